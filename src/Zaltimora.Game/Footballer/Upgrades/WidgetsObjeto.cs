namespace Zaltimora.Game.Footballer;

/// <summary>The card of one worn item: its picture, its name and its points.</summary>
public sealed class WidgetsObjeto
{
    public required Button Boton { get; init; }
    public required Label lbNombre { get; init; }
    public required UIRemoteTexture spIconoItem { get; init; }
    public required Label lbPuntos { get; init; }

    /// <summary>Shows the item, or an empty slot that cannot be chosen.</summary>
    public void Mostrar(Item? item)
    {
        Boton.Enabled = item is not null;
        lbNombre.Text = item?.nombre ?? I18N.GetString("mejora_sin_objeto");
        lbPuntos.Parent!.Active = item is not null;
        lbPuntos.Text = $"+{item?.totalincrementos ?? 0}";
        spIconoItem.Texture.Active = item?.imagen is not null;
        if (item?.imagen is { } picture)
            spIconoItem.LoadTexture(Config.CDN, picture);
    }
}
