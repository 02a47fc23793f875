/*
 * Builds the page of cards about fitting: to a room, to a growing content, to a width, to the
 * build, to the window's shape and into rows and columns. FittingCards calls one builder a card,
 * and a builder makes its widgets, attaches the component on show and hands the lot to Card. What
 * a card remembers lives in locals captured by its button callbacks and captions, so a page built
 * again starts afresh. Buttons change the widget or its component, and the Live captions read the
 * outcome back in their late update.
 */
namespace Zaltimora.Game.Screens;

public static partial class SmallComponentsSample
{
    /// <summary>
    /// The side of the pieces in LinedUp and also the unit of its reserved slot, so that a slot
    /// counted in tiles stays in proportion to the pieces beside it.
    /// </summary>
    const float TileSide = 18;

    /// <summary>
    /// The label starts on the first entry and Next steps through the rest, so the array must not
    /// be empty. The lengths grow to run from a text that needs no shrinking to one that does.
    /// </summary>
    static readonly string[] LongerTexts = ["Goal", "A great goal", "The greatest goal of the whole season"];

    /// <summary>
    /// Page cuts its cards into rows of three in this order, so the first three make the upper row.
    /// Six fill both rows.
    /// </summary>
    static Column FittingCards() =>
        Page(Stretched(), KeptCentred(), ScaledLabel(), FontByBuild(), ShapedPicture(), LinedUp());

    /// <summary>A stripe that is always nine tenths as wide as the room that it is given, which the buttons change.</summary>
    static Column Stretched()
    {
        // The room is both the dark box on show and the widget that the stretch component
        // measures, so changing its width is enough to move the stripe.
        var room = new Widget().Sized(220, 48).On(new(Palette.Ink, 8));
        // The stripe is given a height but no width, which is left to UIStretchMobile: in a room
        // 220 wide it comes to 198, and in one of 180 to 162.
        var stripe = new Widget()
            .Tall(24)
            .On(Surfaces.Pill(Palette.Go))
            .Anchored(Anchor.Center)
            .Having(new UIStretchMobile(UIStretchMobile.Style.Horizontal, new(0.9f, 1), room));
        room.Add(stripe);
        // Three presses on "−" take the room from 220 to 180, 140 and 100, where the clamp holds
        // it. The forced read of Width relies on Sized having given the room a width.
        void Widen(float by) => room.Width = Math.Clamp(room.Width!.Value + by, 100, 220);
        return Card(
            "Stretch to its room",
            room,
            Actions(
                Press("−", () => Widen(-40), "Narrower"),
                Live(() => $"{stripe.Size.X:0} of {room.Size.X:0}"),
                Press("+", () => Widen(40), "Wider")
            )
        );
    }

    /// <summary>A row of stars that stays centred however many it holds.</summary>
    static Column KeptCentred()
    {
        var stars = new Row(6).Having(new UIDynamicCenter());
        void Count(int by)
        {
            // Works out the number wanted first, so that at a limit neither loop runs: with 6
            // stars and one more asked for, the clamp gives 6 again. The lower limit keeps one
            // star in the row.
            var count = Math.Clamp(stars.Children.Count + by, 1, 6);
            // Takes stars off the end. The count is read again on each pass, so the loop relies on
            // Destroy taking the star out of Children at once.
            while (stars.Children.Count > count)
                stars.Children[^1].Destroy();
            while (stars.Children.Count < count)
                stars.Add(Icons.Glyph("star", 28).Tinted(Palette.Gold));
        }
        // The row is still empty here, so this adds three stars by the same path as the buttons.
        Count(3);
        return Card(
            "Keep centred as it grows",
            new Widget().Sized(220, 48).On(new(Palette.Ink, 8)).With(stars),
            Actions(
                Press("−", () => Count(-1), "Fewer stars"),
                Live(() => $"{stars.Children.Count} stars"),
                Press("+", () => Count(1), "More stars")
            )
        );
    }

    /// <summary>A label that shrinks to 200 wide rather than being cut.</summary>
    static Column ScaledLabel()
    {
        // The limit of 200 leaves 10 free at either side of the box, which is 220 wide.
        var label = Text.Heading(size: 22).Saying(LongerTexts[0]).Having(new UILabelScaler(200));
        var shown = 0;
        // The index is moved on and stored before it is used, and the remainder brings it round:
        // 0, 1, 2, then 0 again.
        void Next() => label.Text = LongerTexts[shown = (shown + 1) % LongerTexts.Length];
        return Card(
            "Shrink a long label to fit",
            new Widget().Sized(220, 48).On(new(Palette.Ink, 8)).With(label.Anchored(Anchor.Center)),
            Actions(Press("Next text", Next, "Next text"), Live(() => $"{label.PrintedWidth:0} wide"))
        );
    }

    /// <summary>The franchise's own font and colour, or another build's.</summary>
    static Column FontByBuild()
    {
        var ours = KORF_Settings.Instance.Franquicia;
        var label = Text.Heading(size: 22).Saying("Zaltimora");
        // The first argument of an option is the name that SelectOption is later called with, so
        // these names and those in the buttons must agree. The first option takes its name from
        // the settings, and "Ours" passes that same value.
        var selector = label.Attach(
            new UIDynamicFontSelector(
                new(ours, Typefaces.Display, Palette.Gold),
                new("classic", Typefaces.Body, Palette.Go),
                new("bold", Typefaces.Bold, Palette.Text)
            )
        );
        var chosen = ours;
        // Stores the name and passes it on in one expression, so the caption and the selector are
        // given the same build.
        void Choose(string franchise) => selector.SelectOption(chosen = franchise);
        return Card(
            "A font for the build",
            label,
            Actions(
                Press("Ours", () => Choose(ours), "Our font"),
                Press("Classic", () => Choose("classic"), "Classic font"),
                Press("Bold", () => Choose("bold"), "Bold font")
            ),
            Live(() => $"Build \"{chosen}\"")
        );
    }

