namespace Zaltimora.Game.Screens;

/// <summary>The theme's paints, and the looks of its controls.</summary>
public static class Surfaces
{
    public static readonly Surface None = new(Colour.Clear, 10);

    public static readonly Surface Panel = new(Palette.Panel.WithAlpha(0.97f), 16)
    {
        Border = Palette.Line.WithAlpha(0.45f),
        BorderWidth = 1,
        Halo = Colour.Black.WithAlpha(0.3f),
        HaloWidth = 18,
    };

    public static readonly Surface Popup = Panel with { Fill = Palette.Panel, Border = Palette.Line, BorderWidth = 2 };
    public static readonly Surface Row = new(Palette.Row, 10);

    /// <summary>Every other row of a long table.</summary>
    public static readonly Surface OtherRow = new(Palette.Row.Darker(0.22f), 10);

    /// <summary>The row that is the player's own.</summary>
    public static readonly Surface OwnRow = new(Palette.Highlight, 10) { Border = Palette.Sky, BorderWidth = 2 };

    public static readonly Surface Card = new(Palette.Row.Lighter(0.025f), 12) { FillEnd = Palette.Row.Darker(0.06f) };
    public static readonly Surface ChosenCard = Card with { Border = Palette.Go, BorderWidth = 2.5f };

    /// <summary>A dark hollow: the ground of a field or a track.</summary>
    public static readonly Surface Well = new(Palette.Ink, 10);

    /// <summary>For text and controls that lie over a 3D scene.</summary>
    public static readonly Surface Glass = new(Palette.Ink.WithAlpha(0.82f), 12);

    /// <summary>Every other row of a table that lies over a 3D scene.</summary>
    public static readonly Surface OtherGlass = Glass with { Fill = Palette.Row.WithAlpha(0.82f) };

    public static readonly Surface Scrim = new(Colour.Hex(0x050a14, 0.78f));

    public static readonly ControlLook MainButton = Raised(Palette.Go, Palette.Ink);
    public static readonly ControlLook OtherButton = Raised(Palette.Line, Palette.Text);
    public static readonly ControlLook SpendButton = Raised(Palette.Gold, Palette.Ink);
    public static readonly ControlLook DangerButton = Raised(Palette.Bad, Palette.Ink);
    public static readonly ControlLook DisabledButton = new(new(Palette.Row, 12), Palette.Faint);

    public static Surface Pill(Colour colour) => new(colour, Surface.Round);

    public static Surface Slanted(Colour colour) => new(colour) { Slant = Metrics.Slant };

    static ControlLook Raised(Colour fill, Colour ink) =>
        new(new(fill.Lighter(0.06f), 12) { FillEnd = fill, Lip = 4 }, ink);
}
