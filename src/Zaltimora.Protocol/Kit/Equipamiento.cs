/*
 * Brings the owned items in line with a worn kit. ActualizarEquipados resets every item to bought,
 * then puts each worn item in place of the owned entry with the same id, so that one instance
 * serves both the list and the kit.
 */
namespace Zaltimora.Protocol;

/// <summary>The kit items that a player owns.</summary>
public sealed class Equipamiento
{
    static readonly EInventarioSlot[] WornSlots =
    [
        EInventarioSlot.Camiseta,
        EInventarioSlot.Pantalon,
        EInventarioSlot.Balon,
        EInventarioSlot.Medias,
        EInventarioSlot.Botas,
    ];

    public List<Item> objetos = [];

    /// <summary>Marks what is worn, and makes the list share those instances with the kit.</summary>
    public void ActualizarEquipados(Equipo equipo)
    {
        SetState(Item.State.Bought);
        foreach (var slot in WornSlots)
        {
            // An empty slot or an id that is not owned is skipped before the worn item is changed.
            if (equipo.GetItemSlot(slot) is not { } worn || !objetos.Exists(owned => owned.id == worn.id))
                continue;
            worn.idcategoria = (int)slot;
            worn.state = Item.State.Equipped;
            ActualizarObjeto(worn);
        }
    }

    public void SetState(Item.State state) => objetos.ForEach(item => item.state = state);

    public void ActualizarObjeto(Item nuevo)
    {
        for (var i = 0; i < objetos.Count; i++)
        {
            if (objetos[i].id == nuevo.id)
                objetos[i] = nuevo;
        }
    }
}
