namespace Zaltimora.Protocol;

public static partial class Calls
{
    /// <summary>The career: its route, its jobs, its days and its matches.</summary>
    public static class Career
    {
        /// <param name="idamigos">The friends on the social network, as a JSON list, when he has linked it.</param>
        [Operation("carrera", "getListado", Reads = true)]
        public sealed record GetListado(string? idamigos) : Request<Carrera>;

        [Operation("carrera", "setAsignarTrabajos")]
        public sealed record SetAsignarTrabajos(List<Carrera.TiposTrabajo> trabajos) : Request<string>;

        /// <param name="intento">Names the attempt, so that the server charges a start sent again only once.</param>
        [Operation("carrera", "iniciarTrabajo")]
        public sealed record IniciarTrabajo(int indice, string? extra, string? intento) : Request<string>;

        /// <summary>A job's score, both scrambled; or, with <paramref name="acelerar"/>, the end of a rest.</summary>
        [Operation("carrera", "setTrabajo")]
        public sealed record SetTrabajo(
            int indice,
            string? puntuacion = null,
            string? puntuaciontotal = null,
            int? acelerar = null
        ) : Request<RecompensaTrabajo>;

        [Operation("carrera", "setRecogerRecompensasTrabajos")]
        public sealed record SetRecogerRecompensasTrabajos : Request<ResolucionJornada>;

        [Operation("carrera", "setSaltarDia")]
        public sealed record SetSaltarDia : Request<string>;

        /// <summary>Hands out the day's match, and charges for it.</summary>
        [Operation("carrera", "getTrabajoFinal")]
        public sealed record GetTrabajoFinal : Request<StatusGetPartido>;

        /// <param name="idpartido">Never sent: the day has one match, which the server knows.</param>
        [Operation("carrera", "setTrabajoFinal")]
        public sealed record SetTrabajoFinal(
            DataSetPartido acciones,
            string resultado,
            string firma,
            bool balonalaolla,
            int? idpartido = null
        ) : Request<ResolucionPartidoCarrera>;

        [Operation("carrera", "getBoss", Reads = true)]
        public sealed record GetBoss : Request<DetalleRival>;
    }

    /// <summary>The fans, their homes and their gifts.</summary>
    public static class Fans
    {
        [Operation("fans", "getFans", Reads = true)]
        public sealed record GetFans : Request<InfoFans>;

        [Operation("fans", "setAgregarAmigo")]
        public sealed record SetAgregarAmigo(string codigo) : Request<ResultadoAgregarFan>;

        [Operation("fans", "setEnviarInvitacion", Unserved = true)]
        public sealed record SetEnviarInvitacion(string email) : Request<string>;

        [Operation("fans", "setMarcarFavorito")]
        public sealed record SetMarcarFavorito(int idfan, int favorito) : Request<string>;

        [Operation("fans", "setBorrarFan")]
        public sealed record SetBorrarFan(int idfan) : Request<string>;

        [Operation("fans", "getVisita", Reads = true)]
        public sealed record GetVisita(int idusuario) : Request<DatosFanVisita>;

        /// <param name="idinventario">The material left; 0 leaves a surprise.</param>
        [Operation("fans", "setEnviarRegalo")]
        public sealed record SetEnviarRegalo(int idusuario, float x, int idinventario) : Request<Inventario>;

        [Operation("fans", "getRegalos", Reads = true)]
        public sealed record GetRegalos : Request<InfoRegalos>;

        [Operation("fans", "setRecogerRegalo")]
        public sealed record SetRecogerRegalo(int idregalo) : Request<ContenidoRegalo>;
    }

    /// <summary>A challenge: its rival, its script and its result.</summary>
    public static class Challenges
    {
        [Operation("retos", "getRivales", Reads = true)]
        public sealed record GetRivales : Request<ListaRivales>;

        /// <param name="idjuego">The rival's footballer, which follows from his id: the server does without it.</param>
        [Operation("retos", "getRival", Reads = true)]
        public sealed record GetRival(int idrival, int? idjuego) : Request<DetalleRival>;

        /// <summary>Hands out the match, and charges its tickets.</summary>
        /// <param name="idjuego"><inheritdoc cref="GetRival" path="/param[@name='idjuego']"/></param>
        [Operation("retos", "getPartido")]
        public sealed record GetPartido(int idrival, int? idjuego) : Request<StatusGetPartido>;

        [Operation("retos", "setPartido")]
        public sealed record SetPartido(
            int idpartido,
            string resultado,
            string firma,
            DataSetPartido acciones,
            bool balonalaolla
        ) : Request<RecompensaPartidoBase>;
    }

    /// <summary>The league. The server knows which league a player is in, and does without its <c>idliga</c>.</summary>
    public static class Leagues
    {
        /// <summary>The season; with a match's fields, it also hands in a result that was never answered.</summary>
        /// <param name="tocacopa">Written "True" or "False".</param>
        [Operation("ligas", "getLiga")]
        public sealed record GetLiga(
            int? idpartido = null,
            string? resultado = null,
            string? firma = null,
            DataSetPartido? acciones = null,
            int? idliga = null,
            string? tocacopa = null,
            bool? balonalaolla = null
        ) : Request<Liga>;

