/*
 * Builds the widget tree of the career's day screen and hands GUICiudad the parts that it works
 * with. Build first makes those parts in the screen's initializer, then puts them into the tree,
 * and attaches the handlers, which are the screen's own methods. Window arranges three day
 * columns, FillAssignment the job tokens and their places, and Collected the reward popup. The
 * smaller helpers return a record whose fields point at widgets inside its goRaiz, so the tree and
 * the screen share the same objects. One TrabajoDropArea is shared too: the tokens are constructed
 * with it, and it holds the places.
 */
using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Game.Career;

/// <summary>The look of the career's day screen.</summary>
public static class DayLayout
{
    /// <summary>
    /// Day pads its column by 12 at either side, so 188 leaves 164 for the rows of yesterday and
    /// tomorrow.
    /// </summary>
    const float SideWidth = 188;

    /// <summary>
    /// White, so that the Colour of the widget on it sets the hue, as Token does with the job's
    /// tint. Job rows, cards and tokens share this surface, so a change shows in all three.
    /// </summary>
    static readonly Surface Tile = new(Colour.White, 10) { FillEnd = Colour.White.Darker(0.25f) };
    static readonly Surface Today = Surfaces.Well with { Radius = 14, Border = Palette.Line, BorderWidth = 1.5f };
    static readonly Surface OtherDay = new(Palette.Ink.WithAlpha(0.5f), 14);

    public static Widget Build()
    {
        // Made ahead of the screen because the initializer passes it to each token. FillAssignment
        // must put this same object into the tree, or the tokens would refer to an area that is
        // not on show.
        var slots = new TrabajoDropArea();
        // The returned widget goes into the tree, while the block that comes out goes to the
        // screen as recompensasAcumuladas. The next line splits the collected rewards in the same
        // way.
        var total = RewardBlocks.Line(out var totalBlock, slots: 1, entries: RewardEntries.Job);
        var collected = RewardBlocks.Tiles(out var collectedBlock, slots: 1, entries: RewardEntries.Job);
        var celebrant = FootballerView.Own(FootballerBooth.RoomToLeap).Floating();
        // Has no action yet, since its handler belongs to the screen, which is built from this
        // very button. The handler is added further down.
        var onward = Buttons.Back(null, "continuar");
        var screen = new GUICiudad
        {
            plSubidaNivel = LevelUpLayout.Show(celebrant, null, out var levelUp).Hidden(),
            plMejoraPuntos = SkillsLayout.BesideFootballer(onward).Hidden(),
            SubidaNivel = levelUp,
            VentanaAnimada = new Widget(),
            VentanaAsignar = new Column(8).Growing(),
            bloqueTrabajosHoy = new Column(6).Growing(),
            bloqueTrabajosAyer = new Column(6).Growing(),
            FreeYesterday = Notice(Icons.Of("ico-descanso", 104), "carrera_dialibre"),
            bloquePartidoAyer = Notice(Icons.Of("ico-partido", 104), "carrera_partidojornada"),
            WorkTomorrow = Notice(
                new Grid(2) { SortsByName = false }
                    .Wide(128)
                    .With(GUICiudad.Rotation.Select(job => Icons.Of(job.Icon, 60))),
                "carrera_diatrabajo"
            ),
            bloquePartidoHoy = MatchToday(out var ownCrest),
            bloquePartidoManana = MatchTomorrow(),
            OwnCrest = ownCrest,
            elementosAsignacionActuales = Many(TodayRow),
            elementosAsignacionAyer = Many(YesterdayRow),
            elementosAsignacionConfigurados = Many(Slot),
            controlesDragables =
            [
                .. GUICiudad.Rotation.Select(job => new ControladorTipoTrabajo(
                    job,
                    Token(job, slots),
                    Token(job, slots)
                )),
            ],
            lbTipAsignar = Text.Muted("carrera_asignar_pista", 16).Wrapped(),
            City = Text.Title(),
            lbSemanaActual = Text.Heading(),
            lbDiaAyer = Text.Heading(size: 16),
            lbDiaActual = Text.Heading(size: 22),
            lbDiaManana = Text.Heading(size: 16),
            btnContinuar = Buttons.Main("continuar", null).Small(),
            DoJob = Buttons.Main("carrera_realizartrabajo", null).WithGlyph("play"),
            PlayMatch = Buttons.Main("carrera_jugarpartido", null).WithPrice(Icons.Energy, out var cost),
            MatchCost = cost,
            btnRecoger = Buttons.Main("recoger", null).WithGlyph("gift"),
            btnRecogerDesactivado = Buttons.Other("recoger", null).WithGlyph("lock"),
            recompensasAcumuladas = totalBlock,
            efRecompensas = new UIEfectosRecompensasCarrera().Sized(40).Floating(Anchor.Center).Hidden(),
            plRecompensasRecogidas = new Widget().PoppingIn(TweenGroups.CollectedRewards).Hidden(),
            lbMensajeRecompensasRecogidas = Text.Strong(size: 16).Wrapped().Centred(),
            blRecompensasRecogidas = collectedBlock,
        }.AsMenu();

        // Yesterday without jobs shows its empty rows, and over them that it was a day off.
        screen
            .bloqueTrabajosAyer.With(screen.elementosAsignacionAyer.Select(row => row.goRaiz))
            .With(screen.FreeYesterday.Floating(Anchor.Center));
        // The job rows grow and the total is fixed at 32, so the rows share whatever height the
        // total leaves.
        screen
            .bloqueTrabajosHoy.With(screen.elementosAsignacionActuales.Select(row => row.goRaiz))
            .With(new Row().Tall(32).Padded(8, 0).With(Text.Overline("carrera_totaldia").Growing(), total));
        // These links wait until the initializer is done, because they need both the finished
        // screen and the levelUp that came out of it.
        levelUp.Jugador = celebrant;
        levelUp.BotonContinuar.Clicked += screen.OnEndLevelup;
        onward.Clicked += screen.OnContinuar;
        FillAssignment(screen, slots);
        screen.VentanaAnimada.With(Window(screen));
        screen.plRecompensasRecogidas.With(Collected(screen, collected));
        // Floating without an anchor fills the parent and takes no room. It is passed ahead of the
        // windows because siblings of equal depth are drawn in order, and it has to darken what is
        // behind them, not the windows themselves.
        var dimmer = new Widget().Floating().On(new(Palette.Ink.WithAlpha(0.45f)));
        return Screen.Of(
            screen,
            dimmer,
            screen.VentanaAnimada,
            screen.plRecompensasRecogidas,
            screen.efRecompensas,
            screen.plSubidaNivel,
            screen.plMejoraPuntos
        );
    }

