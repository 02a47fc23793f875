using static Zaltimora.Art.Cars;
using static Zaltimora.Art.Joinery;

namespace Zaltimora.Art;

/// <summary>What goes on two wheels. Each faces -z.</summary>
static class Cycles
{
    const int Saddle = 0x7c4a2a;

    public static void Bicycle(OutdoorModel model)
    {
        var b = model.Things;
        Vector3 front = new(0, 0.4f, -0.66f),
            rear = new(0, 0.4f, 0.62f),
            crank = new(0, 0.36f, 0.1f),
            seat = new(0, 0.98f, 0.28f),
            head = new(0, 1, -0.46f);
        foreach (var hub in (Vector3[])[front, rear])
            using (b.At(hub, new(0, 0, 90)))
            {
                b.Paint(Black).Torus(default, 0.37f, 0.035f, 20, 5).Paint(Chrome);
                for (var spoke = 0; spoke < 5; spoke++)
                    using (b.Standing(0, 0, spoke * 36))
                        b.Box(default, new(0.7f, 0.012f, 0.012f));
            }
        b.Paint(0xe23c44);
        foreach (
            var (from, to) in new[]
            {
                (front, head),
                (head, seat),
                (head, crank),
                (crank, seat),
                (crank, rear),
                (rear, seat),
            }
        )
            b.Rod(from, to, 0.03f, 5);
        b.Paint(Chrome)
            .Rod(head, new(0, 1.18f, -0.42f), 0.02f, 5)
            .Rod(new(-0.3f, 1.18f, -0.42f), new(0.3f, 1.18f, -0.42f), 0.022f, 5);
        b.Rod(crank, new(-0.2f, 0, 0.2f), 0.014f, 4).Paint(Saddle).Slab(0, 1, 0.3f, 0.18f, 0.07f, 0.3f, 0.03f);
    }

    /// <summary>A classic scooter: a front shield and floor board, and a rounded rear body whose side panels swell over the back wheel.</summary>
    public static void Scooter(OutdoorModel model)
    {
        var b = model.Things;
        using var _ = b.Standing(0, 0, scale: 1.3f);
        Vector3 front = new(0, 0.22f, -0.74f),
            rear = new(0, 0.22f, 0.58f);
        model.Glossy(() =>
        {
            RearBody(b);
            FrontShield(b);
            b.Paint(Teal).Loft(Fender(front)).Slab(0, 0.16f, -0.2f, 0.4f, 0.06f, 0.64f, 0.025f);
            Steering(b);
            b.Paint(Chrome)
                .Tube(
                    [new(0.1f, 0.15f, 0.3f), new(0.15f, 0.18f, 0.46f), new(0.16f, 0.2f, 0.76f)],
                    along => 0.026f + 0.016f * float.SinPi(Math.Min(1, along * 1.5f)),
                    8
                )
                .Paint(0xe8283a)
                .Ellipsoid(new(0, 0.57f, 0.96f), new(0.07f, 0.04f, 0.035f), 10);
        });
        b.Paint(Saddle)
            .Loft(
                Shell(
                    16,
                    0.15f,
                    0.45f,
                    new(0.08f, 0.07f, 0.62f, 0.7f),
                    new(0.18f, 0.13f, 0.64f, 0.76f),
                    new(0.4f, 0.15f, 0.66f, 0.79f),
                    new(0.62f, 0.145f, 0.66f, 0.79f),
                    new(0.76f, 0.1f, 0.64f, 0.76f),
                    new(0.8f, 0.05f, 0.64f, 0.72f)
                )
            );
        b.Paint(Black).BothSides(() => b.Rod(new(0.25f, 1, -0.42f), new(0.34f, 1, -0.42f), 0.026f, 8));
        foreach (var x in Evenly(-0.12f, 0.12f, 4))
            b.Slab(x, 0.22f, -0.22f, 0.03f, 0.008f, 0.54f);
        foreach (var hub in (Vector3[])[front, rear])
            using (b.At(hub))
                model.Wheel(0.22f, 0.13f, Chrome);
    }

    const int Teal = 0x2cc8b4;

    /// <summary>The body under the seat, with a chrome strip along each side panel where it is widest.</summary>
    static void RearBody(MeshBuilder b)
    {
        var body = Shell(
            24,
            0.45f,
            0.8f,
            new(-0.05f, 0.05f, 0.2f, 0.3f),
            new(0.03f, 0.14f, 0.2f, 0.55f),
            new(0.16f, 0.19f, 0.22f, 0.65f),
            new(0.36f, 0.26f, 0.25f, 0.7f),
            new(0.58f, 0.295f, 0.28f, 0.7f),
            new(0.78f, 0.25f, 0.33f, 0.66f),
            new(0.89f, 0.18f, 0.38f, 0.61f),
            new(0.96f, 0.1f, 0.45f, 0.57f),
            new(0.985f, 0.03f, 0.49f, 0.54f)
        );
        b.Paint(Teal)
            .Loft(body)
            .Paint(Chrome)
            .BothSides(() => b.Tube([.. body[3..^3].Select(ring => ring[0] + new Vector3(0.008f, 0, 0))], 0.009f, 5));
    }

    /// <summary>The leg shield with a chrome edge, and the horn's grille on its front.</summary>
    static void FrontShield(MeshBuilder b)
    {
        var shield = Shield();
        b.Paint(Teal)
            .Loft(shield)
            .Ellipsoid(new(0, 0.74f, -0.55f), new(0.055f, 0.085f, 0.024f), 10)
            .Paint(Chrome)
            .Tube(
                [
                    .. shield.Select(ring => ring[0] + new Vector3(0.006f, 0, 0)),
                    .. shield.Reverse().Select(ring => ring[ring.Length / 2] - new Vector3(0.006f, 0, 0)),
                ],
                0.01f,
                5,
                caps: false
            )
            .Paint(Black)
            .Ellipsoid(new(0, 0.74f, -0.565f), new(0.036f, 0.055f, 0.014f), 8)
            .Paint(Chrome);
        foreach (var y in Evenly(0.705f, 0.775f, 4))
            b.Rod(new(-0.03f, y, -0.575f), new(0.03f, y, -0.575f), 0.006f, 4);
    }

