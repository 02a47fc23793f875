namespace Zaltimora.Game.Screens;

/// <summary>A row of marks, the first so many of which show as won and the rest as lost.</summary>
public sealed class UIPanelGanadas(IReadOnlyList<UIPanelGanadas.Jugada> listadoSprites) : Component
{
    public void Actualizar(int ganadas)
    {
        foreach (var (i, (won, lost)) in listadoSprites.Index())
            (won.Active, lost.Active) = (i < ganadas, i >= ganadas);
    }

    public sealed record Jugada(Node SpriteGanada, Node SpritePerdida);
}
