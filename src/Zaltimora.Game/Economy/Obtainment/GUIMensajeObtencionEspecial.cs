/*
 * Presents one bought or upgraded item in stages. ConfigurarWidgets fills in the texts, hides the
 * window and puts a fresh effect on the stage. Once the item's picture is ready the effect plays
 * its entrance, and the end of that calls FinAnimacionEntrada, which reveals the window and starts
 * the loop.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The pop-up for an item that was bought or upgraded: the medal spins in first, and the window follows.</summary>
public sealed class GUIMensajeObtencionEspecial : GUIPanelesFront
{
    EfectoObjetoObtenido? goEfectoObjeto;

    public required Label lbTitulo { get; init; }
    public required Label lbMensaje { get; init; }
    public required Widget ventana { get; init; }

    /// <summary>Where the effect of each message is put.</summary>
    public required Widget ItemStage { get; init; }

    public void OnAceptar()
    {
        // The exit clip is started before the answer is given; cancelling answers without one.
        goEfectoObjeto?.PlaySalida();
        Answer(true);
    }

    public void OnCancelar() => Answer(false);

    [BuildsNames(ContentKind.Text, "tienda_mejorarealizada{camiseta|pantalon|medias|botas|balon|amuleto}")]
    protected override void ConfigurarWidgets(MensajeGUI mensaje)
    {
        var message = (MensajeGUIObtencion)mensaje;
        // A message without an item falls back to a blank one, so the texts and picture below
        // still have an object to read.
        var item = message.itemRecibido ?? new();
        (lbTitulo.Text, lbMensaje.Text) =
            message.tipoElementoRecibido == TiposElementosObtenibles.ItemMejorado
                ? (
                    I18N.Format("tienda_mejorarealizada", item.nombre),
                    I18N.GetString($"tienda_mejorarealizada{item.GetCategoria()}")
                )
                : GUIMensajeObtencion.ItemTexts(message);

        ventana.Active = false;
        ItemStage.DestroyChildren();
        ItemStage.Add(EfectoObjetoObtenido.Build(out var effect));
        goEfectoObjeto = effect;
        effect.LoadTexture(Config.CDN, item.imagen, ready: () => effect.PlayEntrada(FinAnimacionEntrada));
    }

    void FinAnimacionEntrada()
    {
        ventana.Active = true;
        goEfectoObjeto?.PlayBucle();
    }
}
