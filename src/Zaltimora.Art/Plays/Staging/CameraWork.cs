/*
 * Turns the cues of a camera into keys for its position and rotation. Film splits them at the cuts
 * and gives each shot a CameraWork of its own, so no framing, angle or "hud" carries over a cut.
 * Frames composes the subjects at each timeline step, smooths the centre and distance, and then
 * samples eye and aim; "from" and "aim" cues replace the tracked values, separately or together.
 */
namespace Zaltimora.Art;

/// <summary>
/// One shot of a television camera. From the angle that it is given it keeps its subjects as large as will fit between the
/// scoreboard and the controls; or it stands at given places. Its times are those on screen.
/// </summary>
sealed class CameraWork
{
    const float NarrowestAspect = 1.5f;
    const float LowestEye = 0.45f;
    const float Steadiness = 0.6f;
    /// <summary>
    /// A shot's last key falls this much before its end, so that it does not share a time with the
    /// first key of the next shot and the cut stays sharp.
    /// </summary>
    const float Instant = 1e-4f;

    readonly Cue[] cues;
    readonly Func<string, float, IEnumerable<Vector3>> outline;
    readonly Vector2 room;
    readonly float tangent;
    readonly float lift;
    readonly Func<float, Vector3>? angles;

    /// <param name="cues">Those of one shot.</param>
    /// <param name="fieldOfView">In degrees.</param>
    /// <param name="outline">The points of a subject that must show at a time.</param>
    CameraWork(Cue[] cues, float fieldOfView, Func<string, float, IEnumerable<Vector3>> outline)
    {
        (this.cues, this.outline) = (cues, outline);
        var hasControls = cues.Any(cue => cue.Verb == "hud");
        tangent = MathF.Tan(fieldOfView / 2 * Maths.Degree);
        room = new Vector2(0.86f * NarrowestAspect, hasControls ? 0.56f : 0.66f) * tangent;
        lift = hasControls ? 0.16f : 0.09f;
        angles = Eased("", cue => new(cue[1], cue[0] * cue.Side, 0));
    }

    /// <summary>The motion of a camera node, which looks along its backward axis, through the shots between its cuts.</summary>
    public static Track Film(string node, PlayScript script, Func<string, float, IEnumerable<Vector3>> outline)
    {
        var (cues, fieldOfView) = (script[node], PlayScript.Number(node.Split('@')[1]));
        // The bounds of the shots, as indices of cues: 7 cues with a "cut" at index 3 give 0, 3,
        // 7, hence the shots 0..3 and 3..7. The first shot needs no "cut" of its own.
        int[] cuts = [0, .. cues.Index().Where(cue => cue.Item.Verb == "cut").Select(cue => cue.Index), cues.Length];
        var frames = cuts.Zip(cuts[1..], Shot).SelectMany(shot => shot).ToList();
        return new(
            node,
            Keys.Of([.. frames.Select(frame => (frame.Time, frame.Eye + script.Origin))]),
            Keys.Of([.. frames.Select(frame => (frame.Time, frame.Turn))])
        );

        IEnumerable<(float Time, Vector3 Eye, Quaternion Turn)> Shot(int first, int next) =>
            new CameraWork(cues[first..next], fieldOfView, outline).Frames(
                cues[first].Time,
                next < cues.Length ? cues[next].Time : script.Length
            );
    }

    IEnumerable<(float Time, Vector3 Eye, Quaternion Turn)> Frames(float start, float end)
    {
        var shots = new Timeline[] { new(end), new(end), new(end), new(end) };
        for (var i = 0; i < shots[0].Count; i++)
        {
            var (centre, distance) = Compose(Timeline.TimeOf(i));
            (shots[0][i], shots[1][i], shots[2][i], shots[3][i]) = (centre.X, centre.Y, centre.Z, distance);
        }
        shots = Array.ConvertAll(shots, shot => shot.Smoothed(Steadiness));
        // The aim is settled before the eye, because Tracking steps back from whatever aim is in
        // force.
        var aim =
            Eased("aim", cue => cue.Point) ?? (time => new(shots[0].At(time), shots[1].At(time), shots[2].At(time)));
        var eye = Eased("from", cue => cue.Point) ?? Tracking;
        var tilt = Maths.Euler(MathF.Atan(lift * tangent) * Maths.Radian, 0, 0) * Maths.Euler(0, 180, 0);
        var steps = (int)MathF.Ceiling((end - start) / Timeline.Step);
        return from step in Enumerable.Range(0, steps + 1)
            let time = float.Lerp(start, end - Instant, step / (float)steps)
            select (time, eye(time), Maths.LookRotation(aim(time) - eye(time)) * tilt);

        Vector3 Tracking(float time)
        {
            var place = aim(time) - Facing(time).Apply(Vector3.UnitZ) * shots[3].At(time);
            return place with { Y = Math.Max(place.Y, LowestEye) };
        }
    }

    Quaternion Facing(float time) => Maths.Euler(angles?.Invoke(time) ?? default);

    (Vector3 Centre, float Distance) Compose(float time)
    {
        // Steps before the shot use the framing in force at its first cue, so that smoothing does
        // not drag the opening towards zero. With no framing the result is zero, and the shot
        // relies on "aim" and "from".
        if (cues.LastOrDefault(cue => cue.Verb == "frame" && cue.Time <= Math.Max(time, cues[0].Time)) is not { } frame)
            return default;
        var facing = Facing(time);
        var points = frame
            .Words.SelectMany(subject => outline(subject, time))
            .Select(point => Quaternion.Conjugate(facing).Apply(point))
            .ToList();

        // The nearest place from which each pair of opposite edges of the picture holds every point.
        var (x, backX) = Fit(points.ConvertAll(point => (point.X, point.Z)), room.X);
        var (y, backY) = Fit(points.ConvertAll(point => (point.Y, point.Z)), room.Y);
        var depth = points.Average(point => point.Z);
        // The eye ends up at the further back of the two fits, so both hold. The average depth
        // cancels out of its place and just sets how deep the aim lies.
        return (facing.Apply(new(x, y, depth)), depth - Math.Min(backX, backY));
    }

    static (float Across, float Depth) Fit(List<(float Across, float Depth)> points, float slope)
    {
        // A point fits if its distance from the centre is at most slope times its depth from the
        // eye. Points at -1 and 3, both at depth 0, with slope 0.5 give high 3 and low -1: centre
        // 1, eye at depth -4, where half the width is 2. An empty list throws.
        var high = points.Max(point => point.Across - slope * point.Depth);
        var low = points.Min(point => point.Across + slope * point.Depth);
        return ((high + low) / 2, (low - high) / (2 * slope));
    }

    /// <summary>
    /// Gives null when the shot has no such cue, which lets the caller fall back on its own value.
    /// </summary>
    Func<float, Vector3>? Eased(string verb, Func<Cue, Vector3> value)
    {
        var keys = Array.FindAll(cues, cue => cue.Verb == verb);
        if (keys.Length == 0)
            return null;
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return time => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));

        Engine.Curve Axis(int axis) => new([.. keys.Select(cue => (cue.Time, value(cue)[axis]))]);
    }
}
