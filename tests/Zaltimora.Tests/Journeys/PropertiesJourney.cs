/*
 * Plays the property features through a GameDriver, which runs the game client against a server,
 * and compares what the screens show with what the server holds. SignUp and OpenLadderThenChange
 * prepare the player's level and money before the game starts; a test then reaches the estate or a
 * ladder of properties and buys, shows or is refused one. OnServer reads the server's own record,
 * so a check there does not depend on the client's copy. xUnit builds a new instance of the class
 * for each case and disposes it afterwards, so the driver is not shared between tests.
 */
using Zaltimora.Art;
using Zaltimora.Engine;
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Missions;
using Zaltimora.Server.Players;
using Zaltimora.Server.Properties;

namespace Zaltimora.Tests.Journeys;

public sealed class PropertiesJourney : IDisposable
{
    /// <summary>
    /// Costs 4000 cash and needs level 2, which is why the refusal rows below try it at level 1 and
    /// with 3999 cash.
    /// </summary>
    const int TownFlat = 12;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhatAPurchaseBringsBesidesWaitsForTheEstateAndComesOnePopUpAtATime()
    {
        const int HomeComforts = 9;
        game.SignUp(player =>
        {
            var missions = player.State<MissionLog>();
            // Moving the mission from paid back to open, with no progress, lets the purchase
            // complete it and raise its pop-up.
            missions.Paid.Remove(HomeComforts);
            missions.Open[HomeComforts] = 0;
            // Leaves fame exactly ten points below level 3, so what the purchase brings has to
            // carry the player over the threshold.
            player.Fame.Add(Pace.Rules.FameAt(3) - player.Fame.Points - 10);
            player.Wallet.Cash = 90_000;
        });
        game.Connect().Jump(SceneNames.Propiedades);
        game.ReachEstate();
        game.AcceptPopUps();

        var show = game.BuyNext(ETiposPropiedad.patio);
        // Checking after each of four seconds, and not once at the end, also catches a pop-up that
        // shows early and is gone again.
        for (var second = 0; second < 4; second++)
        {
            game.Pass(1);
            Assert.False(PanelesFullscreen.Instance.IsMostrandoMensaje(), "a pop-up stands over the show");
        }
        Assert.Same(show, StateManager.Instance.CurrentScreen);

        game.ClickKey("continuar");
        game.UntilShown("Home comforts");
        Assert.IsType<GUIPropiedades>(StateManager.Instance.CurrentScreen);
        // Panels may exist in the scene while inactive, so only those active in the tree count.
        // The level-up has to hold back while the mission's pop-up is open.
        Assert.Empty(Scenes.FindAll<MsjSubidaNvlController>().FindAll(panel => panel.Node.IsActiveInTree));
        game.ClickKey("aceptar");
        game.Until(() => Scenes.FindAll<MsjSubidaNvlController>().Exists(panel => panel.Node.IsActiveInTree));
        Assert.False(game.Shows("Home comforts"));
        Assert.Equal(3, DatosJugador.Jugador.recursos.nivel);
    }

    [Fact]
    public void ABoughtHouseBringsItsLoftAndTheOldOneCanBeShownAgain()
    {
        SignUp(cash: 5000).Launch();
        Assert.Equal("Bedsit", game.ReachHome().DatosLoft!.Name);

        game.ClickKey("menu_propiedades");
        game.BuyNext(ETiposPropiedad.casa);
        game.UntilShown("Your new home");
        game.ClickKey("continuar");
        game.ReachEstate();
        Assert.Contains("+3", game.Texts);
        // The new house has to replace the old one: a second node with this tag would mean that
        // both stand on the estate.
        Assert.Single(Scenes.FindAll<Node>(), node => node.Tag == "propiedades_casa");
        game.ClickKey("menu_inicio");
        Assert.Equal("Town flat", game.ReachHome().DatosLoft!.Name);

        game.Restart();
        Assert.Equal("Town flat", game.ReachHome().DatosLoft!.Name);
        // 5000 less the 4000 price; the restart before it shows that the figure does not live in
        // the open client alone.
        Assert.Equal(1000, DatosJugador.Jugador.recursos.creditos);

        game.ClickKey("menu_propiedades");
        var window = game.OpenLadder(ETiposPropiedad.casa);
        // Emptied so that the count below covers this one scroll and not the sounds of opening the
        // ladder.
        game.SoundsPlayed.Clear();
        game.ClickNamed("left");
        game.Pass(0.5f);
        Assert.Equal(1, game.SoundsPlayed.Count(sound => sound == window.sndScroll));
        // The first step left lands on a rung with nothing to buy or change; the second reaches
        // the bedsit, which can be shown again.
        Assert.False(window.btnComprar.Active || window.btnCambiar.Active);
        game.ClickNamed("left");
        game.ClickKey("propiedades_mostrar");
        game.ReachEstate();
        // The bonus is the same as with the town flat on show, so going back to the older house
        // does not give up what the newer one brought.
        Assert.Contains("+3", game.Texts);
        game.Restart();
        Assert.Equal("Bedsit", game.ReachHome().DatosLoft!.Name);
    }

