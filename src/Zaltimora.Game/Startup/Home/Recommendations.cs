/*
 * Brings the scheduled notifications in line with an account: names that have gone are cancelled,
 * reminders with a text are pushed under an id made from their name, and the list is saved so that
 * the next call knows what to cancel.
 */
using System.Text.Json;

namespace Zaltimora.Game.Startup;

/// <summary>Keeps the local notifications in step with the reminders that the account carries.</summary>
static class Recommendations
{
    const string Key = "KORF:Recomendaciones";

    public static void Schedule(DatosCuenta account)
    {
        var wanted = account.recomendaciones ?? [];
        foreach (var name in Scheduled().Except(wanted.Keys))
            PushMsgManager.ClearLocalNotificationWithId(IdOf(name));
        Prefs.Delete(Key);

        // A reminder whose message has no text is passed over. The push takes a delay, not a date:
        // a fecha 60 seconds ahead of the clock gives 60.
        foreach (var (name, reminder) in wanted)
            if (Config.Localizacion?.mensajesrecomendaciones.GetValueOrDefault(reminder.idmensaje) is { } text)
                PushMsgManager.PushLocalNotification(reminder.fecha - PlatformInfo.UnixTime, IdOf(name), text);
        if (account.recomendaciones is not null)
            Prefs.SetString(Key, Json.Write(wanted));
        Prefs.Flush();
    }

    static string IdOf(string name) => $"korf_recomendacion_{name}";

    static IEnumerable<string> Scheduled()
    {
        try
        {
            return (Json.Read<Dictionary<string, Recomendacion>>(Prefs.GetString(Key, "{}")) ?? []).Keys;
        }
        catch (JsonException damage)
        {
            Log.Warning($"{Key}: {damage.Message}");
            return [];
        }
    }
}
