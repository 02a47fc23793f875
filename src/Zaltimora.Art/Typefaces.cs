using Zaltimora.Engine.UI;

namespace Zaltimora.Art;

/// <summary>The game's three cuts of Roboto.</summary>
public static class Typefaces
{
    /// <summary>For titles, buttons and numbers.</summary>
    public static Font Display { get; } = Load("Roboto-BlackItalic");

    public static Font Bold { get; } = Load("Roboto-Bold");
    public static Font Body { get; } = Load("Roboto-Medium");

    static Font Load(string name)
    {
        using var file = typeof(Typefaces).Assembly.GetManifestResourceStream($"Fonts/{name}.ttf")!;
        return new(file);
    }
}
