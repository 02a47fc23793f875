/*
 * Fills one shop row from an Item and passes its presses on to the screen.
 * ActualizarComponenteSlot sets the texts, the price and the lock, then ShowLimits adds the marks
 * of a limited edition. An edition limited in time also starts CountDown, which ends by asking the
 * screen to list its items again.
 */
namespace Zaltimora.Game.Economy;

/// <summary>One row of the item shop.</summary>
public sealed class ObjetoComprableTienda : Component
{
    public required Button spFondo { get; init; }
    public required ControlLook ColorOfertaEspecial { get; init; }
    public required ControlLook ColorOfertaPersonalizada { get; init; }
    public required Label lbNombre { get; init; }
    public required UIRemoteTexture spIconoItem { get; init; }
    public required Label incrementos { get; init; }
    public required Widget BloqueNivel { get; init; }
    public required Label lbNivelBloqueo { get; init; }
    public required Button btnComprar { get; init; }
    public required ControlLook ShieldsLook { get; init; }
    public required Picture Currency { get; init; }
    public required Label lbCoste { get; init; }
    public required Label OldPriceLabel { get; init; }
    public required Label lbEdicionLimitada { get; init; }

    /// <summary>The units or the time that a limited edition has left.</summary>
    public required Label LimitLabel { get; init; }

    /// <summary>
    /// Call it once per row: it adds click handlers without removing earlier ones, so a second call
    /// would make one press act twice. The screen builds new rows for each listing.
    /// </summary>
    public void ActualizarComponenteSlot(Item item, GUITiendaObjetos screen)
    {
        (lbNombre.Text, incrementos.Text) = (item.nombre, $"+{item.totalincrementos}");
        if (item.imagen is not null)
            spIconoItem.LoadTexture(Config.CDN, item.imagen);

        // A cost in escudos decides the currency. An item at 30 escudos and 500 creditos shows 30
        // with the shield; one at 0 and 500 shows 500 with the cash icon.
        var inShields = item.costeEscudos != 0;
        var (price, oldPrice) = inShields
            ? (item.costeEscudos, item.oldcosteEscudos)
            : (item.costeCreditos, item.oldcosteDinero);
        (Currency.Sprite, btnComprar.Look) = inShields ? (Icons.Shield, ShieldsLook) : (Icons.Cash, btnComprar.Look);
        (lbCoste.Text, OldPriceLabel.Text) = (I18N.Number(price), I18N.Number(oldPrice));
        OldPriceLabel.Parent!.Active = item.IsEdicionLimitada() && oldPrice != 0;

        BloqueNivel.Active = item.GetShopState(DatosJugador.Jugador.recursos.nivel) == Item.State.Locked;
        // A locked item cannot be bought, but its row still answers presses, so it can be tried
        // on.
        btnComprar.Active = !BloqueNivel.Active;
        lbNivelBloqueo.Text = $"{I18N.Upper("nivel")} {item.nivel}";

        spFondo.Clicked += () => screen.ProbarItem(item);
        btnComprar.Clicked += () => screen.ComprarItem(item);
        if (item.IsEdicionLimitada())
            ShowLimits(item, screen);
    }

    void ShowLimits(Item item, GUITiendaObjetos screen)
    {
        spFondo.Look = item.IsPersonalizado() ? ColorOfertaPersonalizada : ColorOfertaEspecial;
        lbEdicionLimitada.Text = I18N.Upper(
            item.IsPersonalizado() ? "tienda_edicionpersonalizada" : "tienda_edicionlimitada"
        );
        // An edition may be limited in both ways. The label then keeps the units, while the
        // countdown still runs unseen to relist the shop on time.
        if (item.IsEdicionLimitadaStock())
            LimitLabel.Text = I18N.Format("tienda_unidades", item.stock);
        if (item.IsEdicionLimitadaTiempo())
            StartRoutine(CountDown(item, screen));
    }

    Routine CountDown(Item item, GUITiendaObjetos screen)
    {
        // The time left is read afresh each second instead of being counted down, so delays
        // between frames do not add up.
        while (item.GetTimeLeft() is { Ticks: > 0 } restante)
        {
            if (!item.IsEdicionLimitadaStock())
                LimitLabel.Text = restante.ToStringFormatShort();
            yield return Wait.Seconds(1);
        }

        // IsOnSale also requires time above zero, so the relisting leaves this item out and no new
        // countdown starts for it.
        screen.Caducado();
    }
}
