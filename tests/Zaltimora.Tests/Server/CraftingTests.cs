/*
 * Tests the workshop, where a recipe turns materials and cash, or shields, into an item after a
 * wait. A recipe is started with setUsarReceta from his own materials or with setComprarMateriales
 * by paying for the missing ones. It then runs on the test clock and is handed over by
 * setFinalizarFabricacion when the time is up or by setAcelerarProduccion before that. Tests move
 * the clock by hand and check the wallet, the materials and the book after each step, for refused
 * requests too. The last test compares the recipe and mission catalogues without any request.
 */
using Zaltimora.Protocol;
using Zaltimora.Server.Crafting;
using Zaltimora.Server.Kit;
using Zaltimora.Server.Localisation;
using Zaltimora.Server.Missions;

namespace Zaltimora.Tests.Server;

public sealed class CraftingTests : IDisposable
{
    // The workshop shirt: 4 cotton (1) and 3 thread (2), each worth 1.
    static readonly Recipe Shirt = RecipeBook.Find(1)!;

    /// <summary>
    /// The test framework creates the class anew for each test, so each one starts with this
    /// player: level 12, 1000 cash, 100 shields and no materials added.
    /// </summary>
    readonly TestServer test = TestServer.WithPlayer(player =>
    {
        player.Fame.JumpTo(12);
        (player.Wallet.Cash, player.Wallet.Shields) = (1000, 100);
        // Mission 19 is opened with a count of 0, so that a test can see a started recipe raise it
        // to 1.
        player.State<MissionLog>().Open[19] = 0;
    });

    (int Cash, int Shields) Wallet => test.Inspect(player => (player.Wallet.Cash, player.Wallet.Shields));

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_book_holds_what_his_level_reaches_with_what_he_has_and_no_clock_while_idle()
    {
        test.Arrange(player =>
        {
            // This takes him back from level 12, so that the two recipes of the first level are
            // the ones left in the book.
            player.Fame.JumpTo(1);
            player.Materials.Add(1, 5);
        });

        var book = Book();

        Assert.Equal([1, 2], book.Select(recipe => recipe.idReceta));
        var shirt = book[0];
        Assert.Equal(
            (4, 5, 3, 0),
            (
                shirt.componentes[0].cantidad,
                shirt.componentes[0].disponibles,
                shirt.componentes[1].cantidad,
                shirt.componentes[1].disponibles
            )
        );
        // Null means that nothing is being made. A recipe that is finished but not yet collected
        // shows 0 instead, so the two must not be mixed up.
        Assert.Null(shirt.tiempofabricacion);
        Assert.Equal((int)EInventarioSlot.Camiseta, shirt.idcategoria);
        // The recipe splits the item's points between attack and defence, so their sum must match
        // the catalogue.
        Assert.Equal(ItemCatalogue.Get(151).Points, shirt.incrementos!.ataque + shirt.incrementos.defensa);
        Assert.Empty(test.Ask<IndiceCrafting>("crafting/getListado", ("tipo", 2)).recetasObjetos);
        Assert.All(RecipeBook.Rules.Recipes, recipe => Assert.InRange(recipe.Materials.Count, 1, 3));
    }

