/*
 * Plays pointer, wheel and keyboard input through the world's InputFeed and checks what the
 * controls make of it. Input is queued on the feed and takes effect when the world steps, so
 * assertions follow a step. Click wraps the usual round of layout, press and release, and the
 * button tests count their callbacks in the shared clicks field.
 */
using Zaltimora.Art;

namespace Zaltimora.Tests.Engine;

public sealed class PointerTests : IDisposable
{
    static readonly ControlLook Look = new(new(Colour.White), Colour.Black);

    readonly BareWorld world = new();
    readonly Canvas canvas = Scenes.Add(new Canvas());
    /// <summary>
    /// The test framework makes a new instance for each test, so the count starts at zero every
    /// time.
    /// </summary>
    int clicks;

    InputFeed Feed => world.World.InputFeed;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_click_or_the_back_key_reaches_only_an_enabled_button_that_is_on_top()
    {
        var button = canvas.Add(
            new Button(Look) { AnswersBackKey = true }
                .Sized(100)
                .WhenClicked(() => clicks++)
        );
        var cover = Scenes.Add(new Canvas("Cover", 200) { Blocks = true });
        Assert.Equal(0, TryBoth());

        // A cover that is fully transparent no longer blocks, which leaves the disabled button as
        // the reason for no click.
        cover.Alpha = 0;
        button.Enabled = false;
        Assert.Equal(0, TryBoth());

        button.Enabled = true;
        // One click by the pointer and one by the back key. The count is a running total, so this
        // also relies on the earlier tries having added nothing.
        Assert.Equal(2, TryBoth());

        int TryBoth()
        {
            Click(button);
            Feed.Press(Key.Back);
            world.Step();
            return clicks;
        }
    }

    [Fact]
    public void A_list_dragged_by_a_button_scrolls_glides_and_gives_no_click()
    {
        var rows = Enumerable.Range(0, 50).Select(_ => new Button(Look).Tall(50).WhenClicked(() => clicks++)).ToList();
        var list = canvas.Add(new ScrollView(new Column(0).With(rows)).Sized(200));
        // Row 5 starts 250 below the top of a view 200 high, so the click lands outside the list's
        // visible part.
        Click(rows[5]);
        Assert.Equal(0, clicks);

        Feed.MovePointer(rows[3].PixelAt());
        Feed.Press();
        world.Step();
        Feed.MovePointer(rows[3].PixelAt(new(0, 60)));
        world.Step();
        Assert.Equal(60, list.Offset);

        Feed.Release();
        world.Pass(2);
        // The row moves along with the pointer, so press and release fall on the same button and
        // still must not count as a click.
        Assert.Equal(0, clicks);
        Assert.InRange(list.Offset, 100, list.Range);

        Feed.TurnWheel(100);
        world.Pass(1);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void A_radio_group_keeps_exactly_one_choice()
    {
        var (group, changes) = (new RadioGroup(), new List<string>());
        Checkbox[] boxes = [new(Look, Look, group) { Name = "a" }, new(Look, Look, group) { Name = "b" }];
        foreach (var box in boxes)
            box.Sized(50).Changed += on => changes.Add($"{box.Name}:{on}");
        canvas.Add(new Row().With(boxes));

        foreach (var box in (Checkbox[])[boxes[0], boxes[1], boxes[1]])
            Click(box);
        // The old choice goes off before the new one comes on, and clicking the chosen box again
        // changes nothing.
        Assert.Equal(["a:True", "a:False", "b:True"], changes);
    }

    [Fact]
    public void A_field_edits_at_its_caret_within_its_limit_and_masks_a_password()
    {
        var label = new Label(Typefaces.Body, 20);
        var field = canvas.Add(new TextInput(label) { MaxLength = 5, IsPassword = true }.Sized(200, 40));
        var submitted = "";
        field.Submitted += text => submitted = text;
        Click(field);

        // The tab is dropped and backspace takes the x, leaving "añ". With the caret moved before
        // the ñ, only 123 fits into the limit of five, which gives "a123ñ".
        Feed.Type("añx\t");
        Feed.Press(Key.Backspace);
        Feed.Press(Key.Left);
        Feed.Type("12345");
        Feed.Press(Key.Enter);
        world.Step(3);

        Assert.Equal(("a123ñ", "•••••"), (submitted, label.Text));
    }

    [Fact]
    public void A_field_refuses_at_once_what_its_typeface_cannot_draw_or_its_rule_does_not_allow()
    {
        var field = canvas.Add(
            new TextInput(new Label(Typefaces.Body, 20)) { Allows = rune => rune.Value != '7' }.Sized(200, 40)
        );
        List<string> refused = [];
        field.Refused += refused.Add;
        Click(field);

        Feed.Type("Ñu😀\u0001a7\uE000");
        world.Step(1);
        Feed.Type("b");
        world.Step(1);

        Assert.Equal("Ñuab", field.Text);
        // What is refused within one frame arrives as one text in typing order, and the accepted
        // "b" of the next frame raises nothing.
        Assert.Equal(["😀\u00017\uE000"], refused);
    }

    [Fact]
    public void A_popup_list_opens_above_everything_and_closes_on_a_choice()
    {
        var list = new PopupList(
            Look,
            rows => new Column().With(rows),
            (text, _) => new Button(Look).Named(text).Tall(30)
        )
        {
            Options = ["English", "Español"],
        };
        list.With(new Label(Typefaces.Body, 20)).Sized(200, 40).Anchored(Anchor.BottomLeft);
        // The clipping parent would cut off the rows if they opened inside it.
        canvas.With(new Widget { Clips = true }.With(list));

        Click(list);
        Click((Widget)Scenes.FindNamed("Español")!);

        Assert.Equal((1, "Español", 1), (list.Selected, list.Caption.Text, Canvas.Showing.Count));
    }

    void Click(Widget widget)
    {
        // PixelAt needs a current layout, so a step comes before the pointer is moved.
        world.Step();
        Feed.MovePointer(widget.PixelAt());
        Feed.Press();
        Feed.Release();
        world.Step(2);
    }
}
