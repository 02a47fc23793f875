/*
 * Shows the career's yesterday, today and tomorrow and leads into today's job or match. BeginState
 * calls Init, which returns to GUICarrera if no day is open, and otherwise lays out the panels
 * from a DayPlan and starts the reward effects. OnRelizarTrabajo goes on to the job's minigame,
 * assigning the day's jobs first if needed, and OnEmpezarPartido to the choice of rival. Meanwhile
 * OnUpdate watches for the day's end unless bloquearCrono is set or requests are being resolved,
 * and EndState stops the effects.
 */
using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Game.Career;

/// <summary>The career's day: yesterday, today and tomorrow, and the way into today's jobs or match.</summary>
public sealed partial class GUICiudad : GUIEstadoBase
{
    /// <summary>
    /// Set when Init finds no open day and while a collection runs; it stops the clock check and
    /// refuses another collection.
    /// </summary>
    bool bloquearCrono;
    /// <summary>
    /// Keeps a second click from starting IrAMinijuego again while the first is waiting for the
    /// assignment.
    /// </summary>
    bool isOpeningJob;

    public required Widget VentanaAnimada { get; init; }
    public required Widget bloqueTrabajosHoy { get; init; }
    public required Widget bloqueTrabajosAyer { get; init; }
    public required Widget FreeYesterday { get; init; }
    public required Widget WorkTomorrow { get; init; }
    public required Widget bloquePartidoAyer { get; init; }
    public required WidgetsBloquePartido bloquePartidoHoy { get; init; }
    public required WidgetsBloquePartido bloquePartidoManana { get; init; }
    public required IReadOnlyList<WidgetListadoAsignable> elementosAsignacionActuales { get; init; }
    public required IReadOnlyList<WidgetListadoAsignable> elementosAsignacionAyer { get; init; }
    public required Label lbSemanaActual { get; init; }
    public required Label lbDiaAyer { get; init; }
    public required Label lbDiaActual { get; init; }
    public required Label lbDiaManana { get; init; }
    public required UIEscudoConfigurable OwnCrest { get; init; }
    public required Label City { get; init; }
    public required Button DoJob { get; init; }
    public required Button PlayMatch { get; init; }
    public required Label MatchCost { get; init; }
    public required Button btnRecoger { get; init; }
    public required Button btnRecogerDesactivado { get; init; }

    /// <summary>
    /// Read afresh at each use, so code that resumes after a wait sees the current career. Where a
    /// career may be missing, read Jugador.carrera instead, as Init does.
    /// </summary>
    static Carrera Career =>
        DatosJugador.Jugador.carrera ?? throw new InvalidOperationException("No career has been loaded.");

    public override void BeginState()
    {
        base.BeginState();
        Init();
        MusicManager.Instance.StartBackGroundMusic();
    }

    public override void EndState()
    {
        base.EndState();
        isOpeningJob = false;
        InterrumpirEfectosRecompensas();
    }

    /// <summary>Opens the current job, after having the day's jobs assigned if they are not. The map calls it too.</summary>
    public void OnRelizarTrabajo()
    {
        if (isOpeningJob || Career.TrabajosCompletados() || Career.TocaPartido())
            return;
        isOpeningJob = true;
        StartRoutine(IrAMinijuego());
    }

