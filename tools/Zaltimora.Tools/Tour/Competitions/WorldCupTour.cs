/*
 * Goes through the World Cup with a new player for each stop: his fame is set, he connects, jumps
 * to the World Cup and opens the tournament. Fame 12 lets him play, and 11 is used to show what
 * happens just below that. Short waits let the screens settle, while the long sleeps carry the
 * tournament on to a later stage, by a fixed time or by the time left in its status. The season is
 * one continuous run, so a step moved or removed changes what the later pictures show.
 */
using Zaltimora.Game.Competitions;

namespace Zaltimora.Tools;

/// <summary>The World Cup, through a season.</summary>
sealed class WorldCupTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("worldcup", Season),
            Stop.Play("worldcup-level-up", LevelUp),
            Stop.Play("worldcup-too-early", TooEarly),
            Stop.Play("worldcup-prize-waiting", PrizeWaiting),
            Stop.Play("worldcup-chat-closed", ChatClosed),
            Stop.Play("worldcup-chat-long", LongMessage),
        ];

    /// <summary>A message as long as the field takes, as it is typed and once it is posted.</summary>
    static void LongMessage(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(12)).Connect().Jump(SceneNames.WorldCup);
        game.OpenTournament();
        game.ClickKey("worldcup_tab_chat");
        var chat = game.Until<WorldCupChatViewController>();
        // The run of 60 letters, or 57 in Spanish, has no space in it, so the pictures also show
        // how a word too long for a line is laid out.
        game.Type(
            chat.inputMensaje,
            tour.Say(
                "Vamos! " + new string('a', 60) + " we play them off the park tonight and then some, to the very end",
                "¡Vamos! " + new string('a', 57) + " esta noche les pasamos por encima y seguimos hasta el final"
            )
        );
        game.Pass(0.3f);
        tour.Shot("worldcup-chat-typed");
        game.Press(Key.Enter);
        // The field empties when the message has been taken, which makes it the sign that Enter
        // worked.
        game.Until(() => chat.inputMensaje.Text == "");
        game.Pass(1);
        tour.Shot("worldcup-chat-long");
    }

    /// <summary>The chat after a flood of messages, which the server closes to their writer for a while.</summary>
    static void ChatClosed(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(12)).Connect().Jump(SceneNames.WorldCup);
        game.OpenTournament();
        game.ClickKey("worldcup_tab_chat");
        var chat = game.Until<WorldCupChatViewController>();
        // Ten messages go out as fast as the send button allows; without the wait for it, a click
        // could come while it is disabled. The texts alternate, odd and even, so that no message
        // repeats the one before it.
        for (var message = 1; message <= 10; message++)
        {
            game.Until(() => chat.btnEnviar.Enabled);
            game.Type(chat.inputMensaje, message % 2 == 0 ? "GOAL!" : "Come on, one more!");
            game.ClickKey("chat_enviar");
        }
        // Waits for the title of the notice itself, since the moment when the server answers isn't
        // fixed.
        game.UntilShown(Config.Localizacion.GetMensaje("worldcup_chat_closed").titulo);
        game.Pass(1);
        tour.Shot("worldcup-chat-closed");
        game.ClickKey("aceptar");
        game.Pass(1);
        tour.Shot("worldcup-chat-closed-tab");
    }

    static void TooEarly(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(11)).Connect().Jump(SceneNames.WorldCup);
        game.Pass(1);
        tour.Shot("worldcup-menu-too-early");
        game.OpenTournament();
        game.ClickKey("jugar");
        game.Pass(1);
        tour.Shot("worldcup-too-early");
    }

    /// <summary>The prize of a match that ended while he was away, beside the next match's play button.</summary>
    static void PrizeWaiting(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(12)).Connect().Jump(SceneNames.WorldCup);
        game.OpenTournament();
        game.ClickKey("jugar");
        game.AnswerAction().ClickKey("salir");
        game.Until<WorldCupMatchViewController>();
        game.ClickKey("atras");
        // He has already left the match, so it ends without him. The extra 90 seconds go past its
        // end: with 120 left, he sleeps 210. The status must have been loaded by now, as it is
        // read without a null check.
        game.Sleep(TimeSpan.FromSeconds(WorldCup.Instance.CurrentStatus!.CurrentTimeLeft + 90));
        var tab = game.OpenTournament();
        // Both buttons are needed for the picture: the old match's prize and the next match's play
        // button.
        game.Until(() => tab.btnGetRewards.Active && tab.btnContinue.Active);
        game.Pass(2);
        tour.Shot("worldcup-prize-waiting");
    }

    static void LevelUp(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
            {
                player.Fame.JumpTo(12);
                player.Skills.phabilidad = 3;
            })
            .Connect()
            .Jump(SceneNames.WorldCup);
        game.OpenTournament();
        // Starts the level-up directly on the match screen, so no points have to be won first.
        game.Until<GUIWorldCupMatch>().AnimateLevelUp();
        game.Pass(2);
        tour.Shot("worldcup-level-up");
        game.ClickKey("continuar");
        game.Pass(1);
        tour.Shot("worldcup-level-up-skills");
        game.ClickKey("continuar");
        game.Until<WorldCupMatchViewController>();
    }

    static void Season(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Fame.JumpTo(12)).Connect().Jump(SceneNames.WorldCup);
        Shoot("menu");
        game.OpenTournament();
        game.Sleep(TimeSpan.FromSeconds(200));
        game.ClickKey("jugar");
        var play = game.Until<GUIWorldCupPlayEvent>();
        // The screen is there before its action is ready, so finding it isn't enough for the
        // picture.
        game.Until(() => play.AwaitsAnswer);
        Shoot("action");
        game.AnswerAction();
        Shoot("points");
        game.ClickKey("salir");
        game.Until<WorldCupMatchViewController>();
        game.Pass(2);
        Shoot("live");
        Tab("worldcup_tab_info", "rounds-live");
        game.ClickKey("partido");
        game.AwaitNextStage();
        // Back from elsewhere as his match ends, he is reminded of it.
        Shoot("reminder");
        // The reminder would cover the full-time screen, so this gives it up to 15 seconds to go
        // away.
        game.Until(() => !game.Shows(I18N.GetString("worldcup_push_partido_terminado")), seconds: 15);
        Shoot("full-time");
        Tab("worldcup_tab_ranking", "table");
        // Takes the second button in the table, which exists only while the ranking tab is open.
        game.Click(Scenes.Find<WorldCupRankingViewController>()!.RankingTable.FindAll<Button>()[1]);
        game.Pass(1);
        Shoot("table-join");
        Tab("worldcup_tab_info", "rounds-played");
        Tab("worldcup_tab_premios", "prizes");
        game.ClickKey("worldcup_tab_chat");
        game.Type(
            game.Until<WorldCupChatViewController>().inputMensaje,
            tour.Say("Come on, one more goal!", "¡Vamos, otro gol más!")
        );
        // Tab only clicks a key and takes a picture, so it serves here to send the typed message
        // and show it posted.
        Tab("chat_enviar", "chat");
        game.ClickKey("partido");
        // Two rewards are collected, one after the other, before the next stage is awaited.
        game.CollectWorldCupReward().CollectWorldCupReward().AwaitNextStage();
        Shoot("warm-up");
        // The time left is read at this moment, so the sleep ends with the season however long the
        // steps before it took.
        game.Sleep(TimeSpan.FromSeconds(WorldCup.Instance.CurrentStatus!.CurrentSeasonTimeLeft));
        Shoot("champions");
        game.ClickKey("atras");
        Tab("worldcup_mi_seleccion", "roster");

        // The key is what is clicked and the name is what the picture is called, so
        // Tab("worldcup_tab_premios", "prizes") gives worldcup-prizes.
        void Tab(string key, string name)
        {
            game.ClickKey(key);
            Shoot(name);
        }

        void Shoot(string name)
        {
            game.Pass(1.2f);
            tour.Shot($"worldcup-{name}");
        }
    }
}
