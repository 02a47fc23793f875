namespace Zaltimora.Art;

/// <summary>What an animator moves. Lengths are in metres, angles in degrees; turns are pitch, yaw and roll.</summary>
enum Control
{
    /// <summary>Where the hips are, in the figure's space.</summary>
    Hips,

    /// <summary>How the hips are turned.</summary>
    Turn,

    /// <summary>How the chest is turned from the hips.</summary>
    Spine,

    /// <summary>How the head is turned in the figure's space, as far as the neck allows.</summary>
    Look,

    /// <summary>The point of the sole under the ball of the foot, in the figure's space.</summary>
    Foot,

    /// <summary>Heel up, toes out, roll.</summary>
    Ankle,

    /// <summary>A leg that hangs from the hips: thigh forward, thigh out, knee bent.</summary>
    Leg,

    /// <summary>In x, how much the leg follows <see cref="Leg"/> and not <see cref="Foot"/>.</summary>
    Loose,

    /// <summary>Upper arm forward, out, and twisted outwards.</summary>
    Arm,

    /// <summary>Elbow bent, shoulder raised.</summary>
    Elbow,

    /// <summary>Hand bent towards the palm, palm turned forwards, grip from 0 (at ease) to 1 (a fist).</summary>
    Wrist,
}

/// <summary>The value is the sign of x on that side.</summary>
enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>A value for every <see cref="Control"/>; those of the limbs have one for each side.</summary>
sealed class Pose
{
    public const int Size = 2 * ((int)Control.Wrist + 1);

    public static Side[] Sides { get; } = [Side.Left, Side.Right];

    public Vector3[] Values { get; } = new Vector3[Size];

    public ref Vector3 this[Control control, Side side = Side.Left] => ref Values[Slot(control, side)];

    public static int Slot(Control control, Side side) =>
        2 * (int)control + (control >= Control.Foot && side == Side.Right ? 1 : 0);
}
