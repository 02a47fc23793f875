namespace Zaltimora.Art;

/// <summary>The grounds, from the lowest division's (level 1) to the highest's (3). They need a camera that clears to the sky.</summary>
public static class Stadium
{
    public const int Levels = 3;

    static readonly Lazy<Mesh> Grass = new(() => Turf.Grass(Colour.Hex(0x4fb548), _ => Colour.White, 0.03f, 0.2f));
    static readonly Lazy<Mesh> Markings = new(() => Turf.Markings(_ => Colour.White));

    public static Lighting LightingOf(int level) => Lighting.Studio;

    /// <summary>A stadium with its light, and a <see cref="GoalNet"/> at each end.</summary>
    public static Node Build(int level) =>
        new Node("Stadium")
            .Having(new SceneLight(LightingOf(level)))
            .With(
                Grass.Value.ToNode(new() { Texture = Turf.Grain, Lit = false }),
                Markings.Value.ToNode(
                    new()
                    {
                        Texture = Turf.Grain,
                        Lit = false,
                        Overlay = 1,
                    }
                ),
                GoalNet.Build().At(0, 0, Pitch.HalfLength),
                GoalNet.Build().At(0, 0, -Pitch.HalfLength).Turned(0, 180, 0)
            );
}
