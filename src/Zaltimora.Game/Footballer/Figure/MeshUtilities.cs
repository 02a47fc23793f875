namespace Zaltimora.Game.Footballer;

/// <summary>Lets a figure without clips show one of several still meshes.</summary>
public sealed class MeshSelector : Component
{
    public IReadOnlyList<Mesh> Meshes { get; init; } = [];

    public void SetMesh(string meshName)
    {
        if (Meshes.LastOrDefault(mesh => mesh.Name == meshName) is { } match)
            Node.Get<MeshView>()?.Mesh = match;
    }
}

/// <summary>On its first frame, replaces all the meshes below its node by one on the node itself.</summary>
public sealed class MergeSubMeshes : Component
{
    /// <summary>The pieces stay where they were in the world.</summary>
    public static void Merge(Node root)
    {
        var pieces = root.FindAll<MeshView>().FindAll(view => view.Node != root && view.Mesh is not null);
        if (pieces.Count == 0)
            return;

        var places = pieces.ConvertAll(view => (Mesh: view.Mesh!, World: view.Node.WorldMatrix));
        root.LocalScale = Vector3.One;
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);

        var merged = root.Get<MeshView>() ?? root.Attach(new MeshView());
        merged.Mesh = Mesh.Combine(root.Name, places.Select(place => (place.Mesh, place.World * toRoot)));
        merged.Materials.Clear();
        merged.Materials.AddRange(pieces.SelectMany(view => view.Mesh!.Sections.Select((_, i) => view.MaterialOf(i))));
        pieces.ForEach(view => view.Node.Destroy());
    }

    protected override void OnUpdate()
    {
        Merge(Node);
        Enabled = false;
    }
}

/// <summary>Freezes a figure one second into each of several clips, making meshes for a <see cref="MeshSelector"/>.</summary>
public sealed class AutoMeshBaker : Component
{
    public required Func<Node> Prefab { get; init; }
    public IReadOnlyList<string> Poses { get; init; } = [];

    /// <summary>The poses baked so far, each named after its clip.</summary>
    public List<Mesh> Meshes { get; } = [];

    protected override void OnStart() => StartRoutine(Bake());

    Routine Bake()
    {
        var figure = Node.Add(Prefab());
        var skinned = figure.FindAll<MeshView>().Find(view => view.Skeleton is not null);
        if (skinned is null || figure.Find<ClipPlayer>() is not { } player)
            yield break;

        foreach (var pose in Poses)
        {
            player.CrossFade(pose, 0.1f);
            yield return Wait.Seconds(1);
            Meshes.Add(skinned.Bake(pose));
        }
    }
}
