/*
 * Carries a bonus over six stats and does the arithmetic on it: adding it to a footballer's
 * skills, adding two bonuses, halving one, and ranking its stats for display. Both operators and
 * GetMedioIncremento build new objects and leave their operands alone, whereas
 * IncrementarIncremento changes the instance it is called on. DatoIncremento carries a single
 * stat, out of GetIncremento and into IncrementarIncremento.
 */
namespace Zaltimora.Protocol;

/// <summary>A stat that a bonus can raise.</summary>
public enum EJugadorCaracteristicas
{
    Ataque,
    Defensa,
    Moral,
    Tecnica,
    Energia,
    Velocidad,
}

/// <summary>The rise of one stat.</summary>
public sealed record DatoIncremento
{
    public EJugadorCaracteristicas Atributo;
    public int Mejora;
}

/// <summary>The stat bonus of an item, a recipe or a club.</summary>
public sealed class Incremento
{
    public int ataque;
    public int defensa;
    public int tecnica;
    public int velocidad;
    public int moral;
    public int energia;

    /// <summary>Morale has no skill to go to.</summary>
    public static Jugador_Habilidades operator +(Incremento? incremento, Jugador_Habilidades habilidades)
    {
        // Works on a copy, so the caller's skills stay as they were and even a null bonus yields a
        // separate object.
        var sum = new Jugador_Habilidades(habilidades);
        if (incremento is null)
            return sum;
        sum.ataque += incremento.ataque;
        sum.defensa += incremento.defensa;
        sum.tecnica += incremento.tecnica;
        sum.velocidad += incremento.velocidad;
        sum.energia += incremento.energia;
        return sum;
    }

    /// <summary>
    /// A null side counts as all zeros, so the result is never null.
    /// </summary>
    public static Incremento operator +(Incremento? a, Incremento? b) =>
        Combine(a ?? new(), b ?? new(), (x, y) => x + y);

    /// <summary>Energy does not count.</summary>
    public int GetSumaIncremento() => ataque + defensa + moral + tecnica + velocidad;

    /// <summary>
    /// Halves each stat on its own, and integer division drops the remainder: ataque 3 and defensa
    /// 3 become 1 and 1, a sum of 2 rather than half of 6.
    /// </summary>
    public Incremento GetMedioIncremento() => Combine(this, this, (x, _) => x / 2);

    /// <summary>The non-zero stats from the largest down; null past the last.</summary>
    public DatoIncremento? GetIncremento(int index)
    {
        DatoIncremento[] stats =
        [
            new() { Atributo = EJugadorCaracteristicas.Ataque, Mejora = ataque },
            new() { Atributo = EJugadorCaracteristicas.Defensa, Mejora = defensa },
            new() { Atributo = EJugadorCaracteristicas.Moral, Mejora = moral },
            new() { Atributo = EJugadorCaracteristicas.Tecnica, Mejora = tecnica },
            new() { Atributo = EJugadorCaracteristicas.Velocidad, Mejora = velocidad },
            new() { Atributo = EJugadorCaracteristicas.Energia, Mejora = energia },
        ];
        // The sort is stable, so equal stats keep the order of the array above. With ataque 2,
        // moral 5 and energia 2, index 0 gives Moral, 1 Ataque, 2 Energia and 3 null. Negative
        // stats are kept and come last.
        return stats.Where(stat => stat.Mejora != 0).OrderByDescending(stat => stat.Mejora).ElementAtOrDefault(index);
    }

    /// <summary>
    /// Adds to the stat in place, so a negative Mejora lowers it; an Atributo outside the enum
    /// changes nothing.
    /// </summary>
    public void IncrementarIncremento(DatoIncremento dato)
    {
        switch (dato.Atributo)
        {
            case EJugadorCaracteristicas.Ataque:
                ataque += dato.Mejora;
                break;
            case EJugadorCaracteristicas.Defensa:
                defensa += dato.Mejora;
                break;
            case EJugadorCaracteristicas.Moral:
                moral += dato.Mejora;
                break;
            case EJugadorCaracteristicas.Tecnica:
                tecnica += dato.Mejora;
                break;
            case EJugadorCaracteristicas.Energia:
                energia += dato.Mejora;
                break;
            case EJugadorCaracteristicas.Velocidad:
                velocidad += dato.Mejora;
                break;
        }
    }

    public override string ToString()
    {
        (string Label, int Value)[] stats =
        [
            ("ataque: ", ataque),
            ("defensa: ", defensa),
            ("tecnica: ", tecnica),
            ("velocidad: ", velocidad),
            ("moral: ", moral),
            ("energia: ", energia),
        ];
        return string.Concat(stats.Where(stat => stat.Value != 0).Select(stat => stat.Label + stat.Value));
    }

    /// <summary>
    /// Applies the function stat by stat into a new object; a stat left out here would be zero in
    /// every sum and half.
    /// </summary>
    static Incremento Combine(Incremento a, Incremento b, Func<int, int, int> combine) =>
        new()
        {
            ataque = combine(a.ataque, b.ataque),
            defensa = combine(a.defensa, b.defensa),
            tecnica = combine(a.tecnica, b.tecnica),
            velocidad = combine(a.velocidad, b.velocidad),
            moral = combine(a.moral, b.moral),
            energia = combine(a.energia, b.energia),
        };
}
