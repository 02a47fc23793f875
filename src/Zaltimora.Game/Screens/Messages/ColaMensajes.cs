/*
 * Builds pop-up messages and holds them, first in first out, in a general and a missions queue
 * kept in the world's state. Callers add through the Encolar methods; whoever shows the pop-ups
 * first asks whether a queue has messages and then dequeues one. Server errors that stand for a
 * shortage are turned into the matching refill or store offer. Most offers pass through
 * EnqueueOffer, which drops them in the premium edition. ShieldsPrompt remembers the one shields
 * question still unanswered and has to be cleared wherever that question ends.
 */
using static Zaltimora.Game.Screens.MensajeGUI;
using static Zaltimora.Game.Screens.MensajeGUIRecarga;

namespace Zaltimora.Game.Screens;

/// <summary>
/// The way to every pop-up. Messages wait here, across scenes, in a general queue and a missions queue, until the
/// current screen takes them off one at a time.
/// </summary>
public static partial class ColaMensajes
{
    static Queues State => World.State<Queues>();

    public static bool TieneMensajesPendientes() => State.MensajesPendientes.Count > 0;

    public static bool TieneMensajesPendientesMisiones() => State.MensajesPendientesMisiones.Count > 0;

    /// <summary>
    /// Dequeue throws on an empty queue, so call TieneMensajesPendientes first.
    /// </summary>
    public static MensajeGUI GetSiguienteError() => State.MensajesPendientes.Dequeue();

    /// <summary>
    /// Needs TieneMensajesPendientesMisiones to be true, for the same reason.
    /// </summary>
    public static MensajeGUI GetSiguienteErrorMisiones() => State.MensajesPendientesMisiones.Dequeue();

    /// <summary>
    /// Drops the waiting messages without calling their callbacks.
    /// </summary>
    public static void Vaciar()
    {
        State.MensajesPendientes.Clear();
        State.MensajesPendientesMisiones.Clear();
        // The discarded question can no longer be answered, so a reference left here would block
        // every later shields question.
        State.ShieldsPrompt = null;
    }

    public static void EncolarMensajeBasico(string mensaje) => EncolarMensajeBasico("", mensaje);

    public static void EncolarMensajeBasico(string titulo, string mensaje, ImagenCacheable? img = null) =>
        Enqueue(
            new()
            {
                titulo = titulo,
                mensaje = mensaje,
                IconoRemoto = img,
            }
        );

    /// <summary>Shows a server's message, or for a shortage the way to make up for it.</summary>
    public static void EncolarMensajeBasicoServer(ErrorRedBase? err)
    {
        err ??= UnknownError();
        // A shortage counts as handled even when its offer is dropped, as in the premium edition,
        // so the server's text is not shown then either.
        if (!EnqueueShortage(err))
            EncolarMensajeBasico(err.titulo, err.mensaje, err.imagen);
    }

    /// <summary>Asks with a server's message. A shortage takes its place, and <paramref name="cb"/> is never called.</summary>
    public static void EncolarMensajeBasicoServerConfirmacion(ErrorRedBase? err, CallBackMensajeConfirmacion? cb)
    {
        // With no error given, the question is asked with the configured unknown-error message,
        // and cb still hears the answer.
        err ??= UnknownError();
        if (!EnqueueShortage(err))
            EncolarMensajeConfirmacion(err.titulo, err.mensaje, err.imagen, cb);
    }

    public static void EncolarMensajeConfirmacion(string titulo, string mensaje, CallBackMensajeConfirmacion? cb) =>
        Enqueue(Confirmation(titulo, mensaje, cb));

    public static void EncolarMensajeConfirmacion(
        string titulo,
        string mensaje,
        Texture icono,
        CallBackMensajeConfirmacion? cb
    ) => Enqueue(Confirmation(titulo, mensaje, cb, texture: icono));

    public static void EncolarMensajeConfirmacion(
        string titulo,
        string mensaje,
        ImagenCacheable? icono,
        CallBackMensajeConfirmacion? cb
    ) => Enqueue(Confirmation(titulo, mensaje, cb, remote: icono));

