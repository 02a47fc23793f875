using System.Text;
using System.Text.Json;
using Microsoft.Data.Sqlite;
using Zaltimora.Server.Accounts;

namespace Zaltimora.Server;

/// <summary>What a <see cref="GameServer"/> is started with.</summary>
public sealed record ServerOptions
{
    public required SharedSecrets Keys { get; init; }

    /// <summary>Where the saved games are kept; null keeps them in memory.</summary>
    public string? DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The most that the saved games may take, in bytes; null leaves it to the disk.</summary>
    public long? LargestFile { get; init; }

    /// <summary>
    /// The saved games are opened as the system opens a file that the user may not change, even for a user whom it
    /// lets change anything.
    /// </summary>
    public bool WritesRefused { get; init; }

    /// <summary>
    /// Where the server tells clients to find it and its content; null for the address that each request came to. A
    /// session that was told another address is told the new one by its next answer.
    /// </summary>
    public Uri? Address { get; init; }

    /// <summary>Raised to make every open session fetch the configuration again, with its next answer.</summary>
    public int ConfigurationVersion { get; init; } = 1;

    /// <summary>Hears of the server's own faults. A refusal is not one.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}

/// <summary>
/// The master server, the game server and the content network behind one entry, which any transport and any thread
/// may call. Requests that touch the saved games are served one at a time.
/// </summary>
/// <exception cref="StorageException">The saved games are damaged, or newer than this program.</exception>
public sealed class GameServer(ServerOptions options) : IDisposable
{
    public const string MasterPath = "/index.php";
    public const string GamePath = "/game/index.php";

    readonly Lock gate = new();
    readonly Database database = new(options.DataFolder, options.Seed, options.LargestFile, options.WritesRefused);
    readonly Random random = Dice.From(options.Seed, options.Clock.GetUtcNow().UtcTicks);
    readonly AccountPasses passes = new();

    public ServerResponse Handle(ServerRequest request)
    {
        if (request.Body?.Length > ServerRequest.MaxBodyBytes)
            return ServerResponse.Failure(413, "The request is too large.");

        var path = request.Address.AbsolutePath;
        try
        {
            return path switch
            {
                GamePath when request.Body is not null => Play(request),
                MasterPath when request.Body is not null => MasterServer.Locate(
                    options.Address ?? request.Address,
                    options.Keys,
                    FormOf(request).Read<MasterServer.Lookup>()
                ),
                _ when path.StartsWith(ContentNetwork.Path, StringComparison.Ordinal) => ContentNetwork.Serve(path),
                _ when Areas.All.FindPage(path) is { } page => Page(request, path, page),
                _ => ServerResponse.Failure(404, "There is nothing at this address."),
            };
        }
        catch (Refusal refusal)
        {
            return ServerResponse.Failure(400, refusal.ToError(Language.English).mensaje);
        }
        catch (SqliteException refused)
        {
            // A page's write that the disk refused: the player is told so, and nothing of it was kept.
            var reason = refused.SqliteErrorCode == DiskFull ? "disk_full" : "save_refused";
            return ServerResponse.Failure(503, new Refusal(reason).ToError(Language.English).mensaje);
        }
        catch (Exception fault)
        {
            // The transport would swallow it: report it, and keep serving.
            options.LogError($"The server failed on {path}: {fault}");
            return ServerResponse.Failure(500, "The server failed.");
        }
    }

    /// <summary>Gives a device a footballer without the creator's screens, for tests and tools. Returns his id.</summary>
    public int SignUp(string device, string name = "RIVERA") =>
        OnDevice(device, visit => Registration.CreateDefault(visit, name).Id);

    /// <summary>Opens a session for a device as its configuration would, for tests and tools. Returns its ticket.</summary>
    public string OpenSession(string device) => OnDevice(device, visit => visit.Device.IssueTicket());

    /// <summary>
    /// How the saved games' connection commits, for tests and tools. Synchronous 2 waits for the disk; an exclusive
    /// locking mode keeps the file to this process and the log's index in its memory.
    /// </summary>
    public (string JournalMode, int Synchronous, string LockingMode) Durability()
    {
        lock (gate)
            return database.Durability();
    }

    /// <summary>
    /// For tests and tools: from now on the saved games refuse every write, as a disk does that has turned read-only
    /// or that fails; the requests before are kept.
    /// </summary>
    public void RefuseWrites()
    {
        lock (gate)
            database.RefuseWrites();
    }

