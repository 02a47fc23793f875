/*
 * Grows plants into a MeshBuilder from tubes, turned profiles and simple leaves. Most plants are
 * modelled about one unit tall and scaled to the wanted height by a Standing scope held for the
 * whole method; PalmTree works in full size instead. The potted plants call Pot and then Leaf, and
 * ShadeTree builds its crown from Shrub. Vary supplies repeatable variation, so the same arguments
 * draw the same plant.
 */
using static Zaltimora.Art.Joinery;

namespace Zaltimora.Art;

/// <summary>Plants, indoors and out. Each stands on the origin.</summary>
static class Greenery
{
    static readonly Colour Shade = Colour.Hex(0x1f6b3c);
    static readonly Colour Sunlit = Colour.Hex(0x6cc257);

    extension(MeshBuilder b)
    {
        /// <summary>A broad-leaved plant in its pot.</summary>
        public void HousePlant(int pot, float height)
        {
            using var _ = b.Standing(0, 0, scale: height);
            b.Pot(pot);
            for (var i = 0; i < 15; i++)
            {
                // From the first leaf to the last the tip climbs from 0.36 to 0.794 and closes in
                // from 0.11 to 0.04, while the tilt grows from 18 to 68.4 degrees.
                var tip = new Vector3(0, 0.36f + 0.031f * i, 0.11f - 0.005f * i);
                // Disposed at the end of each pass, so the turns do not add up. Steps of 137.5
                // degrees keep successive leaves from lining up.
                using var turn = b.Standing(0, 0, i * 137.5f);
                b.Paint(Shade).Tube([new(0, 0.22f, 0), tip], 0.005f, 3, caps: false);
                using (b.At(tip, new(-18 - 3.6f * i, 0, 0)))
                    b.Leaf(0.26f, 0.085f, 0.1f, Vary(i), 4);
            }
        }

        /// <summary>A fountain of narrow leaves in its pot.</summary>
        public void PottedPalm(int pot, float height)
        {
            using var _ = b.Standing(0, 0, scale: height);
            b.Pot(pot);
            for (var i = 0; i < 26; i++)
                using (b.At(new(0, 0.24f, 0), new(-52 - 1.4f * i, i * 137.5f, 0)))
                    b.Leaf(0.42f + 0.014f * i, 0.028f, 0.2f, Vary(i), 5);
        }

        public void PalmTree(float height)
        {
            // Height sets the trunk only, and the leaves keep their length of 2. The trunk leans
            // with the square of t: at height 5 it is 0.15 aside halfway up and 0.6 at the crown.
            var crown = new Vector3(0.12f * height, height, 0);
            b.Paint(0x9c7a55)
                .Tube(
                    [.. Evenly(0, 1, 6).Select(t => new Vector3(crown.X * t * t, height * t, 0))],
                    t => 0.2f - 0.09f * t,
                    7
                );
            for (var i = 0; i < 16; i++)
                using (b.At(crown, new(-8 - 3.6f * i, i * 137.5f, 0)))
                    b.Leaf(2, 0.26f, 1.1f, Vary(i), 5);
        }

        public void ShadeTree(float height, int leaves = 0x4fa34a)
        {
            using var _ = b.Standing(0, 0, scale: height);
            b.Paint(0x7a5638).Cone(default, 0.045f, 0.55f, 0.025f, 6);
            b.Shrub(new(0, 0.76f, 0), 0.25f, leaves);
            for (var i = 0; i < 5; i++)
                b.Shrub(
                    new(0.18f * MathF.Sin(i * 1.26f), 0.52f + 0.12f * Vary(i), 0.18f * MathF.Cos(i * 1.26f)),
                    0.19f,
                    leaves
                );
        }

        public void Cypress(float x, float z, float height)
        {
            using var _ = b.Standing(x, z, scale: height);
            b.Paint(0x2c7444)
                .Lathe(
                    default,
                    [new(0.03f, 0), new(0.12f, 0.12f), new(0.14f, 0.35f), new(0.09f, 0.72f), new(0, 1)],
                    8,
                    90
                );
        }

        /// <summary>A ball of leaves, lighter on top.</summary>
        public void Shrub(Vector3 centre, float radius, int leaves = 0x3f9448)
        {
            // Counted before the ellipsoid is added, so that the shading leaves earlier vertices
            // alone. It darkens by 0 where the normal points up, 0.16 at the sides and 0.32 below.
            var first = b.Vertices.Count;
            b.Paint(leaves).Ellipsoid(centre, new Vector3(1, 0.86f, 1) * radius, 8);
            b.Change(vertex => vertex with { Colour = vertex.Colour.Darker(0.16f - 0.16f * vertex.Normal.Y) }, first);
        }

        void Pot(int glaze)
        {
            b.Paint(glaze)
                .Lathe(default, [new(0.085f, 0), new(0.125f, 0.14f), new(0.125f, 0.26f), new(0.11f, 0.26f)], 12);
            // The soil lies under the rim, and its radius is between the rim's 0.11 and the wall's
            // 0.125, which hides its edge.
            b.Paint(0x3b2a20).Disc(new(0, 0.245f, 0), 0.115f, 12);
        }

        /// <summary>A leaf along +z that droops towards its tip, and can be seen from both sides.</summary>
        void Leaf(float length, float halfWidth, float droop, float lightness, int steps)
        {
            foreach (var side in (int[])[-1, 1])
                b.Paint(Colour.Lerp(Shade, Sunlit, 0.15f + 0.7f * lightness))
                    .Surface(
                        2,
                        steps,
                        (u, v) =>
                        {
                            // Zero at both ends and widest at about 0.37 of the length. Side
                            // mirrors the strip, which turns its winding over for the second face.
                            var across = (2 * u - 1) * side * halfWidth * float.SinPi(MathF.Pow(v, 0.7f));
                            return new Vector3(across, Math.Abs(across) * 0.35f - droop * v * v, length * v);
                        }
                    );
        }
    }
}
