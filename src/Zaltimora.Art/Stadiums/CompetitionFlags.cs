/*
 * Builds a ring of eight flags whose poles and cloths are baked once, on first use, and shared by
 * later calls. Build gives the cloths a new material that starts with the league's texture; the
 * cup's is ready to replace it. Both textures are drawn by the paint methods below for the same
 * 256 by 128 canvas, so either fits the cloth. Waves and shading are part of the mesh and stay
 * when the texture changes.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>
/// A ring of flags round the centre circle, in the league's colours or the cup's. The cloth is the object's own view,
/// so that a screen can change its texture; the poles are a child.
/// </summary>
public static class CompetitionFlags
{
    public const string Name = "Banderas personalizadas";

    const int Count = 8;
    /// <summary>
    /// Measured from the node's origin to the foot of each pole; the cloths then run along the
    /// ring, not outwards.
    /// </summary>
    const float Radius = 17;
    const float PoleHeight = 6.8f;
    const float Fly = 2.8f;
    const float Hoist = 1.7f;

    /// <summary>The league's: navy, gold bands and a white shield with a gold star.</summary>
    public static Texture League { get; } = Texture.Painted("flags-league", 256, 128, PaintLeague);

    /// <summary>The cup's: gold, a navy border and the cup.</summary>
    public static Texture Cup { get; } = Texture.Painted("flags-cup", 256, 128, PaintCup);

    /// <summary>
    /// Holds shape and shade only, so one pair of meshes serves whichever texture is shown.
    /// </summary>
    static readonly Lazy<(Mesh Cloths, Mesh Poles)> Meshes = new(Bake);

    public static Node Build()
    {
        var (cloths, poles) = Meshes.Value;
        // A new material for each call, so that a texture set on it does not change the other
        // rings.
        var cloth = new Material
        {
            Texture = League,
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
        for (var i = 0; i < Count; i++)
        {
            // The half step keeps poles off the x and z axes: the first stands at 22.5 degrees,
            // near (15.7, 0, 6.5).
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / Count);
            var foot = new Vector3(Radius * cos, 0, Radius * sin);
            var tip = foot + new Vector3(0, PoleHeight, 0);
            poles.Paint(0xdfe5ee).Tube([foot, tip], 0.06f, 6);
            poles.Paint(0xffc53d).Cone(tip, 0.12f, 0.3f, 0, 8);

            // The cloth flies round the ring, so that from inside or out its face is seen.
            var fly = new Vector3(-sin, 0, cos) * Fly;
            // Points outwards along the radius, at right angles to the fly, so the wave pushes the
            // cloth in and out of the ring.
            var across = Vector3.Normalize(new Vector3(cos, 0, sin));
            var top = tip - new Vector3(0, 0.2f, 0);
            // Gives each flag its own place in the wave, so that neighbours don't move as copies.
            var phase = i * 1.7f;
            cloths.Surface(
                8,
                2,
                (u, v) =>
                {
                    var (wave, shade) = MathF.SinCos(u * 7 + v * 1.5f + phase);
                    // The wave is multiplied by u, so the cloth is fixed at the pole and swings up
                    // to 0.22 at its free end. The u² term makes that end sag by 0.12 × 1.7, about
                    // 0.2.
                    var point =
                        top + fly * u + new Vector3(0, -Hoist * (v + 0.12f * u * u), 0) + across * 0.22f * wave * u;
                    // The material is unlit, so the folds are darkened here, by 0.1 to 0.26.
                    return new Vertex(point, default, new(u, v), Colour.White.Darker(0.1f + 0.16f * (shade + 1) / 2));
                }
            );
        }
        return (cloths.Build("Flags"), poles.Build("FlagPoles"));
    }

    // Symmetric, so that it reads the same from either face and from either end of the ground.
    static void PaintLeague(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        canvas.Clear(new SKColor(0xff1c3a8a));
        brush.Dip(0x24518a).Box(0, 0, 256, 128).Dip(0x1c3a8a).Box(10, 10, 236, 108, 4);
        // The two bands mirror each other about the middle height of 64: 16 to 23 and 105 to 112.
        brush.Dip(0xffc53d).Box(0, 16, 256, 7).Box(0, 105, 256, 7);

        using var outline = new SKPathBuilder();
        // The right side runs down to the point at (128, 100) and the left side back up. To keep
        // the shield symmetric, matching x values must add up to 256, as 160 and 96 do.
        outline.MoveTo(128, 28);
        outline.CubicTo(142, 34, 152, 35, 160, 33);
        outline.CubicTo(161, 66, 150, 86, 128, 100);
        outline.CubicTo(106, 86, 95, 66, 96, 33);
        outline.CubicTo(104, 35, 114, 34, 128, 28);
        outline.Close();
        using var shield = outline.Detach();
        using var gold = new SKPaint { Color = new SKColor(0xffffc53d), IsAntialias = true };
        using var white = new SKPaint { Color = new SKColor(0xfff4f7fb), IsAntialias = true };
        using var rim = new SKPaint
        {
            Color = new SKColor(0xffffc53d),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
        };
        canvas.DrawPath(shield, white);
        // Stroked after the fill, as the rim lies half inside the outline and the white would
        // cover that half.
        canvas.DrawPath(shield, rim);
        using (var star = Star(128, 63, 19, 8))
            canvas.DrawPath(star, gold);
        // Both centres are 82 from the middle.
        foreach (var x in new[] { 46f, 210f })
        {
            using var small = Star(x, 64, 12, 5);
            canvas.DrawPath(small, white);
        }
    }

    /// <summary>
    /// Ten corners, alternating between the outer and inner radius, with the first straight up: for
    /// the large star that is (128, 44). The caller owns the path and must dispose of it.
    /// </summary>
    static SKPath Star(float x, float y, float outer, float inner)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / 5 - MathF.PI / 2);
            var radius = i % 2 == 0 ? outer : inner;
            if (i == 0)
                builder.MoveTo(x + radius * cos, y + radius * sin);
            else
                builder.LineTo(x + radius * cos, y + radius * sin);
        }
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// What the gold box leaves bare of the navy background is the border, 8 wide.
    /// </summary>
    static void PaintCup(SKCanvas canvas)
    {
        using var brush = new Brush(canvas);
        canvas.Clear(new SKColor(0xff14233d));
        brush.Dip(0xffc53d).Box(8, 8, 240, 112, 6).Dip(0xe8a92c).Box(8, 8, 240, 20, 6);

        // The cup: a bowl with its handles, on a stem and a plinth.
        using var bowl = new SKPathBuilder();
        // Drawn about x = 128 like the shield: rim corners at 100 and 156, bottom at (128, 76).
        bowl.MoveTo(100, 26);
        bowl.LineTo(156, 26);
        bowl.CubicTo(156, 58, 146, 72, 128, 76);
        bowl.CubicTo(110, 72, 100, 58, 100, 26);
        bowl.Close();
        using var cup = bowl.Detach();
        using var navy = new SKPaint { Color = new SKColor(0xff14233d), IsAntialias = true };
        canvas.DrawPath(cup, navy);
        using var handles = new SKPaint
        {
            Color = new SKColor(0xff14233d),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6,
        };
        // Rings centred on the rim's two ends. Their inner parts merge into the bowl, which has
        // the same navy, so the outer halves read as handles.
        canvas.DrawOval(100, 42, 12, 12, handles);
        canvas.DrawOval(156, 42, 12, 12, handles);
        // The stem starts at 74, two above the bottom of the bowl, so that no gap shows; the two
        // parts of the plinth follow at 90 and 98.
        brush.Dip(0x14233d).Box(123, 74, 10, 16).Box(110, 90, 36, 8, 2).Box(104, 98, 48, 10, 2);
        // The dots pair up under a half turn about (128, 64): (58, 40) goes with (198, 88).
        brush.Dip(0xf4f7fb).Oval(40, 64, 7).Oval(216, 64, 7).Oval(58, 40, 4).Oval(198, 88, 4);
    }
}
