/*
 * Builds one mesh of low pyramids along the chart's lines for ranges, hills and forests. Scatter
 * walks the lines and picks the spots, and its callback has Peak add a pyramid of varied size and
 * colour at each. All draws come from one seeded Random, so the map looks the same every time, but
 * a draw added anywhere shifts whatever comes after it.
 */
namespace Zaltimora.Art;

/// <summary>The mountains, hills and woods that stand on the world map.</summary>
static class MapScenery
{
    const int Sides = 5;
    const float SnowLine = 0.6f;

    static readonly Colour Rock = Colour.Hex(0x8f8a80);
    static readonly Colour Heath = Colour.Hex(0x9a9468);
    static readonly Colour Pine = Colour.Hex(0x2c7548);

    /// <summary>
    /// The ground is the height on which the forests stand. Ranges and hills start from 0 instead,
    /// so a raised country hides their lowest part.
    /// </summary>
    public static Mesh Build(float ground)
    {
        var (mesh, dice) = (new MeshBuilder(), new Random(1));
        Scatter("range", spacing: 0.42f, spread: 0.4f, at => Peak(at, Vary(0.52f), Vary(0.8f), Rock, snow: true));
        Scatter("hills", spacing: 0.42f, spread: 0.3f, at => Peak(at, Vary(0.4f), Vary(0.42f), Heath, snow: false));
        Scatter(
            "forest",
            spacing: 0.2f,
            spread: 0.65f,
            at => Peak(at + new Vector3(0, ground, 0), Vary(0.13f), Vary(0.42f), Pine.Lighter(Vary(0.1f)), snow: false)
        );
        return mesh.Build("Scenery");

        // Gives 0.7 to 1.3 times the size, so 0.4 becomes 0.28 to 0.52.
        float Vary(float size) => size * (0.7f + 0.6f * dice.NextSingle());

        float Either() => dice.NextSingle() * 2 - 1;

        // What runs far is also wide, and thinner, so that a great forest covers its ground with few trees.
        void Scatter(string kind, float spacing, float spread, Action<Vector3> place)
        {
            foreach (var line in WorldChart.Of(kind))
            {
                var edges = line.Zip(line[1..]).ToArray();
                // A line up to 12 long keeps a breadth of 1, one of 27 gets 2.25, and from 28.8 on
                // it stays at 2.4.
                var breadth = Math.Clamp(edges.Sum(edge => Vector2.Distance(edge.First, edge.Second)) / 12, 1, 2.4f);
                foreach (var (from, to) in edges)
                {
                    // The spread grows with the breadth but the count shrinks only with its root.
                    // An edge of 3 at a spacing of 0.2 gets 15 trees at breadth 1, and 10 at
                    // breadth 2.25.
                    var count = (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing / MathF.Sqrt(breadth));
                    for (var i = 0; i < count; i++)
                    {
                        // i / count never reaches 1, so the end of an edge is left to the next
                        // edge, which starts there.
                        var at =
                            Vector2.Lerp(from, to, (float)i / count)
                            + new Vector2(Either(), Either()) * spread * breadth;
                        place(new(at.X, 0, at.Y));
                    }
                }
            }
        }

        void Peak(Vector3 foot, float radius, float height, Colour colour, bool snow)
        {
            var (top, turn) = (foot + new Vector3(0, height, 0), Either() * 180);
            Vector3[] ring =
            [
                .. Enumerable
                    .Range(0, Sides)
                    .Select(i => foot + Maths.Euler(0, turn + i * 360f / Sides, 0).Apply(Vector3.UnitZ) * radius),
            ];
            // Pairs each corner with the next and the last with the first, which closes the
            // pyramid.
            foreach (var (a, b) in ring.Zip([.. ring[1..], ring[0]]))
            {
                if (snow)
                {
                    // Cuts the side at 0.6 of the way up: rock below as a quad, snow above as a
                    // triangle.
                    var (highA, highB) = (Vector3.Lerp(a, top, SnowLine), Vector3.Lerp(b, top, SnowLine));
                    mesh.Paint(colour).Quad(highB, highA, a, b).Paint(Colour.White).Triangle(highA, highB, top);
                }
                else
                {
                    mesh.Paint(colour).Triangle(a, b, top);
                }
            }
        }
    }
}
