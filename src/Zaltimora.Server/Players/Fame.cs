namespace Zaltimora.Server.Players;

/// <summary>A player's fame, and the levels that it brings.</summary>
public readonly struct Fame(Player player)
{
    public int Points => Seen.Points;

    public int Level => Seen.Level;

    Renown Saved => player.State<Renown>();

    Renown Seen => player.Peek<Renown>();

    /// <summary>Each level gained pays shields and skill points, and gives back the pace's share of both meters.</summary>
    public void Add(int points)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(points);
        var pace = Pace.Rules;
        Saved.Points += points;
        while (Level < pace.MaxLevel && Points >= pace.FameAt(Level + 1))
        {
            Saved.Level++;
            player.Wallet.Earn(shields: pace.ShieldsPerLevel);
            player.Skills.phabilidad += pace.SkillPointsPerLevel;
            player.Energy.Add(Pace.Refill.Points(pace.LevelUpRefill.Energy, player.Energy.Ceiling));
            player.Tickets.Add(Pace.Refill.Points(pace.LevelUpRefill.Tickets, player.Tickets.Ceiling));
            player.Raise(new LevelReached(Level));
        }
    }

    /// <summary>Sets a player at the start of a level with no prize and no celebration, for tests and tools.</summary>
    public void JumpTo(int level) =>
        (Saved.Points, Saved.Level, Saved.Announced) = (Pace.Rules.FameAt(level), level, level);

    /// <summary>Reports the levels gained since the last report, so that each is celebrated once.</summary>
    internal void Announce(Jugador_Recursos resources)
    {
        var (from, to) = (Seen.Announced, Level);
        if (from == to)
            return;

        var slots = ItemCatalogue
            .ForSale.Where(item => item.Level > from && item.Level <= to)
            .ToLookup(item => item.Slot);
        resources.levelup = true;
        resources.coinsearned = (to - from) * Pace.Rules.ShieldsPerLevel;
        resources.newobjects = new()
        {
            camiseta = slots.Contains(Garment.Shirt),
            pantalon = slots.Contains(Garment.Shorts),
            medias = slots.Contains(Garment.Socks),
            botas = slots.Contains(Garment.Boots),
            balon = slots.Contains(Garment.Ball),
        };
        Saved.Announced = to;
    }

    internal sealed class Renown : ISaved
    {
        public static string Key => "fame";

        public int Points { get; set; }

        public int Level { get; set; } = 1;

        public int Announced { get; set; } = 1;
    }
}
