namespace Zaltimora.Protocol;

/// <summary>The mailbox tab that a message belongs to.</summary>
public enum CategoriasMensajesMail
{
    Notificacion = 1,
    Retos = 2,
}

/// <summary>What a recharge refills.</summary>
public enum eRecargables
{
    TICKETS = 1,
    ENERGIA = 2,
    DIA = 3,
}

/// <summary>What both kinds of mail have.</summary>
public abstract class MensajeMailBasico
{
    public string id = "";

    /// <summary>The mail's age in seconds when the server answered.</summary>
    public long fecha;

    public TimeSpan FechaSpan => TimeSpan.FromSeconds(fecha);
}

/// <summary>A message from the game, which may lead to a screen or a web page.</summary>
public sealed class MensajeMail : MensajeMailBasico
{
    public int idmensaje;
    public string titulo = "";
    public string cuerpo = "";
    public bool leido;
    public ImagenCacheable? imagen;
    public string? seccion;
    public string? subseccion;

    /// <summary>An extra step for the screen that the link opens, as a tip's or a mission's link may carry.</summary>
    public string? subseccionextra;

    public string? url;

    /// <summary>A <see cref="CategoriasMensajesMail"/>.</summary>
    public int categoria;
}

/// <summary>A friend who asks for a recharge, or has delivered one.</summary>
public sealed class MensajeMailRecarga : MensajeMailBasico
{
    /// <summary>Whether the friend asks or gives.</summary>
    public enum EEtapasMailRecarga
    {
        Solicitud = 1,
        Entrega = 2,
    }

    public string idfacebook = "";
    public string nombre = "";
    public EEtapasMailRecarga etapa;
    public eRecargables tipo;
}
