/*
 * Runs the errands that begin at home: the daily bonus, missions, the fan club's present and the
 * mail. Each test builds its own driver around a player arranged for it, clicks through the
 * screens, and compares the client's data with the server's, often after a restart. Tests of the
 * bonus clear LastPaid so that a prize is due at launch. The wall clock jumps with Clock.Advance
 * or with a span given to Restart, while Pass lets the game run on, and counted network calls show
 * whether home asked for a prize.
 */
using Zaltimora.Engine;
using Zaltimora.Game.Career;
using Zaltimora.Game.Core;
using Zaltimora.Game.Economy;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;
using Zaltimora.Server.Mail;
using Zaltimora.Server.Missions;
using Zaltimora.Server.Rewards;

namespace Zaltimora.Tests.Journeys;

public sealed class HomeErrandJourneys
{
    [Fact]
    public void The_bonus_is_paid_once_a_day_over_five_days()
    {
        using var game = new GameDriver().SignUp(player => player.State<DailyBonus>().LastPaid = default);
        var (cash, shields) = game.OnServer(player => (player.Wallet.Cash, player.Wallet.Shields));
        game.Launch();

        // Five days in order; they add up to 1,250 cash, 18 shields and 120 fame.
        foreach (var prize in new[] { "250 cash", "3 shields", "120 fame", "1,000 cash", "15 shields" })
        {
            var screen = game.Until<GUIDailyBonus>(seconds: 40);
            // The fame of day 3 brings a level-up that the run ended before showing: the next run shows it first.
            game.Pass(0.5f);
            game.AcceptPopUps();
            game.ClickKey("recoger");
            Assert.Equal(prize, screen.TodaysPrizeLabel.Text);
            game.ClickKey("continuar");
            // Moves on a day for the next prize, but not after the fifth, where another day would
            // bring a sixth visit and spoil the count below.
            game.Restart(TimeSpan.FromDays(prize == "15 shields" ? 0 : 1));
        }

        game.ReachHome();
        // Fame raises his level, and each level above the first has brought 5 shields: at level 2
        // that is 5 on top of the 18.
        var levelPrizes = 5 * (game.OnServer(player => player.Level) - 1);
        Assert.Equal(
            (cash + 1250, shields + 18 + levelPrizes),
            game.OnServer(player => (player.Wallet.Cash, player.Wallet.Shields))
        );
        Assert.Equal(5, game.Network.Count<Calls.Home.GetDailyBonus>());
    }

    [Fact]
    public void The_back_key_collects_the_bonus_then_leaves_it_and_on_the_career_map_closes_a_city_then_goes_home()
    {
        using var game = new GameDriver().SignUp(player =>
        {
            player.State<DailyBonus>().LastPaid = default;
            // A day that is over: its city opens as a bubble, rather than into the day.
            player.WithJobs(played: 4).DayIsOver = true;
        });
        game.Launch();
        var screen = game.Until<GUIDailyBonus>(seconds: 40);
        game.Pass(0.5f);
        game.AcceptPopUps();
        game.Until(() => screen.btnRecoger.IsVisible);

        // The first Back does what the collect button would, and only when the exit button shows
        // does a second one leave.
        game.Press(Key.Back);
        game.Until(() => screen.btnSalir.IsVisible);
        Assert.Equal("250 cash", screen.TodaysPrizeLabel.Text);
        game.Press(Key.Back);
        game.ReachHome();

        game.OpenCareer();
        var map = game.ReachMap();
        game.ClickKey("carrera_mapa_ciudad");
        game.Pass(2);
        var city = map.Nodes.First(node => node.ciudad == map.ciudadActual);
        game.Click(city.btnMinimizado);
        game.Until(() => city.btnMaximizado.Active);
        // Back first closes the open city and keeps the map, as the same-screen check shows; with
        // nothing open it goes home.
        game.Press(Key.Back);
        game.Until(() => !city.btnMaximizado.Active);
        Assert.Same(map, StateManager.Instance.CurrentScreen);
        game.Press(Key.Back);
        game.ReachHome();
    }

