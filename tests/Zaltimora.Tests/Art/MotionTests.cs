/*
 * Samples each motion sixty times a second and looks for faults that a viewer would notice:
 * sliding feet, joints under the ground, loops that do not close, balls away from the foot and
 * sudden jerks. Each test is a query that selects the offending motions with the bone or the
 * measure, so a failure lists them all at once. The queries share Ticks, which keeps the next
 * sample inside the motion.
 */
using Zaltimora.Art;

namespace Zaltimora.Tests.Art;

public class MotionTests
{
    const float Tick = 1 / 60f;

    [Fact]
    public void A_planted_foot_does_not_slide()
    {
        // A motion with a speed is tested in the form that For(2) gives, one without as it stands.
        Motion[] motions = [.. Motions.All.Select(motion => motion.Speed > 0 ? motion.For(2) : motion)];
        // A step counts only if the toe is planted at both its ends. The slips of the whole motion
        // are added up and may reach 0.04, and the message gives the moment of the largest.
        Assert.Empty(
            from motion in motions
            from toe in (Bone[])[Bone.LeftToe, Bone.RightToe]
            let slips = Ticks(motion)
                .Where(time => IsPlanted(motion, toe, time) && IsPlanted(motion, toe, time + Tick))
                .Select(time =>
                    (time, slip: Vector3.Distance(motion.BoneAt(toe, time), motion.BoneAt(toe, time + Tick)))
                )
            where slips.Sum(step => step.slip) > 0.04f
            select $"{motion.Name} {toe} {slips.Sum(step => step.slip):0.00} {slips.MaxBy(step => step.slip).time:0.00}"
        );

        // Once he is down on the grass, he is meant to slide.
        static bool IsPlanted(Motion motion, Bone toe, float time) =>
            motion.BoneAt(toe, time).Y < Rig.Rest(toe).Y + 0.001f && motion.BoneAt(Bone.Root, time).Y > 0.6f;
    }

    [Fact]
    public void No_joint_sinks_into_the_ground_and_loops_close()
    {
        // Written as a negated "greater than" so that a height that is not a number is reported
        // too, which a plain "at most" would let through.
        Assert.Empty(
            from motion in Motions.All
            from bone in Rig.Bones
            let lowest = Ticks(motion).MinBy(time => motion.BoneAt(bone, time).Y)
            where !(motion.BoneAt(bone, lowest).Y > -0.02f)
            select $"{motion.Name} {bone} {lowest:0.00} {motion.BoneAt(bone, lowest).Y:0.00}"
        );
        Assert.Empty(
            from motion in Motions.All.Where(motion => motion.Loops)
            from bone in Rig.Bones
            where Vector3.Distance(motion.BoneAt(bone, 0), motion.BoneAt(bone, motion.Length)) > 0.005f
            select $"{motion.Name} {bone}"
        );
    }

    [Fact]
    public void The_ball_is_at_the_limb_that_plays_it()
    {
        // The gap runs from a point just off the foot bone to the ball. Below the radius the foot
        // would be inside the ball, and more than 0.12 beyond it the ball would hang in the air.
        Assert.Empty(
            from motion in Motions.All
            from contact in motion.Contacts
            where contact.Bone is Bone.LeftFoot or Bone.RightFoot
            let gap = Vector3.Distance(motion.BoneAt(contact.Bone, contact.Time, new(0, -0.04f, 0.08f)), contact.Ball)
            where gap is < Ball.Radius or > Ball.Radius + 0.12f
            select $"{motion.Name} {gap:0.00}"
        );
    }

    [Fact]
    public void No_joint_snaps_from_one_frame_to_the_next()
    {
        // The second difference of three samples is zero at a steady speed. Steps of 0.10 and 0.10
        // give 0, while 0.10 and then 0.25 along one line give 0.15 and fail. Skip(1) leaves room
        // for the sample before.
        Assert.Empty(
            from motion in Motions.All
            from bone in (Bone[])[Bone.Head, Bone.LeftCalf, Bone.RightCalf, Bone.LeftForearm, Bone.RightForearm]
            from time in Ticks(motion).Skip(1)
            let kink = motion.BoneAt(bone, time + Tick)
                - 2 * motion.BoneAt(bone, time)
                + motion.BoneAt(bone, time - Tick)
            where kink.Length() > 0.12f
            select $"{motion.Name} {bone} {time:0.00}"
        );
    }

    /// <summary>
    /// Rounding down drops the last partial tick. A length of 0.51 gives 30 ticks, 0 to 29, and the
    /// one after the last, at 0.5, is still within the motion.
    /// </summary>
    static IEnumerable<float> Ticks(Motion motion) =>
        Enumerable.Range(0, (int)(motion.Length / Tick)).Select(tick => tick * Tick);
}
