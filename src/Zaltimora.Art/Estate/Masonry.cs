/*
 * Adds the shared parts of buildings to OutdoorModel and MeshBuilder as extensions. EachWall sets
 * up a frame for each side of a block, and Casement draws inside such a frame, putting a Pane
 * behind its bars. Everything goes through the model's one builder, so these parts follow any
 * scope the caller holds. They also leave their last paint in force, and Railing sets none, so
 * callers paint before it and again after the others.
 */
using static Zaltimora.Art.Joinery;

namespace Zaltimora.Art;

/// <summary>The pieces of buildings.</summary>
static class Masonry
{
    public const int Trim = 0xfaf6ec;
    public const int Terracotta = 0xcf5f3a;

    extension(OutdoorModel model)
    {
        /// <summary>Calls back on each wall of a block, from the front round, with the wall's length.</summary>
        public void EachWall(float width, float depth, Action<int, float> draw)
        {
            for (var side = 0; side < 4; side++)
            {
                // Swaps the two measures on odd sides. For a block of 9 by 8.4, sides 0 and 2 are
                // 9 long and 4.2 from the middle, sides 1 and 3 are 8.4 long and 4.5 from it.
                var (length, across) = side % 2 == 0 ? (width, depth) : (depth, width);
                // The turn must come before the push, so that the push runs along the turned axis
                // and out to that wall.
                using (model.Things.Standing(0, 0, side * 90))
                using (model.Things.Standing(0, -across / 2))
                    draw(side, length);
            }
        }

        /// <summary>A window in the wall at z = 0, by its middle. Some have a light on.</summary>
        public void Casement(float x, float y, float width, float height, int? shutters = null)
        {
            var b = model.Things;
            using var _ = b.At(new(x, y, 0));
            // The key is the place on the wall in tenths, without the side, so windows at the same
            // x and y on two walls pass the same numbers.
            b.Pane(width, height, lit: Vary((int)(x * 10), (int)(y * 10)) < 0.35f);
            b.Paint(Trim).Border(width, height, 0.09f, 0.2f).Glazing(width, height, 2, 2, 0.05f, 0.12f);
            b.Slab(0, -height / 2 - 0.17f, 0, width + 0.4f, 0.1f, 0.36f);
            if (shutters is { } colour)
                b.Paint(colour)
                    .BothSides(() => b.Box(new(width * 0.7f + 0.1f, 0, 0), new(width * 0.4f, height + 0.1f, 0.12f)));
        }

        public void Neighbour(int walls)
        {
            var b = model.Things.Paint(walls).Slab(0, 0, 0, 8, 5, 6);
            b.TiledRoof(5, 8, 6, 2.2f, Terracotta, walls);
            foreach (var x in Evenly(-2.6f, 2.6f, 3))
            foreach (var y in (float[])[1.5f, 3.7f])
                using (b.At(new(x, y, -3)))
                    b.Pane(1.1f, 1.2f, lit: false);
        }
    }

    extension(MeshBuilder b)
    {
        /// <summary>Glass about its middle, which mirrors the sky unless the room behind is lit.</summary>
        public void Pane(float width, float height, bool lit)
        {
            // The colour runs from the top left corner, pure top, to the bottom right, pure
            // bottom. Being 0.04 in front of z = 0 keeps the glass from sinking into the wall.
            var (top, bottom) = lit ? (0xffe9a8, 0xffbf5e) : (0x9fdcf8, 0x2c68ac);
            b.Paint(Colour.White)
                .Surface(
                    1,
                    1,
                    (u, v) =>
                        new Vertex(
                            new((u - 0.5f) * width, (0.5f - v) * height, -0.04f),
                            default,
                            default,
                            Colour.Lerp(Colour.Hex(top), Colour.Hex(bottom), 0.75f * v + 0.25f * u)
                        )
                );
        }

        /// <summary>A pitched roof in overlapping courses, with its ridge along x and a gable at each end.</summary>
        public void TiledRoof(float eaves, float width, float depth, float rise, int tiles, int gable)
        {
            const int Courses = 7;
            using (b.Standing(0, 0, 90, eaves))
                b.Paint(gable).Extrude([new(-depth / 2, 0), new(depth / 2, 0), new(0, rise)], width);
            // Shares out the slope plus an overhang of 0.55. A depth of 7 and rise of 2.1 give a
            // slope of 4.08 and courses of 0.66.
            var course = (MathF.Sqrt(depth * depth / 4 + rise * rise) + 0.55f) / Courses;
            // Each slope is laid from the ridge down along -z. Atan2 gives radians, but At takes
            // degrees. The extra tilt of 7 and the 1.08 make the courses overlap.
            foreach (var yaw in (int[])[0, 180])
                using (b.At(new(0, eaves + rise, 0), new(-MathF.Atan2(rise, depth / 2) * Maths.Radian, yaw, 0)))
                    for (var i = 0; i < Courses; i++)
                        using (b.At(new(0, 0.06f, -(i + 0.5f) * course), new(7, 0, 0)))
                            b.Paint(Colour.Hex(tiles).Darker(0.09f * (i % 2)))
                                .Box(default, new(width + 0.8f, 0.14f, course * 1.08f));
            var end = new Vector3(width / 2 + 0.42f, eaves + rise + 0.1f, 0);
            b.Paint(Colour.Hex(tiles).Darker(0.18f)).Rod(end with { X = -end.X }, end, 0.14f, 6);
        }

        /// <summary>Posts along x, under a rail.</summary>
        public void Railing(float length, float height, float gap, float post)
        {
            // The gap is a minimum: 6.6 at 0.35 gives 19 posts, about 0.37 apart.
            foreach (var x in Evenly(-length / 2, length / 2, (int)(length / gap) + 1))
                b.Slab(x, 0, 0, post, height, post);
            b.Slab(0, height, 0, length + post, post, post * 1.6f);
        }

        public void PicketFence(float length)
        {
            b.Paint(Trim).Slab(0, 0.25f, 0.04f, length, 0.08f, 0.05f).Slab(0, 0.65f, 0.04f, length, 0.08f, 0.05f);
            foreach (var x in Evenly(-length / 2, length / 2, (int)(length / 0.36f)))
                b.Slab(x, 0, 0, 0.16f, 0.95f, 0.05f);
        }
    }
}
