namespace Zaltimora.Server.Accounts;

/// <summary>A way to log in to an account. Only the maker's own kind has a secret: see <see cref="Passwords"/>.</summary>
public sealed record Credential(CredencialesConocidas Kind, string Name, int Account, string? Secret = null);

/// <summary>The accounts, the devices that are logged in to them and the credentials that lead to them.</summary>
public sealed class AccountStore
{
    readonly Database database;
    Device? asFound;

    internal AccountStore(Database database) => this.database = database;

    /// <summary>A new account, which has no footballer yet.</summary>
    public int Create() =>
        database.Query("INSERT INTO accounts DEFAULT VALUES RETURNING id", row => row.GetInt32(0))[0];

    /// <summary>Names are compared without regard to case.</summary>
    public Credential? FindCredential(CredencialesConocidas kind, string name) =>
        Credentials("kind = @0 AND name = @1", kind.ToString(), name).SingleOrDefault();

    public List<Credential> CredentialsOf(int account) => Credentials("account = @0", account);

    /// <summary>Stores a credential, in place of any of the same kind and name.</summary>
    public void Link(Credential credential) =>
        database.Execute(
            "INSERT OR REPLACE INTO credentials VALUES (@0, @1, @2, @3)",
            credential.Kind.ToString(),
            credential.Name,
            credential.Account,
            credential.Secret
        );

    public void Unlink(CredencialesConocidas kind, int account) =>
        database.Execute("DELETE FROM credentials WHERE kind = @0 AND account = @1", kind.ToString(), account);

    internal Device FindDevice(string uid)
    {
        var known = database.Query(
            "SELECT account, ticket_hash, language, language_chosen FROM devices WHERE uid = @0",
            row => new Device(uid)
            {
                Account = row.IsDBNull(0) ? null : row.GetInt32(0),
                TicketHash = row.IsDBNull(1) ? null : row.GetString(1),
                Language = (Language)row.GetInt32(2),
                LanguageChosen = row.GetBoolean(3),
            },
            uid
        );
        asFound = known.SingleOrDefault() ?? new(uid);
        return asFound with { };
    }

    internal void Save(Device device)
    {
        if (device == asFound)
            return;
        database.Execute(
            "INSERT OR REPLACE INTO devices VALUES (@0, @1, @2, @3, @4)",
            device.Uid,
            device.Account,
            device.TicketHash,
            (int)device.Language,
            device.LanguageChosen
        );
    }

    List<Credential> Credentials(string condition, params ReadOnlySpan<object?> values) =>
        database.Query(
            $"SELECT kind, name, account, secret FROM credentials WHERE {condition}",
            row => new Credential(
                Enum.Parse<CredencialesConocidas>(row.GetString(0)),
                row.GetString(1),
                row.GetInt32(2),
                row.IsDBNull(3) ? null : row.GetString(3)
            ),
            values
        );
}
