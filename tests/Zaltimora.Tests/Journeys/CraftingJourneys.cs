/*
 * Plays the workshop through the game's screens and compares what it shows with what the server
 * holds. A shared driver starts with one player who has 2,000 cash, 30 shields, the makings of one
 * shirt and an open mission that leads to the workshop; EnterWorkshop follows that mission in.
 * xUnit builds the class anew for each test, so no purchase carries over, and Dispose ends the
 * driver afterwards. The first production also completes the mission, so its announcement has to
 * be dismissed before the tests go on clicking.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Platform;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Crafting;
using Zaltimora.Server.Missions;

namespace Zaltimora.Tests.Journeys;

public sealed class CraftingJourneys : IDisposable
{
    // The workshop shirt (4 cotton and 3 thread) and the workshop shorts (3 cotton and 1 dye).
    static readonly Recipe Shirt = RecipeBook.Find(1)!;
    static readonly Recipe Shorts = RecipeBook.Find(2)!;
    const int Cash = 2000,
        Shields = 30;

    readonly GameDriver game = new GameDriver()
        .SignUp(player =>
        {
            player.Fame.JumpTo(6);
            (player.Wallet.Cash, player.Wallet.Shields) = (Cash, Shields);
            // Materials 1 and 2 are the shirt's cotton and thread, in just the amounts it takes.
            // No dye is given, so the shorts cannot be made without buying some.
            player.Materials.Add(1, 4);
            player.Materials.Add(2, 3);

            // "Made by hand" leads to the workshop.
            var missions = player.State<MissionLog>();
            // The mission must be out of the paid ones and among the open ones, or EnterWorkshop
            // would find nothing to click.
            missions.Paid.Remove(19);
            missions.Open[19] = 0;
        })
        .Launch();

    (int Cash, int Shields) Wallet => game.OnServer(player => (player.Wallet.Cash, player.Wallet.Shields));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_recipe_made_from_his_own_materials_is_collected_when_the_clock_runs_out_and_is_his_to_keep()
    {
        var hub = EnterWorkshop();
        game.Until(() => hub.btnFabricarYa.Enabled);
        Assert.False(hub.btnFabricando.Enabled);

        game.ClickNamed("FabricarYa");
        game.ClickNamed(nameof(EInventarioSlot.Camiseta));
        // Held over needed: he has 4 cotton and the shirt takes 4, so nothing has to be bought and
        // the price is cash alone.
        Assert.Equal("4/4", game.RecipeCard(1).widgets.Costes.Componentes[0].lbCoste.Text);
        Assert.Equal($"{Shirt.Cash}", game.RecipeCard(1).widgets.Botones.lbCosteFabricar.Text);
        game.ClickOnRecipe(1, "Fabricar");
        game.ClickKey("aceptar");

        game.UntilShown("Mission complete");
        game.DismissMissions();
        // The mission has been announced by now, and the wallet is down by the shirt's cash and
        // nothing else; a mission prize in cash or shields would upset this sum.
        Assert.Equal((Cash - Shirt.Cash, Shields), Wallet);
        Assert.Equal(GUIObjetos.SeccionesCraftingObjetos.EnFabricacion, game.Until<GUIObjetos>().seccionActual);
        Assert.Contains("objeto_1", World.State<LocalNotifications>().Pending.Keys);

        game.Sleep(TimeSpan.FromSeconds(Shirt.Seconds));
        game.UntilShown(I18N.Upper("crafting_listo"));
        game.ClickOnRecipe(1, "Recoger");
        game.Until(() => PanelesFullscreen.Instance.IsMostrandoMensaje());
        game.ClickKey("aceptar");

        game.UntilShown(I18N.Upper("crafting_ningunesquemafabricando"));
        game.Until(() => DatosJugador.Jugador.equipo!.camiseta!.idobjeto == Shirt.Item);
        Assert.Equal(Shields, Wallet.Shields);

        game.Restart();
        game.ReachHome();
        // Counting on the server after a restart shows that collecting gave one shirt, not two,
        // and that it was stored rather than only shown.
        Assert.Equal(1, game.OnServer(player => player.Wardrobe.Items.Count(item => item.CatalogueId == Shirt.Item)));
        Assert.Equal(Shirt.Item, DatosJugador.Jugador.equipo!.camiseta!.idobjeto);
    }

    [Fact]
    public void Each_kind_of_kit_counts_its_recipes_in_words_that_agree_with_the_number()
    {
        EnterWorkshop();
        game.ClickNamed("Todo");

        // Two shirts and a single recipe for each other kind.
        game.UntilShown("2 recipes");
        Assert.Equal(4, game.Texts.Count(text => text == "1 recipe"));
        Assert.DoesNotContain("1 recipes", game.Texts);
    }

    [Fact]
    public void Missing_materials_and_a_hurry_cost_the_shields_shown_and_no_more()
    {
        // Takes away the 4 cotton, so that the shorts lack both their materials and the price
        // covers the full 3 cotton and 1 dye.
        game.Server.Arrange(GameDriver.Device, player => player.Materials.Add(1, -4));
        EnterWorkshop();
        game.ClickNamed("Todo");
        game.ClickNamed(nameof(EInventarioSlot.Pantalon));

        // 3 cotton and 1 dye: ceil((3 x 1 + 1 x 2) x 1.5).
        var shown = int.Parse(game.RecipeCard(2).widgets.Botones.lbCosteComprarFabricar.Text);
        Assert.Equal(8, shown);
        game.ClickOnRecipe(2, "ComprarFabricar");
        game.ClickKey("aceptar");
        game.UntilShown("Mission complete");
        game.DismissMissions();
        Assert.Equal(Shields - shown, Wallet.Shields);

        var hurry = int.Parse(game.RecipeCard(2, inProduction: true).widgets.Fabricando.lbCosteTerminarYa.Text);
        // Materials worth 5, at half a shield each, rounded up.
        Assert.Equal(3, hurry);
        game.ClickOnRecipe(2, "TerminarYa");
        game.ClickKey("aceptar");
        game.Until(() => PanelesFullscreen.Instance.IsMostrandoMensaje());
        game.ClickKey("aceptar");

        game.Until(() => DatosJugador.Jugador.equipo!.pantalon!.idobjeto == Shorts.Item);
        // 30 - 8 - 3 leaves 19 shields. Cash is still 2,000, because making with bought materials
        // charged shields only, and the client's own count must agree with the server's.
        Assert.Equal((Cash, Shields - shown - hurry), Wallet);
        Assert.Equal(Shields - shown - hurry, DatosJugador.Jugador.recursos.escudos);
        Assert.DoesNotContain("objeto_2", World.State<LocalNotifications>().Pending.Keys);
    }

    [Fact]
    public void Too_few_shields_or_too_little_cash_offer_the_store_and_send_nothing()
    {
        // He keeps his cotton and lacks only the dye, which still costs more than 2 shields; for
        // the shirt he has the materials, so there the 10 cash is what falls short.
        game.Server.Arrange(GameDriver.Device, player => (player.Wallet.Cash, player.Wallet.Shields) = (10, 2));
        EnterWorkshop();
        game.ClickNamed("Todo");
        game.ClickNamed(nameof(EInventarioSlot.Pantalon));
        game.ClickOnRecipe(2, "ComprarFabricar");
        game.UntilShown(I18N.Upper("mensaje_escudos_insuf_titulo"));
        game.ClickKey("cancelar");

        game.ClickKey("crafting_otra_prenda");
        game.ClickNamed(nameof(EInventarioSlot.Camiseta));
        game.ClickOnRecipe(1, "Fabricar");
        game.UntilShown(I18N.Upper("mensaje_creditos_insuf_titulo"));
        game.ClickKey("cancelar");

        // Zero for both calls together: the client refuses on its own, before anything reaches the
        // server.
        Assert.Equal(
            0,
            game.Network.Count<Calls.Crafting.SetUsarReceta>()
                + game.Network.Count<Calls.Crafting.SetComprarMateriales>()
        );
        Assert.Equal((10, 2), Wallet);
        game.Until<GUIObjetos>();
    }

    [Fact]
    public void A_lost_answer_loses_nothing_and_leaves_the_workshop_open()
    {
        game.Tolerate("The connection broke");
        // Spoiled before the click that sends it. With the answer lost, the server has already
        // taken the cash and materials, while the client only sees silence.
        game.Network.Spoil<Calls.Crafting.SetUsarReceta>(Mishap.AnswerLost);
        EnterWorkshop();
        game.ClickNamed("FabricarYa");
        game.ClickNamed(nameof(EInventarioSlot.Camiseta));
        game.ClickOnRecipe(1, "Fabricar");
        game.ClickKey("aceptar");
        game.UntilShown("did not answer");
        game.ClickKey("aceptar");
        game.UntilShown("Mission complete");
        game.DismissMissions();

        // The server did the work; coming back shows it in production, with the materials and cash gone once.
        game.Jump(SceneNames.Crafting);
        var hub = game.Until<GUICraft>();
        game.Until(() => hub.btnFabricando.Enabled);
        game.ClickNamed("EnFabricacion");
        game.RecipeCard(1);
        Assert.Equal((Cash - Shirt.Cash, Shields), Wallet);
        Assert.Equal(0, game.OnServer(player => player.Materials.Count(1)));
    }

    [Fact]
    public void A_hurry_whose_answer_is_lost_is_paid_once_and_its_item_arrives()
    {
        game.Tolerate("The connection broke");
        EnterWorkshop();
        game.ClickNamed("FabricarYa");
        game.ClickNamed(nameof(EInventarioSlot.Camiseta));
        game.ClickOnRecipe(1, "Fabricar");
        game.ClickKey("aceptar");
        game.UntilShown("Mission complete");
        game.DismissMissions();

        // Set only now, so that the shirt went into production undisturbed and just the hurry goes
        // unanswered.
        game.Network.Spoil<Calls.Crafting.SetAcelerarProduccion>(Mishap.AnswerLost);
        game.ClickOnRecipe(1, "TerminarYa");
        game.ClickKey("aceptar");
        game.UntilShown("did not answer");
        game.ClickKey("aceptar");

        game.Jump(SceneNames.Crafting);
        var hub = game.Until<GUICraft>();
        game.Until(() => hub.btnFabricarYa.Enabled || DatosJugador.Jugador.recetario.recetasObjetos.Count > 0);
        game.Pass(1);
        Assert.False(DatosJugador.Jugador.recetario.HayRecetasEnFabricacion());
        Assert.False(hub.btnFabricando.Enabled);
        Assert.True(game.OnServer(player => player.Wardrobe.Owns(Shirt.Result)));
        Assert.Equal((Cash - Shirt.Cash, Shields - Shirt.HurryShields), Wallet);
        // A spoiled call is counted too, so one means that the client did not send the hurry
        // again.
        Assert.Equal(1, game.Network.Count<Calls.Crafting.SetAcelerarProduccion>());
    }

    /// <summary>
    /// Goes in as a player would, from home through the mission list, so it relies on "Made by
    /// hand" being open. Call it before the mission is completed; the later returns use Jump
    /// instead.
    /// </summary>
    GUICraft EnterWorkshop()
    {
        game.ReachHome();
        game.ClickKey("home_misiones");
        game.Click("Made by hand");
        game.ClickKey("obtencion_vamos");
        return game.Until<GUICraft>();
    }
}
