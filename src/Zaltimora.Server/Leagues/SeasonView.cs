/*
 * Builds what the client is shown of a season: the whole league, the step after a matchday or cup
 * round, the prizes, the offers and the next rival. It reads the Season and does not change its
 * progress, so LeaguesArea makes a fresh view after changing one. Whole, AfterMatchday and
 * AfterCupRound share the rival and the offers, which are drawn from the season's seed and so come
 * out alike when asked for again. Drawn rivals are kept in a static cache that all views share.
 */
using System.Collections.Concurrent;

namespace Zaltimora.Server.Leagues;

/// <summary>A player's season as the client takes it.</summary>
sealed class SeasonView(Player player)
{
    /// <summary>
    /// The numbers going up and down are written out here, while DivisionAfter reads Promoted, so
    /// the wording holds only while Promoted is 2.
    /// </summary>
    static readonly Phrase Description = new(
        "Every club meets the others home and away. The top two of a division go up, the bottom two go down, and the {0} is played at mid-season.",
        "Todos contra todos, a ida y vuelta. Los dos primeros de cada división suben, los dos últimos bajan y la {0} se juega a mitad de temporada."
    );

    readonly Season season = Season.Seen(player);
    readonly League league = player.Club.League;

    static LeagueRules Rules => LeagueRules.Rules;

    IEnumerable<int> Tiers => Enumerable.Range(1, season.Divisions.Length);

    /// <summary>
    /// Lists the matchdays still to come as well; his own unplayed matches stand at 0-0 there.
    /// </summary>
    public Liga Whole()
    {
        var (rival, details) = DescribeRival();
        return new()
        {
            idliga = league.Id,
            titulo = league.Name.In(player.Language),
            titulocopa = league.Cup.In(player.Language),
            descripcion = Description.In(player.Language, league.Cup.In(player.Language)),
            imagenpais = league.Flag,
            temporada = season.Number,
            idmidivision = league.DivisionId(season.Division),
            idmiequipo = season.ClubId,
            divisiones = [.. Tiers.Select(Division)],
            totaljornadas = LeagueRules.Matchdays,
            jornadaactual = season.Matchday,
            partidos =
            [
                .. Enumerable.Range(0, LeagueRules.Matchdays).Select(day => season.Fixtures(season.Division, day)),
            ],
            copa = Cup(),
            tocacopa = season.IsInCup,
            proximorival = rival,
            proximorivaldetalles = details,
            ofertaspendientes = Offers(),
            premiospendientes = season.HasPrizeWaiting,
        };
    }

    public Liga.DatosAvanceJornada AfterMatchday()
    {
        var answer = Advance();
        // His score has been added by now, so the matchday just played has index Matchday - 1:
        // after his first result, 1 - 1 = 0. His own division is left out.
        answer.resultados = Tiers
            .Where(tier => tier != season.Division)
            .ToDictionary(
                tier => $"{league.DivisionId(tier)}",
                tier => season.Fixtures(tier, season.Matchday - 1).ToArray()
            );
        return answer;
    }

    public Liga.DatosAvanceJornada AfterCupRound()
    {
        var answer = Advance();
        // CupRound has already moved on, so these are the ties of the next round; after the last
        // round there are none to pair.
        answer.proximospartidos = season.CupIsOver ? null : season.Ties(season.CupRound);
        return answer;
    }

    /// <summary>The footballer who stands for the next opposing club. A club has the same one all season.</summary>
    public Footballer? Rival()
    {
        if (season.NextFixture is not { } fixture)
            return null;
        var club = season.ClubOf(fixture.id1 == season.ClubId ? fixture.id2 : fixture.id1);
        // Halfway between his own skill total and the typical one for his level, so 20 more points
        // of his own raise the rival's basis by only 10.
        var even =
            (
                player.Peek<Profile>().Skills.CalcularTotalPuntosRepartidos()
                + Pace.Rules.TypicalSkillTotal.At(player.Level)
            ) / 2;
        // The last club of the lowest division gets exactly Weakest, as both differences are 0. In
        // four divisions, a club of the second gets PerDivision twice.
        var strength =
            Rules.Rivals.Weakest
            + Rules.Rivals.PerDivision * (season.Divisions.Length - club.Division)
            + Rules.Rivals.PerPlace * (ClubCatalogue.ClubsPerDivision - club.Place);
        // The total is cut to a whole number, so a change in his skills that leaves it the same
        // finds the same entry.
        var key = new RivalKey(season.Seed, season.Level, club, league.Country, (int)(even * strength));
        if (!Rivals.TryGetValue(key, out var drawn))
        {
            // The dice depend on season and club, not on the skill total, and Draw uses them
            // before SkillsOf. When his skills change, the same footballer therefore comes back
            // with other skills.
            var random = Dice.From(season.Seed, club.Id);
            drawn = Footballer.Draw(random, season.Level).From(league.Country) with
            {
                Club = club,
                Skills = Footballer.SkillsOf(random, key.SkillTotal),
            };
            if (Rivals.Count >= MostRivals)
                Rivals.Clear();
            Rivals[key] = drawn;
        }
        // The cached footballer is handed out again later, so the caller gets a separate Skills
        // object.
        return drawn with { Skills = new(drawn.Skills) };
    }

