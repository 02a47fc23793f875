/*
 * Binds the challenge calls to the code that does the work: Challengers draws and finds rivals,
 * and Referee hands out scripts and settles results. SetPartido needs a challenge opened by
 * GetPartido, unless it repeats the last settled result. Register also adds the playbook to the
 * client's configuration and packs the tip pictures as a startup bundle.
 */
namespace Zaltimora.Server.Matches;

/// <summary>One-off challenges, and what the client needs to play a match of any kind.</summary>
static class MatchesArea
{
    public static void Register(Registry add)
    {
        add.Operation((Player player, Calls.Challenges.GetRivales _) => Challengers.Draw(player));
        add.Operation<Calls.Challenges.GetRival, DetalleRival>(DescribeRival);
        add.Operation<Calls.Challenges.GetPartido, StatusGetPartido>(StartChallenge);
        add.Operation(
            (Player player, Calls.Challenges.SetPartido set) =>
                Referee.Settle(
                    player,
                    MatchKind.Challenge,
                    new(set.idpartido, set.resultado, set.firma, set.acciones, set.balonalaolla),
                    played => played.Pay(player)
                )
        );
        add.Configuration(Playbook.Rules.Configure);
        add.StartupBundle(
            MatchScript.TipBundle,
            () => Bundle.Pack(ScriptWriter.TipPictures.ToDictionary(name => name, name => Pictures.Png(name)!))
        );
    }

    static DetalleRival DescribeRival(Player player, Calls.Challenges.GetRival get)
    {
        var rival = Challengers.Find(player, get.idrival);
        return rival.InDetail(Referee.Difficulty(player, rival), player.Language);
    }

    /// <summary>
    /// Find gives a remembered rival the skill total of his latest offer, so the script is written
    /// against the strength that he was listed with.
    /// </summary>
    static StatusGetPartido StartChallenge(Player player, Calls.Challenges.GetPartido get) =>
        Referee.HandOut(
            player,
            new(MatchKind.Challenge, Challengers.Find(player, get.idrival), Playbook.Rules.Challenges.Tickets)
        );
}
