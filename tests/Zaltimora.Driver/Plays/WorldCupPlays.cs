using Zaltimora.Game.Competitions;
using Zaltimora.Game.Screens;

namespace Zaltimora.Driver;

/// <summary>The steps of the World Cup.</summary>
public static class WorldCupPlays
{
    extension(GameDriver game)
    {
        /// <summary>From the World Cup's menu to its match tab.</summary>
        public WorldCupMatchViewController OpenTournament()
        {
            game.ClickKey("worldcup_torneo");
            return game.Until<WorldCupMatchViewController>();
        }

        /// <summary>Answers the action that is being shown, and waits for its points.</summary>
        public GameDriver AnswerAction()
        {
            var play = game.Until<GUIWorldCupPlayEvent>();
            game.Until(() => play.AwaitsAnswer);
            game.Click(play.Hud.UIBotones.BotonOpcion1);
            game.Until(() => play.Overview.Container.Active);
            return game;
        }

        /// <summary>Sleeps until the World Cup's countdown ends, and waits for the server's next state.</summary>
        public WorldCupStatus AwaitNextStage()
        {
            var status = WorldCup.Instance.CurrentStatus!;
            game.Sleep(TimeSpan.FromSeconds(Math.Max(status.CurrentTimeLeft, 0)));
            game.Until(() => WorldCup.Instance.CurrentStatus != status);
            return WorldCup.Instance.CurrentStatus!;
        }

        public GameDriver CollectWorldCupReward()
        {
            game.ClickKey("worldcup_recoger_premio");
            game.Until(() => PanelesFullscreen.Instance.IsMostrandoMensaje());
            game.ClickKey("recoger");
            game.Until(() => !PanelesFullscreen.Instance.IsMostrandoMensaje());
            return game;
        }
    }
}
