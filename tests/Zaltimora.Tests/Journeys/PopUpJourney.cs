/*
 * Checks that pop-ups queue up, that each gives one answer at most, and that the game under them
 * is left as it should be. Messages are queued directly or opened from the resource bar, then
 * answered by clicks, double clicks or the back key. Results are gathered in lists filled by the
 * callbacks, so a second answer would show as an extra entry, and are compared with the server's
 * figures where something is spent or won. The last tests cover the fatal error scene and the
 * developer's build settings, which both end in a boot.
 */
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Tests.Screens;

namespace Zaltimora.Tests.Journeys;

public class PopUpJourney
{
    [Fact]
    public void Pop_ups_hold_a_scene_change_and_are_each_answered_once_and_the_next_scene_opens_as_asked()
    {
        using var game = TwoScenes.Open();
        List<string> answers = [];
        ColaMensajes.EncolarMensajeConfirmacion("One", "First question", yes => answers.Add($"one {yes}"));
        ColaMensajes.EncolarMensajeConfirmacion("Two", "Second question", yes => answers.Add($"two {yes}"));
        ColaMensajes.EncolarMensajeSelector(["Red", "Blue"], "Red", option => answers.Add($"{option}"));
        // Asked for while three messages are waiting, so the change of scene has to hold until the
        // last is answered.
        LinkSeccion.OnLink("There", "B");

        // The two confirmations share these widgets: the same reference is used to accept the
        // first and to cancel the second.
        var buttons = game.PopUp<GUIMensajeBasico>().widgetsMensajes;
        game.Pass(1);
        Assert.True(game.Shows("First question") && !game.Shows("Second question") && !game.Shows("Blue"));
        // The second click of the pair must neither answer the first question again nor fall
        // through to the one that follows.
        game.DoubleClick(buttons.btnAceptar);
        game.UntilShown("Second question");
        game.DoubleClick(buttons.btnCancelar);
        game.DoubleClick((Widget)game.PopUp<GUIMensajeSelector>().tbOpciones.Items.Child("Blue")!);
        Assert.Equal("Here", Scenes.CurrentName);

        game.UntilAt("There", "B");
        Assert.Equal(["one True", "two False", "Blue"], answers);
        Assert.Equal("Here", Prefs.GetString(StateManager.PreviousSceneKey));
        // The state asked for is used up on arrival, so a later scene does not open in it by
        // mistake.
        Assert.False(Prefs.Has(StateManager.InitialStateKey));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    [InlineData(true, 10)]
    [InlineData(true, 60)]
    [InlineData(false, 0)]
    [InlineData(false, 10)]
    public void The_back_key_puts_off_a_mission_that_leads_somewhere_and_closes_one_that_does_not(
        bool leads,
        int frames
    )
    {
        using var game = new GameDriver().SignUp().Launch();
        game.ReachHome();
        game.Pass(1);
        List<bool> answers = [];
        var mission = new Mision { titulo = "King of the city", texto = "Win a city's match." };
        // A mission that leads nowhere has no callback at all. One that does records its answer in
        // the list.
        ColaMensajes.EncolarMensajeObtencionesMisiones(mission, leads ? answers.Add : null, recibida: true);
        game.Until(() => PanelesFullscreen.Instance.IsMostrandoMensaje());
        // Zero frames sends the key as soon as the message counts as showing; the larger counts
        // send it later on.
        game.Step(frames);
        game.Press(Key.Back);

        game.Until(() => !PanelesFullscreen.Instance.IsMostrandoMensaje(), seconds: 2, "the mission to close");
        // Putting off a mission is reported as a single false; without a callback the list stays
        // empty.
        Assert.Equal(leads ? [false] : [], answers);
        Assert.Equal(SceneNames.Home, Scenes.CurrentName);
    }

    [Fact]
    public void The_energy_button_refills_for_shields_once_even_on_a_double_click()
    {
        using var game = TwoScenes.Open(player =>
        {
            // The shields are set to a known sum and the energy is emptied, so the refill has
            // something to fill and its price can be checked.
            player.Wallet.Shields = 100;
            player.Energy.Spend(player.Energy.Value);
        });

        game.ClickNamed("btnEnergia");
        var panel = game.PopUp<GUIMensajeRecarga>();
        game.DoubleClick(panel.widgetsMensajes.btnAceptar);

        // Worked out for one payment only: a double click charged twice would leave 100 less two
        // prices.
        var (ceiling, left) = (game.OnServer(player => player.Energy.Ceiling), 100 - panel.CosteRecarga);
        game.UntilShown($"{ceiling}/{ceiling}");
        game.ClickKey("aceptar");
        game.Pass(1);
        Assert.Equal(left, game.OnServer(player => player.Wallet.Shields));
        Assert.Equal($"{left}", BarraRecursosBehavior.barraActual!.ValorEscudos.Text);
        Assert.False(PanelesFullscreen.Instance.IsMostrandoMensaje());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_gives_the_tickets_that_fit_and_a_lost_claim_is_said_and_leaves_nothing_stuck(bool lost)
    {
        // One ticket short of full, so the panel must offer exactly one.
        using var game = TwoScenes.Open(player => player.Tickets.Spend(1));
        var adverts = new PlacementsShown(new LocalAdverts());
        game.World.Provide<IVideoAdverts>(adverts);
        // As the boot hands them over from the configuration: the panel shows none of them.
        (GUIMensajeRecarga.EnergyZoneId, GUIMensajeRecarga.TicketsZoneId) = ("energy", "tickets");
        game.Tolerate("The connection broke");
        // In the lost case the claim never reaches the server, so the tickets there must stay
        // short of full.
        if (lost)
            game.Network.Spoil<Calls.Rewards.SetRecompensaVideo>(Mishap.RequestLost);
        List<(bool, bool)> heard = [];

        ColaMensajes.EncolarMensajeRecargaTickets((accepted, watched) => heard.Add((accepted, watched)));
        Assert.Equal(1, game.PopUp<GUIMensajeRecarga>().CantidadARecargar);
        game.ClickKey("gratis");
        game.Until(() => heard.Count > 0);
        // Only the lost claim brings up a message, and it has to be closed before the screen can
        // be used again.
        if (lost)
            game.ClickKey("aceptar");
        game.Pass(1);

        // Both flags follow the claim and not the watching: a video seen to its end whose claim is
        // lost is still reported as false, false. A single entry also shows that the callback ran
        // once.
        Assert.Equal([(!lost, !lost)], heard);
        Assert.Equal([IVideoAdverts.RewardedVideo], adverts.Placements);
        Assert.Equal(!lost, game.OnServer(player => player.Tickets.IsFull));
        // The button can be clicked only if no pop-up or blocker is left over the screen.
        Assert.True(game.CanClick((Widget)Scenes.FindNamed("btnEnergia")!));
    }

    /// <summary>Whether the key comes in the very frame that the pop-up opens, as it springs up, or once it is still.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void The_back_key_turns_down_the_recharge_at_any_moment_and_the_screen_under_it_stays(int frames)
    {
        using var game = TwoScenes.Open(player => player.Tickets.Spend(2));
        // Read after the two tickets are spent, so that any refill or payment later shows as a
        // difference.
        var (tickets, shields) = game.OnServer(player => (player.Tickets.Value, player.Wallet.Shields));

        game.ClickNamed("btnTickets");
        game.PopUp<GUIMensajeRecarga>();
        game.Step(frames);
        game.Press(Key.Back);

        game.Until(() => !PanelesFullscreen.Instance.IsMostrandoMensaje(), seconds: 2, "the recharge to close");
        game.Pass(1);
        // The key must be used up by the pop-up; if it reached the screen below as well, the state
        // would no longer be A.
        Assert.Equal("A", StateManager.Existing?.currentState);
        Assert.False(PanelesFullscreen.Instance.IsMostrandoMensaje());
        Assert.Equal((tickets, shields), game.OnServer(player => (player.Tickets.Value, player.Wallet.Shields)));
        Assert.Equal(
            $"{tickets}/{game.OnServer(player => player.Tickets.Ceiling)}",
            BarraRecursosBehavior.barraActual!.ValorTiquets.Text
        );
    }

    [Fact]
    public void The_fatal_error_scene_says_why_and_every_retry_boots_again()
    {
        using var game = TwoScenes.Open();
        // Left waiting in the queue, so that the error scene and each retry are tried with a
        // message pending.
        ColaMensajes.EncolarMensajeBasico("Nothing here shows this");
        // An empty node stands for the boot scene, so a retry can be seen to arrive there without
        // a real boot running.
        Scenes.Register(SceneNames.Preloader, () => new Node());

        // Set once, before the loop: the first visit reads -1 and speaks of maintenance, and the
        // second finds the code used up and speaks of the connection.
        Prefs.SetInt(UIFatalError.StatusCodeKey, -1);
        foreach (var reason in new[] { "under maintenance", "connection lost" })
        {
            Scenes.Load(SceneNames.FatalError);
            game.UntilShown(reason);
            game.Click("Retry");
            game.Until(() => Scenes.CurrentName == SceneNames.Preloader);
        }
        Assert.Null(Zaltimora.Game.Core.Config.ConfigActual);
    }

    [Fact]
    public void A_developer_edits_the_build_settings_and_boots_with_them()
    {
        using var game = new GameDriver(new() { Developer = true }).Launch();
        var major = (TextInput)Scenes.FindNamed("VMajor")!;

        // One character that is not a digit refuses the whole entry, so the field keeps its 0 and
        // does not take the 7.
        game.Type(major, "7x");
        Assert.Equal("0", major.Text);
        game.Type(major, "7");
        game.Click("PRE-PROD");
        game.UntilShown("Entorno :PRE-PROD");
        Assert.Equal("pre-prod", Zaltimora.Game.Core.KORF_Settings.Instance.NetEnviron);
        game.Click("JUGAR!");

        game.Until(() => game.Network.Sent.Count > 0);
        // The typed major version has to travel in the first request sent, which shows that the
        // boot used the edited settings.
        Assert.StartsWith("korf-7.", game.Network.Sent[0].Fields["version"]);
    }

    /// <summary>The stand-in's adverts, noting which placement each show asked for.</summary>
    sealed class PlacementsShown(LocalAdverts inner) : IVideoAdverts
    {
        public List<string> Placements { get; } = [];

        public bool IsReady(string placement) => inner.IsReady(placement);

        public void Show(string placement, Action<ShowResult> ended)
        {
            // Noted before the advert runs, so a show that fails or never ends is still counted.
            Placements.Add(placement);
            inner.Show(placement, ended);
        }
    }
}
