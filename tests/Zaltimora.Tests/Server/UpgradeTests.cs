/*
 * Exercises tienda/mejorarObjeto, which spends shields to raise an item's points and the player's
 * skills. The test framework builds a new instance for each test case, so each has its own server
 * and player, prepared by the field initialiser and released by Dispose. The tests take Account
 * before and after a request and compare the two, with expected prices worked out from the rules
 * and not written in as numbers.
 */
using Zaltimora.Art;
using Zaltimora.Protocol;
using Zaltimora.Server.Kit;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Server;

public sealed class UpgradeTests : IDisposable
{
    /// <summary>
    /// Boots is an id in the player's wardrobe, not in the catalogue; the catalogue id is read from
    /// the item found there. Held must cover ten points at PointPrice, or the first test is refused
    /// for lack of shields.
    /// </summary>
    const int Boots = 4,
        Held = 100;

    static readonly int PointPrice = Pace.Rules.ShieldPrices.UpgradePoint;

    readonly TestServer test = TestServer.WithPlayer(player =>
    {
        player.Wallet.Shields = Held;
        player.Acquire(ItemCatalogue.ForSale.First(item => item.Slot == Garment.Boots));
    });

    public void Dispose() => test.Dispose();

    (int Shields, int Speed, int Defence, int Morale, int Points) Account =>
        test.Inspect(player =>
            (
                player.Wallet.Shields,
                player.Skills.velocidad,
                player.Skills.defensa,
                player.Morale,
                player.Wardrobe.Get(Boots).Upgrades
            )
        );

    [Fact]
    public void Each_point_is_charged_and_goes_to_the_skill_that_its_row_names()
    {
        // Account asks the server anew at each use, so the earlier state has to be kept in a local
        // before the request.
        var before = Account;
        var item = test.Ask<Item>(
            "tienda/mejorarObjeto",
            ("idmiobjeto", Boots),
            (
                "mejoras",
                """[{"Atributo":"Velocidad","Mejora":7},{"Atributo":"Moral","Mejora":3},{"Atributo":"Defensa","Mejora":0}]"""
            )
        );

        // The rows add up to 7 + 3 + 0 = 10 points, charged at the base price. The zero row is
        // accepted beside the others and leaves defence as it was.
        Assert.Equal(
            (before.Shields - 10 * PointPrice, before.Speed + 7, before.Defence, before.Morale + 3, 10),
            Account
        );
        Assert.Equal(Boots, item.id);
        // The answer's total counts the points that the catalogue gives the item as well as the
        // ten bought.
        Assert.Equal(ItemCatalogue.Get(item.idobjeto).Points + 10, item.totalincrementos);
        Assert.Equal(before.Morale + 3, test.Ask<Equipo>("equipacion/getEquipacion").moralextra);
    }

    [Fact]
    public void Each_upgrade_is_priced_on_the_points_that_the_item_already_has()
    {
        var step = Pace.Rules.ShieldPrices.UpgradeStep;
        // Four charges at a rising price need more room than Held promises.
        test.Arrange(player => player.Wallet.Shields = 10_000);
        // Buys points in one row and returns the shields taken. The existing points are the
        // catalogue's plus earlier upgrades, read before the request because the request itself
        // raises them.
        int Charge(int points)
        {
            var (before, existing) = test.Inspect(player =>
                (
                    player.Wallet.Shields,
                    ItemCatalogue.Get(player.Wardrobe.Get(Boots).CatalogueId).Points
                        + player.Wardrobe.Get(Boots).Upgrades
                )
            );
            test.Ask<Item>(
                "tienda/mejorarObjeto",
                ("idmiobjeto", Boots),
                ("mejoras", $$"""[{"Atributo":"Ataque","Mejora":{{points}}}]""")
            );
            var paid = before - Account.Shields;
            Assert.Equal(UpgradePrice.Row(points, existing, PointPrice, step), paid);
            return paid;
        }

        // The purchases of 3, 10 and 10 put 23 more points on the item before the last 3 are
        // priced.
        var first = Charge(3);
        Charge(10);
        Charge(10);
        Assert.True(Charge(3) > first, "the same three points cost more on an item that has been raised");
    }

    /// <summary>
    /// Code 1 marks a request turned down for its item or its rows, and code 4 one that the player
    /// cannot pay for. The final case has three rows of 10, which pass as rows and fail on the
    /// price of 30 points.
    /// </summary>
    [Theory]
    [InlineData(Boots, """[{"Atributo":"Ataque","Mejora":11}]""", 1)]
    [InlineData(Boots, """[{"Atributo":"Ataque","Mejora":-1},{"Atributo":"Defensa","Mejora":5}]""", 1)]
    [InlineData(Boots, """[{"Atributo":"Ataque","Mejora":0}]""", 1)]
    [InlineData(Boots, """[]""", 1)]
    [InlineData(Boots, """[null]""", 1)]
    [InlineData(Boots, """[{"Atributo":"Energia","Mejora":5}]""", 1)]
    [InlineData(Boots, """[{"Atributo":"Ataque","Mejora":2},{"Atributo":"Ataque","Mejora":2}]""", 1)]
    [InlineData(
        Boots,
        """[{"Atributo":"Ataque","Mejora":1},{"Atributo":"Defensa","Mejora":1},{"Atributo":"Moral","Mejora":1},{"Atributo":"Tecnica","Mejora":1}]""",
        1
    )]
    [InlineData(Boots, """[{"Atributo":"Fuerza","Mejora":1}]""", 1)]
    [InlineData(Boots, "not json", 1)]
    [InlineData(6, """[{"Atributo":"Ataque","Mejora":1}]""", 1)]
    [InlineData(99, """[{"Atributo":"Ataque","Mejora":1}]""", 1)]
    [InlineData(
        Boots,
        """[{"Atributo":"Ataque","Mejora":10},{"Atributo":"Defensa","Mejora":10},{"Atributo":"Moral","Mejora":10}]""",
        4
    )]
    public void What_is_not_his_worn_kit_or_a_fair_row_or_paid_for_changes_nothing(int id, string rows, int code)
    {
        // Leaves the player at least one shield short of 30 points at the base price: were a point
        // 2 shields, he would hold 59.
        test.Arrange(player => player.Wallet.Shields = Math.Min(Held, 30 * PointPrice - 1));
        var before = Account;

        var answer = test.Send("tienda/mejorarObjeto", ("idmiobjeto", id), ("mejoras", rows));

        Assert.Equal(code, answer.error!.codigo);
        Assert.Equal(before, Account);
    }
}
