/*
 * Runs the whole wait as one routine, Prepare, which BeginState starts: it fetches the match for
 * the rival held in Retos, loads the stadium, dresses both footballers, sends textures ahead and
 * then switches the screen to JugarReto. The reply to the fetch arrives in GetStatusPartido, which
 * either sets hasScript or calls Abandon, and Prepare goes on only if the flag is set. The steps
 * share the static Retos, so their order matters: the kits are fetched once the rival's details
 * are settled. EndState fades the card only if isHandingOver was set.
 */
namespace Zaltimora.Game.Match;

/// <summary>Stands before a match while its stadium, script and kits arrive, and then hands over to the engine.</summary>
public sealed class GUIAlineacion : GUIEstadoBase
{
    /// <summary>
    /// Held until the screen is destroyed rather than until the state ends, because the match's
    /// figures still wear these textures after the handover.
    /// </summary>
    readonly List<HeldImage> kits = [];
    bool hasScript;
    bool isHandingOver;

    public required RetosPlayer Plays { get; init; }

    public required Character Jugador { get; init; }

    public required Character Oponente { get; init; }

    public required Card Home { get; init; }

    public required Card Away { get; init; }

    public required Label Competition { get; init; }

    /// <summary>Fades the whole card, which lies over the match's broadcast.</summary>
    public required UIAlphaFader Curtain { get; init; }

    /// <summary>How long the card takes to give way to the kick-off.</summary>
    public float GiveWaySeconds { get; init; } = 0.3f;

    /// <summary>Long enough to see who is playing.</summary>
    public float LeastSeconds { get; init; } = 1.5f;

    /// <summary>On the stage, which the match keeps.</summary>
    UploadAhead Uploads => field ??= Plays.Node.Get<UploadAhead>() ?? Plays.Node.Attach(new UploadAhead());

    /// <summary>
    /// Worked out at each use, so it follows any change to DetallesRival; a null or empty address
    /// falls back to the game's own.
    /// </summary>
    static string RivalCdn => Retos.DetallesRival?.cdn is { Length: > 0 } cdn ? cdn : Config.CDN;

    public override void BeginState()
    {
        base.BeginState();
        (Curtain.Node.Active, ((Widget)Curtain.Node).Alpha, isHandingOver) = (true, 1, false);
        MusicManager.Instance.StopBackgroundMusic();
        StartRoutine(Prepare());
    }

    /// <summary>The card stays up over the match until its kick-off shows, and then fades into it: no dark between.</summary>
    public override void EndState()
    {
        base.EndState();
        if (!isHandingOver)
            return;
        // The manager stops the screen's own routines as it leaves.
        PanelGUI.Active = true;
        Curtain.StartRoutine(GiveWay());
    }

    /// <summary>
    /// EscenaActual stays null until the engine loads its first scene, so the fade cannot start
    /// over an empty pitch.
    /// </summary>
    Routine GiveWay()
    {
        yield return Wait.Until(() => Plays.EscenaActual is not null);
        yield return Wait.RealSeconds(Curtain.Fade(reset: true, 1, 0, GiveWaySeconds, deactivate: false));
        PanelGUI.Active = false;
    }

    protected override void OnDestroy() => kits.ForEach(kit => kit.Release());

