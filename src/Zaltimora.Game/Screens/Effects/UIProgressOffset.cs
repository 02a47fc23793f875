/*
 * Slides a widget towards the offset for a progress: Actualizar sets the goal, and OnUpdate counts
 * the time down and writes X, leaving Y and Z alone.
 */
namespace Zaltimora.Game.Screens;

/// <summary>Moves its widget sideways with a progress, between offsets given for a window of <see cref="BaseWidth"/>.</summary>
public sealed class UIProgressOffset : Component
{
    float lastProgress;
    float targetProgress;
    float secsRemaining;

    public float BaseWidth { get; init; } = Canvas.SafeArea.X;
    public float InitialXOffset { get; init; }
    public float FinalXOffset { get; init; }
    public float AnimationSeconds { get; init; } = 0.5f;

    /// <summary>
    /// The share of time left falls from 1 to 0: going from 0 to 1 with 0.125 of 0.5 seconds left,
    /// this gives 0.75.
    /// </summary>
    float Progress =>
        secsRemaining > 0 ? float.Lerp(targetProgress, lastProgress, secsRemaining / AnimationSeconds) : targetProgress;

    /// <summary>
    /// Progress is read before the fields change, so a call in mid-slide starts from the place now
    /// shown.
    /// </summary>
    public void Actualizar(float progress, bool anim) =>
        (lastProgress, targetProgress, secsRemaining) = (Progress, progress, anim ? AnimationSeconds : 0);

    public void Reset() => Actualizar(0, anim: false);

    protected override void OnUpdate()
    {
        secsRemaining -= Time.Delta;
        var x = Canvas.Extent.X / BaseWidth * float.Lerp(InitialXOffset, FinalXOffset, Progress);
        Node.LocalPosition = Node.LocalPosition with { X = x };
    }
}
