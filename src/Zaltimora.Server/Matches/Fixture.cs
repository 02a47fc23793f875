namespace Zaltimora.Server.Matches;

public enum MatchKind
{
    Challenge,
    Career,
    League,
    Cup,
}

/// <summary>A match that a player asks to play, and what it costs him.</summary>
public sealed record Fixture(MatchKind Kind, Footballer Rival, int Tickets = 0, int Energy = 0);

/// <summary>A match whose result has been checked. It is raised as an event once it is paid.</summary>
public sealed record MatchPlayed(MatchKind Kind, int RivalId, NivelDesafio Difficulty, DataSetPartido Result)
    : IGameEvent
{
    /// <summary>A shoot-out counts.</summary>
    public bool IsWon => Lead > 0;

    public bool IsDrawn => Lead == 0;

    int Lead => Result.golesfavor + Result.penaltisfavor - Result.golescontra - Result.penaltiscontra;

    /// <summary>The cash and fame that it is worth at a level.</summary>
    public Reward Earnings(int level)
    {
        var (purse, grade) = (Playbook.Rules.Pay, Playbook.Rules.Grades.First(each => each.Difficulty == Difficulty));
        var outcome =
            IsWon ? purse.Win * grade.Pay
            : IsDrawn ? purse.Draw
            : purse.Loss;
        return Pace.Rules.Earnings(level, outcome + purse.PerGoal * Result.golesfavor);
    }

    /// <summary>Credits the usual earnings, and reports them as the client expects.</summary>
    public RecompensaPartidoBase Pay(Player player) => Pay<RecompensaPartidoBase>(player, Earnings(player.Level));

    /// <summary>Credits a reward, and begins an answer that reports its cash and fame.</summary>
    public static T Pay<T>(Player player, Reward reward)
        where T : RecompensaPartidoBase, new()
    {
        var paid = player.Grant(reward);
        return new()
        {
            creditos = paid.creditos,
            fama = paid.fama,
            nivel = player.Level,
            nuevashabilidades = new(player.Peek<Profile>().Skills),
        };
    }
}
