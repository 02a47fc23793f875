/*
 * Answers the client's league and cup calls by checking the moment, changing the player's Season
 * and replying from a SeasonView. A match takes two calls: StartMatch hands out the rival through
 * Referee, and Settle returns the result to Referee with Record as the step that stores it. The
 * cup holds up the league until it is closed, by collecting its prize or by watching its last
 * round. After the last matchday the prize comes first, then AnswerOffer, which begins the next
 * season.
 */
namespace Zaltimora.Server.Leagues;

/// <summary>A league season: its matchdays, its cup, its prizes, and the offers that lead to the next.</summary>
static class LeaguesArea
{
    const string OutOfTurn = "league_out_of_turn";

    static LeagueRules Rules => LeagueRules.Rules;

    public static void Register(Registry add)
    {
        add.Operation<Calls.Leagues.GetLiga, Liga>(Describe);
        add.Operation((Player player, Calls.Leagues.GetPartido _) => StartMatch(player, MatchKind.League));
        add.Operation((Player player, Calls.Cup.GetPartido _) => StartMatch(player, MatchKind.Cup));
        add.Operation(
            (Player player, Calls.Leagues.SetPartido set) =>
                Settle(
                    player,
                    MatchKind.League,
                    new(set.idpartido, set.resultado, set.firma, set.acciones, set.balonalaolla)
                )
        );
        add.Operation(
            (Player player, Calls.Cup.SetPartido set) =>
                Settle(
                    player,
                    MatchKind.Cup,
                    new(set.idpartido, set.resultado, set.firma, set.acciones, set.balonalaolla)
                )
        );
        add.Operation((Player player, Calls.Cup.ConfirmarVisionRondaProcesada _) => WatchRound(player));
        add.Operation((Player player, Calls.Leagues.SetLigaFinalizada _) => CollectLeaguePrize(player));
        add.Operation((Player player, Calls.Cup.SetCopaFinalizada _) => CollectCupPrize(player));
        add.Operation<Calls.Leagues.SeleccionarOferta, Liga>(AnswerOffer);
        add.Operation((Player player, Calls.Leagues.SetAbandonarLiga _) => Abandon(player));
        add.Configuration(config =>
            (config.ligastiemposimulacionpartido, config.maxjornadasvisibles) = (
                Rules.SecondsPerFixture,
                LeagueRules.Matchdays
            )
        );
    }

    /// <summary>
    /// The level is checked first because Season.Of begins a season for a player who has none.
    /// </summary>
    static Season SeasonOf(Player player)
    {
        player.RequireLevel(Pace.Rules.UnlockLevels.ligas);
        return Season.Of(player);
    }

    /// <summary>The season, after the result that the record hands in again, if it does.</summary>
    static Liga Describe(Player player, Calls.Leagues.GetLiga get)
    {
        // Called for its checks alone. It stands outside the try, so a player below the level is
        // still refused.
        SeasonOf(player);
        try
        {
            if (get.idpartido is { } id)
                Settle(
                    player,
                    Check.Flag(get.tocacopa) ? MatchKind.Cup : MatchKind.League,
                    new(
                        id,
                        get.resultado ?? throw Refusal.BadRequest(),
                        get.firma ?? throw Refusal.BadRequest(),
                        get.acciones ?? throw Refusal.BadRequest(),
                        get.balonalaolla ?? throw Refusal.BadRequest()
                    )
                );
        }
        catch (Refusal)
        {
            // A kept result that does not count must not shut him out of his league.
        }
        // Made after the settling, so that a result just recorded is in the answer.
        return new SeasonView(player).Whole();
    }

    /// <summary>
    /// Serves both the start of a match and the recording of its result, so the season must be at
    /// the same point for both.
    /// </summary>
    static Footballer RequireRival(Player player, MatchKind kind)
    {
        player.RequireLevel(Pace.Rules.UnlockLevels.ligas);
        var season = Season.Seen(player);
        // Works both ways: no league match during the cup, no cup match outside it. A prize not
        // yet collected blocks both.
        Refusal.Unless(season.IsInCup == (kind == MatchKind.Cup) && !season.HasPrizeWaiting, OutOfTurn);
        // There is no rival once he is knocked out of the cup, as no tie of the round involves his
        // club.
        return new SeasonView(player).Rival() ?? throw new Refusal(OutOfTurn);
    }

    static StatusGetPartido StartMatch(Player player, MatchKind kind) =>
        Referee.HandOut(
            player,
            new(
                kind,
                RequireRival(player, kind),
                Tickets: kind == MatchKind.Cup ? Rules.CupTickets : Rules.MatchdayTickets
            )
        );

    static Liga.DatosAvanceJornada Settle(Player player, MatchKind kind, HandedResult result) =>
        Referee.Settle(player, kind, result, played => Record(player, played));