    [Fact]
    public void The_bonus_cash_arrives_in_the_bar_when_it_is_collected_and_stays_after_a_restart()
    {
        using var game = new GameDriver().SignUp(player => player.State<DailyBonus>().LastPaid = default);
        var cash = game.OnServer(player => player.Wallet.Cash);
        game.Launch();
        game.Until<GUIDailyBonus>(seconds: 40);
        game.Pass(0.5f);
        var bar = BarraRecursosBehavior.barraActual!;
        Assert.Equal(I18N.Number(cash), bar.ValorDinero.Text);

        game.ClickKey("recoger");
        // After 0.3 seconds the figure is still climbing, so it lies strictly between the old and
        // the new sum. The label has thousands separators, which the parse must allow.
        game.Pass(0.3f);
        var rising = long.Parse(bar.ValorDinero.Text, System.Globalization.NumberStyles.AllowThousands, I18N.Culture);
        Assert.InRange(rising, cash + 1, cash + 249);
        game.Pass(1);
        Assert.Equal(I18N.Number(cash + 250), bar.ValorDinero.Text);

        game.ClickKey("continuar");
        game.Restart();
        game.ReachHome();
        Assert.Equal(cash + 250, DatosJugador.Jugador.recursos.creditos);
        // The bar is taken afresh from the static, since the one held above belongs to the run
        // before the restart.
        Assert.Equal(I18N.Number(cash + 250), BarraRecursosBehavior.barraActual!.ValorDinero.Text);
    }

    /// <summary>
    /// A day paid while the clock was set a day ahead is paid once: set right, the clock's true day is the day of the
    /// return and is held, the day paid ahead pays nothing when it comes, and the one after it pays. The screen counts
    /// down by the server's seconds, whatever the wall clock does.
    /// </summary>
    [Fact]
    public void A_bonus_taken_with_the_clock_ahead_is_not_paid_again_on_its_real_day_and_counts_down_to_it()
    {
        using var game = new GameDriver().SignUp(player => player.State<DailyBonus>().LastPaid = default);
        var cash = game.OnServer(player => player.Wallet.Cash);
        // The prize is taken while the clock stands on tomorrow, so the server records that day as
        // paid.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Launch();

        var screen = game.Until<GUIDailyBonus>(seconds: 40);
        game.ClickKey("recoger");
        Assert.Equal("250 cash", screen.TodaysPrizeLabel.Text);
        game.Pass(0.5f);
        // Seconds until the next midnight in UTC: at 09:00 they would be 15 hours, or 54,000. Five
        // either way allow for the time that the steps take.
        var left = (TimeSpan.FromDays(1) - game.Clock.GetUtcNow().TimeOfDay).TotalSeconds;
        Assert.InRange(screen.SecondsToNextBonus, left - 5, left + 5);
        Assert.Equal(
            $"Next prize in {DayCountdown.Format(TimeSpan.FromSeconds(screen.SecondsToNextBonus))}",
            screen.NextPrizeLabel.Text
        );
        Assert.True(game.Shows(screen.NextPrizeLabel.Text));
        // The wall clock goes back five hours while two seconds of play pass. The count must fall
        // by those two or so, not jump by 18,000.
        var before = screen.SecondsToNextBonus;
        game.Clock.Advance(TimeSpan.FromHours(-5));
        game.Pass(2);
        Assert.InRange(before - screen.SecondsToNextBonus, 2, 3);
        game.ClickKey("continuar");

        // Back to the true day: it counts as paid, and nothing is paid twice for it.
        game.Restart(TimeSpan.FromDays(-1) + TimeSpan.FromHours(5));
        game.ReachHome();
        Assert.Equal(1, game.Network.Count<Calls.Home.GetDailyBonus>());
        var midnight = game.Clock.GetUtcNow().Date.AddDays(1);
        // Held until the true day's midnight, measured on the game's own time and compared with
        // the wall clock within five seconds.
        Assert.InRange(
            DatosJugador.Jugador.SiguienteDailybonus - Time.RealNow,
            (midnight - game.Clock.GetUtcNow()).TotalSeconds - 5,
            (midnight - game.Clock.GetUtcNow()).TotalSeconds + 5
        );

        // One minute into the day that was paid ahead: home does not ask, and the cash stays put.
        game.Restart(midnight - game.Clock.GetUtcNow() + TimeSpan.FromMinutes(1));
        game.ReachHome();
        Assert.Equal(1, game.Network.Count<Calls.Home.GetDailyBonus>());
        Assert.Equal(cash + 250, DatosJugador.Jugador.recursos.creditos);

        game.Restart(TimeSpan.FromDays(1));
        screen = game.Until<GUIDailyBonus>(seconds: 40);
        game.ClickKey("recoger");
        Assert.Equal("3 shields", screen.TodaysPrizeLabel.Text);
        // It is a little past midnight, so nearly 24 hours are left; the text is cut after the 5
        // to accept 23:50 to 23:59.
        game.UntilShown("Next prize in 23:5", seconds: 1);
        game.ClickKey("continuar");

        game.Restart();
        game.ReachHome();
        Assert.Equal(2, game.Network.Count<Calls.Home.GetDailyBonus>());
        Assert.Equal(2, game.OnServer(player => player.State<DailyBonus>().Day));
        Assert.Equal(cash + 250, DatosJugador.Jugador.recursos.creditos);
    }

