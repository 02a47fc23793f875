using System.Runtime.CompilerServices;

namespace Zaltimora.Art;

/// <summary>How much surface there is in each part of a room, for a quick answer to "how much light gets through here?".</summary>
sealed class Clutter
{
    public const float Cell = 0.06f;

    readonly Vector3 corner;
    readonly int width;
    readonly int height;
    readonly int depth;

    /// <summary>For each cell, the filled cells in the box between it and the corner.</summary>
    readonly int[] sums;

    public Clutter(MeshBuilder things, Bounds room)
    {
        corner = room.Min - new Vector3(2 * Cell);
        var cells = room.Size / Cell + new Vector3(5);
        (width, height, depth) = ((int)cells.X, (int)cells.Y, (int)cells.Z);
        sums = new int[width * height * depth];

        var (vertices, indices) = (things.Vertices, things.Indices);
        for (var i = 0; i < indices.Count; i += 3)
            Fill(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
        SumAlong(1, width);
        SumAlong(width, height);
        SumAlong(width * height, depth);
    }

    /// <summary>The share of a cube that is blocked, where one sheet right across it counts as all.</summary>
    /// <param name="reach">The cells from the cube's middle to its faces.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Cover(Vector3 centre, int reach)
    {
        var cell = (centre - corner) / Cell;
        var (x0, x1) = Span(cell.X, width);
        var (y0, y1) = Span(cell.Y, height);
        var (z0, z1) = Span(cell.Z, depth);
        var side = 2 * reach + 1;
        return Math.Min(1, (float)(Layer(z1) - Layer(z0)) / (side * side));

        (int, int) Span(float middle, int count) =>
            (Math.Clamp((int)middle - reach - 1, 0, count - 1), Math.Clamp((int)middle + reach, 0, count - 1));

        int Layer(int z) => sums[At(x1, y1, z)] - sums[At(x0, y1, z)] - sums[At(x1, y0, z)] + sums[At(x0, y0, z)];
    }

    int At(int x, int y, int z) => (z * height + y) * width + x;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var (along, across) = (Steps(b - a), Steps(c - a));
        for (var i = 0; i <= along; i++)
        for (var j = 0; j * along <= (along - i) * across; j++)
        {
            var cell = (a + (b - a) * i / along + (c - a) * j / across - corner) / Cell;
            if (cell is { X: >= 1, Y: >= 1, Z: >= 1 } && cell.X < width && cell.Y < height && cell.Z < depth)
                sums[At((int)cell.X, (int)cell.Y, (int)cell.Z)] = 1;
        }

        static int Steps(Vector3 edge) => 1 + (int)(edge.Length() / Cell * 1.3f);
    }

    void SumAlong(int stride, int count)
    {
        for (var run = 0; run < sums.Length; run += stride * count)
        for (var i = run + stride; i < run + stride * count; i++)
            sums[i] += sums[i - stride];
    }
}
