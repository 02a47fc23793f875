/*
 * Builds a command that plays several parts, chosen by its options. With none, it starts another
 * process for each area with --only and the area's key, and gathers the rows in one table. The
 * hidden options are tested before --only and serve the helper processes.
 */
using System.CommandLine;

namespace Zaltimora.Tools;

/// <summary>The <c>bench</c> command.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        // The key is the type's name without its last five letters, in lower case: LockerBench
        // becomes "locker". So a type's name has to end in "Bench".
        var areas = Areas.All<IBenchArea>().ToDictionary(area => area.GetType().Name[..^"Bench".Length].ToLower());
        Option<string> only = new("--only") { Description = "Only these rows." };
        only.AcceptOnlyFromAmong([.. areas.Keys]);
        Option<string> play = new(WatchedProgram.Option) { Hidden = true };
        Option<bool> bare = new(Yardstick.Option) { Hidden = true };
        Command command = new("bench", "Measures speed and memory, and fails where a goal is missed.")
        {
            only,
            play,
            bare,
        };
        command.SetAction(line =>
        {
            using var screen = VirtualScreen.StartIfNeeded();
            var table = new Table();
            if (line.GetValue(bare))
                BareLoop.Serve(PixelSize.Standard, Console.In, Console.Out);
            else if (line.GetValue(play) is { } folder)
                new WatchedProgram(table).Run(folder);
            else if (line.GetValue(only) is { } area)
                areas[area].Measure(table);
            else
                foreach (var name in areas.Keys)
                    table.AddFromAnotherProcess(only.Name, name);
            return table.ExitCode;
        });
        return command;
    }
}
