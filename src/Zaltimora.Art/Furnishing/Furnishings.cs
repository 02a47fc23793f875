/*
 * Adds furniture and soft furnishings to a MeshBuilder out of boxes, legs and curved surfaces.
 * Paint sets a colour that lasts until the next Paint, so a piece paints before it draws and
 * leaves its last colour behind. At and Standing open a scope with a new origin, and the end of
 * the using block closes it. Sofa and Bed draw their loose cushions through Cushion, Curtains
 * hangs Curtain on both sides, and Bookcase hands control to its caller once per shelf.
 */
using static Zaltimora.Art.Joinery;

namespace Zaltimora.Art;

/// <summary>Furniture. Each piece stands on the origin and faces -z.</summary>
static class Furnishings
{
    const int Brass = 0xe0b45c;

    extension(MeshBuilder b)
    {
        public void Sofa(int seats, int cloth, int legs, params int[] cushions)
        {
            const float Seat = 0.66f;
            var width = seats * Seat;
            b.Paint(legs).Legs(width + 0.16f, 0.14f, 0.66f, 0.03f);
            b.Paint(Colour.Hex(cloth).Darker(0.1f)).Slab(0, 0.13f, 0, width + 0.2f, 0.18f, 0.82f, 0.04f);
            b.Slab(0, 0.2f, 0.35f, width + 0.2f, 0.6f, 0.16f, 0.06f);
            b.Paint(cloth).BothSides(() => b.Slab(width / 2 + 0.09f, 0.13f, 0, 0.19f, 0.5f, 0.86f, 0.07f));
            // Seat centres lie half a seat in from each end: three seats make a width of 1.98 and
            // centres at -0.66, 0 and 0.66. The cloth painted for the arms still holds here.
            foreach (var x in Evenly((Seat - width) / 2, (width - Seat) / 2, seats))
            {
                b.Slab(x, 0.3f, -0.07f, Seat - 0.01f, 0.17f, 0.74f, 0.06f);
                using (b.At(new(x, 0.44f, 0.18f), new(12, 0, 0)))
                    b.Slab(0, 0, 0, Seat - 0.01f, 0.46f, 0.2f, 0.08f);
            }
            // Turn and roll grow with x, so cushions at opposite ends lean opposite ways: 15 and
            // 6.75 degrees at x = 0.75. A single cushion sits in the middle.
            foreach (var (i, x) in Evenly(0.24f - width / 2, width / 2 - 0.24f, cushions.Length).Index())
                using (b.At(new(x, 0.63f, 0.01f), new(20, x * 20, x * 9)))
                    b.Cushion(cushions[i], 0.4f, 0.38f);
        }

        /// <summary>A plump upright cushion, about its middle.</summary>
        public void Cushion(int cloth, float width, float height)
        {
            b.Paint(cloth);
            // Front and back are two domes. Flipping both x and z is a half turn about y, so the
            // winding stays outward, and the domes meet at the rim, where the depth is 0.
            foreach (var side in (int[])[-1, 1])
                b.Surface(
                    6,
                    6,
                    (u, v) =>
                    {
                        // Both are 0 at the edges and 1 in the middle. The clamp keeps a sine that
                        // rounds below 0 from turning the square root into NaN.
                        var (across, down) = (Math.Max(0, float.SinPi(u)), Math.Max(0, float.SinPi(v)));
                        return new Vector3(
                            (0.5f - u) * side * width * (1 - 0.08f * down),
                            (0.5f - v) * height * (1 - 0.08f * across),
                            side * 0.085f * MathF.Sqrt(across * down)
                        );
                    }
                );
        }

