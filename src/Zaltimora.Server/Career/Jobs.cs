using System.Globalization;

namespace Zaltimora.Server.Career;

/// <summary>A play of a job has scored.</summary>
public sealed record JobScored : IGameEvent;

/// <summary>The rewards of a day of jobs have been collected.</summary>
public sealed record DayCollected : IGameEvent;

/// <summary>A day's jobs, from their assignment to their pay.</summary>
static class Jobs
{
    const int MostAttemptLength = 64;

    /// <summary>The team job's free kick, penalty and corner.</summary>
    internal const int SetPieces = 3;

    /// <summary>The refusal of an assignment that the game does not make.</summary>
    public const string NotTheDaysWork = "career_assignment_refused";

    /// <summary>The refusal of a start or a score of a job whose turn it is not.</summary>
    public const string NotItsTurn = "job_not_its_turn";

    /// <summary>The refusal of a day's collection before each of its jobs was played.</summary>
    public const string WorkToDo = "aviso_carrera_completarantesderecoger";

    public static void Assign(Player player, Calls.Career.SetAsignarTrabajos assign)
    {
        var (career, kinds) = (CareerState.Of(player), assign.trabajos);
        Refusal.Unless(IsTheDaysWork(kinds), NotTheDaysWork);
        Refusal.Unless(
            !career.IsMatchDay && !career.DayIsOver && career.Today.TrueForAll(job => job.Plays == 0),
            CareerArea.WrongDay
        );
        career.Today = kinds.ConvertAll(kind => new Job { Kind = JobKind.Get(kind).Kind });
    }

    /// <summary>
    /// The day screen sends the rotation for the day's count of jobs, whatever its slots hold. The developer's list
    /// opens the rest job, which no day assigns, by putting it in the first job's place.
    /// </summary>
    static bool IsTheDaysWork(List<Carrera.TiposTrabajo> kinds)
    {
        var rotation = Carrera.RotationFor(Route.Rules.JobsPerDay);
        return kinds.Count == rotation.Count
            && kinds.Skip(1).SequenceEqual(rotation.Skip(1))
            && kinds[0] is var first
            && (first == rotation[0] || first == Carrera.TiposTrabajo.descanso);
    }

    /// <summary>
    /// Charges for one play. A start that names the attempt of the last paid one, which has not been scored yet, is
    /// that start sent again after its answer was lost, and costs nothing more.
    /// </summary>
    public static void Start(Player player, Calls.Career.IniciarTrabajo start)
    {
        var job = InHand(CareerState.Of(player), start.indice);
        var attempt = start.intento is { Length: > 0 and <= MostAttemptLength } named ? named : null;
        if (attempt is not null && attempt == job.LastAttempt && job.AwaitsScore)
            return;

        var kind = JobKind.Get(job.Kind);
        if (job.Kind == Carrera.TiposTrabajo.descanso)
        {
            Refusal.Unless(job.Plays == 0);
            var rest = kind.Rest(job.RestOption = Check.Whole(start.extra));
            player.Energy.Spend(rest.Energy);
            job.RestEnds = player.Now.AddSeconds(rest.Seconds);
        }
        else if (job.Kind == Carrera.TiposTrabajo.equipo && start.extra is not null)
            job.SetPiece = Check.Whole(start.extra, 0, SetPieces - 1);
        player.Energy.Spend(kind.Energy);
        job.LastAttempt = attempt;
        job.Plays++;
        job.AwaitsScore = true;
    }

    /// <summary>Answers with all that the job has earned, since the client replaces its reward.</summary>
    public static RecompensaTrabajo Score(Player player, Calls.Career.SetTrabajo score)
    {
        var career = CareerState.Of(player);
        var job = InHand(career, score.indice);
        Refusal.Unless(job.AwaitsScore, "job_not_started");
        job.AwaitsScore = false;
        job.Pay = job.RestEnds is null ? AddPoints(player, career, job, score) : EndRest(player, job, score);
        return CareerView.Describe(job.Pay);
    }

    public static ResolucionJornada Collect(Player player, Calls.Career.SetRecogerRecompensasTrabajos _)
    {
        var (career, level) = (CareerState.Of(player), player.Level);
        Refusal.Unless(career.Today.Count > 0, CareerArea.WrongDay);
        Refusal.Unless(career.Today.TrueForAll(HasPlayed), WorkToDo);
        if (!career.DayIsOver)
        {
            career.DayIsOver = true;
            player.Grant(career.Today.Aggregate(Route.Rules.DayBonus, (sum, job) => sum + (job.Pay ?? new())));
            player.Raise(new DayCollected());
        }
        return new()
        {
            inventario = player.Materials.Describe(player.Language).items,
            nivelPrevio = level,
            nivelsubido = player.Level,
            habilidades = new(player.Skills),
        };
    }

    /// <summary>
    /// The job that the request names, if it is its turn: the jobs before it have each been played, and none after it has
    /// been started. A job that has been played may be played again until the next one starts.
    /// </summary>
    static Job InHand(CareerState career, int index)
    {
        Refusal.Unless(career.Today.Count > 0 && !career.DayIsOver, CareerArea.WrongDay);
        var jobs = career.Today;
        index = Check.Within(index, 0, jobs.Count - 1);
        Refusal.Unless(jobs.Take(index).All(HasPlayed) && jobs.Skip(index + 1).All(job => job.Plays == 0), NotItsTurn);
        return jobs[index];
    }

    /// <summary>
    /// A job has been played once a play of it has been started, or a rest of it ended. A play that ends without points
    /// sends no score, and the game goes on to the next job all the same.
    /// </summary>
    static bool HasPlayed(Job job) =>
        job.Pay is not null || (job.Plays > 0 && job.Kind != Carrera.TiposTrabajo.descanso);

    static Reward AddPoints(Player player, CareerState career, Job job, Calls.Career.SetTrabajo score)
    {
        var kind = JobKind.Get(job.Kind);
        var (points, odd) = Math.DivRem(Unscramble(player, score.puntuacion), 2);
        var visitTotal = Unscramble(player, score.puntuaciontotal);
        Refusal.Unless(
            odd == 0 && points <= kind.MostPoints && visitTotal >= points && visitTotal <= job.Points + points,
            "job_impossible"
        );

        job.Points += points;
        if (job.SetPiece is { } piece)
            career.SetPieceRecords[piece] = Math.Max(career.SetPieceRecords.GetValueOrDefault(piece), visitTotal);
        else
            career.Records[job.Kind] = Math.Max(career.Records.GetValueOrDefault(job.Kind), visitTotal);
        player.Raise(new JobScored());
        return kind.Pay(player.Level, job.Points, Dice.From(player.Visit.Seed, player.Id, career.Clock().diaTotal));
    }

    static Reward EndRest(Player player, Job job, Calls.Career.SetTrabajo score)
    {
        var rest = JobKind.Get(job.Kind).Rest(job.RestOption);
        if (player.Now < job.RestEnds)
        {
            Refusal.Unless(score.acelerar is not null, "job_impossible");
            player.Wallet.PayShields(rest.Shields);
        }
        job.RestEnds = null;
        return new() { SkillPoints = rest.SkillPoints };
    }

    static int Unscramble(Player player, string? scrambled) =>
        int.TryParse(
            Check.Unscrambled(player.Visit, scrambled ?? throw Refusal.BadRequest()),
            NumberStyles.None,
            CultureInfo.InvariantCulture,
            out var value
        )
            ? value
            : throw new Refusal("job_impossible");
}
