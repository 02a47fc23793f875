namespace Zaltimora.Server.Missions;

/// <summary>The missions that a player has been set, and those that he has been paid for.</summary>
public sealed class MissionLog : ISaved
{
    const int MostAtOnce = 4;

    public static string Key => "missions";

    /// <summary>How far each open mission has come since it was set, by its id.</summary>
    public Dictionary<int, int> Open { get; init; } = [];
    public HashSet<int> Paid { get; init; } = [];

    internal IEnumerable<Mission> Completed =>
        Open.Keys.Select(MissionCatalogue.Get).Where(mission => Open[mission.Id] >= mission.Count);

    /// <summary>Leaves no mission to be set, for tests and tools that are about something else.</summary>
    public void Retire() => Paid.UnionWith(MissionCatalogue.All.Select(mission => mission.Id));

    internal void Count(string deed, int times = 1)
    {
        foreach (var id in Open.Keys.Where(id => MissionCatalogue.Get(id).Deed == deed).ToList())
            Open[id] += times;
    }

    /// <summary>Fills the free places with the next missions that the level allows, and lists all that are open.</summary>
    internal List<Mision> HandOut(Player player)
    {
        var fresh = MissionCatalogue
            .All.Where(mission =>
                mission.Level <= player.Level && !Paid.Contains(mission.Id) && !Open.ContainsKey(mission.Id)
            )
            .Take(MostAtOnce - Open.Count)
            .ToDictionary(mission => mission.Id, mission => mission.Deed == Deeds.Level ? player.Level : 0);
        foreach (var (id, progress) in fresh)
            Open.Add(id, progress);

        var listed = Describe(player.Language);

        // The manager announces one; four pop-ups in a row would chase a newcomer from scene to scene.
        listed.Find(mission => fresh.ContainsKey(mission.id))?.nueva = true;
        return listed;
    }

    internal List<Mision> Describe(Language language) =>
        [.. Open.Select(open => MissionCatalogue.Get(open.Key).Describe(language, open.Value))];

    /// <summary>Pays what is completed, and what those rewards complete in their turn.</summary>
    internal List<Mision> Settle(Player player)
    {
        List<Mision> settled = [];
        while (Completed.FirstOrDefault() is { } mission)
        {
            Open.Remove(mission.Id);
            Paid.Add(mission.Id);
            settled.Add(mission.Describe(player.Language, mission.Count));
            settled[^1].texto = Texts.All.Dictionary["misiones_cumplida"].In(player.Language);
            settled[^1].recompensa = player.Grant(mission.Reward);
        }

        return settled;
    }
}
