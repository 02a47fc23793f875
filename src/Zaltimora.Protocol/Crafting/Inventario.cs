namespace Zaltimora.Protocol;

/// <summary>How rare a crafting material is.</summary>
public enum ETipoMaterialFabricacion
{
    Basico,
    Normal,
    Especial,
    Unico,
    Legendario,
}

/// <summary>A player's crafting materials.</summary>
public sealed class Inventario
{
    public List<MaterialInventario> items = [];
    public int total;
    public int escudosaumento;

    public int CuantosTengoDe(int idItem) => items.Where(stack => stack.iditem == idItem).Sum(stack => stack.cantidad);

    public void Borrar(MaterialInventario item) => items.RemoveAll(stack => stack.id == item.id);
}

/// <summary>A stack of one material, or what a recipe needs of it.</summary>
public sealed class MaterialInventario
{
    /// <summary>The stack's place in the inventory.</summary>
    public int id;

    /// <summary>The material.</summary>
    public int iditem;

    public int cantidad;
    public ETipoMaterialFabricacion tipomaterial;
    public string nombre = "";
    public ImagenCacheable? imagen;

    /// <summary>The value of one unit.</summary>
    public float vo;

    /// <summary>In a recipe, the units that the player has.</summary>
    public int disponibles;

    public int nocaben;
}

/// <summary>How many of the waiting materials fitted into the inventory.</summary>
public enum ResultadosIncorporacionItemsEspera
{
    TodosCupieron,
    AlgunosCupieron,
    NoCupoNinguno,
}

/// <summary>The answer to moving waiting materials into the inventory.</summary>
public sealed class InventarioEnEspera
{
    public Inventario? inventario;
    public List<MaterialInventario> itemspendientes = [];
    public ResultadosIncorporacionItemsEspera resultadoIncorporacion;
}
