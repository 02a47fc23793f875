namespace Zaltimora.Protocol;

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
