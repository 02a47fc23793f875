/*
 * Turns what the other areas announce into mission progress, and serves the missions to the
 * client. Register subscribes to the game events, and their handlers end in Count, which passes a
 * deed to the player's MissionLog. Missions are handed out as the home data is built, the envelope
 * flags when one is complete, and GetEstadoMision pays it.
 */
namespace Zaltimora.Server.Missions;

/// <summary>Missions, which advance by listening to what the other areas announce.</summary>
static class MissionsArea
{
    public static void Register(Registry add)
    {
        add.Operation<Calls.Missions.GetEstadoMision, ResultadosMisiones>(Settle);
        add.Operation(
            (Player player, Calls.Missions.GetMisionesActuales _) =>
                new Misiones { listado = LogOf(player).Describe(player.Language) }
        );
        add.HomeData((player, home) => home.misiones = LogOf(player).HandOut(player));
        add.Envelope((player, envelope) => envelope.cambiomision = player.Peek<MissionLog>().Completed.Any());

        add.On<DeedDone>((player, done) => Count(player, done.Deed));
        // Raised once per level gained. A level mission starts from the level held when it is set,
        // so set at 3 it stands at 5 two levels later.
        add.On<LevelReached>((player, _) => Count(player, Deeds.Level));
        add.On<ItemGained>((player, _) => Count(player, Deeds.Item));
        add.On<PropertyBought>((player, _) => Count(player, Deeds.Property));
        add.On<SkillPointsSpent>((player, spent) => Count(player, Deeds.SkillPoint, spent.Points));
        add.On<ProductionStarted>((player, _) => Count(player, Deeds.Crafting));
        add.On<JobScored>((player, _) => Count(player, Deeds.Job));
        add.On<DayCollected>((player, _) => Count(player, Deeds.Day));
        add.On<CityWon>(CountCity);
        add.On<MatchPlayed>(CountMatch);
    }

    static MissionLog LogOf(Player player) => player.State<MissionLog>();

    static void Count(Player player, string deed, int times = 1) => LogOf(player).Count(deed, player.Now, times);

    /// <summary>
    /// The initialiser runs top to bottom, so rewards are paid before the materials and skill
    /// points are read, and the answer includes them.
    /// </summary>
    static ResultadosMisiones Settle(Player player, Calls.Missions.GetEstadoMision _) =>
        new()
        {
            listado = LogOf(player).Settle(player),
            inventario = player.Materials.Describe(player.Language),
            puntoshabilidad = player.Skills.phabilidad,
        };

    static void CountCity(Player player, CityWon won)
    {
        Count(player, Deeds.City);
        if (won.EndsCountry)
            Count(player, Deeds.Country);
    }

    /// <summary>
    /// A 3-0 win counts one match played, three goals, one win and one clean sheet. Scoring none
    /// leaves the goal deed untouched, and a goalless draw still counts as a clean sheet.
    /// </summary>
    static void CountMatch(Player player, MatchPlayed match)
    {
        Count(player, Deeds.Played(match.Kind));
        Count(player, Deeds.Goal, match.Result.golesfavor);
        if (match.IsWon)
            Count(player, Deeds.Won(match.Kind));
        if (match.Result.golescontra == 0)
            Count(player, Deeds.CleanSheet);
    }
}
