/*
 * Build wires the labels and the picture into a pop-up, and ConfigurarWidgets fills them from the
 * message to be shown. Pressing accept, or the back key, answers true.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The pop-up that explains a screen with a picture and a line of text.</summary>
public sealed class GUIMensajeTutorial : GUIPanelesFront
{
    readonly Label title = Text.Title();
    readonly Label body = Text.Strong().Wrapped().Centred();
    readonly UIRemoteTexture picture = new();

    public static Widget Build()
    {
        var panel = new GUIMensajeTutorial();
        return PopUp.Of(
            panel,
            Panels.Popup(
                panel.title,
                width: 544,
                new Picture().Sized(480, 300).Having(panel.picture),
                panel.body,
                Panels.Centred(Buttons.Main("aceptar", panel.OnAceptar).OnBackKey())
            )
        );
    }

    public void OnAceptar() => Answer(true);

    protected override void ConfigurarWidgets(MensajeGUI mensaje)
    {
        // A null or empty title falls back to the general tutorial one.
        title.Text = mensaje.titulo is { Length: > 0 } given ? given : I18N.GetString("tutorial_titulo_general");
        body.Text = mensaje.mensaje;
        // Without a name nothing is loaded, and the picture keeps what it held.
        if (mensaje.DictIconoRemoto is { Length: > 0 } name)
            picture.LoadFromDictionary(name);
    }
}
