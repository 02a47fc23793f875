namespace Zaltimora.Game.Competitions;

/// <summary>A page of the league screen. However often it is asked to in a frame, it redraws once.</summary>
public abstract class PanelLiga : Component
{
    bool isStale;

    public GUILigas Controlador { get; private set; } = null!;
    public Liga ligaActual { get; private set; } = null!;

    public virtual void Asignar(Liga liga, GUILigas ctrl)
    {
        (ligaActual, Controlador) = (liga, ctrl);
        Actualizar();
    }

    public void Actualizar() => isStale = true;

    public virtual void ConfigurarBotonJugar(BotonJugarLiga btnJugar) => btnJugar.Offer(null);

    public virtual void OnJugar() { }

    protected abstract void Redraw();

    protected override void OnLateUpdate()
    {
        if (isStale)
            RedrawNow();
    }

    protected void RedrawNow()
    {
        isStale = false;
        Redraw();
    }
}
