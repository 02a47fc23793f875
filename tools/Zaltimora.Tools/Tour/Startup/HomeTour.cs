/*
 * Takes pictures of home at the different lofts, of what its buttons open, and of the notices that
 * can come up over it. The stops sign up a player staged for their purpose, launch the game and
 * wait for home before they act. The staging goes into SignUp, ahead of Launch, so that home opens
 * with it in place.
 */
using Zaltimora.Protocol;
using Zaltimora.Server.Accounts;

namespace Zaltimora.Tools;

sealed class HomeTour : ITourArea
{
    /// <summary>
    /// Select counts from 0 and the rungs from 1, so the first loft gives the stop home-1 and is
    /// played with rung 1.
    /// </summary>
    public IEnumerable<Stop> Stops =>
        [
            .. Lofts.All.Select(
                (_, index) => Stop.Play($"home-{index + 1}", (game, tour) => Home(game, tour, index + 1))
            ),
            Stop.Play("home-news", (game, tour) => Open(game, tour, "home_noticias", "home-news")),
            Stop.Play("home-fans", (game, tour) => Open(game, tour, "home_fans", "home-fans")),
            Stop.Play("home-advert", Advert),
            Stop.Play("home-account-notice", AccountNotice),
        ];

    /// <summary>The welcome of the first run after the footballer was taken into an account.</summary>
    static void AccountNotice(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
        {
            player.Visit.Accounts.Link(new(CredencialesConocidas.zndaccount, "ana@example.com", player.Id));
            player.Raise(new CredentialRewarded(CredencialesConocidas.zndaccount, 70));
        });
        game.Launch().ReachHome();
        game.UntilShown(I18N.GetString("cuenta_actualizada_titulo"));
        game.Pass(1);
        tour.Shot("home-account-notice");
    }

    /// <summary>The interstitial that the server's placement for home brings on the third visit of a later run.</summary>
    static void Advert(GameDriver game, Tour tour)
    {
        game.SignUp(player =>
            {
                player.Fame.JumpTo(6);
                // An unspent skill point would lead away from home and upset the count of visits.
                player.Skills.phabilidad = 0;
            })
            .Launch()
            .ReachHome();
        game.Restart();
        // The first visit is the arrival after the restart; the second and third go out to the
        // challenges and back, so menu_retos is clicked twice.
        for (var visit = 1; visit <= 3; visit++)
        {
            if (visit > 1)
            {
                game.ClickKey("menu_retos");
                game.Until<Zaltimora.Game.Match.GUIRetos>();
                game.ClickKey("menu_inicio");
            }
            game.ReachHome();
        }
        game.UntilShown(I18N.GetString("anuncio_local"));
        game.Pass(1);
        tour.Shot("home-advert");
    }

    /// <summary>What the buttons of home open without leaving it.</summary>
    static void Open(GameDriver game, Tour tour, string key, string name)
    {
        game.SignUp(player => player.Fame.JumpTo(6)).Launch().ReachHome();
        game.AcceptPopUps();
        game.ClickKey(key);
        game.Pass(2);
        tour.Shot(name);
    }

    /// <summary>
    /// Stages the loft from its rung: rung 1 owns item 11 at fame level 1, rung 3 owns item 13 at
    /// level 9. It saves two pictures, before and after a drag across the floor.
    /// </summary>
    static void Home(GameDriver game, Tour tour, int rung)
    {
        game.SignUp(player =>
        {
            player.Estate.Bought.Add(10 + rung);
            player.Fame.JumpTo(1 + (rung - 1) * 4);
        });
        game.Launch().ReachHome();
        game.Pass(1);
        tour.Shot($"home-{rung}");

        var floor = App.DisplaySize * new Vector2(0.5f, 0.3f);
        // The first rung is dragged to the right and the others to the left, by 200 either way.
        game.Drag(floor, floor + new Vector2(rung == 1 ? 200 : -200, 0));
        game.Pass(2);
        tour.Shot($"home-{rung}-panned");
    }
}
