/*
 * Builds a menu by hand inside a signed-up, connected game, lets it run on a little, and then
 * measures its frames.
 */
using Zaltimora.Game.Footballer;

namespace Zaltimora.Tools;

/// <summary>What most menus are: a full-window picture, a panel, and the footballer beside it.</summary>
sealed class MenuBench : IBenchArea
{
    public IEnumerable<Figure> Measure(Bench bench)
    {
        using var game = bench.NewGame().SignUp().Connect();
        var rows = Lists.Scrolling();
        rows.Items.With(
            Enumerable.Range(1, 12).Select(i => Lists.Row(Icons.Of(Icons.Cash), Text.Body().Saying($"Row {i}")))
        );
        Scenes.Add(Scene.Backdrop());
        Scenes.Add(new Canvas().Padded(Metrics.Edge).With(Panels.Split(FootballerView.Own(), Panels.Plain(rows))));
        game.Pass(2);
        // Steps through the driver, so the frame costs include the driver's own work as well as
        // the world's.
        return bench.Frames("A menu with the footballer", step: () => game.Step()).Figures();
    }
}
