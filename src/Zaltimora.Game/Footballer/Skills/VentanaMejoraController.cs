namespace Zaltimora.Game.Footballer;

/// <summary>The pop-up in which skill points are spent. Its footballer exists only while it is open.</summary>
public sealed class VentanaMejoraController : GUIPanelesFront
{
    public required PanelMejoraPuntos panelPuntos { get; init; }
    public required Widget areaPers { get; init; }

    public override void OnCerrar()
    {
        if (Cerrando)
            return;
        base.OnCerrar();
        areaPers.DestroyChildren();
        DatosJugador.RecibirMisionesAcabadas();
    }

    protected override void ConfigurarWidgets(MensajeGUI mensaje)
    {
        areaPers.DestroyChildren();
        areaPers.Add(FootballerView.Own());
        panelPuntos.Reset();
    }
}
