/*
 * Sends the game's own requests to a test server and checks what they do to a player's shields,
 * daily bonus, mail and offers. xUnit builds a new instance for each test case, so each has its
 * own server and a player without shields, and Dispose ends that server. Tests set the state with
 * Arrange, act with Send or Ask, and read the outcome back with Inspect; those about days move
 * test.Clock.
 */
using Zaltimora.Protocol;
using Zaltimora.Server.Rewards;
using Zaltimora.Server.Shop;

namespace Zaltimora.Tests.Server;

public sealed class EconomyTests : IDisposable
{
    /// <summary>
    /// Starting from zero lets a test compare Shields directly with the amount credited.
    /// </summary>
    readonly TestServer test = TestServer.WithPlayer(player => player.Wallet.Shields = 0);

    int Shields => test.Inspect(player => player.Wallet.Shields);

    public void Dispose() => test.Dispose();

    [Fact]
    public void Only_the_stores_own_receipt_for_the_very_package_is_credited_and_only_once()
    {
        var (cheap, dear) = (PackageCatalogue.Get(1), PackageCatalogue.Get(5));
        var genuine = Signatures.StoreReceipt(test.Secrets, cheap.Product, "A");

        // The store signed the cheap product and order "A". Another order, another package and
        // another signer of the purchase each break one part of that, and each is refused with 1.
        Assert.Equal(1, Validate(cheap, "B", genuine));
        Assert.Equal(1, Validate(dear, "A", genuine));
        Assert.Equal(1, Validate(cheap, "A", genuine, signer: "somebody else"));
        Assert.Equal(0, Shields);

        Assert.Equal(0, Validate(cheap, "A", genuine));
        // Validate opens a new transaction each time, so it is the order "A", already credited,
        // that brings the 3; the balance stays at one package's amount.
        Assert.Equal(3, Validate(cheap, "A", genuine));
        Assert.Equal(cheap.Amount, Shields);
    }

