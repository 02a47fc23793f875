namespace Zaltimora.Game.Core;

/// <summary>The requests for recipes and their production.</summary>
public static class UtilidadesRedCrafting
{
    const int Items = 1;
    const int Materials = 2;

    public static Routine GetRecetasObjetos(CallbackGen<IndiceCrafting>? callback) =>
        ComunRed.GetDatos(Form("getListado").Add("tipo", Items), callback);

    public static Routine GetRecetasMateriales(CallbackGen<IndiceCrafting>? callback) =>
        ComunRed.GetDatos(Form("getListado").Add("tipo", Materials), callback);

    public static Routine CrearObjeto(int idReceta, CallbackGen<ResultadoCrafting>? callback) =>
        ComunRed.GetDatos(Form("setUsarReceta").Add("tipo", Items).Add("idreceta", idReceta), callback);

    public static Routine CrearMaterial(int idReceta, CallbackGen<ResultadoCrafting>? callback) =>
        ComunRed.GetDatos(Form("setUsarReceta").Add("tipo", Materials).Add("idreceta", idReceta), callback);

    public static Routine ComprarYCrearObjeto(int idReceta, CallbackGen<ResultadoCrafting>? callback) =>
        ComunRed.GetDatos(Form("setComprarMateriales").Add("tipo", Items).Add("idreceta", idReceta), callback);

    public static Routine ComprarYCrearMaterial(int idReceta, CallbackGen<ResultadoCrafting>? callback) =>
        ComunRed.GetDatos(Form("setComprarMateriales").Add("tipo", Materials).Add("idreceta", idReceta), callback);

    public static Routine ComprarReceta(int idReceta, CallbackGen<string>? callback) =>
        ComunRed.GetDatos(Form("setComprarReceta").Add("idreceta", idReceta), callback);

    public static Routine RecogerObjetoFabricado(int idReceta, CallbackGen<Item>? callback) =>
        ComunRed.GetDatos(Form("setFinalizarFabricacion").Add("idreceta", idReceta), callback);

    public static Routine TerminarObjetoFabricacion(int idReceta, CallbackGen<Item>? callback) =>
        ComunRed.GetDatos(Form("setAcelerarProduccion").Add("idreceta", idReceta), callback);

    static WebForm Form(string task) => ComunRed.Form("crafting", task);
}