    public void OnEmpezarPartido()
    {
        if (Career.proximoenfrentamiento is not { } match)
        {
            Log.Error("No tengo rival para un enfrentamiento de carrera");
            return;
        }

        // Clearing comes first, or it could wipe the match data set next.
        Retos.LimpiarDatos();
        (Retos.isDeCarrera, Retos.energiaTrabajo, Retos.RivalSeleccionado) = (true, match.costeenergia, match.rival);
        StateManager.Instance.LoadLevel(SceneNames.Retos, ScreenNames.GUISeleccionarRival);
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUICarrera);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!bloquearCrono && !DatosJugador.ObtenerDatosJugador().ResolviendoPeticiones)
            ConfigurarCronometro();
    }

    /// <summary>
    /// A rest job, like no job at all, gives null, and IrAMinijuego then opens nothing.
    /// </summary>
    static string? ScreenOf(TiposTrabajo? job) =>
        job switch
        {
            TiposTrabajo.entrenar => ScreenNames.GUIMinijuegoEntrenamiento,
            TiposTrabajo.medios => ScreenNames.GUIMinijuegoMedios,
            TiposTrabajo.equipo => ScreenNames.GUIMinijuegoEquipo,
            TiposTrabajo.jackpot => ScreenNames.GUIMinijuegoTragaperras,
            _ => null,
        };

    [BuildsNames(ContentKind.Text, "carrera_dia{1..7}format")]
    static string DayName(int day) => I18N.Upper($"carrera_dia{DayPlan.DayOfWeek(day)}format");

    /// <summary>
    /// Rows beyond the day's jobs are hidden: with 3 jobs, the row at index 3 and those after it
    /// are blocked. If there is no current job, none is marked, as job is not null here.
    /// </summary>
    static void Fill(IReadOnlyList<WidgetListadoAsignable> rows, List<TrabajoCarreraAsignado> jobs)
    {
        foreach (var (index, row) in rows.Index())
        {
            if (jobs.ElementAtOrDefault(index) is { } job)
                row.Activar(job, actual: job == Career.getTrabajoActual());
            else
                row.Bloquear();
        }
    }

    void Init()
    {
        isOpeningJob = plRecompensasRecogidas.Active = plSubidaNivel.Active = plMejoraPuntos.Active = false;
        // False both for a missing career and for a resolved day. Either way the method must
        // return before it reads Career, which throws without one.
        VentanaAnimada.Active = DatosJugador.Jugador.carrera is { jornadaresuelta: false };
        bloquearCrono = !VentanaAnimada.Active;
        if (!VentanaAnimada.Active)
        {
            StateManager.Instance.currentState = ScreenNames.GUICarrera;
            return;
        }

        var (career, plan) = (Career, DayPlan.Of(Career));
        bloquePartidoAyer.Active = plan.YesterdayWasMatchDay;
        bloqueTrabajosAyer.Active = !plan.YesterdayWasMatchDay;
        FreeYesterday.Active = plan.YesterdayWasFree;
        bloquePartidoHoy.goRaiz.Active = PlayMatch.Active = plan.IsMatchDay;
        bloquePartidoManana.goRaiz.Active = plan.TomorrowIsMatchDay;
        WorkTomorrow.Active = !plan.TomorrowIsMatchDay;
        // Both panels get the same next match; the flags set above decide which is seen. Without a
        // match they keep their earlier contents.
        if (career.proximoenfrentamiento is { } match)
        {
            bloquePartidoHoy.Config(match.rival);
            bloquePartidoManana.Config(match.rival);
            MatchCost.Text = I18N.Number(match.costeenergia);
        }

        OwnCrest.ConfigurarMiEscudo();
        City.Text = career.GetCiudadActual()?.nombre;
        lbSemanaActual.Text = $"{I18N.Upper("carrera_semanasformat")} {career.tiempos.semana}";
        // The neighbours may fall outside the week, and DayName wraps them: on day 1, yesterday is
        // 0, and (0 + 7 - 1) % 7 + 1 gives 7.
        var today = career.tiempos.dia;
        (lbDiaAyer.Text, lbDiaActual.Text, lbDiaManana.Text) = (DayName(today - 1), DayName(today), DayName(today + 1));

        // Comes before the test below because it decides whether the assignment window is open.
        // The slots are reset only here on entry, so a refresh after an assignment attempt leaves
        // them as the player filled them.
        RellenarAsignadosAyerYHoy();
        if (VentanaAsignar.Active)
            OnAsignar();
        RestartRoutine(ProcesoEfectos(), nameof(ProcesoEfectos));
    }

    void RellenarAsignadosAyerYHoy()
    {
        var (career, plan) = (Career, DayPlan.Of(Career));
        Fill(elementosAsignacionActuales, career.trabajosasignados);
        Fill(elementosAsignacionAyer, career.trabajosasignadosprevios);
        VentanaAsignar.Active = plan.IsAssigning;
        bloqueTrabajosHoy.Active = plan.ShowsJobs;
        btnRecoger.Active = plan.CanCollect;
        // Must follow the change to VentanaAsignar, which ShowDoJob reads.
        ShowDoJob();
        btnRecogerDesactivado.Active = plan.ShowsLockedCollect;
    }

    Routine IrAMinijuego()
    {
        if (!Career.TenemosAsignacion())
            yield return StartRoutine(EsperaAsignacion());
        // Read after the wait, since the assignment may only now have given the day a current job.
        if (ScreenOf(Career.getTrabajoActual()?.tipo) is { } job)
        {
            // The screen to close is the one currently up, which need not be this one, as the map
            // can start the job too.
            MusicManager.Instance.StopBackgroundMusic();
            (StateManager.Instance.CurrentScreen as GUIEstadoBase)?.CloseAndGotoState(job);
        }
        isOpeningJob = false;
    }

    void ConfigurarCronometro()
    {
        // Taken before CambiarDia, which may move the career on, so that the message speaks of the
        // day that ended.
        var wasMatchDay = Career.TocaPartido();
        if (!Career.CambiarDia())
            return;
        var message = wasMatchDay ? "aviso_carrera_tiempocumplidopartido" : "aviso_carrera_tiempocumplido";
        ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje(message));
        StateManager.Instance.currentState = ScreenNames.GUICarrera;
    }
}
