using System.CommandLine;
using System.Diagnostics;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;
using Zaltimora.Server.Players;

namespace Zaltimora.Tools;

/// <summary>
/// The program itself, in a process of its own and in a window, buys one new name after another through its own client
/// and saves its preferences, and is killed as it does. It runs as a player starts it: its data folder's lock, its
/// start-up check, its local server behind the launch key that only it knows, and its window. Each name changes two
/// documents, the profile and the wallet. Each time it must start again, with every answered change and no change half
/// made.
/// </summary>
sealed class SuddenDeathTrial : ITrial
{
    const int Kills = 5;

    // Each kill starts the program again, boot and all: a short soak kills it fewer times.
    const int ShortKills = 2;
    const int Shields = 100_000_000;
    const string Prefix = "N";
    const int Digits = 6;
    const string CountKey = "SuddenDeath.Count";
    const string Renamed = "renamed ";

    public string Name => "death";
    public int Rounds => 40;
    public int ShortRounds => 1;

    /// <summary>The command of the process that is killed. It prints the number of each change once it is saved.</summary>
    public static Command Victim()
    {
        Argument<string> folder = new("folder");
        Command command = new("victim") { folder };
        command.Hidden = true;
        command.SetAction(line =>
            Launcher.Run(
                new(line.GetRequiredValue(folder), null, PixelSize.Smallest, false, FrameRate: null, Developer: false),
                _ => Scenes.Keep(new Node()).Attach(new Renamer())
            )
        );
        return command;
    }

    public void Play(Round round)
    {
        var (random, folder) = (new Random(round.Seed), Directory.CreateTempSubdirectory("zaltimora-"));
        try
        {
            using (var game = round.EmptyGame(folder.FullName))
                game.SignUp(player => (player.Profile.Name, player.Wallet.Shields) = (NameOf(0), Shields));
            for (var kill = 0; kill < (round.IsShort ? ShortKills : Kills); kill++)
            {
                var answered = RunAndKill(folder.FullName, TimeSpan.FromMilliseconds(random.Next(150)));
                using var game = round.EmptyGame(folder.FullName);
                var kept = Check(game, answered);
                game.Launch().ReachHome();
                round.Tally.Add("kills");
                round.Tally.Add("kills between a commit and its answer", kept - answered);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // A name holds letters only, so the count is written in base 26, A for 0.
    static string NameOf(int count)
    {
        var letters = new char[Digits];
        for (var place = Digits - 1; place >= 0; place--, count /= 26)
            letters[place] = (char)('A' + count % 26);
        return Prefix + new string(letters);
    }

    static int Count(string name) => name[Prefix.Length..].Aggregate(0, (count, letter) => count * 26 + (letter - 'A'));

    /// <summary>Once home stands, renames the footballer again and again, as his own game knows him.</summary>
    sealed class Renamer : Component
    {
        protected override void OnStart() => StartRoutine(Rename());

        IEnumerator<Wait> Rename()
        {
            yield return Wait.Until(() => Scenes.Find<GUIPrincipal>() is { DatosLoft: not null });
            for (var count = Count(Config.Account.nombreusuario!) + 1; ; count++)
            {
                var (name, done) = (NameOf(count), false);
                yield return StartRoutine(
                    UtilidadesRedJugador.SetNombre(
                        name,
                        (error, _) =>
                        {
                            if (!error.isOK())
                                Console.WriteLine($"refused {name}: {error.titulo} {error.mensaje}");
                            done = error.isOK();
                        }
                    )
                );
                if (!done)
                {
                    App.Quit();
                    yield break;
                }
                Config.Account.nombreusuario = name;
                Prefs.SetInt(CountKey, count);
                Prefs.Flush();
                Console.WriteLine(Renamed + count);
            }
        }
    }

    /// <summary>Returns the last change that the process reported.</summary>
    static int RunAndKill(string folder, TimeSpan life)
    {
        ProcessStartInfo start = new(Environment.ProcessPath!, ["soak", "victim", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Insert(0, typeof(SuddenDeathTrial).Assembly.Location);
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        var first = Answered(process.StandardOutput, lines);
        if (first is null)
        {
            process.WaitForExit();
            throw new DriverException(
                $"The program did not rename: {string.Join(" / ", lines)} {said.Result}".TrimEnd()
            );
        }
        Thread.Sleep(life);
        process.Kill();
        process.WaitForExit();
        var last = first.Value;
        while (Answered(process.StandardOutput, lines) is { } later)
            last = Math.Max(last, later);
        // The program logs an error, its own or its server's, on the standard error.
        if (lines.Count > 0 || said.Result.Length > 0)
            throw new DriverException($"The program said: {string.Join(" / ", lines)} {said.Result}".TrimEnd());
        return last;
    }

    /// <summary>The next change that the program reported as answered, or null at its end or a line of another kind.</summary>
    static int? Answered(StreamReader output, List<string> others)
    {
        while (output.ReadLine() is { } line)
        {
            if (
                line.StartsWith(Renamed, StringComparison.Ordinal)
                && int.TryParse(line[Renamed.Length..], out var count)
            )
                return count;
            // The last line of a killed process may be cut short.
            if (
                !Renamed.StartsWith(line, StringComparison.Ordinal)
                && !line.StartsWith(Renamed, StringComparison.Ordinal)
            )
                others.Add(line);
        }
        return null;
    }

    /// <summary>Returns the last change that the server kept.</summary>
    static int Check(GameDriver game, int answered)
    {
        game.World.MakeCurrent();
        var (kept, shields) = game.OnServer(player => (Count(player.Profile.Name), player.Wallet.Shields));
        if (kept < answered || kept > answered + 1 || Prefs.GetInt(CountKey) < answered)
            game.Fail($"Of {answered} changes the server kept {kept}, and the preferences {Prefs.GetInt(CountKey)}.");
        if (Shields - shields != kept * Pace.Rules.ShieldPrices.Name)
            game.Fail($"{kept} names have cost {Shields - shields} shields.");
        return kept;
    }
}
