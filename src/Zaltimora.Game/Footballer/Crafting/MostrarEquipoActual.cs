namespace Zaltimora.Game.Footballer;

/// <summary>The window with the item that he wears in the chosen slot.</summary>
public sealed class MostrarEquipoActual : Component
{
    Item? _itemActual;

    public Label? LabelTitulo { get; init; }
    public Label? LabelNombre { get; init; }
    public UIRemoteTexture? TexturaIcono { get; init; }

    /// <summary>Shows the item under the title, and says whether anything changed.</summary>
    public bool Actualizar(string titulo, Item? item)
    {
        if (item is null || item == _itemActual)
        {
            _itemActual = item;
            return false;
        }

        LabelTitulo?.Text = titulo;
        if (item.imagen is not null)
            TexturaIcono?.LoadTexture(Config.CDN, item.imagen);
        LabelNombre?.Text = item.nombre;
        _itemActual = item;
        return true;
    }
}
