namespace Zaltimora.Game.Screens;

/// <summary>The widgets of a panel that says something and is answered.</summary>
public class WidgetsMensajes
{
    public required Label lbTitulo { get; init; }
    public required Label lbMensaje { get; init; }
    public required Button btnCancelar { get; init; }
    public required Button btnAceptar { get; init; }
    public required Picture TexturaIcono { get; init; }

    public UIRemoteTexture TexturaRemotaIcono => field ??= TexturaIcono.Attach(new UIRemoteTexture());
}