        /// <summary>A single bed, with its head towards -x.</summary>
        public void Bed(int wood, int duvet, int stripe)
        {
            b.Paint(wood).Legs(1.9f, 0.2f, 0.85f, 0.04f).Slab(0, 0.18f, 0, 2, 0.13f, 0.95f, 0.015f);
            b.Slab(-1, 0, 0, 0.06f, 0.95f, 0.98f, 0.02f).Slab(1, 0, 0, 0.06f, 0.56f, 0.98f, 0.02f);
            b.Paint(0xf3efe6).Slab(0, 0.3f, 0, 1.92f, 0.2f, 0.9f, 0.06f);
            b.Paint(duvet).Slab(0.28f, 0.26f, -0.02f, 1.36f, 0.3f, 1, 0.08f);
            b.Paint(0xfbf8f1).Slab(-0.36f, 0.24f, -0.02f, 0.24f, 0.35f, 1.06f, 0.04f);
            b.Paint(stripe).Slab(0.58f, 0.2f, -0.02f, 0.34f, 0.38f, 1.05f, 0.03f);
            using (b.At(new(-0.73f, 0.59f, 0), new(0, 0, -16)))
                b.Paint(0xfbf8f1).BevelledBox(default, new(0.44f, 0.16f, 0.68f), 0.08f, 2);
            using (b.At(new(-0.3f, 0.74f, 0.36f), new(16, 0, 6)))
                b.Cushion(stripe, 0.42f, 0.4f);
            using (b.At(new(0.14f, 0.73f, 0.36f), new(18, 0, -5)))
                b.Cushion(0xd9584a, 0.4f, 0.38f);
        }

        /// <summary>A cupboard on short legs, with a row of doors.</summary>
        public void Sideboard(float width, float height, int doors, int body, int fronts)
        {
            b.Paint(body).Legs(width - 0.14f, 0.14f, 0.3f).Slab(0, 0.13f, 0, width, height - 0.13f, 0.44f, 0.012f);
            var door = (width - 0.05f) / doors;
            foreach (var (i, x) in Evenly(-door * (doors - 1) / 2, door * (doors - 1) / 2, doors).Index())
            {
                b.Paint(fronts).Slab(x, 0.17f, -0.22f, door - 0.02f, height - 0.21f, 0.025f);
                // Even doors carry the handle near +x and odd ones near -x, so doors 0 and 1 form
                // a pair: three doors of 0.4 put those two handles at -0.26 and -0.14.
                var handle = x + (door / 2 - 0.06f) * (i % 2 == 0 ? 1 : -1);
                b.Paint(Brass).Slab(handle, height * 0.5f, -0.24f, 0.018f, Math.Min(0.22f, height * 0.22f), 0.025f);
            }
        }

        /// <summary>Open shelves. <paramref name="fill"/> is called on each, from the bottom up.</summary>
        public void Bookcase(float width, float height, int shelves, int wood, int back, Action<int> fill)
        {
            b.Paint(back).Slab(0, 0, 0.15f, width, height, 0.02f);
            b.Paint(wood).BothSides(() => b.Slab(width / 2, 0, 0, 0.04f, height + 0.035f, 0.35f));
            // There is one board more than there are shelves, and the last is the top, which gets
            // no fill. Wood is painted on each pass because fill may leave another colour.
            foreach (var (shelf, y) in Evenly(0.08f, height, shelves + 1).Index())
            {
                b.Paint(wood).Slab(0, y, 0, width, 0.035f, 0.34f);
                if (shelf < shelves)
                    using (b.Standing(0, -0.04f, y: y + 0.035f))
                        fill(shelf);
            }
        }

        public void RoundTable(float radius, float height, int top, int legs)
        {
            b.Paint(legs).Legs(radius * 1.1f, height - 0.03f, radius * 1.1f, 0.022f);
            b.Paint(top).Cylinder(new(0, height - 0.04f, 0), radius, 0.04f, 20);
        }

        public void BeanBag(int cloth)
        {
            b.Paint(cloth)
                .Surface(
                    36,
                    12,
                    (u, v) =>
                    {
                        // v runs from the crown (0) to the floor (1). The squared term moves the
                        // widest ring down to v = 0.57, a little under half height. The clamp
                        // keeps Pow from a negative base.
                        var radius = 0.5f * MathF.Pow(Math.Max(0, float.SinPi(v * v * 0.3f + v * 0.7f)), 0.7f);
                        // Peaks six times round, at u = 0, 1/6 and so on, and the high power makes
                        // each seam narrow. With 36 steps, every peak falls on a vertex.
                        var seam = MathF.Pow(Math.Abs(float.CosPi(6 * u)), 12);
                        radius *= 1 - 0.02f * seam;
                        var (x, z) = (-float.SinPi(2 * u) * radius, float.CosPi(2 * u) * radius);
                        // The dent of the seat, deepest slightly forward of the middle; the z term
                        // below raises the back.
                        var hollow = 0.34f * MathF.Exp(-(x * x + (z + 0.06f) * (z + 0.06f)) * 11);
                        var top = (1 + float.CosPi(v)) / 2;
                        var place = new Vector3(x, top * (0.7f + z * 0.75f - hollow), z);
                        return new Vertex(
                            place,
                            default,
                            default,
                            Colour.White.Darker(0.1f * seam + 0.3f * hollow * top)
                        );
                    }
                );
        }