    /// <summary>
    /// The middle day holds the job list, the assignment and the match together. Each of them
    /// grows, and an inactive widget drops out of the flow, so the room goes to those that are
    /// active. Nothing here hides any: that is left to whoever holds the screen. Both collect
    /// buttons call OnRecoger, the one with the lock included.
    /// </summary>
    static Column Window(GUICiudad screen) =>
        Panels.Full(
            Panels.Heading(
                screen.City,
                Chip("icon-calendar", screen.lbSemanaActual),
                Chip("icon-stopwatch", Text.Number().Wide(88).Tinted(Palette.Gold).Having(new DayCountdown()))
            ),
            new Row(12)
                .Growing()
                .With(
                    Day("carrera_ayer", screen.lbDiaAyer, screen.bloqueTrabajosAyer, screen.bloquePartidoAyer)
                        .Wide(SideWidth),
                    Day(
                            "carrera_hoy",
                            screen.lbDiaActual.Tinted(Palette.Go),
                            screen.bloqueTrabajosHoy,
                            screen.VentanaAsignar,
                            screen.bloquePartidoHoy.goRaiz
                        )
                        .On(Today)
                        .Growing(),
                    Day("carrera_manana", screen.lbDiaManana, screen.bloquePartidoManana.goRaiz, screen.WorkTomorrow)
                        .Wide(SideWidth)
                ),
            Panels.Actions(
                Buttons.Back(screen.OnCerrar, "carrera_volvermapa"),
                screen.btnRecogerDesactivado.WhenClicked(screen.OnRecoger),
                screen.btnRecoger.WhenClicked(screen.OnRecoger),
                screen.DoJob.WhenClicked(screen.OnRelizarTrabajo),
                screen.PlayMatch.WhenClicked(screen.OnEmpezarPartido)
            )
        );

