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
        foreach (var played in unsettled.GroupBy(each => each.Season))
        {
            var moment =
                played.Key == now.Season
                    ? now
                    : Rules.Timetable.At((long)played.Key * Rules.Timetable.SeasonLength - 1);
            var season = new CupSeason(entrant.Player.Visit.Seed, moment, ledger);
            foreach (var appearance in played.Where(each => !each.IsMatchSettled && each.Round <= moment.RoundsPlayed))
                SettleMatch(entrant, season, appearance);
            if (moment.Status == StatusType.WaitingNextSeason)
                SettleSeason(entrant, season, [.. played]);
        }

        var stillNeeded = ledger
            .Appearances.Where(each => !each.IsSeasonSettled)
            .Select(each => each.Season)
            .ToHashSet();
        ledger.Appearances.RemoveAll(each => each.Season < now.Season && !stillNeeded.Contains(each.Season));
    }

    static void SettleMatch(Entrant entrant, CupSeason season, Appearance appearance)
    {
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
        Owe(
            entrant,
            CupReward.Round,
            Pace.Rules.Earnings(level, pay.Round) with
            {
                Shields = 1 + pay.BonusPlaces.Count(last => place <= last),
            }
        );
        appearance.IsMatchSettled = true;
    }

    /// <summary>He shares the fortune of the nation for which he made most points, so a late change of side wins nothing.</summary>
    static void SettleSeason(Entrant entrant, CupSeason season, List<Appearance> played)
    {
        var nation = Rules.Find(played.GroupBy(each => each.Nation).MaxBy(caps => caps.Sum(each => each.Points))!.Key)!;
        var place = season.PlacesAfter(Rules.Timetable.Rounds)[nation];
        foreach (var prize in Rules.Prizes.Where(IsWon))
            Owe(entrant, CupReward.Season, prize.Reward);
        played.ForEach(each => each.IsSeasonSettled = true);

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
