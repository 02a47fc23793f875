using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>A kit slot, which is also the category of the items that fit it.</summary>
public enum EInventarioSlot
{
    Camiseta = 1,
    Pantalon = 2,
    Medias = 3,
    Botas = 4,
    Balon = 6,
    Amuleto = 7,
}

/// <summary>How worn an item is.</summary>
public enum EEstadoDuracion
{
    Roto,
    Deteriorado,
    Perfecto,
}

/// <summary>One kit item, owned or on sale.</summary>
public sealed class Item
{
    /// <summary>What the item is to the player. Only the client knows it.</summary>
    public enum State
    {
        Unknown,
        Equipped,
        Bought,
        Available,
        AvailLimited,
        Locked,
    }

    /// <summary>The currency of an item's price.</summary>
    public enum PriceType
    {
        Cash = 1,
        Shields = 2,
    }

    /// <summary>The instance that a player owns.</summary>
    public int id;

    /// <summary>The entry in the catalogue.</summary>
    public int idobjeto;

    /// <summary>An <see cref="EInventarioSlot"/>.</summary>
    public int idcategoria;

    public string nombre = "";
    public int totalincrementos;
    public float duracionactual;
    public float duracionmaxima;
    public bool conocido;
    public float vo;
    public float fvanity;
    public ImagenCacheable? imagen;
    public ImagenCacheable? textura;

    /// <summary>The level that a buyer needs.</summary>
    public int nivel;

    public int precio;
    public PriceType tiendaprecio;
    public int descuento;
    public int costeEscudos;
    public int costeCreditos;
    public int oldcosteDinero;
    public int oldcosteEscudos;
    public int stock;
    public int personalizado;

    /// <summary>Seconds that the offer had left at <see cref="dateReaded"/>.</summary>
    public int timeleft;

    [JsonIgnore]
    public DateTimeOffset dateReaded;

    [JsonIgnore]
    public State state;

    public bool CanBuy => state is State.Available or State.AvailLimited;

    public EInventarioSlot GetCategoria() => (EInventarioSlot)idcategoria;

    public bool IsEdicionLimitada() => stock > 0 || timeleft > 0 || descuento > 0;

    public bool IsEdicionLimitadaTiempo() => timeleft > 0;

    public bool IsEdicionLimitadaStock() => stock > 0;

    public bool IsPersonalizado() => IsEdicionLimitada() && personalizado != 0;

    /// <summary>Negative once the offer has run out.</summary>
    public TimeSpan GetTimeLeft(DateTimeOffset now) => dateReaded.AddSeconds(timeleft) - now;

    /// <summary>What the shop shows to a player of this level. A limited edition is never locked.</summary>
    public State GetShopState(int playerLevel) =>
        IsEdicionLimitada() ? State.AvailLimited
        : playerLevel < nivel ? State.Locked
        : State.Available;

    /// <summary>Wear is carried, but no item ever shows it.</summary>
    public EEstadoDuracion GetEstadoDuracion() => EEstadoDuracion.Perfecto;

    public void Reparar() => duracionactual = duracionmaxima;

    public void Deteriorar()
    {
        if (duracionactual > 0)
            duracionactual--;
    }

    public override string ToString() =>
        $"Item:{idobjeto} Name:{nombre} Type:{GetCategoria()} Cost:{tiendaprecio} Points:{totalincrementos}";
}
