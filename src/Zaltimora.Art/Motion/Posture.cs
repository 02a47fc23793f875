namespace Zaltimora.Art;

/// <summary>The skeleton at one moment: where its root is, and how each bone is turned from its parent.</summary>
sealed record Posture(Vector3 Root, Quaternion[] Rotations)
{
    public static Quaternion Mirror(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>A point that is fixed to a bone, in the figure's space.</summary>
    public Vector3 Point(Bone bone, Vector3 offset = default)
    {
        var turned = Rotations[(int)bone].Apply(offset);
        return Rig.Parent(bone) is { } parent ? Point(parent, Rig.Offset(bone) + turned) : Root + turned;
    }

    public Posture Mirrored() => new(Mirror(Root), [.. Rig.Bones.Select(b => Mirror(Rotations[(int)Rig.Mirror(b)]))]);

    public Posture Moved(Vector3 by) => this with { Root = Root + by };
}
