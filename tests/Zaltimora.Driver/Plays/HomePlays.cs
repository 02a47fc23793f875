using Zaltimora.Game.Startup;

namespace Zaltimora.Driver;

/// <summary>The steps of coming home.</summary>
public static class HomePlays
{
    extension(GameDriver game)
    {
        /// <summary>Waits until the footballer stands in his loft.</summary>
        public GUIPrincipal ReachHome()
        {
            game.Until(() => Scenes.Find<GUIPrincipal>() is { IsReady: true }, seconds: 40);
            return Scenes.Find<GUIPrincipal>()!;
        }
    }
}
