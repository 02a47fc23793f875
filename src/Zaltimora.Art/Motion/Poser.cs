/*
 * Solves a pose into bone rotations, each relative to its parent bone. Solve turns the pelvis,
 * spine and head, then lowers the hips as far as planted feet need, and only then solves the legs,
 * because they hang from the final hips. RightArm and Leg work out their turns in one common
 * space, and Under makes them relative at the end. An arm is solved as a right one and mirrored,
 * while a leg is solved on its own side. Reach goes the other way, from a wrist's place to arm
 * angles.
 */
namespace Zaltimora.Art;

/// <summary>Turns a <see cref="Pose"/> into bone rotations: two-bone inverse kinematics, foot roll, spine and neck.</summary>
static class Poser
{
    const float HeelLength = 0.19f;
    const float MaxHeelRise = 58;
    const float MaxNeckTurn = 62;
    const float LooseFootDroop = 28;

    static readonly float ThighLength = Rig.Offset(Bone.RightCalf).Length();
    static readonly float ShinLength = Rig.Offset(Bone.RightFoot).Length();
    static readonly float LegReach = (ThighLength + ShinLength) * 0.996f;
    static readonly float ToeHeight = Rig.Rest(Bone.RightToe).Y;
    static readonly Vector3 AnkleFromToe = -Rig.Offset(Bone.RightToe);
    static readonly Vector3 Down = -Vector3.UnitY;

    public static Posture Solve(Pose pose)
    {
        var rotations = new Quaternion[Rig.Bones.Count];
        var pelvis = Maths.Euler(pose[Control.Turn]);
        var (lower, upper) = (Maths.Euler(pose[Control.Spine] * 0.45f), Maths.Euler(pose[Control.Spine] * 0.55f));
        // Look is given in the figure's space, so the turn of the chest is taken off first. Neck
        // and head share what is left.
        var gaze = Quaternion.Conjugate(pelvis * lower * upper) * Maths.Euler(pose[Control.Look]);
        var gazeAngle = 2 * MathF.Acos(MathF.Min(1, MathF.Abs(gaze.W))) * Maths.Radian;
        // This is 1 up to 62 degrees and less beyond: a gaze of 124 gives 0.5, so neck and head
        // together still turn 62.
        var followed = MaxNeckTurn / MathF.Max(gazeAngle, MaxNeckTurn);

        // The root stays upright, for the shadow that hangs on it.
        rotations[(int)Bone.Root] = Quaternion.Identity;
        rotations[(int)Bone.Pelvis] = pelvis;
        rotations[(int)Bone.Spine] = lower;
        rotations[(int)Bone.Chest] = upper;
        rotations[(int)Bone.Neck] = Quaternion.Slerp(Quaternion.Identity, gaze, 0.45f * followed);
        rotations[(int)Bone.Head] = Quaternion.Slerp(Quaternion.Identity, gaze, 0.55f * followed);

        var hips = pose[Control.Hips];
        // Both legs hang from the same hips, so the leg that needs the most decides.
        hips.Y -= Pose.Sides.Max(side => Sag(pose, side, hips + HipJoint(pelvis, side)));
        foreach (var side in Pose.Sides)
        {
            var (clavicle, thigh) = (Of(side, Bone.RightClavicle), Of(side, Bone.RightThigh));
            // The four turns go to consecutive bones from the clavicle on, as those of Leg do from
            // the thigh, so the order of Bone must match both arrays.
            foreach (var (index, turn) in RightArm(pose, side).Index())
                rotations[(int)clavicle + index] = Sided(turn, side);
            Leg(pose, side, hips + HipJoint(pelvis, side), pelvis).CopyTo(rotations, (int)thigh);

            var grip = pose[Control.Wrist, side].Z;
            rotations[(int)Of(side, Bone.RightFingers)] = Sided(Maths.Euler(0, 0, -72 * grip), side);
            rotations[(int)Of(side, Bone.RightFingertips)] = Sided(Maths.Euler(0, 0, -80 * grip), side);
        }
        return new(hips, rotations);
    }

    /// <summary>The arm that puts the right wrist at a point of the resting body, with the elbow raised by an angle.</summary>
    public static (Vector3 Arm, float Elbow) Reach(Vector3 wrist, float elbowRise, float shrug)
    {
        // The shoulder moves with the arm, so each answer is the next guess.
        (Vector3 Arm, float Elbow) guess = default;
        for (var round = 0; round < 4; round++)
        {
            var shoulder =
                Rig.Rest(Bone.RightClavicle) + Clavicle(guess.Arm, shrug).Apply(Rig.Offset(Bone.RightUpperArm));
            guess = Aim(wrist - shoulder, elbowRise);
        }
        return guess;
    }

    static Quaternion Clavicle(Vector3 arm, float shrug)
    {
        // A swing below 45 degrees leaves the shoulder down; one of 105 is halfway and adds 14 of
        // the 28 degrees.
        var raised = Maths.SmoothStep(45, 165, new Vector2(arm.X, arm.Y).Length());
        return Maths.Euler(0, -Math.Clamp(arm.X, -60, 90) * 0.11f, shrug + 28 * raised);
    }

