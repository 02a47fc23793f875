/*
 * Settling works from the ledger's appearances: Settle takes the player's unsettled seasons oldest
 * first, rebuilds each as a CupSeason, and passes finished rounds to SettleMatch and then a
 * finished season to SettleSeason. Both add to the account's Pending through Owe. Flags on the
 * appearances and the last round and season paid in the account keep a repeated call from paying
 * twice.
 */
namespace Zaltimora.Server.WorldCup;

/// <summary>Turns a player's finished matches and seasons into rewards, which add up until he collects them.</summary>
static class CupPrizes
{
    static readonly CupRules Rules = CupRules.Current;

    public static void Settle(Entrant entrant)
    {
        var (ledger, now) = (entrant.Ledger, entrant.Moment);
        var unsettled = ledger.Appearances.Where(each =>
            each.Player == entrant.Player.Id && !each.IsSeasonSettled && each.Season <= now.Season
        );
        // Oldest first matters, here and for the rounds below: LastRoundPaid only rises, so a
        // later round paid first would make the earlier ones count as paid.
        foreach (var played in unsettled.GroupBy(each => each.Season).OrderBy(season => season.Key))
        {
            // A past season is judged as at its last second, when its rounds are over: season 1
            // gives SeasonLength - 1.
            var moment =
                played.Key == now.Season
                    ? now
                    : Rules.Timetable.At((long)played.Key * Rules.Timetable.SeasonLength - 1);
            var season = new CupSeason(entrant.Player.Visit.Seed, moment, ledger);
            var due = played.Where(each => !each.IsMatchSettled && each.Round <= moment.RoundsPlayed);
            foreach (var appearance in due.OrderBy(each => each.Round))
                SettleMatch(entrant, season, appearance);
            if (moment.Status == StatusType.WaitingNextSeason)
                SettleSeason(entrant, season, [.. played]);
        }

        // This looks at all players' appearances: a past season stays whole while anyone in it is
        // unsettled, since his CupSeason is built from the ledger.
        var stillNeeded = ledger
            .Appearances.Where(each => !each.IsSeasonSettled)
            .Select(each => each.Season)
            .ToHashSet();
        ledger.Appearances.RemoveAll(each => each.Season < now.Season && !stillNeeded.Contains(each.Season));
    }

    // A round is paid once, whatever the clock says later: one played again after the clock went back pays nothing.
    static void SettleMatch(Entrant entrant, CupSeason season, Appearance appearance)
    {
        // Rounds + 1 keeps seasons apart: with 7 rounds, season 2 round 7 is 23 and season 3 round
        // 1 is 25.
        var ordinal = appearance.Season * (Rules.Timetable.Rounds + 1) + appearance.Round;
        // Marked before the check, so that a round which pays nothing is not tried again.
        appearance.IsMatchSettled = true;
        if (ordinal <= entrant.Account.LastRoundPaid)
            return;
        entrant.Account.LastRoundPaid = ordinal;

        var (pay, level, nation) = (Rules.Pay, entrant.Player.Level, Rules.Find(appearance.Nation)!);
        var result = season.TieOf(nation, appearance.Round).Lead(nation) switch
        {
            > 0 => pay.Win,
            0 => pay.Draw,
            _ => 0,
        };
        var place = season.PlacesAfter(appearance.Round)[nation];
        Owe(
            entrant,
            CupReward.Match,
            Pace.Rules.Earnings(level, appearance.Won * pay.PerWon + appearance.Lost * pay.PerLost + result)
        );
        // With BonusPlaces of 8 and 4, third place brings 3 shields, sixth 2 and ninth 1.
        Owe(
            entrant,
            CupReward.Round,
            Pace.Rules.Earnings(level, pay.Round) with
            {
                Shields = 1 + pay.BonusPlaces.Count(last => place <= last),
            }
        );
    }

    /// <summary>He shares the fortune of the nation for which he made most points, so a late change of side wins nothing.</summary>
    static void SettleSeason(Entrant entrant, CupSeason season, List<Appearance> played)
    {
        // On equal points, the nation whose appearance comes first in the ledger wins.
        var nation = Rules.Find(played.GroupBy(each => each.Nation).MaxBy(caps => caps.Sum(each => each.Points))!.Key)!;
        var place = season.PlacesAfter(Rules.Timetable.Rounds)[nation];
        played.ForEach(each => each.IsSeasonSettled = true);
        if (played[0].Season <= entrant.Account.LastSeasonPaid)
            return;
        entrant.Account.LastSeasonPaid = played[0].Season;
        foreach (var prize in Rules.Prizes.Where(IsWon))
            Owe(entrant, CupReward.Season, prize.Reward);

        // The golden ball goes by the player himself, the other prizes by his nation; From and To
        // are both included.
        bool IsWon(CupRules.Prize prize) =>
            prize.For switch
            {
                SeasonRewardCategory.GoldenBall => season.GoldenBall()?.Cap is { IsPlayer: true } best
                    && best.Number == entrant.Player.Id,
                SeasonRewardCategory.RevelationTeam => season.Revelation() == nation,
                _ => place >= prize.From && place <= prize.To,
            };
    }

    static void Owe(Entrant entrant, CupReward kind, Reward reward) =>
        entrant.Account.Pending[kind] = entrant.Account.Pending.GetValueOrDefault(kind, new()) + reward;
}
