using System.Collections.Concurrent;

namespace Zaltimora.Game.Startup;

/// <summary>
/// Bakes art on other threads before a screen needs it. Each job only fills a cache that any thread may read, so one
/// that is late or fails is simply done on use.
/// </summary>
public static class ArtWarmUp
{
    /// <summary>In the order of need.</summary>
    static readonly Action[] Jobs =
    [
        () => LoftPictures.Trailer.Prepare(),
        () => FootballerModel.MeshOf("camisa-1"),
        () => _ = Motions.Clips,
        () => Prepare(FigureLooks.AllTextures),
        () => Pictures.Parse("Glyphs", "Resources"),
        () => Stadium.Prepare(3),
        () => Prepare("backdrop", "stadium-night", "fondotienda"),
        WorldMap.WarmUp,
        () => Stadium.Prepare(1),
        PlayScenes.Rehearse,
        LowFigures.Prepare,
        () => Prepare(KitPictures.MatchBall.TextureName),
        () => Pictures.Parse("Plays", "Skills", "Things", "Career"),
        JobRooms.Prepare,
        EstateGrounds.Prepare,
        () => Stadium.Prepare(2),
    ];

    /// <summary>The boot's own pictures, for a host to start on while it opens its window.</summary>
    public static void StartOnBootScreen() => Task.Run(() => Prepare("key-art", "logo"));

    /// <summary>All the rest, while the boot waits. It leaves processors and the thread pool to the game and its server.</summary>
    internal static void Start()
    {
        var loft = Math.Clamp(Prefs.GetInt(CargaCasaJugador.LastLoftKey), 0, Lofts.All.Count - 1);
        var waiting = new ConcurrentQueue<Action>([() => Lofts.Prepare(loft), .. Jobs]);
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, 3); i++)
            Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);

        void Work()
        {
            while (waiting.TryDequeue(out var job))
                job();
        }
    }

    static void Prepare(params IEnumerable<string> pictures) => Prepare(pictures.Select(Pictures.Get));

    static void Prepare(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
            texture.Prepare();
    }
}
