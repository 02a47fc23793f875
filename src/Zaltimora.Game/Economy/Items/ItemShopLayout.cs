/*
 * Builds the item shop's screen: the fitting room on one side, and the tabs, list and actions on
 * the other. Build creates the GUITiendaObjetos first and then wires its methods to the tabs and
 * the back button. It also passes ItemRow as PrefabItems, which the screen calls for each item it
 * lists. ItemRow makes a row without data, and ObjetoComprableTienda fills it in.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The look of <see cref="GUITiendaObjetos"/>.</summary>
static class ItemShopLayout
{
    /// <summary>
    /// Gives the order of the tabs and the keys of Slots. OnSeccion looks its slot up there, so a
    /// slot missing from this array throws when it is opened, by a redirection for instance.
    /// </summary>
    static readonly EInventarioSlot[] Tabs =
    [
        EInventarioSlot.Camiseta,
        EInventarioSlot.Pantalon,
        EInventarioSlot.Medias,
        EInventarioSlot.Botas,
        EInventarioSlot.Balon,
        EInventarioSlot.Amuleto,
    ];

    public static Widget Build()
    {
        // The group is shared by the tabs, so that checking one unchecks the previous one.
        var (figure, group) = (FittingRoom.Build(out var room), new RadioGroup());
        var screen = new GUITiendaObjetos
        {
            Room = room,
            ListadoItems = Lists.Scrolling(),
            PrefabItems = ItemRow,
            Slots = Tabs.ToDictionary(
                slot => slot,
                slot => Fields.Tab(null, group, Icons.SlotGlyph(slot)).Named($"{slot}").Padded(new Insets(8, 0, 0, 0))
            ),
            lbNombreObjetoActual = Text.Heading(size: 18).RightAligned(),
            lbSinElementos = Text.Muted(),
        }.AsMenu();

        var tabs = new Row(4)
            .Wide(336)
            .With(screen.Slots.Select(tab => tab.Value.WhenClicked(() => screen.OnSeccion(tab.Key))));
        // The screen hides two labels by way of their parents, so their places here matter. Hiding
        // the parent of lbNombreObjetoActual takes the "tienda_llevas" caption with it, and the
        // parent of lbSinElementos is inside the empty notice that lies over the list.
        var panel = Panels.Side(
            Panels.Heading("tienda_articulos", tabs),
            new Widget().Growing().With(screen.ListadoItems, Panels.Empty("shop", screen.lbSinElementos).Hidden()),
            Panels.Actions(
                Buttons.Back(screen.OnCerrar),
                new Column(0, Alignment.Center).With(
                    Text.Caption("tienda_llevas").RightAligned(),
                    screen.lbNombreObjetoActual
                )
            )
        );
        return Screen.Of(screen, Panels.Split(figure, panel)).Named(ScreenNames.GUITiendaItems);
    }

    static ObjetoComprableTienda ItemRow()
    {
        // These are made ahead of the row because each is needed twice: in the widget tree, and in
        // the component that updates it.
        var (icon, currency, name, price) = (
            new Picture(),
            new Picture().Sized(22),
            Text.Heading(size: 18),
            Text.Number(18).Inked()
        );
        var (edition, limit) = (Text.Overline().Tinted(Palette.Gold), Text.Caption());
        var buy = new Button(Surfaces.MainButton)
            .Named("Buy")
            .Sized(128, Metrics.SmallControl)
            .Padded(new Insets(0, 0, 0, 3))
            .With(
                new Row(6, Alignment.Center).With(
                    new Widget().Sized(28).On(Surfaces.Pill(Palette.Ink)).With(currency),
                    price
                )
            );
        // The lock and the buy button are both 128 wide, and only one shows at a time, so the row
        // keeps its proportions whether the item is locked or not.
        var row = Buttons.Row(
            null,
            Goods.Lit(icon, 60),
            Lists.TwoLines(name, new Row(12).With(Goods.Points(out var points), edition, limit)),
            Goods.OldPrice(out var oldPrice),
            Goods.Lock(out var level).Wide(128).Keep(out var locked),
            buy
        );
        // The button's own look serves for prices in cash; ShieldsLook replaces it for prices in
        // escudos.
        return row.Attach(
            new ObjetoComprableTienda
            {
                spFondo = row,
                ColorOfertaEspecial = Tinged(Palette.Gold),
                ColorOfertaPersonalizada = Tinged(Palette.Technique),
                lbNombre = name,
                spIconoItem = icon.Attach(new UIRemoteTexture()),
                incrementos = points,
                BloqueNivel = locked,
                lbNivelBloqueo = level,
                btnComprar = buy,
                ShieldsLook = Surfaces.SpendButton,
                Currency = currency,
                lbCoste = price,
                OldPriceLabel = oldPrice,
                lbEdicionLimitada = edition,
                LimitLabel = limit,
            }
        );

        // Keeps the fill of an ordinary row and changes only the border, so offers stand out
        // without looking like another kind of control.
        static ControlLook Tinged(Colour colour) =>
            new(Surfaces.Row with { Border = colour, BorderWidth = 2 }, Palette.Text);
    }
}
