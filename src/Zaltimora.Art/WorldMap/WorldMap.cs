/*
 * Bakes the charted lines into meshes once and builds map nodes from them on demand. Bake makes
 * land and countries as slabs, the sea as a floor, and the drawn lines and scenery as separate
 * meshes; Build then gives each its material. The layers are kept apart by height: sea at -0.22,
 * land at 0 and countries at 0.1, with the lines slightly above whatever they are drawn on.
 */
namespace Zaltimora.Art;

/// <summary>The career's world as a relief map that lies flat, with east along +x and north along +z.</summary>
public static class WorldMap
{
    const float SeaLevel = -0.22f;
    const float PlateHeight = 0.1f;
    const float ReliefTile = 16;
    const float LongestEdge = 9;
    const int GraticuleStep = 10;

    static readonly Colour Cliff = Colour.Hex(0x6d6450);
    static readonly Lazy<Texture> Relief = new(MapPainter.Relief);
    static readonly Lazy<Texture> Water = new(MapPainter.Sea);
    /// <summary>
    /// A Lazy made this way runs its function once even when several threads ask, so a Build during
    /// WarmUp waits for the result instead of baking again.
    /// </summary>
    static readonly Lazy<Meshes> Baked = new(Bake);

    /// <summary>Makes the meshes and textures ahead of their first use, on any thread.</summary>
    public static void WarmUp() => _ = (Baked.Value, Relief.Value, Water.Value.Pixels);

    /// <summary>The map, with a child for each country of the route, named by its key.</summary>
    public static Node Build()
    {
        var meshes = Baked.Value;
        return new Node("MapaMundi")
            .With(meshes.Countries.Select(country => country.ToNode(Ground(Colour.White))))
            .With(
                meshes.Scenery.ToNode(new() { Rim = 0 }),
                meshes.Land.ToNode(Ground(Colour.White)),
                meshes.Sea.ToNode(new() { Texture = Water.Value, Lit = false }),
                meshes.Lines.ToNode(
                    new()
                    {
                        Lit = false,
                        Blend = Blend.Alpha,
                        TwoSided = true,
                    }
                )
            );
    }

    /// <summary>The paint of a country.</summary>
    public static Material Ground(Colour colour) =>
        new()
        {
            Colour = colour,
            Texture = Relief.Value,
            Lit = false,
        };

    static Meshes Bake()
    {
        var land = new MeshBuilder();
        foreach (var coast in WorldChart.Of("land"))
            Slab(land, coast, SeaLevel, 0, MapPainter.Ground, Cliff);

        // Outlines that share a name are grouped, so a country with islands becomes one mesh and
        // one node.
        var countries = WorldChart.Lines["country"].GroupBy(part => part.Name, part => part.Points).Select(Country);
        var sea = new MeshBuilder().Floor(new(0, SeaLevel, 0), MapPainter.SeaSize);
        return new(land.Build("Land"), sea.Build("Sea"), Lines(), MapScenery.Build(PlateHeight), [.. countries]);
    }

    static Mesh Country(IGrouping<string, Vector2[]> parts)
    {
        var plate = new MeshBuilder();
        // Painted white, so that the colour of the material from Ground decides how the country
        // looks.
        foreach (var outline in parts)
            Slab(plate, outline, 0, PlateHeight, _ => Colour.White, Colour.White.Darker(0.45f));
        return plate.Build(parts.Key);
    }

    static Mesh Lines()
    {
        var lines = new MeshBuilder();
        var half = MapPainter.SeaSize / 2;
        lines.Paint(Colour.White.WithAlpha(0.07f));
        // Ends short of the sea's edge: longitude 120 lies at x = 135, and the sea reaches 140.
        for (var longitude = -150; longitude <= 120; longitude += GraticuleStep)
            Stroke([Mercator.Project(longitude, -70), Mercator.Project(longitude, 75)], 0.07f, SeaLevel + 0.02f);
        for (var latitude = -60; latitude <= 70; latitude += GraticuleStep)
        {
            var y = Mercator.Project(0, latitude).Y;
            Stroke([new(-half.X, y), new(half.X, y)], 0.07f, SeaLevel + 0.02f);
        }

        lines.Paint(MapPainter.Shallows);
        foreach (var lake in WorldChart.Of("lake"))
            lines.Polygon([.. Clockwise(lake).Select(point => Raised(point, 0.02f))]);

        // Each height is a little above its surface, and above strokes it may cross: the coast is
        // 0.02 over the graticule, and the country outlines 0.01 over the rivers.
        Draw("land", Colour.Hex(0xbfeaf5, 0.35f), 0.26f, SeaLevel + 0.04f, closed: true);
        Draw("border", Colour.Hex(0x21382f, 0.4f), 0.07f, 0.02f);
        Draw("river", Colour.Hex(0x2f86bd, 0.8f), 0.05f, PlateHeight + 0.01f);
        Draw("country", Colour.Hex(0xfffbe8, 0.95f), 0.07f, PlateHeight + 0.02f, closed: true);
        return lines.Build("Lines");

        void Draw(string kind, Colour colour, float width, float height, bool closed = false)
        {
            lines.Paint(colour);
            foreach (var line in WorldChart.Of(kind))
                Stroke(closed ? [.. line, line[0]] : line, width, height);
        }

        // Lays a flat ribbon along the line, which needs at least two points that differ. Each
        // point adds a left and a right vertex.
        void Stroke(Vector2[] line, float width, float height)
        {
            for (var i = 0; i < line.Length; i++)
            {
                // The direction runs from the previous point to the next, so both sides turn
                // smoothly at a bend. At the ends the point itself stands in for the missing
                // neighbour.
                var along = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
                var aside = new Vector2(-along.Y, along.X) * width / 2;
                var left = lines.Add(Raised(line[i] + aside, height), Vector3.UnitY);
                lines.Add(Raised(line[i] - aside, height), Vector3.UnitY);
                // Joins this pair to the one before: for the second point of a fresh mesh, left is
                // 2 and the quad is 0, 2, 3, 1.
                if (i > 0)
                    lines.Quad(left - 2, left, left + 1, left - 1);
            }
        }
    }

