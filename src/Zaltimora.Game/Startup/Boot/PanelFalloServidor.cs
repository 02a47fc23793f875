/*
 * Fills the two labels of the no-server notice in the system's language each time it is enabled,
 * and quits the game from its button.
 */
namespace Zaltimora.Game.Startup;

/// <summary>Says that no server answers. Its texts are built in, since they would have come from one.</summary>
public sealed class PanelFalloServidor : Component
{
    public required Label labelError { get; init; }
    public required Label labelBoton { get; init; }

    public static void Apagar() => App.Quit();

    /// <summary>
    /// Matches the platform's English name for the language; any language not listed falls to the
    /// English pair at the end.
    /// </summary>
    protected override void OnEnable() =>
        (labelError.Text, labelBoton.Text) = PlatformInfo.SystemLanguage switch
        {
            "German" => ("SPIEL WEGEN WARTUNGSARBEITEN GESCHLOSSEN", "SCHLIEßEN"),
            "French" => ("JEU FERME A CAUSE DE LA MAINTENANCE DU SERVEUR", "SORTIR"),
            "Italian" => ("GIOCO CHIUSO PER MANUTENZIONE DEL SERVER", "USCIRE"),
            "Portuguese" => ("JOGO FECHADO PARA MANTEAMENTO DO SERVIÇO", "SAIR"),
            "Spanish" => ("JUEGO CERRADO POR MANTENIMIENTO DEL SERVIDOR", "SALIR"),
            _ => ("GAME CLOSED FOR SERVER MAINTENANCE", "LEAVE"),
        };
}
