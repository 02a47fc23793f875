using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>A goal's net, which gives where a ball pushes it. Its origin is the middle of the goal line, and it hangs towards +z.</summary>
public sealed class GoalNet : Component
{
    const float MeshSize = 0.14f;

    // The cord is knotted in hexagons, pointed at top and bottom: one across the texture, and three halves of one
    // down it, so that it repeats both ways.
    const int CordWidth = 64;
    const int CordHeight = 111;
    const float Reach = 1.3f;
    const float Half = Pitch.GoalHalfWidth + Pitch.PostRadius;
    const float Height = Pitch.GoalHeight + Pitch.PostRadius;

    static readonly Mesh Rest = Weave();
    static readonly Texture Cord = Texture.Painted("net", CordWidth, CordHeight, PaintCord, repeats: true);

    readonly LiveMesh mesh = new(Rest);
    (Vector3 Point, Vector3 Push, float Age)? blow;

    public static Node Build()
    {
        var net = new GoalNet();
        var material = new Material
        {
            Texture = Cord,
            // Lit by the stadium's light like the posts beside it, and as bright as they are where it catches the
            // floodlights; at a slant its panels gleam with the rim light.
            Colour = new(1.15f, 1.15f, 1.15f),
            Blend = Blend.Alpha,
            TwoSided = true,
            Rim = 1.5f,
        };
        return net.mesh.ToNode(material).Having(net);
    }

    /// <summary>Holds the net displaced by <paramref name="push"/> round a point, both in its own space.</summary>
    public void Bulge(Vector3 point, Vector3 push)
    {
        var vertices = mesh.Edit();
        for (var i = 0; i < vertices.Length; i++)
        {
            var rest = Rest.Vertices[i].Position;
            var slack = Maths.SmoothStep(0, 0.7f, rest.Z) * Maths.SmoothStep(-0.15f, 0.3f, rest.Y);
            var nearness = MathF.Exp(-Vector3.DistanceSquared(rest, point) / (Reach * Reach));
            vertices[i].Position = rest + push * slack * nearness;
        }
        mesh.Apply();
    }

    /// <summary>Swells out to <paramref name="push"/> in about a tenth of a second, then swings to rest.</summary>
    public void Strike(Vector3 point, Vector3 push) => blow = (point, push, 0);

    protected override void OnAnimate()
    {
        if (blow is not var (point, push, age))
            return;
        age += Time.Delta;
        blow = age < 1.8f ? (point, push, age) : null;
        Bulge(point, blow is null ? default : push * 1.6f * MathF.Sin(age * 10) * MathF.Exp(-age * 3.4f));
    }

    static Mesh Weave()
    {
        var net = new MeshBuilder();
        Panel(24, 10, (u, v) => new(float.Lerp(-Half, Half, u), Height * (1 - v), Pitch.NetDepth), 2 * Half, Height);
        Panel(24, 6, (u, v) => new(float.Lerp(-Half, Half, u), Height, Pitch.NetDepth * v), 2 * Half, Pitch.NetDepth);
        net.BothSides(() =>
            Panel(6, 10, (u, v) => new(Half, Height * (1 - v), Pitch.NetDepth * u), Pitch.NetDepth, Height)
        );
        return net.Build("Net");

        void Panel(int columns, int rows, Func<float, float, Vector3> point, float width, float height) =>
            net.Surface(
                columns,
                rows,
                (u, v) =>
                    new Vertex(Sag(point(u, v)), new Vector2(u * width, v * height * CordWidth / CordHeight) / MeshSize)
            );
    }

    static Vector3 Sag(Vector3 point)
    {
        var (back, up) = (point.Z / Pitch.NetDepth, point.Y / Height);
        var middle = 1 - point.X * point.X / (Half * Half);
        var droop = up * (0.16f * back * middle + 0.07f * float.SinPi(back));
        return point + new Vector3(0, -droop, back * (0.12f * (1 - up) - 0.14f * float.SinPi(up)));
    }

    static void PaintCord(SKCanvas canvas)
    {
        var side = CordWidth / MathF.Sqrt(3);
        using var knots = new SKPathBuilder();
        for (var row = -1; row <= 2; row++)
        for (var column = -1; column <= 1; column++)
        {
            var centre = new SKPoint(CordWidth * (column + (row & 1) * 0.5f), row * 1.5f * side);
            for (var corner = 0; corner < 3; corner++)
            {
                // Three sides a hexagon, the other three belong to its neighbours.
                var (from, to) = (Corner(centre, corner), Corner(centre, corner + 1));
                knots.MoveTo(from);
                knots.LineTo(to);
                knots.AddCircle(from.X, from.Y, 1.2f);
            }
        }
        using var path = knots.Detach();
        canvas.Scale(1, CordHeight / (3 * side));

        // A darker edge rounds the cord and keeps it apart from a white board behind it.
        using var shade = new SKPaint
        {
            Color = new(0x48606c80),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 6.5f,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
        };
        using var cord = new SKPaint
        {
            Color = new(0xffeef2f8),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4.5f,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
        };
        // The floodlights are high: the cord's upper side catches them and its under side is in its own shade.
        using var sheen = new SKPaint
        {
            Color = new(0xffffffff),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 2,
            StrokeCap = SKStrokeCap.Round,
            IsAntialias = true,
        };
        canvas.Save();
        canvas.Translate(0, 0.8f);
        canvas.DrawPath(path, shade);
        canvas.Restore();
        canvas.DrawPath(path, cord);
        canvas.Save();
        canvas.Translate(0, -0.9f);
        canvas.DrawPath(path, sheen);
        canvas.Restore();

        SKPoint Corner(SKPoint centre, int corner)
        {
            var angle = MathF.PI / 6 + corner * MathF.PI / 3;
            return new(centre.X + side * MathF.Cos(angle), centre.Y + side * MathF.Sin(angle));
        }
    }
}
