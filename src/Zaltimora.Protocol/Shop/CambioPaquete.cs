using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>A package of shields or cash that is sold through the device's store.</summary>
public sealed class CambioPaquete
{
    public int id;
    public string product = "";
    public string nombre = "";
    public ImagenCacheable? imagen;

    /// <summary>The currency granted, <see cref="gratis"/> included.</summary>
    public int cantidad;

    public int gratis;
    public string precio = "";
    public int centimos;
    public string moneda = "";

    /// <summary>Non-zero for the package of a special offer.</summary>
    public int especial;

    /// <summary>Non-zero for the entry that opens the free shields instead of selling anything.</summary>
    public int escudosgratis;

    /// <summary>True until the store has reported the product.</summary>
    [JsonIgnore]
    public bool noDisponible = true;

    [JsonIgnore]
    public string precioDisplay = "";
}
