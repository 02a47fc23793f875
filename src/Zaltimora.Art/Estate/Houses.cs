/*
 * Draws four buildings into an OutdoorModel, working from the ground up: base, body, roof, then
 * openings and outside pieces. Windows go in through EachWall, whose callback sees every wall as
 * the plane z = 0 with the outside towards -z, so one piece of code serves all the sides. The
 * callbacks use the side number to leave room for a door, where side 0 is the front. Doors, steps
 * and awnings are placed by hand at the front wall's z, so they must move with the depth of the
 * body. Wing and Floor repeat whole blocks at other places and sizes.
 */
using static Zaltimora.Art.Joinery;
using static Zaltimora.Art.Masonry;

namespace Zaltimora.Art;

/// <summary>The four houses, from outside, each with its front to -z.</summary>
static class Houses
{
    const int Stone = 0xb9b2a6;

    /// <summary>A narrow old terraced house let as rooms: his is the one under the roof, with its light on.</summary>
    public static void Bedsit(OutdoorModel model)
    {
        const int Brick = 0xa9563f;
        const int Slate = 0x5a6a8c;
        // Eaves is a height from the ground and includes the plinth, which is why the wall slab is
        // Eaves - Plinth tall.
        const float Width = 5.4f,
            Depth = 7,
            Plinth = 0.35f,
            Eaves = 7,
            Rise = 2.1f;
        var b = model.Things;
        b.Paint(Stone).Slab(0, 0, 0, Width + 0.3f, Plinth, Depth + 0.3f);
        b.Paint(Brick).Slab(0, Plinth, 0, Width, Eaves - Plinth, Depth);
        b.Paint(Trim).Slab(0, Eaves - 0.25f, 0, Width + 0.25f, 0.25f, Depth + 0.25f);
        b.TiledRoof(Eaves, Width, Depth, Rise, Slate, Brick);
        b.BothSides(() =>
        {
            // The stack starts 0.4 below the ridge, so that its foot is buried in the roof, and
            // ends 1.4 above it, where the pots begin.
            b.Paint(Brick).Slab(Width / 2 - 0.35f, Eaves + Rise - 0.4f, 0, 0.9f, 1.8f, 1.4f);
            b.Paint(Terracotta)
                .Cylinder(new(Width / 2 - 0.5f, Eaves + Rise + 1.4f, -0.3f), 0.13f, 0.45f, 8)
                .Cylinder(new(Width / 2 - 0.5f, Eaves + Rise + 1.4f, 0.3f), 0.13f, 0.45f, 8);
        });

        // His room: a dormer on the front of the roof.
        b.Paint(Trim).Slab(0, Eaves + 0.4f, -0.95f, 1.8f, 1.5f, 1.9f);
        b.Paint(Slate).Slab(0, Eaves + 1.9f, -1, 2.1f, 0.14f, 2.1f);
        // The dormer's block runs from z = -1.9 back into the roof, and from Eaves + 0.4 to Eaves
        // + 1.9. This is the middle of its front face.
        using (b.At(new(0, Eaves + 1.15f, -1.9f)))
        {
            b.Pane(1.1f, 0.95f, lit: true);
            b.Paint(Trim).Border(1.1f, 0.95f, 0.08f, 0.16f).Glazing(1.1f, 0.95f, 2, 1, 0.05f, 0.1f);
        }

        model.EachWall(
            Width,
            Depth,
            (side, _) =>
            {
                // The sides are the walls shared with the houses next door.
                if (side % 2 == 1)
                    return;
                foreach (var x in (float[])[-1.3f, 1.3f])
                foreach (var y in (float[])[1.7f, 3.9f, 5.9f])
                    if (side != 0 || x > 0 || y > 2)
                        model.Casement(x, Plinth + y - 0.35f, 1, 1.4f);
            }
        );
        using (b.Standing(-1.3f, -Depth / 2, y: Plinth))
            b.Door(0x2a3a5c);
        using (b.At(new(-1.3f, Plinth + 2.55f, -Depth / 2)))
        {
            b.Pane(0.9f, 0.36f, lit: false);
            b.Paint(Trim).Border(0.9f, 0.36f, 0.08f, 0.16f);
        }

        // A bell for each room, the steps, and the bins.
        b.Paint(Trim).Slab(-0.5f, Plinth + 0.9f, -Depth / 2 - 0.03f, 0.18f, 0.8f, 0.08f);
        // The four buttons fit on the plate, which spans 0.9 to 1.7 above the plinth, and stand
        // 0.02 proud of its face.
        foreach (var y in Evenly(1.05f, 1.55f, 4))
            b.Paint(0x2a2622).Slab(-0.5f, Plinth + y, -Depth / 2 - 0.07f, 0.07f, 0.07f, 0.04f);
        // The upper step is level with the plinth and touches the wall. The lower one is half as
        // high and runs slightly under it, so no gap shows between them.
        b.Paint(Stone)
            .Slab(-1.3f, 0, -Depth / 2 - 0.5f, 1.6f, Plinth, 1)
            .Slab(-1.3f, 0, -Depth / 2 - 1.1f, 1.6f, Plinth / 2, 0.4f);
        foreach (var (x, colour) in (ReadOnlySpan<(float, int)>)[(0.9f, 0x3f7f4a), (1.65f, 0x4a5260)])
        {
            b.Paint(colour).Slab(x, 0, -Depth / 2 - 0.75f, 0.62f, 0.95f, 0.7f, 0.04f);
            b.Paint(Colour.Hex(colour).Darker(0.2f)).Slab(x, 0.95f, -Depth / 2 - 0.77f, 0.68f, 0.07f, 0.76f);
        }
        b.Shrub(new(2.6f, 0.3f, -Depth / 2 - 0.7f), 0.45f, 0x79b545);
    }

