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
    public void Changes_are_gathered_for_a_second_and_then_written_together_without_a_flush()
    {
        using var folder = new TempFolder();
        using var world = new BareWorld(folder.Path);
        var file = folder["preferences.json"];

        Prefs.SetInt("report", 1);
        world.Pass(0.5f);
        Prefs.Delete("report");
        Prefs.SetInt("goals", 2);
        world.Pass(0.4f);
        Assert.False(File.Exists(file));

        world.Pass(0.2f);
        Assert.True(SpinWait.SpinUntil(() => Written(file).Contains("goals"), TimeSpan.FromSeconds(10)));
        Assert.DoesNotContain("report", Written(file));
    }

    [Fact]
    public void A_paused_game_writes_its_changes_at_once()
    {
        using var folder = new TempFolder();
        using var world = new BareWorld(folder.Path);

        Prefs.SetInt("music", 0);
        world.World.SetPaused(true);

        Assert.True(
            SpinWait.SpinUntil(() => Written(folder["preferences.json"]).Contains("music"), TimeSpan.FromSeconds(10))
        );
    }

    static string Written(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (IOException)
        {
            return "";
        }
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
