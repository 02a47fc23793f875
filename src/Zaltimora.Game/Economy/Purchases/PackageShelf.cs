/*
 * Lists one currency's packages in a grid and runs their purchases. Open starts Fill, which
 * fetches the catalogue, waits for the device's store and lets AddRows match the two. A card's
 * button leads to OnComprar, which hands the purchase to PurchaseManager and gets the result in
 * VerificarRecibo. The spinner replaces the grid while loading and while buying, and its state
 * doubles as IsBusy. Owners subscribe to Finished and call Close when they leave.
 */
namespace Zaltimora.Game.Economy;

/// <summary>What both currency stores do: list the packages that the device's store sells, and buy one.</summary>
public sealed class PackageShelf : Component
{
    /// <summary>Whether it sells cash; otherwise shields.</summary>
    public required bool Dinero { get; init; }
    public required Widget tbElementos { get; init; }
    public required Widget SpinnerCompra { get; init; }
    public required Func<PaqueteEscudos> PrefabPaquete { get; init; }

    /// <summary>How many seconds the device's store has to get ready.</summary>
    public int StoreTimeout { get; init; } = 10;

    public bool IsBusy => SpinnerCompra.Active;

    /// <summary>Hears how each purchase ended.</summary>
    public event PurchaseManager.PurchaseCallback? Finished;

    /// <summary>Fetches the catalogue and fills the shelf.</summary>
    /// <param name="refused">Called in place of that when there is no catalogue.</param>
    /// <param name="timedOut">
    /// Called when the device's store did not get ready; without it, the shelf shows what the store has all the same.
    /// </param>
    /// <param name="freeRow">Builds the way to free shields, where there is one. Such a store registers its products.</param>
    public void Open(Action<ErrorRedBase> refused, Action? timedOut, Func<Widget>? freeRow = null)
    {
        // Emptied first, so that opening the shelf again does not double its rows.
        tbElementos.DestroyChildren();
        BloquearProductos(true);
        RestartRoutine(Fill(refused, timedOut, freeRow), nameof(Fill));
    }

    /// <summary>
    /// Stops the filling only. A purchase already handed over goes on in PurchaseManager and still
    /// comes back to VerificarRecibo.
    /// </summary>
    public void Close()
    {
        StopRoutine(nameof(Fill));
        PurchaseManager.Cleanup();
    }

    Routine Fill(Action<ErrorRedBase> refused, Action? timedOut, Func<Widget>? freeRow)
    {
        (ErrorRedBase? Error, CambioPaquete[]? Packages) answer = default;
        yield return StartRoutine(
            UtilidadesRedTienda.GetCatalogo(Dinero, (error, packages) => answer = (error, packages))
        );
        // Needs both code 0 and a list of packages. No answer, or code 0 without a list, carries
        // no error to show, so the general one is passed on.
        if (answer is not ({ codigo: 0 }, { } catalogue))
        {
            BloquearProductos(false);
            refused(
                answer.Error is { codigo: not 0 } error ? error : Config.Localizacion.GetMensaje("error_desconocido")
            );
            yield break;
        }

        // Without a free row nothing is registered here, and the shelf can show only what the
        // device's store already knows.
        if (freeRow is not null)
        {
            foreach (var package in catalogue)
                PurchaseManager.AddProductId(package.product);
            PurchaseManager.FetchProducts();
        }

        // Looks once a second and stops as soon as the store is ready; with the default of 10 it
        // gives up after about ten seconds.
        for (var waited = 0; waited < StoreTimeout && !PurchaseManager.Ready; waited++)
            yield return Wait.RealSeconds(1);

        // Unblocked before either outcome, so the shelf is no longer busy when timedOut runs.
        BloquearProductos(false);
        if (PurchaseManager.Ready)
        {
            AddRows(catalogue, freeRow);
            yield break;
        }

        Log.Warning("Timeout while waiting for store !");
        if (timedOut is not null)
            timedOut();
        else
            AddRows(catalogue, freeRow);
    }

    void AddRows(CambioPaquete[] catalogue, Func<Widget>? freeRow)
    {
        // Free packages are left out, as the device's store does not sell them.
        var products = PurchaseManager.GetProductList(
            catalogue.Where(each => each.escudosgratis == 0).Select(each => each.product)
        );
        // A paid package that the device's store does not return gets no card. For the others, the
        // store's currency and display price replace those of the catalogue.
        foreach (var package in catalogue)
        {
            if (package.escudosgratis != 0)
            {
                // The free row appears only beside something to buy: with no product from the
                // store it is left out.
                if (freeRow is not null && products.Length > 0)
                    tbElementos.Add(freeRow().Named($"{package.cantidad:D10}"));
            }
            else if (Array.Find(products, product => product.id == package.product) is { } product)
            {
                (package.moneda, package.precioDisplay, package.noDisponible) = (
                    product.currency_code,
                    product.price,
                    false
                );
                var row = PrefabPaquete();
                // Padding to ten digits makes the names compare as text in order of amount: 500
                // becomes 0000000500 and precedes 0000001200.
                tbElementos.Add(row.Node.Named($"{package.cantidad:D10}"));
                row.Asignar(package, OnComprar);
            }
        }
    }