    /// <summary>
    /// Home waits for the next prize by the seconds that the server counted, on the game's own clock: a wall clock
    /// moved back while the game runs neither puts the visit off nor, moved on, brings it early.
    /// </summary>
    [Fact]
    public void A_wall_clock_moved_in_a_running_game_does_not_change_when_home_visits_the_bonus_again()
    {
        using var game = new GameDriver().SignUp(player => player.State<DailyBonus>().LastPaid = default);
        // Brings the wall clock to a few minutes before midnight, so that the next prize is near
        // enough to wait for; the range check below fails if the driver's starting hour moves.
        game.Clock.Advance(TimeSpan.FromHours(13) + TimeSpan.FromMinutes(57));
        game.Launch();
        var screen = game.Until<GUIDailyBonus>(seconds: 40);
        game.ClickKey("recoger");
        game.Pass(0.5f);
        var wait = screen.SecondsToNextBonus;
        Assert.InRange(wait, 30, 180);
        game.ClickKey("continuar");
        game.ReachHome();
        var asked = game.Network.Count<Calls.Home.GetDailyBonus>();

        game.Clock.Advance(TimeSpan.FromDays(2));
        GoOutAndHome(game);
        Assert.Equal(asked, game.Network.Count<Calls.Home.GetDailyBonus>());

        // Undoes the two days and goes three hours further back. By the game's own clock the wait
        // then runs out, so home asks once although the wall clock is still before midnight.
        game.Clock.Advance(-TimeSpan.FromDays(2) - TimeSpan.FromHours(3));
        game.Pass(wait);
        GoOutAndHome(game);
        Assert.Equal(asked + 1, game.Network.Count<Calls.Home.GetDailyBonus>());
        // The server, by its clock, has nothing yet: the visit closes, and waits for the hours that it was told.
        GoOutAndHome(game);
        Assert.Equal(asked + 1, game.Network.Count<Calls.Home.GetDailyBonus>());
        Assert.Equal(1, game.OnServer(player => player.State<DailyBonus>().Day));
    }

    /// <summary>
    /// Leaves for the options and returns, because home decides on a visit to the bonus when it is
    /// entered.
    /// </summary>
    static void GoOutAndHome(GameDriver game)
    {
        game.ClickKey("menu_opciones");
        game.Until<GUIOpciones>();
        game.ClickKey("menu_inicio");
        game.ReachHome();
    }

