namespace Zaltimora.Art;

/// <summary>Every motion of a footballer, by its lower-case name: the gaits, and what the Takes folder holds.</summary>
public static class Motions
{
    static readonly OrderedDictionary<string, Motion> Library = new(
        Read().Select(motion => KeyValuePair.Create(motion.Name, motion))
    );

    public static IReadOnlyList<Motion> All => Library.Values;

    /// <summary>What the player of every figure starts with.</summary>
    public static IReadOnlyList<Clip> Clips { get; } = [.. All.Select(motion => motion.ToClip())];

    /// <summary>The short clips that break the "home" idle.</summary>
    public static IReadOnlyList<string> IdleAccents { get; } =
    ["home-look", "home-stretch", "home-bounce", "home-quad"];

    /// <summary>The point of the ground, in the figure's space, over which the "toque" clips keep the ball up.</summary>
    public static Vector3 JugglingSpot => new(0, 0, 0.46f);

    public static Motion Get(string name) => Library[name];

    static List<Motion> Read()
    {
        var folder = new EmbeddedFolder("Takes", ".take");
        List<Motion> motions =
        [
            .. Gait.All.Select(gait => gait.Value.ToMotion(gait.Key)),
            .. new TakeReader(folder.Names.Select(name => folder.Read(name)!)).Motions,
        ];
        return
        [
            .. motions,
            Alias("ready", "ultralow_prepared_loop"),
            Alias("walk", "ultralow_walk_loop"),
            Alias("run", "ultralow_run_loop"),
        ];

        Motion Alias(string name, string alias) => motions.Single(motion => motion.Name == name).Named(alias);
    }
}
