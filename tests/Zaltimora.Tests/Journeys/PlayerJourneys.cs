/*
 * Opens the player screen by the ways that lead to it, namely the home button, a visit to a fan, a
 * link from a kit item and a mission, and checks which tab and whose data it shows. What the
 * screen says is compared with the signed-in account's data, and the club's bonus with the
 * server's own figures. The first visit brings up a tip over the screen, so tests that are not
 * about it set its preference beforehand or decline it.
 */
using Zaltimora.Game.Career;
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Journeys;

/// <summary>The player screen from home: his kit, his skills, his club's bonus and the details window.</summary>
public sealed class PlayerJourneys : IDisposable
{
    readonly GameDriver game = new GameDriver().SignUp();

    public void Dispose() => game.Dispose();

    [Fact]
    public void HisKitSkillsClubBonusAndDetailsAreAClickAwayAndTheTipComesOnce()
    {
        game.Launch().ReachHome();
        game.ClickKey("home_jugador");
        var screen = game.Until<GUIJugador>();

        // The first visit offers the locker; declining stays here, and marks the tip as shown.
        game.UntilShown(I18N.GetString("jugador_vestuario"));
        game.UntilShown("Your locker");
        game.ClickKey("cancelar");
        game.Pass(1);
        // The last step of this test relies on this flag: with it stored, the second visit must
        // not bring the tip up.
        Assert.Equal(1, Prefs.GetInt("tutorial_vestuario"));

        var kit = DatosJugador.Jugador.equipo!;
        game.UntilShown(kit.camiseta!.nombre);
        // The figure is dressed over several frames, so the spinner is checked only once more than
        // four items are on him.
        game.Until(() => screen.TexturaJugador.Character.GetCurrentItemDenominations().Count > 4);
        Assert.False(screen.SpinnerEquipando.Active);
        Assert.Equal(Config.Cuenta!.nombreusuario, screen.lbNombre.Text);

        game.ClickKey("tab_habilidades");
        game.UntilShown(I18N.GetString("habilidades_puntos"));

        game.ClickNamed("Club bonus button");
        game.UntilShown(Config.Cuenta.equipoactual!.datosbaseequipo!.nombreequipo);
        var panel = screen.BonusPanel.Find<PanelMejorasEquipoController>()!;
        // His club's bonus as the server has it; one of nothing at all would read "+0" with or without a club.
        var club = game.OnServer(player => player.Club.Bonus());
        // The order has to match that of Skill.All, since the two sequences are compared place by
        // place. A bonus of 3 points must read "+3".
        int[] bonus = [club.ataque, club.defensa, club.tecnica, club.velocidad];
        Assert.NotEqual(0, bonus.Sum());
        Assert.Equal(bonus.Select(points => $"+{points}"), Skill.All.Select(skill => panel.Bonuses[skill].Text));
        game.ClickKey("aceptar");
        game.Until(() => !screen.BonusPanel.Active);

        game.ClickKey("jugador_detalles");
        var details = game.Until<GUIDetallesJugador>();
        game.UntilShown(Config.Cuenta.nombreusuario.ToUpperInvariant());
        game.ClickKey("atras");
        game.Until<GUIJugador>();

        game.ClickKey("atras");
        game.Until<GUIPrincipal>();
        game.ClickKey("home_jugador");
        game.Until<GUIJugador>();
        // Gives a tip that opens late the time to appear, so that its absence means something.
        game.Pass(1);
        Assert.False(game.Shows("Your locker"));
    }

    [Fact]
    public void OnAVisitThePlayerScreenIsHisOwnAndClosesBackToTheFansHomeWhoseMenuStays()
    {
        // The test needs an account already raised in fame, so it drives its own game and leaves
        // the shared one unlaunched.
        using var visiting = new GameDriver().SignUp(player => player.Fame.JumpTo(4)).Launch();
        visiting.ReachHome();
        visiting.AcceptPopUps();
        var fans = visiting.OpenOptions().OpenFans();
        visiting.ClickKey("conseguir mas fans");
        // The code to type is worked out from the server's own footballer, so it belongs to
        // someone who can be added.
        visiting.Type(
            fans.tbAgregable,
            Zaltimora.Server.Accounts.MemberCode.Of(Zaltimora.Server.Clubs.Footballer.Numbered(5, 7).Id)
        );
        visiting.ClickKey("fans_agregar");
        visiting.Pass(1);
        visiting.AcceptPopUps();
        visiting.ClickKey("tus fans");
        visiting.VisitFan();

        // The button says whose kit it opens: the fan's home shows the player's own beside the fan's.
        visiting.ClickKey("visitar_tu_equipacion");
        Assert.Equal(Config.Cuenta!.nombreusuario, visiting.Until<GUIJugador>().lbNombre.Text);
        // The tip comes up on this way in as well, and has to be declined before the back button
        // can be used.
        visiting.ClickKey("cancelar");
        visiting.ClickKey("atras");
        visiting.Until<GUIPrincipalVisitas>();

        // The bar at the foot of the window stays, and its home tab takes him home.
        visiting.ClickKey("menu_inicio");
        visiting.Until<GUIPrincipal>();
    }

    [Fact]
    public void AGoAndSeeLinkOpensTheKitTab()
    {
        game.Launch().ReachHome();
        Prefs.SetInt("tutorial_vestuario", 1);
        game.ClickKey("home_jugador");
        game.Until<GUIJugador>();
        // The screen is left on the skills tab, so the link has to choose the kit tab itself
        // instead of finding it already open.
        game.ClickKey("tab_habilidades");
        game.ClickKey("atras");
        game.Until<GUIPrincipal>();

        DatosJugador.Jugador.equipo!.camiseta!.IrAVer();
        game.Until<GUIJugador>();
        game.UntilShown(DatosJugador.Jugador.equipo!.camiseta!.nombre);
        Assert.True(game.Shows(I18N.GetString("jugador_ultimo")));
    }

    [Fact]
    public void TheSkillPointsMissionLeadsToTheSkillsTab()
    {
        using var newcomer = new GameDriver()
            .SignUp(player =>
            {
                // Mission 7 is taken out of the paid ones and put among the open ones, so that the
                // missions window offers it to be clicked.
                var missions = player.State<Zaltimora.Server.Missions.MissionLog>();
                missions.Paid.Remove(7);
                missions.Open[7] = 0;
            })
            .Launch();
        newcomer.ReachHome();
        Prefs.SetInt("tutorial_vestuario", 1);

        newcomer.ClickKey("home_misiones");
        newcomer.ClickNamed("7");
        newcomer.UntilShown("Getting better");
        newcomer.ClickKey("obtencion_vamos");
        var screen = newcomer.Until<GUIJugador>();
        newcomer.UntilShown(I18N.GetString("habilidades_puntos"));
        // The kit slots being hidden shows that the skills tab has taken their place, not merely
        // that its text exists.
        Assert.False(screen.Slots[0].Row.IsVisible);
    }
}
