/*
 * Checks that the solids of MeshBuilder are closed and face outwards, and that a skinned mesh
 * follows its bones. Each solid is drawn by name from a table that also holds its exact volume,
 * and the volume summed from its triangles must match. A hole, or a face turned the wrong way,
 * upsets that sum.
 */
using System.Numerics;
using Zaltimora.Engine;

namespace Zaltimora.Tests.Engine;

public class MeshTests
{
    /// <summary>
    /// An L with an area of 3 and an inward corner at (1, 1), which a simple fan of triangles could
    /// get wrong. At a height of 2 it gives the volume of 6 used below.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Most shapes stand away from the origin, because there a missing face changes the summed
    /// volume. The rod runs (0, 3, 4), so it is 5 long, and the torus has 2 * pi² * 2 * 0.5².
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.BevelledBox(Vector3.One, new(1, 2, 3), 0.05f), 6),
        ["cylinder"] = (b => b.Cylinder(Vector3.One, 1, 2, 48), 2 * MathF.PI),
        ["cone"] = (b => b.Cone(Vector3.One, 1, 3, sides: 48), MathF.PI),
        ["ellipsoid"] = (b => b.Ellipsoid(Vector3.One, new(1, 1, 3), 48), 4 * MathF.PI),
        ["torus"] = (b => b.Torus(Vector3.One, 2, 0.5f, 48, 32), MathF.PI * MathF.PI),
        ["rod"] = (b => b.Rod(Vector3.One, new(1, 4, 5), 1, 48), 5 * MathF.PI),
        ["concave outline"] = (b => b.Extrude(Ell, 2), 6),
        ["prism, other way round"] = (b => b.Prism([.. Enumerable.Reverse(Ell)], 1, 3), 6),
        ["loft up"] = (b => b.Loft([Ring(1), Ring(3)]), 6),
        ["loft down"] = (b => b.Loft([Ring(3), Ring(1)]), 6),
    };

    /// <summary>
    /// The theory gets names instead of the delegates, which the test runner couldn't serialise to
    /// tell its cases apart.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsAlsoWhenMirrored(string name)
    {
        var builder = new MeshBuilder();
        var mesh = builder.BothSides(() => Solids[name].Draw(builder)).Build();

        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(i => mesh.Vertices[i]).Chunk(3))
        {
            var face = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            // Adds the signed volume of the tetrahedron between the triangle and the origin. A
            // mirrored half with its winding left as it was would count as negative and cancel the
            // first.
            volume += Vector3.Dot(corners[0].Position, face) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, face) > -1e-6f));
        }
        // The shape is there twice, hence the 2. The 2% allow for 48 flat sides, which fall about
        // 0.3% short of a circle, and for the bevel.
        Assert.Equal(1, volume / (2 * Solids[name].Volume), 0.02);
    }

    [Fact]
    public void ASkinnedMeshFollowsItsBonesAndStaysInsideItsBounds()
    {
        var root = new Node()
            .At(100, 0, 0)
            .With(new Node().Keep(out var hip).With(new Node().At(0, 1, 0).Keep(out var knee)));
        var builder = new MeshBuilder();
        builder.Add(new Vertex(new(0, 2, 0), Vector3.UnitY, default, Colour.White, BoneWeights.Of(1)));
        builder.Add(
            new Vertex(new(0, 2, 0), Vector3.UnitY, default, Colour.White, BoneWeights.Of((0, 2), (1, 1), (1, 1)))
        );
        var view = root.Attach(new MeshView(builder.Build()) { Skeleton = new(root, [hip, knee]) });

        // Turned after the skeleton is made, so the straight leg is the pose at rest. The point 1
        // above the knee swings from +Y to +Z and lands at (0, 1, 1); the half-weighted one ends
        // midway between that and (0, 2, 0).
        knee.LocalEuler = new(90, 0, 0);
        var baked = view.Bake();

        Assert.Equal(0, Vector3.Distance(new(0, 1, 1), baked.Vertices[0].Position), 1e-4);
        Assert.Equal(0, Vector3.Distance(new(0, 1.5f, 0.5f), baked.Vertices[1].Position), 1e-4);
        // The bounds reach from (0, 2, 0) to (0, 1, 1), where each bone alone would take a vertex,
        // so blended vertices lie between. Unlike the baked mesh they include the root's place at
        // 100.
        Assert.Equal(0, Vector3.Distance(new(100, 1.5f, 0.5f), view.WorldBounds.Centre), 1e-4);
    }

    static Vector3[] Ring(float y) => [.. Ell.Select(point => new Vector3(point.X, y, point.Y))];
}
