namespace Zaltimora.Game.Core;

/// <summary>Fills the <see cref="Picture"/> that it is on from a bundle that is already loaded.</summary>
public sealed class UIAssetBundleTexture(string bundleName = "", string textureName = "") : Component
{
    public string BundleName => bundleName;
    public string TextureName => textureName;

    /// <summary>Shows a bundle's picture. When either is missing, the widget keeps what it has.</summary>
    public void Load(string assetbundle, string texture)
    {
        if (AssetBundleManager.Instance.GetAssetBundle(assetbundle) is not { } bundle)
            ZNDDebug.LogWarning($"UIAssetBundleTexture: Could not load bundle {assetbundle}");
        else if (Picture(bundle, texture) is { } picture)
            ((Picture)Node).Texture = picture;
        else
            Log.Error($"UIAssetBundleTexture: Could not load texture {texture}");
    }

    /// <summary>A picture of a bundle that is loaded, the same that the widget shows; null if either is missing.</summary>
    public static Texture? Find(string assetbundle, string texture) =>
        AssetBundleManager.Existing?.GetAssetBundle(assetbundle) is { } bundle ? Picture(bundle, texture) : null;

    static Texture? Picture(Bundle bundle, string texture) =>
        bundle.Load(texture, file => Texture.Decode(texture, file));

    protected override void OnStart()
    {
        if (BundleName != "" && TextureName != "")
            Load(BundleName, TextureName);
    }
}
