/*
 * Builds the node tree that a scene's screens share for pop-ups, backgrounds, the flash and the
 * loading veil. Build makes the panels and the veil first, hands them to a PanelesFullscreen
 * component, then hangs the same widgets under its canvases. From there that component drives them
 * by switching nodes active, which is why the veil, flash and background start hidden.
 */
namespace Zaltimora.Game.Screens;

static class OverlayLayout
{
    // Most answers come sooner than this, and then the veil holds the pointer off without ever being seen.
    const float VeilDelay = 0.2f;

    static readonly Surface Pool = Surfaces.Pill(Palette.Ink) with { Halo = Palette.Ink, HaloWidth = 56 };

    public static Node Build()
    {
        // ToDictionary runs each factory once, so the component's lookup and the PopUps canvas
        // share the same widgets; a lazy sequence would build them twice.
        var panels = PopUpPanels.ByKind.ToDictionary(entry => entry.Key, entry => entry.Value().Named($"{entry.Key}"));
        var veil = Veil();
        // The background starts under BehindCameras, but ShowBackground moves it to OverCameras
        // for a tint with alpha below 1.
        var overlay = new PanelesFullscreen
        {
            controlLoading = veil,
            dcPanelesFront = panels.ToDictionary(entry => entry.Key, entry => entry.Value.Get<GUIPanelesFront>()!),
            spDestello = Flash(),
            spFondo = new Picture { Fit = PictureFit.Cover }
                .Hidden()
                .Having(new UIRemoteTexture(), new UIAssetBundleTexture(PanelesFullscreen.BackgroundsBundle)),
            BehindCameras = new("Background", CanvasOrder.Background),
            OverCameras = new("Dimmer", CanvasOrder.Dimmer),
        };

        return new Node("Overlay")
            .Tagged(PanelesFullscreen.NodeTag)
            .Having(overlay)
            .With(
                overlay.BehindCameras.With(overlay.spFondo),
                overlay.OverCameras,
                App.IsDeveloper ? DeveloperLayout.Handle() : null,
                new Canvas("PopUps", CanvasOrder.Overlay).With(panels.Values).With(overlay.spDestello, veil.Node)
            );
    }

    static PanelLoading Veil()
    {
        // The bar keeps its place because it is switched off whenever the veil comes up and
        // returns only with MostrarProgresoLoading.
        var parts = new PanelLoading
        {
            Label = Text.Heading().Centred(),
            ContenedorProgreso = Meters.Bar(Palette.Go).On(Surfaces.Pill(Palette.Line)).Wide(360).KeepingPlace(),
        };
        var ball = new Widget().Sized(104).On(Pool).With(Icons.Spinner(96), Icons.Of("icon-ball", 52).Spinning(2.4f));
        var look = Panels
            .Scrim()
            .With(new Column(16, Alignment.Center).With(ball, parts.Label.Tall(32), parts.ContenedorProgreso))
            .FadingIn(TweenGroups.Widget, VeilDelay);

        // Blocking belongs to the outer widget and the delayed fade to the inner look, so input
        // stops before anything appears.
        return new Widget("Veil") { Blocks = true }
            .Hidden()
            .With(look)
            .Having(new PlaysWhenShown())
            .Attach(parts);
    }

    static Widget Flash() =>
        new Widget("Flash")
            .Hidden()
            .On(new(Colour.White))
            .Having(new AlphaTween(1, 0) { Duration = 0.6f, Easing = Ease.Out }, new PlaysWhenShown());
}
