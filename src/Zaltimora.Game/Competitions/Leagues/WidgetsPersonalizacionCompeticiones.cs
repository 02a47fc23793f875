namespace Zaltimora.Game.Competitions;

/// <summary>What the cup changes in the stadium behind the screen: trophy, camera, fog, sky and flags.</summary>
public sealed record WidgetsPersonalizacionCompeticiones(Node goTrofeos, CamaraAutoOrbit orbCamara, Camera camGeneral)
{
    readonly (float, float, Vector3) league = (orbCamara.Distancia, orbCamara.Velocidad, orbCamara.Offset);
    readonly CompetitionLighting lighting = camGeneral.Node.Attach(new CompetitionLighting());
    Node? banderas;

    /// <summary>A dusk haze that closes in on the pitch, under an evening sky.</summary>
    public Colour colorNieblaCopa { get; init; } = Colour.Hex(0x3b3556);
    public Sky skyboxCopa { get; init; } = new(Colour.Hex(0x0d1530), Colour.Hex(0xd08a4a), Colour.Hex(0x2a2036));

    /// <summary>None: the stadium's own.</summary>
    public Sky? skyboxDefault { get; init; }
    public Texture banderasDefault { get; init; } = CompetitionFlags.League;
    public Texture banderasCopa { get; init; } = CompetitionFlags.Cup;

    /// <summary>Found by its name when it is not given.</summary>
    public Node? Banderas
    {
        get => banderas.OrNull() ?? (banderas = Scenes.FindNamed(CompetitionFlags.Name));
        init => banderas = value;
    }

    public void Show(bool cup)
    {
        goTrofeos.Active = cup;
        (orbCamara.Distancia, orbCamara.Velocidad, orbCamara.Offset) = cup ? (0, 10, new(0, 0.6f, 0)) : league;

        // The trophy stands beside the panel, not behind it.
        camGeneral.LensShift = new(cup ? -0.29f : 0, 0);
        lighting.Wanted = cup ? (new Fog(colorNieblaCopa, 6, 90, 0.85f), skyboxCopa) : (null, skyboxDefault);
        Banderas?.Get<MeshView>()?.Material.Texture = cup ? banderasCopa : banderasDefault;
    }
}

/// <summary>
/// Lights its camera as the scene is lit, but with a fog and a sky of its own. The scene's light may come later than
/// the wish, with a stadium that is still loading, so it is followed.
/// </summary>
public sealed class CompetitionLighting : Component
{
    Lighting? basis;
    (Fog? Fog, Sky? Sky) applied;

    /// <summary>Nothing of either: the scene's own.</summary>
    public (Fog? Fog, Sky? Sky) Wanted { get; set; }

    protected override void OnLateUpdate()
    {
        if (Node.Get<Camera>() is not { } camera)
            return;
        if (Wanted is (null, null))
        {
            camera.Lighting = null;
            return;
        }
        var scene = Stage.Current.Lighting;
        if (scene == basis && Wanted == applied && camera.Lighting is not null)
            return;
        (basis, applied) = (scene, Wanted);
        camera.Lighting = scene with { Fog = Wanted.Fog ?? scene.Fog, Sky = Wanted.Sky ?? scene.Sky };
    }
}
