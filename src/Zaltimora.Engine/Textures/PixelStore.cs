using System.IO.Compression;

namespace Zaltimora.Engine;

/// <summary>
/// Holds a picture's pixels, which are made when they are first wanted. They are seldom needed again once the graphics
/// card has them, so those of a large picture stay only for as long as somebody uses them, and are then made again.
/// </summary>
/// <param name="length">In bytes.</param>
/// <param name="fill">Writes all the pixels.</param>
sealed class PixelStore(int length, Action<Span<byte>> fill)
{
    const int SmallestDropped = 128 * 1024;

    readonly Lock gate = new();
    WeakReference<byte[]>? lent;
    byte[]? kept;
    byte[]? packed;

    /// <summary>Pixels that stay, and may be written to.</summary>
    public PixelStore(byte[] pixels)
        : this(pixels.Length, target => pixels.CopyTo(target)) => kept = pixels;

    /// <summary>Whether they are so dear to make that they are made only once, and kept deflated.</summary>
    public bool Packs { get; init; }

    /// <summary>Whether they are at hand, kept or deflated, so that copying them costs less than making them.</summary>
    public bool IsMade => kept is not null || packed is not null;

    public void Prepare()
    {
        if (Packs && packed is null)
            Get();
    }

    public byte[] Get()
    {
        if (kept is not null)
            return kept;
        lock (gate)
        {
            if (lent is not null && lent.TryGetTarget(out var pixels))
                return pixels;
            Make(pixels = new byte[length]);
            lent = new(pixels);
            if (length < SmallestDropped)
                kept = pixels;
            return pixels;
        }
    }

    public void CopyTo(Span<byte> target)
    {
        lock (gate)
        {
            if (Packs && length < SmallestDropped)
                Get().CopyTo(target);
            else
                Make(target);
        }
    }

    void Make(Span<byte> target)
    {
        if (packed is not null)
        {
            using var inflater = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
            inflater.ReadExactly(target);
            return;
        }

        fill(target);
        if (!Packs || length < SmallestDropped)
            return;
        using var stream = new MemoryStream();
        using (var deflater = new DeflateStream(stream, new ZLibCompressionOptions { CompressionLevel = 2 }))
            deflater.Write(target);
        packed = stream.ToArray();
    }
}
