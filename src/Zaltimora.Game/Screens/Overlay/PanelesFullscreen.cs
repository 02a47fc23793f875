namespace Zaltimora.Game.Screens;

/// <summary>What every screen of a scene shares: the loading veil, the pop-up panels, a background and a flash.</summary>
public sealed class PanelesFullscreen : Component
{
    public const string NodeTag = "Root FullScreen";

    /// <summary>The bundle that holds the backgrounds.</summary>
    public const string BackgroundsBundle = "fondos";

    const float DimmedAlpha = 0.75f;

    bool mostrandoMensaje;
    bool showLoadingFromRequest;

    public static PanelesFullscreen Instance =>
        Existing ?? throw new InvalidOperationException("This scene has no overlay.");

    public static PanelesFullscreen? Existing => Current<PanelesFullscreen>.Value;

    public required PanelLoading controlLoading { get; init; }
    public required IReadOnlyDictionary<TiposPanelesMensajes, GUIPanelesFront> dcPanelesFront { get; init; }
    public required Widget spDestello { get; init; }
    public required Picture spFondo { get; init; }

    /// <summary>Where an opaque background lies, so that a 3D subject stands before it.</summary>
    public required Canvas BehindCameras { get; init; }

    /// <summary>Where a see-through background lies, so that it dims the 3D scene but not the screen.</summary>
    public required Canvas OverCameras { get; init; }

    public bool ShowLoadingForced { get; private set; }

    /// <summary>Holds the veil up until it is let go.</summary>
    public void ShowLoading(bool show) => ShowLoadingForced = show;

    public void ShowLoadingFromRequest(bool show) => showLoadingFromRequest = show;

    /// <summary>The veil's text, which is cleared each time that the veil comes up.</summary>
    public void MostrarLabelLoading(string texto) => controlLoading.Label.Text = texto;

    public void MostrarProgresoLoading(float progreso)
    {
        controlLoading.ContenedorProgreso.Active = true;
        controlLoading.Progreso = progreso;
    }

    /// <summary>Opens the message's panel at once. Everything but a panel's own follow-up goes through the queue.</summary>
    public void MostrarMensaje(MensajeGUI mensaje)
    {
        if (dcPanelesFront.GetValueOrDefault(mensaje.tipoPanelNecesario).OrNull() is not { } panel)
        {
            ColaMensajes.Abandon(mensaje);
            ZNDDebug.LogError(
                $"PanelesFullscreen: No tenemos panel para un mensaje de tipo{mensaje.tipoPanelNecesario}"
            );
            return;
        }

        mostrandoMensaje = true;
        panel.OnActivar(mensaje);
    }

    /// <summary>True from a panel's opening to the end of its closing.</summary>
    public bool IsMostrandoMensaje() => mostrandoMensaje;

    public void ClearMensaje() => mostrandoMensaje = false;

    public void ActivarDestello(bool activa) => spDestello.Active = activa;

    /// <summary>Shows the background with the picture that it has.</summary>
    public void MostrarFondo() => ShowBackground(Colour.White);

    public void MostrarFondo(Texture? txt)
    {
        spFondo.Get<UIRemoteTexture>()?.ReleaseRemote();
        spFondo.Texture = txt;
        MostrarFondo();
    }

    public void MostrarFondo(ImagenCacheable imagen)
    {
        MostrarFondo();
        spFondo.Get<UIRemoteTexture>()?.LoadTexture(Config.CDN, imagen);
    }

    /// <summary>
    /// Where a wide window, which cuts a background's top and bottom, keeps one (0 its top, 1 its bottom; the middle
    /// otherwise). The shop's shelves reach to its top, so it keeps that. The locker room keeps the height at which the
    /// footballer's feet stand in any window, so that he stands on its floor, in front of the bench, at every width.
    /// </summary>
    static readonly Dictionary<string, float> VerticalFocus = new()
    {
        ["fondotienda"] = 0,
        ["fondotiendazoom"] = 0.82f,
    };

    /// <summary>Shows a background by name: the server's, if it sent a bundle of them, or else the packed one.</summary>
    public void MostrarFondo(string imagenbundle)
    {
        spFondo.CoverFocus = new(0.5f, VerticalFocus.GetValueOrDefault(imagenbundle, 0.5f));
        if (AssetBundleManager.Existing?.GetAssetBundle(BackgroundsBundle) is null)
            MostrarFondo(World.Assets.Picture(imagenbundle));
        else
            MostrarFondo(BackgroundsBundle, imagenbundle);
    }

    public void MostrarFondo(string nombrebundle, string imagenbundle)
    {
        MostrarFondo(txt: null);
        spFondo.Get<UIAssetBundleTexture>()?.Load(nombrebundle, imagenbundle);
    }

    public void MostrarFondoNegroAlpha() => MostrarFondoColor(Colour.Black.WithAlpha(DimmedAlpha));

    public void MostrarFondoColor(Colour c)
    {
        MostrarFondo(Texture.White);
        ShowBackground(c);
    }

    public void OcultarFondo()
    {
        spFondo.Active = false;
        ResetColorFondo();
    }

    public void ResetColorFondo() => spFondo.Colour = Colour.White;

    protected override void OnCreate() => Current<PanelesFullscreen>.Value = this;

    protected override void OnUpdate()
    {
        var (veil, show) = (controlLoading.Node, ShowLoadingForced || showLoadingFromRequest);
        if (veil.Active == show)
            return;

        veil.Active = show;
        if (!show)
            return;
        controlLoading.Label.Text = "";
        controlLoading.ContenedorProgreso.Active = false;
    }

    void ShowBackground(Colour tint)
    {
        spFondo.SetParent(tint.A < 1 ? OverCameras : BehindCameras);
        (spFondo.Colour, spFondo.Active) = (tint, true);
    }
}

/// <summary>The text and the progress bar of the loading veil.</summary>
public sealed class PanelLoading : Component
{
    public required Label Label { get; init; }
    public required Bar ContenedorProgreso { get; init; }

    public float Progreso
    {
        get => ContenedorProgreso.Value;
        set => ContenedorProgreso.Value = value;
    }
}
