namespace Zaltimora.Server.Shop;

/// <summary>Kit sold by the piece, and upgrades of the kit that a player wears.</summary>
static class ItemShopArea
{
    const int MostUpgradeRows = 3,
        MostPerUpgradeRow = 10;

    /// <summary>The stats that an upgrade may raise. Energy is not among them.</summary>
    static readonly EJugadorCaracteristicas[] Upgradable =
    [
        EJugadorCaracteristicas.Ataque,
        EJugadorCaracteristicas.Defensa,
        EJugadorCaracteristicas.Moral,
        EJugadorCaracteristicas.Tecnica,
        EJugadorCaracteristicas.Velocidad,
    ];

    public static void Register(Registry add)
    {
        add.Operation<Calls.Shop.GetObjetos, Tienda>(List);
        add.Operation(
            (Player player, Calls.Shop.SetComprarObjeto buy) =>
                new ResultadoCompraItem { objeto = Buy(player, buy.idobjeto) }
        );
        add.Operation(
            (Player player, Calls.Shop.BuyObjectsInBulk buy) => buy.objects.ConvertAll(id => Buy(player, id))
        );
        add.Operation(
            (Player player, Calls.Shop.MejorarObjeto upgrade) => Upgrade(player, upgrade.idmiobjeto, upgrade.mejoras)
        );
    }

    /// <summary>
    /// A whole slot fits on the first page, so the client's list never has holes. Limited editions come first, then
    /// the rest by level, each group in the order of the catalogue.
    /// </summary>
    static Tienda List(Player player, Calls.Shop.GetObjetos list)
    {
        var stock = player.Visit.Shared<LimitedStock>();
        var onSale = ItemCatalogue
            .ForSale.Where(item => !player.Wardrobe.Owns(item) && !stock.IsSoldOut(item))
            .ToLookup(item => item.Slot);
        var slot = (Garment)list.categoryid;
        var page = Check.Within(list.page, min: 1) == 1 ? onSale[slot] : [];
        return new()
        {
            elementsperpage = ItemCatalogue.ForSale.Count,
            objetos =
            [
                .. page.OrderByDescending(item => item.IsLimited)
                    .ThenBy(item => item.Level)
                    .Select(item => stock.Describe(item, player.Language)),
            ],
            totalpercategory = new()
            {
                camiseta = onSale[Garment.Shirt].Count(),
                pantalon = onSale[Garment.Shorts].Count(),
                medias = onSale[Garment.Socks].Count(),
                botas = onSale[Garment.Boots].Count(),
                balon = onSale[Garment.Ball].Count(),
            },
        };
    }

    static Item Buy(Player player, int id)
    {
        var item = ItemCatalogue.Find(id);
        var stock = player.Visit.Shared<LimitedStock>();
        Refusal.Unless(item is { CashValue: > 0 } && !player.Wardrobe.Owns(item));
        Refusal.Unless(!stock.IsSoldOut(item), "item_sold_out");
        if (!item.IsLimited)
            player.RequireLevel(item.Level);
        player.Wallet.PayShields(item.Shields);
        player.Wallet.PayCash(item.Cash);

        stock.Sell(item);
        var owned = player.Acquire(item);
        player.Wardrobe.Wear(owned);
        return owned.Describe(player.Language);
    }

    /// <summary>
    /// Charges each row by the points that the item has before it, and adds the points to the skills that the rows
    /// name: the client never adds an item's points itself. The item keeps its id, and shows the points among its own.
    /// </summary>
    /// <param name="rows">As sent: a row may be null.</param>
    static Item Upgrade(Player player, int id, List<DatoIncremento> rows)
    {
        var item = player.Wardrobe.Get(id);
        Refusal.Unless(item.IsWorn, "item_not_worn");
        Refusal.Unless(
            rows.Count is > 0 and <= MostUpgradeRows
                && rows.All(row =>
                    row is { Mejora: >= 0 and <= MostPerUpgradeRow } && Upgradable.Contains(row.Atributo)
                )
                && rows.DistinctBy(row => row!.Atributo).Count() == rows.Count
        );
        var rise = new Incremento();
        foreach (var row in rows)
            rise.IncrementarIncremento(row!);
        var points = rise.GetSumaIncremento();
        Refusal.Unless(points > 0);

        var existing = item.Describe(player.Language).totalincrementos;
        player.Wallet.PayShields(Pace.Rules.ShieldPrices.Upgrade(rows.Select(row => row!.Mejora), existing));
        player.Profile.Skills = rise + player.Skills;
        item.Morale += rise.moral;
        item.Upgrades += points;
        player.Raise(new DeedDone(Deeds.ItemUpgraded));
        return item.Describe(player.Language);
    }
}

/// <summary>How many units of each limited edition have gone, to whoever bought them.</summary>
public sealed class LimitedStock : ISaved
{
    public static string Key => "limited-stock";

    public Dictionary<int, int> Sold { get; init; } = [];

    public int Left(CatalogueItem item) => Math.Max(0, item.Stock - Sold.GetValueOrDefault(item.Id));

    public bool IsSoldOut(CatalogueItem item) => item.IsLimited && Left(item) == 0;

    public void Sell(CatalogueItem item)
    {
        if (item.IsLimited)
            Sold[item.Id] = Sold.GetValueOrDefault(item.Id) + 1;
    }

    public Item Describe(CatalogueItem item, Language language)
    {
        var shown = item.Describe(language);
        shown.stock = Left(item);
        return shown;
    }
}
