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

/// <summary>The tokens of one kind of job in the assignment window.</summary>
public sealed record ControladorTipoTrabajo(TiposTrabajo tipo, TrabajoDrag goHijo1, TrabajoDrag goHijo2)
{
    public void Configurar() => goHijo1.Active = goHijo2.Active = true;

    /// <summary>Gives one token back.</summary>
    public void RecargarElemento() => (goHijo1.Active ? goHijo2 : goHijo1).Active = true;
}

/// <summary>A job token. Clicking it is the same as dropping it on the slots.</summary>
public sealed class TrabajoDrag : Widget
{
    public TrabajoDrag(TiposTrabajo tipo, TrabajoDropArea area)
        : base(tipo.ToString())
    {
        this.tipo = tipo;
        Attach(new UIDragDropObject());
        Clicked += () => area.OnDrop(this);
        DragEnded += () =>
        {
            if (area.Holds(Input.Pointer))
                area.OnDrop(this);
        };
    }

    public TiposTrabajo tipo { get; }
}

/// <summary>The slots of the assignment window: a token is dropped there, and a click takes the last one back.</summary>
public sealed class TrabajoDropArea : Widget
{
    public TrabajoDropArea()
        : base(nameof(TrabajoDropArea)) => Clicked += () => FindAbove<GUICiudad>()?.OnRemoveLast();

    public void OnDrop(TrabajoDrag item) => FindAbove<GUICiudad>()?.OnAgregarTrabajo(item);

    public bool Holds(Vector2 pixel) =>
        Vector2.Abs(PointAt(pixel)) is var at && at.X <= Size.X / 2 && at.Y <= Size.Y / 2;
}

/// <summary>A career rival, with his club.</summary>
public sealed record WidgetsBloquePartido(Widget goRaiz, UIEscudoConfigurable escudo, Label lbNombre, Label Club)
{
    public void Config(Rival rival)
    {
        escudo.Configurar(rival.datosbaseequipo);
        (lbNombre.Text, Club.Text) = (rival.nombre, rival.datosbaseequipo?.nombreequipo);
    }
}

/// <summary>The marker that flies from a job's reward to the day's total.</summary>
public sealed class UIEfectosRecompensasCarrera : Picture
{
    const float Seconds = 0.45f;

    /// <summary>Flies a copy of an icon to another widget, and gives the time that it takes.</summary>
    public float SetupTweener(Picture origen, Node destino)
    {
        (Texture, Active) = (origen.Texture, true);
        LayOutNow();
        Position = destino.Position;
        var end = LocalPosition;
        Position = origen.Position;
        this.SlideTo(end, Seconds);
        return Seconds;
    }

    public void DesactivarEfectos() => Active = false;
}

/// <summary>How each kind of job is shown.</summary>
public static class JobLooks
{
    extension(TiposTrabajo job)
    {
        public string Icon => $"ico-{GetTipoString(job)}";

        public string NameKey => $"carrera_tipo_{GetTipoString(job)}";

        public Colour Tint =>
            job switch
            {
                TiposTrabajo.descanso => new(0.015f, 0.302f, 0.384f),
                TiposTrabajo.entrenar => new(0.059f, 0.384f, 0.486f),
                TiposTrabajo.medios => new(0.07f, 0.502f, 0.635f),
                TiposTrabajo.equipo => new(0.051f, 0.616f, 0.788f),
                TiposTrabajo.jackpot => new(0.094f, 0.757f, 0.957f),
                _ => Colour.White,
            };
    }
}
