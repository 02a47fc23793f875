/*
 * Edits a copy of the player's skills and sells the result as one deal. OnRedistPuntos checks that
 * the price can be paid and that something has changed, then asks for confirmation and sends the
 * whole record. On success, Redistributed writes the deal into the local player and refreshes the
 * summary.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>Moves points from one skill to another, for a price in shields.</summary>
public sealed class PanelRedistPuntos : SkillEditor
{
    public required Label CosteEscudos { get; init; }
    public ResumenHabilidades? Resumen { get; init; }

    static int Price => Config.Rules.costeredistpuntos;

    public override void Reactivar()
    {
        CosteEscudos.Text = I18N.Number(Price);
        OnCancelar();
    }

    public void OnCancelar()
    {
        habilidadesModificadas = new(Own);
        ActualizarComponentes();
    }

    public void OnRedistPuntos()
    {
        if (!PaidChange.CanPay(Price))
            return;
        // A copy of its own, so that what is sent and what is stored afterwards agree even if the
        // panel is edited or reset in between.
        var deal = new Jugador_Habilidades(habilidadesModificadas);
        if (deal.EsIgualA(Own))
        {
            PaidChange.Tell("redist_puntos_igual");
            return;
        }

        this.Confirm<Jugador_Habilidades>(
            "confirmar_redist_puntos",
            reply =>
                UtilidadesRedJugador.RedistPuntos(
                    deal.ataque,
                    deal.defensa,
                    deal.velocidad,
                    deal.tecnica,
                    deal.energia,
                    deal.phabilidad,
                    reply
                ),
            () => Redistributed(deal)
        );
    }

    /// <summary>
    /// A fixed floor in place of the player's own values, so points already spent can be taken back
    /// out of a skill.
    /// </summary>
    protected override int Floor(Skill skill) => Jugador_Habilidades.LowestSkill;

    protected override void OnEnable() => Reactivar();

    void Redistributed(Jugador_Habilidades deal)
    {
        var player = DatosJugador.Jugador;
        player.habilidades = deal;
        // Keeps the current energy within the deal's: with energia at 60, 80 in hand becomes 60
        // and 40 stays 40.
        player.recursos.energiaactual = Math.Min(player.recursos.energiaactual, deal.energia);
        PaidChange.Tell("redist_puntos_ok");
        Resumen?.Actualizar();
        AnalyticsZND.SendEvent("Personalizacion:Habilidades");
        AnalyticsZND.SendEvent("EscudosGastados:CambioHabilidades", Price);
    }
}
