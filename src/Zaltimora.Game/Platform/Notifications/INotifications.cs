namespace Zaltimora.Game.Platform;

/// <summary>The device's notifications.</summary>
public interface INotifications
{
    bool IsReady { get; }

    /// <summary>The address for push messages; empty when there is none.</summary>
    string Token { get; }

    void Register();

    /// <summary>Replaces any notification that waits under the same id.</summary>
    void Schedule(string id, string message, int seconds);

    void Cancel(string id);
}
