using System.Diagnostics;

namespace Zaltimora.Engine;

/// <summary>
/// Sends textures to the graphics card before the frames that show them, a share of each frame at a time, so that
/// none of those frames waits for one; they then stay there for the rest of the scene. A texture that is shown before
/// its turn is sent by that frame, as any other is. Without a renderer it does nothing.
/// </summary>
public sealed class UploadAhead : Component
{
    /// <summary>Made at once on other threads: more would only hold their pixels longer.</summary>
    const int Making = 3;

    /// <summary>Of a frame, for sending what is made.</summary>
    public TimeSpan Share { get; init; } = TimeSpan.FromMilliseconds(4);

    readonly List<Texture> waiting = [];
    readonly HashSet<Texture> asked = [];

    /// <summary>Whether every texture that was asked for is on the card.</summary>
    public bool IsDone => waiting.Count == 0;

    /// <summary>Queues textures after those that wait already. One asked for before is not asked for again.</summary>
    public void Add(IEnumerable<Texture?> textures)
    {
        if (World.OptionalService<IRenderer>() is null)
            return;
        foreach (var texture in textures)
            if (texture is { Changes: false } && asked.Add(texture))
                waiting.Add(texture);
    }

    /// <summary>Queues the textures of all that the stage shows now.</summary>
    public void AddShown() =>
        Add(
            Stage
                .Current.Views.SelectMany(view => view.Materials)
                .SelectMany(material => (Texture?[])[material.Texture, material.Decal])
        );

    protected override void OnLateUpdate()
    {
        if (waiting.Count == 0 || World.OptionalService<IRenderer>() is not { } renderer)
            return;
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < Math.Min(waiting.Count, Making); )
        {
            if (!renderer.Upload(waiting[i]))
            {
                i++;
                continue;
            }
            waiting.RemoveAt(i);
            if (Stopwatch.GetElapsedTime(started) > Share)
                return;
        }
    }
}
