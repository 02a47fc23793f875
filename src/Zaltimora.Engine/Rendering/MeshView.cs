namespace Zaltimora.Engine;

/// <summary>Shows a mesh at its node, or, given a <see cref="Skeleton"/>, where the bones take it. Disable it to hide it.</summary>
public sealed class MeshView(Mesh? mesh = null, Material? material = null) : Component
{
    (Mesh? Mesh, Skeleton? Skeleton, Bounds[] Boxes) reach;

    public Mesh? Mesh { get; set; } = mesh;
    public Skeleton? Skeleton { get; set; }

    /// <summary>One for each section of the mesh; the last serves any further ones.</summary>
    public List<Material> Materials { get; } = [material ?? new()];

    /// <summary>The first material. It may be shared with other views: clone it to change this view alone.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>A box in the world that holds the mesh as it is now posed.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (Mesh is null)
                return Bounds.Empty;
            if (Skeleton is null)
                return Mesh.Bounds.Transformed(Node.WorldMatrix);
            if (reach.Mesh != Mesh || reach.Skeleton != Skeleton)
                reach = (Mesh, Skeleton, BoxesAroundBones(Mesh, Skeleton));

            var bounds = Bounds.Empty;
            for (var bone = 0; bone < reach.Boxes.Length; bone++)
                if (!reach.Boxes[bone].IsEmpty)
                    bounds = bounds.Including(reach.Boxes[bone].Transformed(Skeleton.Bones[bone].WorldMatrix));
            return bounds;
        }
    }

    /// <summary>The world bounds of everything that shows on and under a node.</summary>
    public static Bounds BoundsOf(Node root) =>
        root.FindAll<MeshView>()
            .Where(view => view.Enabled)
            .Aggregate(Bounds.Empty, (bounds, view) => bounds.Including(view.WorldBounds));

    public Material MaterialOf(int section) => Materials[Math.Min(section, Materials.Count - 1)];

    /// <summary>The mesh frozen in its present pose, in this node's space.</summary>
    public Mesh Bake(string? name = null)
    {
        var source = Mesh ?? throw new InvalidOperationException($"'{Node.Name}' has no mesh to bake.");
        var vertices = source.Vertices.ToArray();
        if (Skeleton is { } skeleton)
        {
            var toLocal = Skeleton.Inverse(Node.WorldMatrix);
            var poses = skeleton.Bones.Select((_, bone) => skeleton.Pose(bone) * toLocal).ToArray();
            foreach (ref var vertex in vertices.AsSpan())
            {
                var pose = default(Matrix4x4);
                for (var slot = 0; slot < 4; slot++)
                    pose += poses[vertex.Skin.Bone(slot)] * vertex.Skin.Weights[slot];
                vertex.Position = Vector3.Transform(vertex.Position, pose);
                vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, pose));
                vertex.Skin = default;
            }
        }
        return new(name ?? source.Name, vertices, source.Indices.ToArray(), [.. source.Sections]);
    }

    internal DrawItem Item(int section) =>
        new(Mesh!, Mesh!.Sections[section], MaterialOf(section), Node.WorldMatrix, Skeleton);

    protected override void OnEnable() => Stage.Current.Views.Add(this);

    protected override void OnDisable() => Stage.Current.Views.Remove(this);

    // A skinned vertex is a blend of where its bones take it, so it never leaves the hull of these boxes.
    static Bounds[] BoxesAroundBones(Mesh mesh, Skeleton skeleton)
    {
        var boxes = Enumerable.Repeat(Bounds.Empty, skeleton.Bones.Count).ToArray();
        foreach (ref readonly var vertex in mesh.Vertices)
            for (var slot = 0; slot < 4; slot++)
                if (vertex.Skin.Weights[slot] > 0 && vertex.Skin.Bone(slot) is var bone)
                    boxes[bone] = boxes[bone].Including(Vector3.Transform(vertex.Position, skeleton.ToBone[bone]));
        return boxes;
    }
}

/// <summary>Shorthand for 3D trees.</summary>
public static class MeshNodes
{
    /// <summary>A node, named after the mesh, that shows it.</summary>
    public static Node ToNode(this Mesh mesh, Material? material = null) =>
        new Node(mesh.Name).Having(new MeshView(mesh, material));
}