    /// <summary>Every document of an owner, each as its key and its JSON, for tests and tools.</summary>
    public List<string> DocumentsOf(int owner)
    {
        lock (gate)
            return database.Transact(() =>
                database.Query(
                    "SELECT key || ' ' || json FROM documents WHERE owner = @0",
                    row => row.GetString(0),
                    owner
                )
            );
    }

    /// <summary>Whether a device has a player to arrange or inspect, for tests and tools.</summary>
    public bool HasFootballer(string device) => OnDevice(device, visit => visit.Player is not null);

    /// <summary>Changes a device's player in one transaction, for tests and tools.</summary>
    public void Arrange(string device, Action<Player> change) =>
        Inspect(
            device,
            player =>
            {
                change(player);
                return player;
            }
        );

    /// <summary>Reads from a device's player in one transaction, for tests and tools.</summary>
    public T Inspect<T>(string device, Func<Player, T> read) => OnDevice(device, visit => read(visit.RequirePlayer()));

    public void Dispose()
    {
        lock (gate)
            database.Dispose();
    }

    ServerResponse Play(ServerRequest request)
    {
        var form = FormOf(request);
        var stretched = StretchAhead(request.Address, form);
        byte[] answer;
        try
        {
            answer = Transact(request.Address, visit => Written(Envelopes.Serve(visit, form)), stretched: stretched);
        }
        catch (Refusal refusal)
        {
            answer = Refused(request.Address, form, refusal);
        }
        catch (SqliteException refused)
        {
            // The transaction is undone, so nothing of it was answered; what was answered before is on the disk.
            var reason = refused.SqliteErrorCode == DiskFull ? "disk_full" : "save_refused";
            answer = Refused(request.Address, form, new Refusal(reason));
        }
        return ServerResponse.Json(answer);
    }

    // Written while the request holds the lock, as the documents that the envelope may show are the next request's.
    static byte[] Written(RespuestaBase envelope) => JsonSerializer.SerializeToUtf8Bytes(envelope, Json.Options);

    ServerResponse Page(ServerRequest request, string path, Func<Visit, Form, ServerResponse> page)
    {
        var form = FormOf(request);
        var posted = request.Body is not null;

        // A form for the account page is taken only with a pass of the game's, and one at a time for each pass: any
        // other is answered at once, without the lock and without a password's stretch.
        using var pass = posted && path == AccountPage.Path ? passes.Take(AccountPage.PassOf(QueryOf(request))) : null;
        if (posted && path == AccountPage.Path && pass is null)
            return AccountPage.Closed(form.Optional("language"));

        var stretched = posted ? StretchAhead(request.Address, form) : null;
        try
        {
            return Transact(request.Address, visit => page(visit, form), posted, stretched, pass);
        }
        catch
        {
            pass?.Undo();
            throw;
        }
    }

    // A password's stretch takes a tenth of a second on purpose: outside the lock, it holds up no other request.
    Passwords.Stretched? StretchAhead(Uri address, Form form) =>
        Passwords.Ahead(
            form.Read<Passwords.Given>(),
            name =>
                Transact(
                    address,
                    visit => visit.Accounts.FindCredential(CredencialesConocidas.zndaccount, name)?.Secret
                )
        );

    const int DiskFull = 13;

    byte[] Refused(Uri address, Form form, Refusal refusal)
    {
        try
        {
            return Transact(address, visit => Written(Envelopes.Refuse(visit, form, refusal)));
        }
        catch (SqliteException)
        {
            return Written(Envelopes.Refuse(null, refusal));
        }
    }

    static Form QueryOf(ServerRequest request) => new(request.Address.Query.TrimStart('?'));

    static Form FormOf(ServerRequest request) =>
        new(request.Body is { } body ? Encoding.UTF8.GetString(body) : request.Address.Query.TrimStart('?'));

    T OnDevice<T>(string device, Func<Visit, T> work) =>
        Transact(
            new Uri("http://127.0.0.1"),
            visit =>
            {
                visit.Device = visit.Accounts.FindDevice(device);
                return work(visit);
            }
        );

    T Transact<T>(
        Uri address,
        Func<Visit, T> work,
        bool posted = true,
        Passwords.Stretched? stretched = null,
        AccountPasses.Claim? pass = null
    )
    {
        lock (gate)
        {
            return database.Transact(() =>
            {
                var now = options.Clock.GetUtcNow();
                var visit = new Visit(database, options.Keys, random, now, options.Address ?? address)
                {
                    DataFolder = options.DataFolder,
                    ConfigurationVersion = options.ConfigurationVersion,
                    Posted = posted,
                    Stretched = stretched,
                    Passes = passes,
                    PagePass = pass,
                };
                var result = work(visit);
                visit.Save();
                return result;
            });
        }
    }
}
