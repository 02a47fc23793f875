namespace Zaltimora.Game.Platform;

/// <summary>The device's way of writing an e-mail.</summary>
public interface IMailComposer
{
    void EnviarEmail(string body, string subject);
}
