/*
 * Lists, sells and displays properties, and registers a bundle for each. Both commands turn the id
 * into a catalogue entry through Asked, then Buy or Show checks it against the player's estate.
 * Buying ends by showing the new property.
 */
namespace Zaltimora.Server.Properties;

/// <summary>The ladders of house, garden, patio and vehicle.</summary>
static class PropertiesArea
{
    public static void Register(Registry add)
    {
        add.Operation((Player player, Calls.Properties.GetListado _) => player.Estate.Describe(player.Language));
        add.InitialData((player, data) => data.propiedades = player.Estate.Describe(player.Language));
        add.Command<Calls.Properties.SetComprar>((player, buy) => Buy(player, Asked(buy.idpropiedad)));
        add.Command<Calls.Properties.SetSkin>((player, show) => Show(player, Asked(show.idpropiedad)));
        foreach (var property in PropertyCatalogue.All)
            add.Bundle(property.BundleFile, () => PropertyModels.Pack(property.Key));
    }

    static Property Asked(int id) =>
        PropertyCatalogue.All.FirstOrDefault(property => property.Id == id) ?? throw Refusal.BadRequest();

    static void Buy(Player player, Property property)
    {
        var estate = player.Estate;
        player.RequireLevel(Pace.Rules.UnlockLevels.propiedades);
        Refusal.Unless(!estate.Owned.Contains(property), "property_already_owned");
        // Rungs are bought in catalogue order: with the first two owned, only the third passes.
        // First always finds one, since the check above proves that this property is not owned.
        Refusal.Unless(
            PropertyCatalogue.Ladder(property.Ladder).Except(estate.Owned).First() == property,
            "property_locked"
        );
        // Both prices are charged, and a price of 0 always passes.
        player.Wallet.PayShields(property.Shields);
        player.Wallet.PayCash(property.Cash);
        estate.Bought.Add(property.Id);
        // Must follow the addition to Bought, because Show refuses a property that is not owned.
        Show(player, property);
        player.Raise(new PropertyBought());
    }

    static void Show(Player player, Property property)
    {
        Refusal.Unless(player.Estate.Owned.Contains(property), "property_not_yours");
        player.Estate.Chosen[property.Ladder] = property.Id;
    }
}

/// <summary>The player has climbed a rung of a property ladder.</summary>
public sealed record PropertyBought : IGameEvent;
