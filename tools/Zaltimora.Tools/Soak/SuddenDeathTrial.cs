using System.CommandLine;
using System.Diagnostics;
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Players;

namespace Zaltimora.Tools;

/// <summary>
/// A game in a process of its own buys one new name after another and saves its preferences, and is killed as it does.
/// As in the program, it speaks to its server over a socket with its launch key, and each name changes two documents:
/// the profile and the wallet. Each time it must start again with every answered change, and with no change half made.
/// </summary>
sealed class SuddenDeathTrial : ITrial
{
    const int Kills = 5;
    const int Shields = 100_000_000;
    const string Prefix = "N";
    const int Digits = 6;
    const string CountKey = "SuddenDeath.Count";

    public string Name => "death";
    public int Rounds => 40;
    public int ShortRounds => 1;

    /// <summary>The command of the process that is killed. It prints the number of each change once it is saved.</summary>
    public static Command Victim()
    {
        Argument<string> folder = new("folder");
        Command command = new("victim") { folder };
        command.Hidden = true;
        command.SetAction(line => KeepWriting(line.GetRequiredValue(folder)));
        return command;
    }

    public void Play(Round round)
    {
        var (random, folder) = (new Random(round.Seed), Directory.CreateTempSubdirectory("zaltimora-"));
        try
        {
            using (var game = round.EmptyGame(folder.FullName))
                game.SignUp(player => (player.Profile.Name, player.Wallet.Shields) = (NameOf(0), Shields));
            for (var kill = 0; kill < Kills; kill++)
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

    static int Count(Player player) =>
        player.Profile.Name[Prefix.Length..].Aggregate(0, (count, letter) => count * 26 + (letter - 'A'));

    static void KeepWriting(string folder)
    {
        using var game = new GameDriver(new() { DataFolder = folder }).Connect();
        var key = LoopbackHost.NewKey();
        using var host = new LoopbackHost(game.Server, key);
        using var http = new HttpTransport((LoopbackHost.KeyHeader, key));
        game.World.Provide<ITransport>(new Waiting(http)).MakeCurrent();
        ComunRed.BaseURL = host.MasterUrl + GameServer.GamePath;
        for (var count = game.OnServer(Count) + 1; ; count++)
        {
            game.Run(ComunRed.GetDatos(new Calls.Personalisation.SetCambiarNombre(NameOf(count)), cb: null));
            Prefs.SetInt(CountKey, count);
            Prefs.Flush();
            Console.WriteLine(count);
        }
    }

    /// <summary>A socket that the driver's clock, which runs far ahead of the real one, waits for.</summary>
    sealed class Waiting(ITransport real) : ITransport
    {
        public bool CanReach(Uri address) => real.CanReach(address);

        public Task<WebAnswer> Send(WebCall call, IProgress<float> progress, CancellationToken cancel)
        {
            try
            {
                return Task.FromResult(real.Send(call, progress, cancel).GetAwaiter().GetResult());
            }
            catch (Exception failure) when (failure is HttpRequestException or IOException)
            {
                return Task.FromException<WebAnswer>(failure);
            }
        }
    }

    /// <summary>Returns the last change that the process reported.</summary>
    static int RunAndKill(string folder, TimeSpan life)
    {
        ProcessStartInfo start = new(Environment.ProcessPath!, ["soak", "victim", folder])
        {
            RedirectStandardOutput = true,
        };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Insert(0, typeof(SuddenDeathTrial).Assembly.Location);
        using var process = Process.Start(start)!;
        var last = process.StandardOutput.ReadLine() ?? throw new DriverException("The game did not start again.");
        Thread.Sleep(life);
        process.Kill();
        process.WaitForExit();
        return int.Parse(process.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(last));
    }

    /// <summary>Returns the last change that the server kept.</summary>
    static int Check(GameDriver game, int answered)
    {
        game.World.MakeCurrent();
        var (kept, shields) = game.OnServer(player => (Count(player), player.Wallet.Shields));
        if (kept < answered || Prefs.GetInt(CountKey) < answered)
            game.Fail($"Of {answered} changes the server kept {kept}, and the preferences {Prefs.GetInt(CountKey)}.");
        if (Shields - shields != kept * Pace.Rules.ShieldPrices.Name)
            game.Fail($"{kept} names have cost {Shields - shields} shields.");
        return kept;
    }
}
