/*
 * Tests a day of career jobs as the server keeps it: assigning the jobs, starting and scoring them
 * in turn, collecting the pay and moving on to the next day. Each test arranges a player with
 * WithJobs, sends carrera operations and then checks the answer together with the saved
 * CareerState, energy or cash. Points are posted scrambled, while the index of a job is posted
 * plain. The large theory reads its rows as small scripts of moves, which local functions turn
 * into requests, and compares snapshots to show that a refusal changes nothing.
 */
using Zaltimora.Protocol;
using Zaltimora.Server.Career;
using Zaltimora.Server.Localisation;
using Zaltimora.Server.Rewards;

namespace Zaltimora.Tests.Server;

public sealed class CareerTests
{
    /// <summary>
    /// The first row is the one that is paid. The others change one thing each: no start, a
    /// negative score, a score that is no number, a total of 900 against 200 points, and amounts in
    /// the millions.
    /// </summary>
    [Theory]
    [InlineData(true, "200", "100", true)]
    [InlineData(false, "200", "100", false)]
    [InlineData(true, "-200", "100", false)]
    [InlineData(true, "many", "100", false)]
    [InlineData(true, "200", "900", false)]
    [InlineData(true, "2000000", "1000000", false)]
    public void Only_a_possible_score_of_a_started_play_is_paid(bool started, string points, string total, bool paid)
    {
        using var test = TestServer.WithPlayer(player => player.WithJobs(played: 0));
        if (started)
            test.Send("carrera/iniciarTrabajo", ("indice", 0));

        var answer = test.Send(
            "carrera/setTrabajo",
            ("indice", 0),
            ("puntuacion", test.Secrets.Scramble(points)),
            ("puntuaciontotal", test.Secrets.Scramble(total))
        );

        Assert.Equal(paid, answer.error!.isOK());
        // The listing is asked for as well, so that a refused score is also shown not to have
        // finished the job.
        Assert.Equal(paid, test.Ask<Carrera>("carrera/getListado").trabajosasignados[0].terminado);
    }

    /// <summary>
    /// Each word is one request: a letter is a start that names its attempt, "-" is a start without
    /// a name, and "scored" sends a score. So "a a" is charged once, "- -" twice because nothing
    /// ties the two together, and "a scored a" twice because the score closes the first attempt.
    /// </summary>
    [Theory]
    [InlineData("a a", 1)]
    [InlineData("a b", 2)]
    [InlineData("- -", 2)]
    [InlineData("a scored a", 2)]
    [InlineData("a a b b", 2)]
    public void A_start_sent_again_for_the_same_attempt_is_charged_once(string starts, int charged)
    {
        using var test = TestServer.WithPlayer(player => player.WithJobs(played: 0));
        // Energy and cost are read before the first start, since the final check works out what is
        // left from them: with two charged starts, the energy must have dropped by twice the cost.
        var (energy, cost) = test.Inspect(player =>
            (player.Energy.Value, JobKind.Get(CareerState.Of(player).Today[0].Kind).Energy)
        );
        foreach (var attempt in starts.Split(' '))
        {
            if (attempt == "scored")
                test.Send(
                    "carrera/setTrabajo",
                    ("indice", 0),
                    ("puntuacion", test.Secrets.Scramble("20")),
                    ("puntuaciontotal", test.Secrets.Scramble("10"))
                );
            else
                Assert.True(Start(attempt == "-" ? null : attempt).error!.isOK());
        }

        Assert.Equal(
            (energy - charged * cost, charged),
            test.Inspect(player => (player.Energy.Value, CareerState.Of(player).Today[0].Plays))
        );

        RespuestaBase Start(string? attempt) =>
            attempt is null
                ? test.Send("carrera/iniciarTrabajo", ("indice", 0))
                : test.Send("carrera/iniciarTrabajo", ("indice", 0), ("intento", attempt));
    }

    [Fact]
    public void A_day_is_paid_once_and_a_video_opens_the_next_for_an_hour()
    {
        using var test = TestServer.WithPlayer(player => player.WithJobs(played: 4));
        Assert.False(test.Send("carrera/setSaltarDia").error!.isOK());
        test.Ask<ResolucionJornada>("carrera/setRecogerRecompensasTrabajos");
        // The cash is read after the first collection, so any pay from the second one would show
        // as a difference.
        var cash = test.Inspect(player => player.Wallet.Cash);
        test.Ask<ResolucionJornada>("carrera/setRecogerRecompensasTrabajos");
        test.Arrange(player => player.Raise(new DayVideoWatched()));

        var career = test.Ask<Carrera>("carrera/getListado");
        Assert.Equal(cash, test.Inspect(player => player.Wallet.Cash));
        // The video moves him to day 2 with 3600 seconds on its clock. The new day is not yet
        // resolved and has no jobs until he assigns some.
        Assert.Equal((2, 3600, false), (career.tiempos.dia, career.tiempos.segundosfindia, career.jornadaresuelta));
        Assert.Empty(test.Inspect(player => CareerState.Of(player).Today));
    }

