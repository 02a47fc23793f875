namespace Zaltimora.Engine;

/// <summary>A behaviour on a <see cref="Engine.Node"/>. Whatever a callback throws is logged, and the frame goes on.</summary>
public abstract partial class Component : IMortal
{
    Node? node;
    bool enabled = true;
    bool created;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The name of the component's node.</summary>
    public string Name => Node.Name;

    public bool IsAlive { get; private set; } = true;

    /// <summary>A disabled component gets no per-frame callbacks, but its routines run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether the component is enabled and its node is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Whether the <see cref="ComponentLoop"/> holds it, which it may do a little longer than it runs.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Removes the component from its node at once.</summary>
    public void Remove()
    {
        node?.Detach(this);
        Perish();
    }

    /// <summary>Once, when the node first is active in a tree; also for a disabled component.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time that <see cref="IsRunning"/> turns true.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedStep"/> seconds of game time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After the updates and the routines: where tweens and clips move things.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>After everything has moved: where cameras and shadows follow.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Each time that <see cref="IsRunning"/> turns false.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, if the component was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When frames really stop (the window is minimised) and when they resume.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void Bind(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{node}\".");
        node = owner;
    }

    /// <summary>Brings the component in line with its switch and its node. Any callback may change both again.</summary>
    internal void Refresh()
    {
        if (node is null)
            return;
        if (!created && IsAlive && node.IsActiveInTree)
        {
            created = true;
            Log.Guard(static self => self.OnCreate(), this);
        }

        if (!IsAlive || !node.IsActiveInTree)
            StopAllRoutines();

        var shouldRun = IsAlive && enabled && node.IsActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            node.Home!.Components.Enlist(this);
        Log.Guard<Component>(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable(), this);
    }

    internal void Perish()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Refresh();
        if (created)
            Log.Guard(static self => self.OnDestroy(), this);
    }

    internal void RaiseStart()
    {
        HasStarted = true;
        Log.Guard(static self => self.OnStart(), this);
    }

    internal void RaisePause(bool paused) => Log.Guard(OnPause, paused);

    internal void RaiseQuit() => Log.Guard(OnQuit);

    internal void Raise(FramePhase phase)
    {
        switch (phase)
        {
            case FramePhase.FixedStep:
                OnFixedStep();
                break;
            case FramePhase.Update:
                OnUpdate();
                break;
            case FramePhase.Animate:
                OnAnimate();
                break;
            case FramePhase.LateUpdate:
                OnLateUpdate();
                break;
        }
    }
}
