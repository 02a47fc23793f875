namespace Zaltimora.Game.Screens;

/// <summary>
/// The base of every screen. It shows the screen's panel and the bars on entry, and while it is current serves the
/// pop-ups, the request veil and the back key. Its switches choose which of these duties a screen takes.
/// </summary>
public abstract class GUIEstadoBase : GameState
{
    /// <summary>The preference in which a link leaves an extra step for the screen that it leads to.</summary>
    public const string RedirectionKey = "redireccion_extra";

    /// <summary>Everything that shows while the screen is current; <see cref="Screen.Of"/> sets it.</summary>
    public Widget PanelGUI { get; set; } = new();

    /// <summary>The pop-up that this screen last took off a queue.</summary>
    public MensajeGUI? mensajeActual { get; private set; }

    public bool showBarraBotones { get; set; } = true;
    public bool showBarraRecursos { get; set; } = true;

    /// <summary>Whether the menu bar comes and goes at once.</summary>
    public bool desactivarAnimacionBotones { get; set; }

    /// <summary>Whether the veil covers the screen while the player data store waits for an answer.</summary>
    public bool bloquearEnPeticiones { get; set; }

    public bool showMensajesLogica { get; set; } = true;
    public bool showMensajesMisiones { get; set; }
    public bool showSubidaNivel { get; set; }

    /// <summary>Whether the back key calls <see cref="OnEscape"/> when no Back button takes it.</summary>
    public bool escapePosible { get; set; }

    public bool isClosing { get; private set; }

    string closingTo = "";

    public override bool ServesGeneralQueue => showMensajesLogica && PanelesFullscreen.Existing is not null;

    /// <summary>The scene's overlay.</summary>
    public static PanelesFullscreen pnFullScreen => PanelesFullscreen.Instance;

    public override void BeginState()
    {
        PanelGUI.Active = true;
        ShowBars();
        if (Config.ConfigActual is null)
            StartRoutine(UtilidadesRedConfig.GetConfig(GetConfig));
        PanelesFullscreen.Existing?.ShowLoadingFromRequest(false);
        UtilidadesLumo.PlayAllTweens(PanelGUI, forward: true, reset: true, TweenGroups.Screen);
        AdManager.CheckInterstitial(Name);
    }

    public override void EndState()
    {
        base.EndState();
        isClosing = false;
        PanelGUI.Active = false;

        // The screen's routines end with it, and one of them may be holding the veil up.
        PanelesFullscreen.Existing?.ShowLoading(false);
    }

    /// <summary>Plays the screen's way out, and then asks for another screen.</summary>
    public void CloseAndGotoState(string state)
    {
        if (isClosing)
            return;
        (isClosing, closingTo) = (true, state);
        StartRoutine(Close());
    }

    /// <summary>Sends a way out that is under way to another screen: for a click that comes while it plays.</summary>
    protected void RedirectClose(string state)
    {
        if (isClosing)
            closingTo = state;
    }

    /// <summary>
    /// Keeps a button deaf while the screen eases in, as a click then was aimed at the screen that stood here before:
    /// for a way out that asks something before it lets the player go.
    /// </summary>
    protected void DeafWhileEasingIn(Button button)
    {
        button.Enabled = false;
        StartRoutine(Wake(button));

        static Routine Wake(Button button)
        {
            yield return Wait.Seconds(Transitions.Seconds);
            button.Enabled = true;
        }
    }

    /// <summary>Takes the extra step that a link left, if it is one of <see cref="Redirection"/>'s.</summary>
    public virtual void CheckForRedirection()
    {
        if (Prefs.GetString(RedirectionKey) is not { Length: > 0 } step)
            return;
        Prefs.Delete(RedirectionKey);
        Redirection(step)?.Invoke();
    }

