using System.Text;

namespace Zaltimora.Game.Platform;

/// <summary>
/// The stand-in for the device's store. It sells any product whose id ends in a price in cents, charges nothing, and
/// keeps each unconsumed receipt as a file.
/// </summary>
public sealed class LocalBilling : IBilling
{
    const string Extension = ".receipt";

    public event Action<string>? PurchaseSuccess;
    public event Action<string>? PurchaseFailed;

    /// <summary>Keeps it from being ready, as a store that is down would be.</summary>
    public bool IsDown { get; set; }

    static string Folder => Path.Combine(App.DataFolder, "billing");

    public bool StoreKitIsReady() => !IsDown;

    // It knows every product without being told of it.
    public void StoreKitAddProductId(string productId) { }

    public void StoreKitFetchProducts(string? storeKey) { }

    public void StoreKitClear() { }

    public Product? GetProduct(string id) =>
        int.TryParse(id.AsSpan(id.LastIndexOf('.') + 1), out var cents) && cents > 0
            ? new(id, I18N.GetString("billing_producto"), id, I18N.Format("billing_precio", cents / 100m), "EUR")
            : null;

    public bool StoreKitPurchaseProduct(string productId)
    {
        if (IsDown || GetProduct(productId) is not { } product || File.Exists(FileOf(productId)))
            return false;

        var window = new StandInWindow();
        window.Open(
            Panels.Popup(
                Text.Title("billing_titulo"),
                width: 520,
                Lists.Row(
                    Icons.Of("app-icon", 72).Spaced(top: 8, bottom: 8),
                    Lists.TwoLines(Text.Strong(size: 20).Saying(product.title), Text.Muted("billing_compra")),
                    Text.Number(30).Saying(product.price)
                ),
                StandInWindow.Notice("billing_local"),
                Panels.Centred(
                    Buttons.Back(() => window.Close(() => PurchaseFailed?.Invoke("cancelled")), "cancelar"),
                    Buttons.Main("billing_confirmar", () => window.Close(() => Charge(productId)))
                )
            )
        );
        return true;
    }

    public IReadOnlyList<string> StoreKitGetProductWaitingConsume() =>
        Directory.Exists(Folder)
            ? [.. Directory.GetFiles(Folder, "*" + Extension).Order().Select(File.ReadAllText)]
            : [];

    public void StoreKitConsumeProduct(string productId)
    {
        if (File.Exists(FileOf(productId)))
            File.Delete(FileOf(productId));
    }

    // A product's id is a server's text, and so no name for a file.
    static string FileOf(string productId) => Path.Combine(Folder, Signatures.Md5Sum(productId) + Extension);

    void Charge(string productId)
    {
        var order = $"{Guid.CreateVersion7(World.Clock.GetUtcNow()):N}";
        var signature = Signatures.StoreReceipt(Config.Secrets, productId, order);
        var receipt = Json.Write(
            new Recibo
            {
                product = productId,
                orderid = order,
                firma = signature,
            }
        );
        try
        {
            AtomicFile.Write(FileOf(productId), Encoding.UTF8.GetBytes(receipt));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            PurchaseFailed?.Invoke(failure.GetType().Name);
            return;
        }

        PurchaseSuccess?.Invoke(receipt);
    }
}
