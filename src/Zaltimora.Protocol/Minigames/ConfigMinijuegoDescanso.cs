namespace Zaltimora.Protocol;

/// <summary>The three rests on offer.</summary>
public sealed class ConfigMinijuegoDescanso
{
    public int costecorto,
        costemedio,
        costelargo;
    public int segundoscorto,
        segundosmedio,
        segundoslargo;
    public int indicecorto,
        indicemedio,
        indicelargo;
    public int puntoshabilidadcorto,
        puntoshabilidadmedio,
        puntoshabilidadlargo;
    public int costeacabarcorto,
        costeacabarmedio,
        costeacabarlargo;

    /// <summary>Short, medium and long.</summary>
    public RestOption[] Options() =>
        [
            new("Corto", indicecorto, costecorto, segundoscorto, puntoshabilidadcorto, costeacabarcorto),
            new("Medio", indicemedio, costemedio, segundosmedio, puntoshabilidadmedio, costeacabarmedio),
            new("Largo", indicelargo, costelargo, segundoslargo, puntoshabilidadlargo, costeacabarlargo),
        ];
}

/// <summary>One rest: its cost in energy, its length, what it earns, and the shields that end it at once.</summary>
public sealed record RestOption(string Name, int Index, int Energy, int Seconds, int SkillPoints, int Shields);
