/*
 * Both entry points go through Take, which hands out a notice while its flag in Prefs is 0 and
 * null afterwards.
 */
namespace Zaltimora.Game.Startup;

/// <summary>Notices that are shown once on each installation.</summary>
public static class Tutorial
{
    public static void ShowEventOnce(string eventName)
    {
        if (Take(eventName) is { } notice)
            ColaMensajes.EncolarMensajeBasicoServer(notice);
    }

    public static void ShowEventOnceConfirm(string eventName, MensajeGUI.CallBackMensajeConfirmacion? cb)
    {
        if (Take(eventName) is { } notice)
            ColaMensajes.EncolarMensajeBasicoServerConfirmacion(notice, cb);
    }

    static ErrorRedBase? Take(string eventName)
    {
        // One key serves both flag and text: "x" gives tutorial_x.
        var key = $"tutorial_{eventName}";
        if (Prefs.GetInt(key) != 0)
            return null;
        // Marked as shown on being taken, before it is queued.
        Prefs.SetInt(key, 1);
        return Config.Localizacion.GetMensaje(key);
    }
}