    // Starting a match, settling it and showing the season each meet the same rival, who follows from these alone.
    readonly record struct RivalKey(int Seed, int Level, Club Club, string Country, int SkillTotal);

    const int MostRivals = 1024;

    static readonly ConcurrentDictionary<RivalKey, Footballer> Rivals = [];

    public PremioLiga LeaguePrize()
    {
        var division = Division(season.Division);
        // GetRangoPremio turns his final place into the index of the prize whose range holds it.
        return division.premios[
            division.GetRangoPremio(division.equipos.Single(row => row.id == season.ClubId).posicion)
        ];
    }

    public PremioLiga CupPrize()
    {
        var cup = Cup();
        return cup.premios.First(prize => prize.Covers(cup.GetPosicion(season.ClubId)));
    }

    /// <summary>Once the league is over: his own club, another of its next division, and a better one at a price; or one rescue.</summary>
    public List<Liga.OfertaEquipo>? Offers()
    {
        // AnswerOffer relies on this being null only while the league is unfinished.
        if (!season.IsOver)
            return null;
        // This Season is a scratch object with nothing but Divisions set, used to look clubs up
        // where they will stand next season. The fixed -1 gives the offers the same draw at each
        // call.
        var (next, random, terms) = (
            new Season { Divisions = season.NextDivisions() },
            Dice.From(season.Seed, -1),
            Rules.Offers
        );
        // Counted from 0, whereas Division counts from 1. Going down from division 2 to 3 gives
        // tier 2, which is not below 2; staying in 2 gives tier 1, which is.
        var tier = next.ClubOf(season.ClubId).Division - 1;

        // Going down, he is wanted by one club that stays up; turning it down, he goes down with his own.
        if (tier >= season.Division)
            return
            [
                Offer(random.Pick([.. next.Divisions[season.Division - 1].Except([season.ClubId])]), terms.MoveMinutes),
            ];
        var equal = random.Pick([.. next.Divisions[tier].Except([season.ClubId])]);
        // One of the first four clubs of the division above. From the top division there is none
        // above, so it is the first club left in the same one.
        var better = next.Divisions[Math.Max(tier - 1, 0)]
            .Except([season.ClubId, equal])
            .ElementAt(tier > 0 ? random.Next(4) : 0);
        return
        [
            Offer(season.ClubId, terms.RenewalMinutes),
            Offer(equal, terms.MoveMinutes),
            Offer(better, terms.PremiumMinutes, terms.PremiumShields),
        ];

        Liga.OfertaEquipo Offer(int id, double minutes, int price = 0)
        {
            var offer = next.ClubOf(id)
                .AsOffer(player.Language, Pace.Rules.Earnings(season.Level, minutes).Cash, shields: 0);
            // The rest of the offer describes the club as of next season, but this is its place in
            // the season just ended: a club promoted as first of division 2 is offered in division
            // 1 with puesto 1.
            offer.puesto = season.Table(season.ClubOf(id).Division).Single(row => row.id == id).posicion;
            (offer.rechazable, offer.costeescudos) = (1, price);
            return offer;
        }
    }

    Liga.DatosAvanceJornada Advance()
    {
        var (rival, details) = DescribeRival();
        return new()
        {
            proximorival = rival,
            proximorivaldetalles = details,
            ofertas = Offers(),
            tocacopa = season.IsInCup,
        };
    }

    (Rival?, DetalleRival?) DescribeRival()
    {
        if (Rival() is not { } rival)
            return default;
        // Worked out once, so that the short and the detailed form show the same difficulty.
        var difficulty = Referee.Difficulty(player, rival);
        return (rival.AsRival(difficulty), rival.InDetail(difficulty, player.Language));
    }

    Liga.Division Division(int tier)
    {
        var table = season.Table(tier);
        // Table returns rows of its own at each call, so filling them in leaves the season's kept
        // ranking untouched.
        table.ForEach(row => row.datosbaseequipo = season.ClubOf(row.id).Describe());
        return new()
        {
            iddivision = league.DivisionId(tier),
            nombredivision = ClubCatalogue.Tier(tier).Name.In(player.Language),
            orden = tier,
            costeticketsjornada = Rules.MatchdayTickets,
            equipos = table,
            premios = Rules.DivisionPrizes(tier, season.Level),
        };
    }

    /// <summary>
    /// Shows the rounds played and the one that comes next, since later ties wait for its winners.
    /// With three rounds, CupRound 0 lists one round, and CupRound 3 is held to three.
    /// </summary>
    Liga.Copa Cup() =>
        new()
        {
            partidos = [.. Enumerable.Range(0, Math.Min(season.CupRound + 1, Rules.CupRounds)).Select(season.Ties)],
            premios = Rules.FinalPrizes(season.Level),
            rondaactual = season.CupRound,
            rondastotales = Rules.CupRounds,
            costetickets = Rules.CupTickets,
        };
}
