/*
 * Ties a device to an account and answers with what the client needs next. Register binds the
 * requests to their handlers, and hands the linking of credentials on to Links. A log-in by
 * password or by social profile ends in LogIn, which puts the account on the visit's device;
 * logging out clears it. Describe starts from that same field, so its answer is right only once
 * the account is set.
 */
using System.Globalization;

namespace Zaltimora.Server.Accounts;

/// <summary>Logging in and out, and creating a footballer.</summary>
public static class AccountsArea
{
    internal static void Register(Registry add)
    {
        // The password is checked while the arguments are being made, so a refused log-in never
        // reaches LogIn and the device keeps the account it had.
        add.OpenOperation(
            (Visit visit, Calls.Registration.SetLogin login) =>
                LogIn(visit, login.idioma, Passwords.Check(visit, login.usuario, login.contrasena).Account)
        );
        add.OpenOperation<Calls.Registration.SetFacebook, ConfigInicialCompleta>(LogInSocially);
        add.OpenOperation<Calls.Registration.SetLogout, DatosLocalizacion>(LogOut);
        add.OpenOperation<Calls.Registration.SetUsuario, ConfigInicialSesgada>(Registration.ForAccount);
        add.OpenOperation<Calls.Registration.SetUsuarioAnonimo, ConfigInicialSesgada>(Registration.ForGuest);
        add.OpenOperation<Calls.Registration.SetInactividadUsuario, string>(NoteAbsence);
        add.OpenOperation(
            (Visit visit, Calls.Registration.GetNombre ask) => visit.IsNameTaken(Personalisation.ReadName(ask.nombre))
        );
        add.Page<AccountPage.Fields>(AccountPage.Path, AccountPage.Serve);
        add.Page<HelpDesk.Ticket>(HelpDesk.Path, HelpDesk.Serve);
        add.Configuration(AccountPage.Announce);
        Links.Register(add);
    }

    /// <summary>The device's account as the client holds it; null when it has none.</summary>
    public static DatosCuenta? Describe(Visit visit)
    {
        if (visit.Device.Account is not { } id)
            return null;

        // An account exists before its footballer does. Account 7 without one gives "7" as its id,
        // alta true, no name and 0 shields, but its credentials are listed all the same.
        var player = visit.Player;
        return new()
        {
            idusuario = id.ToString(CultureInfo.InvariantCulture),
            codigosocio = MemberCode.Of(id),
            alta = player is null,
            nombreusuario = player?.Profile.Name ?? "",
            idposicion = player?.Profile.Position ?? 0,
            codigoposicion = player is null ? "" : $"posicion_{player.Profile.Position}",
            escudos = player?.Wallet.Shields ?? 0,
            equipoactual = player?.Club.AsCurrentTeam(),
            credenciales = [.. visit.Accounts.CredentialsOf(id).Select(Describe)],
        };
    }

    // The client reads "validado" on the maker's credential as "remind him to validate it", and nothing here needs that.
    public static Credencial Describe(Credential credential) =>
        new()
        {
            plataforma = credential.Kind.ToString(),
            id = credential.Name,
            validado = credential.Kind != CredencialesConocidas.zndaccount,
        };

    static ConfigInicialCompleta LogIn(Visit visit, string? language, int account)
    {
        visit.Device.Account = account;
        return ConfigurationArea.Everything(visit, language);
    }

    static ConfigInicialCompleta LogInSocially(Visit visit, Calls.Registration.SetFacebook login)
    {
        // The signature covers the plain values, so both are unscrambled before it is checked. All
        // checks come before the lookup, so that a refused request makes no account.
        var (token, user) = (Check.Unscrambled(visit, login.token_fb), Check.Unscrambled(visit, login.user_fb));
        Check.Signature(login.fbsignature, Signatures.SocialLogin(visit.Secrets, token, user));
        Refusal.Unless(token != "" && user != "");

        var credential = visit.Accounts.FindCredential(CredencialesConocidas.facebook, user);
        // A profile seen for the first time gets a new account, linked at once, so that its next
        // log-in finds the same one.
        if (credential is null)
            visit.Accounts.Link(credential = new(CredencialesConocidas.facebook, user, visit.Accounts.Create()));
        return LogIn(visit, login.idioma, credential.Account);
    }

    static DatosLocalizacion LogOut(Visit visit, Calls.Registration.SetLogout _)
    {
        // Only the account and the ticket's hash are cleared: the device keeps its language, and
        // the texts are built from the visit after that.
        visit.Device.Account = null;
        visit.Device.EndSession();
        return Localiser.Describe(visit);
    }

    // Countdowns follow from the clock, so an absence changes nothing in play: it is only kept.
    static string? NoteAbsence(Visit visit, Calls.Registration.SetInactividadUsuario absence)
    {
        // The figure is checked even when there is no footballer, but then nothing is kept.
        var seconds = Check.Within(absence.tiempoinactivo, min: 0);
        visit.Player?.State<Absences>().Note(seconds, visit.Now);
        return null;
    }
}
