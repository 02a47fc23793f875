namespace Zaltimora.Game.Startup;

/// <summary>Bakes, on other threads while the boot waits for its server, the art that the first screens will need.</summary>
static class ArtWarmUp
{
    /// <summary>Each only fills a cache that any thread may read, so one that is late or fails is simply done on use.</summary>
    static readonly Action[] Jobs =
    [
        WorldMap.WarmUp,
        () => FootballerModel.MeshOf("camisa-1"),
        () => _ = Motions.Clips,
        PaintLooks,
        () => Stadium.Prepare(3),
        () => Stadium.Prepare(1),
        PlayScenes.Rehearse,
    ];

    public static void Start()
    {
        var loft = Math.Clamp(Prefs.GetInt(CargaCasaJugador.LastLoftKey), 0, Lofts.All.Count - 1);
        Array.ForEach([() => Lofts.Prepare(loft), .. Jobs], job => Task.Run(job));
    }

    static void PaintLooks()
    {
        var faces = Enumerable.Range(0, FigureLooks.Heads).SelectMany(FigureLooks.HeadTextures);
        foreach (var texture in faces.Concat(FigureLooks.HairTextures).Concat(FigureLooks.BodySkins))
            _ = texture.Pixels;
    }
}
