/*
 * Sends the requests for the stored materials and for those still waiting for a place, through
 * ComunRed.GetDatos. A stored material is named by its id, a waiting one by its iditem.
 */
namespace Zaltimora.Game.Core;

/// <summary>The requests for crafting materials.</summary>
public static class UtilidadesRedInventario
{
    public static Routine GetInventario(CallbackGen<Inventario>? callback) =>
        ComunRed.GetDatos(new Calls.Inventory.GetInventario(), callback);

    /// <summary>The answer's inventory is not read here.</summary>
    public static Routine ComprarSlots(CallbackGen<string>? callback) =>
        ComunRed.GetDatos<Inventario>(
            new Calls.Inventory.SetComprarSlotsInventario(),
            callback is null ? null : (error, _) => callback(error, null)
        );

    /// <summary>
    /// The same call as ComprarSlots with guardar set to 1, and here the answered inventory does
    /// reach the callback.
    /// </summary>
    public static Routine ComprarSlotsYGuardarMateriales(CallbackGen<Inventario>? callback) =>
        ComunRed.GetDatos(new Calls.Inventory.SetComprarSlotsInventario(guardar: 1), callback);

    /// <summary>
    /// Uses id where the two calls on a waiting item use iditem; all three take a
    /// MaterialInventario, so the type does not show which is meant.
    /// </summary>
    public static Routine BorrarObjeto(MaterialInventario item, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Inventory.SetEliminarItem(item.id), callback);

    public static Routine EliminarItemEspera(MaterialInventario item, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Inventory.SetEliminarItemEspera(item.iditem), callback);

    public static Routine DescartarRestantes(CallbackGen<string>? callback) =>
        ComunRed.GetDatos(new Calls.Inventory.SetVaciarItemsEspera(), callback);

    /// <summary>
    /// Answers with an InventarioEnEspera, not with the Inventario that GetInventario gives.
    /// </summary>
    public static Routine IncorporarItemsInventario(
        MaterialInventario item,
        CallbackGen<InventarioEnEspera>? callback
    ) => ComunRed.GetDatos(new Calls.Inventory.SetInsertarItemEspera(item.iditem), callback);
}
