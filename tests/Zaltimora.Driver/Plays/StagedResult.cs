/*
 * Puts made-up results into the shared state of Retos and then jumps to the result scene, so that
 * its screens can be seen without playing a match. StageResult picks the rival, stores the score
 * and the pay, and waits for the screen. StageCareerWin first builds a small career route on the
 * player, marks the match as a career one and hands over to StageResult with a fixed 2-1 win.
 * State must be in place before the jump.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;
using Zaltimora.Protocol;
using Zaltimora.Server.Career;
using Zaltimora.Server.Clubs;
using Zaltimora.Server.Content;

namespace Zaltimora.Driver;

/// <summary>Opens the result screens on a match that was never played, for the endings that take long to reach.</summary>
public static class StagedResult
{
    extension(GameDriver game)
    {
        // Leaves Retos.isDeCarrera as it finds it, so a call after StageCareerWin in the same game
        // still counts as a career match.
        public GUIFinalReto StageResult(DataSetPartido score, RecompensaPartidoBase? paid)
        {
            var rival = Footballer.Numbered(3, 17);
            Retos.RivalSeleccionado = rival.AsRival(NivelDesafio.NORMAL);
            // The details are made on the server's side, because they are written in the language
            // that the server holds for the player.
            Retos.DetallesRival = game.OnServer(player => rival.InDetail(NivelDesafio.NORMAL, player.Language));
            (Retos.HistorialPartido, Retos.ResultadoPartido) = (score, paid);
            game.Jump(SceneNames.FinalReto);
            return game.Until<GUIFinalReto>();
        }

        /// <summary>A career win in a city of a route of three: 1 and 2 lie in one country, 3 in the next.</summary>
        public GUIFinalReto StageCareerWin(int city, Item? prize = null)
        {
            // The places' names are the route's own, in the player's language.
            var language = game.OnServer(player => player.Language);
            // First throws on an id that the route's rules do not hold, so a changed route stops
            // the staging here.
            string CountryName(int id) => Route.Rules.Countries.First(place => place.Id == id).Name.In(language);
            string CityName(int id) => Route.Rules.Cities.First(place => place.Id == id).Name.In(language);

            var career = DatosJugador.Jugador.carrera = new()
            {
                idciudadactual = city,
                paises =
                [
                    new()
                    {
                        // The ids here are the staged route's own, 1 and 2, while the names come
                        // from other ids of the real route: country 2 is named after the route's
                        // country 3, and city 3 after its city 34.
                        idpais = 1,
                        nombre = CountryName(1),
                        ciudades = [City(1, CityName(11)), City(2, CityName(12))],
                    },
                    new()
                    {
                        idpais = 2,
                        nombre = CountryName(3),
                        ciudades = [City(3, CityName(34))],
                    },
                ],
            };
            // Comes after the countries and cities are filled in, and before the result screen
            // opens.
            career.LinkRoute();
            Retos.isDeCarrera = true;
            return game.StageResult(
                new()
                {
                    golesfavor = 2,
                    golescontra = 1,
                    ganadas = 5,
                    respuesta_acumulado = 0.3f,
                },
                new ResolucionPartidoCarrera
                {
                    creditos = 900,
                    fama = 240,
                    objetorecompensa = prize,
                    imagenciudadcompletada = ContentNetwork.Picture("city-madrid"),
                    imagenpais = ContentNetwork.Picture("flag-england"),
                    imagenciudaddesbloqueada = ContentNetwork.Picture("city-london"),
                }
            );
        }
    }

    static DatosCiudadCarrera City(int id, string name) => new() { idciudad = id, nombre = name };
}
