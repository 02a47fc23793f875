/*
 * Checks how a packed bundle's model and picture reach the scene. Each test opens a
 * ScriptedNetwork, attaches a component to a scene node, steps so that the request goes out, and
 * answers it with the bytes from File. What is then on the node, in net.Calls and in the error
 * list shows the result. The component has to be attached before the step, and the step has to
 * come before the answer.
 */
using Zaltimora.Game.Core;
using static Zaltimora.Tests.Core.ScriptedNetwork;

namespace Zaltimora.Tests.Core;

public sealed class BundleWidgetTests
{
    static readonly Mesh Cube = new MeshBuilder().Box(default, Vector3.One).Build("cube");

    /// <summary>
    /// Both entry names are looked up by the tests, so renaming one breaks them. The 6 by 4 size
    /// marks the picture as having come from the bundle.
    /// </summary>
    static byte[] File() =>
        Bundle.Pack([
            new("PrefabEscena", ModelFile.Encode(Cube.ToNode(new Material()).Named("house"))),
            new("fondo", new Texture("", 6, 4).ToPng()),
        ]);

    [Fact]
    public void AnInstancerPlacesTheBundlesModelAtItsOwnOriginAndAReloadReplacesIt()
    {
        using var net = new ScriptedNetwork();
        var anchor = Scenes.Add(new Node("anchor").At(4, 0, 2));
        var instancer = anchor.Attach(
            new BundlePrefabInstancer
            {
                BundleName = "casa",
                BundleFile = "casa.bundle",
                PrefabName = "PrefabEscena",
                CDN = Cdn,
                Version = 3,
            }
        );
        net.Step();
        Assert.Equal($"{Cdn}/casa.bundle", net.Calls[^1].Call.Address.ToString());
        net.Answer(File());

        var placed = Assert.Single(anchor.Children);
        Assert.Equal(("house", Vector3.Zero, Vector3.One), (placed.Name, placed.LocalPosition, placed.LocalScale));

        // The second load comes from memory, and takes the place of the first model.
        instancer.Reload();
        net.Step();
        Assert.Single(net.Calls);
        // The filter counts living children only, so a replaced model that is still listed but
        // dead does not fail the test.
        Assert.Single(anchor.Children, child => child.IsAlive);
    }

    [Fact]
    public void AnInstancerWithoutItsBundleOrItsModelPlacesNothing()
    {
        using var net = new ScriptedNetwork { Online = false };
        var offline = Scenes.Add(new Node()).Attach(Instancer("PrefabEscena"));
        net.Step();
        Assert.Empty(offline.Node.Children);
        Assert.Empty(net.Calls);

        net.Online = true;
        // The bundle arrives whole but has no entry of this name, so the failure comes from the
        // lookup and not from the download.
        var wrong = Scenes.Add(new Node()).Attach(Instancer("PrefabDetalle"));
        net.Step();
        net.Answer(File());
        Assert.Empty(wrong.Node.Children);
        Assert.Equal(["Error loading prefab for bundle casa"], net.TakeErrors());

        static BundlePrefabInstancer Instancer(string prefab) =>
            new()
            {
                BundleName = "casa",
                BundleFile = "casa.bundle",
                PrefabName = prefab,
                CDN = Cdn,
            };
    }

    [Fact]
    public void ABundlePictureFillsItsWidgetAndAMissingBundleLeavesWhatWasThere()
    {
        using var net = new ScriptedNetwork();
        // The widget below is given only a bundle name and a picture name, with no address, so the
        // bundle has to be loaded under "fondos" first.
        AssetBundleManager.Instance.LoadAssetBundle("fondos", "fondos.bundle", Cdn, 1, true, (_, _) => { });
        net.Step();
        net.Answer(File());

        var shown = new Texture("before", 2, 2);
        var picture = Scenes.Add(new Picture(shown));
        var widget = picture.Attach(new UIAssetBundleTexture("fondos", "fondo"));
        net.Step();
        Assert.Equal((6, 4), (picture.Texture!.Width, picture.Texture.Height));

        // Putting the old texture back lets the identity check prove that a load from the unknown
        // bundle "otros" touches nothing.
        picture.Texture = shown;
        widget.Load("otros", "fondo");
        Assert.Same(shown, picture.Texture);
    }
}
