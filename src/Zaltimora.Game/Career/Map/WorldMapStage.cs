namespace Zaltimora.Game.Career;

/// <summary>The world map with its camera. It shows behind the map and day screens, and gives way to the jobs.</summary>
public sealed class WorldMapStage : Node
{
    public WorldMapStage()
        : base(nameof(WorldMapStage))
    {
        var view = new Node("View").With(MapaMundi.With(CiudadesParent), new Node("Camera").Having(Camera));
        this.With(view, AnclaCamaraCerca, AnclaCamaraLejos).Having(new Switch(this, view));
    }

    /// <summary>It moves under a camera that always looks at the origin.</summary>
    public Node MapaMundi { get; } = WorldMap.Build();

    /// <summary>Turned half round, so that moving the map to a place's coordinates brings that place to the origin.</summary>
    public Node CiudadesParent { get; } = new Node("Ciudades").Turned(0, 180, 0);

    /// <summary>On the map the origin stands left of the middle, clear of the panel on the right.</summary>
    static readonly Vector2 MapLensShift = new(-0.12f, 0);

    public Node AnclaCamaraCerca { get; } = Anchor(distance: 40, pitch: 56);
    public Node AnclaCamaraLejos { get; } = Anchor(distance: 112, pitch: 64);

    public Camera Camera { get; } =
        new()
        {
            Near = 15,
            Far = 260,
            FieldOfView = 25,
            LensShift = MapLensShift,
            Clear = CameraClear.Sky,
            Lighting = Lighting.Studio with { KeyDirection = new(-0.75f, 0.6f, -0.25f), KeyFollowsCamera = false },
        };

    static Node Anchor(float distance, float pitch)
    {
        var anchor = new Node("Ancla").Turned(pitch, 0, 0);
        anchor.LocalPosition = anchor.LocalRotation.Apply(new(0, 0, -distance));
        return anchor;
    }

    // Behind the day, whose panels stand in the middle of the window, the map shows the country round the current
    // city from close by; from afar, and to one side as the map screen has it, a far-off sea would fill the rest.
    // The map screen puts its own view back as it begins.
    sealed class Switch(WorldMapStage stage, Node view) : Component
    {
        protected override void OnLateUpdate()
        {
            var screen = StateManager.Instance.CurrentScreen;
            view.Active = screen is null or GUICarrera or GUICiudad;
            var isDay = screen is GUICiudad && DatosJugador.Jugador.carrera?.GetCiudadActual() is not null;
            stage.Camera.LensShift = isDay ? Vector2.Zero : MapLensShift;
            if (!isDay)
                return;

            var (camera, anchor) = (stage.Camera.Node, stage.AnclaCamaraCerca);
            (camera.Position, camera.Rotation) = (anchor.Position, anchor.Rotation);
            stage.MapaMundi.LocalPosition = DatosJugador
                .Jugador.carrera!.GetCiudadActual()!
                .coordenadas.CoordenadasToPosition();
        }
    }
}
