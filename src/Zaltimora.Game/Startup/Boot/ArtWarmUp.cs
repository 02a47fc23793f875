namespace Zaltimora.Game.Startup;

/// <summary>Bakes, on other threads while the boot waits for its server, the art that the first screens will need.</summary>
static class ArtWarmUp
{
    /// <summary>Each only fills a cache that any thread may read, so one that is late or fails is simply done on use.</summary>
    static readonly Action[] Jobs =
    [
        () => FootballerModel.MeshOf("camisa-1"),
        () => Stadium.Prepare(3),
        () => Stadium.Prepare(1),
        PlayScenes.Rehearse,
    ];

    public static void Start() => Array.ForEach(Jobs, job => Task.Run(job));
}
