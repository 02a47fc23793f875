namespace Zaltimora.Engine;

/// <summary>
/// Triangles, each facing along Cross(b - a, c - a): clockwise seen from the front. A mesh never changes, so worlds
/// and threads may share it; <see cref="LiveMesh"/> is the exception. It takes over the arrays that it is given.
/// </summary>
public class Mesh
{
    private protected readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(string name, Vertex[] vertices, int[] indices, MeshSection[]? sections = null)
    {
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, vertices.Length - 1))
            throw new ArgumentException($"Mesh '{name}' has a broken triangle.", nameof(indices));
        (Name, this.vertices, this.indices) = (name, vertices, indices);
        Sections = sections ?? [new(0, indices.Length)];
        if (Sections.Any(s => s.Start < 0 || s.Count < 0 || s.Count > indices.Length - s.Start))
            throw new ArgumentException($"Mesh '{name}' has a section outside its triangles.", nameof(sections));
        Bounds = BoundsOf(vertices);
    }

    public string Name { get; }
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;

    /// <summary>Runs of triangles, each drawn with the material of the same index. Most meshes have one.</summary>
    public IReadOnlyList<MeshSection> Sections { get; }

    public Bounds Bounds { get; private protected set; }

    /// <summary>Rises when the vertices change.</summary>
    public int Version { get; private protected set; }

    /// <summary>One mesh with the transforms applied, and every section of every piece kept apart, in order.</summary>
    public static Mesh Combine(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Transform)> pieces)
    {
        var builder = new MeshBuilder();
        var sections = new List<MeshSection>();
        foreach (var (mesh, transform) in pieces)
        {
            var start = builder.Indices.Count;
            sections.AddRange(mesh.Sections.Select(section => section with { Start = start + section.Start }));
            using (builder.Push(transform))
                builder.Append(mesh);
        }
        return new(name, [.. builder.Vertices], [.. builder.Indices], [.. sections]);
    }

    private protected static Bounds BoundsOf(ReadOnlySpan<Vertex> vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}

/// <summary>A run of a mesh's indices.</summary>
public readonly record struct MeshSection(int Start, int Count);

/// <summary>One owner's copy of a mesh, whose vertices move: a net, a flag.</summary>
public sealed class LiveMesh(Mesh rest)
    : Mesh(rest.Name, rest.Vertices.ToArray(), rest.Indices.ToArray(), [.. rest.Sections])
{
    /// <summary>The vertices to write to. Call <see cref="Apply"/> afterwards.</summary>
    public Span<Vertex> Edit() => vertices;

    public void Apply()
    {
        Bounds = BoundsOf(vertices);
        Version++;
    }
}
