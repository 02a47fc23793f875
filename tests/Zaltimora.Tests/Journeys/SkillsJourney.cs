/*
 * Plays the client against its server through one GameDriver, to check how a new level is
 * celebrated and how skill points are spent, moved and refused. OpenPersonalisation signs up a
 * player with 7 unspent points and 10 shields; the bar test signs up its own player, as it needs
 * other values. The point tests then act by clicks or direct calls and compare what Saved reads
 * from the server with sums worked from the starting 20 in each skill.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Journeys;

/// <summary>Levelling up, and spending and moving skill points.</summary>
public sealed class SkillsJourney : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALevelIsCelebratedOnceAndFreesTheOverlay()
    {
        OpenPersonalisation();
        game.OnServer(player => player.Grant(new() { Fame = Pace.Rules.FameAt(2) }));
        // The grant was made on the server, so the client has to fetch its resources before it can
        // notice the new level.
        DatosJugador.ActualizarRecursos();

        game.UntilShown("LEVEL 2");
        game.UntilShown($"+{DatosJugador.Jugador.recursos.coinsearned}");
        game.ClickKey("continuar");
        game.Pass(1);
        Assert.False(PanelesFullscreen.Instance.IsMostrandoMensaje());

        // Queued by hand with 0 and null, the message must still name level 2 but leave out the
        // shop line and the reward, not print +0.
        ColaMensajes.EncolarMensajeSubidaNvl(0, null);
        game.UntilShown("LEVEL 2");
        Assert.False(game.Shows("in the shop") || game.Shows("+0"));
    }

    [Fact]
    public void AShowThatIsRestartedStillLeavesHimAsHeStood()
    {
        OpenPersonalisation();
        game.Until<GUIPersonalisation>();
        Scenes.Find<GUISubidaNivel>()!.NuevoNivel = 2;
        StateManager.Instance.currentState = nameof(GUISubidaNivel);
        var show = game.Until<GUISubidaNivel>().SubidaNivel;
        game.UntilShown("LEVEL UP");
        // Starts the show over while it is still on. He must end with a forward Z of -1 all the
        // same, not with a pose from the middle of the show.
        show.Play();
        game.ClickKey("continuar");

        game.UntilShown("POINTS TO SPEND");
        Assert.Equal(-1, show.Jugador!.Character.Node.Forward.Z, 0.001);
    }

    [Fact]
    public void OneValueFillsOneLengthOfBarOnTheSkillsTabAndInTheSkillsPopUp()
    {
        game.SignUp(player => (player.Skills.phabilidad, player.Skills.energia) = (7, 60))
            .Connect()
            .Jump(SceneNames.Home, ScreenNames.GUIJugador);
        game.UntilShown("Your locker");
        game.Pass(1);
        game.Press(Key.Back);
        game.ClickKey(GUIJugador.SkillsTab);
        game.UntilShown(I18N.GetString("habilidades_puntos"));
        ColaMensajes.EncolarMensajeHabilidades();
        game.Until(() => Scenes.Find<PanelMejoraPuntos>() is { Node.IsActiveInTree: true }, what: "the skills pop-up");
        game.Pass(1);

        var attack = Scenes
            .FindAll<PanelHabilidadesController>()
            .Where(panel => panel.Node.IsActiveInTree)
            .Select(panel => panel.Lines.Single(line => line.Skill == Skill.Ataque).Share.Value)
            .ToList();
        Assert.Equal(2, attack.Count);
        Assert.Equal(attack[0], attack[1], 0.001f);
    }

    [Fact]
    public void PointsAreSpreadCorrectedAndSaved()
    {
        OpenPersonalisation();
        ColaMensajes.EncolarMensajeHabilidades();
        game.ClickKey("habilidades_auto");
        game.ClickNamed("tecnica-");
        game.ClickNamed("ataque+");
        game.ClickKey("aceptar");
        game.Pass(1);

        // The automatic spread of 7 points gives 22, 22, 21, 22; the two clicks then move one from
        // tecnica to ataque, which makes 23, 22, 20, 22 with none left.
        Assert.Equal((23, 22, 20, 22, 0), Saved());
        Assert.Equal(23, DatosJugador.Jugador.habilidades!.ataque);
    }

    [Fact]
    public void PointsWhoseAnswerWasLostShowOnceTheServerAnswersAgain()
    {
        OpenPersonalisation();
        ColaMensajes.EncolarMensajeHabilidades();
        game.Tolerate("The connection broke");
        game.Network.Spoil<Calls.Skills.SetPuntos>(Mishap.AnswerLost);
        game.ClickKey("habilidades_auto");
        game.ClickKey("aceptar");
        game.UntilShown("The server did not answer");

        // Only the answer was lost, so the server already holds the points; a fresh fetch takes
        // the client from 20 to 22 without spending again.
        DatosJugador.ActualizarRecursos();
        game.Until(() => DatosJugador.Jugador.habilidades!.ataque == 22);
    }

    [Fact]
    public void PointsThatTheServerRefusesSayWhyAndStayUnspent()
    {
        OpenPersonalisation();
        ColaMensajes.EncolarMensajeHabilidades();
        game.ClickKey("habilidades_auto");
        // Lowered after the client has laid out 7 points, so that the request asks for more than
        // the 3 the server now has.
        game.OnServer(player => player.Skills.phabilidad = 3);
        game.ClickKey("aceptar");
        game.UntilShown("You do not have that many skill points.");

        Assert.Equal((20, 20, 20, 20, 3), Saved());
        Assert.Equal(20, DatosJugador.Jugador.habilidades!.ataque);
    }

    [Fact]
    public void RetrainingStopsAtTheFloorAndCostsShields()
    {
        OpenPersonalisation();
        game.ClickKey("personalizar_redist");
        var lines = game.Until<GUIPersonalisation>().Node.Find<PanelRedistPuntos>()!.Lines;
        game.Pass(0.5f);
        // Defence stops at 10 however long the button is held, which frees 10 points. With the 7
        // unspent that makes 17, and attack ends at 20 + 17 = 37.
        game.Hold(lines[1].Sub, 3);
        game.Hold(lines[0].Add, 4);
        game.ClickKey("personalizar_cambiar");
        game.ClickKey("aceptar");
        game.UntilShown("Your skills have changed");

        Assert.Equal((37, 10, 20, 20, 0), Saved());
        Assert.Equal(2, game.OnServer(player => player.Wallet.Shields));
    }

    [Fact]
    public void TheServerMakesNoPointsOutOfNothing()
    {
        OpenPersonalisation();
        // Three ways to cheat: 8 is more than the 7 unspent, 9 with -5 nets only 4 but takes from
        // another skill, and two int.MaxValue wrap round to -2 when added as 32-bit integers.
        Jugador_Habilidades[] gains =
        [
            new() { ataque = 8 },
            new() { ataque = 9, defensa = -5 },
            new() { ataque = int.MaxValue, tecnica = int.MaxValue },
        ];
        foreach (var gain in gains)
            game.Run(UtilidadesRedJugador.SetPuntosHabilidades(gain, (error, _) => Assert.False(error.isOK())));
        // Attack 28 needs 8 points where 7 are free. Attack 38 with defence 9 does balance, 18
        // gained against 11 taken and 7 free, but defence is below the floor of 10.
        foreach (var (attack, defence) in new[] { (28, 20), (38, 9) })
            game.Run(
                UtilidadesRedJugador.RedistPuntos(
                    attack,
                    defence,
                    20,
                    20,
                    20,
                    0,
                    (error, _) => Assert.False(error.isOK())
                )
            );

        Assert.Equal((20, 20, 20, 20, 7), Saved());
    }

    void OpenPersonalisation() =>
        game.SignUp(player => (player.Skills.phabilidad, player.Wallet.Shields) = (7, 10))
            .Connect()
            .Jump(SceneNames.Home, nameof(GUIPersonalisation));

    (int, int, int, int, int) Saved()
    {
        var skills = game.OnServer(player => player.Skills);
        return (skills.ataque, skills.defensa, skills.tecnica, skills.velocidad, skills.phabilidad);
    }
}
