/*
 * Fetches the bundle of a property and hands the template decoded from it to the caller. Fetch
 * starts the request, waits until the callback has stored the result, and only then loads the
 * asset. When there is no bundle or no template, the routine ends without calling arrived.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>Fetches the models of properties. The bundle cache holds one bundle for each type.</summary>
static class PropertyBundles
{
    /// <summary>
    /// The last arm takes vehiculo, and would take any type added without an arm of its own.
    /// </summary>
    public static string NameOf(ETiposPropiedad type) =>
        type switch
        {
            ETiposPropiedad.casa => "CargarPropiedad:Casa",
            ETiposPropiedad.jardin => "CargarPropiedad:Jardin",
            ETiposPropiedad.patio => "CargarPropiedad:Patio",
            _ => "CargarPropiedad:Coche",
        };

    /// <summary>Ends when the template has been handed over, or is known not to come.</summary>
    public static Routine Fetch(Propiedad? property, string asset, Action<Func<Node>> arrived)
    {
        if (property is not { bundle: { } file })
            yield break;
        var (name, waiting) = (NameOf(property.tipo), true);
        Bundle? loaded = null;
        AssetBundleManager.Instance.LoadAssetBundle(
            name,
            file.fichero,
            Config.CDN,
            file.version,
            cache: true,
            (status, bundle) =>
            {
                (loaded, waiting) = (bundle, false);
                // The wait has been ended above whatever the status, so a failed request does not
                // leave the routine hanging.
                if (status != AssetBundleManager.RequestStatus.DONE)
                    Log.Warning($"{name}: Error descargando bundle {status}");
            }
        );
        yield return Wait.While(() => waiting);
        if (loaded?.Load(asset, ModelFile.Decode) is { } template)
            arrived(template);
        else if (loaded is not null)
            Log.Warning($"{name}: Error instanciando prefab");
    }
}
