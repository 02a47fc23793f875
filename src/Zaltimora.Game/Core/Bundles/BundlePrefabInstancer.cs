/*
 * Requests a bundle when the component starts, or on Reload, and adds the named model from it to
 * the node once the manager calls back. At most one model is held, in instance, and each new one
 * replaces it.
 */
namespace Zaltimora.Game.Core;

/// <summary>Fetches a bundle, and places one of its models under its own node.</summary>
public sealed class BundlePrefabInstancer : Component
{
    Node? instance;

    /// <summary>The name that the bundle is kept under.</summary>
    public required string BundleName { get; set; }
    public required string BundleFile { get; set; }
    public required string PrefabName { get; set; }
    public required string CDN { get; set; }
    public int Version { get; set; }
    public bool UseCache { get; set; } = true;

    public void Reload()
    {
        // The old model goes at once, so the node stays empty until the bundle arrives.
        instance?.Destroy();
        AssetBundleManager.Instance.LoadAssetBundle(BundleName, BundleFile, CDN, Version, UseCache, SetPrefab);
    }

    protected override void OnStart() => Reload();

    void SetPrefab(AssetBundleManager.RequestStatus status, Bundle? bundle)
    {
        // The manager may answer after this component is gone, when there is no node left to fill.
        if (!IsAlive)
            return;

        if (bundle is null)
        {
            Log.Warning($"Error loading asset bundle {status}");
        }
        else if (bundle.Load(PrefabName, ModelFile.Decode) is { } prefab)
        {
            // Two quick calls of Reload bring two answers, and the second must remove the model
            // that the first placed.
            instance?.Destroy();
            instance = Node.Add(prefab());
            instance.ResetPlace();
        }
        else
        {
            Log.Error($"Error loading prefab for bundle {BundleName}");
        }
    }
}
