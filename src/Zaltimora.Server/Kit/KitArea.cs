/*
 * Answers requests about a player's kit and materials, and adds both to the data sent at the
 * start. Register ties each call to a handler that works on the player's own Wardrobe and
 * Materials. The configuration carries the starting kits from ItemCatalogue, each turned into a
 * set by Describe.
 */
namespace Zaltimora.Server.Kit;

/// <summary>What a player owns and wears.</summary>
static class KitArea
{
    public static void Register(Registry add)
    {
        add.Operation((Player player, Calls.Kit.GetEquipacion _) => player.WornKit());
        add.Operation(
            (Player player, Calls.Kit.GetObjetos _) =>
                new Equipamiento { objetos = player.Wardrobe.Items.ConvertAll(item => item.Describe(player.Language)) }
        );
        // The id is looked up in the player's own wardrobe, not in the catalogue.
        add.Command<Calls.Kit.SetObjeto>((player, wear) => player.Wardrobe.Wear(player.Wardrobe.Get(wear.id)));
        add.Operation((Player player, Calls.Inventory.GetInventario _) => player.Materials.Describe(player.Language));
        add.Configuration(
            (visit, config) =>
            {
                config.setsiniciales = [.. ItemCatalogue.StartingKits.Select(kit => Describe(kit, visit.Language))];
                // Reading Value builds the list on the first visit without a player; later ones
                // reuse it.
                if (visit.Player is null)
                    ContentNetwork.BakeAhead(CreatorPictures.Value);
            }
        );
        add.InitialData(
            (player, data) =>
                (data.equipo, data.inventario) = (player.WornKit(), player.Materials.Describe(player.Language))
        );
    }

    /// <summary>
    /// What the creator shows a device that has no footballer yet: the cards of the starting kits, and then the kits
    /// on the figure.
    /// </summary>
    static readonly Lazy<string[]> CreatorPictures = new(() =>
    {
        var items = ItemCatalogue.StartingKits.SelectMany(kit => kit.Items).ToList();
        // The ball gets a texture but no icon, and Distinct drops a name that several kits share.
        return
        [
            .. items
                .Where(item => item.Slot != Garment.Ball)
                .Select(item => item.Design.IconName)
                .Concat(items.Select(item => item.Design.TextureName))
                .Distinct(),
        ];
    });

    static IdSet Describe(StartingKit kit, Language language)
    {
        // The set borrows its shirt's picture, and has none if the outfit lacks a shirt.
        var outfit = Outfit.Of(kit.Items, language);
        return new()
        {
            id = kit.Id,
            objetos = outfit,
            imagen = outfit.camiseta?.imagen,
        };
    }
}
