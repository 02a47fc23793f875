using System.Text.RegularExpressions;
using Zaltimora.Game.Career;
using Zaltimora.Game.Core;
using Zaltimora.Game.Minigames;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Players;
using static Zaltimora.Game.Minigames.ControlMinijuegoEquipo;
using static Zaltimora.Game.Minigames.GUIMinijuegoTragaperras;

namespace Zaltimora.Driver;

/// <summary>Plays the jobs' minigames with the pointer.</summary>
public static class JobPlays
{
    const int Touches = 20;
    const int MostPulls = 6;
    const float LongestPlay = 120;

    extension(GameDriver game)
    {
        /// <summary>
        /// Signs up with a day that begins with this job, and opens it; the team's offers only one set piece, unless
        /// none is named.
        /// </summary>
        public GameDriver OpenJob(Carrera.TiposTrabajo kind, int? setPiece = 0, Action<Player>? arrange = null)
        {
            game.SignUp(player =>
                {
                    player.WithJobs(played: 0).Today[0] = new() { Kind = kind };
                    arrange?.Invoke(player);
                })
                .Connect()
                .OpenCareer()
                .OpenDay();
            var info = DatosJugador.Jugador.carrera!.GetInfoTrabajo()!;
            if (setPiece is not null)
                info.datosextra = Regex.Replace(info.datosextra!, @"(?<=""tipos_activos"":\s*\[)[^\]]*", $"{setPiece}");
            return game.StartJob();
        }

        /// <summary>Waits for the how-to or the results of the job that is open.</summary>
        public JobScreen ReachJob()
        {
            game.Until(() => StateManager.Instance.CurrentScreen is JobScreen { IsAsking: true });
            return (JobScreen)StateManager.Instance.CurrentScreen!;
        }

        /// <summary>Plays the open job once, and goes back to the day screen.</summary>
        public void PlayJob()
        {
            game.Click(game.PlayToResults().PanelPost.FinishButton);
            game.ReachDay();
        }

        /// <summary>Plays from the how-to, or again from the results, to the results, and tells of each frame on the way.</summary>
        public JobScreen PlayToResults(Action? eachFrame = null)
        {
            var job = game.ReachJob();
            game.Click(job.PanelPost.Node.Active ? job.PanelPost.btnJugar : job.PanelTutorial.btnEmpezar);
            var (pulls, end, before) = (0, Time.Now + LongestPlay, job.puntuacionTotal);
            while (job is { IsAlive: true, IsAsking: false })
            {
                if (Time.Now > end)
                    game.Fail("The job never came to its results.");
                switch (job)
                {
                    case GUIMinijuegoEntrenamiento training:
                        Juggle(game, training.Minijuego);
                        break;
                    case GUIMinijuegoMedios interview:
                        AnswerPress(game, interview);
                        break;
                    case GUIMinijuegoEquipo team:
                        TakeKick(game, team.miniJuegoEquipo);
                        break;
                    case GUIMinijuegoTragaperras { faseJuego: Fase.esperarInput } slots:
                        // A player with too little energy for another pull collects what he has.
                        var isShort = DatosJugador.Jugador.recursos.energiaactual < slots.infoTrabajo.energia;
                        var isDone =
                            !slots.tiradaGratis
                            && (slots.puntuacionTotal - before >= 100 || pulls++ == MostPulls || isShort && pulls > 1);
                        game.Click(
                            isDone ? slots.ControlTragaperras.CollectButton : slots.ControlTragaperras.SpinButton
                        );
                        break;
                }
                game.Step();
                eachFrame?.Invoke();
            }
            return job;
        }
    }

    /// <summary>
    /// Kicks off, or plays the ball when it is time to, up to a number of touches: in turn early, in the middle and late,
    /// so that the head, a thigh and a foot each meet it.
    /// </summary>
    public static void Juggle(GameDriver game, ControlMinijuegoEntrenamiento drill)
    {
        float[] aims = [1.3f, 0.9f, 0.35f];
        var aim = aims[drill.TotalToques % aims.Length];
        if (
            drill.GameState == ControlMinijuegoEntrenamiento.State.IN_GROUND
            || drill.IsTimeToTouch && drill.TotalToques < Touches && drill.Balon.HeightIn(0.16f) < aim + 0.15f
        )
            game.ClickAt(Canvas.Extent * Canvas.Scale / 2);
    }

    static void AnswerPress(GameDriver game, GUIMinijuegoMedios interview)
    {
        var question = interview
            .goRaizBocadillos.FindAll<BehaviourBocadillo>()
            .Find(bubble => bubble is { valor: > 0, Age: > 1 });
        if ((question?.Widget ?? interview.btnPlay) is var target && game.CanClick(target))
            game.ClickAt(target.PixelAt());
    }

    static void TakeKick(GameDriver game, ControlMinijuegoEquipo team)
    {
        var controls = team.Hud.UIBotones;
        var (left, right) = (controls.BotonOpcion1, controls.BotonOpcion2);
        var button = team.Asking switch
        {
            Question.Side when controls.GetPrecision() > 88 => left,
            Question.Power when controls.GetValorFuerzaFalta() > 88 => right,
            Question.Precision when controls.GetValorPrecisionFalta() > 88 => left,
            Question.Steering when MathF.Abs(team.CornerAim) > 0.1f => team.CornerAim < 0 == team.IsRight
                ? left
                : right,
            _ => null,
        };
        if (button is null || !game.CanClick(button))
            return;
        game.PressAt(button.PixelAt());
        game.Step(4);
        game.Release();
    }
}
