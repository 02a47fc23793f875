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
        add.Operation("tienda/getObjetos", List);
        add.Operation(
            "tienda/setComprarObjeto",
            (player, form) => new ResultadoCompraItem { objeto = Buy(player, form.Int("idobjeto")) }
        );
        add.Operation(
            "tienda/buyObjectsInBulk",
            (player, form) => form.Record<List<int>>("objects").ConvertAll(id => Buy(player, id))
        );
        add.Operation(
            "tienda/mejorarObjeto",
            (player, form) => Upgrade(player, form.Int("idmiobjeto"), form.Record<List<DatoIncremento?>>("mejoras"))
        );
    }

    /// <summary>A whole slot fits on the first page, so the client's list never has holes.</summary>
    static Tienda List(Player player, Form form)
    {
        var onSale = ItemCatalogue.ForSale.Where(item => !player.Wardrobe.Owns(item)).ToLookup(item => item.Slot);
        var slot = (Garment)form.Int("categoryid");
        var page = form.Int("page", min: 1) == 1 ? onSale[slot] : [];
        return new()
        {
            elementsperpage = ItemCatalogue.ForSale.Count,
            objetos = [.. page.OrderBy(item => item.Level).Select(item => item.Describe(player.Language))],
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
        Refusal.Unless(item is { CashValue: > 0 } && !player.Wardrobe.Owns(item));
        player.RequireLevel(item.Level);
        player.Wallet.PayShields(item.Shields);
        player.Wallet.PayCash(item.Cash);

        var owned = player.Acquire(item);
        player.Wardrobe.Wear(owned);
        return owned.Describe(player.Language);
    }

    /// <summary>
    /// Charges a price for each point, and adds the points to the skills that the rows name: the client never adds an
    /// item's points itself. The item keeps its id, and shows the points among its own.
    /// </summary>
    static Item Upgrade(Player player, int id, List<DatoIncremento?> rows)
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

        player.Wallet.PayShields(points * Pace.Rules.ShieldPrices.UpgradePoint);
        player.Profile.Skills = rise + player.Skills;
        item.Morale += rise.moral;
        item.Upgrades += points;
        return item.Describe(player.Language);
    }
}
