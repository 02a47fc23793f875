namespace Zaltimora.Server.Matches;

/// <summary>The rivals that a player was last offered for a challenge.</summary>
sealed class Challengers : ISaved
{
    /// <summary>Enough that a rival chosen some lists ago keeps the skills that he was offered with.</summary>
    const int Remembered = 60;

    const int LevelsPerStrength = 10;

    public static string Key => "challengers";

    public List<Offer> Offers { get; init; } = [];

    /// <summary>
    /// From weak to strong, round a strength between the player's own and what is usual at his level. Each plays for
    /// another club than the player's: a club-mate is no rival.
    /// </summary>
    public static ListaRivales Draw(Player player)
    {
        var even = (player.Skills.CalcularTotalPuntosRepartidos() + Pace.Rules.TypicalSkillTotal.At(player.Level)) / 2;
        var offers = player.State<Challengers>().Offers;
        var rivals = Array.ConvertAll(
            Playbook.Rules.Challenges.Strengths,
            strength =>
            {
                var level = player.Level + (int)Math.Round((strength - 1) * LevelsPerStrength);
                var offer = new Offer(Opponent(player, level).Id, (int)(even * strength));
                offers.Add(offer);
                var rival = Find(player, offer.Id);
                return rival.AsRival(Referee.Difficulty(player, rival));
            }
        );
        offers.RemoveRange(0, Math.Max(0, offers.Count - Remembered));
        return new() { rivales = rivals };
    }

    static Footballer Opponent(Player player, int level)
    {
        var clubId = player.Profile.ClubId;
        var drawn = Footballer.Draw(player.Random, level);
        // A club holds a small share of any level's footballers, so a few draws always find another's.
        for (var tries = 1; drawn.Club.Id == clubId && tries < 100; tries++)
            drawn = Footballer.Draw(player.Random, level);
        return drawn;
    }

    /// <summary>A rival as he was offered, or any other of the server's footballers, such as a fan.</summary>
    public static Footballer Find(Player player, int id)
    {
        var rival = Footballer.Find(id) ?? throw new Refusal("rival_unknown");
        return player.State<Challengers>().Offers.FindLast(offer => offer.Id == id) is { } offered
            ? rival with
            {
                Skills = Footballer.SkillsOf(Dice.From(id), offered.SkillTotal),
            }
            : rival;
    }

    public sealed record Offer(int Id, int SkillTotal);
}