    /// <summary>A block of flats in red brick, with a green awning over its door.</summary>
    public static void Flats(OutdoorModel model)
    {
        const int Brick = 0xc85c40;
        const int Floors = 5;
        const float Storey = 2.3f,
            Width = 9,
            Depth = 8.4f,
            Plinth = 0.3f,
            Top = Plinth + Floors * Storey;
        var b = model.Things;
        b.Paint(Stone).Slab(0, 0, 0, Width + 0.4f, Plinth, Depth + 0.4f);
        b.Paint(Brick).Slab(0, Plinth, 0, Width, Floors * Storey, Depth);
        b.Paint(0x8e9ab4).Slab(0, Top, 0, Width, 0.2f, Depth);
        // The parapet's frame is 0.2 outside the brickwork on each side. Its slabs reach 0.3
        // inwards from there, so they cover the edge of the roof, and at full length they overlap
        // at the corners.
        model.EachWall(
            Width + 0.4f,
            Depth + 0.4f,
            (_, length) => b.Paint(Trim).Slab(0, Top, 0.15f, length, 0.55f, 0.3f)
        );
        b.Paint(0xb4aea9).Slab(2, Top + 0.2f, 1.5f, 2.4f, 1.6f, 2);

        model.EachWall(
            Width,
            Depth,
            (side, length) =>
            {
                // The columns keep 1.6 from the corners, so they fall at 0 and 2.9 either side on
                // the front and at 0 and 2.6 either side on the shorter walls.
                foreach (var (column, x) in Evenly(-length / 2 + 1.6f, length / 2 - 1.6f, 3).Index())
                    for (var floor = 0; floor < Floors; floor++)
                        if (side != 0 || floor > 0 || column != 1)
                            model.Casement(x, Plinth + floor * Storey + 1.25f, 1.1f, 1.3f);
            }
        );
        using (b.Standing(0, -Depth / 2, y: Plinth))
            b.Door(0x22355a);
        b.Paint(0x3ddc84).Slab(0, Plinth + 2.45f, -Depth / 2 - 0.55f, 2.2f, 0.16f, 1.1f);
        b.Paint(Stone).Slab(0, 0, -Depth / 2 - 0.6f, 2, Plinth, 1.2f);
        using (b.Standing(Width / 2 + 1.4f, -Depth / 2 - 1.4f))
            b.ShadeTree(4.6f);
    }

    public static void Villa(OutdoorModel model)
    {
        const int Whitewash = 0xfaf0dc;
        const int Blue = 0x2472b8;
        var b = model.Things;
        b.Paint(0xe0c8a0).Slab(0, 0, -0.2f, 14, 0.3f, 8.6f);
        b.Paint(Whitewash).Slab(0, 0.3f, 0.9f, 7, 6.2f, 5.6f);
        // TiledRoof has no argument for z, so the scope moves it over the body, which is centred
        // on z = 0.9. The eaves, 6.5, are the paving's 0.3 plus the body's 6.2.
        using (b.Standing(0, 0.9f))
            b.TiledRoof(6.5f, 7, 5.6f, 1.7f, Terracotta, Whitewash);
        using (b.Standing(0, 0.9f))
            model.EachWall(
                7,
                5.6f,
                (side, length) =>
                {
                    // Only the front and back, 7 long, get windows. The 5.6 ends get none, as the
                    // wings stand against them.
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

        // The bays are 2.2 wide and 2.2 apart, so the three join into one arcade. Each is a single
        // outline that goes round the opening: t falls from 1 to 0, which takes the arch from x =
        // -0.85 over its crown at 2.65 to x = 0.85. The top, at 3 above the paving, meets the
        // underside of the balcony at 3.3.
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

        // Draws a wing turned by 90 degrees, so that its ridge runs from front to back. Turned, it
        // covers 1.7 either side of x and reaches 0.2 into the main body, which hides the joint.
        // The height is that of the eaves from the ground.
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
                    // The number of storeys follows from the height. A wing of 3.8 stops after the
                    // row at 2, while one of 7.6 also gets the row at 5.4.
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
        // Floor places itself along x only, so this scope sets the top storey back from the front
        // edge.
        using (b.Standing(0, 0.9f))
            Floor(-1.6f, 0.2f + 3 * Storey, 6.4f, 4.2f, lit: 1);

        // The terrace lies on the roof of the third storey, and shares its shift of 0.5 along x.
        using (b.Standing(0.5f, 0, y: 0.2f + 3 * Storey))
        {
            b.Paint(0xc8955c).Slab(0, 0, 0, 12, 0.05f, 7);
            b.Paint(Trim).Slab(3.8f, 0, -0.6f, 3.6f, 0.35f, 4.8f);
            // The water lies 0.02 above its white surround and is 0.5 smaller each way, which
            // leaves a rim of 0.25.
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

        // Draws one storey with its base at y. The slab on top ends at Storey, so floors stacked
        // Storey apart touch. The value lit is the share-like threshold that Vary is compared
        // with: a higher one lights more panes.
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
                    // Whole panes are stretched to fill the wall: 12.4 gives 9 panes, each 1.38
                    // wide before the gap of 0.1.
                    var count = (int)(length / 1.3f);
                    for (var i = 0; i < count; i++)
                        using (b.At(new((i + 0.5f - count / 2f) * length / count, 0.95f, 0)))
                            b.Pane(length / count - 0.1f, 1.8f, Vary(i / 2 + side * 9, (int)y) < lit);
                }
            );
        }
    }
}