        [Operation("ligas", "setAbandonarLiga")]
        public sealed record SetAbandonarLiga(int? idliga) : Request<Liga>;

        /// <summary>Hands out the next match, and charges its tickets.</summary>
        [Operation("ligas", "getPartido")]
        public sealed record GetPartido(int? idliga) : Request<StatusGetPartido>;

        [Operation("ligas", "setPartido")]
        public sealed record SetPartido(
            int idpartido,
            string resultado,
            string firma,
            DataSetPartido acciones,
            int? idliga,
            bool balonalaolla
        ) : Request<Liga.DatosAvanceJornada>;

        [Operation("ligas", "setLigaFinalizada")]
        public sealed record SetLigaFinalizada(int? idliga) : Request<RecogidoPremioLiga>;

        [Operation("ligas", "seleccionarOferta")]
        public sealed record SeleccionarOferta(int idequiponuevo, bool aceptado) : Request<Liga>;
    }

    /// <summary>The league's cup.</summary>
    public static class Cup
    {
        /// <inheritdoc cref="Leagues.GetPartido"/>
        [Operation("copa", "getPartido")]
        public sealed record GetPartido(int? idliga) : Request<StatusGetPartido>;

        [Operation("copa", "setPartido")]
        public sealed record SetPartido(
            int idpartido,
            string resultado,
            string firma,
            DataSetPartido acciones,
            int? idliga,
            bool balonalaolla
        ) : Request<Liga.DatosAvanceJornada>;

        [Operation("copa", "confirmarVisionRondaProcesada")]
        public sealed record ConfirmarVisionRondaProcesada(int? idliga) : Request<Liga.DatosAvanceJornada>;

        [Operation("copa", "setCopaFinalizada")]
        public sealed record SetCopaFinalizada(int? idliga) : Request<RecogidoPremioLiga>;
    }

    public static class Tournaments
    {
        [Operation("torneos", "getListado", Reads = true, Unserved = true)]
        public sealed record GetListado : Request<Torneo[]>;

        [Operation("torneos", "setTorneoFinalizado", Unserved = true)]
        public sealed record SetTorneoFinalizado(int idtorneo) : Request<ContenidoSobre>;
    }

    /// <summary>The World Cup, and a nation's chat.</summary>
    public static class WorldCup
    {
        [Operation("WorldCup", "getData", Reads = true)]
        public sealed record GetData : Request<WorldCupStatus>;

        [Operation("WorldCup", "refreshMatch", Reads = true)]
        public sealed record RefreshMatch : Request<RefreshMatchStatus>;

        [Operation("WorldCup", "refreshRound", Reads = true)]
        public sealed record RefreshRound : Request<RefreshRoundStatus>;

        /// <summary>Hands out an action to play for the nation.</summary>
        [Operation("WorldCup", "getMatch")]
        public sealed record GetMatch : Request<PlayerActionStatus>;

        [Operation("WorldCup", "setMatch")]
        public sealed record SetMatch(long idmatch, string acciones, string firma) : Request<RefreshMatchStatus>;

        [Operation("WorldCup", "changeNationalTeam")]
        public sealed record ChangeNationalTeam(int id) : Request<WorldCupStatus>;

        [Operation("WorldCup", "getNationalTeam", Reads = true)]
        public sealed record GetNationalTeam : Request<TeamStatus>;

        /// <param name="page">Counted from 1.</param>
        [Operation("WorldCup", "getNationalTeamOnPage", Reads = true)]
        public sealed record GetNationalTeamOnPage(int page) : Request<TeamStatus>;

        [Operation("WorldCup", "giveMatchReward")]
        public sealed record GiveMatchReward : Request<string>;

        [Operation("WorldCup", "giveRoundReward")]
        public sealed record GiveRoundReward : Request<string>;

        [Operation("WorldCup", "giveSeasonReward")]
        public sealed record GiveSeasonReward : Request<string>;

        [Operation("WorldCup", "addChatMessage")]
        public sealed record AddChatMessage(string text) : Request<string>
        {
            /// <summary>The chat is closed to the player.</summary>
            public const int Closed = Chat.ClosedCode;
        }

        [Operation("WorldCup", "getChatMessages", Reads = true)]
        public sealed record GetChatMessages(int lastIdChatMessage) : Request<Chat>
        {
            /// <inheritdoc cref="AddChatMessage.Closed"/>
            public const int Closed = Chat.ClosedCode;
        }

        [Operation("WorldCup", "getChatMessageTimeConfig", Reads = true)]
        public sealed record GetChatMessageTimeConfig : Request<ChatMensajeTime>;

        [Operation("WorldCup", "getChatRefreshTimeConfig", Reads = true)]
        public sealed record GetChatRefreshTimeConfig : Request<ChatMensajeRefreshTime>;
    }
}
