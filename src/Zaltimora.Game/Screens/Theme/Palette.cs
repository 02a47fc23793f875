namespace Zaltimora.Game.Screens;

/// <summary>A night match on television: deep navy, floodlit green, gold for what is won.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x0b1526);
    public static readonly Colour Panel = Colour.Hex(0x14233d);
    public static readonly Colour Row = Colour.Hex(0x1d3154);
    public static readonly Colour Line = Colour.Hex(0x2f4a78);
    public static readonly Colour Highlight = Colour.Hex(0x24518a);
    public static readonly Colour Text = Colour.Hex(0xf4f7fb);
    public static readonly Colour Muted = Colour.Hex(0x9db0cf);
    public static readonly Colour Faint = Colour.Hex(0x5d7298);
    public static readonly Colour Go = Colour.Hex(0x3ddc84);
    public static readonly Colour Gold = Colour.Hex(0xffc53d);
    public static readonly Colour Bad = Colour.Hex(0xff5a5f);
    public static readonly Colour Sky = Colour.Hex(0x4cc2ff);

    public static readonly Colour Attack = Colour.Hex(0xff6b4a);
    public static readonly Colour Defence = Colour.Hex(0x4c8dff);
    public static readonly Colour Technique = Colour.Hex(0xb57bff);
    public static readonly Colour Speed = Colour.Hex(0x2fe0c8);
    public static readonly Colour Morale = Gold;
}

/// <summary>The measures that layouts share, in canvas units. Spacing goes in eights.</summary>
public static class Metrics
{
    public const float TopBar = 56;
    public const float BottomBar = 60;

    /// <summary>The margin between a screen's content and the window's edge or a bar.</summary>
    public const float Edge = 16;

    public const float Control = 48;
    public const float SmallControl = 36;
    public const float SidePanel = 600;
    public const float WidestPanel = 1120;

    /// <summary>The lean of ribbons and tags, which is that of the display typeface.</summary>
    public const float Slant = 0.21f;
}
