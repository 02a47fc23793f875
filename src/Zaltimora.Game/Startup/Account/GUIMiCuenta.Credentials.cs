/*
 * Runs the credentials part of the account screen: three rows, each showing either an offer to
 * link or what is linked. A click starts a request through Request, which veils the screen; its
 * callback stores the returned credential in the account, and Refresh then redraws the rows from
 * there through ShowCredentials. The e-mail has more states than the others, since an address can
 * be unvalidated, awaiting its reward or open to change, so ShowEmail corrects what the common
 * Fill has set. The address check at the end also serves the linking form.
 */
using static Zaltimora.Protocol.CredencialesConocidas;

namespace Zaltimora.Game.Startup;

/// <summary>One kind of credential on the account screen: the offer to link it, or what is linked.</summary>
public sealed record CredentialRow(Widget Offer, Label Reward, Widget Linked, Label Name);

public sealed partial class GUIMiCuenta
{
    /// <summary>The refusal of a social profile that another footballer has.</summary>
    const int ProfileTaken = Calls.Registration.SetEnlazarZND.ProfileTaken;

    public required CredentialRow Maker { get; init; }
    public required CredentialRow Facebook { get; init; }
    public required CredentialRow Email { get; init; }
    public required Widget MakerPage { get; init; }
    public required Widget bloqueAvisoNoValidado { get; init; }
    public required TextInput tbEmailNuevo { get; init; }

    /// <summary>The field for a new address in place of one that has had its reward.</summary>
    public required TextInput tbEmailCambio { get; init; }
    public required Widget bloqueCambiarEmail { get; init; }
    public required Widget bloqueMostrarEmail { get; init; }

    /// <summary>An address that is still to earn its reward is given in the offer's field; another, in the change's.</summary>
    static bool IsOfferingEmail(DatosCuenta account) =>
        account.GetCredencialData(email) is not { recompensapendiente: false };

    public void OnAgregarZND() => CloseAndGotoState(ScreenNames.GUIEnlazarZNDAccount);

    public void OnAgregarFacebook() => Request(LoginFacebook());

    /// <summary>
    /// Changes visibility and nothing else: the account is untouched, and the next Refresh puts the
    /// blocks back through ShowEmail.
    /// </summary>
    public void OnCambiarEmail()
    {
        (bloqueCambiarEmail.Active, bloqueMostrarEmail.Active, Email.Name.Active) = (true, false, false);
        tbEmailCambio.HasFocus = true;
    }

