using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>Kit items that are sold together for shields.</summary>
public sealed class PackTienda
{
    public int idpack;
    public string nombre = "";
    public List<Item> objetos = [];
    public int nivel;
    public int price;
    public int stock;
    public float incrementomejora;

    /// <summary>A fraction: 0.25 is a quarter off.</summary>
    public float descuento;

    /// <summary>Seconds that the offer had left at <see cref="dateReaded"/>.</summary>
    public int timeleft;

    [JsonIgnore]
    public DateTimeOffset dateReaded;

    public bool IsLimitado() => stock > 0 || timeleft > 0 || descuento > 0;

    public bool IsEdicionLimitadaTiempo() => timeleft > 0;

    public bool IsEdicionLimitadaStock() => stock > 0;

    public TimeSpan GetTiempoRestante() => TimeSpan.FromSeconds(timeleft);

    /// <summary>Negative once the offer has run out.</summary>
    public TimeSpan GetTimeLeft(DateTimeOffset now) => dateReaded.AddSeconds(timeleft) - now;

    /// <summary>The price does not depend on the bonus.</summary>
    public int GetCoste(int bonus) => price;

    public int GetCoste(int bonus, out int costeCompleto)
    {
        costeCompleto = 0;
        return GetCoste(bonus);
    }
}
