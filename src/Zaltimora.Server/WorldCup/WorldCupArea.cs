/*
 * Ties each World Cup request to the code that answers it. Register is the way in: its Operation
 * helper makes a new Entrant for the request and passes it to CupView, to one of the entrant's own
 * methods or to the shared CupChat. Making the entrant also enrols the player and settles his
 * prizes, so any of these requests may be his first.
 */
namespace Zaltimora.Server.WorldCup;

/// <summary>The World Cup: its seasons run by the clock, and a player adds to his nation's points an action at a time.</summary>
static class WorldCupArea
{
    public static void Register(Registry add)
    {
        Operation((Entrant entrant, Calls.WorldCup.GetData _) => CupView.Status(entrant));
        Operation((Entrant entrant, Calls.WorldCup.RefreshMatch _) => CupView.MatchStatus(entrant));
        Operation((Entrant entrant, Calls.WorldCup.RefreshRound _) => CupView.RoundStatus(entrant));
        Operation((Entrant entrant, Calls.WorldCup.GetMatch _) => entrant.HandOutAction());
        // The argument is worked out first, so the result is in the ledger before MatchStatus
        // reads the score.
        Operation((Entrant entrant, Calls.WorldCup.SetMatch set) => CupView.MatchStatus(entrant, entrant.Report(set)));
        Operation<Calls.WorldCup.ChangeNationalTeam, WorldCupStatus>(ChangeNation);
        Operation((Entrant entrant, Calls.WorldCup.GetNationalTeam _) => CupView.Roster(entrant));
        Operation(
            (Entrant entrant, Calls.WorldCup.GetNationalTeamOnPage get) =>
                CupView.Roster(entrant, Check.Within(get.page, min: 1))
        );
        // Commands are registered without an answer type, so they make the entrant themselves;
        // that settles prizes before the claim looks for one.
        add.Command<Calls.WorldCup.GiveMatchReward>((player, _) => new Entrant(player).Claim(CupReward.Match));
        add.Command<Calls.WorldCup.GiveRoundReward>((player, _) => new Entrant(player).Claim(CupReward.Round));
        add.Command<Calls.WorldCup.GiveSeasonReward>((player, _) => new Entrant(player).Claim(CupReward.Season));

        add.Command<Calls.WorldCup.AddChatMessage>(
            (player, say) => player.Visit.Shared<CupChat>().Say(new(player), say.text.Trim())
        );
        Operation(
            (Entrant entrant, Calls.WorldCup.GetChatMessages read) =>
                entrant.Player.Visit.Shared<CupChat>().Read(entrant, read.lastIdChatMessage)
        );
        // The entrant is not used, but the helper makes one all the same.
        Operation(
            (Entrant _, Calls.WorldCup.GetChatMessageTimeConfig _) =>
                new ChatMensajeTime { time = CupChat.SecondsBetweenMessages }
        );
        Operation(
            (Entrant _, Calls.WorldCup.GetChatRefreshTimeConfig _) =>
                new ChatMensajeRefreshTime { refreshTime = CupChat.SecondsBetweenPolls }
        );

        // A fresh entrant for each request keeps the moment and the season from growing stale
        // between two of them.
        void Operation<TRequest, TAnswer>(Func<Entrant, TRequest, TAnswer?> answer)
            where TRequest : Request<TAnswer> =>
            add.Operation<TRequest, TAnswer>((player, request) => answer(new(player), request));
    }

    /// <summary>
    /// Joins first, so the status returned already shows the new nation, its match and the next
    /// change's price.
    /// </summary>
    static WorldCupStatus ChangeNation(Entrant entrant, Calls.WorldCup.ChangeNationalTeam change)
    {
        entrant.Join(change.id);
        return CupView.Status(entrant);
    }
}
