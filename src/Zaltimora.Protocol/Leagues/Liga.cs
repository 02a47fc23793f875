using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>A league season: its divisions, a window of the player's matchdays, and its cup.</summary>
public sealed partial class Liga
{
    public int idliga;
    public string titulo = "";
    public string titulocopa = "";
    public string descripcion = "";
    public ImagenCacheable? imagenpais;
    public int temporada;
    public int idmidivision;
    public int idmiequipo;
    public List<Division> divisiones = [];
    public int totaljornadas;

    /// <summary>The next matchday to play, from 0.</summary>
    public int jornadaactual;

    /// <summary>The matchday that <see cref="partidos"/> begins with.</summary>
    public int jornadaminima;

    /// <summary>Matchdays of the player's division, oldest first; none sent means that the league is over.</summary>
    public List<List<PartidoLiga>>? partidos;

    public Copa? copa;

    /// <summary>The season is in its cup phase.</summary>
    public bool tocacopa;

    public Rival? proximorival;
    public DetalleRival? proximorivaldetalles;
    public List<OfertaEquipo>? ofertaspendientes;
    public bool premiospendientes;

    [JsonIgnore]
    public bool flJornadaCambiada = true;

    /// <summary>The current matchday's index in <see cref="partidos"/>.</summary>
    public int partidoactual => jornadaactual - jornadaminima;

    public Division? divisionActual =>
        idmidivision < 0 ? null : divisiones.Find(division => division.iddivision == idmidivision);

    public bool LigaAcabada => partidos is null || jornadaactual >= totaljornadas;

    public bool CopaAcabada => copa?.IsOver == true;

    public PremioLiga? PremioGanado =>
        LigaAcabada && GetMio() is { } mine ? divisionActual?.premios.Find(prize => prize.Covers(mine.posicion)) : null;

    public PremioLiga? PremioCopaGanado =>
        copa is { IsOver: true } ? copa.premios.Find(prize => prize.Covers(copa.GetPosicion(idmiequipo))) : null;

    /// <summary>The matchday or cup round that is played next; empty when it is not held.</summary>
    public IReadOnlyList<PartidoLiga> CurrentFixtures => Fixtures(offset: 0);

    public PartidoLiga? ultimopartido => Fixtures(offset: -1).Find(fixture => fixture.Involves(idmiequipo));

    public EquipoLiga? GetMio() => divisionActual?.equipos.Find(team => team.id == idmiequipo);

    public EquipoLiga? GetRivalActual() =>
        CurrentFixtures.FirstOrDefault(fixture => fixture.Involves(idmiequipo)) is { } mine
            ? mine.id1 == idmiequipo
                ? mine.equipoVisitante
                : mine.equipoAnfitrion
            : null;

    public bool FaltanEquiposPorJugar() =>
        !(tocacopa ? CopaAcabada : LigaAcabada)
        && CurrentFixtures.Any(fixture =>
            fixture.estado != EEstadoPartidoLiga.Finalizado && !fixture.Involves(idmiequipo)
        );

    public void CalcularPosiciones() => divisiones.ForEach(division => division.Rank(idmiequipo));

    /// <summary>Steps past a cup final that the player was not in.</summary>
    public void AvanzarCopaNoParticipada()
    {
        if (!tocacopa || copa is null || copa.rondaactual + 1 != copa.rondastotales)
            return;
        copa.rondaactual++;
        premiospendientes = false;
    }

    List<PartidoLiga> Fixtures(int offset) =>
        (
            tocacopa
                ? copa?.partidos?.ElementAtOrDefault(copa.rondaactual + offset)
                : partidos?.ElementAtOrDefault(partidoactual + offset)
        ) ?? [];
}
