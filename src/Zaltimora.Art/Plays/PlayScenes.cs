namespace Zaltimora.Art;

/// <summary>A function that builds a tree, and the name by which a catalogue knows it.</summary>
public sealed record NodeTemplate(string Name, Func<Node> Build);

/// <summary>The scenes of a match, named "category-scene". They are written in the Scripts folder: see its README.</summary>
public static class PlayScenes
{
    static readonly (PlayScript Script, Lazy<Production> Production)[] Productions =
    [
        .. PlayScript.ReadAll().Select(script => (script, new Lazy<Production>(() => new(script)))),
    ];

    public static IReadOnlyList<NodeTemplate> All { get; } =
    [.. Productions.Select(scene => new NodeTemplate(scene.Script.Name, () => scene.Production.Value.Build()))];

    /// <summary>Whether it is measured from the anchor on the edge of the visitors' box.</summary>
    public static bool IsSetInBox(string name) =>
        Productions.Any(scene => scene.Script.Name == name && scene.Script.GoalLine == Pitch.BoxDepth);

    public static int CamerasOf(string name) =>
        Productions.Single(scene => scene.Script.Name == name).Script.Cameras.Count();

    /// <summary>When the last shot of a scene's first camera begins, on screen: the view that it holds to its end.</summary>
    public static float LastCutOf(string name)
    {
        var script = Productions.Single(scene => scene.Script.Name == name).Script;
        var cuts = script.Cameras.Select(camera => script[camera].LastOrDefault(cue => cue.Verb == "cut")?.Time ?? 0);
        return cuts.FirstOrDefault();
    }

    /// <summary>Works every scene out ahead of its first showing.</summary>
    public static void Rehearse()
    {
        foreach (var scene in Productions)
            _ = scene.Production.Value;
    }
}
