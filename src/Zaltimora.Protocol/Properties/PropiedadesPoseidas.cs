/*
 * Holds one id and rung per property type, and lets callers reach them by type through the
 * indexer, which the copy constructor and the comparison also use. Only the ids travel in JSON;
 * the rungs stay 0 until PropiedadesJugador numbers its ladders and writes them back.
 */
using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>One property of each type, as ids and as rungs. Rung 0 is none.</summary>
public sealed class PropiedadesPoseidas
{
    public PropiedadesPoseidas() { }

    /// <summary>
    /// Copies ids and rungs, so the new object can change without touching the other.
    /// </summary>
    public PropiedadesPoseidas(PropiedadesPoseidas other)
    {
        foreach (var type in Enum.GetValues<ETiposPropiedad>())
            this[type] = other[type];
    }

    public int idcasa;
    public int idjardin;
    public int idpatio;
    public int idvehiculo;

    [JsonIgnore]
    public int ordenCasa;

    [JsonIgnore]
    public int ordenJardin;

    [JsonIgnore]
    public int ordenPatio;

    [JsonIgnore]
    public int ordenVehiculo;

    /// <summary>
    /// Id and rung are written as a pair to keep them in step. An undefined type reads as (0, 0),
    /// and writing to it does nothing.
    /// </summary>
    public (int Id, int Rung) this[ETiposPropiedad type]
    {
        get =>
            type switch
            {
                ETiposPropiedad.casa => (idcasa, ordenCasa),
                ETiposPropiedad.jardin => (idjardin, ordenJardin),
                ETiposPropiedad.patio => (idpatio, ordenPatio),
                ETiposPropiedad.vehiculo => (idvehiculo, ordenVehiculo),
                _ => default,
            };
        set
        {
            switch (type)
            {
                case ETiposPropiedad.casa:
                    (idcasa, ordenCasa) = value;
                    break;
                case ETiposPropiedad.jardin:
                    (idjardin, ordenJardin) = value;
                    break;
                case ETiposPropiedad.patio:
                    (idpatio, ordenPatio) = value;
                    break;
                case ETiposPropiedad.vehiculo:
                    (idvehiculo, ordenVehiculo) = value;
                    break;
            }
        }
    }

    /// <summary>The first type whose id differs.</summary>
    public ETiposPropiedad? GetDiferente(PropiedadesPoseidas other)
    {
        // Goes in enum order and ignores rungs: if both jardin and patio differ, jardin is
        // returned. Null means that all ids match.
        foreach (var type in Enum.GetValues<ETiposPropiedad>())
        {
            if (this[type].Id != other[type].Id)
                return type;
        }
        return null;
    }
}
