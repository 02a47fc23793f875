using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>One page of the shop as the server answers it, and all the pages that the client has seen.</summary>
public sealed class Tienda
{
    public TotalsPerCategory? totalpercategory;
    public int elementsperpage;
    public List<Item> objetos = [];
    public List<PackTienda> packs = [];

    /// <summary>Per slot, the items received so far by their place in the server's list.</summary>
    [JsonIgnore]
    public Dictionary<EInventarioSlot, Dictionary<int, Item>> ItemCatalog = [];

    public void UpdateItemsCatalog(EInventarioSlot itemSlot, IEnumerable<Item> items, int baseIndex)
    {
        if (!ItemCatalog.TryGetValue(itemSlot, out var catalogue))
            ItemCatalog[itemSlot] = catalogue = [];
        foreach (var (i, item) in items.Index())
            catalogue[baseIndex + i] = item;
    }

    public int GetTotalItemsForCategory(EInventarioSlot slot) =>
        totalpercategory is not { } totals
            ? 0
            : slot switch
            {
                EInventarioSlot.Camiseta => totals.camiseta,
                EInventarioSlot.Pantalon => totals.pantalon,
                EInventarioSlot.Medias => totals.medias,
                EInventarioSlot.Botas => totals.botas,
                EInventarioSlot.Balon => totals.balon,
                _ => 0,
            };

    /// <summary>Counts one item fewer in a slot, once the player has bought it.</summary>
    public void RemoveFromTotals(EInventarioSlot slot)
    {
        if (totalpercategory is not { } totals)
            return;
        switch (slot)
        {
            case EInventarioSlot.Camiseta:
                totals.camiseta = Math.Max(0, totals.camiseta - 1);
                break;
            case EInventarioSlot.Pantalon:
                totals.pantalon = Math.Max(0, totals.pantalon - 1);
                break;
            case EInventarioSlot.Medias:
                totals.medias = Math.Max(0, totals.medias - 1);
                break;
            case EInventarioSlot.Botas:
                totals.botas = Math.Max(0, totals.botas - 1);
                break;
            case EInventarioSlot.Balon:
                totals.balon = Math.Max(0, totals.balon - 1);
                break;
        }
    }

    /// <summary>How many items the shop has for each slot.</summary>
    public sealed class TotalsPerCategory
    {
        public int camiseta;
        public int pantalon;
        public int botas;
        public int medias;
        public int balon;
    }

    /// <summary>A currency purchase that the server has opened.</summary>
    public sealed class Transaccion
    {
        public int idtransaccion;
    }
}

/// <summary>The answer to buying one item.</summary>
public sealed class ResultadoCompraItem
{
    public Item? objeto;
}
