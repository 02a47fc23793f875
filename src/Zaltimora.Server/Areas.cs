/*
 * Gathers the Register methods of the areas into one registry, which is built once and then
 * shared. They are passed as delegates, not called here.
 */
namespace Zaltimora.Server;

/// <summary>Every area of the server. Each registers its own operations, contributions and listeners.</summary>
static class Areas
{
    /// <summary>
    /// An area missing from this list adds nothing, unless another registers it, as AccountsArea
    /// does with Links.
    /// </summary>
    public static Registry All { get; } =
        new([
            AccountsArea.Register,
            CareerArea.Register,
            ClubsArea.Register,
            ConfigurationArea.Register,
            CraftingArea.Register,
            CurrencyArea.Register,
            FansArea.Register,
            HomeArea.Register,
            KitArea.Register,
            LeaguesArea.Register,
            MailArea.Register,
            MatchesArea.Register,
            MissionsArea.Register,
            NewsArea.Register,
            PlayersArea.Register,
            PropertiesArea.Register,
            RewardsArea.Register,
            ShopArea.Register,
            ItemShopArea.Register,
            WorldCupArea.Register,
        ]);
}
