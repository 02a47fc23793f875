/*
 * Fills the background of a stadium with simple scenery, through extension methods on Scenery.
 * Trees and towers are gathered in a MeshBuilder of their own and handed over with scenery.Add,
 * because each group needs its own texture, while houses, clock towers and hills go straight into
 * builders the scenery already holds. Both textures are painted in code from fixed seeds. Choices
 * are drawn from the scenery while the pieces are placed, so a changed order of draws gives a
 * different town.
 */
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>What is seen over the stands: trees, houses, hills and towers.</summary>
static class Townscape
{
    const int TreeKinds = 4;
    const int Windows = 32;

    /// <summary>
    /// The kinds stand side by side in columns of 256 by 384 pixels, and Trees picks one through
    /// UvArea.
    /// </summary>
    static readonly Texture Foliage = Texture.Painted("trees", 256 * TreeKinds, 384, PaintTrees);
    static readonly Texture Offices = Texture.Painted("offices", Windows * 8, Windows * 8, PaintOffices, repeats: true);

    extension(Scenery scenery)
    {
        /// <summary>Painted trees, each turned to the centre spot.</summary>
        public void Trees(IEnumerable<(Vector3 Foot, float Height)> trees)
        {
            var wood = new MeshBuilder();
            foreach (var (foot, height) in trees.OrderBy(tree => tree.Foot.Length()))
            {
                // The foot must not be the origin, since a zero vector has no direction to
                // normalise.
                var (kind, outward) = (scenery.Dice.Next(TreeKinds), Vector3.Normalize(foot));
                // Half the width is a third of the height, so the quad is 2 to 3, like a 256 by
                // 384 column, and the painting is not stretched.
                var right = Vector3.Cross(Vector3.UnitY, outward) * height / 3;
                // The painted trees are bright on their left. Turning "right" away from the sun
                // swaps the ends of the bay, which mirrors the picture so that its bright side is
                // towards the sun. It also reverses the winding of the quad, which is why the
                // material has to be two-sided.
                if (Vector3.Dot(right, scenery.Mood.ToSun) > 0)
                    right = -right;
                var light = scenery.Mood.On(Vector3.UnitY * 0.6f - outward * 0.6f).Darker(scenery.Between(0, 0.16f));
                // Kind 2 of 4, for example, takes u from 0.5 to 0.75.
                wood.UvArea = (new((float)kind / TreeKinds, 0), new((kind + 1f) / TreeKinds, 1));
                new Bay(foot - right, foot + right, outward, outward).Band(
                    wood,
                    default,
                    new(0, height),
                    light.Darker(0.2f),
                    light
                );
            }
            scenery.Add(
                wood.Build("Trees"),
                new()
                {
                    Texture = Foliage,
                    Blend = Blend.Cutout,
                    TwoSided = true,
                }
            );
        }

        /// <summary>A house with its front to the pitch.</summary>
        public void House(Bay plot)
        {
            // The 0.2 keeps a narrow gap between houses on adjoining plots.
            var (width, height) = (plot.WidthAt(0) - 0.2f, scenery.Pick(6.5f, 7.2f, 9.4f));
            var (walls, tiles) = (
                scenery.Pick(0xf3e4c8, 0xc9704e, 0xf0cf8e, 0xe9e6df, 0xb9cbd6, 0xdd9a78),
                scenery.Pick(0xb5523a, 0x9c4634, 0x5b6274)
            );
            var mesh = scenery.Solid;
            // The body is 8 deep and centred on its own origin, so moving it by 4 brings the
            // front, at local z = -4, to the line of the plot.
            using var place = mesh.Placed(plot.At(0.5f, new(4, 0)), Maths.LookRotation(-plot.Facing));
            mesh.Paint(walls).Box(new(0, height / 2, 0), new(width, height, 8));
            // Spans height + 1.6 to height + 4, so it starts inside the roof and ends 0.8 above
            // the ridge at height + 3.2.
            mesh.Paint(0x9a5a44).Box(new(width * 0.3f, height + 2.8f, 0), new(0.9f, 2.4f, 0.9f));
            var isGabled = scenery.Dice.Next(3) == 0;
            using (mesh.At(new(0, height, 0), new(0, isGabled ? 0 : 90, 0)))
            {
                // The profile is drawn across the front for a gabled house. Otherwise it is turned
                // by 90 degrees, so it spans the depth of 8 and is extruded along the width
                // instead.
                var (half, depth) = isGabled ? (width / 2, 8f) : (4f, width);
                mesh.Paint(walls).Extrude([new(-half, 0), new(0, 2.8f), new(half, 0)], depth);
                mesh.Paint(tiles)
                    .Extrude(
                        [
                            new(-half - 0.5f, -0.35f),
                            new(-half - 0.5f, 0),
                            new(0, 3.2f),
                            new(half + 0.5f, 0),
                            new(half + 0.5f, -0.35f),
                            new(0, 2.8f),
                        ],
                        depth + 0.7f
                    );
            }
            // Rows are counted down from the eaves and stop above 3. A height of 6.5 gives one row
            // at 4.7, and 9.4 gives two, at 7.6 and 4.8.
            for (var y = height - 1.8f; y > 3; y -= 2.8f)
            for (var column = -1; column <= 1; column++)
            {
                // The frame is 0.1 in front of the wall and the pane 0.1 in front of the frame, so
                // that no two surfaces lie in one plane and flicker.
                mesh.Paint(0xffffff).Wall(new(column * width * 0.3f, y, -4.1f), new(1.4f, 1.8f));
                mesh.Paint(scenery.Pick(0x33486b, 0x476088, 0x33486b, 0xffd98a))
                    .Wall(new(column * width * 0.3f, y, -4.2f), new(1.05f, 1.45f));
            }
        }

