namespace Zaltimora.Game.Minigames;

/// <summary>The control of a minigame's own scene, which its job's screen adds to the career's.</summary>
public abstract class JobStage : Component
{
    public required JobCamera View { get; init; }

    /// <summary>Until the setting stands and the footballer is dressed.</summary>
    public bool IsLoading { get; private set; } = true;

    /// <summary>Whether something is missing that it cannot be played without.</summary>
    public bool HasFailed { get; private set; }

    protected ControlEstadio? Stadium { get; private set; }

    protected override void OnStart() => StartRoutine(Load());

    protected abstract Routine Prepare();

    protected static Routine Dress(Character footballer) =>
        footballer.Dress(DatosJugador.Jugador.fisico, DatosJugador.Jugador.equipo);

    /// <summary>Adds the town ground, where the team trains.</summary>
    protected Routine LoadStadium()
    {
        var load = Scenes.LoadAdditive(StadiumScenes.NameOf(1));
        yield return load;
        load.Root?.SetParent(Node);
        Stadium = load.Root?.Find<ControlEstadio>();
        HasFailed = Stadium is null;
        if (HasFailed)
            ZNDDebug.LogWarning($"{Name}: No pude cargar estadio {load.Name}");
    }

    Routine Load()
    {
        yield return StartRoutine(Prepare());
        IsLoading = false;
    }
}

/// <summary>Keeps a minigame's subject in the part of the window that an open panel leaves free.</summary>
public sealed class JobCamera(Camera camera) : Component
{
    const float Rate = 9;

    float share = 1;

    public Camera Camera => camera;

    public bool IsAside { get; set; } = true;

    /// <summary>A camera that draws the whole window, and glides up to its place when its opening is played.</summary>
    public static Node Build(Vector3 place, float pitch, float fieldOfView, out JobCamera view)
    {
        var camera = new Camera
        {
            Clear = CameraClear.Sky,
            FieldOfView = fieldOfView,
            NarrowestAspect = 1.5f,
            Near = 0.3f,
        };
        var opening = new PositionTween(place + new Vector3(0, 0.15f, -0.7f), place)
        {
            Enabled = false,
            Duration = 1.2f,
            Easing = Ease.CubicOut,
        };
        return new Node("Camera") { LocalPosition = place }
            .Turned(pitch, 0, 0)
            .Having(camera, view = new(camera), opening);
    }

    /// <summary>Plays the camera's opening, or its closing.</summary>
    public void Glide(bool forward) => UtilidadesLumo.PlayAllTweensNoRec(Node, forward, reset: true);

    protected override void OnLateUpdate()
    {
        share = float.Lerp(share, IsAside ? 1 : 0, Maths.Approach(Rate, Time.Delta));
        camera.LensShift = new(-share * (Metrics.SidePanel + Metrics.Edge) / 2 / Canvas.Extent.X, 0);
    }
}
