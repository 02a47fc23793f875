namespace Zaltimora.Server.Fans;

/// <summary>The tuning of fans and gifts.</summary>
sealed record FanRules(
    int FirstFans,
    int FansPerLevel,
    int MostFans,
    int GiftsPerDay,
    int MinutesPerGift,
    float[] GiftPlaces,
    FanRules.Prize[] Prizes
)
{
    public static FanRules Shipped { get; } =
        DataFile.Load<FanRules>(
            "fans.json",
            rules =>
                new Reward { Items = [.. rules.Prizes.Select(prize => prize.Item)] }
                    .Faults()
                    .Concat(
                        rules.Prizes.Where(IsGivenElsewhere).Select(prize => $"prize {prize.Item} is given elsewhere")
                    )
        );

    public sealed record Prize(int Fans, int Item);

    // A prize that he may own already would be paid in cash, under a picture of kit that he has.
    static bool IsGivenElsewhere(Prize prize) =>
        ItemCatalogue.ForSale.Any(item => item.Id == prize.Item)
        || Shop.PackCatalogue.All.Any(pack => pack.Items.Contains(prize.Item))
        || Crafting.RecipeBook.Rules.Recipes.Any(recipe => recipe.Item == prize.Item);
}

/// <summary>The footballers who follow a player, and the prizes that their number has earned him.</summary>
public sealed class FanClub : ISaved
{
    const int LevelsApart = 4;

    public static string Key => "fans";

    public List<int> Members { get; init; } = [];
    public HashSet<int> Favourites { get; init; } = [];

    /// <summary>How many have come by themselves, whether or not they were kept.</summary>
    public int Arrived { get; set; }

    /// <summary>The numbers of fans whose prizes are paid.</summary>
    public HashSet<int> PrizesPaid { get; init; } = [];

    /// <summary>The names of prizes that came with fans who arrived by themselves, and that he has not been told of.</summary>
    public List<string> Untold { get; init; } = [];

    static FanRules Rules => FanRules.Shipped;

    internal Footballer Member(int id) =>
        Members.Contains(id) && Footballer.Find(id) is { } fan ? fan : throw new Refusal("fans_desconocido");

    /// <summary>Lets in those whom his fame has drawn since he last looked. One more writes, and gives his code.</summary>
    internal void CatchUp(Player player)
    {
        var levelsOpen = player.Level - Pace.Rules.UnlockLevels.fans;
        var due = levelsOpen < 0 ? 0 : Rules.FirstFans + levelsOpen * Rules.FansPerLevel;
        if (Arrived >= due)
            return;

        var mailbox = player.State<Mailbox>();
        for (; Arrived < due; Arrived++)
        {
            var fan = Draw(player);
            if (Members.Count < Rules.MostFans && !Members.Contains(fan.Id) && Admit(player, fan) is { } prize)
            {
                // The kit is his at once: the letter shows it and leads to its slot of the locker, and the answer tells of it.
                mailbox.Deliver(
                    new("mail_fans_premio", prize.nombre)
                    {
                        Picture = prize.imagen,
                        Scene = "Tienda",
                        Screen = "GUILocker",
                        Step = $"{prize.GetCategoria()}",
                    },
                    player.Now
                );
                Untold.Add(prize.nombre);
            }
        }
        var writer = Draw(player);
        mailbox.Deliver(
            new("mail_fans_codigo", writer.Name, MemberCode.Of(writer.Id)) { Scene = "Home", Screen = "GUIFans" },
            player.Now
        );
    }

    /// <summary>Adds a fan, and gives the prize that he completes, if any.</summary>
    internal Item? Admit(Player player, Footballer fan)
    {
        Members.Add(fan.Id);
        if (Array.Find(Rules.Prizes, prize => prize.Fans == Members.Count) is not { } won || !PrizesPaid.Add(won.Fans))
            return null;
        return player.Grant(new() { Items = [won.Item] }).objetos.FirstOrDefault();
    }

    internal Fan Describe(Footballer fan, Player player) =>
        new()
        {
            nombre = fan.Name,
            nivel = fan.Level,
            idusuario = fan.Id,
            idjuego = fan.Id,
            fav = Favourites.Contains(fan.Id) ? 1 : 0,
            bot = 1,
            lowlevel = player.Level - fan.Level > LevelsApart ? 1 : 0,
            datosbaseequipo = fan.Club.Describe(),
        };

    static Footballer Draw(Player player) =>
        Footballer.Draw(player.Random, player.Level + player.Random.Between(-LevelsApart, LevelsApart));
}
