using Zaltimora.Game.Career;
using Zaltimora.Game.Economy;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;
using Zaltimora.Server.Career;
using Zaltimora.Server.Players;

namespace Zaltimora.Driver;

/// <summary>The steps of the career's map and days.</summary>
public static class CareerPlays
{
    extension(GameDriver game)
    {
        /// <summary>Goes to the career by the menu bar, or straight there from no scene, and waits for the map.</summary>
        public GameDriver OpenCareer()
        {
            if (StateManager.Existing is null)
                game.Jump(SceneNames.Carrera);
            else
                game.ClickKey("menu_carrera");
            game.ReachMap();
            return game;
        }

        /// <summary>Waits for the map, and accepts the tutorial or whatever else pops up over it.</summary>
        public GUICarrera ReachMap()
        {
            game.Until(() => StateManager.Existing?.CurrentScreen is GUICarrera { IsReady: true });
            game.AcceptPopUps();
            return (GUICarrera)StateManager.Instance.CurrentScreen!;
        }

        public GameDriver OpenDay()
        {
            game.Click(game.ReachMap().panelDerecho.Open);
            game.ReachDay();
            return game;
        }

        public GUICiudad ReachDay()
        {
            game.Until(() => StateManager.Existing?.CurrentScreen is GUICiudad);
            game.AcceptPopUps();
            return (GUICiudad)StateManager.Instance.CurrentScreen!;
        }

        /// <summary>Opens the current job from the day screen.</summary>
        public GameDriver StartJob()
        {
            game.Click(game.ReachDay().DoJob);
            game.Until(() => StateManager.Instance.CurrentScreen is not GUICiudad);
            return game;
        }

        /// <summary>Collects a finished day, as far as the panel that offers the next one.</summary>
        public void CollectDay()
        {
            var day = game.ReachDay();
            game.Click(day.btnRecoger);
            game.Until(() => DatosJugador.Jugador.carrera!.jornadaresuelta);
            game.AcceptPopUps();
            game.Until(() => day.plRecompensasRecogidas.Active);
        }

        /// <summary>Pays for the next day, from the map or from the panel of a collected day.</summary>
        public void SkipDay()
        {
            game.ClickKey("carrera_siguientedia");
            game.ClickKey("comprar");
            game.Until(() => !DatosJugador.Jugador.carrera!.jornadaresuelta);
            game.ReachMap();
        }

        /// <summary>Clicks the last button of each pop-up, which is the one that goes on, but declines offers.</summary>
        public void AcceptPopUps()
        {
            game.Until(
                () =>
                {
                    game.Pass(0.3f);
                    var panels = PanelesFullscreen.Instance.dcPanelesFront.Values;
                    var buttons = panels
                        .SelectMany(panel => panel.Node.FindAll<Button>())
                        .Concat(Scenes.FindAll<EfectosSubidaNivel>().Select(show => show.BotonContinuar))
                        .Concat(panels.OfType<GUIMensajeObtencion>().Select(offer => offer.btnCancelar));
                    if (buttons.LastOrDefault(game.CanClick) is { } button)
                        game.ClickAt(button.PixelAt());
                    return !PanelesFullscreen.Instance.IsMostrandoMensaje() && !ColaMensajes.TieneMensajesPendientes();
                },
                seconds: 5,
                "the pop-ups to close"
            );
        }
    }

    /// <summary>Gives him today's jobs on the server, with the first so many played.</summary>
    public static CareerState WithJobs(this Player player, int played)
    {
        var career = CareerState.Of(player);
        career.Today = [.. GUICiudad.Rotation.Select(kind => new Job { Kind = kind })];
        foreach (var job in career.Today.Take(played))
            (job.Plays, job.Points, job.Pay) = (1, 160, JobKind.Get(job.Kind).Pay(player.Level, 160, player.Random));
        return career;
    }
}
