/*
 * Checks that preferences outlast the world that wrote them and that an unreadable file is kept
 * under another name. A restart is played by opening a second BareWorld on the same folder after
 * the first is disposed.
 */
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
            // Deleted after a step, so the removal too must reach the file, along with the value
            // set last.
            Prefs.Delete("gone");
            Prefs.SetInt("goals", int.MaxValue);
        }

        using var second = new BareWorld(folder.Path);
        Assert.Equal(
            ("Núñez \"9\"", int.MaxValue, false),
            (Prefs.GetString("name"), Prefs.GetInt("goals"), Prefs.Has("gone"))
        );
    }

    /// <summary>
    /// One text is broken JSON, the other valid JSON that isn't an object; both must be set aside
    /// unchanged, even though a new value is saved.
    /// </summary>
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
