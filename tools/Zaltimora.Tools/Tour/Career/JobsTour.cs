/*
 * Plays the jobs of the career and pictures them. Six stops share the Job helper, which shows a
 * job's instructions, one moment of play and the results; the others drive a special case by hand,
 * such as a win on the slots or a job without a minigame. Pictures during play are taken in a
 * callback given to PlayToResults. It is called again and again, so captured variables remember
 * what has been pictured already.
 */
using Zaltimora.Game.Minigames;
using Zaltimora.Game.Screens;
using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Tools;

sealed class JobsTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Job("job-training", TiposTrabajo.entrenar, 5),
            Job("job-press", TiposTrabajo.medios, 7),
            Job("job-slots", TiposTrabajo.jackpot, 4.2f),
            Job("job-free-kick", TiposTrabajo.equipo, 3.6f),
            Job("job-penalty", TiposTrabajo.equipo, 3.6f, setPiece: 1),
            Job("job-corner", TiposTrabajo.equipo, 5, setPiece: 2),
            Stop.Play("job-touches", Touches),
            Stop.Play("job-prize", Prize),
            Stop.Play("job-rest", Rest),
            Stop.Play("job-placeholder", Placeholder),
            Stop.Play("job-sample-touches", SampleTouches),
            Stop.Play("job-sample-interview", SampleInterview),
        ];

    /// <summary>The moment of the first touch with a foot, a thigh and the head, and then the friends' ranking.</summary>
    static void Touches(GameDriver game, Tour tour)
    {
        var drill = ((GUIMinijuegoEntrenamiento)game.OpenJob(TiposTrabajo.entrenar).ReachJob()).Minijuego;
        // The first value is the touch total already handled, the second the body parts already
        // pictured.
        var (counted, shown) = (0, new HashSet<string>());
        game.PlayToResults(() =>
        {
            // A changed total without a bone leaves the counted total alone, so the same touch is
            // looked at again on the next call.
            if (drill.TotalToques == counted || drill.BoneToque is not { } bone)
                return;
            counted = drill.TotalToques;
            // A bone that ends in neither Foot nor Head counts as a thigh. A second touch with the
            // same part fails the Add below and takes no picture.
            var part =
                bone.Name.EndsWith("Foot", StringComparison.Ordinal) ? "foot"
                : bone.Name.EndsWith("Head", StringComparison.Ordinal) ? "head"
                : "thigh";
            if (shown.Add(part))
                tour.Shot($"job-touches-{part}");
        });
        game.ClickKey("minijuego_comparar");
        game.ClickKey("social_entrar");
        game.Pass(3);
        tour.Shot("job-ranking");
    }

    static void Prize(GameDriver game, Tour tour)
    {
        var slots = (GUIMinijuegoTragaperras)game.OpenJob(TiposTrabajo.jackpot).ReachJob();
        game.Click(slots.PanelTutorial.btnEmpezar);
        // A spin may win nothing, so this goes on until the total leaves zero. The inner wait also
        // ends when the button is enabled again; with the total alone, a losing spin would never
        // meet it.
        while (slots.puntuacionTotal == 0)
        {
            game.Click(slots.ControlTragaperras.SpinButton);
            game.Until(() => slots.puntuacionTotal > 0 || slots.ControlTragaperras.SpinButton.Enabled);
        }
        game.Pass(1.2f);
        tour.Shot("job-prize");
    }

    static void Rest(GameDriver game, Tour tour)
    {
        game.SignUp().Connect().OpenCareer().OpenDay();
        JobsWithoutMinigame.OpenRest();
        var rest = game.Until<GUIMinijuegoDescanso>();
        game.Pass(1);
        tour.Shot("job-rest-choice");
        game.Click(rest.OptionBlocks[1].goBoton);
        game.Pass(3);
        tour.Shot("job-rest-night");
    }

    static void Placeholder(GameDriver game, Tour tour)
    {
        game.SignUp().Connect().OpenCareer().OpenDay();
        JobsWithoutMinigame.OpenPlaceholder();
        var job = game.Until<GUIFakeMinijuego>();
        game.Click(job.btnEmpezar);
        game.Click(job.btnAcabar);
        game.Pass(1);
        tour.Shot("job-placeholder");
    }

    static void SampleTouches(GameDriver game, Tour tour)
    {
        game.SignUp().Connect().Jump(SceneNames.EjemploUsoToques);
        var sample = game.Until<EjemploUsoToques>();
        game.Until(() => sample.Escena is not null);
        // The loop ends at four touches or after 60 seconds, whichever comes first, and the
        // picture is taken either way. Each pass plays and then steps the game, without which
        // nothing would move on.
        var end = Time.Now + 60;
        while (sample.Escena!.TotalToques < 4 && Time.Now < end)
        {
            JobPlays.Juggle(game, sample.Escena);
            game.Step();
        }
        tour.Shot("job-sample-touches");
    }

    static void SampleInterview(GameDriver game, Tour tour)
    {
        game.SignUp().Connect().Jump(SceneNames.EjemploUsoEntrevista);
        var sample = game.Until<EjemploUsoEntrevista>();
        // The pattern fails on null too, so this waits both for the scene to exist and for its
        // loading to end.
        game.Until(() => sample.Escena is { IsLoading: false });
        game.Pass(1.2f);
        game.ClickKey("ejemplo_entrevista_reaccion");
        game.Pass(0.6f);
        tour.Shot("job-sample-interview");
    }

    /// <summary>
    /// The free kick, penalty and corner are one kind of job, told apart only by setPiece: 0, 1 and
    /// 2.
    /// </summary>
    static Stop Job(string name, TiposTrabajo kind, float seconds, int setPiece = 0) =>
        Stop.Play(
            name,
            (game, tour) =>
            {
                game.OpenJob(kind, setPiece).ReachJob();
                game.Pass(1.5f);
                tour.Shot($"{name}-how-to");
                var moment = Time.Now + seconds;
                game.PlayToResults(() =>
                {
                    if (Time.Now < moment)
                        return;
                    // Infinity makes the picture happen once, as later calls always return early.
                    // With play starting at 20 and seconds at 5, the first call at 25 or later
                    // takes it; if play ends sooner, there is no such picture.
                    moment = float.PositiveInfinity;
                    tour.Shot($"{name}-play");
                });
                game.Pass(2.5f);
                tour.Shot($"{name}-results");
            }
        );
}
