namespace Zaltimora.Game.Screens;

/// <summary>
/// The theme's buttons. A screen has one <see cref="Main"/> action, on the right. A null key leaves the
/// <see cref="Button.Caption"/> for the screen to fill.
/// </summary>
public static class Buttons
{
    static readonly ControlLook Disc = new(Surfaces.Pill(Palette.Line), Palette.Text);
    static readonly ControlLook DisabledDisc = new(Surfaces.Pill(Palette.Row), Palette.Faint);
    static readonly ControlLook Bare = new(Surfaces.None, Palette.Sky);

    public static Button Main(string? key, Action? onClick) => Captioned(Surfaces.MainButton, key, onClick);

    public static Button Other(string? key, Action? onClick) => Captioned(Surfaces.OtherButton, key, onClick);

    /// <summary>For whatever costs shields.</summary>
    public static Button Spend(string? key, Action? onClick) => Captioned(Surfaces.SpendButton, key, onClick);

    public static Button Danger(string? key, Action? onClick) => Captioned(Surfaces.DangerButton, key, onClick);

    /// <summary>The way out of a screen. The back key presses it too.</summary>
    public static Button Back(Action? onClick, string key = "atras") => Other(key, onClick).OnBackKey();

    /// <summary>The cross in the corner of a panel. The back key presses it too.</summary>
    public static Button Close(Action? onClick) =>
        Round("close", onClick, Metrics.SmallControl).Floating(Anchor.TopRight, 12, 12).OnBackKey();

    /// <summary>A glyph on a disc. The button is named after the glyph.</summary>
    public static Button Round(string glyph, Action? onClick, float size = 40) =>
        new Button(Disc, DisabledDisc)
            .Named(glyph)
            .Sized(size)
            .With(Icons.Glyph(glyph, size * 0.55f).Inked())
            .WhenClicked(onClick);

    /// <summary>Text alone, for a side road.</summary>
    public static Button Link(string? key, Action? onClick) =>
        new Button(Bare).Tall(32).Padded(12, 0).With(Text.Body(key, 16).Centred().Inked()).WhenClicked(onClick);

    /// <summary>A row of a list that is clicked as a whole.</summary>
    public static Button Row(Action? onClick, params IEnumerable<Widget?> cells) =>
        new Button(new(Surfaces.Row, Palette.Text)).With(Lists.Cells(cells)).WhenClicked(onClick);

    /// <summary>A card that is clicked as a whole.</summary>
    public static Button Card(Action? onClick, params IEnumerable<Widget?> content) =>
        new Button(new(Surfaces.Card, Palette.Text)).With(new Column().Padded(12).With(content)).WhenClicked(onClick);

    extension(Button button)
    {
        /// <summary>The size for rows and cards. Call it before adding a glyph or a price.</summary>
        public Button Small()
        {
            (button.Height, button.MinWidth, button.Padding) = (Metrics.SmallControl, 96, new(14, 0, 14, 3));
            button.Caption.FontSize = 16;
            return button;
        }

        /// <summary>Puts a glyph before the caption.</summary>
        public Button WithGlyph(string glyph)
        {
            button.Caption.Parent!.Add(Icons.Glyph(glyph, button.Caption.FontSize * 1.1f).Inked()).SetSiblingIndex(0);
            return button;
        }

        /// <summary>Puts a price after the caption, on a dark chip that sets any icon off from any button.</summary>
        public Button WithPrice(string icon, out Label price) => button.WithPrice(Icons.Of(icon), out price);

        /// <summary>The same, for a price whose currency the screen sets.</summary>
        public Button WithPrice(Picture icon, out Label price)
        {
            var (caption, size) = (button.Caption, button.Caption.FontSize);
            price = Text.Number(size * 0.9f);
            var chip = new Row(4).Tall(size * 1.5f).Padded(new Insets(6, 0, 10, 0));
            caption.Parent!.Add(
                chip.On(Surfaces.Pill(Palette.Ink.WithAlpha(0.85f))).With(icon.Sized(size * 1.1f), price)
            );
            return button;
        }

        public Button OnBackKey()
        {
            button.AnswersBackKey = true;
            return button;
        }
    }

    static Button Captioned(ControlLook look, string? key, Action? onClick) =>
        new Button(look, Surfaces.DisabledButton) { MinWidth = 152, Padding = new(24, 0, 24, 4) }
            .Tall(Metrics.Control)
            .With(new Row(8, Alignment.Center).With(Text.Heading(key).Centred().Inked()))
            .WhenClicked(onClick);
}
