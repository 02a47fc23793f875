/*
 * Checks that a player's request is answered while twelve log-ins are still working on their
 * passwords. The account gets its name and password first, then the log-ins start on threads of
 * their own, and one play request is sent in their midst. Its outcome depends on timing, so the
 * order of the steps matters.
 */
using Zaltimora.Protocol;
using Zaltimora.Server;

namespace Zaltimora.Tests.Server;

/// <summary>Runs alone: what it shows is a matter of time, which other tests running beside it would blur.</summary>
[CollectionDefinition(nameof(PasswordLockTests), DisableParallelization = true)]
[Collection(nameof(PasswordLockTests))]
public sealed class PasswordLockTests
{
    [Fact]
    public void LogInsStretchTheirPasswordsWithoutHoldingUpThePlay()
    {
        using var test = TestServer.WithPlayer();
        test.Post(test.AccountPage(), ("name", "ana@example.com"), ("password", "corner flag"));
        var ticket = test.TicketOf(test.Device);
        // Lets the play request wait until all twelve tasks are running, however slowly the thread
        // pool starts them.
        using var started = new CountdownEvent(12);
        var logIns = Enumerable
            .Range(0, 12)
            .Select(device =>
                Task.Run(() =>
                {
                    started.Signal();
                    return test.Post(
                        GameServer.GamePath,
                        ("deviceuid", $"other-{device}"),
                        ("seccion", "registro"),
                        ("task", "setLogin"),
                        ("usuario", "ana@example.com"),
                        ("contrasena", Signatures.Md5Sum("corner flag"))
                    );
                })
            )
            .ToArray();
        started.Wait();
        // The signal comes just before the post, so this pause gives the log-ins time to reach the
        // server.
        Thread.Sleep(20);

        var play = test.Post(
            GameServer.GamePath,
            ("deviceuid", test.Device),
            ("ticket", ticket),
            ("seccion", "home"),
            ("task", "getRecursos")
        );

        // This has to be checked before the results are read below, because Result waits for each
        // log-in to finish.
        Assert.Equal(0, logIns.Count(logIn => logIn.IsCompleted));
        Assert.True(Json.Read<RespuestaBase>(play.Text)!.error!.isOK());
        Assert.All(logIns, logIn => Assert.True(Json.Read<RespuestaBase>(logIn.Result.Text)!.error!.isOK()));
    }
}
