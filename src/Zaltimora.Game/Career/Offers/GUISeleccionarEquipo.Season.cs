/*
 * Shows the offers and sends the player's decision to the server. SetupStandalone shows one offer
 * or the list, depending on OfertaSeleccionada. ConfirmOffer leads through OnAceptarRealmente to
 * Answer, and a refusal gets there through OnAtrasRealmente. When the server agrees,
 * OnAceptadaOferta moves on to the presentation and OnRechazarOferta to the leagues; on an error a
 * message appears and the screen stays.
 */
namespace Zaltimora.Game.Career;

// The offers at the end of a season, whose answer goes to the server.
public sealed partial class GUISeleccionarEquipo
{
    const string OwnFranchise = "korf";

    /// <summary>Goes back from one offer to the list.</summary>
    public void Deseleccionar()
    {
        // With a single offer SetupStandalone selects it again at once, so the list appears only
        // when there are several or none.
        OfertaSeleccionada = null;
        SetupStandalone();
    }

    static string NameOf(DatosEquipoActualCuenta? club) => club?.datosbaseequipo?.nombreequipo ?? "";

    static ErrorRedBase Message(string key, params ReadOnlySpan<object?> values)
    {
        var message = Config.Localizacion.GetMensaje(key);
        message.mensaje = I18N.Fill(message.mensaje, values);
        return message;
    }

    static void Confirm(string key, DatosEquipoActualCuenta? club, MensajeGUI.CallBackMensajeConfirmacion answer) =>
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(Message(key, NameOf(club)), answer);

    [BuildsNames(ContentKind.Preference, "KORF:MensajeManager:mensaje_manager_{ascenso|descenso|permanencia}")]
    static void MostrarManager(Liga.OfertaEquipo offer)
    {
        // Without a current club there is no division to compare the offer's with.
        if (KORF_Settings.Instance.Franquicia == OwnFranchise || Config.Account.equipoactual is not { } own)
            return;
        // A lower level is a better division: from level 3 to an offer at level 2 the difference
        // is -1, a promotion.
        var key = (offer.datosequipo.niveldivision - own.niveldivision) switch
        {
            < 0 => "mensaje_manager_ascenso",
            > 0 => "mensaje_manager_descenso",
            0 => "mensaje_manager_permanencia",
        };
        // Remembered by kind of move, not by offer, so a second promotion brings no message.
        var seenKey = $"KORF:MensajeManager:{key}";
        if (Prefs.GetInt(seenKey) != 0)
            return;
        ColaMensajes.EncolarMensajeBasicoServer(Message(key, NameOf(offer.datosequipo)));
        Prefs.SetInt(seenKey, 1);
    }

    void SetupStandalone()
    {
        var offers = DatosJugador.Jugador.liga?.ofertaspendientes ?? [];
        if (offers is [])
            ZNDDebug.LogWarning("GUIEquipoInicial: No hay ofertas iniciales");
        if (offers is [var only])
            OfertaSeleccionada = only;

        PanelOfertaSimple.Panel.Active = OfertaSeleccionada is not null;
        // Everything optional is switched off first, because ShowSingle only turns on what its
        // offer needs and would otherwise leave traces of the one before.
        PanelOfertaMultiple.Active = PanelEquipoActual.Panel.Active = false;
        ElementosMutablesOfertaPremium.DesaplicarOfertaPremium();
        if (OfertaSeleccionada is { } offer)
        {
            ShowSingle(offer);
        }
        else
        {
            ShowList(offers);
            Stage.ShowClub(null);
            Stage.View.Show(DatosJugador.Jugador.fisico, DatosJugador.Jugador.equipo);
        }

        ActualizarBotones();
    }

    void ShowSingle(Liga.OfertaEquipo offer)
    {
        PanelOfertaSimple.Club.Show(offer);
        PanelOfertaSimple.Terms.Show(offer);
        // The player's own club appears beside the offer for comparison, but not when the offer
        // comes from that same club.
        if (
            DatosJugador.Jugador.liga is { } league
            && league.GetMio() is { } own
            && own.id != offer.datosequipo.idequipo
        )
        {
            PanelEquipoActual.Panel.Active = true;
            PanelEquipoActual.Club.ShowOwn(league, own);
        }

        ActualizarJugador();
        if (offer.isPremium)
        {
            ElementosMutablesOfertaPremium.AplicarOfertaPremium(offer);
            ColaMensajes.EncolarMensajeBasicoServer(
                Message("oferta_mensaje_oferta_premium", NameOf(offer.datosequipo), offer.costeescudos)
            );
        }

        MostrarManager(offer);
    }