    /// <summary>A picture drawn for the window's shape, with its progress bar where that version leaves room.</summary>
    static Column ShapedPicture()
    {
        // Made ahead of the switcher because two owners need the same bar: the switcher, which is
        // told where to put it, and the picture, which it is added to below.
        var bar = Meters.Bar(Palette.Go).Wide(180).Anchored(Anchor.Bottom);
        bar.Value = 0.6f;
        // One picture for each kind of screen. The bar has a position for three of them, a scale
        // for SCREEN_43 alone, and neither for SCREEN_DEFAULT.
        var switcher = new UITextureSwitcher(
            new(UITextureSwitcher.ScreenType.SCREEN_43, "fondotienda"),
            new(UITextureSwitcher.ScreenType.SCREEN_32, "fondocrafting"),
            new(UITextureSwitcher.ScreenType.SCREEN_169, "stadium-night"),
            new(UITextureSwitcher.ScreenType.SCREEN_DEFAULT, "fondopropiedad")
        )
        {
            ProgressBarObj = bar,
            Posicion43 = new(0, 30, 0),
            Posicion32 = new(0, 20, 0),
            Posicion169 = new(0, 12, 0),
            Escala43 = new(0.8f, 1, 1),
        };
        // The picture is created without a sprite, since the switcher attached to it holds the
        // names to choose from.
        var picture = new Picture { Fit = PictureFit.Cover }
            .Sized(220, 124)
            .Having(switcher);
        // Chosen can be null, and the caption is then left empty.
        return Card(
            "A picture for the shape",
            picture.With(bar),
            Live(() => switcher.Chosen is { } chosen ? $"Drawn for {chosen}" : "")
        );
    }

    /// <summary>
    /// Pieces held to the left, the middle and the right of rows, one row without its middle, and to the top, the
    /// middle and the bottom of columns; the middle column's piece is a slot reserved a tile wide and three tall.
    /// </summary>
    static Column LinedUp()
    {
        var track = new GroupLook(new(Palette.Ink, 8), new Insets(4, 3), 6);
        // Filled in by the callback of the middle column below. The caption reads it without a
        // null check, so that callback must have run before the caption first updates.
        Widget reserved = null!;
        // The outer group takes a left, a middle and a right callback, and the middle is null. Of
        // the 236 in width the left column takes 136, which leaves 100 for the three columns on
        // the right.
        var stage = UtilidadesGUI
            .AlineaHorizontal(
                new GroupLook(Gap: 0),
                () =>
                    LayoutGroup.Build(
                        new Column(6).Wide(136),
                        () =>
                        {
                            // The return value is used just to name the row. The row is not added
                            // by hand: it joins the Column because it is made while
                            // LayoutGroup.Build runs this callback, so these calls must stay
                            // inside it.
                            UtilidadesGUI.AlineaIzquierda(track, Piece("Left piece", Palette.Go)).Named("Left row");
                            UtilidadesGUI.AlineaCentro(track, Piece("Centre piece", Palette.Sky)).Named("Centre row");
                            UtilidadesGUI.AlineaDerecha(track, Piece("Right piece", Palette.Gold)).Named("Right row");
                            UtilidadesGUI
                                .AlineaHorizontal(
                                    track,
                                    Piece("First of two", Palette.Go),
                                    null,
                                    Piece("Last of two", Palette.Gold)
                                )
                                .Named("Row without a middle");
                        }
                    ),
                null,
                () =>
                    LayoutGroup.Build(
                        new Row(6),
                        () =>
                        {
                            UtilidadesGUI.AlineaArriba(track, Piece("Top piece", Palette.Go)).Named("Top column");
                            // The callback has to store the widget that GetLayoutRect returns, as
                            // the caption needs it to report the slot's size.
                            UtilidadesGUI
                                .AlineaCentroVertical(
                                    track,
                                    () =>
                                        reserved = UtilidadesGUI
                                            .GetLayoutRect(new(0, 0, TileSide, TileSide), 1, 3)
                                            .On(new(Palette.Line, 4) { Border = Palette.Gold, BorderWidth = 2 })
                                            .Named("Reserved slot")
                                )
                                .Named("Middle column");
                            UtilidadesGUI.AlineaAbaj(track, Piece("Bottom piece", Palette.Gold)).Named("Bottom column");
                        }
                    )
            )
            .Wide(236);
        return Card(
            "Line up in rows and columns",
            stage,
            Live(() => $"Reserved a tile by three: {reserved.Size.X:0} × {reserved.Size.Y:0}")
        );

        // Returns a callback and not a tile, so the tile is made when the group runs it and
        // LayoutGroup.Add puts it in the group then being built.
        static UtilidadesGUI.DibujaCallback Piece(string name, Colour colour) =>
            () => LayoutGroup.Add(Tile(colour, TileSide).Named(name));
    }
}
