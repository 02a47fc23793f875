using Zaltimora.Server.Accounts;

namespace Zaltimora.Server;

/// <summary>One request while it is served: who sent it, when, and its view of the saved games.</summary>
public sealed class Visit
{
    Device? device;
    (object Answer, string Json)? written;

    internal Visit(Database database, SharedSecrets secrets, Random random, DateTimeOffset now, Uri address)
    {
        Documents = new(database);
        Accounts = new(database);
        (Secrets, Random, Now, Seed) = (secrets, random, now, database.Seed);
        Origin = address.GetLeftPart(UriPartial.Authority);
    }

    /// <summary>The time of the request. It stands still while the request is served.</summary>
    public DateTimeOffset Now { get; }

    /// <summary>Draws that need not come out the same when asked again.</summary>
    public Random Random { get; }

    /// <summary>This world's seed, for what must come out the same: see <see cref="Dice.From"/>.</summary>
    public int Seed { get; }

    public SharedSecrets Secrets { get; }

    /// <summary>The server's own address, with no slash at its end.</summary>
    public string Origin { get; }

    /// <summary>Where the server may keep files of its own; null when it runs in memory.</summary>
    public string? DataFolder { get; internal init; }

    /// <summary>Whether the request is a form post. A plain GET, which any page can make a browser send, changes nothing.</summary>
    public bool Posted { get; internal init; } = true;

    /// <summary>The version of the game that sent the request, as every request gives it.</summary>
    public string? Build { get; internal set; }

    /// <summary>The version of the configuration that the server serves now.</summary>
    public int ConfigurationVersion { get; internal init; } = 1;

    public AccountStore Accounts { get; }

    /// <summary>The request's password, stretched before it took the server's lock.</summary>
    internal Passwords.Stretched? Stretched { get; init; }

    /// <summary>The passes that let the account page make accounts.</summary>
    internal AccountPasses Passes { get; init; } = new();

    /// <summary>The account page's pass that this request claimed before it took the lock; null without one.</summary>
    internal AccountPasses.Claim? PagePass { get; init; }

    internal bool HasDevice => device is not null;

    public Device Device
    {
        get => device ?? throw Refusal.BadRequest();
        internal set => device = value;
    }

    public Language Language => device?.Language ?? Language.English;

    /// <summary>The device's player, once he has a footballer.</summary>
    public Player? Player => device?.Account is { } account ? FindPlayer(account) : null;

    internal Documents Documents { get; }

    internal ErrorRedBase Result { get; private set; } = ErrorRedBase.CrearOK();

    public Player RequirePlayer() => Player ?? throw new Refusal("no_footballer");

    public Player? FindPlayer(int account) => Documents.Exists<Profile>(account) ? new Player(this, account) : null;

    /// <summary>Whether a footballer other than the device's own goes by the name, whatever its case.</summary>
    public bool IsNameTaken(string name) =>
        Documents
            .TextsOfOthers<Profile>($"$.{nameof(Profile.Name)}", device?.Account)
            .Exists(other => string.Equals(other, name, StringComparison.InvariantCultureIgnoreCase));

    /// <summary>A saved document that belongs to no one player.</summary>
    public T Shared<T>()
        where T : class, ISaved, new() => Documents.Open<T>(owner: 0);

    /// <summary>Words the success, for the operations whose result the client shows.</summary>
    public void Confirm(string key, params object[] values) => Result = Texts.All.Messages[key].In(Language, values);

    /// <summary>Notes an answer that was already written as JSON, so that its envelope need not write it again.</summary>
    internal void Written(object answer, string json) => written = (answer, json);

    internal string? WrittenAs(object? answer) =>
        written is { } known && ReferenceEquals(known.Answer, answer) ? known.Json : null;

    internal void Save()
    {
        Documents.Save();
        if (device is not null)
            Accounts.Save(device);
    }
}
