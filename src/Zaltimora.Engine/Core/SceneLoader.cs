/*
 * Records scene requests and carries them out later. Request only stores a load; FinishReplacement
 * then swaps the whole scene tree, and FinishAdditions builds extra scenes under the current Root.
 * Both end in Build, and a replacement discards the additions still queued.
 */
namespace Zaltimora.Engine;

/// <summary>Carries out a world's scene loads at the safe points of the frame.</summary>
sealed class SceneLoader
{
    readonly Queue<SceneLoad> additions = [];
    readonly List<SceneLoad> built = [];
    SceneLoad? replacement;

    public Dictionary<string, Func<Node>> Builders { get; } = [];
    public string CurrentName { get; private set; } = "";
    public Node Root { get; private set; } = World.Current.Root.Add(new Node("Scene"));
    public bool IsLoading => replacement is not null || additions.Count > 0;

    /// <summary>The loaded scenes whose trees are still on show, the current one first.</summary>
    public IEnumerable<SceneLoad> Shown => built.Where(load => load.Root is { IsAlive: true, IsActiveInTree: true });

    public SceneLoad Request(string name, bool additive)
    {
        var load = new SceneLoad(name);
        if (!Builders.ContainsKey(name))
        {
            Log.Missing("scene", name);
            load.IsDone = true;
        }
        else if (additive)
        {
            additions.Enqueue(load);
        }
        else
        {
            replacement?.IsDone = true;
            replacement = load;
        }
        return load;
    }

    public void FinishReplacement()
    {
        if (replacement is not { } load)
            return;
        // Cleared before the build, so a replacement that the builder itself requests is kept for
        // the next call.
        replacement = null;
        while (additions.TryDequeue(out var overtaken))
            overtaken.IsDone = true;

        var old = Root;
        Root = World.Current.Root.Add(new Node("Scene"));
        old.Destroy();
        built.Clear();
        CurrentName = load.Name;
        Log.Guard(Build, load);
    }

    public void FinishAdditions()
    {
        // A load whose RequestedIn equals the current frame stays queued and ends the loop.
        while (additions.TryPeek(out var load) && load.RequestedIn < Time.Frame)
            Log.Guard(Build, additions.Dequeue());
    }

    void Build(SceneLoad load)
    {
        // Set before the builder runs, so a builder that throws still ends its load, with nothing
        // added to built.
        load.IsDone = true;
        load.Root = Root.Add(Builders[load.Name]());
        built.Add(load);
    }
}
