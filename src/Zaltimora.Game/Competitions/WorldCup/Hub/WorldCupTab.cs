namespace Zaltimora.Game.Competitions;

/// <summary>A tab of the hub. It draws the status when it opens and when that changes, and its clocks once a second.</summary>
public abstract class WorldCupTab : Component
{
    long lastTick;
    bool _refreshRequested;

    public required GUIWorldCupMatch Controller { get; init; }

    public void Refresh() => _refreshRequested = true;

    protected abstract void UpdateStatus(WorldCupStatus status);

    protected virtual void Tick(WorldCupStatus status) { }

    protected override void OnCreate() => Controller.StatusChanged += Refresh;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        if (
            WorldCup.Instance.CurrentStatus is not { } status
            || !_refreshRequested && lastTick == PlatformInfo.UnixTime
        )
            return;
        if (_refreshRequested)
            UpdateStatus(status);
        (_refreshRequested, lastTick) = (false, PlatformInfo.UnixTime);
        Tick(status);
    }
}