    [Fact]
    public void What_is_not_on_offer_or_out_of_reach_is_not_sold()
    {
        Assert.Equal(1, test.Send("tienda/setCompraEscudos", ("idproducto", 7)).error!.codigo);
        Assert.Equal(4, BuyPack(1));

        test.Arrange(player => player.Wallet.Shields = 500);
        // The calls run from left to right: pack 10 is refused with 1, pack 1 is sold, and pack 1
        // again gives 2. Only one price leaves the 500 shields.
        Assert.Equal([1, 0, 2], new[] { BuyPack(10), BuyPack(1), BuyPack(1) });
        Assert.Equal(500 - PackCatalogue.All[0].Shields, Shields);

        int BuyPack(int id) => test.Send("tienda/setComprarPack", ("idpack", id), ("potencia", 0)).error!.codigo;
    }

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(-1, 0, 2)]
    [InlineData(1, 4, 3)]
    [InlineData(2, 2, 1)]
    public void The_run_of_bonuses_goes_on_only_on_the_very_next_day(int daysLater, int prizesListed, int day)
    {
        // The player stands at day 2, last paid daysLater days ago. With 1 the run goes on to day
        // 3; with 2 it starts over at day 1; with 0 or -1, a payment dated tomorrow, nothing is
        // listed and day 2 stays.
        test.Arrange(player =>
            (player.State<DailyBonus>().Day, player.State<DailyBonus>().LastPaid) = (
                2,
                DailyBonus.TodayOf(player).AddDays(-daysLater)
            )
        );

        var bonus = test.Ask<DatosDailyBonus>("home/getDailyBonus");

        Assert.Equal(
            (prizesListed, day),
            (bonus.premios.Count, test.Inspect(player => player.State<DailyBonus>().Day))
        );
        Assert.InRange(bonus.siguientebonus, 1, 86400);
    }

    [Fact]
    public void A_bonus_taken_with_the_clock_forward_is_paid_again_on_the_next_real_day()
    {
        var later = TimeSpan.FromDays(5);
        test.Clock.Advance(later);
        Assert.NotEmpty(test.Ask<DatosDailyBonus>("home/getDailyBonus").premios);
        test.Clock.Advance(-later);

        var waiting = test.Ask<DatosDailyBonus>("home/getDailyBonus");
        Assert.Empty(waiting.premios);
        // This is the time left until midnight UTC, not a time of day: at 18:00 it is 21600
        // seconds. The extra second in the range leaves room for rounding up.
        var midnight = TimeSpan.FromDays(1) - test.Clock.GetUtcNow().TimeOfDay;
        Assert.InRange(waiting.siguientebonus, midnight.TotalSeconds, midnight.TotalSeconds + 1);

        test.Clock.Advance(midnight);
        Assert.NotEmpty(test.Ask<DatosDailyBonus>("home/getDailyBonus").premios);
    }

    /// <summary>
    /// Each request reads the clock at so many days from now; a capital P is a prize paid, a dot none. No day pays
    /// twice, and a return holds back its own day and no other.
    /// </summary>
    [Theory]
    [InlineData("0 -1 0", "P..")]
    [InlineData("0 -1 0 1", "P..P")]
    [InlineData("0 -7 0 1", "P..P")]
    [InlineData("0 -1 -2 -1 0 1", "P....P")]
    [InlineData("0 0 1 1 2", "P.P.P")]
    [InlineData("0 5 1 2 3 4 5 6", "PP.PPP.P")]
    [InlineData("0 5 5 0 6", "PP..P")]
    [InlineData("0 -3 -2 -1 0", "P.PP.")]
    public void No_move_of_the_clock_pays_a_day_twice_or_holds_back_more_than_the_day_of_the_return(
        string readings,
        string paid
    )
    {
        test.OverHttp();
        var (start, outcomes) = (test.Clock.GetUtcNow(), "");
        foreach (var days in readings.Split(' ').Select(int.Parse))
        {
            // Advance takes a step, so the wanted day is turned into the distance from the present
            // reading: "0 5 1" moves by 0, +5 and -4 days.
            test.Clock.Advance(start.AddDays(days) - test.Clock.GetUtcNow());
            var worth = Worth();
            var listed = test.Ask<DatosDailyBonus>("home/getDailyBonus").premios.Count > 0;
            // The prizes listed must agree with what the player gained. Worth adds up cash,
            // shields and fame, so a prize in any of the three shows.
            Assert.Equal(listed, Worth() > worth);
            outcomes += listed ? "P" : ".";
        }
        Assert.Equal(paid, outcomes);

        long Worth() => test.Inspect(player => player.Wallet.Cash + player.Wallet.Shields + player.Fame.Points);
    }

    [Fact]
    public void Levels_and_a_promotion_bring_mail_and_an_offer_that_is_announced_once()
    {
        test.Arrange(player =>
        {
            player.Profile.Division--;
            player.Fame.Add(Zaltimora.Server.Players.Pace.Rules.FameAt(4));
        });

        // The order matters: the first answer carries the announcement, and the second has none
        // although the offer still stands in its resources.
        var (first, second) = (test.Send("home/getRecursos"), test.Send("home/getRecursos"));
        var home = test.Ask<UpdateBasicaHome>("home/peticionesIniciales");

        Assert.Equal(EErroresEspeciales.Mensaje_Escudos, first.ofertaespecial?.tipoespecial);
        Assert.Equal((null, 1), (second.ofertaespecial, second.recursos!.tipoofertatienda));
        Assert.Contains(home.mensajes, mail => mail.titulo == "Up we go!");
        Assert.Contains(home.mensajes, mail => mail.subseccion == "GUIFans");
        Assert.Single(home.mensajesrecargas);
    }

    /// <summary>
    /// Goes through a whole purchase and returns the server's code. The signature is made over the
    /// plain receipt, while the request carries it scrambled; signer replaces the device in that
    /// signature when a test wants a false one.
    /// </summary>
    int Validate(Package package, string order, string storeSignature, string? signer = null)
    {
        var transaction = test.Ask<Tienda.Transaccion>("tienda/setCompraEscudos", ("idproducto", package.Id));
        var receipt = Json.Write(
            new Recibo
            {
                product = package.Product,
                orderid = order,
                firma = storeSignature,
            }
        );
        var signature = Signatures.Purchase(
            test.Secrets,
            signer ?? test.Device,
            receipt,
            $"{test.Inspect(player => player.Id)}",
            1
        );
        return test.Send(
            "tienda/validarCompra",
            ("idtransaccion", transaction.idtransaccion),
            ("estado", 1),
            ("recibo", test.Secrets.Scramble(receipt)),
            ("firma", signature)
        ).error!.codigo;
    }
}
