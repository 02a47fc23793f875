/*
 * Buys item upgrades in the shop and checks that the price shown, the server's books and the
 * client's figures agree, also after a restart or a lost answer. Open signs up a player with the
 * given shields and leads him to the upgrade screen for his boots; AddRow then fills one row with
 * a stat and a share of the slider, whose full length is 10 points. Screen and OnServer are looked
 * up afresh at each use, so a test copies OnServer before it buys and compares afterwards.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Journeys;

public sealed class UpgradeJourney : IDisposable
{
    static readonly OperationInfo Upgrade = OperationInfo.Of<Calls.Shop.MejorarObjeto>();
    const int Boots = 4;

    /// <summary>
    /// Not readonly, because the hint test swaps in a game with its own language and size; Dispose
    /// then closes whichever one is held.
    /// </summary>
    GameDriver game = new();

    public void Dispose() => game.Dispose();

    GUIMejoraObjetos Screen => game.Until<GUIMejoraObjetos>();

    (int Shields, int Speed, int Defence, int Points) OnServer =>
        game.OnServer(player =>
            (player.Wallet.Shields, player.Skills.velocidad, player.Skills.defensa, player.Wardrobe.Get(Boots).Upgrades)
        );

    [Fact]
    public void An_upgrade_costs_what_it_shows_raises_the_skills_and_lasts()
    {
        Open(shields: 86);
        var before = OnServer;
        AddRow("Add1", "velocidad", 0.7f, Screen.wSlider1);
        game.ClickNamed("Add2");
        // A stat taken by the first row cannot be picked for the second, so the choice is
        // cancelled and opened again for defensa.
        Assert.False(Screen.cbVelocidad.Enabled);
        game.ClickKey("cancelar");
        AddRow("Add2", "defensa", 0.4f, Screen.wSlider2);
        Assert.Equal("+7", Screen.wSlider1.lbSldValorIncremento.Text);

        var shown = int.Parse(Screen.lbCoste.Text);
        // 7 and 4 make 11 points, which on boots without upgrades cost the base price apiece.
        Assert.Equal(11 * Pace.Rules.ShieldPrices.UpgradePoint, shown);
        game.ClickNamed("Upgrade");
        game.ClickKey("aceptar");
        game.UntilShown("Upgraded: Classic boots");
        game.ClickKey("continuar");

        Assert.Equal((before.Shields - shown, before.Speed + 7, before.Defence + 4, 11), OnServer);
        Assert.Equal(before.Shields - shown, DatosJugador.Jugador.recursos.escudos);
        Assert.Equal(before.Speed + 7, DatosJugador.Jugador.habilidades!.velocidad);
        var points = DatosJugador.Jugador.equipo!.botas!.totalincrementos;
        Assert.Equal($"+{points}", Screen.CurrentItemPoints.Text);

        // The same rows again are reckoned on the boots as they are now, and the server charges what is shown.
        Assert.Equal("+7", Screen.wSlider1.lbSldValorIncremento.Text);
        var again = int.Parse(Screen.lbCoste.Text);
        var config = game.OnServer(_ => (Pace.Rules.ShieldPrices.UpgradePoint, Pace.Rules.ShieldPrices.UpgradeStep));
        // Points already on the boots enter the price, so the same 7 and 4 cost more the second
        // time, and the 86 shields have to cover both purchases.
        Assert.Equal(UpgradePrice.Of([7, 4], points, config.UpgradePoint, config.UpgradeStep), again);
        Assert.True(again > shown, $"{again} shields for the same rows after an upgrade, {shown} before");
        game.ClickNamed("Upgrade");
        game.ClickKey("aceptar");
        game.UntilShown("Upgraded: Classic boots");
        game.ClickKey("continuar");
        Assert.Equal(before.Shields - shown - again, OnServer.Shields);

        game.Restart();
        game.ReachHome();
        Assert.Equal(before.Speed + 14, DatosJugador.Jugador.habilidades!.velocidad);
        Assert.Equal(points + 11, DatosJugador.Jugador.equipo!.botas!.totalincrementos);
        Assert.Equal(Boots, DatosJugador.Jugador.equipo.botas.id);
        game.OpenShop();
        game.ClickKey("tienda_mejoras");
        game.ClickNamed(nameof(EInventarioSlot.Botas));
        AddRow("Add1", "velocidad", 0.7f, Screen.wSlider1);
        Assert.Equal("+7", Screen.wSlider1.lbSldValorIncremento.Text);
        Assert.Equal(
            UpgradePrice.Row(7, points + 11, config.UpgradePoint, config.UpgradeStep),
            int.Parse(Screen.lbCoste.Text)
        );
    }

    [Fact]
    public void Too_few_shields_offer_the_store_and_cost_nothing()
    {
        Open(shields: 5);
        var before = OnServer;
        // The full slider asks for 10 points, more than 5 shields can pay. The client itself has
        // to stop here, as no call may reach the network.
        AddRow("Add1", "tecnica", 1, Screen.wSlider1);
        Assert.Equal("+10", Screen.wSlider1.lbSldValorIncremento.Text);

        game.ClickNamed("Upgrade");
        game.UntilShown(I18N.GetString("mensaje_escudos_insuf_titulo"));
        Assert.Equal(0, game.Network.Count(Upgrade));
        Assert.Equal(before, OnServer);
    }

    [Fact]
    public void Rows_without_points_are_not_sent_and_removing_a_stat_offers_the_choice_again()
    {
        Open(shields: 86);
        var morale = DatosJugador.Jugador.equipo!.moralextra;
        AddRow("Add1", "velocidad", 0, Screen.wSlider1);
        // With its only row at 0 there is nothing to buy, so the button stays off.
        Assert.False(Screen.btnMejorar.Active);
        AddRow("Add2", "moral", 0.3f, Screen.wSlider2);
        Assert.Equal("+3", Screen.wSlider2.lbSldValorIncremento.Text);
        game.ClickNamed("Remove1");
        Assert.True(Screen.wSlider1.btnAgregar.Active && !Screen.wSlider1.SliderPanel.Active);

        game.ClickNamed("Upgrade");
        game.ClickKey("aceptar");
        game.UntilShown("Upgraded: Classic boots");
        Assert.Equal("""[{"Atributo":"Moral","Mejora":3}]""", game.Network.Last(Upgrade).Fields["mejoras"]);
        Assert.Equal(morale + 3, DatosJugador.Jugador.equipo!.moralextra);
    }

    [Fact]
    public void A_lost_answer_leaves_no_screen_stuck_and_what_was_paid_is_there_after_a_restart()
    {
        Open(shields: 86);
        var before = OnServer;
        AddRow("Add1", "velocidad", 0.5f, Screen.wSlider1);
        game.Tolerate("The connection broke");
        // The server still makes the upgrade and takes the shields; only its answer is dropped.
        // The client is checked for both after the restart.
        game.Network.Spoil(Upgrade, Mishap.AnswerLost);
        game.ClickNamed("Upgrade");
        game.ClickKey("aceptar");
        game.UntilShown(I18N.GetString("aviso_conexion_titulo"));
        game.ClickKey("aceptar");
        game.ReachHome();

        var charged = 5 * Pace.Rules.ShieldPrices.UpgradePoint;
        Assert.Equal((before.Shields - charged, before.Speed + 5, before.Defence, 5), OnServer);
        game.Restart();
        game.ReachHome();
        Assert.Equal(before.Speed + 5, DatosJugador.Jugador.habilidades!.velocidad);
        Assert.Equal(before.Shields - charged, DatosJugador.Jugador.recursos.escudos);
    }

    [Fact]
    public void Each_item_starts_with_no_upgrade_and_the_ball_is_in_view_when_it_is_upgraded()
    {
        Open(shields: 86);
        game.ClickKey("atras");
        game.ClickNamed(nameof(EInventarioSlot.Camiseta));
        AddRow("Add1", "ataque", 0.3f, Screen.wSlider1);
        Assert.True(Screen.btnMejorar.Active);

        game.ClickKey("atras");
        game.ClickNamed(nameof(EInventarioSlot.Balon));
        // The 3 points set on the shirt were never bought, so they must neither follow to the ball
        // nor be there on the return to the shirt.
        Assert.All(
            [Screen.wSlider1, Screen.wSlider2, Screen.wSlider3],
            row => Assert.True(row.isEmpty && row.btnAgregar.Active && !row.SliderPanel.Active)
        );
        Assert.False(Screen.btnMejorar.Active);
        Assert.Equal(0, Screen.GetCosteMejora());

        game.Pass(2);
        // Two enabled ball meshes make SingleOrDefault throw and none gives null, so just one gets
        // past the next check.
        var ball = Screen
            .Room.Character.Node.FindAll<MeshView>()
            .SingleOrDefault(view =>
                view.Enabled && view.Name.StartsWith(Character.BallType, StringComparison.Ordinal)
            );
        Assert.NotNull(ball);
        var seen = Screen.Room.Controls.CamaraJugador!.WorldToViewport(ball.Node.Position);
        // The middle of the view is 0.5, so the ball may lie at most 0.2 off it in either
        // direction.
        Assert.InRange(seen.X, 0.3f, 0.7f);
        Assert.InRange(seen.Y, 0.3f, 0.7f);

        game.ClickKey("atras");
        game.ClickNamed(nameof(EInventarioSlot.Camiseta));
        Assert.True(Screen.wSlider1.isEmpty);
        Assert.Equal(0, game.Network.Count(Upgrade));
    }

    [Theory]
    [InlineData("Spanish", 1024, 768)]
    [InlineData("Spanish", 1280, 720)]
    [InlineData("Spanish", 2560, 1080)]
    [InlineData("English", 1024, 768)]
    public void The_hint_keeps_clear_of_the_rows_and_tells_when_a_point_gets_dearer(
        string language,
        int width,
        int height
    )
    {
        // The field already holds a default game. It is closed before being replaced, since
        // Dispose will reach only the second one.
        game.Dispose();
        game = new(new() { Language = language, Size = new(width, height) });
        Open(shields: 86);
        AddRow("Add1", "velocidad", 0.3f, Screen.wSlider1);
        game.Step();

        var (lastRow, back) = (Screen.wSlider3.btnAgregar.PixelBounds, Screen.btnBack.PixelBounds);
        // Pixel Y grows downwards, so a bottom edge no greater than the next top edge means that
        // the two do not overlap.
        Assert.True(lastRow.Bottom <= back.Y, $"the third row ends at {lastRow.Bottom}, the buttons start at {back.Y}");
        var hint = Screen.PriceHint;
        Assert.True(
            hint.PixelBounds.Bottom <= Screen.wSlider1.SliderPanel.PixelBounds.Y,
            "the hint runs into the rows"
        );
        Assert.False(hint.IsCut, $"the hint is cut: {hint.Text}");
        var step = game.OnServer(_ => Pace.Rules.ShieldPrices.UpgradeStep);
        // The spaces keep a step of, say, 5 from being found inside 15, and the next check makes
        // sure that no placeholder was left unfilled.
        Assert.Contains($" {step} ", hint.Text);
        Assert.DoesNotContain("{0}", hint.Text);
    }

    void Open(int shields)
    {
        game.SignUp(player => (player.Wallet.Shields, player.Wallet.Cash) = (shields, 500)).Launch().ReachHome();
        game.OpenShop();
        game.ClickKey("tienda_mejoras");
        game.ClickNamed(nameof(EInventarioSlot.Botas));
        // The name depends on the language, and the hint test opens this screen in Spanish as well
        // as in English.
        Assert.Contains(Screen.lbNombreObjetoActual.Text, (string[])["CLASSIC BOOTS", "BOTAS CLÁSICAS"]);
    }

    /// <summary>
    /// The button and the row must belong together, such as Add1 with wSlider1, because the stat is
    /// added through one and the slider set on the other. The stat must not be in use by another
    /// row.
    /// </summary>
    void AddRow(string add, string stat, float share, WidgetsSliderMejoraItem row)
    {
        game.ClickNamed(add);
        game.ClickNamed(stat);
        game.ClickKey("aceptar");
        game.SetSlider(row.sldIncremento, share);
    }
}
