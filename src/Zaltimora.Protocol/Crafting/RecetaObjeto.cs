/*
 * Models recipes, the book that lists them and the answer to starting a production. A recipe's
 * components hold both the units needed and the units the player has, and affordability, the price
 * of missing parts and stock updates are worked out from those two numbers. `ProcesarDatos` must
 * run after loading, because it turns the remaining seconds into the end time that
 * `GetCountRecetasFabricadas` compares with the clock.
 */
using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>A recipe for a kit item.</summary>
public sealed class RecetaObjeto
{
    public int idReceta;
    public int idResultado;
    public int idcategoria;
    public string nombreResultado = "";
    public ImagenCacheable? imagen;
    public List<MaterialInventario> componentes = [];
    public Incremento? incrementos;
    public float vo;
    public bool unico;
    public int costefabricacion;
    public int costeAcelerar;
    public int costeComprarComponentesYFabricar;

    /// <summary>Seconds of production left. Any value, even 0, means that it is in production.</summary>
    public int? tiempofabricacion;

    /// <summary>
    /// Kept out of the JSON because it is derived from `tiempofabricacion` and the time passed to
    /// `ProcesarDatos`.
    /// </summary>
    [JsonIgnore]
    public DateTimeOffset? finalfabricacion;

    public EInventarioSlot slot => (EInventarioSlot)idcategoria;

    public bool MaterialesSuficientes() => componentes.TrueForAll(part => part.disponibles >= part.cantidad);

    /// <summary>The price of the missing materials. Both ends work it out in float, so that they round alike.</summary>
    public int EscudosNecesariosParaComprarSegunDisponibles(float ratioescudosporvalorobjeto)
    {
        // Each part's shortage is floored at 0, so a surplus of one material cannot pay for
        // another. Needing 3 and having 1 at `vo` 2.5 gives 5; a ratio of 0.5 makes 2.5, rounded
        // up to 3.
        var missingValue = componentes.Aggregate(
            0f,
            (sum, part) => sum + part.vo * Math.Max(0, part.cantidad - part.disponibles)
        );
        return (int)MathF.Ceiling(missingValue * ratioescudosporvalorobjeto);
    }

    public int EscudosNecesariosParaTermnarFabricacionYa() => costeAcelerar;

    /// <summary>
    /// Returns null for an index outside the list, negative ones included.
    /// </summary>
    public MaterialInventario? GetComponente(int i) => componentes.ElementAtOrDefault(i);

    public DatoIncremento? GetIncrementoBase(int index) => incrementos?.GetIncremento(index);

    public void ConsumirMateriales(RecetaObjeto fabricada)
    {
        foreach (var part in componentes)
        {
            // Matches by material, not by stack `id`, and adds up repeated entries of the same
            // material.
            var used = fabricada.componentes.Where(other => other.iditem == part.iditem).Sum(other => other.cantidad);
            part.disponibles = Math.Max(0, part.disponibles - used);
        }
    }

    public void ProcesarDatos(DateTimeOffset now) =>
        finalfabricacion = tiempofabricacion is { } seconds ? now.AddSeconds(seconds) : null;
}

/// <summary>The recipe book.</summary>
public sealed class IndiceCrafting
{
    public List<RecetaObjeto> recetasObjetos = [];

    public bool HayRecetasFabricables() =>
        recetasObjetos.Exists(recipe => recipe.tiempofabricacion is null && recipe.MaterialesSuficientes());

    public bool HayRecetasEnFabricacion() => recetasObjetos.Exists(recipe => recipe.tiempofabricacion is not null);

    public int GetCountRecetasFabricadas(DateTimeOffset now) =>
        recetasObjetos.Count(recipe => recipe.finalfabricacion < now);

    /// <summary>
    /// Recipes share one stock, so making one lowers the available units in every recipe that uses
    /// its materials.
    /// </summary>
    public void ConsumirMateriales(RecetaObjeto recetaFabricada) =>
        recetasObjetos.ForEach(recipe => recipe.ConsumirMateriales(recetaFabricada));
}

/// <summary>The answer to starting a production.</summary>
public sealed class ResultadoCrafting
{
    public IndiceCrafting? recetario;
    public Inventario? inventario;
    public int nocaben;
    public List<Mision>? misionesactualizadas;
}
