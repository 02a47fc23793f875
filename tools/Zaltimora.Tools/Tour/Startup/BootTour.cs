/*
 * Photographs the ways a start can go: the log-in, and the notices for a server that is down, an
 * account that must sign in again, a saved game that cannot be read, and an old build. Most stops
 * set the condition first, then launch and wait for the screen that answers it, because the
 * condition has to hold while the game boots. `CannotStart` is different: it makes a real failure
 * in a temporary folder and hands its messages to the game.
 */
using Zaltimora.Game;
using Zaltimora.Game.Core;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Storage;

namespace Zaltimora.Tools;

sealed class BootTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("boot", LogIn),
            Stop.Play("boot-arrival", Arrival),
            Stop.Play("boot-maintenance", Maintenance),
            Stop.Play("boot-popup", SignInAgain),
            Stop.Play("boot-cannot-start", CannotStart),
            Stop.Play("boot-obsolete", Obsolete),
        ];

    /// <summary>What the program shows in place of the boot when its saved game cannot be used.</summary>
    static void CannotStart(GameDriver game, Tour tour)
    {
        var damaged = DamagedSavedGame();
        GameSetup.CannotStart(game.World, damaged.Message, damaged.Spanish);
        game.Pass(3);
        tour.Shot("boot-cannot-start");
    }

    /// <summary>What the start-up check says of a damaged file, as if it were in a player's usual data folder.</summary>
    static StorageException DamagedSavedGame()
    {
        // Takes the place of the temporary folder in both messages, so the picture does not change
        // with the random name of that folder.
        const string Usual = "/home/ana/.local/share/Zaltimora";
        var folder = Directory.CreateTempSubdirectory("zaltimora-");
        try
        {
            // 9000 bytes of the value 7, which is no database, so that the server's constructor
            // throws a `StorageException`.
            File.WriteAllBytes(Path.Combine(folder.FullName, "server.db"), [.. Enumerable.Repeat((byte)7, 9000)]);
            using var server = new GameServer(new() { Keys = SharedSecrets.Draw(), DataFolder = folder.FullName });
            // Reached only if the server accepts the damaged file. The `catch` below does not take
            // this type, so the stop fails instead of showing a message that was never produced.
            throw new InvalidOperationException("A damaged saved game passed the start-up check.");
        }
        catch (StorageException damaged)
        {
            return new(
                damaged.Message.Replace(folder.FullName, Usual, StringComparison.Ordinal),
                damaged.Spanish.Replace(folder.FullName, Usual, StringComparison.Ordinal)
            );
        }
        finally
        {
            // Runs whether the file was refused or accepted, and after `using` has disposed of any
            // server that was created, so the folder is not left behind.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A build older than the server serves, which the master server sends to its download.</summary>
    static void Obsolete(GameDriver game, Tour tour)
    {
        // Lowered before the launch, since the version is checked during the boot.
        KORF_Settings.Instance.VersionMinor = 2;
        game.Launch().Until<BootPopup>();
        game.Pass(1);
        tour.Shot("boot-obsolete");
    }

    static void LogIn(GameDriver game, Tour tour)
    {
        game.Launch().Pass(3);
        tour.Shot("boot");

        game.Until<GUILoginSelect>();
        game.Pass(3);
        tour.Shot("login-fly-in");
        game.Pass(6);
        tour.Shot("login-choice");

        game.ClickKey("login_cuenta");
        var form = game.Until<GUILoginZND>();
        game.Type(form.User, "rivera");
        game.Type(form.Password, "offside");
        tour.Shot("login-account");

        // No such account has been made in this stop, so the log-in is refused. The notice is then
        // accepted and the form left, to reach the social choice.
        game.ClickKey("login_entrar");
        game.Pass(1);
        tour.Shot("login-refused");

        game.ClickKey("aceptar");
        game.ClickKey("atras");
        game.ClickKey("login_social");
        game.Pass(1);
        tour.Shot("login-social");
    }

    /// <summary>The log-in's first screen, which only decides where a device goes, and shows for a frame.</summary>
    static void Arrival(GameDriver game, Tour tour)
    {
        game.Launch().Until<GUILogin>();
        tour.Shot("login-arrival");
    }

    static void Maintenance(GameDriver game, Tour tour)
    {
        // The network goes down before the launch, so that the boot meets the failure.
        game.Network.IsDown = true;
        game.Launch().Until<PanelFalloServidor>();
        tour.Shot("boot-maintenance");
    }

    static void SignInAgain(GameDriver game, Tour tour)
    {
        // The player gets a linked social account before the launch, and the boot then stops at
        // the pop-up.
        game.SignUp(player => player.Visit.Accounts.Link(new(CredencialesConocidas.facebook, "77", player.Id)));
        game.Launch().Until<BootPopup>();
        game.Pass(1);
        tour.Shot("boot-popup");
    }
}