        /// <summary>A rug of bands, from its edge inwards. A corner radius of half its size makes it round.</summary>
        public void Rug(float width, float depth, float corner, float band, params int[] colours)
        {
            foreach (var (i, colour) in colours.Index())
            {
                // Each band runs from one inset to the next, and the last closes at half the
                // depth. A depth of 1.4 with three bands of 0.1 gives insets 0 to 0.1, 0.1 to 0.2
                // and 0.2 to 0.7. The width must not be less than the depth, or the last outline
                // gets a negative size.
                var (outer, inner) = (Edge(i * band), Edge(i < colours.Length - 1 ? (i + 1) * band : depth / 2));
                b.Paint(colour);
                for (var k = 0; k < outer.Length; k++)
                {
                    var next = (k + 1) % outer.Length;
                    int[] corners = [.. new[] { outer[next], outer[k], inner[k], inner[next] }.Select(Corner)];
                    b.Quad(corners[0], corners[1], corners[2], corners[3]);
                }
            }

            int Corner(Vector2 point) => b.Add(new(point.X, 0.006f, point.Y), Vector3.UnitY);

            // The step count depends on the corner and not on the inset, because the loop above
            // pairs the points of two outlines by index and needs equal counts.
            Vector2[] Edge(float inset) =>
                Outlines.RoundedRectangle(
                    new(width - 2 * inset, depth - 2 * inset),
                    Math.Max(0, corner - inset),
                    corner > 0.3f ? 10 : 1
                );
        }

        public void Radiator(float width)
        {
            b.Paint(0xe9e4da).Slab(0, 0.22f, 0, width, 0.04f, 0.04f).Slab(0, 0.66f, 0, width, 0.04f, 0.04f);
            // The count is cut to a whole number: a width of 1 gives 11 fins, 0.1 apart.
            foreach (var x in Evenly(-width / 2, width / 2, (int)(width / 0.085f)))
                b.Slab(x, 0.16f, 0, 0.055f, 0.6f, 0.1f);
        }

        /// <summary>A curtain that hangs from the origin in folds.</summary>
        public void Curtain(float width, float drop, int cloth) =>
            b.Surface(
                20,
                4,
                (u, v) =>
                {
                    // Four full waves across the width. The v term shifts them on the way down, so
                    // that the folds hang slightly askew.
                    var fold = float.SinPi(u * 8 + v * 0.6f);
                    var place = new Vector3((u - 0.5f) * width * (1 - 0.14f * v), -v * drop, fold * 0.04f);
                    return new Vertex(place, default, default, Colour.Hex(cloth).Darker(0.1f + 0.1f * fold));
                }
            );

        /// <summary>A pair of curtains on their pole, about the pole's middle.</summary>
        public void Curtains(float span, float width, float drop, int cloth, int pole)
        {
            b.Paint(Colour.White)
                .BothSides(() =>
                {
                    using (b.Standing(span / 2, 0))
                        b.Curtain(width, drop, cloth);
                });
            // The pole ends 0.04 beyond the outer edge of the curtain, and its z of -0.05 keeps
            // its axis in front of the folds, which reach 0.04.
            var end = new Vector3((span + width) / 2 + 0.04f, 0, -0.05f);
            b.Paint(pole).Rod(end with { X = -end.X }, end, 0.016f, 5).BothSides(() => b.Sphere(end, 0.035f, 8));
        }

        /// <summary>A frame with a white mount, about the middle of the picture that it is to hold.</summary>
        public void PictureFrame(float width, float height, int colour)
        {
            b.Paint(0xfaf6ee).Box(default, new(width + 0.05f, height + 0.05f, 0.06f));
            b.Paint(colour).Border(width + 0.05f, height + 0.05f, 0.028f, 0.1f);
        }
    }
}
