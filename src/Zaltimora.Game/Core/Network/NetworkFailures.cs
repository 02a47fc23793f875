namespace Zaltimora.Game.Core;

/// <summary>What the player is told when the server could not speak for itself.</summary>
public static class NetworkFailures
{
    public static string NoNetworkText =>
        I18N.GetStringOr("aviso_sin_red", "Connection lost!. Please check your network settings");

    public static ErrorRedBase NoNetwork() => Failure(NoNetworkText);

    public static ErrorRedBase NoAnswer() =>
        Failure(I18N.GetStringOr("aviso_sin_respuesta", "The server did not answer. Please try again."));

    public static ErrorRedBase Unreadable() =>
        Failure(
            I18N.GetStringOr("aviso_respuesta_ilegible", "The server's answer could not be read. Please try again.")
        );

    static ErrorRedBase Failure(string text) =>
        new()
        {
            codigo = ErrorRedBase.NoAnswer,
            titulo = I18N.GetStringOr("aviso_conexion_titulo", "Connection problem"),
            mensaje = text,
        };
}
