namespace Zaltimora.Server.Missions;

/// <summary>Missions, which advance by listening to what the other areas announce.</summary>
static class MissionsArea
{
    public static void Register(Registry add)
    {
        add.Operation<Calls.Missions.GetEstadoMision>(Settle);
        add.Operation<Calls.Missions.GetMisionesActuales>(
            (player, _) => new Misiones { listado = LogOf(player).Describe(player.Language) }
        );
        add.HomeData((player, home) => home.misiones = LogOf(player).HandOut(player));
        add.Envelope((player, envelope) => envelope.cambiomision = LogOf(player).Completed.Any());

        add.On<OperationServed>((player, served) => LogOf(player).Count(served.Name));
        add.On<LevelReached>((player, _) => LogOf(player).Count(Deeds.Level));
        add.On<ItemGained>((player, _) => LogOf(player).Count(Deeds.Item));
        add.On<PropertyBought>((player, _) => LogOf(player).Count(Deeds.Property));
        add.On<SkillPointsSpent>((player, spent) => LogOf(player).Count(Deeds.SkillPoint, spent.Points));
        add.On<ProductionStarted>((player, _) => LogOf(player).Count(Deeds.Crafting));
        add.On<JobScored>((player, _) => LogOf(player).Count(Deeds.Job));
        add.On<DayCollected>((player, _) => LogOf(player).Count(Deeds.Day));
        add.On<CityWon>(CountCity);
        add.On<MatchPlayed>(CountMatch);
    }

    static MissionLog LogOf(Player player) => player.State<MissionLog>();

    static ResultadosMisiones Settle(Player player, Form form) =>
        new()
        {
            listado = LogOf(player).Settle(player),
            inventario = player.Materials.Describe(player.Language),
            puntoshabilidad = player.Skills.phabilidad,
        };

    static void CountCity(Player player, CityWon won)
    {
        LogOf(player).Count(Deeds.City);
        if (won.EndsCountry)
            LogOf(player).Count(Deeds.Country);
    }

    static void CountMatch(Player player, MatchPlayed match)
    {
        var log = LogOf(player);
        log.Count(Deeds.Played(match.Kind));
        log.Count(Deeds.Goal, match.Result.golesfavor);
        if (match.IsWon)
            log.Count(Deeds.Won(match.Kind));
        if (match.Result.golescontra == 0)
            log.Count(Deeds.CleanSheet);
    }
}
