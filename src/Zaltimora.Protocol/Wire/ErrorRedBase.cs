namespace Zaltimora.Protocol;

/// <summary>The result of an operation, and any message that the server words for the player.</summary>
public sealed class ErrorRedBase
{
    /// <summary>The code that the client gives itself when no usable answer came.</summary>
    public const int NoAnswer = (int)ServerStatusCode.DISCONNECTED;

    public int codigo;
    public string mensaje = "";
    public string titulo = "";
    public ImagenCacheable? imagen;
    public EErroresEspeciales? tipoespecial;

    public static ErrorRedBase CrearOK() => new();

    public bool isOK() => codigo == 0;

    public ErrorRedBase Clonar() => (ErrorRedBase)MemberwiseClone();
}

/// <summary>A shortage that the client answers with a recharge or a store prompt in place of the text.</summary>
public enum EErroresEspeciales
{
    Mensaje_Energia = 1,
    Mensaje_Tickets = 2,
    Mensaje_Escudos = 3,
    Mensaje_Cash = 4,
}
