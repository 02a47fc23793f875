namespace Zaltimora.Game.Footballer;

/// <summary>A footballer's club, and what it adds to each of his skills. Without a club or a rival it shows zeros and no name.</summary>
public sealed class PanelMejorasEquipoController : Component, IReactivable
{
    /// <summary>Whether it shows the player's club; otherwise the rival's.</summary>
    public required bool EsJugador { get; init; }
    public required Label lbEquipoActual { get; init; }
    public required UIEscudoConfigurable escEquipo { get; init; }
    public required IReadOnlyDictionary<Skill, Label> Bonuses { get; init; }

    /// <summary>The skills with the bonus added, when the panel shows them.</summary>
    public ResumenHabilidades? resumenHabilidades { get; init; }

    public void Reactivar() => ActualizarComponentes();

    public void ActualizarComponentes()
    {
        var (club, bonus) = EsJugador
            ? (Config.Cuenta?.equipoactual?.datosbaseequipo, Config.BonusEquipoActual)
            : (Retos.RivalSeleccionado?.datosbaseequipo, Retos.DetallesRival?.bonusequipo);

        var added = bonus + new Jugador_Habilidades();
        foreach (var (skill, label) in Bonuses)
            label.Text = $"+{skill.Of(added)}";

        lbEquipoActual.Text = club?.nombreequipo ?? "";
        if (club is null)
            escEquipo.Clear();
        else if (EsJugador)
            escEquipo.ConfigurarMiEscudo();
        else
            escEquipo.Configurar(club);

        if (resumenHabilidades is null)
            return;
        if (EsJugador)
            resumenHabilidades.Actualizar();
        else if (Retos.DetallesRival is { } rival)
            resumenHabilidades.Actualizar(rival.habilidades ?? new(), rival.equipacion, rival.bonusequipo);
        else
            resumenHabilidades.Actualizar(new(), null, null, crearEfecto: false);
    }

    protected override void OnEnable() => ActualizarComponentes();
}
