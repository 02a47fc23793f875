namespace Zaltimora.Art;

/// <summary>A place that the ball must be in at a time, and what is heard then.</summary>
sealed record BallMark(float Time, Vector3 Point, string Sound = "", float Volume = 1);

/// <summary>The ball through a scene: rolled or flown from mark to mark, and after the last one left to itself.</summary>
sealed class BallFlight
{
    const float Gravity = 9.8f;
    const float Step = 1f / 120;
    const float BackOfNet = Pitch.NetDepth - 0.25f;

    readonly BallMark[] marks;
    readonly Cue[] cues;
    readonly Func<float, Vector3>? hands;
    readonly List<Vector3> loose = [];

    /// <param name="marks">At least one.</param>
    /// <param name="cues">How it flies between them.</param>
    /// <param name="hands">Where it is from the last mark on, if somebody holds it.</param>
    /// <param name="length">Of the action, in seconds.</param>
    /// <param name="hasGoal">Whether there is a goal on the line z = 0.</param>
    public BallFlight(IEnumerable<BallMark> marks, Cue[] cues, Func<float, Vector3>? hands, float length, bool hasGoal)
    {
        (this.marks, this.cues, this.hands) = ([.. marks.OrderBy(mark => mark.Time)], cues, hands);
        if (hands is null)
            LetGo(length, hasGoal);
    }

    public IReadOnlyList<BallMark> Marks => marks;

    /// <summary>When and where it meets the net, and which way it is going.</summary>
    public (float Time, Vector3 Point, Vector3 Direction)? NetStrike { get; private set; }

    public Vector3 At(float time)
    {
        var since = time - marks[^1].Time;
        if (since < 0)
            return Guided(time);
        if (hands is not null)
            return Vector3.Lerp(marks[^1].Point, hands(time), Maths.SmoothStep(0, 0.12f, since));
        var step = Math.Min(since / Step, loose.Count - 1.001f);
        return Vector3.Lerp(loose[(int)step], loose[(int)step + 1], step % 1);
    }

    Vector3 Guided(float time)
    {
        var next = Array.FindIndex(marks, mark => mark.Time >= time);
        if (next == 0)
            return marks[0].Point;

        var (from, to) = (marks[next - 1], marks[next]);
        var seconds = to.Time - from.Time;
        var u = (time - from.Time) / seconds;
        if (Math.Max(from.Point.Y, to.Point.Y) < 0.3f && Manner("loft") is null)
            return Vector3.Lerp(from.Point, to.Point, u + 0.35f * u * (1 - u));

        var right = Vector3.Cross(Vector3.UnitY, to.Point - from.Point).Unit();
        var swerve = Manner("curl") is { } curl ? right * 4 * curl[0] * curl.Side : default;
        var rise = new Vector3(0, Gravity * seconds * seconds / 2, 0);
        return Vector3.Lerp(from.Point, to.Point, u) + (rise + swerve) * u * (1 - u);

        Cue? Manner(string verb) => Array.Find(cues, c => c.Verb == verb && c.Time >= from.Time && c.Time < to.Time);
    }

    void LetGo(float length, bool hasGoal)
    {
        var (time, place) = (marks[^1].Time, marks[^1].Point);
        var velocity = (place - Guided(time - Step)) / Step;
        var isIn = false;
        for (; loose.Count < 2 || time < length + 1; time += Step)
        {
            loose.Add(place);
            velocity.Y -= Gravity * Step;
            place += velocity * Step;
            if (place.Y < Ball.Radius)
            {
                var grip = velocity.Y < -1 ? 0.78f : 1 - 0.9f * Step;
                (place.Y, velocity) = (Ball.Radius, velocity * new Vector3(grip, -0.55f, grip));
            }
            if (!hasGoal)
                continue;

            isIn |= place.Z is > 0 and < 1 && Math.Abs(place.X) < Pitch.GoalHalfWidth && place.Y < Pitch.GoalHeight;
            if (isIn && place.Z > 0)
                Net(time, ref place, ref velocity);
            else if (velocity.Z > 0 && place.Z > (place.Y < 1 ? Pitch.RunOff - 0.2f : 2 * Pitch.RunOff))
                velocity *= new Vector3(0.3f, 0.3f, -0.15f);
        }
    }

    /// <summary>The back of the net is a damped spring; its sides and roof only guide the ball there.</summary>
    void Net(float time, ref Vector3 place, ref Vector3 velocity)
    {
        var room = new Vector3(Pitch.GoalHalfWidth - 0.05f, Pitch.GoalHeight - 0.1f - 0.06f * place.Z, 9);
        place = Vector3.Clamp(place, -room, room);
        var stretch = place.Z - BackOfNet;
        if (stretch <= 0)
            return;
        NetStrike ??= (time, place, velocity.Unit());
        if (velocity.Z > 0)
            velocity *= 1 - 24 * Step;
        velocity.Z -= stretch * (velocity.Z > 0 ? 150 : 9) * Step;
    }
}
