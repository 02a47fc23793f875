/*
 * Photographs the stadium of each level on a sheet of its own, then the orbiting backdrop as a
 * single picture. `Views` builds one level with a footballer on the grass and uses a single camera
 * throughout: the fly-in moves it first, then the local `Shoot` places it by hand for the four
 * views that remain.
 */
using Zaltimora.Game.Match;

namespace Zaltimora.Tools;

/// <summary>Each stadium from its fly-in, and from the grass with a footballer in it.</summary>
sealed class StadiumTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        Enumerable
            .Range(1, Stadium.Levels)
            .Select(level => Stop.Sheet($"stadium-{level}", 2, 960, 540, sheet => Views(sheet, level)))
            .Append(Stop.Play("stadium-backdrop", Backdrop));

    static void Backdrop(GameDriver game, Tour tour)
    {
        game.SignUp().Connect();
        Scenes.Add(StadiumBackdrop.Orbiting(TipoEstadio.Segunda));
        game.Pass(10);
        // The cheer starts a second before the picture, so that the supporters are caught in the
        // middle of it.
        Scenes.Find<Supporters>()!.Cheer();
        game.Pass(1);
        tour.Shot("stadium-backdrop");
    }

    static void Views(Sheet sheet, int level)
    {
        var boots = new KitDesign(Garment.Boots, KitPattern.Plain, Colour.Black, Colour.White, Colour.White);
        var kit = TeamStrip.Of(KitPattern.Stripes, Colour.Hex(0xd7263d), Colour.White);
        Scenes
            .Add(StadiumScenes.Build(level))
            .Add(
                FootballerModel
                    .Dressed([kit.Shirt, kit.Shorts, kit.Socks, boots])
                    .At(-1.5f, 0, 37)
                    .Turned(0, 170, 0)
                    .With(BlobShadow.Build(1))
            );
        // The flight is attached to the camera's own node, so sampling it at 0 and at 1 moves the
        // camera that the sheet then captures.
        var flight = StadiumBackdrop.FlyIn(1);
        var camera = Scenes.Add(StadiumBackdrop.Camera().Having(flight)).Get<Camera>()!;
        flight.ResetPath();
        foreach (var fraction in (float[])[0, 1])
        {
            flight.Sample(fraction);
            sheet.Add($"fly-in at {fraction}", camera);
        }

        Shoot("behind the play", new(0.5f, 1.7f, 32), new(0, 2, 52));
        Shoot("the dugouts", new(-20, 1.8f, -14), new(-40, 4, 2));
        // The net has to bulge before the goal is shot, since a cell is captured at the moment it
        // is added.
        Scenes.Find<GoalNet>()!.Bulge(new(2, 1.4f, 2), new(0, 0, 0.7f));
        Shoot("a goal", new(8, 1.5f, 47.5f), new(0, 1.6f, 54));
        Shoot("from the gantry", new(30, 11, 14), new(0, 0, 34));

        void Shoot(string caption, Vector3 eye, Vector3 target)
        {
            camera.Node.Position = eye;
            camera.Node.LookAt(target);
            sheet.Add(caption, camera);
        }
    }
}
