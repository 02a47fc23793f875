namespace Zaltimora.Game.Screens;

/// <summary>
/// The theme's labels. One with a key follows the player's language by itself; one without is filled by its screen.
/// </summary>
public static class Text
{
    public static Label Display(string? key = null) => Shout(44, key);

    public static Label Title(string? key = null) => Shout(30, key);

    /// <summary>The size of a button's caption; also for the heading of a card.</summary>
    public static Label Heading(string? key = null, float size = 20) => Shout(size, key);

    public static Label Number(float size = 20) => Make(Typefaces.Display, size, Palette.Text, null);

    public static Label Body(string? key = null, float size = 18) => Make(Typefaces.Body, size, Palette.Text, key);

    public static Label Strong(string? key = null, float size = 18) => Make(Typefaces.Bold, size, Palette.Text, key);

    public static Label Muted(string? key = null, float size = 18) => Make(Typefaces.Body, size, Palette.Muted, key);

    public static Label Caption(string? key = null) => Muted(key, 14);

    /// <summary>Small capitals over a column or a group.</summary>
    public static Label Overline(string? key = null)
    {
        var label = Make(Typefaces.Bold, 14, Palette.Muted, key);
        label.UpperCase = true;
        return label;
    }

    /// <summary>Running text, wrapped.</summary>
    public static Label Paragraph(string? key = null) => Muted(key).Wrapped();

    extension(Label label)
    {
        public Label Centred() => label.Aligned(Alignment.Center);

        public Label RightAligned() => label.Aligned(Alignment.End);

        public Label Wrapped()
        {
            label.Wraps = true;
            return label;
        }

        /// <summary>For text that lies straight on a 3D scene or a picture.</summary>
        public Label Shadowed()
        {
            label.HasShadow = true;
            return label;
        }

        /// <summary>Gives it a text that needs no translation, such as a number or a name.</summary>
        public Label Saying(string? text)
        {
            label.Text = text;
            return label;
        }

        Label Aligned(Alignment alignment)
        {
            label.TextAlign = alignment;
            return label;
        }
    }

    /// <summary>Makes a label or a glyph take its colour from the state of the control that it is in.</summary>
    public static T Inked<T>(this T widget)
        where T : Widget
    {
        widget.UsesInk = true;
        return widget.Tinted(Colour.White);
    }

    static Label Shout(float size, string? key)
    {
        var label = Make(Typefaces.Display, size, Palette.Text, key);
        label.UpperCase = true;
        return label;
    }

    static Label Make(Font font, float size, Colour colour, string? key)
    {
        var label = new Label(font, size) { Colour = colour };
        if (key is not null)
            label.Attach(new UII18N { key = key, estilo = ECapitalizacionCadena.TalCual });
        return label;
    }
}
