namespace Zaltimora.Tools;

/// <summary>
/// Each operation that a monkey comes upon is spoiled once, a round for each kind of mishap. The player must be told,
/// must be able to go on, and is not charged or paid again when he tries again.
/// </summary>
sealed class BadNetworkTrial : ITrial
{
    const int Moves = 700;

    public string Name => "network";
    public int Rounds => 120;
    public int ShortRounds => Enum.GetValues<Mishap>().Length;

    public void Play(Round round)
    {
        var mishaps = Enum.GetValues<Mishap>();
        using var game = round.Game();
        var saboteur = new Saboteur(game, mishaps[round.Seed % mishaps.Length], round);
        var monkey = new Monkey(game.Launch(), round.Seed);
        monkey.Watch(() =>
        {
            while (monkey.Moves < Moves)
            {
                monkey.MoveCalmly();
                if (!saboteur.HasStruck)
                    continue;
                saboteur.AwaitNotice();
                TryAgain(game, monkey.LastTarget);
                saboteur.Rest();
            }
            game.Network.Saboteur = null;
            monkey.GoHome();
            DatosJugador.ActualizarRecursos();
            game.Pass(1);
            Agreement.Check(game);
        });
    }

    static void TryAgain(GameDriver game, Widget? control)
    {
        if (PanelesFullscreen.Existing?.IsMostrandoMensaje() == true)
            game.Press(Key.Back);
        game.Pass(1);
        if (control is { IsAlive: true } && game.CanClick(control))
            game.ClickAt(control.PixelAt());
        game.Pass(1);
    }
}