    static (Vector3 Arm, float Elbow) Aim(Vector3 target, float elbowRise)
    {
        var pole = Maths.Euler(0, 0, elbowRise).Apply(new(0, -1, -0.35f));
        var (upperLength, foreLength) = (Rig.Offset(Bone.RightForearm).Length(), Rig.Offset(Bone.RightHand).Length());
        var (upper, fore) = Bend(target, pole, upperLength, foreLength);
        // Undoes Swing: an upper arm that points straight ahead has a Y of 0 and gives 90 forward,
        // 0 outward. With the swing taken off, the forearm's direction holds just the elbow's bend
        // and the arm's twist.
        var swing = Vector2.Normalize(new(upper.Z, upper.X)) * MathF.Acos(-upper.Y) * Maths.Radian;
        var bend = Quaternion.Conjugate(Swing(swing.X, swing.Y)).Apply(fore);
        return (new(swing, MathF.Atan2(bend.X, bend.Z) * Maths.Radian), MathF.Acos(-bend.Y) * Maths.Radian);
    }

    static Quaternion[] RightArm(Pose pose, Side side)
    {
        var (arm, elbow, wrist) = (pose[Control.Arm, side], pose[Control.Elbow, side], pose[Control.Wrist, side]);
        var clavicle = Clavicle(arm, elbow.Y);
        var swing = Swing(arm.X, arm.Y);
        var bent = swing * Maths.Euler(-elbow.X, arm.Z, 0);

        // A twist is shared between two joints, or the skin would wring at one of them.
        var upper = swing * Maths.Euler(0, arm.Z * 0.55f, 0) * Hanging(Bone.RightForearm);
        var fore = bent * Maths.Euler(0, wrist.Y * 0.5f, 0) * Hanging(Bone.RightHand);
        var hand = bent * Maths.Euler(0, wrist.Y, -wrist.X) * Hanging(Bone.RightHand);
        return [clavicle, Under(clavicle, upper), Under(upper, fore), Under(fore, hand)];

        // Turns a bone from its direction at rest to straight down, so that angles of zero mean a
        // hanging arm.
        static Quaternion Hanging(Bone end) => Maths.FromTo(Rig.Offset(end), Down);
    }

    static Quaternion[] Leg(Pose pose, Side side, Vector3 hip, Quaternion pelvis)
    {
        var (place, angles) = (pose[Control.Foot, side], RolledOff(pose, side, hip));
        var foot = Sided(Maths.Euler(angles), side);
        var ankle = Ankle(place, angles, side);
        ankle = Vector3.Lerp(ankle, hip + Softened(ankle - hip), Maths.SmoothStep(0, 0.1f, place.Y));
        // The knee's axis lies between those of the pelvis and the foot, nearer the foot, so that
        // the knee follows the toes without wringing the hip.
        var hinge = Vector3.Lerp(pelvis.Apply(Vector3.UnitX), foot.Apply(Vector3.UnitX), 0.65f);

        var (leg, loose) = (pose[Control.Leg, side], pose[Control.Loose, side].X);
        var looseThigh = pelvis * Sided(Swing(leg.X, leg.Y), side);
        var looseShin = looseThigh * Maths.Euler(leg.Z, 0, 0);
        var looseAnkle = hip + looseThigh.Apply(Down * ThighLength) + looseShin.Apply(Down * ShinLength);
        ankle = Vector3.Lerp(ankle, looseAnkle, loose);
        hinge = Vector3.Lerp(hinge, looseThigh.Apply(Vector3.UnitX), loose);
        foot = Quaternion.Slerp(foot, looseShin * Maths.Euler(LooseFootDroop, 0, 0), loose);
        // Keeps the toe joint from sinking below its resting height when the foot is tilted.
        ankle.Y = MathF.Max(ankle.Y, ToeHeight + MathF.Max(0.04f, foot.Apply(AnkleFromToe).Y));

        // The pole is square to both leg and hinge, which bends the knee forwards. The hinge is
        // then recomputed square to the leg, so that Aimed gets an axis at right angles to both
        // bones.
        var pole = Vector3.Cross(ankle - hip, hinge);
        var (upper, lower) = Bend(ankle - hip, pole, ThighLength, ShinLength);
        hinge = Vector3.Cross(pole, ankle - hip);
        var (thigh, shin) = (Aimed(Bone.RightCalf, upper), Aimed(Bone.RightFoot, lower));
        // Bends the toes back by as much as the heel rises, so that they stay flat until the foot
        // is 0.07 up.
        var toeBend = MathF.Max(angles.X, 0) * (1 - loose) * (1 - Maths.SmoothStep(0, 0.07f, place.Y));
        return [Under(pelvis, thigh), Under(thigh, shin), Under(shin, foot), Maths.Euler(-toeBend, 0, 0)];

        Quaternion Aimed(Bone end, Vector3 direction) =>
            Maths.LookRotation(direction, hinge)
            * Quaternion.Conjugate(Maths.LookRotation(Rig.Offset(Of(side, end)), Vector3.UnitX));
    }

