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

    public Posture Turned(Quaternion by) => new(by.Apply(Root), [by * Rotations[0], .. Rotations[1..]]);

    /// <summary>Part of the way from another posture to this one, at this one's place on the ground.</summary>
    public Posture From(Posture other, float share) =>
        new(
            Root with
            {
                Y = float.Lerp(other.Root.Y, Root.Y, share),
            },
            [.. other.Rotations.Zip(Rotations, (from, to) => Quaternion.Slerp(from, to, share))]
        );
}
