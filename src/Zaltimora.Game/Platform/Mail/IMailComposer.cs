namespace Zaltimora.Game.Platform;

/// <summary>The device's way of writing an e-mail.</summary>
public interface IMailComposer
{
    void EnviarEmail(string body, string subject);
}

public static partial class Outside
{
    public static IMailComposer Mail => Plugged<IMailComposer, LocalMailComposer>();
}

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
