using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>Where the World Cup, or one of its matches, stands.</summary>
public enum StatusType
{
    Disabled,
    WaitingNextMatch,
    InGame,
    Processing,
    WaitingNextRound,
    WaitingNextSeason,
}

/// <summary>The World Cup as one player sees it. Its countdowns run from <see cref="LastProcessedDate"/>.</summary>
public sealed class WorldCupStatus
{
    public int seasonid;
    public int matchduration;
    public StatusType status;

    /// <summary>Seconds until <see cref="status"/> changes.</summary>
    public long timeleft;
    public long seasontimeleft;
    public long starttimestamp;
    public int teamid;
    public WorldCupMatch? match;
    public TeamRanking[] ranking = [];
    public SeasonRewardContainer[] rewards = [];
    public RecompensaMision? yourseasonreward;
    public RecompensaMision? yourmatchreward;
    public RecompensaMision? yourroundreward;
    public bool changefree;
    public int revelationteam;
    public GoldenBallPlayer? goldenball;
    public int currentround;
    public int totalrounds;

    /// <summary>Oldest first.</summary>
    public List<RoundInfo> rounds = [];

    /// <summary>In Unix seconds, by the device's clock.</summary>
    [JsonIgnore]
    public long LastProcessedDate;

    public bool HasPendingReward => (yourmatchreward ?? yourroundreward ?? yourseasonreward) is not null;

    /// <summary>Makes a status that has just arrived ready for use.</summary>
    public void PostProcessData(long now)
    {
        LastProcessedDate = now;
        RecalculateTeamRankings();
    }

    /// <summary>Counts from another moment without moving any deadline, so that fresh seconds can be put beside the old.</summary>
    public void ResetTimer(long now)
    {
        var elapsed = now - LastProcessedDate;
        (LastProcessedDate, timeleft, seasontimeleft) = (now, timeleft - elapsed, seasontimeleft - elapsed);
        foreach (var each in rounds.SelectMany(round => round.matches))
            each.timeleft -= elapsed;
    }

    public void RecalculateTeamRankings()
    {
        foreach (var (index, team) in ranking.Index())
            team.position = index + 1;
    }

    public TeamRanking? GetTeamWithId(int id) => Array.Find(ranking, team => team.idteam == id);

    public int GetOtherTeamId() =>
        match is null ? 0
        : match.idteam1 == teamid ? match.idteam2
        : match.idteam1;

    public bool IsFreeToJoin(TeamRanking team) => changefree && team.freechange;

    /// <summary>The season's best player so far.</summary>
    public sealed class GoldenBallPlayer
    {
        public string name = "";
        public string iduser = "";
        public int idteam;
        public int points;
        public Jugador_Fisico? physical;
    }

    /// <summary>The fixtures of one round.</summary>
    public sealed class RoundInfo
    {
        public int idround;
        public MatchInfo[] matches = [];
    }

    /// <summary>One fixture.</summary>
    public sealed class MatchInfo
    {
        public int idteam1;
        public int idteam2;
        public int points1;
        public int points2;
        public int goals1;
        public int goals2;
        public StatusType status;

        /// <summary>Seconds to the end of the match, also before its kick-off.</summary>
        public long timeleft;
    }
}

/// <summary>A national team's line in the table.</summary>
public sealed class TeamRanking
{
    public bool freechange;
    public int idteam;
    public int members;
    public int points;

    /// <summary>Its place before the last round; 0 for none.</summary>
    public int lastposition;
    public int position;
    public int pj;
    public int pg;
    public int pe;
    public int pp;
    public int changecost;
    public DatosBaseEquipo? datosbaseequipo;
}

/// <summary>The current round, asked for on its own.</summary>
public sealed class RefreshRoundStatus
{
    public StatusType status;
    public long timeleft;
    public int currentround;
    public WorldCupStatus.MatchInfo[] matches = [];
}
