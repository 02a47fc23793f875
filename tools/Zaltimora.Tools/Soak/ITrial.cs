namespace Zaltimora.Tools;

/// <summary>One way of mistreating the game. It is played in rounds, each of which follows from its seed alone.</summary>
interface ITrial
{
    string Name { get; }
    int Rounds { get; }
    int ShortRounds { get; }

    /// <exception cref="DriverException">The game did not survive the round.</exception>
    void Play(Round round);
}
