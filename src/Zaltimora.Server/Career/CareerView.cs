/*
 * Turns a player's career and the route's rules into the objects that the client reads, leaving
 * the career as it was. The whole view starts from the progress part, with its city, clock and
 * next match, and adds the map, the jobs of two days and the records to compare. Both expect a
 * career that CareerState.Of has just brought up to date, since nothing here moves the day on.
 */
namespace Zaltimora.Server.Career;

/// <summary>A player's career as the client holds it.</summary>
static class CareerView
{
    static readonly Carrera.TiposTrabajo[] Ranked =
    [
        .. JobKind.All.Where(job => job.MostPoints > 0).Select(job => job.Kind),
    ];

    public static Carrera Whole(Player player, CareerState career, IEnumerable<string> friendIds)
    {
        var view = Progress(player, career);
        view.paises = [.. Route.Rules.Countries.Select(country => country.Describe(player.Language))];
        view.primeracceso = !career.HasSeenMap;
        view.infotrabajos = [.. JobKind.All.Select(job => job.Describe())];
        view.trabajosasignados = Describe(career.Today, player.Now, career.DayIsOver);
        // A finished day is not assumed here, so a job that was the last one started and never
        // paid still shows as not done.
        view.trabajosasignadosprevios = Describe(career.Yesterday, player.Now, allDone: false);
        // The player's own records come first, in an entry without an idfacebook. Repeated ids
        // count once, and those that find no friend are dropped.
        view.amigos =
        [
            new()
            {
                records =
                [
                    .. career.Records.Select(best => Record(best.Key, best.Value)),
                    .. career.SetPieceRecords.Select(best => Record(Carrera.TiposTrabajo.equipo, best.Value, best.Key)),
                ],
            },
            .. friendIds.Distinct().Select(Friend).OfType<AmigoCarrera>(),
        ];
        return view;
    }

    /// <summary>The part that a match can change.</summary>
    public static Carrera Progress(Player player, CareerState career)
    {
        // Null once each city is won: there is then no next match, though career.City still gives
        // the last city.
        var rival = career.NextToBeat is { } city ? Route.Rules.ChampionOf(city) : null;
        return new()
        {
            idciudadactual = career.City.Id,
            countavailableworks = Route.Rules.JobsPerDay,
            jornadaresuelta = career.DayIsOver,
            tiempos = career.DescribeClock(player.Now),
            proximoenfrentamiento = rival is null
                ? null
                : new()
                {
                    rival = rival.AsRival(Referee.Difficulty(player, rival)),
                    costeenergia = Route.Rules.MatchEnergy,
                },
        };
    }

    public static RecompensaTrabajo Describe(Reward pay) =>
        new()
        {
            creditos = pay.Cash,
            fama = pay.Fame,
            phabilidad = pay.SkillPoints,
            items =
            [
                .. pay.Materials.Select(stack => new ObjetoRecompensaTrabajo
                {
                    id = stack.Key,
                    cantidad = stack.Value,
                    imagen = ContentNetwork.Picture(MaterialCatalogue.Get(stack.Key).Picture),
                }),
            ],
        };

    // The client never says that it has left a job. One that has paid, or that a later one has followed, is done.
    static List<TrabajoCarreraAsignado> Describe(List<Job> jobs, DateTimeOffset now, bool allDone)
    {
        // With plays of 1, 1 and 0 this is 1, so the first job is done and the second only if it
        // has paid. It is -1 before the first start.
        var lastStarted = jobs.FindLastIndex(job => job.Plays > 0);
        // Seconds of rest round up, so 0.2 left reads 1; a rest that is over reads 0 until its
        // score clears RestEnds.
        return
        [
            .. jobs.Select(
                (job, index) =>
                    new TrabajoCarreraAsignado
                    {
                        tipo = job.Kind,
                        terminado = allDone || index < lastStarted || job.Pay is not null,
                        recompensa = job.Pay is null ? null : Describe(job.Pay),
                        indiceactualdescanso = job.RestOption,
                        segundosesperaactualdescanso = job.RestEnds is { } end
                            ? (int)Math.Max(0, Math.Ceiling((end - now).TotalSeconds))
                            : null,
                    }
            ),
        ];
    }

    static AmigoCarrera? Friend(string socialId)
    {
        if (SocialFriends.Find(socialId) is not { } friend)
            return null;
        // Seeded by the friend's id alone. The draws share one sequence, so adding a ranked job
        // shifts those after it.
        var dice = Dice.From(friend.Id);
        return new()
        {
            idfacebook = socialId,
            idciudad = Route.Rules.Cities.Last(city => city.Level <= friend.Level).Id,
            records =
            [
                .. Ranked.Select(job => Record(job, JobKind.Get(job).PointsPerMinute / 10 * dice.Between(5, 30))),
                .. Enumerable
                    .Range(0, Jobs.SetPieces)
                    .Select(piece => Record(Carrera.TiposTrabajo.equipo, TeamPoints(dice.Between(5, 30)), piece)),
            ],
        };
    }

    /// <summary>
    /// One unit of the argument earns a tenth of a minute's points, and the division drops its
    /// remainder first: 125 a minute and 20 units give 12 * 20 = 240.
    /// </summary>
    static int TeamPoints(int minutes) => JobKind.Get(Carrera.TiposTrabajo.equipo).PointsPerMinute / 10 * minutes;

    /// <summary>
    /// A null set piece marks a record of the job as a whole, since 0 is itself a set piece.
    /// </summary>
    static DatosRanking Record(Carrera.TiposTrabajo job, int points, int? setPiece = null) =>
        new()
        {
            minijuego = job,
            record = points,
            jugada = setPiece,
        };
}
