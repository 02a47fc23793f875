namespace Zaltimora.Game.Core;

/// <summary>The requests for crafting materials.</summary>
public static class UtilidadesRedInventario
{
    public static Routine GetInventario(CallbackGen<Inventario>? callback) =>
        ComunRed.GetDatos(Form("getInventario"), callback);

    public static Routine ComprarSlots(CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setComprarSlotsInventario"), callback);

    public static Routine ComprarSlotsYGuardarMateriales(CallbackGen<Inventario>? callback) =>
        ComunRed.GetDatos(Form("setComprarSlotsInventario").Add("guardar", 1), callback);

    public static Routine BorrarObjeto(MaterialInventario item, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setEliminarItem").Add("posicion", item.id), callback);

    public static Routine EliminarItemEspera(MaterialInventario item, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setEliminarItemEspera").Add("iditem", item.iditem), callback);

    public static Routine DescartarRestantes(CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setVaciarItemsEspera"), callback);

    public static Routine IncorporarItemsInventario(
        MaterialInventario item,
        CallbackGen<InventarioEnEspera>? callback
    ) => ComunRed.GetDatos(Form("setInsertarItemEspera").Add("iditem", item.iditem), callback);

    static WebForm Form(string task) => ComunRed.Form("inventario", task);
}
