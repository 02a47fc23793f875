namespace Zaltimora.Art;

/// <summary>
/// The legs along a course: the two gaits nearest to his speed, mixed so that the feet keep pace with the ground, and
/// timed so that he comes to each deed on the foot that it starts on.
/// </summary>
sealed class Stride
{
    /// <summary>How far ahead of his hips a running man touches the ball.</summary>
    public const float BallLead = 0.62f;

    const float TouchPhase = 0.88f;

    readonly Course course;
    readonly Move[] gaits;
    readonly Timeline phases;

    public Stride(Course course, float length, bool dribbles, bool mirrored, Func<float, bool> isBacking)
    {
        string[] names = ["walk", dribbles ? "dribble" : "jog", "run", "sprint"];
        (this.course, gaits) = (course, Array.ConvertAll(names, name => new Move(name, mirrored)));

        phases = new(length);
        var phase = Maths.Wrap(course.At(0).X * 0.37f + course.At(0).Z * 0.61f, 1);
        for (var i = phases.Count - 1; i >= 0; i--)
        {
            var time = Timeline.TimeOf(i);
            var rate = CyclesPerSecond(course.Velocity(time).Length()) * (isBacking(time) ? -1 : 1);
            var deed = course.Deeds.FirstOrDefault(deed => time - deed.Start is >= 0 and < 0.2f);
            phases[i] = phase = deed is null
                ? phase - rate * Timeline.Step
                : (time - deed.Start) * rate + (deed.Move.IsMirrored == mirrored ? 0 : 0.5f);
        }
    }

    public float Phase(float time) => phases.At(time);

    /// <summary>Below a walk there is no slower gait: he is partly standing.</summary>
    public (Move? Slower, Move Faster, float Share) GaitsAt(float speed)
    {
        var faster = 0;
        while (faster < gaits.Length - 1 && gaits[faster].Motion.Speed < speed)
            faster++;
        var slower = faster > 0 ? gaits[faster - 1] : null;
        return (slower, gaits[faster], Maths.InverseLerp(slower?.Motion.Speed ?? 0, gaits[faster].Motion.Speed, speed));
    }

    /// <summary>The moments at which his leading foot swings through, and where a ball would be to meet it.</summary>
    public IEnumerable<(float Time, Vector3 Ball)> Touches()
    {
        for (var i = 1; i < phases.Count; i++)
        {
            var (before, after) = (phases[i - 1] - TouchPhase, phases[i] - TouchPhase);
            if (MathF.Floor(after) <= MathF.Floor(before))
                continue;
            var time = Timeline.TimeOf(i - 1) + Timeline.Step * Maths.InverseLerp(before, after, MathF.Floor(after));
            var facing = Maths.Euler(0, Course.HeadingOf(course.Velocity(time)), 0);
            var foot = new Vector3(gaits[0].IsMirrored ? -0.1f : 0.1f, Ball.Radius, BallLead);
            if (course.Deeds.All(deed => deed.Weight(time) == 0))
                yield return (time, course.At(time) + facing.Apply(foot));
        }
    }

    float CyclesPerSecond(float speed)
    {
        var (slower, faster, share) = GaitsAt(speed);
        var period = float.Lerp((slower ?? faster).Motion.Length, faster.Motion.Length, share);
        return Math.Max(1, speed / faster.Motion.Speed) / period;
    }
}
