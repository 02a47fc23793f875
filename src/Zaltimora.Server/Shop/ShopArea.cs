/*
 * Lists the packs of which the player owns no piece, and sells them whole for shields. Listing and
 * sale both ask PackCatalogue.OfferedTo, so owning a single piece takes a pack out of both.
 */
namespace Zaltimora.Server.Shop;

/// <summary>The packs of kit.</summary>
static class ShopArea
{
    const int PackGone = Calls.Shop.SetComprarPack.Expired;

    public static void Register(Registry add)
    {
        add.Operation<Calls.Shop.GetPacks, Tienda>(ListPacks);
        add.Operation<Calls.Shop.SetComprarPack, PackTienda>(BuyPack);
    }

    static Tienda ListPacks(Player player, Calls.Shop.GetPacks _) =>
        new() { packs = [.. PackCatalogue.OfferedTo(player).Select(pack => pack.Describe(player.Language))] };

    static PackTienda BuyPack(Player player, Calls.Shop.SetComprarPack buy)
    {
        var id = buy.idpack;
        // An unknown id and a pack with a piece already owned are refused alike, and the answer
        // carries the id asked for.
        var pack =
            PackCatalogue.OfferedTo(player).FirstOrDefault(pack => pack.Id == id)
            ?? throw new Refusal("tienda_setcomprarpack_2")
            {
                Code = PackGone,
                Answer = new PackTienda { idpack = id },
            };
        player.RequireLevel(pack.Level);
        player.Wallet.PayShields(pack.Shields);

        // ToList acquires each piece once; left lazy, the two later passes would each acquire them
        // anew.
        var owned = pack.Items.Select(ItemCatalogue.Get).Select(player.Acquire).ToList();
        owned.ForEach(player.Wardrobe.Wear);
        player.Raise(new DeedDone(Deeds.PackBought));

        var bought = pack.Describe(player.Language);
        bought.objetos = owned.ConvertAll(item => item.Describe(player.Language));
        return bought;
    }
}
