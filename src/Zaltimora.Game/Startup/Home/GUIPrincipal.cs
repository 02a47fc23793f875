/*
 * Runs the home screen from entry to exit. BeginState starts ProcesoCarga, which fetches missing
 * player data, dresses the footballer, binds the buttons to the loft on the first pass, and may
 * turn aside to the daily bonus or the news. Only past those points does it show the loft, gifts,
 * missions, mail and notices. EndState hides the stage again, while the bound loft is kept for the
 * next entry.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The home screen: the footballer in his loft, and the way to his mail, missions, fans and photos.</summary>
public sealed partial class GUIPrincipal : GUIEstadoBase, IScrollCasa, IVideoOffer
{
    /// <summary>Left by the creator, so that a new footballer is not greeted with the news.</summary>
    public const string JustCreatedKey = "AcabamosDeCrearPJ";

    /// <summary>
    /// The latest drag as reported by OnDrag; OnUpdate hands it to the loft's panning on each pass.
    /// </summary>
    float deltaScroll;

    public required LoftStage Stage { get; init; }
    public required Widget SpinnerJugador { get; init; }
    public required UIEscudoConfigurable Crest { get; init; }
    public required Label lbNombre { get; init; }
    public required Picture Portrait { get; init; }

    /// <summary>The buttons that keep to the loft, hidden until there is one.</summary>
    public required Widget Pins { get; init; }
    public required UnitHUD btnInventario { get; init; }
    public required UnitHUD btnTelevision { get; init; }
    public required UnitHUD btnFotos { get; init; }
    public required UnitHUD btnLogros { get; init; }
    public required UnitHUD btnFans { get; init; }
    public required Widget banner { get; init; }

    /// <summary>
    /// Null until Bind has run, so calls that can come earlier go through a null check.
    /// </summary>
    public LoftControl? DatosLoft { get; private set; }

    /// <summary>Whether this entry has reached its last step.</summary>
    public bool IsReady { get; private set; }

    static Jugador Player => DatosJugador.Jugador;

    public override void BeginState()
    {
        base.BeginState();
        if (Services.isPremium)
            btnTelevision.Node.Active = false;
        if (Config.Cuenta is { } account)
        {
            Outside.Offers.Start($"{KORF_Settings.Instance.Franquicia}:{account.idusuario}");
            Recommendations.Schedule(account);
            lbNombre.Text = account.nombreusuario;
            Crest.ConfigurarMiEscudo();
        }
        MarkInstalled();
        Stage.Controls.CambiarZoomYFijar(EPosicionesCamaraJugador.General);
        SpinnerJugador.Active = false;
        // Restarted by name, so that a load still running from an earlier entry does not go on
        // beside this one.
        RestartRoutine(ProcesoCarga(), nameof(ProcesoCarga));
    }

    public override void EndState()
    {
        base.EndState();
        IsReady = false;
        efMail.PararParpadeo();
        Stage.Show(false);
    }

    public void OnDrag(float drag) => deltaScroll = drag;

    public void OnDoubleClick() { }

    public void OnJugador() => Open(ScreenNames.GUIJugador);

    public void OnPersonalise() => Open(nameof(GUIPersonalisation));

    public void OnNews() => Open(ScreenNames.GUINews);

    public void OnFans() => Open(ScreenNames.GUIFans);

    public void OnMail() => Open(ScreenNames.GUIMail);

    public void OnFotos() => Open(ScreenNames.GUIPhotos);

    public void OnInventario() => Open(ScreenNames.GUIInventario);

    public void OnMisiones() => Open(ScreenNames.GUIMisiones);

    public void OnTelevision() => Open(ScreenNames.GUIVerTrailer);

    public void OnLogros()
    {
        // The pattern also fails when there is no social manager, so that case gets the same "not
        // supported" message as a missing feature.
        if (SocialManager.Instance is not { Supported: true, SupportedAchievements: true } social)
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("logros_no_soportados"));
        else if (!social.ShowAchievements())
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("logros_error"));
    }

    /// <summary>Takes the offer of a video away.</summary>
    public void DesactivarTelevision()
    {
        btnTelevision.Node.Active = false;
        DatosLoft?.PanelTele.Stop();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        DatosLoft?.Pan(Stage.Camera, deltaScroll);
    }

    /// <summary>Asks for a screen, and tells whether the scene has it.</summary>
    static bool Open(string screen)
    {
        StateManager.Instance.ChangeState(screen);
        // The result lets ProcesoCarga stop only when the screen exists; in a scene without it,
        // loading goes on to the loft.
        return StateManager.Instance.GetStateObject(screen) is not null;
    }

    static void RequestMissingData()
    {
        if (Player.equipo is null)
            DatosJugador.ActualizarEquipo();
        if (Player.fisico is null)
            DatosJugador.ActualizarFisico();
        if (Player.propiedades is null)
            DatosJugador.ActualizarPropiedades();
        // Skills are asked for both when they are missing and when they are present but not marked
        // valid.
        if (Player.habilidades is not { Validas: true })
            DatosJugador.ActualizarHabilidades();
    }

    Routine ProcesoCarga()
    {
        // The manager waits until it is clear that neither the bonus nor the news comes first.
        showMensajesMisiones = false;
        pnFullScreen.ShowLoading(true);
        RequestMissingData();
        yield return DatosJugador.Settled;
        // Properties get a wait of their own, since settled requests do not prove that they
        // arrived. Missing kit or looks are only logged, in ReequiparJugador.
        yield return Wait.Until(() => Player.propiedades is not null);
        yield return StartRoutine(ReequiparJugador());
        // Only the first pass waits for the house and binds it; later entries find DatosLoft
        // already set.
        if (DatosLoft is null)
        {
            yield return Wait.Until(() => Stage.Loader.CasaCargada);
            Bind(LoftControl.Loaded!);
        }
        // Not awaited, because it can go on for as long as the player has no level.
        RestartRoutine(HideFirstPins(), nameof(HideFirstPins));
        AsignarFotos();
        // Decided before the flags it reads are changed below. Say the run's first arrival opens
        // the news and stops: PrimerAccesoEjecucion is still true, so the second arrival shows the
        // loft without a refresh and clears it, and the third refreshes.
        var arrival = HomeArrival.Of(Player, Time.RealNow, justCreated: Prefs.Has(JustCreatedKey));
        if (arrival.OpensDailyBonus && Open(ScreenNames.GUIDailyBonus))
            yield break;
        if (arrival.News is not HomeNews.Seen)
        {
            // Marked before the news opens, so that the next arrival passes it by instead of
            // opening it again.
            Player.NoticiasPrimero = true;
            if (arrival.News is HomeNews.Spared)
                Prefs.Delete(JustCreatedKey);
            else if (Open(ScreenNames.GUINews))
                yield break;
        }

        // Left until here so that the loft does not appear when the bonus or the news comes first.
        Stage.Show(true);
        PreprocesarRegalos();
        btnFans.Node.Active = BloqueoSubsecciones.CheckPermitido(SeccionesBloqueables.fans);
        ActualizarBtnMisionesNuevas();
        efMail.AjustarSinAnimar(UnreadMail);
        ProcesarOferta();
        showMensajesMisiones = true;
        pnFullScreen.ShowLoading(false);
        if (arrival.Refreshes)
        {
            yield return Wait.Seconds(HomeArrival.RefreshDelay);
            // The request is started but not awaited: the notices come after the 2.5 second pause,
            // whether or not the answer is in.
            StartRoutine(ComunRed.GetDatos(new Calls.Home.PeticionesIniciales(), PeticionesUpdate));
        }
        Player.PrimerAccesoEjecucion = false;
        ShowNotices();
        IsReady = true;
    }

    Routine ReequiparJugador()
    {
        if (Player.equipo is null)
            ZNDDebug.LogError("EquiparJugador: Equipo == null!");
        // Null looks are logged and leave the portrait as it was, but the dressing below still
        // runs with what there is.
        if (Player.fisico is null)
            ZNDDebug.LogError("EquiparJugador: Fisico == null!");
        else
            Portrait.Sprite = Character.SkinOptions.From(Player.fisico).IconName;
        SpinnerJugador.Active = true;
        // Awaited, so that the turn, the saved configuration and the hidden ball apply to the
        // figure once it is dressed.
        yield return StartRoutine(Stage.Character.Dress(Player.fisico, Player.equipo));
        Stage.Controls.SetRotacion(180);
        Stage.Character.SaveConfig();
        Stage.Character.HidePartType(Character.BallType, unload: true);
        SpinnerJugador.Active = false;
    }

    void Bind(LoftControl loft)
    {
        (DatosLoft, Pins.Active) = (loft, true);
        btnFans.target = loft.Anclas.AnclaFans;
        btnFotos.target = loft.Anclas.AnclaFotos;
        btnInventario.target = loft.Anclas.AnclaInventario;
        btnTelevision.target = loft.Anclas.AnclaTelevision;
        btnLogros.target = loft.Anclas.AnclaLogros;
        btnLogros.Node.Active = SocialManager.Instance.SupportedAchievements;
        // The television plays only for a player who is not premium, and only if at least one of
        // the two video sources has something ready; otherwise its button goes too.
        if (!Services.isPremium && (Outside.Offers.IsRewardedVideoAvailable || ChartBoostWrapper.VideoReady()))
            loft.PanelTele.Play();
        else
            DesactivarTelevision();
    }

    /// <summary>
    /// The achievements pin serves a player without a level; once he has one it goes. The materials pin stays while
    /// the workshop is open to him, for the materials list is his way into it, and its button waits for a level.
    /// </summary>
    Routine HideFirstPins()
    {
        while (Player.recursos.nivel == 0)
            yield return Wait.Seconds(1);
        // ProcesoCarga sets this pin as well, but perhaps while the level was still 0, so it is
        // checked again once there is one.
        btnFans.Node.Active = BloqueoSubsecciones.CheckPermitido(SeccionesBloqueables.fans);
        btnInventario.Node.Active = BloqueoSubsecciones.CheckPermitido(SeccionesBloqueables.crafting);
        btnLogros.Node.Active = false;
    }

    /// <summary>Hangs the first photos of the account on the loft's walls.</summary>
    void AsignarFotos()
    {
        // Without the photo screen the walls are left as they are and the loading carries on.
        if (StateManager.Instance.GetStateObject(ScreenNames.GUIPhotos) is not GUIPhotos photos)
        {
            Log.Error("No pude encontrar GUIPhotos!");
            return;
        }
        photos.CargarListadoFotos();
        // Asks for as many thumbnails as the loft has Fotos, after the listing has been loaded.
        DatosLoft?.ShowPhotos(photos.ObtenerUltimas(DatosLoft.Fotos.Count, thumbnail: true));
    }

    void PeticionesUpdate(ErrorRedBase error, UpdateBasicaHome? home)
    {
        // A failed or empty answer leaves mail, missions and gifts as they were.
        if (!error.isOK() || home is null)
            return;
        ProcesarMensajes(new() { mensajes = home.mensajes, mensajesrecarga = home.mensajesrecargas });

        // A known list takes in the new missions itself; only a player without one gets a fresh
        // list. The button is refreshed after either, as its count comes from that list.
        if (Player.misiones is { } known)
            known.ProcesarMisiones(home.misiones);
        else
            Player.misiones = new() { listado = home.misiones };
        ActualizarBtnMisionesNuevas();

        // Taken before the list is replaced, and null if there was none, so that the boxes are
        // laid out again only when HomeDisplays sees a change.
        var giftsBefore = Player.regalos?.listado.Count;
        Player.regalos = new() { listado = home.regalos };
        if (HomeDisplays.GiftsChanged(giftsBefore, home.regalos.Count))
            PreprocesarRegalos();
    }
}
