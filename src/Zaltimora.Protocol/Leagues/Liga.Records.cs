using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

public sealed partial class Liga
{
    /// <summary>One division, with its standings and prizes.</summary>
    public sealed class Division
    {
        public int iddivision;
        public string nombredivision = "";
        public int orden;
        public int costeticketsjornada;
        public List<EquipoLiga> equipos = [];
        public List<PremioLiga> premios = [];

        [JsonIgnore]
        public bool flClasificacionCambiada = true;

        /// <summary>The index of the prize row for a place, or -1.</summary>
        public int GetRangoPremio(int posicion) => premios.FindIndex(prize => prize.Covers(posicion));

        /// <summary>Sorts and numbers the table: points, goal difference, goals for, the player's team, team id.</summary>
        public void Rank(int playerTeam)
        {
            equipos =
            [
                .. equipos
                    .OrderByDescending(team => (team.p, team.golaverage, team.ga, team.id == playerTeam))
                    .ThenBy(team => team.id),
            ];
            foreach (var (i, team) in equipos.Index())
                team.posicion = i + 1;
            flClasificacionCambiada = true;
        }
    }

    /// <summary>The season's knockout cup.</summary>
    public sealed class Copa
    {
        bool _welcomeShown;

        /// <summary>The rounds that are known so far; none sent means that the cup is over.</summary>
        public List<List<PartidoLiga>>? partidos;

        public List<PremioLiga> premios = [];
        public int rondaactual;
        public int rondastotales;
        public int costetickets;

        [JsonIgnore]
        public bool flCopaCambiada;

        [JsonIgnore]
        public bool MostrarMensajeBienvenida
        {
            get => !_welcomeShown && rondaactual == 0;
            set => _welcomeShown = !value;
        }

        public bool IsOver => partidos is null || rondaactual >= rondastotales;

        /// <summary>1 for the winner; 2, 6, 15, 31 for going out in the final and in each round before it.</summary>
        public int GetPosicion(int team) =>
            1
            + Enumerable
                .Range(1, Math.Max(0, rondastotales))
                .TakeWhile(k => !Survived(team, round: rondastotales - k))
                .Sum(k => k * k);

        bool Survived(int team, int round) =>
            partidos?.ElementAtOrDefault(round)?.Find(fixture => fixture.Involves(team)) is { } tie
            && (tie.id1 == team ? tie.r1 >= tie.r2 : tie.r2 >= tie.r1);
    }

    /// <summary>A club's offer of a contract.</summary>
    public sealed class OfertaEquipo
    {
        public DatosEquipoActualCuenta datosequipo = new();
        public int iddivision;
        public int idliga;
        public string nombredivision = "";
        public ImagenCacheable? imagenpais;
        public int puesto;
        public int temporadas;
        public int creditos;
        public int escudos;
        public string? nuevonombreseccionligas;

        /// <summary>1 when it may be refused.</summary>
        public int rechazable;

        /// <summary>What accepting it costs.</summary>
        public int costeescudos;

        public bool isPremium => costeescudos > 0;
    }

    /// <summary>What follows a played matchday or cup round.</summary>
    public sealed class DatosAvanceJornada
    {
        public RecompensaPartidoBase? recompensas;
        public Rival? proximorival;
        public DetalleRival? proximorivaldetalles;
        public List<OfertaEquipo>? ofertas;
        public bool tocacopa;

        /// <summary>The matchday's results in the other divisions, by division id.</summary>
        public Dictionary<string, PartidoLiga[]>? resultados;

        /// <summary>A matchday or round that has just become known.</summary>
        public List<PartidoLiga>? proximospartidos;

        /// <summary>Whether <see cref="proximospartidos"/> joins the window of matchdays.</summary>
        public bool addproximajornada;
    }

    /// <summary>A league that a new footballer may start in.</summary>
    public sealed class LigaInicial
    {
        public int idliga;
        public ImagenCacheable? imagen;
    }
}
