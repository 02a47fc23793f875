/*
 * Follows the game from launch to the scene where booting ends, through guest, account and social
 * log-ins, lost requests, an old version, a server that is down and sessions that end during play.
 * Launch replaces the creator and home scenes with empty nodes before it starts the game, and
 * Reach waits until the named scene is current. Most tests use the driver's own network, whose
 * calls can be spoiled and counted; one goes over a real loopback socket.
 */
using Zaltimora.Game;
using Zaltimora.Game.Core;
using Zaltimora.Game.OutsideServices;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;
using Zaltimora.Server;

namespace Zaltimora.Tests.Journeys;

/// <summary>From launch to the door of the creator or of home. Both are empty scenes here.</summary>
public sealed class BootJourney : IDisposable
{
    static readonly OperationInfo Configuration = OperationInfo.Of<Calls.Configuration.GetContenido>();

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewDeviceIsOfferedACareerAndAKnownOneGoesStraightHome()
    {
        // The world has to be current before the static Prefs are written, so that the entry lands
        // where the launched game will read it.
        game.World.MakeCurrent();
        Prefs.SetString(ZNDDebug.LastErrorKey, "It broke");
        Launch();
        game.ClickKey("login_invitado");
        Reach(SceneNames.CreadorPersonaje);

        // The boot moves the last error under the support key and clears the old one, so the next
        // launch does not report it again.
        Assert.Equal(("It broke", false), (Prefs.GetString("SupportError"), Prefs.Has(ZNDDebug.LastErrorKey)));
        Assert.NotNull(AssetBundleManager.Instance.GetAssetBundle("musica"));
        // The boots of the last starting set serve as a sample: their picture must be in the cache
        // under both its address and its version.
        var boots = Config.SetsIniciales![^1].objetos!.botas!.textura!;
        Assert.True(ImageManager.Instance.IsCached(boots.ruta, boots.version));
        Assert.Equal(
            ["local", "local", "local", "local", "interstitial", "energy", "tickets", "day"],
            [
                AdManager.ChartBoostId,
                KORF_Settings.Instance.FacebookID,
                ZNDTwitterManager.ConsumerKey,
                AdManager.PlexaAdsId,
                AdManager.PlexaAdsInterstitialZoneId,
                GUIMensajeRecarga.EnergyZoneId,
                GUIMensajeRecarga.TicketsZoneId,
                GUIMensajeRecarga.DayZoneId,
            ]
        );

        game.SignUp(player => player.Wallet.Cash = 4321).Restart();
        // Needed again after a restart, because Restart does not go through the Launch helper
        // below.
        EmptyTheDestinations();
        Reach(SceneNames.Home);

        Assert.Equal(4321, DatosJugador.Jugador.recursos.creditos);
        // Two boots have happened, and each may ask for the configuration only once.
        Assert.Equal(2, game.Network.Count(Configuration));
    }

    [Fact]
    public void OverASocketTheSecondBootTakesPicturesAndBundlesFromTheDisk()
    {
        game.SignUp();
        var first = BootOverASocket();
        game.Restart();
        var second = BootOverASocket();

        Assert.Contains("/content/musica.bundle", first);
        Assert.Contains("/content/icon-shield", first);
        // Not one content path may be asked for again in the second run, while the bundle must
        // still be there to use.
        Assert.DoesNotContain(second, path => path.StartsWith("/content/"));
        Assert.NotNull(AssetBundleManager.Instance.GetAssetBundle("musica"));

        List<string> BootOverASocket()
        {
            // The host and the client's transport share this key through a header, and both are
            // made anew for each boot.
            var key = LoopbackHost.NewKey();
            using var host = new LoopbackHost(game.Server, key);
            using var http = new HttpTransport((LoopbackHost.KeyHeader, key));
            var socket = new PatientTransport(http);
            game.World.Provide<ITransport>(socket).MakeCurrent();
            // Set after the world is current and before the launch, as the boot calls whatever
            // address stands here.
            KORF_Settings.Instance.MasterURL = host.MasterUrl;
            Launch();
            Reach(SceneNames.Home);
            game.Run(UtilidadesRedJugador.GetFisico((_, looks) => Assert.Equal(1, looks!.cabeza)));
            return socket.Paths;
        }
    }

