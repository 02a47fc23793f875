using Zaltimora.Server.Players;

namespace Zaltimora.Tools;

/// <summary>The requests of ten league seasons with their cups, over the socket and with the database on disk.</summary>
sealed class ServerBench : IBenchArea
{
    const int Seasons = 10;

    public void Measure(Table table)
    {
        // Three seasons of another game first, so that the seasons measured do not pay for compiling: after a single
        // one, code first reached in the later seasons was still compiled inside the requests that were timed.
        Play(seasons: 3);
        var (seasons, syncs, floor) = Play(Seasons);

        // A request commits once, and its commit waits for the disk: it is measured against the disk, in the same run.
        var (first, last, all) = (seasons[0].Median, seasons[^1].Median, Timings.Together(seasons));
        table.Add(
            "A server request, median, in the disk's median syncs",
            all.Median / syncs.Median,
            "times",
            3,
            $"{all.Median:0.00} ms against {syncs.Median:0.00} ms, of {all.Count:N0} requests; "
                + $"a bare post {floor.Posts.Median:0.00} ms, a bare commit {floor.Commits.Median:0.00} ms"
        );
        // The tail is held as the middle is: to three of the disk's syncs, at the same percentile. A goal below the
        // median's would ask the slowest requests to beat the typical one, as the disk's own tail is about 1.5 times
        // its median.
        table.Add(
            "A server request, 99th percentile, against the disk's",
            all.Percentile(99) / syncs.Percentile(99),
            "times",
            3,
            $"{all.Percentile(99):0.00} ms against {syncs.Percentile(99):0.00} ms"
        );
        table.Add(
            "A server request in season ten against season one",
            last / first,
            "times",
            1.5,
            $"medians of {last:0.00} and {first:0.00} ms"
        );
    }

    /// <summary>What a request cannot take less than: a post that does nothing, and a commit that changes one row.</summary>
    readonly record struct Floor(Timings Posts, Timings Commits);

    static (List<Timings> Seasons, Timings Syncs, Floor Floor) Play(int seasons)
    {
        using var game = new GameDriver().SignUp(player => player.Fame.JumpTo(Pace.Rules.MaxLevel)).Connect();
        using var disk = new DiskSync(game.DataFolder);
        using var bare = new BareCommit(game.DataFolder);
        SocketCarrier? carrier = null;
        using var socket = carrier = new SocketCarrier(
            game,
            () =>
            {
                disk.Time();
                bare.Time();
                carrier!.TimeBare();
            }
        );
        game.Jump(SceneNames.Retos, ScreenNames.GUILigas);
        List<Timings> timings = [];
        for (var season = 0; season < seasons; season++)
        {
            timings.Add(socket.Posts = new());
            WinPrize(game);
            WinPrize(game);
            game.PickOffer(1);
            game.AcceptPopUps();
            game.ClickKey("oferta_aceptar");
            game.AcceptPopUps();
            game.ClickKey("continuar");
        }
        return (timings, disk.Syncs, new(socket.BarePosts, bare.Commits));
    }

    /// <summary>Wins every match up to the next prize: first the cup's, then the league's.</summary>
    static void WinPrize(GameDriver game)
    {
        game.ReachLeague();
        while (!DatosJugador.Jugador.liga!.premiospendientes)
            game.MeetLeagueRival().ReportLeagueMatch(won: true);
        game.CollectLeaguePrize();
    }
}