    [Fact]
    public void A_bonus_that_cannot_be_fetched_is_not_asked_for_over_and_over()
    {
        using var game = new GameDriver().SignUp(player => player.State<DailyBonus>().LastPaid = default);
        game.Tolerate("The connection broke");
        // Spoiled before the launch, since the bonus is asked for on the way home. The lost
        // request counts as one, and reaching home shows that it does not block him.
        game.Network.Spoil<Calls.Home.GetDailyBonus>(Mishap.RequestLost);

        game.Launch().ReachHome();

        Assert.Equal(1, game.Network.Count<Calls.Home.GetDailyBonus>());
    }

    [Fact]
    public void A_mission_is_completed_by_play_and_announced_and_paid_once()
    {
        using var game = new GameDriver().SignUpNewcomer().Launch();
        game.ReachHome();
        var cash = game.OnServer(player => player.Wallet.Cash);

        game.ClickKey("home_misiones");
        // This mission leads to the mail, where opening the welcome letter is the deed that
        // completes it.
        game.Click("Word from the club");
        game.ClickKey("obtencion_vamos");
        game.Click("Welcome to the club");
        game.UntilShown("Mission complete");
        game.DismissMissions();
        Assert.Equal(cash + 100, DatosJugador.Jugador.recursos.creditos);

        game.Restart();
        game.ReachHome();
        // The finished mission has left and number 5 has taken the free place. Sorted, so that the
        // order on the list does not matter.
        Assert.Equal([1, 2, 3, 5], DatosJugador.Jugador.misiones!.listado.Select(mission => mission.id).Order());
        Assert.Equal(cash + 100, DatosJugador.Jugador.recursos.creditos);
        Assert.Equal(1, game.Network.Count<Calls.Missions.GetEstadoMision>());
    }

    /// <summary>The place that a mission leaves goes to the next one, passing over a day's work just after one was done.</summary>
    [Fact]
    public void No_mission_is_set_for_what_was_just_done()
    {
        using var game = new GameDriver().SignUpNewcomer().Launch();
        game.ReachHome();
        // Set before the mission is completed, because the free place is filled then. With a day's
        // work marked as just done, number 5 is passed over and 6 comes in.
        game.OnServer(player => player.State<MissionLog>().LastDone[Deeds.Day] = player.Now);

        game.ClickKey("home_misiones");
        game.Click("Word from the club");
        game.ClickKey("obtencion_vamos");
        game.Click("Welcome to the club");
        game.UntilShown("Mission complete");
        game.DismissMissions();

        game.Restart();
        game.ReachHome();
        Assert.Equal([1, 2, 3, 6], DatosJugador.Jugador.misiones!.listado.Select(mission => mission.id).Order());
        Assert.EndsWith("(0/3)", DatosJugador.Jugador.misiones.listado.Single(mission => mission.id == 6).texto);
    }

