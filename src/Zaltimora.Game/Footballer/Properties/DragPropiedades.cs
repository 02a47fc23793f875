/*
 * Turns pointer input on its widget into changes of the orbit camera: wheel and drag arrive as
 * events, while panning is read each frame.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>Steers the estate's camera from its widget: a drag turns it, the wheel zooms, the right button pans.</summary>
public sealed class DragPropiedades(CamaraOrbit camaraOrbital) : Component
{
    const float VelocidadRotacion = 0.25f;
    const float VelocidadAltura = 0.15f;
    const float VelocidadZoom = 2.5f;
    const float VelocidadPanning = 0.03f;

    protected override void OnCreate()
    {
        var surface = (Widget)Node;
        surface.Scrolled += notches => camaraOrbital.Distancia -= notches * VelocidadZoom;
        surface.Dragged += delta =>
        {
            // A drag of 100 to the right adds 25 degrees of rotation; 100 in Y takes 15 degrees
            // off the height.
            camaraOrbital.RotacionGrados += delta.X * VelocidadRotacion;
            camaraOrbital.AlturaGrados -= delta.Y * VelocidadAltura;
        };
    }

    protected override void OnUpdate()
    {
        if (!Input.IsHeld(PointerButton.Secondary))
            return;
        // Dividing by the canvas scale makes panning independent of it: 100 at scale 2 counts as
        // 50 and pans by 1.5.
        var pan = Input.PointerDelta / Canvas.Scale * VelocidadPanning;
        (camaraOrbital.PanX, camaraOrbital.PanY) = (camaraOrbital.PanX - pan.X, camaraOrbital.PanY - pan.Y);
    }
}
