/*
 * Builds the widget trees of both pop-ups and ties their buttons to the panel classes that run
 * them. Each method makes the labels and buttons first, then the panel that holds them, and adds
 * the click handlers last, because the handlers are methods of that panel. Plain sets the item,
 * the manager and the message side by side, while Special stacks a stage for the medal above the
 * window.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The looks of the two pop-ups about things received.</summary>
static class ObtainmentLayouts
{
    public static Widget Plain()
    {
        var (thing, manager) = (new Picture(), new Picture().Sized(168));
        var block = RewardBlocks.Tiles(out var rewards, columns: 6, entries: RewardEntries.Mission);
        // The buttons get null handlers here because the panel they would call is still being
        // created; WhenClicked joins them on below.
        var panel = new GUIMensajeObtencion
        {
            lbTitulo = Text.Title(),
            lbMensaje = Text.Body(size: 20).Wrapped().Centred(),
            spIconoItem = thing.Attach(new UIRemoteTexture()),
            spIconoManager = manager.Attach(new UIRemoteTexture()),
            ItemShowcase = Showcase(thing),
            goElementosManager = manager,
            widgetsRecompensas = rewards,
            btnAceptar = Buttons.Main("aceptar", null),
            btnCancelar = Buttons.Other("obtencion_mas_tarde", null).OnBackKey(),
            btnsAlternativosMisiones = Buttons.Main("obtencion_vamos", null),
            IconoPorDefecto = "icon-gift",
        };

        var window = Panels.Popup(
            panel.lbTitulo,
            width: 0,
            new Row(24, Alignment.Center).With(panel.ItemShowcase, manager, Bubble(panel.lbMensaje)),
            block,
            Panels.Centred(
                panel.btnCancelar.WhenClicked(panel.OnCancelar),
                panel.btnAceptar.WhenClicked(panel.OnAceptar),
                panel.btnsAlternativosMisiones.WhenClicked(panel.OnAceptar)
            )
        );

        // A short line and a prize or two make a small window; a long message or six prizes, the widest.
        (window.Width, window.MinWidth, window.MaxWidth) = (null, 480, 688);
        return PopUp.Of(panel, window);
    }

    public static Widget Special()
    {
        // The back key is put on the accept button here, whereas in Plain it goes to the cancel
        // button.
        var (title, text, accept) = (
            Text.Title(),
            Text.Body(size: 20).Wrapped().Centred(),
            Buttons.Main("continuar", null).OnBackKey()
        );
        var window = Panels.Popup(title, width: 560, text, Panels.Centred(accept));
        var panel = new GUIMensajeObtencionEspecial
        {
            lbTitulo = title,
            lbMensaje = text,
            ventana = window.KeepingPlace().SlidingIn(TweenGroups.Widget, 0, -24).Having(new PlaysWhenShown()),
            ItemStage = new Widget().Sized(480).Floating(Anchor.Center),
        };
        accept.WhenClicked(panel.OnAceptar);
        window.With(Buttons.Close(panel.OnCancelar));

        // The medal's rays reach beyond its place, and behind the window.
        var show = new Column(24, Alignment.Center).With(new Widget().Tall(320).With(panel.ItemStage), window);
        // The stage is 480 high in a slot of 320, so with its centre anchor it reaches 80 past the
        // slot above and below.
        var popUp = PopUp.Of(panel, show);

        // No window stands between the medal and the screen under it, so that is dimmed twice over.
        panel.pMain.Add(Panels.Scrim().FadingIn(TweenGroups.PopUp)).SetSiblingIndex(0);
        return popUp;
    }

    /// <summary>
    /// The height is at least 112 and the content is centred in it, so a one-line message sits in
    /// the middle of the bubble.
    /// </summary>
    static Widget Bubble(Label text) =>
        new Widget
        {
            MinWidth = 280,
            MaxWidth = 480,
            MinHeight = 112,
            AlignY = Alignment.Center,
        }
            .On(Surfaces.Well with { Radius = 16 })
            .Padded(24, 16)
            .With(text);

    /// <summary>
    /// The rays are 216 wide in a box of 152, so they stick out 32 on each side. They come first,
    /// which puts the disc of 136 over them.
    /// </summary>
    static Widget Showcase(Picture thing) =>
        new Widget()
            .Sized(152)
            .With(
                Icons.Of("effect-rays", 216).Tinted(Palette.Gold).Spinning(24).Floating(Anchor.Center),
                Icons.OnDisc(thing, 136)
            );
}
