/*
 * Shows one job as a row or slot and keeps the flags that say whether it is taken. Both Activar
 * overloads go through Show, which fills it and clears the flags, while Desactivar empties it and
 * Bloquear hides it. GUICiudad picks the slot to fill or empty by these flags, so they change
 * together with what is visible.
 */
using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Game.Career;

/// <summary>A job in one of the day's lists, or a slot of the assignment window.</summary>
public sealed class WidgetListadoAsignable
{
    public required Widget goRaiz { get; init; }
    public required Widget spFondo { get; init; }
    public required Picture spIcono { get; init; }
    public required Label lbTipo { get; init; }

    /// <summary>A slot has neither this nor a reward.</summary>
    public Picture? spIconoCompletacion { get; init; }

    public Widget? goMarcaActual { get; init; }
    public UIBloqueRecompensas? recompensasObtenidas { get; init; }

    public TiposTrabajo tipo { get; private set; }
    public bool libre { get; private set; } = true;
    /// <summary>
    /// A blocked slot is also libre, so a search for one to fill must test both flags.
    /// </summary>
    public bool bloqueado { get; private set; }

    public void Activar(TrabajoDrag trabajo)
    {
        Show(trabajo.tipo);
        spFondo.Punch();
    }

    public void Activar(TrabajoCarreraAsignado trabajo, bool actual)
    {
        Show(trabajo.tipo);
        goRaiz.Surface = actual ? Surfaces.OwnRow : Surfaces.Row;
        // Must follow Show, which sets the kind's own tint and would overwrite this colour.
        if (trabajo.terminado)
            spFondo.Colour = Palette.Line;
        spIconoCompletacion?.Sprite = trabajo.terminado ? "ico-completado" : "ico-bloqueado";
        spIconoCompletacion?.Active = !actual;
        goMarcaActual?.Active = actual;
        recompensasObtenidas?.Configurar(trabajo.recompensa);
    }

    /// <summary>Leaves it empty, to be filled.</summary>
    public void Desactivar() => (goRaiz.Active, spFondo.Active, libre, bloqueado) = (true, false, true, false);

    /// <summary>Takes it out of the day.</summary>
    public void Bloquear() => (goRaiz.Active, libre, bloqueado) = (false, true, true);

    void Show(TiposTrabajo job)
    {
        (tipo, libre, bloqueado, goRaiz.Active, spFondo.Active) = (job, false, false, true, true);
        (spIcono.Sprite, lbTipo.Text, spFondo.Colour) = (job.Icon, I18N.Upper(job.NameKey), job.Tint);
    }
}
