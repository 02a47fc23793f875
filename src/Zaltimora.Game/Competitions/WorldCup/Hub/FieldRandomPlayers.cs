/*
 * Animates two teams of eight as scenery on the pitch. OnEnable builds the figures and starts
 * AssignPlayers, which moves a shared goal at intervals and gives it to each walker, while
 * OnUpdate advances their steps by the frame time. ConfigureTeams may be called at any time, since
 * each team's figures share one material and a new kit only changes its texture.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>Two teams of small figures, who drift about the pitch after one moving point.</summary>
public sealed class FieldRandomPlayers : Component
{
    const int PerSide = 8;
    const float Reach = 4;

    readonly Team locals = new(LowFigures.HomeKit);
    readonly Team visitors = new(LowFigures.AwayKit);
    readonly List<UltralowMovementController> _players = [];
    Vector3 currentGoal;

    public float GoalJitter { get; init; } = 6;
    public float TimeInterval { get; init; } = 3;
    public float TimeIntervalJitter { get; init; } = 1;

    public void ConfigureTeams(ImagenCacheable? imageLocal, ImagenCacheable? imageVisitor)
    {
        locals.Wear(imageLocal);
        visitors.Wear(imageVisitor);
    }

    protected override void OnEnable()
    {
        // Counts on from the figures that exist, so enabling again adds none. Even numbers play
        // for the locals, odd ones for the visitors.
        for (var number = _players.Count; number < 2 * PerSide; number++)
        {
            var figure = LowFigures.Build("Figure", LowFigure.Outfield, LowFigures.HomeKit, number);
            // Each figure is built in the home kit; the team's shared material replaces it here,
            // which lets Wear dress all eight at once.
            figure.Find<MeshView>()!.Material = (number % 2 == 0 ? locals : visitors).Material;
            var walker = new Node("Player")
                .At(Rng.Range(-Reach, Reach), 0, Rng.Range(-Reach, Reach))
                .With(figure, SombraJugador.Build(1.3f))
                .Having(new UltralowAnimationController { RunThreshold = UltralowAnimationController.JoggingPace });
            _players.Add(walker.Attach(new UltralowMovementController { xJitter = 9, zJitter = 7 }));
            Node.Add(walker);
        }
        StartRoutine(AssignPlayers());
    }

    protected override void OnUpdate() => _players.ForEach(static player => player.PlayerUpdate(Time.Delta));

    protected override void OnDestroy()
    {
        locals.Image.Release();
        visitors.Image.Release();
    }

    /// <summary>
    /// With the defaults the goal moves every 2 to 4 seconds. A coordinate at 3 that drifts by 5
    /// would reach 8 and is clamped to 4.
    /// </summary>
    Routine AssignPlayers()
    {
        while (true)
        {
            currentGoal = new(Drift(currentGoal.X), 0, Drift(currentGoal.Z));
            _players.ForEach(player => player.AssignGoal(currentGoal));
            yield return Wait.Seconds(TimeInterval + Rng.Range(-TimeIntervalJitter, TimeIntervalJitter));
        }

        float Drift(float from) => Math.Clamp(from + Rng.Range(-GoalJitter, GoalJitter), -Reach, Reach);
    }

    sealed class Team(Texture fallback)
    {
        string? worn;

        public HeldImage Image { get; } = new();
        public Material Material { get; } = LowFigures.MaterialOf(fallback);

        public void Wear(ImagenCacheable? kit)
        {
            // The same path again changes nothing, so repeated status updates do not reload the
            // kit.
            if (kit?.ruta == worn)
                return;
            (worn, Material.Texture) = (kit?.ruta, fallback);
            // The fallback is already on by now and stays if the load yields null.
            if (kit is not null)
                Image.Load(Config.CDN, kit, useCache: true, texture => Material.Texture = texture ?? fallback);
        }
    }
}