    /// <summary>
    /// Logs the reason, goes back to the scene the player came from, or Home if none is recorded,
    /// and queues the message for that scene to show.
    /// </summary>
    static void Abandon(string reason)
    {
        ZNDDebug.LogError(reason);
        var previous = StateManager.ReturnScene;
        StateManager.Instance.LoadLevel(previous is "" ? SceneNames.Home : previous);
        ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("retos_error_partido"));
    }

    /// <summary>
    /// Asks early for the icons of the two plays that a line offers; a play without an image is
    /// passed over.
    /// </summary>
    static void CachearIcono(AccionesPartido acciones)
    {
        var offered = Config.Rules.jugadas.Where(play =>
            play.idjugada == acciones.idjugada1.idjugada || play.idjugada == acciones.idjugada2.idjugada
        );
        foreach (var icon in offered.Select(play => play.imagen).OfType<ImagenCacheable>())
            ImageManager.Instance.DownloadImage(Config.CDN, icon.ruta, icon.version);
    }

    /// <summary>
    /// An entry missing from the dictionary only logs a warning, and the part stays as it was.
    /// </summary>
    static void ShowPartFromDictionary(Character footballer, string part, string entry)
    {
        if (Config.DiccionarioImagenes.GetValueOrDefault(entry) is { } image)
            footballer.ShowRemotePart(part, Config.CDN, image.ruta, image.version);
        else
            ZNDDebug.LogWarning($"ShowPartFromDictionary: Entry {entry} does no exists");
    }

    [BuildsNames(ContentKind.Text, "retos_tipo_{boss|copa|liga|reto|torneo}")]
    Routine Prepare()
    {
        yield return Wait.Until(() => Config.ConfigActual is not null);
        // A null rival or a negative id ends the wait here; an id of 0 is accepted.
        if (Retos.RivalSeleccionado is not { idusuario: >= 0 } rival)
        {
            Abandon("LogicaPartido: Jugador inválido seleccionado ! Están bien las pantallas ? ");
            yield break;
        }

        // Taken before the loading starts, so loading time counts towards the minimum: with 1.5
        // seconds, a load of 1 second waits another 0.5, and one of 4 seconds waits no more.
        var earliest = Time.Now + LeastSeconds;
        Competition.Text = I18N.GetString($"retos_tipo_{Retos.TipoRetoActual}".ToLowerInvariant());
        Home.Show(Config.Cuenta?.equipoactual?.datosbaseequipo, Config.Cuenta?.nombreusuario);
        Away.Show(rival.datosbaseequipo, rival.nombre);
        yield return StartRoutine(ObtenerPartido(rival));
        // GetStatusPartido has already called Abandon by now, so there is only the routine to
        // stop.
        if (!hasScript)
            yield break;
        // A challenge's rival changes as a league's does, when the two clubs' shirts look alike.
        if (!Retos.isDeCarrera && Retos.DetallesRival is { } details)
            Retos.DetallesRival = SecondKit.AgainstOwnClub(details);

        yield return Scenes.LoadAdditive(Config.GetNombreEstadio());
        // Both calls follow the SecondKit choice above, which may have replaced the rival's
        // details and with them his kit images.
        ObtenerTexturasEquipoPropio();
        ObtenerTexturasEquipoRival();
        yield return StartRoutine(RealizarCapturas());
        Uploads.AddShown();
        // SendAhead reads the kit overrides through PlayStage.Wardrobe, so the downloads must
        // finish first or the default kits would be sent instead.
        yield return Wait.Until(() => ImageManager.Instance.PendingRequests == 0);
        SendAhead();
        yield return Wait.Until(() => Time.Now >= earliest);

        AnalyticsZND.SendEvent($"RetoJugado:{Retos.TipoRetoActual}");
        // Set before the state changes, because EndState reads it to tell a handover from an
        // abandoned match.
        isHandingOver = true;
        StateManager.Instance.currentState = ScreenNames.JugarReto;
    }

    /// <summary>
    /// While the card is up, all that the match will show goes to the graphics card, so that no frame of it waits: the
    /// stadium and both footballers as they walk out, the kits, the tips, and every look that a team-mate may have.
    /// </summary>
    void SendAhead()
    {
        Uploads.Add(PlayStage.Wardrobe(Plays));
        Uploads.Add(TipPanel.PicturesOf(Retos.PartidoJugado!));
        Uploads.Add(FigureLooks.AllTextures);
    }

    /// <summary>
    /// Career is tested first, then the league id: 0 or less means a plain challenge, and 5 would
    /// ask for that league's match. Whichever request is made, the answer goes to GetStatusPartido.
    /// </summary>
    Routine ObtenerPartido(Rival rival) =>
        Retos.isDeCarrera ? UtilidadesRedCarrera.GetTrabajoFinal(GetStatusPartido)
        : Retos.IdLiga <= 0 ? UtilidadesRedRetos.GetPartido(rival.idusuario, rival.idjuego, GetStatusPartido)
        : UtilidadesRedLigas.GetPartidoLiga(
            Retos.IdLiga,
            DatosJugador.Jugador.liga is { tocacopa: true },
            GetStatusPartido
        );

    /// <summary>
    /// Stores the match and the rival's details before checking the script, keeping the old details
    /// if the reply brings none. The icons are requested, and hasScript set, only once no fault is
    /// found.
    /// </summary>
    void GetStatusPartido(ErrorRedBase error, StatusGetPartido? status)
    {
        if (!error.isOK() || status is null)
        {
            Abandon($"Could not get match: {(error.isOK() ? "null status" : error.codigo)}");
            return;
        }

        Retos.PartidoJugado = status;
        Retos.FijarTipo();
        Retos.DetallesRival = status.detallesactualizados ?? Retos.DetallesRival;
        DatosJugador.ActualizarMisionesPendientes(status.misionesactualizadas);
        if (MatchScript.FindFault(status, Config.Rules) is { } fault)
        {
            Abandon(fault);
            return;
        }

        foreach (var acciones in status.partido.Select(line => line.acciones).OfType<AccionesPartido>())
            CachearIcono(acciones);
        hasScript = true;
    }

    void ObtenerTexturasEquipoPropio()
    {
        if (Config.Cuenta is null)
            ZNDDebug.LogError("LogicaPartido: No se que textura ponerle al equipo propio");
        // One image dresses two models, the outfield figure and the one used before a penalty.
        FetchKit(Config.CDN, Config.Cuenta?.equipoactual?.imagenlow, "low", "persolow_prepenalty");
        FetchKit(Config.CDN, Config.Cuenta?.equipoactual?.imagenultralow, "ultralow");
    }

    void ObtenerTexturasEquipoRival()
    {
        if (Retos.DetallesRival is null)
            ZNDDebug.LogError("LogicaPartido: No se que textura ponerle al equipo rival");
        FetchKit(RivalCdn, Retos.DetallesRival?.imagenlow, "low2");
        FetchKit(RivalCdn, Retos.DetallesRival?.imagenultralow, "ultralow2");
    }

    /// <summary>
    /// Each image gets its own holder in kits. With no image, or if the texture arrives as null, no
    /// override is set and the models keep their default kit.
    /// </summary>
    void FetchKit(string cdn, ImagenCacheable? image, params string[] models)
    {
        if (image is null)
        {
            ZNDDebug.LogWarning($"GUIAlineacion: No pude obtener textura {models[0]}");
            return;
        }

        kits.Add(new());
        kits[^1].Load(cdn, image, useCache: true, Dress);

        void Dress(Texture? texture)
        {
            if (texture is not null)
                Array.ForEach(models, model => Plays.SetTextureOverride(model, texture));
        }
    }

    /// <summary>Dresses both footballers as themselves, and then in their clubs' kits. A career rival keeps his own.</summary>
    Routine RealizarCapturas()
    {
        var (player, rival) = (DatosJugador.Jugador, Retos.DetallesRival);
        // The personal look goes on first and the club's kit over it; the other way round, Dress
        // could cover the kit.
        yield return StartRoutine(Jugador.Dress(player.fisico, player.equipo));
        yield return StartRoutine(Oponente.Dress(rival?.fisico?.ToFisico(), rival?.equipacion, RivalCdn));

        if (Config.Cuenta?.equipoactual?.equipacionoficial is { } ownKit)
            Jugador.ShowOfficialKit(ownKit, Config.CDN);
        if (rival is not null && !Retos.isDeCarrera)
        {
            Oponente.ShowOfficialKit(rival.equipacionoficial, RivalCdn);
        }
        else if (!Retos.isDeCarrera)
        {
            // Without any details of the rival, he wears the stock away shirt, shorts and socks
            // from the image dictionary.
            ShowPartFromDictionary(Oponente, "camisa-1", "equipo_oficial2_camisa");
            ShowPartFromDictionary(Oponente, "pantalon-1", "equipo_oficial2_pantalon");
            ShowPartFromDictionary(Oponente, "medias-1", "equipo_oficial2_medias");
        }
        yield return Jugador.Dressed;
        yield return Oponente.Dressed;
    }

    /// <summary>One side of the fixture.</summary>
    public sealed record Card(UIEscudoConfigurable Crest, Label Club, Label Footballer)
    {
        public void Show(DatosBaseEquipo? club, string? footballer)
        {
            Crest.Configurar(club);
            (Club.Text, Footballer.Text) = (club?.nombreequipo, footballer);
        }
    }
}
