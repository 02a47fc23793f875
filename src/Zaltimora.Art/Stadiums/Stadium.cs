namespace Zaltimora.Art;

/// <summary>The grounds, from the lowest division's (level 1) to the highest's (3). Each is baked once, when first asked for.</summary>
public static class Stadium
{
    public const int Levels = 3;

    static readonly Lazy<Scenery>[] Grounds = [new(TownGround.Bake), new(CityStadium.Bake), new(GreatBowl.Bake)];

    /// <summary>Does the baking ahead of time, on any thread.</summary>
    public static void Prepare(int level) => Grounds[level - 1].Value.Paint();

    /// <summary>A stadium with its light, its <see cref="Supporters"/> and a <see cref="GoalNet"/> at each end.</summary>
    public static Node Build(int level) =>
        Grounds[level - 1]
            .Value.ToNode()
            .With(
                GoalNet.Build().At(0, 0, Pitch.HalfLength),
                GoalNet.Build().At(0, 0, -Pitch.HalfLength).Turned(0, 180, 0)
            );
}