    /// <summary>
    /// Adds a plate with a top and southern walls to the mesh. The walls get vertices of their own,
    /// as their colour differs from that of the top.
    /// </summary>
    static void Slab(
        MeshBuilder mesh,
        Vector2[] outline,
        float bottom,
        float top,
        Func<Vector2, Colour> paint,
        Colour side
    )
    {
        var ring = Clockwise(outline);
        var indices = new Dictionary<Vector2, int>();
        // A separate builder is used only to triangulate. It starts empty, so its indices are also
        // positions in the ring.
        var flat = new MeshBuilder().Polygon([.. ring.Select(point => Raised(point, top))]);
        foreach (var corners in flat.Indices.Chunk(3))
            Face(ring[corners[0]], ring[corners[1]], ring[corners[2]]);

        // The camera only ever looks northwards, so only the walls that face south are built.
        foreach (var (from, to) in ring.Zip([.. ring[1..], ring[0]]).Where(edge => edge.Second.X < edge.First.X))
            mesh.Quad(Add(to, top, side), Add(from, top, side), Add(from, bottom, side), Add(to, bottom, side));

        // Large triangles are split until their corners can carry the colours of the climates.
        void Face(Vector2 a, Vector2 b, Vector2 c)
        {
            var (ab, bc, ca) = (Vector2.Distance(a, b), Vector2.Distance(b, c), Vector2.Distance(c, a));
            // Rotates the corners until ab is the longest edge, which keeps the winding. The
            // strict comparison lets equal edges pass, so it cannot turn forever.
            if (Math.Max(bc, ca) > ab)
            {
                Face(b, c, a);
            }
            else if (ab > LongestEdge)
            {
                // Edges are only ever cut at their middle and only when too long, so two triangles
                // that share an edge cut it at the same points and no cracks open. An edge of 20
                // becomes two of 10, then four of 5.
                Face(a, (a + b) / 2, c);
                Face((a + b) / 2, b, c);
            }
            else
            {
                mesh.Triangle(Shared(a), Shared(b), Shared(c));
            }
        }

        // Reuses the vertex of a point already added, so the climate colour is worked out once per
        // point.
        int Shared(Vector2 point) =>
            indices.TryGetValue(point, out var index) ? index : indices[point] = Add(point, top, paint(point));

        // The texture follows the map position, so the relief runs on unbroken from triangle to
        // triangle and repeats every 16. Its v runs south, hence the -1: (8, 4) maps to (0.5,
        // -0.25).
        int Add(Vector2 point, float height, Colour colour) =>
            mesh.Add(new Vertex(Raised(point, height), Vector3.UnitY, point * new Vector2(1, -1) / ReliefTile, colour));
    }

    /// <summary>
    /// The sum is twice the signed area, and positive for clockwise with north up: (0,0), (0,1),
    /// (1,1), (1,0) gives 2. Slab relies on this order to find its southern walls.
    /// </summary>
    static Vector2[] Clockwise(Vector2[] ring) =>
        ring.Zip([.. ring[1..], ring[0]], (a, b) => (b.X - a.X) * (b.Y + a.Y)).Sum() > 0
            ? ring
            : [.. Enumerable.Reverse(ring)];

    static Vector3 Raised(Vector2 point, float height) => new(point.X, height, point.Y);

    sealed record Meshes(Mesh Land, Mesh Sea, Mesh Lines, Mesh Scenery, Mesh[] Countries);
}
