/*
 * Keeps game messages and recharge mail in two separate lists. Counting and removing messages by
 * category go through IsIn, so they agree on what a category holds; recharge mail has no category
 * and is touched only by its own methods.
 */
namespace Zaltimora.Protocol;

/// <summary>The mailbox. Wherever a category is optional, none means every message.</summary>
public sealed class ListaMensajesMail
{
    public List<MensajeMail> mensajes = [];
    public List<MensajeMailRecarga> mensajesrecarga = [];

    public List<MensajeMail> GetMensajesCategoria(CategoriasMensajesMail categoria) =>
        mensajes.FindAll(mail => IsIn(mail, categoria));

    public int GetCuentaMensajes(CategoriasMensajesMail? categoria = null) =>
        mensajes.Count(mail => IsIn(mail, categoria));

    public int GetCuentaMensajesRecarga() => mensajesrecarga.Count;

    public int GetCuentaMensajesSinLeer(CategoriasMensajesMail? categoria = null) =>
        mensajes.Count(mail => !mail.leido && IsIn(mail, categoria));

    /// <summary>Recharge mail counts as unread until it is accepted.</summary>
    public int GetCuentaMensajesTotalesSinLeer() => GetCuentaMensajesSinLeer() + GetCuentaMensajesRecarga();

    public void Remove(CategoriasMensajesMail? categoria = null) => mensajes.RemoveAll(mail => IsIn(mail, categoria));

    /// <summary>
    /// Mail goes if its id is in either sequence. Both may be searched again for each mail, so pass
    /// collections rather than one-shot queries.
    /// </summary>
    public void RemoveRecargas(IEnumerable<string> solicitudes, IEnumerable<string> recogidas) =>
        mensajesrecarga.RemoveAll(mail => solicitudes.Contains(mail.id) || recogidas.Contains(mail.id));

    static bool IsIn(MensajeMail mail, CategoriasMensajesMail? category) =>
        category is null || mail.categoria == (int)category;
}
