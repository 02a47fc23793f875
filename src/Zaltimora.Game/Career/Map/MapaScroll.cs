namespace Zaltimora.Game.Career;

/// <summary>Makes its widget the surface by which the map is dragged, flung and zoomed.</summary>
public sealed class MapaScroll(GUICarrera Controller) : Component
{
    const float Friction = 5;
    const float SlowestGlide = 8;

    Vector2 velocity;
    Vector2 _deltaScroll;
    bool scrolleado;

    protected override void OnCreate()
    {
        var surface = (Widget)Node;
        surface.Dragged += delta => (_deltaScroll, scrolleado) = (_deltaScroll + delta, true);
        surface.Scrolled += Controller.OnPinch;
        surface.Pressed += OnPress;
    }

    protected override void OnUpdate()
    {
        if (Time.RealDelta <= 0)
            return;
        if (_deltaScroll != default || Input.IsHeld())
            velocity = _deltaScroll / Time.RealDelta;
        else
            velocity *= velocity.Length() < SlowestGlide ? 0 : 1 - Maths.Approach(Friction, Time.RealDelta);

        _deltaScroll = default;
        if (velocity != default)
            Controller.OnDrag(velocity * Time.RealDelta);
    }

    void OnPress(bool pressed)
    {
        if (pressed)
            scrolleado = false;
        else if (!scrolleado)
            Controller.MinimizarCiudad();
    }
}
