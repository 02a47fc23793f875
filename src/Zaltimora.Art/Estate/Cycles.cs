using static Zaltimora.Art.Cars;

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

    public static void Scooter(OutdoorModel model)
    {
        var b = model.Things;
        using var _ = b.Standing(0, 0, scale: 1.3f);
        model.Glossy(() =>
        {
            b.Paint(0x2cc8b4)
                .Ellipsoid(new(0, 0.46f, 0.5f), new(0.3f, 0.26f, 0.48f))
                .Slab(0, 0.2f, -0.08f, 0.42f, 0.08f, 0.76f, 0.04f);
            b.Slab(0, 0.3f, 0.38f, 0.3f, 0.42f, 0.56f, 0.1f)
                .Ellipsoid(new(0, 0.4f, -0.68f), new(0.14f, 0.14f, 0.29f), 12);
            using (b.At(new(0, 0.2f, -0.48f), new(6, 0, 0)))
                b.Slab(0, 0, 0, 0.48f, 0.7f, 0.09f, 0.045f);
            b.Rod(new(0, 0.42f, -0.58f), new(0, 1.02f, -0.4f), 0.055f)
                .Ellipsoid(new(0, 1.03f, -0.42f), new(0.19f, 0.08f, 0.11f), 12);
            b.Paint(Headlamp)
                .Sphere(new(0, 1.04f, -0.5f), 0.072f, 10)
                .Paint(0xe8283a)
                .Sphere(new(0, 0.54f, 0.94f), 0.05f, 8);
            b.Paint(Chrome)
                .BothSides(() =>
                    b.Rod(new(0.16f, 1.05f, -0.4f), new(0.27f, 1.26f, -0.4f), 0.01f, 4)
                        .Ellipsoid(new(0.28f, 1.3f, -0.4f), new(0.055f, 0.055f, 0.015f), 8)
                );
            b.Rod(new(0.18f, 0.2f, 0.4f), new(0.18f, 0.24f, 0.95f), 0.035f);
        });
        b.Paint(Saddle)
            .Slab(0, 0.7f, 0.42f, 0.3f, 0.11f, 0.7f, 0.05f)
            .Rod(new(-0.34f, 1.03f, -0.4f), new(0.34f, 1.03f, -0.4f), 0.025f, 6);
        foreach (var z in (float[])[-0.68f, 0.58f])
            using (b.At(new(0, 0.22f, z)))
                model.Wheel(0.22f, 0.13f, Chrome);
    }
}
