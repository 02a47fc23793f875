/*
 * Builds the widgets of the inventory screen and ties them to a GUIInventario, which fills and
 * switches them later. The list and the empty block share one growing area, and Row serves as the
 * factory that the screen calls for each material.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The look of <see cref="GUIInventario"/>: the workshop's materials in a list beside the footballer.</summary>
public static class InventoryLayout
{
    public static Widget Build()
    {
        var list = Lists.Scrolling();
        var empty = Panels.Empty("hammer", Text.Muted("inventario_ninguno"));
        // The workshop button starts without a handler because the handler is a method of the
        // screen being built here; it is wired just after. It and the empty block start hidden
        // until the first ActualizarInterfaz.
        var screen = new GUIInventario
        {
            grListaItems = list.Items,
            PrefabItem = Row,
            btnIrACrafting = Buttons.Main("inventario_ir_crafting", null).WithGlyph("hammer").Hidden(),
            BloqueNinguno = empty.Hidden(),
        }.AsMenu();
        ((Button)screen.btnIrACrafting).WhenClicked(screen.OnIrACrafting);
        empty.Add(Panels.Centred(Buttons.Other("menu_carrera", screen.OnIrACarrera).WithGlyph("career")));

        var panel = Panels.Side(
            "inventario_titulo",
            Text.Paragraph("inventario_explicacion"),
            new Widget().Growing().With(list, empty),
            Panels.Actions(Buttons.Back(screen.OnCerrar), screen.btnIrACrafting)
        );
        return Screen.Of(screen, Panels.Split(FootballerView.Own(), panel));
    }

    /// <summary>
    /// The controller gets the very widgets that the row displays, so CargarDatos changes the row
    /// directly.
    /// </summary>
    static ItemInventarioController Row()
    {
        var (picture, name, count) = (
            new Picture(),
            Text.Heading(size: 18).Wrapped(),
            Text.Number(24).Tinted(Palette.Gold)
        );
        var row = Lists.Row(Goods.Lit(picture, 56), name.Growing(), count);
        return row.Attach(
            new ItemInventarioController
            {
                lbCantidad = count,
                lbNombre = name,
                spImagen = picture.Attach(new UIRemoteTexture()),
            }
        );
    }
}
