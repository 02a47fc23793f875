namespace Zaltimora.Server.Matches;

/// <summary>One-off challenges, and what the client needs to play a match of any kind.</summary>
static class MatchesArea
{
    public static void Register(Registry add)
    {
        add.Operation<Calls.Challenges.GetRivales>((player, _) => Challengers.Draw(player));
        add.Operation<Calls.Challenges.GetRival>(DescribeRival);
        add.Operation<Calls.Challenges.GetPartido>(StartChallenge);
        add.Operation<Calls.Challenges.SetPartido>(
            (player, form) => Referee.Settle(player, MatchKind.Challenge, form, played => played.Pay(player))
        );
        add.Configuration(Playbook.Rules.Configure);
        add.StartupBundle(
            MatchScript.TipBundle,
            () => Bundle.Pack(ScriptWriter.TipPictures.ToDictionary(name => name, name => Pictures.Png(name)!))
        );
    }

    static DetalleRival DescribeRival(Player player, Form form)
    {
        var rival = Challengers.Find(player, form.Int("idrival"));
        return rival.InDetail(Referee.Difficulty(player, rival), player.Language);
    }

    static StatusGetPartido StartChallenge(Player player, Form form) =>
        Referee.HandOut(
            player,
            new(MatchKind.Challenge, Challengers.Find(player, form.Int("idrival")), Playbook.Rules.Challenges.Tickets)
        );
}
