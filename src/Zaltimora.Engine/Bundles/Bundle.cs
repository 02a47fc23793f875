using System.IO.Compression;
using System.Text;

namespace Zaltimora.Engine;

/// <summary>
/// Named assets in one file. The bundle knows only bytes: whoever loads an asset says how to decode it.
/// </summary>
/// <remarks>The file is a signature, then one zlib stream: a count, and for each asset a name, a length and bytes.</remarks>
public sealed class Bundle
{
    const int LargestAsset = 256 * 1024 * 1024;

    readonly Dictionary<string, byte[]> assets;
    readonly Dictionary<string, object> loaded = [];

    Bundle(Dictionary<string, byte[]> assets) => this.assets = assets;

    static ReadOnlySpan<byte> Signature => "ZBN1"u8;

    public IReadOnlyCollection<string> Names => assets.Keys;

    public static byte[] Pack(IEnumerable<KeyValuePair<string, byte[]>> assets)
    {
        var entries = assets.ToList();
        using var file = new MemoryStream();
        file.Write(Signature);
        using (var writer = new BinaryWriter(new ZLibStream(file, CompressionLevel.Fastest), Encoding.UTF8))
        {
            writer.Write(entries.Count);
            foreach (var (name, bytes) in entries)
            {
                writer.Write(name);
                writer.Write(bytes.Length);
                writer.Write(bytes);
            }
        }
        return file.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole bundle.</exception>
    public static Bundle Read(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
            throw new InvalidDataException("Not a bundle.");

        var packed = new MemoryStream(file, Signature.Length, file.Length - Signature.Length);
        using var reader = new BinaryReader(new ZLibStream(packed, CompressionMode.Decompress), Encoding.UTF8);
        try
        {
            var assets = new Dictionary<string, byte[]>();
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var name = reader.ReadString();
                var length = reader.ReadInt32();
                if (length is < 0 or > LargestAsset)
                    throw new InvalidDataException("The bundle is damaged.");
                reader.BaseStream.ReadExactly(assets[name] = new byte[length]);
            }

            // Reading past the last asset is what makes the stream verify its checksum.
            return reader.BaseStream.ReadByte() < 0
                ? new(assets)
                : throw new InvalidDataException("The bundle is damaged.");
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            throw new InvalidDataException("The bundle is cut short or damaged.", failure);
        }
    }

    /// <summary>An asset's bytes, for a caller that wants its own copy of what they describe.</summary>
    public byte[]? Bytes(string name) => assets.GetValueOrDefault(name);

    /// <summary>The asset of that name, decoded once and shared; null when the bundle has none.</summary>
    public T? Load<T>(string name, Func<byte[], T?> decode)
        where T : class
    {
        if (loaded.TryGetValue(name, out var known))
            return known as T;
        if (Bytes(name) is not { } bytes || decode(bytes) is not { } asset)
            return null;

        loaded[name] = asset;
        return asset;
    }

    /// <summary>Lets go of every asset. With <paramref name="destroyLoaded"/>, those handed out are disposed too.</summary>
    public void Unload(bool destroyLoaded)
    {
        if (destroyLoaded)
            foreach (var asset in loaded.Values.OfType<IDisposable>())
                asset.Dispose();
        loaded.Clear();
        assets.Clear();
    }
}
