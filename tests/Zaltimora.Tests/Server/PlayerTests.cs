/*
 * Checks what a player owns and how it changes: energy, tickets, shields, cash, kit, levels,
 * looks, and the news and gifts shown to them. Most tests set up a player through WithPlayer or
 * Arrange, send requests as the client would, and compare the resources in the answer. The test
 * server's clock moves only when a test advances it, so meters refill by known amounts. The last
 * test needs no server and looks at the generated footballers alone.
 */
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Clubs;
using Zaltimora.Server.Kit;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Server;

public class PlayerTests
{
    /// <summary>
    /// Expected amounts are worked out from these rules, so most checks here still hold when the
    /// pace is tuned.
    /// </summary>
    static readonly Pace Pace = Pace.Rules;

    [Fact]
    public void TheGiftsThatFansLeaveAreListedAsHomeShowsThem()
    {
        using var test = TestServer.WithPlayer(player => player.Fame.JumpTo(4));
        Assert.Empty(test.Ask<InfoRegalos>("fans/getRegalos").listado);

        // Asking for the fans is what makes the gift appear: the list is empty before this request
        // and holds one gift after it.
        test.Ask<InfoFans>("fans/getFans");
        var gifts = test.Ask<InfoRegalos>("fans/getRegalos").listado;
        var home = test.Ask<UpdateBasicaHome>("home/peticionesIniciales");

        Assert.Single(gifts);
        Assert.Equal(gifts.Select(gift => (gift.id, gift.x)), home.regalos.Select(gift => (gift.id, gift.x)));
    }

    /// <summary>
    /// The paper holds three stories in each row. The first city won turns "sets out" into "moves
    /// on", and owning a property removes the house hunting, which lets the story about new kit
    /// move up into the third place.
    /// </summary>
    [Theory]
    [InlineData(0, false, "House hunting | X sets out | Rivals line up")]
    [InlineData(1, false, "House hunting | X moves on | Rivals line up")]
    [InlineData(1, true, "X moves on | Rivals line up | New kit in the shop")]
    public void TheNewsTellsOnlyWhatIsStillNews(int citiesWon, bool hasHome, string paper)
    {
        using var test = TestServer.WithPlayer(player =>
        {
            player.Fame.JumpTo(2);
            player.State<Zaltimora.Server.Career.CareerState>().CitiesWon = citiesWon;
            if (hasHome)
                player.Estate.Bought.Add(Zaltimora.Server.Properties.PropertyCatalogue.All[0].Id);
        });
        var name = test.Inspect(player => player.Profile.Name);

        var stories = test.Ask<ListaNoticias>("noticias/getNoticias").listado;

        Assert.Equal(paper, string.Join(" | ", stories.Select(story => story.titulo.Replace(name, "X"))));
    }

    [Fact]
    public void EnergyComesBackByTheClockAndSpendingKeepsTheCountdown()
    {
        using var test = TestServer.WithPlayer(player => player.Energy.Spend(10));
        var interval = TimeSpan.FromSeconds(Pace.SecondsPerEnergy);

        // Two whole intervals give back 2 points, and three quarters of the third have passed.
        // Spending 1 more leaves 10 - 2 + 1 = 9 missing, with a quarter of an interval to go; had
        // the spending restarted the countdown, a full interval would remain.
        test.Clock.Advance(interval * 2.75);
        test.Arrange(player => player.Energy.Spend(1));
        var resources = test.Ask<Jugador_Recursos>("home/getRecursos");
        Assert.Equal(Pace.Start.Energy - 9, resources.energiaactual);
        Assert.Equal(interval.TotalSeconds / 4, resources.segundosnextenergia, 3);

        // With 9 points missing, a full meter's worth cannot be spent, and the refusal names
        // energy as what is short.
        var refusal = Assert.Throws<Refusal>(() => test.Arrange(player => player.Energy.Spend(Pace.Start.Energy)));
        Assert.Equal(EErroresEspeciales.Mensaje_Energia, refusal.Shortage);

        // However long the wait, the meter stops at its ceiling.
        test.Clock.Advance(TimeSpan.FromDays(400));
        Assert.Equal(Pace.Start.Energy, test.Inspect(player => player.Energy.Value));
    }

    [Theory]
    [InlineData("tienda/setRecargaEnergia", 5)]
    [InlineData("tienda/setRecargaTickets", 10)]
    public void ARefillCostsTheShieldsThatTheConfigurationNames(string operation, int shortageCode)
    {
        using var test = TestServer.WithPlayer();
        var config = test.Ask<ConfigInicialCompleta>("configuracion/getContenido").status!.config!;
        var price = shortageCode == 5 ? config.costerecargaenergia : config.costerecargatickets;
        test.Arrange(player =>
        {
            player.Energy.Spend(3);
            player.Tickets.Spend(3);
            // One shield short of the price, so the first try is refused, and the single shield
            // earned next makes it exactly enough.
            player.Wallet.Shields = price - 1;
        });

        Assert.Equal(shortageCode, test.Send(operation).error!.codigo);
        test.Arrange(player => player.Wallet.Earn(shields: 1));
        var refilled = test.Send(operation);

        var resources = refilled.recursos!;
        Assert.Equal(0, resources.escudos);
        // Both meters were 3 short. A refill fills one and leaves the other alone, so 3 points are
        // still missing between them.
        Assert.Equal(
            3,
            resources.energia - resources.energiaactual + resources.ticketsmaxima - resources.ticketsactual
        );
        Assert.NotEmpty(refilled.error!.titulo);
    }

