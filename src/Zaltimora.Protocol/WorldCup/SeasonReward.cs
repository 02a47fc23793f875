namespace Zaltimora.Protocol;

/// <summary>What a World Cup prize is given for.</summary>
public enum SeasonRewardCategory
{
    Invalid,
    SeasonPlace,
    GoldenBall,
    RevelationTeam,
}

/// <summary>What a World Cup prize consists of.</summary>
public enum SeasonRewardType
{
    Shields = 1,
    Cash = 3,
    XP = 4,
    Item = 8,
    SkillPoints = 9,
}

/// <summary>A row of the World Cup's prize table.</summary>
public sealed class SeasonRewardContainer
{
    public SeasonReward[] rewards = [];
    public SeasonRewardCategory type;
    public int from;
    public int to;
    public string color = "";
}

/// <summary>An amount, or an item with its picture.</summary>
public sealed class SeasonReward
{
    public SeasonRewardType tipo;
    public int cantidad;
    public int idpremio;
    public ImagenCacheable? imagen;
    public Item? extra;
}

/// <summary>What a list of World Cup prizes comes to.</summary>
public static class SeasonRewards
{
    /// <summary>The prizes summed by kind, with their items; none for no prizes. A kind that it does not know adds nothing.</summary>
    public static RecompensaMision? GetRecompensaMisionFromSeasonRewards(IReadOnlyList<SeasonReward>? rewards)
    {
        if (rewards is not { Count: > 0 })
            return null;
        var total = new RecompensaMision();
        foreach (var reward in rewards)
        {
            switch (reward.tipo)
            {
                case SeasonRewardType.Shields:
                    total.escudos += reward.cantidad;
                    break;
                case SeasonRewardType.Cash:
                    total.creditos += reward.cantidad;
                    break;
                case SeasonRewardType.XP:
                    total.fama += reward.cantidad;
                    break;
                case SeasonRewardType.SkillPoints:
                    total.phabilidad += reward.cantidad;
                    break;
                case SeasonRewardType.Item when reward.extra is { } item:
                    total.objetos.Add(item);
                    break;
            }
        }
        return total;
    }
}
