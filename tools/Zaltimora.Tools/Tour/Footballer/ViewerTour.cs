/*
 * Shows the player's footballer in a live game and gathers his views in one sheet. Show signs up,
 * connects and puts the view on screen; Visit calls it first, then captures each camera anchor, a
 * shirt whose download fails, and two portraits. The sheet is composed last, once the portraits
 * have been added.
 */
using Zaltimora.Game.Footballer;

namespace Zaltimora.Tools;

/// <summary>The player's footballer as screens show him, dressed by the real server.</summary>
sealed class ViewerTour : ITourArea
{
    public IEnumerable<Stop> Stops => [Stop.Play("viewer", Visit)];

    /// <summary>Puts the player's own footballer on the left half of the window, and waits until he is dressed.</summary>
    public static FootballerView Show(GameDriver game)
    {
        // The account must exist and be connected before the view of the player's own footballer
        // is made.
        game.SignUp().Connect();
        var view = FootballerView.Own();
        Scenes.Add(Scene.Backdrop());
        Scenes.Add(new Canvas().With(new Row(0).With(view.Growing(), new Widget().Growing())));
        game.Pass(2);
        return view;
    }

    static void Visit(GameDriver game, Tour tour)
    {
        var view = Show(game);
        var character = view.Character;
        tour.Shot("viewer");

        var sheet = new Sheet(5, 360, 440);
        character.ShowItem(DatosJugador.Jugador.equipo!.balon);
        foreach (var anchor in Enum.GetValues<EPosicionesCamaraJugador>())
        {
            view.Controls.CambiarZoom(anchor, fijar: true);
            game.Pass(0.3f);
            sheet.Add($"{anchor}", view.Booth.Camera.Capture(360, 440));
        }

        // The download is spoiled before the part is asked for; the pattern matches the start of
        // the texture's file name below.
        game.Network.SpoilDownload("textura-camisa", Mishap.HttpError);
        character.ShowRemotePart("camisa-3", Config.CDN, "textura-camisa-3_lost.png", 1);
        game.Pass(0.3f);
        sheet.Add("a shirt that failed to load", view.Booth.Camera.Capture(360, 440));

        var portrait = ScreenshotCamera.Portrait(character.Node);
        Scenes.Add(portrait.Node);
        view.Controls.SetRotacion(0);
        character.ShowItem(DatosJugador.Jugador.equipo.camiseta);
        Portrait("portrait");
        character.ShowNiHao();
        Portrait("the special look");
        tour.Save("viewer-anchors", sheet.Compose());

        void Portrait(string caption)
        {
            // The picture is not there on return from the request, so the game runs on until the
            // camera reports it ready.
            portrait.RequestScreenshot(512, 512);
            game.Until(() => portrait.ScreenShotReady);
            sheet.Add(caption, portrait.LastScreenShot!);
        }
    }
}
