/*
 * Holds one share for each bone in a value of fixed size, so that Cage can add and scale
 * influences with the same weights as positions. Nothing here normalises: shares that add up to 1
 * stay so only in blends whose weights do too.
 */
using System.Runtime.CompilerServices;

namespace Zaltimora.Art;

/// <summary>How much each bone of the rig moves a point.</summary>
[InlineArray(BoneCount)]
struct Influence
{
    /// <summary>
    /// Relies on RightFingertips being the last bone in the enum.
    /// </summary>
    const int BoneCount = (int)Bone.RightFingertips + 1;

    float first;

    public static implicit operator Influence(Bone bone)
    {
        Influence result = default;
        result[(int)bone] = 1;
        return result;
    }

    /// <summary>
    /// The parameter is a copy, so writing to it leaves the caller's value alone.
    /// </summary>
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

    public readonly BoneWeights ToWeights()
    {
        Span<(int, float)> shares = stackalloc (int, float)[BoneCount];
        for (var i = 0; i < BoneCount; i++)
            shares[i] = (i, this[i]);
        return BoneWeights.Of(shares);
    }
}
