using System.Reflection;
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
}
