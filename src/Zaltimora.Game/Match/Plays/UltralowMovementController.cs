namespace Zaltimora.Game.Match;

/// <summary>
/// Walks a background figure, in curves, towards goals scattered round a point, through its
/// <see cref="CharacterCapsule"/>. Its manager steps it.
/// </summary>
public sealed class UltralowMovementController : Component
{
    float speedUpdateCounter;
    float currentSpeed;
    float initialDistance;

    /// <summary>It picks its own goals, at the start and whenever it arrives.</summary>
    public bool RandomGoal { get; init; }

    /// <summary>It roams the other half of the pitch.</summary>
    public bool InvertLimits { get; init; }
    public float xMin { get; set; } = -30;
    public float xMax { get; set; } = 30;
    public float zMin { get; set; } = -46;
    public float zMax { get; set; } = 46;
    public float xJitter { get; init; } = 10;
    public float zJitter { get; init; } = 10;
    public float GoalMinDistance { get; init; } = 1.5f;
    public float MaxSpeed { get; init; } = 5;

    /// <summary>In degrees a second.</summary>
    public float MaxAngularSpeed { get; init; } = 240;

    /// <summary>The share of its top speed, by the share of the way that is behind it.</summary>
    public Curve SpeedCurve { get; init; } = new((0, 0.4f), (0.15f, 1), (0.8f, 1), (1, 0.25f));
    public float SpeedUpdateInterval { get; init; } = 0.1f;
    public Vector3 Goal { get; private set; }

    float Distance => Vector3.Distance(Node.Position, Goal);

    /// <summary>What moves it, so that it keeps clear of the other figures.</summary>
    CharacterCapsule Capsule => field ??= Node.Get<CharacterCapsule>() ?? Node.Attach(new CharacterCapsule());

    /// <summary>The second scatter comes after the limits, so that figures sent to a corner still spread out.</summary>
    public void AssignGoal(Vector3 g)
    {
        Goal = Vector3.Clamp(g + Scatter(), new(xMin, g.Y, zMin), new(xMax, g.Y, zMax)) + Scatter();
        GotoGoal();

        Vector3 Scatter() => new(Rng.Range(-xJitter, xJitter), 0, Rng.Range(-zJitter, zJitter));
    }

    public void AssignRandomGoal() => AssignGoal(new(Rng.Range(xMin, xMax), 0, Rng.Range(zMin, zMax)));

    public void GotoGoal() => initialDistance = Distance;

    public void DoInvertLimits() => (xMin, xMax, zMin, zMax) = (-xMax, -xMin, -zMax, -zMin);

    public float GetLinearSpeed()
    {
        if (Distance >= GoalMinDistance)
            return MaxSpeed * Math.Min(1, SpeedCurve.Evaluate(Maths.InverseLerp(initialDistance, 0, Distance)));
        if (RandomGoal)
            AssignRandomGoal();
        return 0;
    }

    public void PlayerUpdate(float delta)
    {
        speedUpdateCounter += delta;
        if (speedUpdateCounter >= SpeedUpdateInterval)
            (speedUpdateCounter, currentSpeed) = (0, GetLinearSpeed());

        var (way, heading) = (Goal - Node.Position, Node.Euler.Y);
        var turn = Maths.DeltaAngle(heading, MathF.Atan2(way.X, way.Z) * Maths.Radian);
        Node.Euler = new(0, Maths.MoveTowards(heading, heading + turn, MaxAngularSpeed * delta), 0);
        Capsule.Move(Node.Forward * currentSpeed * delta);
        Node.Position = Node.Position with { Y = 0 };
    }

    protected override void OnEnable()
    {
        if (InvertLimits)
            DoInvertLimits();
        if (RandomGoal)
            AssignRandomGoal();
    }
}