        public void ClockTower(Vector3 foot)
        {
            var mesh = scenery.Solid;
            using var place = mesh.At(foot, new(0, 20, 0));
            mesh.Paint(0xe6d2ae)
                .Box(new(0, 12, 0), new(6, 24, 6))
                .Paint(0xc9b48e)
                .Box(new(0, 24, 0), new(6.8f, 0.7f, 6.8f))
                .Box(new(0, 17.5f, 0), new(6.4f, 0.5f, 6.4f));
            mesh.Paint(0x5f9486).Cone(new(0, 24.3f, 0), 3.6f, 12, 0, 8);
            // Each side is built as the front one and turned by a quarter. The wall is at z = -3,
            // the dial at -3.15 and the hands at -3.3, which keeps them in front of each other.
            for (var face = 0; face < 4; face++)
            {
                using var side = mesh.At(new(0, 20.8f, 0), new(0, face * 90, 0));
                mesh.Paint(0x2a3044)
                    .Wall(new(0, 0.55f, -3.3f), new(0.25f, 1.3f))
                    .Wall(new(0.4f, 0, -3.3f), new(1, 0.25f))
                    .Wall(new(0, -6, -3.1f), new(1.2f, 3));
                // A disc lies flat, so it is tipped upright to serve as a dial.
                using (mesh.At(new(0, 0, -3.15f), new(-90, 0, 0)))
                    mesh.Paint(0xffffff).Disc(default, 1.7f, 14);
            }
        }

        // Builds a closed ring around the centre. At v = 0 it is the ridge, and at v = 1 the foot,
        // at y = 0 and 25 nearer the pitch: a distance of 400 puts the foot at 375.
        public void Hills(float distance, float height, Colour colour) =>
            scenery
                .Bright.Paint(colour)
                .Surface(
                    96,
                    1,
                    (u, v) =>
                    {
                        // The factors of u are even, so each wave fits a whole number of times (3,
                        // 7 and 19) and the ends of the ring meet. Distance and height shift the
                        // waves, so that rings with other measures get another outline. The sum
                        // stays between 0.19 and 1.01.
                        var ridge =
                            0.6f
                            + 0.25f * float.SinPi(6 * u + distance)
                            + 0.12f * float.SinPi(14 * u + height)
                            + 0.04f * float.SinPi(38 * u);
                        return Bay.Towards(u * 360) * (distance - 25 * v) + Vector3.UnitY * height * ridge * (1 - v);
                    }
                );

