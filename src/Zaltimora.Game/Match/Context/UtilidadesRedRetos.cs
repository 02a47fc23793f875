namespace Zaltimora.Game.Match;

/// <summary>The requests of a challenge: its rival, its script and its result.</summary>
public static class UtilidadesRedRetos
{
    public static Routine GetRivales(CallbackGen<ListaRivales>? callback) =>
        ComunRed.GetDatos(Form("getRivales"), callback);

    public static Routine GetDetalleRival(int id_rival, int id_juego, CallbackGen<DetalleRival>? callback) =>
        ComunRed.GetDatos(Form("getRival").Add("idrival", id_rival).Add("idjuego", id_juego), callback);

    public static Routine GetDetalleBoss(CallbackGen<DetalleRival>? callback) =>
        ComunRed.GetDatos(ComunRed.Form("carrera", "getBoss"), callback);

    public static Routine GetPartido(int id_oponente, int id_juego, CallbackGen<StatusGetPartido>? callback) =>
        ComunRed.GetDatos(Form("getPartido").Add("idrival", id_oponente).Add("idjuego", id_juego), callback);

    public static Routine SetPartido(
        int idpartido,
        string resultado,
        string firma,
        DataSetPartido partido,
        bool balonalaolla,
        CallbackGen<RecompensaPartidoBase>? callback
    ) =>
        ComunRed.GetDatos(
            Form("setPartido")
                .Add("idpartido", idpartido)
                .Add("resultado", resultado)
                .Add("firma", firma)
                .Add("acciones", Json.Write(partido))
                .Add("balonalaolla", balonalaolla ? 1 : 0),
            callback
        );

    static WebForm Form(string task) => ComunRed.Form("retos", task);
}
