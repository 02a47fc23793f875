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
        add.Operation<Calls.Registration.SetEnlazarZND, Credencial>(LinkAccount);
        add.Operation(
            (Player player, Calls.Registration.SetEnlazarFacebook link) =>
                LinkProfile(player, link.token_fb, link.user_fb)
        );
        add.Operation<Calls.Registration.SetEnlazarFacebookDesdeCarrera, CredencialesFacebookDesdeCarrera>(
            LinkProfileFromCareer
        );
        add.Operation<Calls.Registration.SetEnlazarEmail, Credencial>(LinkAddress);
        add.Configuration(config =>
            config.premioscredenciales = [
                .. Shields.Select(prize => new PremioCredencial { plataforma = $"{prize.Key}", escudos = prize.Value }),
            ]
        );
        add.On<CityWon>((player, _) => player.State<LinkRecord>().CitiesWon++);
        add.Envelope(AdviseGuest);
    }

    /// <summary>An address that has no account yet is told so, so that the game can offer to make it.</summary>
    static Credencial LinkAccount(Player player, Calls.Registration.SetEnlazarZND link)
    {
        var name = link.usuario.Trim();
        if (player.Visit.Accounts.FindCredential(zndaccount, name) is null)
            throw new Refusal("link_no_account", name) { Code = Calls.Registration.SetEnlazarZND.NoAccount };
        return Link(player, Passwords.Check(player.Visit, link.usuario, link.contrasena));
    }

    static Credencial LinkAddress(Player player, Calls.Registration.SetEnlazarEmail link)
    {
        var address = Check.Unscrambled(player.Visit, link.email).Trim();
        Refusal.Unless(EmailAddress.IsValid(address));
        return Link(player, new(email, address, player.Id));
    }

    /// <param name="token">The network's token, scrambled.</param>
    /// <param name="user">The network's id of the player, scrambled.</param>
    static Credencial LinkProfile(Player player, string token, string user)
    {
        var visit = player.Visit;
        var (plainToken, plainUser) = (Check.Unscrambled(visit, token), Check.Unscrambled(visit, user));
        Refusal.Unless(plainToken != "" && plainUser != "");
        return Link(player, new(facebook, plainUser, player.Id));
    }

    /// <summary>The same link, with the careers of the friends that the request lists.</summary>
    static CredencialesFacebookDesdeCarrera LinkProfileFromCareer(
        Player player,
        Calls.Registration.SetEnlazarFacebookDesdeCarrera link
    )
    {
        var linked = LinkProfile(player, link.token_fb, link.user_fb);
        var friends = Check.Json<string[]>(link.idamigos ?? throw Refusal.BadRequest());
        return new()
        {
            credenciales = linked,
            amigos = CareerView.Whole(player, CareerState.Of(player), friends).amigos,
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
        var record = player.Peek<LinkRecord>();
        if (record.CitiesWon < CitiesBeforeTip || record.WasAdvised)
            return;
        player.State<LinkRecord>().WasAdvised = true;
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
