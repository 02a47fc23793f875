namespace Zaltimora.Protocol;

/// <summary>The envelope of every game-server answer: the operation's result, and whatever rides along.</summary>
public sealed class RespuestaBase
{
    /// <summary>A <see cref="ServerStatusCode"/>, carried as a number.</summary>
    public int status;
    public int open;
    public ErrorRedBase? error;

    /// <summary>The operation's own answer: JSON inside a JSON string.</summary>
    public string? respuesta;
    public int user;
    public bool cambiomision;
    public int fixligas;

    /// <summary>A new content address, not scrambled.</summary>
    public string? CDN;

    /// <summary>A new game-server endpoint.</summary>
    public string? URL;
    public PublicidadBase[]? listapublicidad;
    public ConfigData? nuevaconfiguracion;
    public Dictionary<string, bool>? banners;
    public bool sinpublicidad;
    public float requesttime;
    public string? requesttask;
    public string? requestsection;
}
