/*
 * Keeps the mail button in step with the mailbox and brings up the shop's offer. The unread count
 * is worked out from the player's current mailbox each time it is read, and is 0 while there is
 * none.
 */
namespace Zaltimora.Game.Startup;

// The mail button's count, and the offers of the shop.
public sealed partial class GUIPrincipal
{
    public required EfectosMailPrincipal efMail { get; init; }
    public required EfectosOfertaEspecial ControlOFertaEspecial { get; init; }
    public required Widget offerHome { get; init; }

    static int UnreadMail => Player.mensajesMail?.GetCuentaMensajesTotalesSinLeer() ?? 0;

    void ProcesarOferta()
    {
        PurchaseManager.Resume();
        ControlOFertaEspecial.Reset();
        offerHome.Active = true;
    }

    void ProcesarMensajes(ListaMensajesMail mailbox)
    {
        // Read before the mailbox is replaced; afterwards UnreadMail gives the new count, and the
        // two could not be compared.
        var before = UnreadMail;
        Player.mensajesMail = mailbox;
        switch (HomeDisplays.Mail(before, UnreadMail))
        {
            case MailEffect.Still:
                efMail.AjustarSinAnimar(UnreadMail);
                break;
            case MailEffect.Messages:
                efMail.StartEfectoMensajes(UnreadMail);
                break;
            case MailEffect.NewMessages:
                efMail.StartEfectoMensajesNuevos(before, UnreadMail);
                break;
        }
    }
}
