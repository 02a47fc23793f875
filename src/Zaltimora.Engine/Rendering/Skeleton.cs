namespace Zaltimora.Engine;

/// <summary>
/// The nodes that bend a skinned mesh. Make it while they stand in the pose that the mesh was modelled in, and share
/// it between all the views of one figure.
/// </summary>
public sealed class Skeleton
{
    public const int MaxBones = 64;

    readonly Node[] bones;
    readonly Matrix4x4[] toBone;

    /// <param name="root">The node in whose space the vertices are given.</param>
    /// <param name="bones">In the order that <see cref="BoneWeights"/> counts them.</param>
    public Skeleton(Node root, IReadOnlyList<Node> bones)
        : this([.. bones], [.. bones.Select(bone => root.WorldMatrix * Inverse(bone.WorldMatrix))]) { }

    internal Skeleton(Node[] bones, Matrix4x4[] toBone)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        (this.bones, this.toBone) = (bones, toBone);
    }

    public IReadOnlyList<Node> Bones => bones;

    /// <summary>For each bone, from the mesh's space to the bone's own.</summary>
    internal ReadOnlySpan<Matrix4x4> ToBone => toBone;

    /// <summary>Takes a vertex that follows this bone alone to where it now is in the world.</summary>
    public Matrix4x4 Pose(int bone) => toBone[bone] * bones[bone].WorldMatrix;

    internal static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
