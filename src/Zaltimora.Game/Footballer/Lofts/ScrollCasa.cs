namespace Zaltimora.Game.Footballer;

/// <summary>A screen that looks along a loft.</summary>
public interface IScrollCasa
{
    /// <summary>Called every frame, also with zero.</summary>
    void OnDrag(float drag);

    void OnDoubleClick();
}

/// <summary>Turns drags on its widget into a sideways scroll, which glides on after a fling.</summary>
public sealed class ScrollCasa(IScrollCasa controlador) : Component
{
    /// <summary>Makes the room keep pace with the pointer.</summary>
    const float Sensitivity = 0.14f;

    float scroll;
    float deltaScroll;

    /// <summary>The whole window as a drag surface. Put it under a screen's other widgets.</summary>
    public static Widget Surface(IScrollCasa screen) => new Widget("Loft").Floating().Having(new ScrollCasa(screen));

    protected override void OnCreate()
    {
        var widget = (Widget)Node;
        widget.Dragged += delta => deltaScroll += delta.X * Sensitivity;
        widget.DoubleClicked += controlador.OnDoubleClick;
    }

    protected override void OnDisable() => scroll = deltaScroll = 0;

    protected override void OnUpdate()
    {
        scroll =
            deltaScroll != 0 ? deltaScroll
            : Input.IsHeld() ? 0
            : Maths.Lerp(scroll, 0, Time.Delta);
        controlador.OnDrag(-scroll);
        deltaScroll = 0;
    }
}
