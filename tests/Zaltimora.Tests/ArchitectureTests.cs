/*
 * Guards two rules of the code base that the language itself does not enforce. One test looks
 * through the assemblies by reflection for static fields that can be reassigned, the other
 * searches the game's source files for assignments to the button lock. Both gather the offenders
 * as messages that tell what to do instead, and pass when the list is empty.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Zaltimora.Game;
using Zaltimora.Server;

namespace Zaltimora.Tests;

public class ArchitectureTests
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    [Theory]
    [InlineData(typeof(GameSetup))]
    [InlineData(typeof(GameServer))]
    [InlineData(typeof(Node))]
    public void No_state_is_static_so_that_two_games_can_share_a_process(Type inProject)
    {
        // A type written in C# cannot have '<' in its name, so that filter drops classes made for
        // lambdas, whose cached delegates are static and writable. Constants, readonly fields and
        // thread-static ones are allowed.
        var mutable = inProject
            .Assembly.GetTypes()
            .Where(type => !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field =>
                field is { IsInitOnly: false, IsLiteral: false } && !field.IsDefined(typeof(ThreadStaticAttribute))
            )
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}: keep it in World.State<T>() instead");

        Assert.Empty(mutable);
    }

    [Fact]
    public void Only_the_match_flow_opens_and_locks_its_buttons()
    {
        var game = Path.Combine(Root(), "src", "Zaltimora.Game");
        // The pattern wants one '=' that no second one follows: "desbloquearBotones = true" is
        // caught, "desbloquearBotones == true" is not.
        var writers = Directory
            .EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "MatchFlow.cs")
            .Where(file => Regex.IsMatch(File.ReadAllText(file), @"\bdesbloquearBotones\s*=[^=]"))
            .Select(file => $"{Path.GetRelativePath(game, file)}: ask the flow (LockButtons, OfferOptions, Await...)");

        Assert.Empty(writers);
    }

    static string Root()
    {
        // Climbs from the folder of the built tests until one holds the solution file, so the
        // tests need the sources above their output.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Zaltimora.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new DirectoryNotFoundException("The sources are not above the tests.");
    }
}
