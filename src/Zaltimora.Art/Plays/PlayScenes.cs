namespace Zaltimora.Art;

/// <summary>A function that builds a tree, and the name by which a catalogue knows it.</summary>
public sealed record NodeTemplate(string Name, Func<Node> Build);

/// <summary>The scenes of a match, named "category-scene".</summary>
public static class PlayScenes
{
    public static IReadOnlyList<NodeTemplate> All { get; } = [];
}
