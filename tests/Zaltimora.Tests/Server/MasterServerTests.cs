/*
 * Checks how the server answers a client that reports its build: whether the version is obsolete
 * and where to download a newer one, or a plain refusal. Locate posts what Fields builds and reads
 * the JSON answer, while the refusal test posts the same fields itself to see the status. Fields
 * scrambles the environment and the connector with the test server's own secrets. xUnit makes a
 * new instance for each case, so no case sees another's server.
 */
using Zaltimora.Protocol;
using Zaltimora.Server;

namespace Zaltimora.Tests.Server;

public sealed class MasterServerTests : IDisposable
{
    readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("korf-1.3.0.0", false)]
    [InlineData("korf-1.3.0.7", false)]
    [InlineData("korf-2.0.0.0", false)]
    [InlineData("korf-1.2.9.99", true)]
    [InlineData("korf-0.9.0.0", true)]
    [InlineData("korf-", true)]
    [InlineData("1.3.0.0", true)]
    public void AVersionOlderThanTheLowestIsSentToTheDownloadInItsLanguage(string version, bool obsolete)
    {
        var answer = Locate(version, idioma: "Spanish");

        Assert.Equal("http://server.test/game/index.php", answer.URL_RAIZ);
        Assert.Equal(obsolete, answer.version_obsoleta);
        if (!obsolete)
        {
            Assert.Equal(("", null), (answer.URL_DOWNLOAD, answer.localizacion));
            return;
        }
        Assert.Equal("Nueva versión", answer.localizacion!.diccionario["aviso_nueva_version_titulo"]);
        Assert.Equal("Descargar", answer.localizacion.diccionario["preload_descarga"]);
        // The link is absolute, so only its path and query go to the test server. The Spanish text
        // on the page shows that the link carries the language along.
        var page = test.Get(new Uri(answer.URL_DOWNLOAD).PathAndQuery);
        Assert.Contains("demasiado antigua", page.Text);
    }

    /// <summary>
    /// Each row changes one value from the defaults in Fields, which the test above shows being
    /// served, so the refusal can only come from that value.
    /// </summary>
    [Theory]
    [InlineData("live", "android", "korf")]
    [InlineData("dev", "ios", "korf")]
    [InlineData("dev", "android", "other")]
    public void ABuildThatItDoesNotServeIsRefused(string environment, string connector, string franchise)
    {
        var response = test.Post(
            GameServer.MasterPath,
            Fields("korf-1.3.0.0", "English", environment, connector, franchise)
        );

        Assert.Equal(400, response.Status);
    }

    [Fact]
    public void TheConfigurationOfAnOldClientSaysSoToo()
    {
        var old = test.Ask<ConfigInicialCompleta>("configuracion/getContenido", ("version", "korf-1.1.0.0"));
        var current = test.Ask<ConfigInicialCompleta>("configuracion/getContenido", ("version", "korf-1.3.0.0"));

        Assert.True(old.status!.config!.version_obsoleta);
        Assert.StartsWith("http://server.test/download", old.status.config.URL_DOWNLOAD);
        Assert.False(current.status!.config!.version_obsoleta);
    }

    MasterServerResponse Locate(string version, string idioma) =>
        Json.Read<MasterServerResponse>(test.Post(GameServer.MasterPath, Fields(version, idioma)).Text)!;

    (string, object)[] Fields(
        string version,
        string idioma,
        string environment = "dev",
        string connector = "android",
        string franchise = "korf"
    ) =>
        [
            ("deviceuid", test.Device),
            ("version", version),
            ("franquicia", franchise),
            ("tlast", 0),
            ("entorno", test.Secrets.Scramble(environment)),
            ("conector", test.Secrets.Scramble(connector)),
            ("version", version),
            ("franquicia", franchise),
            ("idioma", idioma),
        ];
}
