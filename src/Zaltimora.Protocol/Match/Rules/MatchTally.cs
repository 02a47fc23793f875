namespace Zaltimora.Protocol;

/// <summary>The score of a match as it is played, and the goal chance that each side builds up.</summary>
/// <param name="rules">Holds the scoring tables.</param>
/// <param name="chance">Draws a number from 0 to 1.</param>
public sealed class MatchTally(ConfigData rules, Func<float> chance)
{
    public int golesAFavor { get; private set; }

    public int golesEnContra { get; private set; }

    public int eventosGanados { get; private set; }

    public int eventosPerdidos { get; private set; }

    /// <summary>The seconds that the player has taken over his answers.</summary>
    public float respuestaAcumulada { get; set; }

    public float puntosAcumulados { get; private set; }

    /// <summary>It only ever grows, also past a goal.</summary>
    public float porcentajeGolJugador { get; private set; }

    public float porcentajeGolOponente { get; private set; }

    public ShootOut ShootOut { get; } = new();

    /// <summary>The scoring tables.</summary>
    public ConfigData Rules => rules;

    public bool IsLevel => golesAFavor == golesEnContra;

    float ProbabilidadGolBase => rules.partido.porcentajebasemarcargol;

    float ProbabilidadGolRivalBase => rules.partido.porcentajebasemarcargolrival;

    /// <summary>Whether something that has this chance in percent happens.</summary>
    public bool Draw(float percent) => chance() * 100 <= percent;

    /// <summary>Counts an action play, and returns whether its winner scores. A <paramref name="certain"/> one does.</summary>
    public bool Count(Duel duel, bool certain = false)
    {
        puntosAcumulados += duel.Margin;
        var (before, baseChance) = duel.IsWon
            ? (porcentajeGolJugador, ProbabilidadGolBase)
            : (porcentajeGolOponente, ProbabilidadGolRivalBase);
        var scores = ComprobarProbabilidadGol(certain ? 100 : before, duel.Margin, baseChance, out var increment);
        if (duel.IsWon)
        {
            eventosGanados++;
            golesAFavor += scores ? 1 : 0;
            porcentajeGolJugador += increment;
        }
        else
        {
            eventosPerdidos++;
            golesEnContra += scores ? 1 : 0;
            porcentajeGolOponente += increment;
        }
        return scores;
    }

    /// <summary>Counts a set piece. The wider it went, the more the rival's chance grows.</summary>
    public void Count(Kick kick)
    {
        if (kick.IsGoal)
        {
            golesAFavor++;
            eventosGanados++;
            return;
        }
        eventosPerdidos++;
        porcentajeGolOponente += ProbabilidadGolRivalBase * kick.MissFactor;
    }

    /// <summary>After a counted set piece: whether the rival breaks away from a kick off target, and scores.</summary>
    public bool CountCounterAttack(Kick kick)
    {
        var scores = kick.IsOffTarget && Draw(porcentajeGolOponente);
        golesEnContra += scores ? 1 : 0;
        return scores;
    }

    /// <summary>The last-minute header is for a player who is level or one goal behind.</summary>
    public bool OffersHeader(StatusGetPartido script) =>
        script.probabilidadolla > 0 && golesEnContra - golesAFavor is 0 or 1;

    /// <summary>A header is a goal, but no won play.</summary>
    public void CountHeaderGoal() => golesAFavor++;

    /// <summary>What is sent with the result. <paramref name="answerTime"/> is the sum of all the plays' windows.</summary>
    public DataSetPartido Statistics(float answerTime) =>
        new()
        {
            ganadas = eventosGanados,
            perdidas = eventosPerdidos,
            golesfavor = golesAFavor,
            golescontra = golesEnContra,
            penaltisfavor = ShootOut.penaltisAFavor,
            penaltiscontra = ShootOut.penaltisEnContra,
            respuesta_acumulado = answerTime > 0 ? respuestaAcumulada / answerTime : 0,
            puntos_acumulados = puntosAcumulados,
        };

    bool ComprobarProbabilidadGol(float prob_base, int diferencia, float base_config, out float incremento_total)
    {
        incremento_total = rules.GetIncrementoDiferencial(Math.Abs(diferencia)) + base_config;
        return Draw(prob_base + incremento_total);
    }
}
