/*
 * Declares the command line's options and turns a sound line into one LaunchOptions record.
 * Command only builds the parser; once the caller parses and invokes it, the action passes the
 * record to play, whose result becomes the exit code. An error added by a parser or validator is
 * reported instead, and play is not called.
 */
using System.CommandLine;
using Zaltimora.Server;

namespace Zaltimora.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(
    string Data,
    string? Server,
    PixelSize? Size,
    bool FullScreen,
    int? FrameRate,
    bool Developer
)
{
    /// <summary>The program's command, which calls <paramref name="play"/> if the line is sound.</summary>
    public static RootCommand Command(Func<LaunchOptions, int> play)
    {
        Option<string> data = new("--data")
        {
            HelpName = "DIR",
            Description = "Where the game keeps its data.",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        Option<string> server = new("--server")
        {
            HelpName = "URL",
            Description = "A master server in place of the local one.",
        };
        SizeOption size = new();
        Option<bool> fullScreen = new("--fullscreen") { Description = "Start in full screen; F11 switches." };
        // Nullable, so that leaving it out (null) stays distinct from 0, which means unlimited.
        Option<int?> frameRate = new("--fps")
        {
            HelpName = "N",
            Description = "Frames a second; 0 is unlimited.",
            CustomParser = result =>
            {
                // "60" gives 60, while "-5" and "fast" both end in the error.
                if (int.TryParse(result.Tokens[0].Value, out var rate) && rate >= 0)
                    return rate;
                result.AddError("--fps takes a whole number, 0 or more.");
                return null;
            },
        };
        Option<bool> developer = new("--dev") { Description = "Offer the developer tools, and print the whole log." };
        server.Validators.Add(result =>
        {
            // Parsing alone is not enough: "localhost:8080" counts as an absolute address whose
            // scheme is "localhost". The scheme is read only if parsing succeeded.
            if (
                !Uri.TryCreate(result.GetValueOrDefault<string>(), UriKind.Absolute, out var uri)
                || uri.Scheme is not ("http" or "https")
            )
                result.AddError("--server takes an address that begins with http:// or https://.");
        });

        RootCommand command = new($"{Window.Title}: a footballer's career.")
        {
            data,
            server,
            size,
            fullScreen,
            frameRate,
            developer,
        };
        // Data is never null, because its default factory fills in for a missing option; Server,
        // Size and FrameRate stay null when not given.
        command.SetAction(line =>
            play(
                new(
                    line.GetRequiredValue(data),
                    line.GetValue(server),
                    line.GetValue(size),
                    line.GetValue(fullScreen),
                    line.GetValue(frameRate),
                    line.GetValue(developer)
                )
            )
        );
        return command;
    }
}
