/*
 * Handles the player's fans and gifts: it fetches both lists, adds, removes and invites fans, and
 * opens gifts. Send is used where a refusal needs no handling of the answer itself, and SendRaw
 * where the receiver shows the server's message on success as well. Changes are applied to
 * Jugador.fans and Jugador.regalos as soon as the answer arrives. A gift's content then decides
 * between MaterialGiftOpened and CashGiftOpened.
 */
namespace Zaltimora.Game.Core;

public sealed partial class DatosJugador
{
    public static void ActualizarFans() => Send<InfoFans>(UtilidadesRedFans.GetInfoFans, info => Jugador.fans = info);

    public static void AgregarFan(string codigo) =>
        SendRaw<ResultadoAgregarFan>(reply => UtilidadesRedFans.AgregarFan(codigo, reply), GetAgregadoFan);

    public static void BorrarFan(Fan fan) =>
        Send<string>(
            reply => UtilidadesRedFans.BorrarFan(fan.idusuario, reply),
            _ =>
            {
                // The local removal keeps the list right until the fetch sent next brings the
                // server's copy.
                Jugador.fans?.fans.Remove(fan);
                ActualizarFans();
                AnalyticsZND.SendEvent("SocioBorrado");
            }
        );

    public static void InvitarAmigo(string email) =>
        SendRaw<string>(
            reply => UtilidadesRedFans.InvitarEmail(email, reply),
            (message, _) =>
            {
                ShowMessage(message);
                AnalyticsZND.SendEvent("SocioInvitado");
            }
        );

    /// <summary>
    /// A failed fetch is ignored and an empty answer keeps the gifts already held, so neither
    /// interrupts the player.
    /// </summary>
    public static void ActualizarRegalos() =>
        Send<InfoRegalos>(
            UtilidadesRedFans.GetInfoRegalos,
            gifts => Jugador.regalos = gifts ?? Jugador.regalos,
            Ignore
        );

    /// <summary>Opens a gift; the pop-up shows <paramref name="box"/>, the picture of the box that stood there.</summary>
    public static void RecogerRegalo(Regalo regalo, string? box = null) =>
        Send<ContenidoRegalo>(
            reply => UtilidadesRedFans.SetRecogerRegalo(regalo.id, reply),
            content =>
            {
                // Matches by id, so the gift goes even if the list was replaced by new objects
                // while the request was under way.
                Jugador.regalos?.listado.RemoveAll(gift => gift.id == regalo.id);
                if (content?.material is { } material)
                    MaterialGiftOpened(material, content.inventario, box);
                else if (content is not null)
                    CashGiftOpened(content.creditos, box);
            }
        );

    /// <summary>
    /// A refusal only shows its message and leaves the scene as it is, since SendRaw does not call
    /// OnError.
    /// </summary>
    static void GetAgregadoFan(ErrorRedBase message, ResultadoAgregarFan? result)
    {
        if (!message.isOK())
        {
            ShowMessage(message);
            return;
        }

        var info = Jugador.fans;
        // The new fan is not in the list yet, hence the + 1: with 4 fans held, a prize that needs
        // 5 is won now. The fan must therefore be added after this test.
        if (
            info?.GetProximoPremio() is { entregado: 0 } prize
            && prize.sociosnecesarios == info.fans.Count + 1
            && result?.objeto is { } item
        )
        {
            // Marks the held prize as delivered, so that this test does not match it again.
            prize.entregado = 1;
            ColaMensajes.EncolarMensajeObtencionesPremioFans(prize, item);
        }
        else
        {
            ShowMessage(message);
        }

        // If the answer names no fan, or no list is held, the whole list is fetched instead.
        if (info is not null && result?.nuevofan is { } fan)
            info.fans.Add(fan);
        else
            ActualizarFans();
        ActualizarMisionesPendientes(result?.misionesactualizadas);
        AnalyticsZND.SendEvent("SocioNuevo");
    }

    static void MaterialGiftOpened(MaterialInventario material, Inventario? inventory, string? box)
    {
        AnalyticsZND.SendEvent("RecogerRegalo:MATERIAL");
        // Without a localised message an empty one stands in, so the gift is still announced.
        var message = Config.Localizacion?.GetMensaje("regalos_material_abierto") ?? new();
        ColaMensajes.EncolarMensajeObtencionesMaterialesGenerico(
            [material],
            I18N.Fill(message.titulo, material.nombre),
            I18N.Fill(message.mensaje, material.nombre),
            null,
            message.imagen,
            box
        );
        Jugador.inventario = inventory ?? Jugador.inventario;
    }

    /// <summary>
    /// Wraps the cash in a mission reward, the form that the generic reward pop-up takes; the held
    /// resources are not changed here.
    /// </summary>
    static void CashGiftOpened(int cash, string? box)
    {
        AnalyticsZND.SendEvent("RecogerRegalo:SORPRESA");
        AnalyticsZND.SendEvent("DineroGanado:RegaloSorpresa", cash);
        var message = Config.Localizacion?.GetMensaje("regalos_creditos_abierto") ?? new();
        ColaMensajes.EncolarMensajeObtencionesRecompensasGenerico(
            new RecompensaMision { creditos = cash },
            message.titulo,
            message.mensaje,
            null,
            message.imagen,
            packedIcon: box
        );
    }
}
