namespace Zaltimora.Protocol;

public sealed partial class Carrera
{
    /// <summary>The most jobs that a day can hold: the rotation twice over.</summary>
    public const int MostJobs = 8;

    /// <summary>The jobs of a day, always in this order, whatever the assignment window's slots hold.</summary>
    public static IReadOnlyList<TiposTrabajo> Rotation { get; } =
    [TiposTrabajo.entrenar, TiposTrabajo.jackpot, TiposTrabajo.medios, TiposTrabajo.equipo];

    /// <summary>The kinds of a day of so many jobs: the rotation, round and round; none for a count of 0 or less.</summary>
    public static List<TiposTrabajo> RotationFor(int count) =>
        [.. Enumerable.Range(0, Math.Clamp(count, 0, MostJobs)).Select(i => Rotation[i % Rotation.Count])];

    public RecompensaTrabajo recompensaAcumulada =>
        trabajosasignados
            .Select(job => job.recompensa)
            .OfType<RecompensaTrabajo>()
            .Aggregate(new RecompensaTrabajo(), (sum, reward) => sum + reward);

    /// <summary>The name of a job's texts and icon. The slot machine goes by "vida".</summary>
    public static string GetTipoString(TiposTrabajo t) =>
        (t == TiposTrabajo.jackpot ? TiposTrabajo.vida : t).ToString();

    public bool TenemosAsignacion() => trabajosasignados.Count > 0;

    public bool TrabajosCompletados() => TenemosAsignacion() && getTrabajoActual() is null;

    public TrabajoCarreraAsignado? getTrabajoActual() => trabajosasignados.Find(job => !job.terminado);

    /// <summary>0 when every job is done, -1 when none is assigned.</summary>
    public int getIndiceTrabajoActual() =>
        TrabajosCompletados() ? 0 : trabajosasignados.FindIndex(job => !job.terminado);

    public TipoTrabajoCarrera? GetInfoTrabajo(TiposTrabajo tipo) => infotrabajos.Find(info => info.tipo == tipo);

    public TipoTrabajoCarrera? GetInfoTrabajo() => getTrabajoActual() is { } job ? GetInfoTrabajo(job.tipo) : null;

    public void SetInfoTrabajo(TiposTrabajo tipo, TipoTrabajoCarrera nuevaConfig) =>
        infotrabajos = infotrabajos.ConvertAll(info => info.tipo == tipo ? nuevaConfig : info);

    /// <summary>The player's best score at a job; by default at the current one.</summary>
    /// <param name="jugada">For the team job, the set piece, which has a record of its own.</param>
    public int GetRecord(TiposTrabajo? tipo = null, int? jugada = null) =>
        OrCurrent(tipo) is { } job ? OwnEntry()?.GetRecord(job, jugada) ?? 0 : 0;

    public void AlmacenarRecords(int nuevosPuntos, TiposTrabajo? tipo = null, int? jugada = null)
    {
        if (OrCurrent(tipo) is not { } job)
            return;
        if (OwnEntry() is not { } own)
            amigos.Add(own = new());
        if (own.records.Find(entry => entry.minijuego == job && entry.jugada == jugada) is { } best)
            best.record = Math.Max(best.record, nuevosPuntos);
        else
            own.records.Add(
                new()
                {
                    minijuego = job,
                    record = nuevosPuntos,
                    jugada = jugada,
                }
            );
    }

    /// <summary>Everyone who has scored at a job, the player included, best first.</summary>
    public List<AmigoCarrera> GetRanking(TiposTrabajo? tipo = null, int? jugada = null) =>
        OrCurrent(tipo) is { } job
            ?
            [
                .. amigos
                    .Where(friend => friend.GetRecord(job, jugada) > 0)
                    .OrderByDescending(friend => friend.GetRecord(job, jugada)),
            ]
            : [];

    TiposTrabajo? OrCurrent(TiposTrabajo? job) => job ?? getTrabajoActual()?.tipo;

    AmigoCarrera? OwnEntry() => amigos.Find(friend => string.IsNullOrEmpty(friend.idfacebook));
}
