namespace Zaltimora.Art;

/// <summary>
/// The field of play, in metres, the same in every stadium. The centre spot is the origin, the grass is at y = 0, the
/// visitors' goal is at +z, and "right" is +x at both ends.
/// </summary>
public static class Pitch
{
    public const float HalfWidth = 34;
    public const float HalfLength = 52.5f;
    public const float CircleRadius = 9.15f;
    public const float BoxHalfWidth = 20.16f;
    public const float BoxDepth = 16.5f;
    public const float GoalAreaHalfWidth = 9.16f;
    public const float GoalAreaDepth = 5.5f;
    public const float PenaltyDistance = 11;

    /// <summary>To the inside of a post, and to the underside of the bar.</summary>
    public const float GoalHalfWidth = 3.66f,
        GoalHeight = 2.44f;

    public const float PostRadius = 0.06f;
    public const float NetDepth = 2;

    /// <summary>From the lines to the advertising boards. A camera inside them has nothing in its way but the goals.</summary>
    public const float RunOff = 5;

    /// <summary>The middle of the visitors' goal line.</summary>
    public static Vector3 VisitorsGoal => new(0, 0, HalfLength);

    /// <summary>Where plays are staged: right, middle and left of the home box's edge, the halfway line and the visitors' box's edge.</summary>
    public static IReadOnlyList<Vector3> Anchors { get; } =
    [
        new(15, 0, -36),
        new(0, 0, -36),
        new(-15, 0, -36),
        new(22, 0, 0),
        new(0, 0, 0),
        new(-22, 0, 0),
        new(15, 0, 36),
        new(0, 0, 36),
        new(-15, 0, 36),
    ];
}
