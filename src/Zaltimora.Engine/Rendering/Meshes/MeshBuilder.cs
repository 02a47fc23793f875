using System.Runtime.InteropServices;

namespace Zaltimora.Engine;

/// <summary>
/// Collects shapes into one mesh. Each takes the current transform, <see cref="Colour"/> and <see cref="Skin"/>:
/// <code>using (b.At(new(0, 1, 0), new Vector3(0, 45, 0))) b.Paint(oak).BevelledBox(default, size, 0.02f);</code>
/// </summary>
public sealed partial class MeshBuilder
{
    Matrix4x4 transform = Matrix4x4.Identity;
    Matrix4x4 normalTransform = Matrix4x4.Identity;
    bool mirrored;

    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>Multiplies the colour of every vertex that is added.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Given to every vertex that is added without weights of its own.</summary>
    public BoneWeights Skin { get; set; }

    /// <summary>The part of the texture that a shape's own 0..1 uvs are mapped to.</summary>
    public (Vector2 Min, Vector2 Max) UvArea { get; set; } = (Vector2.Zero, Vector2.One);

    public MeshBuilder Paint(Colour colour)
    {
        Colour = colour;
        return this;
    }

    public MeshBuilder Paint(int rgb) => Paint(Colour.Hex(rgb));

    /// <summary>Moves, turns (degrees) and scales what is added until the scope ends. A negative scale mirrors.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        Placed(position, Maths.Euler(euler), scale);

    public Scope Placed(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        Push(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope Push(Matrix4x4 local)
    {
        var scope = new Scope(this, transform, Colour, Skin, UvArea);
        SetTransform(local * transform);
        return scope;
    }

    /// <summary>Draws once as given and once mirrored in x.</summary>
    public MeshBuilder BothSides(Action draw)
    {
        using (Push(Matrix4x4.Identity))
            draw();
        using (Push(Matrix4x4.CreateScale(-1, 1, 1)))
            draw();
        return this;
    }

    /// <summary>Forgets what was built, and gives its memory back.</summary>
    public void Release()
    {
        Vertices.Clear();
        Vertices.TrimExcess();
        Indices.Clear();
        Indices.TrimExcess();
    }

    /// <summary>Adds a vertex and gives its index.</summary>
    public int Add(Vertex vertex)
    {
        Vertices.Add(
            new(
                Vector3.Transform(vertex.Position, transform),
                Unit(Vector3.TransformNormal(vertex.Normal, normalTransform)),
                UvArea.Min + (UvArea.Max - UvArea.Min) * vertex.Uv,
                vertex.Colour * Colour,
                vertex.Skin == default ? Skin : vertex.Skin
            )
        );
        return Vertices.Count - 1;
    }

    public int Add(Vector3 position, Vector3 normal = default, Vector2 uv = default) =>
        Add(new Vertex(position, normal, uv, Colour.White));

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        Indices.AddRange(mirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);
        return this;
    }

    public MeshBuilder Quad(int a, int b, int c, int d) => Triangle(a, b, c).Triangle(a, c, d);

    public MeshBuilder Append(Mesh mesh) => Append(mesh.Vertices, mesh.Indices);

    public MeshBuilder Append(MeshBuilder other) => Append([.. other.Vertices], [.. other.Indices]);

    /// <summary>Changes every vertex from index <paramref name="from"/> on: to bend, shade, map or weight it.</summary>
    public MeshBuilder Change(Func<Vertex, Vertex> change, int from = 0)
    {
        for (var i = from; i < Vertices.Count; i++)
            Vertices[i] = change(Vertices[i]);
        return this;
    }

    /// <summary>
    /// Works the normals out from the faces, for the vertices from index <paramref name="from"/> on. Vertices in one
    /// place share theirs, unless their faces meet at more than <paramref name="creaseDegrees"/>.
    /// </summary>
    public MeshBuilder SmoothNormals(float creaseDegrees = 180, int from = 0)
    {
        var vertices = CollectionsMarshal.AsSpan(Vertices)[from..];
        var own = new Vector3[vertices.Length];
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (Indices[i] - from, Indices[i + 1] - from, Indices[i + 2] - from);
            if (a < 0 || b < 0 || c < 0)
                continue;
            var face = FaceNormal(vertices[a].Position, vertices[b].Position, vertices[c].Position);
            own[a] += face;
            own[b] += face;
            own[c] += face;
        }

        // Vertices in one place are chained together through 'previous'.
        var last = new Dictionary<Vector3, int>(vertices.Length);
        var previous = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = Place(vertices[i].Position);
            previous[i] = last.GetValueOrDefault(place, -1);
            last[place] = i;
        }

        var limit = MathF.Cos(float.DegreesToRadians(creaseDegrees)) - 1e-4f;
        for (var i = 0; i < vertices.Length; i++)
        {
            var sum = Vector3.Zero;
            for (var other = last[Place(vertices[i].Position)]; other >= 0; other = previous[other])
                if (own[i] == Vector3.Zero || Vector3.Dot(Unit(own[i]), Unit(own[other])) >= limit)
                    sum += own[other];
            vertices[i].Normal = Unit(sum);
        }
        return this;

        static Vector3 Place(Vector3 position) => Vector3.Round(position * 20_000) + Vector3.Zero;
    }

    public Mesh Build(string name = "") => new(name, [.. Vertices], [.. Indices]);

    MeshBuilder Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var first = Vertices.Count;
        foreach (var vertex in vertices)
            Add(vertex);
        for (var i = 0; i < indices.Length; i += 3)
            Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        return this;
    }

    void SetTransform(Matrix4x4 matrix)
    {
        transform = matrix;
        normalTransform = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        mirrored = matrix.GetDeterminant() < 0;
    }

    static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    // Unlike Maths.Unit this keeps very short vectors: the face normals of a fine mesh are tiny.
    static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-30f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>Puts the builder's transform, colour, skin and uv area back when it ends.</summary>
    public readonly struct Scope(
        MeshBuilder builder,
        Matrix4x4 transform,
        Colour colour,
        BoneWeights skin,
        (Vector2, Vector2) uvArea
    ) : IDisposable
    {
        public void Dispose()
        {
            builder.SetTransform(transform);
            (builder.Colour, builder.Skin, builder.UvArea) = (colour, skin, uvArea);
        }
    }
}
