using System.Text.RegularExpressions;

namespace Zaltimora.Art;

/// <summary>A team's shirt, shorts and socks, and the one texture in which its low-detail figures wear them.</summary>
public sealed partial record TeamStrip(KitDesign Shirt, KitDesign Shorts, KitDesign Socks)
{
    public string LowTextureName => $"texturalow-{Styles}.png";

    public string UltralowTextureName => $"texturaultralow-{Styles}.png";

    string Styles => $"{Shirt.Style}--{Shorts.Style}--{Socks.Style}";

    /// <summary>A club's strip: the patterned shirt, plain shorts, and socks in its first colour.</summary>
    public static TeamStrip Of(KitPattern pattern, Colour main, Colour second, Colour? shorts = null)
    {
        var shortsColour = shorts ?? second;
        var shortsTrim = shortsColour == main ? second : main;
        return new(
            new(Garment.Shirt, pattern, main, second, second),
            new(Garment.Shorts, KitPattern.Plain, shortsColour, shortsTrim, shortsTrim),
            new(Garment.Socks, pattern == KitPattern.Hoops ? pattern : KitPattern.Plain, main, second, second)
        );
    }

    /// <summary>The strip that a low or ultralow texture name describes, or null when it describes none.</summary>
    public static TeamStrip? Parse(string name) =>
        NameForm().Match(name) is { Success: true, Groups: var styles }
        && KitDesign.ParseStyle(Garment.Shirt, styles[1].Value) is { } shirt
        && KitDesign.ParseStyle(Garment.Shorts, styles[2].Value) is { } shorts
        && KitDesign.ParseStyle(Garment.Socks, styles[3].Value) is { } socks
            ? new(shirt, shorts, socks)
            : null;

    [GeneratedRegex(@"^textura(?:ultra)?low-([^.]+?)--([^.]+?)--([^.]+)(?:\.png)?$")]
    private static partial Regex NameForm();
}
