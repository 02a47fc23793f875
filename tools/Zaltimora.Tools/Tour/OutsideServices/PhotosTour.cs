/*
 * Walks through the photo studio in one session: the help, the album while it is empty, three
 * photos taken at different turns and zooms, then the album again, one photo, and the way back
 * home. The order matters, since the later pictures need the photos taken before them.
 */
using Zaltimora.Game.OutsideServices;

namespace Zaltimora.Tools;

sealed class PhotosTour : ITourArea
{
    public IEnumerable<Stop> Stops => [Stop.Play("photos", Studio)];

    static void Studio(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(2));
        game.Launch().ReachHome();
        game.ClickKey("home_fotos");
        var studio = game.Until<GUIPhotos>();
        Shot("photos-help");
        game.ClickKey("fotos_ayuda_ok");
        game.ClickKey("fotos_album");
        Shot("photos-album-empty");
        game.ClickKey("atras");

        var middle = App.DisplaySize * new Vector2(0.5f, 0.45f);
        foreach (var (turn, wheel) in new[] { (0f, 0f), (160f, 2f), (-260f, -1f) })
        {
            game.Drag(middle, middle + new Vector2(turn, 0));
            game.TurnWheel(middle, wheel);
            game.Pass(1);
            game.ClickNamed("Shutter");
            // The next drag has to wait until the photo is done, or it would turn the view while
            // it is being taken.
            game.Until(() => !studio.TomandoFoto);
        }
        Shot("photos-studio");
        game.TurnWheel(middle, 12);
        Shot("photos-close");
        game.TurnWheel(middle, -12);

        game.ClickKey("fotos_album");
        Shot("photos-album");
        // The last photo listed, which is there because the loop above took some.
        game.Click((Widget)studio.ElementOf(studio.ListadoFotos[^1])!.Node);
        Shot("photos-photo");
        // One step back from the photo and one from the album; the third, below, leaves the
        // studio.
        game.ClickKey("atras");
        game.ClickKey("atras");

        game.ClickKey("atras");
        game.ReachHome();
        Shot("photos-loft");

        void Shot(string name)
        {
            game.Pass(1.5f);
            tour.Shot(name);
        }
    }
}
