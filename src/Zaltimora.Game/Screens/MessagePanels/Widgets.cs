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

/// <summary>One line of what an item adds, in the panels that show it.</summary>
public sealed class WidgetsElementosBasico
{
    public required Widget goElemento { get; init; }
    public required Label lbTexto { get; init; }
    public required Label lbNombre { get; init; }
    public required Picture spIcono { get; init; }

    public UIRemoteTexture spIconoR => field ??= spIcono.Attach(new UIRemoteTexture());
}
