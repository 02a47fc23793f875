using System.Diagnostics;
using System.Text;
using Zaltimora.Protocol;
using Zaltimora.Server;

namespace Zaltimora.Tools;

/// <summary>
/// The game's own requests while other programs on the machine hammer the account page, as fast as they can, against
/// the same requests with nobody else about. Only a page that the game opened makes an account.
/// </summary>
sealed class AccountPageBench : IBenchArea
{
    const int Strangers = 32;
    const int Requests = 400;
    const string Device = "bench-device";

    /// <summary>A frame at sixty a second, in milliseconds.</summary>
    const double Frame = 16.7;

    public void Measure(Table table)
    {
        var folder = Directory.CreateTempSubdirectory("zaltimora-");
        try
        {
            Measure(table, folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Measure(Table table, string folder)
    {
        var key = LoopbackHost.NewKey();
        using var server = new GameServer(new() { Keys = SharedSecrets.Draw(), DataFolder = folder });
        server.SignUp(Device);
        var ticket = server.OpenSession(Device);
        using var host = new LoopbackHost(server, key);
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false, MaxConnectionsPerServer = 64 });
        var game = $"deviceuid={Device}&ticket={ticket}&seccion=home&task=getRecursos";

        Play(Requests);
        var alone = Play(Requests);

        using var stop = new CancellationTokenSource();
        var made = 0;
        var strangers = Enumerable
            .Range(0, Strangers)
            .Select(caller =>
                Task.Run(async () =>
                {
                    for (var attempt = 0; !stop.IsCancellationRequested; attempt++)
                    {
                        using var form = new FormUrlEncodedContent([
                            new("name", $"taker{caller}-{attempt}@example.com"),
                            new("password", "stolen-goal"),
                        ]);
                        using var answer = await http.PostAsync(host.MasterUrl + "/account", form);
                        if (
                            (await answer.Content.ReadAsStringAsync()).Contains(
                                "class=\"done\"",
                                StringComparison.Ordinal
                            )
                        )
                            Interlocked.Increment(ref made);
                    }
                })
            )
            .ToArray();
        Thread.Sleep(500);
        var hammered = Play(Requests);
        stop.Cancel();
        Task.WaitAll(strangers);

        // A burst must not be felt in the game, which waits at most a frame for an answer that it could have had at once.
        var (quiet, busy) = (alone.Percentile(99), hammered.Percentile(99));
        table.Add(
            "A game request's p99 with strangers at the account page",
            busy,
            "ms",
            Frame,
            $"{quiet:0.0} ms with nobody else about, {Strangers} strangers"
        );
        table.Add("Accounts that the strangers made", made, "", 0);

        Timings Play(int requests) =>
            Timings.Of(
                requests,
                () =>
                {
                    using var post = new HttpRequestMessage(HttpMethod.Post, host.MasterUrl + GameServer.GamePath)
                    {
                        Content = new StringContent(game, Encoding.UTF8, "application/x-www-form-urlencoded"),
                    };
                    post.Headers.Add(LoopbackHost.KeyHeader, key);
                    using var answer = http.Send(post);
                    answer.EnsureSuccessStatusCode();
                }
            );
    }
}
