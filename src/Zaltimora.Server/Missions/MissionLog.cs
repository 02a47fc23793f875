namespace Zaltimora.Server.Missions;

/// <summary>The missions that a player has been set, and those that he has been paid for.</summary>
public sealed class MissionLog : ISaved
{
    const int MostAtOnce = 4;

    /// <summary>How long a deed stays fresh, so that no mission for it is set.</summary>
    static readonly TimeSpan Fresh = TimeSpan.FromMinutes(10);

    public static string Key => "missions";

    /// <summary>How far each open mission has come since it was set, by its id.</summary>
    public Dictionary<int, int> Open { get; init; } = [];
    public HashSet<int> Paid { get; init; } = [];

    /// <summary>When each deed was last done, whether or not a mission counted it.</summary>
    public Dictionary<string, DateTimeOffset> LastDone { get; init; } = [];

    internal IEnumerable<Mission> Completed =>
        Open.Keys.Select(MissionCatalogue.Get).Where(mission => Open[mission.Id] >= mission.Count);

    /// <summary>Leaves no mission to be set, for tests and tools that are about something else.</summary>
    public void Retire() => Paid.UnionWith(MissionCatalogue.All.Select(mission => mission.Id));

    internal void Count(string deed, DateTimeOffset now, int times = 1)
    {
        if (times <= 0)
            return;
        LastDone[deed] = now;
        foreach (var id in Open.Keys.Where(id => MissionCatalogue.Get(id).Deed == deed).ToList())
            Open[id] += times;
    }

    /// <summary>
    /// Fills the free places with the next missions that the level allows, passing over those whose deed he has only
    /// just done, and lists all that are open.
    /// </summary>
    internal List<Mision> HandOut(Player player)
    {
        var fresh = MissionCatalogue
            .All.Where(mission =>
                mission.Level <= player.Level
                && !Paid.Contains(mission.Id)
                && !Open.ContainsKey(mission.Id)
                && !IsFresh(mission.Deed, player.Now)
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

    bool IsFresh(string deed, DateTimeOffset now) =>
        deed != Deeds.Level && LastDone.TryGetValue(deed, out var done) && now - done < Fresh;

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
