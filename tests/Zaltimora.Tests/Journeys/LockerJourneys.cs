using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Kit;

namespace Zaltimora.Tests.Journeys;

public sealed class LockerJourneys : IDisposable
{
    const int Cash = 5000;

    static readonly CatalogueItem Street = ItemCatalogue.Get(107);

    readonly GameDriver game = new GameDriver()
        .SignUp(player =>
        {
            player.Fame.JumpTo(3);
            (player.Wallet.Cash, player.Wallet.Shields) = (Cash, 10);
        })
        .Launch();

    public LockerJourneys() => game.ReachHome();

    public void Dispose() => game.Dispose();

    GUILocker Locker => game.Until<GUILocker>();

    int HeldCash => game.OnServer(player => player.Wallet.Cash);

    [Fact]
    public void A_catalogue_shirt_is_tried_on_bought_from_its_card_and_still_worn_after_a_restart()
    {
        OpenLocker();
        game.TapLockerCard(Street.Id);
        game.Until(() => ModelWears(Street), what: "the tried-on shirt on the model");
        Assert.Equal(Item.State.Available, game.LockerCard(Street.Id).ShownItem!.state);
        Assert.Equal(I18N.Number(Street.Cash), game.LockerCard(Street.Id).BuyView.Price.Text);

        game.ClickLockerPrice(Street.Id);
        game.UntilShown(Street.Name.English);
        game.ClickKey("aceptar");
        game.Until(() => HeldCash == Cash - Street.Cash, what: "the price charged");
        game.Until(() => game.LockerCard(Street.Id).ShownItem!.state == Item.State.Equipped, what: "the worn card");

        game.Restart();
        game.ReachHome();
        Assert.Equal(Street.Id, DatosJugador.Jugador.equipo!.camiseta!.idobjeto);
        Assert.Contains(DatosJugador.Jugador.equipamiento!.objetos, item => item.idobjeto == Street.Id);
        Assert.Equal(Cash - Street.Cash, DatosJugador.Jugador.recursos.creditos);
    }

    bool ModelWears(CatalogueItem item) =>
        Locker
            .ViewController.Player.Character.GetCurrentItemDenominations()
            .Exists(part => $"{part.part}_{part.material}_{part.addendum}".StartsWith(item.Look, StringComparison.Ordinal));

    void OpenLocker()
    {
        game.OpenShop();
        game.OpenLocker();
    }
}
