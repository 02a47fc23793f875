/*
 * Builds the games-service button and its drop-down, which is made first because the button's
 * component requires it and gets its entries afterwards because they call that component.
 */
namespace Zaltimora.Game.OutsideServices;

public sealed partial class EfectosGooglePlay
{
    /// <summary>The button, with its drop-down hanging from its right edge.</summary>
    public static Widget Build(float size = Metrics.Control)
    {
        // It hangs 8 below the button, so a size of 40 puts it at 56 - 8 = 48, and starts hidden
        // to match the component's closed state.
        var dropdown = new Column(8) { Blocks = true }
            .On(Surfaces.Popup)
            .Wide(248)
            .Padded(12)
            .Floating(Anchor.TopRight, 0, size + 8)
            .SlidingIn(TweenGroups.Widget, x: 0, y: 16)
            .Hidden();
        var button = new EfectosGooglePlay { Dropdown = dropdown };
        dropdown.With(
            Buttons.Other("juegos_logros", button.OnAchievements).Small().WithGlyph("star"),
            Buttons.Other("juegos_clasificaciones", button.OnRanking).Small().WithGlyph("ranking")
        );

        return new Widget("GamesService")
            .Sized(size)
            .Having(button)
            .With(Buttons.Round("trophy", button.OnClick, size), dropdown);
    }
}
