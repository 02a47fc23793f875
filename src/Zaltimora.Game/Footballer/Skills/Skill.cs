namespace Zaltimora.Game.Footballer;

/// <summary>One of the figures that skill points raise: how it is shown, and where a record keeps it.</summary>
public sealed record Skill(string Key, Colour Colour, Skill.Field Of)
{
    public delegate ref int Field(Jugador_Habilidades habilidades);

    public static Skill Ataque { get; } = new("ataque", Palette.Attack, skills => ref skills.ataque);
    public static Skill Defensa { get; } = new("defensa", Palette.Defence, skills => ref skills.defensa);
    public static Skill Tecnica { get; } = new("tecnica", Palette.Technique, skills => ref skills.tecnica);
    public static Skill Velocidad { get; } = new("velocidad", Palette.Speed, skills => ref skills.velocidad);
    public static Skill Energia { get; } = new("energia", Palette.Sky, skills => ref skills.energia);

    /// <summary>The four that decide plays; energy is not one of them.</summary>
    public static IReadOnlyList<Skill> All { get; } = [Ataque, Defensa, Tecnica, Velocidad];

    public string Icon => $"icono-habilidad-{Key}";
}