    /// <summary>A leg in the air nears its full length gradually, or the knee would snap straight.</summary>
    static Vector3 Softened(Vector3 leg)
    {
        const float Give = 0.09f;
        // Nothing changes until 0.09 short of LegReach. Beyond that the length only approaches
        // LegReach: a leg of exactly that length comes out 0.033 shorter.
        var excess = leg.Length() - (LegReach - Give);
        return excess <= 0 ? leg : leg.Unit() * (LegReach - Give * MathF.Exp(-excess / Give));
    }

    /// <summary>The foot's angles, with the heel raised as far as a trailing leg needs to keep its toes in place.</summary>
    static Vector3 RolledOff(Pose pose, Side side, Vector3 hip)
    {
        var (place, angles) = (pose[Control.Foot, side], pose[Control.Ankle, side]);
        // A foot 0.3 or more ahead of the hip gets no extra heel rise, and one with its toes up
        // skips the loop.
        var limit = MaxHeelRise * (1 - Maths.SmoothStep(0.1f, 0.3f, place.Z - hip.Z));
        while (angles.X >= 0 && angles.X < limit && Vector3.Distance(Ankle(place, angles, side), hip) > LegReach)
            angles.X += 0.25f;
        return angles;
    }

    /// <summary>How far the hips must sink for a planted foot to reach its place.</summary>
    static float Sag(Pose pose, Side side, Vector3 hip)
    {
        var place = pose[Control.Foot, side];
        var planted = (1 - Maths.SmoothStep(0, 0.08f, place.Y)) * (1 - pose[Control.Loose, side].X);
        // The heel rises first, so the hips sink just for what is still out of reach.
        var leg = hip - Ankle(place, RolledOff(pose, side, hip), side);
        // The highest the hip can be at this horizontal distance. The floor of 0.09 keeps the root
        // real and the height at 0.3 or more.
        var height = MathF.Sqrt(MathF.Max(0.09f, LegReach * LegReach - leg.X * leg.X - leg.Z * leg.Z));
        return planted * MathF.Max(0, leg.Y - height);
    }

    /// <summary>A foot rolls about its ball when the heel is up, and about its heel when the toes are.</summary>
    static Vector3 Ankle(Vector3 place, Vector3 angles, Side side)
    {
        // With the foot flat both pivots give the same ankle, so it does not jump as the pitch
        // crosses zero.
        var pivot = angles.X >= 0 ? new Vector3(0, ToeHeight, 0) : new(0, 0, -HeelLength);
        var fromPivot = AnkleFromToe + new Vector3(0, ToeHeight, 0) - pivot;
        var heading = Sided(Maths.Euler(0, angles.Y, 0), side);
        return place + heading.Apply(pivot) + Sided(Maths.Euler(angles), side).Apply(fromPivot);
    }

    /// <summary>The directions of two bones that reach for a target, their joint pointing towards the pole.</summary>
    static (Vector3 First, Vector3 Second) Bend(Vector3 target, Vector3 pole, float first, float second)
    {
        var along = target.Unit();
        // Keeps the distance above zero for the division below, and the joint slightly bent at
        // full stretch.
        var distance = Math.Clamp(target.Length(), 0.1f, (first + second) * 0.999f);
        var across = (pole - along * Vector3.Dot(pole, along)).Unit();
        // The law of cosines: two bones of 0.4 and a distance of 0.6 put the joint 0.3 along and
        // 0.265 across.
        var advance = (first * first - second * second + distance * distance) / (2 * distance);
        var joint = along * advance + across * MathF.Sqrt(MathF.Max(0, first * first - advance * advance));
        return (joint.Unit(), (along * distance - joint).Unit());
    }

    /// <summary>Swings a hanging right limb along the shortest arc.</summary>
    static Quaternion Swing(float forward, float outward)
    {
        // Both angles make one turn: 30 forward and 40 outward swing the limb by 50 degrees. Near
        // zero the axis has no usable direction, hence the identity.
        var axis = new Vector3(-forward, 0, outward);
        return axis.Length() < 1e-3f ? Quaternion.Identity : Maths.AboutAxis(axis, axis.Length());
    }

    static Vector3 HipJoint(Quaternion pelvis, Side side) => pelvis.Apply(Rig.Offset(Of(side, Bone.RightThigh)));

    static Quaternion Under(Quaternion parent, Quaternion child) => Quaternion.Conjugate(parent) * child;

    static Quaternion Sided(Quaternion right, Side side) => side == Side.Right ? right : Posture.Mirror(right);

    static Bone Of(Side side, Bone right) => side == Side.Right ? right : Rig.Mirror(right);
}
