/*
 * Defines the fixed set of skills, each tying a key and colour to a function that reads its value,
 * so that callers can loop over All instead of naming fields.
 */
namespace Zaltimora.Game.Match;

/// <summary>One of the four skills that a match calls on.</summary>
public sealed class MatchSkill(string key, Colour colour, Func<Jugador_Habilidades, int> read)
{
    /// <summary>
    /// Attack and Defence have fields of their own because Opposed compares by reference. They must
    /// stay above All: static initialisers run in textual order, and All would otherwise hold
    /// nulls.
    /// </summary>
    static readonly MatchSkill Attack = new("ataque", Palette.Attack, skills => skills.ataque);
    static readonly MatchSkill Defence = new("defensa", Palette.Defence, skills => skills.defensa);

    public static IReadOnlyList<MatchSkill> All { get; } =
    [
        Attack,
        Defence,
        new("tecnica", Palette.Technique, skills => skills.tecnica),
        new("velocidad", Palette.Speed, skills => skills.velocidad),
    ];

    public string Key => key;

    public Colour Colour => colour;

    public string Icon => $"icono-habilidad-{key}";

    /// <summary>The rival's skill that meets this one.</summary>
    public MatchSkill Opposed =>
        this == Attack ? Defence
        : this == Defence ? Attack
        : this;

    public int Of(Jugador_Habilidades skills) => read(skills);
}
