/*
 * Shows one round's matches and moves them on by the clock between answers. UpdateStatus chooses
 * the round, fills the labels and sizes the row pool; Tick then advances each match's status and
 * redraws its row. When a match has been in Processing long enough, Tick asks the Controller for
 * fresh data, once per UpdateStatus. NextRound and PrevRound shift the chosen index and call
 * Refresh.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The fixtures and results of the season, a round at a time.</summary>
public sealed class WorldCupInfoViewController : WorldCupTab
{
    const int ProcessingSeconds = 60;

    /// <summary>
    /// Grows to the largest round shown; spare rows are hidden and used again.
    /// </summary>
    readonly List<WorldCupRoundInfoRow> rowPool = [];
    WorldCupStatus.MatchInfo[] matches = [];
    /// <summary>
    /// An index into the rounds, not an idround. Null until a round is first shown, which picks the
    /// last one.
    /// </summary>
    int? _roundSelected;
    bool _controllerRefreshRequested;

    public required ScrollView RoundTable { get; init; }
    public required Label WorldCupLabel { get; init; }
    public required Label StartTimeLabel { get; init; }
    public required Label EndTimeLabel { get; init; }
    public required Label RoundLabel { get; init; }
    public required Widget CurrentLabel { get; init; }
    public required Button PrevButton { get; init; }
    public required Button NextButton { get; init; }

    public void NextRound() => Turn(1);

    public void PrevRound() => Turn(-1);

    protected override void UpdateStatus(WorldCupStatus status)
    {
        var rounds = status.rounds;
        (_controllerRefreshRequested, RoundTable.Active) = (
            false,
            status.status != StatusType.Disabled && rounds.Count > 0
        );
        WorldCupLabel.Text = I18N.Format("worldcup_titulo", status.seasonid);
        StartTimeLabel.Text = Dated("worldcup_info_ronda_inicio", status.starttimestamp);
        // The time left shrinks as the clock grows, so their sum stays put: at 5000 with 900 left
        // it is 5900, and at 5100 with 800 left it is 5900 again.
        EndTimeLabel.Text = Dated("worldcup_info_ronda_fin", PlatformInfo.UnixTime + status.CurrentSeasonTimeLeft);
        // Clamp below would throw on an empty list, whose upper bound is -1.
        if (!RoundTable.Active)
            return;

        // With 5 rounds, null becomes int.MaxValue and is clamped to 4; a step past either end is
        // clamped the same way.
        var index = Math.Clamp(_roundSelected ?? int.MaxValue, 0, rounds.Count - 1);
        (_roundSelected, matches) = (index, rounds[index].matches);
        RoundLabel.Text = I18N.Format("worldcup_info_jornada", rounds[index].idround, status.totalrounds);
        CurrentLabel.Active = rounds[index].idround == status.currentround;
        Offer(PrevButton, rounds.ElementAtOrDefault(index - 1));
        // An index of -1 or Count gives null, which hides the button.
        Offer(NextButton, rounds.ElementAtOrDefault(index + 1));
        ((Grid)RoundTable.Items).Lines = (matches.Length + 1) / 2;
        while (rowPool.Count < matches.Length)
            rowPool.Add(RoundTable.Items.Add(new WorldCupRoundInfoRow().Named($"MatchRow_{rowPool.Count:D3}")));
        foreach (var (place, row) in rowPool.Index())
            row.Active = place < matches.Length;
    }

    protected override void Tick(WorldCupStatus status)
    {
        foreach (var (row, match) in rowPool.Zip(matches))
        {
            // Seconds to the end of the match, its playing time included, so play starts when left
            // falls to matchduration. The two steps stand in this order so that a match whose
            // whole time has passed goes from waiting to Processing in one call.
            var left = match.timeleft - status.Age;
            if (match.status == StatusType.WaitingNextMatch && left <= status.matchduration)
                match.status = StatusType.InGame;
            if (match.status == StatusType.InGame && left <= 0)
                match.status = StatusType.Processing;
            row.Configure(match, status);
            // Both the match's end and the status must be 60 seconds old. With a match over for
            // 200 seconds and a status 10 seconds old, Min gives 10 and Tick waits; otherwise an
            // answer still in Processing would bring on the next request at once.
            if (
                match.status == StatusType.Processing
                && Math.Min(-left, status.Age) >= ProcessingSeconds
                && !_controllerRefreshRequested
            )
            {
                _controllerRefreshRequested = true;
                Controller.RefreshInfoStatus();
            }
        }
    }

    static string Dated(string key, long unixTime)
    {
        var date = DatetimeExtension.UnixTimeStampToDateTime(unixTime);
        return I18N.Format(key, $"{date:dd}", $"{date:MM}", $"{date:HH}", $"{date:mm}");
    }

    static void Offer(Button button, WorldCupStatus.RoundInfo? round) =>
        (button.Active, button.Caption.Text) = (round is not null, I18N.Format("ligas_jornada", round?.idround));

    void Turn(int rounds)
    {
        // Adding to null leaves null, so a turn before the first round is shown changes nothing.
        _roundSelected += rounds;
        Refresh();
    }
}
