/*
 * Plays matches through the server's requests: ask for rivals, get a script against one of them,
 * then report a result that is encrypted and signed. Start opens a match against the rival that
 * the constructor picked, Result makes counts that fit the script, and Report sends them. A match
 * has to be started before it is reported, and a later start takes the place of an earlier one.
 * The tests check the scripts, the payment, the refusals and the answer that is kept for a
 * repeated report.
 */
using Microsoft.Data.Sqlite;
using Zaltimora.Protocol;
using Zaltimora.Server.Clubs;
using Zaltimora.Server.Matches;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Server;

public sealed class MatchTests : IDisposable
{
    /// <summary>
    /// The ten shields pay for the header in the test of a repeated result, which expects 8 to be
    /// left after one charge.
    /// </summary>
    readonly TestServer test = TestServer.WithPlayer(player => player.Wallet.Shields = 10);
    readonly int rival;

    public MatchTests() => rival = test.Ask<ListaRivales>("retos/getRivales").rivales[2].idusuario;

    public void Dispose() => test.Dispose();

    [Fact]
    public void NoChallengeRivalPlaysForThePlayersOwnClub()
    {
        var club = Footballer.Numbered(1, 0).Club;
        // The player joins a club that a level 1 footballer is known to have, so it is one that
        // the draw of rivals could come upon.
        using var own = TestServer.WithPlayer(player => player.Profile.ClubId = club.Id);

        var offered = Enumerable
            .Range(0, 60)
            .SelectMany(_ => own.Ask<ListaRivales>("retos/getRivales").rivales)
            .Select(rival => rival.datosbaseequipo!.nombreequipo)
            .ToList();
        // Sixty requests with six rivals each make 360 names. Without this count, an empty list
        // would pass the next check.
        Assert.Equal(360, offered.Count);
        Assert.DoesNotContain(club.Name, offered);
    }

    [Fact]
    public void AFootballerDrawnAgainIsTheSameAndKeepsNothingThatAnEarlierCallerChanged()
    {
        var first = Footballer.Numbered(7, 4321);
        // The skills are copied before the loop raises them, because first.Skills no longer holds
        // the drawn values afterwards.
        var skills = new Jugador_Habilidades(first.Skills);
        // Both an earlier draw and a fresh one are changed. If draws shared one skills object, the
        // next draw would show the added points.
        foreach (var changed in new[] { first, Footballer.Numbered(7, 4321) })
            changed.Skills.ataque += 50;

        var again = Footballer.Numbered(7, 4321);

        Assert.Equal(
            (first.Id, first.Name, first.Looks, first.Club, skills.ataque, skills.defensa),
            (again.Id, again.Name, again.Looks, again.Club, again.Skills.ataque, again.Skills.defensa)
        );
        Assert.Equal(first.Kit, again.Kit);
    }

    [Fact]
    public void EveryListOfANewcomerOffersAnEasyRival()
    {
        // The query is lazy: the twenty requests are sent only as Assert.All walks through it.
        var lists = Enumerable.Range(0, 20).Select(_ => test.Ask<ListaRivales>("retos/getRivales").rivales);

        Assert.All(lists, list => Assert.Contains(list, rival => rival.niveldesafio == (int)NivelDesafio.FACIL));
    }

    [Fact]
    public void ScriptsCanBePlayedToTheirEndAndRepeatNoLine()
    {
        var rules = new ConfigData();
        Playbook.Rules.Configure(rules);
        for (var i = 0; i < 30; i++)
        {
            var script = Start();
            var lines = script.partido;
            Assert.Null(MatchScript.FindFault(script, rules));
            // Both texts of a line go into one pool, so a text may not return in the other field
            // either. OfType drops the nulls, which would otherwise count as repeats.
            Assert.Distinct(lines.SelectMany(line => new[] { line.textofijo, line.encontra }).OfType<string>());
            // The left side sorts the positive minutes of the whole script, and the right side
            // takes the lines other than CONSEJO as they stand. They agree only if those lines
            // have positive minutes that never fall, and the CONSEJO lines have none above zero.
            // Two events in the same minute are allowed.
            Assert.Equal(
                lines.Select(line => line.minuto).Where(minute => minute > 0).Order(),
                lines.Where(line => line.tipo != TipoLinea.CONSEJO).Select(line => line.minuto)
            );
            // Zipping the list with itself shifted by one pairs each line with its successor. An
            // ACCION must be followed at once by a GOL, and a GOL may not follow any other kind of
            // line.
            Assert.All(
                lines.Zip(lines.Skip(1)),
                pair => Assert.Equal(pair.First.tipo == TipoLinea.ACCION, pair.Second.tipo == TipoLinea.GOL)
            );
        }
        // Thirty matches were started and none reported, yet only one ticket is gone: starting
        // again with a match still open costs nothing more.
        Assert.Equal(Pace.Rules.Start.Tickets - 1, test.Inspect(player => player.Tickets.Value));
    }

