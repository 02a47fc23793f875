namespace Zaltimora.Game.OutsideServices;

/// <summary>The push token, and local notifications by id.</summary>
public static class PushMsgManager
{
    public static bool Available => true;
    public static bool Ready => Outside.Notifications.IsReady;
    public static string Token => Outside.Notifications.Token;

    public static void Init()
    {
        Log.Info("Registering for push msgs ...");
        Outside.Notifications.Register();
    }

    /// <param name="action">The words of the notification's button; the device's own are used.</param>
    public static void PushLocalNotification(double segundos, string id, string msg, string action = "")
    {
        if (!KORF_Settings.Instance.IsKindle)
            Outside.Notifications.Schedule(id, msg, (int)segundos);
    }

    public static void ClearLocalNotificationWithId(string id) => Outside.Notifications.Cancel(id);
}
