/*
 * Times one loft preparation before any game is opened, then plays a signed-up game through home
 * and the estate, gathering frame figures for each.
 */
namespace Zaltimora.Tools;

/// <summary>The home screen and a full estate.</summary>
sealed class HomeBench : IBenchArea
{
    public IEnumerable<Figure> Measure(Bench bench)
    {
        // With a single repeat, the longest time is the only one.
        var baking = Timings.Of(1, () => Lofts.Prepare(0)).Longest;
        using var game = bench.NewGame();
        game.SignUp(player => player.Estate.Bought.AddRange([24, 34, 44])).Launch().ReachHome();
        game.Pass(1);
        var home = bench.Frames("Home").Figures().ToList();
        game.Jump(SceneNames.Propiedades);
        game.ReachEstate();
        game.Pass(1);
        return [new("Baking a loft", baking, "ms"), .. home, .. bench.Frames("Estate").Figures()];
    }
}