    [Fact]
    public void AResultSentTwiceIsPaidAndChargedOnce()
    {
        var cash = test.Inspect(player => player.Wallet.Cash);
        var script = Start();
        var result = Result(script, won: 1, scored: 1, conceded: 2);

        // Tuple elements are evaluated from left to right, so the second report reaches a match
        // that is already settled.
        var (first, again) = (Report(script, result, header: true), Report(script, result, header: true));

        var paid = Json.Read<RecompensaPartidoBase>(first.respuesta!)!;
        Assert.Equal(first.respuesta, again.respuesta);
        Assert.True(paid.creditos > 0);
        // The totals come from the second answer. Cash has risen by one prize, fame equals one
        // prize because it began at zero, and 10 shields less one header of 2 leave 8.
        Assert.Equal(
            (cash + paid.creditos, paid.fama, 8),
            (again.recursos!.creditos, again.recursos.fama, again.recursos.escudos)
        );
        // Only the same result is answered again; a different one for the settled match is
        // refused.
        Assert.False(Report(script, Result(script, won: 4, scored: 3, conceded: 0)).error!.isOK());
    }

    [Fact]
    public void ForgedResultsAreRefusedAndLeaveTheMatchOpen()
    {
        // Starting the second match replaces this one, which makes a report on it the first of the
        // refused answers.
        var earlier = Start();
        var script = Start();
        var honest = Result(script, won: 4, scored: 2, conceded: 0);
        var all = honest.ganadas + honest.perdidas;
        // In order: a match already replaced; a signature made over 5 wins for a result with 4;
        // the header after a 2-0 win; 3 goals from 2 wins; 2 conceded with 1 loss; everything won
        // without a goal; a negative count; wins and losses that do not add up to the script's
        // choices; and 3 penalties among 1 goal.
        RespuestaBase[] answers =
        [
            Report(earlier, Result(earlier, won: 4, scored: 2, conceded: 0)),
            Report(script, honest, signed: Result(script, won: 5, scored: 2, conceded: 0)),
            Report(script, honest, header: true),
            Report(script, Result(script, won: 2, scored: 3, conceded: 0)),
            Report(script, Result(script, won: all - 1, scored: 2, conceded: 2)),
            Report(script, Result(script, won: all, scored: 0, conceded: 0)),
            Report(script, Result(script, won: 4, scored: 1, conceded: -1)),
            Report(script, new() { ganadas = 1, golesfavor = 1 }),
            Report(script, Result(script, won: 4, scored: 1, conceded: 1, penalties: 3)),
        ];

        Assert.All(answers, answer => Assert.Equal((false, 0), (answer.error!.isOK(), answer.recursos!.fama)));
        // The honest result goes last because it settles the match, and it succeeds only if none
        // of the refusals closed it.
        Assert.True(Report(script, honest).error!.isOK());
    }

    [Fact]
    public void AChallengeNeedsATicketAndARealRival()
    {
        // The unknown rival is tried while there are tickets left, so that the lack of tickets
        // cannot be the reason for this refusal.
        Assert.False(test.Send("retos/getPartido", ("idrival", -1)).error!.isOK());
        test.Arrange(player => player.Tickets.Spend(player.Tickets.Value));
        Assert.Equal(
            EErroresEspeciales.Mensaje_Tickets,
            test.Send("retos/getPartido", ("idrival", rival)).error!.tipoespecial
        );
    }

