/*
 * Checks the server as a running host: what it serves and refuses over a loopback socket, who may
 * change anything through it, and how the saved game in server.db comes through restarts, full
 * disks and damage. TestServer sends requests and inspects players, while LoopbackHost gives the
 * same server an address for an HttpClient. Tests that restart or reopen a server declare their
 * TempFolder first, so the files outlive each server in it and are removed last.
 */
using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Zaltimora.Art;
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Clubs;
using Zaltimora.Server.Content;
using Zaltimora.Server.Kit;
using Zaltimora.Server.Localisation;
using Zaltimora.Server.Storage;

namespace Zaltimora.Tests.Server;

public class HostingTests
{
    const string HelpDeskPath = "/requests/mobile_api/create/";

    [Fact]
    public void ADeviceWithoutAFootballerHasTheKitPicturesOfTheCreatorBakedAhead()
    {
        using var test = new TestServer();
        // The list has the icons of the garments in the starting kits; balls are left out and may
        // be unbaked without failing the test.
        string[] cards =
        [
            .. ItemCatalogue
                .StartingKits.SelectMany(kit => kit.Items)
                .Where(item => item.Slot != Garment.Ball)
                .Select(item => item.Design.IconName),
        ];
        // The pictures are kept in one cache for the whole process, and other tests that paint many pictures can
        // empty it after the oven is done; asking again bakes them again, and nothing here ever asks for a picture.
        var deadline = DateTime.UtcNow.AddMinutes(1);
        // Starting at MinValue makes the first pass ask at once if a picture is wanting. After
        // that the cache is looked at about every 20 milliseconds, but the server is asked again
        // only after more than five seconds.
        for (var asked = DateTime.MinValue; !cards.All(ContentNetwork.IsBaked); Thread.Sleep(20))
        {
            Assert.True(DateTime.UtcNow < deadline, "The creator's pictures wait for their first request.");
            if (DateTime.UtcNow - asked > TimeSpan.FromSeconds(5))
                (_, asked) = (test.Ask<ConfigInicialCompleta>("configuracion/getContenido"), DateTime.UtcNow);
        }
    }

    [Fact]
    public async Task OverASocketItServesWhatIsWellFormedAndRefusesTheRest()
    {
        using var test = TestServer.WithPlayer();
        using var host = new LoopbackHost(test.Server);
        // Without this, a proxy set on the machine could take the loopback requests.
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        // The scrambled values are escaped because they travel in a form, where a plus sign or an
        // ampersand would change what is read.
        var build =
            $"entorno={Uri.EscapeDataString(test.Secrets.Scramble("dev"))}&conector="
            + $"{Uri.EscapeDataString(test.Secrets.Scramble("android"))}&version=korf-1.3.0.0&franquicia=korf&idioma=English";
        // Like a starting game, the test asks the master address first and sends its later
        // requests to the address given there.
        var game = (await Post<MasterServerResponse>(host.MasterUrl + "/index.php", build)).URL_RAIZ;

        var envelope = await Post<RespuestaBase>(game, "deviceuid=device-1&seccion=configuracion&task=getContenido");
        // The envelope holds its payload as a string of JSON, so it is parsed a second time; the
        // address of the pictures inside is scrambled as well.
        var config = Json.Read<ConfigInicialCompleta>(envelope.respuesta!)!.status!.config!;
        var content = test.Secrets.Unscramble(config.config_cdn_ruta);
        var picture = await http.GetByteArrayAsync($"{content}/{config.imagenesestaticas!.iconoescudo!.ruta}");
        // A PNG starts with one byte that is not text, followed by the letters P, N and G, hence
        // the range from 1 to 4.
        Assert.Equal("PNG"u8.ToArray(), picture[1..4]);

        var ticket = test.TicketOf("device-1");
        // An empty form, broken escapes, no section and an unknown task: each must still get an
        // envelope that can be parsed, with an error code and words to show.
        foreach (
            var form in new[]
            {
                "",
                "%zz&&=",
                $"deviceuid=device-1&ticket={ticket}",
                $"deviceuid=device-1&ticket={ticket}&seccion=home&task=nothing",
            }
        )
            Assert.True(
                await Post<RespuestaBase>(game, form) is { status: 0, error: { codigo: not 0, mensaje: not "" } }
            );
        // The same device got its configuration above without a ticket, but a request about a
        // player needs one.
        var unticketed = await Post<RespuestaBase>(game, "deviceuid=device-1&seccion=home&task=getRecursos");
        Assert.Equal((int)ServerStatusCode.NEEDS_LOGIN, unticketed.status);
        // The separators are sent escaped so that HttpClient does not resolve the ".." before the
        // server sees it. A name with a separator in it is a bad request; a plain name that nobody
        // knows is merely not found.
        foreach (var name in new[] { "..%2Fserver.db", "..%5Cserver.db", "a/icon-shield" })
            Assert.Equal(HttpStatusCode.BadRequest, (await http.GetAsync($"{content}/{name}")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync($"{content}/no-such-picture")).StatusCode);

        // One byte over the limit, the smallest body that has to be refused.
        var oversized = await http.PostAsync(game, new ByteArrayContent(new byte[ServerRequest.MaxBodyBytes + 1]));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, oversized.StatusCode);

