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
    static readonly PictureCache Painted = new();

    /// <summary>Follows from the compiled art, so a client fetches a file again exactly when the art has changed.</summary>
    public static int Version { get; } =
        BitConverter.ToInt32(typeof(Pictures).Module.ModuleVersionId.ToByteArray()) & int.MaxValue;

    /// <summary>A reference to one of <see cref="Pictures"/>, for an answer to carry.</summary>
    public static ImagenCacheable Picture(string name) => new(name, Version);

    internal static string Address(Visit visit) => visit.Origin + Path.TrimEnd('/');

    internal static ServerResponse Serve(string path)
    {
        var name = path[Path.Length..];
        if (name.Split('/') is ["profiles", var socialId, "picture"])
            name = SocialFriends.PortraitOf(socialId);
        if (!FlatName().IsMatch(name))
            return ServerResponse.Failure(400, "That is not the name of a picture or a bundle.");

        if (Areas.All.FindBundle(name) is { } bake)
        {
            if (Baked.Count >= CacheLimit)
                Baked.Clear();
            return Baked.GetOrAdd(name, _ => new(() => new(200, "application/octet-stream", bake()))).Value;
        }

        return Painted.Get(name);
    }

    /// <summary>The PNG files of pictures, kept until they fill their share of memory.</summary>
    sealed class PictureCache
    {
        readonly ConcurrentDictionary<string, Lazy<ServerResponse>> files = new();
        long bytes;

        public ServerResponse Get(string name)
        {
            if (files.Count >= CacheLimit || Interlocked.Read(ref bytes) > PictureBytes)
            {
                files.Clear();
                Interlocked.Exchange(ref bytes, 0);
            }
            return files.GetOrAdd(name, _ => new(() => Paint(name))).Value;
        }

        ServerResponse Paint(string name)
        {
            if (Pictures.Png(name) is not { } png)
                return ServerResponse.Failure(404, $"There is no picture or bundle named {name}.");
            Interlocked.Add(ref bytes, png.Length);
            return new(200, "image/png", png);
        }
    }

    [GeneratedRegex(@"^[A-Za-z0-9_-]{1,200}(\.[a-z]+)?$")]
    private static partial Regex FlatName();
}
