namespace Zaltimora.Driver;

// Every click waits until its target is on show, at rest and on top, and then goes through the input feed.
public sealed partial class GameDriver
{
    const float Patience = 20;

    static readonly Vector2[] AimPoints = [new(0, 0), new(-0.35f, 0), new(0.35f, 0), new(0, 0.35f), new(0, -0.35f)];

    public void Click(Widget widget) => ClickAt(Reach(() => [widget], $"\"{widget}\""));

    /// <summary>Clicks what shows this text, whatever its case.</summary>
    public void Click(string text) => ClickAt(Reach(() => Labelled(text), $"something that says \"{text}\""));

    /// <summary>Clicks what shows the text of this key, in whichever language.</summary>
    public void ClickKey(string key) =>
        ClickAt(Reach(() => I18N.ExisteCadena(key) ? Labelled(I18N.GetString(key)) : [], $"the text of \"{key}\""));

    /// <summary>Clicks the widget of this name; a round button is named after its glyph.</summary>
    public void ClickNamed(string name) =>
        ClickAt(
            Reach(() => Scenes.FindAll<Widget>().Where(widget => widget.Name == name), $"a widget named \"{name}\"")
        );

    public void DoubleClick(Widget widget)
    {
        var pixel = Reach(() => [widget], $"\"{widget}\"");
        ClickAt(pixel);
        ClickAt(pixel);
    }

    /// <summary>Clicks a pixel, counted from the bottom left, at once and whatever lies there.</summary>
    public void ClickAt(Vector2 pixel)
    {
        PressAt(pixel);
        Release();
    }

    public void PressAt(Vector2 pixel, PointerButton button = PointerButton.Primary)
    {
        World.InputFeed.MovePointer(pixel);
        World.InputFeed.Press(button);
        Step();
    }

    public void Release(PointerButton button = PointerButton.Primary)
    {
        World.InputFeed.Release(button);
        Step();
    }

    public void Hold(Widget widget, float seconds)
    {
        PressAt(Reach(() => [widget], $"\"{widget}\""));
        Pass(seconds);
        Release();
    }

    public void MoveTo(Vector2 pixel)
    {
        World.InputFeed.MovePointer(pixel);
        Step();
    }

    /// <summary>Drags from the middle of a widget by so many canvas units.</summary>
    public void Drag(Widget widget, Vector2 by) => Drag(widget.PixelAt(), widget.PixelAt() + by * Canvas.Scale);

    public void Drag(Vector2 fromPixel, Vector2 toPixel, PointerButton button = PointerButton.Primary)
    {
        const int Moves = 8;

        PressAt(fromPixel, button);
        for (var move = 1f; move <= Moves; move++)
            MoveTo(Vector2.Lerp(fromPixel, toPixel, move / Moves));
        Release(button);
    }

    /// <summary>Clicks a slider where its knob stands at this share of the track, from 0 to 1.</summary>
    public void SetSlider(Slider slider, float share)
    {
        Reach(() => [slider], $"\"{slider}\"");
        var travel = slider.Size.X - slider.Padding.Total.X;
        ClickAt(slider.PixelAt(new((share - 0.5f) * travel, 0)));
    }

    public void TurnWheel(Vector2 pixel, float notches)
    {
        World.InputFeed.MovePointer(pixel);
        World.InputFeed.TurnWheel(notches);
        Step();
    }

    /// <summary>Clicks a field and types a text in place of the one that it holds.</summary>
    public void Type(TextInput field, string text)
    {
        Click(field);
        Press(Key.End);
        for (var left = field.Text.Length; left > 0; left--)
            Press(Key.Backspace);
        World.InputFeed.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        World.InputFeed.Press(key);
        Step();
    }

    /// <summary>Whether a click on the widget would do something right now.</summary>
    public bool CanClick(Widget widget)
    {
        World.MakeCurrent();
        return Aim(widget) is not null;
    }

    static IEnumerable<Widget> Labelled(string text) =>
        Scenes.FindAll<Label>().Where(label => label.Text.Equals(text, StringComparison.OrdinalIgnoreCase));

    /// <summary>A pixel at which a click reaches the widget, or the control that it is a part of.</summary>
    static Vector2? Aim(Widget widget)
    {
        if (!widget.IsVisible)
            return null;
        foreach (var point in AimPoints)
        {
            var pixel = widget.PixelAt(point * widget.Size);
            var isOnDisplay = pixel == Vector2.Clamp(pixel, Vector2.Zero, App.DisplaySize);
            if (isOnDisplay && Pointer.WidgetAt(pixel) is { } hit && Answers(hit, widget))
                return pixel;
        }
        return null;

        static bool Answers(Widget hit, Widget wanted) =>
            hit == wanted
                ? hit is not Button { Enabled: false }
                : hit.IsClickable && (wanted.IsWithin(hit) || hit.IsWithin(wanted));
    }

    Vector2 Reach(Func<IEnumerable<Widget>> candidates, string what)
    {
        Vector2? pixel = null;
        Until(IsAtRest, Patience, $"a chance to click {what}");
        return pixel!.Value;

        bool IsAtRest()
        {
            var (before, widgets) = (pixel, candidates().ToList());
            pixel = widgets.Select(Aim).LastOrDefault(aim => aim is not null);
            if (pixel is null)
                ScrollTowards(widgets.Find(widget => widget.IsVisible));
            return pixel is { } now && before is { } then && Vector2.Distance(now, then) < 1;
        }
    }

    void ScrollTowards(Widget? widget)
    {
        if (widget?.FindAbove<ScrollView>() is not { Range: > 0 } list)
            return;
        var place = list.ToLocal(widget.Position);
        var beyond =
            MathF.Abs(place.Y) > list.Size.Y / 2 ? place.Y
            : MathF.Abs(place.X) > list.Size.X / 2 ? -place.X
            : 0;
        World.InputFeed.MovePointer(list.PixelAt());
        World.InputFeed.TurnWheel(MathF.Sign(beyond) * 0.5f);
    }
}
