namespace Zaltimora.Game.Platform;

/// <summary>What the store says of a product. The price is worded for the player.</summary>
public sealed record Product(string id, string title, string description, string price, string currency_code);

/// <summary>The device's store, which charges for products and keeps each receipt until it is consumed.</summary>
public interface IBilling
{
    /// <summary>A product was paid for; with the receipt.</summary>
    event Action<string>? PurchaseSuccess;

    /// <summary>A purchase failed or was cancelled; with the store's reason.</summary>
    event Action<string>? PurchaseFailed;

    bool StoreKitIsReady();

    /// <summary>Registers a product whose details the next fetch is to bring.</summary>
    void StoreKitAddProductId(string productId);

    void StoreKitFetchProducts(string? storeKey);

    /// <summary>Drops the registered products.</summary>
    void StoreKitClear();

    /// <summary>Null when the store does not sell it.</summary>
    Product? GetProduct(string id);

    /// <summary>False when the store cannot take it, and then neither event follows.</summary>
    bool StoreKitPurchaseProduct(string productId);

    /// <summary>The receipts that were paid for and not yet consumed.</summary>
    IReadOnlyList<string> StoreKitGetProductWaitingConsume();

    void StoreKitConsumeProduct(string productId);
}
