/*
 * Prints how often the player wins, draws and loses, and how many goals fall, for a set of
 * timings, levels and skill ratios. For each row, Run has a ScriptWriter write the matches and a
 * SimulatedMatch play them, then sums up the results. The same rules serve all rows, and each row
 * has dice of its own.
 */
using System.CommandLine;
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Clubs;
using Zaltimora.Server.Localisation;
using Zaltimora.Server.Matches;
using Zaltimora.Server.Players;

namespace Zaltimora.Tools;

/// <summary>The <c>balance</c> command.</summary>
static class BalanceCommand
{
    /// <summary>Far enough into a career that no duel is made easy.</summary>
    const int MatchesBefore = 10;

    /// <summary>
    /// The rows vary one thing at a time around level 12 and equal skills, so that neighbouring
    /// results can be compared.
    /// </summary>
    static readonly (Timing Timing, int Level, double Skills)[] Cases =
    [
        (Timing.Good, 1, 1),
        (Timing.Good, 12, 1),
        (Timing.Good, 40, 1),
        (Timing.Random, 1, 1),
        (Timing.Random, 12, 1),
        (Timing.Random, 40, 1),
        (Timing.Good, 12, 0.7),
        (Timing.Good, 12, 0.85),
        (Timing.Good, 12, 1.2),
        (Timing.Random, 12, 1.2),
        (Timing.Fair, 12, 1),
        (Timing.Fair, 1, HardestEasy),
        (Timing.Fair, 12, HardestEasy),
        (Timing.Fair, 40, HardestEasy),
    ];

    /// <summary>The player's skills against those of the strongest rival that is still labelled Easy.</summary>
    static double HardestEasy => 1 / Playbook.Rules.Grades.First(grade => grade.Difficulty == NivelDesafio.FACIL).UpTo;

    public static Command Create()
    {
        Option<int> matches = new("--matches") { Description = "For each row.", DefaultValueFactory = _ => 1000 };
        Command command = new("balance", "Plays the server's scripts by the client's rules, and counts.") { matches };
        command.SetAction(line => Run(line.GetValue(matches)));
        return command;
    }

    static void Run(int matches)
    {
        var rules = new ConfigData();
        // Fills the rules from the server's playbook before any match is played, as SimulatedMatch
        // scores by them.
        Playbook.Rules.Configure(rules);
        // Skills are the player's against the rival's: 122% plays the strongest rival that is labelled Easy.
        Console.WriteLine("Timing  Level  Skills    Won  Drawn   Lost  Goals  2 to 5 goals");
        foreach (var (timing, level, skills) in Cases)
        {
            // The dice depend on the level alone, not on the timing or the skills.
            var random = Dice.From(level);
            var usual = Pace.Rules.TypicalSkillTotal.At(level);
            // The list is made at once because every column reads it: a lazy query would play new
            // matches for each figure. It needs at least one match, as Average throws on an empty
            // list.
            var results = Enumerable.Range(0, matches).Select(_ => Play()).ToList();
            Console.WriteLine(
                $"{timing.Name, -8}{level, 5}{skills, 8:0%}"
                    + $"{Share(result => result.golesfavor > result.golescontra), 7:0%}"
                    + $"{Share(result => result.golesfavor == result.golescontra), 7:0%}"
                    + $"{Share(result => result.golesfavor < result.golescontra), 7:0%}"
                    + $"{results.Average(Goals), 7:0.0}{Share(result => Goals(result) is >= 2 and <= 5), 14:0%}"
            );

            DataSetPartido Play()
            {
                var writer = new ScriptWriter(random, Language.English, Side(usual * skills), Side(usual));
                return new SimulatedMatch(rules, random, timing).Play(writer.Write(MatchesBefore));
            }

            // Called for both teams in every match, so the footballers are drawn afresh each time.
            // Only the player's total is scaled by the ratio.
            Side Side(double total) => new("", Footballer.SkillsOf(random, (int)total));

            // The cast keeps the fraction, which a division of whole numbers would cut to 0 or 1.
            double Share(Func<DataSetPartido, bool> counts) => results.Count(counts) / (double)matches;
        }
    }

    static int Goals(DataSetPartido result) => result.golesfavor + result.golescontra;
}
