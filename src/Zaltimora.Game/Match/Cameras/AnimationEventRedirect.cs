namespace Zaltimora.Game.Match;

/// <summary>Passes the value of an animation's event on to whoever listens, if anyone does.</summary>
public sealed class AnimationEventRedirect<T> : Component
{
    public Action<T>? Target { get; set; }

    public void SendMsg(T val) => Target?.Invoke(val);
}
