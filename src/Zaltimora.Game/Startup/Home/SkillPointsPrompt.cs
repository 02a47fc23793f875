namespace Zaltimora.Game.Startup;

/// <summary>
/// The skill-points prompt comes once in a run, and again only when the footballer has more points than when he last
/// came home. One lives for the run.
/// </summary>
public sealed class SkillPointsPrompt
{
    int known;

    /// <summary>The points of the footballer as he stands: those of his resources, or else those of his skills.</summary>
    public static int PointsOf(Jugador player) =>
        player.recursos.phabilidad != 0 ? player.recursos.phabilidad : player.habilidades?.phabilidad ?? 0;

    /// <summary>Takes the points of this arrival and tells whether they call for the prompt.</summary>
    public bool Grew(int points)
    {
        var grew = points > known;
        known = points;
        return grew;
    }
}
