namespace Zaltimora.Protocol;

/// <summary>What a script must be like for a match to reach its end.</summary>
public static class MatchScript
{
    /// <summary>The start-up bundle that holds the pictures of tip lines.</summary>
    public const string TipBundle = "consejos";

    /// <summary>Works out each line's kind, and says why the script cannot be played; null if it can.</summary>
    public static string? FindFault(StatusGetPartido script, ConfigData rules)
    {
        if (script.partido is not { Length: > 0 } lines)
            return $"No lines on match {script.idpartido}";

        foreach (var line in lines)
            line.calcularTipo();
        if (lines is not [_, .., { tipo: TipoLinea.FIJA }])
            return $"Match {script.idpartido} has no final line";

        var broken = Array.FindIndex(lines, line => !CanBePlayed(line, rules));
        return broken < 0 ? null : $"Line {broken} of match {script.idpartido} cannot be played";
    }

    static bool CanBePlayed(LineaPartido line, ConfigData rules) =>
        line.tipo switch
        {
            TipoLinea.ACCION => IsKnown(line.acciones!.idjugada1, rules) && IsKnown(line.acciones.idjugada2, rules),
            TipoLinea.PENALTY => line.especial is { tiempos: [_, ..], precisiones: [_, ..] },
            TipoLinea.FALTA => line.especial is { tiempos: [_, _, ..], precisiones: [_, _, ..] },
            TipoLinea.CORNER => line.especial is { tiempos: [not 0] or [not 0, not 0, ..], precisiones: [_, ..] },
            _ => true,
        };

    static bool IsKnown(JugadaPartido? option, ConfigData rules) =>
        rules.jugadas.Any(play => play.idjugada == option?.idjugada);
}