    /// <summary>
    /// The server keeps the day's rules as the game does. Each row arranges a day, makes the moves that lead up to the
    /// last one, and then sends the last one over the socket: it is accepted or refused as it says, and a refusal
    /// leaves the player as he was.
    /// </summary>
    [Theory]
    [InlineData("free", "", "assign entrenar jackpot medios equipo", "ok")]
    [InlineData("free", "", "assign descanso jackpot medios equipo", "ok")]
    [InlineData("free", "", "assign entrenar entrenar entrenar entrenar", "career_assignment_refused")]
    [InlineData("free", "", "assign descanso descanso descanso descanso", "career_assignment_refused")]
    [InlineData("free", "", "assign equipo", "career_assignment_refused")]
    [InlineData("free", "", "assign entrenar jackpot medios equipo entrenar", "career_assignment_refused")]
    [InlineData("free", "", "assign medios jackpot entrenar equipo", "career_assignment_refused")]
    [InlineData("0", "", "start 0", "ok")]
    [InlineData("0", "", "start 2", "job_not_its_turn")]
    [InlineData("0", "start 0", "start 1", "ok")]
    [InlineData("0", "start 0", "score 1", "job_not_started")]
    [InlineData("0", "start 0 score 0", "start 0", "ok")]
    [InlineData("0", "start 0 score 0", "start 1", "ok")]
    [InlineData("0", "start 0 score 0 start 1", "start 0", "job_not_its_turn")]
    [InlineData("0", "start 0 score 0 start 1", "score 0", "job_not_its_turn")]
    [InlineData("last", "", "collect", "aviso_carrera_completarantesderecoger")]
    [InlineData("3", "", "collect", "aviso_carrera_completarantesderecoger")]
    [InlineData("3", "start 3 score 3", "collect", "ok")]
    [InlineData("3", "start 3", "collect", "ok")]
    public void A_day_is_assigned_played_and_paid_only_as_the_game_does_it(
        string day,
        string before,
        string last,
        string outcome
    )
    {
        using var test = TestServer
            .WithPlayer(player =>
            {
                // A number stands for that many jobs already played. "free" and "last" both begin
                // with none played and are reshaped below: "free" empties the day so that jobs can
                // be assigned, and "last" marks the final job alone as played and paid, with the
                // earlier ones still open.
                var career = player.WithJobs(played: day is "free" or "last" ? 0 : int.Parse(day));
                if (day == "free")
                    career.Today = [];
                else if (day == "last")
                    (career.Today[^1].Plays, career.Today[^1].Pay) = (1, new() { Cash = 500 });
                // Energy is filled so that no start in a row is refused for want of it.
                player.Energy.Fill();
            })
            .OverHttp();
        // Splitting an empty text would give one empty word, which would be sent as a move, so
        // empty entries are dropped.
        var moves = before.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The words are read in pairs of a move and its job index, so "start 0 score 0" is two
        // moves, at i = 0 and i = 2. Each must be accepted, or the row would be testing another
        // situation than the one it describes.
        for (var i = 0; i < moves.Length; i += moves[i] == "collect" ? 1 : 2)
            Assert.True(Send(moves[i], moves[i + 1]).error!.isOK(), $"{moves[i]} {moves[i + 1]} was refused");
        var was = Saved();

        var words = last.Split(' ');
        // The first word is the move and the rest are its argument: "assign entrenar jackpot
        // medios equipo" sends a list of four jobs, while "collect" leaves an empty argument that
        // Send does not use.
        var answer = Send(words[0], string.Join(' ', words.Skip(1)));

        if (outcome == "ok")
        {
            Assert.True(answer.error!.isOK(), answer.error.mensaje);
            return;
        }
        // The outcome of a refused row is a key of the message texts, so this checks that the move
        // was refused for the expected reason and not just refused.
        Assert.Equal(Texts.All.Messages[outcome].In(Language.English).mensaje, answer.error!.mensaje);
        Assert.Equal(was, Saved());

        RespuestaBase Send(string move, string what) =>
            move switch
            {
                "assign" => test.Send("carrera/setAsignarTrabajos", ("trabajos", Json.Write(what.Split(' ')))),
                "start" => test.Send("carrera/iniciarTrabajo", ("indice", what)),
                "score" => test.Send(
                    "carrera/setTrabajo",
                    ("indice", what),
                    ("puntuacion", test.Secrets.Scramble("200")),
                    ("puntuaciontotal", test.Secrets.Scramble("100"))
                ),
                _ => test.Send("carrera/setRecogerRecompensasTrabajos"),
            };

        // The snapshot is text and not the live objects, which later moves would change along with
        // it.
        string Saved() =>
            test.Inspect(player =>
                Json.Write(
                    new object[]
                    {
                        player.State<CareerState>(),
                        player.Wallet.Cash,
                        player.Wallet.Shields,
                        player.Energy.Value,
                        player.Skills.phabilidad,
                    }
                )
            );
    }
}
