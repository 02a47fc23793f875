using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;

namespace Zaltimora.Driver;

/// <summary>The steps of the locker.</summary>
public static class LockerPlays
{
    extension(GameDriver game)
    {
        /// <summary>From the shop's hub to the locker, once its list is filled and its footballer shows.</summary>
        public GUILocker OpenLocker()
        {
            game.ClickKey("tienda_vestuario");
            var locker = game.Until<GUILocker>();
            game.Until(() => LockerCards().Any(), what: "the locker's cards");
            var view = locker.ViewController;
            game.Until(() => view.Player.Alpha == 1 && !view.Spinner.Active, what: "the locker's footballer");
            return locker;
        }

        /// <summary>The card of an item on the locker's page, by the item's catalogue id.</summary>
        public LockerItem LockerCard(int idobjeto)
        {
            LockerItem? card = null;
            game.Until(
                () => (card = LockerCards().FirstOrDefault(each => each.ShownItem?.idobjeto == idobjeto)) is not null,
                what: $"the locker's card of item {idobjeto}"
            );
            return card!;
        }

        /// <summary>Taps a card: once to try the item on, or to wear it, and again to buy it.</summary>
        public void TapLockerCard(int idobjeto) => game.Click((Widget)game.LockerCard(idobjeto).Node);

        public void ClickLockerPrice(int idobjeto) => game.Click(game.LockerCard(idobjeto).BuyView.Container);
    }

    static IEnumerable<LockerItem> LockerCards() =>
        Scenes
            .FindAll<LockerItem>()
            .Where(card => card.Node is Widget { IsVisible: true } && card.ShownItem is not null);
}
