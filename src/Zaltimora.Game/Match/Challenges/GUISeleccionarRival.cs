/*
 * Presents the player and the rival held in Retos, shows what the match costs and starts it.
 * BeginState launches ShowPlayer and ShowRival side by side; ShowRival downloads the rival's
 * details if Retos lacks them, dresses his figure and only then has ActualizarBotones show the
 * play button. GoPlayChallenge checks energy or tickets before it loads the match scene. Retos and
 * Torneos decide the kind of match, and with it the price, the kits and the way back.
 */
namespace Zaltimora.Game.Match;

/// <summary>The two footballers face to face, and the price of the match. Every match is entered from here.</summary>
public sealed class GUISeleccionarRival : GUIEstadoBase
{
    const int NotificationMargin = 20;

    public required Label LabelTitulo { get; init; }
    public required Contender Jugador1 { get; init; }
    public required Contender Jugador2 { get; init; }
    public required Label LabelNivelJugador { get; init; }
    public required DifficultyBadge LabelNivelOponente { get; init; }
    public required IReadOnlyList<SkillPanel> SkillPanels { get; init; }
    public required Button BotonJugar { get; init; }
    public required Picture CostIcon { get; init; }
    public required Label LabelTickets { get; init; }
    public required Button BotonSeleccionar { get; init; }
    public required Button ChangeRivalButton { get; init; }
    public required Label LabelSeleccionarOponente { get; init; }
    public required Widget SpinnerCargandoRival { get; init; }

    /// <summary>Lies over the rival's figure, which is tinted <see cref="Silhouette"/>, while he is unknown.</summary>
    public required Widget UnknownRival { get; init; }
    public required Colour Silhouette { get; init; }

    static bool IsTournament => Torneos.TorneoSeleccionado is not null;

    static int TicketCost => Retos.IdLiga > 0 ? Retos.ticketsPartidoLiga : Config.Rules.costeticketsretos;

    static bool WearsTeamKits => KORF_Settings.Instance.Franquicia != "korf" && Retos.TipoRetoActual == TipoReto.LIGA;

