/*
 * Builds the page of cards that answer to typing, holding, dragging and choosing. InputCards calls
 * one builder a card; most attach a component that reports through a callback, which writes to a
 * local variable that the card's text reads back. Where the component does the work, the button
 * under it is given an empty click action, so that a press is not handled twice.
 */
namespace Zaltimora.Game.Screens;

public static partial class SmallComponentsSample
{
    /// <summary>
    /// Each name serves as the caption and name of a button and as the texto handed back when it is
    /// chosen.
    /// </summary>
    static readonly string[] Countries = ["Spain", "Brazil", "Japan"];

    static Column InputCards() =>
        Page(ClearedField(), HeldButton(), SpringBack(), SwipePages(), CountryChoice(), BackgroundByTurns());

    /// <summary>
    /// The text is put in after the component is attached, so that there is something to clear when
    /// the field is chosen.
    /// </summary>
    static Column ClearedField()
    {
        var field = Fields.Input().Wide(220).Named("Cleared field").Having(new UIClearInput());
        field.Text = "Type your name";
        return Card("Clear a field when chosen", field, Text.Caption().Saying("Only the first time"));
    }

    /// <summary>A button that counts while it is held, in steps that grow the longer it is.</summary>
    static Column HeldButton()
    {
        var (count, step) = (0, 1);
        // Declared before the component because Send refers to the component that it belongs to.
        // Attach fills it in, so Send must not run before Attach has returned.
        UIButtonAutoRepeat? repeat = null;
        // The click does nothing, since the counting is left to the component attached next.
        var hold = Press("Hold me", () => { }, "Hold me");
        // Send reads both new values before it stores either. With a count of 7 and a getCantidad
        // of 2, the count becomes 9 and the caption says "Steps of 2".
        repeat = hold.Attach(
            new UIButtonAutoRepeat
            {
                Send = () => (count, step) = (count + repeat!.getCantidad(), repeat.getCantidad()),
                delayTime = 0.5f,
                repeatTime = 0.1f,
            }
        );
        return Card(
            "Repeat while held",
            new Column(8, Alignment.Center).With(
                Text.Display().Centred().Wide(180).Having(new Reading(() => $"{count}")),
                hold
            ),
            Live(() => $"Steps of {step}")
        );
    }

    /// <summary>
    /// The component sits on the ball and not on the box, so it is the ball that is dragged; the
    /// card keeps no state of its own.
    /// </summary>
    static Column SpringBack()
    {
        var ball = Tile(Palette.Gold, 48).Named("Spring ball").Having(new UIDragDropObject());
        return Card(
            "Drag, and it springs back",
            new Widget().Sized(220, 96).On(new(Palette.Ink, 8)).With(ball.Anchored(Anchor.Center)),
            Text.Caption().Saying("Drag the ball and let go")
        );
    }

    /// <summary>A strip that turns a page each time a drag covers a twentieth of the window.</summary>
    static Column SwipePages()
    {
        // Runs from 1 to 9 and stops at both ends: a positive drag on page 1 leaves it at 1, and a
        // negative one on page 9 leaves it at 9.
        var page = 1;
        var strip = new Widget("Swipe strip")
            .Sized(220, 72)
            .On(new(Palette.Ink, 8))
            .With(
                new Row(10, Alignment.Center).With(
                    Icons.Glyph("left", 20).Tinted(Palette.Muted),
                    Text.Heading(size: 22).Having(new Reading(() => $"Page {page}")),
                    Icons.Glyph("right", 20).Tinted(Palette.Muted)
                )
            )
            .Having(
                new OnDragSend
                {
                    Threshold = 0.05f,
                    Positive = () => page = Math.Max(page - 1, 1),
                    Negative = () => page = Math.Min(page + 1, 9),
                }
            );
        return Card("Swipe to turn pages", strip, Text.Caption().Saying("Drag sideways across the strip"));
    }

    /// <summary>
    /// The buttons have a component each but write to one shared variable, so the latest choice
    /// replaces the one before. The empty string stands for no choice yet, so a country must not
    /// have an empty texto.
    /// </summary>
    static Column CountryChoice()
    {
        var chosen = "";
        var choices = new Row(8, Alignment.Center).With(
            Countries.Select(country =>
                Press(country, () => { }, country)
                    .Having(new UIPaisSeleccionable(new() { texto = country }, pais => chosen = pais.texto))
            )
        );
        return Card("Choose a country", choices, Live(() => chosen == "" ? "None chosen yet" : $"Chosen: {chosen}"));
    }

    /// <summary>Each press on the button hides or shows the picture behind it.</summary>
    static Column BackgroundByTurns()
    {
        var background = new Picture("stadium-night") { Fit = PictureFit.Cover }.Sized(220, 96);
        // The click is empty because VisibleBG, attached next, does the switching. The caption
        // reads the background's own Active, so there is no second flag to keep in step.
        var button = Press("Press", () => { }, "Toggle background");
        button.Attach(new VisibleBG(background));
        return Card(
            "Hide the background by turns",
            new Widget().Sized(220, 96).On(new(Palette.Ink, 8)).With(background, button.Anchored(Anchor.Center)),
            Live(() => background.Active ? "Background shown" : "Background hidden")
        );
    }
}
