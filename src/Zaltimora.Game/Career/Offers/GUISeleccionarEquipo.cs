/*
 * Runs the screen on which the player looks through club offers and takes or refuses one, with
 * Standalone choosing between two flows. In the first-club flow BeginState asks the server for the
 * offers, ShowList deals them out to the cards, and accepting moves on to the contract screen. In
 * the season-end flow SetupStandalone refreshes the screen and accepting goes through
 * ConfirmOffer. Both flows share ofertasEquipos and OfertaSeleccionada: a click on a card reaches
 * SeleccionarEquipo, which changes the selection first, because the buttons and the footballer are
 * then refreshed from it.
 */
namespace Zaltimora.Game.Career;

/// <summary>The clubs' offers: the first ones, on the way to the contract, or those that end a season.</summary>
public sealed partial class GUISeleccionarEquipo : GUIEstadoBase
{
    /// <summary>
    /// Null means not loaded, while an empty array means loaded without offers; SetupCreador asks
    /// the server only in the first case.
    /// </summary>
    Liga.OfertaEquipo[]? ofertasEquipos;
    Liga.OfertaEquipo? ofertaPremiumMostrada;

    /// <summary>Whether these are the offers at the end of a season.</summary>
    public bool Standalone { get; init; }

    public required SigningStage Stage { get; init; }
    public required IReadOnlyList<SelectorEquipo> SelectoresEquipo { get; init; }
    public required Widget PanelOfertaMultiple { get; init; }
    public required Button BotonAceptar { get; init; }
    public required Button BotonCancelar { get; init; }
    public required Button BotonAtras { get; init; }
    public required InfoOfertaSimple PanelOfertaSimple { get; init; }
    public required DatosEquipoActualEnOfertas PanelEquipoActual { get; init; }
    public required MutablesOfertaPremium ElementosMutablesOfertaPremium { get; init; }

    public Liga.OfertaEquipo? OfertaSeleccionada
    {
        get;
        private set
        {
            field = value;
            // The event goes out for the first premium offer selected; ofertaPremiumMostrada then
            // holds it, so picking another card and coming back sends nothing more.
            if (value is not { isPremium: true } || ofertaPremiumMostrada is not null)
                return;
            ofertaPremiumMostrada = value;
            AnalyticsZND.SendEvent($"OfertaPremium:Mostrada:{value.costeescudos}", value.costeescudos);
        }
    }

    public override void BeginState()
    {
        base.BeginState();
        Stage.ShowPressRoom();
        if (Standalone)
        {
            AnalyticsZND.SendEvent("OfertaLiga:Mostrada");
            SetupStandalone();
        }
        else
        {
            SetupCreador();
        }
    }

    public void LimpiarOfertas() => (ofertasEquipos, OfertaSeleccionada) = (null, null);

    public void SeleccionarEquipo(SelectorEquipo sel)
    {
        // A second click on the chosen card ends here, so nothing is redrawn.
        if (sel.Oferta == OfertaSeleccionada)
            return;
        OfertaSeleccionada = sel.Oferta;
        if (Standalone)
        {
            SetupStandalone();
            return;
        }

        foreach (var other in SelectoresEquipo.Where(card => card != sel))
            other.Desactivar();
        sel.Activar();
        ActualizarJugador();
        ActualizarBotones();
    }

    public void OnAceptar()
    {
        // Both accept buttons end here, and the selection stays set while the contract screen
        // opens.
        if (OfertaSeleccionada is not { } offer)
            return;
        if (Standalone)
            ConfirmOffer(offer);
        else
            CloseAndGotoState(ScreenNames.GUIFirmaContrato);
    }

    public void OnAtras()
    {
        if (Standalone)
        {
            Confirm("ligas_rechazaroferta", Config.Account.equipoactual, OnAtrasRealmente);
            return;
        }

        // The stage outlives this screen, so a kit tried on from an offer has to come off before
        // the league list opens.
        RestoreOwnKit();
        CloseAndGotoState(ScreenNames.GUISeleccionarLiga);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A card ignores clicks while its Controlador is null, so this link has to exist before
        // the first one.
        foreach (var card in SelectoresEquipo)
            card.Controlador = this;
    }

