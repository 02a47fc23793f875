using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Zaltimora.Server.Content;

/// <summary>
/// Painted files kept by name until they fill their share of memory or their count, and then let go all at once: a
/// long career asks for a new rival's crest every match, and the few that are asked for again are painted again.
/// </summary>
public sealed class PictureCache(long shareOfMemory, int mostFiles, Func<string, ServerResponse> paint)
{
    readonly ConcurrentDictionary<string, Lazy<ServerResponse>> files = new();
    long bytes;

    public bool TryGet(string name, [NotNullWhen(true)] out Lazy<ServerResponse>? file) =>
        files.TryGetValue(name, out file);

    /// <summary>The file of a name, painted once by whoever asks first while the others wait for it.</summary>
    public Lazy<ServerResponse> Entry(string name)
    {
        if (files.Count >= mostFiles || Interlocked.Read(ref bytes) > shareOfMemory)
        {
            files.Clear();
            Interlocked.Exchange(ref bytes, 0);
        }
        return files.GetOrAdd(
            name,
            _ =>
                new(() =>
                {
                    var file = paint(name);
                    Interlocked.Add(ref bytes, file.Body.Length);
                    return file;
                })
        );
    }
}
