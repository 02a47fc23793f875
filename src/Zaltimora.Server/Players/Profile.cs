namespace Zaltimora.Server.Players;

/// <summary>Who a player's footballer is, and whom he plays for.</summary>
public sealed class Profile : ISaved
{
    public static string Key => "profile";

    public string Name { get; set; } = "";

    public Looks Looks { get; set; } = new(1, 1, 1, 1, 1);

    public int Position { get; set; }

    public DateTimeOffset Created { get; set; }

    public int ClubId { get; set; }

    /// <summary>1 is the top division. It changes when his club is promoted or relegated.</summary>
    public int Division { get; set; }

    public Jugador_Habilidades Skills { get; set; } =
        new()
        {
            ataque = Pace.Rules.Start.Skill,
            defensa = Pace.Rules.Start.Skill,
            tecnica = Pace.Rules.Start.Skill,
            velocidad = Pace.Rules.Start.Skill,
            energia = Pace.Rules.Start.Energy,
        };
}
