/*
 * Turns each kind of gain into a MensajeGUIObtencion and puts it in one of the two queues.
 * Missions, tips, special offers and generic materials go to the missions queue, as generic
 * rewards do by default; the rest go to the general queue. The element type tells the panel what
 * was received, while the panel type stays Obtenciones unless a method asks for another. Nothing
 * is shown here: the messages wait until they are dequeued.
 */
using static Zaltimora.Game.Screens.MensajeGUI;
using static Zaltimora.Game.Screens.TiposElementosObtenibles;

namespace Zaltimora.Game.Screens;

// The pop-ups about things received: items, materials, rewards, missions, tips and offers.
public static partial class ColaMensajes
{
    public static void EncolarMensajeObtencionesTienda(Item objetoObtenido, CallBackMensajeConfirmacion? cb) =>
        Enqueue(Purchase(ItemIndividual, objetoObtenido, cb));

    /// <summary>
    /// An upgrade also counts as bought, because Purchase sets comprado; only the element type sets
    /// it apart from a shop purchase.
    /// </summary>
    public static void EncolarMensajeObtencionesMejora(Item objetoMejorado, CallBackMensajeConfirmacion? cb) =>
        Enqueue(Purchase(ItemMejorado, objetoMejorado, cb));

    /// <summary>
    /// Has the element type of a shop purchase, but keeps the ordinary Obtenciones panel and leaves
    /// comprado false.
    /// </summary>
    public static void EncolarMensajeObtenciones(Item objetoObtenido, CallBackMensajeConfirmacion? cb) =>
        Enqueue(new MensajeGUIObtencion(ItemIndividual) { itemRecibido = objetoObtenido, callback = cb });

    public static void EncolarMensajeObtencionesMaterial(RecetaObjeto objetoObtenido) =>
        Enqueue(new MensajeGUIObtencion(MaterialIndividual) { materialObtenido = objetoObtenido });

    public static void EncolarMensajeObtencionesRotura(Item objetoUtilizado) =>
        Enqueue(new MensajeGUIObtencion(ItemCashVender) { itemRecibido = objetoUtilizado });

    /// <summary>
    /// The callback comes from the prize itself, so premio must not be null, whereas elemento may
    /// be.
    /// </summary>
    public static void EncolarMensajeObtencionesPremioFans(PremioFans? elemento, Item premio) =>
        Enqueue(
            new MensajeGUIObtencion(PremioPorFans)
            {
                premioFans = elemento,
                itemRecibido = premio,
                callback = premio.CompradoFabricadoCallback,
            }
        );

    public static void EncolarMensajeObtencionesMisiones(Mision miss, CallBackMensajeConfirmacion? cb, bool recibida) =>
        EnqueueWithMissions(
            new MensajeGUIObtencion(recibida ? MisionRecibida : MisionCompletada) { mision = miss, callback = cb }
        );

    /// <summary>
    /// The tip travels as a new Mision that carries only its title and text, and its
    /// OnCambiarSeccion hears the answer.
    /// </summary>
    public static void EncolarMensajeObtencionesConsejos(Tip consejo) =>
        EncolarMensajeObtencionesMisiones(
            new() { titulo = consejo.titulo, texto = consejo.mensaje },
            consejo.OnCambiarSeccion,
            recibida: true
        );

    public static void EncolarOfertaEspecial(OfertaEspecial oferta)
    {
        // Only shield and cash offers send an event; an offer of any other type is queued without
        // one.
        if (oferta.tipoespecial == EErroresEspeciales.Mensaje_Escudos)
            AnalyticsZND.SendEvent("OfertaEspecial:ESCUDOS");
        else if (oferta.tipoespecial == EErroresEspeciales.Mensaje_Cash)
            AnalyticsZND.SendEvent("OfertaEspecial:CASH");
        EncolarMensajeObtencionesMisiones(
            new() { titulo = oferta.titulo, texto = oferta.mensaje },
            oferta.OnCambiarSeccion,
            recibida: true
        );
    }

    /// <summary>
    /// The message keeps the caller's list itself, not a copy, so a change made to it while the
    /// message waits will show in the panel.
    /// </summary>
    public static void EncolarMensajeObtencionesMaterialesGenerico(
        List<MaterialInventario> elementos,
        string titulo,
        string mensaje,
        CallBackMensajeConfirmacion? cb,
        ImagenCacheable? img,
        string? packedIcon = null
    ) =>
        EnqueueWithMissions(
            new MensajeGUIObtencion(VariosMateriales)
            {
                materialesRecibidos = elementos,
                titulo = titulo,
                mensaje = mensaje,
                IconoRemoto = img,
                PackedIcon = packedIcon,
                callback = cb,
            }
        );

    public static void EncolarMensajeObtencionesRecompensasGenerico(
        RecompensaMision? elementos,
        string titulo,
        string mensaje,
        CallBackMensajeConfirmacion? cb,
        ImagenCacheable? img,
        bool colaMisiones = true,
        string? packedIcon = null
    )
    {
        var rewards = new MensajeGUIObtencion(Otros)
        {
            recompensa = elementos,
            titulo = titulo,
            mensaje = mensaje,
            IconoRemoto = img,
            PackedIcon = packedIcon,
            callback = cb,
        };
        // The queues are emptied separately, so this choice also decides which rewards and
        // messages this one waits behind.
        if (colaMisiones)
            EnqueueWithMissions(rewards);
        else
            Enqueue(rewards);
    }

    /// <summary>
    /// Passes a null title, which replaces the message's usual empty string, so the panel must
    /// accept null.
    /// </summary>
    public static void EncolarMensajeRecompensasAnimadas(RecompensaMision elementos, CallBackMensajeConfirmacion? cb) =>
        EncolarMensajeRecompensasAnimadas(null, elementos, cb);

    public static void EncolarMensajeRecompensasAnimadas(
        string? titulo,
        RecompensaMision elementos,
        CallBackMensajeConfirmacion? cb
    ) =>
        Enqueue(
            new MensajeGUIObtencion(Otros, TiposPanelesMensajes.RecompensaAnimada)
            {
                titulo = titulo,
                recompensa = elementos,
                callback = cb,
            }
        );

    /// <summary>
    /// Selects the ObtencionesEspecial panel and sets comprado, the two things that shop purchases
    /// and upgrades share.
    /// </summary>
    static MensajeGUIObtencion Purchase(TiposElementosObtenibles what, Item item, CallBackMensajeConfirmacion? cb) =>
        new(what, TiposPanelesMensajes.ObtencionesEspecial)
        {
            itemRecibido = item,
            comprado = true,
            callback = cb,
        };
}