    [Fact]
    public void A_fan_clubs_present_is_told_of_once_and_its_letter_shows_it_and_leads_to_the_locker()
    {
        using var game = new GameDriver(new() { Language = "Spanish" }).SignUp(player => player.Fame.JumpTo(5));
        game.Launch().ReachHome();
        game.AcceptPopUps();
        // He has seen his locker before the fans bring their present.
        game.OpenShop();
        game.ClickKey("tienda_vestuario");
        game.Until<Zaltimora.Game.Footballer.GUILocker>();
        game.ClickNamed($"btn{EOpcionesBarraMenu.Home}");
        game.ReachHome();
        game.ClickKey("home_fans");
        game.UntilShown("Tu club de fans te hace un regalo: Balón de la Peña. Ya está en tu taquilla.");
        game.ClickKey("obtencion_vamos");
        ShowsThePresent();

        game.Jump(SceneNames.Home);
        game.ReachHome();
        game.ClickKey("cancelar");
        game.ClickKey("home_fans");
        game.Until<GUIFans>();
        // Two seconds in which a second telling would have shown itself.
        game.Pass(2);
        Assert.False(game.Shows("Ya está en tu taquilla"));

        game.Press(Key.Back);
        game.ReachHome();
        game.AcceptPopUps();
        game.ClickKey("home_correo");
        var mail = game.Until<GUIMail>();
        game.Click("De parte de tus fans");
        game.Until(() => game.CanClick(mail.cartaEmergente.btnIrA));
        // The catalogue's own picture for item 661, to check that the letter carries the present's
        // and not a general one.
        var ball = Zaltimora
            .Server.Kit.ItemCatalogue.Get(661)
            .Describe(Zaltimora.Server.Localisation.Language.Spanish)
            .imagen!;
        Assert.Equal(
            ball.ruta,
            DatosJugador
                .Jugador.mensajesMail!.mensajes.Single(letter => letter.titulo == "De parte de tus fans")
                .imagen?.ruta
        );
        game.Click(mail.cartaEmergente.btnIrA);
        ShowsThePresent();

        // The locker opens on the present's own slot, with the present in view.
        void ShowsThePresent()
        {
            // Both ways in, from the fans' message and from the letter, must end the same: the
            // ball's filter set and its tab ticked to match.
            var locker = game.Until<Zaltimora.Game.Footballer.GUILocker>();
            game.Until(() => game.Shows("Balón de la Peña"), what: "the present in the locker");
            Assert.Equal(EInventarioSlot.Balon, locker.CurrentFilter);
            Assert.True(locker.Tabs[EInventarioSlot.Balon].IsChecked);
        }
    }

    [Fact]
    public void A_letter_no_longer_counts_as_unread_once_it_is_opened()
    {
        using var game = new GameDriver().SignUpNewcomer().Launch();
        game.ReachHome();
        game.ClickKey("home_correo");
        var screen = game.Until<GUIMail>();
        Assert.True(screen.NotificationsTab.Bubble.Active);

        game.Click("Welcome to the club");
        game.UntilShown("Mission complete");

        // Already gone while the letter is open, not only after going back to the list.
        Assert.False(screen.NotificationsTab.Bubble.Active);
        game.DismissMissions();
        game.ClickKey("atras");
        Assert.False(screen.NotificationsTab.Bubble.Active);
    }

    [Fact]
    public void Letters_are_deleted_for_good_and_a_friend_who_is_helped_returns_the_favour()
    {
        using var game = new GameDriver().SignUp(player =>
        {
            foreach (var friend in SocialProfile.Friends.Take(2))
                player
                    .State<Mailbox>()
                    .Deliver(
                        friend.Id,
                        MensajeMailRecarga.EEtapasMailRecarga.Solicitud,
                        eRecargables.TICKETS,
                        player.Now
                    );
        });
        game.Launch().ReachHome();
        game.ClickKey("home_correo");
        var screen = game.Until<GUIMail>();
        game.ClickNamed("2");

        game.ClickKey("mail_club");
        game.Click("Welcome to the club");
        game.ClickKey("mail_borrar");
        game.ClickKey("aceptar");
        game.UntilShown("Nothing here yet");

        game.ClickKey("mail_amigos");
        // Only the first row is still ticked, and accepting helps the ticked one alone.
        Assert.Equal(
            [true, false],
            screen.Node.FindAll<MensajeMailController>().Select(row => row.cbAceptarSolicitud.IsChecked)
        );
        game.ClickKey("aceptar");
        game.UntilShown("That is settled");

        game.Restart();
        game.ReachHome();
        var mailbox = DatosJugador.Jugador.mensajesMail!;
        // After the restart the deleted letter is still gone. Of the friends' letters, the request
        // left unticked remains, and the Entrega is what the helped friend sent back.
        Assert.Empty(mailbox.mensajes);
        Assert.Equal(["Solicitud", "Entrega"], mailbox.mensajesrecarga.Select(mail => $"{mail.etapa}"));
    }
}
