namespace Zaltimora.Protocol;

/// <summary>A penalty shoot-out: five kicks a side, the player's first, and then pairs until one side misses.</summary>
public sealed class ShootOut
{
    public const int Rounds = 5;

    bool jugadorLanzoPenalti;

    public int penaltisAFavor { get; private set; }

    public int penaltisEnContra { get; private set; }

    public int penaltisLanzadosFavor { get; private set; }

    public int penaltisLanzadosContra { get; private set; }

    public int KicksTaken => penaltisLanzadosFavor + penaltisLanzadosContra;

    /// <summary>Whether the next kick is for the player's side.</summary>
    public bool IsOwnTurn => KicksTaken % 2 == 0;

    /// <summary>The next kick's index within its side.</summary>
    public int Round => KicksTaken / 2;

    public bool IsSuddenDeath => Round >= Rounds;

    public bool IsDecided =>
        KicksTaken <= 2 * Rounds
            ? ComprobarTandaPenaltis(
                Rounds,
                penaltisAFavor,
                penaltisLanzadosFavor,
                penaltisEnContra,
                penaltisLanzadosContra
            )
            : IsOwnTurn && penaltisAFavor != penaltisEnContra;

    /// <summary>Whether one side can no longer be caught.</summary>
    public static bool ComprobarTandaPenaltis(
        int penaltis_por_jugador,
        int favor,
        int lanzados_favor,
        int contra,
        int lanzados_contra
    ) =>
        penaltis_por_jugador + favor - lanzados_favor < contra
        || penaltis_por_jugador + contra - lanzados_contra < favor;

    /// <summary>
    /// Whether the player takes the next kick himself: the first that could bring either side to the brink, and every
    /// one of sudden death.
    /// </summary>
    public bool ComprobarLanzamientoPropio()
    {
        var ownBest = penaltisAFavor + Rounds - penaltisLanzadosFavor;
        var rivalBest = penaltisEnContra + Rounds - penaltisLanzadosContra;
        var isCritical = rivalBest - 1 < penaltisAFavor + 1 || ownBest - 1 < penaltisEnContra + 1;
        return IsOwnTurn && (IsSuddenDeath || (isCritical && !jugadorLanzoPenalti));
    }

    /// <summary>Whether the next kick scores when the skills decide it. Each round tests another skill.</summary>
    public bool ComprobarMarcaPenalti(Jugador_Habilidades hab_jugador, Jugador_Habilidades hab_rival, bool coin)
    {
        var (kicker, other) = IsOwnTurn ? (hab_jugador, hab_rival) : (hab_rival, hab_jugador);
        return Round switch
        {
            0 => kicker.ataque >= other.defensa,
            1 => kicker.tecnica >= (coin ? other.tecnica : other.velocidad),
            2 => kicker.velocidad >= other.velocidad,
            3 => kicker.CalcularTotalPuntosRepartidos() >= other.CalcularTotalPuntosRepartidos(),
            _ => coin,
        };
    }

    /// <summary>Counts the next kick.</summary>
    public void Count(bool scored)
    {
        jugadorLanzoPenalti |= ComprobarLanzamientoPropio();
        if (IsOwnTurn)
            (penaltisLanzadosFavor, penaltisAFavor) = (penaltisLanzadosFavor + 1, penaltisAFavor + (scored ? 1 : 0));
        else
            (penaltisLanzadosContra, penaltisEnContra) = (
                penaltisLanzadosContra + 1,
                penaltisEnContra + (scored ? 1 : 0)
            );
    }
}
