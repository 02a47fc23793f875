namespace Zaltimora.Protocol;

public static partial class Calls
{
    /// <summary>The mailbox. A message's <c>id</c> is the client's own; the server knows it by its <c>idmensaje</c>.</summary>
    public static class Mail
    {
        [Operation("mensajes", "setLeido")]
        public sealed record SetLeido(string? id, int idmensaje) : Request<string>;

        [Operation("mensajes", "setDelMensaje")]
        public sealed record SetDelMensaje(string? id, int idmensaje) : Request<string>;

        /// <param name="categoria">With none, every message goes.</param>
        [Operation("mensajes", "setBorrarTodos")]
        public sealed record SetBorrarTodos(CategoriasMensajesMail? categoria) : Request<string>;
    }

    /// <summary>Friends' recharges, which arrive in the mailbox.</summary>
    public static class Friends
    {
        [Operation("amigos", "setProcesarPeticiones")]
        public sealed record SetProcesarPeticiones(List<string> solicitudes, List<string> recogidas) : Request<string>;

        /// <param name="identificadores">The ids as the network's request dialog gave them.</param>
        [Operation("amigos", "setNuevasSolicitudesRecarga", Unserved = true)]
        public sealed record SetNuevasSolicitudesRecarga(
            string identificadores,
            string token_fb,
            string user_fb,
            eRecargables tiporecarga
        ) : Request<Credencial>;
    }

    public static class Missions
    {
        [Operation("misionesgame", "getMisionesActuales", Reads = true)]
        public sealed record GetMisionesActuales : Request<Misiones>;

        /// <summary>Settles the missions that are done, and pays for them.</summary>
        [Operation("misionesgame", "getEstadoMision")]
        public sealed record GetEstadoMision : Request<ResultadosMisiones>;
    }

    public static class Coupons
    {
        [Operation("cupones", "setComprobarCupon")]
        public sealed record SetComprobarCupon(string cupon) : Request<RecompensaMision>;
    }

    public static class Rewards
    {
        /// <param name="ts">When the video ended, in Unix seconds.</param>
        /// <param name="clave">One of the <see cref="VideoClaimKeys"/>.</param>
        [Operation("recompensas", "setRecompensaVideo")]
        public sealed record SetRecompensaVideo(long ts, string clave, string firma) : Request<RecompensaMision>;
    }

    public static class News
    {
        [Operation("noticias", "getNoticias", Reads = true)]
        public sealed record GetNoticias : Request<ListaNoticias>;
    }
}
