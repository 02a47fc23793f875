namespace Zaltimora.Protocol;

/// <summary>A gift that stands in a home, <c>x</c> metres along it.</summary>
public sealed class Regalo
{
    public int id;
    public float x;
}

/// <summary>The gifts that wait in the player's home.</summary>
public sealed class InfoRegalos
{
    public List<Regalo> listado = [];
}

/// <summary>What an opened gift held: a material, or else cash.</summary>
public sealed class ContenidoRegalo
{
    public MaterialInventario? material;
    public Inventario? inventario;
    public int creditos;
}
