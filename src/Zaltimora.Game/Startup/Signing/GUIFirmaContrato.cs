/*
 * Shows the chosen club's offer as a contract and, when it is signed, registers the footballer.
 * BeginState fills the sheet from the offer, or turns back to the league choice when there is
 * none. OnAceptar starts AnimacionFirma, which plays the signature while the request built by
 * Describe is sent; PersonajeCreado stores the answer, and only then does the game go home. The
 * flag firmaOn guards the time between, and ShowSigning is the one place that sets it.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The first contract. Signing it registers the footballer and leads home.</summary>
public sealed class GUIFirmaContrato : GUIEstadoBase
{
    const string PortraitUploadedKey = "Zaltimora.ScreenshotTaken";
    const string Nameless = "JUGADOR";
    const float FirmaTimeout = 0.5f;

    bool firmaOn;

    public required SigningStage Stage { get; init; }
    public required Label LabelNombreJugador { get; init; }
    public required Label LabelPosicionJugador { get; init; }
    public required Label LabelEquipo { get; init; }
    public required Label LabelContratoJugador { get; init; }
    public required Label LabelDineroInicial { get; init; }
    public required Label LabelEscudosInicial { get; init; }
    public required IReadOnlyDictionary<Skill, Label> SkillLabels { get; init; }
    public required UIEscudoConfigurable Escudo { get; init; }
    public required Picture TexturaRetrato { get; init; }
    public required Widget FirmaJugador { get; init; }
    public required Label SignatureLabel { get; init; }
    public required Button BotonFirmar { get; init; }
    public required Button BotonAtras { get; init; }

    static GUICreadorPersonajes Creator => Scenes.Find<GUICreadorPersonajes>()!;

    /// <summary>
    /// The player's own choice comes first, then the franchise offer of the configuration; null
    /// when there is neither. It is looked up anew at each read, so OnAceptar takes it once and
    /// passes it on.
    /// </summary>
    static Liga.OfertaEquipo? Offer =>
        Scenes.Find<GUISeleccionarEquipo>()?.OfertaSeleccionada ?? Config.Rules.ofertafranquicia;

    public override void BeginState()
    {
        base.BeginState();
        Stage.Hide();
        pnFullScreen.MostrarFondo(GUICreadorPersonajes.Background);
        TexturaRetrato.Texture = Stage.LastScreenShot;
        ShowSigning(false);
        if (Offer is { } offer)
        {
            ActualizarDatos(offer);
            if (offer.datosequipo.equipacionoficial is { } kit)
                StartRoutine(PortraitIn(kit));
            return;
        }

        ZNDDebug.LogWarning("No hay ofertas disponibles seleccionadas !");
        CloseAndGotoState(ScreenNames.GUISeleccionarLiga);
    }

    /// <summary>The contract's photo shows him in the shirt of the club that he has just chosen.</summary>
    Routine PortraitIn(Equipo kit)
    {
        // The picture is fetched after the inner routine has ended; read earlier, LastScreenShot
        // would still be the old one.
        yield return StartRoutine(Stage.TakePortraitIn(kit));
        Stage.Hide();
        TexturaRetrato.Texture = Stage.LastScreenShot;
    }

    public void OnAceptar()
    {
        // A second press while signing, or one while the screen closes, would register the
        // footballer again.
        if (firmaOn || isClosing || Offer is not { } offer)
            return;
        StartRoutine(AnimacionFirma(offer));
        AnalyticsZND.MandaEventosRegister(equipo: true, liga: false, personaje: false);
    }

    public void OnAtras()
    {
        if (!firmaOn)
            CloseAndGotoState(ScreenNames.GUIEquipoInicial);
    }

    /// <summary>
    /// The position that the contract shows is the one that it registers, so that My details says the same; the shirt
    /// carries the striker's 10.
    /// </summary>
    static EJugadorPosiciones Position =>
        Scenes.Find<GUIDatosPersonaje>()?.PosicionJugador ?? EJugadorPosiciones.Delantero;

    /// <summary>
    /// Turns the choices into the values of the request: clothing choice 0 goes out as 1, and an
    /// empty name as JUGADOR.
    /// </summary>
    static NewFootballer Describe(Liga.OfertaEquipo offer)
    {
        var (looks, name) = (Creator.Looks.Look.ToFisico(), Creator.NombreSeleccionado);
        return new(
            looks.cabeza,
            looks.piel,
            looks.pelo,
            looks.colorpelo,
            looks.barba,
            edad: 18,
            posicion: (int)Position,
            pais: "1",
            dorsal: 10,
            nombre: name == "" ? Nameless : name,
            equipamiento: Creator.RopaSeleccionada + 1,
            offer.datosequipo.idequipo
        );
    }

    /// <summary>
    /// Success needs both an OK and data. The account, the configuration if one came, and the
    /// starting data are all stored before true goes back, so the caller may load home on it.
    /// </summary>
    static bool PersonajeCreado(ErrorRedBase error, ConfigInicialSesgada? nuevosDatos)
    {
        if (!error.isOK() || nuevosDatos is null)
        {
            ColaMensajes.EncolarMensajeBasicoServer(error);
            return false;
        }

        Config.ConfigActual!.cuenta = nuevosDatos.cuenta;
        Config.ActualizarVersionTesting();
        if (nuevosDatos.config is { } config)
            Config.OverrideConfig(config);
        DatosJugador.SetDatosIniciales(nuevosDatos.datosiniciales);
        return true;
    }

    /// <summary>
    /// Runs each time the screen begins with an offer, so the two analytics events at the end tell
    /// of a contract seen, not signed.
    /// </summary>
    void ActualizarDatos(Liga.OfertaEquipo offer)
    {
        var (club, start) = (offer.datosequipo.datosbaseequipo, Config.Rules.datosiniciales ?? new());
        SignatureLabel.Text = LabelNombreJugador.Text = Creator.NombreSeleccionado;
        LabelPosicionJugador.Text = GUIDatosPersonaje.GetNombrePosicion(Position);
        LabelEquipo.Text = club?.nombreequipo;
        LabelContratoJugador.Text = I18N.Format(
            "creador_contratodescricion",
            Creator.NombreSeleccionado,
            club?.nombreequipo.ToUpperInvariant()
        );
        LabelDineroInicial.Text = I18N.Number(offer.creditos);
        LabelEscudosInicial.Text = $"{offer.escudos}";
        Escudo.Configurar(club);

        var skills = new Jugador_Habilidades
        {
            ataque = start.ataque,
            defensa = start.defensa,
            tecnica = start.tecnica,
            velocidad = start.velocidad,
            energia = start.energia,
        };
        foreach (var (skill, label) in SkillLabels)
            label.Text = $"+{skill.Of(skills)}";

        AnalyticsZND.LigaSeleccionada(offer.idliga);
        AnalyticsZND.EquipoSeleccionado(offer.datosequipo.idequipo, club?.nombreequipo ?? "");
    }

    void ShowSigning(bool signing)
    {
        FirmaJugador.Active = firmaOn = signing;
        BotonFirmar.Active = BotonAtras.Active = !signing;
    }

    Routine AnimacionFirma(Liga.OfertaEquipo offer)
    {
        ShowSigning(true);
        Sound.Play("success");
        // The tweens start before the request and run while it travels. Resetting them lets a
        // second try after a failure play from the beginning.
        var seconds = UtilidadesLumo.PlayAllTweens(FirmaJugador, forward: true, reset: true) + FirmaTimeout;

        // Stays false if the answer brings an error or never comes, so both count as not
        // registered.
        var registered = false;
        CallbackGen<ConfigInicialSesgada> answer = (error, data) => registered = PersonajeCreado(error, data);
        yield return StartRoutine(
            Config.Cuenta is null
                ? UtilidadesRedRegistro.SetUsuarioAnonimo(Describe(offer), answer)
                : UtilidadesRedRegistro.SetUsuario(Describe(offer), answer)
        );
        if (!registered)
        {
            ShowSigning(false);
            yield break;
        }

        AnalyticsZND.SendEvent("DineroGanado:Inicial", offer.creditos);
        AnalyticsZND.SendEvent("EscudosGanados:Inicial", offer.escudos);
        // The full time counts from the answer, not from the start: with tweens of 1.5 seconds the
        // wait is 2 seconds on top of the request.
        yield return Wait.Seconds(seconds);
        // Both preferences are changed before the load, so that the next scene finds them as they
        // should be for a new footballer.
        Prefs.SetInt(GUIPrincipal.JustCreatedKey, 1);
        Prefs.Delete(PortraitUploadedKey);
        StateManager.Instance.LoadLevel(SceneNames.Home);
    }
}
