namespace Zaltimora.Game.Core;

public sealed partial class DatosJugador
{
    /// <summary>What the last upgrade made; null while it is under way, and if it failed.</summary>
    public Item? itemMejoradoResultante { get; private set; }

    /// <summary>A failure leaves no kit, so that the next screen to need it asks again.</summary>
    public static void ActualizarEquipo() =>
        SendRaw<Equipo>(UtilidadesRedEquipamiento.GetEquipo, (_, kit) => SetKit(kit));

    /// <summary>A failure leaves no owned items, so that the next screen to need them asks again.</summary>
    public static void ActualizarEquipamiento() =>
        SendRaw<Equipamiento>(UtilidadesRedEquipamiento.GetEquipamiento, (_, owned) => SetOwnedItems(owned));

    public static void EquiparObjeto(Item objeto, JugadorCallback? cb = null) =>
        Send<string>(
            reply => UtilidadesRedEquipamiento.EquiparObjeto(objeto.id, reply),
            _ => ObjetoEquipado(objeto),
            done: cb
        );

    /// <summary>Puts an item into the worn kit, and onto every model of the player's own footballer.</summary>
    public static void ObjetoEquipado(Item objeto)
    {
        Jugador.equipo?.SetEquipado(objeto);
        MarkWornItems();
        CheckLogrosEquipo();
        Character.ShowOnOwnModels(objeto);
    }

    public static void CheckLogrosEquipo()
    {
        if (Jugador.equipo is { } kit)
            GradedAchievement.Kit.UnlockReached(kit.CalcularIncrementoTotalAcumulado());
    }

    public static void MejorarObjeto(Item item, List<DatoIncremento> incrementos)
    {
        var store = ObtenerDatosJugador();
        store.itemMejoradoResultante = null;
        Send<Item>(
            reply => UtilidadesRedTienda.MejorarObjeto(item, incrementos, reply),
            upgraded =>
            {
                store.itemMejoradoResultante = upgraded;
                foreach (var increment in incrementos)
                    AnalyticsZND.SendEvent($"MejoraObjeto:{increment.Atributo}");

                // The server has added the points to the skills, and morale to the kit: the client reads them back.
                ActualizarHabilidades();
                if (incrementos.Exists(increment => increment.Atributo == EJugadorCaracteristicas.Moral))
                    SendRaw<Equipo>(UtilidadesRedEquipamiento.GetEquipo, (_, kit) => KeepKitMorale(kit));
            }
        );
    }

    /// <summary>Takes the kit's new morale, and keeps the old kit if the answer was lost.</summary>
    static void KeepKitMorale(Equipo? kit)
    {
        if (kit is null || Jugador.equipo is not { } held)
            return;
        held.moralextra = kit.moralextra;
        CheckLogrosEquipo();
    }

    static void SetKit(Equipo? kit)
    {
        Jugador.equipo = kit;
        MarkWornItems();
    }

    static void SetOwnedItems(Equipamiento? owned)
    {
        Jugador.equipamiento = owned;
        owned?.SetState(Item.State.Bought);
        MarkWornItems();
    }

    static void MarkWornItems()
    {
        if (Jugador.equipo is { } kit)
            Jugador.equipamiento?.ActualizarEquipados(kit);
    }
}
