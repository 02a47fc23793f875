using Zaltimora.Game.Economy;
using Zaltimora.Game.Startup;

namespace Zaltimora.Driver;

/// <summary>The steps of coming home.</summary>
public static class HomePlays
{
    extension(GameDriver game)
    {
        /// <summary>Waits until the footballer stands in his loft, past any daily bonus and new missions.</summary>
        public GUIPrincipal ReachHome()
        {
            game.Until(() => IsHome() || Bonus() is not null, seconds: 40);
            if (Bonus() is { } bonus)
            {
                if (bonus.btnRecoger.Active)
                    game.Click(bonus.btnRecoger);
                game.Click(bonus.btnSalir);
                game.Until(IsHome, seconds: 40);
            }

            game.DismissMissions();
            return Scenes.Find<GUIPrincipal>()!;

            static bool IsHome() => Scenes.Find<GUIPrincipal>() is { IsReady: true };

            static GUIDailyBonus? Bonus() =>
                Scenes.Find<GUIDailyBonus>() is { IsRunning: true, Panel.Active: true } screen ? screen : null;
        }
    }
}
