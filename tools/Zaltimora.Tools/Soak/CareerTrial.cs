namespace Zaltimora.Tools;

/// <summary>A whole career by clicking alone, from an empty data folder to the last city, with nothing bought.</summary>
sealed class CareerTrial : ITrial
{
    public string Name => "career";
    public int Rounds => 4;
    public int ShortRounds => 0;

    public void Play(Round round)
    {
        using var game = round.EmptyGame().Launch();
        var bot = new CareerBot(game, round.Tally);
        try
        {
            bot.PlayToTheEnd();
        }
        finally
        {
            Console.WriteLine($"Career {round.Seed}: {string.Join("; ", bot.Diary)}");
        }
    }
}
