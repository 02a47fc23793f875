namespace Zaltimora.Server.Configuration;

/// <summary>The home's promotion banner: it is up while a pack that his level has just opened waits in the shop.</summary>
static class Promotion
{
    /// <summary>The scene and screen that the banner leads to.</summary>
    const string Target = "Tienda-GUIPacksStore";

    internal static void Register(Registry add) => add.Configuration(Announce);

    /// <summary>The pack that the banner promotes, if any: one of his level of which he owns nothing yet.</summary>
    /// <remarks>Every answer asks, so only the packs of his level are looked for in his wardrobe.</remarks>
    public static Pack? Promoted(Player player)
    {
        var level = player.Level;
        return PackCatalogue.OfferedTo(player, PackCatalogue.All.Where(pack => pack.Level == level)).FirstOrDefault();
    }

    /// <summary>Where the banner leads while it is up, and otherwise nothing.</summary>
    public static string TargetFor(Player? player) => player is not null && Promoted(player) is not null ? Target : "";

    static void Announce(Visit visit, ConfigData config)
    {
        config.banner_target = TargetFor(visit.Player);
        config.banner_promo = config.banner_target != "";
    }
}
