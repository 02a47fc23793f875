/*
 * Plays small touch behaviours against a running test game: drags that report shares of the
 * window, a field that empties itself once, and buttons that toggle a background or report a
 * country. Each test builds its widgets first, hands them to TwoScenes.Open as screen content,
 * then drags, clicks or types through the driver. Callbacks fill local variables, which are
 * compared at the end.
 */
using Zaltimora.Art;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Screens;

public class SmallGestureTests
{
    [Fact]
    public void A_drag_reports_each_share_of_the_window_that_it_covers_and_starts_again_when_let_go()
    {
        List<string> reports = [];
        var strip = new Widget()
            .Sized(400, 80)
            .Having(
                new OnDragSend
                {
                    Threshold = 0.1f,
                    Positive = () => reports.Add("right"),
                    Negative = () => reports.Add("left"),
                }
            );
        using var game = TwoScenes.Open(content: () => strip);
        var share = Canvas.Extent.X;

        game.Drag(strip, new(-0.15f * share, 0));
        // The threshold is a tenth of the width. Two separate drags of 0.08 report nothing, since
        // their sum of 0.16 is not carried across a release, while the 0.25 that follows passes
        // the threshold twice.
        game.Drag(strip, new(0.08f * share, 0));
        game.Drag(strip, new(0.08f * share, 0));
        game.Drag(strip, new(0.25f * share, 0));

        Assert.Equal(["left", "right", "right"], reports);
    }

    [Fact]
    public void A_field_is_cleared_the_first_time_it_is_chosen_and_keeps_what_is_typed_after()
    {
        var field = Fields.Input().Wide(300).Having(new UIClearInput());
        field.Text = "Your name";
        var elsewhere = new Widget().Sized(100).WhenClicked(() => { });
        using var game = TwoScenes.Open(content: () => new Column(24).With(field, elsewhere));

        game.Click(field);
        Assert.Equal("", field.Text);
        game.Type(field, "Ann");
        // Leaving the field matters: the next click then chooses it anew, and would wipe "Ann" if
        // clearing were not limited to the first time.
        game.Click(elsewhere);
        game.Click(field);

        Assert.Equal("Ann", field.Text);
    }

    [Fact]
    public void Each_press_hides_or_shows_the_background_by_turns_and_a_country_reports_itself()
    {
        var background = new Widget("Background").Sized(200, 60);
        var toggle = new Widget().Sized(80).Having(new VisibleBG(background));
        Pais? chosen = null;
        var spain = new Pais { id = 7, texto = "España" };
        var country = new Button(new(new Surface(Colour.White, 0), Colour.Black))
            .Sized(120, 60)
            .With(new Label(Typefaces.Body, 18))
            .Having(new UIPaisSeleccionable(spain, pais => chosen = pais));
        using var game = TwoScenes.Open(content: () => new Column(24).With(background, toggle, country));

        game.Click(toggle);
        Assert.False(background.Active);
        game.Click(toggle);
        Assert.True(background.Active);

        // The component writes the country's texto on the button in capitals, but hands back the
        // very same Pais object.
        Assert.Equal("ESPAÑA", country.Find<Label>()!.Text);
        game.Click(country);
        Assert.Same(spain, chosen);
    }
}
