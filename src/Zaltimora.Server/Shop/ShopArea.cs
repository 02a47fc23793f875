namespace Zaltimora.Server.Shop;

/// <summary>What is for sale.</summary>
static class ShopArea
{
    public static void Register(Registry add) => add.Operation("tienda/getPacks", ListPacks);

    static Tienda ListPacks(Player player, Form form) =>
        new() { packs = [.. PackCatalogue.OfferedTo(player).Select(pack => pack.Describe(player.Language))] };
}
