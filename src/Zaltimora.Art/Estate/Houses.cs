using static Zaltimora.Art.Joinery;
using static Zaltimora.Art.Masonry;

namespace Zaltimora.Art;

/// <summary>The four houses, from outside. Each has its door in the middle of its front.</summary>
static class Houses
{
    const int Stone = 0xb9b2a6;

    public static void Cottage(OutdoorModel model)
    {
        const int Render = 0xf0d6a4;
        var b = model.Things;
        b.Paint(Stone).Slab(0, 0, 0, 7.2f, 0.4f, 5.2f).Slab(0, 0, -3, 1.8f, 0.2f, 1);
        b.Paint(Render).Slab(0, 0.4f, 0, 7, 2.9f, 5);
        b.TiledRoof(3.3f, 7, 5, 2.1f, 0xc2553a, Render);
        b.Paint(0xa9563f).Slab(2.2f, 4, 0.7f, 0.8f, 2.2f, 0.8f).Paint(Stone).Slab(2.2f, 6.2f, 0.7f, 1, 0.16f, 1);
        model.EachWall(
            7,
            5,
            (side, length) =>
            {
                foreach (var x in Evenly(-2.1f, 2.1f, length > 6 ? 2 : 1))
                    model.Casement(x, 1.9f, 1.1f, 1.1f, 0x2f8a8c);
                if (side == 0)
                    using (b.Standing(0, 0, y: 0.3f))
                        b.Door(0x2f63b8);
            }
        );
        b.BothSides(() =>
        {
            b.Shrub(new(1.7f, 0.4f, -3.1f), 0.55f);
            b.Shrub(new(2.8f, 0.35f, -3.1f), 0.5f, 0x79b545);
        });
        using (b.Standing(-5.2f, 0.8f))
            b.ShadeTree(5);
    }

    public static void TownHouse(OutdoorModel model)
    {
        var b = model.Things;
        b.Paint(0xe8dcc4).Slab(0, 0, 0, 8.6f, 2.9f, 6.2f).Slab(0, 0, -3.6f, 2.4f, 0.2f, 1.2f);
        b.Paint(0xb9583c).Slab(0, 2.9f, 0, 8.5f, 4.7f, 6.1f);
        b.Paint(Trim).Slab(0, 2.8f, 0, 8.9f, 0.2f, 6.5f).Slab(0, 7.5f, 0, 9.1f, 0.3f, 6.7f);
        b.TiledRoof(7.8f, 8.3f, 5.9f, 1.4f, 0x5a6a8c, 0xb9583c);
        b.Paint(0xa04a34).BothSides(() => b.Slab(3.4f, 8, 0.4f, 0.7f, 1.9f, 1.2f));
        model.EachWall(
            8.6f,
            6.2f,
            (side, length) =>
            {
                foreach (var x in length > 8 ? Evenly(-2.8f, 2.8f, 3) : Evenly(-1.5f, 1.5f, 2))
                foreach (var y in (float[])[1.6f, 4.2f, 6.4f])
                    if (side != 0 || x != 0 || y > 2)
                        model.Casement(x, y, 1.2f, 1.4f);
            }
        );
        using (b.Standing(0, -3.1f, y: 0.2f, scale: 1.1f))
            b.Door(0x1f6b5c);
        b.Paint(Trim)
            .Slab(0, 2.95f, -3.7f, 3, 0.18f, 1.2f)
            .BothSides(() => b.Cylinder(new(1.1f, 0.2f, -4), 0.14f, 2.8f, 10));
        using (b.Standing(0, -4.2f, y: 3.1f))
            b.Paint(0x2a3040).Railing(2.8f, 0.8f, 0.25f, 0.05f);
        b.BothSides(() =>
        {
            b.Paint(0x2f7f43).Slab(2.9f, 0, -3.7f, 2.4f, 0.7f, 0.7f, 0.2f);
            using (b.Standing(5.8f, -1.4f))
                b.ShadeTree(4.6f, 0x79b545);
        });
    }

