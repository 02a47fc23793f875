/*
 * Turns a distance down the right arm, or a height on the right leg or trunk, into a ring of
 * points and a blend of bones. The body and clothing builders string such rings together and hand
 * Trunk, Arm or Leg to the cage as the weight of each point. Weights depend on position alone, so
 * skin and cloth at one place follow the same bones. Limb rings have eight points and begin at the
 * front; trunk arcs are open halves that the builders mirror.
 */
using static Zaltimora.Art.Sculpt;

namespace Zaltimora.Art;

/// <summary>
/// The cross-sections of the right arm and leg, and which bones move each place. Skin and cloth are both cut from
/// these, so they bend alike and one never shows through the other.
/// </summary>
static class Anatomy
{
    /// <summary>Distances down the arm from the shoulder joint.</summary>
    public const float Elbow = 0.295f,
        Wrist = 0.553f;

    /// <summary>Subdivision shrinks a loop of eight by this much.</summary>
    const float Shrinkage = 0.925f;

    /// <summary>
    /// Two straight stretches meet at the elbow: 0.424 is half way down the forearm, since (0.424 -
    /// 0.295) / 0.258 = 0.5. Lerp does not clamp, so a negative distance gives a point before the
    /// shoulder joint, which the arm and sleeve charts use as their start.
    /// </summary>
    public static Vector3 AlongArm(float distance) =>
        distance <= Elbow
            ? Vector3.Lerp(Rig.Rest(Bone.RightUpperArm), Rig.Rest(Bone.RightForearm), distance / Elbow)
            : Vector3.Lerp(Rig.Rest(Bone.RightForearm), Rig.Rest(Bone.RightHand), (distance - Elbow) / (Wrist - Elbow));

    /// <summary>The direction from the arm's axis to the back of the hand.</summary>
    public static Vector3 ArmOutward => new(0.883f, 0.469f, 0);

    /// <summary>
    /// Ease is added to the width, front and back alike, in metres. A positive one lifts cloth off
    /// the skin, and a negative one sinks an edge beneath it.
    /// </summary>
    public static IEnumerable<Vector3> ArmLoop(float distance, float ease = 0)
    {
        var width = Graph(
            distance,
            (0.1f, 0.055f),
            (0.2f, 0.054f),
            (0.29f, 0.042f),
            (0.37f, 0.052f),
            (0.45f, 0.038f),
            (0.53f, 0.026f)
        );
        var front = Graph(
            distance,
            (0.1f, 0.057f),
            (0.2f, 0.064f),
            (0.29f, 0.037f),
            (0.37f, 0.054f),
            (0.45f, 0.041f),
            (0.53f, 0.03f)
        );
        var back = Graph(
            distance,
            (0.1f, 0.063f),
            (0.2f, 0.057f),
            (0.29f, 0.046f),
            (0.37f, 0.049f),
            (0.45f, 0.038f),
            (0.53f, 0.03f)
        );
        return Loop(AlongArm(distance), ArmOutward, width + ease, front + ease, back + ease);
    }

    /// <summary>
    /// Takes a height above the ground, not a distance down the limb as the arm does, so rings
    /// listed from the top have falling values.
    /// </summary>
    public static IEnumerable<Vector3> LegLoop(float y, float ease = 0)
    {
        var x = Graph(y, (0.1f, 0.12f), (0.38f, 0.117f), (0.52f, 0.108f), (0.64f, 0.104f), (0.86f, 0.098f));
        var z = Graph(y, (0.1f, -0.02f), (0.38f, -0.006f), (0.52f, 0.012f), (0.75f, 0.008f), (0.9f, 0));
        var width = Graph(
            y,
            (0.1f, 0.037f),
            (0.17f, 0.034f),
            (0.27f, 0.046f),
            (0.38f, 0.069f),
            (0.47f, 0.051f),
            (0.53f, 0.056f),
            (0.62f, 0.076f),
            (0.74f, 0.085f)
        );
        var front = Graph(
            y,
            (0.1f, 0.047f),
            (0.17f, 0.038f),
            (0.27f, 0.047f),
            (0.38f, 0.056f),
            (0.47f, 0.048f),
            (0.53f, 0.064f),
            (0.57f, 0.059f),
            (0.62f, 0.082f),
            (0.74f, 0.095f)
        );
        var back = Graph(
            y,
            (0.1f, 0.044f),
            (0.17f, 0.039f),
            (0.27f, 0.052f),
            (0.38f, 0.088f),
            (0.47f, 0.06f),
            (0.53f, 0.052f),
            (0.62f, 0.072f),
            (0.74f, 0.09f)
        );
        return Loop(new(x, y, z), Vector3.UnitX, width + ease, front + ease, back + ease);
    }

