/*
 * Builds a figure's path as a list of knots, each a time, place and velocity, with deeds laid
 * between them. The constructor takes the cues in order, and a new place or deed first closes the
 * deed in hand through Interrupt. Velocities left null are filled in last, once the neighbours of
 * each knot are known. At asks the deeds first and otherwise curves between two knots.
 */
namespace Zaltimora.Art;

/// <summary>Where one figure is at any time: in a deed where the deed takes him, and between them on a smooth run.</summary>
sealed class Course
{
    const float FollowThrough = 0.42f;
    const float LyingHips = 0.6f;

    readonly List<Knot> knots = [];
    readonly List<Deed> deeds = [];

    /// <param name="cues">His places and deeds.</param>
    /// <param name="length">He stops at his last place, unless the scene is over by then.</param>
    /// <param name="nextBall">Where the ball goes after a time.</param>
    public Course(Cue[] cues, float length, Func<float, Vector3?> nextBall)
    {
        foreach (var (index, cue) in cues.Index())
            if (cue.Verb == "")
                Reach(cue.Time, cue.Ground);
            else if (cue.Verb == "take")
                Reach(cue.Time, cue.Ground - (cues[index + 1].Ground - cue.Ground).Unit() * Stride.BallLead);
            else
                Perform(cue, nextBall(cue.Time));

        // A last move that ends with the hips low is left open, so he stays down to the end of the
        // scene; otherwise he is released at rest.
        if (Unfinished is { } last && last.Move.Hips(last.Move.Motion.Length).Y > LyingHips)
            Leave(last, last.Finish, default);
        for (var i = 0; i < knots.Count; i++)
            knots[i] = knots[i] with { Velocity = knots[i].Velocity ?? PassingVelocity(i, length) };
    }

    public IReadOnlyList<Deed> Deeds => deeds;

    Deed? Unfinished => deeds is [.., { End: float.MaxValue } last] ? last : null;

    public Vector3 At(float time)
    {
        foreach (var deed in deeds)
            if (time >= deed.Start && time <= deed.End)
                return deed.Ground(time);

        var next = 0;
        while (next < knots.Count && knots[next].Time <= time)
            next++;
        if (next == 0 || next == knots.Count)
            return knots[Math.Max(next - 1, 0)].Coasting(time);

        var (from, to) = (knots[next - 1], knots[next]);
        var u = (time - from.Time) / (to.Time - from.Time);
        // The bend is zero at both knots, but its slope there is the knot's velocity. Leaving at 4
        // m/s to arrive at rest 2 s later, he is pushed 1 m ahead at the midpoint.
        var bend = (from.Velocity!.Value * (1 - u) - to.Velocity!.Value * u) * u * (1 - u) * (to.Time - from.Time);
        return Vector3.Lerp(from.Place, to.Place, Ease.InOut(u)) + bend;
    }

    public Vector3 Velocity(float time) => (At(time + 0.03f) - At(time - 0.03f)) / 0.06f;

    public static float HeadingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.Radian;

    void Reach(float time, Vector3 place)
    {
        Interrupt(time, runsOn: true);
        knots.Add(new(time, place, null));
    }

    void Perform(Cue cue, Vector3? target)
    {
        var move = Move.Of(cue);
        // A cue for a move with a contact gives the time of the contact: at 5 s, with contact 0.4
        // s into the motion, the move starts at 4.6.
        var start = cue.Time - (move.HasContact ? move.Motion.Contact.Time : 0);
        var isPlaced = cue.Words.Length >= 2;
        var heading =
            cue.Heading
            ?? (isPlaced && target is { } aim ? HeadingOf(aim - cue.Ground) : deeds.LastOrDefault()?.Heading ?? 0);
        // The origin is still unknown, but EntryVelocity is a difference of two places and does
        // not depend on it.
        var deed = new Deed(move, start, default, heading);
        var setsOffRunning = deed.EntryVelocity.Length() > 2;
        Interrupt(start, runsOn: isPlaced || setsOffRunning);

        Vector3 origin;
        if (isPlaced)
            origin = cue.Ground - (move.HasContact ? deed.Facing.Apply(move.BallPoint) with { Y = 0 } : default);
        else
        {
            // With no place given, he covers the gap since the last knot at the mean of the two
            // speeds: from rest to 4 m/s in 0.5 s is 1 m. Interrupt must have added its knot by
            // now.
            var mean = (knots[^1].Velocity.GetValueOrDefault() + deed.EntryVelocity) / 2;
            origin = knots[^1].Place + mean * (start - knots[^1].Time) - deed.Ground(start);
        }
        deeds.Add(deed = deed with { Origin = origin });
        knots.Add(new(start, deed.Ground(start), setsOffRunning ? deed.EntryVelocity : Vector3.Zero));
    }

    /// <summary>Ends the deed in hand for what comes next. One who runs on does not wait for his kick to come to rest.</summary>
    void Interrupt(float time, bool runsOn)
    {
        if (Unfinished is not { Move: var move } deed)
            return;
        var struck = move.HasContact ? move.Motion.Contact.Time + FollowThrough : move.Motion.Length;
        // He leaves early only if on his feet by then. A kick begun at 10 s, 1.5 s long with
        // contact at 0.5, ends at 10.92 if he runs on and 11.5 if not, or sooner if the next cue
        // cuts it off.
        var early = runsOn && move.Hips(struck).Y > LyingHips;
        var end = Math.Min(time, early ? Math.Min(deed.Start + struck, deed.Finish) : deed.Finish);
        Leave(deed, end, deed.Velocity(end));
    }

    void Leave(Deed deed, float time, Vector3 velocity)
    {
        deed.End = time;
        knots.Add(new(time, deed.Ground(time), velocity));
    }

    Vector3 PassingVelocity(int i, float length)
    {
        if (knots.Count == 1 || i == 0 && knots[0].Time > 0 || i == knots.Count - 1 && knots[i].Time < length)
            return default;
        // At the first and last knots both chords are the same one. A chord of zero means that he
        // waits there, so he must arrive or leave at rest.
        var (before, after) = (Chord(Math.Max(i - 1, 0)), Chord(Math.Min(i, knots.Count - 2)));
        return before == default || after == default ? default : (before + after) / 2;
    }

    Vector3 Chord(int i) => (knots[i + 1].Place - knots[i].Place) / Math.Max(knots[i + 1].Time - knots[i].Time, 0.01f);

    readonly record struct Knot(float Time, Vector3 Place, Vector3? Velocity)
    {
        public Vector3 Coasting(float time) => Place + Velocity.GetValueOrDefault() * (time - Time);
    }
}
