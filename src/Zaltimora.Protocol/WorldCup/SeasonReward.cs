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
