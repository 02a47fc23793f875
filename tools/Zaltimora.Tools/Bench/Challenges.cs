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
        }
    }
}
