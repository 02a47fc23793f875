/*
 * Runs the mailbox screen: three tabs over one list, a letter that takes the list's place, and the
 * requests that delete letters or accept recharges. Each view is built by ConfigurarComponentes,
 * which resets the widgets through ShowLetter, rebuilds the rows and refreshes the tab counts.
 * Rows call back into OnAbrirMail and OnCheckMail. Deletions and acceptances pass through Send,
 * and the player's stored mailbox changes only after the server has said yes. The category on view
 * and the ticked ids are kept here, apart from the rows, which do not outlive a change of view.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The mailbox: the letters of one category, or the friends' recharge mail.</summary>
public sealed class GUIMail : GUIEstadoBase
{
    const CategoriasMensajesMail Notificacion = CategoriasMensajesMail.Notificacion;
    const CategoriasMensajesMail Retos = CategoriasMensajesMail.Retos;

    /// <summary>
    /// Ids of the ticked recharge mails, in two lists because the request takes requests and
    /// deliveries apart. They outlast the rows, so IsTicked can restore the ticks when the list is
    /// rebuilt.
    /// </summary>
    readonly List<string> idsSolicitudes = [];
    readonly List<string> idsRecogidas = [];
    /// <summary>
    /// Null stands for no single category: ShowMessages then lists every letter, TabOf gives no
    /// tab, and BorrarTodos deletes them all. The recharge view leaves this value alone.
    /// </summary>
    CategoriasMensajesMail? CategoriaActual;
    MensajeMail mensajeEnProceso = new();

    public required Func<MensajeMailController> PrefabMail { get; init; }
    public required ScrollView gListadoMails { get; init; }
    public required WidgetsCartaMail cartaEmergente { get; init; }
    public required MailTab NotificationsTab { get; init; }
    public required MailTab RivalsTab { get; init; }
    public required MailTab RechargesTab { get; init; }
    public required Widget CloseButton { get; init; }
    public required Widget btnAtras { get; init; }
    public required Widget btnBorrarTodo { get; init; }
    public required Widget btnBorrarMensaje { get; init; }
    public required Widget lbSinMensajes { get; init; }
    public required Widget btnsRecarga { get; init; }
    public required Checkbox SelectAllBox { get; init; }

    /// <summary>
    /// Creates the mailbox on first use when the player has none, so no reader here has to test for
    /// null.
    /// </summary>
    static ListaMensajesMail Mailbox => DatosJugador.Jugador.mensajesMail ??= new();

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo("fondocrearavatar");
        CategoriaActual = null;
        ClearTicks();

        // The first match decides the opening tab. With no recharges, two read Retos and one
        // unread Notificacion, the notifications open; once that one is read, the same mailbox
        // opens on Retos.
        if (Mailbox.GetCuentaMensajesRecarga() > 0 || Mailbox.GetCuentaMensajes() == 0)
            OnFiltrarRecargas();
        else if (Mailbox.GetCuentaMensajesSinLeer(Retos) > 0)
            OnFiltrarRetos();
        else if (Mailbox.GetCuentaMensajesSinLeer(Notificacion) > 0 || Mailbox.GetCuentaMensajes(Retos) == 0)
            OnFiltrarNotificaciones();
        else
            OnFiltrarRetos();
    }

    public override void EndState()
    {
        base.EndState();
        pnFullScreen.OcultarFondo();
    }

    public void OnFiltrarRetos() => ShowMessages(Retos);

    public void OnFiltrarNotificaciones() => ShowMessages(Notificacion);

    public void OnFiltrarRecargas()
    {
        ConfigurarComponentes(Mailbox.mensajesrecarga, RechargesTab);
        // Must follow ConfigurarComponentes, whose ShowLetter(false) hides these buttons.
        btnsRecarga.Active = Mailbox.mensajesrecarga.Count > 0;
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIPrincipal);

    public void OnAbrirMail(MensajeMail mail)
    {
        mensajeEnProceso = mail;
        ShowLetter(true);
        // Comes after ShowLetter, which hides btnIrA; Asignar shows it again when the letter has
        // somewhere to lead.
        cartaEmergente.Asignar(mail);
        if (mail.leido)
            return;

        // Marked before the request goes out, and with no callback the answer changes nothing
        // here. A letter already read returns above and sends no request.
        mail.leido = true;
        ShowCounts(TabOf(CategoriaActual));

        // On the data store, so that it goes out even if the letter's link takes the player away at once.
        DatosJugador.ObtenerDatosJugador().StartRoutine(UtilidadesRedMail.SetMailLeido(mail, null));
    }

    /// <summary>
    /// Rebuilds the list instead of just uncovering it, so a letter read a moment ago loses its
    /// unread look and a deleted one its row.
    /// </summary>
    public void OnCerrarMail() => ShowMessages(CategoriaActual);

    public void OnIrA() => mensajeEnProceso.OnCambiarSeccion(true);

    public void OnIntentoBorrarMensaje() =>
        Delete(
            "confirmacionborradomensajemail",
            reply => UtilidadesRedMail.BorrarMensaje(mensajeEnProceso, reply),
            () => Mailbox.mensajes.Remove(mensajeEnProceso)
        );

    public void OnIntentoBorrarTodos() =>
        Delete(
            "confirmacionborradotodomensajemail",
            reply => UtilidadesRedMail.BorrarTodos(CategoriaActual, reply),
            () =>
            {
                Mailbox.Remove(CategoriaActual);
                // Removed calls OnCerrarMail next, which with null lists whatever is left in the
                // other categories and leaves no tab checked.
                CategoriaActual = null;
            }
        );

    public void OnCheckMail(MensajeMailRecarga mail, bool isChecked)
    {
        var ticks = TicksOf(mail);
        // Removing first keeps an id from being listed twice when a tick is reported again. A mail
        // at any other stage has no list and is ignored.
        ticks?.Remove(mail.id);
        if (isChecked)
            ticks?.Add(mail.id);
    }

    /// <summary>
    /// Only sets the boxes; the ids are recorded by the Changed handler that each recharge row ties
    /// to OnCheckMail.
    /// </summary>
    public void OnMarcarTodos(bool value) =>
        gListadoMails.FindAll<MensajeMailController>().ForEach(row => row.cbAceptarSolicitud.IsChecked = value);

    public void OnAceptarRecargas()
    {
        if (idsSolicitudes.Count + idsRecogidas.Count > 0)
            Send(
                reply => UtilidadesRedMail.AceptarSolicitudesRecarga(idsSolicitudes, idsRecogidas, reply),
                OnRechargesAccepted
            );
    }

    /// <summary>
    /// Returns the list itself and not a copy: OnCheckMail changes it, and OnRechargesAccepted
    /// compares it by reference.
    /// </summary>
    List<string>? TicksOf(MensajeMailRecarga mail) =>
        mail.etapa switch
        {
            MensajeMailRecarga.EEtapasMailRecarga.Solicitud => idsSolicitudes,
            MensajeMailRecarga.EEtapasMailRecarga.Entrega => idsRecogidas,
            _ => null,
        };

    bool IsTicked(MensajeMailRecarga mail) => TicksOf(mail)?.Contains(mail.id) == true;

    void ClearTicks()
    {
        SelectAllBox.IsChecked = false;
        idsSolicitudes.Clear();
        idsRecogidas.Clear();
    }

    void OnRechargesAccepted(ErrorRedBase result)
    {
        ColaMensajes.EncolarMensajeBasicoServer(result);
        // Runs before the mails and ticks are cleared, since both are needed to tell what was
        // accepted. A ticked energy request is logged as RecargaFacebook:Aceptar:ENERGIA.
        foreach (var mail in Mailbox.mensajesrecarga.Where(IsTicked))
            AnalyticsZND.SendEvent(
                $"RecargaFacebook:{(TicksOf(mail) == idsSolicitudes ? "Aceptar" : "Recoger")}:{mail.tipo}"
            );

        Mailbox.RemoveRecargas(idsSolicitudes, idsRecogidas);
        ClearTicks();
        OnFiltrarRecargas();
    }

    /// <summary>
    /// Asks first, and only a yes sends the request. The remove action waits for the server's
    /// acceptance, so a refused deletion leaves the letter in the list.
    /// </summary>
    void Delete(string questionKey, Func<CallbackGen<string>, Routine> request, Action remove)
    {
        ColaMensajes.EncolarMensajeConfirmacion(
            I18N.GetString(questionKey),
            "",
            accepted =>
            {
                if (accepted)
                    Send(request, Removed);
            }
        );

        void Removed(ErrorRedBase _)
        {
            remove();
            OnCerrarMail();
        }
    }

    void Send(Func<CallbackGen<string>, Routine> request, Action<ErrorRedBase> accepted)
    {
        pnFullScreen.ShowLoading(true);
        StartRoutine(
            request(
                (result, _) =>
                {
                    // The loading cover goes on either outcome. On failure only the server's
                    // message is queued, and ticks and letters stay as they were for another try.
                    pnFullScreen.ShowLoading(false);
                    if (result.isOK())
                        accepted(result);
                    else
                        ColaMensajes.EncolarMensajeBasicoServer(result);
                }
            )
        );
    }

    void ShowMessages(CategoriasMensajesMail? category)
    {
        CategoriaActual = category;
        var messages = category is { } only ? Mailbox.GetMensajesCategoria(only) : Mailbox.mensajes;
        ConfigurarComponentes(messages, TabOf(category));
        // Set after ConfigurarComponentes, which has just hidden it.
        btnBorrarTodo.Active = messages.Count > 0;
    }

    void ConfigurarComponentes(IReadOnlyList<MensajeMailBasico> mails, MailTab? open)
    {
        ShowLetter(false);
        gListadoMails.Items.DestroyChildren();
        // FechaSpan is the mail's age, so ascending order puts the newest first.
        foreach (var mail in mails.OrderBy(mail => mail.FechaSpan))
        {
            var row = PrefabMail();
            gListadoMails.Items.Add(row.Node.Named(mail.id));
            if (mail is MensajeMailRecarga recharge)
                row.Asignar(recharge, IsTicked(recharge), this);
            else
                row.Asignar((MensajeMail)mail, this);
        }

        lbSinMensajes.Active = mails.Count == 0;
        ShowCounts(open);
    }

    MailTab? TabOf(CategoriasMensajesMail? category) =>
        category is null ? null
        : category == Retos ? RivalsTab
        : NotificationsTab;

    void ShowCounts(MailTab? open)
    {
        // This tab counts unread letters only, while the other two count all they hold, so reading
        // a letter lowers just this number.
        NotificationsTab.Show(Mailbox.GetCuentaMensajesSinLeer(Notificacion), open);
        RivalsTab.Show(Mailbox.GetCuentaMensajes(Retos), open);
        RechargesTab.Show(Mailbox.GetCuentaMensajesRecarga(), open);
    }

    void ShowLetter(bool show)
    {
        cartaEmergente.Carta.Active = btnAtras.Active = btnBorrarMensaje.Active = show;
        gListadoMails.Active = CloseButton.Active = !show;
        // These three are hidden in both views, and the caller then shows those that apply, so
        // every caller has to set them after this call.
        btnBorrarTodo.Active = btnsRecarga.Active = cartaEmergente.btnIrA.Active = false;
    }
}

/// <summary>One of the mailbox's tabs, with its count.</summary>
public sealed record MailTab(Checkbox Button, Widget Bubble, Label Count)
{
    /// <summary>
    /// With no open tab the comparison is false for each, and all three end up unchecked.
    /// </summary>
    public void Show(int count, MailTab? open) =>
        (Count.Text, Bubble.Active, Button.IsChecked) = ($"{count}", count > 0, open == this);
}

/// <summary>The open letter.</summary>
public sealed class WidgetsCartaMail
{
    public required Widget Carta { get; init; }
    public required Label lbTitulo { get; init; }
    public required Label lbCuerpo { get; init; }
    public required Label lbFecha { get; init; }
    public required Picture spIconoCategoria { get; init; }
    public required UIRemoteTexture spImagenMail { get; init; }
    public required Button btnIrA { get; init; }

    public void Asignar(MensajeMail mail)
    {
        (lbTitulo.Text, lbCuerpo.Text, lbFecha.Text) = (mail.titulo, mail.cuerpo, mail.Fecha);
        spIconoCategoria.Sprite = MensajeMailController.IconOf(mail);
        // A letter without a picture of its own gets the configured default.
        spImagenMail.LoadTexture(Config.CDN, mail.imagen ?? Config.Imagenes?.defaultmail);
        btnIrA.Active = !string.IsNullOrEmpty(mail.seccion) || !string.IsNullOrEmpty(mail.url);
    }
}
