/*
 * Mixes one figure's pose for any time in layers: a stance or gait, then a glance, then his
 * heading, then his deeds on top. The constructor sorts the cues into stances, manners, and the
 * places and deeds that make up Course, from which Stride is built. Watch has to run before a pose
 * is read, since the heading and glance timelines stand empty until the ball's flight is known.
 * Pose and PostureAt both go through Mix; the one writes to a node tree, the other returns a
 * value.
 */
namespace Zaltimora.Art;

/// <summary>One figure through a whole scene: his stance, stride and deeds mixed into a pose for any moment.</summary>
sealed class Actor
{
    const float StanceFade = 0.35f;

    static readonly Bone[][] Offspring =
    [
        .. Rig.Bones.Select(bone => Rig.Bones.Where(child => Rig.Parent(child) == bone).ToArray()),
    ];

    readonly Cue[] cues;
    readonly float length;
    readonly List<(float From, Move Move)> stances;
    Timeline headings;
    Timeline glances;

    public Actor(string name, Cue[] cues, float length, Func<float, Vector3?> nextBall)
    {
        (this.cues, this.length) = (cues, length);
        (headings, glances) = (new(0), new(0));
        var mirrored = cues[0].Side < 0;
        // The default stance, and a stance cued at or before 0, begin at float.MinValue, so they
        // have full weight from the outset instead of fading in.
        stances =
        [
            (float.MinValue, new(name.Contains("portero") ? "keeper-ready" : "ready", mirrored)),
            .. cues.Where(IsStance).Select(cue => (cue.Time > 0 ? cue.Time : float.MinValue, Move.Of(cue))),
        ];
        Course = new([.. cues.Where(cue => !IsManner(cue) && !IsStance(cue))], length, nextBall);
        Stride = new(Course, length, cues.Any(cue => cue.Verb is "carry" or "take"), mirrored, IsBacking);
    }

    public Course Course { get; }
    public Stride Stride { get; }

    /// <summary>Whether a cue puts the ball on some part of him.</summary>
    public static bool MeetsBall(Cue cue) =>
        cue.Verb == "take" || cue.Verb is [not '~', ..] && !IsManner(cue) && Move.Of(cue).HasContact;

    /// <summary>Turns his body and his head through the scene, now that the ball's flight is known.</summary>
    public void Watch(BallFlight ball)
    {
        float? heading = null;
        headings = Timeline.Of(length, Unwound).Smoothed(0.2f);
        glances = Timeline.Of(length, Glance).Smoothed(0.25f);

        float Unwound(float time)
        {
            // Adds the shortest turn to the running heading, so that smoothing meets no jump at
            // 180 degrees: 170 followed by -170 becomes 190. It keeps state, so the calls must
            // come in order of time.
            heading = (heading ?? 0) + Maths.DeltaAngle(heading ?? 0, Wanted(time));
            return heading.Value;
        }

        float Wanted(float time)
        {
            if (Course.Deeds.LastOrDefault(deed => time > deed.Start - 0.15f && time <= deed.End) is { } deed)
                return deed.Heading;
            if (Course.Velocity(time) is var velocity && velocity.Length() > 0.5f)
                return Course.HeadingOf(IsBacking(time) ? -velocity : velocity);
            var wanted = Told(time) ?? Course.HeadingOf(ball.At(time) - Course.At(time));

            // A standing man lets his head follow the ball, and shifts his feet only when he must.
            var turn = Maths.DeltaAngle(heading ?? wanted, wanted);
            // The turn beyond the slack is made up by at most 7 degrees a call. With the ball 50
            // degrees off he turns 7, 7 and 1, then rests at 35 off; a told heading has no slack.
            var slack = Told(time) is null ? 35 : 0;
            return (heading ?? wanted) + Math.Clamp(turn - Math.Clamp(turn, -slack, slack), -7, 7);
        }

        float Glance(float time)
        {
            var toBall = ball.At(time) - Course.At(time);
            var turn = Maths.DeltaAngle(headings.At(time), Course.HeadingOf(toBall));
            var interest = Maths.SmoothStep(1, 2.5f, toBall.Length()) * Maths.SmoothStep(150, 100, Math.Abs(turn));
            return Told(time) is null ? Math.Clamp(turn, -65, 65) * interest : 0;
        }
    }

