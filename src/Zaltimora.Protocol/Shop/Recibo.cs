using System.Text.Json;

namespace Zaltimora.Protocol;

/// <summary>The store's proof that a product was paid for.</summary>
public sealed class Recibo
{
    public string product = "";
    public string orderid = "";

    /// <summary>The store's own record of the order, which neither the game nor its server reads.</summary>
    public string json = "";

    /// <summary>The store's signature: see <see cref="Signatures.StoreReceipt"/>.</summary>
    public string firma = "";

    /// <exception cref="JsonException">The text is no receipt.</exception>
    public static Recibo Parse(string text) =>
        Json.Read<Recibo>(text) is { product.Length: > 0 } receipt
            ? receipt
            : throw new JsonException("It names no product.");
}
