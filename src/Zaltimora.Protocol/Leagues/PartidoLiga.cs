/*
 * Models a fixture between two team ids and the standings row that its score feeds. A fixture's
 * display state and its links to the two rows are left out of the JSON, so they have to be set
 * again after loading.
 */
using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>How far the client has shown a fixture.</summary>
public enum EEstadoPartidoLiga
{
    EnJuego,
    Finalizado,
    SinComenzar,
}

/// <summary>One fixture. Side 1 is the host.</summary>
public sealed class PartidoLiga
{
    public PartidoLiga() { }

    public PartidoLiga(int id1, int id2) => (this.id1, this.id2) = (id1, id2);

    public int id1;
    public int id2;
    public int r1;
    public int r2;

    [JsonIgnore]
    public EEstadoPartidoLiga estado = EEstadoPartidoLiga.SinComenzar;

    [JsonIgnore]
    public EquipoLiga? equipoAnfitrion;

    [JsonIgnore]
    public EquipoLiga? equipoVisitante;

    public bool Involves(int team) => id1 == team || id2 == team;
}

/// <summary>One row of the standings.</summary>
public sealed class EquipoLiga
{
    public int id;
    public int posicion;
    public DatosBaseEquipo datosbaseequipo = new();

    /// <summary>Points.</summary>
    public int p;

    /// <summary>Played.</summary>
    public int pj;

    /// <summary>Won.</summary>
    public int pg;

    /// <summary>Drawn.</summary>
    public int pe;

    /// <summary>Lost.</summary>
    public int pp;

    /// <summary>Goals for.</summary>
    public int ga;

    /// <summary>Goals against.</summary>
    public int gc;

    public int golaverage => ga - gc;

    /// <summary>
    /// Called on one team's row with the goals from its side, so the other team's row needs its own
    /// call with the scores swapped. A 2-1 win adds 3 points here, a 1-1 draw 1. It leaves posicion
    /// alone, which Division.Rank renumbers.
    /// </summary>
    public void AddResult(int scored, int conceded)
    {
        pj++;
        ga += scored;
        gc += conceded;
        if (scored > conceded)
            (pg, p) = (pg + 1, p + 3);
        else if (scored == conceded)
            (pe, p) = (pe + 1, p + 1);
        else
            pp++;
    }
}
