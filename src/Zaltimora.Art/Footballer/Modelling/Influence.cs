using System.Runtime.CompilerServices;

namespace Zaltimora.Art;

/// <summary>How much each bone of the rig moves a point.</summary>
[InlineArray(BoneCount)]
struct Influence
{
    const int BoneCount = (int)Bone.RightToe + 1;

    float first;

    public static implicit operator Influence(Bone bone)
    {
        Influence result = default;
        result[(int)bone] = 1;
        return result;
    }

    public static Influence operator +(Influence a, Influence b)
    {
        for (var i = 0; i < BoneCount; i++)
            a[i] += b[i];
        return a;
    }

    public static Influence operator *(Influence a, float share)
    {
        for (var i = 0; i < BoneCount; i++)
            a[i] *= share;
        return a;
    }

    public static Influence Mix(Influence from, Influence to, float t) => from * (1 - t) + to * t;

    public readonly Influence Mirrored()
    {
        Influence result = default;
        for (var i = 0; i < BoneCount; i++)
            result[(int)Rig.Mirror((Bone)i)] = this[i];
        return result;
    }

    /// <summary>The four bones that matter most, with weights that add up to one.</summary>
    public readonly (Vector4 Bones, Vector4 Weights) Strongest()
    {
        var left = this;
        Vector4 bones = default;
        Vector4 weights = default;
        for (var slot = 0; slot < 4; slot++)
        {
            var best = 0;
            for (var i = 1; i < BoneCount; i++)
                best = left[i] > left[best] ? i : best;
            (bones[slot], weights[slot], left[best]) = (best, left[best], 0);
        }
        return (bones, weights / Vector4.Sum(weights));
    }
}