    [Fact]
    public void Making_with_his_own_materials_runs_on_the_clock_and_hands_over_the_item_once()
    {
        test.Arrange(player =>
        {
            player.Materials.Add(1, 6);
            player.Materials.Add(2, 3);
        });

        var started = test.Ask<ResultadoCrafting>("crafting/setUsarReceta", ("tipo", 1), ("idreceta", 1));

        // The price is taken at the start, along with 4 of the 6 cotton and all 3 thread. The
        // shields are left alone.
        Assert.Equal((1000 - Shirt.Cash, 100), Wallet);
        Assert.Equal(2, started.inventario!.CuantosTengoDe(1));
        Assert.Equal(0, started.inventario.CuantosTengoDe(2));
        // Materials worth 7, at 30 seconds each.
        Assert.Equal(210, started.recetario!.recetasObjetos.Single(recipe => recipe.idReceta == 1).tiempofabricacion);
        Assert.Equal(1, test.Inspect(player => player.State<MissionLog>().Open[19]));
        Assert.Equal(1, Refusal("crafting/setUsarReceta", ("tipo", 1), ("idreceta", 1)));

        // The recipe takes 210 seconds, so moving on by 200 leaves 10 on the clock, and collecting
        // is still refused.
        test.Clock.Advance(TimeSpan.FromSeconds(Shirt.Seconds - 10));
        Assert.Equal(10, Book().Single(recipe => recipe.idReceta == 1).tiempofabricacion);
        Assert.Equal(1, Refusal("crafting/setFinalizarFabricacion", ("idreceta", 1)));

        test.Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(0, Book().Single(recipe => recipe.idReceta == 1).tiempofabricacion);
        var item = test.Ask<Item>("crafting/setFinalizarFabricacion", ("idreceta", 1));

        Assert.Equal(151, item.idobjeto);
        // Once the item is handed over, finishing, hurrying and starting again are all refused,
        // and the recipe leaves the book. This is what keeps a repeated request from giving a
        // second shirt.
        Assert.Equal(1, Refusal("crafting/setFinalizarFabricacion", ("idreceta", 1)));
        Assert.Equal(1, Refusal("crafting/setAcelerarProduccion", ("idreceta", 1)));
        Assert.Equal(1, test.Inspect(player => player.Wardrobe.Items.Count(owned => owned.CatalogueId == 151)));
        Assert.DoesNotContain(Book(), recipe => recipe.idReceta == 1);
        Assert.Equal(1, Refusal("crafting/setUsarReceta", ("tipo", 1), ("idreceta", 1)));
        Assert.Equal((1000 - Shirt.Cash, 100), Wallet);
    }

    [Fact]
    public void Missing_materials_cost_the_shields_that_the_book_shows_and_nothing_else()
    {
        // Short by 3 cotton and 2 thread: ceil(5 x 1.5) = 8.
        test.Arrange(player =>
        {
            player.Materials.Add(1, 1);
            player.Materials.Add(2, 1);
        });
        var shown = Book().Single(recipe => recipe.idReceta == 1);
        // The game works out the price from the materials that the book shows, and the server
        // states its own. Both must agree, or he would be charged something other than what he
        // saw.
        Assert.Equal(8, shown.EscudosNecesariosParaComprarSegunDisponibles(RecipeBook.Rules.ShieldsPerValue));
        Assert.Equal(8, shown.costeComprarComponentesYFabricar);

        var started = test.Ask<ResultadoCrafting>("crafting/setComprarMateriales", ("tipo", 1), ("idreceta", 1));

        // This way of starting costs no cash. The one cotton and one thread that he had are used
        // up as well, so the inventory comes back empty.
        Assert.Equal((1000, 100 - 8), Wallet);
        Assert.Empty(started.inventario!.items);
        Assert.Equal(1, test.Inspect(player => player.State<MissionLog>().Open[19]));
    }

    [Theory]
    [InlineData(9, 100, "crafting_unico")] // the carbon boots, made only of his own materials
    [InlineData(1, 5, "short_of_shields")]
    [InlineData(5, 100, "bad_request")]
    public void Buying_the_materials_is_refused_for_a_unique_recipe_for_too_few_shields_and_with_none_missing(
        int recipe,
        int shields,
        string refusal
    )
    {
        // These materials suit all three rows. They cover the whole of recipe 5, so nothing is
        // left to buy, while the shirt still lacks its 4 cotton: 4 x 1.5 = 6 shields, one more
        // than the 5 he has.
        test.Arrange(player =>
        {
            player.Wallet.Shields = shields;
            player.Materials.Add(4, 3);
            player.Materials.Add(2, 4);
        });

        var envelope = test.Send("crafting/setComprarMateriales", ("tipo", 1), ("idreceta", recipe));

        Assert.Equal(1, envelope.error!.codigo);
        // The three refusals share the code 1, so the title is what tells them apart.
        Assert.Equal(Title(refusal), envelope.error.titulo);
        Assert.Equal((1000, shields), Wallet);
        Assert.Equal((3, 4), test.Inspect(player => (player.Materials.Count(4), player.Materials.Count(2))));
        Assert.Equal(shields, envelope.recursos!.escudos);
    }

