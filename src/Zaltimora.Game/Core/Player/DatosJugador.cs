namespace Zaltimora.Game.Core;

/// <summary>
/// The player's record, and the actions that change it through the server. A screen sends an action, waits while
/// <see cref="ResolviendoPeticiones"/> holds, and then reads <see cref="Jugador"/>.
/// </summary>
public sealed partial class DatosJugador : Component
{
    readonly Jugador _jugador = new();

    /// <summary>Whether this run has taken up the level-up that an earlier one left unshown.</summary>
    bool levelUpCarriedOver;

    DatosJugador() { }

    public static Jugador Jugador => ObtenerDatosJugador()._jugador;

    public static bool ExisteInstancia => Current<DatosJugador>.Value is not null;

    /// <summary>The actions whose answer has not been applied yet.</summary>
    public int PeticionesPendientes { get; private set; }

    public bool ResolviendoPeticiones => PeticionesPendientes != 0;

    /// <summary>Makes a routine wait until every action that was sent has ended.</summary>
    public static Wait Settled => Wait.While(() => ObtenerDatosJugador().ResolviendoPeticiones);

    public static DatosJugador ObtenerDatosJugador()
    {
        if (Current<DatosJugador>.Value is { } existing)
            return existing;
        var store = Current<DatosJugador>.Value = Scenes
            .Keep(new Node("SingletonDatosJugador"))
            .Attach(new DatosJugador());
        store.RestartCountdown(elapsed: 0);
        return store;
    }

    /// <summary>Forgets the player. Actions still under way end with the store, and call nobody back.</summary>
    public static void ClearDatosJugador() => Current<DatosJugador>.Value?.Node.Destroy();

    public static void SetDatosIniciales(DatosIniciales? datos)
    {
        var player = Jugador;
        if (datos is null)
            return;

        player.equipo = datos.equipo;
        player.fisico = datos.fisico;
        player.propiedades = datos.propiedades;
        player.habilidades = datos.habilidades;
        player.inventario = datos.inventario;
        player.PrimerPeriodico = datos.news;
        player.PrimerDailyBonus = datos.dailybonus is { isReady: true } ? datos.dailybonus : null;
        player.SiguienteDailybonus = Time.RealNow + (datos.dailybonus?.siguientebonus ?? 0);
        if (datos.inicialeshome is not { } home)
            return;

        player.misiones = new() { listado = home.misiones };
        player.mensajesMail = new() { mensajes = home.mensajes, mensajesrecarga = home.mensajesrecargas };
        player.regalos = new() { listado = home.regalos };
    }

    public void AsignarRecursos(Jugador_Recursos nuevosRecursos)
    {
        if (nuevosRecursos.levelup)
            AnalyticsZND.SendAmount("EscudosGanados:LevelUp", nuevosRecursos.coinsearned);
        if (!levelUpCarriedOver)
            levelUpCarriedOver = UnshownLevelUp.CarryInto(nuevosRecursos);
        nuevosRecursos.TransferLevelUpStatusFrom(_jugador.recursos);
        _jugador.recursos = nuevosRecursos;
        if (levelUpCarriedOver)
            UnshownLevelUp.Keep(nuevosRecursos);
        _jugador.habilidades?.phabilidad = nuevosRecursos.phabilidad;
        RestartCountdown(elapsed: 0);
    }

    /// <summary>Catches energy and tickets up with seconds during which no frames ran.</summary>
    public void ResetRecargas(double elapsed = 0)
    {
        Log.Info($"ResetRecargas {elapsed}");
        RestartCountdown((float)elapsed);
    }

    void RestartCountdown(float elapsed) => RestartRoutine(CountDown(elapsed), nameof(CountDown));

    /// <summary>Only mirrors the server, whose next copy of the resources replaces whatever is counted here.</summary>
    Routine CountDown(float elapsed)
    {
        for (; ; elapsed = 1)
        {
            yield return Wait.Until(() => Config.Configuracion is not null);
            var (config, held) = (Config.Configuracion!, _jugador.recursos);
            (held.energiaactual, held.segundosnextenergia) = Recharge.Refill(
                held.energiaactual,
                held.energia,
                held.segundosnextenergia - elapsed,
                config.intervaloenergia
            );
            (held.ticketsactual, held.segundosnextticket) = Recharge.Refill(
                held.ticketsactual,
                held.ticketsmaxima,
                held.segundosnextticket - elapsed,
                config.intervalotickets
            );
            yield return Wait.Seconds(1);
        }
    }
}
