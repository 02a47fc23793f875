/*
 * Runs all purchases through one endless routine, Serve, which takes receipts still to be
 * validated first and new requests after them. StartPurchase only queues; Purchase opens the
 * server's transaction, saves it and waits for the store's event through _purchaseCallback;
 * VerifyPurchase has the server check the receipt and then consumes the product. A receipt that
 * arrives while no purchase waits is matched to its saved request and queued for validation.
 * Creating the instance subscribes to the store and starts the routine.
 */
using System.Text.Json;

namespace Zaltimora.Game.Economy;

/// <summary>
/// Buys currency, one purchase at a time: the server opens a transaction, the store charges, the server checks the
/// receipt and credits it, and only then is the receipt consumed. So whatever interrupts it, what was paid for
/// arrives, at the latest after the next start.
/// </summary>
public sealed class PurchaseManager : MonoSingleton<PurchaseManager>
{
    /// <summary>The game's own code for a purchase that the store or the network did not see through.</summary>
    public const int NotCompleted = 42;

    /// <summary>
    /// The product is appended when a purchase is saved, so each product has one saved purchase and
    /// a newer one overwrites it.
    /// </summary>
    public const string SavedPurchaseKey = "PurchaseManager:CurrentPurchase";
    const int Paid = 1;

    readonly Queue<(ProductRequest Request, PurchaseCallback Callback)> _requestQueue = [];
    readonly Queue<ProductRequest> _signQueue = [];
    /// <summary>
    /// Set only while Purchase waits for the store. When it is null, an arriving receipt belongs to
    /// no running purchase.
    /// </summary>
    Action<bool, string>? _purchaseCallback;

    public delegate void PurchaseCallback(ErrorRedBase error);

    public static bool Ready => Store.StoreKitIsReady();

    static IBilling Store => Outside.Billing;

    /// <summary>Has the receipts of an earlier run validated, if that has not happened yet.</summary>
    public static void Resume() => _ = Instance;

    public static void AddProductId(string id) => Store.StoreKitAddProductId(id);

    public static void FetchProducts() => Store.StoreKitFetchProducts(KORF_Settings.Instance.AppBillingAndroidKey);

    /// <summary>
    /// OfType drops each null, so the result can be shorter than the list of ids.
    /// </summary>
    public static Product[] GetProductList(IEnumerable<string> ids) =>
        [.. ids.Select(Store.GetProduct).OfType<Product>()];

    public static void Cleanup() => Store.StoreKitClear();

    /// <summary>Queues a purchase. <paramref name="callback"/> is called exactly once.</summary>
    public void StartPurchase(string id, string product, bool dinero, PurchaseCallback callback) =>
        _requestQueue.Enqueue(
            (
                new()
                {
                    id = id,
                    product = product,
                    dinero = dinero,
                },
                callback
            )
        );

    protected override void Init()
    {
        // Subscribed before Serve starts, so that no result of its work is missed.
        Store.PurchaseSuccess += PurchaseSuccess;
        Store.PurchaseFailed += PurchaseFailed;
        StartRoutine(Serve());
    }

    static ErrorRedBase Abandoned() =>
        new()
        {
            codigo = NotCompleted,
            titulo = I18N.GetString("error_compra_titulo"),
            mensaje = I18N.GetString("error_compra_cuerpo"),
        };

    /// <summary>
    /// Tells a verdict from silence. With null or NoAnswer the server's decision is unknown, and
    /// the receipt must not be consumed.
    /// </summary>
    static bool WasAnswered(ErrorRedBase? error) => error is { codigo: not ErrorRedBase.NoAnswer };

    static ProductRequest? GetTransaccionPendiente(string receipt) =>
        ZNDExtensions.GetObjectPrefs<ProductRequest>(
            SavedPurchaseKey + (KORF_Settings.Instance.IsKindle ? null : GetProductDeRecibo(receipt))
        );

    static void SetTransaccionPendiente(ProductRequest request)
    {
        ZNDExtensions.SetObjectPrefs(SavedPurchaseKey + request.product, request);
        // Written out at once, so that the transaction survives if the game ends during the
        // payment.
        Prefs.Flush();
    }

    static string? GetProductDeRecibo(string receipt)
    {
        // A receipt that cannot be parsed as JSON gives null instead of breaking the caller, and
        // the lookup key is then the bare prefix.
        try
        {
            return Recibo.Parse(receipt).product;
        }
        catch (JsonException failure)
        {
            Log.Warning($"Fallo GetProductDeRecibo: {failure.Message}");
            return null;
        }
    }

    void PurchaseSuccess(string receipt) => PurchaseSuccess(receipt, isPendiente: false);

    void PurchaseSuccess(string receipt, bool isPendiente)
    {
        Log.Info("PurchaseManager:Success ");
        // The receipt goes to the waiting purchase if there is one. Otherwise it can be validated
        // only if its request was saved, as the server needs the transaction's id; without that it
        // is not queued.
        if (_purchaseCallback is { } armed)
        {
            armed(true, receipt);
        }
        else if (GetTransaccionPendiente(receipt) is { } saved)
        {
            // The request was saved before the payment, when it had no receipt yet, so the receipt
            // is filled in now.
            Log.Info("PurchaseManager: Enqueue saved and unfinished last transaction ... ");
            (saved.receipt, saved.isPendiente) = (receipt, isPendiente);
            _signQueue.Enqueue(saved);
        }

        AppsflyerStart.instance.PurchaseEvent();
    }