    /// <summary>Offers to leave the game.</summary>
    public virtual void OnEscape()
    {
        AdManager.ShowDirect("abandonar_app");
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            Config.Localizacion.GetMensaje("confirmacion_salir_aplicacion"),
            SalirRealmente
        );
    }

    /// <summary>The steps that a link may ask of this screen, by name. The name is a server's text.</summary>
    protected virtual Action? Redirection(string step) => null;

    protected override void OnCreate() => PanelGUI.Active = false;

    protected override void OnUpdate()
    {
        var overlay = PanelesFullscreen.Existing;
        if (showMensajesLogica || showMensajesMisiones)
        {
            if (overlay?.IsMostrandoMensaje() == false && !StateManager.Instance.IsLeaving && NextMessage() is { } next)
                overlay.MostrarMensaje(mensajeActual = next);
            QueueTipAndOffer();
        }
        else
        {
            mensajeActual = null;
        }

        var store = DatosJugador.ObtenerDatosJugador();
        if (!store.ResolviendoPeticiones)
        {
            if (showSubidaNivel && DatosJugador.Jugador.recursos is { LevelUpFlag: true } recursos)
            {
                ColaMensajes.EncolarMensajeSubidaNvl(recursos.coinsearned, recursos.newobjects);
                UnshownLevelUp.Forget();
            }
            if (ComunRed.flgMisionesCompletadas)
                DatosJugador.RecibirMisionesAcabadas();
        }

        if (bloquearEnPeticiones)
            overlay?.ShowLoadingFromRequest(store.ResolviendoPeticiones);
        if (
            escapePosible
            && Input.WasPressed(Key.Back)
            && overlay?.IsMostrandoMensaje() != true
            && !StateManager.Instance.IsChangingScene
        )
            OnEscape();
    }

    static void SalirRealmente(bool aceptado)
    {
        if (aceptado)
            App.Quit();
    }

    static void QueueTipAndOffer()
    {
        if (ComunRed.consejo is { } tip)
            ColaMensajes.EncolarMensajeObtencionesConsejos(tip);
        if (ComunRed.ofertaespecial is { } offer)
            ColaMensajes.EncolarOfertaEspecial(offer);
        (ComunRed.consejo, ComunRed.ofertaespecial) = (null, null);
    }

    static void GetConfig(ErrorRedBase error, ConfigInicialCompleta? conf)
    {
        if (!error.isOK() || conf?.status is not { config: { } config } status)
        {
            ZNDDebug.LogWarning($"Error obteniendo la configuración del juego {error.mensaje}");
            return;
        }

        config.config_cdn_ruta = Config.Secrets.Unscramble(config.config_cdn_ruta);
        Config.ConfigActual = status;
        if (Config.Diccionario is null)
            ZNDDebug.LogWarning("GetConfig: Diccionario es null!");
        UII18N.LocalizeAll();
        if (conf.datosiniciales is { } player)
            DatosJugador.SetDatosIniciales(player);
    }

    MensajeGUI? NextMessage() =>
        showMensajesLogica && ColaMensajes.TieneMensajesPendientes() ? ColaMensajes.GetSiguienteError()
        : showMensajesMisiones && ColaMensajes.TieneMensajesPendientesMisiones()
            ? ColaMensajes.GetSiguienteErrorMisiones()
        : null;

    void ShowBars()
    {
        if (BarraRecursosBehavior.barraActual is { } resources)
            resources.Show(showBarraRecursos, animated: true);
        else if (showBarraRecursos)
            Log.Warning("No podemos activar barra de recursos porque no está presente en la escena");

        if (BarraMenuBehavior.barraActual is { } menu)
            menu.Show(showBarraBotones, animated: !desactivarAnimacionBotones);
        else if (showBarraBotones)
            Log.Warning("No podemos activar barra de menu porque no está presente en la escena");
    }

    Routine Close()
    {
        yield return Wait.Seconds(
            UtilidadesLumo.PlayAllTweens(PanelGUI, forward: false, reset: false, TweenGroups.Screen)
        );
        var (manager, state) = (StateManager.Instance, closingTo);
        manager.currentState = state;
        isClosing = false;

        // With nowhere to go, the screen comes back rather than leave the window empty.
        if (manager.GetStateObject(state) is not { } target || target == this)
            UtilidadesLumo.PlayAllTweens(PanelGUI, forward: true, reset: false, TweenGroups.Screen);
    }
}
