namespace Zaltimora.Protocol;

/// <summary>Messages of a nation's chat, newest first.</summary>
public sealed class Chat
{
    public const int MaxLength = 140;

    /// <summary>The refusal's code when the chat is closed to the player.</summary>
    public const int ClosedCode = 3;

    public ChatMensaje[] mensajes = [];
}

/// <summary>A line of the chat. Ids grow with time.</summary>
public sealed class ChatMensaje
{
    public int idmessage;

    /// <summary>0 for a match notice.</summary>
    public int iduser;
    public string nombre = "";

    /// <summary>In Unix seconds.</summary>
    public long date;
    public string text = "";
}

/// <summary>The seconds between two polls of the chat; none means that there is no chat.</summary>
public sealed class ChatMensajeRefreshTime
{
    public float refreshTime;
}

/// <summary>The seconds between two messages of one player.</summary>
public sealed class ChatMensajeTime
{
    public float time;
}