    void PurchaseFailed(string error)
    {
        Log.Info("PurchaseManager:Failed");
        _purchaseCallback?.Invoke(false, error);
    }

    Routine Serve()
    {
        // Checks both queues each time it is used, so a new purchase or a late receipt ends the
        // wait.
        var isIdle = Wait.While(() => _requestQueue.Count + _signQueue.Count == 0);
        // Validation needs the account's id, and the store must be ready to list its receipts.
        // Purchases queued earlier wait here.
        yield return Wait.Until(() => Ready && Config.Cuenta is not null);

        // Waiting receipts go before every purchase too, as the store sells no product whose last one is unconsumed.
        while (true)
        {
            // Asks the store only when nothing is queued, so that a receipt already queued by an
            // event is not added twice. No purchase runs at this point, so each receipt is matched
            // to its saved request.
            if (_signQueue.Count == 0)
                foreach (var receipt in Store.StoreKitGetProductWaitingConsume())
                    PurchaseSuccess(receipt, isPendiente: true);
            while (_signQueue.TryDequeue(out var unfinished))
                yield return StartRoutine(VerifyPurchase(unfinished, null));
            // Takes one purchase per turn, so that waiting receipts are looked at again before the
            // next.
            if (_requestQueue.TryDequeue(out var next))
                yield return StartRoutine(Purchase(next.Request, next.Callback));

            // A receipt that got no answer is tried again, at the earliest, when something new is
            // queued or the game starts again.
            yield return isIdle;
        }
    }

    Routine Purchase(ProductRequest request, PurchaseCallback callback)
    {
        Log.Info($"PurchaseManager:StartPurchase: product {request.product}");
        ErrorRedBase? opened = null;
        yield return StartRoutine(
            UtilidadesRedTienda.SetCompra(
                request.dinero,
                request.id,
                (error, answer) => (opened, request.transaction) = (error, answer ?? new())
            )
        );
        if (opened?.isOK() != true)
        {
            Log.Warning($"PurchaseManager:StartPurchase: Error from server {opened?.mensaje}");
            // Nothing has been charged yet. The server's own error is passed on; silence becomes
            // the general one with code 42.
            callback(WasAnswered(opened) ? opened! : Abandoned());
            yield break;
        }

        // Saved once the transaction has its id and before the store can charge, so a receipt can
        // be matched to it even after a restart.
        SetTransaccionPendiente(request);
        (bool IsPaid, string Text)? outcome = null;
        // Armed before the store is called, as a result that came during the call would otherwise
        // be taken for a leftover receipt.
        _purchaseCallback = (isPaid, text) => outcome = (isPaid, text);
        // When the store does not take the order, the outcome is set here, so that the wait below
        // ends without an event.
        if (!Store.StoreKitPurchaseProduct(request.product))
            outcome = (false, "unavailable");
        yield return Wait.Until(() => outcome is not null);
        // From here on, an arriving receipt counts as left over and goes to the validation queue.
        _purchaseCallback = null;

        if (outcome is (true, var receipt))
        {
            request.receipt = receipt;
            yield return StartRoutine(VerifyPurchase(request, callback));
            yield break;
        }

        Log.Warning("PurchaseManager:StartPurchase: Store purchase failed or cancelled !");
        // The server is told to drop the transaction before the caller hears of the failure.
        yield return StartRoutine(
            UtilidadesRedTienda.CancelarCompra(request.transaction.idtransaccion, outcome?.Text, null)
        );
        callback(Abandoned());
    }

    Routine VerifyPurchase(ProductRequest request, PurchaseCallback? callback)
    {
        // Stays null without an account, which then counts as no answer.
        ErrorRedBase? verdict = null;
        if (Config.Cuenta is { } account)
            yield return StartRoutine(
                UtilidadesRedTienda.ValidarCompra(
                    request.transaction.idtransaccion,
                    Config.Secrets.Scramble(request.receipt),
                    "",
                    Signatures.Purchase(
                        Config.Secrets,
                        PlatformInfo.DeviceUUID,
                        request.receipt,
                        account.idusuario,
                        Paid
                    ),
                    Paid,
                    (error, _) => verdict = error
                )
            );
        // Leaves the receipt unconsumed, so the store goes on listing it and a later turn can
        // validate it.
        if (!WasAnswered(verdict))
        {
            callback?.Invoke(Abandoned());
            yield break;
        }

        if (!KORF_Settings.Instance.IsKindle)
        {
            // Done after a refusal too: the server has decided, and an unconsumed purchase would
            // block the next one of the same product.
            Store.StoreKitConsumeProduct(request.product);
            // Only receipts found waiting in the store are announced here; a purchase made just
            // now is reported through its callback.
            if (request.isPendiente)
                ColaMensajes.EncolarMensajeBasicoServer(
                    verdict!.IsCredited ? Config.Localizacion.GetMensaje("aviso_pagopendiente_procesado") : verdict
                );
        }

        Log.Info($"PurchaseManager:Verify: Signature verified ... {verdict!.isOK()}");
        Config.Configuracion?.ClearPublicidadFija();
        Config.ClearBanners();
        callback?.Invoke(verdict);
    }

    /// <summary>One purchase, as it is saved while it runs.</summary>
    sealed class ProductRequest
    {
        public string id = "";
        public string product = "";
        public bool dinero;
        /// <summary>
        /// Holds the server's id of the purchase, which both validating and cancelling need.
        /// </summary>
        public Tienda.Transaccion transaction = new();
        public string receipt = "";

        /// <summary>Whether it is left over from an earlier attempt.</summary>
        public bool isPendiente;
    }
}
