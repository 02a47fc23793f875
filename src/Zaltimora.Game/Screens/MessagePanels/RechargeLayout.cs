/*
 * Builds the refill pop-up, which offers two ways side by side: paying shields or watching a
 * video. The widgets come first, then the video offer that reuses two of them, then the panel that
 * holds both, and last the tree, where the buttons are joined to the panel's handlers. PopUp.Of
 * returns it hidden until a message opens it.
 */
namespace Zaltimora.Game.Screens;

static class RechargeLayout
{
    public static Widget Build()
    {
        var watch = Buttons.Main(null, null);
        // Initialisers run from top to bottom, so btnAceptar must stay above lbCosteRecarga: its
        // WithPrice call creates the price label that the latter stores.
        var widgets = new GUIMensajeRecarga.WidgetsRecarga
        {
            lbTitulo = Text.Title(),
            lbMensaje = Text.Body(size: 20).Wrapped(),
            lbRecarga = Text.Number(24),
            BuyCaption = Text.Heading(),
            TexturaIcono = new Picture().Sized(144),
            textureIconoRecarga = new Picture().Sized(32),
            btnCancelar = Buttons
                .Round("close", null, Metrics.SmallControl)
                .Floating(Anchor.TopRight, 12, 12)
                .OnBackKey(),
            btnAceptar = Buttons.Spend("comprar", null).WithPrice(Icons.Shield, out var price),
            lbCosteRecarga = price,
        };
        var video = Offer(
            Icons.Glyph("video", 28),
            Text.Heading("recarga_video"),
            widgets.textureIconoRecarga,
            widgets.lbRecarga
        );
        var panel = new GUIMensajeRecarga
        {
            widgetsMensajes = widgets,
            IconoVideo = video,
            LabelVerVideo = watch.Caption,
        };

        return PopUp.Of(
            panel,
            Panels.Popup(
                widgets.lbTitulo,
                width: 640,
                new Row(24).With(widgets.TexturaIcono, widgets.lbMensaje.Growing()),
                new Row(16).With(
                    Way(Offer(widgets.BuyCaption), widgets.btnAceptar.WhenClicked(panel.OnAceptarEscudos)),
                    Way(video, watch.WhenClicked(panel.OnAceptarFacebook))
                ),
                widgets.btnCancelar.WhenClicked(panel.OnCancelar)
            )
        );
    }

    /// <summary>
    /// Both offers pass through here and get the same height of 40, whatever they contain.
    /// </summary>
    static Row Offer(params IEnumerable<Widget> parts) =>
        new Row(8, Alignment.Center).Tall(40).KeepingPlace().With(parts);

    static Column Way(Widget offer, Button button) => Panels.Card(offer, button).Padded(16).Growing();
}
