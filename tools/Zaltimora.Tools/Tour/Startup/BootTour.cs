using Zaltimora.Game;
using Zaltimora.Game.Core;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;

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
        GameSetup.CannotStart(game.World, Damaged);
        game.Pass(3);
        tour.Shot("boot-cannot-start");
    }

    const string Damaged =
        "Your saved game is damaged and this version of the game cannot read it. Nothing in it has been changed. "
        + "It is the file /home/ana/.local/share/Zaltimora/server.db.";

    /// <summary>A build older than the server serves, which the master server sends to its download.</summary>
    static void Obsolete(GameDriver game, Tour tour)
    {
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
        game.Network.IsDown = true;
        game.Launch().Until<PanelFalloServidor>();
        tour.Shot("boot-maintenance");
    }

    static void SignInAgain(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Visit.Accounts.Link(new(CredencialesConocidas.facebook, "77", player.Id)));
        game.Launch().Until<BootPopup>();
        game.Pass(1);
        tour.Shot("boot-popup");
    }
}
