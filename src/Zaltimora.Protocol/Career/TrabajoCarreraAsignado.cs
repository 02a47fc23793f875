using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>One job of a day.</summary>
public sealed class TrabajoCarreraAsignado
{
    public Carrera.TiposTrabajo tipo;
    public bool terminado;
    public RecompensaTrabajo? recompensa;

    /// <summary>Seconds left of a rest that is running.</summary>
    public int? segundosesperaactualdescanso;

    public int indiceactualdescanso;

    /// <summary>The day screen has shown the current reward.</summary>
    [JsonIgnore]
    public bool recompensaProcesada = true;
}

/// <summary>The cost and tuning of a kind of job.</summary>
public sealed class TipoTrabajoCarrera
{
    public Carrera.TiposTrabajo tipo;
    public int energia;

    /// <summary>The minigame's tuning, as JSON.</summary>
    public string datosextra = "";
}
