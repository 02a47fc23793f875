namespace Zaltimora.Game.Competitions;

/// <summary>The match tab: the player's match before, during and after it, and the wait between two seasons.</summary>
public sealed class WorldCupMatchViewController : WorldCupTab
{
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
        btnGetRewards.Active = waitingView.btnGetSeasonRewards.Active =
            status is { HasPendingReward: true, status: not (StatusType.InGame or StatusType.Disabled) };
        if (match is null)
        {
            var champion = status.status == StatusType.Disabled ? null : status.ranking.FirstOrDefault();
            waitingView.Flag.Show(champion);
            waitingView.Champion.Text = champion?.datosbaseequipo?.nombreequipo;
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

        ImagenCacheable? KitOf(int team) => status.GetTeamWithId(team)?.datosbaseequipo?.imagenlow;
    }

    protected override void Tick(WorldCupStatus status)
    {
        if (status is { status: StatusType.InGame, CurrentTimeLeft: <= 0 })
        {
            status.status = StatusType.Processing;
            UpdateStatus(status);
        }
        ShowCountdown(status);
        InGameAutoRefresh(status);
    }

    protected override void OnDisable() => RandomPlayersRoot.Node.OrNull()?.Active = false;

    void ShowCountdown(WorldCupStatus status)
    {
        var left = TimeSpan.FromSeconds(Math.Max(status.CurrentTimeLeft, 0));
        Scoreboard.ShowTime(status);
        (waitingView.LabelHours.Text, waitingView.LabelMinutes.Text, waitingView.LabelSeconds.Text) = (
            $"{left.Hours:00}",
            $"{left.Minutes:00}",
            $"{left.Seconds:00}"
        );
        Notice.Text = status.status switch
        {
            StatusType.InGame => I18N.GetString("worldcup_ayuda"),
            StatusType.Processing => I18N.GetString("worldcup_procesando_jornada"),
            StatusType.WaitingNextMatch => Wording(
                "worldcup_empieza_en_dias",
                "worldcup_empieza_en_horas",
                "worldcup_empieza_en_minutos"
            ),
            _ => Wording(
                "worldcup_jornada_empieza_en_horas",
                "worldcup_jornada_empieza_en_minutos",
                "worldcup_jornada_empieza_en_segundos"
            ),
        };
        Notice.Parent!.Active = !btnGetRewards.Active || status.status != StatusType.WaitingNextRound;

        string Wording(string hours, string minutes, string seconds) =>
            I18N.Format(
                left.TotalHours >= 1 ? hours
                    : left.Minutes > 0 ? minutes
                    : seconds,
                (int)left.TotalHours,
                left.Minutes,
                left.Seconds
            );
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
