/*
 * Checks what is downloaded, kept in memory and kept on disk for pictures and bundles, and how the
 * widgets on top of them behave. Most picture tests go through Ask, which records each outcome in
 * heard, while net.Step sends requests and net.Answer replies to them. Two networks opened in turn
 * on one TempFolder stand for a restart: memory is new, the files remain. Picture sizes serve as
 * labels, so a width tells which answer ended up where.
 */
using Zaltimora.Game.Core;
using static Zaltimora.Game.Core.ImageManager;
using static Zaltimora.Tests.Core.ScriptedNetwork;

namespace Zaltimora.Tests.Core;

public sealed class ContentCacheTests
{
    /// <summary>
    /// The test runner makes a new instance for each test, so the list starts empty and its indexes
    /// follow the order of outcomes within one test.
    /// </summary>
    readonly List<(RequestStatus Status, Texture? Texture)> heard = [];

    [Fact]
    public void APictureIsDownloadedOnceSharedAndKeptOverARestart()
    {
        using var folder = new TempFolder();
        using (var net = new ScriptedNetwork(folder))
        {
            // Both requests are made before the step, so the second joins a download that is still
            // waiting. One answer then serves both, as DONE and DONE_CACHED.
            Ask("boot");
            Ask("boot");
            net.Step();
            net.Answer(Png(9));
            Assert.Equal([RequestStatus.DONE, RequestStatus.DONE_CACHED], heard.Select(each => each.Status));
            Assert.Same(heard[0].Texture, heard[1].Texture);

            // Every Ask that yields a picture counts as one use. Two uses less one release leaves
            // one, so the next Ask finds the same object and makes it two again. Two more releases
            // bring it to zero, and the Ask after them gets a new object, read from disk since
            // there is still just one call.
            ImageManager.Instance.ReleaseImage("boot", 1);
            Assert.Same(heard[0].Texture, Ask("boot"));
            ImageManager.Instance.ReleaseImage("boot", 1);
            ImageManager.Instance.ReleaseImage("boot", 1);
            Assert.NotSame(heard[0].Texture, Ask("boot"));
            Assert.Single(net.Calls);
        }

        using var restarted = new ScriptedNetwork(folder);
        // No step is made here, so the picture must come from the folder within the request
        // itself. Version 2 was not stored, so that Ask gets nothing at once.
        Assert.Equal(9, Ask("boot")?.Width);
        Assert.Null(Ask("boot", version: 2));
    }

    [Theory]
    [InlineData("../../escaped")]
    [InlineData("kits/home")]
    [InlineData(@"..\escaped")]
    public void AServersPathStaysInsideTheCache(string ruta)
    {
        using var net = new ScriptedNetwork();
        Ask(ruta);
        net.Step();
        net.Answer(Png(9));

        // GetFiles does not look into subfolders, so the separators in the path must not have
        // created any. The name must also turn back into the exact path and version, so separators
        // have to be encoded and not dropped.
        var file = Assert.Single(Directory.GetFiles(net.Folder["ImageManagerCache"]));
        Assert.True(GetCanonicalName(Path.GetFileName(file), out var name, out var version));
        Assert.Equal((ruta, 1), (name, version));
    }

    [Fact]
    public void FailedDownloadsAreAnsweredAndADamagedFileIsFetchedAgain()
    {
        using var net = new ScriptedNetwork();
        Directory.CreateDirectory(net.Folder["ImageManagerCache"]);
        // The file name is the picture's name, an underscore and the version, so this is found as
        // version 1 of "damaged", yet it cannot be read as a picture.
        File.WriteAllText(net.Folder["ImageManagerCache/damaged_1"], "half a picture");
        net.Online = false;
        foreach (var name in (string[])["offline", "lost", "placeholder", "damaged"])
            Ask(name);

        // The requests are served in the order asked. "offline" runs out its time without a
        // connection, and "lost" runs out its time connected but unanswered. "placeholder" gets an
        // 8 by 8 picture, which counts as an error, and "damaged" gets a 9 by 9 one, which is
        // accepted.
        net.Pass(32);
        net.Online = true;
        net.Pass(32);
        net.Answer(Png(8));
        net.Answer(Png(9));

        Assert.Equal(
            [RequestStatus.NOT_REACHABLE, RequestStatus.ERROR, RequestStatus.ERROR, RequestStatus.DONE],
            heard.Select(each => each.Status)
        );
        Assert.Equal(0, ImageManager.Instance.PendingRequests);
        Assert.Single(net.TakeErrors());
    }

