namespace Zaltimora.Protocol;

/// <summary>The tuning of keeping the ball up. Impulses are in metres a second; gravity is negative.</summary>
public sealed class ConfigMinijuegoEntrenamiento
{
    public int bonustoque;
    public int bonuscombo;
    public int toquescombo;
    public int toquesnivel;
    public float fuerzainicial;
    public float fuerzabase;
    public float fuerzamaxima;
    public float fuerzanivel;
    public float gravedadinicial;

    /// <summary>Added to gravity at each step of difficulty.</summary>
    public float gravedadnivel;

    /// <summary>What the touch of that number earns on top of its own points.</summary>
    public int ComboBonus(int touch) => IsCombo(touch) ? touch / toquescombo * bonuscombo : 0;

    public bool IsCombo(int touch) => toquescombo != 0 && touch % toquescombo == 0;
}

/// <summary>The set pieces that the team job draws from.</summary>
public sealed class ConfigMinijuegoEquipoBase
{
    /// <summary>Indexes into <see cref="configs"/>.</summary>
    public int[] tipos_activos = [];
    public ConfigMinijuegoEquipo[] configs = [];
}

/// <summary>The tuning of one kind of set piece. Precision and chance are percentages.</summary>
public sealed class ConfigMinijuegoEquipo
{
    public const int Rounds = 3;
    const int StreakLength = 3;

    /// <summary>0 is a free kick, 1 a penalty and 2 a corner.</summary>
    public int tipo;
    public int tiempointento;

    /// <summary>Seconds: a penalty's sweep; a free kick's power and precision; a corner's drift and steering.</summary>
    public float[] tiemposbase = [];
    public int precisionbase;
    public int aciertobase;
    public int bonusacierto;
    public int bonusfallo;
    public int bonuscombo;

    public static bool IsCombo(int streak) => streak % StreakLength == 0;

    /// <summary>What the goal that makes a streak so long earns on top of its own points.</summary>
    public int ComboBonus(int streak) => IsCombo(streak) ? streak / StreakLength * bonuscombo : 0;
}

/// <summary>The tuning of the press interview. Times are in seconds.</summary>
public sealed class ConfigMinijuegoMedios
{
    /// <summary>No bubble follows another sooner than this, or goes sooner.</summary>
    public const float ShortestTime = 0.4f;

    public float velocidadaparicion = 1.5f;
    public float duracionbocadillo = 2;

    /// <summary>Of a heart, a boot, a cup and a bottle.</summary>
    public int[] puntosporbocadillo = [0, 2, 5, 10];
    public int tiempolimite = 30;
    public float escalabocadillo = 1;

    /// <summary>How far each bubble strays from the means: 0.2 is a fifth either way.</summary>
    public float porcentajedesvio;
}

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
