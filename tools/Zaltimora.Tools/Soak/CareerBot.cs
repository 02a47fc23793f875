using Zaltimora.Game.Career;
using Zaltimora.Game.Competitions;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Career;
using Zaltimora.Server.Players;

namespace Zaltimora.Tools;

/// <summary>
/// Plays day after day as a good player who never pays would, and keeps a diary of the pace. Between days he plays a
/// few of the matches that the game leads him to, and notes each time that he lacks tickets or energy for what he
/// wants to play.
/// </summary>
sealed class CareerBot(GameDriver game, Tally tally)
{
    const int MostDays = 200;
    const int MostAttempts = 30;
    const int DaysBetweenRestarts = 7;
    const int Seasons = 3;
    const int WorldCupLevel = 12;
    const int MatchesAtOnce = 4;
    const double FirstHour = 60;

    // What a person spends on the rival's preview and on a match's result, which the driver would click through at once.
    const float SecondsOnPreview = 10;
    const float SecondsOnResult = 20;

    readonly DateTimeOffset start = game.Clock.GetUtcNow();
    readonly List<Shortage> shortages = [];
    readonly List<TicketsSeen> matches = [];
    (float Longest, float Total) waits;
    int level = 1;

    public List<string> Diary { get; } = [];

    /// <summary>Each time that he wanted to play and lacked tickets or energy, with what the game offered him.</summary>
    public IReadOnlyList<Shortage> Shortages => shortages;

    double Minutes => (game.Clock.GetUtcNow() - start).TotalMinutes;

    static Jugador Player => DatosJugador.Jugador;
    static Carrera Career => Player.carrera!;

    int CitiesWon => game.OnServer(player => CareerState.Of(player).CitiesWon);

    public void PlayToTheEnd()
    {
        game.WhileWaiting = CloseAdvert;
        game.StartCareer("BOT");
        game.OpenCareer();
        for (var day = 1; CitiesWon < Route.Rules.Cities.Count; day++)
        {
            if (day > MostDays)
                game.Fail($"After {MostDays} days he has won {CitiesWon} cities.");
            PlayDay();
            if (day % DaysBetweenRestarts == 0)
                Restart();
            NoteLevel(day);
            SkipDay();
        }
        Note($"the last city at level {level}");
        PlayLeagues();
        Note($"{Seasons} league seasons at level {Player.recursos.nivel}");
        PlayWorldCup();
        Restart();
    }

    /// <summary>The first days of a career, with a restart among them: what a short soak has time for.</summary>
    public void PlayDays(int days)
    {
        game.WhileWaiting = CloseAdvert;
        game.StartCareer("BOT");
        game.OpenCareer();
        for (var day = 1; day <= days; day++)
        {
            PlayDay();
            if (day == days / 2)
                Restart();
            NoteLevel(day);
            SkipDay();
        }
        Note($"{days} days at level {level}");
    }

    void CloseAdvert()
    {
        if (
            Scenes.FindAll<Button>().Find(button => button.Name == "CloseAdvert") is not { } close
            || !game.CanClick(close)
        )
            return;
        game.ClickAt(close.PixelAt());
        tally.Add("adverts closed");
    }

    void PlayDay()
    {
        tally.Add("days");
        if (Career.TocaPartido())
        {
            BeatChampion();
            FollowTheLead();
            return;
        }

        game.OpenDay().ClickKey("carrera_asignar_auto");
        game.Until(Career.TenemosAsignacion);
        while (!Career.TrabajosCompletados())
        {
            AwaitEnergy(Career.GetInfoTrabajo()!.energia);
            game.StartJob().PlayJob();
            tally.Add("jobs");
        }
        game.CollectDay();
        FollowTheLead();
    }