    /// <summary>
    /// Point 0 is at the front, 2 on the outward side, 4 at the back and 6 on the inner side.
    /// Bridged rings are paired by index, so a ring that began elsewhere would twist the surface.
    /// </summary>
    public static IEnumerable<Vector3> Loop(Vector3 centre, Vector3 outward, float width, float front, float back)
    {
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = SinCos(i * 45);
            // Dividing by the shrinkage makes the cage larger than asked, so that the subdivided
            // ring comes back to size: 0.05 is placed at about 0.054.
            yield return centre + (outward * sin * width + Vector3.UnitZ * cos * (cos > 0 ? front : back)) / Shrinkage;
        }
    }

    /// <summary>The right half of a rounded-square section of the trunk, from the breastbone to the spine.</summary>
    public static IEnumerable<Vector3> TrunkArc(int steps, float y, float width, float front, float back)
    {
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = SinCos(i * 180f / steps);
            // Powers below one push the section out towards its corners: at 45 degrees the width
            // factor is about 0.74 instead of 0.71. The cosine loses its sign here, so back must
            // be passed as a negative depth, whereas Loop takes a positive one.
            yield return new(
                width * MathF.Pow(sin, 0.88f),
                y,
                MathF.Pow(MathF.Abs(cos), 0.78f) * (cos > 0 ? front : back)
            );
        }
    }

    /// <summary>
    /// Each mix is laid over the one before, so the order runs from the hips upwards: thigh and
    /// pelvis, then spine, chest and collarbone. Behind the body the thigh takes at most 0.85,
    /// which leaves the seat partly with the pelvis.
    /// </summary>
    public static Influence Trunk(Vector3 point)
    {
        var hips = Influence.Mix(Bone.Pelvis, Bone.RightThigh, Ramp(point.Y, 1.04f, 0.8f) * (point.Z < 0 ? 0.85f : 1));
        var waist = Influence.Mix(hips, Bone.Spine, Ramp(point.Y, 1.01f, 1.15f));
        var chest = Influence.Mix(waist, Bone.Chest, Ramp(point.Y, 1.16f, 1.33f));
        var shoulder = Ramp(point.Y, 1.28f, 1.45f) * Ramp(point.X, 0.06f, 0.19f);
        return Influence.Mix(chest, Bone.RightClavicle, shoulder * 0.85f);
    }

    public static Influence Arm(Vector3 point)
    {
        var shoulder = Rig.Rest(Bone.RightUpperArm);
        // Projects the point on the straight line from shoulder to wrist, so the whole ring round
        // the arm bends together. The elbow blends from 0.255 to 0.335, and the hand takes over
        // from 0.513 to 0.573.
        var distance = Vector3.Dot(point - shoulder, Vector3.Normalize(AlongArm(Wrist) - shoulder));
        var arm = Influence.Mix(Bone.RightUpperArm, Bone.RightForearm, Ramp(distance, Elbow - 0.04f, Elbow + 0.04f));
        return Influence.Mix(arm, Bone.RightHand, Ramp(distance, Wrist - 0.04f, Wrist + 0.02f));
    }

    public static Influence Leg(Vector3 point)
    {
        // Above 0.88 this is the trunk's own blend, so the waist of the shorts moves with the hem
        // of the shirt over it. The knee then blends from 0.575 down to 0.465, and the foot from
        // 0.17 to 0.1.
        var thigh = Influence.Mix(Trunk(point), Bone.RightThigh, Ramp(point.Y, 0.88f, 0.78f));
        var leg = Influence.Mix(thigh, Bone.RightCalf, Ramp(point.Y, 0.575f, 0.465f));
        var foot = Influence.Mix(Bone.RightFoot, Bone.RightToe, Ramp(point.Z, 0.08f, 0.14f));
        return Influence.Mix(leg, foot, Ramp(point.Y, 0.17f, 0.1f));
    }
}
