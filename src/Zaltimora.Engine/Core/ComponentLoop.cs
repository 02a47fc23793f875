namespace Zaltimora.Engine;

enum FramePhase
{
    FixedStep,
    Update,
    Animate,
    LateUpdate,
}

/// <summary>The running components of a world, in the order in which they began to run.</summary>
sealed class ComponentLoop
{
    readonly List<Component> components = [];

    public void Enlist(Component component)
    {
        if (!component.IsListed)
            components.Add(component);
        component.IsListed = true;
    }

    /// <summary>Starts those that have not started, and those that they bring to life in turn.</summary>
    public void StartNewcomers()
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true, HasStarted: false } newcomer)
                newcomer.RaiseStart();
        components.RemoveAll(static component => !(component.IsListed = component.IsRunning));
    }

    public void Run(FramePhase phase)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is not { IsRunning: true, HasStarted: true } component)
                continue;
            try
            {
                component.Raise(phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
