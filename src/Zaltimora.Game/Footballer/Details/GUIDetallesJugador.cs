namespace Zaltimora.Game.Footballer;

/// <summary>A closer look at a footballer, the player's or the current rival's: his skills, and what his club adds to them.</summary>
public sealed class GUIDetallesJugador : GUIEstadoBase
{
    /// <summary>Whether it shows the player; otherwise the rival.</summary>
    public required bool EsJugador { get; init; }
    public required FootballerView Jugador { get; init; }
    public required Label LabelTituloVentana { get; init; }

    /// <summary>The screen that closing returns to: the end of a challenge, or the player screen at home.</summary>
    public string ReturnScreen { get; init; } = ScreenNames.GUIFinalReto;

    /// <summary>The rival details seen on entry.</summary>
    public DetalleRival? DetallesRivalActual { get; private set; }

    public override void BeginState()
    {
        base.BeginState();
        DetallesRivalActual = Retos.DetallesRival;

        Jugador.Controls.CambiarZoom(EPosicionesCamaraJugador.General, fijar: true);
        LabelTituloVentana.Text = Title(EsJugador).ToUpperInvariant();
        if (EsJugador)
            Jugador.Show(DatosJugador.Jugador.fisico, DatosJugador.Jugador.equipo);
        else if (DetallesRivalActual is { } shown)
            Jugador.Show(shown.fisico?.ToFisico(), shown.equipacion, shown.cdn is "" ? null : shown.cdn);
        PanelGUI.BroadcastReactivar();
    }

    public void OnCerrar() => CloseAndGotoState(ReturnScreen);

    static string Title(bool own) =>
        (own ? Config.ConfigActual?.cuenta?.nombreusuario : Retos.RivalSeleccionado?.nombre) ?? "noname";
}
