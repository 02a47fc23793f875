namespace Zaltimora.Game.Screens;

/// <summary>
/// On a text field: says at once, just under it, why what the player typed or pasted was not taken. It takes no
/// clicks, and goes by itself.
/// </summary>
public sealed class RefusalNotice(string key) : Component
{
    public const float ShownSeconds = 3.5f;
    const int AboveScreens = 9_000;
    const float Gap = 6;

    Canvas? open;
    Widget? bubble;
    float until;

    protected override void OnCreate()
    {
        var field = (TextInput)Node;
        field.Refused += _ => Show();
        field.FocusChanged += focused =>
        {
            if (!focused)
                Close();
        };
    }

    protected override void OnUpdate()
    {
        // A pop-up has the player's attention now: the notice would only stand in front of it.
        if (
            open is not null
            && (Time.RealNow >= until || PopUpShown.Any || PanelesFullscreen.Existing?.IsMostrandoMensaje() == true)
        )
            Close();
        else if (bubble is { Size.X: > 0 })
            Place((TextInput)Node, bubble);
    }

    protected override void OnDisable() => Close();

    void Show()
    {
        var field = (TextInput)Node;
        Close();
        until = Time.RealNow + ShownSeconds;
        bubble = new Row(8)
            .On(Surfaces.Popup with { Border = Palette.Bad, Radius = 10 })
            .Padded(10, 6)
            .Anchored(Anchor.Center)
            .With(Icons.Glyph("close", 14).Tinted(Palette.Bad), Text.Body(key, 14).Named("notice"));

        // As a child it goes with the field; the offset puts it back on the middle of the display. It shows once
        // its size is known, under the field's left edge, or over it where there is no room below.
        open = field.Add(new Canvas("FieldNotice", AboveScreens).With(bubble));
        open.Position = Vector3.Zero;
        bubble.Alpha = 0;
        Sound.Play("error");
    }

    void Place(TextInput field, Widget shown)
    {
        var reach = (field.Size.Y + shown.Size.Y) / 2 + Gap;
        var fitsBelow = field.Position.Y - reach - shown.Size.Y / 2 > -Canvas.Extent.Y / 2;
        // Under the field's left edge, but not beyond its right one, nor beyond the window.
        var (fieldLeft, fieldRight) = (field.Position.X - field.Size.X / 2, field.Position.X + field.Size.X / 2);
        var left = MathF.Min(
            MathF.Max(fieldLeft, fieldRight - shown.Size.X) + shown.Size.X / 2,
            Canvas.Extent.X / 2 - shown.Size.X / 2 - Gap
        );
        var (below, above) = (field.Position.Y - reach, field.Position.Y + reach);
        // Nor over a button, such as those that often stand right under a form's last field: where both places cover
        // something, a choice is covered rather than an action.
        var under = fitsBelow && Covers(field, left, below, shown.Size) <= Covers(field, left, above, shown.Size);
        shown.At(left, under ? below : above);
        shown.Alpha = 1;
    }

    /// <summary>0 when the place covers nothing to press, 1 when it covers a choice, 2 when it covers an action.</summary>
    static int Covers(TextInput field, float x, float y, Vector2 size) =>
        field.Canvas is not { } canvas
            ? 0
            : canvas
                .FindAll<Button>()
                .Where(button =>
                    button.IsActiveInTree
                    && MathF.Abs(button.Position.X - x) < (button.Size.X + size.X) / 2
                    && MathF.Abs(button.Position.Y - y) < (button.Size.Y + size.Y) / 2
                )
                .Select(button => button is Checkbox ? 1 : 2)
                .DefaultIfEmpty(0)
                .Max();

    void Close()
    {
        open?.Destroy();
        (open, bubble) = (null, null);
    }
}
