namespace Zaltimora.Engine;

/// <summary>
/// Motion for the nodes under a <see cref="ClipPlayer"/>. A clip never changes, so worlds and threads may share it.
/// </summary>
public sealed class Clip(string name, float length, Func<IEnumerable<Track>> bake)
{
    readonly Lazy<Track[]> tracks = new(() => [.. bake()]);

    public Clip(string name, float length, params Track[] tracks)
        : this(name, length, () => tracks) { }

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Baked when the clip is first played.</summary>
    public IReadOnlyList<Track> Tracks => tracks.Value;

    public Wrap Wrap { get; init; }
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>Animates what tracks cannot (a colour, a field of view), given the player's node and the time.</summary>
    public Action<Node, float>? Drive { get; init; }
}

/// <summary>The local motion of the node at <paramref name="Path"/> ("a/b"; empty for the player's own node).</summary>
public sealed record Track(
    string Path,
    Keys<Vector3>? Position = null,
    Keys<Quaternion>? Rotation = null,
    Keys<Vector3>? Scale = null
);

/// <summary>Raised with the player's node each time the clip passes <paramref name="Time"/>, either way.</summary>
public sealed record ClipEvent(float Time, Action<Node> Raise);

/// <summary>What a clip does at its end.</summary>
public enum Wrap
{
    /// <summary>Leaves the last pose, stops and rewinds.</summary>
    Once,
    Loop,

    /// <summary>Keeps the last pose, and goes on counting as playing.</summary>
    Hold,
    PingPong,
}
