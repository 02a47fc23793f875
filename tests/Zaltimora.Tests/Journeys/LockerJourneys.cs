/*
 * Walks a player through the locker: trying kit on, buying it, wearing it, paging, and leaving
 * with or without a purchase. Start signs up a player with known cash and shields and brings him
 * home, and OpenLocker then goes through the shop. Client state is read from the locker's cards
 * and model, while money and worn items are read from the server, so a test can tell a change on
 * screen from one that was really stored. Restart launches the game again and reopens the locker,
 * which shows whether a change outlasts the client's own memory.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Economy;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.OutsideServices;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Kit;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Journeys;

public sealed class LockerJourneys : IDisposable
{
    const int Cash = 5000;

    const int Shields = 50;

    static readonly CatalogueItem Street = ItemCatalogue.Get(107);
    static readonly CatalogueItem Harbour = ItemCatalogue.Get(108);
    static readonly CatalogueItem GalaxyShorts = ItemCatalogue.Get(216);

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Waits for the screen at each read, so it can be used straight after an action that opens the
    /// locker.
    /// </summary>
    GUILocker Locker => game.Until<GUILocker>();

    /// <summary>
    /// Asked of the server, not of the client's copy in DatosJugador, so a charge that was merely
    /// drawn on screen does not pass.
    /// </summary>
    int HeldCash => game.OnServer(player => player.Wallet.Cash);

    int HeldShields => game.OnServer(player => player.Wallet.Shields);

    int[] Worn => game.OnServer(player => player.Wardrobe.Worn.Select(item => item.CatalogueId).Order().ToArray());

    [Fact]
    public void A_catalogue_shirt_is_tried_on_bought_from_its_card_and_still_worn_after_a_restart()
    {
        Start();
        OpenLocker();
        game.TapLockerCard(Street.Id);
        game.Until(() => ModelWears(Street), what: "the tried-on shirt on the model");
        Assert.Equal(Item.State.Available, game.LockerCard(Street.Id).ShownItem!.state);
        Assert.Equal(I18N.Number(Street.Cash), game.LockerCard(Street.Id).BuyView.Price.Text);

        // Noted before the purchase, because buying takes the entry out of the catalogue and moves
        // the later ones down.
        var catalogue = DatosJugador.GetStoreCatalogForCategory(EInventarioSlot.Camiseta)!;
        var (place, count) = (catalogue.Single(entry => entry.Value.idobjeto == Street.Id).Key, catalogue.Count);
        var next = catalogue[place + 1];

        game.ClickLockerPrice(Street.Id);
        game.UntilShown(Street.Name.English);
        game.ClickKey("aceptar");
        game.Until(() => HeldCash == Cash - Street.Cash, what: "the price charged");
        game.Until(() => game.LockerCard(Street.Id).ShownItem!.state == Item.State.Equipped, what: "the worn card");
        // The entry that followed the shirt now has its index, and the keys run on without a gap:
        // 10 entries with keys 0 to 9 would become 9 with keys 0 to 8.
        Assert.Same(next, catalogue[place]);
        Assert.Equal(Enumerable.Range(0, count - 1), catalogue.Keys.Order());

        Restart();
        Assert.Equal(Item.State.Equipped, game.LockerCard(Street.Id).ShownItem!.state);
        // Single also fails on a second entry, so the bought shirt must not be listed both as
        // owned and as for sale.
        Assert.Single(Locker.ViewController.EquipmentDataSource, item => item.idobjeto == Street.Id);
        Assert.Equal(Cash - Street.Cash, DatosJugador.Jugador.recursos.creditos);
    }

    [Fact]
    public void An_owned_shirt_is_worn_with_one_tap_and_still_worn_after_a_restart()
    {
        Start(player => player.Acquire(Harbour));
        OpenLocker();
        Assert.Equal(Item.State.Bought, game.LockerCard(Harbour.Id).ShownItem!.state);

        game.TapLockerCard(Harbour.Id);
        game.Until(() => game.LockerCard(Harbour.Id).ShownItem!.state == Item.State.Equipped, what: "the worn card");
        game.Until(() => ModelWears(Harbour), what: "the shirt on the model");
        Assert.Contains(Harbour.Id, Worn);

        // The shirt is already worn, so this tap must send nothing. The second that passes gives a
        // stray request time to go out before the count is compared.
        game.TapLockerCard(Harbour.Id);
        game.Pass(1);
        Assert.Equal(1, game.Network.Count<Calls.Kit.SetObjeto>());

        Restart();
        Assert.Equal(Item.State.Equipped, game.LockerCard(Harbour.Id).ShownItem!.state);
        Assert.Equal(Cash, HeldCash);
    }

    [Fact]
    public void Leaving_with_kit_tried_on_offers_the_video_and_then_the_whole_kit_for_its_total()
    {
        Start();
        OpenLocker();
        // One item priced in cash and one in shields, from different slots, so that both stay
        // tried on and the total needs the text with two currencies.
        game.TapLockerCard(Street.Id);
        game.ClickNamed(nameof(EInventarioSlot.Pantalon));
        game.TapLockerCard(GalaxyShorts.Id);
        game.Until(() => ModelWears(GalaxyShorts), what: "the shorts on the model");

        game.ClickKey("cerrar");
        game.UntilShown(Message("mensaje_ver_video"));
        game.ClickKey("cancelar");
        game.UntilShown(Body("tienda_confirmacioncompra_cash_shields", Street.Cash, GalaxyShorts.Shields));
        game.ClickKey("aceptar");

        game.ClickKey("continuar");
        game.ClickKey("continuar");
        game.UntilShown(Message("compra_batch_exito"));
        // Both items travel in one request, as a list of their catalogue ids, so the kit is bought
        // as a whole.
        Assert.Equal("[107,216]", game.Network.Last<Calls.Shop.BuyObjectsInBulk>().Fields["objects"]);
        Assert.Equal((Cash - Street.Cash, Shields - GalaxyShorts.Shields), (HeldCash, HeldShields));
        Assert.Contains(Street.Id, Worn);
        Assert.Contains(GalaxyShorts.Id, Worn);

        Restart();
        Assert.Equal(Item.State.Equipped, game.LockerCard(Street.Id).ShownItem!.state);
    }

    [Fact]
    public void A_watched_video_pays_its_reward_and_the_whole_kit_is_offered_after_it()
    {
        Start();
        OpenLocker();
        game.TapLockerCard(Street.Id);
        game.ClickKey("cerrar");
        game.UntilShown(Message("mensaje_ver_video"));
        game.ClickKey("aceptar");

        game.UntilShown(Message("regalo_video_exito"));
        // Compared as "more than before", so the test holds whatever the size of the reward.
        Assert.True(HeldShields > Shields);
        game.ClickKey("aceptar");
        game.UntilShown(Body("tienda_confirmacioncompra_cash", Street.Cash, 0));
        game.ClickKey("cancelar");
        game.Until<GUITienda>();

        // On the second visit nothing is tried on and the video has been watched, so closing leads
        // to the shop with no question between.
        game.OpenLocker();
        game.ClickKey("cerrar");
        game.Until<GUITienda>();
        Assert.Equal(1, game.Network.Count<Calls.Rewards.SetRecompensaVideo>());
    }

    [Fact]
    public void A_video_taken_when_none_is_ready_says_so_keeps_him_there_and_is_offered_again()
    {
        Start();
        OpenLocker();
        // The adverts are down just when the offer is accepted. The refusal must leave him in the
        // locker, and since no reward was claimed, the next close offers the video again.
        World.State<LocalAdverts>().IsDown = true;
        game.ClickKey("cerrar");
        game.UntilShown(Message("mensaje_ver_video"));
        game.ClickKey("aceptar");

        game.UntilShown(I18N.GetString("video_no_listo"));
        game.ClickKey("aceptar");
        game.Pass(1);
        Assert.True(Locker.Enabled);

        World.State<LocalAdverts>().IsDown = false;
        game.ClickKey("cerrar");
        game.UntilShown(Message("mensaje_ver_video"));
        game.ClickKey("cancelar");
        game.Until<GUITienda>();
        Assert.Equal(0, game.Network.Count<Calls.Rewards.SetRecompensaVideo>());
    }

    /// <summary>
    /// The first case sets the premium flag. The second needs two flags together: the
    /// configuration's and the player's own. Either way the tried-on shirt is not offered for sale
    /// on leaving.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_premium_edition_or_a_player_spared_adverts_leaves_at_the_first_close(bool premium)
    {
        Start();
        OpenLocker();
        game.TapLockerCard(Street.Id);
        game.Until(() => ModelWears(Street), what: "the tried-on shirt on the model");
        if (premium)
            Services.isPremium = true;
        else
            (Config.Configuracion!.publicidadpagadores, DatosJugador.Jugador.sinpublicidad) = (true, true);

        game.ClickKey("cerrar");
        game.Until<GUITienda>();
        Assert.False(game.Shows(Message("mensaje_ver_video")));
        Assert.Equal(0, game.Network.Count<Calls.Shop.BuyObjectsInBulk>());
    }

    [Fact]
    public void Declining_the_whole_kit_leaves_to_the_shop_and_takes_the_try_on_off()
    {
        Start();
        OpenLocker();
        game.TapLockerCard(Street.Id);
        game.ClickKey("cerrar");
        game.ClickKey("cancelar");
        game.UntilShown(Body("tienda_confirmacioncompra_cash", Street.Cash, 0));
        game.ClickKey("cancelar");

        game.Until<GUITienda>();
        Assert.Equal(Cash, HeldCash);
        Assert.Equal(0, game.Network.Count<Calls.Shop.BuyObjectsInBulk>());
    }

    [Fact]
    public void Too_little_cash_for_a_card_offers_the_cash_store_and_costs_nothing()
    {
        // One short of the price, the nearest sum that must still be refused.
        Start(player => player.Wallet.Cash = Street.Cash - 1);
        OpenLocker();
        game.TapLockerCard(Street.Id);
        // The first tap tries the shirt on, and a second tap on the same card asks to buy it.
        game.TapLockerCard(Street.Id);

        game.UntilShown(I18N.Upper("mensaje_creditos_insuf_titulo"));
        game.ClickKey("cancelar");
        // The client refuses by itself, before a purchase is sent.
        Assert.Equal(0, game.Network.Count<Calls.Shop.SetComprarObjeto>());
        Assert.Equal(Street.Cash - 1, HeldCash);
        // The refusal leaves the shirt tried on, so closing still goes from the video to the offer
        // of the whole kit.
        game.ClickKey("cerrar");
        game.ClickKey("cancelar");
        game.UntilShown(Message("tienda_confirmacioncompra_cash"));
    }

    [Fact]
    public void A_purchase_whose_answer_is_lost_is_charged_once_and_the_locker_goes_on()
    {
        Start();
        game.Tolerate("The connection broke");
        OpenLocker();
        // The server carries the purchase out and just its answer is lost. The client shows a
        // connection error although the money is gone, which is why the charge is checked on the
        // server.
        game.Network.Spoil<Calls.Shop.SetComprarObjeto>(Mishap.AnswerLost);
        game.TapLockerCard(Street.Id);
        game.ClickLockerPrice(Street.Id);
        game.ClickKey("aceptar");
        game.UntilShown(I18N.GetString("aviso_conexion_titulo"));
        game.ClickKey("aceptar");

        game.TapLockerCard(Harbour.Id);
        game.Until(() => ModelWears(Harbour), what: "the next try-on");
        Assert.Equal(Cash - Street.Cash, HeldCash);

        Restart();
        Assert.Equal(Item.State.Equipped, game.LockerCard(Street.Id).ShownItem!.state);
        Assert.Equal(Cash - Street.Cash, HeldCash);
    }

    [Fact]
    public void A_whole_kit_purchase_whose_answer_is_lost_is_charged_once_and_lets_the_player_leave()
    {
        game.Tolerate("The connection broke");
        Start();
        OpenLocker();
        game.TapLockerCard(Street.Id);
        game.Network.Spoil<Calls.Shop.BuyObjectsInBulk>(Mishap.AnswerLost);
        game.ClickKey("cerrar");
        game.ClickKey("cancelar");
        game.ClickKey("aceptar");
        game.UntilShown(I18N.GetString("aviso_conexion_titulo"));
        game.ClickKey("aceptar");

        // With no answer the client still counts the shirt as tried on and offers it again.
        // Declining must let him out, and the sum after the restart shows a single charge.
        game.UntilShown(Body("tienda_confirmacioncompra_cash", Street.Cash, 0));
        game.ClickKey("cancelar");
        game.Until<GUITienda>();

        Restart();
        Assert.Equal(Item.State.Equipped, game.LockerCard(Street.Id).ShownItem!.state);
        Assert.Equal(Cash - Street.Cash, HeldCash);
    }

    [Fact]
    public void A_slot_with_kit_new_since_a_level_up_carries_a_badge_on_its_tab_until_the_locker_opens()
    {
        Start();
        game.OpenShop();
        Prefs.SetInt("ZaltimoraFootball.NewObject.Botas", 1);
        var locker = game.OpenLocker();

        // One flag for each tab, in the order of the tabs; the boots come last. The badge stays in
        // view on this visit although opening the locker has already cleared the stored mark, as
        // the last check shows.
        Assert.Equal(
            [false, false, false, false, true],
            locker.ViewController.NewCheckboxSprites.Select(badge => badge.Active)
        );
        Assert.False(Jugador_Recursos.CheckNewItemsInCategory(EInventarioSlot.Botas));
    }

    [Fact]
    public void Paging_to_a_page_not_yet_fetched_veils_the_list_and_fetches_the_page_of_its_last_card()
    {
        Start();
        OpenLocker();
        var catalogue = DatosJugador.GetStoreCatalogForCategory(EInventarioSlot.Camiseta)!;
        // Leaves the entries 0 to 3, so the second page has nothing to show until it is fetched.
        // ToList takes the keys before the removals begin, so the catalogue is not changed while
        // it is being read.
        foreach (var index in catalogue.Keys.Where(index => index >= 4).ToList())
            catalogue.Remove(index);
        var asked = game.Network.Count<Calls.Shop.GetObjetos>();

        game.ClickNamed("right");
        game.Until(() => PanelesFullscreen.Instance.ShowLoadingForced, what: "the veil");
        game.Until(() => !PanelesFullscreen.Instance.ShowLoadingForced, what: "the veil to lift");

        Assert.Equal(asked + 1, game.Network.Count<Calls.Shop.GetObjetos>());
        // Page 1 is the second one, as the pages count from 0.
        Assert.Equal("1", game.Network.Last<Calls.Shop.GetObjetos>().Fields["page"]);
        game.Until(() => Locker.ViewController.PageController.PageNumber == 1, what: "the second page");
        game.Until(() => game.LockerCard(ItemCatalogue.Get(111).Id) is not null, what: "the second page's cards");
    }

    [Fact]
    public void A_drag_across_the_cards_turns_the_page_and_the_page_is_kept_for_the_slot()
    {
        Start();
        OpenLocker();
        var pager = Locker.ViewController.PageController;
        // A drag of 200 to the left goes on to the next page. The boots then open on their own
        // first page, and the shirts come back on the page where they were left.
        game.Drag((Widget)game.LockerCard(Street.Id).Node, new(-200, 0));
        game.Until(() => pager.PageNumber == 1, what: "the second page");

        game.ClickNamed(nameof(EInventarioSlot.Botas));
        game.Until(() => pager.PageNumber == 0 && Locker.CurrentFilter == EInventarioSlot.Botas, what: "the boots");
        game.ClickNamed(nameof(EInventarioSlot.Camiseta));
        game.Until(
            () => pager.PageNumber == 1 && Locker.CurrentFilter == EInventarioSlot.Camiseta,
            what: "the shirts' page"
        );
    }

    [Fact]
    public void An_edition_limited_in_time_counts_down_on_its_card()
    {
        Start();
        OpenLocker();
        // 2 * 3600 + 90 is 7290 seconds, or 2 h 1 min 30 s, shown as "2H 1M". Two minutes and 2.5
        // seconds later about 7167 are left, which is 1 h 59 min and some seconds. The time of
        // reading is set too, because the countdown starts from it.
        var offer = DatosJugador
            .GetStoreCatalogForCategory(EInventarioSlot.Camiseta)!
            .Values.First(item => item.idobjeto == Street.Id);
        (offer.timeleft, offer.descuento, offer.dateReaded) = (2 * 3600 + 90, 20, World.Clock.GetUtcNow());
        // The shop state follows from the fields just changed, so it is worked out again before
        // the tab is pressed to show the entry anew.
        offer.state = offer.GetShopState(DatosJugador.Jugador.recursos.nivel);
        game.ClickNamed(nameof(EInventarioSlot.Camiseta));

        var card = game.LockerCard(Street.Id);
        game.Until(() => card.SpecialEdView.Icon.Active, what: "the clock");
        Assert.Equal("2H 1M", card.SpecialEdView.Label.Text);
        Assert.Equal("-20%", card.DiscountView.Label.Text);

        game.Sleep(TimeSpan.FromMinutes(2));
        game.Pass(2.5f);
        Assert.Equal("1H 59M", card.SpecialEdView.Label.Text);
    }

    [Fact]
    public void A_card_seen_once_is_new_only_on_the_first_visit()
    {
        Start();
        OpenLocker();
        Assert.True(game.LockerCard(Street.Id).SpriteNew.Active);
        game.ClickKey("cerrar");
        game.ClickKey("cancelar");
        game.Until<GUITienda>();

        game.OpenLocker();
        game.Until(() => !game.LockerCard(Street.Id).SpriteNew.Active, what: "the card without its badge");
    }

    [Fact]
    public void The_player_screens_tip_opens_the_shop_on_the_locker_which_fetches_what_it_lacks()
    {
        Start();
        // The key must be stored before the scene loads, since the shop reads it to choose its
        // first screen. The locker then opens without a stop at the shop's own screen, where
        // OpenLocker would have passed.
        Prefs.SetString(StateManager.InitialStateKey, ScreenNames.GUILocker);
        StateManager.Instance.LoadLevel(SceneNames.Tienda);

        game.Until<GUILocker>();
        game.TapLockerCard(Street.Id);
        game.Until(() => ModelWears(Street), what: "the tried-on shirt on the model");
        game.ClickKey("cerrar");
        game.ClickKey("cancelar");
        game.ClickKey("cancelar");
        game.Until<GUITienda>();
    }

    [Fact]
    public void A_link_may_open_the_locker_on_a_slot()
    {
        Start();
        // The third argument names the slot, so the locker opens on the boots instead of the
        // shirts that the other tests start from.
        Tip.GotoSeccion(SceneNames.Tienda, ScreenNames.GUILocker, nameof(EInventarioSlot.Botas));

        game.Until(() => game.Until<GUILocker>().CurrentFilter == EInventarioSlot.Botas, what: "the boots");
        game.LockerCard(407);
        Assert.Equal(I18N.Upper("jugador_botas"), Locker.ViewController.TitleLabel.Text);
    }

    /// <summary>
    /// Gives the heading of a message, which is enough to recognise a pop-up. Body gives the text
    /// beneath it with the prices filled in.
    /// </summary>
    string Message(string key) => Config.Localizacion.GetMensaje(key).titulo;

    /// <summary>
    /// A text that names cash alone has no place for the shields, so its callers pass 0 for them.
    /// </summary>
    static string Body(string key, int cash, int shields) =>
        I18N.Fill(Config.Localizacion.GetMensaje(key).mensaje, cash, shields);

    /// <summary>
    /// The test's own arrangement runs after the defaults and may override them, as the test with
    /// too little cash does.
    /// </summary>
    void Start(Action<Player>? arrange = null)
    {
        game.SignUp(player =>
        {
            player.Fame.JumpTo(3);
            (player.Wallet.Cash, player.Wallet.Shields) = (Cash, Shields);
            arrange?.Invoke(player);
        });
        game.Launch();
        ReachHome();
    }

    void ReachHome()
    {
        game.ReachHome();
        game.Pass(1);
        // The points that kit brings are offered for spending at home.
        if (game.Shows(I18N.GetString("cancelar")))
            game.ClickKey("cancelar");
    }

    /// <summary>
    /// Joins the three names of each part on the model with underscores and looks for one that
    /// begins with the item's look. Since it is a match on the beginning, whatever follows the look
    /// in the joined name is ignored.
    /// </summary>
    bool ModelWears(CatalogueItem item) =>
        Locker
            .ViewController.Player.Character.GetCurrentItemDenominations()
            .Exists(part =>
                $"{part.part}_{part.material}_{part.addendum}".StartsWith(item.Look, StringComparison.Ordinal)
            );

    void Restart()
    {
        game.Restart();
        ReachHome();
        OpenLocker();
    }

    [Fact]
    public void An_achievement_unlocked_in_the_locker_leaves_its_tabs_in_view()
    {
        Start();
        OpenLocker();
        Toasts.Show("icon-trophy", "juegos_logro_conseguido", "Collector");
        game.UntilShown("Collector");
        game.Pass(1);

        // Each Single demands exactly one canvas and one widget in it, so a change to the toast's
        // layout fails here rather than measuring the wrong box.
        var toast = Toasts.Instance.Node.FindAll<Canvas>().Single().Children.OfType<Widget>().Single().PixelBounds;
        foreach (var tab in Locker.Tabs.Values)
        {
            var covered = tab.PixelBounds;
            // Two boxes overlap when each begins before the other ends, both across and down.
            // Boxes that merely touch do not: a toast ending at 100 leaves a tab starting at 100
            // uncovered.
            Assert.False(
                toast.X < covered.Right
                    && covered.X < toast.Right
                    && toast.Y < covered.Bottom
                    && covered.Y < toast.Bottom,
                $"The toast at {toast} covers a tab at {covered}."
            );
        }
    }

    void OpenLocker()
    {
        game.OpenShop();
        game.OpenLocker();
    }
}
