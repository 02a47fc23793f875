/*
 * Serves the workshop's calls, which Register ties to Book, Start and Collect. Book lists recipes,
 * Start takes the payment and writes the recipe's end time into the player's Workshop, and Collect
 * compares that time with the clock, charges for hurrying if need be, drops the entry and hands
 * the item over. Start has to come first, as Collect refuses a recipe that has no entry. A refusal
 * thrown out of a request's work keeps GameServer.Transact from reaching visit.Save.
 */
namespace Zaltimora.Server.Crafting;

/// <summary>
/// The workshop: kit made from recipes, with the player's own materials or bought ones. A production is only its end,
/// which every answer measures against the clock.
/// </summary>
static class CraftingArea
{
    /// <summary>
    /// Book answers any other kind with an empty answer, while Start refuses it.
    /// </summary>
    const int ItemRecipes = 1;

    public static void Register(Registry add)
    {
        add.Operation((Player player, Calls.Crafting.GetListado list) => Book(player, list.tipo));
        add.Operation(
            (Player player, Calls.Crafting.SetUsarReceta use) => Start(player, use.tipo, use.idreceta, buying: false)
        );
        add.Operation(
            (Player player, Calls.Crafting.SetComprarMateriales buy) =>
                Start(player, buy.tipo, buy.idreceta, buying: true)
        );
        add.Operation(
            (Player player, Calls.Crafting.SetAcelerarProduccion hurry) => Collect(player, hurry.idreceta, hurry: true)
        );
        add.Operation(
            (Player player, Calls.Crafting.SetFinalizarFabricacion collect) =>
                Collect(player, collect.idreceta, hurry: false)
        );
        // The client gets the same ratios that the server reckons with. The one for hurrying is
        // not sent, as each recipe carries its own price in costeAcelerar.
        add.Configuration(config =>
        {
            config.ratioescudosporvalorobjeto = RecipeBook.Rules.ShieldsPerValue;
            config.tiempofabricacion = RecipeBook.Rules.SecondsPerValue;
        });
    }

    static Workshop WorkshopOf(Player player) => player.State<Workshop>();

    /// <summary>What he can make at his level and does not own yet, and whatever he has in production.</summary>
    static IndiceCrafting Book(Player player, int kind)
    {
        if (kind != ItemRecipes)
            return new();

        // A recipe in production is listed whatever his level or wardrobe, as && binds before ||,
        // so he keeps sight of what he has paid for.
        var producing = WorkshopOf(player).Producing;
        return new()
        {
            recetasObjetos =
            [
                .. RecipeBook
                    .Rules.Recipes.Where(recipe =>
                        producing.ContainsKey(recipe.Id)
                        || recipe.Level <= player.Level && !player.Wardrobe.Owns(recipe.Result)
                    )
                    .Select(recipe => Describe(player, recipe)),
            ],
        };
    }

    static RecetaObjeto Describe(Player player, Recipe recipe)
    {
        var item = recipe.Result.Describe(player.Language);
        var shown = recipe.Components(player.Materials, player.Language);
        shown.idReceta = recipe.Id;
        shown.idResultado = recipe.Item;
        shown.idcategoria = item.idcategoria;
        shown.nombreResultado = item.nombre;
        shown.imagen = item.imagen;
        shown.incrementos = recipe.Bonus;
        shown.vo = recipe.Value;
        shown.unico = recipe.Unique;
        shown.costefabricacion = recipe.Cash;
        shown.costeAcelerar = recipe.HurryShields;
        shown.costeComprarComponentesYFabricar = recipe.ShieldsFor(player.Materials);
        // Rounded up, so 0.2 seconds left shows as 1, and 0 means that it can be collected. An end
        // 30 seconds ago gives -30, which Max turns into 0.
        if (WorkshopOf(player).Producing.TryGetValue(recipe.Id, out var end))
            shown.tiempofabricacion = Math.Max(0, (int)Math.Ceiling((end - player.Now).TotalSeconds));
        return shown;
    }

    static ResultadoCrafting Start(Player player, int kind, int id, bool buying)
    {
        Refusal.Unless(kind == ItemRecipes);
        var recipe = RecipeBook.Find(id);
        Refusal.Unless(recipe is not null && recipe.Level <= player.Level);
        // Producing holds one end per recipe id, so a second start would overwrite the first.
        // Different recipes may run side by side.
        Refusal.Unless(!WorkshopOf(player).Producing.ContainsKey(recipe.Id), "crafting_en_fabricacion");
        Refusal.Unless(!player.Wardrobe.Owns(recipe.Result), "item_already_owned");

        var stock = player.Materials;
        if (buying)
        {
            // Priced before any unit is taken, as ShieldsFor counts the stock. With 5 units needed
            // and 3 held, he pays for 2 and the loop takes the 3. This path charges no cash.
            var shields = recipe.ShieldsFor(stock);
            Refusal.Unless(!recipe.Unique, "crafting_unico");
            Refusal.Unless(shields > 0);
            player.Wallet.PayShields(shields, Refusal.GeneralCode);
            foreach (var (material, units) in recipe.Materials)
                if (Math.Min(units, stock.Count(material)) is > 0 and var held)
                    stock.Take(material, held);
        }
        else
        {
            foreach (var (material, units) in recipe.Materials)
                stock.Take(material, units);
            player.Wallet.PayCash(recipe.Cash, Refusal.GeneralCode);
        }

        WorkshopOf(player).Producing[recipe.Id] = player.Now.AddSeconds(recipe.Seconds);
        player.Raise(new ProductionStarted());
        return new() { recetario = Book(player, ItemRecipes), inventario = stock.Describe(player.Language) };
    }

    /// <summary>Hands over a finished item, or, when hurried, one that is not finished yet, for shields.</summary>
    static Item Collect(Player player, int id, bool hurry)
    {
        var recipe = RecipeBook.Find(id);
        var producing = WorkshopOf(player).Producing;
        Refusal.Unless(recipe is not null && producing.ContainsKey(recipe.Id), "crafting_no_fabricando");

        var ready = producing[recipe.Id] <= player.Now;
        Refusal.Unless(ready || hurry, "crafting_no_listo");
        // The price follows from the recipe's value, not from the time left. Hurrying a production
        // that is already done costs nothing.
        if (!ready)
            player.Wallet.PayShields(recipe.HurryShields, Refusal.GeneralCode);

        // Without its entry the production cannot be collected twice: a second call is refused as
        // crafting_no_fabricando.
        producing.Remove(recipe.Id);
        return player.Acquire(recipe.Result).Describe(player.Language);
    }
}
