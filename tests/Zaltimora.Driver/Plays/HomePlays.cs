/*
 * Brings the game to a ready home screen by clearing what may stand before it, in a fixed order:
 * daily bonus, news, then missions. The local functions look at the live scene on every call, so
 * each wait and branch sees its present state.
 */
using Zaltimora.Game.Economy;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;

namespace Zaltimora.Driver;

/// <summary>The steps of coming home.</summary>
public static class HomePlays
{
    extension(GameDriver game)
    {
        /// <summary>Waits until the footballer stands in his loft, past any daily bonus, news and new missions.</summary>
        public GUIPrincipal ReachHome()
        {
            AwaitAny();
            if (Bonus() is { } bonus)
            {
                if (bonus.btnRecoger.Active)
                    game.Click(bonus.btnRecoger);
                game.Click(bonus.btnSalir);
                // The bonus must be gone first, or the next AwaitAny would return at once because
                // Bonus() still finds it.
                game.Until(() => Bonus() is null);
                AwaitAny();
            }
            if (IsReadingNews())
            {
                game.AcceptPopUps();
                game.ClickKey("continuar");
                game.Until(IsHome, seconds: 40);
                game.Pass(Transitions.Seconds * 2);
            }

            game.DismissMissions();
            return Scenes.Find<GUIPrincipal>()!;

            void AwaitAny() => game.Until(() => IsHome() || IsReadingNews() || Bonus() is not null, seconds: 40);

            static bool IsReadingNews() => Scenes.Find<GUINews>() is { IsRunning: true };

            static bool IsHome() => Scenes.Find<GUIPrincipal>() is { IsReady: true };

            // A running screen whose panel is inactive counts as no bonus.
            static GUIDailyBonus? Bonus() =>
                Scenes.Find<GUIDailyBonus>() is { IsRunning: true, Panel.Active: true } screen ? screen : null;
        }
    }
}
