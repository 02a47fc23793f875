/*
 * Assembles the frame that the minigame jobs share: a veil, a how-to panel, a results panel and an
 * optional display for the play itself. Screen builds the panels first, passes them to the job's
 * own factory, then wires their buttons to the JobScreen that comes back. From there JobScreen
 * opens and closes the panels, while the job shows its display through ShowHud. The private
 * builders pair widgets with the components that fill them, so one object is both laid out and
 * written to.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The how-to and the results of every job, and the pieces that the minigames' displays share.</summary>
public static class JobLayout
{
    /// <summary>The canvas order of a display that belongs to a minigame's own scene.</summary>
    public const int HudOrder = CanvasOrder.Screens - 4;

    /// <summary>
    /// Two above HudOrder, so the veil also covers a display that lives in a minigame's own scene.
    /// </summary>
    const int VeilOrder = CanvasOrder.Screens - 2;
    /// <summary>
    /// ResultadosMinijuego takes its number of places from the widgets built with this, so the two
    /// stay in step. Five places of 101 with four gaps of 8 need a width of 537.
    /// </summary>
    const int RankingPlaces = 5;

    /// <summary>Makes a job's screen, with its panels and whatever it shows during a play.</summary>
    public static Widget Screen(Func<JobPanels, JobScreen> make, Widget? hud = null)
    {
        var veil = UIAlphaFader.Veil(out var fader, VeilOrder);
        var (tutorial, results) = (Tutorial(), Results());
        // The order matters: the factory needs finished panels, and the handlers below need the
        // finished screen.
        var screen = make(new(tutorial, results, fader)).WithoutBars();
        // Both play buttons lead to OnJugar, but the ways out differ: leaving from the results
        // marks the current job as done, while going back from the how-to does not. JobScreen
        // ignores these answers unless a panel is open, so a second click during the closing has
        // no effect.
        tutorial.btnEmpezar.WhenClicked(screen.OnJugar);
        tutorial.BackButton.WhenClicked(screen.OnVolverSinJugar);
        results.btnJugar.WhenClicked(screen.OnJugar);
        results.FinishButton.WhenClicked(screen.OnVolver);
        return Screens.Screen.Of(screen, veil, hud, tutorial.Node, results.Node);
    }

    /// <summary>A display that fades in and out with <see cref="ShowHud"/>.</summary>
    public static Widget Hud(params IEnumerable<Widget?> content) =>
        new Widget("Hud") { Alpha = 0 }
            .Floating()
            .FadingIn(TweenGroups.Minigame)
            .With(content);

    /// <summary>
    /// Plays the Minigame group, in which Hud puts its fade. The panels slide in the PopUp group,
    /// so showing the display does not move them.
    /// </summary>
    public static void ShowHud(this Widget hud, bool show) =>
        UtilidadesLumo.PlayAllTweensNoRec(hud, show, reset: false, TweenGroups.Minigame);

    /// <summary>A number under its name, beside a picture, on a dark plate.</summary>
    public static Row Counter(string icon, string key, out Label number, float width = 184) =>
        new Row(10)
            .Sized(width, 72)
            .Padded(14, 6)
            .On(Surfaces.Glass)
            .With(Icons.Of(icon, 44), Lists.TwoLines(Text.Overline(key), Text.Number(30).Saying("0").Keep(out number)));

    /// <summary>
    /// The panel starts hidden, and JobScreen activates it and plays its PopUp slide on opening.
    /// The top margin leaves room for the resource bar, which JobScreen shows together with a
    /// panel.
    /// </summary>
    static Column Panel(Label title, Picture icon, params IEnumerable<Widget?> content)
    {
        var panel = Panels.Side(new Row(12).Tall(44).With(icon.Sized(44), title.Growing()), content);
        (panel.Gap, panel.Margin) = (10, new(0, Metrics.TopBar, 0, 0));
        return panel.Hidden().SlidingIn(TweenGroups.PopUp, 96, 0);
    }

    /// <summary>
    /// The buttons are made with null handlers because the screen does not exist yet; Screen
    /// attaches them. The price label comes out of WithPrice, so btnEmpezar has to be set before
    /// lbCosteEnergia, which JobScreen.ReadTuning fills.
    /// </summary>
    static TutorialMinijuego Tutorial()
    {
        var panel = new TutorialMinijuego
        {
            lbTitulo = Text.Title(),
            spIconoTrabajo = new(),
            txTutorial = new Picture().Floating(),
            lbTutorial = Text.Body().Wrapped().Centred(),
            btnEmpezar = Buttons.Main("minijuego_empezar", null).WithPrice(Icons.Energy, out var cost),
            lbCosteEnergia = cost,
            BackButton = Buttons.Back(null),
        };
        return Panel(
                panel.lbTitulo,
                panel.spIconoTrabajo,
                new Widget().Growing().With(panel.txTutorial),
                panel.lbTutorial.Spaced(8, 4, 8, 8),
                Panels.Actions(panel.BackButton, panel.btnEmpezar)
            )
            .Attach(panel);
    }

    static ResultadosMinijuego Results()
    {
        var tiles = RewardBlocks.Tiles(out var rewards, slots: 2, entries: RewardEntries.Job);
        var link = Buttons.Other("minijuego_comparar", null).Small().WithGlyph("fans");
        // Collected into an array because it is read twice, for the row and for EntradasRanking. A
        // lazy query would build new widgets on the second pass, and scores would be written to
        // places that are not on the screen.
        EntradaRankingResultadosMinijuego[] places = [.. Enumerable.Range(0, RankingPlaces).Select(_ => Place())];
        var panel = new ResultadosMinijuego
        {
            lbTitulo = Text.Title(),
            spIconoTrabajo = new(),
            Estadisticas = [Line(Surfaces.Row, 18), Line(Surfaces.Row, 18), Line(Surfaces.Row, 18)],
            EstadisticasTotales = Line(Surfaces.OwnRow, 24),
            blRecompensas = rewards,
            NoRewards = Panels.Centred(Icons.Of("icon-gift", 56), Text.Muted("minijuego_sin_premio")),
            Ranking = new Row(8, Alignment.Center).With(places.Select(place => place.go)),
            EntradasRanking = places,
            cMiColorRanking = Palette.Gold,
            Facebook = new Row(12)
                .Padded(12, 0)
                .With(
                    Icons.Of(Icons.Fame, 60).Named("Record"),
                    Lists.TwoLines(
                        Text.Overline("minijuego_record"),
                        Text.Number(30).Tinted(Palette.Gold).Keep(out var record)
                    ),
                    link
                ),
            lbMiPuntuacion = record,
            LoadingRanking = Icons.Spinner(),
            btnJugar = Buttons.Other("minijuego_otra_vez", null).WithPrice(Icons.Energy, out var cost),
            lbCosteEnergia = cost,
            FinishButton = Buttons.Main("minijuego_terminar", null).OnBackKey(),
        };
        // Wired here and not in Screen, since the panel handles the login itself.
        link.WhenClicked(panel.OnFacebookLogin);
        // Ranking, Facebook and LoadingRanking share one well of height 100, so they would overlap
        // if shown together; ResultadosMinijuego.ShowOnly leaves one of them active. The reward
        // tiles and NoRewards share the space above in the same way.
        return Panel(
                panel.lbTitulo,
                panel.spIconoTrabajo,
                new Column(4).With(panel.Estadisticas.Select(line => line.go)).With(panel.EstadisticasTotales.go),
                new Widget().Growing().With(tiles.Anchored(Anchor.MiddleBand), panel.NoRewards),
                new Widget()
                    .Tall(100)
                    .Padded(6)
                    .On(Surfaces.Well)
                    .With(panel.Ranking, panel.Facebook, panel.LoadingRanking),
                Panels.Actions(panel.btnJugar, panel.FinishButton)
            )
            .Attach(panel);
    }

    /// <summary>
    /// The height and the points follow the text size: 18 gives a row of 34.2 with points at 20,
    /// and the total's 24 gives 45.6 with points at 26. The count stays at 18 in both.
    /// </summary>
    static EstadisticasResultadosMinijuego Line(Surface ground, float size)
    {
        var (icon, title) = (new Picture().Sized(28), Text.Strong(size: size).Growing());
        var (count, points) = (
            Text.Number(18).Tinted(Palette.Muted).RightAligned().Wide(64),
            Text.Number(size + 2).RightAligned().Wide(144)
        );
        return new(
            new Row(12).Tall(size * 1.9f).Padded(12, 0).On(ground).With(icon, title, count, points),
            icon,
            title,
            count,
            points
        );
    }

    static EntradaRankingResultadosMinijuego Place()
    {
        var (rank, photo) = (Text.Number(20).RightAligned().Wide(24), new Picture().Sized(46));
        var (name, points) = (Text.Body(size: 14).Centred(), Text.Number(16).Centred());
        var place = new Column(1, Alignment.Center).Wide(101).With(new Row(5).With(rank, photo), name, points);
        // Attach hands back the remote texture, which the record keeps, while the picture under it
        // is already in the row. The name and points are both labels, so swapping them would still
        // compile.
        return new(place, rank, photo.Attach(new UIRemoteTexture()), name, points);
    }
}
