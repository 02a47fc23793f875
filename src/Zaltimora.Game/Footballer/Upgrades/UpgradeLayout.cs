/*
 * Builds the widgets of the upgrade screen and ties them to their GUIMejoraObjetos. Build makes
 * the controls first and hands them to the screen; only then can Wire bind clicks and slider
 * changes to the screen's methods. SlotList, Editor and Chooser place those same controls in the
 * tree, so what the screen later writes to a label or switches off is what the player sees. Views
 * that take turns, such as the list and the editor, share a container and are switched by Active.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The look of <see cref="GUIMejoraObjetos"/>.</summary>
public static class UpgradeLayout
{
    /// <summary>
    /// Gives both the keys of Slots and the order of the grid. A slot added here also needs an
    /// action in Wire, a text under its mejora_slot_ name, and a camera position with the same
    /// number, since the one is cast to the other.
    /// </summary>
    static readonly EInventarioSlot[] Cards =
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
        var figure = FittingRoom.Build(out var room);
        // One group for all five stat boxes, so that ticking one clears the rest. With separate
        // groups several ticks could stand, and OnAceptarAtributo would take the first in its own
        // order, not the one clicked last.
        var group = new RadioGroup();
        // The null leaves the click to Wire, as the screen does not exist yet. The price label
        // inside the button comes out here and becomes lbCoste, which the screen rewrites.
        var upgrade = Buttons.Spend("mejora_mejorar", null).WithPrice(Icons.Shield, out var price);
        // Row here is the method below, called with 1, 2 and 3 for the widgets' names; "new Row"
        // elsewhere is the container.
        var rows = Enumerable.Range(1, 3).Select(Row).ToArray();
        var screen = new GUIMejoraObjetos
        {
            Room = room,
            wObjetoActual = new Row(16, Alignment.Center),
            lbNombreObjetoActual = Text.Heading(size: 20),
            CurrentItemIcon = new Picture().Attach(new UIRemoteTexture()),
            CurrentItemPoints = Text.Number(16),
            PriceHint = Hint(),
            Slots = Cards.ToDictionary(slot => slot, Card),
            wSlider1 = rows[0],
            wSlider2 = rows[1],
            wSlider3 = rows[2],
            ListadoSlots = new Column(12),
            PanelEdicion = new Column(8),
            btnBack = Buttons.Other("atras", null),
            CloseButton = Buttons.Back(null),
            spFlechaAbajo = new Row(8, Alignment.Center),
            btnMejorar = upgrade,
            lbCoste = price,
            pnSelectorAtributo = new Widget("StatChooser").Floating(),
            cbAtaque = StatBox(group),
            cbDefensa = StatBox(group),
            cbMoral = StatBox(group),
            cbTecnica = StatBox(group),
            cbVelocidad = StatBox(group),
        }.AsMenu();
        screen.escapePosible = true;

        Wire(screen);
        // The list and the editor share one container, and so do the close and back buttons.
        // MostrarSlots and MostrarMejoraItem keep one of each pair active, so a change to one of
        // those methods needs its counterpart in the other.
        var panel = Panels.Side(
            Panels.Heading("tienda_mejoras", Panels.Spacer(), screen.spFlechaAbajo),
            new Widget().Growing().With(SlotList(screen), Editor(screen)),
            Panels.Actions(new Widget().With(screen.CloseButton, screen.btnBack), screen.btnMejorar.Named("Upgrade"))
        );
        return Screen.Of(screen, Panels.Split(figure, panel), Chooser(screen));
    }

    /// <summary>
    /// The screen declares its buttons as plain widgets, so they are cast back to Button here.
    /// Building one of them from another type would compile, and then throw on the cast when the
    /// screen is built.
    /// </summary>
    static void Wire(GUIMejoraObjetos screen)
    {
        ((Button)screen.CloseButton).WhenClicked(screen.OnCerrar);
        ((Button)screen.btnBack).WhenClicked(screen.MostrarSlots);
        ((Button)screen.btnMejorar).WhenClicked(screen.OnMejorar);

        var choose = new Dictionary<EInventarioSlot, Action>
        {
            [EInventarioSlot.Camiseta] = screen.MejorarItemsCamiseta,
            [EInventarioSlot.Pantalon] = screen.MejorarItemsPantalon,
            [EInventarioSlot.Medias] = screen.MejorarItemsMedias,
            [EInventarioSlot.Botas] = screen.MejorarItemsBotas,
            [EInventarioSlot.Balon] = screen.MejorarItemsBalon,
            [EInventarioSlot.Amuleto] = screen.MejorarItemsAmuleto,
        };
        // Looks up an action for each card, so a slot in Cards without an entry above throws a
        // KeyNotFoundException here. That is why the charm has one, though its method does
        // nothing.
        foreach (var (slot, card) in screen.Slots)
            card.Boton.WhenClicked(choose[slot]);

        (WidgetsSliderMejoraItem Row, Action Changed, Action Remove, Action Add)[] rows =
        [
            (screen.wSlider1, screen.Slider1OnChange, screen.OnBorrarIncremento1, screen.OnAgregarIncremento1),
            (screen.wSlider2, screen.Slider2OnChange, screen.OnBorrarIncremento2, screen.OnAgregarIncremento2),
            (screen.wSlider3, screen.Slider3OnChange, screen.OnBorrarIncremento3, screen.OnAgregarIncremento3),
        ];
        foreach (var (row, changed, remove, add) in rows)
        {
            // The slider's new value is ignored, because the row reads it again from the slider
            // through GetValue.
            row.sldIncremento.Changed += _ => changed();
            ((Button)row.btnBorrar).WhenClicked(remove);
            ((Button)row.btnAgregar).WhenClicked(add);
        }
    }

    static Widget SlotList(GUIMejoraObjetos screen)
    {
        // Keeps the order of Cards. The buttons are named after their slots, so sorting by name
        // would put Balon before Camiseta.
        var grid = new Grid(3, 12) { SortsByName = false }.Growing();
        // The charm's card is built and wired like the others but hidden, so MostrarSlots can go
        // through Slots without a special case.
        foreach (var slot in Cards)
            grid.Add(slot == EInventarioSlot.Amuleto ? screen.Slots[slot].Boton.Hidden() : screen.Slots[slot].Boton);
        // Build has already put this row into the panel's heading, still empty; its arrow and text
        // are added here.
        screen.spFlechaAbajo.With(
            Icons.Glyph("down", 18).Tinted(Palette.Gold).Bobbing(3),
            Text.Muted("mejora_elegir", 16)
        );
        return screen.ListadoSlots.With(grid);
    }

    /// <summary>
    /// The text's key is the slot's name in lower case, so Camiseta gives mejora_slot_camiseta. The
    /// names listed in the attribute have to keep up with Cards.
    /// </summary>
    [BuildsNames(ContentKind.Text, "mejora_slot_{camiseta|pantalon|medias|botas|balon|amuleto}")]
    static WidgetsObjeto Card(EInventarioSlot slot)
    {
        // These go both into the button's tree and into the returned WidgetsObjeto, whose Mostrar
        // fills them. Mostrar also switches off the parent of the points label, so that label
        // needs a row shared only with its icon; placed straight in the column, it would take the
        // whole card's content with it.
        var (name, points, icon) = (Text.Strong(size: 16).Centred(), Text.Number(16), new Picture());
        var button = new Button(new(Surfaces.Card, Palette.Text), new(Surfaces.Well, Palette.Faint))
            .Named($"{slot}")
            .With(
                new Column(6, Alignment.Center)
                    .Padded(8, 8)
                    .With(
                        new Row(6, Alignment.Center).With(
                            Icons.Glyph(Icons.SlotGlyph(slot), 16).Tinted(Palette.Muted),
                            Text.Overline($"mejora_slot_{slot}".ToLowerInvariant())
                        ),
                        Goods.Lit(icon, 64),
                        name,
                        new Row(6, Alignment.Center).With(Icons.Of(Icons.SkillPoint, 20), points)
                    )
            );
        return new()
        {
            Boton = button,
            lbNombre = name,
            spIconoItem = icon.Attach(new UIRemoteTexture()),
            lbPuntos = points,
        };
    }

    static Widget Editor(GUIMejoraObjetos screen)
    {
        // Build kept only the loader attached to the picture, so its Texture is the way back to
        // the widget that has to be placed.
        screen.wObjetoActual.With(
            Goods.Lit(screen.CurrentItemIcon.Texture, 72),
            Lists.TwoLines(
                screen.lbNombreObjetoActual,
                new Row(6).With(Icons.Of(Icons.SkillPoint, 20), screen.CurrentItemPoints)
            )
        );
        // Starts hidden, as the screen opens on the list; MostrarMejoraItem switches it on once an
        // item is chosen.
        return screen
            .PanelEdicion.Hidden()
            .With(
                screen.wObjetoActual,
                screen.PriceHint,
                Panels.Divider(),
                RowView(screen.wSlider1, 1),
                RowView(screen.wSlider2, 2),
                RowView(screen.wSlider3, 3)
            );
    }

    /// <summary>
    /// The rules of the price, over the rows. It takes whatever room the rows leave, top first, and its text shrinks
    /// rather than push the rows under the buttons in a language whose words are long or on a narrow window.
    /// </summary>
    static Label Hint()
    {
        var hint = Text.Muted(size: 15).Wrapped().Growing();
        hint.TextAlignY = Alignment.Start;
        return hint;
    }

    static WidgetsSliderMejoraItem Row(int number)
    {
        // Set looks a colour up by the stat's name in lower case, so the keys must be written that
        // way. A stat without a key raises no error: the slider just keeps the fill it had.
        var colours = new Dictionary<string, Colour>
        {
            [WidgetsSliderMejoraItem.DefaultColour] = new(0, 0, 0),
            ["ataque"] = Palette.Attack,
            ["defensa"] = Palette.Defence,
            ["moral"] = Palette.Morale,
            ["tecnica"] = Palette.Technique,
            ["velocidad"] = Palette.Speed,
            ["energia"] = Palette.Sky,
        };
        var slider = Fields.Slider(Palette.Gold).Named($"Slider{number}").Growing();
        // GetValue multiplies the slider's value by 10, and the whole points from 0 to 10 make
        // eleven stops. A change to one number needs a change to the other.
        slider.Steps = 11;
        // OnChange replays the tweens of this label whenever the amount is set, and PoppingIn
        // supplies the one to play.
        var amount = Text.Number(22).RightAligned().Wide(52).PoppingIn(TweenGroups.Widget);
        var remove = Buttons.Round("close", null, Metrics.SmallControl).Named($"Remove{number}");
        // The attack icon only fills the required property: Set swaps it for the chosen stat's
        // icon, and the panel around it is off while the row is empty.
        return new(colours)
        {
            sldIncremento = slider,
            lbSldValorIncremento = amount,
            spSldIncremento = Icons.Of("icono-habilidad-ataque", 36),
            lbNombre = Text.Strong(size: 16).Wide(96),
            btnBorrar = remove,
            btnAgregar = EmptyRow().Named($"Add{number}"),
            SliderPanel = new Row(12, Alignment.Center),
        };
    }

    /// <summary>A row without a stat: a sunken slot that offers one.</summary>
    static Button EmptyRow() =>
        new Button(new(Surfaces.Well with { Border = Palette.Line, BorderWidth = 1.5f }, Palette.Muted)).With(
            new Row(8, Alignment.Center).With(
                Icons.Glyph("plus", 20).Inked(),
                Text.Heading("mejora_agregar", 16).Inked()
            )
        );

    /// <summary>
    /// The slider panel and the add button stand in the same fixed height, and the row shows one or
    /// the other: OnAgregar brings up the panel, OnBorrar the button. So the rows below do not move
    /// when a stat is added or removed.
    /// </summary>
    static Widget RowView(WidgetsSliderMejoraItem row, int number) =>
        new Widget($"Row{number}")
            .Tall(56)
            .With(
                row.SliderPanel.On(Surfaces.Row)
                    .Padded(12, 0)
                    .With(
                        row.spSldIncremento,
                        row.lbNombre,
                        row.sldIncremento,
                        row.lbSldValorIncremento,
                        row.btnBorrar
                    ),
                row.btnAgregar
            );

    static WidgetsCheckboxSelectorHabilidades StatBox(RadioGroup group) => new(group);

    [BuildsNames(ContentKind.Picture, "icono-habilidad-{ataque|defensa|moral|tecnica|energia|velocidad}")]
    static Widget Chooser(GUIMejoraObjetos screen)
    {
        (WidgetsCheckboxSelectorHabilidades Box, string Key)[] boxes =
        [
            (screen.cbAtaque, "ataque"),
            (screen.cbDefensa, "defensa"),
            (screen.cbTecnica, "tecnica"),
            (screen.cbVelocidad, "velocidad"),
            (screen.cbMoral, "moral"),
        ];
        // Each key serves as the box's name, the end of its icon's name and the key of its text,
        // so all three must exist for a new stat. The order here is only that of display; the
        // default tick comes from MostrarSelectorAtributos.
        var choices = new Row(12, Alignment.Center).With(
            boxes.Select(each =>
                each.Box.Named(each.Key)
                    .Sized(104, 120)
                    .With(
                        new Column(8, Alignment.Center)
                            .Padded(8)
                            .With(Icons.Of($"icono-habilidad-{each.Key}", 52), Text.Strong(each.Key, 16).Centred())
                    )
            )
        );
        // Hidden until a row asks for a stat. The screen exists by now, so both buttons take their
        // actions directly and not through Wire, and the back key cancels, which leaves the row
        // without a stat.
        return screen
            .pnSelectorAtributo.Hidden()
            .With(
                Panels.Scrim(),
                Panels.Popup(
                    Text.Title("mejora_atributo_titulo"),
                    640,
                    Text.Muted("mejora_atributo_pista", 16).Centred(),
                    choices,
                    Panels.Actions(
                        Buttons.Other("cancelar", screen.OnCancelarAtributo).OnBackKey(),
                        Buttons.Main("aceptar", screen.OnAceptarAtributo)
                    )
                )
            );
    }
}
