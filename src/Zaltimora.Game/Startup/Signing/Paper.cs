/*
 * Holds the colours, surfaces and small builders for printed pages, so that paper, ink and rules
 * match wherever they are used.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The inks and the stock of printed things.</summary>
static class Paper
{
    public static readonly Colour Print = Colour.Hex(0x1c2333);
    public static readonly Colour Grey = Colour.Hex(0x6b6a66);
    public static readonly Colour Pen = Colour.Hex(0x1f3fa8);
    public static readonly Colour Red = Colour.Hex(0xc8302f);

    public static readonly Surface Sheet = new(Colour.Hex(0xfbf7ec), 4)
    {
        FillEnd = Colour.Hex(0xeae2cd),
        Halo = Colour.Black.WithAlpha(0.5f),
        HaloWidth = 28,
    };

    /// <summary>
    /// Must stay below Print: static fields are initialised in textual order, and this one reads
    /// it.
    /// </summary>
    public static readonly Surface Box = new(Print.WithAlpha(0.07f), 8);

    /// <summary>
    /// Sets a height and no width; weight is the line's thickness.
    /// </summary>
    public static Widget Rule(float weight = 1) => new Widget().Tall(weight).On(new(Print));

    /// <summary>A portrait against the photographer's blue.</summary>
    public static Widget Photo(Picture portrait) =>
        new Widget().On(new(Palette.Sky) { FillEnd = Palette.Highlight }).With(portrait.Floating());
}
