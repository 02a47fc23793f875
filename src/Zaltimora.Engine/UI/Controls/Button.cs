namespace Zaltimora.Engine.UI;

/// <summary>How a control looks in one state: its surface, and the ink of its caption and glyphs.</summary>
public sealed record ControlLook(Surface Surface, Colour Ink);

/// <summary>A widget to click, which answers to hover and press. Disabled, it still blocks the pointer.</summary>
public class Button : Widget
{
    const float HoverSeconds = 0.1f;
    const float PressedScale = 0.97f;

    float hover;

    public Button(ControlLook look, ControlLook? disabledLook = null)
    {
        (Look, DisabledLook, Blocks) = (look, disabledLook, true);
        Attach(new Feedback(this));
    }

    public ControlLook Look { get; set; }

    /// <summary>Without one, a disabled button is just faded.</summary>
    public ControlLook? DisabledLook { get; set; }

    public bool Enabled { get; set; } = true;

    /// <summary>Whether the back key clicks it, provided that the pointer could.</summary>
    public bool AnswersBackKey { get; set; }

    /// <summary>The first label inside the button.</summary>
    public Label Caption =>
        Find<Label>(includeInactive: true) ?? throw new InvalidOperationException($"\"{this}\" has no caption.");

    public override bool IsClickable => Enabled;

    private protected virtual ControlLook EnabledLook => Look;

    protected override void Draw(Painter painter)
    {
        var look = Enabled ? EnabledLook : DisabledLook ?? EnabledLook;
        var fade = Enabled || DisabledLook is not null ? 1 : 0.45f;
        painter.State = painter.State with { Ink = look.Ink, Alpha = painter.State.Alpha * fade };
        painter.Enter(this);

        var isSunk = Enabled && IsPressed && IsHovered;
        var half = Size / 2 - (isSunk ? new Vector2(MathF.Min(Size.X, Size.Y) * (1 - PressedScale)) : default);
        var surface = Surface ?? look.Surface;
        // Dark fills need less white than bright ones to look as much brighter.
        var brightening = 0.09f + 0.2f * surface.Fill.G * surface.Fill.G;
        painter.Box(surface, -half, half, isSunk ? 0.02f : hover * brightening);
    }

    sealed class Feedback(Button button) : Component
    {
        protected override void OnAnimate() =>
            button.hover = Maths.MoveTowards(
                button.hover,
                button is { IsHovered: true, Enabled: true } ? 1 : 0,
                Time.RealDelta / HoverSeconds
            );

        protected override void OnDisable() => button.hover = 0;
    }
}
