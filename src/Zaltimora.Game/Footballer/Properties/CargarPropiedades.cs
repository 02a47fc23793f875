/*
 * Loads a model for each type in Spinners and places it under this component's node. OnStart
 * begins every type, and Recargar replaces one after a change. Each load is a routine named after
 * its type, so restarting one leaves the others running.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>Puts the shown house, garden, patio and vehicle on the estate, under its own node.</summary>
public sealed class CargarPropiedades : Component
{
    readonly HashSet<ETiposPropiedad> loaded = [];

    /// <summary>The waiting indicator of each type.</summary>
    public required IReadOnlyDictionary<ETiposPropiedad, Widget> Spinners { get; init; }
    public required Func<Node> PrefabPiscinaPorDefecto { get; init; }
    public required Func<Node> PrefabCochePorDefecto { get; init; }

    /// <summary>
    /// A type counts once its load has ended, even if there was no model to place. It turns false
    /// again while a type reloads.
    /// </summary>
    public bool IsLoaded => loaded.Count == Spinners.Count;

    public static string TagOf(ETiposPropiedad type) =>
        type == ETiposPropiedad.vehiculo ? "propiedades_coche" : $"propiedades_{type}";

    /// <summary>
    /// The standing model is found by its tag and destroyed before its bundle is unloaded, so that
    /// it is not left using assets that are gone.
    /// </summary>
    public void Recargar(ETiposPropiedad tipo)
    {
        Node.Children.FirstOrDefault(scenery => scenery.Tag == TagOf(tipo))?.Destroy();
        AssetBundleManager.Instance.UnloadAssetBundle(PropertyBundles.NameOf(tipo), destroy: true);
        Cargar(tipo);
    }

    protected override void OnStart()
    {
        foreach (var type in Spinners.Keys)
            Cargar(type);
    }

    void Cargar(ETiposPropiedad tipo) => RestartRoutine(Load(tipo), $"{tipo}");

    Routine Load(ETiposPropiedad type)
    {
        loaded.Remove(type);
        yield return Wait.Until(() => DatosJugador.Jugador.propiedades is not null);
        var ladders = DatosJugador.Jugador.propiedades!;
        // Only the patio and the vehicle have a default. For the other types the template stays
        // null unless Fetch supplies one, and then nothing is placed.
        var template = type switch
        {
            ETiposPropiedad.patio => PrefabPiscinaPorDefecto,
            ETiposPropiedad.vehiculo => PrefabCochePorDefecto,
            _ => null,
        };
        Spinners[type].Active = true;
        var shown = ladders.ObtenerPorId(ladders.skins[type].Id);
        yield return StartRoutine(PropertyBundles.Fetch(shown, PropertyModels.InEstate, own => template = own));
        if (template is not null)
            Node.Add(template().Named(PropertyBundles.NameOf(type)).Tagged(TagOf(type)));
        Spinners[type].Active = false;
        loaded.Add(type);
    }
}
