/*
 * Tests the news that the server adds to ordinary answers: a changed configuration, a moved
 * address, a banner that goes up or down, and a welcome gift. The constructor signs up a player at
 * level 9 and fetches the configuration, so each test begins with a session that is up to date. A
 * test then changes the server through Restart or the player through Arrange, and reads the next
 * answer. Quiet tells whether an answer carries none of this news, which shows that something is
 * told once and not repeated.
 */
using Zaltimora.Protocol;
using Zaltimora.Server;

namespace Zaltimora.Tests.Server;

public sealed class AnnouncementTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly TestServer test;

    public AnnouncementTests()
    {
        test = new(folder.Path);
        test.Server.SignUp(test.Device);
        // Level 9 is one short of the level at which the banner's pack opens, so the banner starts
        // down.
        test.Arrange(player => player.Fame.JumpTo(9));
        test.Ask<ConfigInicialCompleta>("configuracion/getContenido");
    }

    public void Dispose()
    {
        test.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AServerWithANewConfigurationVersionTellsTheOpenSessionOnceAndSoDoesTheNextVersion()
    {
        Assert.True(Quiet(test.Send("home/getRecursos")));
        // A server started again has a new pass for the account page, which the session is told once.
        test.Restart();
        Assert.NotNull(test.Send("home/getRecursos").nuevaconfiguracion);
        Assert.True(Quiet(test.Send("home/getRecursos")));

        // The second round proves that a session already told of version 2 is told again for
        // version 3.
        foreach (var version in new[] { 2, 3 })
        {
            test.Restart(options => options with { ConfigurationVersion = version });
            var told = test.Send("home/getRecursos");
            Assert.NotNull(told.nuevaconfiguracion);
            Assert.NotEmpty(told.nuevaconfiguracion.jugadas);
            Assert.Equal(
                "http://server.test/content",
                test.Secrets.Unscramble(told.nuevaconfiguracion.config_cdn_ruta)
            );
            Assert.True(Quiet(test.Send("home/getRecursos")));
        }
    }

    [Fact]
    public void AServerThatMovesTellsTheOpenSessionItsNewAddressAndThatOfItsContent()
    {
        test.Restart(options => options with { Address = new("http://elsewhere.test:8080") });

        // Even an operation that does not exist carries the new addresses, so the game learns of
        // the move from whatever it sends next.
        var moved = test.Send("no/such");
        Assert.Equal(
            ("http://elsewhere.test:8080/game/index.php", "http://elsewhere.test:8080/content"),
            (moved.URL, moved.CDN)
        );
        Assert.True(Quiet(test.Send("home/getRecursos")));
        var config = test.Ask<ConfigInicialCompleta>("configuracion/getContenido").status!.config!;
        Assert.Equal("http://elsewhere.test:8080/content", test.Secrets.Unscramble(config.config_cdn_ruta));
    }

    [Fact]
    public void TheBannerIsUpWhileAPackOfHisLevelWaitsAndItsChangesReachTheSession()
    {
        Assert.False(Configuration().banner_promo);

        test.Arrange(player => player.Fame.JumpTo(10));
        var opened = test.Send("home/getRecursos");
        Assert.True(opened.nuevaconfiguracion is { banner_promo: true, banner_target: "Tienda-GUIPacksStore" });
        Assert.True(opened.banners!["banner_promo"]);
        Assert.True(Configuration().banner_promo);

        test.Arrange(player => player.Wallet.Shields = 500);
        // Pack 7 is what keeps the banner up at level 10. Buying it takes the banner down in the
        // same answer, and the restart below shows that the purchase is remembered.
        var bought = test.Send("tienda/setComprarPack", ("idpack", 7), ("potencia", 0));
        Assert.True(bought.error!.isOK());
        Assert.True(bought.nuevaconfiguracion is { banner_promo: false, banner_target: "" });
        Assert.False(bought.banners!["banner_promo"]);
        test.Restart();
        Assert.False(Configuration().banner_promo);
    }

    [Fact]
    public void AFootballerMadeDuringTheSessionIsToldWhatTheConfigurationSaysToHim()
    {
        // The configuration is first asked for by a device with no player, so no pack can wait for
        // it. Signing up later changes what applies to the same session.
        test.Device = "device-2";
        Assert.False(Configuration().banner_promo);
        test.Server.SignUp(test.Device);

        Assert.True(test.Send("home/getRecursos").nuevaconfiguracion is { banner_promo: true });
    }

    [Fact]
    public void ASocialProfileLinkedEarnsTheWelcomeOfTheNextRunButAnAddressDoesNot()
    {
        test.Ask<object>("registro/setEnlazarEmail", ("email", test.Secrets.Scramble("ana@example.com")));
        Assert.Null(Account().accountimported);

        test.Ask<object>(
            "registro/setEnlazarFacebook",
            ("token_fb", test.Secrets.Scramble("token")),
            ("user_fb", test.Secrets.Scramble("4242"))
        );
        // Account fetches the configuration anew on each call, so the first call here collects the
        // 20 coins and the second finds them gone.
        Assert.Equal(20, Account().accountimported?.coins);
        Assert.Null(Account().accountimported);
    }

    static bool Quiet(RespuestaBase envelope) =>
        envelope is { nuevaconfiguracion: null, URL: null, CDN: null, banners: null };

    DatosCuenta Account() => test.Ask<ConfigInicialCompleta>("configuracion/getContenido").status!.cuenta!;

    ConfigData Configuration() => test.Ask<ConfigInicialCompleta>("configuracion/getContenido").status!.config!;
}
