namespace Zaltimora.Game.Screens;

/// <summary>Starts a tween of the screens, taking up the one of its kind that the node already has.</summary>
static class TweenStarting
{
    /// <summary>Starts the node's tween of a type, adding one if it has none. With no duration it ends at once.</summary>
    public static TTween Begin<TTween, TValue>(this Node node, float duration, TValue from, TValue to)
        where TTween : Tween<TValue>, new()
    {
        var tween = node.Get<TTween>() ?? node.Attach(new TTween());
        (tween.From, tween.To, tween.Duration) = (from, to, duration);
        tween.Restart();
        if (duration <= 0)
        {
            tween.Sample(1);
            tween.Enabled = false;
        }
        return tween;
    }
}
