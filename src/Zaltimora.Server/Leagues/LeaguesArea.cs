namespace Zaltimora.Server.Leagues;

/// <summary>A league season: its matchdays, its cup, its prizes, and the offers that lead to the next.</summary>
static class LeaguesArea
{
    const string OutOfTurn = "league_out_of_turn";

    static LeagueRules Rules => LeagueRules.Rules;

    public static void Register(Registry add)
    {
        add.Operation<Calls.Leagues.GetLiga>(Describe);
        add.Operation<Calls.Leagues.GetPartido>((player, _) => StartMatch(player, MatchKind.League));
        add.Operation<Calls.Cup.GetPartido>((player, _) => StartMatch(player, MatchKind.Cup));
        add.Operation<Calls.Leagues.SetPartido>((player, form) => Settle(player, MatchKind.League, form));
        add.Operation<Calls.Cup.SetPartido>((player, form) => Settle(player, MatchKind.Cup, form));
        add.Operation<Calls.Cup.ConfirmarVisionRondaProcesada>((player, _) => WatchRound(player));
        add.Operation<Calls.Leagues.SetLigaFinalizada>((player, _) => CollectLeaguePrize(player));
        add.Operation<Calls.Cup.SetCopaFinalizada>((player, _) => CollectCupPrize(player));
        add.Operation<Calls.Leagues.SeleccionarOferta>(AnswerOffer);
        add.Operation<Calls.Leagues.SetAbandonarLiga>((player, _) => Abandon(player));
        add.Configuration(config =>
            (config.ligastiemposimulacionpartido, config.maxjornadasvisibles) = (
                Rules.SecondsPerFixture,
                LeagueRules.Matchdays
            )
        );
    }

    static Season SeasonOf(Player player)
    {
        player.RequireLevel(Pace.Rules.UnlockLevels.ligas);
        return Season.Of(player);
    }

    static Liga Describe(Player player, Form form)
    {
        SeasonOf(player);
        try
        {
            if (form.Has("idpartido"))
                Settle(player, form.Flag("tocacopa") ? MatchKind.Cup : MatchKind.League, form);
        }
        catch (Refusal)
        {
            // A kept result that does not count must not shut him out of his league.
        }
        return new SeasonView(player).Whole();
    }

    static Footballer RequireRival(Player player, MatchKind kind)
    {
        var season = SeasonOf(player);
        Refusal.Unless(season.IsInCup == (kind == MatchKind.Cup) && !season.HasPrizeWaiting, OutOfTurn);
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

    static Liga.DatosAvanceJornada Settle(Player player, MatchKind kind, Form form) =>
        Referee.Settle(player, kind, form, played => Record(player, played));

    static Liga.DatosAvanceJornada Record(Player player, MatchPlayed played)
    {
        Refusal.Unless(RequireRival(player, played.Kind).Id == played.RivalId, OutOfTurn);
        var (season, result, isCup) = (Season.Of(player), played.Result, played.Kind == MatchKind.Cup);
        (isCup ? season.CupScores : season.LeagueScores).Add(
            new(result.golesfavor + result.penaltisfavor, result.golescontra + result.penaltiscontra)
        );
        season.CupRound += isCup ? 1 : 0;

        var rewards = played.Pay(player);
        var answer = isCup ? new SeasonView(player).AfterCupRound() : new SeasonView(player).AfterMatchday();
        answer.recompensas = rewards;
        return answer;
    }

    static Liga.DatosAvanceJornada WatchRound(Player player)
    {
        var season = SeasonOf(player);
        Refusal.Unless(season is { IsInCup: true, CupIsOver: false, NextFixture: null }, OutOfTurn);
        season.CupRound++;
        season.CupIsClosed = season.CupIsOver;
        return new SeasonView(player).AfterCupRound();
    }

    static RecogidoPremioLiga CollectLeaguePrize(Player player)
    {
        var season = SeasonOf(player);
        Refusal.Unless(season is { IsOver: true, PrizeIsPaid: false }, OutOfTurn);
        season.PrizeIsPaid = true;
        return Pay(player, new SeasonView(player).LeaguePrize());
    }

    static RecogidoPremioLiga CollectCupPrize(Player player)
    {
        var season = SeasonOf(player);
        Refusal.Unless(season is { IsInCup: true, CupIsOver: true }, OutOfTurn);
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
        return new() { nivelsubido = player.Level, habilidades = new(player.Skills) };
    }

    static Liga AnswerOffer(Player player, Form form)
    {
        var (season, accepted) = (SeasonOf(player), form.Flag("aceptado"));
        var club = accepted ? form.Int("idequiponuevo") : season.ClubId;

        // The same choice again, because its answer was lost.
        if (season is { Number: > 1, Matchday: 0 } && club == form.Int("idequiponuevo") && club == season.ClubId)
            return new SeasonView(player).Whole();

        Refusal.Unless(season is { IsOver: true, PrizeIsPaid: true }, OutOfTurn);
        if (accepted)
        {
            var offer =
                new SeasonView(player).Offers()!.Find(each => each.datosequipo.idequipo == club)
                ?? throw Refusal.BadRequest();
            player.Wallet.PayShields(offer.costeescudos);
            player.Grant(new() { Cash = offer.creditos, Shields = offer.escudos });
        }
        season.Begin(player, season.NextDivisions(), club);
        return new SeasonView(player).Whole();
    }

    static Liga Abandon(Player player)
    {
        var season = SeasonOf(player);
        Refusal.Unless(!season.IsOver && !season.HasPrizeWaiting, OutOfTurn);
        season.Begin(player, season.Divisions, season.ClubId);
        return new SeasonView(player).Whole();
    }
}
