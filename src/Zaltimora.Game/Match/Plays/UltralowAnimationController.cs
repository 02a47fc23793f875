namespace Zaltimora.Game.Match;

/// <summary>Makes a background figure stand, walk or run by how fast it really moves, whoever moves it.</summary>
public sealed class UltralowAnimationController : Component
{
    const float Fade = 0.3f;

    static readonly string[] Clips = ["ultralow_prepared_loop", "ultralow_walk_loop", "ultralow_run_loop"];

    ClipPlayer? player;
    Vector3 lastPosition;
    float curSpeed;

    /// <summary>What its legs are doing.</summary>
    public enum AnimationStatus
    {
        Idle,
        Walk,
        Run,
    }

    /// <summary>In metres a fixed step.</summary>
    public float WalkThreshold { get; init; } = 0.01f;

    /// <summary>In metres a fixed step. For a figure at a man's pace, set it to <see cref="JoggingPace"/>.</summary>
    public float RunThreshold { get; init; } = 1;

    /// <summary>The share of each new measurement in the smoothed movement.</summary>
    public float SmoothFactor { get; init; } = 0.1f;
    public AnimationStatus mStatus { get; private set; }

    public static float JoggingPace => 2.5f * Time.FixedStep;

    public static string GetIdleAnim() => Clips[(int)AnimationStatus.Idle];

    public void Reset()
    {
        (lastPosition, curSpeed, mStatus) = (Node.Position, 0, AnimationStatus.Idle);
        player = Node.Find<ClipPlayer>();
        player?.Play(GetIdleAnim());
    }

    // Hiding a figure stops its clips, so it starts afresh whenever it shows.
    protected override void OnEnable() => Reset();

    protected override void OnFixedStep()
    {
        curSpeed = float.Lerp(curSpeed, Vector3.Distance(Node.Position, lastPosition), SmoothFactor);
        lastPosition = Node.Position;
        var status =
            curSpeed > RunThreshold ? AnimationStatus.Run
            : curSpeed > WalkThreshold ? AnimationStatus.Walk
            : AnimationStatus.Idle;
        if (status != mStatus)
            player?.CrossFade(Clips[(int)status], Fade);
        mStatus = status;
    }
}
