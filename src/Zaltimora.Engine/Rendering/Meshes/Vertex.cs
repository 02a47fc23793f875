using System.Runtime.InteropServices;

namespace Zaltimora.Engine;

/// <summary>A corner of a mesh, laid out as the GPU reads it. Uv (0, 0) is a picture's top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour, BoneWeights Skin = default)
{
    public Vertex(Vector3 position, Vector2 uv = default, BoneWeights skin = default)
        : this(position, Vector3.Zero, uv, Colour.White, skin) { }
}

/// <summary>The bones that move a vertex, at most four, as indexes into a <see cref="Skeleton"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Of(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);

    /// <summary>Adds up the shares of each bone, keeps the four largest and scales them to a sum of one.</summary>
    public static BoneWeights Of(params ReadOnlySpan<(int Bone, float Weight)> shares)
    {
        Span<float> totals = stackalloc float[Skeleton.MaxBones];
        foreach (var (bone, weight) in shares)
            totals[bone] += weight;

        Span<byte> bones = stackalloc byte[4];
        var weights = Vector4.Zero;
        for (var slot = 0; slot < 4; slot++)
        {
            var best = 0;
            for (var bone = 1; bone < totals.Length; bone++)
                if (totals[bone] > totals[best])
                    best = bone;
            (bones[slot], weights[slot], totals[best]) = ((byte)best, totals[best], 0);
        }
        var sum = Vector4.Sum(weights);
        return new(bones[0], bones[1], bones[2], bones[3], sum > 0 ? weights / sum : Vector4.UnitX);
    }

    public int Bone(int slot) =>
        slot switch
        {
            0 => Bone0,
            1 => Bone1,
            2 => Bone2,
            _ => Bone3,
        };
}
