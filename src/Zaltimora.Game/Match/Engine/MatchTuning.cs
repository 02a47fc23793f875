namespace Zaltimora.Game.Match;

/// <summary>The pace of a match, in seconds unless said otherwise.</summary>
public sealed record MatchTuning
{
    /// <summary>How much faster than life the play scenes run; the times of lines are divided by it.</summary>
    public float FactorAnimacionGlobal { get; init; } = 1.33f;

    public float SegundosEscena { get; init; } = 3.5f;

    /// <summary>For the first line and the last.</summary>
    public float SegundosEscenaInicial { get; init; } = 5;

    public float RetardoInicialInterfaz { get; init; } = 2;

    public float RetardoFinalInterfaz { get; init; } = 2;

    /// <summary>How long a play's scene runs before its outcome is told.</summary>
    public float RetardoMensajeJugada { get; init; } = 2.5f;

    public float DuracionMensajeExito { get; init; } = 1;

    public float IntervaloJugadas { get; init; } = 0.2f;

    /// <summary>How long a line of commentary stays.</summary>
    public float IntervaloNarracion { get; init; } = 0.2f;

    public float TiempoRespuestaEvento { get; init; } = 5;

    public float TiempoMensajeFijo { get; init; } = 5;

    public float TimeoutTutorial { get; init; } = 3;

    public float TiempoDuracionGol { get; init; } = 2.5f;

    public float FlashGolAtaque { get; init; } = 0.1f;

    public float FlashGolSostenido { get; init; } = 0.2f;

    public float FlashGolDecay { get; init; } = 0.25f;

    public float RetardoGolMarcador { get; init; } = 1;

    public float RandomSonidoMin { get; init; } = 10;

    public float RandomSonidoMax { get; init; } = 20;
}
