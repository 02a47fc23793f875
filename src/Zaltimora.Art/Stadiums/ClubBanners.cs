/*
 * Builds one node with four banners, their cloths as its own view and their frames as a child. The
 * geometry is baked on first use and shared by later calls, since it holds only shape and shading.
 * The club's colours are in a texture that Build has painted for each pair of colours.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>Tall banners in a club's colours, that stand behind its squad when a signing is presented.</summary>
public static class ClubBanners
{
    public const string Name = "Carteles";

    /// <summary>Across the pitch from the centre of the squad, and how far behind it.</summary>
    static readonly float[] Places = [-7.2f, -3.6f, 3.6f, 7.2f];

    /// <summary>
    /// The least distance; Bake adds to it for banners further from the middle.
    /// </summary>
    const float Behind = 7.5f;
    const float Width = 1.3f;
    const float Height = 3.1f;

    /// <summary>
    /// Bake runs once, at the first Build. Lazy also keeps an exception from it and throws it again
    /// on later calls.
    /// </summary>
    static readonly Lazy<(Mesh Cloths, Mesh Poles)> Meshes = new(Bake);

    /// <summary>Facing a camera that looks down +z at the squad.</summary>
    public static Node Build(Colour main, Colour second)
    {
        var (cloths, poles) = Meshes.Value;
        // Both colours are written into the name, in order, so different pairs, or a pair swapped,
        // get different texture names.
        var name = $"club-banner-{(uint)main.ToSkia():x8}-{(uint)second.ToSkia():x8}";
        var cloth = new Material
        {
            Texture = Texture.Painted(name, 128, 320, canvas => Paint(canvas, main, second)),
            TwoSided = true,
            Lit = false,
            CastsShadow = false,
        };
        return new Node(Name)
            .Having(new MeshView(cloths, cloth))
            .With(poles.ToNode(new() { Lit = false, CastsShadow = false }));
    }

    static (Mesh, Mesh) Bake()
    {
        var (cloths, poles) = (new MeshBuilder(), new MeshBuilder());
        foreach (var (i, x) in Places.Index())
        {
            // Outer banners stand further back: z is about 7.93 for x = ±3.6 and 8.36 for ±7.2.
            var left = new Vector3(x - Width / 2, 0, Behind + MathF.Abs(x) * 0.12f);
            var right = left + new Vector3(Width, 0, 0);
            var top = Height + 0.25f;
            poles.Paint(0x2b2f3a).Tube([left, left + new Vector3(0, top, 0)], 0.035f, 5);
            poles.Paint(0x2b2f3a).Tube([right, right + new Vector3(0, top, 0)], 0.035f, 5);
            poles.Paint(0x2b2f3a).Tube([left + new Vector3(0, top, 0), right + new Vector3(0, top, 0)], 0.03f, 5);
            // Shifts the wave from banner to banner, so that they don't billow alike.
            var phase = i * 2.1f;
            cloths.Surface(
                3,
                6,
                (u, v) =>
                {
                    // The cosine follows the slope of the sine's bulge, so the shade fits the
                    // folds. It goes into the vertex colours because the material is unlit.
                    var (bulge, shade) = MathF.SinCos(v * 5 + phase);
                    // The factor 4u(1 - u) is 0 at both side edges and 1 midway, which keeps the
                    // cloth on its poles. It hangs from 3.3 down to 0.2 above the ground.
                    var point =
                        left + new Vector3(Width * u, top - 0.05f - Height * v, 0.06f * bulge * u * (1 - u) * 4);
                    return new Vertex(point, default, new(u, v), Colour.White.Darker(0.05f + 0.1f * (shade + 1) / 2));
                }
            );
        }
        return (cloths.Build("Banners"), poles.Build("BannerPoles"));
    }

    /// <summary>
    /// The coordinates assume the 128 by 320 canvas that Build asks for; change them together.
    /// </summary>
    static void Paint(SKCanvas canvas, Colour main, Colour second)
    {
        using var brush = new Brush(canvas);
        canvas.Clear(main.ToSkia());
        brush.Dip(second).Box(0, 0, 128, 26).Box(0, 294, 128, 26);
        brush.Dip(second).Box(0, 120, 128, 18).Box(0, 150, 128, 8);
        brush.Dip(Colour.Hex(0xffc53d)).Box(0, 26, 128, 5).Box(0, 289, 128, 5);

        // A star over the stripes, and a ball below them.
        using var star = new SKPathBuilder();
        star.AddPoly([.. Enumerable.Range(0, 10).Select(Point)]);
        using var shape = star.Detach();
        using var gold = new SKPaint { Color = new SKColor(0xffffc53d), IsAntialias = true };
        canvas.DrawPath(shape, gold);
        brush.Dip(Colour.White).Oval(64, 226, 26).Dip(second).Oval(64, 226, 10);
        // The lines end on the ball's rim: 226 - 26 = 200 and 226 + 26 = 252.
        brush.Line(64, 200, 64, 252, 3).Line(38, 226, 90, 226, 3);

        static SKPoint Point(int i)
        {
            // Steps of 36 degrees, starting straight up because y grows downwards: point 0 is (64,
            // 46).
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 5 - MathF.PI / 2);
            var reach = i % 2 == 0 ? 30 : 13;
            return new(64 + reach * cos, 76 + reach * sin);
        }
    }
}
