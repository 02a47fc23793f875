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
        if (pack == selectedPack)
            OnBuyPack(pack);
        else
            TryOn(selectedPack = pack);
    }

    void OnBuyPack(PackTienda pack) => Confirm(pack, () => BuyPack(pack));

    void BuyPack(PackTienda pack)
    {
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
        if (!IsRunning)
            return;

        StartRoutine(Bought(pack));
        PackBought.Show(pack, OnPackResultClose);
    }
}

/// <summary>The counter of the pack store, where a pack can be tried on.</summary>
public sealed class StorePacksViewController : PackCounter
{
    public required FittingRoom Room { get; init; }
    public required Widget SoldOut { get; init; }

    /// <summary>Whether a pack has been bought here in this run.</summary>
    public static bool packComprado => World.State<Sales>().Any;

    public override void Refresh()
    {
        base.Refresh();
        SoldOut.Active = Packs.Count == 0;
    }

    protected override void TryOn(PackTienda pack) => Room.TryOn(pack.objetos);

    protected override Routine Bought(PackTienda pack)
    {
        World.State<Sales>().Any = true;
        Refresh();
        yield return Room.TryOn();
        Room.Character.SaveConfig();
    }

    sealed class Sales
    {
        public bool Any;
    }
}

/// <summary>The home screen's strip of packs, for whoever has not bought one in the store yet.</summary>
public sealed class OffertaHome : PackCounter
{
    bool hasAsked;

    public required Character playerCharacter { get; init; }

    protected override IReadOnlyList<PackTienda> Packs => StorePacksViewController.packComprado ? [] : base.Packs;

    public override void Refresh()
    {
        PackItemGrid.Parent!.Active = Packs.Count > 0;
        base.Refresh();
    }

    protected override void OnEnable() => StartRoutine(Load());

    protected override Routine Bought(PackTienda pack)
    {
        yield return playerCharacter.Dressed;
        playerCharacter.ShowFromEquipo(DatosJugador.Jugador.equipo);
        yield return playerCharacter.Dressed;
        playerCharacter.SaveConfig();
    }

    protected override void OnPackResultClose()
    {
        base.OnPackResultClose();
        Node.Active = false;
    }

    Routine Load()
    {
        Refresh();
        if (hasAsked || StorePacksViewController.packComprado)
            yield break;

        hasAsked = true;
        DatosJugador.ActualizarDatosTiendaPacks();
        yield return DatosJugador.Settled;
        Refresh();
    }
}
