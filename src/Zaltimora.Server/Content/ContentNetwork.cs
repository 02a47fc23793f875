using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Zaltimora.Server.Content;

/// <summary>Serves the art's pictures and the areas' bundles by flat name. No name ever becomes a file path.</summary>
public static partial class ContentNetwork
{
    internal const string Path = "/content/";

    // Names come from requests, and painters know endless ones: every rival brings his crest and kits. The bundles
    // are few and dear to bake, so they stay; the pictures stay until they fill their share of memory.
    const int CacheLimit = 2048;
    const long PictureBytes = 8 << 20;

    static readonly ConcurrentDictionary<string, Lazy<ServerResponse>> Baked = new();
    static readonly PictureCache Painted = new(PictureBytes, CacheLimit, Paint);

    /// <summary>Held while pictures are baked ahead, by one thread at a time.</summary>
    static readonly SemaphoreSlim Oven = new(1, 1);

    /// <summary>Follows from the compiled art, so a client fetches a file again exactly when the art has changed.</summary>
    public static int Version { get; } =
        BitConverter.ToInt32(typeof(Pictures).Module.ModuleVersionId.ToByteArray()) & int.MaxValue;

    /// <summary>A reference to one of <see cref="Pictures"/>, for an answer to carry.</summary>
    public static ImagenCacheable Picture(string name) => new(name, Version);

    /// <summary>Whether a picture or a bundle is baked, and waits for whoever asks for it.</summary>
    public static bool IsBaked(string name) =>
        (Baked.TryGetValue(name, out var baked) || Painted.TryGet(name, out baked)) && baked.IsValueCreated;

    internal static string Address(Visit visit) => visit.Origin + Path.TrimEnd('/');

    internal static ServerResponse Serve(string path)
    {
        var name = path[Path.Length..];
        if (name.Split('/') is ["profiles", var socialId, "picture"])
            name = SocialFriends.PortraitOf(socialId);
        if (!FlatName().IsMatch(name))
            return ServerResponse.Failure(400, "That is not the name of a picture or a bundle.");

        return Baking(name).Value;
    }

    /// <summary>
    /// Bakes pictures on a thread of their own, in their order, so that the first request for one finds it ready. A
    /// request for one that is still in the oven waits for it rather than baking it again.
    /// </summary>
    public static void BakeAhead(IReadOnlyList<string> names)
    {
        if (names.All(IsBaked) || !Oven.Wait(0))
            return;
        new Thread(() =>
        {
            foreach (var name in names)
            {
                try
                {
                    _ = Baking(name).Value;
                }
                catch (Exception)
                {
                    // The request that asks for it hears why.
                }
            }
            Oven.Release();
        })
        {
            Name = "Baking ahead",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    static Lazy<ServerResponse> Baking(string name)
    {
        if (Areas.All.FindBundle(name) is not { } bake)
            return Painted.Entry(name);
        if (Baked.Count >= CacheLimit)
            Baked.Clear();
        return Baked.GetOrAdd(name, _ => new(() => new(200, "application/octet-stream", bake())));
    }

    static ServerResponse Paint(string name) =>
        Pictures.Png(name) is { } png
            ? new(200, "image/png", png)
            : ServerResponse.Failure(404, $"There is no picture or bundle named {name}.");

    [GeneratedRegex(@"^[A-Za-z0-9_-]{1,200}(\.[a-z]+)?$")]
    private static partial Regex FlatName();
}