    /// <summary>He waits for his energy, but notes first what the game would have him do instead.</summary>
    void AwaitEnergy(int cost)
    {
        var owned = Player.recursos.energiaactual;
        if (owned < cost)
        {
            var ways = new List<string>
            {
                $"a recharge for {Config.Rules.costerecargaenergia} shields (he has {Player.recursos.escudos})",
            };
            if (GUIMensajeRecarga.GetVideoDisponible())
                ways.Add("a video");
            if (Career.GetInfoTrabajo(Carrera.TiposTrabajo.descanso) is not null)
                ways.Add("the rest job");
            shortages.Add(new("energy", Minutes, WaitFor(tickets: false, cost), string.Join(", ", ways)));
        }
        Await(() => Player.recursos.energiaactual >= cost);
    }

    /// <summary>Seconds until he has so much energy, or so many tickets, by the server's clock.</summary>
    float WaitFor(bool tickets, int cost) =>
        game.OnServer(player =>
        {
            var (meter, interval) = tickets
                ? (player.Tickets, Pace.Rules.SecondsPerTicket)
                : (player.Energy, Pace.Rules.SecondsPerEnergy);
            return meter.SecondsToNext + Math.Max(cost - meter.Value - 1, 0) * interval;
        });

    /// <summary>
    /// After each day he sits down for a few matches, as home's buttons invite him to: league matches while a mission
    /// asks for them, challenges otherwise. When his tickets run short he sees the offer of a recharge, turns it
    /// down and goes back to his career.
    /// </summary>
    void FollowTheLead()
    {
        for (var played = 0; played < MatchesAtOnce; played++)
        {
            game.AcceptPopUps();
            if (StateManager.Instance.CurrentScreen is not GUIRetos)
                game.ClickKey("menu_retos");
            game.Until<GUIRetos>();
            game.AcceptPopUps();
            var hasPlayed = AsksForLeague() ? PlayLedFixture() : PlayLedChallenge();
            if (!hasPlayed)
                break;
        }
        game.AcceptPopUps();
        if (StateManager.Instance.CurrentScreen is not GUICarrera)
            game.OpenCareer();
    }

    static bool AsksForLeague() =>
        Player.liga is not null
        && (Player.misiones?.listado ?? []).Exists(mission => mission is { seccion: "Retos", subseccion: "GUILigas" });

    bool PlayLedChallenge()
    {
        game.ChooseRival();
        if (!HasTickets())
            return false;
        PlayNoting();
        tally.Add("challenges");
        return true;
    }

    bool PlayLedFixture()
    {
        game.OpenLeague();
        var league = Player.liga!;
        if (league.premiospendientes)
        {
            var endsSeason = league is { LigaAcabada: true, tocacopa: false };
            game.CollectLeaguePrize();
            if (endsSeason)
                AcceptOffer();
            return true;
        }
        game.WatchFixtures();
        game.Click(game.ReachLeague().btnJugar.goBotonJugar);
        game.Pass(2);
        if (StateManager.Instance.CurrentScreen is GUILigas)
            return false;
        game.Until<GUISeleccionarRival>();
        if (!HasTickets())
            return false;
        PlayNoting();
        tally.Add("league and cup matches");
        return true;
    }

    /// <summary>
    /// Plays a match that costs tickets at a person's pace, who looks at his rival before and at the result after, and
    /// notes what the bar said of the tickets as he started and as he left.
    /// </summary>
    void PlayNoting()
    {
        var (before, from) = (Player.recursos.ticketsactual, Minutes);
        game.Pass(SecondsOnPreview);
        game.EnterMatch().PlayMatch();
        game.Until<GUIFinalReto>();
        game.Pass(SecondsOnResult);
        game.LeaveResult();
        var resources = Player.recursos;
        matches.Add(new(before, resources.ticketsactual, resources.ticketsmaxima, Minutes - from));
    }

