namespace Zaltimora.Server.Accounts;

/// <summary>Links a social profile to the account that is playing.</summary>
static class SocialLink
{
    const int LinkedElsewhere = -11;

    /// <summary>Answers with the credential; to a request that lists friends, with their careers too.</summary>
    public static object Link(Player player, Form form)
    {
        var (accounts, account) = (player.Visit.Accounts, player.Visit.Device.Account!.Value);
        var (token, user) = (form.Unscrambled("token_fb"), form.Unscrambled("user_fb"));
        Refusal.Unless(token != "" && user != "");
        var owner = accounts.FindCredential(CredencialesConocidas.facebook, user)?.Account ?? account;
        Refusal.Unless(owner == account, "social_linked_elsewhere", LinkedElsewhere);

        var credential = new Credential(CredencialesConocidas.facebook, user, account);
        accounts.Unlink(credential.Kind, account);
        accounts.Link(credential);
        if (!form.Has("idamigos"))
            return AccountsArea.Describe(credential);
        return new CredencialesFacebookDesdeCarrera
        {
            credenciales = AccountsArea.Describe(credential),
            amigos = CareerView.Whole(player, CareerState.Of(player), form.Record<string[]>("idamigos")).amigos,
        };
    }
}
