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
    public Tip? consejo;
    public OfertaEspecial? ofertaespecial;
    public PublicidadBase[]? listapublicidad;
    public ConfigData? nuevaconfiguracion;

    /// <summary>A full copy, which the client takes after the operation's callback.</summary>
    public Jugador_Recursos? recursos;
    public Dictionary<string, bool>? banners;
    public bool sinpublicidad;
    public float requesttime;
    public string? requesttask;
    public string? requestsection;
}
