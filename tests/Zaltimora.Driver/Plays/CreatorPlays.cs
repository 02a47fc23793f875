/*
 * Walks through guest log-in, naming, league, club offer and signing, with StartCareer chaining
 * the steps as far as the home screen. PickLeague and PickOffer only select, so the caller clicks
 * creador_siguiente after each, whereas NameFootballer clicks it itself.
 */
using Zaltimora.Game.Career;
using Zaltimora.Game.Startup;

namespace Zaltimora.Driver;

/// <summary>The steps from the log-in choice to a signed contract. Each starts where the one before ends.</summary>
public static class CreatorPlays
{
    extension(GameDriver game)
    {
        public GUICreadorPersonajes EnterCreatorAsGuest()
        {
            game.ClickKey("login_invitado");
            return game.Until<GUICreadorPersonajes>();
        }

        public void NameFootballer(string name)
        {
            game.Type(game.Until<GUICreadorPersonajes>().LabelNombreJugadorInput, name);
            game.ClickKey("creador_siguiente");
            game.Until<GUISeleccionarLiga>();
        }

        // The index counts from 0, in the order FindAll gives the selectors.
        public void PickLeague(int index) =>
            game.Click((Widget)game.Until<GUISeleccionarLiga>().Node.FindAll<SelectorLiga>()[index].Node);

        public Liga.OfertaEquipo PickOffer(int index)
        {
            var offers = game.Until<GUISeleccionarEquipo>();
            game.Click((Widget)offers.SelectoresEquipo[index].Node);
            // Read only after the click, since the screen holds the offer that was selected.
            return offers.OfertaSeleccionada!;
        }

        /// <summary>The whole road, for a game that has just been launched.</summary>
        public GUIPrincipal StartCareer(string name)
        {
            game.EnterCreatorAsGuest();
            game.NameFootballer(name);
            game.PickLeague(0);
            game.ClickKey("creador_siguiente");
            game.PickOffer(0);
            game.ClickKey("creador_siguiente");
            game.ClickKey("creador_firmar");
            // ReachHome also gets past a daily bonus, news or missions that come up after signing.
            return game.ReachHome();
        }
    }
}
