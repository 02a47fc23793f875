using System.Runtime.CompilerServices;

namespace Zaltimora.Desktop;

/// <summary>
/// The GPU's copies of meshes or textures. A copy goes when its source has been collected, or when it has not been
/// drawn for a while and can be made again, unless it is held. An atlas page lives only here, and goes as soon as a new
/// page has taken its place.
/// </summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> copy)
    where TSource : class
    where TCopy : IDisposable
{
    const int IdleFrames = 450;

    readonly ConditionalWeakTable<TSource, Entry> bySource = [];
    readonly List<Entry> entries = [];
    long frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!bySource.TryGetValue(source, out var entry))
                entry = Add(source, copy(source));
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    /// <summary>Keeps a copy until everything is released, however long it goes undrawn. False if there is none.</summary>
    public bool Hold(TSource source)
    {
        if (!bySource.TryGetValue(source, out var entry))
            return false;
        entry.IsHeld = true;
        return true;
    }

    /// <summary>Takes a copy that was made elsewhere, and holds it.</summary>
    public void Hold(TSource source, TCopy made) => Add(source, made).IsHeld = true;

    Entry Add(TSource source, TCopy made)
    {
        var entry = new Entry(new(source), made) { LastUsed = frame };
        entries.Add(entry);
        bySource.Add(source, entry);
        return entry;
    }

    public void EndFrame()
    {
        frame++;
        Release(IdleFrames);
    }

    /// <summary>Drops the copies that have not been drawn for so many frames; with none, every copy, held or not.</summary>
    public void Release(int idleFrames)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.Source.TryGetTarget(out var source))
            {
                var idle = frame - entry.LastUsed;
                if (
                    source is AtlasTexture { IsRetired: true }
                        ? idle < 1
                        : idle < idleFrames || source is RenderTexture or AtlasTexture || entry.IsHeld && idleFrames > 0
                )
                    continue;
                bySource.Remove(source);
            }
            entry.Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    sealed record Entry(WeakReference<TSource> Source, TCopy Copy)
    {
        public long LastUsed { get; set; }
        public bool IsHeld { get; set; }
    }
}
