/*
 * Builds the widget tree of the league screen and wires its buttons to GUILigas and to the panels.
 * Build makes the screen with two sets of pages, one for the league and one for the cup, and
 * places both in the same spots, since GUILigas shows one set at a time. Each page method creates
 * a panel object, lays out its widgets and joins the two with Attach. Standing and Fixture are
 * handed to the panels as factories, which they can call for each row they need.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The look of the league screen: the competition and its pages on the left, the open page on the right.</summary>
static class LeagueLayout
{
    /// <summary>
    /// Shared by the header in Standings and the rows in Standing; the figures line up under their
    /// headings only while both use the same widths.
    /// </summary>
    const float FigureWidth = 30;
    const float PointsWidth = 38;

    /// <summary>
    /// The order must match the figures array in Standing, position by position. Each entry also
    /// ends a text key, so a new one needs its ligas_col_ text and a place in the BuildsNames list.
    /// </summary>
    static readonly string[] Columns = ["pj", "pg", "pe", "pp", "gf", "gc"];

    public static Widget Build(WidgetsPersonalizacionCompeticiones backdrop)
    {
        // The handlers inside the initializer capture this variable and read it only when clicked,
        // by which time it is assigned. They have to be lambdas: a method group such as
        // screen.OnRecoger would be bound at once, while screen is still null.
        GUILigas screen = null!;
        screen = new GUILigas
        {
            Content = new Row(Metrics.Edge),
            panelesLiga = Pages(
                ("ligas_tab_jornada", "calendar", Matchday()),
                ("ligas_tab_clasificacion", "ranking", Standings()),
                ("ligas_tab_temporada", "info", Season())
            ),
            panelesCopa = Pages(("ligas_tab_rondas", "trophy", Rounds()), ("ligas_tab_temporada", "info", Season())),
            pnPremios = LeaguePrizesLayout.Table(),
            pnRecogerRecompensas = LeaguePrizesLayout.Collection(
                () => screen.OnRecoger(),
                () => screen.OnFacebook(),
                () => screen.OnTwitter()
            ),
            CartelJugando = new Row().With(Icons.Spinner(28), Text.Heading("ligas_jugando", 18).Tinted(Palette.Sky)),
            ContenedorBanner = NextMatch(),
            btnJugar = new(Buttons.Main(null, () => screen.OnJugar())),
            // On one line, smaller when it must be: "Iberian League Cup" is no longer than a league's own name.
            lbNombreLiga = Text.Heading(size: 22),
            DivisionLabel = Text.Muted(size: 16),
            Crest = new(64),
            personalizacionCompeticiones = backdrop,
        }.AsMenu();

        var title = new Row(12)
            .On(Surfaces.Panel)
            .Padded(16, 12)
            .With(screen.Crest, Lists.TwoLines(screen.lbNombreLiga, screen.DivisionLabel));
        // Both tab bars share this box, and PanelSet.Show leaves only the current competition's
        // active.
        var tabs = new Widget { Blocks = true }
            .On(Surfaces.Panel)
            .Padded(10, 10)
            .With(screen.panelesLiga.Tabs, screen.panelesCopa.Tabs);
        var side = new Column(12).Wide(312).With(title, (Widget)screen.ContenedorBanner.Node, Panels.Spacer(), tabs);
        // The two blocks lie in one growing area for the same reason. From here on screen is
        // assigned, so screen.OnVolver can be passed directly.
        var page = Panels
            .Plain(
                new Widget().Growing().With(screen.panelesLiga.Block, screen.panelesCopa.Block),
                Panels.Actions(Buttons.Back(screen.OnVolver), screen.CartelJugando, screen.btnJugar.goBotonJugar)
            )
            .Wide(Metrics.SidePanel);
        screen.Content.With(side, new Widget().Growing().With(page.Anchored(Anchor.RightEdge)));
        // The two prize windows stand beside Content rather than in it, so each can be shown or
        // hidden on its own.
        return Screen.Of(screen, screen.Content, screen.pnPremios.Node, screen.pnRecogerRecompensas.Node);

        // The order of the arguments fixes the page numbers: a tab passes its index to
        // OnCambiarPanel, which looks up the same index in Panels. Index 0 must stay the page that
        // lists the matches, because the next-match banner is hidden there.
        PanelSet Pages(params (string Key, string Glyph, PanelLiga Panel)[] pages)
        {
            var bar = Tabs.Bar([
                .. pages.Select(
                    (each, i) => new Tab(each.Key, (Widget)each.Panel.Node, each.Glyph, () => screen.OnCambiarPanel(i))
                ),
            ]);
            // The tabs are taken out of the bar and stacked in a column in their order. OpenFirst
            // casts the first child of that column to Checkbox, so nothing else may be put before
            // the tabs.
            return new(
                new Widget().With(pages.Select(each => each.Panel.Node)),
                new Column(6).With([.. bar.Children.Cast<Widget>().Select(tab => tab.Growing(0))]),
                [.. pages.Select(each => each.Panel)]
            );
        }
    }

    /// <summary>
    /// The row is attached to the banner object, whose Node Build then places in the side column;
    /// GUILigas fills or hides it through Show.
    /// </summary>
    static NextMatchBanner NextMatch()
    {
        var banner = new NextMatchBanner
        {
            lbTitulo = Text.Overline(),
            RivalLabel = Text.Strong(size: 18).Wrapped(),
            Crest = new(44),
        };
        return new Row(12)
            .On(Surfaces.Glass)
            .Padded(16, 10)
            .With(banner.Crest, Lists.TwoLines(banner.lbTitulo, banner.RivalLabel))
            .Attach(banner);
    }

    /// <summary>The stripe in the colour of a prize.</summary>
    internal static Widget Mark(Colour colour) => new Widget().Sized(5, 22).On(Surfaces.Slanted(colour));

    /// <summary>
    /// The panel gets Fixture itself, not a finished row, and passes it the number of fixtures that
    /// share the page so that the rows are sized to fit.
    /// </summary>
    static WidgetsLigaJornada Matchday()
    {
        var panel = new WidgetsLigaJornada
        {
            lbJornada = Text.Title(),
            MarcadorJornadaActual = Meters.Tag(Text.Heading("ligas_actual", 14), Palette.Go),
            pnListado = Lists.Scrolling(),
            PrefabPartidoLiga = Fixture,
        };
        var heading = Panels.Heading(
            panel.lbJornada,
            panel.MarcadorJornadaActual,
            Buttons.Round("left", panel.OnJornadaPrevia),
            Buttons.Round("right", panel.OnJornadaSiguiente)
        );
        // The heading keeps its own height and the list takes what is left.
        return new Column(14).With(heading, panel.pnListado.Growing()).Attach(panel);
    }

    static WidgetsCopaRondas Rounds()
    {
        var panel = new WidgetsCopaRondas
        {
            grTabs = new Row(6).Attach(new UISelectorClasificacion()),
            lbRondaPendiente = Panels.Empty("trophy", Text.Muted("ligas_copa_rondapendiente")),
            KnockedOutLabel = Text.Strong(size: 16).Wrapped(),
            pnListado = Lists.Scrolling(gap: 4),
            PrefabPartidoLiga = Fixture,
        };
        // Starts hidden, since a player still in the cup has nothing to read here.
        var knockedOut = new Row(8, Alignment.Center)
            .Padded(12, 8)
            .On(Surfaces.Glass)
            .With(Icons.Glyph("close", 18).Tinted(Palette.Bad), panel.KnockedOutLabel.Growing())
            .Hidden();
        // The list and the pending-round note occupy the same growing area, so one can stand in
        // for the other without moving the tabs.
        return new Column(12)
            .With(panel.grTabs.Node, knockedOut, new Widget().Growing().With(panel.pnListado, panel.lbRondaPendiente))
            .Attach(panel);
    }

    [BuildsNames(ContentKind.Text, "ligas_col_{pj|pg|pe|pp|gf|gc}")]
    static WidgetsLigaClasificacion Standings()
    {
        var panel = new WidgetsLigaClasificacion
        {
            grTabs = new Row(6).Attach(new UISelectorClasificacion()),
            grListado = new Column(3),
            PrefabEquipoLiga = Standing,
        };
        // The spacer takes the room that position, crest and name fill in a row, pushing the
        // headings to the right edge, where the fixed-width figures stand. The side padding of 12
        // and the gap of 6 also repeat those of Standing and must change with them.
        var header = new Row(6)
            .Padded(12, 0)
            .With(Panels.Spacer())
            .With(Columns.Select(column => Text.Overline($"ligas_col_{column}").Centred().Wide(FigureWidth)))
            .With(Text.Overline("ligas_col_pts").RightAligned().Wide(PointsWidth));
        return new Column(6).With(panel.grTabs.Node, header, panel.grListado).Attach(panel);
    }

    static WidgetsLigaTemporada Season()
    {
        // An among of 4 gives a fixture 77 tall, and NoMatchYet is given the same height, so
        // swapping them does not shift the page.
        var panel = new WidgetsLigaTemporada
        {
            lbTemporada = Text.Title(),
            lbPosicion = Text.Number(40),
            lbPuntos = Text.Number(40),
            lbDescripcion = Text.Paragraph(),
            ultimoPartido = Fixture(among: 4),
            NoMatchYet = Text.Muted("ligas_sinpartidos").Centred().Tall(77).On(Surfaces.Well),
            btnAbandonar = Buttons.Danger("ligas_abandonar", null).Small(),
        };
        var prizes = Buttons.Spend("ligas_verpremios", panel.OnPremios).Small().WithGlyph("trophy");
        // The abandon button was created without a handler because panel did not exist yet inside
        // its own initializer; it is connected here.
        return new Column(14)
            .With(
                Panels.Heading(panel.lbTemporada, panel.btnAbandonar.WhenClicked(panel.OnAbandonar), prizes),
                new Grid(2, 12) { SortsByName = false }.With(
                    Fact("trophy-league", "ligas_posicion", panel.lbPosicion),
                    Fact("icon-ball", "ligas_puntos", panel.lbPuntos)
                ),
                new Column(6).With(Text.Overline("ligas_ultimopartido"), panel.ultimoPartido.Node, panel.NoMatchYet),
                panel.lbDescripcion
            )
            .Attach(panel);

        static Row Fact(string picture, string key, Label value) =>
            new Row(16)
                .On(Surfaces.Card)
                .Padded(20, 16)
                .With(Icons.Of(picture, 72), Lists.TwoLines(Text.Overline(key), value));
    }

    /// <summary>
    /// Makes one row of the table from the team's current figures. They are written as plain text,
    /// so a later change to the team needs a new row.
    /// </summary>
    static Widget Standing(EquipoLiga team, Colour prize)
    {
        var crest = new UIEscudoConfigurable(30);
        // Club gives the player's own team the name and crest of his account, and other teams
        // their own.
        crest.Configurar(team.Club);
        // Same order as Columns, which supplies the headings.
        int[] figures = [team.pj, team.pg, team.pe, team.pp, team.ga, team.gc];
        return new Row(6)
            .Tall(36)
            .Padded(12, 0)
            .On(TableStripes.Next(team.mio))
            .With(Mark(prize), Text.Number(18).Saying($"{team.posicion}").Centred().Wide(22), crest)
            .With(Text.Strong(size: 17).Saying(team.Club.nombreequipo).Growing())
            .With(figures.Select(figure => Text.Muted(size: 16).Saying($"{figure}").Centred().Wide(FigureWidth)))
            .With(Text.Number().Saying($"{team.p}").RightAligned().Wide(PointsWidth));
    }

    /// <summary>The fewer fixtures share the page, the larger each is.</summary>
    static WidgetsPartidoLiga Fixture(int among)
    {
        // Compact rows have a smaller score and plate, and no state text.
        var isCompact = among > 5;
        // The first matching case wins: 10 fixtures give rows of 32, 8 give 38, 5 give 62, 3 or 4
        // give 77, and 1 or 2 give 160.
        var (height, crest) = among switch
        {
            > 8 => (32, 26),
            > 5 => (38, 30),
            5 => (62, 44),
            > 2 => (77, 52),
            _ => (160, 76),
        };
        var row = new Row(8).Tall(height).Padded(12, 0);
        var (score, state) = (Text.Number(isCompact ? 18 : 24).Centred(), Text.Overline().Centred());
        var plate = new Widget().Sized(78, isCompact ? 26 : 34).With(score);
        var fixture = new WidgetsPartidoLiga
        {
            EquipoIzquierdo = new(Text.Strong(size: 17).Wrapped().RightAligned(), new(crest)),
            EquipoDerecho = new(Text.Strong(size: 17).Wrapped(), new(crest)),
            lbResultado = score,
            lbEstadoPartido = state,
            Dress = (isOwn, stage) =>
            {
                // Every colour is set on each call, so the row can be dressed again when the stage
                // changes without keeping anything from the previous one.
                var isLive = stage == EEstadoPartidoLiga.EnJuego;
                var ground =
                    isLive ? Palette.Go
                    : stage == EEstadoPartidoLiga.Finalizado ? Palette.Text
                    : Palette.Ink;
                row.On(isOwn ? Surfaces.OwnRow : Surfaces.Row);
                plate.On(Surfaces.Slanted(ground));
                // An unplayed match has a dark plate, on which an Ink score would vanish, so it is
                // Muted there and Ink on the other two.
                score.Colour = ground == Palette.Ink ? Palette.Muted : Palette.Ink;
                state.Colour = isLive ? Palette.Go : Palette.Muted;
            },
        };
        // In a row of 38 the plate of 26 and the gap of 3 leave only 9 for the text, and in a row
        // of 32 only 3.
        state.Active = !isCompact;
        // The two names grow alike on either side of equal crests and a fixed middle of 92, which
        // keeps the score centred whatever the length of the names.
        return row.With(
                fixture.EquipoIzquierdo.lbNombre.Growing(),
                fixture.EquipoIzquierdo.ecEscudo,
                new Column(3, Alignment.Center).Wide(92).With(plate, state),
                fixture.EquipoDerecho.ecEscudo,
                fixture.EquipoDerecho.lbNombre.Growing()
            )
            .Attach(fixture);
    }
}
