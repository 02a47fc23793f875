namespace Zaltimora.Game.Footballer;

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
