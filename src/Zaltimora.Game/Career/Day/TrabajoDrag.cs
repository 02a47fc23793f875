using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Game.Career;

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
