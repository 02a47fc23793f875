namespace Zaltimora.Game.Screens;

/// <summary>
/// The theme's motion. An entrance is a set of waiting tweens of one group: played forwards it brings the widget
/// in, and backwards takes it out.
/// </summary>
public static class Transitions
{
    public const float Seconds = 0.2f;

    extension<T>(T widget)
        where T : Widget
    {
        public T FadingIn(int group, float delay = 0) =>
            widget.Having(Waiting(new AlphaTween(0, 1), Ease.Out, group, delay));

        /// <summary>Fades in on its way from this far off its place.</summary>
        public T SlidingIn(int group, float x, float y, float delay = 0) =>
            widget.FadingIn(group, delay).Having(Waiting(new PositionTween(new(x, y, 0)), Ease.CubicOut, group, delay));

        /// <summary>Fades in while it springs up to its size.</summary>
        public T PoppingIn(int group, float delay = 0) =>
            widget.FadingIn(group, delay).Having(Waiting(new ScaleTween(0.86f), Ease.Overshoot, group, delay));

        /// <summary>Turns clockwise for ever.</summary>
        public T Spinning(float secondsPerTurn = 1) =>
            widget.Having(Endless(new RotationTween(to: new(0, 0, -360)), TweenStyle.Loop, secondsPerTurn));

        /// <summary>Swells and shrinks for ever, to call for a click.</summary>
        public T Pulsing(float scale = 1.06f) =>
            widget.Having(Endless(new ScaleTween(1, scale) { Easing = Ease.InOut }, TweenStyle.PingPong, 0.6f));

        /// <summary>Rises and sinks for ever.</summary>
        public T Bobbing(float height = 6) =>
            widget.Having(
                Endless(new PositionTween(to: new(0, height, 0)) { Easing = Ease.InOut }, TweenStyle.PingPong, 0.9f)
            );
    }

    static Tween Waiting(Tween tween, Func<float, float> easing, int group, float delay)
    {
        (tween.Enabled, tween.Easing, tween.Group, tween.Delay, tween.Duration) = (
            false,
            easing,
            group,
            delay,
            Seconds
        );
        return tween;
    }

    // In no group, so that playing a group neither turns it round nor waits for it.
    static Tween Endless(Tween tween, TweenStyle style, float seconds)
    {
        (tween.Style, tween.Duration, tween.Group) = (style, seconds, -1);
        return tween;
    }
}
