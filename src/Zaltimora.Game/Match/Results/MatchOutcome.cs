namespace Zaltimora.Game.Match;

/// <summary>How a match ended for the player: its word, picture and colour, and its name in the analytics.</summary>
public sealed record MatchOutcome(string Key, string Picture, Colour Colour, string EventName)
{
    public static readonly MatchOutcome Won = new("victoria", "result-win", Palette.Gold, "RetoGanado");
    public static readonly MatchOutcome Drawn = new("empate", "result-draw", Palette.Sky, "RetoEmpatado");
    public static readonly MatchOutcome Lost = new("derrota", "result-loss", Palette.Bad, "RetoPerdido");

    /// <summary>The same match, as the rival saw it.</summary>
    public MatchOutcome Opposite =>
        this == Won ? Lost
        : this == Lost ? Won
        : Drawn;

    public static bool WentToPenalties(DataSetPartido result) =>
        result.golesfavor == result.golescontra && result.penaltisfavor != result.penaltiscontra;

    public static MatchOutcome Of(DataSetPartido result) =>
        (result.golesfavor, result.penaltisfavor).CompareTo((result.golescontra, result.penaltiscontra)) switch
        {
            > 0 => Won,
            < 0 => Lost,
            _ => Drawn,
        };
}

/// <summary>The three star ratings of the player's match, and the mark out of ten that they make.</summary>
public readonly record struct Performance(float Quality, float Reaction, float Success, float Mark)
{
    /// <param name="skills">His own, without his club's bonus.</param>
    public static Performance Of(ConfigData rules, DataSetPartido result, Jugador_Habilidades? skills)
    {
        var total = Math.Max(skills?.CalcularTotalPuntosRepartidos() ?? 0, 1);
        return new(
            rules.GetCalidad(Math.Clamp(result.puntos_acumulados / total * 100, -100, 100), out var quality),
            rules.GetReaccion(result.respuesta_acumulado * 100, out var reaction),
            rules.GetAcierto(result.ganadas, out var success),
            MathF.Round((quality + reaction + success) / 3 * 10) / 10
        );
    }
}
