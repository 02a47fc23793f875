namespace Zaltimora.Game.Match;

/// <summary>A closer look at one of the match's footballers: his skills, and what his club adds to them.</summary>
public sealed class GUIDetallesJugador : GUIEstadoBase
{
    /// <summary>Whether it shows the player; otherwise the rival.</summary>
    public required bool EsJugador { get; init; }
    public required FootballerView Jugador { get; init; }
    public required Label LabelTituloVentana { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        Jugador.Controls.CambiarZoom(EPosicionesCamaraJugador.General, fijar: true);
        LabelTituloVentana.Text =
            (EsJugador ? Config.Cuenta?.nombreusuario : Retos.RivalSeleccionado?.nombre) ?? "noname";
        if (EsJugador)
            Jugador.Show(DatosJugador.Jugador.fisico, DatosJugador.Jugador.equipo);
        else if (Retos.DetallesRival is { } rival)
            Jugador.Show(rival.fisico?.ToFisico(), rival.equipacion, rival.cdn is "" ? null : rival.cdn);
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIFinalReto);
}

/// <summary>A footballer's club, and what it adds to each of his skills.</summary>
public sealed class PanelMejorasEquipoController : Component
{
    /// <summary>Whether it shows the player's club; otherwise the rival's.</summary>
    public required bool EsJugador { get; init; }
    public required Label lbEquipoActual { get; init; }
    public required UIEscudoConfigurable escEquipo { get; init; }
    public required IReadOnlyDictionary<Skill, Label> Bonuses { get; init; }

    protected override void OnEnable()
    {
        var (club, bonus) = EsJugador
            ? (Config.Cuenta?.equipoactual?.datosbaseequipo, Config.BonusEquipoActual)
            : (Retos.RivalSeleccionado?.datosbaseequipo, Retos.DetallesRival?.bonusequipo);
        lbEquipoActual.Text = club?.nombreequipo;
        escEquipo.Configurar(club);

        var added = bonus + new Jugador_Habilidades();
        foreach (var (skill, label) in Bonuses)
            label.Text = $"+{skill.Of(added)}";
    }
}
