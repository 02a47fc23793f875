/*
 * Declares the options of the tour command and runs the stops that they select. Create hands the
 * parsed values to Run, which gathers the stops of the areas, filters them by prefix and lets one
 * Tour visit them and count pictures and faults. The exit code is 0 for a clean run, 1 if there
 * were faults and 2 if a requested name matches no stop.
 */
using System.CommandLine;

namespace Zaltimora.Tools;

/// <summary>The <c>tour</c> command.</summary>
static class TourCommand
{
    public static Command Create()
    {
        Option<string> folder = new("--out")
        {
            Description = "The folder for the pictures.",
            HelpName = "DIR",
            Required = true,
        };
        SizeOption size = new();
        Option<string> language = new("--language")
        {
            Description = "The game's language.",
            DefaultValueFactory = _ => "en",
        };
        Option<string[]> only = new("--only")
        {
            Description = "Only the stops whose names begin so.",
            HelpName = "NAME",
            AllowMultipleArgumentsPerToken = true,
        };
        // Tour treats any language but "es" as English, so another value has to be turned away
        // here.
        language.AcceptOnlyFromAmong("en", "es");

        Command command = new("tour", "Writes a picture of every screen, and sheets of the models and clips.")
        {
            folder,
            size,
            language,
            only,
        };
        command.SetAction(line =>
            Run(
                line.GetRequiredValue(folder),
                line.GetValue(size) ?? PixelSize.Standard,
                line.GetRequiredValue(language),
                line.GetValue(only) ?? []
            )
        );
        return command;
    }

    static int Run(string folder, PixelSize size, string language, string[] only)
    {
        var all = Areas.All<ITourArea>().SelectMany(area => area.Stops).ToList();
        // Checks the names before a folder or window is made. One unmatched name refuses the whole
        // run, even if the others match.
        if (only.FirstOrDefault(name => !all.Exists(stop => Matches(stop, name))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"No stop begins with \"{unknown}\". There are: {string.Join(", ", all.Select(stop => stop.Name))}."
            );
            return 2;
        }

        Directory.CreateDirectory(folder);
        // The screen comes before the window that needs it, and is disposed after it, as using
        // declarations unwind in reverse.
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = Window.Hidden();
        var tour = new Tour(window.Renderer, folder, size, language);
        var screens = only.Length == 0 ? Coverage.All(tour) : [];
        // Stops run in the order of their areas, not of the request, and once even if two prefixes
        // match.
        foreach (var stop in all.Where(stop => only.Length == 0 || only.Any(name => Matches(stop, name))))
            tour.Visit(stop);

        // Only a whole run answers for every screen.
        foreach (var unseen in tour.Coverage.Missing(screens))
            tour.Fail($"No picture shows \"{unseen}\".");
        Console.WriteLine($"{tour.Pictures} pictures, {tour.Faults} faults");
        return tour.Faults == 0 ? 0 : 1;
    }

    static bool Matches(Stop stop, string name) => stop.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);
}
