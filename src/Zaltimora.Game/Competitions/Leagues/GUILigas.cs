using System.Text.Json;

namespace Zaltimora.Game.Competitions;

/// <summary>The hub of the player's season: it fetches it, and shows the league's panels or the cup's.</summary>
public sealed partial class GUILigas : GUIEstadoBase
{
    /// <summary>The preference that says that the client's season can no longer be trusted.</summary>
    public const string StaleKey = "KORF:FixLigas";

    PanelLiga? currentPanel;

    /// <summary>Everything that waits for the season.</summary>
    public required Widget Content { get; init; }
    public required PanelSet panelesLiga { get; init; }
    public required PanelSet panelesCopa { get; init; }
    public required GUIPremiosLiga pnPremios { get; init; }
    public required GUIRecogerRecompensas pnRecogerRecompensas { get; init; }
    public required Widget CartelJugando { get; init; }

    /// <summary>The next match, beside every page but the first, which lists it already.</summary>
    public required NextMatchBanner ContenedorBanner { get; init; }
    public required BotonJugarLiga btnJugar { get; init; }
    public required Label lbNombreLiga { get; init; }
    public required Label DivisionLabel { get; init; }
    public required UIEscudoConfigurable Crest { get; init; }
    public required WidgetsPersonalizacionCompeticiones personalizacionCompeticiones { get; init; }

    static Liga? Season => DatosJugador.Jugador.liga;

    PanelSet Shown => Season is { tocacopa: true } ? panelesCopa : panelesLiga;

    public override void BeginState()
    {
        base.BeginState();
        Content.Active = pnPremios.Node.Active = pnRecogerRecompensas.Node.Active = false;
        ContenedorBanner.Node.Active = false;
        pnFullScreen.OcultarFondo();
        if (Season is not null && Prefs.GetInt(StaleKey) == 0 && !Prefs.Has(MatchReport.LeagueKey))
            ConfigurarElementos();
        else if (KeptResult() is { } result)
            Ask(UtilidadesRedLigas.GetLigaConPartidoPerdido(result, GetDatosLiga));
        else
            Ask(UtilidadesRedLigas.GetLiga(GetDatosLiga));
    }

    public override void EndState()
    {
        base.EndState();
        pnFullScreen.ShowLoading(false);
        personalizacionCompeticiones.Show(cup: false);
    }

    public void OnJugar() => currentPanel?.OnJugar();

    public void OnVolver() => CloseAndGotoState(ScreenNames.GUIRetos);

    public void OnCambiarPanel(int pagina)
    {
        ContenedorBanner.Show(pagina == 0 ? null : Season);
        if (Shown.Panels.ElementAtOrDefault(pagina) is not { ligaActual: not null } panel)
            return;
        currentPanel = panel;
        panel.ConfigurarBotonJugar(btnJugar);
        panel.Actualizar();
    }

    public void OnAbandonar()
    {
        Ask(UtilidadesRedLigas.AbandonarLiga(Season!.idliga, GetDatosLiga));
        DatosJugador.Jugador.liga = null;
    }

    public void OnReconfigurarForzado()
    {
        pnFullScreen.ShowLoading(false);
        ConfigurarElementos();
    }

    public void ConfigurarElementos()
    {
        if (Season is not { } season)
        {
            Log.Warning("No puedo hacer nada sin liga");
            return;
        }
        if (season.ofertaspendientes is { Count: > 0 } && !(season.LigaAcabada && season.premiospendientes))
        {
            StartRoutine(GoToOffers());
            return;
        }

        Content.Active = true;
        CartelJugando.Active = false;
        panelesLiga.Show(!season.tocacopa);
        panelesCopa.Show(season.tocacopa);
        if (Shown.Panels.Count == 0)
        {
            Log.Warning("No tengo paneles");
            return;
        }
        foreach (var panel in Shown.Panels)
            panel.Asignar(season, this);
        // A rebuild stays on the page on show; a new phase opens at its first.
        var page = Shown.IndexOf(currentPanel);
        if (page < 0)
            Shown.OpenFirst();
        OnCambiarPanel(Math.Max(page, 0));

        lbNombreLiga.Text = season.tocacopa ? I18N.Format("titulo_copa_formato", season.titulo) : season.titulo;
        DivisionLabel.Text = season.divisionActual?.nombredivision;
        Crest.ConfigurarMiEscudo();
        personalizacionCompeticiones.Show(season.tocacopa);
        if (season is { tocacopa: true, copa: { MostrarMensajeBienvenida: true } cup })
            Welcome(cup);
    }

