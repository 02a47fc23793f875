using System.Buffers;
using System.Runtime.InteropServices;

namespace Zaltimora.Engine.UI;

/// <summary>A corner of a triangle: pixels from the top left of the display, and premultiplied RGBA bytes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Colour);

/// <summary>A rectangle of whole pixels, from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelRect Between(int left, int top, int right, int bottom) =>
        new(left, top, right - left, bottom - top);

    public PixelRect Intersect(PixelRect other) =>
        Between(
            Math.Max(X, other.X),
            Math.Max(Y, other.Y),
            Math.Min(Right, other.Right),
            Math.Min(Bottom, other.Bottom)
        );

    /// <summary>
    /// What is left once a band that the cover hides is cut away: one that runs right across the rectangle at an edge.
    /// A cover that would leave a hole in the middle cuts nothing.
    /// </summary>
    public PixelRect Without(PixelRect cover)
    {
        if (cover.IsEmpty || IsEmpty)
            return this;
        var (across, down) = (cover.X <= X && cover.Right >= Right, cover.Y <= Y && cover.Bottom >= Bottom);
        var (top, bottom, left, right) = (Y, Bottom, X, Right);
        if (across && cover.Y <= top && cover.Bottom > top)
            top = cover.Bottom;
        else if (across && cover.Bottom >= bottom && cover.Y < bottom)
            bottom = cover.Y;
        else if (down && cover.X <= left && cover.Right > left)
            left = cover.Right;
        else if (down && cover.Right >= right && cover.X < right)
            right = cover.X;
        return bottom <= top || right <= left ? default : Between(left, top, right, bottom);
    }
}

/// <summary>One draw call: a run of vertices, three to a triangle, with their texture and scissor rectangle.</summary>
public readonly record struct UiBatch(Texture Texture, PixelRect Clip, int Start, int Count);

/// <summary>
/// A canvas as the renderer takes it: each pixel is texture times colour, blended as premultiplied alpha, with no
/// depth test and no culling. Edges are already soft, so it needs no anti-aliasing.
/// </summary>
public sealed class UiMesh
{
    readonly List<UiBatch> batches = [];
    readonly List<PixelRect> covers = [];
    UiVertex[] vertices = [];
    int count;

    public ReadOnlySpan<UiVertex> Vertices => vertices.AsSpan(0, count);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Rectangles that it paints over in solid colour, so that whatever is drawn there before it is never seen.</summary>
    public ReadOnlySpan<PixelRect> Covers => CollectionsMarshal.AsSpan(covers);

    internal void Clear()
    {
        count = 0;
        batches.Clear();
        covers.Clear();
    }

    internal void Cover(PixelRect area)
    {
        if (!area.IsEmpty)
            covers.Add(area);
    }

    internal void Add(Texture texture, PixelRect clip, params ReadOnlySpan<UiVertex> triangles)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { Count = last.Count + triangles.Length };
        else
            batches.Add(new(texture, clip, count, triangles.Length));
        if (count + triangles.Length > vertices.Length)
            Grow(count + triangles.Length);
        triangles.CopyTo(vertices.AsSpan(count));
        count += triangles.Length;
    }

    // Every scene brings new canvases, which grow through the same sizes.
    void Grow(int least)
    {
        var larger = ArrayPool<UiVertex>.Shared.Rent(least);
        Vertices.CopyTo(larger);
        ArrayPool<UiVertex>.Shared.Return(vertices);
        vertices = larger;
    }
}