    public static void Villa(OutdoorModel model)
    {
        const int Whitewash = 0xfaf0dc;
        const int Blue = 0x2472b8;
        var b = model.Things;
        b.Paint(0xe0c8a0).Slab(0, 0, -0.2f, 14, 0.3f, 8.6f);
        b.Paint(Whitewash).Slab(0, 0.3f, 0.9f, 7, 6.2f, 5.6f);
        using (b.Standing(0, 0.9f))
            b.TiledRoof(6.5f, 7, 5.6f, 1.7f, Terracotta, Whitewash);
        using (b.Standing(0, 0.9f))
            model.EachWall(
                7,
                5.6f,
                (side, length) =>
                {
                    foreach (var x in Evenly(-2.2f, 2.2f, length > 6 ? 3 : 0))
                    {
                        model.Casement(x, 4.9f, 0.95f, 1.5f, Blue);
                        if (side != 0 || x != 0)
                            model.Casement(x, 1.7f, 1.3f, 1.9f);
                    }
                }
            );
        using (b.Standing(0, -1.9f, y: 0.3f, scale: 1.15f))
            b.Door(0x7c5234);

        foreach (var x in Evenly(-2.2f, 2.2f, 3))
            using (b.Standing(x, -3.7f, y: 0.3f))
                b.Paint(Whitewash)
                    .Extrude(
                        [
                            new(-1.1f, 0),
                            new(-0.85f, 0),
                            .. Evenly(1, 0, 9)
                                .Select(t => new Vector2(0.85f * float.CosPi(t), 1.8f + 0.85f * float.SinPi(t))),
                            new(0.85f, 0),
                            new(1.1f, 0),
                            new(1.1f, 3),
                            new(-1.1f, 3),
                        ],
                        0.35f
                    );
        b.Paint(0xe0c8a0).Slab(0, 3.3f, -2.95f, 6.9f, 0.2f, 2.1f);
        using (b.Standing(0, -3.8f, y: 3.5f))
            b.Paint(Trim).Railing(6.6f, 0.7f, 0.35f, 0.12f);

        Wing(-5, 3.8f);
        Wing(5, 7.6f);
        b.Cypress(-7.2f, 3.6f, 6);
        using (b.Standing(-7, -3.4f, 200))
            b.PalmTree(5.6f);

        void Wing(float x, float height)
        {
            using var _ = b.Standing(x, -0.2f, 90);
            b.Paint(Whitewash).Slab(0, 0.3f, 0, 6.4f, height - 0.3f, 3.4f);
            b.TiledRoof(height, 6.4f, 3.4f, 1.2f, Terracotta, Whitewash);
            model.EachWall(
                6.4f,
                3.4f,
                (_, length) =>
                {
                    for (var y = 2f; y < height - 1; y += 3.4f)
                        foreach (var along in Evenly(-1.6f, 1.6f, length > 6 ? 2 : 1))
                            model.Casement(along, y, 1.1f, 1.6f, Blue);
                }
            );
        }
    }

    public static void Tower(OutdoorModel model)
    {
        const float Storey = 2.3f;
        var b = model.Things;
        b.Paint(0x4c5268).Slab(0, 0, -0.2f, 14, 0.2f, 8.8f);
        Floor(0, 0.2f, 12.4f, 7, lit: 0.5f);
        Floor(-0.7f, 0.2f + Storey, 11.6f, 6.6f, lit: 0.2f);
        Floor(0.5f, 0.2f + 2 * Storey, 11.6f, 6.6f, lit: 0.2f);
        using (b.Standing(0, 0.9f))
            Floor(-1.6f, 0.2f + 3 * Storey, 6.4f, 4.2f, lit: 1);

        using (b.Standing(0.5f, 0, y: 0.2f + 3 * Storey))
        {
            b.Paint(0xc8955c).Slab(0, 0, 0, 12, 0.05f, 7);
            b.Paint(Trim).Slab(3.8f, 0, -0.6f, 3.6f, 0.35f, 4.8f);
            model.Water(new(3.8f, 0.37f, -0.6f), new(3.1f, 4.3f));
            model.EachWall(12.3f, 7.3f, (_, length) => b.Paint(Keepsakes.Gold).Railing(length, 0.75f, 1.2f, 0.06f));
            foreach (var x in (float[])[-4.2f, -2.8f, -1.4f])
                using (b.Standing(x, -2.3f, scale: 0.85f))
                    b.Lounger(0x5a3a9a);
            using (b.Standing(4.6f, 2.7f, scale: 0.7f))
                b.PalmTree(4);
        }
        b.Paint(Keepsakes.Gold)
            .Slab(0, 1.9f, -4.2f, 3.6f, 0.16f, 1.6f)
            .BothSides(() => b.Slab(1.65f, 0.2f, -4.8f, 0.1f, 1.7f, 0.1f));
        b.Paint(0xc8323e).Slab(0, 0.2f, -4.1f, 1.6f, 0.03f, 1.2f);
        b.BothSides(() =>
        {
            b.Paint(0x2f7f43).Slab(4.2f, 0.2f, -4.1f, 3.8f, 0.6f, 0.7f, 0.2f);
            b.Cypress(7, -3.6f, 3.6f);
        });

        void Floor(float x, float y, float width, float depth, float lit)
        {
            using var _ = b.Standing(x, 0, y: y);
            b.Paint(0x20283c).Slab(0, 0, 0, width, Storey - 0.3f, depth);
            b.Paint(Trim).Slab(0, Storey - 0.36f, 0, width + 1, 0.36f, depth + 1, 0.05f);
            b.Paint(Keepsakes.Gold).Slab(0, Storey - 0.42f, 0, width + 0.8f, 0.07f, depth + 0.8f);
            model.EachWall(
                width,
                depth,
                (side, length) =>
                {
                    var count = (int)(length / 1.3f);
                    for (var i = 0; i < count; i++)
                        using (b.At(new((i + 0.5f - count / 2f) * length / count, 0.95f, 0)))
                            b.Pane(length / count - 0.1f, 1.8f, Vary(i / 2 + side * 9, (int)y) < lit);
                }
            );
        }
    }
}
