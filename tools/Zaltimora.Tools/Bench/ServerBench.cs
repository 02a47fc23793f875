namespace Zaltimora.Tools;

/// <summary>The requests of ten seasons' play, over the socket and with the database on disk.</summary>
sealed class ServerBench : IBenchArea
{
    const int Seasons = 10;
    const int MatchesASeason = 10;

    public void Measure(Table table)
    {
        // Another game's season first, so that season one is not the one that pays for compiling.
        Play(seasons: 1);
        var seasons = Play(Seasons);

        var (first, last, all) = (seasons[0].Median, seasons[^1].Median, Timings.Together(seasons));
        table.Add("A server request, 99th percentile", all.Percentile(99), "ms", 5, $"of {all.Count:N0} requests");
        table.Add(
            "A server request in season ten against season one",
            last / first,
            "times",
            1.5,
            $"medians of {last:0.00} and {first:0.00} ms"
        );
    }

    static List<Timings> Play(int seasons)
    {
        using var game = new GameDriver().SignUp();
        game.Launch().ReachHome();
        using var socket = new SocketCarrier(game);
        List<Timings> timings = [];
        for (var season = 0; season < seasons; season++)
        {
            timings.Add(socket.Posts = new());
            for (var match = 0; match < MatchesASeason; match++)
                game.EnterChallenge().FinishChallenge();
        }
        return timings;
    }
}
