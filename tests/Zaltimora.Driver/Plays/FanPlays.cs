using Zaltimora.Game.Career;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;

namespace Zaltimora.Driver;

/// <summary>The steps of the options, the account and the fans.</summary>
public static class FanPlays
{
    extension(GameDriver game)
    {
        public GameDriver OpenOptions()
        {
            game.ClickKey("menu_opciones");
            game.Until<GUIOpciones>();
            return game;
        }

        public GUIMiCuenta OpenAccount()
        {
            game.ClickKey("opciones_micuenta");
            return game.Until<GUIMiCuenta>();
        }

        /// <summary>
        /// On the account-linking screen, makes a game account of this address and password by typing and clicking,
        /// answers the message that follows, and waits for the account screen.
        /// </summary>
        public GUIMiCuenta MakeAccount(string address, string password)
        {
            var form = game.Until<GUIEnlazarZNDAccount>();
            game.Type(form.User, address);
            game.Type(form.Password, password);
            game.ClickKey("login_crear_cuenta");
            game.ClickKey("aceptar");
            return game.Until<GUIMiCuenta>();
        }

        /// <summary>Opens the fans from the options menu.</summary>
        public GUIFans OpenFans()
        {
            game.ClickKey("home_fans");
            var fans = game.Until<GUIFans>();
            game.Until(() => fans.lbTuCodigo.Text != "");
            return fans;
        }

        /// <summary>Visits the last fan on the page, and waits until his loft shows.</summary>
        public GUIPrincipalVisitas VisitFan()
        {
            game.ClickKey("fans_visitar");
            return game.ReachVisit();
        }

        /// <summary>Leaves the gift whose card has this name, and waits until it stands.</summary>
        public void LeaveGift(string card)
        {
            game.SendGift(card);
            game.DropGift();
        }

        /// <summary>Chooses the gift whose card has this name and goes back to the loft to place it.</summary>
        public GUIPrincipalVisitas SendGift(string card)
        {
            game.ClickNamed(card);
            game.ClickKey("visitar_regalar");
            return game.ReachVisit();
        }

        /// <summary>Places the chosen gift with a double click on the floor, and waits until it stands.</summary>
        public void DropGift()
        {
            var spot = App.DisplaySize * new Vector2(0.75f, 0.45f);
            game.ClickAt(spot);
            game.ClickAt(spot);
            game.Pass(1);
        }

        GUIPrincipalVisitas ReachVisit()
        {
            var visit = game.Until<GUIPrincipalVisitas>();
            game.Until(() => visit.Stage.Camera.Enabled);
            game.Pass(Transitions.Seconds * 2);
            return visit;
        }
    }
}
