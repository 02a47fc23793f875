/*
 * Covers the shop from hub to receipt: buying shields through the billing service, packs, single
 * items, the timed offer and the video offered on the way out. Every test starts at home with 10
 * shields and 5000 cash. A shield purchase runs in steps: the server opens it, the store charges
 * for it, and the server validates and credits it. Tests break or quit between those steps, then
 * restart to see that paid shields arrive exactly once. The Shields pair shows whether client and
 * server agree, and World.State switches the local billing or adverts off.
 */
using Zaltimora.Art;
using Zaltimora.Game.Core;
using Zaltimora.Game.Economy;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Kit;
using Zaltimora.Server.Shop;

namespace Zaltimora.Tests.Journeys;

public sealed class ShopJourneys : IDisposable
{
    static readonly OperationInfo Validate = OperationInfo.Of<Calls.Shop.ValidarCompra>();
    /// <summary>
    /// The shields held at sign-up, from which the expected balances are worked out.
    /// </summary>
    const int Start = 10;

    readonly GameDriver game = new GameDriver()
        .SignUp(player => (player.Wallet.Shields, player.Wallet.Cash) = (Start, 5000))
        .Launch();

    /// <summary>
    /// Runs after the field initialiser has launched the game, so the tests can go straight from
    /// home to the shop.
    /// </summary>
    public ShopJourneys() => game.ReachHome();

    (int Shown, int Held) Shields =>
        (DatosJugador.Jugador.recursos.escudos, game.OnServer(player => player.Wallet.Shields));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_confirmed_purchase_is_credited_and_a_cancelled_one_is_not()
    {
        PickShields(66);
        game.ClickKey("cancelar");
        game.UntilShown("did not go through");
        // Cancelling is reported to the server with its reason, not merely dropped by the client.
        Assert.Equal("cancelled", game.Network.Last<Calls.Shop.CancelarCompra>().Fields["errorcompra"]);
        Assert.Equal((Start, Start), Shields);

        game.ClickKey("aceptar");
        // The store is still open behind the message, so the package can be picked without going
        // through the hub again.
        game.PickPackage(66);
        game.ClickKey("billing_confirmar");
        game.UntilShown("Purchase complete");
        Assert.Equal((Start + 66, Start + 66), Shields);

        Restart();
        Assert.Equal((Start + 66, Start + 66), Shields);
        // One validation for one purchase: the restart found nothing left over to validate again.
        Assert.Equal(1, game.Network.Count(Validate));
    }

