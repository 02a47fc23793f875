namespace Zaltimora.Art;

/// <summary>
/// A television camera. From the angle that it is given it keeps its subjects as large as will fit between the
/// scoreboard and the controls; or it stands at given places. Its times are those on screen.
/// </summary>
sealed class CameraWork
{
    const float NarrowestAspect = 1.5f;
    const float LowestEye = 0.45f;
    const float Steadiness = 0.6f;

    readonly Cue[] cues;
    readonly Func<string, float, IEnumerable<Vector3>> outline;
    readonly Vector2 room;
    readonly float tangent;
    readonly float lift;
    readonly Func<float, Vector3>? angles;

    /// <param name="cues">Its line of the script.</param>
    /// <param name="fieldOfView">In degrees.</param>
    /// <param name="outline">The points of a subject that must show at a time.</param>
    public CameraWork(Cue[] cues, float fieldOfView, Func<string, float, IEnumerable<Vector3>> outline)
    {
        (this.cues, this.outline) = (cues, outline);
        var hasControls = cues.Any(cue => cue.Verb == "hud");
        tangent = MathF.Tan(fieldOfView / 2 * Maths.Degree);
        room = new Vector2(0.86f * NarrowestAspect, hasControls ? 0.56f : 0.7f) * tangent;
        lift = hasControls ? 0.16f : 0;
        angles = Eased("", cue => new(cue[1], cue[0] * cue.Side, 0));
    }

    /// <summary>The motion of a camera node, which looks along its backward axis.</summary>
    public Track Film(string node, float length, Vector3 origin)
    {
        var shots = new Timeline[] { new(length), new(length), new(length), new(length) };
        for (var i = 0; i < shots[0].Count; i++)
        {
            var (centre, distance) = Compose(Timeline.TimeOf(i));
            (shots[0][i], shots[1][i], shots[2][i], shots[3][i]) = (centre.X, centre.Y, centre.Z, distance);
        }
        shots = Array.ConvertAll(shots, shot => shot.Smoothed(Steadiness));
        var aim =
            Eased("aim", cue => cue.Point) ?? (time => new(shots[0].At(time), shots[1].At(time), shots[2].At(time)));
        var eye = Eased("from", cue => cue.Point) ?? Tracking;
        var tilt = Maths.Euler(MathF.Atan(lift * tangent) * Maths.Radian, 0, 0) * Maths.Euler(0, 180, 0);
        return new(
            node,
            Keys.Bake(length, time => eye(time) + origin),
            Keys.Bake(length, time => Maths.LookRotation(aim(time) - eye(time)) * tilt)
        );

        Vector3 Tracking(float time)
        {
            var place = aim(time) - Facing(time).Apply(Vector3.UnitZ) * shots[3].At(time);
            return place with { Y = Math.Max(place.Y, LowestEye) };
        }
    }

    Quaternion Facing(float time) => Maths.Euler(angles?.Invoke(time) ?? default);

    (Vector3 Centre, float Distance) Compose(float time)
    {
        if (cues.LastOrDefault(cue => cue.Verb == "frame" && cue.Time <= Math.Max(time, 0)) is not { } frame)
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
        return (facing.Apply(new(x, y, depth)), depth - Math.Min(backX, backY));
    }

    static (float Across, float Depth) Fit(List<(float Across, float Depth)> points, float slope)
    {
        var high = points.Max(point => point.Across - slope * point.Depth);
        var low = points.Min(point => point.Across + slope * point.Depth);
        return ((high + low) / 2, (low - high) / (2 * slope));
    }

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
