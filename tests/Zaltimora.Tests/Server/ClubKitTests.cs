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

    [Fact]
    public void No_two_clubs_wear_the_same_strip()
    {
        var clubs = ClubCatalogue.Leagues.SelectMany(league => league.Divisions).SelectMany(division => division);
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
        Assert.Equal(alike, first.idobjeto == second.idobjeto);
    }
}