        /// <summary>A ring of towers with lit windows.</summary>
        public void Skyline(int count)
        {
            var city = new MeshBuilder();
            for (var i = 0; i < count; i++)
            {
                // Each tower keeps to the first 0.8 of its own slice of the circle. With 24 towers
                // a slice is 15 degrees, and the tower stands up to 12 degrees into it.
                var foot = Bay.Towards(360f * (i + scenery.Between(0, 0.8f)) / count) * scenery.Between(165, 250);
                var size = new Vector3(
                    scenery.Between(13, 24),
                    scenery.Between(30, 62) * (i % 4 == 0 ? 1.55f : 1),
                    scenery.Between(13, 22)
                );
                var corner = new Vector2(scenery.Dice.Next(Windows), scenery.Dice.Next(Windows)) / Windows;
                using var place = city.At(foot, new(0, scenery.Pick(0, 0, 30), 0));
                // One window for every 2 of width and 2.8 of height, rounded so that none is cut
                // at an edge: 20 by 42 shows 10 by 15 windows. The area may run past 1, which
                // needs the repeating texture.
                city.UvArea = (corner, corner + Vector2.Round(new(size.X / 2, size.Y / 2.8f)) / Windows);
                city.Box(new(0, size.Y / 2, 0), size);
                // The placement above belongs to the city builder alone, so pieces in the
                // scenery's builders have to add the foot themselves.
                scenery.Solid.Paint(0x39406a).Box(foot + Vector3.UnitY * size.Y, new(8, 7, 8));
                if (i % 4 != 0)
                    continue;
                scenery.Solid.Cone(foot + Vector3.UnitY * size.Y, 0.7f, 16, 0, 4);
                scenery.Glows.Paint(0xff4a4a).Billboard(foot + Vector3.UnitY * (size.Y + 16), new(5));
            }
            // Darkens by 0 to 0.32 according to the x of the normal, so that the sides of a tower
            // differ.
            city.Change(vertex => vertex with { Colour = Colour.White.Darker(0.16f + 0.16f * vertex.Normal.X) });
            scenery.Add(city.Build("Skyline"), new() { Texture = Offices });
        }
    }

    // Clumps of leaves, lit from the upper left and painted from the shaded ones to the bright.
    static void PaintTrees(SKCanvas canvas)
    {
        (float Width, int Dark, int Light)[] kinds =
        [
            (92, 0x1f4426, 0x9cc24a),
            (84, 0x24481f, 0xc0c850),
            (44, 0x1b3d2a, 0x7fb04a),
            (94, 0x2a4a22, 0xd0b444),
        ];
        var dice = new Random(3);
        using var brush = new Brush(canvas);
        foreach (var (kind, (width, dark, light)) in kinds.Index())
        {
            // Leaves reach at most 94 + 22 + 7.5 = 123.5 from the middle, which is inside the half
            // column of 128. Wider trees would spill into the neighbouring kind.
            var middle = kind * 256 + 128;
            brush.Dip(0x4a3626).Line(middle, 384, middle, 220, 15).Dip(dark).Oval(middle, 180, width * 0.9f, 130);
            for (var clump = 0; clump < 46; clump++)
            {
                var place = Scatter();
                for (var leaf = 0; leaf < 22; leaf++)
                {
                    var offset = Scatter();
                    // Canvas y runs down, so negative offsets are up and to the left, and
                    // brighter. A clump at (-0.7, -0.7) starts from 0.70, one at (0.7, 0.7) from
                    // 0.02.
                    var lit = 0.36f - 0.24f * (place.X + place.Y) - 0.22f * (offset.X * 0.6f + offset.Y);
                    brush.Dip(Colour.Lerp(Colour.Hex(dark), Colour.Hex(light), Maths.Clamp01(lit)));
                    brush.Oval(middle + place.X * width + offset.X * 22, 176 + place.Y * 138 + offset.Y * 19, 7.5f, 6);
                }
            }
        }

        Vector2 Scatter()
        {
            // The square root spreads the points evenly over the unit disc; without it they would
            // crowd at the centre.
            var (sin, cos) = float.SinCosPi(2 * dice.NextSingle());
            return new Vector2(sin, cos) * MathF.Sqrt(dice.NextSingle());
        }
    }

    static void PaintOffices(SKCanvas canvas)
    {
        var dice = new Random(5);
        using var brush = new Brush(canvas);
        canvas.Clear(new SKColor(0xff272d58));
        for (var floor = 0; floor < Windows; floor++)
        {
            // The share of lit windows, drawn once per floor from 0 to 0.7, so some floors are
            // nearly dark and others busy.
            var busy = dice.NextSingle() * 0.7f;
            for (var window = 0; window < Windows; window++)
                brush
                    .Dip(
                        dice.NextSingle() > busy ? 0x3b4478
                        : dice.Next(4) == 0 ? 0xcfe4ff
                        : 0xffd58a
                    )
                    .Box(window * 8 + 1, floor * 8 + 2, 6, 4);
        }
    }
}
