/*
 * Rasterises triangles on the processor, looking straight along the z axis without perspective.
 * Picture calls Draw, which turns each piece's vertices into picture space and hands the triangles
 * to Fill; Fill tests every covered pixel against a shared depth buffer and asks Shade for its
 * colour. Drawing happens at twice the wanted size and is then painted down to Side. Colours are
 * premultiplied by alpha throughout, in the range 0 to 255.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>
/// Draws meshes into a small lit picture without a graphics card, so that the server can make an item's icon from the
/// very mesh and texture that the footballer wears.
/// </summary>
/// <param name="Centre">The point in the middle of the picture.</param>
/// <param name="Span">How many metres the picture is wide.</param>
/// <param name="Yaw">How far the subject is turned from facing the onlooker, in degrees.</param>
/// <param name="Pitch">How far it is tipped towards him.</param>
sealed record StillLife(Vector3 Centre, float Span, float Yaw = 0, float Pitch = 0)
{
    /// <summary>
    /// The light comes from above, in front and the picture's left, since Draw puts +x on the left.
    /// </summary>
    static readonly Vector3 Key = Vector3.Normalize(new(0.45f, 0.6f, 0.7f));
    /// <summary>
    /// Halfway between the light and the onlooker, who is at +z. It must stay below Key, because
    /// static fields are initialised in order.
    /// </summary>
    static readonly Vector3 Highlight = Vector3.Normalize(Key + Vector3.UnitZ);

    /// <summary>In pixels.</summary>
    public int Side { get; init; } = 256;

    int Samples => 2 * Side;

    public Texture Picture(string name, params Piece[] pieces)
    {
        var whole = SKRect.Create(Side, Side);
        var drawn = Texture.Painted(name, Side, Side, canvas => Draw(name, pieces).PaintOn(canvas, whole));
        return Texture.Painted(name, Side, Side, canvas => Held(drawn)!.PaintOn(canvas, whole));
    }

    static Vector4 Sample(Texture texture, Vector2 uv)
    {
        // Takes the nearest texel without blending. A coordinate of 1 in a texture 256 wide gives
        // 256, which is clamped to 255.
        var x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        var y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        var texel = texture.Pixels.AsSpan((y * texture.Width + x) * 4, 4);
        return new(texel[0], texel[1], texel[2], texel[3]);
    }

    /// <summary>
    /// Passes null through, so a piece without a decal stays without one.
    /// </summary>
    static Texture? Held(Texture? texture) =>
        texture is null ? null : new(texture.Name, texture.Width, texture.Height, texture.Pixels);

    /// <summary>
    /// Twice the signed area in x and y, ignoring z; the sign tells which way the triangle faces.
    /// </summary>
    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Vector4 Shade(Piece piece, Vector3 normal, Vector2 uv, bool outside)
    {
        var colour = Sample(piece.Texture, uv);
        if (piece.Decal is { } decal && Sample(decal, uv) is var over)
            colour = colour * (1 - over.W / 255) + over;
        if (!outside)
            return new(colour.AsVector3() * 0.35f, colour.W);

        // Runs from 0.56 facing away from the light to 1.08 facing it.
        var light = 0.56f + 0.52f * MathF.Max(Vector3.Dot(normal, Key), 0);
        var edge = 1 - MathF.Abs(normal.Z);
        var shine = piece.Gloss * 0.4f * Maths.SmoothStep(0.92f, 1.02f, Vector3.Dot(normal, Highlight));
        var glow = new Vector3(0.18f, 0.24f, 0.3f) * edge * edge * edge + new Vector3(shine);
        // Capped at alpha, which a premultiplied colour must not exceed.
        return new(Vector3.Min(colour.AsVector3() * light + glow * colour.W, new(colour.W)), colour.W);
    }

    // Icons are wanted the moment a screen opens, before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Span<byte> pixels, Span<float> nearest, Piece piece, in Vertex a, in Vertex b, in Vertex c)
    {
        var area = Area(a.Position, b.Position, c.Position);
        // A triangle seen edge-on would divide by zero below. One seen from behind is dropped
        // unless the piece is open.
        if (area == 0 || area < 0 && !piece.IsOpen)
            return;

        // Clipped to the picture; for a triangle wholly outside it, the loops do not run.
        var from = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), default);
        var to = Vector3.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)), new(Samples - 1));
        for (var y = (int)from.Y; y <= to.Y; y++)
        for (var x = (int)from.X; x <= to.X; x++)
        {
            var at = new Vector3(x + 0.5f, y + 0.5f, 0);
            // Dividing by the signed area makes the shares positive inside the triangle whichever
            // way it faces.
            var (u, v) = (Area(at, b.Position, c.Position) / area, Area(a.Position, at, c.Position) / area);
            var w = 1 - u - v;
            var depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
            var index = y * Samples + x;
            // The third share carries the rounding of the subtraction, hence its slack. At equal
            // depth the earlier triangle wins.
            if (u < 0 || v < 0 || w < -1e-5f || depth <= nearest[index])
                continue;

            // Stored for see-through pixels too, so whatever should show through them has to be
            // drawn earlier; Surface.ToMesh puts fading triangles last for the same reason.
            nearest[index] = depth;
            var normal = (u * a.Normal + v * b.Normal + w * c.Normal).Unit();
            var colour = Shade(piece, normal, u * a.Uv + v * b.Uv + w * c.Uv, outside: area > 0);
            colour *= Maths.Clamp01(u * a.Colour.A + v * b.Colour.A + w * c.Colour.A);
            var pixel = pixels.Slice(index * 4, 4);
            // What is already there shows through by the alpha left over. Below, colours are cut
            // down but alpha is rounded, so a colour within its alpha stays within it.
            colour += new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) * (1 - colour.W / 255);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = (
                (byte)colour.X,
                (byte)colour.Y,
                (byte)colour.Z,
                (byte)(colour.W + 0.5f)
            );
        }
    }

    Texture Draw(string name, Piece[] pieces)
    {
        var pixels = new byte[Samples * Samples * 4];
        var nearest = ArrayPool<float>.Shared.Rent(Samples * Samples);
        // A rented array may hold old values and be longer than asked for. Larger depth is nearer,
        // so it starts at the lowest.
        Array.Fill(nearest, float.MinValue);
        var turn = Maths.Euler(Pitch, 0, 0) * Maths.Euler(0, Yaw, 0);
        foreach (
            var piece in pieces.Select(piece =>
                piece with
                {
                    Texture = Held(piece.Texture)!,
                    Decal = Held(piece.Decal),
                }
            )
        )
        {
            // A copy, because the loop overwrites positions and normals and the mesh must stay as
            // it was.
            var corners = piece.Mesh.Vertices.ToArray();
            foreach (ref var corner in corners.AsSpan())
            {
                // Flipping both x and y is a half turn, so triangles keep their winding. With Span
                // 0.5 and 512 samples, a point 0.125 along +x from Centre lands at (0.5 - 0.25) *
                // 512 = 128.
                var seen = turn.Apply(corner.Position - Centre) * new Vector3(-1, -1, 1) / Span;
                (corner.Position, corner.Normal) = (
                    (new Vector3(0.5f, 0.5f, 0) + seen) * Samples,
                    turn.Apply(corner.Normal)
                );
            }
            var indices = piece.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
                Fill(pixels, nearest, piece, corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
        }
        ArrayPool<float>.Shared.Return(nearest);
        return new Texture(name, Samples, Samples, pixels);
    }

    /// <summary>One textured mesh. An open one, such as a shirt, also shows its inside.</summary>
    public sealed record Piece(Mesh Mesh, Texture Texture, Texture? Decal = null, float Gloss = 0, bool IsOpen = false);
}
