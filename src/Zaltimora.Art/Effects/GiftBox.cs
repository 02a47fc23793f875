/*
 * Builds a gift box whose two clips, a tremble and the throwing off of its lid, are named by the
 * public constants. The meshes, paper texture and clips are made once and shared by all boxes,
 * while Build makes new materials for the two colours it is given. The tracks find their nodes by
 * path, so "Body" and "Lid" must read the same in Build and in Clips.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>A wrapped present that stands on its origin, trembles, and throws its lid off.</summary>
public static class GiftBox
{
    public const string Tremble = "temblor";
    public const string Open = "abriendose";

    const float Side = 0.3f;
    const float Band = 0.06f;

    static readonly Mesh Box = new MeshBuilder().BevelledBox(new(0, Side / 2, 0), new(Side), 0.012f).Build("Box");
    static readonly Mesh Lid = new MeshBuilder()
        .BevelledBox(default, new(Side + 0.03f, 0.07f, Side + 0.03f), 0.012f)
        .Build("Cover");
    /// <summary>
    /// Each band is 0.306 long against the box's 0.3, so it stands 0.003 proud at both ends instead
    /// of sharing a plane with the paper.
    /// </summary>
    static readonly Mesh Ribbon = Cross(new(), Side / 2, Side + 0.006f, Side).Build("Ribbon");
    static readonly Mesh Bow = TieBow();

    // Wrapping paper: the box's colour, with a scatter of paler spots on it.
    static readonly Texture Paper = Texture.Painted("gift-paper", 128, 128, PaintPaper);

    /// <summary>
    /// Both clips start and end Body at rest. The tremble repeats Build's yaw of 28 degrees, and
    /// its roll makes three swings of 0.2 seconds that fade to nothing at 0.6. The lid's first key
    /// is its place in Build, timed for the deepest squash.
    /// </summary>
    static readonly Clip[] Clips =
    [
        new(
            Tremble,
            0.6f,
            new Track(
                "Body",
                Rotation: Keys.Bake(0.6f, time => Maths.Euler(0, 28, 9 * MathF.Sin(time * 31.4f) * (1 - time / 0.6f)))
            )
        ),
        new(
            Open,
            0.7f,
            new Track(
                "Body",
                Scale: Keys.Of(
                    (0, Vector3.One),
                    (0.15f, new(1.15f, 0.8f, 1.15f)),
                    (0.3f, new(0.92f, 1.15f, 0.92f)),
                    (0.5f, Vector3.One)
                )
            ),
            new Track(
                "Body/Lid",
                Keys.Of(
                    (0.15f, new Vector3(0, Side, 0)),
                    (0.45f, new(0.1f, Side + 0.45f, 0)),
                    (0.7f, new(0.25f, Side + 0.55f, 0))
                ),
                Keys.Of((0.15f, Quaternion.Identity), (0.7f, Maths.Euler(0, 60, -50)))
            )
        ),
    ];

    public static Node Build(Colour paper, Colour ribbon)
    {
        var wrapping = new Material
        {
            Colour = paper,
            Texture = Paper,
            Gloss = 0.35f,
        };
        var silk = new Material { Colour = ribbon, Gloss = 0.5f };
        // The lid hangs under Body to share its squash and tremble; the shadow is Body's sibling
        // and stays still.
        var lid = new Node("Lid").At(0, Side).With(Lid.ToNode(wrapping), Bow.ToNode(silk));
        var body = new Node("Body").Turned(0, 28, 0).With(Box.ToNode(wrapping), Ribbon.ToNode(silk), lid);
        return new Node("Regalo").Having(new ClipPlayer(Clips)).With(body, BlobShadow.Build(0.7f, 0.6f).At(0, 0.012f));
    }

    static void PaintPaper(SKCanvas canvas)
    {
        // The ground is grey, not white, so that spots remain paler once the material's colour
        // tints the texture.
        canvas.Clear(new SKColor(0xffc4c4c4));
        using var spot = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 4; column++)
            canvas.DrawCircle(16 + column * 32 + (row % 2) * 16, 16 + row * 32, 6, spot);
    }

    static MeshBuilder Cross(MeshBuilder mesh, float y, float length, float height) =>
        mesh.Box(new(0, y, 0), new(length, height, Band)).Box(new(0, y, 0), new(Band, height, length));

    static Mesh TieBow()
    {
        var mesh = Cross(new(), 0, Side + 0.036f, 0.076f).Sphere(new(0, 0.055f, 0), 0.028f, 10);
        foreach (var side in (float[])[-1, 1])
        {
            // The scale acts before the turn, so the 2 widens each loop along its axis, which ends
            // up pointing front to back.
            using (mesh.At(new(side * 0.062f, 0.085f, 0), new(90, 0, 0), new(1.25f, 2, 0.85f)))
                mesh.Torus(default, 0.042f, 0.012f, 14, 6);
        }
        return mesh.Build("Bow");
    }
}
