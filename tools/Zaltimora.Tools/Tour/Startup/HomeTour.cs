namespace Zaltimora.Tools;

sealed class HomeTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        Lofts.All.Select((_, index) => Stop.Play($"home-{index + 1}", (game, tour) => Home(game, tour, index + 1)));

    static void Home(GameDriver game, Tour tour, int rung)
    {
        game.SignUp(player => player.Estate.Bought.Add(10 + rung)).Launch().ReachHome();
        game.Pass(1);
        tour.Shot($"home-{rung}");
    }
}
