/*
 * Describes a national team and works its footballers out from numbers instead of storing them.
 * SquadSize and Member throw dice seeded with the nation's id, so the same number gives the same
 * footballer in each match and view. Against swaps the colours before Describe turns them into the
 * client's badge, strip and outfit.
 */
using System.Numerics;

namespace Zaltimora.Server.WorldCup;

/// <summary>A national team, with a squad of the server's own footballers.</summary>
/// <param name="Country">Names its flag and its footballers' names.</param>
public sealed record Nation(
    int Id,
    string Country,
    Phrase Name,
    KitPattern Pattern,
    Colour Main,
    Colour Second,
    Colour? Shorts = null
)
{
    /// <summary>
    /// Also the step between the footballer numbers of two nations: as a squad is no larger, Id *
    /// 60 + number cannot clash. Changing it renumbers them all.
    /// </summary>
    const int MostMembers = 60;
    const float LeastContrast = 0.6f;

    /// <summary>
    /// One light and one dark, far enough apart that no opponent is close to both; otherwise First
    /// in Against would throw.
    /// </summary>
    static readonly Colour[] ChangeColours = [Colour.Hex(0xf4f4f0), Colour.Hex(0x16181d)];

    public int SquadSize => Dice.From(Id).Between(MostMembers / 2, MostMembers);

    /// <summary>The low numbers are its stars, who play most.</summary>
    public Footballer Member(int number)
    {
        // Adds 0 to 7 by the dice and a bonus that fades in whole steps: 12 for number 0, 8 for 1,
        // 2 for 10 and none from 23 on.
        var level = WorldCupMatch.MinimumLevel + Dice.From(Id, number).Next(8) + 24 / (number + 2);
        return Footballer.Numbered(level, Id * MostMembers + number).InSquad(Country, Id, number);
    }

    /// <summary>The nation in its change strip, if its own could be taken for the opponent's.</summary>
    public Nation Against(Nation opponent) =>
        Differ(Main, opponent.Main)
            ? this
            : this with
            {
                Pattern = KitPattern.Plain,
                Main = ChangeColours.Prepend(Second).First(colour => Differ(colour, opponent.Main)),
                Second = Main,
                Shorts = null,
            };

    [BuildsNames(
        ContentKind.Picture,
        "badge-{argentina|australia|belgium|brazil|canada|chile|colombia|croatia|denmark|england|france|germany|ghana|italy|japan|mexico|morocco|netherlands|nigeria|norway|peru|poland|portugal|scotland|senegal|south-korea|spain|sweden|switzerland|turkey|uruguay|usa}"
    )]
    public DatosBaseEquipo Describe(Language language)
    {
        var strip = TeamStrip.Of(Pattern, Main, Second, Shorts);
        return new()
        {
            nombreequipo = Name.In(language),
            imagenescudo = ContentNetwork.Picture($"badge-{Country}"),
            imagenlow = ContentNetwork.Picture(strip.LowTextureName),
            color = ColourConverter.Hex(Main),
            secondcolor = ColourConverter.Hex(Second),
            equipacionoficial = Outfit.Official(strip, Name.In(language)),
        };
    }

    static bool Differ(Colour a, Colour b) => Vector4.Distance(a.ToVector(), b.ToVector()) >= LeastContrast;
}
