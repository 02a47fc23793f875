using Zaltimora.Game.Match;

namespace Zaltimora.Tools;

/// <summary>One challenge after another, by the scenes that a player passes through.</summary>
static class Challenges
{
    extension(GameDriver game)
    {
        /// <summary>Rests him, and goes as far as the line-up in the largest stadium.</summary>
        public GameDriver EnterChallenge()
        {
            game.Sleep(TimeSpan.FromHours(2));
            Config.Account.equipoactual!.niveldivision = 1;
            StateManager.Instance.LoadLevel(SceneNames.Retos);
            game.ChooseRival().EnterMatch();
            game.Until(() => Scenes.CurrentName == SceneNames.JugarReto);
            return game;
        }

        public void FinishChallenge()
        {
            game.PlayMatch().LeaveResult().Pass(3);
            game.AcceptPopUps();

            // One of the pop-ups may have been the offer of a video, whose reward is another.
            var hub = game.Until<GUIRetos>();
            game.Until(
                () => game.CanClick(hub.btnRetos) || PanelesFullscreen.Instance.IsMostrandoMensaje(),
                seconds: 60
            );
            game.Pass(1);
            game.AcceptPopUps();
        }
    }
}
