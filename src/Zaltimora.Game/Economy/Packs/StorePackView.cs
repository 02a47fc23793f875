/*
 * Fills one pack's card: name, ability points, pictures, price or lock, discount, and the stock or
 * time left. Configure does this in one pass and adds its handlers to the card and the button, so
 * it should run once per card; a second call would add a second pair. For an unlocked pack it ends
 * by starting the routine that keeps the time left current.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The card of one pack.</summary>
public sealed class StorePackView : Component
{
    public required Checkbox Card { get; init; }
    public required Label NameLabel { get; init; }
    public required Label AbilityPointsLabel { get; init; }
    public required IReadOnlyList<UIRemoteTexture> RemoteTextures { get; init; }
    public required Widget LockedView { get; init; }
    public required Label LockedLabel { get; init; }
    public required Button ButtonView { get; init; }
    public required Label CostLabel { get; init; }
    public required Widget BeforeCostContainer { get; init; }
    public required Label BeforeCostLabel { get; init; }
    public required Widget DiscountView { get; init; }
    public required Label DiscountLabel { get; init; }
    public required Label TimeLeftLabel { get; init; }

    public void Configure(PackTienda pack, Action selected, Action buy)
    {
        Card.Clicked += selected;
        ButtonView.Clicked += buy;
        (NameLabel.Text, AbilityPointsLabel.Text) = (
            pack.nombre,
            $"+{pack.objetos.Sum(item => item.totalincrementos)}"
        );
        foreach (var (index, slot) in RemoteTextures.Index())
        {
            // A slot past the pack's last item gets null and is hidden; an item past the last slot
            // is not shown.
            var picture = pack.objetos.ElementAtOrDefault(index)?.imagen;
            slot.Node.Active = picture is not null;
            if (picture is not null)
                slot.LoadTexture(Config.CDN, picture);
        }

        var isLocked = DatosJugador.Jugador.recursos.nivel < pack.nivel;
        (LockedView.Active, ButtonView.Active) = (isLocked, !isLocked);
        (LockedLabel.Text, CostLabel.Text) = ($"{I18N.Upper("nivel")} {pack.nivel}", I18N.Number(pack.GetCoste(0)));

        // Both bounds are strict: at 0 there is nothing to show, and at 1 the old price below
        // would be a division by zero.
        DiscountView.Active = BeforeCostContainer.Active = !isLocked && pack.descuento is > 0 and < 1;
        if (DiscountView.Active)
        {
            DiscountLabel.Text = $"-{MathF.Round(pack.descuento * 100, MidpointRounding.AwayFromZero)}%";
            // Works the old price back from the reduced one: 750 at a discount of 0.25 gives 750 /
            // 0.75 = 1000.
            BeforeCostLabel.Text = I18N.Number((long)MathF.Round(pack.price / (1 - pack.descuento)));
        }

        if (!isLocked)
            StartRoutine(ShowStockOrTimeLeft(pack));
    }

    Routine ShowStockOrTimeLeft(PackTienda pack)
    {
        if (pack.IsEdicionLimitadaStock())
            TimeLeftLabel.Text = I18N.Format("tienda_quedan", I18N.Number(pack.stock));

        // Limited stock keeps this loop from starting, so it wins over a time limit when a pack
        // has both.
        while (!pack.IsEdicionLimitadaStock() && pack.IsEdicionLimitadaTiempo())
        {
            TimeLeftLabel.Text = pack.GetTimeLeft().ToStringFormatShort();
            yield return Wait.Seconds(2);
        }
    }
}