    [Fact]
    public void ASlowPictureDoesNotCoverTheOneAskedForAfterIt()
    {
        using var net = new ScriptedNetwork();
        ImageManager.Instance.SaveCacheEntry(new Texture("", 20, 20), "cached", 1, saveOnly: true);
        var remote = Scenes.Add(new Picture()).Attach(new UIRemoteTexture());

        remote.LoadTexture(Cdn, new("slow", 1));
        net.Step();
        remote.LoadTexture(Cdn, new("cached", 1));
        // The answer to "slow" arrives after the widget has moved on to "cached". It must still be
        // stored, but the widget keeps the 20 wide picture.
        net.Answer(Png(9));

        Assert.Equal(20, remote.Texture.Texture?.Width);
        Assert.True(ImageManager.Instance.IsCached("slow", 1));
    }

    [Theory]
    [InlineData(SystemRemoteIcons.IconoEscudo, "icon-shield")]
    [InlineData(SystemRemoteIcons.IconoIrAEscudos, "aviso_escudos")]
    [InlineData(SystemRemoteIcons.FondoPuntos, "fondoestadiopuntos")]
    [InlineData(SystemRemoteIcons.IconoEscudoColor, "icon-shield-colour")]
    public void ASystemIconWaitsForTheConfigurationAndAsksForItsPictureOnce(SystemRemoteIcons icon, string ruta)
    {
        using var net = new ScriptedNetwork();
        var picture = Scenes.Add(new Picture());
        var remote = picture.Attach(new UIRemoteTexture());
        picture.Attach(new UIRemoteSystemIcon(icon));
        net.Step();
        Assert.Empty(net.Calls);

        // The icons are found in two places: two in named fields of imagenesestaticas, two in
        // imagenesdiccionario by a lower-case name. That name need not match the icon's, as
        // FondoPuntos is listed as "fondoestadiopuntos".
        Config.ConfigActual = new()
        {
            config = new()
            {
                config_cdn_ruta = Cdn,
                imagenesestaticas = new()
                {
                    iconoescudo = new("icon-shield", 1),
                    iconoiraescudo = new("aviso_escudos", 1),
                },
                imagenesdiccionario =
                [
                    new() { nombre = "fondoestadiopuntos", imagen = new("fondoestadiopuntos", 1) },
                    new() { nombre = "iconoescudocolor", imagen = new("icon-shield-colour", 1) },
                ],
            },
        };
        net.Step();
        net.Answer(Png(12));

        Assert.Equal($"{Cdn}/{ruta}", Assert.Single(net.Calls).Call.Address.ToString());
        Assert.Equal(12, remote.Texture.Texture?.Width);
    }

    [Fact]
    public void ASystemIconWithNowhereToShowRemovesItself()
    {
        using var net = new ScriptedNetwork();
        var lonely = Scenes.Add(new Picture());
        // There is no UIRemoteTexture beside the icon here, and the whole picture node goes, not
        // just the component.
        lonely.Attach(new UIRemoteSystemIcon(SystemRemoteIcons.IconoEscudo));
        net.Step();
        Assert.False(lonely.IsAlive);
    }

    [Fact]
    public void ABundleIsKeptByFileAndVersionAndADamagedOneIsRefused()
    {
        using var folder = new TempFolder();
        var file = Bundle.Pack([new("main", [1, 2, 3])]);
        var bundles = new List<Bundle?>();
        using (var net = new ScriptedNetwork(folder))
        {
            Load(net, "flat");
            // Without its last nine bytes the bundle is refused: the callback gets null and
            // nothing is kept, so the same load has to ask the network again.
            net.Answer(file[..^9]);
            Load(net, "flat");
            net.Answer(file);
            Assert.Null(bundles[0]);

            // Two houses take turns under one name, and may well have the same version.
            Load(net, "villa");
            Assert.Equal($"{Cdn}/villa", net.Calls[^1].Call.Address.ToString());
        }

        using var restarted = new ScriptedNetwork(folder) { Online = false };
        // With the network offline only the disk can supply the bundle. The request for "villa"
        // under the same name and version must not have displaced the stored "flat".
        Load(restarted, "flat");
        Assert.Equal([1, 2, 3], bundles[^1]!.Bytes("main"));
        Assert.Null(AssetBundleManager.Instance.GetAssetBundle("house", 8));

        // Name and version stay at "house" and 7 throughout, so the file is the only thing that
        // tells one load from another.
        void Load(ScriptedNetwork net, string name)
        {
            AssetBundleManager.Instance.LoadAssetBundle(
                "house",
                name,
                Cdn,
                7,
                true,
                (_, bundle) => bundles.Add(bundle)
            );
            net.Step();
        }
    }

    static byte[] Png(int side) => new Texture("", side, side).ToPng();

    /// <summary>Asks for a picture, and gives it if it came at once.</summary>
    Texture? Ask(string ruta, int version = 1)
    {
        // The callback may run before RequestImage returns, and a longer list is the sign of that.
        // Null therefore means either no outcome yet or an outcome without a picture.
        var before = heard.Count;
        ImageManager.Instance.RequestImage(Cdn, ruta, version, true, (status, texture) => heard.Add((status, texture)));
        return heard.Count > before ? heard[^1].Texture : null;
    }
}
