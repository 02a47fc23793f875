using static Zaltimora.Protocol.CredencialesConocidas;

namespace Zaltimora.Server.Accounts;

/// <summary>A credential of a kind that the footballer had never had was linked to him, and earned him shields.</summary>
public sealed record CredentialRewarded(CredencialesConocidas Kind, int Shields) : IGameEvent;

/// <summary>Linking further credentials to a footballer. The first of each kind earns shields.</summary>
static class Links
{
    /// <summary>Makes the client end its session with the social network.</summary>
    const int ProfileTakenCode = Calls.Registration.SetEnlazarZND.ProfileTaken;

    /// <summary>By then a guest has something to lose, and gets a tip about it.</summary>
    const int CitiesBeforeTip = 3;

    // The game itself promises the 70.
    static readonly Dictionary<CredencialesConocidas, int> Shields = new()
    {
        [zndaccount] = 70,
        [facebook] = 20,
        [email] = 10,
    };

    public static void Register(Registry add)
    {
        add.Operation<Calls.Registration.SetEnlazarZND>(LinkAccount);
        add.Operation<Calls.Registration.SetEnlazarFacebook>(LinkProfile);
        add.Operation<Calls.Registration.SetEnlazarEmail>(LinkAddress);
        add.Configuration(config =>
            config.premioscredenciales = [
                .. Shields.Select(prize => new PremioCredencial { plataforma = $"{prize.Key}", escudos = prize.Value }),
            ]
        );
        add.On<CityWon>((player, _) => player.State<LinkRecord>().CitiesWon++);
        add.Envelope(AdviseGuest);
    }

    /// <summary>An address that has no account yet is told so, so that the game can offer to make it.</summary>
    static Credencial LinkAccount(Player player, Form form)
    {
        var name = form.Text("usuario").Trim();
        if (player.Visit.Accounts.FindCredential(zndaccount, name) is null)
            throw new Refusal("link_no_account", name) { Code = Calls.Registration.SetEnlazarZND.NoAccount };
        return Link(player, Passwords.Check(player.Visit, form));
    }

    static Credencial LinkAddress(Player player, Form form)
    {
        var address = form.Unscrambled("email").Trim();
        Refusal.Unless(EmailAddress.IsValid(address));
        return Link(player, new(email, address, player.Id));
    }

    /// <summary>Answers with the credential; to a request that lists friends, with their careers too.</summary>
    static object LinkProfile(Player player, Form form)
    {
        var (token, user) = (form.Unscrambled("token_fb"), form.Unscrambled("user_fb"));
        Refusal.Unless(token != "" && user != "");
        var linked = Link(player, new(facebook, user, player.Id));
        if (!form.Has("idamigos"))
            return linked;
        return new CredencialesFacebookDesdeCarrera
        {
            credenciales = linked,
            amigos = CareerView.Whole(player, CareerState.Of(player), form.Record<string[]>("idamigos")).amigos,
        };
    }

    static Credencial Link(Player player, Credential credential)
    {
        var (visit, kind) = (player.Visit, credential.Kind);
        var owner = visit.Accounts.FindCredential(kind, credential.Name)?.Account ?? player.Id;
        Refusal.Unless(
            owner == player.Id || visit.FindPlayer(owner) is null,
            "link_taken",
            kind == facebook ? ProfileTakenCode : Refusal.GeneralCode
        );

        visit.Accounts.Unlink(kind, player.Id);
        visit.Accounts.Link(credential with { Account = player.Id });
        if (player.State<LinkRecord>().Paid.Add(kind))
        {
            player.Wallet.Earn(0, Shields[kind]);
            visit.Confirm("link_rewarded", Shields[kind]);
            player.Raise(new CredentialRewarded(kind, Shields[kind]));
        }
        else
        {
            visit.Confirm("link_done");
        }
        return AccountsArea.Describe(credential);
    }

    static void AdviseGuest(Player player, RespuestaBase envelope)
    {
        var record = player.State<LinkRecord>();
        if (record.CitiesWon < CitiesBeforeTip || record.WasAdvised)
            return;
        record.WasAdvised = true;
        if (player.Visit.Accounts.CredentialsOf(player.Id).Exists(credential => credential.Kind != email))
            return;

        var words = Texts.All.Messages["link_tip"].In(player.Language, Shields[zndaccount]);
        envelope.consejo = new()
        {
            titulo = words.titulo,
            mensaje = words.mensaje,
            seccion = "Opciones",
            subseccion = "GUIMiCuenta",
        };
    }

    sealed class LinkRecord : ISaved
    {
        public static string Key => "links";

        public HashSet<CredencialesConocidas> Paid { get; init; } = [];
        public int CitiesWon { get; set; }
        public bool WasAdvised { get; set; }
    }
}
