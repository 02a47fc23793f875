using Zaltimora.Game.Career;
using Zaltimora.Game.Competitions;
using Zaltimora.Protocol;
using Zaltimora.Server.Career;

namespace Zaltimora.Tools;

/// <summary>Plays day after day as a good player who never pays would, and keeps a diary of the pace.</summary>
sealed class CareerBot(GameDriver game, Tally tally)
{
    const int MostDays = 200;
    const int MostAttempts = 30;
    const int DaysBetweenRestarts = 7;
    const int Seasons = 3;
    const int WorldCupLevel = 12;

    readonly DateTimeOffset start = game.Clock.GetUtcNow();
    (float Longest, float Total) waits;
    int level = 1;

    public List<string> Diary { get; } = [];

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
            return;
        }

        game.OpenDay().ClickKey("carrera_asignar_auto");
        game.Until(Career.TenemosAsignacion);
        while (!Career.TrabajosCompletados())
        {
            Await(() => Player.recursos.energiaactual >= Career.GetInfoTrabajo()!.energia);
            game.StartJob().PlayJob();
            tally.Add("jobs");
        }
        game.CollectDay();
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

    void Note(string what) =>
        Diary.Add(
            $"{what} after {(game.Clock.GetUtcNow() - start).TotalMinutes:0} min (waits: longest {waits.Longest:0} s, in all {waits.Total:0} s)"
        );
}
