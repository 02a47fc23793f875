/*
 * Shares the fills, borders and halos of the match overlay as fixed values, so that its widgets
 * draw alike. Static fields are set from top to bottom, so a paint copied from another must stand
 * below it.
 */
namespace Zaltimora.Game.Match;

/// <summary>The paints of what lies over a play, in the manner of a television broadcast.</summary>
static class HudPaints
{
    public static readonly Surface Option = new(Palette.Row.WithAlpha(0.96f), Surface.Round)
    {
        FillEnd = Palette.Ink.WithAlpha(0.96f),
        Halo = Colour.Black.WithAlpha(0.4f),
        HaloWidth = 14,
    };

    /// <summary>
    /// Keeps the dark lower fill and halo width of Option; only the first fill and the halo's
    /// colour change.
    /// </summary>
    public static readonly Surface HoveredOption = Option with
    {
        Fill = Palette.Highlight,
        Halo = Palette.Text.WithAlpha(0.75f),
    };

    public static readonly Colour EmptyRing = Palette.Line;
    public static readonly Colour HoveredRing = Palette.Sky;

    public static readonly Surface Plate = Surfaces.Slanted(Palette.Panel) with { FillEnd = Palette.Ink };

    public static readonly Surface WhitePlate = Surfaces.Slanted(Colour.White) with
    {
        FillEnd = Palette.Text.Darker(0.1f),
    };

    public static readonly Surface Casing = new(Palette.Ink.WithAlpha(0.92f), 10)
    {
        Halo = Colour.Black.WithAlpha(0.3f),
        HaloWidth = 10,
    };

    public static readonly Surface Needle = new(Colour.White, 4) { Border = Palette.Ink, BorderWidth = 2 };

    public static readonly Surface Good = Band(Palette.Go, 2);
    public static readonly Surface Fair = Band(Palette.Gold, 2);
    /// <summary>
    /// Rounder than the other two because Gauge paints it first over the whole track, then lays
    /// Fair and Good on top.
    /// </summary>
    public static readonly Surface Poor = Band(Palette.Bad, 6);

    static Surface Band(Colour colour, float radius) =>
        new(colour.Lighter(0.18f), radius) { FillEnd = colour.Darker(0.08f) };
}