    /// <summary>How older saves kept the answer to a result, made from what this one keeps.</summary>
    public static TheoryData<string, string> OlderLayouts =>
        new()
        {
            {
                "in the match book",
                """
                    UPDATE documents SET json = json_set(json, '$.Settled',
                        json((SELECT json_extract(json, '$.Last') FROM documents WHERE key = 'match-answers')))
                    WHERE key = 'matches';
                    DELETE FROM documents WHERE key = 'match-answers';
                    """
            },
            {
                // Joined to an empty text, the answer loses its mark as JSON and is written as a string.
                "as a string",
                """
                    UPDATE documents SET json = (
                        SELECT json_set(documents.json, '$.Last.' || kind.key || '.Answer',
                            json_extract(kind.value, '$.Answer') || '')
                        FROM json_each(documents.json, '$.Last') AS kind)
                    WHERE key = 'match-answers';
                    """
            },
        };

    [Theory]
    [MemberData(nameof(OlderLayouts))]
    public void AnAnswerIsSavedAsItsOwnJsonAndOneThatAnOlderSaveKeptIsGivenAgain(string layout, string older)
    {
        using var folder = new TempFolder();
        using var saved = new TestServer(folder.Path);
        saved.Server.SignUp(saved.Device);
        // The rival has to come from this server's own list; the field of the same name belongs to
        // the player on the other test server.
        var rival = saved.Ask<ListaRivales>("retos/getRivales").rivales[2].idusuario;
        var script = saved.Ask<StatusGetPartido>("retos/getPartido", ("idrival", rival));
        var result = Result(script, won: 1, scored: 1, conceded: 0);
        var first = Report(saved, rival, script, result);
        var cash = saved.Inspect(player => player.Wallet.Cash);

        string kept = "";
        saved.Restart(whileStopped: () =>
        {
            // Without pooling, disposing of the connection really closes the file before the
            // server opens it again.
            using var connection = new SqliteConnection($"Data Source={folder["server.db"]};Pooling=False");
            connection.Open();
            // The type is read before the older layout is written over it. json_type gives
            // "object" for nested JSON and "text" for a string, and group_concat joins one type
            // for each entry under Last, so a bare "object" also means that there is just one
            // entry.
            kept = (string)
                new SqliteCommand(
                    """
                    SELECT group_concat(json_type(kind.value, '$.Answer'))
                    FROM documents, json_each(documents.json, '$.Last') AS kind WHERE documents.key = 'match-answers'
                    """,
                    connection
                ).ExecuteScalar()!;
            new SqliteCommand(older, connection).ExecuteNonQuery();
        });
        // The same report after the restart must find the answer in its older layout, and the cash
        // must stay as the first payment left it.
        var again = Report(saved, rival, script, result);

        Assert.Equal("object", kept);
        Assert.True(again.error!.isOK(), layout);
        Assert.Equal(first.respuesta, again.respuesta);
        Assert.Equal(cash, saved.Inspect(player => player.Wallet.Cash));
    }

    /// <summary>
    /// The losses are whatever the script's choices leave after the wins: with 10 lines that have
    /// acciones or especial, won: 4 gives 6 losses. A won above that count would make them
    /// negative.
    /// </summary>
    static DataSetPartido Result(StatusGetPartido script, int won, int scored, int conceded, int penalties = 0) =>
        new()
        {
            ganadas = won,
            perdidas = script.partido.Count(line => line.acciones is not null || line.especial is not null) - won,
            golesfavor = scored,
            golescontra = conceded,
            penaltisfavor = penalties,
        };

    StatusGetPartido Start() => test.Ask<StatusGetPartido>("retos/getPartido", ("idrival", rival));

    RespuestaBase Report(
        StatusGetPartido script,
        DataSetPartido result,
        bool header = false,
        DataSetPartido? signed = null
    ) => Report(test, rival, script, result, header, signed);

    /// <summary>
    /// The result travels encrypted and also as plain JSON, and the signature ties it to the rival,
    /// the player and the match. Passing signed makes the signature cover other counts than the
    /// ones sent, which is how a forged report is made.
    /// </summary>
    static RespuestaBase Report(
        TestServer test,
        int rival,
        StatusGetPartido script,
        DataSetPartido result,
        bool header = false,
        DataSetPartido? signed = null
    )
    {
        var (id, user) = (script.idpartido, $"{test.Inspect(player => player.Id)}");
        return test.Send(
            "retos/setPartido",
            ("idpartido", id),
            ("resultado", MatchResult.CalcularResultadoCifrado(test.Secrets, id, result)),
            ("firma", MatchResult.CalcularFirmaCifrada(test.Secrets, rival, user, id, signed ?? result)),
            ("acciones", Json.Write(result)),
            ("balonalaolla", header)
        );
    }
}
