namespace Zaltimora.Game.Screens;

/// <summary>Packed pictures as widgets, and the names of the ones that many screens show.</summary>
public static class Icons
{
    public const string Cash = "icon-cash";
    public const string Shield = "icon-shield";
    public const string Energy = "icon-energy";
    public const string Ticket = "icon-ticket";
    public const string Fame = "icon-fame";
    public const string SkillPoint = "icon-skill-point";

    public static Picture Of(string name, float size = 32) => new Picture(name).Sized(size);

    /// <summary>One of the white "glyph-" pictures, by the rest of its name, to be tinted.</summary>
    public static Picture Glyph(string name, float size = 24) => Of($"glyph-{name}", size).Tinted(Palette.Text);

    /// <summary>A picture on a disc, as rewards are shown.</summary>
    public static Widget OnDisc(Widget picture, float size = 96) =>
        new Widget().Sized(size).On(Surfaces.Pill(Palette.Line)).With(picture.Sized(size * 0.68f));

    /// <summary>The name of the glyph that stands for a slot of the kit, for <see cref="Glyph"/>.</summary>
    public static string SlotGlyph(EInventarioSlot slot) =>
        slot switch
        {
            EInventarioSlot.Camiseta => "shirt",
            EInventarioSlot.Pantalon => "shorts",
            EInventarioSlot.Medias => "socks",
            EInventarioSlot.Botas => "boot",
            EInventarioSlot.Balon => "ball",
            _ => "star",
        };

    public static Picture Spinner(float size = 48) => Glyph("spinner", size).Tinted(Palette.Sky).Spinning();
}
