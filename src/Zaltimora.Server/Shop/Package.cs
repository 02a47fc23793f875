using System.Globalization;

namespace Zaltimora.Server.Shop;

/// <summary>The two currencies that are sold. The numbers are those of <see cref="Jugador_Recursos.tipoofertatienda"/>.</summary>
public enum Currency
{
    Shields = 1,
    Cash = 2,
}

/// <summary>An amount of currency that is sold through the device's store.</summary>
/// <param name="Free">The part of the amount that comes on top.</param>
/// <param name="Special">Whether it is on sale only during a special offer.</param>
public sealed record Package(
    int Id,
    Currency Currency,
    Phrase Name,
    int Amount,
    int Free,
    int Cents,
    string Picture,
    bool Special = false
)
{
    /// <summary>The store's name for it, which ends in its price tier.</summary>
    public string Product => $"zaltimora.{Currency}.{Id}.{Cents}".ToLowerInvariant();

    public Reward Reward => Currency == Currency.Cash ? new() { Cash = Amount } : new() { Shields = Amount };

    public CambioPaquete Describe(Language language) =>
        new()
        {
            id = Id,
            product = Product,
            nombre = Name.In(language),
            imagen = ContentNetwork.Picture(Picture),
            cantidad = Amount,
            gratis = Free,
            centimos = Cents,
            precio = (Cents / 100m).ToString("0.00", CultureInfo.InvariantCulture),
            especial = Special ? 1 : 0,
        };
}
