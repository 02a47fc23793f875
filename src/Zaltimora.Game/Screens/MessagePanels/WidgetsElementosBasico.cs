namespace Zaltimora.Game.Screens;

/// <summary>One line of what an item adds, in the panels that show it.</summary>
public sealed class WidgetsElementosBasico
{
    public required Widget goElemento { get; init; }
    public required Label lbTexto { get; init; }
    public required Label lbNombre { get; init; }
    public required Picture spIcono { get; init; }

    public UIRemoteTexture spIconoR => field ??= spIcono.Attach(new UIRemoteTexture());
}
