namespace Zaltimora.Art;

/// <summary>A cycle of two steps on the spot, which starts as the right foot lands.</summary>
/// <param name="Speed">How fast the ground must pass for the feet not to slide, in metres a second.</param>
/// <param name="Period">The seconds that two steps take.</param>
/// <param name="Duty">The share of the cycle that a foot spends on the ground.</param>
/// <param name="Vigour">From 0 for a stroll to 1 for a sprint: lean, knee lift and arm drive.</param>
/// <param name="Crouch">From 0 to 1: bent over a ball, with the arms out for balance.</param>
sealed record Gait(float Speed, float Period, float Duty, float Vigour, float Crouch = 0)
{
    public static IReadOnlyDictionary<string, Gait> All { get; } =
        new OrderedDictionary<string, Gait>
        {
            ["walk"] = new(1.25f, 1.06f, 0.6f, 0),
            ["jog"] = new(3, 0.74f, 0.34f, 0.4f),
            ["run"] = new(5, 0.66f, 0.26f, 0.75f),
            ["sprint"] = new(7.2f, 0.54f, 0.22f, 1),
            ["dribble"] = new(3.6f, 0.62f, 0.33f, 0.42f, Crouch: 1),
        };

    bool IsWalk => Duty > 0.5f;

    public Motion ToMotion(string name)
    {
        var motion = new Motion(name, Period, time => Poser.Solve(PoseAt(time))) { Loops = true, Speed = Speed };
        if (Crouch == 0)
            return motion;
        var touch = 0.88f * Period;
        var ball = motion.BoneAt(Bone.RightToe, touch) + new Vector3(0, 0, Ball.Radius + 0.04f);
        return motion with { Contacts = [new(touch, Bone.RightFoot, ball with { Y = Ball.Radius })] };
    }

    public Pose PoseAt(float time)
    {
        var phase = time / Period;
        var pose = new Pose();
        var rightLoad = Wave(phase - Duty / 2);
        var bounce = Wave(2 * (phase - Duty / 2));
        var rightLead = Wave(phase + (IsWalk ? 0 : 0.14f));
        var height = IsWalk ? 0.957f + 0.016f * bounce : 0.945f - 0.034f * bounce - 0.015f * Vigour - 0.04f * Crouch;
        var twist = 6 + 6 * Vigour;

        pose[Control.Hips] = new((IsWalk ? 0.022f : 0.012f) * rightLoad, height, 0);
        pose[Control.Turn] = new(2 + 11 * Vigour + 6 * Crouch, -twist * rightLead, 3.5f * rightLoad);
        pose[Control.Spine] = new(
            7 * Vigour + 10 * Crouch + 2 * Vigour * bounce,
            2.3f * twist * rightLead,
            -4.5f * rightLoad
        );
        pose[Control.Look] = new(2 + 24 * Crouch + bounce, 0, 0);
        foreach (var side in Pose.Sides)
        {
            var own = Maths.Wrap(side == Side.Right ? phase : phase + 0.5f, 1);
            var drive = -(int)side * rightLead;
            (pose[Control.Foot, side], pose[Control.Ankle, side]) = Stride(own, side);
            pose[Control.Arm, side] = new(
                -12 * Vigour - 2 + (17 + 42 * Vigour) * drive,
                11 + 5 * Vigour + 14 * Crouch,
                -8 - 6 * drive * Vigour
            );
            pose[Control.Elbow, side].X = IsWalk ? 20 + 10 * drive : 92 - 14 * Crouch + 20 * Vigour * drive;
            pose[Control.Wrist, side] = new(4, 0, IsWalk ? 0.2f : 0.75f - 0.3f * Crouch);
        }
        return pose;
    }

    (Vector3 Place, Vector3 Angles) Stride(float phase, Side side)
    {
        var x = (int)side * (IsWalk ? 0.095f : 0.08f + 0.03f * Crouch);
        var travel = Speed * Period * Duty;
        var front = 0.12f + travel * (IsWalk ? 0.42f : 0.33f);
        var (back, swing, v) = (front - travel, 1 - Duty, Vigour);
        var (strike, push) = IsWalk ? (-16, 42) : (-8 + 12 * v, 48);
        if (phase < Duty)
        {
            var stance = phase / Duty;
            var roll =
                strike * (1 - Maths.SmoothStep(0, 0.22f, stance))
                + push * MathF.Pow(Maths.InverseLerp(0.5f, 1, stance), 2);
            return (new(x, 0, front - travel * stance), new(roll, 6, 0));
        }

        // Height, advance and heel rise. The keys beyond the swing carry the ground's speed into both of its ends.
        (float, Vector3)[] flight = IsWalk
            ?
            [
                (0.1f, new(0.025f, back - 0.01f, 52)),
                (0.45f, new(0.04f, 0.02f, 22)),
                (0.88f, new(0.025f, front + 0.02f, -14)),
            ]
            :
            [
                (0.12f, new(0.06f + 0.2f * v, back - 0.04f - 0.13f * v, 70 + 35 * v)),
                (0.36f, new(0.1f + 0.42f * v, back + 0.06f, 75 + 60 * v)),
                (0.64f, new(0.07f + 0.3f * v, 0.2f + 0.06f * v, 35 + 15 * v)),
                (0.87f, new(0.05f + 0.1f * v, front + 0.04f + 0.18f * v, -8)),
            ];
        var ground = Speed * Period * swing * 0.1f;
        var path = new Spline([
            (-0.1f, new(-0.05f, back + ground, push - 15)),
            (0, new(0, back, push)),
            .. flight,
            (1, new(0, front, strike)),
            (1.1f, new(-0.05f, front - ground, strike)),
        ]).At((phase - Duty) / swing);
        return (new(x, path.X, path.Y), new(path.Z, 6, 0));
    }

    static float Wave(float cycles) => MathF.Cos(cycles * MathF.Tau);
}
