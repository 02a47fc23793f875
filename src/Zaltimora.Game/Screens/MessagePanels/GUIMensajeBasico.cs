/*
 * Lays out one panel for both kinds of message: a question shows the cancel button, a plain
 * message hides it. The buttons pass true or false to Answer.
 */
namespace Zaltimora.Game.Screens;

/// <summary>The panel of a plain message, and of a question.</summary>
public sealed class GUIMensajeBasico : GUIPanelesFront
{
    public required WidgetsMensajes widgetsMensajes { get; init; }
    public required Texture? IconoPorDefecto { get; init; }

    public void OnAceptar() => Answer(true);

    public void OnCancelar() => Answer(false);

    protected override void ConfigurarWidgets(MensajeGUI mensaje)
    {
        var widgets = widgetsMensajes;
        var asks = mensaje.EsMensajeConfirmacion();
        widgets.btnCancelar.Active = asks;
        // Without a cancel button, the back key has to be answered by the accept button.
        widgets.btnAceptar.AnswersBackKey = !asks;
        widgets.lbTitulo.Text = mensaje.titulo;
        widgets.lbTitulo.Parent?.Active = !string.IsNullOrEmpty(mensaje.titulo);
        widgets.lbMensaje.Text = mensaje.mensaje;

        var remote = widgets.TexturaRemotaIcono;
        // The remote picture of the previous message is released before this one chooses its icon.
        remote.ReleaseRemote();
        widgets.TexturaIcono.Texture = mensaje.IconoDirecto ?? IconoPorDefecto;
        if (mensaje.IconoDirecto is not null)
            return;
        // The default icon is already in place here; a dictionary entry takes precedence over a
        // picture from the CDN.
        if (mensaje.DictIconoRemoto is { Length: > 0 } entry)
            remote.LoadFromDictionary(entry);
        else if (mensaje.IconoRemoto is { } picture)
            remote.LoadTexture(Config.CDN, picture);
    }
}
