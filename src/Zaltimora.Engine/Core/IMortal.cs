namespace Zaltimora.Engine;

/// <summary>A node or a component: something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

public static class Mortals
{
    /// <summary>The object, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? mortal)
        where T : class, IMortal => mortal is { IsAlive: true } ? mortal : null;
}

/// <summary>The world's current <typeparamref name="T"/>, such as the scene's menu bar; null once it is destroyed.</summary>
public static class Current<T>
    where T : class, IMortal
{
    public static T? Value
    {
        get => World.State<Slot>().Occupant.OrNull();
        set => World.State<Slot>().Occupant = value;
    }

    sealed class Slot
    {
        public T? Occupant { get; set; }
    }
}