    public void OnAgregarEmail()
    {
        // Must follow the same test as ShowEmail, or the text would be read from the field that is
        // hidden.
        var field = IsOfferingEmail(Config.Account) ? tbEmailNuevo : tbEmailCambio;
        var address = field.Text.Trim();
        field.HasFocus = false;
        if (!AddressField.Accepts(address))
            return;
        // A validated address typed again, even with other capitals, is answered here without a
        // request. The same address not yet validated does go to the server.
        if (
            Config.Account.GetCredencial(email) is { validado: true } known
            && known.id.Equals(address, StringComparison.OrdinalIgnoreCase)
        )
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("aviso_settings_mismoemail"));
        else
            Request(UtilidadesRedRegistro.EnlazarEmail(address, OnEmailLinked));
    }

    static void Fill(CredentialRow row, CredencialesConocidas kind, DatosCuenta account)
    {
        var held = account.GetCredencial(kind);
        // The reward shows until it has been paid. With a prize of 50, no credential gives 50, one
        // whose reward is pending still gives 50, and one already rewarded gives 0, which hides
        // the whole amount. A kind without a prize also counts as 0.
        var shields = held is { recompensapendiente: false } ? 0 : Config.Rules.GetPremioCredencial(kind)?.escudos ?? 0;
        (row.Offer.Active, row.Linked.Active, row.Name.Text) = (held is null, held is not null, held?.id);
        row.Reward.Text = I18N.Format("settings_escudosmiscuentas", shields);
        row.Reward.Parent!.Active = shields > 0;
    }

    void ShowCredentials(DatosCuenta account)
    {
        Fill(Maker, zndaccount, account);
        Fill(Facebook, facebook, account);
        Fill(Email, email, account);
        MakerPage.Active = WebPage.MyAccount.Exists;
        // Has to come after Fill(Email), whose choice between offer and linked part it overrides.
        ShowEmail(account);
        // Fill has put the profile's id in the label; the full name replaces it when the callback
        // brings it.
        if (account.GetCredencial(facebook) is { } profile)
            ZNDFacebookManager.Instance.GetFullName(profile.id, name => Facebook.Name.Text = name);
    }

    void ShowEmail(DatosCuenta account)
    {
        // The two lookups can differ: data may be known for the e-mail while no credential is
        // held. If that data has had its reward, the linked part opens with the field for a new
        // address and no name. A held address whose reward is pending keeps the offer visible,
        // with its field filled in. With nothing held, the fields keep what was typed.
        var (known, held) = (account.GetCredencialData(email), account.GetCredencial(email));
        (Email.Offer.Active, Email.Linked.Active) = (IsOfferingEmail(account), !IsOfferingEmail(account));
        (bloqueCambiarEmail.Active, bloqueMostrarEmail.Active) = (known is not null && held is null, held is not null);
        Email.Name.Active = bloqueMostrarEmail.Active;
        bloqueAvisoNoValidado.Active = held is { validado: false };
        if (held is not null)
            tbEmailNuevo.Text = tbEmailCambio.Text = Email.Name.Text = held.id;
    }

    Routine LoginFacebook()
    {
        var network = ZNDFacebookManager.Instance;
        if (Config.Account.isFacebookAccount)
            yield break;
        // A valid session that lacks the user's data logs in again without forcing the dialog; the
        // dialog is forced when the session itself is not valid.
        if (!network.IsSessionValid || !network.UserInfoAvailable)
            yield return StartRoutine(network.StartLogin(requestWrite: false, forceDialog: !network.IsSessionValid));
        // A login that did not succeed ends the routine here, with no link request sent.
        if (network.Status == ZNDFacebookManager.AuthStatus.LOGGED_IN)
            yield return StartRoutine(
                UtilidadesRedRegistro.EnlazarCuentaFacebook(network.AuthToken, network.UserId, OnFacebookLinked)
            );
    }

    void OnFacebookLinked(ErrorRedBase error, Credencial? credencial)
    {
        // The session is dropped too, as its profile cannot be linked to this footballer.
        if (error.codigo == ProfileTaken)
            ZNDFacebookManager.Instance.Logout();
        if (error.isOK())
            Config.Account.ActualizarCredencial(credencial);
        // On success the server says what the link earned, as it does for the other links.
        if (!error.isOK() || error.mensaje != "")
            ColaMensajes.EncolarMensajeBasicoServer(error);
        Refresh();
    }

    void OnEmailLinked(ErrorRedBase error, Credencial? credencial)
    {
        // The message is shown for success and refusal alike. A refusal skips Refresh, so the
        // typed address stays in its field to be corrected.
        ColaMensajes.EncolarMensajeBasicoServer(error);
        if (!error.isOK())
            return;
        Config.Account.ActualizarCredencial(credencial);
        Refresh();
    }
}

/// <summary>The check of every field that takes an e-mail address.</summary>
static class AddressField
{
    /// <summary>Whether the address is valid; if not, the player is told.</summary>
    public static bool Accepts(string address)
    {
        // The check has a side effect: a refusal queues its message, so callers just return and
        // add none of their own.
        var isValid = EmailAddress.IsValid(address);
        if (!isValid)
            ColaMensajes.EncolarMensajeBasico(
                I18N.GetString("email_invalido_titulo"),
                I18N.GetString("email_invalido")
            );
        return isValid;
    }
}
