/*
 * Checks what a camera sees and what a draw list holds: projection and picking, the order of
 * passes and items, covered areas, fog, shadows, particles and memory use. The tests build nodes
 * through Scenes in a BareWorld, step it where time must pass, then fill a DrawList and read its
 * passes. The camera made in the constructor stands at the origin and looks along +Z with a field
 * of view of 90 degrees, so half the height of its view equals the depth, and the expected numbers
 * rest on that. Its pass is Passes[0] as long as a test adds no canvas or other camera.
 */
namespace Zaltimora.Tests.Engine;

public sealed class CameraTests : IDisposable
{
    static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One).Build();

    /// <summary>
    /// Field initialisers run before the constructor body, so the world is there when the
    /// constructor adds the camera's node to it.
    /// </summary>
    readonly BareWorld world = new();
    readonly Camera camera;

    public CameraTests() => camera = Scenes.Add(new Node()).Attach(new Camera { FieldOfView = 90 });

    public void Dispose() => world.Dispose();

    [Fact]
    public void APointIsDrawnReportedAndPickedAtTheSamePixel()
    {
        // Turned by 90 degrees the camera looks along +X and its right is -Z, so the target below
        // lies 10 ahead, 5 up and 2 to the right.
        camera.Node.At(1000, 2, 0).Turned(0, 90, 0);
        (camera.Viewport, camera.LensShift) = (new(0.5f, 0, 0.5f, 0.75f), new(0.1f, 0));
        var target = Scenes.Add(new Node().At(1010, 7, -2).Having(new HitBox(default, new(0.2f))));

        // The viewport is 480 by 480 pixels of a 960 by 640 window. The target is at 5/10 = 0.5 up
        // and 2/10 = 0.2 across, and the lens shift of 0.1 of the width adds 0.2, which makes 0.4.
        // As a share of the viewport that is (0.7, 0.75), with y counted upwards, and the third
        // number is the depth.
        var pixel = camera.WorldToScreen(target.Position);
        var pass = new DrawList().Fill().Passes[0].Camera!;
        var clip = Vector4.Transform(target.Position, pass.View * pass.Projection);

        Assert.Equal(0, Vector3.Distance(new(480 + 0.7f * 480, 0.75f * 480, 10), pixel), 0.05);
        Assert.Equal(0, Vector2.Distance(new(0.4f, 0.5f), new Vector2(clip.X, clip.Y) / clip.W), 1e-3);
        // The way back: a ray through the reported pixel has to hit a box a mere 0.2 wide, so an
        // error in shift or viewport would miss it.
        Assert.Equal(target, camera.ScreenRay(new(pixel.X, pixel.Y)).Cast()?.Node);
    }

    [Fact]
    public void ARayTakesTheNearestShapeOnItsLayersWithinItsReach()
    {
        // A box of size 2 centred at 5 has its front at 4, the distance expected below.
        var near = Scenes.Add(
            new Node { Layer = 3 }
                .At(0, 0, 5)
                .Having(new HitBox(default, new(2)))
        );
        // The turn lays the side stretched to 4 along Z, so the box reaches from 18 to 22. Without
        // scale and turn applied, the hit would be at 19.5.
        var far = Scenes.Add(
            new Node { LocalScale = new(4, 1, 1) }
                .At(0, 0, 20)
                .Turned(0, 90, 0)
                .Having(new HitBox(default, Vector3.One))
        );
        Scenes.Add(new Node().At(0, 0, -3).Having(new HitBox(default, Vector3.One)));
        // The direction is 7 long on purpose: distances must come out in world units, not in
        // multiples of it.
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ * 7);

        Assert.Equal((near, 4), (ray.Cast()?.Node, ray.Cast()?.Distance));
        Assert.Equal(18, ray.Cast(mask: LayerMask.All.Without(3))!.Value.Distance, 1e-3);
        // Layer 0 leaves out the near box, and a reach of 17 ends short of the far one at 18.
        Assert.Null(ray.Cast(17, LayerMask.Of(0)));
        near.Active = false;
        Assert.Equal(far, ray.Cast()?.Node);
    }

    [Fact]
    public void AFrameHasTexturesFirstThenCamerasAndCanvasesByOrder()
    {
        Scenes.Add(new Canvas());
        Scenes.Add(new Canvas(order: -10));
        // The camera with a target comes first in spite of its order of 300, since its texture
        // must be ready before other passes use it. The disabled one gives no pass at all. The 0
        // and the 100 expected are the defaults of a camera and of a canvas.
        Scenes.Add(
            new Node().Having(
                new Camera { Order = 200 },
                new Camera { Order = 300, Target = new("t", 8, 8) },
                new Camera { Order = 5, Enabled = false }
            )
        );
        world.Step();

        Assert.Equal([300, -10, 0, 100, 200], new DrawList().Fill().Passes.ToArray().Select(pass => pass.Order));
    }

    /// <summary>
    /// What is left must again be a single rectangle, so a cover counts if it spans the whole of
    /// one side. Otherwise the full 100 by 50 comes back, as for the hole in the middle, whose
    /// remainder would be a frame. Covers may reach beyond the rectangle: one from y 40 to 60 cuts
    /// off the last 10 rows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100, 10, 0, 10, 100, 40)] // along the top
    [InlineData(-5, 40, 110, 20, 0, 0, 100, 40)] // along the bottom, and beyond
    [InlineData(0, 0, 20, 50, 20, 0, 80, 50)] // down the left
    [InlineData(90, -1, 10, 60, 0, 0, 90, 50)] // down the right
    [InlineData(10, 10, 20, 20, 0, 0, 100, 50)] // a hole in the middle
    [InlineData(0, 0, 50, 10, 0, 0, 100, 50)] // part of the top
    [InlineData(0, -20, 100, 10, 0, 0, 100, 50)] // above it
    [InlineData(-1, -1, 102, 52, 0, 0, 0, 0)] // all of it
    public void ACoverCutsOnlyABandRightAcrossAnEdge(
        int x,
        int y,
        int width,
        int height,
        int leftX,
        int leftY,
        int leftWidth,
        int leftHeight
    ) =>
        Assert.Equal(
            new PixelRect(leftX, leftY, leftWidth, leftHeight),
            new PixelRect(0, 0, 100, 50).Without(new(x, y, width, height))
        );

    [Fact]
    public void ACameraLeavesOutWhatACanvasAboveItPaintsSolid()
    {
        var solid = new Surface(Colour.Black);
        var top = new Widget().Tall(56).Anchored(Anchor.TopEdge).On(solid);
        var above = Scenes.Add(new Canvas());
        // Of these the top bar alone may cut the view: the second lets 10% shine through, the
        // third has round corners and the last is hidden. The canvas at order -10 is painted
        // before the camera and so covers nothing of it.
        above.With(
            top,
            new Widget().Tall(60).Anchored(Anchor.BottomEdge).On(new(Colour.Black.WithAlpha(0.9f))),
            new Widget().Wide(80).Anchored(Anchor.LeftEdge).On(solid with { Radius = 8 }),
            new Widget().Wide(80).Anchored(Anchor.RightEdge).On(solid).Hidden()
        );
        Scenes.Add(new Canvas(order: -10)).With(new Widget().Tall(90).Anchored(Anchor.BottomEdge).On(solid));
        world.Step();

        var frame = new DrawList().Fill();
        // The index has to be searched for, as the canvas at order -10 takes the place ahead of
        // the camera.
        var pass = Array.FindIndex(frame.Passes.ToArray(), pass => pass.Camera is not null);
        var window = new PixelRect(0, 0, 960, 640);

        // Makes sure that 56 units are 56 pixels here, on which the rectangle in the next check
        // depends.
        Assert.Equal(56, top.PixelBounds.Bottom);
        Assert.Equal(PixelRect.Between(0, 56, 960, 640), frame.Unhidden(pass, window));
        above.Active = false;
        Assert.Equal(window, new DrawList().Fill().Unhidden(pass, window));
    }

    [Fact]
    public void ACameraDrawsWhatItSeesSolidNearToFarThenSeeThroughFarToNear()
    {
        camera.Mask = LayerMask.Of(0);
        Add("near glass", 0, 3, new() { Blend = Blend.Alpha });
        Add("far", 0, 9);
        Add("far glass", 0, 8, new() { Blend = Blend.Additive });
        // The nearest of all, yet expected ahead of both glasses: its Overlay places it right
        // after the solid items, whatever its distance.
        Add("shadow", 0, 2, new() { Blend = Blend.Alpha, Overlay = 1 });
        // At a depth of 5 the view reaches 7.5 to the side, so the centre at 8 is outside while
        // part of the cube is inside. It comes after "far" because the distance from the eye
        // counts, not the depth: the root of 64 + 25 is about 9.4, more than 9.
        Add("at the edge", 8, 5);
        Add("near", 0, 4);
        Add("behind", 0, -4);
        Add("aside", 20, 5);
        Add("beyond", 0, 600);
        Add("masked", 0, 5).Layer = 1;
        Add("hidden", 0, 5).Get<MeshView>()!.Enabled = false;

        var drawn = new DrawList().Fill().Passes[0].Camera!.Items.ToArray().Select(item => item.Material.Name);

        Assert.Equal(["near", "far", "at the edge", "shadow", "far glass", "near glass"], drawn);
    }

    [Fact]
    public void TheLastSceneLightShinesUntilItGoesAndACameraMayRefuseIt()
    {
        var foggy = Lighting.Studio with { Fog = new(Colour.White, 1, 2) };
        var light = Scenes.Add(new Node().Having(new SceneLight(foggy)));
        // Fog is read from a newly filled list each time, so the light's coming and going must
        // show without a step of the world.
        Assert.Equal(foggy.Fog, Fog());
        camera.ShowsFog = false;
        Assert.Null(Fog());
        camera.ShowsFog = true;
        light.Destroy();
        Assert.Null(Fog());

        static Fog? Fog() => new DrawList().Fill().Passes[0].Camera!.Fog;
    }

    [Fact]
    public void ShadowsComeAlsoFromOutOfViewAndAreRedrawnOnlyAfterAMove()
    {
        Scenes.Add(new Node().Having(new ShadowArea(5)));
        // Behind the camera but within the shadow area, so it casts although it isn't drawn. The
        // one at 50 is outside the area, and its move must leave the signature as it was.
        var behind = Add("behind", 0, -2);
        Add("ground", 0, 2, new() { CastsShadow = false });
        var outside = Add("outside", 0, 50);
        var first = Shadows().Signature;

        Assert.Equal(["behind"], Shadows().Casters.ToArray().Select(item => item.Material.Name));
        outside.At(0, 0, 60);
        world.Step();
        Assert.Equal(first, Shadows().Signature);
        behind.At(0, 0, -3);
        Assert.NotEqual(first, Shadows().Signature);

        // Each call fills a new DrawList, so equal signatures must come from the scene and not
        // from a list that remembers.
        static ShadowPass Shadows() => new DrawList().Fill().Passes[0].Camera!.Shadows!;
    }

    [Fact]
    public void AMovingSceneAllocatesNothingFromFrameToFrame()
    {
        var spin = new Clip("spin", 1, new Track("", Rotation: Keys.Bake(1, t => Maths.Euler(0, t * 360, 0))))
        {
            Wrap = Wrap.Loop,
        };
        Add("spinning", 0, 5)
            .Having(new ClipPlayer(spin) { AutoPlay = true }, new Emitter { Rate = 100, Life = (0.1f, 0.2f) });
        var frame = new DrawList();

        // The first run lets buffers grow and code be compiled, so that the second measures a
        // settled scene.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, frame.DrawCalls);

        void Run()
        {
            for (var i = 0; i < 20; i++)
            {
                world.Step();
                frame.Fill();
            }
        }
    }

    [Fact]
    public void ABurstOfParticlesEndsAndTakesItsNodeAlong()
    {
        // The burst asks for 50 but the emitter has room for 10. At 0.1 s none has reached the
        // shortest life of 0.2 s, and at 0.5 s all are past the longest of 0.4 s.
        var burst = Scenes
            .Add(new Node())
            .Attach(
                new Emitter(10)
                {
                    Burst = 50,
                    Life = (0.2f, 0.4f),
                    DestroysNodeWhenDone = true,
                }
            );
        world.Pass(0.1f);
        Assert.Equal(10, burst.Count);
        world.Pass(0.4f);
        Assert.False(burst.IsAlive);
    }

    /// <summary>
    /// Writes the name into the material, also into one passed in, because draw items are told
    /// apart by the names of their materials. Each node therefore needs a material of its own.
    /// </summary>
    static Node Add(string name, float x, float z, Material? material = null)
    {
        (material ??= new()).Name = name;
        return Scenes.Add(Cube.ToNode(material).At(x, 0, z));
    }
}