    /// <summary>
    /// Here icono is a key of the configuration's image dictionary, not a picture or a path.
    /// </summary>
    public static void EncolarMensajeConfirmacion(
        string titulo,
        string mensaje,
        string icono,
        CallBackMensajeConfirmacion? cb
    ) => Enqueue(Confirmation(titulo, mensaje, cb, entry: icono));

    /// <summary>Says that shields are short and offers the store, unless that very question is already waiting.</summary>
    public static void EncolarMensajeCompraEscudos()
    {
        if (Services.isPremium || State.ShieldsPrompt is not null)
            return;

        // Remembered before it is queued and until it is answered: a second shortage in between
        // adds nothing, and one after the answer asks again.
        State.ShieldsPrompt = Confirmation(
            I18N.Upper("mensaje_escudos_insuf_titulo"),
            I18N.GetString("mensaje_escudos_insuf_cuerpo"),
            aceptado =>
            {
                // Cleared on either answer, so that a refusal does not silence the next shortage.
                State.ShieldsPrompt = null;
                if (aceptado)
                    EncolarMensajeTiendaEscudos();
            },
            entry: "aviso_escudos"
        );
        Enqueue(State.ShieldsPrompt);
    }

    /// <summary>Says that cash is short and offers the store.</summary>
    public static void EncolarMensajeCompraCreditos() =>
        EnqueueOffer(
            Confirmation(
                I18N.Upper("mensaje_creditos_insuf_titulo"),
                I18N.GetString("mensaje_creditos_insuf_cuerpo"),
                aceptado =>
                {
                    // No record is kept of this question, so two calls before an answer queue it
                    // twice. The store joins the back of the general queue.
                    if (aceptado)
                        EncolarMensajeTiendaDinero();
                },
                entry: "aviso_cash"
            )
        );

    public static void EncolarMensajeTiendaEscudos() => EnqueueOffer(new(TiposPanelesMensajes.TiendaEscudos));

    public static void EncolarMensajeTiendaDinero() => EnqueueOffer(new(TiposPanelesMensajes.TiendaDinero));

    /// <summary>
    /// Opens a store before whatever else waits, for a pop-up whose answer asked for it: a level-up that came with an
    /// offer shows after the offer's store, not in its place.
    /// </summary>
    public static void QueueStoreFirst(bool cash)
    {
        if (Services.isPremium)
            return;
        // The copy must be taken before Clear. With A and B waiting and cash true, the queue
        // becomes TiendaDinero, A, B; the missions queue is untouched.
        var waiting = State.MensajesPendientes.ToArray();
        State.MensajesPendientes.Clear();
        Enqueue(new(cash ? TiposPanelesMensajes.TiendaDinero : TiposPanelesMensajes.TiendaEscudos));
        foreach (var message in waiting)
            Enqueue(message);
    }

    public static void EncolarMensajeEscudosGratis() => EnqueueOffer(new(TiposPanelesMensajes.EscudosGratis));

    public static void EncolarMensajeTienda() => Enqueue(new(TiposPanelesMensajes.Tienda));

    public static void EncolarMensajeTutorial(string titulo, string mensaje, string imagen) =>
        Enqueue(
            new(TiposPanelesMensajes.Tutorial)
            {
                titulo = titulo,
                mensaje = mensaje,
                DictIconoRemoto = imagen,
            }
        );

    public static void EncolarMensajeHabilidades() => Enqueue(new(TiposPanelesMensajes.Habilidades));

    public static void EncolarMensajeSubidaNvl(int escudosGan, Jugador_Recursos.NewObjects? desblTienda) =>
        Enqueue(new(TiposPanelesMensajes.SubidaNvl) { EscudosGanados = escudosGan, DesbloqTienda = desblTienda });

    public static void EncolarMensajeRecargaEnergia() => Enqueue(new MensajeGUIRecarga(eRecargables.ENERGIA));

