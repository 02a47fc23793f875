namespace Zaltimora.Server.WorldCup;

/// <summary>The World Cup: its seasons run by the clock, and a player adds to his nation's points an action at a time.</summary>
static class WorldCupArea
{
    public static void Register(Registry add)
    {
        Operation("getData", (entrant, _) => CupView.Status(entrant));
        Operation("refreshMatch", (entrant, _) => CupView.MatchStatus(entrant));
        Operation("refreshRound", (entrant, _) => CupView.RoundStatus(entrant));
        Operation("getMatch", (entrant, _) => entrant.HandOutAction());
        Operation("setMatch", (entrant, form) => CupView.MatchStatus(entrant, entrant.Report(form)));
        Operation("changeNationalTeam", ChangeNation);
        Operation("getNationalTeam", (entrant, _) => CupView.Roster(entrant));
        Operation("getNationalTeamOnPage", (entrant, form) => CupView.Roster(entrant, form.Int("page", min: 1)));
        foreach (var kind in Enum.GetValues<CupReward>())
            add.Command($"WorldCup/give{kind}Reward", (player, _) => new Entrant(player).Claim(kind));

        add.Command(
            "WorldCup/addChatMessage",
            (player, form) => player.Visit.Shared<CupChat>().Say(new(player), form.Text("text").Trim())
        );
        Operation(
            "getChatMessages",
            (entrant, form) => entrant.Player.Visit.Shared<CupChat>().Read(entrant, form.Int("lastIdChatMessage"))
        );
        Operation("getChatMessageTimeConfig", (_, _) => new ChatMensajeTime { time = CupChat.SecondsBetweenMessages });
        Operation(
            "getChatRefreshTimeConfig",
            (_, _) => new ChatMensajeRefreshTime { refreshTime = CupChat.SecondsBetweenPolls }
        );

        void Operation(string task, Func<Entrant, Form, object> answer) =>
            add.Operation($"WorldCup/{task}", (player, form) => answer(new(player), form));
    }

    static WorldCupStatus ChangeNation(Entrant entrant, Form form)
    {
        entrant.Join(form.Int("id"));
        return CupView.Status(entrant);
    }
}
