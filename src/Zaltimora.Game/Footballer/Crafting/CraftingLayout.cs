/*
 * Lays out the workshop as two screens: the GUICraft hub with its three entries, and GUIObjetos
 * with the kit slots and the recipe cards. Widgets and screens need each other, so the code builds
 * the widgets first, hands them to the screen or controller, and attaches the click handlers last.
 * The pager is filled with light placeholders, and Card runs for one of them when its page is
 * shown. What is visible at a given moment is decided by the screens and controllers, which hold
 * references to the widgets made here.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The workshop's scene: its hub, and the recipes of a section.</summary>
public static class CraftingLayout
{
    /// <summary>
    /// The pager gets this as its first size and 1 as its second, so five recipes make three pages.
    /// </summary>
    const int CardsPerPage = 2;

    /// <summary>
    /// The table exists before any screen does, so it stores how to pick a handler from a screen
    /// and not the handler itself. A slot may appear once, since the counters are keyed by it and
    /// ToDictionary throws on a duplicate. A new slot also needs a handler and a title in
    /// GUIObjetos.
    /// </summary>
    static readonly (EInventarioSlot Slot, string Key, Func<GUIObjetos, Action> Choose)[] Slots =
    [
        (EInventarioSlot.Camiseta, "crafting_camisetas", screen => screen.OnCamisetas),
        (EInventarioSlot.Pantalon, "crafting_pantalones", screen => screen.OnPantalones),
        (EInventarioSlot.Medias, "crafting_medias", screen => screen.OnMedias),
        (EInventarioSlot.Botas, "crafting_botas", screen => screen.OnBotas),
        (EInventarioSlot.Balon, "crafting_balones", screen => screen.OnBalones),
    ];

    /// <summary>
    /// Both looks of a component's tile go to the card's controller together with two text colours,
    /// so that it can switch between them without knowing the palette.
    /// </summary>
    static readonly Surface EnoughTile = new(Colour.Lerp(Palette.Row, Palette.Go, 0.45f), 10);
    static readonly Surface ShortTile = new(Palette.Ink, 10) { Border = Palette.Line, BorderWidth = 1.5f };
    /// <summary>
    /// This and Ready differ in border colour alone. Both derive from the common card surface, so a
    /// change to that one carries over.
    /// </summary>
    static readonly Surface Producing = Surfaces.Card with { Border = Palette.Gold, BorderWidth = 2.5f };
    static readonly Surface Ready = Surfaces.Card with { Border = Palette.Sky, BorderWidth = 2.5f };

    public static Node Build()
    {
        // The recipes come first because the hub keeps a reference to their screen: GUICraft sets
        // the section on it before going there.
        var recipes = Recipes(out var screen);
        return Scene.WithBars(EOpcionesBarraMenu.Crafting, ScreenNames.GUICraft, Hub(screen), recipes);
    }

    static Widget Hub(GUIObjetos recipes)
    {
        // The screen holds this badge and its label, and the badge is also placed inside the
        // production button further down. GUICraft can so show or hide it there without searching
        // the tree.
        var finished = Meters.Badge(out var count);
        var screen = new GUICraft
        {
            CamaraJugador = FootballerView.Own(),
            goCompletados = finished,
            btnFabricando = Entry("icon-stopwatch", "crafting_fabricando", Palette.Gold),
            btnFabricarYa = Entry("icon-hammer", "crafting_fabricarya", Palette.Go),
            lbCantidad = count,
            crafting = recipes,
        }.AsMenu();
        // The handlers are methods of the screen, which needed these two buttons to be created, so
        // they can be attached only now.
        screen.btnFabricando.Named("EnFabricacion").With(finished).WhenClicked(screen.OnEnFabricacion);
        screen.btnFabricarYa.Named("FabricarYa").WhenClicked(screen.OnFabricar);
        // The screen gets no reference to this button, as its state does not depend on the recipe
        // book.
        var all = Entry("icon-clipboard", "crafting_todo", Palette.Sky).Named("Todo").WhenClicked(screen.OnTodo);

        var panel = Panels.Side(
            "crafting_taller",
            Text.Paragraph("crafting_taller_detalle"),
            new Column(12).Growing().With(screen.btnFabricando, screen.btnFabricarYa, all)
        );
        return Screen.Of(screen, Panels.Split(screen.CamaraJugador, panel));
    }

    /// <summary>
    /// The keys of the detail lines are composed at run time, "crafting_todo" giving
    /// "crafting_todo_detalle", and the attribute lists them; keep it in step with the entries. The
    /// captions are inked so that they follow the button's current style.
    /// </summary>
    [BuildsNames(ContentKind.Text, "crafting_{fabricando|fabricarya|todo}_detalle")]
    static Button Entry(string picture, string key, Colour colour) =>
        new Button(
            new(Surfaces.Card with { Fill = Colour.Lerp(Palette.Row, colour, 0.22f) }, Palette.Text),
            new(Surfaces.Card, Palette.Faint)
        )
        {
            // Until the book has come, nothing is known to be in production or ready to make.
            Enabled = key == "crafting_todo",
        }
            .Growing()
            .Padded(16, 8)
            .With(
                new Row(16).With(
                    Goods.Lit(new Picture(picture), 72),
                    Lists.TwoLines(Text.Heading(key, 24).Inked(), Text.Body($"{key}_detalle", 15).Inked()).Growing()
                )
            );

    /// <summary>
    /// Creates the recipes screen in three steps: its widgets, then the GUIObjetos that holds them,
    /// then the buttons that call it. The screen is handed out as well as the widget, for the hub
    /// to use.
    /// </summary>
    static Widget Recipes(out GUIObjetos screen)
    {
        var figure = FootballerView.Own();
        var worn = Worn(out var window);
        // One badge and label for each slot. The same pair goes to the screen and into the slot's
        // button, so a count shown by the screen appears on the button.
        var counters = Slots.ToDictionary(
            slot => slot.Slot,
            _ => new GUIObjetos.ListaLabelsCantidad(Tick().Floating(Anchor.TopRight, 8, 8), Text.Caption())
        );
        // The grid stays empty until the screen exists. It must remain the last child of this
        // column, because the code below finds it by that position and casts it.
        var slots = new Column(12).With(
            Text.Muted("crafting_elige_prenda"),
            new Grid(3, 12) { SortsByName = false }.Growing()
        );
        var cards = Pagers.List(CardsPerPage, 1, () => Placeholder(), out var pager);
        var reason = Text.Muted();
        // The screen hides the label's parent and not the label, so this label has to sit directly
        // in the panel that should vanish with it.
        var empty = Panels.Empty("hammer", reason);
        // The screen gets the title's translation component, since it changes the key with each
        // section and localizes again.
        var title = Text.Title("esquemas_misesquemas");
        screen = new GUIObjetos
        {
            lbTituloSeccion = title.Get<UII18N>()!,
            mpControlPaginado = pager,
            lbNingunElemento = reason,
            VentanaEquipoActual = window,
            btnAtras = Buttons.Other("crafting_otra_prenda", null).WithGlyph("left"),
            PersonajeVestible = figure,
            BloqueSlots = slots,
            BloqueRecetas = cards,
            ListaLabels = counters,
        }.AsMenu();

        // A lambda cannot capture an out parameter, so the slot buttons below use this local copy.
        var chosen = screen;
        ((Grid)slots.Children[^1]).With(
            Slots.Select(slot =>
                SlotButton(Icons.SlotGlyph(slot.Slot), slot.Key, counters[slot.Slot])
                    .Named($"{slot.Slot}")
                    .WhenClicked(slot.Choose(chosen))
            )
        );
        screen.btnAtras.WhenClicked(screen.OnBack);

        // The slots, the cards and the empty notice share one area. The screen shows either the
        // slots or the cards, and the notice joins the cards when the list has no elements.
        var panel = Panels.Side(
            Panels.Heading(title),
            new Widget().Growing().With(slots, cards, empty.Hidden()),
            Panels.Actions(Buttons.Back(screen.OnCerrar), screen.btnAtras)
        );
        return Screen.Of(screen, Panels.Split(new Widget().With(figure, worn.Anchored(Anchor.TopLeft)), panel));

        // Each element carries just the means to build a card. DummyRecetaCrafteable calls it when
        // the page is shown and destroys the card when the page goes.
        Widget Placeholder() => new Widget().Having(new DummyRecetaCrafteable { PrefabCompleto = () => Card() });
    }

    /// <summary>
    /// The component sits on the row itself, so switching its node off hides the whole window.
    /// Title, name and picture start blank and are filled by Actualizar.
    /// </summary>
    static Widget Worn(out MostrarEquipoActual window)
    {
        var (icon, title, name) = (new Picture(), Text.Overline(), Text.Heading(size: 18));
        window = new MostrarEquipoActual
        {
            LabelTitulo = title,
            LabelNombre = name,
            TexturaIcono = icon.Attach(new UIRemoteTexture()),
        };
        return new Row(12)
            .On(Surfaces.Glass)
            .Padded(12, 8)
            .With(Goods.Lit(icon, 56), Lists.TwoLines(title, name))
            .Having(window);
    }

    static Widget Tick() =>
        new Widget().Sized(26).On(Surfaces.Pill(Palette.Go)).With(Icons.Glyph("hammer", 16).Tinted(Palette.Ink));

    /// <summary>
    /// The badge is added beside the column and not inside it, so that it floats in the button's
    /// corner without taking room from the texts.
    /// </summary>
    static Button SlotButton(string glyph, string key, GUIObjetos.ListaLabelsCantidad counter) =>
        new Button(new(Surfaces.Card, Palette.Text))
            .Padded(8, 12)
            .With(
                new Column(6, Alignment.Center).With(
                    Icons.OnDisc(Icons.Glyph(glyph, 40), 72),
                    Text.Heading(key, 18).Centred(),
                    counter.Count.Centred()
                ),
                counter.Badge
            );

    /// <summary>
    /// Builds a full recipe card with the widgets for both its states, making and production. The
    /// controller receives them all and decides which of them show.
    /// </summary>
    static RecetaCrafteableController Card()
    {
        var (icon, name, info) = (new Picture(), Text.Heading(size: 18).Wrapped(), Icons.Of("icono-mas-info", 30));
        var bonus = new UIIncrementos(16, Alignment.Center);
        // Three component blocks need two plus signs between them. The row further down places
        // them by index, so the two counts and that row must change together.
        var parts = Enumerable.Range(0, 3).Select(_ => Component()).ToList();
        var plus = Enumerable.Range(0, 2).Select(_ => (Widget)Icons.Glyph("plus", 16).Tinted(Palette.Muted)).ToList();

        var candado = new Row(8, Alignment.Center)
            .Tall(Metrics.Control)
            .On(Surfaces.Well)
            .With(Icons.Of("icon-lock", 24), Text.Heading("crafting_solopropios", 15).Tinted(Palette.Muted));
        var fabricar = Buttons.Main("crafting_fabricar", null).Named("Fabricar").WithPrice(Icons.Cash, out var cash);
        var comprar = Buttons
            .Spend("crafting_comprarfabricar", null)
            .Named("ComprarFabricar")
            .WithPrice(Icons.Shield, out var shields);

        var time = Text.Number(30);
        var hurry = Buttons
            .Spend("crafting_terminarya", null)
            .Named("TerminarYa")
            .WithPrice(Icons.Shield, out var hurryPrice);
        var collect = Buttons.Main("crafting_recoger", null).Named("Recoger");
        // The hurry button has a column of its own, apart from the collect button, so that the
        // controller can switch the two separately.
        var still = new Column(0).With(hurry);

        // While in production it takes the whole card, with its clock in the middle.
        var frame = new Column(8)
            .Growing(100)
            .With(
                Panels.Spacer(),
                new Row(10, Alignment.Center).With(Icons.Of("icon-stopwatch", 48), time),
                Panels.Spacer(),
                still,
                collect
            );

        var toggle = new Button(new(Surfaces.None, Palette.Text)).Named("Bonus").Sized(36).With(info);
        var card = new Column(10)
            .On(Surfaces.Card)
            .Padded(12)
            .With(
                new Row(10).With(Goods.Lit(icon, 64), name.Growing(), toggle),
                bonus,
                new Row(4, Alignment.Center).With(parts[0].Block, plus[0], parts[1].Block, plus[1], parts[2].Block),
                Panels.Spacer(),
                candado,
                fabricar,
                comprar,
                frame
            );
        // The widget records are filled by position, and several neighbours share a type, such as
        // the buttons and the price labels. Keep the order of the arguments when adding one.
        var controller = new RecetaCrafteableController
        {
            widgets = new(
                name,
                icon.Attach(new UIRemoteTexture()),
                info,
                new(frame, still, collect, time, hurryPrice, card, Producing, Ready),
                new(candado, fabricar, cash, comprar, shields),
                bonus,
                new(
                    [.. parts.Select(part => part.Widgets)],
                    plus,
                    EnoughTile,
                    ShortTile,
                    Palette.Text,
                    Palette.Bad.Lighter(0.1f)
                )
            ),
        };
        // Making and buying call the same handler, and so do hurrying and collecting below. The
        // button pressed does not tell them apart; the controller has to.
        toggle.WhenClicked(controller.IncrementosToggle);
        fabricar.WhenClicked(controller.OnFabricar);
        comprar.WhenClicked(controller.OnFabricar);
        hurry.WhenClicked(controller.OnTerminarYa);
        collect.WhenClicked(controller.OnTerminarYa);
        // The controller is returned in place of the card, which the placeholder reaches through
        // its Node.
        return card.Attach(controller);
    }

    /// <summary>
    /// Returns one component twice over: the block to lay out, and the record through which the
    /// controller changes that block's tick, amount, picture and tile.
    /// </summary>
    static (Widget Block, MaterialCostWidgets Widgets) Component()
    {
        var (picture, label) = (new Picture(), Text.Number(16));
        var tick = Icons.Of("icon-done", 22).Floating(Anchor.TopRight, -6, -6);
        var tile = new Widget().Sized(56).With(picture.Sized(40), tick);
        var block = new Column(4, Alignment.Center).With(tile, label.Centred());
        return (block, new(block, tick, label, picture.Attach(new UIRemoteTexture()), tile));
    }
}
