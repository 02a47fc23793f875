/*
 * Exercises the kit shop, the wardrobe and the worn outfit through the named requests a client
 * sends, against a test server that holds one player. The field initialiser builds that server
 * anew for every test, because xUnit makes a new instance of the class each time, and Dispose
 * closes it. Arrange changes the player's state directly and Inspect reads it, while Ask returns
 * the typed answer and Send returns the whole envelope, so refusals are checked through Send and
 * its error code. Prices and stock are compared with ItemCatalogue wherever possible, so a changed
 * price need not break a test.
 */
using Zaltimora.Art;
using Zaltimora.Protocol;
using Zaltimora.Server.Kit;
using Zaltimora.Server.Players;
using Zaltimora.Server.Shop;

namespace Zaltimora.Tests.Server;

public sealed class KitShopTests : IDisposable
{
    /// <summary>
    /// The balance must cover Street's cash and Galaxy's shields together, since the batch test
    /// buys both and expects success.
    /// </summary>
    const int Cash = 3000,
        Shields = 60;

    /// <summary>
    /// Street is paid in cash and Galaxy in shields, so a batch of the two draws on both balances.
    /// All three are looked up by catalogue id, which is not the id that an owned copy receives.
    /// </summary>
    static readonly CatalogueItem Street = ItemCatalogue.Get(107);
    static readonly CatalogueItem Ember = ItemCatalogue.Get(115);
    static readonly CatalogueItem Galaxy = ItemCatalogue.Get(116);

    readonly TestServer test = TestServer.WithPlayer(player =>
    {
        player.Fame.JumpTo(3);
        (player.Wallet.Cash, player.Wallet.Shields) = (Cash, Shields);
    });

    public void Dispose() => test.Dispose();

    (int Cash, int Shields) Balance => test.Inspect(player => (player.Wallet.Cash, player.Wallet.Shields));

    [Fact]
    public void Every_page_counts_the_slots_leaves_owned_kit_out_and_puts_limited_editions_first()
    {
        // Owning Street beforehand is what takes one shirt off the count below and off the page.
        test.Arrange(player => player.Acquire(Street));
        var first = Page(EInventarioSlot.Camiseta, 1);
        var second = Page(EInventarioSlot.Camiseta, 2);

        var shirts = ItemCatalogue.ForSale.Count(item => item.Slot == Garment.Shirt) - 1;
        Assert.All(new[] { first, second }, page => Assert.Equal(shirts, page.totalpercategory!.camiseta));
        // All the shirts fit on page one, so page two must be empty yet still report the same
        // total.
        Assert.All(new[] { first, second }, page => Assert.True(page.elementsperpage >= shirts));
        Assert.Equal(shirts, first.objetos.Count);
        Assert.Empty(second.objetos);
        Assert.DoesNotContain(first.objetos, item => item.idobjeto == Street.Id);

        // Single fails on two matches as well as on none, so exactly one shirt may show a stock
        // above zero.
        var limited = Assert.Single(first.objetos, item => item.stock > 0);
        Assert.Same(limited, first.objetos[0]);
        Assert.Equal(
            (Galaxy.Stock, Galaxy.Shields, Item.PriceType.Shields),
            (limited.stock, limited.precio, limited.tiendaprecio)
        );
        // Worth in cash, by which the locker orders them: the Harbour shirt's 550, and the Galaxy's 38 shields at 100.
        Assert.Equal((550f, 3800f), (first.objetos.Single(item => item.idobjeto == 108).vo, limited.vo));
        // A repeated request must keep the order, or a client turning pages could see an item
        // twice or miss it.
        Assert.Equal(
            first.objetos.Select(item => item.idobjeto),
            Page(EInventarioSlot.Camiseta, 1).objetos.Select(item => item.idobjeto)
        );
    }

    [Fact]
    public void A_bought_item_costs_its_shown_price_is_worn_and_brings_its_points_to_spend()
    {
        // The shown price is read before buying, because an owned shirt leaves the page.
        var shown = Page(EInventarioSlot.Camiseta, 1).objetos.Single(item => item.idobjeto == Street.Id);
        var points = test.Inspect(player => player.Skills.phabilidad);

        var bought = test.Ask<ResultadoCompraItem>("tienda/setComprarObjeto", ("idobjeto", Street.Id)).objeto!;

        Assert.Equal((Cash - shown.precio, Shields), Balance);
        Assert.Equal(points + Street.Points, test.Inspect(player => player.Skills.phabilidad));
        Assert.Equal(Street.Id, test.Ask<Equipo>("equipacion/getEquipacion").camiseta!.idobjeto);
        // The answer to the purchase and the outfit must name the same owned copy: id tells copies
        // apart, idobjeto only the catalogue item.
        Assert.Equal(bought.id, test.Ask<Equipo>("equipacion/getEquipacion").camiseta!.id);
    }

