/*
 * Moves points between a footballer's skills and his unspent balance, phabilidad. Spend adds
 * shares to the existing skills and takes their sum from the balance, while Redistribute builds a
 * whole new set, charges shields and swaps it in. Both make their checks before changing anything.
 */
namespace Zaltimora.Server.Players;

/// <summary>The player has spent so many skill points.</summary>
public sealed record SkillPointsSpent(int Points) : IGameEvent;

/// <summary>Spending skill points, and the paid dealing of them anew. Neither makes or loses a point.</summary>
static class SkillPoints
{
    public static void Spend(Player player, Calls.Skills.SetPuntos spend)
    {
        var (gain, skills) = (spend.puntos, player.Skills);
        int[] shares = [gain.ataque, gain.defensa, gain.tecnica, gain.velocidad, gain.energia];
        Refusal.Unless(shares.All(share => share >= 0));
        // Summed as long because two shares of 2,000,000,000 would overflow an int. Passing also
        // proves that the plain sums below fit.
        Refusal.Unless(shares.Sum(share => (long)share) <= skills.phabilidad, "skill_points_short");
        Refusal.Unless(
            gain.energia == 0 || skills.energia + gain.energia <= Pace.Rules.MaxEnergy,
            "habilidades_aumentarenergia"
        );

        // Settled under the old ceiling, or a long-full meter would count its idle time towards the new one.
        player.Energy.Add(0);
        skills.ataque += gain.ataque;
        skills.defensa += gain.defensa;
        skills.tecnica += gain.tecnica;
        skills.velocidad += gain.velocidad;
        skills.energia += gain.energia;
        skills.phabilidad -= shares.Sum();
        player.Raise(new SkillPointsSpent(shares.Sum()));
    }

    public static Jugador_Habilidades Redistribute(
        Player player,
        Calls.Personalisation.SetRedistribuirPuntosHabilidad redistribute
    )
    {
        var skills = player.Skills;
        var total = skills.CalcularTotalPuntosRepartidos() + skills.phabilidad;
        // A dealt skill lies between the lowest skill and the total. Energy's range is its present
        // value alone, so it cannot be redistributed.
        int Dealt(int points) => Check.Within(points, Jugador_Habilidades.LowestSkill, total);
        var deal = new Jugador_Habilidades
        {
            ataque = Dealt(redistribute.ataque),
            defensa = Dealt(redistribute.defensa),
            tecnica = Dealt(redistribute.tecnica),
            velocidad = Dealt(redistribute.velocidad),
            energia = Check.Within(redistribute.energia, skills.energia, skills.energia),
            phabilidad = Check.Within(redistribute.phabilidad, 0, total),
        };
        // With a total of 100, dealing 90 and leaving 10 unspent passes; leaving 9 does not.
        Refusal.Unless(deal.CalcularTotalPuntosRepartidos() + deal.phabilidad == total);
        Refusal.Unless(!deal.EsIgualA(skills), "nothing_to_change");

        player.Wallet.PayShields(Pace.Rules.ShieldPrices.Skills);
        // Replaces the object, so a reference to Skills taken earlier no longer leads to the saved
        // one.
        player.Profile.Skills = deal;
        return deal;
    }
}