    /// <summary>
    /// On the preview of a match: whether he can pay for it. If not, he presses Play, reads the offer, turns it down
    /// and goes back.
    /// </summary>
    bool HasTickets()
    {
        var cost = Retos.IdLiga > 0 ? Retos.ticketsPartidoLiga : Config.Rules.costeticketsretos;
        if (Player.recursos.ticketsactual >= cost)
            return true;
        var wait = WaitFor(tickets: true, cost);
        game.Click(game.Until<GUISeleccionarRival>().BotonJugar);
        game.Until(() => PanelesFullscreen.Instance.dcPanelesFront.Values.OfType<GUIMensajeRecarga>().Any(IsUp));
        var offer = PanelesFullscreen.Instance.dcPanelesFront.Values.OfType<GUIMensajeRecarga>().First(IsUp);
        var ways = $"a recharge for {offer.CosteRecarga} shields (he has {Player.recursos.escudos})";
        if (offer.IconoVideo.Active)
            ways += ", a video";
        shortages.Add(new("tickets", Minutes, wait, ways));
        // As soon as he has read it he turns it down with the back key, as he would any pop-up.
        game.Press(Key.Back);
        game.Until(
            () => !PanelesFullscreen.Instance.IsMostrandoMensaje(),
            seconds: 2,
            "the back key to close the offer"
        );
        game.ClickKey("atras");
        game.Until(() => StateManager.Instance.CurrentScreen is not GUISeleccionarRival);
        return false;

        static bool IsUp(GUIMensajeRecarga panel) => panel.pMain.Active;
    }

    void BeatChampion()
    {
        for (var (attempt, won) = (0, CitiesWon); CitiesWon == won; attempt++)
        {
            if (attempt == MostAttempts)
                game.Fail($"He has lost {attempt} times to champion {won + 1}.");
            SpendPoints();
            Await(() => Player.recursos.energiaactual >= Career.proximoenfrentamiento!.costeenergia);
            game.OpenDay().ClickKey("carrera_jugarpartido");
            game.EnterMatch().PlayMatch().LeaveResult().ReachMap();
            tally.Add("career matches");
        }
        tally.Add("cities won");
    }

    void SkipDay()
    {
        if (Player.recursos.escudos < Config.Rules.costedesbloqueodiacarrera)
            game.Fail("He cannot pay for the next day, and must wait for it.");
        game.SkipDay();
        Agreement.Check(game);
    }

    void SpendPoints()
    {
        game.ReachMap();
        if (Player.recursos.phabilidad == 0)
            return;
        game.ClickNamed("btnAbrirHabilidades");
        game.ClickKey("habilidades_auto");
        game.ClickKey("aceptar");
        game.Until(() => Player.recursos.phabilidad == 0);
    }

    void Await(Func<bool> recharged)
    {
        var from = Time.Now;
        game.Until(recharged, seconds: 600);
        var wait = (float)(Time.Now - from);
        waits = (MathF.Max(waits.Longest, wait), waits.Total + wait);
    }

    void PlayLeagues()
    {
        game.ClickKey("menu_retos");
        game.OpenLeague();
        for (var (seasons, steps) = (0, 0); seasons < Seasons; steps++)
        {
            if (steps == MostDays)
                game.Fail("The league does not move on.");
            var league = Player.liga!;
            if (league.premiospendientes)
            {
                var endsSeason = league is { LigaAcabada: true, tocacopa: false };
                game.CollectLeaguePrize();
                if (!endsSeason)
                    continue;
                AcceptOffer();
                tally.Add("league seasons");
                seasons++;
            }
            else
            {
                PlayFixture();
            }
            game.ReachLeague();
        }
    }

    /// <summary>Once he is out of the cup, the same button only moves it on.</summary>
    void PlayFixture()
    {
        Await(() => Player.recursos.ticketsactual > 0);
        game.WatchFixtures();
        game.Click(game.ReachLeague().btnJugar.goBotonJugar);
        game.Pass(2);
        if (StateManager.Instance.CurrentScreen is GUILigas)
            return;
        game.EnterMatch().PlayMatch().LeaveResult();
        tally.Add("league and cup matches");
    }

    /// <summary>The move of the three; or the one club that would keep a relegated player up.</summary>
    void AcceptOffer()
    {
        if (game.Until<GUISeleccionarEquipo>().OfertaSeleccionada is null)
            game.PickOffer(1);
        // A club that his agent gets him into says so, and at what price, before it can be taken.
        game.AcceptPopUps();
        game.ClickKey("oferta_aceptar");
        game.AcceptPopUps();
        game.ClickKey("continuar");
    }

