namespace Zaltimora.Engine;

/// <summary>The kinds of content that code and data point at by name.</summary>
public enum ContentKind
{
    /// <summary>A key of the texts, which the server sends in the player's language.</summary>
    Text,

    /// <summary>A drawn or painted picture.</summary>
    Picture,

    /// <summary>A sound effect.</summary>
    Sound,

    /// <summary>A piece of background music.</summary>
    Music,

    /// <summary>A scene of a match, played on a stage.</summary>
    PlayScene,

    /// <summary>A motion of a footballer.</summary>
    Clip,

    /// <summary>A bundle of the content network.</summary>
    Bundle,

    /// <summary>A key of the preferences.</summary>
    Preference,

    /// <summary>An entry of the image dictionary that the server's configuration sends: a name that stands for a picture.</summary>
    ImageEntry,
}

/// <summary>
/// Says which names of content the code beside it builds from pieces, so that each whole name can be checked. A piece
/// in braces is a choice: <c>{a|b|c}</c> lists the words, <c>{1..7}</c> counts. <c>"carrera_dia{1..7}format"</c>
/// stands for the seven names from <c>carrera_dia1format</c> to <c>carrera_dia7format</c>.
/// </summary>
[AttributeUsage(AttributeTargets.All, AllowMultiple = true, Inherited = false)]
public sealed class BuildsNamesAttribute(ContentKind kind, params string[] patterns) : Attribute
{
    public ContentKind Kind { get; } = kind;

    public IReadOnlyList<string> Patterns { get; } = patterns;
}
