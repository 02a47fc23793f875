/*
 * Photographs what the screens have in common, mostly on a made-up scene called "Sample". `Open`
 * signs a player up, registers that scene with the content it is given and jumps to it; a stop
 * then changes what is on show and calls `Shoot`, which lets the view settle and takes the
 * picture. The developer stops go through the developer's list instead, one stop to an entry, and
 * one to each tab of the small components after the first.
 */
using System.Text.RegularExpressions;
using Zaltimora.Game;
using Zaltimora.Game.Career;
using Zaltimora.Server.Clubs;

namespace Zaltimora.Tools;

/// <summary>What every screen shares: bars, veil, general pop-ups, pagers, crests, and the scenes of last resort.</summary>
sealed class FrameworkTour : ITourArea
{
    /// <summary>
    /// The stops for developer entries take their names from titles through `Slug`, so two titles
    /// that differ only in case or punctuation would end up with the same name.
    /// </summary>
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("framework-list", PagedList),
            Stop.Play("framework-crests", Crests),
            Stop.Play("framework-layers", Layers),
            Stop.Play("framework-popups", PopUps),
            Stop.Play("framework-fatal", FatalError),
            Stop.Play("framework-developer", Developer, developer: true),
            Stop.Play("framework-loading", Loading),
            .. DeveloperScreens.Titles.Select(title =>
                Stop.Play(
                    $"framework-developer-{Slug(title)}",
                    (game, tour) => OpenDeveloperScreen(game, tour, title),
                    developer: true
                )
            ),
            .. SmallComponentsSample
                .Pages.Skip(1)
                .Select(page =>
                    Stop.Play(
                        $"framework-developer-small-components-{Slug(page)}",
                        (game, tour) => OpenSmallComponents(game, tour, page),
                        developer: true
                    )
                ),
        ];

    /// <summary>
    /// Worked out anew at each use, in the catalogue's order, league after league.
    /// </summary>
    static IEnumerable<Club> Clubs => ClubCatalogue.Leagues.SelectMany(league => league.Clubs);

    /// <summary>
    /// Takes a function and not finished nodes, because the scene's factory calls it when the scene
    /// is built. A later jump to "Sample" can therefore build its content afresh, as `PopUps`
    /// needs. The wallet, energy and tickets are set during the sign-up, so the bars have figures
    /// to show from the start.
    /// </summary>
    static void Open(GameDriver game, Func<Node?[]> content)
    {
        game.SignUp(player =>
            {
                player.Fame.JumpTo(7);
                (player.Wallet.Cash, player.Wallet.Shields) = (12_450, 86);
                player.Energy.Spend(6);
                player.Tickets.Spend(2);
            })
            .Connect();
        Scenes.Register(
            "Sample",
            () => Scene.WithBars(EOpcionesBarraMenu.Retos, nameof(Sample), Screen.Of(new Sample(), content()))
        );
        game.Jump("Sample");
    }

    /// <summary>
    /// Moves the pointer into the corner first, so that it does not rest on whatever was clicked
    /// last, then waits a second for movement to end. A picture that must catch something in motion
    /// calls `tour.Shot` itself.
    /// </summary>
    static void Shoot(GameDriver game, Tour tour, string name)
    {
        game.MoveTo(Vector2.Zero);
        game.Pass(1);
        tour.Shot($"framework-{name}");
    }

    static UIEscudoConfigurable Crest(Club club, float size)
    {
        var crest = new UIEscudoConfigurable(size);
        crest.Configurar(club.Describe());
        return crest;
    }

    static void PagedList(GameDriver game, Tour tour)
    {
        // Filled by the `out list` inside the function below, which runs when the scene is built,
        // so it is null until `Open` has jumped there. Inside that function, `list.Navigation`
        // works because arguments are evaluated from left to right and the tabs come before the
        // actions.
        MultiPageController list = null!;
        Open(
            game,
            () =>
                [
                    Panels.Side(
                        "menu_retos",
                        Tabs.Of(
                            new("ataque", Pagers.List(3, 2, () => Buttons.Card(null), out list), "ball"),
                            new("defensa", new Widget(), "shirt")
                        ),
                        Panels.Actions(
                            Buttons.Back(null),
                            list.Navigation,
                            Panels.Spacer(),
                            Buttons.Main("jugar", null)
                        )
                    ),
                    MessageLayouts.PromoBanner().Wide(320).Anchored(Anchor.BottomLeft),
                ]
        );
        // The elements are added after the scene is up, since `list` does not exist before. Crest
        // and name go into the element's first child.
        foreach (var club in Clubs.Take(20))
            list.AddElement().Node.Children[0].With(Crest(club, 76), Text.Strong(size: 16).Saying(club.Name).Centred());
        // Starts from the first page, so that the click on `right` shows the one after it.
        list.CurrentPage = 0;
        game.ClickNamed("right");
        Shoot(game, tour, "bars-and-list");

        PanelesFullscreen.Instance.ShowLoading(true);
        game.Step();
        PanelesFullscreen.Instance.MostrarLabelLoading(I18N.GetString("menu_retos"));
        PanelesFullscreen.Instance.MostrarProgresoLoading(0.6f);
        Shoot(game, tour, "veil");
    }

    static void Crests(GameDriver game, Tour tour)
    {
        Open(game, () => [new Grid(16) { Lines = 6 }.With(Clubs.Select(club => Crest(club, 56)))]);
        Shoot(game, tour, "crests");
    }

    static void Layers(GameDriver game, Tour tour)
    {
        Open(game, () => [new Node().At(0, 0, -0.9f).Having(new Camera()), Ball.Build()]);
        PanelesFullscreen.Instance.MostrarFondo("fondocrearavatar");
        game.Pass(1);
        UIEffect.PresetAnimacionBajando(BarraRecursosBehavior.barraActual!.ValorDinero, "-400", -50);
        game.Pass(0.3f);
        // Straight to `Shot` after 0.3 seconds: the further second that `Shoot` waits would let
        // the "-400" move on.
        tour.Shot("framework-layers-background");
        PanelesFullscreen.Instance.MostrarFondoNegroAlpha();
        Shoot(game, tour, "layers-dimmed");
    }

    /// <summary>
    /// `Open` is called once, for the sign-up and to register "Sample" with no content. The local
    /// `Show` then jumps back to "Sample" ahead of each pop-up, so that one is not photographed on
    /// top of another.
    /// </summary>
    static void PopUps(GameDriver game, Tour tour)
    {
        Open(game, () => []);
        Show("message", () => ColaMensajes.EncolarMensajeBasicoServer(null));
        Show("confirmation", ColaMensajes.EncolarMensajeCompraEscudos);
        Show(
            "options",
            () => ColaMensajes.EncolarMensajeSelector(Config.Rules.idiomas, Config.Rules.GetIdiomaActual(), null)
        );
        Show("recharge-energy", () => game.ClickNamed("btnEnergia"));
        Show("recharge-tickets", () => game.ClickNamed("btnTickets"));
        Show("recharge-day", () => ColaMensajes.EncolarMensajeRecargaDia((_, _) => { }));
        // Has to be in place before the next line builds the notice about it.
        Config.Account.accountimported = new() { coins = 120 };
        Show("account-notice", () => Scenes.Add(MessageLayouts.AccountNotice()));
        Show(
            "tutorial",
            () => ColaMensajes.EncolarMensajeTutorial("", I18N.Upper("tutorial_carrera_1"), "tutorialcarrera")
        );

        void Show(string name, Action open)
        {
            game.Jump("Sample");
            open();
            Shoot(game, tour, name);
        }
    }

    /// <summary>
    /// The same scene twice: first with no connection made, then connected and with a status code
    /// of -1 stored. The code is written before the jump, so that the scene finds it when it opens.
    /// </summary>
    static void FatalError(GameDriver game, Tour tour)
    {
        game.Jump(SceneNames.FatalError);
        Shoot(game, tour, "fatal-offline");
        game.Connect();
        Prefs.SetInt(UIFatalError.StatusCodeKey, -1);
        game.Jump(SceneNames.FatalError);
        Shoot(game, tour, "fatal-maintenance");
    }

    /// <summary>
    /// The settings are photographed on launch, before any player exists; the list of screens needs
    /// the "Developer" button, so it comes after `Open`.
    /// </summary>
    static void Developer(GameDriver game, Tour tour)
    {
        game.Launch();
        Shoot(game, tour, "developer-settings");
        Open(game, () => []);
        game.ClickNamed("Developer");
        Shoot(game, tour, "developer-screens");
    }

    /// <summary>The loader's picture, caught between two scenes.</summary>
    static void Loading(GameDriver game, Tour tour)
    {
        Open(game, () => []);
        StateManager.Instance.LoadLevel(SceneNames.Home);
        // Stops at the first moment the loader is the current scene. The picture follows with no
        // time passed, since waiting could carry the game on to home.
        game.Until(() => Scenes.CurrentName == SceneNames.LoadScene);
        tour.Shot("framework-loading");
    }

    /// <summary>Opens an entry of the developer's list from home, or from a career day for one that needs it.</summary>
    static void OpenDeveloperScreen(GameDriver game, Tour tour, string title)
    {
        game.SignUp(player => player.Fame.JumpTo(6)).Connect();
        // The title decides the way in: "Level-up view (on a career day)" goes through an opened
        // career day, and a title without those words starts from home.
        if (title.Contains("career day"))
        {
            game.Jump(SceneNames.Carrera);
            game.OpenDay();
        }
        else
        {
            game.Jump(SceneNames.Home);
            game.AcceptPopUps();
        }
        game.ClickNamed("Developer");
        game.Click(title);
        game.Pass(3);

        // Away from the hub, the entry only takes the player there; once there, it plays the view.
        if (title.Contains("World Cup"))
        {
            game.ClickNamed("Developer");
            game.Click(title);
            game.Pass(1.5f);
        }
        // Reached only if the clicks above did not throw, so an entry that cannot be opened is not
        // noted.
        tour.Coverage.NoteDeveloper(title);
        Shoot(game, tour, $"developer-{Slug(title)}");
    }

    /// <summary>A tab of the small components' window, past the first that its entry opens on.</summary>
    static void OpenSmallComponents(GameDriver game, Tour tour, string page)
    {
        game.SignUp(player => player.Fame.JumpTo(6)).Connect();
        game.Jump(SceneNames.Home);
        game.AcceptPopUps();
        game.ClickNamed("Developer");
        game.Click("Small components");
        game.Pass(1);
        game.ClickNamed(page);
        // Clicked in order and with repeats: "Progress" takes three steps on and then sets its
        // progress. A tab with nothing to use gives an empty list and is shown as it opens.
        foreach (var name in SmallComponentsAtWork(page))
            game.ClickNamed(name);
        game.Pass(2);
        Shoot(game, tour, $"developer-small-components-{Slug(page)}");
    }

    /// <summary>What the pictures of a tab show being used: steps reached, a progress, a cue played.</summary>
    static string[] SmallComponentsAtWork(string page) =>
        page switch
        {
            "Progress" => ["Step on", "Step on", "Step on", "Progress 50"],
            "Scenes" => ["Play cue"],
            _ => [],
        };

    /// <summary>"Level-up view (on a career day)" is "level-up-view-on-a-career-day".</summary>
    static string Slug(string title) => Regex.Replace(title.ToLowerInvariant(), "[^a-z0-9]+", "-").Trim('-');

    /// <summary>
    /// Adds nothing to its base; it gives the "Sample" scene a screen to hold the content and a
    /// name to go by.
    /// </summary>
    sealed class Sample : GUIEstadoBase;
}