    [Fact]
    public void TheCameraTurnsZoomsAndPans()
    {
        SignUp(cash: 0).Connect().Jump(SceneNames.Propiedades);
        game.ReachEstate();
        game.Pass(1);
        var (orbit, middle) = (Scenes.Find<CamaraOrbit>()!, App.DisplaySize / 2);
        // Read before the gestures, because the final check is relative: it needs a direction of
        // change, not exact angles or distances.
        var (turn, distance) = (orbit.RotacionGrados, orbit.Distancia);

        game.Drag(middle, middle + new Vector2(100, 0));
        game.TurnWheel(middle, 2);
        game.Drag(middle, middle + new Vector2(100, 0), PointerButton.Secondary);

        // The three gestures act on three separate values: the plain drag turns, the wheel brings
        // the camera nearer, and the drag with the secondary button pans.
        Assert.True(orbit.RotacionGrados > turn && orbit.Distancia < distance && orbit.PanX < 0);
    }

    [Fact]
    public void TooLittleCashOffersTheStoreAndCostsNothing()
    {
        // One short of the 4000 price, the closest amount that must still be turned down.
        SignUp(cash: 3999).Connect().Jump(SceneNames.Propiedades);
        game.Click(game.OpenLadder(ETiposPropiedad.casa).btnComprar);
        game.UntilShown(I18N.GetString("mensaje_creditos_insuf_titulo"));
        Assert.Equal((3999, 0), game.OnServer(player => (player.Wallet.Cash, player.Estate.Bought.Count)));
    }

    [Fact]
    public void APropertyWithoutAModelIsShownByItsNameAndBonusesAlone()
    {
        SignUp(cash: 5000).Connect().Jump(SceneNames.Propiedades);
        var window = game.OpenLadder(ETiposPropiedad.casa);
        var house = window.propiedadActual!;
        // Cleared on the client's own object before the purchase, so the show that follows has no
        // model to load.
        house.bundle = null;

        game.Click(window.btnComprar);
        var show = game.Until<GUIPropiedadComprada>();
        game.UntilShown("Your new home");
        game.Pass(1);
        Assert.Empty(show.AnclaPropiedad.Children);
        // With no model to wait for, the loading cover must not stay up and hide the name and
        // bonuses.
        Assert.False(PanelesFullscreen.Instance.ShowLoadingForced);
        Assert.Equal(house.nombre, show.lbNombre.Text);
        Assert.Contains($"+{house.tickets}", game.Texts);
        Assert.False(show.CamaraPropiedades.ShowsFog);

        game.ClickKey("continuar");
        game.ReachEstate();
        Assert.Equal(1, game.OnServer(player => player.Estate.Bought.Count));
        // The show turned the fog off for its camera; returning to the estate has to turn it on
        // again.
        Assert.True(show.CamaraPropiedades.ShowsFog);
    }

    [Theory]
    [InlineData(ETiposPropiedad.casa, false, "You don't have enough cash for that.")]
    [InlineData(ETiposPropiedad.jardin, true, "You don't have enough shields for that.")]
    public void AServerThatFindsTooLittleMoneyKeepsTheWindowAndOffersTheStore(
        ETiposPropiedad ladder,
        bool lastRung,
        string message
    )
    {
        // The client opened the ladder with 5000 cash and 200 shields, and the server is then cut
        // to 10 of both. The click therefore gets past the client, and the refusal has to come
        // from the server.
        var window = OpenLadderThenChange(
            player => player.Wallet.Cash = player.Wallet.Shields = 10,
            ladder,
            lastRung ? [21, 22, 23] : []
        );

        game.Click(window.btnComprar);
        game.UntilShown(message);
        Assert.True(window.Enabled);
        game.ClickKey("aceptar");
        game.UntilShown(I18N.GetString(lastRung ? "tienda_comprar_escudos" : "tienda_comprar_dinero"));
        // The count equals what the player owned beforehand, three rungs or none, so the refused
        // purchase added nothing.
        Assert.Equal(lastRung ? 3 : 0, game.OnServer(player => player.Estate.Bought.Count));
    }