    /// <summary>
    /// The rewards widget is the one whose block the screen holds as blRecompensasRecogidas, so
    /// what is filled in there appears in this popup.
    /// </summary>
    static Column Collected(GUICiudad screen, Widget rewards) =>
        Panels.Popup(
            Text.Title("carrera_esperajornada"),
            width: 560,
            Icons.Of("managerterminamision", 112),
            rewards,
            screen.lbMensajeRecompensasRecogidas,
            Panels.Actions(
                Buttons.Back(screen.OnCerrarRecompensas, "carrera_volvermapa"),
                Buttons.Spend("carrera_siguientedia", screen.OnCerrarMensajeRecarga).WithGlyph("skip")
            )
        );

    /// <summary>
    /// Fills VentanaAsignar from top to bottom with the tokens, the places to drop them and a row
    /// of 44 with the hint and buttons. The first two both grow by 1, so they split the remaining
    /// height evenly.
    /// </summary>
    static void FillAssignment(GUICiudad screen, TrabajoDropArea slots)
    {
        // A lazy query: the cells are made when With runs through it, so it should be used once
        // only. In a cell goHijo1 comes after goHijo2, so at equal depth it is drawn on top and
        // meets the pointer first.
        var tokens = screen.controlesDragables.Select(control =>
            new Widget()
                .Growing()
                .On(Surfaces.Row)
                .With(control.goHijo2, control.goHijo1, Caption(Text.Heading(control.tipo.NameKey, 14)))
        );
        var places = screen.elementosAsignacionConfigurados.Select(slot => slot.goRaiz);
        // Depth counts among siblings only, so it is set on the whole grid of tokens and not on
        // each token. At 1 against the drop area's 0, a token dragged downwards is drawn over the
        // places. The layout keeps the order of adding, so the grid still stands first.
        screen.VentanaAsignar.With(
            Line(tokens, depth: 1).Growing(),
            slots.Growing().With(Line(places, depth: 0)),
            new Row(8)
                .Tall(44)
                .With(
                    new Widget().Growing().With(screen.lbTipAsignar),
                    Buttons.Other("carrera_asignar_auto", screen.OnMandarAsignacion).Small(),
                    screen.btnContinuar.WhenClicked(screen.OnMandarAsignacion)
                )
        );

        // With sorting by name off, cells stay in the order given: tokens follow
        // GUICiudad.Rotation, and places follow elementosAsignacionConfigurados.
        static Grid Line(IEnumerable<Widget> cells, int depth) =>
            new Grid(0)
            {
                SortsByName = false,
                Lines = 1,
                Depth = depth,
            }.With(cells);
    }

    /// <summary>
    /// Starts with the plain look of OtherDay. A later call to On replaces the surface, which is
    /// how today gets its own; the caller also decides whether the column is fixed in width or
    /// grows.
    /// </summary>
    static Column Day(string key, Label name, params IEnumerable<Widget> content)
    {
        var column = new Column(8).On(OtherDay).Padded(12, 10);
        // Makes the column fill the height of its slot instead of hugging its content, so that a
        // day with little in it is as tall as the others.
        column.AlignY = Alignment.Stretch;
        return column.With(new Row().Tall(26).With(name.Growing(), Text.Caption(key))).With(content);
    }

    static Row Chip(string icon, Label text) =>
        new Row(8).Tall(40).Padded(12, 0).On(Surfaces.Pill(Palette.Ink)).With(Icons.Of(icon, 28), text);

    static Column Notice(Widget picture, string key) =>
        new Column(12, Alignment.Center).Growing().With(picture, Text.Heading(key, 18).Centred().Tinted(Palette.Muted));

    /// <summary>
    /// Calls make anew for each of the MostJobs entries, as a widget can stand in one place only.
    /// The array matters: a lazy query would build other rows on each pass, and the screen would
    /// then fill rows that are not in the tree.
    /// </summary>
    static WidgetListadoAsignable[] Many(Func<WidgetListadoAsignable> make) =>
        [.. Enumerable.Range(0, GUICiudad.MostJobs).Select(_ => make())];

    static WidgetListadoAsignable TodayRow()
    {
        var (icon, name, state) = (new Picture().Sized(40), Text.Heading(size: 18), new Picture().Sized(28));
        // The icon of 40 has a size and is therefore centred, which leaves 8 at the sides and 2
        // above and below in a tile of 56 by 44.
        var (tile, mark) = (new Widget().Sized(56, 44).On(Tile).With(icon), Icons.Glyph("play", 28).Tinted(Palette.Go));
        var row = new Row(10).Growing().Padded(new Insets(4, 0, 10, 0));
        return new()
        {
            goRaiz = row.With(
                tile,
                name.Growing(),
                RewardBlocks.Line(out var rewards, slots: 1, entries: RewardEntries.Job),
                state,
                mark.Pulsing(1.15f)
            ),
            spFondo = tile,
            spIcono = icon,
            lbTipo = name,
            spIconoCompletacion = state,
            goMarcaActual = mark,
            recompensasObtenidas = rewards,
        };
    }

