namespace Zaltimora.Protocol;

/// <summary>A footballer's skills.</summary>
public sealed class Jugador_Habilidades
{
    /// <summary>The lowest value that moving points can bring a skill to.</summary>
    public const int LowestSkill = 10;

    public Jugador_Habilidades() { }

    public Jugador_Habilidades(Jugador_Habilidades? other)
    {
        if (other is null)
            return;
        ataque = other.ataque;
        defensa = other.defensa;
        tecnica = other.tecnica;
        energia = other.energia;
        velocidad = other.velocidad;
        phabilidad = other.phabilidad;
    }

    public int ataque;
    public int defensa;
    public int tecnica;
    public int energia;
    public int velocidad;

    /// <summary>Points not yet assigned.</summary>
    public int phabilidad;

    public bool Validas => ataque > 0 && defensa > 0 && tecnica > 0 && velocidad > 0;

    public bool EsIgualA(Jugador_Habilidades b) =>
        (ataque, defensa, tecnica, energia, velocidad, phabilidad)
        == (b.ataque, b.defensa, b.tecnica, b.energia, b.velocidad, b.phabilidad);

    public int CalcularTotalPuntosRepartidos() => ataque + defensa + tecnica + velocidad;

    /// <summary>How far each skill lies above an earlier value. Unassigned points are left at zero.</summary>
    public Jugador_Habilidades GainOver(Jugador_Habilidades earlier) =>
        new()
        {
            ataque = ataque - earlier.ataque,
            defensa = defensa - earlier.defensa,
            tecnica = tecnica - earlier.tecnica,
            energia = energia - earlier.energia,
            velocidad = velocidad - earlier.velocidad,
        };
}
