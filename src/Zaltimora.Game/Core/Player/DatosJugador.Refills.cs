/*
 * Refills energy and tickets for shields, and schedules the reminder for full energy. Both refills
 * share Refill, which sorts the answer into success, want of shields and other failures, and runs
 * the caller's action on success only.
 */
namespace Zaltimora.Game.Core;

public sealed partial class DatosJugador
{
    /// <summary>Reminders come a little late, so that what they announce is surely there.</summary>
    const int ReminderSlackSeconds = 20;

    public static void RecargarEnergia() =>
        Refill(
            UtilidadesRedJugador.RecargaEnergia,
            Calls.Shop.SetRecargaEnergia.ShortOfShields,
            () =>
            {
                AnalyticsZND.SendEvent("EnergiaRecargada", Jugador.recursos.energia);
                AnalyticsZND.SendEvent("EscudosGastados:RecargaEnergia", Config.Rules.costerecargaenergia);
                // NotificarRecargaEnergia uses this same id; a reminder left standing would
                // announce a refill that was already bought.
                PushMsgManager.ClearLocalNotificationWithId("notif_energia");
            }
        );

    public static void RecargarTickets() =>
        Refill(
            UtilidadesRedJugador.RecargaTickets,
            Calls.Shop.SetRecargaTickets.ShortOfShields,
            () =>
            {
                AnalyticsZND.SendEvent("TicketsRecargados", Jugador.recursos.ticketsactual);
                AnalyticsZND.SendEvent("EscudosGastados:RecargaTickets", Config.Rules.costerecargatickets);
                PushMsgManager.ClearLocalNotificationWithId("notif_tickets");
            }
        );

    /// <summary>Schedules a reminder for when the energy is full again, once this much more has been spent.</summary>
    public static void NotificarRecargaEnergia(int cantidad)
    {
        // Here energia is the maximum and energiaactual the current amount. Spending 10 with 90 of
        // 100 left makes 20 missing; at 60 seconds a point, the reminder comes after 1220 seconds.
        var missing = cantidad + Jugador.recursos.energia - Jugador.recursos.energiaactual;
        var seconds = missing * Config.Rules.intervaloenergia + ReminderSlackSeconds;
        PushMsgManager.PushLocalNotification(seconds, "notif_energia", I18N.GetString("notif_energia_cuerpo"));
    }

    /// <summary>
    /// Uses SendRaw because success shows the server's message too. The code for want of shields
    /// differs by operation, so the caller passes it in.
    /// </summary>
    static void Refill(Sender<string> request, int shortOfShields, Action refilled) =>
        SendRaw(
            request,
            (error, _) =>
            {
                if (error.isOK())
                {
                    ShowMessage(error);
                    refilled();
                }
                else if (error.codigo == shortOfShields)
                {
                    // The player is asked first; CallbackSinEscudos opens the shield store only if
                    // he accepts.
                    ColaMensajes.EncolarMensajeBasicoServerConfirmacion(error, CallbackSinEscudos);
                }
                else
                {
                    OnError(error);
                }
            }
        );
}