    [Theory]
    [InlineData("English", "Your saved game is damaged.", "THE GAME CANNOT START", "LEAVE")]
    [InlineData("Spanish", "Tu partida guardada está dañada.", "EL JUEGO NO PUEDE EMPEZAR", "SALIR")]
    public void A_game_that_cannot_start_says_why_in_the_system_language_and_leaves_when_asked(
        string language,
        string reason,
        string title,
        string leave
    )
    {
        // The language is set before CannotStart is called, since it decides which of the two
        // reasons is shown. Title and button have to follow the same language.
        game.World.MakeCurrent();
        PlatformInfo.SystemLanguage = language;
        GameSetup.CannotStart(game.World, "Your saved game is damaged.", "Tu partida guardada está dañada.");
        game.UntilShown(reason);
        game.UntilShown(title);
        game.Click(leave);
        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData(4, SceneNames.Login)]
    [InlineData(5, SceneNames.FalloServidor)]
    public void TheConfigurationIsAskedForFiveTimes(int failures, string scene)
    {
        Mishap[] mishaps = [Mishap.RequestLost, Mishap.Garbage, Mishap.TimedOut, Mishap.HttpError, Mishap.AnswerLost];
        // Spoils the first requests, one kind of failure each. With 4 the fifth attempt gets
        // through to the log-in; with 5 none does and the failure scene comes. Either way exactly
        // five requests are counted.
        foreach (var mishap in mishaps[..failures])
            game.Network.Spoil(Configuration, mishap);
        // Each failed attempt is logged, by the network and by the boot; the garbled answer cannot be read.
        game.Tolerate("ComunRed: Error");
        game.Tolerate("GetConfig: Error");
        game.Tolerate("Error serializando JSON");

        Launch();
        Reach(scene, seconds: 70);

        Assert.Equal(5, game.Network.Count(Configuration));
    }

    [Fact]
    public void WithNoServerTheMaintenanceNoticeOffersToLeave()
    {
        game.Network.IsDown = true;
        Launch();
        game.UntilShown("GAME CLOSED FOR SERVER MAINTENANCE");
        game.Click("LEAVE");

        // This counts calls of every kind, so nothing but the five attempts may have been sent.
        Assert.Equal(5, game.Network.Sent.Count);
        Assert.True(game.World.QuitRequested);
    }

    [Theory]
    [InlineData("English", "This version can no longer play", "Download", "language=en")]
    [InlineData("Spanish", "Esta versión ya no puede jugar", "Descargar", "language=es")]
    public void AVersionOlderThanTheServerServesIsSentToItsDownload(
        string language,
        string notice,
        string button,
        string page
    )
    {
        // Needs a driver of its own, because language and version must be in place before the game
        // starts. The field's driver is never launched here.
        using var old = new GameDriver(
            new()
            {
                Language = language,
                Prepare = world =>
                {
                    world.MakeCurrent();
                    KORF_Settings.Instance.VersionMinor = 2;
                },
            }
        );
        old.SignUp();
        foreach (var run in new[] { 1, 2 })
        {
            if (run == 1)
                old.Launch();
            else
                old.Restart();
            old.UntilShown(notice);
            old.Click(button);

            Assert.EndsWith($"/download?{page}", old.Opened[^1].AbsoluteUri);
            Assert.True(old.World.QuitRequested);
            // The old version is turned away before it asks for the configuration, in the second
            // run as in the first.
            Assert.Equal(0, old.Network.Count(Configuration));
            // The list of opened pages carries on over the restart, so it must hold one page per
            // run.
            Assert.Equal(run, old.Opened.Count);
        }
        // Hands the opened address back to the server, to prove that the page exists there.
        Assert.Equal(200, old.Server.Handle(new(old.Opened[^1])).Status);
    }

    [Fact]
    public void AnAccountOpensWithItsPasswordAfterEveryKindOfFailure()
    {
        Launch();
        game.ClickKey("login_cuenta");
        var form = game.Until<GUILoginZND>();
        game.ClickKey("login_crear_cuenta");
        game.Server.Handle(new(game.Opened.Single(), "name=ana@example.com&password=offside"u8.ToArray()));

        // The refusals go in order: no address, no password, a wrong password, and then the right
        // one with its answer spoiled. The form stays usable throughout, so the last press needs
        // no retyping.
        BeRefused("Type your e-mail address");
        game.Type(form.User, "ana@example.com");
        BeRefused("Type your password");
        game.Type(form.Password, "onside");
        BeRefused("password is wrong");

        game.Type(form.Password, "offside");
        game.Tolerate("ComunRed: Error");
        game.Network.Spoil<Calls.Registration.SetLogin>(Mishap.AnswerLost);
        BeRefused("ERROR");

        game.ClickKey("login_entrar");
        Reach(SceneNames.CreadorPersonaje);
        Assert.True(Config.Account is { alta: true, isZndAccount: true });
        // Looks through the fields of the last log-in call: none may hold the password as it was
        // typed.
        Assert.DoesNotContain("offside", game.Network.Last<Calls.Registration.SetLogin>().Fields.Values);

        void BeRefused(string reason)
        {
            game.ClickKey("login_entrar");
            game.UntilShown(reason);
            game.ClickKey("aceptar");
        }
    }

