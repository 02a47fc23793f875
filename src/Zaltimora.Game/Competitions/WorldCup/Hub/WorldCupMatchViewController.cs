namespace Zaltimora.Game.Competitions;

/// <summary>The match tab: the player's match before, during and after it, and the wait between two seasons.</summary>
public sealed class WorldCupMatchViewController : WorldCupTab
{
    readonly TabCountdown countdown = new();
    long lastAsked;
    long askedAtDeadline;

    public float InGameRefreshInterval { get; init; } = 30;
    public required Widget MatchView { get; init; }
    public required WorldCupScoreboard Scoreboard { get; init; }
    public required WaitingView waitingView { get; init; }
    public required WorldCupMatchPlayersController LocalPlayersController { get; init; }
    public required WorldCupMatchPlayersController VisitorPlayersController { get; init; }
    public required FieldRandomPlayers RandomPlayersRoot { get; init; }
    public required Label Notice { get; init; }
    public required Widget Victory { get; init; }
    public required Widget Draw { get; init; }
    public required Widget Defeat { get; init; }
    public required Widget LiveTag { get; init; }
    public required Button btnContinue { get; init; }
    public required Label lblTicketCost { get; init; }
    public required Button btnGetRewards { get; init; }

    protected override void UpdateStatus(WorldCupStatus status)
    {
        var match = status.status is StatusType.Disabled or StatusType.WaitingNextSeason ? null : status.match;
        var isLive = match is not null && status.status == StatusType.InGame;
        (MatchView.Active, waitingView.Container.Active) = (match is not null, match is null);
        btnContinue.Active = LiveTag.Active = isLive;
        RandomPlayersRoot.Node.Active = isLive || status.status == StatusType.WaitingNextMatch;
        // The prize of a match that ended while he was elsewhere waits for him through the next one as well.
        btnGetRewards.Active = waitingView.btnGetSeasonRewards.Active =
            status is { HasPendingReward: true, status: not StatusType.Disabled };
        if (match is null)
        {
            var champion = status.status == StatusType.Disabled ? null : status.ranking.FirstOrDefault();
            waitingView.Flag.Show(champion);
            waitingView.Champion.Text = champion?.datosbaseequipo?.nombreequipo;
            StartCountdown(status);
            return;
        }

        Scoreboard.Show(status, SessionVariables.Instance.Get<int>(WorldCup.SessionPointsKey));
        SessionVariables.Instance.Remove(WorldCup.SessionPointsKey);
        lblTicketCost.Text = $"{match.tickets}";
        LocalPlayersController.Show(match, Scoreboard.LocalTeamView.TeamColour);
        VisitorPlayersController.Show(match, Scoreboard.VisitorTeamView.TeamColour);
        RandomPlayersRoot.ConfigureTeams(KitOf(match.idteam1), KitOf(match.idteam2));

        var lead = (match.goals1 - match.goals2) * (match.idteam1 == status.teamid ? 1 : -1);
        var isOver = status.status == StatusType.WaitingNextRound;
        (Victory.Active, Draw.Active, Defeat.Active) = (isOver && lead > 0, isOver && lead == 0, isOver && lead < 0);
        StartCountdown(status);

        ImagenCacheable? KitOf(int team) => status.GetTeamWithId(team)?.datosbaseequipo?.imagenlow;
    }

    protected override void Tick(WorldCupStatus status) => InGameAutoRefresh(status);

    protected override void OnUpdate()
    {
        countdown.Advance(Time.Delta);
        base.OnUpdate();
    }

