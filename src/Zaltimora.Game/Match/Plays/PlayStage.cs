namespace Zaltimora.Game.Match;

/// <summary>All that play scenes need but a stadium: the two footballers, the other figures, a camera and the anchors.</summary>
public static class PlayStage
{
    /// <summary>A footballer is only built and dressed while he is active, so he awaits his first scene out of sight.</summary>
    const float Wings = -60;

    static readonly Model[] Models =
    [
        new("low", LowFigure.Outfield, () => LowFigures.HomeKit),
        new("low2", LowFigure.Outfield, () => LowFigures.AwayKit),
        new("lowportero", LowFigure.Keeper, () => LowFigures.HomeKeeperKit),
        new("low2portero", LowFigure.Keeper, () => LowFigures.AwayKeeperKit),
        // Keeps goal in the scenes that are shown unswapped for either team.
        new("portero", LowFigure.Keeper, () => LowFigures.AwayKeeperKit),
        new("ultralow", LowFigure.Ultralow, () => LowFigures.HomeKit),
        new("ultralow2", LowFigure.Ultralow, () => LowFigures.AwayKit),
        new("persolow_prepenalty", LowFigure.Outfield, () => LowFigures.HomeKit),
    ];

    /// <summary>
    /// Add the player's <see cref="Component.Node"/> to a scene, and have both footballers dressed before the first play.
    /// </summary>
    /// <param name="own">By default he wears the player's stored look.</param>
    /// <param name="rival">By default he waits to be dressed.</param>
    public static RetosPlayer Build(Character? own = null, Character? rival = null)
    {
        var camera = new Camera
        {
            Clear = CameraClear.Sky,
            Near = 0.2f,
            NarrowestAspect = 1.5f,
        };
        var player = new RetosPlayer(PlayScenes.All, Models.Select(model => model.Template))
        {
            Jugador = new Node("Jugador").At(0, Wings).Having(own ?? new() { ConfigPrefix = Character.OwnPrefix }),
            Oponente = new Node("Oponente").At(0, Wings).Having(rival ?? new()),
            Camara = new Node("Camara").At(0, 9, -30).Turned(10, 0, 0).Attach(camera),
            RootNode = new("RootNode"),
            Anchors =
            [
                .. Pitch.Anchors.Select(
                    (place, index) => new Node($"{(RetosPlayer.AnclasJugada)index}") { LocalPosition = place }
                ),
            ],
        };
        player.RootNode.With(player.Jugador, player.Oponente, camera.Node);
        return new Node(nameof(RetosPlayer)).With([player.RootNode, .. player.Anchors]).Attach(player);
    }

    /// <summary>Where a scene is best watched: one that is set in the visitors' box has no goal anywhere else.</summary>
    public static RetosPlayer.AnclasJugada AnchorOf(string scene) =>
        PlayScenes.IsSetInBox(scene) ? RetosPlayer.AnclasJugada.VISIT : RetosPlayer.AnclasJugada.CENTRO;

    /// <summary>The kits that the other figures of a match wear: those of the clubs, or else their own.</summary>
    public static IEnumerable<Texture> Wardrobe(RetosPlayer plays) =>
        Models.Select(model => plays.GetTextureOverride(model.Name) ?? model.Kit()).Distinct();

    /// <param name="Kit">What it wears if no club's kit is set for it.</param>
    sealed record Model(string Name, LowFigure Kind, Func<Texture> Kit)
    {
        public NodeTemplate Template { get; } =
            new(Name, () => LowFigures.Build(Name, Kind, Kit(), Rng.Range(0, FigureLooks.Skins)));
    }
}
