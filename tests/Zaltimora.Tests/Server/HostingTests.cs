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
    [Fact]
    public void ADeviceWithoutAFootballerHasTheKitPicturesOfTheCreatorBakedAhead()
    {
        using var test = new TestServer();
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
        using var http = new HttpClient(new HttpClientHandler { UseProxy = false });
        var build =
            $"entorno={Uri.EscapeDataString(test.Secrets.Scramble("dev"))}&conector="
            + $"{Uri.EscapeDataString(test.Secrets.Scramble("android"))}&version=korf-1.3.0.0&franquicia=korf&idioma=English";
        var game = (await Post<MasterServerResponse>(host.MasterUrl + "/index.php", build)).URL_RAIZ;

        var envelope = await Post<RespuestaBase>(game, "deviceuid=device-1&seccion=configuracion&task=getContenido");
        var config = Json.Read<ConfigInicialCompleta>(envelope.respuesta!)!.status!.config!;
        var content = test.Secrets.Unscramble(config.config_cdn_ruta);
        var picture = await http.GetByteArrayAsync($"{content}/{config.imagenesestaticas!.iconoescudo!.ruta}");
        Assert.Equal("PNG"u8.ToArray(), picture[1..4]);

        foreach (
            var form in new[] { "", "%zz&&=", "deviceuid=device-1", "deviceuid=device-1&seccion=home&task=nothing" }
        )
            Assert.True(
                await Post<RespuestaBase>(game, form) is { status: 0, error: { codigo: not 0, mensaje: not "" } }
            );
        foreach (var name in new[] { "..%2Fserver.db", "..%5Cserver.db", "a/icon-shield" })
            Assert.Equal(HttpStatusCode.BadRequest, (await http.GetAsync($"{content}/{name}")).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync($"{content}/no-such-picture")).StatusCode);

        var oversized = await http.PostAsync(game, new ByteArrayContent(new byte[ServerRequest.MaxBodyBytes + 1]));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, oversized.StatusCode);

        async Task<T> Post<T>(string address, string form) =>
            Json.Read<T>(await (await http.PostAsync(address, new StringContent(form))).Content.ReadAsStringAsync())!;
    }

    [Fact]
    public void PaintedPicturesAreKeptOnlyUpToTheirShareOfMemoryAndBundlesStay()
    {
        using var test = TestServer.WithPlayer();
        var (bundle, crest) = (Get("musica.bundle"), Get("crest-1-c8102e-ffffff"));
        Assert.Same(crest, Get("crest-1-c8102e-ffffff"));

        // As a long career does, with a new rival's crest every match.
        for (var (served, club) = (0L, 2); served < 9 << 20; club++)
            served += Get($"crest-{club}-1d428a-ffffff").Length;

        Assert.NotSame(crest, Get("crest-1-c8102e-ffffff"));
        Assert.Same(bundle, Get("musica.bundle"));

        byte[] Get(string name) => test.Server.Handle(new(new Uri($"http://localhost/content/{name}"))).Body;
    }

    [Fact]
    public void EveryPictureThatTheCataloguesNameExists()
    {
        using var test = TestServer.WithPlayer();
        object[] answers =
        [
            test.Ask<ConfigInicialCompleta>("configuracion/getContenido"),
            ItemCatalogue.All.Select(item => item.Describe(Language.English)),
            MaterialCatalogue.All.Select(material => material.Describe(Language.English, 1)),
            ClubCatalogue
                .Leagues.SelectMany(league => league.Clubs)
                .Select(club => club.AsOffer(Language.English, 0, 0)),
        ];

        var names = Regex
            .Matches(Json.Write(answers), "\"ruta\":\"([^\"]*)")
            .Select(match => match.Groups[1].Value)
            .ToHashSet();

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
            log.Refresh();
            largest = Math.Max(largest, log.Length);
        }
        test.Restart();

        Assert.InRange(largest, 1, 2 * 1024 * 1024);
        Assert.Equal(start + 1000, test.Inspect(player => player.Wallet.Cash));
    }

    [Theory]
    [InlineData("newer")]
    [InlineData("garbage")]
    [InlineData("cut short")]
    public void SavedGamesThatCannotBeUsedAreReportedAndLeftAlone(string damage)
    {
        using var folder = new TempFolder();
        var file = folder["server.db"];
        new TestServer(folder.Path).Dispose();
        if (damage == "newer")
        {
            using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
            connection.Open();
            new SqliteCommand("PRAGMA user_version = 99", connection).ExecuteNonQuery();
        }
        else
        {
            File.WriteAllBytes(
                file,
                damage == "garbage" ? [.. Enumerable.Repeat((byte)7, 9000)] : File.ReadAllBytes(file)[..6000]
            );
        }
        var before = File.ReadAllBytes(file);

        var error = Assert.Throws<StorageException>(() => new TestServer(folder.Path));

        Assert.Contains(file, error.Message);
        Assert.Equal(before, File.ReadAllBytes(file));
    }
}
