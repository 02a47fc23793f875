namespace Zaltimora.Game.Footballer;

/// <summary>Where a viewer's camera can stand. The values below 8 are those of the kit slots.</summary>
public enum EPosicionesCamaraJugador
{
    Camiseta = 1,
    Pantalon = 2,
    Medias = 3,
    Botas = 4,
    Balon = 6,

    /// <summary>The head and neck.</summary>
    Amuleto = 7,
    General = 8,
}

/// <summary>Between camera positions and kit slots.</summary>
public static class EPosicionesCamaraJugadorExtensions
{
    public static EInventarioSlot ToSlot(this EPosicionesCamaraJugador posicion) => (EInventarioSlot)posicion;

    public static EPosicionesCamaraJugador ToPosicionCamara(this EInventarioSlot slot) =>
        (EPosicionesCamaraJugador)slot;
}

/// <summary>Where the camera stands, and how it looks, for one position.</summary>
public sealed record AnclaCamaraJugador(EPosicionesCamaraJugador ParteAnclada, Node Ancla);

/// <summary>The viewer on a <see cref="Character"/>'s node: it turns him, and eases a camera between anchors.</summary>
public sealed class ControlesJugador : Component
{
    const float DegreesPerSpin = 20;
    const float EasingRate = 5;

    EPosicionesCamaraJugador goal = EPosicionesCamaraJugador.General;
    float spin;
    bool locked;

    public Camera? CamaraJugador { get; set; }

    /// <summary>The anchor that the camera stands on, or is on its way to.</summary>
    public EPosicionesCamaraJugador Ancla => goal;
    public IReadOnlyList<AnclaCamaraJugador> ListadoAnclas { get; init; } = [];

    /// <summary>The anchor of the goal, looked up without a closure, as it is asked for every frame.</summary>
    Node? Goal
    {
        get
        {
            for (var i = 0; i < ListadoAnclas.Count; i++)
                if (ListadoAnclas[i].ParteAnclada == goal)
                    return ListadoAnclas[i].Ancla;
            return null;
        }
    }

    public void SetRotacion(float rot)
    {
        spin = 0;
        Node.Euler = new(0, rot, 0);
    }

    public void SetRotando(float deltaRotacion) => spin = deltaRotacion;

    /// <summary>Sends the camera to an anchor, with <paramref name="fijar"/> at once, and unlocks the viewer.</summary>
    public void CambiarZoom(EPosicionesCamaraJugador parte, bool fijar = false)
    {
        (goal, locked) = (parte, false);
        if (fijar)
            MoveCamera(1);
    }

    /// <summary>Puts the camera on an anchor, and keeps it and him still until the next <see cref="CambiarZoom"/>.</summary>
    public void CambiarZoomYFijar(EPosicionesCamaraJugador parte)
    {
        CambiarZoom(parte, fijar: true);
        locked = true;
    }

    protected override void OnUpdate()
    {
        if (locked)
            return;
        if (spin != 0)
            Node.Turn(Vector3.UnitY, Time.Delta * spin * DegreesPerSpin);
        MoveCamera(Maths.Clamp01(Time.Delta * EasingRate));
    }

    void MoveCamera(float share)
    {
        if (CamaraJugador.OrNull()?.Node is not { } camera || Goal is not { } anchor)
            return;
        camera.Position = Vector3.Lerp(camera.Position, anchor.Position, share);
        camera.Rotation = Quaternion.Lerp(camera.Rotation, anchor.Rotation, share);
    }
}