    [Fact]
    public void ASocialLogInCanBeCancelledAndOnceMadeOutlastsARestart()
    {
        Launch();
        game.ClickKey("login_social");
        game.ClickKey("cancelar");
        // The first attempt was cancelled, so being able to press this again shows that the log-in
        // screen came back.
        game.ClickKey("login_social");
        game.ClickKey("social_entrar");
        Reach(SceneNames.CreadorPersonaje);
        var account = Config.Account.idusuario;

        game.Restart();
        EmptyTheDestinations();
        Reach(SceneNames.CreadorPersonaje);

        // No log-in key is pressed after the restart, so the same user id and the social flag must
        // come from what was stored.
        Assert.Equal((account, true), (Config.Account.idusuario, Config.Account.isFacebookAccount));
    }

    [Fact]
    public void AnotherSocialProfileThanTheAccountsIsAskedAgainUntilThePlayerGivesUp()
    {
        // Ties the player to social profile "77", which is not the one the game signs in with.
        // Signing in therefore asks again, and cancelling that leads to the notice and on to home
        // without the social log-in.
        game.SignUp(player => player.Visit.Accounts.Link(new(CredencialesConocidas.facebook, "77", player.Id)));
        Launch();

        game.ClickKey("aceptar");
        game.ClickKey("social_entrar");
        game.ClickKey("aceptar");
        game.ClickKey("cancelar");
        game.UntilShown("Not signed in");
        game.ClickKey("aceptar");

        Reach(SceneNames.Home);
    }

    [Theory]
    [InlineData(ServerStatusCode.SESSION_CLOSED, SceneNames.FatalError)]
    [InlineData(ServerStatusCode.CLOSED_GAME, SceneNames.Preloader)]
    [InlineData(ServerStatusCode.DEVICE_UID_MISMATCH, SceneNames.Login)]
    public void AStatusDuringPlayEndsTheSession(ServerStatusCode status, string scene)
    {
        game.SignUp();
        Launch();
        Reach(SceneNames.Home);

        // Calls the status callback by hand, as if an answer had carried the status. Ticket and
        // player must be gone as soon as it returns, before any scene has changed.
        ComunRed.ServerStatusCallback!(1, status, new());

        Assert.Null(UtilidadesRedRegistro.TicketActual);
        Assert.False(DatosJugador.ExisteInstancia);
        Reach(scene);
        // After the fatal error the session stays ended. The other two statuses lead back through
        // the start, and the player gets home again with no key pressed.
        if (scene != SceneNames.FatalError)
            Reach(SceneNames.Home);
    }

    void Launch()
    {
        EmptyTheDestinations();
        game.Launch();
    }

    void EmptyTheDestinations()
    {
        // Scenes are registered in the current world, so this world must be made current first.
        game.World.MakeCurrent();
        Scenes.Register(SceneNames.CreadorPersonaje, () => new Node());
        Scenes.Register(SceneNames.Home, () => new Node());
    }

    void Reach(string scene, float seconds = 20) => game.Until(() => Scenes.CurrentName == scene, seconds, scene);

    /// <summary>Holds the manual clock while a real call is under way, and notes what was asked for.</summary>
    sealed class PatientTransport(ITransport real) : ITransport
    {
        public List<string> Paths { get; } = [];

        public bool CanReach(Uri address) => real.CanReach(address);

        public Task<WebAnswer> Send(WebCall call, IProgress<float> progress, CancellationToken cancel)
        {
            // Noted before the call is made, so a request that fails is listed too.
            Paths.Add(call.Address.AbsolutePath);
            // Runs the real call on a pool thread and blocks on its result. No frame is stepped
            // meanwhile, so the game's clock stands still and its time limits cannot run out,
            // however long the socket takes. The caller gets a task that is already complete.
            return Task.FromResult(Task.Run(() => real.Send(call, progress, cancel)).Result);
        }
    }
}
