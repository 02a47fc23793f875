/*
 * Draws one item on a card that can be filled again with another, and turns taps on it into calls
 * to the listener. Configure must run first: it stores the item, and from the item's state it
 * picks the background and the blocks to show, handing limited editions on to
 * ConfigureLimitedEdition, which may start the CountDown routine. The card keeps its own selected
 * flag, which the first tap sets and Deselect clears when another card is chosen.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>One card of the locker: an owned item, or one of the shop's, with what it costs or waits for.</summary>
public sealed class LockerItem : Component
{
    /// <summary>How often a limited edition's clock is written.</summary>
    const float CountdownSeconds = 2;

    public required Button Background { get; init; }

    /// <summary>The card's look by the name of its background: "bg_equipado", "bg_item" or "bg_limitado".</summary>
    public required IReadOnlyDictionary<string, ControlLook> Backgrounds { get; init; }

    public required Widget SpriteNew { get; init; }
    public required Widget SelectedSprite { get; init; }
    public required UIRemoteTexture RemoteTexture { get; init; }
    public required Label NameLabel { get; init; }

    /// <summary>What an owned card says instead of a price: worn, or there to be worn.</summary>
    public required Widget WornView { get; init; }

    public required Widget OwnedView { get; init; }
    public required StatsBlock AbilitiesView { get; init; }
    public required LockBlock LockedView { get; init; }
    public required PriceBlock BuyView { get; init; }
    public required EditionBlock SpecialEdView { get; init; }
    public required StatsBlock DiscountView { get; init; }

    public ILockerCardListener? Controller { get; set; }
    /// <summary>
    /// Send compares this text with the listener's method names, so any other value makes the tap
    /// send nothing.
    /// </summary>
    public string SelectedMessage { get; set; } = nameof(ILockerCardListener.OnItemSelected);
    public string BoughtMessage { get; set; } = nameof(ILockerCardListener.OnItemBought);

    public Item? ShownItem => _item;

    Item? _item;
    bool _isSelected;

    public void Configure(Item item, bool selected, bool isNew)
    {
        _item = item;
        SetSelected(selected);
        // The test relies on the enum's order, with Equipped lowest and Locked highest. Outside
        // that range the item and its selection are stored, but the rest of the card is left as it
        // was.
        if (item.state is < Item.State.Equipped or > Item.State.Locked)
            return;

        if (item.imagen is not null)
            RemoteTexture.LoadTexture(Config.CDN, item.imagen);
        NameLabel.Text = item.nombre;
        AbilitiesView.Label.Text = $"+{item.totalincrementos}";
        LockedView.Label.Text = $"{I18N.Upper("nivel")} {item.nivel}";
        BuyView.Price.Text = item.precio.ToString("N0", I18N.Culture);
        BuyView.Icon.Sprite = item.tiendaprecio == Item.PriceType.Shields ? "iconoescudos" : "icono-dinero";
        BuyView.Container.Look = item.tiendaprecio == Item.PriceType.Shields ? BuyView.ShieldsLook : BuyView.CashLook;
        // The card may still be running the clock of the item it showed before, which would go on
        // writing over the edition label.
        StopRoutine(nameof(CountDown));
        // Off to begin with, because only ConfigureLimitedEdition turns it on; a discount
        // therefore shows on limited editions alone.
        DiscountView.Container.Active = false;

        var state = item.state;
        Background.Look = Backgrounds[
            state switch
            {
                Item.State.Equipped => "bg_equipado",
                Item.State.AvailLimited => "bg_limitado",
                _ => "bg_item",
            }
        ];
        // A limited edition gets no band even when it is new, as only Available passes.
        SpriteNew.Active = state == Item.State.Available && isNew;
        WornView.Active = state == Item.State.Equipped;
        OwnedView.Active = state == Item.State.Bought;
        AbilitiesView.Container.Active = state is Item.State.Available or Item.State.AvailLimited or Item.State.Locked;
        LockedView.Container.Active = state == Item.State.Locked;
        BuyView.Container.Active = state is Item.State.Available or Item.State.AvailLimited;
        SpecialEdView.Container.Active = false;
        if (state == Item.State.AvailLimited)
            ConfigureLimitedEdition(item);
    }

    public void SetSelected(bool selected)
    {
        _isSelected = selected;
        SelectedSprite.Active = selected;
    }

    /// <summary>A tap tries the item on; a second tap on one that is on sale buys it.</summary>
    public void OnClick() => OnItemSelected();

    public void OnItemSelected()
    {
        if (_item is not { } item)
            return;
        if (!_isSelected)
        {
            SetSelected(true);
            Send(SelectedMessage, item);
        }
        else if (item.CanBuy)
        {
            Send(BoughtMessage, item);
        }
    }

    /// <summary>
    /// Needs no selection, so an item can be bought without being tried on. Its button is shown
    /// only for Available and AvailLimited.
    /// </summary>
    public void BuyButtonClicked()
    {
        if (_item is { } item)
            Send(BoughtMessage, item);
    }

    /// <summary>Another card has been chosen.</summary>
    public void Deselect(Item chosen)
    {
        // Compares by reference: the chosen card keeps its glow only if it holds the very object
        // that was sent.
        if (!ReferenceEquals(chosen, _item))
            SetSelected(false);
    }

    void Send(string message, Item item)
    {
        if (message == nameof(ILockerCardListener.OnItemSelected))
            Controller?.OnItemSelected(item);
        else if (message == nameof(ILockerCardListener.OnItemBought))
            Controller?.OnItemBought(item);
    }

    void ConfigureLimitedEdition(Item item)
    {
        SpecialEdView.Container.Active = true;
        // Stock is tested first, so an edition limited both ways shows the units left and no
        // clock.
        if (item.IsEdicionLimitadaStock())
        {
            SpecialEdView.Icon.Active = false;
            SpecialEdView.Label.Text = I18N.Format("tienda_quedan", item.stock);
        }
        else if (item.IsEdicionLimitadaTiempo())
        {
            SpecialEdView.Icon.Active = true;
            StartRoutine(CountDown(item), nameof(CountDown));
        }
        else
        {
            // Neither limit applies, so the block opened above is closed again.
            SpecialEdView.Container.Active = false;
        }

        if (item.descuento > 0)
        {
            DiscountView.Container.Active = true;
            DiscountView.Label.Text = $"-{item.descuento}%";
        }
    }

    Routine CountDown(Item item)
    {
        // Has no end of its own: once the time has run out it goes on writing zero until it is
        // stopped, as Configure does by name.
        while (true)
        {
            var left = item.GetTimeLeft();
            SpecialEdView.Label.Text = (left > TimeSpan.Zero ? left : TimeSpan.Zero).ToStringFormatShort();
            yield return Wait.Seconds(CountdownSeconds);
        }
    }

    /// <summary>A block that shows a figure.</summary>
    public sealed record StatsBlock(Widget Container, Label Label);

    /// <summary>The level that a locked item waits for.</summary>
    public sealed record LockBlock(Widget Container, Label Label);

    /// <summary>The price, which is also the card's buy button.</summary>
    public sealed record PriceBlock(
        Button Container,
        Label Price,
        Picture Icon,
        ControlLook CashLook,
        ControlLook ShieldsLook
    );

    /// <summary>What makes an edition limited: units left, or a clock.</summary>
    public sealed record EditionBlock(Widget Container, Label Label, Widget Icon);
}

/// <summary>Hears the locker's cards.</summary>
public interface ILockerCardListener
{
    void OnItemSelected(Item item);

    void OnItemBought(Item item);
}