    [Theory]
    [InlineData(typeof(Calls.Shop.SetCompraEscudos), Mishap.AnswerLost, 0)]
    [InlineData(typeof(Calls.Shop.ValidarCompra), Mishap.RequestLost, 20)]
    [InlineData(typeof(Calls.Shop.ValidarCompra), Mishap.AnswerLost, 20)]
    public void A_purchase_that_the_network_breaks_ends_and_what_was_paid_arrives_once(
        Type step,
        Mishap mishap,
        int paid
    )
    {
        game.Tolerate("The connection broke");
        game.Network.Spoil(OperationInfo.Of(step), mishap);
        PickShields(20);
        // The store's confirmation comes up only once the opening step has succeeded, so the
        // unpaid case has nothing to confirm.
        if (paid > 0)
            game.ClickKey("billing_confirmar");
        game.UntilShown("did not go through");

        // The first restart hands over what was paid and announces it; the second shows that it is
        // not credited again.
        Restart();
        Assert.Equal(paid > 0, game.Shows("Purchase delivered"));
        Restart();
        Assert.Equal((Start + paid, Start + paid), Shields);
        // A product left waiting here would come up for delivery again at a later start.
        Assert.Empty(Outside.Billing.StoreKitGetProductWaitingConsume());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_in_the_middle_of_a_purchase_credits_it_only_if_the_store_had_charged(bool charged)
    {
        PickShields(20);
        // The store's own question has to be up before the game quits; otherwise the uncharged
        // case would stop at an earlier step than the one meant.
        game.UntilShown("no money is charged");
        if (charged)
        {
            game.ClickKey("billing_confirmar");
            // Waits until the store holds a charged product, so that the quit falls after the
            // payment.
            game.Until(() => Outside.Billing.StoreKitGetProductWaitingConsume().Count > 0);
        }

        Restart();
        Assert.Equal(Start + (charged ? 20 : 0), Shields.Held);
    }

    [Fact]
    public void Buying_again_after_a_lost_validation_delivers_both()
    {
        game.Tolerate("The connection broke");
        game.Network.Spoil(Validate, Mishap.RequestLost);
        PickShields(20);
        game.ClickKey("billing_confirmar");
        game.ClickKey("aceptar");
        game.PickPackage(20);
        game.ClickKey("billing_confirmar");

        // 10 + 20 + 20 = 50 on both sides, reached without a restart: the second purchase brings
        // the lost first one with it.
        game.Until(() => Shields == (Start + 40, Start + 40));
    }

    [Fact]
    public void A_store_that_is_down_says_so_and_lets_the_player_go()
    {
        World.State<LocalBilling>().IsDown = true;
        game.OpenShop();
        game.ClickKey("dinero");
        game.UntilShown("not answering");
        game.ClickKey("aceptar");
        // Opening another department proves that the failed store has left nothing in the way.
        game.ClickKey("tienda_packs");
        game.Until<GUIPacksStore>();
    }

    [Fact]
    public void Leaving_a_store_offers_a_paid_video_once()
    {
        game.OpenShop();
        game.ClickKey("escudos");
        game.ClickKey("cerrar");
        game.ClickKey("aceptar");
        // Watching the video pays some shields, so any rise above the start shows that it was
        // taken.
        game.Until(() => Shields.Shown > Start);
        game.ClickKey("aceptar");

        game.ClickKey("escudos");
        game.ClickKey("cerrar");
        // This click only gets through if closing the store the second time asked no question.
        game.ClickKey("tienda_packs");
        game.Until<GUIPacksStore>();
    }

    [Fact]
    public void The_back_key_closes_a_store_and_then_declines_its_video()
    {
        game.OpenShop();
        game.ClickKey("escudos");
        game.UntilShown(I18N.GetString("tienda_comprar_escudos"));
        // Lets the store finish coming in before the back key is pressed.
        game.Pass(1);

        game.Press(Key.Back);
        game.UntilShown(Config.Localizacion.GetMensaje("mensaje_ver_video").mensaje);
        game.Pass(1);
        // The second press answers the question with no; it must not act on the hub behind it.
        game.Press(Key.Back);
        game.Until(() => !PanelesFullscreen.Instance.IsMostrandoMensaje(), what: "the store and its question gone");

        Assert.False(ColaMensajes.TieneMensajesPendientes());
        // The hub has to take input again, not merely be visible.
        Assert.True(game.Until<GUITienda>().Enabled);
    }

    [Fact]
    public void A_video_taken_when_none_is_ready_says_so_and_the_store_stays()
    {
        game.OpenShop();
        game.ClickKey("escudos");
        // Switched off after the store has opened, so the offer is still made and the lack of a
        // video shows only when it is accepted.
        World.State<LocalAdverts>().IsDown = true;
        game.ClickKey("cerrar");
        game.ClickKey("aceptar");

        game.UntilShown(I18N.GetString("video_no_listo"));
        game.ClickKey("aceptar");
        game.UntilShown(I18N.GetString("tienda_comprar_escudos"));
        World.State<LocalAdverts>().IsDown = false;
        // The offer comes up again, as the cancel button shows: a video that could not be played
        // does not use it up.
        game.ClickKey("cerrar");
        game.ClickKey("cancelar");
        game.ClickKey("tienda_packs");
        game.Until<GUIPacksStore>();
        Assert.Equal((Start, Start), Shields);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_store_inside_a_screen_stays_quiet_when_its_catalogue_is_refused_or_the_device_is_slow(bool refused)
    {
        if (refused)
        {
            game.Tolerate("ComunRed: Error");
            // Two ways to leave the shelf without goods: here the server's catalogue is lost,
            // below the device's billing does not respond.
            game.Network.Spoil<Calls.Shop.GetCatalogoEscudos>(Mishap.AnswerLost);
        }
        else
        {
            World.State<LocalBilling>().IsDown = true;
        }
        Scenes.Add(new Canvas("Store", CanvasOrder.Overlay).With(CurrencyStoreLayouts.Standalone(out var store)));
        var closed = false;
        store.Closed += () => closed = true;
        store.Node.Active = true;
        store.OnConfigurar();
        // Runs two seconds past the shelf's own timeout, so that the waiting must have ended by
        // then.
        game.Pass(store.Shelf.StoreTimeout + 2);

        Assert.False(store.MensajeStandalone.Active);
        Assert.False(store.Shelf.IsBusy);
        // A store without goods must still close and tell the screen that contains it.
        store.OnCerrar();
        Assert.True(closed);
    }

    [Fact]
    public void A_special_offer_pops_up_counts_down_and_ends_with_its_purchase()
    {
        game.Server.Arrange(GameDriver.Device, player => player.State<TimedOffer>().Open(Currency.Shields, player.Now));
        // The offer was opened on the server alone; the restart makes the client load it.
        game.Restart();
        game.ClickKey("continuar");
        // An offer of six hours, seen moments after it opened. The seconds are left out of the
        // match because they keep running.
        game.UntilShown("05:59:");
        game.ClickKey("obtencion_vamos");
        game.PickPackage(200);
        game.ClickKey("billing_confirmar");

        // The offer's effects have to go with the purchase, not stay until the clock runs out.
        game.Until(() => Scenes.Find<EfectosOfertaEspecial>() is null);
        Assert.Equal(Start + 200, Shields.Held);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bought_pack_is_paid_worn_and_no_longer_offered(bool inStore)
    {
        var pack = PackCatalogue.All[0];
        if (inStore)
        {
            game.OpenShop();
            game.ClickKey("tienda_packs");
            game.Until<GUIPacksStore>();
        }

        // Without the shop visit above, the pack is bought from the offer on the home screen; both
        // ways must end the same.
        game.BuyPack(1);
        game.ClickKey("continuar");
        game.Until(() => PanelesFullscreen.Instance.IsMostrandoMensaje());

        Restart();
        Assert.Equal(Start - pack.Shields, Shields.Shown);
        // After the restart the client's data comes from the server again, so the shirt was put on
        // there too, not only on screen.
        Assert.Equal(pack.Items[0], DatosJugador.Jugador.equipo!.camiseta!.idobjeto);
        Assert.DoesNotContain(DatosJugador.Jugador.tienda.packs, offered => offered.idpack == pack.Id);
    }

    [Fact]
    public void The_home_offer_shows_whole_cards_and_each_old_price_on_its_own_button()
    {
        var strip = Scenes.FindNamed("PackOffer")!;
        // The prices arrive after the screen, so the test waits until at least one card shows an
        // old price.
        game.Until(() => strip.FindAll<StorePackView>().Exists(view => view.BeforeCostContainer.IsActiveInTree));
        game.Pass(0.5f);
        var shown = ((Widget)strip.Children.OfType<Widget>().First()).PixelBounds;
        foreach (var view in strip.FindAll<StorePackView>())
        {
            var card = view.Card.PixelBounds;
            // A card wholly outside gives an empty overlap and one wholly inside gives itself; any
            // other result is a card cut by the edge.
            var seen = card.Intersect(shown);
            Assert.True(seen.IsEmpty || seen == card, $"{view.NameLabel.Text} is cut off by the strip's edge");
            if (view.BeforeCostContainer.IsActiveInTree)
                Assert.Equal(
                    view.BeforeCostLabel.PixelBounds,
                    view.BeforeCostLabel.PixelBounds.Intersect(view.ButtonView.PixelBounds)
                );
        }
        Assert.True(game.CanClick(strip.FindAll<StorePackView>()[0].ButtonView));
    }

    /// <summary>
    /// The hub waits for a department's data and then eases out, and a player may click again in that moment: the
    /// department that he clicked last is where he goes. A second, impatient click at the same spot meets that screen,
    /// not the pack store's way out, which lies under the lower left of Upgrades.
    /// </summary>
    [Theory]
    [InlineData("tienda_packs", "tienda_mejoras", false, nameof(Zaltimora.Game.Footballer.GUIMejoraObjetos))]
    [InlineData("tienda_packs", "tienda_mejoras", true, nameof(Zaltimora.Game.Footballer.GUIMejoraObjetos))]
    [InlineData("tienda_vestuario", "tienda_packs", false, nameof(GUIPacksStore))]
    [InlineData("tienda_mejoras", "tienda_vestuario", true, nameof(Zaltimora.Game.Footballer.GUILocker))]
    public void A_click_on_the_hub_while_it_goes_takes_him_where_he_clicked_last(
        string first,
        string then,
        bool whileEasingOut,
        string lands
    )
    {
        var hub = game.OpenShop();
        // Finds the tile by its translated text and climbs to the button around it, since the
        // label itself is not what is clicked.
        var tile = Scenes.FindAll<Label>().Single(label => label.Text == I18N.GetString(then)).FindAbove<Button>()!;
        game.Pass(1);
        // Well off the tile's middle, at the corner where the pack store's way out would lie under
        // the pointer.
        var spot = tile.PixelAt(tile.Size * new Vector2(-0.4f, -0.4f));

        game.ClickKey(first);
        if (whileEasingOut)
            game.Until(() => hub.isClosing && Pointer.WidgetAt(spot)?.IsWithin(tile) == true, seconds: 1);
        game.ClickAt(spot);
        game.Pass(0.3f);
        // The impatient repeat, 0.3 seconds later, which must do nothing to the screen that has
        // come in.
        game.ClickAt(spot);
        game.Pass(1);

        Assert.Equal(lands, StateManager.Instance.CurrentScreen?.GetType().Name);
        Assert.False(PanelesFullscreen.Instance.IsMostrandoMensaje());
    }

    /// <summary>
    /// A click that meets the pack store, or the locker, while it is still coming in was aimed at the hub that stood
    /// there: it does not take the way out, which would ask about a video. Once the screen is in, the way out works.
    /// </summary>
    [Theory]
    [InlineData("tienda_packs", nameof(GUIPacksStore))]
    [InlineData("tienda_vestuario", nameof(Zaltimora.Game.Footballer.GUILocker))]
    public void A_click_as_a_store_comes_in_does_not_take_its_way_out(string department, string store)
    {
        game.OpenShop();
        game.ClickKey(department);
        game.Until(() => StateManager.Instance.CurrentScreen?.GetType().Name == store);
        // The two screens share no type here that exposes the button, so it is picked by the
        // screen's class.
        var back = StateManager.Instance.CurrentScreen switch
        {
            GUIPacksStore packs => packs.btnCerrar!,
            Zaltimora.Game.Footballer.GUILocker locker => locker.btnCerrar!,
            _ => throw new InvalidOperationException(),
        };
        // A single step keeps the screen in its entrance; a longer wait would test the finished
        // screen instead.
        game.Step();
        game.ClickAt(back.PixelAt());
        game.Pass(1);
        Assert.Equal(store, StateManager.Instance.CurrentScreen?.GetType().Name);
        Assert.False(PanelesFullscreen.Instance.IsMostrandoMensaje());

        // The same button now works, so the first click was ignored because of its timing and not
        // because the button is dead.
        game.Click(back);
        game.UntilShown(Config.Localizacion.GetMensaje("mensaje_ver_video").mensaje);
    }

    /// <summary>The pack store's way out asks once; declined or watched, he ends where its button leads, the hub.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_packs_offers_a_video_once_and_in_either_answer_goes_where_he_clicked(bool watches)
    {
        game.OpenShop();
        game.ClickKey("tienda_packs");
        game.Until<GUIPacksStore>();
        game.ClickKey("atras");
        game.UntilShown(Config.Localizacion.GetMensaje("mensaje_ver_video").mensaje);
        game.ClickKey(watches ? "aceptar" : "cancelar");
        if (watches)
        {
            // A watched video brings one more message, its thanks, which stands between the player
            // and the hub.
            game.UntilShown(Config.Localizacion.GetMensaje("regalo_video_exito").titulo!);
            game.ClickKey("aceptar");
        }
        // Waits for both conditions, because the hub can be current while a message still covers
        // it.
        game.Until(() =>
            StateManager.Instance.CurrentScreen is GUITienda && !PanelesFullscreen.Instance.IsMostrandoMensaje()
        );

        game.ClickKey("tienda_packs");
        game.Until<GUIPacksStore>();
        game.ClickKey("atras");
        // The second time the way out leads to the hub directly, whichever answer was given
        // before.
        game.Until<GUITienda>();
        Assert.False(PanelesFullscreen.Instance.IsMostrandoMensaje());
    }

    [Fact]
    public void The_older_pack_screen_marks_limited_packs_and_its_power_drives_the_lines_and_the_request()
    {
        game.Jump(SceneNames.Tienda, ScreenNames.GUITiendaPacks);
        var screen = game.Until<GUITiendaPacks>();
        game.Until(() => screen.ListadoPacks.Active);
        var packs = DatosJugador.Jugador.tienda.packs;
        (packs[1].stock, packs[2].timeleft, packs[3].descuento) = (3, 7200, 0);
        // The expected gain per item at power 3, the step that the slider is set to below.
        var boost = 3 * (int)packs[0].incrementomejora;
        // With no increment the boosted labels would read +0, and the comparison would prove
        // little.
        Assert.True(boost > 0);
        // The values above were set on the client's data after the list was drawn; opening a pack
        // and going back has it drawn again with them.
        game.ClickNamed($"{packs[1].idpack}");
        game.ClickKey("atras");

        (string Shown, bool Clock, bool Special)[] cards =
        [
            ("0 Unds", false, true),
            ("3 Unds", false, true),
            (TimeSpan.FromSeconds(7199).ToStringFormatShort(), true, true),
            ("", false, false),
        ];
        // Pairs the packs with the four expectations in order, and Zip leaves out any beyond. The
        // time limit reads 7199, not 7200, because a second has gone by, and it alone shows the
        // clock. The pack without a discount has no mark.
        foreach (var (pack, (shown, clock, special)) in packs.Zip(cards))
        {
            var card = Scenes.FindNamed($"{pack.idpack}")!.Get<WidgetsPackTienda>()!;
            Assert.Equal((special, clock), (card.bkEspecial.Active, card.spRelojEspecial.Active));
            // A card without the mark does not show this text, so its content does not matter.
            if (special)
                Assert.Equal(shown, card.lbEspecial.Text);
        }

        game.ClickNamed($"{packs[0].idpack}");
        var lines = screen
            .ListadoItemsPack.Items.Children.Select(line => line.Get<WidgetsDetallesItemPack>()!)
            .ToList();
        Assert.All(lines, line => Assert.False(line.BoostMark.Active));
        game.SetSlider(screen.wSliderPotencia, 0.7f);
        Assert.Equal("3", screen.PowerLabel.Text);
        // There is one line per item and a last one for the total. Two items with a gain of 6, for
        // example, would read +6, +6 and +12.
        Assert.Equal(
            [.. Enumerable.Repeat($"+{boost}", packs[0].objetos.Count), $"+{boost * packs[0].objetos.Count}"],
            lines.Select(line => line.BoostLabel.Text)
        );
        Assert.All(lines, line => Assert.True(line.BoostMark.Active && line.Node.Get<ScaleTween>()!.Enabled));
        Assert.Equal(("0", true), (screen.lbCosteViejo.Text, screen.lbCosteViejo.Parent!.IsActiveInTree));

        game.ClickKey("comprar");
        game.ClickKey("aceptar");
        game.Until(() => game.Network.Count<Calls.Shop.SetComprarPack>() == 1);
        // The request carries the step, 3, and not the slider's position of 0.7.
        Assert.Equal("3", game.Network.Last<Calls.Shop.SetComprarPack>().Fields["potencia"]);
    }

    [Fact]
    public void The_item_shop_lists_a_slot_and_sells_from_it()
    {
        // Picked from the catalogue by its properties and not by id: level 1 suits a new player,
        // and a cash price lets the check below use the purse.
        var socks = ItemCatalogue.ForSale.First(item => item is { Slot: Garment.Socks, Level: 1, Cash: > 0 });
        game.OpenShop();
        game.ClickKey("tienda_articulos");
        game.ClickNamed(nameof(EInventarioSlot.Medias));
        // Rows are named after the item's id, so this presses the button in the socks' own row.
        game.ClickButtonIn($"{socks.Id}");
        game.ClickKey("aceptar");
        game.ClickKey("continuar");

        Assert.Equal(5000 - socks.Cash, game.OnServer(player => player.Wallet.Cash));
        Assert.Equal(socks.Name.English, game.Until<GUITiendaObjetos>().lbNombreObjetoActual.Text);
        Assert.DoesNotContain(
            game.Until<GUITiendaObjetos>().ListadoItems.Items.Children,
            row => row.Name == $"{socks.Id}"
        );

        // A slot with nothing worn says nothing about what he wears.
        game.ClickNamed(nameof(EInventarioSlot.Amuleto));
        game.Pass(1);
        Assert.False(game.Shows(I18N.GetString("tienda_llevas")));
    }

    [Fact]
    public void The_item_shop_lists_each_item_once_when_a_shirt_came_from_elsewhere_meanwhile()
    {
        game.OpenShop();
        game.ClickKey("tienda_articulos");
        // The shirts must be listed before the server changes, so that the client holds a list
        // which is then out of date.
        game.Until(() => game.Until<GUITiendaObjetos>().ListadoItems.Items.Children.Count > 0, what: "the shirts");
        // Gives the player a shirt on the server only, one that the open shop still offers.
        game.Server.Arrange(
            GameDriver.Device,
            player => player.Acquire(ItemCatalogue.ForSale.First(item => item.Slot == Garment.Shirt))
        );
        game.ClickKey("atras");
        // The visit to the locker comes between the two openings of the item shop; cancelling
        // declines the video offered on the way out.
        game.OpenLocker();
        game.ClickKey("cerrar");
        game.ClickKey("cancelar");
        game.ClickKey("tienda_articulos");
        game.Pass(1);

        var rows = game.Until<GUITiendaObjetos>().ListadoItems.Items.Children.Select(row => row.Name).ToList();
        var onSale = game.OnServer(player =>
            ItemCatalogue.ForSale.Count(item => item.Slot == Garment.Shirt && !player.Wardrobe.Owns(item))
        );
        // The row count must match what the server says is still for sale, and the distinct names
        // must match it too. A repeated row breaks the first, and a repeat that hides a missing
        // shirt breaks the second.
        Assert.Equal((onSale, onSale), (rows.Count, rows.Distinct().Count()));
    }

    /// <summary>
    /// Ends with the package picked and nothing confirmed, so the caller decides whether to pay,
    /// cancel or quit.
    /// </summary>
    void PickShields(int amount)
    {
        game.OpenShop();
        game.ClickKey("escudos");
        game.PickPackage(amount);
    }

    void Restart()
    {
        game.Restart();
        game.ReachHome();
        // A purchase left over from before may be delivered during this second, so balances are
        // read after it.
        game.Pass(1);
    }
}
