/*
 * Drives the running game through the shop and the home screen and takes a named picture at each
 * step worth seeing. Stops hands out four routes. Three begin with Enter, which signs up a player
 * with a fixed wallet and jumps to the store scene, while Errands prepares its own newcomer and
 * comes in through the launch. Within a route the order of clicks matters, because each click
 * needs the screen that the one before it left open.
 */
using Zaltimora.Game.Economy;
using Zaltimora.Protocol;
using Zaltimora.Server.Mail;
using Zaltimora.Server.Rewards;
using Zaltimora.Server.Shop;

namespace Zaltimora.Tools;

/// <summary>The shop and its stores, and the home screen's bonus, missions and mail.</summary>
sealed class ShopTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("shop-currency", Currencies),
            Stop.Play("shop-packs", Packs),
            Stop.Play("shop-items", Items),
            Stop.Play("shop-errands", Errands),
        ];

    static void Currencies(GameDriver game, Tour tour)
    {
        Enter(game);
        Shoot(game, tour, "shop-hub");
        game.ClickKey("escudos");
        Shoot(game, tour, "shop-shields");
        game.PickPackage(120);
        Shoot(game, tour, "shop-billing");
        game.ClickKey("billing_confirmar");
        Shoot(game, tour, "shop-bought");
        game.ClickKey("cancelar");

        // No click opens the chooser: this queued message brings it up, once the purchase above
        // has been closed.
        ColaMensajes.EncolarMensajeTienda();
        Shoot(game, tour, "shop-chooser");
        game.ClickKey("dinero");
        Shoot(game, tour, "shop-cash");
        game.ClickKey("cerrar");
        Shoot(game, tour, "shop-parting-video");
    }

    static void Packs(GameDriver game, Tour tour)
    {
        Enter(game);
        game.ClickKey("tienda_packs");
        game.ClickNamed("Pack_002");
        Shoot(game, tour, "shop-packs");
        game.BuyPack(2);
        // With the wait inside Shoot, 3 seconds pass between the purchase and the picture.
        game.Pass(1.5f);
        Shoot(game, tour, "shop-pack-show");

        // The jump goes straight to the other packs screen, so the pack show needs no clicks to
        // close it.
        game.Jump(SceneNames.Tienda, ScreenNames.GUITiendaPacks);
        Shoot(game, tour, "shop-packs-older-cards");
        game.ClickNamed("4");
        Shoot(game, tour, "shop-packs-older");
        game.SetSlider(game.Until<GUITiendaPacks>().wSliderPotencia, 0.7f);
        Shoot(game, tour, "shop-packs-older-power");
    }

    static void Items(GameDriver game, Tour tour)
    {
        Enter(game);
        game.ClickKey("tienda_articulos");
        Shoot(game, tour, "shop-items");
        game.ClickNamed(nameof(EInventarioSlot.Botas));
        game.ClickButtonIn("409");
        Shoot(game, tour, "shop-items-confirm");
    }

    static void Errands(GameDriver game, Tour tour)
    {
        game.SignUpNewcomer(player =>
        {
            player.Fame.JumpTo(5);
            // Last paid yesterday by the player's own calendar, he has a bonus due at launch, and
            // the wait for GUIDailyBonus below depends on it.
            var bonus = player.State<DailyBonus>();
            var mailbox = player.State<Mailbox>();
            (bonus.Day, bonus.LastPaid) = (3, DailyBonus.TodayOf(player).AddDays(-1));
            mailbox.Deliver(new("mail_league"), player.Now.AddHours(-3));
            mailbox.Deliver(new("mail_properties") { IsRead = true }, player.Now.AddDays(-2));
            // The stage alternates with the index: friends 0, 1 and 2 get stages 1, 2 and 1, so
            // both kinds of message appear.
            foreach (var (index, friend) in SocialProfile.Friends.Take(3).Index())
                mailbox.Deliver(
                    friend.Id,
                    (MensajeMailRecarga.EEtapasMailRecarga)(1 + index % 2),
                    eRecargables.ENERGIA,
                    player.Now
                );
            // Opened here so that the home screen has an Offer to click.
            player.State<TimedOffer>().Open(Currency.Shields, player.Now);
        });
        game.Launch().Until<GUIDailyBonus>(seconds: 40);
        Shoot(game, tour, "shop-bonus");
        game.ClickKey("recoger");
        Shoot(game, tour, "shop-bonus-collected");
        game.ReachHome();
        Shoot(game, tour, "shop-home");

        game.ClickNamed("Offer");
        Shoot(game, tour, "shop-shields-offer");
        game.ClickKey("cerrar");
        game.ClickKey("cancelar");

        game.ClickKey("home_misiones");
        Shoot(game, tour, "shop-missions");
        game.ClickKey("atras");

        game.ClickKey("home_correo");
        game.ClickNamed("4");
        Shoot(game, tour, "shop-mail-friends");
        game.ClickKey("mail_club");
        Shoot(game, tour, "shop-mail");
        game.ClickNamed("1");
        Shoot(game, tour, "shop-mission-done");
        // Opening the letter brought up a finished mission, which has to go before the letter
        // itself can be pictured.
        game.DismissMissions();
        Shoot(game, tour, "shop-mail-letter");
    }

    static void Enter(GameDriver game)
    {
        // Fame and wallet are set during sign-up, before Connect, so the session starts with them.
        game.SignUp(player =>
        {
            player.Fame.JumpTo(5);
            (player.Wallet.Cash, player.Wallet.Shields) = (12450, 86);
        });
        game.Connect().Jump(SceneNames.Tienda);
    }

    /// <summary>
    /// Lets the screen settle for 1.5 seconds before the picture, so callers can shoot straight
    /// after a click.
    /// </summary>
    static void Shoot(GameDriver game, Tour tour, string name)
    {
        game.Pass(1.5f);
        tour.Shot(name);
    }
}
