using System.CommandLine;

namespace Zaltimora.Tools;

/// <summary>The <c>bench</c> command.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        Option<string> only = new("--only") { Description = "Only the areas whose names begin so.", HelpName = "NAME" };
        Command command = new("bench", "Measures speed and memory, and fails where a goal is missed.") { only };
        command.SetAction(line => Run(line.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string only)
    {
        using var screen = VirtualScreen.StartIfNeeded();
        var bareFrame = BareLoop.Measure(PixelSize.Standard);
        using var window = Window.Shown(PixelSize.Standard, followsScreen: false);
        var bench = new Bench(window, bareFrame);
        Console.WriteLine($"{window.Renderer.Device}, {PixelSize.Standard}, {Environment.ProcessorCount} processors");

        var missed = 0;
        var figures = Areas
            .All<IBenchArea>()
            .Where(area => area.GetType().Name.StartsWith(only, StringComparison.OrdinalIgnoreCase))
            .SelectMany(area => area.Measure(bench));
        foreach (var figure in figures.Prepend(new("Bare loop: whole frame", bareFrame, "ms")))
            Print(figure);
        Print(new("Memory at the end", Environment.WorkingSet / 1e6, "MB", 500));
        return missed == 0 ? 0 : 1;

        void Print(Figure figure)
        {
            missed += figure.IsMissed ? 1 : 0;
            var verdict = figure.Goal is { } goal ? $"at most {goal, -6} {(figure.IsMissed ? "MISSED" : "ok")}" : "";
            Console.WriteLine($"{figure.Name, -64}{figure.Value, 10:#,0.##} {figure.Unit, -7}{verdict}".TrimEnd());
        }
    }
}
