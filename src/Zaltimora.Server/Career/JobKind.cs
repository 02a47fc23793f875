using System.Text.Json;

namespace Zaltimora.Server.Career;

/// <summary>What one kind of job costs and pays, from jobs.json.</summary>
/// <param name="PointsForSkill">The points that earn the job's one skill point; 0 if it gives none.</param>
/// <param name="PointsPerMaterial">The points that earn each unit of material; 0 if it gives none.</param>
public sealed record JobKind(
    Carrera.TiposTrabajo Kind,
    int Energy,
    int PointsPerMinute,
    int MostPoints,
    JsonElement Tuning,
    int PointsForSkill = 0,
    int PointsPerMaterial = 0
)
{
    public static IReadOnlyList<JobKind> All { get; } =
        DataFile.Load<JobKind[]>("jobs.json", all => DataFile.Repeated("Job", all.Select(job => job.Kind)));

    public static JobKind Get(Carrera.TiposTrabajo kind) =>
        All.FirstOrDefault(job => job.Kind == kind) ?? throw Refusal.BadRequest();

    public TipoTrabajoCarrera Describe() =>
        new()
        {
            tipo = Kind,
            energia = Energy,
            datosextra = JsonSerializer.Serialize(Tuning),
        };

    /// <summary>The whole pay for so many points. The dice choose the material.</summary>
    public Reward Pay(int level, int points, Random dice) =>
        Pace.Rules.Earnings(level, (double)points / PointsPerMinute) with
        {
            SkillPoints = PointsForSkill > 0 && points >= PointsForSkill ? 1 : 0,
            Materials =
                PointsPerMaterial > 0 && points >= PointsPerMaterial
                    ? new() { [DrawMaterial(dice)] = points / PointsPerMaterial }
                    : [],
        };

    /// <summary>One of the options of the rest job.</summary>
    public RestOption Rest(int index) =>
        Array.Find(Json.Read<ConfigMinijuegoDescanso>(Describe().datosextra)!.Options(), rest => rest.Index == index)
        ?? throw Refusal.BadRequest();

    static int DrawMaterial(Random dice) =>
        MaterialCatalogue
            .Draw(dice, dice.Chance(0.3) ? ETipoMaterialFabricacion.Especial : ETipoMaterialFabricacion.Normal)
            .Id;
}