    /// <summary>
    /// Each row empties one balance and leaves the other full. In the second, 3000 cash would pay
    /// for Street but no shields are left for Galaxy, so a shop that charged item by item would
    /// fail the balance check.
    /// </summary>
    [Theory]
    [InlineData(0, Shields, Wallet.ShortOfCash)]
    [InlineData(Cash, 0, Wallet.ShortOfShields)]
    public void A_batch_that_the_player_cannot_pay_in_full_costs_nothing(int cash, int shields, int code)
    {
        test.Arrange(player => (player.Wallet.Cash, player.Wallet.Shields) = (cash, shields));

        var answer = test.Send("tienda/buyObjectsInBulk", ("objects", $"[{Street.Id},{Galaxy.Id}]"));

        Assert.Equal(code, answer.error!.codigo);
        Assert.Equal((cash, shields), Balance);
        // The pattern needs constants, so the ids of Street and Galaxy are written out and must
        // change along with the fields above.
        Assert.DoesNotContain(
            test.Ask<Equipamiento>("equipacion/getObjetos").objetos,
            item => item.idobjeto is 107 or 116
        );
    }

    [Fact]
    public void A_batch_charges_each_price_once_and_wears_all_of_it()
    {
        var bought = test.Ask<List<Item>>("tienda/buyObjectsInBulk", ("objects", $"[{Street.Id},{Galaxy.Id}]"));

        Assert.Equal([Street.Id, Galaxy.Id], bought.Select(item => item.idobjeto));
        Assert.Equal((Cash - Street.Cash, Shields - Galaxy.Shields), Balance);
        // Both items are shirts and only one can be worn, so the last in the list ends up on the
        // player.
        Assert.Equal(Galaxy.Id, test.Ask<Equipo>("equipacion/getEquipacion").camiseta!.idobjeto);
    }

    [Fact]
    public void A_limited_edition_sells_to_any_level_until_its_units_are_gone()
    {
        Assert.Equal(1, test.Send("tienda/setComprarObjeto", ("idobjeto", Ember.Id)).error!.codigo);
        Assert.Equal((Cash, Shields), Balance);

        // Sold counts the units gone for each item id. Setting it to Stock - 1 leaves one, which
        // is the stock the page must then show.
        test.Arrange(player => player.Visit.Shared<LimitedStock>().Sold[Galaxy.Id] = Galaxy.Stock - 1);
        Assert.Equal(1, Page(EInventarioSlot.Camiseta, 1).objetos.Single(item => item.idobjeto == Galaxy.Id).stock);
        test.Ask<ResultadoCompraItem>("tienda/setComprarObjeto", ("idobjeto", Galaxy.Id));

        // Without this the page would leave Galaxy out because he owns it, and the check would
        // prove nothing about the stock.
        test.Arrange(player => player.Wardrobe.Items.Clear());
        Assert.DoesNotContain(Page(EInventarioSlot.Camiseta, 1).objetos, item => item.idobjeto == Galaxy.Id);
        Assert.NotEqual(0, test.Send("tienda/setComprarObjeto", ("idobjeto", Galaxy.Id)).error!.codigo);
    }

    [Fact]
    public void Owned_ids_stay_unique_and_only_ones_own_items_can_be_worn()
    {
        // Removing the first item leaves a gap in the ids. If ids came from the count, then with
        // 1, 2, 3 and the first removed the next would be 3 again. The wardrobe must not start
        // empty, or RemoveAt throws.
        test.Arrange(player => player.Wardrobe.Items.RemoveAt(0));
        test.Ask<ResultadoCompraItem>("tienda/setComprarObjeto", ("idobjeto", Street.Id));

        var owned = test.Ask<Equipamiento>("equipacion/getObjetos").objetos;
        Assert.Equal(owned.Count, owned.Select(item => item.id).Distinct().Count());
        // One above the highest owned id belongs to nothing he owns, and the refusal must leave
        // the worn shirt as it was.
        Assert.NotEqual(0, test.Send("equipacion/setObjeto", ("id", owned.Max(item => item.id) + 1)).error!.codigo);
        Assert.Equal(Street.Id, test.Ask<Equipo>("equipacion/getEquipacion").camiseta!.idobjeto);
    }

    Tienda Page(EInventarioSlot slot, int page) =>
        test.Ask<Tienda>("tienda/getObjetos", ("page", page), ("categoryid", (int)slot));
}
