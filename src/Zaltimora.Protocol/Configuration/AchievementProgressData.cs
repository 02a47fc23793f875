namespace Zaltimora.Protocol;

/// <summary>How far one deed moves an achievement.</summary>
public sealed class AchievementProgressData
{
    public string id = "";
    public double step;
}