    void BloquearProductos(bool accion) => (tbElementos.Active, SpinnerCompra.Active) = (!accion, accion);

    void OnComprar(CambioPaquete paquete)
    {
        // Set before the purchase starts, because PurchaseManager sends the purchase event through
        // the same instance once the receipt arrives.
        AppsflyerStart.instance.SetPurchaseData(paquete.precio, $"{paquete.cantidad}", paquete.moneda);
        // Hides the grid until the result is in, so no second package can be clicked meanwhile.
        BloquearProductos(true);
        PurchaseManager.Instance.StartPurchase(
            $"{paquete.id}",
            paquete.product,
            Dinero,
            error => VerificarRecibo(error, paquete)
        );
    }

    void VerificarRecibo(ErrorRedBase error, CambioPaquete paquete)
    {
        // Comes before the check that the shelf is alive: a credited purchase must refresh the
        // player's resources even if the store is gone by now.
        if (error.IsCredited)
            Report(paquete);
        if (!IsAlive)
            return;

        // Has to precede Finished, as GUICompraStandalone closes itself from that event and its
        // OnCerrar does nothing while the shelf is busy.
        BloquearProductos(false);
        Finished?.Invoke(error);
    }

    void Report(CambioPaquete paquete)
    {
        var currency = Dinero ? "CASH" : "ESCUDOS";
        Sound.Play("purchase");
        DatosJugador.ActualizarRecursos();
        AnalyticsZND.SendEvent($"Comprar:{currency}:{paquete.cantidad}", paquete.cantidad);
        if (paquete.especial == 0)
            return;

        // Buying a special package uses up the offer. It is cleared in the player's local data,
        // from which the home screen's badge reads.
        AnalyticsZND.SendEvent($"CompraEspecial:{currency}");
        (DatosJugador.Jugador.recursos.ofertaespecial, DatosJugador.Jugador.recursos.tipoofertatienda) = (0, 0);
    }
}

/// <summary>The card of one package.</summary>
public sealed class PaqueteEscudos : Component
{
    public required Label lbNombre { get; init; }
    public required Label lbCantidad { get; init; }
    public required Label lbGratis { get; init; }
    public required UIRemoteTexture spTextura { get; init; }
    public required Button btComprar { get; init; }
    public required Button btComprarEspecial { get; init; }

    /// <summary>The gold frame of a special offer.</summary>
    public required Widget Frame { get; init; }

    /// <summary>
    /// Shows one of the two buttons and gives only that one the price and the handler. AddRows
    /// calls it once for each new card.
    /// </summary>
    public void Asignar(CambioPaquete paquete, Action<CambioPaquete> comprar)
    {
        var (hasBonus, isSpecial) = (paquete.gratis != 0, paquete.especial != 0);
        lbNombre.Text = paquete.nombre is "" ? "PRODUCTO SINNOMBRE" : paquete.nombre;
        lbCantidad.Text = I18N.Number(paquete.cantidad);
        // The amount includes the bonus: with cantidad 1200 and gratis 200, the card shows 1200 in
        // all, 1000 of it paid and 200 free.
        var (paid, free) = (I18N.Number(paquete.cantidad - paquete.gratis), I18N.Number(paquete.gratis));
        lbGratis.Text = hasBonus ? $"{paid} {I18N.Format("formato_tienda_gratis", free).ToUpperInvariant()}" : "";

        (btComprar.Active, btComprarEspecial.Active, Frame.Active) = (!isSpecial, isSpecial, isSpecial);
        (isSpecial ? btComprarEspecial : btComprar).WhenClicked(() => comprar(paquete)).Caption.Text =
            paquete.precioDisplay;
        if (paquete.imagen is not null)
            spTextura.LoadTexture(Config.CDN, paquete.imagen);
    }
}

static class PurchaseResults
{
    /// <summary>
    /// Counts as success, so that validating a receipt again after a lost answer does not end as a
    /// failed purchase.
    /// </summary>
    const int AlreadyCredited = Calls.Shop.ValidarCompra.AlreadyCredited;

    extension(ErrorRedBase result)
    {
        /// <summary>Whether the server has credited a purchase, now or before.</summary>
        public bool IsCredited => result.codigo is 0 or AlreadyCredited;
    }
}
