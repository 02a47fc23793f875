using System.Text.Json;

namespace Zaltimora.Server.Shop;

/// <summary>A player's purchases of currency: opened before the store charges, and credited on its receipt.</summary>
sealed class Purchases : ISaved
{
    const int AlreadyCredited = Calls.Shop.ValidarCompra.AlreadyCredited;

    public static string Key => "purchases";

    public List<Transaction> Transactions { get; init; } = [];

    /// <param name="product">The package's id, as text.</param>
    public static Tienda.Transaccion Open(Player player, string product, Currency currency)
    {
        var id = Check.Whole(product);
        Refusal.Unless(PackageCatalogue.OfferedTo(player, currency).Any(package => package.Id == id), "package_gone");

        var transactions = player.State<Purchases>().Transactions;
        transactions.Add(new() { PackageId = id });
        return new() { idtransaccion = transactions.Count };
    }

    /// <summary>Whether a store has ever paid for currency of his: such a player is spared the adverts.</summary>
    public static bool HasPaid(Player player) =>
        player.Peek<Purchases>().Transactions.Exists(each => each.Order is not null);

    public static void Cancel(Player player, Calls.Shop.CancelarCompra cancel) =>
        Find(player, cancel.idtransaccion).Cancelled = true;

    // A receipt is honoured even after a cancellation: the money was taken, whatever the game believed.
    public static void Validate(Player player, Calls.Shop.ValidarCompra validate)
    {
        var visit = player.Visit;
        var (transaction, text) = (Find(player, validate.idtransaccion), Check.Unscrambled(visit, validate.recibo));
        Check.Signature(
            validate.firma,
            Signatures.Purchase(visit.Secrets, visit.Device.Uid, text, $"{player.Id}", validate.estado)
        );

        var (receipt, package) = (Read(text), PackageCatalogue.Get(transaction.PackageId));
        var genuine = Signatures.StoreReceipt(visit.Secrets, package.Product, receipt.orderid);
        Refusal.Unless(Signatures.Match(genuine, receipt.firma), "receipt_invalid");
        Refusal.Unless(visit.Shared<CreditedOrders>().Ids.Add(receipt.orderid), "receipt_credited", AlreadyCredited);

        transaction.Order = receipt.orderid;
        player.Grant(package.Reward);
        if (package.Special)
            player.State<TimedOffer>().Ends = default;
    }

    static Transaction Find(Player player, int id)
    {
        var transactions = player.State<Purchases>().Transactions;
        return transactions[Check.Within(id, 1, transactions.Count) - 1];
    }

    static Recibo Read(string text)
    {
        try
        {
            return Recibo.Parse(text);
        }
        catch (JsonException)
        {
            throw new Refusal("receipt_invalid");
        }
    }

    public sealed class Transaction
    {
        public int PackageId { get; init; }
        public bool Cancelled { get; set; }

        /// <summary>The store's order that paid for it.</summary>
        public string? Order { get; set; }
    }

    /// <summary>Shared, so that no receipt serves a second account.</summary>
    sealed class CreditedOrders : ISaved
    {
        public static string Key => "credited-orders";

        public HashSet<string> Ids { get; init; } = [];
    }
}
