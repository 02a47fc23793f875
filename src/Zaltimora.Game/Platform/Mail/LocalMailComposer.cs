/*
 * Shows the subject and body in a pop-up with a notice and a button that closes it; the window is
 * made before its content because the button's callback refers to it.
 */
namespace Zaltimora.Game.Platform;

/// <summary>Shows the text, and sends nothing.</summary>
sealed class LocalMailComposer : IMailComposer
{
    public void EnviarEmail(string body, string subject)
    {
        var window = new StandInWindow();
        window.Open(
            Panels.Popup(
                Text.Title("settings_email"),
                width: 560,
                Panels.Card(Text.Strong().Saying(subject), Panels.Divider(), Text.Paragraph().Saying(body)).Padded(20),
                Panels.Centred(Buttons.Back(() => window.Close(), "cerrar")),
                StandInWindow.Notice("correo_simulado")
            )
        );
    }
}
