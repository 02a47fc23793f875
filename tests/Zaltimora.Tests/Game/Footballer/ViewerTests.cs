/*
 * Exercises the footballer viewer and the pieces around it: turning and zooming, portraits, bone
 * lookup, the ground shadow and mesh merging. The constructor puts the player's own view on a
 * canvas in a connected game, and the tests then act on that view or add nodes of their own. Most
 * effects come with the passing of frames, so the order of Step or Pass and the assertions is part
 * of what is tested.
 */
using Zaltimora.Art;
using Zaltimora.Game.Footballer;

namespace Zaltimora.Tests.Game;

public sealed class ViewerTests : IDisposable
{
    readonly GameDriver game = new GameDriver().SignUp().Connect();
    readonly FootballerView view = FootballerView.Own();

    public ViewerTests()
    {
        Scenes.Add(new Canvas().With(view));
        // No test starts before this preference has been stored.
        game.Until(() => Prefs.Has("CharacterConfig_Jugador"));
    }

    float Yaw => view.Character.Node.Euler.Y;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_turns_him_only_while_it_lasts_and_not_while_the_viewer_is_locked()
    {
        game.Drag(view, new(60, 0));
        game.Step(2);
        var turned = Yaw;
        Assert.InRange(turned, 120, 170);

        // A second goes by before the locked drag, and the exact comparison below covers it too:
        // spin left over from the first drag would change Yaw just as a turn under the lock would.
        game.Pass(1);
        view.Controls.CambiarZoomYFijar(EPosicionesCamaraJugador.General);
        game.Drag(view, new(60, 0));
        Assert.Equal(turned, Yaw);
    }

    [Theory]
    [InlineData(EPosicionesCamaraJugador.Camiseta, Bone.Chest)]
    [InlineData(EPosicionesCamaraJugador.Botas, Bone.LeftFoot)]
    [InlineData(EPosicionesCamaraJugador.Amuleto, Bone.Head)]
    public void The_camera_glides_in_to_what_an_anchor_names(EPosicionesCamaraJugador anchor, Bone bone)
    {
        var camera = view.Booth.Camera;
        var start = camera.Node.Position;

        view.Controls.CambiarZoom(anchor);
        // CambiarZoom only starts the glide, so the camera must not have jumped by the time the
        // call returns.
        Assert.Equal(start, camera.Node.Position);
        game.Pass(2);

        // A Y of 0.5 is the middle of the picture, so the bone must end up near mid-height, and Z
        // keeps it in front of the camera at close range.
        var seen = camera.WorldToViewport(view.Character.Node.Descendant(Rig.Name(bone))!.Position);
        Assert.InRange(seen.Y, 0.3f, 0.7f);
        Assert.InRange(seen.Z, 1, 3.5f);
    }

    [Fact]
    public void The_booth_goes_with_its_widget()
    {
        view.Destroy();

        // Inactive nodes are searched as well, so a footballer who was merely hidden would fail
        // this.
        Assert.Empty(Scenes.Root.FindAll<Character>(includeInactive: true));
    }

    [Fact]
    public void A_portrait_is_aimed_at_the_head_and_is_not_ready_while_another_is_pending()
    {
        var portrait = ScreenshotCamera.Portrait(view.Character.Node);
        Scenes.Add(portrait.Node);

        // The second size differs from the first, so a picture left over from the first request
        // cannot pass for the second.
        foreach (var side in (int[])[64, 32])
        {
            portrait.RequestScreenshot(side, side);
            Assert.False(portrait.ScreenShotReady);
            game.Until(() => portrait.ScreenShotReady);
            Assert.Equal(side, portrait.LastScreenShot!.Width);
        }

        var head = view.Character.Node.Descendant("Bip001 Head")!.Position;
        Assert.Equal(0.5, portrait.Node.Get<Camera>()!.WorldToViewport(head).Y, tolerance: 0.05);
    }

    [Fact]
    public void Portraits_asked_for_twice_in_a_frame_are_taken_once_as_the_frame_ends()
    {
        var portrait = ScreenshotCamera.Portrait(view.Character.Node);
        Scenes.Add(portrait.Node);
        game.Step();

        portrait.RequestScreenShot(64, 64);
        // Both requests fall in the same frame, and the later one sets the size: the picture is 32
        // wide, not 64.
        portrait.RequestScreenshot(32, 32);
        Assert.False(portrait.ScreenShotReady);
        game.Step();
        var taken = portrait.LastScreenShot;
        Assert.True(portrait.ScreenShotReady);
        Assert.Equal(32, taken!.Width);
        game.Step();
        // A further frame with no request must leave the very same picture object, not an equal
        // new one.
        Assert.Same(taken, portrait.LastScreenShot);
    }

    [Fact]
    public void A_bone_is_found_depth_first_below_its_root()
    {
        var (deep, shallow) = (new Node("Hand"), new Node("Hand"));
        // The deep Hand sits under the first child and the shallow one is the second child, so a
        // search level by level would return the wrong one. The root itself does not count, hence
        // null for "Spine".
        var root = new Node("Spine").With(new Node("Arm").With(deep), shallow);

        Assert.Same(deep, ScreenshotCamera.FindBone(root, "Hand"));
        Assert.Null(ScreenshotCamera.FindBone(root, "Spine"));
    }

    /// <summary>
    /// The numbers fit a shadow first put at world x 7. The player then moves by -5: an updating
    /// shadow is put back at 7, while the other is carried along by its parent to 7 - 5 = 2. Both
    /// stay at height 0.1 although the player stands at 1.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 2)]
    public void A_shadow_keeps_to_the_ground_and_follows_only_if_it_updates(bool updates, float x)
    {
        var shadow = new Node().Having(
            new SombraJugador
            {
                AutoUpdate = updates,
                DoXOffset = true,
                Offset = new(7, 0.1f, 0),
            }
        );
        var player = Scenes.Add(new Node().At(5, 1, 3).With(shadow));
        game.Step();

        player.Position -= new Vector3(5, 0, 0);
        game.Step();

        Assert.Equal(0, Vector3.Distance(new(x, 0.1f, 3), shadow.Position), tolerance: 1e-4);
    }

    [Fact]
    public void Merged_meshes_stay_where_they_were()
    {
        var root = Scenes.Add(new Node().At(4, 0, 0).With(Ball.Build().At(1, 0, 0), Ball.Build().At(0, 2, 0)));
        // With the scale of 2 the balls stand at x 4 + 2 × 1 = 6 and at y 2 × 2 = 4, so a merge
        // that dropped the offsets or the scale would move the centre of the bounds.
        root.LocalScale = new(2);
        var before = MeshView.BoundsOf(root);

        root.Attach(new MergeSubMeshes());
        game.Step(2);

        Assert.Empty(root.Children);
        Assert.Equal(2, root.Get<MeshView>()!.Materials.Count);
        Assert.Equal(0, Vector3.Distance(before.Centre, MeshView.BoundsOf(root).Centre), tolerance: 1e-3);
    }
}