        async Task<T> Post<T>(string address, string form) =>
            Json.Read<T>(await (await http.PostAsync(address, new StringContent(form))).Content.ReadAsStringAsync())!;
    }

    [Fact]
    public async Task OnlyTheGameThatStartedTheServerIsServedAndNoOtherSiteChangesAnything()
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        test.Server.SignUp(test.Device);
        var key = LoopbackHost.NewKey();
        using var host = new LoopbackHost(test.Server, key);
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        var game = host.MasterUrl + GameServer.GamePath;
        // The rename carries a real device and its valid ticket, so when a stranger sends it, only
        // the launch key or the headers can be the ground for refusal.
        var rename =
            $"deviceuid={test.Device}&ticket={test.TicketOf(test.Device)}&seccion=personalizacion&task=setCambiarNombre&nuevonombre=INTRUSO";
        var ticketForm = "email=ana%40example.com&subject=Hi&description=%20IDUSUARIO%3A%201%0A";

        (string Path, string Form, (string, string)[] Headers)[] strangers =
        [
            (GameServer.GamePath, rename, []),
            (GameServer.GamePath, rename, [(LoopbackHost.KeyHeader, (key[0] == '0' ? "1" : "0") + key[1..])]),
            (GameServer.GamePath, rename, [(LoopbackHost.KeyHeader, key), ("Origin", "http://evil.example")]),
            (GameServer.GamePath, rename, [(LoopbackHost.KeyHeader, key), ("Sec-Fetch-Site", "cross-site")]),
            (HelpDeskPath, ticketForm, []),
            ("/account", "name=bob%40example.com&password=corner-flag", [("Origin", "http://evil.example")]),
        ];
        // The second stranger's key has the right length and one wrong character. The third and
        // fourth hold the true key and are refused for the site they come from; the last two try
        // the help desk and the account page.
        foreach (var (index, (path, form, headers)) in strangers.Index())
        {
            var answer = await Send(HttpMethod.Post, path, form, headers);
            Assert.True(
                answer.StatusCode == HttpStatusCode.Forbidden,
                $"Stranger {index} got {answer.StatusCode} from {host.MasterUrl}: {await answer.Content.ReadAsStringAsync()}"
            );
        }
        // A GET with the details of an account in its address is answered like any visit to the
        // page and is not a way to make one.
        Assert.Equal(
            HttpStatusCode.OK,
            (await Send(HttpMethod.Get, $"/account?name=bob%40example.com&password=corner-flag", "", [])).StatusCode
        );
        Assert.Equal(
            HttpStatusCode.OK,
            (await Send(HttpMethod.Get, $"{HelpDeskPath}?{ticketForm}", "", [(LoopbackHost.KeyHeader, key)])).StatusCode
        );
        // The pages that the game opens in the browser, which has no key to send.
        foreach (var shown in new[] { "/", "/help", "/legal", "/privacy", "/prize-rules", "/my-account", "/download" })
        {
            // A browser sends "none" when the user or another program opened the address and no
            // site led to it, so these pages must open without the key.
            var answer = await Send(HttpMethod.Get, $"{shown}?language=es", "", [("Sec-Fetch-Site", "none")]);
            Assert.True(answer.StatusCode == HttpStatusCode.OK, $"A browser got {answer.StatusCode} from {shown}.");
            Assert.Contains("<html lang=\"es\">", await answer.Content.ReadAsStringAsync());
        }

        // These checks come before the game's own rename below, while the first name can still
        // show that no stranger's request took effect.
        Assert.Equal("RIVERA", test.Inspect(player => player.Profile.Name));
        Assert.False(Directory.Exists(Path.Combine(folder.Path, "Support")));
        Assert.DoesNotContain(
            "is taken",
            test.Post("/account", ("name", "bob@example.com"), ("password", "corner-flag")).Text
        );

        // The same form goes through with the key alone, which shows that the form itself was not
        // what stopped the strangers.
        var own = await Send(HttpMethod.Post, GameServer.GamePath, rename, [(LoopbackHost.KeyHeader, key)]);
        Assert.True(Json.Read<RespuestaBase>(await own.Content.ReadAsStringAsync())!.error!.isOK());
        // The account page makes an account only with the pass that the game was given, in the address it opened.
        foreach (var address in new[] { "/account", "/account?pass=" + new string('a', 16), test.AccountPage() })
        {
            var page = await Send(
                HttpMethod.Post,
                address,
                "name=cleo%40example.com&password=corner-flag",
                [("Origin", host.MasterUrl)]
            );
            Assert.Equal(HttpStatusCode.OK, page.StatusCode);
            Assert.Contains(
                address.Contains("language", StringComparison.Ordinal) ? "class=\"done\"" : "class=\"closed\"",
                await page.Content.ReadAsStringAsync()
            );
        }
        Assert.Equal("INTRUSO", test.Inspect(player => player.Profile.Name));

        // Sends to the loopback host with just the headers given, so a case without the key really
        // has none. Only a POST carries the form as its body; a GET has it in its address or not
        // at all.
        async Task<HttpResponseMessage> Send(HttpMethod method, string path, string form, (string, string)[] headers)
        {
            var request = new HttpRequestMessage(method, host.MasterUrl + path);
            if (method == HttpMethod.Post)
                request.Content = new StringContent(
                    form,
                    System.Text.Encoding.UTF8,
                    "application/x-www-form-urlencoded"
                );
            foreach (var (name, value) in headers)
                request.Headers.Add(name, value);
            return await http.SendAsync(request);
        }
    }

    /// <summary>
    /// Strangers who hammer the account page, with the launch key or without, make no account: only the game's own
    /// pass makes one, once, and the game is then told a new one. A password is stretched only for a pass.
    /// </summary>
    [Fact]
    public async Task OnlyThePassThatTheGameWasGivenMakesAnAccountOnceAndABurstOfStrangersMakesNone()
    {
        using var test = TestServer.WithPlayer().OverHttp();
        // Taken before the burst, so that the steps after it show whether wrong passes have used
        // up the right one.
        var given = test.AccountPage();
        using var host = new LoopbackHost(test.Server);
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        // No pass, an empty one, zeros, and the true one with its letters in capitals or with a
        // character too many. The pass is the last sixteen characters of the address.
        string[] strangers =
        [
            "/account",
            "/account?language=en&pass=",
            "/account?language=en&pass=" + new string('0', 16),
            "/account?language=en&pass=" + given[^16..].ToUpperInvariant(),
            "/account?language=en&pass=" + given[^16..] + "0",
        ];
        // The 64 posts run at once and share out the five addresses by remainder: caller 7 gets
        // index 2, the pass of zeros. Each has a name of its own, so a single account made would
        // show.
        var burst = await Task.WhenAll(
            Enumerable
                .Range(0, 64)
                .Select(async caller =>
                {
                    using var form = new FormUrlEncodedContent([
                        new("name", $"taker{caller}@example.com"),
                        new("password", "stolen-goal"),
                    ]);
                    var answer = await http.PostAsync(host.MasterUrl + strangers[caller % strangers.Length], form);
                    return await answer.Content.ReadAsStringAsync();
                })
        );
        Assert.All(burst, page => Assert.Contains("<main class=\"closed\">", page));
        // The pages only say that they were closed; this looks each name up among the accounts
        // themselves.
        Assert.Empty(
            test.Inspect(player =>
                Enumerable
                    .Range(0, 64)
                    .Where(caller =>
                        player.Visit.Accounts.FindCredential(
                            CredencialesConocidas.zndaccount,
                            $"taker{caller}@example.com"
                        )
                            is not null
                    )
                    .ToList()
            )
        );

        // Looking at the page does not use up the pass, nor does a name that is no address. The
        // first account made does, so the next name finds the page closed.
        Assert.Contains("<main class=\"intro\">", (await http.GetStringAsync(host.MasterUrl + given)));
        string Make(string name) => test.Post(given, ("name", name), ("password", "far-post")).Text;
        Assert.Contains("<main class=\"invalid\">", Make("not an address"));
        Assert.Contains("<main class=\"done\">", Make("dora@example.com"));
        Assert.Contains("<main class=\"closed\">", Make("eve@example.com"));

        // Once the pass is spent, the next ordinary answer brings a new configuration. Its address
        // has a placeholder for the language, filled in here so that it can be compared with the
        // one given before.
        var told = test.Send("home/getRecursos").nuevaconfiguracion;
        Assert.NotNull(told);
        Assert.NotEqual(given, string.Format(CultureInfo.InvariantCulture, told.URL_ZNDACCOUNT_CREATE, "en"));
        // AccountPage is asked anew and now leads to a page with an unspent pass, so the name that
        // was turned away succeeds.
        Assert.Contains(
            "<main class=\"done\">",
            test.Post(test.AccountPage(), ("name", "eve@example.com"), ("password", "far-post")).Text
        );
    }

    [Fact]
    public void TheHelpDesksLimitCountsTheTicketsOfOneAccount()
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        // The account number travels inside the text of the ticket, after IDUSUARIO. A ticket
        // counts as saved when the answer has an empty error.
        bool Saved(int account) =>
            test.Post(
                    HelpDeskPath,
                    ("email", "ana@example.com"),
                    ("subject", "Hi"),
                    ("description", $"Help\n IDUSUARIO: {account}\n")
                )
                .Text.Contains("\"error\":\"\"");

        // Account 66 gets 200 tickets through and its next one is refused, while account 1 still
        // gets one. The e-mail address is the same throughout, so the count goes by account.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.True(Saved(66)));
        Assert.False(Saved(66));
        Assert.True(Saved(1));
    }

    [Fact]
    public void EveryPictureThatTheCataloguesNameExists()
    {
        using var test = TestServer.WithPlayer();
        // The configuration and the descriptions of items, materials and clubs are the places
        // where the names of pictures are gathered from.
        object[] answers =
        [
            test.Ask<ConfigInicialCompleta>("configuracion/getContenido"),
            ItemCatalogue.All.Select(item => item.Describe(Language.English)),
            MaterialCatalogue.All.Select(material => material.Describe(Language.English, 1)),
            ClubCatalogue
                .Leagues.SelectMany(league => league.Clubs)
                .Select(club => club.AsOffer(Language.English, 0, 0)),
        ];

        // Searching the written JSON finds each "ruta" however deep it lies, so a picture in a new
        // field of these answers is checked without a change here.
        var names = Regex
            .Matches(Json.Write(answers), "\"ruta\":\"([^\"]*)")
            .Select(match => match.Groups[1].Value)
            .ToHashSet();

        // Guards the check below, which would pass on an empty set if the pattern found nothing.
        Assert.Contains("flag-spain", names);
        Assert.All(names, name => Assert.True(Pictures.Find(name) is not null, name));
    }

    [Fact]
    public void TheLogOfCommitsIsFoldedIntoTheFileAsItGoesAndLosesNothing()
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        test.Server.SignUp(test.Device);
        var start = test.Inspect(player => player.Wallet.Cash);
        var log = new FileInfo(folder["server.db-wal"]);

        // Each change commits a few pages: kept in the log, a thousand of them would fill several megabytes.
        var largest = 0L;
        for (var change = 0; change < 1000; change++)
        {
            test.Arrange(player => player.Wallet.Earn(cash: 1));
            // FileInfo keeps the length it read first, so without Refresh each round would compare
            // the same old number.
            log.Refresh();
            largest = Math.Max(largest, log.Length);
        }
        // The restart makes the server read the balance back from its files, so the sum below
        // counts only what was really saved.
        test.Restart();

        // The lower bound shows that the log was in use at all; the upper one, 2 MiB, that it was
        // folded in along the way.
        Assert.InRange(largest, 1, 2 * 1024 * 1024);
        Assert.Equal(start + 1000, test.Inspect(player => player.Wallet.Cash));
    }

    [Fact]
    public void AFullDiskSaysSoKeepsWhatWasAnsweredAndPlayGoesOnWhenThereIsRoom()
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        var nearlyFull = new FileInfo(folder["server.db"]).Length + 4096;
        // The file may grow by only 4096 bytes, so a few new guests are enough to reach the limit.
        test.Restart(options => options with { LargestFile = nearlyFull });
        var signed = new List<string>();
        RespuestaBase answer;
        // The loop has no count and ends at the first refusal. Each guest is a new device, and
        // test.Device is left on the one refused, which the checks after the restart rely on.
        for (var guest = 0; ; guest++)
        {
            test.Device = $"guest-{guest}";
            answer = test.Send("registro/setUsuarioAnonimo", AccountTests.Contract(AccountTests.OfferedClub(test)));
            if (!answer.error!.isOK())
                break;
            signed.Add(test.Device);
        }
        Assert.Equal("No room on the disk", answer.error.titulo);
        Assert.Contains("free some space", answer.error.mensaje);
        Assert.Equal(0, answer.status);

        // Started again without the limit: each guest who was told yes has a footballer, the
        // refused one has no half-made one, and the same device can now sign up.
        test.Restart();
        Assert.All(signed, device => Assert.True(test.Server.HasFootballer(device)));
        Assert.False(test.Server.HasFootballer(test.Device));
        Assert.True(
            test.Send("registro/setUsuarioAnonimo", AccountTests.Contract(AccountTests.OfferedClub(test))).error!.isOK()
        );
    }

    /// <summary>
    /// A saved game that the disk stops letting the server write, while it runs: each request that would change it is
    /// refused in words, over the socket as the game sends it, and what was answered before is kept.
    /// </summary>
    [Fact]
    public void AWriteThatTheDiskRefusesIsARefusalInWordsAndWhatWasAnsweredIsKept()
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path).OverHttp();
        test.Server.SignUp(test.Device);
        Assert.True(test.Send("personalizacion/setCambiarNombre", ("nuevonombre", "ROJAS")).error!.isOK());
        // The address is fetched while writes still succeed, so the later post arrives with a pass
        // already given out.
        var page = test.AccountPage();

        test.Server.RefuseWrites();
        var refused = test.Send("personalizacion/setCambiarNombre", ("nuevonombre", "SOTO"));
        Assert.Equal((0, "Your game could not be saved"), (refused.status, refused.error!.titulo));
        Assert.Contains("data folder can be written", refused.error.mensaje);
        // The account page says so with HTTP status 503 and a page of text, while the game's
        // request gets an envelope with status 0 and the error inside.
        var made = test.Post(page, ("name", "gil@example.com"), ("password", "far-post"));
        Assert.Equal(503, made.Status);
        Assert.Contains("refused to write your saved game", made.Text);

        // After the restart the last name that was confirmed is there and not the refused one, and
        // the server takes requests again.
        test.Restart();
        Assert.Equal("ROJAS", test.Inspect(player => player.Profile.Name));
        Assert.True(test.Send("registro/setInactividadUsuario", ("tiempoinactivo", "12")).error!.isOK());
    }

    /// <summary>
    /// The server keeps its file to itself, and the log's index in its own memory: there is no shared-memory file for
    /// another program to cut short under it, and another connection cannot write behind its back.
    /// </summary>
    [Fact]
    public void TheSavedGameHasNoSharedMemoryFileAndNoOtherConnectionWhileTheServerRuns()
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        test.Server.SignUp(test.Device);
        // Some commits come first, so that the file is looked for after the log has been in use.
        for (var change = 0; change < 40; change++)
            test.Arrange(player => player.Wallet.Earn(cash: 1));

        Assert.False(File.Exists(folder["server.db-shm"]));
        // Without pooling the connection is really closed at the end and does not keep the file
        // open; the timeout of one second keeps the wait for the lock short.
        using var other = new SqliteConnection($"Data Source={folder["server.db"]};Pooling=False;Default Timeout=1");
        other.Open();
        // Opening succeeds because SQLite does not read the file until the first statement, so the
        // server's lock is met only here.
        Assert.Throws<SqliteException>(() =>
            new SqliteCommand("SELECT COUNT(*) FROM documents", other).ExecuteScalar()
        );
    }

    [Fact]
    public void EveryCommitOfTheSavedGamesWaitsForTheDisk()
    {
        using var folder = new TempFolder();
        using var test = new TestServer(folder.Path);
        Assert.Equal(("wal", 2, "exclusive"), test.Server.Durability());
        // Exclusive locking belongs to an SQLite connection and is not stored in the file, so a
        // restart has to set it again.
        test.Restart();
        Assert.Equal(("wal", 2, "exclusive"), test.Server.Durability());
    }

    [Theory]
    [InlineData("newer", "newer version", "versión más nueva")]
    [InlineData("garbage", "damaged", "está dañada")]
    [InlineData("cut short", "damaged", "está dañada")]
    [InlineData("newer document", "newer version", "versión más nueva")]
    [InlineData("unknown document", "newer version", "versión más nueva")]
    [InlineData("not json", "damaged", "está dañada")]
    [InlineData("missing table", "damaged", "está dañada")]
    [InlineData("read-only", "cannot be written to", "No se puede escribir")]
    [InlineData("full disk", "no room on the disk", "No queda espacio en el disco")]
    public void SavedGamesThatCannotBeUsedAreReportedInBothLanguagesAndLeftAlone(
        string damage,
        string said,
        string spanish
    )
    {
        using var folder = new TempFolder();
        var file = folder["server.db"];
        // The server must be gone before the damage is done, since it keeps the file locked for as
        // long as it runs.
        using (var test = new TestServer(folder.Path))
            test.Server.SignUp(test.Device);
        // Five kinds of damage are done by SQL to a good file. The others give null here, and are
        // done on the bytes, by deleting the file or through the options of the second start.
        var change = damage switch
        {
            "newer" => "PRAGMA user_version = 99",
            "newer document" =>
                """INSERT OR REPLACE INTO documents VALUES (1, 'career', '{"Today":[{"Kind":"Skydiving"}]}')""",
            "unknown document" => """INSERT INTO documents VALUES (1, 'trophy-cabinet', '{}')""",
            "not json" => """UPDATE documents SET json = 'half a {' WHERE key = (SELECT MIN(key) FROM documents)""",
            "missing table" => "DROP TABLE credentials",
            _ => null,
        };
        if (change is not null)
        {
            using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
            connection.Open();
            new SqliteCommand(change, connection).ExecuteNonQuery();
            // Moves the change out of the log into server.db itself, so the bytes read below as
            // "before" already include it.
            new SqliteCommand("PRAGMA wal_checkpoint(TRUNCATE)", connection).ExecuteNonQuery();
        }
        else if (damage is "garbage" or "cut short")
        {
            // The garbage lacks even SQLite's header; the cut file keeps its header and breaks off
            // after 6000 bytes.
            File.WriteAllBytes(
                file,
                damage == "garbage" ? [.. Enumerable.Repeat((byte)7, 9000)] : File.ReadAllBytes(file)[..6000]
            );
        }
        else if (damage is "full disk")
        {
            // A first start on a disk with room for a page or two: the new file's tables do not fit.
            File.Delete(file);
        }
        // Null only for the full disk, where the file was deleted and there is nothing to compare.
        var before = File.Exists(file) ? File.ReadAllBytes(file) : null;

        // The refusal has to come from starting the server, before any request. Read-only and full
        // disks are played through options, so the test needs no special disk or rights.
        var error = Assert.Throws<StorageException>(() =>
            new TestServer(
                folder.Path,
                options =>
                    damage switch
                    {
                        "read-only" => options with { WritesRefused = true },
                        "full disk" => options with { LargestFile = 8192 },
                        _ => options,
                    }
            )
        );

        // Both texts must name the file, so that the player can find it whichever language he
        // reads.
        Assert.Contains(file, error.Message);
        Assert.Contains(said, error.Message, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("maintenance", error.Message, StringComparison.OrdinalIgnoreCase);
        Assert.Contains(file, error.Spanish);
        Assert.Contains(spanish, error.Spanish);
        Assert.DoesNotContain("mantenimiento", error.Spanish, StringComparison.OrdinalIgnoreCase);
        if (damage is "full disk")
        {
            // Nothing was ever kept in it; with room again, the game starts on it.
            using var roomy = new TestServer(folder.Path);
            Assert.True(
                roomy
                    .Send("registro/setUsuarioAnonimo", AccountTests.Contract(AccountTests.OfferedClub(roomy)))
                    .error!.isOK()
            );
        }
        else
            Assert.Equal(before, File.ReadAllBytes(file));
    }
}
