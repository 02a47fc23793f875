/*
 * Checks how rewards are earned, announced and drawn: shields for a watched video, promotional
 * codes, queued reward messages and the blocks that fade their entries in. The constructor
 * registers a scene around the code screen and jumps to it, so every test starts there with no
 * shields. Messages go through the static ColaMensajes queue, and a test that ends with pop-ups
 * waits on IsFree to see that none is left. The Shields pair sets the client's figure beside the
 * server's.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Economy;
using Zaltimora.Game.OutsideServices;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Journeys;

public sealed class RewardJourneys : IDisposable
{
    static readonly OperationInfo Claim = OperationInfo.Of<Calls.Rewards.SetRecompensaVideo>();

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is connected by the time
    /// the scene is registered. Starting from zero makes the later shield counts equal to what was
    /// paid.
    /// </summary>
    readonly GameDriver game = new GameDriver().SignUp(player => player.Wallet.Shields = 0).Connect();
    readonly GUICodigosPromocionales screen;

    public RewardJourneys()
    {
        // Registration comes first because the jump finds the scene by this name.
        Scenes.Register(
            "Rewards",
            () => Scene.WithBars(default, ScreenNames.GUICodigosPromocionales, CouponLayout.Build())
        );
        game.Jump("Rewards");
        screen = game.Until<GUICodigosPromocionales>();
    }

    /// <summary>
    /// Both halves are needed: a message can wait in the queue while none is on show.
    /// </summary>
    static bool IsFree => !PanelesFullscreen.Instance.IsMostrandoMensaje() && !ColaMensajes.TieneMensajesPendientes();

    (int Shown, int Held) Shields =>
        (DatosJugador.Jugador.recursos.escudos, game.OnServer(player => player.Wallet.Shields));

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyAVideoWatchedToItsEndPaysAndItPaysOnce()
    {
        OpenVideoOffer();
        game.ClickKey("obtencion_vamos");
        game.ClickKey("anuncio_saltar");

        // With adverts down the button may be pressed, but eight seconds later there must still be
        // no claim. The zero also covers the video skipped just before.
        World.State<LocalAdverts>().IsDown = true;
        game.ClickKey("obtencion_vamos");
        game.Pass(8);
        Assert.Equal(0, game.Network.Count(Claim));

        World.State<LocalAdverts>().IsDown = false;
        game.ClickKey("obtencion_vamos");
        game.UntilShown("Thanks for watching");
        Assert.True(game.Shows("+2"));
        game.ClickKey("aceptar");
        game.Until(() => IsFree);

        // Three presses and one finished video give exactly one claim.
        Assert.Equal(1, game.Network.Count(Claim));
        Assert.Equal((2, 2), Shields);
    }

    [Fact]
    public void AClaimWhoseAnswerIsLostSaysSoAndKeepsTheShields()
    {
        game.Tolerate("ComunRed: Error");
        game.Network.Spoil(Claim, Mishap.AnswerLost);
        OpenVideoOffer();
        game.ClickKey("obtencion_vamos");

        game.UntilShown("The server did not answer");
        game.ClickKey("aceptar");
        game.Until(() => IsFree);
        // Only the server's side is checked: it paid before its answer was lost, and the client
        // has not been told.
        Assert.Equal(2, Shields.Held);
    }

    [Fact]
    public void ACodePaysOnceAndARefusedOneStaysInTheField()
    {
        // Blank, the code cannot be sent, and the button shows as much.
        var redeem = screen.BtnCanjear!;
        foreach (var blank in (string[])["", "   "])
        {
            game.Type(screen.inCodigo, blank);
            Assert.False(game.CanClick(redeem));
        }
        game.Type(screen.inCodigo, "x");
        Assert.True(game.CanClick(redeem));

        Redeem("nonsense", "We don't know that code");
        Assert.Equal("nonsense", screen.inCodigo.Text);

        // Spaces and lower case are accepted here, and the upper-case form below counts as the
        // same code already used. Hence 10 shields in the end and not 20.
        Redeem(" kickoff ", "Code accepted");
        Assert.Equal("", screen.inCodigo.Text);
        Assert.False(game.CanClick(redeem));

        Redeem("KICKOFF", "already used");
        Assert.Equal((10, 10), Shields);
    }

    [Fact]
    public void NoRewardBlocksTheQueueHoweverEmptyOrLarge()
    {
        var answers = new List<bool>();
        var boots = new Item { nombre = "Boots" };
        // Energy alone gives this message nothing to show, so it must answer at once and make way
        // for the next; the single answer checked below proves it.
        ColaMensajes.EncolarMensajeRecompensasAnimadas(new() { energia = 5 }, answers.Add);
        // Twelve items test the other extreme, a reward with a long list.
        ColaMensajes.EncolarMensajeRecompensasAnimadas(
            new() { fama = 7, objetos = [.. Enumerable.Repeat(boots, 12)] },
            answers.Add
        );
        ColaMensajes.EncolarMensajeObtencionesTienda(boots, answers.Add);

        game.UntilShown("+7");
        Assert.Equal([true], answers);
        game.ClickKey("recoger");
        game.ClickKey("continuar");
        game.Until(() => IsFree);
        Assert.Equal([true, true, true], answers);
    }

    [Theory]
    [InlineData(Mishap.RequestLost)]
    [InlineData(Mishap.TimedOut)]
    public void ABoughtItemIsShownEvenIfItsPictureNeverComes(Mishap mishap)
    {
        game.Network.SpoilDownload("icon-boot", mishap);
        ColaMensajes.EncolarMensajeObtencionesTienda(new() { nombre = "Boots", imagen = new("icon-boot", 1) }, null);

        // The four-second limit is the point: the pop-up may wait for its picture only briefly
        // before it shows without it.
        game.UntilShown("now part of your kit", seconds: 4);
        game.ClickKey("continuar");
        game.Until(() => IsFree);
    }

    [Theory]
    [InlineData(RewardEntries.All, 2.5f, 2.25f)]
    [InlineData(RewardEntries.SkillPoints, 2.0f, 1.75f)]
    public void AnEntryThatABlockLacksTakesNoTurnToFadeAndSkillPointsFadeLast(
        RewardEntries entries,
        float returned,
        float skillsFadeAt
    )
    {
        screen.PanelGUI.Add(RewardBlocks.Tiles(out var block, slots: 1, entries: entries));
        var reward = new RecompensaTrabajo
        {
            creditos = 10,
            fama = 20,
            tickets = 1,
            energia = 2,
            phabilidad = 3,
            items = [new() { cantidad = 4 }],
        };

        // The return value is the time after the last turn. With all entries, six rewards take
        // turns: 1 + 6 × 0.25 = 2.5, the last starting at 2.25. The narrower block has four turns,
        // giving 2.0 and 1.75.
        Assert.Equal(returned, block.Configurar(reward, animDelay: 1, interDelay: 0.25f));
        Assert.Equal(entries.HasFlag(RewardEntries.Tickets), block.Tickets is not null);
        // The reward holds no shields, so their element gets no fade. For the block without
        // tickets the expression is null anyway and checks nothing.
        Assert.Null(block.Tickets is null ? null : block.Escudos?.goElemento.Get<AlphaTween>());
        Assert.Equal(skillsFadeAt, block.PuntosHabilidad!.lbTexto.Get<AlphaTween>()!.Delay);
        Assert.Equal(("+4", ""), (block.wgItems[0].lbTexto.Text, block.wgItems[0].lbNombre.Text));

        // Configures the same block a second time, now with shields alone: their text fades in,
        // but the element around it does not.
        block.Configurar(new RecompensaMision { escudos = 5 }, animDelay: 1);
        if (block.Escudos is { } shields)
            Assert.Equal(
                (false, true),
                (shields.goElemento.Get<AlphaTween>() is not null, shields.lbTexto.Get<AlphaTween>() is not null)
            );
    }

    [Fact]
    public void ABlockFillsItsSlotsMaterialsFirstAndFadesThemInTurn()
    {
        screen.PanelGUI.Add(RewardBlocks.Tiles(out var block, slots: 2));
        var reward = new RecompensaMision
        {
            creditos = 1200,
            materiales = [new() { nombre = "Silk", cantidad = 3 }],
            objetos = [new() { nombre = "Boots" }, new() { nombre = "Socks" }],
        };

        // Credits and two filled slots make three turns: 1 + 3 × 0.25 = 1.75. They start at 1.0,
        // 1.25 and 1.5, so after 1.2 seconds only the credits show.
        Assert.Equal(1.75f, block.Configurar(reward, animDelay: 1, interDelay: 0.25f));
        game.Pass(1.2f);
        Assert.Equal((true, false), (game.Shows("+1,200"), game.Shows("Silk")));
        game.Pass(1);
        // The material takes the first slot and the boots the second; the socks find none left and
        // are dropped.
        Assert.Equal((true, true, false), (game.Shows("Silk"), game.Shows("Boots"), game.Shows("Socks")));
    }

    void OpenVideoOffer()
    {
        ColaMensajes.EncolarMensajeEscudosGratis();
        game.ClickNamed("right");
    }

    /// <summary>
    /// Closes the answer's pop-up before returning, so the caller can look at the field and the
    /// button behind it.
    /// </summary>
    void Redeem(string code, string expected)
    {
        game.Type(screen.inCodigo, code);
        game.ClickKey("codigos_canjear");
        game.UntilShown(expected);
        game.ClickKey("aceptar");
    }
}