    static int GetIdLiga()
    {
        if (Scenes.Find<GUISeleccionarLiga>()?.LigaSeleccionada is { } league)
            return league.idliga;
        // Without a league the request still goes out, with -1 as its id.
        ZNDDebug.LogError("GetIdLiga: No hay liga seleccionada");
        return -1;
    }

    void SetupCreador()
    {
        PanelOfertaMultiple.Active = ofertasEquipos is not null;
        ActualizarBotones();
        // When the list is still loaded, the cards and the selection stay as they were and no
        // request is made.
        if (ofertasEquipos is not null)
            return;
        pnFullScreen.ShowLoading(true);
        StartRoutine(UtilidadesRedRegistro.GetOfertasIniciales(GetIdLiga(), GetOfertasIniciales));
    }

    void GetOfertasIniciales(ErrorRedBase error, Liga.OfertaEquipo[]? ofertas)
    {
        pnFullScreen.ShowLoading(false);
        // After an error ofertasEquipos stays null, so the next BeginState asks again.
        if (!error.isOK())
        {
            ColaMensajes.EncolarMensajeBasicoServer(error);
            return;
        }

        ShowList(ofertas ?? []);
        foreach (var card in SelectoresEquipo)
            card.Reset();
    }

    void ShowList(IEnumerable<Liga.OfertaEquipo> offers)
    {
        PanelOfertaMultiple.Active = true;
        // The order by club id decides which card gets which offer. With offers from clubs 40 and
        // 12 and three cards, the first card gets 12, the second 40 and the third null, which
        // hides it. An offer beyond the last card is not shown.
        ofertasEquipos = [.. offers.OrderBy(offer => offer.datosequipo.idequipo)];
        foreach (var (index, card) in SelectoresEquipo.Index())
            card.Oferta = ofertasEquipos.ElementAtOrDefault(index);
    }

    void ActualizarBotones()
    {
        var (offer, count) = (OfertaSeleccionada, ofertasEquipos?.Length ?? 1);
        // In the first-club flow even a premium offer keeps the plain accept button; the two
        // accept buttons are never active together.
        var costsShields = Standalone && offer is { isPremium: true };
        BotonAceptar.Active = offer is not null && !costsShields;
        ElementosMutablesOfertaPremium.btnAceptarEscudos.Active = costsShields;
        // The && binds before the ||. Back is there throughout the first-club flow, but at a
        // season's end it needs an open offer out of two or more. A lone offer gets Cancel
        // instead, if its rechazable is 1.
        BotonAtras.Active = !Standalone || count >= 2 && offer is not null;
        BotonCancelar.Active = Standalone && count == 1 && offer is { rechazable: 1 };
    }

    void ActualizarJugador()
    {
        Stage.ShowClub(OfertaSeleccionada?.datosequipo.datosbaseequipo);
        // Without a kit the footballer keeps what he has on, though the crests behind him have
        // already changed.
        if (OfertaSeleccionada?.datosequipo.equipacionoficial is { } kit)
            Stage.View.Show(Standalone ? DatosJugador.Jugador.fisico : null, kit);
        else
            ZNDDebug.LogWarning("GUIEquipoInicial:ActualizarJugador. Equipamiento es null o no hay oferta!");
    }

    void RestoreOwnKit()
    {
        Stage.ShowClub(null);
        Stage.Character.LoadConfig();
        Stage.Character.HidePartType(Character.BallType, unload: true);
    }

    /// <summary>The panel of one offer.</summary>
    public sealed record InfoOfertaSimple(Widget Panel, ClubWidgets Club, TermsWidgets Terms);

    /// <summary>The panel of the player's own club, to compare an offer with.</summary>
    public sealed record DatosEquipoActualEnOfertas(Widget Panel, ClubWidgets Club);
}