    /// <summary>The headset with its lamp and speedometer, the bar and its levers, and a round mirror on each side.</summary>
    static void Steering(MeshBuilder b)
    {
        b.Paint(Teal).Ellipsoid(new(0, 1, -0.45f), new(0.17f, 0.08f, 0.13f), 16);
        b.Paint(Chrome).Rod(new(-0.3f, 1, -0.42f), new(0.3f, 1, -0.42f), 0.016f, 8);
        using (b.At(new(0, 1.01f, -0.575f), new(90, 0, 0)))
            b.Torus(default, 0.066f, 0.014f, 14, 5);
        using (b.At(new(0, 1.07f, -0.39f), new(-25, 0, 0)))
            b.Cylinder(new(0, -0.01f, 0), 0.042f, 0.02f, 12).Paint(0xfaf6ec).Disc(new(0, 0.011f, 0), 0.033f, 12);
        b.Paint(Headlamp).Ellipsoid(new(0, 1.01f, -0.575f), new(0.062f, 0.062f, 0.024f), 12);
        b.BothSides(() =>
        {
            b.Paint(Chrome)
                .Rod(new(0.16f, 1.02f, -0.47f), new(0.3f, 1.01f, -0.5f), 0.008f, 4)
                .Tube([new(0.19f, 1.03f, -0.44f), new(0.25f, 1.09f, -0.44f), new(0.27f, 1.15f, -0.445f)], 0.01f, 6);
            using (b.At(new(0.275f, 1.185f, -0.45f), new(90, 0, 0)))
                b.Paint(Teal)
                    .Cylinder(new(0, -0.014f, 0), 0.044f, 0.024f, 12)
                    .Paint(Chrome)
                    .Torus(new(0, 0.01f, 0), 0.041f, 0.007f, 12, 3)
                    .Paint(0x9cc4e4)
                    .Disc(new(0, 0.0105f, 0), 0.036f, 12);
        });
    }

    /// <summary>A cut across a rounded shell: where it is, its half width, and the heights of its underside and its top.</summary>
    readonly record struct Section(float Z, float Half, float Bottom, float Top);

    /// <summary>
    /// The rings of a smooth shell that curves through the sections. It is widest low down and narrows towards the top
    /// by a share, <paramref name="lean"/>; the smaller <paramref name="round"/> is, the squarer it is.
    /// </summary>
    static Vector3[][] Shell(int around, float lean, float round, params Section[] keys)
    {
        const int Between = 2;
        Vector3[] heights = [.. keys.Select(key => new Vector3(key.Z, key.Bottom, key.Top))];
        Vector3[] halves = [.. keys.Select(key => new Vector3(key.Half, 0, 0))];
        return Rings(
            (keys.Length - 1) * Between + 1,
            around,
            (ring, sin, cos) =>
            {
                var (at, half) = (Sculpt.Spline(ring / Between, heights), Sculpt.Spline(ring / Between, halves).X);
                var up = MathF.Pow((1 + Power(sin, round)) / 2, 1.4f);
                return new(Power(cos, round) * half * (1 - lean * up * up), float.Lerp(at.Y, at.Z, up), at.X);
            }
        );
    }

    /// <summary>The shield in front of the rider's legs: a thin plate, curved forwards, that narrows to the steering.</summary>
    static Vector3[][] Shield()
    {
        const int Between = 2;
        // The height, depth and half width of the plate.
        Vector3[] keys =
        [
            new(0.16f, -0.5f, 0.28f),
            new(0.45f, -0.48f, 0.255f),
            new(0.7f, -0.45f, 0.21f),
            new(0.87f, -0.42f, 0.14f),
            new(0.97f, -0.41f, 0.07f),
        ];
        var count = (keys.Length - 1) * Between + 1;
        return Rings(
            count,
            16,
            (ring, sin, cos) =>
            {
                var key = Sculpt.Spline(ring / Between, keys);
                return new(
                    key.Z * cos,
                    key.X,
                    key.Y + 0.025f * sin - (0.05f + 0.03f * ring / (count - 1)) * (1 - cos * cos)
                );
            }
        );
    }

    /// <summary>The mudguard over the front wheel, which hugs it from the front round to the top.</summary>
    static Vector3[][] Fender(Vector3 hub)
    {
        const int Count = 10;
        return Rings(
            Count,
            12,
            (ring, sin, cos) =>
            {
                var (up, ahead) = Sculpt.SinCos(float.Lerp(32, 125, ring / (Count - 1)));
                var outward = new Vector3(0, up, -ahead);
                return hub + Vector3.UnitX * 0.1f * cos + outward * (0.245f + 0.018f * sin + 0.04f * (1 - cos * cos));
            }
        );
    }

    /// <summary>So many closed rings of points, each given by its ring's index and the sine and cosine of its turn.</summary>
    static Vector3[][] Rings(int count, int around, Func<float, float, float, Vector3> point) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(ring =>
                    Enumerable
                        .Range(0, around)
                        .Select(i =>
                        {
                            var (sin, cos) = float.SinCosPi(2f * i / around);
                            return point(ring, sin, cos);
                        })
                        .ToArray()
                ),
        ];

    static float Power(float value, float power) => MathF.CopySign(MathF.Pow(Math.Abs(value), power), value);
}
