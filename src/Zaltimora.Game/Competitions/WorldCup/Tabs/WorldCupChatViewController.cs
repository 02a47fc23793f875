/*
 * Polls the chat for messages and sends the player's own. OnEnable asks the server for two
 * intervals; until the refresh interval arrives, delayTimeRefresh stays 0, and OnUpdate neither
 * polls nor enables the send button. Once it is positive, OnUpdate calls CargarMensajes, which
 * passes lastIdChatMessage and adds the answer as rows. An unusable interval or a Closed answer
 * leads to Close, which puts delayTimeRefresh back to 0 and so stops the polling.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The chat of the player's nation. The server says how often to ask for news, and how often he may write.</summary>
public sealed class WorldCupChatViewController : Component
{
    float delayTimeBetweenSends;
    float delayTimeRefresh;
    float nextPoll;
    float nextSend;
    bool cargandoMensajes;
    int lastIdChatMessage;

    public required ScrollView ChatTable { get; init; }
    public required TextInput inputMensaje { get; init; }
    public required Button btnEnviar { get; init; }
    public required Widget LoadingSpinner { get; init; }
    public required Widget ImagenComingSoon { get; init; }

    public void OnEnviar()
    {
        if (!btnEnviar.Enabled || inputMensaje.Text.Trim() is not { Length: > 0 } text)
            return;
        var pressed = Time.Now;
        // Infinity keeps OnUpdate from enabling the button while the message is on its way; the
        // callback puts a real time back.
        nextSend = float.PositiveInfinity;
        StartRoutine(
            UtilidadesRedChat.SetChatMessage(
                text,
                (error, _) =>
                {
                    // The pause runs from the press, not from the answer: pressed at 10 with a
                    // pause of 5, an answer at 12 leaves the button off until 15, and one at 17
                    // frees it at once.
                    nextSend = pressed + delayTimeBetweenSends;
                    // On success nextPoll 0 lets OnUpdate fetch the new message without waiting
                    // out the interval; on an error the text stays in the box.
                    if (error.isOK())
                        (inputMensaje.Text, nextPoll) = ("", 0);
                    else
                        ColaMensajes.EncolarMensajeBasicoServer(error);
                }
            )
        );
    }

    public void BorrarMensajes()
    {
        // The id goes back with the rows, since an empty list has no last message to continue
        // from.
        lastIdChatMessage = 0;
        ChatTable.Items.DestroyChildren();
    }

    protected override void OnEnable()
    {
        AnalyticsZND.SendEvent("ChatWorldCupClicked");
        (delayTimeRefresh, nextPoll, nextSend, cargandoMensajes) = (0, 0, 0, false);
        (LoadingSpinner.Active, ImagenComingSoon.Active) = (true, false);
        StartRoutine(
            UtilidadesRedChat.GetChatRefreshTimeConfig(
                (_, answer) =>
                {
                    if (answer is { refreshTime: > 0 })
                        delayTimeRefresh = answer.refreshTime;
                    else
                        Close();
                }
            )
        );
        StartRoutine(
            UtilidadesRedChat.GetChatMessageTimeConfig((_, answer) => delayTimeBetweenSends = answer?.time ?? 0)
        );
    }

    protected override void OnUpdate()
    {
        btnEnviar.Enabled = delayTimeRefresh > 0 && Time.Now >= nextSend;
        if (delayTimeRefresh > 0 && Time.Now >= nextPoll && !cargandoMensajes)
            CargarMensajes();
    }

    void CargarMensajes()
    {
        (cargandoMensajes, nextPoll) = (true, Time.Now + delayTimeRefresh);
        StartRoutine(
            UtilidadesRedChat.GetChatMessages(
                lastIdChatMessage,
                (error, chat) =>
                {
                    // Freed on failure too, or OnUpdate would not poll again.
                    cargandoMensajes = LoadingSpinner.Active = false;
                    if (!error.isOK())
                        ColaMensajes.EncolarMensajeBasicoServer(error);
                    if (error.codigo == Calls.WorldCup.GetChatMessages.Closed)
                        Close();
                    // The answer is read from its end: ids 9, 8, 7 become rows 7, 8, 9, and 9 is
                    // kept for the next request. A null chat adds nothing.
                    foreach (var message in Enumerable.Reverse(chat?.mensajes ?? []))
                    {
                        ChatTable.Items.Add(new WorldCupChatMessage(message));
                        (lastIdChatMessage, ChatTable.Offset) = (message.idmessage, float.MaxValue);
                    }
                    ChatTable.FindAll<WorldCupChatMessage>().ForEach(row => row.UpdateDate());
                }
            )
        );
    }

    void Close()
    {
        (delayTimeRefresh, LoadingSpinner.Active, ImagenComingSoon.Active) = (0, false, true);
        BorrarMensajes();
    }
}