    /// <summary>
    /// Shoot-out goals are added to both sides, so a 2-2 won 4-3 on penalties is kept as 6-5 and
    /// the tie has a winner.
    /// </summary>
    static Liga.DatosAvanceJornada Record(Player player, MatchPlayed played)
    {
        // Must come before the score is added, since adding it moves the season on to another
        // fixture.
        Refusal.Unless(RequireRival(player, played.Kind).Id == played.RivalId, OutOfTurn);
        var (season, result, isCup) = (Season.Of(player), played.Result, played.Kind == MatchKind.Cup);
        (isCup ? season.CupScores : season.LeagueScores).Add(
            new(result.golesfavor + result.penaltisfavor, result.golescontra + result.penaltiscontra)
        );
        // Kept in step with CupScores, where a round's number is the index of his score. The
        // league needs no counter: the count of its scores is the matchday.
        season.CupRound += isCup ? 1 : 0;

        // Paid before the view is made, because the next rival's strength is worked out from the
        // player's level and skills.
        var rewards = played.Pay(player);
        var answer = isCup ? new SeasonView(player).AfterCupRound() : new SeasonView(player).AfterMatchday();
        answer.recompensas = rewards;
        return answer;
    }

    /// <summary>
    /// Moves the cup on by a round in which he has no tie. With three rounds, losing the first
    /// leaves CupRound at 1, and two calls bring it to 3.
    /// </summary>
    static Liga.DatosAvanceJornada WatchRound(Player player)
    {
        var season = SeasonOf(player);
        Refusal.Unless(season is { IsInCup: true, CupIsOver: false, NextFixture: null }, OutOfTurn);
        season.CupRound++;
        // Watching the last round closes the cup at once, with no prize to collect. Someone who
        // played the last round, won or lost, closes it through CollectCupPrize instead.
        season.CupIsClosed = season.CupIsOver;
        return new SeasonView(player).AfterCupRound();
    }

    static RecogidoPremioLiga CollectLeaguePrize(Player player)
    {
        var season = SeasonOf(player);
        Refusal.Unless(season is { IsOver: true, PrizeIsPaid: false }, OutOfTurn);
        // Set before paying, so a repeated call is refused; the prize itself does not depend on
        // this flag.
        season.PrizeIsPaid = true;
        return Pay(player, new SeasonView(player).LeaguePrize());
    }

    static RecogidoPremioLiga CollectCupPrize(Player player)
    {
        var season = SeasonOf(player);
        Refusal.Unless(season is { IsInCup: true, CupIsOver: true }, OutOfTurn);
        // Closing lets the league go on but leaves the cup's scores in place, and CupPrize still
        // needs them to find his position.
        season.CupIsClosed = true;
        return Pay(player, new SeasonView(player).CupPrize());
    }

    static RecogidoPremioLiga Pay(Player player, PremioLiga prize)
    {
        player.Grant(
            new()
            {
                Cash = prize.creditos,
                Shields = prize.escudos,
                Fame = prize.fama,
                SkillPoints = prize.puntoshabilidad,
            }
        );
        // Read after the grant, so the answer carries the level that the fame has led to.
        return new() { nivelsubido = player.Level, habilidades = new(player.Skills) };
    }

    static Liga AnswerOffer(Player player, Calls.Leagues.SeleccionarOferta answer)
    {
        var (season, accepted) = (SeasonOf(player), answer.aceptado);
        var club = accepted ? answer.idequiponuevo : season.ClubId;

        // The same choice again, because its answer was lost.
        if (season is { Number: > 1, Matchday: 0 } && club == answer.idequiponuevo && club == season.ClubId)
            return new SeasonView(player).Whole();

        Refusal.Unless(season is { IsOver: true, PrizeIsPaid: true }, OutOfTurn);
        if (accepted)
        {
            // The offers are worked out again rather than taken from the request. They are drawn
            // from the season's seed, so the same clubs and terms come out, and a club not among
            // them is a bad request. Offers is not null here because the season is over.
            var offer =
                new SeasonView(player).Offers()!.Find(each => each.datosequipo.idequipo == club)
                ?? throw Refusal.BadRequest();
            player.Wallet.PayShields(offer.costeescudos);
            player.Grant(new() { Cash = offer.creditos, Shields = offer.escudos });
        }
        // NextDivisions is evaluated before Begin runs, and has to be: it ranks the tables from
        // the scores that Begin clears.
        season.Begin(player, season.NextDivisions(), club);
        return new SeasonView(player).Whole();
    }

    static Liga Abandon(Player player)
    {
        var season = SeasonOf(player);
        Refusal.Unless(!season.IsOver && !season.HasPrizeWaiting, OutOfTurn);
        // Same divisions and club, so nobody goes up or down, but Begin draws a new seed and with
        // it new fixtures and results.
        season.Begin(player, season.Divisions, season.ClubId);
        return new SeasonView(player).Whole();
    }
}
