namespace Zaltimora.Game.Core;

/// <summary>
/// A component of which the world has one: the first that a scene brings, or else one made on first use and kept
/// across scenes.
/// </summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    public static T Instance => Existing ?? (Scenes.Find<T>() ?? Create()).Adopt();

    /// <summary>The instance if there is one: for clean-up, which must not bring a new one to life.</summary>
    public static T? Existing => Current<T>.Value;

    /// <summary>Runs once, when the component becomes the instance.</summary>
    protected virtual void Init() { }

    protected override void OnCreate() => Adopt();

    static T Create() => Scenes.Keep(new Node(typeof(T).Name).Tagged("singleton")).Attach(new T());

    T Adopt()
    {
        if (Existing is null)
        {
            Current<T>.Value = (T)this;
            Init();
        }
        return (T)this;
    }
}
