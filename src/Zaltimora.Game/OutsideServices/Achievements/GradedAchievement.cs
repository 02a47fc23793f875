/*
 * Ties one achievement to its three graded keys and passes progress on to SocialManager. There are
 * two ways to use it: Advance adds a deed to all the grades, while UnlockReached compares a figure
 * with the thresholds, which only some of the achievements have. Nothing here remembers what was
 * already reported.
 */
namespace Zaltimora.Game.OutsideServices;

/// <summary>An achievement that comes in three grades, whose keys end in "_i", "_ii" and "_iii".</summary>
public sealed class GradedAchievement(string first, string second, string third)
{
    /// <summary>
    /// Lowest grade first, since UnlockReached pairs keys with thresholds by position.
    /// </summary>
    readonly string[] keys = [first, second, third];

    public static GradedAchievement Skills { get; } =
        new("achievement_baln_de_oro_i", "achievement_baln_de_oro_ii", "achievement_baln_de_oro_iii")
        {
            Thresholds = [100, 200, 400],
        };
    public static GradedAchievement Kit { get; } =
        new(
            "achievement_equipacin_estrella_i",
            "achievement_equipacin_estrella_ii",
            "achievement_equipacin_estrella_iii"
        )
        {
            Thresholds = [150, 300, 600],
        };
    /// <summary>
    /// Without thresholds, as for those below, UnlockReached does nothing and only Advance has an
    /// effect.
    /// </summary>
    public static GradedAchievement Crafting { get; } =
        new("achievement_diseador_maestro_i", "achievement_diseador_maestro_ii", "achievement_diseador_maestro_iii");
    public static GradedAchievement Properties { get; } =
        new("achievement_rico_y_famoso_i", "achievement_rico_y_famoso_ii", "achievement_rico_y_famoso_iii");
    public static GradedAchievement WorldFame { get; } =
        new("achievement_fama_mundial_i", "achievement_fama_mundial_ii", "achievement_fama_mundial_iii");
    public static GradedAchievement OneOnOne { get; } =
        new(
            "achievement_maestro_del_1_contra_1_i",
            "achievement_maestro_del_1_contra_1_ii",
            "achievement_maestro_del_1_contra_1_iii"
        );
    public static GradedAchievement ChampionSpirit { get; } =
        new("achievement_espritu_de_campen_i", "achievement_espritu_de_campen_ii", "achievement_espritu_de_campen_iii");

    public IReadOnlyList<string> Keys => keys;

    /// <summary>The figure that unlocks each grade; empty when the service counts deeds instead.</summary>
    public IReadOnlyList<int> Thresholds { get; private init; } = [];

    /// <summary>Counts one more deed towards every grade.</summary>
    public void Advance()
    {
        // The result is not looked at, so a key that the configuration does not know is passed
        // over and the other grades still advance.
        foreach (var key in keys)
            SocialManager.Instance.ReportProgressFromApis(key, 1);
    }

    /// <summary>Unlocks each grade whose threshold the figure has reached.</summary>
    public void UnlockReached(int figure)
    {
        // Zip stops at the shorter list, so empty thresholds unlock nothing. For Skills a figure
        // of 250 unlocks the grades at 100 and 200 but not the one at 400, and a later call with
        // 300 asks for the same two again.
        foreach (var (key, threshold) in keys.Zip(Thresholds))
        {
            // Reaching the threshold exactly is enough.
            if (figure >= threshold)
                SocialManager.Instance.UnlockAchievementFromApis(key);
        }
    }
}
