namespace Zaltimora.Game.Career;

/// <summary>The world map with its camera. It shows behind the map and day screens, and gives way to the jobs.</summary>
public sealed class WorldMapStage : Node
{
    public WorldMapStage()
        : base(nameof(WorldMapStage))
    {
        var view = new Node("View").With(MapaMundi.With(CiudadesParent), new Node("Camera").Having(Camera));
        this.With(view, AnclaCamaraCerca, AnclaCamaraLejos).Having(new Switch(view));
    }

    /// <summary>It moves under a camera that always looks at the origin.</summary>
    public Node MapaMundi { get; } = WorldMap.Build();

    /// <summary>Turned half round, so that moving the map to a place's coordinates brings that place to the origin.</summary>
    public Node CiudadesParent { get; } = new Node("Ciudades").Turned(0, 180, 0);

    public Node AnclaCamaraCerca { get; } = Anchor(distance: 40, pitch: 56);
    public Node AnclaCamaraLejos { get; } = Anchor(distance: 112, pitch: 64);

    public Camera Camera { get; } =
        new()
        {
            Near = 15,
            Far = 260,
            FieldOfView = 25,
            LensShift = new(-0.12f, 0),
            Clear = CameraClear.Sky,
            Lighting = Lighting.Studio with { KeyDirection = new(-0.75f, 0.6f, -0.25f), KeyFollowsCamera = false },
        };

    static Node Anchor(float distance, float pitch)
    {
        var anchor = new Node("Ancla").Turned(pitch, 0, 0);
        anchor.LocalPosition = anchor.LocalRotation.Apply(new(0, 0, -distance));
        return anchor;
    }

    sealed class Switch(Node view) : Component
    {
        protected override void OnLateUpdate() =>
            view.Active = StateManager.Instance.CurrentScreen is null or GUICarrera or GUICiudad;
    }
}