    void ConfirmOffer(Liga.OfertaEquipo offer)
    {
        // The question is skipped when there is one offer and its rechazable is not 1; that offer
        // is accepted straight away. Several offers always bring the question.
        if (ofertasEquipos is { Length: not 1 } || offer.rechazable == 1)
            Confirm("ligas_confirmaroferta", offer.datosequipo, OnAceptarRealmente);
        else
            OnAceptarRealmente(true);
    }

    void OnAceptarRealmente(bool aceptada)
    {
        // The selection is read again here, since the answer to the question comes later through a
        // callback.
        if (!aceptada || OfertaSeleccionada is not { } offer)
            return;
        // Too few escudos leads to the purchase message, and nothing is sent.
        if (DatosJugador.Jugador.recursos.escudos < offer.costeescudos)
            ColaMensajes.EncolarMensajeCompraEscudos();
        else
            Answer(offer.datosequipo.idequipo, accept: true, league => OnAceptadaOferta(offer, league));
    }

    void OnAtrasRealmente(bool aceptada)
    {
        if (!aceptada)
            return;
        RestoreOwnKit();
        // A refusal names the player's present club, or 0 if he has none.
        Answer(Config.Account.equipoactual?.idequipo ?? 0, accept: false, OnRechazarOferta);
    }

    /// <summary>
    /// The loading cover goes up before the request and comes down on success and failure alike.
    /// The accepted callback runs on success alone, so local data changes only after the server has
    /// agreed.
    /// </summary>
    void Answer(int club, bool accept, Action<Liga?> accepted)
    {
        pnFullScreen.ShowLoading(true);
        StartRoutine(
            UtilidadesRedLigas.SeleccionarOferta(
                club,
                accept,
                (error, league) =>
                {
                    pnFullScreen.ShowLoading(false);
                    if (error.isOK())
                        accepted(league);
                    else
                        ColaMensajes.EncolarMensajeBasicoServer(error);
                }
            )
        );
    }

    void OnAceptadaOferta(Liga.OfertaEquipo offer, Liga? liga)
    {
        // Compared before the account is overwritten: staying at the same club is not reported as
        // a transfer.
        if (Config.Account.equipoactual?.idequipo != offer.datosequipo.idequipo)
        {
            Config.Account.equipoactual = offer.datosequipo;
            ReportTransfer(offer);
        }

        Liga.ProcesarOfertas(liga);
        var show = (GUIPresentacionEquipo)StateManager.Instance.GetStateObject(ScreenNames.GUIPresentacionEquipo)!;
        // The names are filled in before the change of state, as BeginState starts the show
        // without setting them.
        show.Setup(Config.Account.nombreusuario, NameOf(offer.datosequipo));
        Stage.Hide();
        CloseAndGotoState(ScreenNames.GUIPresentacionEquipo);
    }

    void OnRechazarOferta(Liga? liga)
    {
        ReportPremiumRefused();
        AnalyticsZND.SendEvent("OfertaLiga:Rechazada");
        Liga.ProcesarOfertas(liga);
        StateManager.Instance.LoadLevel(SceneNames.Retos, ScreenNames.GUILigas);
    }

    void ReportTransfer(Liga.OfertaEquipo offer)
    {
        if (offer.isPremium)
        {
            AnalyticsZND.SendEvent("EscudosGastados:OfertaEquipoPremium", offer.costeescudos);
            AnalyticsZND.SendEvent($"OfertaPremium:Aceptada:{offer.costeescudos}");
        }
        else
        {
            // Taking an ordinary offer also counts as refusing the premium one, if one was shown.
            ReportPremiumRefused();
        }

        AnalyticsZND.SendAmount("DineroGanado:OfertaEquipo", offer.creditos);
        AnalyticsZND.SendAmount("EscudosGanados:OfertaEquipo", offer.escudos);
        AnalyticsZND.SendEvent("OfertaLiga:Aceptada");
        AnalyticsZND.nombreLiga = "";
        AnalyticsZND.EquipoSeleccionado(offer.datosequipo.idequipo, NameOf(offer.datosequipo));
        AnalyticsZND.LigaSeleccionada(offer.idliga);
        AnalyticsZND.AceptarOferta();
    }

    void ReportPremiumRefused()
    {
        if (ofertaPremiumMostrada is { } premium)
            AnalyticsZND.SendEvent($"OfertaPremium:Rechazada:{premium.costeescudos}");
    }
}
