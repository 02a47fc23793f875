/*
 * Runs crafting against the server: it loads the inventory and the recipes, starts productions,
 * and collects products or finishes them early. The actions go through Send, which counts them as
 * pending and hands a refusal to OnError. Both ways of starting end in ProductionStarted, and both
 * ways of collecting end in ProductCollected. SetRecipes takes in a recipe book, whether it was
 * fetched or came with the answer to a start.
 */
namespace Zaltimora.Game.Core;

public sealed partial class DatosJugador
{
    public static void ActualizarInventario() =>
        Send<Inventario>(UtilidadesRedInventario.GetInventario, inventory => Jugador.inventario = inventory);

    public static void ActualizarRecetas() => Send<IndiceCrafting>(UtilidadesRedCrafting.GetRecetasObjetos, SetRecipes);

    /// <summary>Starts a production with the player's own materials.</summary>
    public static void CrearObjeto(RecetaObjeto receta) =>
        Send<ResultadoCrafting>(
            reply => UtilidadesRedCrafting.CrearObjeto(receta.idReceta, reply),
            result => ProductionStarted(receta, result)
        );

    /// <summary>Starts a production, paying shields for the materials that are missing.</summary>
    public static void ComprarYCrearObjeto(RecetaObjeto receta) =>
        Send<ResultadoCrafting>(
            reply => UtilidadesRedCrafting.ComprarYCrearObjeto(receta.idReceta, reply),
            result => ProductionStarted(receta, result)
        );

    public static void RecogerObjetoFabricado(RecetaObjeto receta) =>
        Send<Item>(
            reply => UtilidadesRedCrafting.RecogerObjetoFabricado(receta.idReceta, reply),
            item => ProductCollected(receta, item)
        );

    /// <summary>Finishes a production now, for shields, and collects it.</summary>
    public static void TerminarObjetoFabricacion(RecetaObjeto receta) =>
        Send<Item>(
            reply => UtilidadesRedCrafting.TerminarObjetoFabricacion(receta.idReceta, reply),
            item =>
            {
                ProductCollected(receta, item);
                AnalyticsZND.SendEvent("EscudosGastados:AcelerarCrafting", receta.costeAcelerar);
                // ProductionStarted scheduled this reminder under the same id; left in place, it
                // would still go off for an item already collected.
                PushMsgManager.ClearLocalNotificationWithId(ReminderId(receta));
            }
        );

    static void SetRecipes(IndiceCrafting? book)
    {
        // An answer to a start may carry no book; the recipes already held then stay.
        if (book is null)
            return;
        Jugador.recetario.recetasObjetos = book.recetasObjetos;
        foreach (var recipe in book.recetasObjetos)
            recipe.ProcesarDatos(World.Clock.GetUtcNow());
    }

    /// <summary>
    /// Without a result the held recipes, inventory and missions stay as they are, but the events
    /// and the reminder still go out.
    /// </summary>
    static void ProductionStarted(RecetaObjeto recipe, ResultadoCrafting? result)
    {
        AnalyticsZND.SendEvent("ObjetoCrafteado", recipe.idResultado);
        // Worked out before the answer replaces the recipes and the inventory below, so that it
        // describes the state the production was paid from.
        var shields = recipe.MaterialesSuficientes() ? 0 : recipe.EscudosNecesariosParaComprarSegunDisponibles();

        SetRecipes(result?.recetario);
        Jugador.inventario = result?.inventario ?? Jugador.inventario;
        ActualizarMisionesPendientes(result?.misionesactualizadas);

        // A start that cost shields reports 0 cash here, and one that cost none reports its full
        // manufacturing cost.
        AnalyticsZND.SendEvent("DineroGastado:CraftObjeto", shields == 0 ? recipe.costefabricacion : 0);
        AnalyticsZND.SendEvent("EscudosGastados:CraftObjeto", shields);

        // If the product of the two factors is 600, the reminder is due after 620 seconds.
        var seconds = recipe.vo * Config.Rules.tiempofabricacion + ReminderSlackSeconds;
        var text = I18N.Format("notif_crafting_cuerpo", recipe.nombreResultado);
        PushMsgManager.PushLocalNotification(seconds, ReminderId(recipe), text);
    }

    static void ProductCollected(RecetaObjeto recipe, Item? item)
    {
        // Clears the time on the caller's own recipe at once, without waiting for the book that is
        // fetched next.
        recipe.tiempofabricacion = null;

        // The book is fetched again, so that the hub's badge no longer counts what was collected, and a recipe
        // whose item he now owns is no longer offered.
        ActualizarRecetas();
        if (item is null)
            return;
        ColaMensajes.EncolarMensajeObtenciones(item, item.CompradoFabricadoCallback);
        AnalyticsZND.SendEvent($"ObjetoRecogido:{item.GetCategoria()}", item.idobjeto);
        GradedAchievement.Crafting.Advance();
    }

    /// <summary>
    /// Scheduling and clearing must build the same id, such as objeto_12 for recipe 12.
    /// </summary>
    static string ReminderId(RecetaObjeto recipe) => $"objeto_{recipe.idReceta}";
}
