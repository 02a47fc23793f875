using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Game.Career;

public sealed partial class GUICiudad
{
    public const int MostJobs = DayPlan.MostJobs;

    public static IReadOnlyList<TiposTrabajo> Rotation => DayPlan.Rotation;

    public required Widget VentanaAsignar { get; init; }
    public required IReadOnlyList<ControladorTipoTrabajo> controlesDragables { get; init; }
    public required IReadOnlyList<WidgetListadoAsignable> elementosAsignacionConfigurados { get; init; }
    public required Button btnContinuar { get; init; }
    public required Label lbTipAsignar { get; init; }

    WidgetListadoAsignable? FreeSlot =>
        elementosAsignacionConfigurados.FirstOrDefault(slot => slot is { libre: true, bloqueado: false });

    public void OnAgregarTrabajo(TrabajoDrag trabajo)
    {
        if (FreeSlot is not { } slot)
            return;
        Sound.Play("add");
        slot.Activar(trabajo);
        (trabajo.Active, trabajo.LocalPosition) = (false, default);
        ShowAssignmentProgress();
    }

    public void OnRemoveLast()
    {
        if (elementosAsignacionConfigurados.LastOrDefault(slot => !slot.libre) is not { } slot)
            return;
        Sound.Play("remove");
        controlesDragables.First(control => control.tipo == slot.tipo).RecargarElemento();
        slot.Desactivar();
        ShowAssignmentProgress();
    }

    /// <summary>The coach has the last word: the day follows the rotation, whatever the slots hold.</summary>
    public void OnMandarAsignacion() => StartRoutine(EsperaAsignacion());

    void OnAsignar()
    {
        foreach (var (index, slot) in elementosAsignacionConfigurados.Index())
        {
            if (index < Career.countavailableworks)
                slot.Desactivar();
            else
                slot.Bloquear();
        }
        foreach (var control in controlesDragables)
            control.Configurar();
        ShowAssignmentProgress();
    }

    void ShowAssignmentProgress()
    {
        (btnContinuar.Active, lbTipAsignar.Active) = (
            FreeSlot is null,
            elementosAsignacionConfigurados.All(slot => slot.libre)
        );
        ShowDoJob();
    }

    /// <summary>
    /// One way on at a time: a plan that is filled in goes on with its own button, which sends it, and the job's
    /// button comes back once the day has its jobs.
    /// </summary>
    void ShowDoJob() => DoJob.Active = DayPlan.Of(Career).CanDoJob && !(VentanaAsignar.Active && btnContinuar.Active);

    Routine EsperaAsignacion()
    {
        yield return DatosJugador.Settled;
        // A day of no jobs sends an empty list all the same: the server has the last word on the day.
        if (Career.TenemosAsignacion())
            yield break;

        DatosJugador.AsignarTrabajos(DayPlan.Assignment(Career.countavailableworks));
        yield return DatosJugador.Settled;
        RellenarAsignadosAyerYHoy();
    }
}
