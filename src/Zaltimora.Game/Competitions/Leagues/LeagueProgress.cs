/*
 * Brings the season in memory up to date from the player's score and the server's answer.
 * AvanzarJornada writes the score into his own fixture, takes over the offers and the next rival,
 * and then moves either the league or the cup on by one, as tocacopa says. ProcesarOfertas patches
 * or replaces the season once an offer is answered, and the two methods after it prepare the rival
 * for the next match. The private steps change the given Liga in place, so order counts: the
 * current fixtures are read before a counter moves.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>Moves the player's season on as the server's answers arrive.</summary>
public static class LeagueProgress
{
    extension(Liga league)
    {
        /// <summary>Applies the player's result, shoot-out goals included, and whatever the server says follows it.</summary>
        public void AvanzarJornada(int rFavor, int rContra, Liga.DatosAvanceJornada? datosjornada)
        {
            // In the cup an empty list is no error: a player who is out still moves the round on,
            // and PlayOwnFixture then finds nothing to record.
            if (!league.tocacopa && league.CurrentFixtures.Count == 0)
            {
                Log.Warning("¿No tengo partido esta jornada? ¿que ha pasado?");
                return;
            }

            // Has to come before the advance, while CurrentFixtures still holds the match just
            // played.
            var played = PlayOwnFixture(league, rFavor, rContra);
            if (datosjornada is not null)
            {
                // An answer without offers clears the old ones, while one without a rival leaves
                // the known rival in place.
                league.ofertaspendientes = datosjornada.ofertas;
                league.proximorival = datosjornada.proximorival ?? league.proximorival;
                league.proximorivaldetalles = datosjornada.proximorivaldetalles ?? league.proximorivaldetalles;
            }
            if (!league.tocacopa)
                AdvanceLeague(league, datosjornada);
            else if (league.copa is { } cup)
                AdvanceCup(league, cup, played, datosjornada?.proximospartidos);
            // Read after the advance, which has just set premiospendientes. The cup stays on if
            // the server says so, or if it was on and its prize still waits to be collected;
            // otherwise play returns to the league.
            league.tocacopa = datosjornada is { tocacopa: true } || (league.tocacopa && league.premiospendientes);
        }

        /// <summary>Takes in the season that answers the acceptance or refusal of an offer.</summary>
        public static void ProcesarOfertas(Liga? liga)
        {
            var player = DatosJugador.Jugador;
            if (player.liga is not { } season)
            {
                Log.Error("¿No tengo liga y estoy aceptando una oferta?");
                return;
            }

            if (liga is not null)
            {
                // The same league and season number means that just the club changed, so the
                // season object is patched. Otherwise the new season takes its place, in the local
                // variable too, since the steps below work on that.
                if ((liga.idliga, liga.temporada) == (season.idliga, season.temporada))
                    ChangeClub(season, liga);
                else
                    player.liga = season = liga;
                season.PreprocesarJornadas();
                season.CalcularPosiciones();
            }
            // Cleared even when no season came back, so an answered offer is not shown again.
            season.ofertaspendientes = null;

            // The club that he stays with may have gone up or down.
            if (Config.Cuenta?.equipoactual is { } club && season.GetMio() is { } own && own.id == club.idequipo)
                (club.niveldivision, club.bonusequipo) = (season.divisionActual!.orden, own.datosbaseequipo.bonus);
        }

        /// <summary>The next rival, in the colours of the club that the fixture names.</summary>
        public Rival? GetRivalRetoActual()
        {
            // Just the club data is replaced; the rest of the rival stays as the server sent it.
            // With no rival in the fixtures, the stored one is returned unchanged.
            if (league.GetRivalActual() is { } club)
                league.proximorival?.datosbaseequipo = club.datosbaseequipo;
            else
                Log.Warning("GetRivalRetoActual: No encuentro al siguiente rival");
            return league.proximorival;
        }

        /// <summary>A copy of the next rival's details, in the second strip if his shirt is the player's.</summary>
        public DetalleRival? PrepararDetallesPartido() =>
            league.proximorivaldetalles is { } details ? SecondKit.AgainstOwnClub(new DetalleRival(details)) : null;
    }

    /// <summary>
    /// Returns whether the player had a match to record. The score arrives from his side and is
    /// turned to fit the fixture: 2 scored and 1 conceded as the second team gives r1 = 1 and r2 =
    /// 2.
    /// </summary>
    static bool PlayOwnFixture(Liga league, int scored, int conceded)
    {
        if (
            (league.tocacopa && league.CopaAcabada)
            || league.CurrentFixtures.FirstOrDefault(fixture => fixture.Involves(league.idmiequipo)) is not { } own
        )
            return false;
        (own.r1, own.r2) = own.id1 == league.idmiequipo ? (scored, conceded) : (conceded, scored);
        own.Finalizar();
        return true;
    }

    static void AdvanceCup(Liga league, Liga.Copa cup, bool played, List<PartidoLiga>? nextRound)
    {
        // Raised before the tests below. In a cup of 4 rounds, the final takes it from 3 to 4,
        // which ends the cup; a prize then waits only if the player was in that final.
        cup.rondaactual++;
        league.premiospendientes = played && cup.rondaactual >= cup.rondastotales;
        if (nextRound is null || league.premiospendientes)
            return;
        (cup.partidos ??= []).Add([.. nextRound]);
        league.PreprocesarRondasCopa(cup.rondaactual);
    }

    static void AdvanceLeague(Liga league, Liga.DatosAvanceJornada? answer)
    {
        league.jornadaactual++;
        // With 14 matchdays, the last one raises jornadaactual from 13 to 14 and leaves the prizes
        // to be collected, so no further matchday is added below.
        league.premiospendientes = league.jornadaactual >= league.totaljornadas;
        foreach (var (divisionId, results) in answer?.resultados ?? [])
            ApplyResults(league, divisionId, results);
        if (answer?.proximospartidos is { } matchday && !league.premiospendientes)
        {
            if (answer.addproximajornada)
                AppendMatchday(league, matchday);
            league.PreprocesarJornadas(league.partidoactual);
        }
        // Comes last, so that the table counts the results applied above.
        league.CalcularPosiciones();
    }

    static void ApplyResults(Liga league, string divisionId, PartidoLiga[] results)
    {
        // The answer keys its results by the division's id as text, hence the comparison of
        // strings. An unknown id loses its own results, and the other divisions go on.
        if (league.divisiones.Find(each => $"{each.iddivision}" == divisionId) is not { } division)
        {
            Log.Error($"No he encontrado la division con id {divisionId}");
            return;
        }
        foreach (var fixture in results)
        {
            fixture.Preprocesar(division, jonadaAcabada: false);
            fixture.Finalizar();
        }
    }

    static void AppendMatchday(Liga league, List<PartidoLiga> matchday)
    {
        var matchdays = league.partidos ??= [];
        matchdays.Add([.. matchday]);
        // Keeps a sliding window of matchdays. With a limit of 5, a sixth drops index 0 and raises
        // jornadaminima by 1, so index plus jornadaminima still gives the same matchday: 5 + 0
        // becomes 4 + 1. Without a configuration the comparison is false and nothing is dropped.
        if (matchdays.Count > Config.Configuracion?.maxjornadasvisibles)
        {
            matchdays.RemoveAt(0);
            league.jornadaminima++;
        }
        league.PreprocesarJornadas(matchdays.Count - 1);
    }

    static void ChangeClub(Liga season, Liga answer)
    {
        season.proximorival = answer.proximorival;
        season.proximorivaldetalles = answer.proximorivaldetalles;
        season.jornadaactual = answer.jornadaactual;
        season.totaljornadas = answer.totaljornadas;
        season.jornadaminima = answer.jornadaminima;
        season.idmiequipo = answer.idmiequipo;
        // Within the same division the fixtures in memory stay, with the results already written
        // in them.
        if (season.idmidivision != answer.idmidivision)
            (season.idmidivision, season.partidos) = (answer.idmidivision, answer.partidos);
    }
}
