/*
 * Wraps each chat call and its callback in ComunRed.GetDatos and returns the Routine, which
 * WorldCupChatViewController passes to StartRoutine.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The requests of a nation's chat.</summary>
public static class UtilidadesRedChat
{
    public static Routine SetChatMessage(string mensaje, CallbackGen<string> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.AddChatMessage(mensaje), callback);

    /// <summary>
    /// The chat tab passes the id of the last message it added, or 0 when its list is empty.
    /// </summary>
    public static Routine GetChatMessages(int id, CallbackGen<Chat> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.GetChatMessages(id), callback);

    public static Routine GetChatMessageTimeConfig(CallbackGen<ChatMensajeTime> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.GetChatMessageTimeConfig(), callback);

    public static Routine GetChatRefreshTimeConfig(CallbackGen<ChatMensajeRefreshTime> callback) =>
        ComunRed.GetDatos(new Calls.WorldCup.GetChatRefreshTimeConfig(), callback);
}