    [Fact]
    public void Too_little_cash_or_material_takes_nothing()
    {
        // With 2 thread the shirt is one short. The next step adds the third and sets the cash one
        // below the price, so each refusal has a single cause.
        test.Arrange(player =>
        {
            player.Materials.Add(1, 4);
            player.Materials.Add(2, 2);
        });
        Assert.Equal(1, Refusal("crafting/setUsarReceta", ("tipo", 1), ("idreceta", 1)));

        test.Arrange(player =>
        {
            player.Materials.Add(2, 1);
            player.Wallet.Cash = Shirt.Cash - 1;
        });
        Assert.Equal(1, Refusal("crafting/setUsarReceta", ("tipo", 1), ("idreceta", 1)));

        Assert.Equal((4, 3), test.Inspect(player => (player.Materials.Count(1), player.Materials.Count(2))));
        Assert.Empty(test.Inspect(player => player.State<Workshop>().Producing));
    }

    [Fact]
    public void Hurrying_costs_the_shown_shields_until_the_clock_has_run_out()
    {
        // This is enough for both recipes: the shirt takes 4 cotton and 3 thread, and what is left
        // serves recipe 2.
        test.Arrange(player =>
        {
            player.Materials.Add(1, 8);
            player.Materials.Add(2, 3);
            player.Materials.Add(5, 1);
        });
        var book = test.Ask<ResultadoCrafting>("crafting/setUsarReceta", ("tipo", 1), ("idreceta", 1)).recetario!;
        test.Ask<ResultadoCrafting>("crafting/setUsarReceta", ("tipo", 1), ("idreceta", 2));
        var hurry = book.recetasObjetos.Single(recipe => recipe.idReceta == 1).costeAcelerar;
        // Materials worth 7, at half a shield each, rounded up.
        Assert.Equal(4, hurry);

        // One shield below the price is refused, and the exact price is accepted and leaves none.
        test.Arrange(player => player.Wallet.Shields = hurry - 1);
        Assert.Equal(1, Refusal("crafting/setAcelerarProduccion", ("idreceta", 1)));
        test.Arrange(player => player.Wallet.Shields = hurry);
        Assert.Equal(151, test.Ask<Item>("crafting/setAcelerarProduccion", ("idreceta", 1)).idobjeto);
        Assert.Equal(0, Wallet.Shields);

        // An hour outlasts the clock of recipe 2. Hurrying it then hands over the item for
        // nothing, which the empty wallet proves.
        test.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(251, test.Ask<Item>("crafting/setAcelerarProduccion", ("idreceta", 2)).idobjeto);
        Assert.Equal(0, Wallet.Shields);
    }

    [Fact]
    public void The_rare_materials_of_unique_recipes_can_all_be_earned_in_play()
    {
        // Jobs and gifts hand out the common ones; the rare ones come only from missions.
        var rare = new[] { ETipoMaterialFabricacion.Unico, ETipoMaterialFabricacion.Legendario };
        // Amounts are grouped by material over all unique recipes, so missions must cover the sum
        // of them and not just the dearest recipe.
        var needed = RecipeBook
            .Rules.Recipes.Where(recipe => recipe.Unique)
            .SelectMany(recipe => recipe.Materials)
            .Where(part => rare.Contains(MaterialCatalogue.Get(part.Key).Rarity))
            .GroupBy(part => part.Key, part => part.Value);
        // A lookup gives an empty group for a material that no mission rewards. Its sum is then 0,
        // and the check fails with the material's number instead of a missing key.
        var earned = MissionCatalogue
            .All.SelectMany(mission => mission.Reward.Materials)
            .ToLookup(part => part.Key, part => part.Value);

        Assert.All(
            needed,
            material => Assert.True(earned[material.Key].Sum() >= material.Sum(), $"material {material.Key}")
        );
    }

    List<RecetaObjeto> Book() => test.Ask<IndiceCrafting>("crafting/getListado", ("tipo", 1)).recetasObjetos;

    int Refusal(string operation, params (string, object)[] fields) => test.Send(operation, fields).error!.codigo;

    /// <summary>
    /// Answers are compared with the English texts, looked up by key, so rewording a message does
    /// not break the tests.
    /// </summary>
    static string Title(string key) => Texts.All.Messages[key].In(Language.English).titulo;
}
