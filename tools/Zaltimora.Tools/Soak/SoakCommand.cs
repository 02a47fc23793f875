/*
 * Builds the command line of the soak and runs it. The action picks the trials by the start of
 * their names and plays them one after another, while Run spreads the rounds of a trial over
 * several threads, a seed for each. A round that throws a DriverException is counted and printed
 * with the command that plays it again, and the others go on. Any such failure makes the exit code
 * 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Zaltimora.Tools;

/// <summary>The <c>soak</c> command.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        Option<string> only = new("--only")
        {
            Description = "Only the trials whose names begin so.",
            HelpName = "NAME",
        };
        Option<bool> brief = new("--short") { Description = "A few rounds of each trial, in under a minute." };
        Option<int> seed = new("--seed") { Description = "The first round's seed.", DefaultValueFactory = _ => 1 };
        // Nullable, so that leaving it out differs from a number; when given, it overrides the
        // count of --short too.
        Option<int?> rounds = new("--rounds") { Description = "So many rounds of each trial, a seed for each." };
        Option<int> jobs = new("--jobs")
        {
            Description = "So many rounds at a time.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        Option<string[]> tolerate = new("--tolerate")
        {
            Description = "Lets errors that hold this text pass, to look beyond a known fault.",
            HelpName = "TEXT",
        };
        Command command = new("soak", "Plays and mistreats the game at length, and fails if anything breaks.")
        {
            only,
            brief,
            seed,
            rounds,
            jobs,
            tolerate,
            SuddenDeathTrial.Victim(),
        };
        command.SetAction(line =>
        {
            // A saved document changed by code that only peeked at it, or written otherwise than the format writes it,
            // fails its request, as in the tests.
            AppContext.SetSwitch("Zaltimora.Server.CheckSavedDocuments", true);
            // Without --only the prefix is empty and matches each trial. The list is read twice
            // below, so the choice is made once here.
            var trials = Areas
                .All<ITrial>()
                .Where(trial => trial.Name.StartsWith(line.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .ToList();
            // Sudden death kills the program itself, which needs a screen for its window.
            using var screen = trials.Any(trial => trial is SuddenDeathTrial) ? VirtualScreen.StartIfNeeded() : null;
            var failures = trials.Sum(trial =>
            {
                // With --seed 5 --rounds 3 the seeds are 5, 6 and 7. The rounds still count as
                // short under --short when --rounds sets their number.
                var count = line.GetValue(rounds) ?? (line.GetValue(brief) ? trial.ShortRounds : trial.Rounds);
                return Run(
                    trial,
                    Enumerable.Range(line.GetValue(seed), count),
                    line.GetValue(jobs),
                    line.GetValue(tolerate) ?? [],
                    line.GetValue(brief)
                );
            });
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    static int Run(ITrial trial, IEnumerable<int> seeds, int jobs, string[] tolerated, bool brief)
    {
        var (tally, watch, failures) = (new Tally(), Stopwatch.StartNew(), 0);
        // NoBuffering hands out one seed at a time; in chunks, a thread could hold seeds back
        // behind a long round while others idle. The threads share the tally and the failure
        // count, hence the Interlocked call below.
        Parallel.ForEach(
            Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = jobs },
            seed =>
            {
                try
                {
                    tally.Add("rounds");
                    trial.Play(new(seed, tally, tolerated, brief));
                }
                catch (DriverException failure)
                {
                    Interlocked.Increment(ref failures);
                    // One call for the whole message keeps the lines of parallel rounds from
                    // mixing.
                    Console.WriteLine(
                        $"FAILED: soak --only {trial.Name} --seed {seed} --rounds 1\n{failure.Message}\n"
                    );
                }
            }
        );
        Console.WriteLine($"{trial.Name}: {failures} failed, in {watch.Elapsed.TotalSeconds:0} s\n{tally}");
        return failures;
    }
}
