/*
 * Holds the purchase flow that the places selling packs share, and leaves to subclasses how a pack
 * is tried on and how the footballer is dressed afterwards. A card leads to OnPackSelected or
 * OnBuyPack, then through Confirm to BuyPack, and the reply arrives in OnAnswer. On success the
 * pack leaves the player's list, the subclass's Bought routine starts and the show opens over it.
 */
namespace Zaltimora.Game.Economy;

/// <summary>A place that sells packs: its cards, the purchase of one, and the show that follows.</summary>
public abstract class PackCounter : Component
{
    PackTienda? selectedPack;
    bool doingRequest;

    public required Func<RadioGroup, StorePackView> PackItemPrefab { get; init; }
    public required ScrollView PackItemGrid { get; init; }
    public required EfectoPackObtenido PackBought { get; init; }

    protected virtual IReadOnlyList<PackTienda> Packs => DatosJugador.Jugador.tienda.packs;

    /// <summary>Says that shields are short, or else asks whether to buy.</summary>
    public static void Confirm(PackTienda pack, Action accepted)
    {
        // Having exactly the price is enough: with a cost of 100, 99 shields lead to the offer of
        // more and 100 to the question.
        if (DatosJugador.Jugador.recursos.escudos < pack.GetCoste(0))
        {
            ColaMensajes.EncolarMensajeCompraEscudos();
            return;
        }

        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            Config.Localizacion.GetMensaje("confirmacion_comprapack"),
            yes =>
            {
                if (yes)
                    accepted();
            }
        );
    }

    public virtual void Refresh()
    {
        var group = new RadioGroup();
        // The cards are about to be replaced, so a selection left over would let the first tap on
        // a new card count as its second.
        selectedPack = null;
        PackItemGrid.Items.DestroyChildren();
        foreach (var (index, pack) in Packs.Index())
        {
            var card = PackItemPrefab(group);
            PackItemGrid.Items.Add(card.Node.Named($"Pack_{index + 1:D3}"));
            card.Configure(pack, () => OnPackSelected(pack), () => OnBuyPack(pack));
        }
    }

    protected virtual void TryOn(PackTienda pack) { }

    /// <summary>Dresses the footballer in the kit that the player now wears.</summary>
    protected abstract Routine Bought(PackTienda pack);

    protected virtual void OnPackResultClose() => ColaMensajes.EncolarMensajeHabilidades();

    void OnPackSelected(PackTienda pack)
    {
        // The first tap on a card tries the pack on; a second tap on the same card goes on to buy
        // it.
        if (pack == selectedPack)
            OnBuyPack(pack);
        else
            TryOn(selectedPack = pack);
    }

    void OnBuyPack(PackTienda pack) => Confirm(pack, () => BuyPack(pack));

    void BuyPack(PackTienda pack)
    {
        // One purchase at a time: the flag stays up until OnAnswer, which lowers it whether the
        // purchase worked or not.
        if (doingRequest)
            return;

        doingRequest = true;
        DatosJugador.ComprarPack(pack, potencia: 0, ok => OnAnswer(pack, ok));
    }

    void OnAnswer(PackTienda pack, bool ok)
    {
        doingRequest = false;
        if (!ok)
            return;

        DatosJugador.Jugador.tienda.packs.Remove(pack);
        AnalyticsZND.SendEvent("EscudosGastados:CompraPack", pack.GetCoste(0));
        // The removal and the analytics event above belong to the purchase itself, so they happen
        // even if the counter has stopped running meanwhile. Only the dressing and the show are
        // skipped.
        if (!IsRunning)
            return;

        StartRoutine(Bought(pack));
        PackBought.Show(pack, OnPackResultClose);
    }
}
