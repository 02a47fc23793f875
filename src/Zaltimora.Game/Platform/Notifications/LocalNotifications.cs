namespace Zaltimora.Game.Platform;

/// <summary>Stands in for the device's notifications: one that falls due while the game runs becomes a toast.</summary>
public sealed class LocalNotifications : INotifications
{
    readonly Dictionary<string, Alarm> pending = [];

    public LocalNotifications() => World.Current.FrameStarting += RaiseNextDue;

    public bool IsReady => true;

    /// <summary>Nothing can push to this machine.</summary>
    public string Token => "";

    public IReadOnlyDictionary<string, Alarm> Pending => pending;

    public void Register() { }

    public void Schedule(string id, string message, int seconds) =>
        pending[id] = new(message, World.Clock.GetUtcNow().AddSeconds(seconds));

    public void Cancel(string id) => pending.Remove(id);

    void RaiseNextDue()
    {
        var now = World.Clock.GetUtcNow();
        foreach (var (id, alarm) in pending)
        {
            if (alarm.Due > now)
                continue;
            pending.Remove(id);
            Toasts.Show("icon-stopwatch", "aviso_local_recordatorio", alarm.Message);
            return;
        }
    }

    /// <summary>A notification that waits for its moment.</summary>
    public sealed record Alarm(string Message, DateTimeOffset Due);
}
