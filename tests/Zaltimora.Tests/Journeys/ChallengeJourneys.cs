/*
 * Follows a challenge from the choice of a rival through the match to its result, including lost
 * answers, missing tickets, a refused result and the win that moves a career on. Retos holds the
 * chosen rival, his details and the result in static state, which the tests compare with the
 * screens and with the requests recorded by the network. Some tests walk in from the home screen,
 * while others jump to the challenge scene or stage a result directly to reach their subject
 * sooner. Whatever a screen reads on opening, such as a refusal or a spoiled call, is set up
 * before that screen appears.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Match;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Journeys;

public sealed class ChallengeJourneys
{
    [Fact]
    public void FromHomeThroughAChallengeWhoseScoreAndRewardsAgreeEverywhere()
    {
        using var game = new GameDriver().SignUp().Launch();
        game.ReachHome();
        var cash = game.OnServer(player => player.Wallet.Cash);
        game.Click("Challenges");
        game.ChooseRival();
        // Kept now, so that the rival's details opened from the result can be checked against the
        // one chosen here.
        var rival = Retos.RivalSeleccionado!.nombre;
        game.EnterMatch().PlayMatch();

        var result = game.Until<GUIFinalReto>();
        // Takes the score from the request that was really sent, so the labels are compared with
        // what the server was told.
        var sent = Json.Read<DataSetPartido>(game.Network.Last<Calls.Challenges.SetPartido>().Fields["acciones"])!;
        var paid = Retos.ResultadoPartido!;
        Assert.Equal(
            ($"{sent.golesfavor}", $"{sent.golescontra}"),
            (result.LabelResultadoJugador.Text, result.LabelResultadoOponente.Text)
        );
        // Both rewards must be above zero, otherwise the sums after the restart would hold even if
        // nothing had been paid.
        Assert.True(paid is { creditos: > 0, fama: > 0 });
        game.UntilShown($"+{paid.creditos}");

        game.Click(result.btnDetallesOponente);
        game.Until<GUIDetallesJugador>();
        game.UntilShown(rival);
        game.ClickKey("atras");
        game.LeaveResult().Until<GUIRetos>();

        game.Restart();
        game.ReachHome();
        var recursos = DatosJugador.Jugador.recursos;
        // Cash is the old amount plus the reward, while fame equals the reward alone because a new
        // player starts with none.
        Assert.Equal((cash + paid.creditos, paid.fama), (recursos.creditos, recursos.fama));
    }

    [Fact]
    public void LostAnswersOnTheWayToAMatchAreToldAndCanBeTriedAgain()
    {
        using var game = new GameDriver().SignUp().Connect();
        game.Jump(SceneNames.Retos, ScreenNames.GUISeleccionarRival);
        var preview = game.Until<GUISeleccionarRival>();
        game.Tolerate("The connection broke");
        // Two separate calls are spoiled: first the list of rivals fails, then the details of the
        // rival picked from the reloaded list. That is why the message is accepted twice.
        game.Network.Spoil<Calls.Challenges.GetRivales>(Mishap.AnswerLost);
        game.Network.Spoil<Calls.Challenges.GetRival>(Mishap.AnswerLost);

        game.Click(preview.BotonSeleccionar);
        var list = game.Until<GUIMenuRival>();
        game.ClickKey("aceptar");
        Assert.True(list.NoRivals.Active);
        Assert.False(list.BotonRecargar.Enabled);
        game.Click(list.BotonRecargar);
        game.ClickNamed("Rival1");

        game.ClickKey("aceptar");
        // After the failure neither the play button nor the spinner may remain, so the player is
        // not left waiting and can't start against a rival who never loaded.
        Assert.False(preview.BotonJugar.Active || preview.SpinnerCargandoRival.Active);
        game.Click(preview.ChangeRivalButton);
        game.ClickNamed("Rival6");
        // A different rival loads normally, which shows that the earlier failure doesn't stick to
        // the screen.
        game.Until(() => game.CanClick(preview.BotonJugar));
        Assert.True(game.Shows("Unbeatable"));
    }

    [Fact]
    public void TheListComesAtOnceAndTheReloadButtonCountsDownItsRest()
    {
        using var game = new GameDriver().SignUp().Connect();
        game.Jump(SceneNames.Retos, ScreenNames.GUISeleccionarRival);
        game.Click(game.Until<GUISeleccionarRival>().BotonSeleccionar);
        var list = game.Until<GUIMenuRival>();
        game.Until(() => list.CeldasRivales[5].Card.IsVisible, seconds: 1);
        game.UntilShown("Again in 0:10", seconds: 1);
        Assert.False(game.Shows("Other rivals"));

        game.Pass(4);
        // The rest began at ten seconds and four have passed, which leaves six.
        Assert.True(game.Shows("Again in 0:06"));
        game.Click(list.BotonRecargar);
        // The countdown starts over from ten with the new list, and the old label must not linger.
        // The first list and the reload make two calls.
        Assert.True(game.Shows("Again in 0:10") && !game.Shows("Again in 0:09"));
        Assert.Equal(2, game.Network.Count<Calls.Challenges.GetRivales>());
        Assert.All(
            list.CeldasRivales,
            cell =>
            {
                Assert.Equal("", cell.LabelPosicion.Text);
                // A name that equals its own upper-case form is already shown in capitals.
                Assert.Equal(cell.LabelNombre.Text?.ToUpperInvariant(), cell.LabelNombre.Text);
                Assert.NotEqual("", cell.LabelNombre.Text);
            }
        );
    }

    [Fact]
    public void TheRivalFaceToFaceWearsHisOwnLooksNotThePlayers()
    {
        // Gives the player looks of his own choosing, so that his figure can be told apart from
        // the rival's.
        using var game = new GameDriver().SignUp(player => player.Profile.Looks = new(2, 6, 2, 3, 3)).Connect();
        game.Jump(SceneNames.Retos);
        game.ChooseRival(1);
        var preview = game.Until<GUISeleccionarRival>();

        var (own, rival) = (preview.Jugador1.Figure.Character, preview.Jugador2.Figure.Character);
        var (ownLooks, rivalLooks) = (
            Character.SkinOptions.From(DatosJugador.Jugador.fisico!),
            Character.SkinOptions.From(Retos.DetallesRival!.fisico!.ToFisico())
        );
        // Guards the next check: with equal looks, two swapped figures would pass unnoticed.
        Assert.NotEqual(ownLooks, rivalLooks);
        Assert.Equal((ownLooks, rivalLooks), (own.GetSkinOptions(), rival.GetSkinOptions()));
        // Looks at the meshes as well as the stored options. The enabled heads must be exactly
        // this one, so a leftover second head would fail too.
        Assert.Equal(
            [$"cabeza-{Retos.DetallesRival.fisico.cabeza}"],
            rival
                .Node.FindAll<MeshView>()
                .Where(view => view.Enabled && view.Name.StartsWith("cabeza-"))
                .Select(view => view.Name)
        );
    }

    [Fact]
    public void ARivalWhoseDetailsDoNotComeIsAPlainFigureInTheShadow()
    {
        using var game = new GameDriver().SignUp().Connect();
        game.Jump(SceneNames.Retos, ScreenNames.GUISeleccionarRival);
        game.Click(game.Until<GUISeleccionarRival>().BotonSeleccionar);
        var list = game.Until<GUIMenuRival>();
        game.Until(() => list.CeldasRivales[0].Card.IsVisible, seconds: 1);
        // Spoiled only after the list is on screen, just before the click that asks for the
        // rival's details.
        game.Network.Spoil<Calls.Challenges.GetRival>(Mishap.RequestLost);
        game.Tolerate("The connection broke");
        game.Click(list.CeldasRivales[0].Card);
        var preview = game.Until<GUISeleccionarRival>();
        game.AcceptPopUps();
        game.Until(() => !preview.SpinnerCargandoRival.Active);

        var figure = preview.Jugador2.Figure;
        Assert.True(preview.UnknownRival.Active);
        Assert.Equal(preview.Silhouette, figure.Colour);
        // Limited to enabled, opaque meshes; those must carry the very default texture object, so
        // no part shows a face or clothes of its own.
        Assert.All(
            figure
                .Character.Node.FindAll<MeshView>()
                .Where(view => view is { Enabled: true, Material.Blend: Blend.Opaque }),
            view => Assert.Same(figure.Character.DefaultTexture, view.MaterialOf(0).Texture)
        );
    }

    [Fact]
    public void PlayAsksToBeToldWhenTheTicketsAreFullAgainInHisLanguage()
    {
        using var game = new GameDriver(new() { Language = "Spanish" })
            .SignUp(player => player.Tickets.Spend(2))
            .Connect();
        game.Jump(SceneNames.Retos);
        game.ChooseRival();
        // The time is taken before the match is entered, since the ticket is spent on the way in
        // and the wait counts from there.
        var played = game.Clock.GetUtcNow();
        game.EnterMatch();
        game.Until<GUIJugarReto>();

        // The match's ticket and the two already spent come back one by one, and a little later he is told.
        var alarm = World.State<LocalNotifications>().Pending["notif_tickets"];
        Assert.Equal("Tienes todos tus tickets. ¡Tus rivales te esperan!", alarm.Message);
        // Three tickets are missing, so the alarm is due after three intervals and 20 seconds:
        // with an interval of 600 seconds, 1820 after the start. One second of leeway covers the
        // time spent entering.
        Assert.Equal(3 * Config.Rules.intervalotickets + 20, (alarm.Due - played).TotalSeconds, tolerance: 1);
    }

    [Fact]
    public void WithoutATicketPlayOffersARechargeAndStays()
    {
        // Spends exactly as many tickets as the player has, whatever number he starts with.
        using var game = new GameDriver().SignUp(player => player.Tickets.Spend(player.Tickets.Value)).Connect();
        game.Jump(SceneNames.Retos);
        game.ChooseRival().EnterMatch();

        game.Until(PanelesFullscreen.Instance.IsMostrandoMensaje);
        // Finding the offer on the rival screen, with no scene change under way, shows that the
        // match was not begun.
        var offer = Assert.IsType<MensajeGUIRecarga>(game.Until<GUISeleccionarRival>().mensajeActual);
        Assert.Equal(eRecargables.TICKETS, offer.tipoRecarga);
        Assert.False(StateManager.Instance.IsChangingScene);
    }

    [Fact]
    public void ARefusedResultShowsTheRealScoreAndGrantsNothing()
    {
        using var game = new GameDriver().SignUp().Connect();
        // Set before the result is staged, so that the screen finds the refusal when it opens.
        Retos.ErrorPartido = new() { codigo = 1, mensaje = "Not today" };
        var result = game.StageResult(
            new()
            {
                golesfavor = 2,
                golescontra = 2,
                penaltisfavor = 4,
                penaltiscontra = 3,
            },
            null
        );

        game.UntilShown("Not today");
        game.ClickKey("aceptar");
        // The goals are level at 2–2 and the penalties, 4–3, decide it: the title says Victory
        // while the score label keeps to the goals.
        Assert.Equal(("Victory", "2"), (result.LabelResultadoFinal.Text, result.LabelResultadoJugador.Text));
        Assert.False(result.BotonFacebook.Active || Retos.isDeCarrera);
        game.LeaveResult().Until<GUIRetos>();
    }

    [Fact]
    public void AWinCanBeShared()
    {
        using var game = new GameDriver().SignUp().Connect();
        // StageResult returns the result screen, whose share button is there to be clicked after a
        // 3–1 win. The same score must then appear in the post.
        game.Click(game.StageResult(new() { golesfavor = 3, golescontra = 1 }, new()).BotonFacebook);
        game.ClickKey("social_entrar");
        game.UntilShown("3–1");
        game.ClickKey("social_guardar");
        game.UntilShown("Your post is saved in the Posts folder");
    }

    /// <summary>
    /// The places are listed in the order shown. Winning city 1 shows Seville and then Madrid;
    /// winning city 2 adds England, because London lies in a new country. City 3 is the last, so
    /// the career stays at 3 and only London appears.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "Seville Madrid")]
    [InlineData(2, 3, "Madrid England London")]
    [InlineData(3, 3, "London")]
    public void ACareerWinShowsWhatItOpensAndMovesOn(int from, int to, string places)
    {
        using var game = new GameDriver().SignUp().Connect();
        // An empty node serves as the career scene, since the test only needs to see that the game
        // goes there.
        Scenes.Register(SceneNames.Carrera, () => new Node());
        game.StageCareerWin(from);
        game.ClickKey("continuar");
        game.ClickKey("recoger");

        var extras = game.Until<GUIExtrasFinalReto>();
        Assert.Equal(to, DatosJugador.Jugador.carrera!.idciudadactual);
        foreach (var place in places.Split(' '))
        {
            // The place and the scene flag are checked together: the game must not leave while a
            // place is still on show, only after the last click on Next.
            Assert.Equal((place, false), (extras.lbElementosDesbloqueado.Text, StateManager.Instance.IsChangingScene));
            game.Click(extras.btnNext);
        }
        game.Until(() => Scenes.CurrentName == SceneNames.Carrera);
        // The screen to open is handed to the next scene through the preferences.
        Assert.Equal(ScreenNames.GUICarrera, Prefs.GetString(StateManager.InitialStateKey));
    }
}
