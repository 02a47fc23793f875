/*
 * Checks how the game moves between screens and scenes, and how queued messages, the back key,
 * redirections and level locks behave around those moves. Each test opens the two scenes of
 * TwoScenes, steers through StateManager, ColaMensajes or key presses, and lets game time run
 * before it asserts. Time has to pass because requests are only noted when made and take effect in
 * a later step. StateManager, ColaMensajes, Prefs and Config are reached through static members,
 * so a test acts on the same state as the running game.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Screens;

namespace Zaltimora.Tests.Screens;

public class StateTests
{
    [Theory]
    [InlineData("B", "B")]
    [InlineData("B A", "A")]
    [InlineData("B Nowhere", "A")]
    [InlineData("Nowhere B", "B")]
    public void The_last_request_wins_and_an_unknown_one_cancels(string requests, string current)
    {
        // With "B Nowhere" the unknown name withdraws the waiting B and the game stays on A; with
        // "Nowhere B" the later valid request still counts.
        using var game = TwoScenes.Open();
        var manager = StateManager.Instance;

        foreach (var name in requests.Split(' '))
            manager.currentState = name;
        // A request does not show in the getter until a step has run, so several requests within
        // one frame compete and one outcome is applied.
        Assert.Equal("A", manager.currentState);
        game.Step();

        // prevState is A in every case, even where the game never left A.
        Assert.Equal((current, "A"), (manager.currentState, manager.prevState));
        // A screen counts as open if either its component or its panel is on, so one that was only
        // half closed would show up here as a second name.
        Assert.Equal(
            [current],
            Scenes.FindAll<GUIEstadoBase>().Where(s => s.Enabled || s.PanelGUI.Active).Select(s => s.Name)
        );
    }

    [Fact]
    public void A_scene_change_that_is_not_taken_leaves_the_first_screen_of_the_next_one_alone()
    {
        using var game = TwoScenes.Open();

        // Refused while another change is under way, then because he is there already.
        StateManager.Instance.LoadLevel("There");
        // This refused call names screen B. If that name were remembered, the change to "There"
        // would arrive on B instead of A.
        StateManager.Instance.LoadLevel("Here", "B");
        game.UntilAt("There", "A");
        game.Pass(1);
        // Same trap for the other refusal: the game is already in "There", and the B given here
        // must not leak into the following change to "Here".
        StateManager.Instance.LoadLevel("There", "B");
        StateManager.Instance.LoadLevel("Here");
        game.UntilAt("Here", "A");
    }

    [Fact]
    public void A_screen_that_is_left_while_closing_can_close_again_and_the_bars_follow()
    {
        using var game = TwoScenes.Open();
        var (first, manager) = (game.Current, StateManager.Instance);

        first.CloseAndGotoState("B");
        // The direct request overtakes the closing that has just begun, so the first screen is
        // left in the middle of it. The second CloseAndGotoState below works only if no "closing"
        // mark survived that.
        manager.currentState = "B";
        game.Step();
        manager.currentState = "A";
        game.Pass(1);
        Assert.True(BarraMenuBehavior.barraActual!.MenuOcultable.IsVisible);

        first.CloseAndGotoState("B");
        game.UntilAt("Here", "B");
        game.Pass(1);
        // Screen B was built with WithoutBars, so the whole bar node is off, whereas on A the
        // bar's hideable part is visible.
        Assert.False(BarraMenuBehavior.barraActual.Node.Active);
    }

    [Fact]
    public void A_message_that_cannot_be_shown_before_a_scene_change_is_shown_after_it()
    {
        using var game = TwoScenes.Open();
        // With this flag off the screen does not serve the general queue, so the message stays
        // pending. The flag belongs to this one screen, and the first screen of "There" is another
        // Probe that still has the default.
        game.Current.showMensajesLogica = false;
        ColaMensajes.EncolarMensajeBasico("Unserved");
        StateManager.Instance.LoadLevel("There");
        game.UntilAt("There", "A");
        game.UntilShown("Unserved");
        game.ClickKey("aceptar");
        game.Pass(1);

        // An unknown screen name does not stop the scene change; "Here" opens on its first screen,
        // A. The message is queued after the change was asked for, and must outlive the old scene.
        StateManager.Instance.LoadLevel("Here", "Nowhere");
        ColaMensajes.EncolarMensajeBasico("Late");
        game.UntilAt("Here", "A");
        game.UntilShown("Late");
    }

    [Fact]
    public void The_missions_queue_waits_for_a_screen_that_serves_it_and_for_the_general_queue()
    {
        using var game = TwoScenes.Open();
        // The advice reaches the missions queue while the game runs, and stays pending there until
        // showMensajesMisiones is set on the current screen.
        ComunRed.consejo = new() { titulo = "Tip", mensaje = "Advice" };
        game.Pass(1);
        Assert.True(ColaMensajes.TieneMensajesPendientesMisiones());

        ColaMensajes.EncolarMensajeBasico("General");
        game.Current.showMensajesMisiones = true;
        game.UntilShown("General");
        // Both queues are now served, yet the advice has to wait until the general message has
        // been accepted.
        Assert.False(game.Shows("Advice"));
        game.ClickKey("aceptar");
        game.UntilShown("Advice");
    }

    [Fact]
    public void The_shields_prompt_waits_once_at_a_time_and_comes_back_after_it_was_lost()
    {
        using var game = TwoScenes.Open();
        ColaMensajes.EncolarMensajeCompraEscudos();
        // Emptying the queue drops a prompt that was never shown. The guard against duplicates
        // must be released with it, or the first round below would wait for a prompt that never
        // comes.
        ColaMensajes.Vaciar();

        for (var round = 0; round < 2; round++)
        {
            ColaMensajes.EncolarMensajeCompraEscudos();
            // A server message of this special kind asks for the same prompt by another road. One
            // prompt opens and nothing is left pending, so the second request was dropped as a
            // duplicate.
            ColaMensajes.EncolarMensajeBasicoServer(
                new() { tipoespecial = Protocol.EErroresEspeciales.Mensaje_Escudos }
            );
            game.UntilShown("Not enough shields");
            Assert.False(ColaMensajes.TieneMensajesPendientes());
            // The jump discards the open prompt unanswered; round two shows that it can be asked
            // for again.
            game.Jump("There");
        }
    }

    [Fact]
    public void The_back_key_offers_to_leave_and_then_is_the_question_s_cancel()
    {
        using var game = TwoScenes.Open();
        game.Current.escapePosible = true;

        game.Press(Key.Back);
        game.UntilShown(I18N.GetString("cancelar"));
        game.Pass(1);
        // The question is already open, so this press answers it with cancel instead of queueing a
        // second one. Only the third press, followed by "aceptar", requests the quit.
        game.Press(Key.Back);
        game.Pass(1);
        Assert.False(PanelesFullscreen.Instance.IsMostrandoMensaje());
        Assert.False(ColaMensajes.TieneMensajesPendientes());
        Assert.False(game.World.QuitRequested);

        game.Press(Key.Back);
        game.ClickKey("aceptar");
        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_answers_a_pop_up_as_its_only_button_or_its_cancel(bool asks)
    {
        using var game = TwoScenes.Open();
        bool? answered = null;
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            new() { titulo = "Question", mensaje = "Go on?" },
            asks ? accepted => answered = accepted : null
        );
        game.UntilShown("Go on?");
        game.Pass(1);

        game.Press(Key.Back);
        game.Pass(1);

        Assert.False(PanelesFullscreen.Instance.IsMostrandoMensaje());
        Assert.Equal(asks ? false : null, answered);
    }

    [Theory]
    [InlineData("OnAllowed", 1)]
    [InlineData("EndState", 0)]
    public void A_link_can_ask_only_for_a_listed_step(string step, int taken)
    {
        using var game = TwoScenes.Open();
        Prefs.SetString(GUIEstadoBase.RedirectionKey, step);

        game.Current.CheckForRedirection();

        // Probe.Redirection returns an action for "OnAllowed" and null for other names, so
        // "EndState" runs nothing and the panel stays open. The stored key is used up in both
        // cases.
        Assert.Equal((taken, true), (game.Current.Redirected, game.Current.PanelGUI.Active));
        Assert.False(Prefs.Has(GUIEstadoBase.RedirectionKey));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void The_properties_button_comes_with_its_level(int fromLock, bool shown)
    {
        using var game = TwoScenes.Open();
        Config.Rules.bloqueosecciones.propiedades = 8;
        // The lock is inclusive: with the section set to level 8, a player at 7 does not see the
        // button and one at 8 does.
        DatosJugador.Jugador.recursos!.nivel = 8 + fromLock;
        game.Pass(1);

        Assert.Equal(shown, game.Shows("Properties"));
    }
}
