namespace Zaltimora.Art;

/// <summary>The bones of every figure, parents before children. The value is the bone's index in a skinned mesh.</summary>
public enum Bone
{
    Root,
    Pelvis,
    Spine,
    Chest,
    Neck,
    Head,
    LeftClavicle,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightClavicle,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftCalf,
    LeftFoot,
    LeftToe,
    RightThigh,
    RightCalf,
    RightFoot,
    RightToe,
    LeftFingers,
    LeftFingertips,
    RightFingers,
    RightFingertips,
}

/// <summary>
/// The skeleton that all figures share. At rest he stands on y = 0 facing +z, with +x to his right, his arms in a
/// relaxed A with the palms towards the thighs, and no bone is rotated.
/// </summary>
public static class Rig
{
    public const float Height = 1.82f;

    static readonly Joint[] Joints =
    [
        new("Bip001", null, new(0, 0.98f, 0)),
        new("Bip001 Pelvis", Bone.Root, new(0, 0.98f, 0)),
        new("Bip001 Spine", Bone.Pelvis, new(0, 1.08f, 0)),
        new("Bip001 Spine1", Bone.Spine, new(0, 1.26f, 0)),
        new("Bip001 Neck", Bone.Chest, new(0, 1.52f, -0.02f)),
        new("Bip001 Head", Bone.Neck, new(0, 1.63f, -0.005f)),
        .. Arm("L", -1, Bone.LeftClavicle),
        .. Arm("R", 1, Bone.RightClavicle),
        .. Leg("L", -1, Bone.LeftThigh),
        .. Leg("R", 1, Bone.RightThigh),
        .. Fingers("L", -1, Bone.LeftHand, Bone.LeftFingers),
        .. Fingers("R", 1, Bone.RightHand, Bone.RightFingers),
    ];

    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    public static string Name(Bone bone) => Joints[(int)bone].Name;

    public static Bone? Parent(Bone bone) => Joints[(int)bone].Parent;

    /// <summary>The names from the root bone down to this one, joined by slashes.</summary>
    public static string Path(Bone bone) => Parent(bone) is { } parent ? $"{Path(parent)}/{Name(bone)}" : Name(bone);

    /// <summary>Where the joint is at rest, in the figure's space.</summary>
    public static Vector3 Rest(Bone bone) => Joints[(int)bone].Rest;

    /// <summary>Where the joint is at rest, from its parent.</summary>
    public static Vector3 Offset(Bone bone) => Rest(bone) - (Parent(bone) is { } parent ? Rest(parent) : default);

    /// <summary>The same bone on the other side; a bone of the trunk is its own mirror.</summary>
    public static Bone Mirror(Bone bone) =>
        bone switch
        {
            >= Bone.RightFingers => bone - 2,
            >= Bone.LeftFingers => bone + 2,
            >= Bone.LeftClavicle and <= Bone.LeftHand or >= Bone.LeftThigh and <= Bone.LeftToe => bone + 4,
            >= Bone.RightClavicle => bone - 4,
            _ => bone,
        };

    static Joint[] Arm(string side, float x, Bone first) =>
        [
            new($"Bip001 {side} Clavicle", Bone.Chest, new(0.03f * x, 1.47f, -0.005f)),
            new($"Bip001 {side} UpperArm", first, new(0.195f * x, 1.44f, -0.015f)),
            new($"Bip001 {side} Forearm", first + 1, new(0.333f * x, 1.18f, -0.025f)),
            new($"Bip001 {side} Hand", first + 2, new(0.453f * x, 0.952f, 0)),
        ];

    static Joint[] Leg(string side, float x, Bone first) =>
        [
            new($"Bip001 {side} Thigh", Bone.Pelvis, new(0.095f * x, 0.94f, 0)),
            new($"Bip001 {side} Calf", first, new(0.11f * x, 0.52f, 0.012f)),
            new($"Bip001 {side} Foot", first + 1, new(0.12f * x, 0.095f, -0.02f)),
            new($"Bip001 {side} Toe0", first + 2, new(0.12f * x, 0.03f, 0.115f)),
        ];

    /// <summary>The four fingers of a hand close as one.</summary>
    static Joint[] Fingers(string side, float x, Bone hand, Bone first) =>
        [
            new($"Bip001 {side} Fingers", hand, new(0.497f * x, 0.861f, 0.01f)),
            new($"Bip001 {side} Fingertips", first, new(0.513f * x, 0.82f, 0.014f)),
        ];

    readonly record struct Joint(string Name, Bone? Parent, Vector3 Rest);
}
