using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Game.Career;

/// <summary>
/// What the day screen shows and offers for a career as it stands: the day's rules, apart from the screen, so that a
/// test can read them without one.
/// </summary>
public sealed record DayPlan(
    bool YesterdayWasMatchDay,
    bool YesterdayWasFree,
    bool IsMatchDay,
    bool TomorrowIsMatchDay,
    bool IsAssigning,
    bool ShowsJobs,
    bool CanCollect,
    bool CanDoJob,
    bool ShowsLockedCollect
)
{
    public const int MostJobs = Carrera.MostJobs;

    const int DaysInWeek = 7;

    /// <summary>The jobs of a day, always in this order, whatever the assignment window's slots hold.</summary>
    public static IReadOnlyList<TiposTrabajo> Rotation => Carrera.Rotation;

    public static DayPlan Of(Carrera career)
    {
        var works = !career.TocaPartido();
        var yesterdayMatch = career.AyerTocaPartido();
        var canCollect = career.TrabajosCompletados();
        var canDoJob = works && !canCollect;
        return new(
            yesterdayMatch,
            YesterdayWasFree: career.trabajosasignadosprevios.Count == 0,
            IsMatchDay: !works,
            TomorrowIsMatchDay: career.MananaTocaPartido(),
            IsAssigning: works && !career.TenemosAsignacion(),
            ShowsJobs: works && career.TenemosAsignacion(),
            canCollect,
            canDoJob,
            ShowsLockedCollect: canDoJob && career.TenemosAsignacion()
        );
    }

    /// <summary>The day's jobs for a count of them: the rotation, round and round; none for a count of 0 or less.</summary>
    public static List<TrabajoCarreraAsignado> Assignment(int count) =>
        Carrera.RotationFor(count).ConvertAll(kind => new TrabajoCarreraAsignado { tipo = kind });

    /// <summary>The day of the week, 1 to 7, of a day counted from any week: 0 is the 7th, 8 the 1st.</summary>
    public static int DayOfWeek(int day) => (day + DaysInWeek - 1) % DaysInWeek + 1;

    /// <summary>The total that the screen shows before it flies in what is new: the rewards of the jobs already shown.</summary>
    public static RecompensaTrabajo ShownTotal(Carrera career) =>
        career
            .trabajosasignados.Where(job => job.recompensaProcesada)
            .Aggregate(new RecompensaTrabajo(), (sum, job) => sum + (job.recompensa ?? new()));

    /// <summary>The jobs, by their place in the day, whose reward has come and not been shown yet.</summary>
    public static List<(int Index, TrabajoCarreraAsignado Job)> Unshown(Carrera career, int rows) =>
        [
            .. career
                .trabajosasignados.Index()
                .Where(job => job.Item is { recompensaProcesada: false, recompensa: not null } && job.Index < rows),
        ];
}
