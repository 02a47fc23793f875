/*
 * Turns the team ids in a season's fixtures into references to its teams, marks each fixture as
 * played or not by its matchday or round, and moves the player's own fixture to the head of its
 * list. PreprocesarJornadas does this for the whole season and must come before Finalizar, which
 * needs both references to add a result to the standings. The mio members and the cup place read
 * the season stored in DatosJugador, so that has to be set before they are used.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>Links a season's fixtures to its teams, and applies their results.</summary>
public static class LeagueFixtures
{
    static Liga? Season => DatosJugador.Jugador.liga;

    extension(Liga league)
    {
        /// <summary>Makes a season that has just arrived ready for use.</summary>
        public void PreprocesarJornadas()
        {
            // With no list the count is null and the comparison false, so the loop is skipped.
            for (var matchday = 0; matchday < league.partidos?.Count; matchday++)
                league.PreprocesarJornadas(matchday);
            for (var round = 0; round < league.copa?.partidos?.Count; round++)
                league.PreprocesarRondasCopa(round);
        }

        public void PreprocesarJornadas(int ijornada)
        {
            if (
                league.partidos?.ElementAtOrDefault(ijornada) is not { } fixtures
                || league.divisionActual is not { } division
            )
                return;
            // With partidoactual at 3, indexes 0 to 2 become Finalizado and 3 onwards SinComenzar.
            fixtures.ForEach(fixture => fixture.Preprocesar(division, ijornada < league.partidoactual));
            PutFirst(fixtures, league.idmiequipo);
            league.flJornadaCambiada = true;
        }

        public void PreprocesarRondasCopa(int ijornada)
        {
            if (league.copa is not { } cup || cup.partidos?.ElementAtOrDefault(ijornada) is not { } fixtures)
                return;
            // The whole league is passed, not the cup, to search the teams of all its divisions.
            fixtures.ForEach(fixture => fixture.Preprocesar(league, ijornada < cup.rondaactual));
            PutFirst(fixtures, league.idmiequipo);
            cup.flCopaCambiada = true;
        }
    }

    extension(PartidoLiga fixture)
    {
        public bool mio => Season is { } season && fixture.Involves(season.idmiequipo);

        public void Preprocesar(Liga.Division division, bool jonadaAcabada) =>
            Link(fixture, division.equipos, jonadaAcabada);

        /// <summary>A cup tie's teams may come from any division.</summary>
        public void Preprocesar(Liga liga, bool jonadaAcabada) =>
            Link(fixture, liga.divisiones.SelectMany(division => division.equipos), jonadaAcabada);

        /// <summary>Counts the result, once. A cup tie changes no standings.</summary>
        public void Finalizar()
        {
            // Fixtures that Link marked as played stop here too, so their results are not added
            // again.
            if (fixture.estado == EEstadoPartidoLiga.Finalizado)
                return;
            // Link leaves a null for an id it can't find. The state then stays as it was and
            // neither team gets a result.
            if (fixture is not { equipoAnfitrion: { } host, equipoVisitante: { } visitor })
            {
                Log.Error("Intentando terminar un partido que no tiene bien los vinculos");
                return;
            }

            // A missing season counts as a league here.
            if (Season is not { tocacopa: true })
            {
                // Each side gets its own goals first: a 2-1 is added as 2, 1 for the host and 1, 2
                // for the visitor.
                host.AddResult(fixture.r1, fixture.r2);
                visitor.AddResult(fixture.r2, fixture.r1);
            }
            fixture.estado = EEstadoPartidoLiga.Finalizado;
        }
    }

    extension(EquipoLiga team)
    {
        public bool mio => team.id == Season?.idmiequipo;

        /// <summary>Its name and crest; the player's club goes by those of his account.</summary>
        public DatosBaseEquipo Club =>
            (team.mio ? Config.Cuenta?.equipoactual?.datosbaseequipo : null) ?? team.datosbaseequipo;
    }

    extension(Liga.Copa cup)
    {
        /// <summary>The player's place in the cup.</summary>
        public int posicion => cup.GetPosicion(Season?.idmiequipo ?? -1);
    }

    /// <summary>
    /// Overwrites the state whatever it was, so a fixture in play goes back to SinComenzar or
    /// Finalizado.
    /// </summary>
    static void Link(PartidoLiga fixture, IEnumerable<EquipoLiga> teams, bool played)
    {
        fixture.equipoAnfitrion = Find(fixture.id1, "anfitrion");
        fixture.equipoVisitante = Find(fixture.id2, "visitante");
        fixture.estado = played ? EEstadoPartidoLiga.Finalizado : EEstadoPartidoLiga.SinComenzar;

        EquipoLiga? Find(int id, string side)
        {
            var found = teams.FirstOrDefault(team => team.id == id);
            if (found is null)
                Log.Warning(
                    $"PartidoLiga::Preprocesar - Se ha quedado un equipo sin conectar en un partido({side}) : id {id}"
                );
            return found;
        }
    }

    /// <summary>
    /// The other fixtures keep their order: A-B, C-D, own becomes own, A-B, C-D. If the team has no
    /// fixture in the list, nothing moves.
    /// </summary>
    static void PutFirst(List<PartidoLiga> fixtures, int team)
    {
        if (fixtures.Find(fixture => fixture.Involves(team)) is not { } own)
            return;
        fixtures.Remove(own);
        fixtures.Insert(0, own);
    }
}