    static Equipo? OwnTeamKit => Config.Cuenta?.equipoactual?.equipacionoficial;

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.OcultarFondo();
        LabelTitulo.Text = I18N.GetString(
            Retos.TipoRetoActual switch
            {
                TipoReto.LIGA => "retos_liga",
                TipoReto.BOSS => "retos_boss",
                TipoReto.TORNEO => "retos_torneo",
                TipoReto.COPA => "retos_copa",
                _ => "retos_reto",
            }
        );
        Jugador1.Figure.Controls.CambiarZoom(EPosicionesCamaraJugador.Camiseta, fijar: true);
        Jugador2.Figure.Controls.CambiarZoom(EPosicionesCamaraJugador.Camiseta, fijar: true);
        StartRoutine(ShowPlayer());
        StartRoutine(ShowRival());
    }

    public void GoSelectRival() => CloseAndGotoState(ScreenNames.GUIMenuRival);

    public void GoPlayChallenge()
    {
        // FindShortage answers with the message to queue, or null when nothing is lacking. With a
        // message already waiting nothing is queued, so repeated taps do not pile up offers.
        if (FindShortage() is { } offerRecharge)
        {
            if (!ColaMensajes.TieneMensajesPendientes())
                offerRecharge();
            return;
        }
        // A career match is checked against energy, not tickets, so it leaves the ticket
        // notification alone.
        if (!Retos.isDeCarrera)
            NotificarRecargaTickets(Retos.IdLiga > 0 ? Retos.ticketsPartidoLiga : 1);
        StateManager.Instance.LoadLevel(SceneNames.JugarReto);
    }

    public void BackButtonPressed()
    {
        // A career goes back to another scene; the rest only change the screen. The tournament is
        // tested before the league, so it wins if both are set.
        if (Retos.isDeCarrera)
            StateManager.Instance.LoadLevel(SceneNames.Carrera);
        else
            CloseAndGotoState(
                IsTournament ? ScreenNames.GUIMenuRival
                : Retos.IdLiga > 0 ? ScreenNames.GUILigas
                : ScreenNames.GUIRetos
            );
    }

    static Action? FindShortage()
    {
        var recursos = DatosJugador.Jugador.recursos;
        if (Retos.isDeCarrera)
            return recursos.energiaactual < Retos.energiaTrabajo ? ColaMensajes.EncolarMensajeRecargaEnergia : null;
        // Tournament matches are let through without a look at the tickets. Elsewhere an exact
        // amount is enough: 3 tickets for a cost of 3 give null.
        return !IsTournament && recursos.ticketsactual < TicketCost
            ? () => ColaMensajes.EncolarMensajeRecargaTickets()
            : null;
    }

    static void NotificarRecargaTickets(int cantidad)
    {
        var recursos = DatosJugador.Jugador.recursos;
        // Waits for the tickets missing from the maximum plus the given number: with 1 given, a
        // maximum of 5 and 3 in hand, 1 + 5 - 3 = 3 intervals. The margin puts the message a
        // little after the last of them.
        PushMsgManager.PushLocalNotification(
            (cantidad + recursos.ticketsmaxima - recursos.ticketsactual) * Config.Rules.intervalotickets
                + NotificationMargin,
            "notif_tickets",
            I18N.GetString("notif_tickets_cuerpo"),
            I18N.GetString("notif_tickets_accion")
        );
    }

    /// <summary>His club's strip, with his own boots and ball, as he will wear it in the match.</summary>
    static Equipo? TeamKitOf(DetalleRival rival) =>
        rival.equipacionoficial is null ? null : MatchKit.InClubColours(rival.equipacion, rival.equipacionoficial);

    Routine ShowPlayer()
    {
        yield return DatosJugador.Settled;
        Jugador1.ShowPlayer(WearsTeamKits ? OwnTeamKit : null);
        LabelNivelJugador.Text = $"{I18N.Upper("nivel")} {DatosJugador.Jugador.recursos.nivel}";

        var skills = DatosJugador.Jugador.GetHabilidadesConEquipoActual();
        foreach (var panel in SkillPanels)
        {
            panel.ValorJugador.Text = $"{panel.Skill.Of(skills)}";
            panel.Candado.Active = Retos.RivalSeleccionado is not null;
        }
    }

    Routine ShowRival()
    {
        var rival = Retos.RivalSeleccionado;
        Jugador2.Introduce(rival);
        (Jugador2.Figure.Colour, UnknownRival.Active) = (Silhouette, rival is null);
        SpinnerCargandoRival.Active = rival is not null;
        ActualizarBotones(isReady: false);

        // Details already in Retos are used again without a request. Otherwise the routine waits
        // here for the request, whose callback stores them or queues an error.
        if (rival is not null && Retos.DetallesRival is null)
            yield return StartRoutine(
                Retos.isDeCarrera
                    ? UtilidadesRedRetos.GetDetalleBoss(ObtenerDetallesPersonaje)
                    : UtilidadesRedRetos.GetDetalleRival(rival.idusuario, rival.idjuego, ObtenerDetallesPersonaje)
            );

        // Read again after the wait: a failed request leaves it null, and even a rival with a name
        // then gets the anonymous figure below and no play button.
        if (Retos.DetallesRival is { } details)
        {
            // A league rival who changes into the second kit for the match is shown in it here already.
            var kit = WearsTeamKits || (Retos.IdLiga > 0 && SecondKit.IsWornBy(details));
            // TeamKitOf gives null for a rival without an official kit, and Dress then uses his
            // own. The silhouette tint stays until this has finished, so he is not seen in colour
            // while he is being dressed.
            yield return StartRoutine(Jugador2.Dress(details, kit ? TeamKitOf(details) : null));
            Jugador2.Figure.Colour = Colour.White;
            ActualizarBotones(isReady: true);
        }
        else
        {
            // An anonymous rival: plain looks, and every part of a kit in the plain cloth.
            yield return Jugador2.Figure.Show(new Character.SkinOptions().ToFisico(), DatosJugador.Jugador.equipo);
            Jugador2.Figure.Character.SetOverrideMaterial();
            Jugador2.Figure.Character.HideShowPartGroups();
            // Needed when the download failed, as the overlay was switched off above for a known
            // rival.
            UnknownRival.Active = true;
        }
        SpinnerCargandoRival.Active = false;
    }

    static void ObtenerDetallesPersonaje(ErrorRedBase error, DetalleRival? status)
    {
        if (error.isOK())
            Retos.DetallesRival = status;
        else
            ColaMensajes.EncolarMensajeBasicoServer(error);
    }

    void ActualizarBotones(bool isReady)
    {
        var (isCareer, hasRival) = (Retos.isDeCarrera, Retos.RivalSeleccionado is not null);
        // A career, tournament or league match hides both buttons; a plain challenge shows one of
        // them, depending on whether a rival is chosen.
        var mayChoose = !isCareer && !IsTournament && Retos.IdLiga <= 0;
        (BotonSeleccionar.Active, ChangeRivalButton.Active) = (mayChoose && !hasRival, mayChoose && hasRival);
        LabelSeleccionarOponente.Active = !isCareer && !hasRival;

        // In a career the difficulty comes with the details, so the badge stays hidden until they
        // arrive; otherwise it is known from the chosen rival. The 0 passed for null is not seen,
        // as the badge is inactive then.
        var difficulty = isCareer ? Retos.DetallesRival?.niveldesafio : Retos.RivalSeleccionado?.niveldesafio;
        LabelNivelOponente.Active = difficulty is not null;
        LabelNivelOponente.Show(difficulty ?? 0);

        BotonJugar.Active = isReady;
        LabelTickets.Parent!.Active = isCareer || !IsTournament;
        (CostIcon.Sprite, LabelTickets.Text) = isCareer
            ? (Icons.Energy, $"{Retos.energiaTrabajo}")
            : (Icons.Ticket, $"{TicketCost}");
    }

    /// <summary>One of the player's skills. The rival's stays under a padlock until the match is over.</summary>
    public sealed record SkillPanel(Skill Skill, Label ValorJugador, Widget Candado);
}
