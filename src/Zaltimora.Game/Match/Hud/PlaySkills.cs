namespace Zaltimora.Game.Match;

/// <summary>The skills that a play uses, in the order in which they go round an option button.</summary>
public static class PlaySkills
{
    public const int Count = 5;

    static readonly (string Name, string? Code, Colour Colour)[] All =
    [
        ("ataque", "at", Palette.Attack),
        ("defensa", "df", Palette.Defence),
        ("moral", null, Palette.Morale),
        ("velocidad", "vl", Palette.Speed),
        ("tecnica", "tc", Palette.Technique),
    ];

    public static Colour ColourOf(int skill) => All[skill].Colour;

    public static bool Uses(Jugada? play, int skill) => play?.habilidades.Contains(All[skill].Name) == true;

    /// <summary>Where each skill's sector ends, as a share of the turn; 0 for a skill that the play does not use.</summary>
    public static float[] Fills(Jugada? play)
    {
        foreach (var (name, _) in (play?.habilidades ?? []).CountBy(name => name).Where(skill => skill.Value > 1))
            ZNDDebug.LogWarning($"Ojo! Habilidad {name} duplicada para la jugada {play!.idjugada}");

        var used = Enumerable.Range(0, Count).Where(skill => Uses(play, skill)).ToList();
        return [.. Enumerable.Range(0, Count).Select(skill => (used.IndexOf(skill) + 1f) / Math.Max(used.Count, 1))];
    }

    /// <summary>The packed picture of these skills; null if none of them has one.</summary>
    [BuildsNames(
        ContentKind.Picture,
        "{at|df|vl|tc|at_df|at_vl|at_tc|df_vl|df_tc|vl_tc|at_df_vl|at_df_tc|at_vl_tc|df_vl_tc|at_df_vl_tc}"
    )]
    public static string? IconName(IEnumerable<string> skills) =>
        string.Join('_', All.Where(skill => skills.Contains(skill.Name)).Select(skill => skill.Code).OfType<string>())
            is { Length: > 0 } name
            ? name
            : null;

    /// <summary>The skills that stand against these: defence meets attack, and the others meet their like.</summary>
    public static IEnumerable<string> Opposing(IEnumerable<string> skills) =>
        skills.Select(skill =>
            skill switch
            {
                "ataque" => "defensa",
                "defensa" => "ataque",
                _ => skill,
            }
        );
}
