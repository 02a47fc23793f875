using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>The four ladders of property.</summary>
public enum ETiposPropiedad
{
    casa,
    jardin,
    patio,
    vehiculo,
}

/// <summary>One rung of a property ladder.</summary>
public sealed class Propiedad
{
    public int idpropiedad;
    public ETiposPropiedad tipo;
    public string nombre = "";
    public string descripcion = "";
    public ImagenCacheable? imagen;
    public BundlePropiedad? bundle;
    public int tickets;

    /// <summary>The morale that it grants.</summary>
    public int energia;

    public int creditos;

    /// <summary>When it is not zero, this is the price.</summary>
    public int escudos;

    /// <summary>Its rung, from 1.</summary>
    [JsonIgnore]
    public int orden;

    /// <summary>The bundle that holds a property's scenery.</summary>
    public sealed class BundlePropiedad
    {
        public string fichero = "";
        public int version;
    }
}
