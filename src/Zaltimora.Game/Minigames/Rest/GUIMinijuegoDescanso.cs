/*
 * Runs a rest whose end is a moment on the world's clock, kept in RunningRest and not in the
 * screen, so that it goes on while the player is away. BeginState reads the options and enters
 * eligiendo, or esperando if a rest is already running. OnUpdate then fades the night in or out
 * and either counts down or checks which rests still fit in the day. When the time is up the state
 * becomes resolviendo; from there OnAcabar, or earlier a paid speed-up, leads to Finish, which
 * closes the job and leaves.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The rest job: a rest in real time, which runs on while the player is elsewhere.</summary>
public sealed class GUIMinijuegoDescanso : GUIEstadoBase
{
    const string Reminder = "korf_carrera_descanso";
    const float DuskSeconds = 2;

    RestOption[] options = [];
    /// <summary>
    /// True while a start or a finish awaits its result; until then new starts, speed-ups,
    /// finishing, leaving and the per-frame work are all held back.
    /// </summary>
    bool esperandoPeticion;
    /// <summary>
    /// The seconds now on the label, so that the text is rebuilt only when they change; -1 forces
    /// the next write.
    /// </summary>
    int shownSeconds;

    public enum EstadosMinijuegoDescanso
    {
        eligiendo,
        esperando,
        resolviendo,
    }

    /// <summary>Short, medium and long.</summary>
    public required IReadOnlyList<BloqueOpcionMinijuegoDescanso> OptionBlocks { get; init; }

    /// <summary>Lies over the day's picture.</summary>
    public required Widget goNoche { get; init; }
    public required Button btnAcelerar { get; init; }
    public required Label lbAcelerar { get; init; }
    public required Button btnConcluir { get; init; }
    public required Label lbRestante { get; init; }

    public EstadosMinijuegoDescanso estado { get; private set; }

    static RunningRest Rest => World.State<RunningRest>();
    static Carrera Career => DatosJugador.Jugador.carrera!;

    /// <summary>
    /// The option chosen for the running rest, found by its Index and not by its place in the
    /// array. With no match it falls back on the last one, so options must not be empty.
    /// </summary>
    RestOption Running => Array.Find(options, option => option.Index == Rest.indiceElegido) ?? options[^1];

    public override void BeginState()
    {
        base.BeginState();
        options = Career.GetInfoTrabajo()!.DatosExtraToObject<ConfigMinijuegoDescanso>().Options();
        foreach (var (block, option) in OptionBlocks.Zip(options))
        {
            block.lbCabecera.Text = TimeSpan.FromSeconds(option.Seconds).ToStringFormatShort();
            (block.lbCoste.Text, block.lbPuntosGanados.Text) = ($"{option.Energy}", $"+{option.SkillPoints}");
        }
        (esperandoPeticion, goNoche.Alpha) = (false, Rest.horafinal is null ? 0 : 1);
        // The night starts fully dark for a rest already running, so coming back does not replay
        // the dusk.
        Enter(Rest.horafinal is null ? EstadosMinijuegoDescanso.eligiendo : EstadosMinijuegoDescanso.esperando);
    }

    public void OnEmpezarJuego(int block)
    {
        var option = options[block];
        if (esperandoPeticion || estado != EstadosMinijuegoDescanso.eligiendo || !JobScreen.CheckEnergy(option.Energy))
            return;
        esperandoPeticion = true;
        AnalyticsZND.SendEvent($"Minijuego:Descanso:{option.Name}", option.Energy);
        DatosJugador.IniciarTrabajo(
            option.Energy,
            $"{option.Index}",
            ok =>
            {
                // Cleared before the result is looked at, so that a refused start leaves the
                // choice open for another try.
                esperandoPeticion = false;
                if (!ok)
                    return;
                (Rest.horafinal, Rest.indiceElegido) = (
                    World.Clock.GetUtcNow().AddSeconds(option.Seconds),
                    option.Index
                );
                PushMsgManager.PushLocalNotification(
                    option.Seconds,
                    Reminder,
                    I18N.GetString("carrera_descanso_notificacionlocal")
                );
                // The end time and the reminder are recorded even if the screen has gone by now;
                // only the widgets need it alive.
                if (IsAlive)
                    Enter(EstadosMinijuegoDescanso.esperando);
            }
        );
    }

    public void OnAcelerar() =>
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            Config.Localizacion.GetMensaje("confirmacion_acelerardescanso"),
            OnRealmenteAcelerar
        );

    public void OnAcabar()
    {
        if (esperandoPeticion)
            return;
        DatosJugador.PuntuarTrabajo(0, 0);
        AnalyticsZND.SendEvent("Minijuego:Descanso:Completar");
        StartRoutine(Finish());
    }

    public void OnSalir()
    {
        if (!esperandoPeticion)
            StateManager.Instance.currentState = ScreenNames.GUICiudad;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (StateManager.Instance.CurrentScreen != this || esperandoPeticion)
            return;
        var isResting = estado == EstadosMinijuegoDescanso.esperando;
        // A full change takes DuskSeconds: a frame of 0.1 s moves the alpha by 0.05, up while
        // resting and down otherwise.
        goNoche.Alpha = Maths.Clamp01(goNoche.Alpha + (isResting ? 1 : -1) * Time.Delta / DuskSeconds);
        if (isResting)
            CountDown();
        else if (estado == EstadosMinijuegoDescanso.eligiendo)
            ConfigEleccion();
    }

    void OnRealmenteAcelerar(bool aceptado)
    {
        // Checked again because the rest may have run out while the confirmation was open, and
        // then there is nothing left to pay for.
        if (!aceptado || esperandoPeticion || estado != EstadosMinijuegoDescanso.esperando)
            return;
        if (DatosJugador.Jugador.recursos.escudos < Running.Shields)
        {
            ColaMensajes.EncolarMensajeCompraEscudos();
            return;
        }
        DatosJugador.CompletarDescanso();
        AnalyticsZND.SendEvent("Minijuego:Descanso:CompletarPagando", Running.Shields);
        AnalyticsZND.SendEvent("EscudosGastados:AcelerarDescanso", Running.Shields);
        StartRoutine(Finish());
    }

    /// <summary>
    /// Closes the job only if it has a reward once the data has settled. Otherwise the end time and
    /// the state stay as they are, and the player can try again.
    /// </summary>
    Routine Finish()
    {
        esperandoPeticion = true;
        yield return DatosJugador.Settled;
        // Must come before OnSalir, which does nothing while the flag is set.
        esperandoPeticion = false;
        if (DatosJugador.Jugador.carrera?.getTrabajoActual() is not { recompensa: not null } job)
            yield break;
        (job.terminado, Rest.horafinal) = (true, null);
        PushMsgManager.ClearLocalNotificationWithId(Reminder);
        OnSalir();
    }

    void Enter(EstadosMinijuegoDescanso next)
    {
        (estado, shownSeconds) = (next, -1);
        lbRestante.Active = next != EstadosMinijuegoDescanso.eligiendo;
        btnAcelerar.Active = next == EstadosMinijuegoDescanso.esperando;
        btnConcluir.Active = next == EstadosMinijuegoDescanso.resolviendo;
        lbAcelerar.Text = $"{Running.Shields}";
        foreach (var (block, option) in OptionBlocks.Zip(options))
            (block.goBoton.Active, block.go.Alpha) = (
                !lbRestante.Active,
                !lbRestante.Active || option == Running ? 1 : 0.35f
            );
    }

    void CountDown()
    {
        // Taken afresh from the clock, so time spent on another screen is counted too. With 125.9
        // s left the label reads 002:05; it reads 000:00 during the last second, and the state
        // changes only when nothing is left.
        var left = (Rest.horafinal!.Value - World.Clock.GetUtcNow()).TotalSeconds;
        var seconds = (int)Math.Max(left, 0);
        if (seconds != shownSeconds)
            (shownSeconds, lbRestante.Text) = (seconds, $"{seconds / 60:D3}:{seconds % 60:D2}");
        if (left <= 0)
            Enter(EstadosMinijuegoDescanso.resolviendo);
    }

    /// <summary>Offers only the rests that end before the day does.</summary>
    void ConfigEleccion()
    {
        var left = Career.tiempos.TimeLeft.TotalSeconds;
        for (var i = 0; i < options.Length; i++)
            OptionBlocks[i].goBoton.Active = left > options[i].Seconds;
        // Options are taken to run from the shortest up: if the first does not fit, none does, and
        // the player is told so and sent back.
        if (left > options[0].Seconds)
            return;
        ColaMensajes.EncolarMensajeBasicoServer(
            Config.Localizacion.GetMensaje("aviso_carrera_tiempoinsuficientedescansos")
        );
        OnSalir();
    }
}

/// <summary>The widgets of one rest on offer.</summary>
public sealed record BloqueOpcionMinijuegoDescanso(
    Widget go,
    Label lbCabecera,
    Label lbPuntosGanados,
    Button goBoton,
    Label lbCoste
);
