namespace Zaltimora.Server.Shop;

/// <summary>Kit sold by the piece.</summary>
static class ItemShopArea
{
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
}