    [Fact]
    public void LevelsArePaidEachAndAnnouncedOnce()
    {
        using var test = TestServer.WithPlayer(player => player.Wallet.Shields = 0);

        // The fame leads from level 1 past level 2 to level 3 in one grant, so two level prizes
        // are due. The extra point shows that famanivel is where the level begins, not the fame
        // itself.
        test.Arrange(player => player.Grant(new() { Fame = Pace.FameAt(3) + 1 }));

        var first = test.Send("home/getFisico").recursos!;
        Assert.Equal((true, 3, 2 * Pace.ShieldsPerLevel), (first.levelup, first.nivel, first.coinsearned));
        Assert.Equal((first.coinsearned, 2 * Pace.SkillPointsPerLevel), (first.escudos, first.phabilidad));
        Assert.Equal((first.fama - 1, Pace.FameAt(4)), (first.famanivel, first.famasnivel));
        // The first answer has announced the new level, so the next one does not repeat it.
        Assert.False(test.Send("home/getFisico").recursos!.levelup);
    }

    /// <summary>A level-up pays its prizes but gives back only the pace's share of each meter, as it stands.</summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(12, 4, 1)]
    [InlineData(19, 5, 1)]
    [InlineData(12, 4, 3)]
    public void ALevelUpGivesBackOnlyItsShareOfEnergyAndTickets(int energySpent, int ticketsSpent, int levels)
    {
        using var test = TestServer.WithPlayer(player =>
        {
            player.Energy.Spend(energySpent);
            player.Tickets.Spend(ticketsSpent);
        });
        var (energy, tickets) = test.Inspect(player => (player.Energy.Ceiling, player.Tickets.Ceiling));

        test.Arrange(player => player.Grant(new() { Fame = Pace.FameAt(1 + levels) }));

        var resources = test.Ask<Jugador_Recursos>("home/getRecursos");
        Assert.Equal(1 + levels, resources.nivel);
        Assert.Equal(
            (
                After(energy, energySpent, Pace.LevelUpRefill.Energy),
                After(tickets, ticketsSpent, Pace.LevelUpRefill.Tickets)
            ),
            (resources.energiaactual, resources.ticketsactual)
        );
        Assert.Equal((energy, tickets), (resources.energia, resources.ticketsmaxima));

        // The share is given once for each level and the sum is cut off at the ceiling. If a level
        // gave 5 points, a meter of 20 with 12 spent would stand at 13 after one level, and after
        // three at 20 instead of 23.
        int After(int ceiling, int spent, double share) =>
            Math.Min(ceiling, ceiling - spent + levels * Pace.Refill.Points(share, ceiling));
    }

    [Fact]
    public void KitIsWonOnceAndThenPaidInCash()
    {
        using var test = TestServer.WithPlayer(player => player.Wallet.Cash = 0);
        var item = ItemCatalogue.ForSale[0];
        var reward = new Reward { Items = [item.Id], Materials = { [4] = 2 } };

        // The doubled reward names the item twice. The first is handed over with its skill points,
        // the second is paid as its cash value, and the materials simply add up to 2 + 2 = 4.
        var shown = test.Inspect(player => player.Grant(reward + reward));

        Assert.Equal((item.Id, item.CashValue), (Assert.Single(shown.objetos).idobjeto, shown.creditos));
        var resources = test.Ask<Jugador_Recursos>("home/getRecursos");
        Assert.Equal((item.CashValue, item.Points), (resources.creditos, resources.phabilidad));
        Assert.Equal(4, test.Ask<Inventario>("inventario/getInventario").CuantosTengoDe(4));
    }

    [Fact]
    public void AChangeOfNameOrLooksIsChargedOnlyWhenItIsMade()
    {
        var prices = Pace.ShieldPrices;
        // The shields cover exactly one change of name and one of looks, so a charge for either
        // refused attempt would show in the balances below.
        using var test = TestServer.WithPlayer(player => player.Wallet.Shields = prices.Name + prices.Looks);

        Assert.False(test.Send("personalizacion/setCambiarNombre", ("nuevonombre", "")).error!.isOK());
        Assert.False(Restyle(head: 9).error!.isOK());
        Assert.Equal(
            prices.Looks,
            test.Send("personalizacion/setCambiarNombre", ("nuevonombre", "ACE")).recursos!.escudos
        );
        Assert.Equal(0, Restyle(head: 3).recursos!.escudos);
        Assert.Equal(Wallet.ShortOfShields, Restyle(head: 2).error!.codigo);
        // The last restyle was refused for want of shields, so the head is still 3.
        Assert.Equal(("ACE", 3), test.Inspect(player => (player.Profile.Name, player.Profile.Looks.Head)));

        RespuestaBase Restyle(int head) =>
            test.Send(
                "personalizacion/setCambiarAspecto",
                ("cabeza", head),
                ("pelo", 1),
                ("barba", 1),
                ("piel", 2),
                ("colorpelo", 1)
            );
    }

    [Fact]
    public void TheServersFootballersFollowFromTheirIdsAndGrowWithTheirLevel()
    {
        var (novice, star) = (Footballer.Numbered(1, 42), Footballer.Numbered(Pace.MaxLevel, -42));

        // Find gets nothing but the id and must arrive at the same footballer, for a negative
        // number as well as a positive one.
        foreach (var footballer in new[] { novice, star })
            Assert.Equivalent(footballer.AsRival(0), Footballer.Find(footballer.Id)!.AsRival(0));
        Assert.Null(Footballer.Find(1));
        Assert.Equal((3, 1), (novice.Club.Division, star.Club.Division));
        Assert.Equal(4 * Pace.Start.Skill, novice.Skills.CalcularTotalPuntosRepartidos());
        Assert.True(star.Skills.ataque > 2 * novice.Skills.ataque);
    }
}
