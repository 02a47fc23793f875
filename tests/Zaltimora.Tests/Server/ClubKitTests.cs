/*
 * Tests how kit gets its look and its identity, from a single design up to the strips of whole
 * clubs. The first test asks Outfit for pieces directly, and two others go through the club
 * catalogue without a server. The rival test asks a TestServer for each rival and compares the kit
 * shown with two sources: the official kit of his club for shirt, shorts and socks, and his own
 * outfit for boots and ball. Looks reduces a kit to its texture names, so that such comparisons
 * are about appearance.
 */
using Zaltimora.Art;
using Zaltimora.Protocol;
using Zaltimora.Server.Clubs;
using Zaltimora.Server.Kit;
using Zaltimora.Server.Localisation;

namespace Zaltimora.Tests.Server;

public sealed class ClubKitTests
{
    static readonly EInventarioSlot[] Strip =
    [
        EInventarioSlot.Camiseta,
        EInventarioSlot.Pantalon,
        EInventarioSlot.Medias,
    ];
    static readonly EInventarioSlot[] Own = [EInventarioSlot.Botas, EInventarioSlot.Balon];

    static string[] Looks(Equipo kit, EInventarioSlot[] slots) =>
        [.. slots.Select(slot => kit.GetItemSlot(slot)!.textura!.ruta)];

    /// <summary>Designs that differ in one thing only, each asked for again after the others.</summary>
    [Fact]
    public void A_piece_is_named_from_its_whole_design_however_often_it_is_asked_for()
    {
        // The first design is the base and each of the others differs from it in one part, so a
        // name that left out that part would make two of them the same.
        var (red, white, black) = (Colour.Hex(0xc8102e), Colour.Hex(0xffffff), Colour.Hex(0x101820));
        KitDesign[] designs =
        [
            new(Garment.Shirt, KitPattern.Stripes, red, white, black),
            new(Garment.Shorts, KitPattern.Stripes, red, white, black),
            new(Garment.Shirt, KitPattern.Hoops, red, white, black),
            new(Garment.Shirt, KitPattern.Stripes, white, white, black),
            new(Garment.Shirt, KitPattern.Stripes, red, black, black),
            new(Garment.Shirt, KitPattern.Stripes, red, white, white),
            new(Garment.Shirt, KitPattern.Stripes, red, white, black, Variant: 2),
        ];

        // The list is walked forwards and then backwards, so each of the 7 designs is asked for
        // twice with others in between. A piece remembered under too little of its design would
        // come back for the wrong one.
        foreach (var design in designs.Concat(designs.Reverse()))
        {
            var piece = Outfit.Piece(1, "Kit", design);
            Assert.Equal((design.IconName, design.TextureName), (piece.imagen!.ruta, piece.textura!.ruta));
        }
        Assert.Equal(
            designs.Length,
            designs.Select(design => Outfit.Piece(1, "Kit", design).textura!.ruta).Distinct().Count()
        );
    }

    [Fact]
    public void No_two_clubs_wear_the_same_strip()
    {
        var clubs = ClubCatalogue.Leagues.SelectMany(league => league.Divisions).SelectMany(division => division);
        // Pattern and two colours make a strip here. Clubs that differ in nothing but another
        // detail still count as the same.
        var strips = clubs.GroupBy(club => (club.Pattern, club.Main, club.Second)).Where(same => same.Count() > 1);
        Assert.Empty(strips.Select(same => string.Join(" and ", same.Select(club => club.Name))));
    }

    [Fact]
    public void A_rival_plays_in_his_clubs_strip_with_his_own_boots_and_ball_and_counts_as_much_as_in_his_own_kit()
    {
        using var test = TestServer.WithPlayer(_ => { });
        var rivals = test.Ask<ListaRivales>("retos/getRivales").rivales;
        var shirts = new HashSet<string>();
        foreach (var rival in rivals)
        {
            var him = Footballer.Find(rival.idusuario)!;
            var shown = test.Ask<DetalleRival>("retos/getRival", ("idrival", rival.idusuario)).equipacion!;
            var (strip, own) = (him.Club.OfficialKit(), Outfit.Of(him.Kit, Language.English));

            Assert.Equal(Looks(strip, Strip), Looks(shown, Strip));
            Assert.Equal(Looks(own, Own), Looks(shown, Own));
            // The club's strip changes the look alone: the increments of the pieces shown must add
            // up to those of his own kit.
            Assert.Equal(own.Items.Sum(item => item.totalincrementos), shown.Items.Sum(item => item.totalincrementos));
            shirts.Add($"{rival.datosbaseequipo!.nombreequipo} {shown.camiseta!.textura!.ruta}");
        }
        // A club's name goes with one shirt, and one shirt with one club.
        Assert.Equal(shirts.Count, shirts.Select(shirt => shirt.Split(' ')[^1]).Distinct().Count());
    }

    [Theory]
    [InlineData("Valdeluz", "Solaria", true)]
    [InlineData("Emberton", "Kingsmere United", true)]
    [InlineData("Emberton", "Valdeluz", false)]
    [InlineData("Thornbury Royals", "Ironbeck Athletic", false)]
    public void Clubs_whose_shirts_look_alike_wear_the_same_shirt_so_that_one_changes(
        string one,
        string other,
        bool alike
    )
    {
        var clubs = ClubCatalogue.Leagues.SelectMany(league => league.Clubs).ToDictionary(club => club.Name);
        var (first, second) = (clubs[one].OfficialKit().camiseta!, clubs[other].OfficialKit().camiseta!);
        // Shirts that look alike share an idobjeto even though no two clubs have the same pattern
        // and colours, so equal numbers are the sign of a clash. The rows with false make sure
        // that clearly different shirts keep different numbers.
        Assert.Equal(alike, first.idobjeto == second.idobjeto);
    }
}
