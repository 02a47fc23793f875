using System.Globalization;
using System.Text.RegularExpressions;

namespace Zaltimora.Art;

/// <summary>The five things a footballer wears or carries. The values are the item categories.</summary>
public enum Garment
{
    Shirt = 1,
    Shorts = 2,
    Socks = 3,
    Boots = 4,
    Ball = 6,
}

/// <summary>How a design's second colour lies over its first. Every pattern suits every garment.</summary>
public enum KitPattern
{
    Plain,
    Stripes,
    Pinstripes,
    Hoops,
    Halves,
    Quarters,
    Sash,
    Chevron,
    Checks,
    Fade,
    Sleeves,
    Band,
    Column,
    Cross,
    Diamonds,
    Zigzag,
    Dots,
    Shards,
}

/// <summary>
/// One piece of kit. Its picture names hold the whole description, so the pictures are painted from the name alone.
/// </summary>
/// <param name="Trim">The colour of collar, cuffs, sole and marks.</param>
/// <param name="Variant">
/// The cut. Shirts: 1 round neck, 2 long sleeves, 3 polo collar, 4 sleeveless. Shorts: 2 long. Socks: 2 over the
/// knee. Boots: 2 with an ankle collar. Any texture of a garment fits all its cuts.
/// </param>
public sealed partial record KitDesign(
    Garment Garment,
    KitPattern Pattern,
    Colour Main,
    Colour Second,
    Colour Trim,
    int Variant = 1
)
{
    /// <summary>Such as "textura-camisa-1_stripes_c8102e-ffffff-101820.png".</summary>
    public string TextureName => $"textura-{Description}.png";

    public string IconName => $"icono-{Description}.png";

    /// <summary>The figure's renderer that wears it.</summary>
    public string Renderer => $"{PartType(Garment)}-{Variant}";

    string Description => $"{Renderer}_{Style}";

    /// <summary>The pattern and the colours, as they stand in a name.</summary>
    internal string Style => $"{Pattern.ToString().ToLowerInvariant()}_{Hex(Main)}-{Hex(Second)}-{Hex(Trim)}";

    public static string PartType(Garment garment) =>
        garment switch
        {
            Garment.Shirt => "camisa",
            Garment.Shorts => "pantalon",
            Garment.Socks => "medias",
            Garment.Boots => "botas",
            _ => "balon",
        };

    public static int Variants(Garment garment) =>
        garment switch
        {
            Garment.Shirt => 4,
            Garment.Ball => 1,
            _ => 2,
        };

    /// <summary>The design that a texture or icon name describes, or null when it describes none.</summary>
    public static KitDesign? Parse(string name)
    {
        var match = NameForm().Match(name);
        var garment = Array.Find(Enum.GetValues<Garment>(), each => PartType(each) == match.Groups["type"].Value);
        if (garment == default)
            return null;

        var variant = match.Groups["variant"].Value[0] - '0';
        return variant <= Variants(garment) ? ParseStyle(garment, match.Groups["style"].Value, variant) : null;
    }

    internal static KitDesign? ParseStyle(Garment garment, string style, int variant = 1)
    {
        var match = StyleForm().Match(style);
        if (!match.Success || !Enum.TryParse(match.Groups[1].Value, ignoreCase: true, out KitPattern pattern))
            return null;

        return new(garment, pattern, Read(2), Read(3), Read(4), variant);

        Colour Read(int group) => Colour.Hex(int.Parse(match.Groups[group].Value, NumberStyles.HexNumber));
    }

    static string Hex(Colour colour) => ((uint)colour.ToSkia() & 0xffffff).ToString("x6");

    [GeneratedRegex(@"^(?:textura|texturahd|icono)-(?<type>[a-z]+)-(?<variant>[1-9])_(?<style>[^.]+)(?:\.png)?$")]
    private static partial Regex NameForm();

    [GeneratedRegex("^([a-z]+)_([0-9a-f]{6})-([0-9a-f]{6})-([0-9a-f]{6})$")]
    private static partial Regex StyleForm();
}
