/*
 * Plays the making of a footballer, and the later screens that change one, taking pictures along
 * the way. Stops binds stop names to static methods; a method stages its own guest or player,
 * drives the game by keys, node names and typed text, and sends its pictures through Shot. Within
 * a stop the order matters, since a click acts on the screen that the step before left open. Stop
 * names and picture names differ: the picture creator-looks comes from the stop creator-road,
 * while the prefix creator-looks selects the stop creator-looks-chosen.
 */
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Startup;

namespace Zaltimora.Tools;

sealed class CreatorTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [
            Stop.Play("creator-road", Road),
            Stop.Play("creator-looks-chosen", LooksChosen),
            Stop.Play("creator-newspaper", Newspaper),
            Stop.Play("creator-season-offers", SeasonOffers),
            Stop.Play("creator-personalise", Personalise),
            Stop.Play("creator-skills", Skills),
            Stop.Play("creator-shirt-name", ShirtName),
        ];

    /// <summary>
    /// Lets the game run for the given seconds before drawing, so that what the last click began
    /// can settle, and adds the prefix itself: "looks" is saved as creator-looks.
    /// </summary>
    static void Shot(GameDriver game, Tour tour, string name, float after = 1)
    {
        game.Pass(after);
        tour.Shot($"creator-{name}");
    }

    static void Road(GameDriver game, Tour tour)
    {
        var creator = game.Launch().EnterCreatorAsGuest();
        Shot(game, tour, "looks");
        game.Type(creator.LabelNombreJugadorInput, "Iñaki😀");
        Shot(game, tour, "name-typed", after: 0.3f);
        game.Press(Key.Back);
        Shot(game, tour, "leave", after: 0.6f);
        // Turns down the question that Back raised, so that the same creator stays open for the
        // clothes.
        game.ClickKey("cancelar");
        game.ClickKey("creador_ropa");
        game.ClickNamed("kit_2");
        Shot(game, tour, "kit");
        game.NameFootballer("Valderrey");
        game.PickLeague(1);
        Shot(game, tour, "league");
        game.ClickKey("creador_siguiente");
        game.PickOffer(1);
        Shot(game, tour, "offers");
        game.ClickKey("creador_siguiente");
        game.ClickKey("creador_firmar");
        Shot(game, tour, "contract", after: 1.2f);
    }

    /// <summary>Light skin, blond curls and a full beard: the clipped hair at its palest against the skin.</summary>
    static void LooksChosen(GameDriver game, Tour tour)
    {
        game.Launch().EnterCreatorAsGuest();
        string[] tiles =
        [
            "creador_cabeza_2",
            "creador_pelo_2",
            "creador_piel_0",
            "creador_color_pelo_2",
            "creador_barba_3",
        ];
        foreach (var tile in tiles)
            game.ClickNamed(tile);
        Shot(game, tour, "looks-chosen");
    }

    static void Newspaper(GameDriver game, Tour tour)
    {
        game.Connect().Jump(SceneNames.CreadorPersonaje, ScreenNames.GUIDatosPersonaje);
        game.Type(game.Until<GUIDatosPersonaje>().LabelNombreJugadorInput, "Valderrey");
        game.ClickNamed(nameof(EJugadorPosiciones.Delantero));
        game.Click("10");
        Shot(game, tour, "details");

        // Another device takes the name in capitals first; typing "Rivera" then shows that a name
        // is refused even when just its case differs.
        game.Server.SignUp("another device", "RIVERA");
        game.Type(game.Until<GUIDatosPersonaje>().LabelNombreJugadorInput, "Rivera");
        game.ClickKey("creador_siguiente");
        Shot(game, tour, "details-name-taken");
        game.ClickKey("aceptar");
        game.Type(game.Until<GUIDatosPersonaje>().LabelNombreJugadorInput, "Valderrey");
        game.ClickKey("creador_siguiente");
        Shot(game, tour, "newspaper");
    }

    static void SeasonOffers(GameDriver game, Tour tour)
    {
        game.SignUp().Connect();
        // The offer scene works from the pending offers in the shared player data, so they are
        // fetched and stored there before the jump.
        game.Run(
            UtilidadesRedRegistro.GetOfertasIniciales(
                2,
                (_, offers) => DatosJugador.Jugador.liga = new() { ofertaspendientes = [.. offers!] }
            )
        );
        // Gives the offers one price, so that the offer picked below costs 25 whatever the answer
        // held.
        DatosJugador.Jugador.liga!.ofertaspendientes!.ForEach(offer => offer.costeescudos = 25);
        game.Jump(SceneNames.Oferta);
        game.PickOffer(0);
        game.ClickKey("aceptar");
        Shot(game, tour, "season-offer");
    }

    static void Personalise(GameDriver game, Tour tour)
    {
        game.SignUp().Connect().Jump(SceneNames.Home, nameof(GUIPersonalisation));
        Shot(game, tour, "personalise");
        foreach (
            var (key, name) in new[]
            {
                ("jugador_personalizar_personaje", "new-look"),
                ("jugador_personalizar_nombre", "new-name"),
                ("personalizar_redist", "retrain"),
            }
        )
        {
            game.ClickKey(key);
            Shot(game, tour, name);
            // Returns to the screen that holds the next key; without this the second round would
            // start inside the first panel.
            game.ClickKey("atras");
        }
    }

    static void ShirtName(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Profile.Name = "ÁNGEL IBÁÑEZ").Launch().ReachHome();
        Shot(game, tour, "home-long-name", after: 2);
        game.ClickKey("home_estilo");
        game.ClickKey("jugador_personalizar_nombre");
        Shot(game, tour, "shirt-name", after: 1.5f);
        game.Type(game.Until<GUIPersonalisation>().Node.Find<PanelPersonalizarController>()!.InputNombre, "Ñandú😀");
        Shot(game, tour, "name-refused", after: 0.3f);
    }

    static void Skills(GameDriver game, Tour tour)
    {
        game.SignUp(player => player.Skills.phabilidad = 7).Connect().Jump(SceneNames.Home, nameof(GUISubidaNivel));
        Shot(game, tour, "skills-screen");
        // Stages a level-up without playing for it: the new level goes into the shared player data
        // first, then the message is queued by hand.
        DatosJugador.Jugador.recursos.nivel = 5;
        ColaMensajes.EncolarMensajeSubidaNvl(3, new() { botas = true });
        Shot(game, tour, "level-up", after: 2.4f);
        game.ClickKey("continuar");
        ColaMensajes.EncolarMensajeHabilidades();
        // Gives the queue a second to bring up the window whose "ataque+" button is clicked next.
        game.Pass(1);
        game.ClickNamed("ataque+");
        Shot(game, tour, "skills-window");
    }
}