    /// <summary>Poses a figure, whose bones are the first children of one another in the order of the rig.</summary>
    public void Pose(Node figure, float time)
    {
        Span<Quaternion> turns = stackalloc Quaternion[Rig.Bones.Count];
        figure.Children[0].LocalPosition = Mix(time, turns);
        Apply(figure.Children[0], Bone.Root, turns);
    }

    public Posture PostureAt(float time)
    {
        var turns = new Quaternion[Rig.Bones.Count];
        return new(Mix(time, turns), turns);
    }

    static bool IsManner(Cue cue) => cue.Verb is "carry" or "back" or "forward" or "face";

    /// <summary>
    /// Move.Of throws for a verb that names no clip, so places, takes and manners must be ruled out
    /// before it is asked.
    /// </summary>
    static bool IsStance(Cue cue) => cue.Verb is not ("" or "take") && !IsManner(cue) && Move.Of(cue).Motion.Loops;

    static void Apply(Node node, Bone bone, ReadOnlySpan<Quaternion> turns)
    {
        node.LocalRotation = turns[(int)bone];
        for (var i = 0; i < Offspring[(int)bone].Length; i++)
            Apply(node.Children[i], Offspring[(int)bone][i], turns);
    }

    static void Blend(Span<Quaternion> turns, ref Vector3 hips, Move move, float time, float weight)
    {
        if (weight <= 0)
            return;
        hips = Vector3.Lerp(hips, move.Hips(time), weight);
        for (var bone = 0; bone < turns.Length; bone++)
            turns[bone] = Quaternion.Lerp(turns[bone], move.Turn((Bone)bone, time), weight);
    }

    bool IsBacking(float time) =>
        cues.LastOrDefault(cue => cue.Time <= Math.Max(time, 0) && cue.Verb is "back" or "forward")?.Verb == "back";

    /// <summary>
    /// A "face" without a number gives null, which releases him from an earlier one to follow the
    /// ball again.
    /// </summary>
    float? Told(float time) => cues.LastOrDefault(cue => cue.Time <= Math.Max(time, 0) && cue.Verb == "face")?.Heading;

    /// <returns>Where his hips are.</returns>
    Vector3 Mix(float time, Span<Quaternion> turns)
    {
        var hips = Vector3.Zero;
        var (slower, faster, share) = Stride.GaitsAt(Course.Velocity(time).Length());
        // In either branch the first blend has full weight and overwrites what the buffer held;
        // the later ones build upon it.
        if (slower is not null)
            Blend(turns, ref hips, slower, Stride.Phase(time) * slower.Motion.Length, 1);
        else
            foreach (var (from, stance) in stances)
                Blend(turns, ref hips, stance, time + Stride.Phase(0), Maths.SmoothStep(0, StanceFade, time - from));
        Blend(turns, ref hips, faster, Stride.Phase(time) * faster.Motion.Length, share);

        var glance = Maths.Euler(0, glances.At(time) / 3, 0);
        for (var bone = Bone.Chest; bone <= Bone.Head; bone++)
            turns[(int)bone] = glance * turns[(int)bone];
        var facing = Maths.Euler(0, headings.At(time), 0);
        (turns[0], hips) = (facing * turns[0], facing.Apply(hips));

        for (var i = 0; i < Course.Deeds.Count; i++)
        {
            // The root's turn is kept from before the blend, because Blend knows nothing of the
            // deed's heading; the root is mixed again below with Facing applied.
            var (deed, root) = (Course.Deeds[i], turns[0]);
            var (weight, own, before) = (deed.Weight(time), time - deed.Start, hips);
            Blend(turns, ref hips, deed.Move, own, weight);
            turns[0] = Quaternion.Lerp(root, deed.Facing * deed.Move.Turn(Bone.Root, own), weight);
            // The offset over the ground fades out as the deed fades in, since Course.At already
            // carries the deed's travel and would count it twice. The height is left as blended.
            hips = (before * (1 - weight)) with { Y = hips.Y };
        }
        return Course.At(time) + hips;
    }
}