    /// <summary>Back from a pause, the countdown starts again from the clock, as frames did not count the time away.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused)
            Refresh();
    }

    protected override void OnDisable() => RandomPlayersRoot.Node.OrNull()?.Active = false;

    /// <summary>Sets up the one countdown that the status calls for, from the seconds that the server sent.</summary>
    void StartCountdown(WorldCupStatus status)
    {
        Notice.Parent!.Active = !btnGetRewards.Active || status.status != StatusType.WaitingNextRound;
        var left = status.CurrentTimeLeft;
        switch (status.status)
        {
            case StatusType.InGame when MatchView.Active:
                Notice.Text = I18N.GetString("worldcup_ayuda");
                countdown.Start(left, TabCountdown.Ceiling, Scoreboard.ShowClock, () => EndOfMatch(status));
                break;
            case StatusType.WaitingNextMatch when MatchView.Active:
                countdown.Start(left, TabCountdown.Ceiling, Waiting(NextMatch), () => AskHub(status));
                break;
            case StatusType.WaitingNextRound when MatchView.Active && !status.HasPendingReward:
                countdown.Start(left, TabCountdown.Ceiling, Waiting(NextRound), () => AskHub(status));
                break;
            case StatusType.WaitingNextRound or StatusType.WaitingNextSeason when !MatchView.Active:
                countdown.Start(left, TabCountdown.Floor, ShowSeasonClock, () => AskHub(status));
                break;
            default:
                countdown.Stop();
                Notice.Text = I18N.GetString("worldcup_procesando_jornada");
                ShowSeasonClock(0);
                break;
        }

        Action<int> Waiting(CountdownTexts texts) => seconds => Notice.Text = Wording(seconds, texts);
    }

    /// <summary>The texts of a wait of an hour or more, of a minute or more, and of less than a minute.</summary>
    sealed record CountdownTexts(string Hours, string Minutes, string Seconds);

    static readonly CountdownTexts NextMatch = new(
        "worldcup_empieza_en_dias",
        "worldcup_empieza_en_horas",
        "worldcup_empieza_en_minutos"
    );

    static readonly CountdownTexts NextRound = new(
        "worldcup_jornada_empieza_en_horas",
        "worldcup_jornada_empieza_en_minutos",
        "worldcup_jornada_empieza_en_segundos"
    );

    static string Wording(int seconds, CountdownTexts texts) =>
        I18N.Format(
            seconds >= 3600 ? texts.Hours
                : seconds >= 60 ? texts.Minutes
                : texts.Seconds,
            seconds / 3600,
            seconds / 60 % 60,
            seconds % 60
        );

    /// <summary>The wait for the next season, in the hours of the day, minutes and seconds.</summary>
    void ShowSeasonClock(int seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        (waitingView.LabelHours.Text, waitingView.LabelMinutes.Text, waitingView.LabelSeconds.Text) = (
            $"{left.Hours:00}",
            $"{left.Minutes:00}",
            $"{left.Seconds:00}"
        );
    }

    void EndOfMatch(WorldCupStatus status)
    {
        // He has watched the match to its end, which falls no later than its reminder: he needs none.
        WorldCup.ClearMatchLocalNotification();
        (status.status, status.timeleft) = (StatusType.Processing, 0);
        UpdateStatus(status);
        AskHub(status);
    }

    /// <summary>Once for each deadline; for a status of this very second the auto-refresh asks a second later.</summary>
    void AskHub(WorldCupStatus status)
    {
        var deadline = status.LastProcessedDate + status.timeleft;
        if (deadline == askedAtDeadline || status.Age <= 0)
            return;
        (lastAsked, askedAtDeadline) = (PlatformInfo.UnixTime, deadline);
        Controller.RefreshStatus();
    }

    /// <summary>Asks as soon as a countdown ends, and otherwise no more than once an interval, whatever came of it.</summary>
    void InGameAutoRefresh(WorldCupStatus status)
    {
        var (now, deadline) = (PlatformInfo.UnixTime, status.LastProcessedDate + status.timeleft);
        var isCollecting = status is { status: StatusType.WaitingNextRound, HasPendingReward: true };
        var isStale = WorldCup.Instance.IsOutdated || now >= deadline && !isCollecting;
        var isDue = Math.Min(status.Age, now - lastAsked) > InGameRefreshInterval;
        var hasNoClock = status.status is StatusType.Processing or StatusType.Disabled;
        if (isStale && deadline != askedAtDeadline && status.Age > 0 || isDue && (isStale || hasNoClock))
        {
            (lastAsked, askedAtDeadline) = (now, deadline);
            Controller.RefreshStatus();
        }
        else if (isDue && status.status == StatusType.InGame)
        {
            lastAsked = now;
            Controller.RefreshMatch();
        }
    }

    /// <summary>What shows between two seasons.</summary>
    public sealed record WaitingView(
        Widget Container,
        NationBadge Flag,
        Label Champion,
        Label LabelHours,
        Label LabelMinutes,
        Label LabelSeconds,
        Button btnGetSeasonRewards
    );
}
