/*
 * Builds the page of cards in which a checkbox drives something else: a panel, a tint, a picture
 * or a counter. Ticked makes the box in its starting state, and the builder then attaches the
 * component that follows it. The cards' own code never handles the tick; captions read the widget
 * changed or a counter raised by the component's callback.
 */
namespace Zaltimora.Game.Screens;

public static partial class SmallComponentsSample
{
    static Column TickCards() => Page(PanelByTick(), TintByTick(), SpriteByTick(), ReportTick());

    /// <summary>
    /// Sets the state before the caller attaches a component, so the component meets a box already
    /// in its starting state and not a change of it.
    /// </summary>
    static Checkbox Ticked(string name, bool on = false)
    {
        var box = Fields.Tick().Named(name);
        box.IsChecked = on;
        return box;
    }

    static Column PanelByTick()
    {
        // The panel is put in a plain widget of its own size, 150 by 44, which keeps its place in
        // the row when the panel hides, so the box does not move.
        var panel = new Row(8, Alignment.Center)
            .Sized(150, 44)
            .On(new(Palette.Go, 8))
            .With(Text.Heading(size: 16).Saying("Shown").Tinted(Palette.Ink));
        var box = Ticked("Show panel", on: true).Having(new UIActivablePanel(panel));
        return Card(
            "Show a panel while ticked",
            new Row(12, Alignment.Center).With(box, new Widget().Sized(150, 44).With(panel)),
            Live(() => panel.Active ? "Ticked: the panel shows" : "Not ticked: it hides")
        );
    }

    static Column TintByTick()
    {
        var shirt = Icons.Glyph("shirt", 56);
        var box = Ticked("Tint shirt").Having(new UICheckboxControlledColor(shirt, Palette.Go, Palette.Bad));
        return Card(
            "Tint by the tick",
            new Row(16, Alignment.Center).With(box, shirt),
            Text.Caption().Saying("Green when ticked, red when not")
        );
    }

    /// <summary>A tick that swaps a picture and, half a second after it is ticked, reports.</summary>
    static Column SpriteByTick()
    {
        // The picture starts as "vida-off" to match a box that starts unticked.
        var (heart, reports) = (new Picture("vida-off").Sized(48), 0);
        var box = Ticked("Swap sprite")
            .Having(new UIActivateSprite(heart, "vida-on", "vida-off") { Activated = () => reports++ });
        return Card(
            "Swap a picture, then report",
            new Row(16, Alignment.Center).With(box, heart),
            Live(() => reports == 0 ? "Reports half a second after a tick" : $"Reported {reports}×")
        );
    }

    /// <summary>
    /// Two components of one kind share the box. The one given activeState: false counts unticks
    /// and the other ticks, so ticking and unticking once raises each counter by 1.
    /// </summary>
    static Column ReportTick()
    {
        var (ticks, unticks) = (0, 0);
        var box = Ticked("Report tick")
            .Having(new CheckboxSendMessage(() => ticks++))
            .Having(new CheckboxSendMessage(() => unticks++, activeState: false));
        return Card("Report each tick", box, Live(() => $"Ticked {ticks}×, unticked {unticks}×"));
    }
}
