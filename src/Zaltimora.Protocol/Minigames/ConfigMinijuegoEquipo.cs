namespace Zaltimora.Protocol;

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
