namespace Zaltimora.Server.WorldCup;

/// <summary>The seconds that each stage of a round lasts, and those between two seasons.</summary>
public sealed record Timetable(int Rounds, int WarmUp, int Match, int Aftermath, int Break)
{
    public int RoundLength => WarmUp + Match + Aftermath;
    public int PlayingLength => Rounds * RoundLength;
    public int SeasonLength => PlayingLength + Break;

    /// <summary>Where the World Cup stands, so many seconds after the first season began.</summary>
    public Moment At(long seconds)
    {
        var (past, elapsed) = Math.DivRem(Math.Max(seconds, 0), SeasonLength);
        var round = (int)Math.Min(elapsed / RoundLength + 1, Rounds);
        var (status, until) =
            elapsed < KickOff(round) ? (StatusType.WaitingNextMatch, KickOff(round))
            : elapsed < FullTime(round) ? (StatusType.InGame, FullTime(round))
            : elapsed < PlayingLength ? (StatusType.WaitingNextRound, round * RoundLength)
            : (StatusType.WaitingNextSeason, SeasonLength);
        return new((int)past + 1, round, (int)elapsed, status, until - (int)elapsed);
    }

    /// <summary>In seconds from the start of a season.</summary>
    public int KickOff(int round) => (round - 1) * RoundLength + WarmUp;

    public int FullTime(int round) => KickOff(round) + Match;
}

/// <summary>A moment of a season. Seasons and rounds count from 1, and times are seconds.</summary>
public readonly record struct Moment(int Season, int Round, int Elapsed, StatusType Status, int TimeLeft)
{
    public int RoundsPlayed => Status is StatusType.WaitingNextMatch or StatusType.InGame ? Round - 1 : Round;
}