    /// <summary>
    /// The answer goes to callbackRecarga, which also tells whether a video was seen; the plain
    /// callback stays null, so EsMensajeConfirmacion is false.
    /// </summary>
    public static void EncolarMensajeRecargaTickets(CallbackMensajeRecarga? callback = null) =>
        Enqueue(new MensajeGUIRecarga(eRecargables.TICKETS) { callbackRecarga = callback });

    public static void EncolarMensajeRecargaDia(CallbackMensajeRecarga callback) =>
        Enqueue(new MensajeGUIRecarga(eRecargables.DIA) { callbackRecarga = callback });

    /// <summary>
    /// The message keeps the caller's list itself. An option equal to df is marked as current, and
    /// cb is called only when an option is picked, not on cancel.
    /// </summary>
    public static void EncolarMensajeSelector(
        IReadOnlyList<object> op,
        object? df,
        MensajeGUISelector.CallBackMensajeSelector? cb,
        string titulo = ""
    ) =>
        Enqueue(
            new MensajeGUISelector
            {
                opciones = op,
                defecto = df,
                cbSelector = cb,
                titulo = titulo,
            }
        );

    /// <summary>Hears that a message will never be answered: it had no panel, or its scene has gone.</summary>
    internal static void Abandon(MensajeGUI mensaje)
    {
        // Compares references, so a panel that goes away with an older message does not clear a
        // newer shields question.
        if (mensaje == State.ShieldsPrompt)
            State.ShieldsPrompt = null;
    }

    static void Enqueue(MensajeGUI mensaje) => State.MensajesPendientes.Enqueue(mensaje);

    static void EnqueueWithMissions(MensajeGUI mensaje) => State.MensajesPendientesMisiones.Enqueue(mensaje);

    // The premium edition sells nothing.
    static void EnqueueOffer(MensajeGUI mensaje)
    {
        // A dropped offer is silent: the caller is not told, and a callback in the message is
        // never called.
        if (!Services.isPremium)
            Enqueue(mensaje);
    }

    static ErrorRedBase UnknownError() => Config.Localizacion.GetMensaje("error_desconocido");

    /// <summary>
    /// Returns whether the error is one of the four shortages, not whether a message was queued. A
    /// shields shortage while the question already waits still returns true.
    /// </summary>
    static bool EnqueueShortage(ErrorRedBase err)
    {
        // Tickets need a lambda because a method with an optional parameter does not convert to
        // Action.
        Action? remedy = err.tipoespecial switch
        {
            EErroresEspeciales.Mensaje_Energia => EncolarMensajeRecargaEnergia,
            EErroresEspeciales.Mensaje_Escudos => EncolarMensajeCompraEscudos,
            EErroresEspeciales.Mensaje_Tickets => () => EncolarMensajeRecargaTickets(),
            EErroresEspeciales.Mensaje_Cash => EncolarMensajeCompraCreditos,
            _ => null,
        };
        remedy?.Invoke();
        return remedy is not null;
    }

    /// <summary>
    /// The callers here give at most one of the three icon sources; the others stay null. With a
    /// null cb the panel type is still Confirmacion, though EsMensajeConfirmacion is false.
    /// </summary>
    static MensajeGUI Confirmation(
        string titulo,
        string mensaje,
        CallBackMensajeConfirmacion? cb,
        Texture? texture = null,
        ImagenCacheable? remote = null,
        string? entry = null
    ) =>
        new(TiposPanelesMensajes.Confirmacion)
        {
            titulo = titulo,
            mensaje = mensaje,
            callback = cb,
            IconoDirecto = texture,
            IconoRemoto = remote,
            DictIconoRemoto = entry,
        };

    /// <summary>
    /// Held by World.State rather than in static fields, so the queues and the open question belong
    /// to the current world.
    /// </summary>
    sealed class Queues
    {
        public readonly Queue<MensajeGUI> MensajesPendientes = [];
        public readonly Queue<MensajeGUI> MensajesPendientesMisiones = [];

        /// <summary>The not-enough-shields question that waits for its answer.</summary>
        public MensajeGUI? ShieldsPrompt;
    }
}