    /// <summary>Sends a request behind the veil. Until it is accepted, the season in hand may not be the server's.</summary>
    internal void Ask(Routine request)
    {
        Prefs.SetInt(StaleKey, 1);
        pnFullScreen.ShowLoading(true);
        StartRoutine(request);
    }

    /// <summary>Lifts the veil, and leaves with the server's message if that was a failure.</summary>
    internal bool Accepts(ErrorRedBase error, bool leavesOnFailure = true)
    {
        pnFullScreen.ShowLoading(false);
        if (error.isOK())
        {
            Prefs.Delete(StaleKey);
            return true;
        }
        ColaMensajes.EncolarMensajeBasicoServer(error);
        if (leavesOnFailure)
            OnVolver();
        else
            OnReconfigurarForzado();
        return false;
    }

    internal void RefreshPlayButton() => currentPanel?.ConfigurarBotonJugar(btnJugar);

    static DatosFinPartido? KeptResult()
    {
        if (!Prefs.Has(MatchReport.LeagueKey))
            return null;
        try
        {
            return Json.Read<DatosFinPartido>(Config.Secrets.Unscramble(Prefs.GetString(MatchReport.LeagueKey)));
        }
        catch (Exception fault) when (fault is FormatException or JsonException)
        {
            Log.Warning($"Error recuperando partido liga {fault.Message}");
            Prefs.Delete(MatchReport.LeagueKey);
            return null;
        }
    }

    static Routine GoToOffers()
    {
        yield return Wait.While(() => Scenes.IsLoading);
        StateManager.Instance.LoadLevel(SceneNames.Oferta);
    }

    static void Welcome(Liga.Copa cup)
    {
        var message = Config.Localizacion.GetMensaje("ligas_copa_bienvenida");
        ColaMensajes.EncolarMensajeObtencionesMisiones(
            new()
            {
                titulo = message.titulo,
                texto = message.mensaje,
                novolverhome = true,
            },
            null,
            recibida: true
        );
        cup.MostrarMensajeBienvenida = false;
    }

    void GetDatosLiga(ErrorRedBase error, Liga? liga)
    {
        // A kept result is done with once the server has spoken, whatever it said; without a word it waits.
        if (error.codigo != ErrorRedBase.NoAnswer)
            Prefs.Delete(MatchReport.LeagueKey);
        if (!Accepts(error))
            return;
        if (liga is not { idliga: not 0 })
        {
            ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("league_out_of_turn"));
            OnVolver();
            return;
        }

        DatosJugador.Jugador.liga = liga;
        liga.PreprocesarJornadas();
        liga.CalcularPosiciones();
        ConfigurarElementos();
    }
}

/// <summary>The play button that the panels share.</summary>
public sealed record BotonJugarLiga(Button goBotonJugar)
{
    /// <summary>Shows it with the text of a key, or hides it.</summary>
    public void Offer(string? key)
    {
        goBotonJugar.Active = key is not null;
        if (key is not null)
            goBotonJugar.Caption.Text = I18N.Upper(key);
    }
}

/// <summary>The panels of one competition, and the tabs that open them.</summary>
public sealed record PanelSet(Widget Block, Widget Tabs, IReadOnlyList<PanelLiga> Panels)
{
    public void Show(bool shown) => Block.Active = Tabs.Active = shown;

    public void OpenFirst() => ((Checkbox)Tabs.Children[0]).IsChecked = true;

    public int IndexOf(PanelLiga? panel) => panel is null ? -1 : Panels.ToList().IndexOf(panel);
}
