/*
 * Checks the stadium around a match and the moving things in it: the loader, path and orbit
 * cameras, a marker that follows a target, and the goal net. The loader needs a signed-up game
 * because it looks at the account's team; the others run in a bare world. Each test adds its
 * nodes, lets a known time pass and compares positions, so the times and the expected numbers
 * belong together.
 */
using Zaltimora.Art;
using Zaltimora.Game.Core;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;

namespace Zaltimora.Tests.Match;

public sealed class StadiumTests
{
    /// <summary>
    /// An automatic stadium follows the team's division, where 1 gets level 3 and 4 gets level 1. A
    /// fixed type ignores the division.
    /// </summary>
    [Theory]
    [InlineData(TipoEstadio.Automatico, 1, "Estadio_nivel3")]
    [InlineData(TipoEstadio.Automatico, 4, "Estadio_nivel1")]
    [InlineData(TipoEstadio.Segunda, 1, "Estadio_nivel2")]
    public void The_loader_brings_the_right_stadium_lifts_the_cover_and_flies_in(
        TipoEstadio tipo,
        int division,
        string scene
    )
    {
        using var game = new GameDriver().SignUp().Connect();
        // Set before the loader enters the scene, because the automatic choice depends on it.
        Config.Account.equipoactual = new() { niveldivision = division };
        var (flight, told) = (StadiumBackdrop.FlyIn(1), 0);
        var cover = Scenes.Add(UIAlphaFader.Veil(out var fader));
        cover.Active = true;
        var loader = new CargadorEstadioRetos
        {
            Tipo = tipo,
            AnimCamara = flight,
            Fader = fader,
            Ready = () => told++,
        };
        Scenes.Add(new Node().Having(loader).With(StadiumBackdrop.Camera().Having(flight)));

        game.Pass(1.5f);

        var stadium = Assert.Single(Scenes.FindAll<ControlEstadio>());
        // Ready must have been called exactly once, and the cover that started active must be off.
        Assert.Equal((scene, 2, 1, false), (stadium.Name, stadium.RedesPorteria.Count, told, cover.Active));
        Assert.Equal(0, Vector3.Distance(NamedPath.Find(StadiumScenes.FlyInPath)!.At(1), flight.Node.Position), 0.01f);
    }

    /// <summary>
    /// After 2.4 s of a 2 s path, 0.4 s or a fifth is left over, which is 2 of its 10 units. ONCE
    /// stops at the end, LOOP starts again from the beginning, and PINGPONG turns back, so a
    /// forward run ends at 10, 2 or 8.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.ONCE, true, 10, false)]
    [InlineData(LoopMode.ONCE, false, 0, false)]
    [InlineData(LoopMode.LOOP, true, 2, true)]
    [InlineData(LoopMode.LOOP, false, 8, true)]
    [InlineData(LoopMode.PINGPONG, true, 8, true)]
    [InlineData(LoopMode.PINGPONG, false, 2, true)]
    public void A_path_ends_as_its_mode_says(LoopMode mode, bool forward, float x, bool goesOn)
    {
        using var world = new BareWorld();
        var path = new PathAnimation
        {
            PositionPath = "eye",
            LookAtPath = "look",
            AnimDuration = 2,
            AnimMode = mode,
        };
        Scenes.Add(new Node().Having(path));
        Scenes.Add(NamedPath.Of("eye", new(0, 0, 0), new(5, 0, 0), new(10, 0, 0)));
        // It spans the same X as the eye's path but lies 9 further on in Z, so the view stays
        // nearly straight ahead throughout.
        Scenes.Add(NamedPath.Of("look", new(0, 0, 9), new(10, 0, 9)));
        // Comes after both named paths are in the scene, since the animation knows them just by
        // name.
        path.ResetPath();
        path.Play(forward, reset: true);

        world.Pass(2.4f);

        Assert.Equal(x, path.Node.Position.X, 0.01f);
        Assert.Equal((goesOn, true), (path.IsPlaying, path.Node.Forward.Z > 0.99f));
    }

    [Fact]
    public void The_orbit_keeps_to_its_limits_and_stays_in_front_of_an_obstacle()
    {
        using var world = new BareWorld();
        var orbit = new CamaraOrbit
        {
            Objetivo = Scenes.Add(new Node()),
            Distancia = 500,
            AlturaGrados = 5,
            MascaraColision = LayerMask.All,
        };
        Scenes.Add(new Node().Having(orbit));
        world.Pass(1);
        // Both settings were out of range: the distance of 500 is cut to 100 and the height of 5
        // degrees raised to 15.
        Assert.Equal((100, 15), (orbit.Distancia, orbit.AlturaGrados));
        Assert.Equal(100, orbit.Node.Position.Length(), 0.1f);

        // Centred on -11 and 2 deep, the wall has its near face at -10, between the target and the
        // camera.
        var wall = Scenes.Add(new Node().Having(new HitBox(new(0, 0, -11), new(50, 50, 2))));
        world.Step(2);
        // The position is checked a second after the wall has gone, so the camera has to keep the
        // shortened distance instead of springing back.
        wall.Destroy();
        world.Pass(1);

        Assert.Equal(-10, orbit.Node.Position.Z, 0.1f);
    }

    [Fact]
    public void A_marker_follows_its_target_hides_when_far_and_goes_with_it()
    {
        using var world = new BareWorld();
        var camera = Scenes.Add(new Node().Having(new Camera())).Get<Camera>()!;
        var target = Scenes.Add(new Node().At(2, 1, 10));
        var marker = new Widget()
            .Sized(10, 10)
            .Anchored(Anchor.Center)
            .Having(new UnitHUD { target = target, MaxCamDist = 50 });
        Scenes.Add(new Canvas().With(marker));
        world.Step(3);
        // The middle of the marker may be up to 1.5 pixels off the target's projected place.
        Assert.Equal(
            camera.WorldToScreen(target.Position).X,
            marker.PixelBounds.X + marker.PixelBounds.Width / 2f,
            1.5f
        );

        // The camera stands at the origin, so 60 is beyond the limit of 50.
        target.At(0, 0, 60);
        world.Step();
        Assert.False(marker.IsVisible);

        target.Destroy();
        world.Step();
        Assert.False(marker.IsAlive);
    }

    [Fact]
    public void A_struck_net_swells_holds_to_its_frame_and_comes_to_rest()
    {
        using var world = new BareWorld();
        var net = Scenes.Add(GoalNet.Build());
        var mesh = net.Get<MeshView>()!.Mesh!;
        var rest = mesh.Bounds;

        net.Get<GoalNet>()!.Strike(new(1, 1, Pitch.NetDepth), new(0, 0, 0.8f));
        world.Pass(0.12f);
        // Shortly after the strike the net reaches 0.5 to 0.9 deeper, while its edge at the lowest
        // Z has not moved at all.
        Assert.InRange(mesh.Bounds.Max.Z - rest.Max.Z, 0.5f, 0.9f);
        Assert.Equal(rest.Min.Z, mesh.Bounds.Min.Z);

        world.Pass(2);
        // The same mesh is reshaped in place, so it must return to exactly its first bounds and
        // not merely close to them.
        Assert.Equal(rest, mesh.Bounds);
    }
}
