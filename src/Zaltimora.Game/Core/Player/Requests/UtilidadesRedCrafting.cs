/*
 * Builds the crafting calls and hands them to ComunRed.GetDatos with a callback typed by the
 * expected answer. Objects and materials share the calls for listing, making and buying materials,
 * and a constant in the first argument tells them apart. Buying a recipe and the two ways to end a
 * production send the recipe's id alone.
 */
namespace Zaltimora.Game.Core;

/// <summary>The requests for recipes and their production.</summary>
public static class UtilidadesRedCrafting
{
    const int Items = Calls.Crafting.Items;
    const int Materials = Calls.Crafting.Materials;

    public static Routine GetRecetasObjetos(CallbackGen<IndiceCrafting>? callback) =>
        ComunRed.GetDatos(new Calls.Crafting.GetListado(Items), callback);

    public static Routine GetRecetasMateriales(CallbackGen<IndiceCrafting>? callback) =>
        ComunRed.GetDatos(new Calls.Crafting.GetListado(Materials), callback);

    /// <summary>
    /// Shares its call with CrearMaterial; the wrong constant would still compile, as both are
    /// ints.
    /// </summary>
    public static Routine CrearObjeto(int idReceta, CallbackGen<ResultadoCrafting>? callback) =>
        ComunRed.GetDatos(new Calls.Crafting.SetUsarReceta(Items, idReceta), callback);

    public static Routine CrearMaterial(int idReceta, CallbackGen<ResultadoCrafting>? callback) =>
        ComunRed.GetDatos(new Calls.Crafting.SetUsarReceta(Materials, idReceta), callback);

    /// <summary>
    /// Sends SetComprarMateriales rather than SetUsarReceta, but answers with the same
    /// ResultadoCrafting, so a caller can handle both alike.
    /// </summary>
    public static Routine ComprarYCrearObjeto(int idReceta, CallbackGen<ResultadoCrafting>? callback) =>
        ComunRed.GetDatos(new Calls.Crafting.SetComprarMateriales(Items, idReceta), callback);

    public static Routine ComprarYCrearMaterial(int idReceta, CallbackGen<ResultadoCrafting>? callback) =>
        ComunRed.GetDatos(new Calls.Crafting.SetComprarMateriales(Materials, idReceta), callback);

    public static Routine ComprarReceta(int idReceta, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Crafting.SetComprarReceta(idReceta), callback);

    /// <summary>
    /// Sends SetFinalizarFabricacion, while TerminarObjetoFabricacion sends SetAcelerarProduccion.
    /// Both take the recipe's id, not the item's, and answer with the Item.
    /// </summary>
    public static Routine RecogerObjetoFabricado(int idReceta, CallbackGen<Item>? callback) =>
        ComunRed.GetDatos(new Calls.Crafting.SetFinalizarFabricacion(idReceta), callback);

    public static Routine TerminarObjetoFabricacion(int idReceta, CallbackGen<Item>? callback) =>
        ComunRed.GetDatos(new Calls.Crafting.SetAcelerarProduccion(idReceta), callback);
}
