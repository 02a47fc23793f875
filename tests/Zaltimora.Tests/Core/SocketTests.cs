/*
 * Runs the client over real HTTP against a test server: it asks the master server for the address,
 * loads configuration and resources, and downloads an image and a bundle. The host and the first
 * world are then closed, and a second world on the same folder must find both on disk. Run steps
 * each routine to its end before the next one starts, since later requests use what earlier ones
 * stored.
 */
using Zaltimora.Game.Core;
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Tests.Server;

namespace Zaltimora.Tests.Core;

public sealed class SocketTests
{
    [Fact]
    public void TheClientMeetsTheServerOverASocketAndKeepsItsContentOverARestart()
    {
        using var folder = new TempFolder();
        using var server = TestServer.WithPlayer(player => player.Wallet.Cash = 4321);
        // Gives the client the id of the server's prepared player, which is why 4321 comes back as
        // creditos.
        File.WriteAllText(folder[PlatformInfo.DeviceIdFile], server.Device);
        ConfigData? rules = null;
        var cdn = "";

        using (var host = new LoopbackHost(server.Server))
        using (var world = Client())
        {
            ComunRed.MasterURL = host.MasterUrl;
            Run(world, UtilidadesRedConfig.GetMasterServer((_, master) => ComunRed.BaseURL = master!.URL_RAIZ));
            Run(world, UtilidadesRedConfig.GetConfig((_, answer) => rules = answer!.status!.config));
            Run(world, UtilidadesRedJugador.GetRecursos((_, _) => { }));
            Assert.Equal(4321, DatosJugador.Jugador.recursos.creditos);

            // The configuration holds this address scrambled. It is kept outside the block because
            // the second client loads no configuration.
            cdn = server.Secrets.Unscramble(rules!.config_cdn_ruta);
            Run(world, FetchContent(ImageManager.RequestStatus.DONE));
        }

        // Nothing listens any more, so whatever arrives now has come from the disk.
        using var restarted = Client();
        Run(restarted, FetchContent(ImageManager.RequestStatus.DONE_CACHED));

        BareWorld Client()
        {
            var client = new BareWorld(folder.Path);
            client.World.Provide<ITransport>(new HttpTransport()).Provide(server.Secrets);
            return client;
        }

        Routine FetchContent(ImageManager.RequestStatus expected)
        {
            var (icon, music) = (
                rules.imagenesestaticas!.iconoescudo!,
                rules.bundles.Single(each => each.nombre == "musica").fichero
            );
            // Read while the routine runs, so these are looked up after the world that steps it
            // was built.
            var (images, bundles) = (ImageManager.Instance, AssetBundleManager.Instance);
            ImageManager.RequestStatus? status = null;
            images.RequestImage(cdn, icon.ruta, icon.version, true, (result, _) => status = result);
            bundles.LoadAssetBundle("musica", music.fichero, cdn, music.version, true, (_, _) => { });

            // Both loads must finish before the checks, as status stays null until the image
            // callback.
            yield return Wait.Until(() => images.PendingRequests + bundles.PendingOps == 0);
            Assert.Equal(expected, status);
            Assert.Contains("main", bundles.GetAssetBundle("musica")!.Names);
        }
    }

    /// <summary>Steps frames of no length, so that a slow machine cannot run into the game's own time-outs.</summary>
    static void Run(BareWorld world, Routine routine)
    {
        var running = SessionVariables.Instance.StartRoutine(routine);
        // The minute is real time for socket traffic; if it runs out, the assertion fails instead
        // of hanging.
        Assert.True(SpinWait.SpinUntil(HasEnded, TimeSpan.FromMinutes(1)));

        bool HasEnded()
        {
            world.World.Step(0);
            return running.IsDone;
        }
    }
}
