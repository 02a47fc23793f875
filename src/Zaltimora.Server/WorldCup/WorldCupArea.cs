namespace Zaltimora.Server.WorldCup;

/// <summary>The World Cup: its seasons run by the clock, and a player adds to his nation's points an action at a time.</summary>
static class WorldCupArea
{
    public static void Register(Registry add)
    {
        Operation<Calls.WorldCup.GetData>((entrant, _) => CupView.Status(entrant));
        Operation<Calls.WorldCup.RefreshMatch>((entrant, _) => CupView.MatchStatus(entrant));
        Operation<Calls.WorldCup.RefreshRound>((entrant, _) => CupView.RoundStatus(entrant));
        Operation<Calls.WorldCup.GetMatch>((entrant, _) => entrant.HandOutAction());
        Operation<Calls.WorldCup.SetMatch>((entrant, form) => CupView.MatchStatus(entrant, entrant.Report(form)));
        Operation<Calls.WorldCup.ChangeNationalTeam>(ChangeNation);
        Operation<Calls.WorldCup.GetNationalTeam>((entrant, _) => CupView.Roster(entrant));
        Operation<Calls.WorldCup.GetNationalTeamOnPage>(
            (entrant, form) => CupView.Roster(entrant, form.Int("page", min: 1))
        );
        add.Command<Calls.WorldCup.GiveMatchReward>((player, _) => new Entrant(player).Claim(CupReward.Match));
        add.Command<Calls.WorldCup.GiveRoundReward>((player, _) => new Entrant(player).Claim(CupReward.Round));
        add.Command<Calls.WorldCup.GiveSeasonReward>((player, _) => new Entrant(player).Claim(CupReward.Season));

        add.Command<Calls.WorldCup.AddChatMessage>(
            (player, form) => player.Visit.Shared<CupChat>().Say(new(player), form.Text("text").Trim())
        );
        Operation<Calls.WorldCup.GetChatMessages>(
            (entrant, form) => entrant.Player.Visit.Shared<CupChat>().Read(entrant, form.Int("lastIdChatMessage"))
        );
        Operation<Calls.WorldCup.GetChatMessageTimeConfig>(
            (_, _) => new ChatMensajeTime { time = CupChat.SecondsBetweenMessages }
        );
        Operation<Calls.WorldCup.GetChatRefreshTimeConfig>(
            (_, _) => new ChatMensajeRefreshTime { refreshTime = CupChat.SecondsBetweenPolls }
        );

        void Operation<TRequest>(Func<Entrant, Form, object> answer)
            where TRequest : Request => add.Operation<TRequest>((player, form) => answer(new(player), form));
    }

    static WorldCupStatus ChangeNation(Entrant entrant, Form form)
    {
        entrant.Join(form.Int("id"));
        return CupView.Status(entrant);
    }
}
