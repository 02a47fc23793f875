/*
 * Fills one mailbox row from a mail and reports the player's clicks to GUIMail. A letter's row is
 * complete at once, whereas a recharge row gets its date and words in NameGet, when the friend's
 * name is known. Asignar adds handlers without removing any, so each row is to be assigned once.
 */
using static Zaltimora.Protocol.MensajeMailRecarga;

namespace Zaltimora.Game.Economy;

/// <summary>One row of the mailbox: a letter to open, or a friend's recharge mail to tick.</summary>
public sealed class MensajeMailController : Component
{
    public required Button spFondo { get; init; }
    public required ControlLook UnreadLook { get; init; }
    public required Label lbTitulo { get; init; }
    public required Label lbCuerpoResumido { get; init; }
    public required Label lbFecha { get; init; }
    public required UIRemoteTexture spFoto { get; init; }
    public required Picture spIconoLeido { get; init; }
    public required Checkbox cbAceptarSolicitud { get; init; }

    /// <summary>
    /// Any category other than Notificacion gets the challenge icon.
    /// </summary>
    public static string IconOf(MensajeMail mail) =>
        mail.categoria == (int)CategoriasMensajesMail.Notificacion ? "icon-peq-msgs-manager" : "icon-peq-msgs-reto";

    public void Asignar(MensajeMail mail, GUIMail screen)
    {
        (lbTitulo.Text, lbCuerpoResumido.Text, lbFecha.Text) = (mail.titulo, Opening(mail.cuerpo), mail.Fecha);
        (spFoto.Texture.Sprite, spIconoLeido.Sprite) = (IconOf(mail), mail.leido ? "ico-leido" : "ico-sin-leer");
        cbAceptarSolicitud.Active = false;
        if (!mail.leido)
            spFondo.Look = UnreadLook;
        spFondo.Clicked += () => screen.OnAbrirMail(mail);
    }

    /// <summary>
    /// The tick is restored before Changed is subscribed, so GUIMail does not hear back what it has
    /// just passed in.
    /// </summary>
    public void Asignar(MensajeMailRecarga mail, bool isTicked, GUIMail screen)
    {
        (spFondo.Look, spIconoLeido.Active, cbAceptarSolicitud.IsChecked) = (UnreadLook, false, isTicked);
        cbAceptarSolicitud.Changed += isChecked => screen.OnCheckMail(mail, isChecked);
        // A click anywhere on the row flips the box, whose Changed handler then records it.
        spFondo.Clicked += () => cbAceptarSolicitud.IsChecked = !cbAceptarSolicitud.IsChecked;
        spFoto.LoadTextureSinVersionSinCache(mail.GetProfileURL(), "picture");
        mail.GetFirstName(name => NameGet(mail, name));
    }

    /// <summary>As much of a letter as fits on a line, cut between words.</summary>
    static string Opening(string body)
    {
        // Looks backwards from index 64: a last space at 60 keeps 60 characters, drops a comma or
        // full stop at the end and adds the ellipsis. With no space after the first character, it
        // cuts at 64.
        const int Longest = 64;
        return body.Length <= Longest
            ? body
            : body[..(body.LastIndexOf(' ', Longest) is > 0 and var gap ? gap : Longest)].TrimEnd(',', '.') + "…";
    }

    [BuildsNames(ContentKind.Text, "mailrecarga_{solicitud|entrega}_{energia|tickets}_{titulo|cuerpo}")]
    void NameGet(MensajeMailRecarga mail, string name)
    {
        lbFecha.Text = mail.Fecha;
        if (!Enum.IsDefined(mail.etapa))
            return;

        // An energy request reads mailrecarga_solicitud_energia_titulo and its _cuerpo twin; any
        // type but ENERGIA uses the tickets texts.
        var stage = mail.etapa == EEtapasMailRecarga.Solicitud ? "solicitud" : "entrega";
        var key = $"mailrecarga_{stage}_{(mail.tipo == eRecargables.ENERGIA ? "energia" : "tickets")}";
        (lbTitulo.Text, lbCuerpoResumido.Text) = (
            I18N.Format($"{key}_titulo", name),
            I18N.Format($"{key}_cuerpo", name)
        );
    }
}