    [Fact]
    public void AnyOtherRefusalOfAPurchaseGoesBackAScene()
    {
        // Drops the player below the level 2 that the house needs, but only after the window has
        // opened.
        var window = OpenLadderThenChange(player => player.Fame.JumpTo(1));

        game.Click(window.btnComprar);
        game.ReachHome();
        game.UntilShown("You need to reach level 2 first.");
        Assert.Equal((5000, 0), game.OnServer(player => (player.Wallet.Cash, player.Estate.Bought.Count)));
    }

    [Fact]
    public void APurchaseWhoseAnswerWasLostIsChargedOnceAndThenShown()
    {
        SignUp(cash: 9000).Launch().ReachHome();
        game.ClickKey("menu_propiedades");
        game.Tolerate("The connection broke");
        // The server carries out the purchase and only its answer is lost, so the client sees a
        // failure although the house is paid for.
        game.Network.Spoil<Calls.Properties.SetComprar>(Mishap.AnswerLost);
        game.Click(game.OpenLadder(ETiposPropiedad.casa).btnComprar);
        game.ClickKey("aceptar");

        Assert.Equal("Town flat", game.ReachHome().DatosLoft!.Name);
        // 9000 would cover the price twice, so a repeated charge would leave 1000 here and not
        // 5000.
        Assert.Equal(5000, game.OnServer(player => player.Wallet.Cash));
    }

    /// <summary>
    /// Only the row with 3999 cash expects code 5, for lack of money; the others expect 1. The case
    /// with 90,000 cash shows a refusal that has nothing to do with the purse.
    /// </summary>
    [Theory]
    [InlineData("setComprar", TownFlat, 1, 9000, 1)]
    [InlineData("setComprar", TownFlat, 2, 3999, 5)]
    [InlineData("setComprar", 11, 2, 9000, 1)]
    [InlineData("setComprar", 13, 2, 90_000, 1)]
    [InlineData("setComprar", 99, 2, 9000, 1)]
    [InlineData("setSkin", TownFlat, 2, 9000, 1)]
    public void TheServerRefusesWhatIsNotHisToBuyOrShow(string task, int id, int level, int cash, int code)
    {
        SignUp(cash, level).Connect();
        // Starts at 0, which no row expects, so a callback that does not run fails the test.
        var answered = 0;
        Request<string> request =
            task == "setSkin" ? new Calls.Properties.SetSkin(id) : new Calls.Properties.SetComprar(id);
        // Sends the request directly, without a screen, so no check in the purchase window can
        // stop it before the server judges it.
        game.Run(ComunRed.GetDatos(request, (error, _) => answered = error.codigo));

        Assert.Equal(code, answered);
        Assert.Equal((cash, 0), game.OnServer(player => (player.Wallet.Cash, player.Estate.Chosen.Count)));
    }

    [Fact]
    public void EveryPropertyOnSaleHasAModel() =>
        Assert.Equal(PropertyCatalogue.All.Select(property => property.Key), PropertyModels.Keys);

    /// <summary>Opens the house ladder, and then changes the player behind the game's back.</summary>
    GUICompraPropiedades OpenLadderThenChange(
        Action<Player> change,
        ETiposPropiedad ladder = ETiposPropiedad.casa,
        int[]? owned = null
    )
    {
        game.SignUp(player =>
            {
                player.Fame.JumpTo(2);
                (player.Wallet.Cash, player.Wallet.Shields) = (5000, 200);
                player.Estate.Bought.AddRange(owned ?? []);
            })
            .Launch()
            .ReachHome();
        game.ClickKey("menu_propiedades");
        var window = game.OpenLadder(ladder);
        // Has to come after the ladder is open: made earlier, the change would reach the client
        // with its data, and the client could refuse the purchase itself.
        game.Server.Arrange(GameDriver.Device, change);
        return window;
    }

    /// <summary>
    /// Level 2 by default, the least at which the town flat can be bought. The driver is returned
    /// not yet started, so the caller chooses between Launch and Connect.
    /// </summary>
    GameDriver SignUp(int cash, int level = 2) =>
        game.SignUp(player =>
        {
            player.Fame.JumpTo(level);
            player.Wallet.Cash = cash;
        });
}
