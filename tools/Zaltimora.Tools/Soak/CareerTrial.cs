namespace Zaltimora.Tools;

/// <summary>
/// A whole career by clicking alone, from an empty data folder to the last city, with nothing bought; in a short soak,
/// its first days.
/// </summary>
sealed class CareerTrial : ITrial
{
    public string Name => "career";
    public int Rounds => 4;
    public int ShortRounds => 1;

    const int ShortDays = 4;

    public void Play(Round round)
    {
        using var game = round.EmptyGame().Launch();
        var bot = new CareerBot(game, round.Tally);
        try
        {
            if (round.IsShort)
                bot.PlayDays(ShortDays);
            else
                bot.PlayToTheEnd();
        }
        finally
        {
            Console.WriteLine($"Career {round.Seed}: {string.Join("; ", bot.Diary.Concat(bot.ShortageReport()))}");
        }
    }
}
