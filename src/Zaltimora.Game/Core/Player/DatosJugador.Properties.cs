/*
 * Fetches the player's properties, buys new ones and changes the one on show. A refusal for want
 * of shields or cash offers the matching store through OfferStoreOr, and other refusals go to
 * OnError. Accepted changes are applied to the held Jugador.propiedades without fetching it again.
 */
namespace Zaltimora.Game.Core;

public sealed partial class DatosJugador
{
    public static void ActualizarPropiedades() =>
        Send<PropiedadesJugador>(UtilidadesRedPropiedades.GetPropiedades, ladders => Jugador.propiedades = ladders);

    public static void ComprarPropiedad(int idPropiedad) =>
        Send<string>(
            reply => UtilidadesRedPropiedades.ComprarPropiedad(idPropiedad, reply),
            _ => PropertyBought(idPropiedad),
            OfferStoreOr(Calls.Properties.SetComprar.ShortOfShields, Calls.Properties.SetComprar.ShortOfCash, OnError)
        );

    /// <summary>Shows another owned property in the home.</summary>
    public static void CambiarPropiedad(int idPropiedad) =>
        Send<string>(
            reply => UtilidadesRedPropiedades.CambiarPropiedad(idPropiedad, reply),
            _ => Jugador.propiedades?.ActualizarPostCambio(idPropiedad),
            OfferStoreOr(Calls.Properties.SetSkin.ShortOfShields, Calls.Properties.SetSkin.ShortOfCash, OnError)
        );

    /// <summary>
    /// The answer carries no property, so it is looked up by id among those held. If they are not
    /// loaded, or the id is unknown, nothing is updated or reported.
    /// </summary>
    static void PropertyBought(int id)
    {
        if (Jugador.propiedades is not { } ladders || ladders.ObtenerPorId(id) is not { } property)
            return;
        // The worn kit is handed over too, and may be null.
        ladders.ActualizarPostCompra(id, Jugador.equipo);
        AnalyticsZND.SendEvent($"PropiedadComprada:{property.tipo}", id);
        AnalyticsZND.SendAmount("EscudosGastados:CompraPropiedad", property.escudos);
        AnalyticsZND.SendAmount("DineroGastado:CompraPropiedad", property.creditos);
        AnalyticsZND.SendAmount("IncrementoHabilidad:TICKETS", property.tickets);
        AnalyticsZND.SendAmount("IncrementoHabilidad:MORAL", property.energia);
        GradedAchievement.Properties.Advance();
    }
}
