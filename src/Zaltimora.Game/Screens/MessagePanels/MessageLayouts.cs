/*
 * Assembles the widget trees of the general pop-ups, the promotion card and the account notice.
 * Basic and Selector make the widgets first, then the panel that holds them, and join the click
 * handlers last, since those are the panel's own methods. PopUp.Of then returns a tree that stays
 * hidden until OnActivar receives a message. PromoBanner and AccountNotice do without PopUp.Of:
 * each attaches its behaviour to its own root node.
 */
namespace Zaltimora.Game.Screens;

/// <summary>The looks of the general pop-ups, the promotion banner and the account notice.</summary>
public static class MessageLayouts
{
    public static Widget Basic()
    {
        var widgets = new WidgetsMensajes
        {
            lbTitulo = Text.Title(),
            lbMensaje = Text.Body(size: 20).Wrapped().Centred(),
            TexturaIcono = new Picture(),
            btnCancelar = Buttons.Other("cancelar", null).OnBackKey(),
            btnAceptar = Buttons.Main("aceptar", null),
        };
        var panel = new GUIMensajeBasico
        {
            widgetsMensajes = widgets,
            IconoPorDefecto = World.Assets.Picture("popup-default"),
        };

        return PopUp.Of(
            panel,
            Panels.Popup(
                widgets.lbTitulo,
                width: 560,
                widgets.TexturaIcono.Sized(128),
                widgets.lbMensaje.Spaced(bottom: 8),
                Panels.Centred(
                    widgets.btnCancelar.WhenClicked(panel.OnCancelar),
                    widgets.btnAceptar.WhenClicked(panel.OnAceptar)
                )
            )
        );
    }

    public static Widget Selector()
    {
        // The panel applies LongListHeight only above six options: seven rows get a height of 360,
        // while six leave the height null.
        var panel = new GUIMensajeSelector
        {
            lbTitulo = Text.Title(),
            tbOpciones = Lists.Scrolling(),
            LongListHeight = 360,
            PrefabOpcion = Option,
        };
        // Cancelling goes straight to OnCerrar, so the panel closes without calling cbSelector and
        // the asker hears nothing.
        var cancel = Panels.Centred(Buttons.Other("cancelar", panel.OnCerrar).OnBackKey());

        return PopUp.Of(panel, Panels.Popup(panel.lbTitulo, width: 480, panel.tbOpciones.Growing(0), cancel));
    }

    /// <summary>The promotion as a card to click. Give it a width.</summary>
    public static Button PromoBanner()
    {
        var picture = new Picture().Sized(64);
        var banner = new GUIBannerPromo
        {
            lbTitulo = Text.Heading().Tinted(Palette.Gold),
            lbMensaje = Text.Body(size: 14).Wrapped(),
            TexturaRemotaIcono = picture.Attach(new UIRemoteTexture()),
        };
        // The with expression changes a copy, so the shared Card look keeps its own border.
        var look = Surfaces.Card with { Border = Palette.Gold, BorderWidth = 1.5f };

        return new Button(new(look, Palette.Text))
            .Named("PromoBanner")
            .With(
                new Row(12)
                    .Padded(12)
                    .With(picture, Lists.TwoLines(banner.lbTitulo, banner.lbMensaje), Icons.Glyph("right", 20))
            )
            .WhenClicked(GUIBannerPromo.OnClick)
            .Having(banner);
    }

    /// <summary>The notice about a carried-over account, over the bars. Add it to the scene to show it.</summary>
    public static Canvas AccountNotice(Action? closed = null)
    {
        // The "0" stays on show if the configuration holds no imported account, because OnStart
        // then leaves the label alone.
        var notice = new UIMensajeActualizacion { lblCantidadEscudos = Text.Number(30).Saying("0"), Closed = closed };
        var window = Panels.Popup(
            Text.Title("cuenta_actualizada_titulo"),
            width: 560,
            Text.Paragraph("cuenta_actualizada_cuerpo").Centred(),
            Panels.Centred(
                Meters.Reward(new Picture(Icons.Shield), notice.lblCantidadEscudos, Text.Caption("escudos"))
            ),
            Panels.Centred(Buttons.Main("continuar", notice.OnCancelar).OnBackKey())
        );

        // PopUp.Dimmed, unlike PopUp.Of, does not hide the tree, and no OnActivar plays its
        // tweens, so PlaysWhenShown names the group that Dimmed gave the window and scrim.
        return new Canvas("AccountNotice", CanvasOrder.Notices)
            .With(PopUp.Dimmed(window))
            .Having(notice, new PlaysWhenShown(TweenGroups.PopUp));
    }

    static Button Option(string text, bool isCurrent) =>
        Buttons.Row(
            null,
            Text.Strong().Saying(text).Tinted(isCurrent ? Palette.Go : Palette.Text).Growing(),
            isCurrent ? Icons.Glyph("check").Tinted(Palette.Go) : null
        );
}
