/*
 * Checks which part of the picture PictureChanges reports as changed between two frames. The
 * constructor puts one cube on each side of the middle and takes the first picture, then each case
 * makes one change and asks again. The answer is null for everything, or a box in shares of the
 * picture's width and height, which the test turns into a word. Each call of Since also becomes
 * the picture that the next is compared with.
 */
namespace Zaltimora.Tests.Engine;

public sealed class PictureChangesTests : IDisposable
{
    static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One).Build();

    readonly BareWorld world = new();
    readonly PictureChanges changes = new();
    readonly DrawList frame = new();
    readonly Camera camera;
    readonly Node left;
    readonly Node right;

    public PictureChangesTests()
    {
        camera = Scenes.Add(new Node()).Attach(new Camera { FieldOfView = 90 });
        left = Scenes.Add(Cube.ToNode(new() { Name = "left" }).At(-3, 0, 10));
        right = Scenes.Add(Cube.ToNode(new() { Name = "right" }).At(3, 0, 10));
        // More than a check: it records the picture that the test's change is measured against.
        // With nothing before it, everything counts as new.
        Assert.Null(Since());
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("nothing", "")]
    [InlineData("a move", "left")]
    [InlineData("a move from one side to the other", "both")]
    [InlineData("another colour", "right")]
    [InlineData("another texture", "left")]
    [InlineData("something hidden", "right")]
    [InlineData("something new", "left")]
    [InlineData("a texture that a camera draws into", "left")]
    [InlineData("something new in front of the others", "left")]
    [InlineData("a swap in the order of drawing", "one")]
    [InlineData("a turn of the camera", "all")]
    [InlineData("another light", "all")]
    [InlineData("other surroundings", "all")]
    [InlineData("another camera", "all")]
    public void OnlyWhereSomethingChangedIsDrawnAgain(string change, string expected)
    {
        var surroundings = 0;
        var shown = camera;
        // A name without a case leaves the scene alone, which is how "nothing" works, so a
        // mistyped name would be tested as no change.
        switch (change)
        {
            case "a move":
                left.At(-3.5f, 0, 10);
                break;
            case "a move from one side to the other":
                // Both the place left and the place taken must be redrawn, so the box spans the
                // two sides.
                left.At(3, 2, 10);
                break;
            case "another colour":
                right.Get<MeshView>()!.Material.Colour = Colour.Hex(0xff0000);
                break;
            case "another texture":
                left.Get<MeshView>()!.Material.Texture = Texture.Solid("red", Colour.Hex(0xff0000));
                break;
            case "something hidden":
                right.Get<MeshView>()!.Enabled = false;
                break;
            case "something new":
                Scenes.Add(Cube.ToNode().At(-4, 1, 12));
                break;
            case "a texture that a camera draws into":
                left.Get<MeshView>()!.Material.Texture = new RenderTexture("drawn", 8, 8);
                // Takes in the change of texture itself. What the last call then reports is due to
                // the texture alone, as its content may differ from frame to frame.
                Since();
                break;
            case "something new in front of the others":
                Scenes.Add(Cube.ToNode().At(-2, 0, 5));
                break;
            case "a swap in the order of drawing":
                // The two are as far away, and the order of their views breaks the tie.
                left.Get<MeshView>()!.Enabled = false;
                left.Get<MeshView>()!.Enabled = true;
                break;
            case "a turn of the camera":
                camera.Node.Turned(0, 1, 0);
                break;
            case "another light":
                Scenes.Add(new Node().Having(new SceneLight(Lighting.Studio with { KeyStrength = 0.5f })));
                break;
            case "other surroundings":
                surroundings = 1;
                break;
            case "another camera":
                // The first camera must go, or it could still be the one in Passes[0]. The new one
                // stands and looks the same, yet counts as another.
                shown.Enabled = false;
                shown = Scenes.Add(new Node()).Attach(new Camera { FieldOfView = 90 });
                break;
        }

        var changed = Since(surroundings);

        // The middle is at 0.5. The cube at x -3 and depth 10, where the view reaches 15 to each
        // side, has its centre at 0.4, and the other at 0.6.
        var seen = changed switch
        {
            null => "all",
            { IsEmpty: true } => "",
            { Max.X: < 0.5f } => "left",
            { Min.X: > 0.5f } => "right",
            _ => "both",
        };
        // After the swap either cube may be the one reported, so both answers pass as "one".
        Assert.Equal(expected, expected == "one" && seen is "left" or "right" ? "one" : seen);
        if (changed is { IsEmpty: false } box)
            Assert.InRange(box.Size.X, 0.01f, expected == "both" ? 0.7f : 0.3f);
    }

    Bounds? Since(int surroundings = 0)
    {
        // The step lets changes to the scene take effect before the list is filled again.
        world.Step();
        return changes.Since(frame.Fill().Passes[0].Camera!, surroundings);
    }
}
