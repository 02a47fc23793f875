/*
 * Builds the widget trees of the pop-up shields and cash stores, the choice between them, the
 * standalone shields store and the special offer's badge. Store and Standalone both take their
 * package list from Shelf, which also gets the factory for package cards; package cards and free
 * cards share the frame made by Card. Where a component drives the widgets, it is created first,
 * so that buttons can take its methods as handlers and its labels can be placed in the tree.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The looks of the currency stores and of the special offer's badge.</summary>
public static class CurrencyStoreLayouts
{
    const float WindowWidth = 900;

    /// <summary>
    /// Shared by the package cards and, with another fill and radius, by the offer's badge. The
    /// badge changes a copy, so this one stays as it is.
    /// </summary>
    static readonly Surface GoldFrame = new(Palette.Gold.WithAlpha(0.07f), 12)
    {
        Border = Palette.Gold,
        BorderWidth = 2.5f,
    };

    public static Widget Shields() => Store(dinero: false);

    public static Widget Cash() => Store(dinero: true);

    public static Widget Chooser()
    {
        var panel = new GUICompraGenerica();
        return PopUp.Of(
            panel,
            Panels.Popup(
                Text.Title("menu_tienda"),
                width: 560,
                new Row(16).With(
                    Choice("package-cash-4", "dinero", panel.OnComprarDinero),
                    Choice("package-shields-4", "escudos", panel.OnComprarEscudos)
                ),
                Panels.Centred(Buttons.Other("cerrar", panel.OnCerrar).OnBackKey())
            )
        );

        static Button Choice(string picture, string key, Action onClick) =>
            Buttons.Card(onClick, Goods.Lit(new Picture(picture), 168), Text.Title(key).Centred()).Growing();
    }

    /// <summary>The shields store as a hidden window that fills a screen.</summary>
    public static Widget Standalone(out GUICompraStandalone store)
    {
        // The widget goes into the window, while the component goes to the store, which opens and
        // closes it.
        var shelf = Shelf(dinero: false, out var packages);
        // MensajeStandalone starts without content: its window has a button that calls the store,
        // so it can be built only after this.
        store = new()
        {
            Shelf = packages,
            MensajeStandalone = new Widget().Hidden().Having(new PlaysWhenShown(TweenGroups.PopUp)),
            Titulo = Text.Title(),
            Cuerpo = Text.Body(size: 20).Wrapped().Centred(),
        };
        // Title and body are the store's own labels, so whatever the store writes to them later
        // appears in this box.
        var message = Panels.Popup(
            store.Titulo,
            width: 560,
            Icons.Of("popup-error", 128),
            store.Cuerpo,
            Panels.Centred(Buttons.Main("aceptar", store.OnAceptarMensaje).OnBackKey())
        );
        var window = Panels.Popup(
            Text.Title("tienda_comprar_escudos"),
            WindowWidth,
            shelf,
            Panels.Centred(Buttons.Other("cerrar", store.OnCerrar).OnBackKey())
        );

        // Starts hidden. The screen that receives the store has to show it and then call
        // OnConfigurar, and hide it when Closed is raised.
        return new Widget("Store")
            .Floating()
            .Hidden()
            .With(PopUp.Dimmed(window), store.MensajeStandalone.With(PopUp.Dimmed(message)))
            .Having(store, new PlaysWhenShown(TweenGroups.PopUp));
    }

    /// <summary>
    /// The badge is hidden and has no picture or time until Reset is called on the component handed
    /// out here.
    /// </summary>
    public static Widget OfferBadge(out EfectosOfertaEspecial badge)
    {
        badge = new()
        {
            TexturaEscudos = "package-shields-4",
            TexturaDineros = "package-cash-4",
            Icono = new Picture().Sized(60).Pulsing(),
            LabelTiempo = Text.Number(16).Centred(),
        };
        return new Button(new(GoldFrame with { Fill = Palette.Row, FillEnd = Palette.Ink, Radius = 14 }, Palette.Text))
            .Named("Offer")
            .Sized(88, 108)
            .Hidden()
            .With(
                new Column(0, Alignment.Center).With(
                    badge.Icono,
                    Text.Heading("tienda_oferta", 14).Centred().Tinted(Palette.Gold),
                    badge.LabelTiempo
                )
            )
            .WhenClicked(badge.OnClick)
            .Having(badge);
    }

    /// <summary>
    /// Builds either pop-up store; dinero selects the icon, the texts and what the shelf sells.
    /// </summary>
    static Widget Store(bool dinero)
    {
        var shelf = Shelf(dinero, out var packages);
        // The meter hands out its number label, which the panel fills with the player's balance
        // when it is configured.
        var balance = Meters.Amount(dinero ? Icons.Cash : Icons.Shield, out var amount);
        // PrefabPaqueteGratis is passed as a factory, because the shelf builds a free card only if
        // the catalogue has a free package.
        var panel = new GUICompraEscudos
        {
            Shelf = packages,
            lbValorActual = amount,
            PrefabPaqueteGratis = FreeCard,
            labBanner = Text.Caption(dinero ? "tienda_dinero_lema" : "tienda_escudos_lema"),
        };
        return PopUp.Of(
            panel,
            Panels.Popup(
                Text.Title(dinero ? "tienda_comprar_dinero" : "tienda_comprar_escudos"),
                WindowWidth,
                shelf,
                Panels.Actions(
                    Buttons.Other("cerrar", panel.OnCerrar).OnBackKey(),
                    panel.labBanner,
                    new Row(12)
                        .Tall(40)
                        .Padded(16, 0)
                        .On(Surfaces.Pill(Palette.Ink))
                        .With(Text.Overline("tienda_saldo"), balance)
                )
            )
        );
    }

    static Widget Shelf(bool dinero, out PackageShelf shelf)
    {
        // PrefabPaquete makes a new card per call, as the grid is emptied and filled again on each
        // Open. The spinner starts hidden, so the shelf does not count as busy before it is first
        // opened.
        shelf = new()
        {
            Dinero = dinero,
            tbElementos = new Grid(3, 12) { Lines = 2, Justify = Alignment.Center },
            SpinnerCompra = Icons.Spinner(72).Hidden(),
            PrefabPaquete = () => PackageCard(dinero),
        };
        return new Widget("Shelf").Tall(380).With(shelf.tbElementos, shelf.SpinnerCompra).Having(shelf);
    }

    static PaqueteEscudos PackageCard(bool dinero)
    {
        // Placed in the card and also given the remote texture through which Asignar loads the
        // package's image.
        var picture = new Picture();
        var amount = Meters.Amount(dinero ? Icons.Cash : Icons.Shield, out var number, 22);
        // The two buttons have no caption or handler yet. Asignar shows one of them and gives it
        // the price and the click.
        var card = new PaqueteEscudos
        {
            lbNombre = Text.Overline(),
            lbCantidad = number,
            lbGratis = Text.Strong(size: 14).Wrapped().Tinted(Palette.Go),
            spTextura = picture.Attach(new UIRemoteTexture()),
            btComprar = Buttons.Main(null, null).Small(),
            btComprarEspecial = Buttons.Spend(null, null).Small(),
            Frame = new Widget().On(GoldFrame).Floating(),
        };
        // Ends with the component and not the widget, so the shelf can call Asignar on the result
        // and reach the widget through its Node.
        return Card(picture, [card.lbNombre, amount, card.lbGratis], card.btComprar, card.btComprarEspecial)
            .With(card.Frame)
            .Attach(card);
    }

    /// <summary>
    /// Needs no component: its texts are fixed and its click is bound here, so the shelf only has
    /// to add it to the grid.
    /// </summary>
    static Widget FreeCard(Action onClick) =>
        Card(
            new Picture("package-free"),
            [Text.Overline("escudos"), Text.Heading("gratis", 22), Text.Caption("tienda_gratis_detalle").Wrapped()],
            Buttons.Other("tienda_conseguir", onClick).Small()
        );

    static Column Card(Picture picture, Widget[] words, params Button[] buttons) =>
        Panels.Card([
            new Row(8).Growing().With(Goods.Lit(picture, 112), new Column(0, Alignment.Center).Growing().With(words)),
            .. buttons,
        ]);
}