    /// <summary>
    /// A narrower row than today's, without rewards or a current mark. It leaves
    /// recompensasObtenidas and goMarcaActual unset, so code that handles both kinds of row has to
    /// allow for that.
    /// </summary>
    static WidgetListadoAsignable YesterdayRow()
    {
        var (icon, name, state) = (new Picture().Sized(36), Text.Heading(size: 14), new Picture().Sized(20));
        var tile = new Widget().Sized(42).On(Tile).With(icon);
        return new()
        {
            goRaiz = new Row(6).Growing().Padded(6, 0).With(tile, name.Growing(), state),
            spFondo = tile,
            spIcono = icon,
            lbTipo = name,
            spIconoCompletacion = state,
        };
    }

    /// <summary>
    /// The card is added after the plus sign and stretches over the frame, so it covers the sign
    /// while active. Deactivating spFondo, which is the card, uncovers the empty place.
    /// </summary>
    static WidgetListadoAsignable Slot()
    {
        var (icon, name) = (new Picture(), Text.Heading(size: 14));
        var card = Face(new Widget(), icon).With(Caption(name));
        var hollow = new Surface(Palette.Panel, 10) { Border = Palette.Line, BorderWidth = 2 };
        return new()
        {
            goRaiz = new Widget().On(hollow).With(Icons.Glyph("plus", 28).Tinted(Palette.Line), card),
            spFondo = card,
            spIcono = icon,
            lbTipo = name,
        };
    }

    /// <summary>
    /// Uses the same Face as the card in a place, so a job looks alike before and after it is
    /// dropped. The tint colours the tile but not the picture, which is a child.
    /// </summary>
    static TrabajoDrag Token(TiposTrabajo job, TrabajoDropArea slots) =>
        Face(new TrabajoDrag(job, slots), new Picture(job.Icon)).Tinted(job.Tint);

    /// <summary>
    /// The margin of 22 below lifts the centred icon by half of that, 11, and so makes room for the
    /// caption. Returning T keeps a token a TrabajoDrag.
    /// </summary>
    static T Face<T>(T card, Picture icon)
        where T : Widget => card.On(Tile).With(icon.Sized(68).Spaced(bottom: 22));

    static Label Caption(Label name) => name.Centred().Shadowed().Anchored(Anchor.Bottom, 4, 10);

    /// <summary>
    /// The own crest comes out separately because the screen keeps it in OwnCrest, while the other
    /// widgets travel in the returned record.
    /// </summary>
    static WidgetsBloquePartido MatchToday(out UIEscudoConfigurable ownCrest)
    {
        var (crest, name, club) = (new UIEscudoConfigurable(128), Text.Heading(size: 24), Text.Strong());
        var ground = new Picture("stadium-night") { Fit = PictureFit.Cover };
        var caption = new Column(0).Padded(12, 8).On(new(Palette.Ink.WithAlpha(0.85f)));
        caption.With(
            new Row(10, Alignment.Center).With(name, club.Tinted(Palette.Gold)),
            Text.Muted("carrera_ganaparaviajar", 16).Centred()
        );
        var versus = Panels.Centred(ownCrest = new(128), Text.Display().Saying("VS").Shadowed(), crest);
        // The ground floats, so it fills the block without affecting its measure, and being first
        // it lies under the rest. The crests grow, which pushes the caption to the bottom.
        var block = new Widget().Growing().With(ground.Floating(), new Column(0).With(versus.Growing(), caption));
        return new(block, crest, name, club);
    }

    static WidgetsBloquePartido MatchTomorrow()
    {
        var (crest, name, club) = (new UIEscudoConfigurable(112), Text.Heading(size: 18), Text.Caption());
        // Anchoring gives the tag its own size in the middle, where by default it would stretch
        // across the slot.
        var tag = Meters.Tag(Text.Heading("carrera_partidojornada"), Palette.Gold).Anchored(Anchor.Center);
        var block = new Column(8, Alignment.Center).Growing();
        return new(block.With(tag, crest, new Column(0).With(name.Centred(), club.Centred())), crest, name, club);
    }
}