    /// <summary>Takes one action in each round of a season, and collects whatever it pays.</summary>
    void PlayWorldCup()
    {
        game.ClickKey("menu_mundial");
        game.OpenTournament();
        game.Until(() => WorldCup.Instance.CurrentStatus is not null);
        var status = WorldCup.Instance.CurrentStatus!;
        for (var next = status.seasonid + 1; status.seasonid <= next; status = game.AwaitNextStage())
        {
            game.AcceptPopUps();
            while (WorldCup.Instance.CurrentStatus!.HasPendingReward)
                game.CollectWorldCupReward().AcceptPopUps();
            if (status.status != StatusType.InGame || status.CurrentTimeLeft < 60)
                continue;
            Await(() => Player.recursos.ticketsactual > 0);
            game.ClickKey("jugar");
            game.AnswerAction().ClickKey("salir");
            game.Until<WorldCupMatchViewController>();
            tally.Add("World Cup actions");
        }
    }

    void Restart()
    {
        game.Restart();
        game.ReachHome();
        DeclinePopUps();
        Agreement.Check(game.OpenCareer());
        tally.Add("restarts");
    }

    /// <summary>
    /// Turns down what home offers after a start, such as spending skill points or trying on kit in the locker: each
    /// would take him elsewhere, and he spends his points on the map.
    /// </summary>
    void DeclinePopUps() =>
        game.Until(
            () =>
            {
                game.Pass(0.3f);
                var first = PanelesFullscreen
                    .Instance.dcPanelesFront.Values.Select(panel =>
                        panel.Node.FindAll<Button>().FirstOrDefault(game.CanClick)
                    )
                    .FirstOrDefault(button => button is not null);
                if (first is not null)
                    game.ClickAt(first.PixelAt());
                return !PanelesFullscreen.Instance.IsMostrandoMensaje() && !ColaMensajes.TieneMensajesPendientes();
            },
            seconds: 5,
            "the pop-ups to close"
        );

    void NoteLevel(int day)
    {
        var before = level;
        level = Player.recursos.nivel;
        if (new[] { 2, WorldCupLevel }.Any(mark => before < mark && level >= mark))
            Note($"level {level} on day {day}");
    }

    /// <summary>The diary's lines on what ran short: in the first hour, and in all.</summary>
    public IEnumerable<string> ShortageReport()
    {
        if (matches.Count > 0)
            yield return $"{matches.Count} matches for tickets, {matches.Average(match => match.Minutes):0.0} min each on "
                + $"average; after {matches.Count(match => match.After < match.Most)} of them the tickets read below "
                + $"full, after {matches.Count(match => match.After < match.Before)} fewer than before it";
        foreach (var what in new[] { "tickets", "energy" })
        {
            var all = shortages.Where(shortage => shortage.What == what).ToList();
            var early = all.Where(shortage => shortage.Minute < FirstHour).ToList();
            if (all.Count == 0)
            {
                yield return $"{what} never short";
                continue;
            }
            yield return $"{what} short {early.Count} times in the first hour, {all.Count} in all; first after "
                + $"{all[0].Minute:0} min (offered {all[0].Ways}); waits for it {Describe(early)} in the first hour, "
                + $"{Describe(all)} in all";
        }

        static string Describe(List<Shortage> some) =>
            some.Count == 0
                ? "none"
                : $"{some.Average(shortage => shortage.Wait):0} s on average, at most {some.Max(shortage => shortage.Wait):0} s";
    }

    /// <summary>The tickets that the bar showed as a match began and as its result was left.</summary>
    public sealed record TicketsSeen(int Before, int After, int Most, double Minutes);

    /// <param name="Wait">Seconds until he could pay again.</param>
    public sealed record Shortage(string What, double Minute, float Wait, string Ways);

    void Note(string what) =>
        Diary.Add(
            $"{what} after {(game.Clock.GetUtcNow() - start).TotalMinutes:0} min (waits: longest {waits.Longest:0} s, in all {waits.Total:0} s)"
        );
}
