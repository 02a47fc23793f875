/*
 * Builds the node tree of the shop's scene: the hub, and beside it the item, pack, locker and
 * upgrade screens that other layouts supply. Hub creates the GUITienda first, because the buttons
 * made by Department and Counter take its methods as their click handlers. The same buttons are
 * then used twice, once in the grids that place them and once in the entrance animation, which
 * lists them in another order.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The shop's scene, and the look of its hub.</summary>
public static class ShopLayout
{
    public static Node Build()
    {
        Node[] screens =
        [
            Hub(),
            // Items and packs
            ItemShopLayout.Build(),
            PackLayouts.Store(),
            PackLayouts.Older(),
            // The locker and upgrades
            LockerLayout.Build(),
            UpgradeLayout.Build(),
        ];
        return Scene.WithBars(EOpcionesBarraMenu.Tienda, ScreenNames.GUITienda, screens);
    }

    static Widget Hub()
    {
        // The figure built here is also the one placed in the split below, so the rotation and
        // zoom that GUITienda sets on entry act on the footballer the player sees.
        var screen = new GUITienda { Figure = FootballerView.Own() }.AsMenu();
        Widget[] departments =
        [
            Department("icon-shirt", "tienda_vestuario", Palette.Defence, screen.OnObjetos),
            Department("pack-box", "tienda_packs", Palette.Technique, screen.OnPacks),
        ];
        Widget[] stores =
        [
            Counter("package-cash-3", "dinero", screen.OnComprarDinero),
            Counter("package-shields-3", "escudos", screen.OnComprarEscudos),
        ];
        Widget[] counters =
        [
            Counter("icon-bag", "tienda_articulos", screen.OnItems),
            Counter("icon-hammer", "tienda_mejoras", screen.OnMejorarObjetos),
        ];
        // Two departments take the two columns of a single line. Sorting by name is off in both
        // grids so that the order of the arrays decides the places.
        var large = new Grid(2, 12) { Lines = 1, SortsByName = false }
            .Growing(1.25f)
            .With(departments);
        // Four columns for the four small entries, in the order bag, hammer, cash, shields. A
        // fifth entry would need another column or a second line.
        var small = new Grid(4, 12) { Lines = 1, SortsByName = false }
            .Growing()
            .With([.. counters, .. stores]);

        // The entries fly in on the first visit of a run; the currency stores come first, as the premium edition
        // takes them away.
        var entrance = new MenuAutoTween
        {
            MenuElements = [.. stores, .. departments, .. counters],
            OneTimeGroup = "tienda",
            Delay = 0.1f,
            Interval = 0.06f,
            Duration = 0.3f,
        };
        return Screen.Of(
            screen,
            Panels.Split(screen.Figure, Panels.Side("menu_tienda", large, small)).Having(entrance)
        );
    }

    /// <summary>
    /// The detail text's key is put together at run time: "tienda_packs" gives
    /// "tienda_packs_detalle". The attribute spells out those names, so a new department needs its
    /// word added to the braces as well as its two texts. The card's fill lies 55% of the way from
    /// the row colour to the department's own.
    /// </summary>
    [BuildsNames(ContentKind.Text, "tienda_{packs|vestuario}_detalle")]
    static Button Department(string picture, string key, Colour colour, Action onClick) =>
        new Button(new(Surfaces.Card with { Fill = Colour.Lerp(Palette.Row, colour, 0.55f) }, Palette.Text))
            .With(
                new Column(0, Alignment.Center)
                    .Padded(12)
                    .With(
                        new Widget()
                            .Sized(128)
                            .With(
                                Icons
                                    .Of("effect-rays", 176)
                                    .Tinted(Colour.White.WithAlpha(0.4f))
                                    .Floating(Anchor.Center),
                                new Picture(picture)
                            ),
                        Text.Heading(key, 26).Centred(),
                        Text.Body($"{key}_detalle", 14).Centred()
                    )
            )
            .WhenClicked(onClick);

    /// <summary>
    /// Needs one text, the heading under the key itself, as no detail line is built here.
    /// </summary>
    static Button Counter(string picture, string key, Action onClick) =>
        new Button(new(Surfaces.Card, Palette.Text))
            .With(
                new Column(8, Alignment.Center)
                    .Padded(8)
                    .With(Goods.Lit(new Picture(picture), 88), Text.Heading(key, 18).Centred())
            )
            .WhenClicked(onClick);
}
