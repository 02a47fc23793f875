using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;

namespace Zaltimora.Tests.Journeys;

public sealed class LockerRoomJourney : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A wide window cuts the room's picture at its top and bottom. However it is cut, the footballer stands where
    /// he stands in a window of the picture's own shape: on the floor in front of the bench, not against the lockers.
    /// </summary>
    [Fact]
    public void The_footballer_stands_on_the_same_spot_of_the_locker_room_at_every_width()
    {
        game.SignUp().Launch();
        game.ReachHome();
        game.OpenShop();
        game.OpenLocker();
        game.Until<GUILocker>();

        var rows = new[] { (1280, 720), (2560, 1080), (1024, 768) }
            .Select(size =>
            {
                game.Resize(new(size.Item1, size.Item2));
                game.Pass(0.5f);
                return (Size: size, Row: RowUnderHisFeet());
            })
            .ToList();
        var (first, others) = (rows[0], rows[1..]);
        foreach (var (size, row) in others)
            Assert.True(Math.Abs(row - first.Row) < 12, $"At {size} his feet stand at row {row}, not at {first.Row}.");
    }

    /// <summary>The row of the backdrop's picture that shows behind the footballer's feet.</summary>
    static float RowUnderHisFeet()
    {
        var footballer = Scenes.Find<GUILocker>()!.ViewController.Player.Character.Node;
        var camera = Camera.Drawing(footballer.Layer)!;
        var (shot, target) = (camera.WorldToScreen(footballer.Position), camera.Target!);
        var showing = Scenes.FindAll<CameraView>().Single(view => view.Camera == camera);
        var (frame, backdrop) = (showing.PixelBounds, PanelesFullscreen.Instance.spFondo.PixelBounds);
        // The camera's pixels count up from the bottom; the window's, down from the top.
        var feet = frame.Bottom - shot.Y / target.Height * frame.Height;

        var picture = PanelesFullscreen.Instance.spFondo.Texture!.Size;
        var covering = picture.Y * MathF.Max((float)backdrop.Width / picture.X, (float)backdrop.Height / picture.Y);
        var shown = backdrop.Height / covering;
        var focus = PanelesFullscreen.Instance.spFondo.CoverFocus.Y;
        return ((1 - shown) * focus + (feet - backdrop.Y) / backdrop.Height * shown) * picture.Y;
    }
}
