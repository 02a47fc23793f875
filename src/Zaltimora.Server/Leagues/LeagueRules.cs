/*
 * Holds the tunable numbers of the leagues and turns them into prizes and moves between divisions.
 * The rules are loaded once, with Faults handed to the loader as their check, and read through
 * Rules. DivisionAfter decides where a club goes, and MoveOf derives from it the sign shown beside
 * a prize, so the two agree.
 */
namespace Zaltimora.Server.Leagues;

/// <summary>The tuning of leagues and their cups, from leagues.json.</summary>
public sealed record LeagueRules(
    int MatchdayTickets,
    int CupTickets,
    float SecondsPerFixture,
    int CupAfter,
    int CupRounds,
    int Promoted,
    double[] Purse,
    LeagueRules.Prize[] LeaguePrizes,
    LeagueRules.Prize[] CupPrizes,
    LeagueRules.RivalStrength Rivals,
    LeagueRules.OfferTerms Offers
)
{
    public const int Matchdays = 2 * (ClubCatalogue.ClubsPerDivision - 1);

    public static LeagueRules Rules { get; } = DataFile.Load<LeagueRules>("leagues.json", rules => rules.Faults());

    /// <summary>
    /// The move shown is that of the first place of the prize's range, so a range should not
    /// straddle a promotion or relegation line.
    /// </summary>
    public List<PremioLiga> DivisionPrizes(int division, int level) =>
        [.. LeaguePrizes.Select(prize => prize.Describe(level, Purse[division - 1], MoveOf(division, prize.From)))];

    public List<PremioLiga> FinalPrizes(int level) => [.. CupPrizes.Select(prize => prize.Describe(level, purse: 1))];

    /// <summary>The division of next season for a club that ends in a place.</summary>
    public int DivisionAfter(int division, int place) =>
        Math.Clamp(
            place <= Promoted ? division - 1
                : place > ClubCatalogue.ClubsPerDivision - Promoted ? division + 1
                : division,
            1,
            Purse.Length
        );

    /// <summary>
    /// The value switched on is the next division. Equality is tested first, so the champion of
    /// division 1, clamped to 1, gets nada; going from 2 to 1 gives ascenso1, from 3 to 2 ascenso2.
    /// </summary>
    PremioLigaAscensoDescenso MoveOf(int division, int place) =>
        DivisionAfter(division, place) switch
        {
            var next when next == division => PremioLigaAscensoDescenso.nada,
            var next when next > division => PremioLigaAscensoDescenso.descenso,
            1 => PremioLigaAscensoDescenso.ascenso1,
            _ => PremioLigaAscensoDescenso.ascenso2,
        };

    IEnumerable<string> Faults()
    {
        // The cup opens when the count of league results equals CupAfter, so 0 would put it before
        // the first matchday.
        if (CupAfter is < 1 or >= Matchdays)
            yield return "The cup must lie between two matchdays.";
        if (LeaguePrizes.Sum(prize => prize.To - prize.From + 1) != ClubCatalogue.ClubsPerDivision)
            yield return "Every place needs one prize.";
    }

    public sealed record Prize(int From, int To, double Minutes, int Shields, int SkillPoints)
    {
        /// <summary>
        /// The purse scales minutes and shields but not skill points. Halves round to even: 5
        /// shields at 0.5 give 2.
        /// </summary>
        internal PremioLiga Describe(int level, double purse, PremioLigaAscensoDescenso move = default)
        {
            var earnings = Pace.Rules.Earnings(level, Minutes * purse);
            return new()
            {
                posmin = From,
                posmax = To,
                creditos = earnings.Cash,
                fama = earnings.Fame,
                escudos = (int)Math.Round(Shields * purse),
                puntoshabilidad = SkillPoints,
                ascensodescenso = move,
            };
        }
    }

    public sealed record RivalStrength(double Weakest, double PerDivision, double PerPlace);

    public sealed record OfferTerms(
        double RenewalMinutes,
        double MoveMinutes,
        double PremiumMinutes,
        int PremiumShields
    );
}
