namespace Zaltimora.Server.Matches;

/// <summary>The skills that a play can call on, under their names in the configuration.</summary>
public enum Skill
{
    Ataque,
    Defensa,
    Tecnica,
    Velocidad,
}

/// <summary>One of the two footballers of a match, with his club's bonus counted in.</summary>
public sealed record Side(string Name, Jugador_Habilidades Skills)
{
    public int Total => Skills.CalcularTotalPuntosRepartidos();

    public static Side Of(Player player) =>
        new(player.Peek<Profile>().Name, player.Club.Bonus() + player.Peek<Profile>().Skills);

    public static Side Of(Footballer rival) => new(rival.Name, rival.Club.Bonus() + rival.Skills);

    public int Using(Skill skill) =>
        skill switch
        {
            Skill.Ataque => Skills.ataque,
            Skill.Defensa => Skills.defensa,
            Skill.Tecnica => Skills.tecnica,
            _ => Skills.velocidad,
        };

    /// <summary>Attack is met with defence and defence with attack; any other skill with itself.</summary>
    public int Against(Skill skill) =>
        Using(
            skill switch
            {
                Skill.Ataque => Skill.Defensa,
                Skill.Defensa => Skill.Ataque,
                _ => skill,
            }
        );
}
