namespace Zaltimora.Tests.Engine;

public class PrefsTests
{
    [Fact]
    public void Values_survive_a_restart()
    {
        using var folder = new TempFolder();
        using (var first = new BareWorld(folder.Path))
        {
            Prefs.SetString("name", "Núñez \"9\"");
            Prefs.SetInt("gone", 1);
            first.Step();
            Prefs.Delete("gone");
            Prefs.SetInt("goals", int.MaxValue);
        }

        using var second = new BareWorld(folder.Path);
        Assert.Equal(
            ("Núñez \"9\"", int.MaxValue, false),
            (Prefs.GetString("name"), Prefs.GetInt("goals"), Prefs.Has("gone"))
        );
    }

    [Fact]
    public void A_burst_of_changes_is_written_once_and_the_last_reaches_the_file_while_frames_run()
    {
        using var folder = new TempFolder();
        using var world = new BareWorld(folder.Path);
        var file = folder["preferences.json"];
        var writes = 0;
        var written = DateTime.MinValue;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (var goals = 1; clock.Elapsed < TimeSpan.FromSeconds(0.5); goals++)
        {
            Prefs.SetInt("goals", goals);
            world.Step();
            Thread.Sleep(5);
            if (File.Exists(file) && File.GetLastWriteTimeUtc(file) != written)
                (writes, written) = (writes + 1, File.GetLastWriteTimeUtc(file));
        }
        var last = Prefs.GetInt("goals");

        // Frames go on with nothing new: the change that waited is written within the quiet time.
        while (clock.Elapsed < TimeSpan.FromSeconds(5) && !File.ReadAllText(file).Contains($"{last}"))
        {
            world.Step();
            Thread.Sleep(20);
        }
        Assert.Equal((1, true), (writes, File.ReadAllText(file).Contains($"\"goals\": {last}")));
    }

    [Theory]
    [InlineData("{\"name\": \"cut of")]
    [InlineData("[1]")]
    public void A_damaged_file_is_set_aside(string damaged)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["preferences.json"], damaged);
        using (new BareWorld(folder.Path))
            Prefs.SetInt("fresh", 1);

        Assert.Equal(damaged, File.ReadAllText(folder["preferences.json.damaged-1"]));
    }
}
