/*
 * Builds the node trees for the scenes shown before the server's texts can be used: the loading
 * bar, the no-server notice and a failed start. Each public builder returns a new Canvas with the
 * key art first and its own content placed under the logo by BesideHero. Preloader also makes the
 * bar, pop-up and curtain that GUIPreload drives, and passes them to it as required properties.
 * Wording is either literal here or filled in later by the component that holds the labels.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The two scenes that come before any text has arrived: the boot, and the notice that no server answers.</summary>
public static class BootLayout
{
    static readonly Surface Track = Surfaces.Pill(Palette.Ink) with
    {
        Border = Palette.Muted,
        BorderWidth = 1.5f,
        Halo = Palette.Ink,
        HaloWidth = 14,
    };

    public static Node Preloader()
    {
        var bar = Meters.Bar(Palette.Go, height: 16).Wide(400).On(Track);
        var popup = Popup();
        // Starts disabled, so the cover below stays at alpha 0 until GUIPreload plays the curtain
        // at the end of the boot.
        var curtain = new AlphaTween(0, 1) { Duration = Transitions.Seconds, Enabled = false };
        var boot = new GUIPreload
        {
            Progress = bar.Attach(new BootProgress(bar)),
            Popup = popup,
            Curtain = curtain,
        };

        var cover = new Widget { Alpha = 0 }
            .On(new(Palette.Ink))
            .Having(curtain);
        // The order of the children matters: the key art goes first as the backdrop, and the cover
        // last so that it darkens everything else.
        return new Canvas().Having(boot).With(KeyArt(), BesideHero(bar.Spaced(bottom: 104)), popup.Node, cover);
    }

    public static Node FalloServidor()
    {
        var message = Text.Heading(size: 24).Wrapped().Centred();
        var leave = Buttons.Main(null, PanelFalloServidor.Apagar).OnBackKey();
        var panel = Panels.Plain(new Picture("popup-maintenance").Tall(128), message, Panels.Centred(leave));

        // Both labels are still without text here; PanelFalloServidor fills them when it is
        // enabled.
        return new Canvas()
            .Having(new PanelFalloServidor { labelError = message, labelBoton = leave.Caption })
            .With(KeyArt(), BesideHero(panel.Wide(448)));
    }

    /// <summary>Why the game cannot start, before any server or text exists: its own words come with the reason.</summary>
    public static Node NoStart(string reason, string spanishReason)
    {
        // Only Spanish has its own wording; every other system language gets the English title,
        // reason and button.
        var spanish = PlatformInfo.SystemLanguage == "Spanish";
        var title = Text.Title().Centred();
        title.Text = spanish ? "EL JUEGO NO PUEDE EMPEZAR" : "THE GAME CANNOT START";
        var message = Text.Body().Wrapped().Centred();
        message.Text = spanish ? spanishReason : reason;
        var leave = Buttons.Main(null, App.Quit).OnBackKey();
        leave.Caption.Text = spanish ? "SALIR" : "LEAVE";
        var panel = Panels.Plain(new Picture("popup-error").Tall(96), title, message, Panels.Centred(leave));
        return new Canvas().With(KeyArt(), BesideHero(panel.Wide(448)));
    }

    internal static Picture KeyArt() => new("key-art") { Fit = PictureFit.Cover };

    /// <summary>The logo over something, in the part of the key art that its footballer leaves free.</summary>
    internal static Widget BesideHero(Widget content) =>
        new Row(0).With(
            Panels.Spacer().Growing(3),
            new Column(16, Alignment.Center).Wide(512).With(new Picture("logo").Wide(512), content),
            Panels.Spacer()
        );

    /// <summary>
    /// The component is made before the window because the buttons need its methods. It is attached
    /// to the scrim, not to the window, so hiding its node hides the whole pop-up.
    /// </summary>
    static BootPopup Popup()
    {
        var (title, message, accept) = (
            Text.Title(),
            Text.Body().Wrapped().Centred().Spaced(top: 8, bottom: 8),
            Buttons.Main(null, null)
        );
        var popup = new BootPopup
        {
            Titulo = title,
            Mensaje = message,
            TituloBoton = accept.Caption,
        };
        var window = Panels.Popup(
            title,
            560,
            message,
            Panels.Centred(accept.WhenClicked(popup.OnAceptar)),
            Buttons.Close(popup.OnCancelar)
        );
        // Hidden from the start, so IsOpen is false until the first message. The tween group must
        // be the one that MostrarConfirmacion plays.
        Panels.Scrim().With(window.PoppingIn(TweenGroups.PopUp)).Hidden().Attach(popup);
        return popup;
    }
}
