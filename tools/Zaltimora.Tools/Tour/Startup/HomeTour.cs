namespace Zaltimora.Tools;

sealed class HomeTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            .. Lofts.All.Select(
                (_, index) => Stop.Play($"home-{index + 1}", (game, tour) => Home(game, tour, index + 1))
            ),
            Stop.Play("home-news", (game, tour) => Open(game, tour, "home_noticias", "home-news")),
            Stop.Play("home-fans", (game, tour) => Open(game, tour, "home_fans", "home-fans")),
        ];

    /// <summary>What the buttons of home open without leaving it.</summary>
    static void Open(GameDriver game, Tour tour, string key, string name)
    {
        game.SignUp(player => player.Fame.JumpTo(6)).Launch().ReachHome();
        game.AcceptPopUps();
        game.ClickKey(key);
        game.Pass(2);
        tour.Shot(name);
    }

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
        game.Drag(floor, floor + new Vector2(rung == 1 ? 200 : -200, 0));
        game.Pass(2);
        tour.Shot($"home-{rung}-panned");
    }
}
