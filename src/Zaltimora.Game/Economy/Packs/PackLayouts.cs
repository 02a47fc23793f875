/*
 * Builds the pack store, the home screen's strip and the older pack screen out of shared pieces.
 * Card makes the basic card, which HomeCard shrinks and OlderCard extends, and Show makes the
 * purchase show that all three places use. Each builder creates its parts first, passes them to
 * the controller as required properties, and then lays them out and adds the handlers that need
 * the controller to exist. Parts that a controller must reach later are handed out through out
 * parameters.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The looks of the places that sell packs, of a pack's card and of its show.</summary>
static class PackLayouts
{
    /// <summary>
    /// The width of a card in the home strip; cards in the scrolling lists are not given it.
    /// </summary>
    const float CardWidth = 176;

    /// <summary>The card of a pack that is on sale for a while, or while stocks last.</summary>
    static readonly Surface SpecialCard = new(Palette.Gold.WithAlpha(0.1f), 12)
    {
        Border = Palette.Gold,
        BorderWidth = 2.5f,
    };

    public static Widget Store()
    {
        var figure = FittingRoom.Build(out var room);
        var show = Show(out var effect);
        // The list and the sold-out notice go to the controller and also into the same area of the
        // panel below; the notice starts hidden.
        var counter = new StorePacksViewController
        {
            Room = room,
            PackItemPrefab = Card,
            PackItemGrid = Lists.Scrolling(columns: 3),
            PackBought = effect,
            SoldOut = Panels.Empty("shop", Text.Muted("tienda_packs_vacio")).Hidden(),
        };
        var screen = new GUIPacksStore { ViewController = counter }.AsMenu();
        // The back button is made inside the layout because its handler is a method of the screen,
        // and it is stored in btnCerrar on the way, where BeginState looks for it.
        var panel = Panels.Side(
            "tienda_packs",
            new Widget().Growing().With(counter.PackItemGrid, counter.SoldOut),
            Panels.Actions(screen.btnCerrar = Buttons.Back(screen.OnCerrar), Text.Caption("tienda_packs_pista"))
        );
        return Screen.Of(screen, Panels.Split(figure, panel).Having(counter), show);
    }

    /// <summary>A strip one card wide. Its show is a canvas, to be put beside the screen's content.</summary>
    public static Widget HomeOffer(Character footballer, out Canvas show)
    {
        // The show is handed to the caller instead of being added to the strip, while the offer
        // keeps its effect and can open it from there.
        show = Show(out var effect);
        var offer = new OffertaHome
        {
            playerCharacter = footballer,
            PackItemPrefab = HomeCard,
            PackItemGrid = Lists.Shelf(gap: 8),
            PackBought = effect,
        };
        // The padding of 4 on each side takes up the extra 8, which leaves exactly one card's
        // width inside. The strip starts hidden, and as the parent of PackItemGrid it is what
        // OffertaHome.Refresh turns on when there are packs.
        var strip = new Widget()
            .Sized(CardWidth + 8, 200)
            .On(Surfaces.Glass)
            .Padded(4)
            .Hidden()
            .With(offer.PackItemGrid);
        // The offer sits on the outer widget, not on the strip, so it can hide and show the strip
        // without turning itself off.
        return new Widget("PackOffer").Hidden().With(strip).Having(offer);

        static StorePackView HomeCard(RadioGroup group)
        {
            var view = Card(group, pictureSize: 52);
            view.Card.Width = CardWidth;
            return view;
        }
    }

    public static Widget Older()
    {
        var figure = FittingRoom.Build(out var room);
        var show = Show(out var effect);
        // Two handles on one thing: the whole widget goes into the row of actions, and its label
        // goes to the screen, which writes the full cost there and hides the label's parent when
        // no pack is selected.
        var oldCost = Goods.OldPrice(out var oldCostLabel);
        // Initialisers run from top to bottom, so btnComprar must stay above lbCoste, which takes
        // the label that WithPrice hands out.
        var screen = new GUITiendaPacks
        {
            Room = room,
            ListadoPacks = Lists.Scrolling(columns: 3),
            PrefabPacks = OlderCard,
            PanelPotenciadoCompra = new Column(8),
            ListadoItemsPack = Lists.Scrolling(columns: 2),
            PrefabItemsPack = DetailRow,
            wSliderPotencia = Fields.Slider(Palette.Gold),
            PowerLabel = Text.Number(),
            btnComprar = Buttons.Spend("comprar", null).WithPrice(Icons.Shield, out var cost),
            lbCoste = cost,
            lbCosteViejo = oldCostLabel,
            PackBought = effect,
        }.AsMenu();
        // Joined on after the screen exists; from then on, moving the slider updates the power,
        // the costs and the detail lines.
        screen.wSliderPotencia.Changed += _ => screen.SliderPotenciaChange();

        screen.PanelPotenciadoCompra.With(
            screen.ListadoItemsPack,
            Lists.Row(Text.Strong("tienda_pack_potencia"), screen.wSliderPotencia.Growing(), screen.PowerLabel.Wide(24))
        );
        // The list and the details share one area, and the screen keeps only one of them active at
        // a time.
        var panel = Panels.Side(
            "tienda_packs",
            new Widget().Growing().With(screen.ListadoPacks, screen.PanelPotenciadoCompra),
            Panels.Actions(Buttons.Back(screen.OnCerrar), oldCost, screen.btnComprar.WhenClicked(screen.OnComprar))
        );
        return Screen.Of(screen, Panels.Split(figure, panel), show);
    }

    /// <summary>A line of a pack's details. What the power adds rides on it in gold, and it swells when that grows.</summary>
    static WidgetsDetallesItemPack DetailRow(Item? item, int points)
    {
        // A null item means the total's line: it gets the box icon, a fixed title and its own
        // background, and loads no picture.
        var icon = new Picture(item is null ? "pack-box" : "");
        var name = item is null ? Text.Strong("tienda_pack_total", 16) : Text.Strong(size: 16).Saying(item.nombre);
        // Starts hidden and empty; the mark and its label are passed to WidgetsDetallesItemPack
        // below, which has the power's increment to show.
        var boost = Meters.Tag(Text.Heading(size: 14).Keep(out var increment), Palette.Gold).Hidden();
        var row = Lists.Row(
            Goods.Lit(icon, 64),
            Lists.TwoLines(name, new Row(8).With(Goods.Points(out var number), boost))
        );
        number.Text = $"+{points}";
        if (item?.imagen is { } picture)
            icon.Attach(new UIRemoteTexture()).LoadTexture(Config.CDN, picture);
        if (item is null)
            row.On(Surfaces.OwnRow);
        // Added switched off, so the line does not swell when it is built. It goes from 1.08 times
        // the size back to 1 in 0.35 seconds once something turns it on.
        row.Having(
            new ScaleTween(1.08f, 1)
            {
                Enabled = false,
                Duration = 0.35f,
                Easing = Ease.Out,
                Group = TweenGroups.PopUp,
            }
        );
        return row.Attach(
            new WidgetsDetallesItemPack
            {
                item = item,
                BoostMark = boost,
                BoostLabel = increment,
            }
        );
    }

    /// <summary>The pack store's card, with the special background of a limited pack and what limits it.</summary>
    static WidgetsPackTienda OlderCard(RadioGroup group)
    {
        // Starts from the ordinary card and adds to it, so a change to Card shows up here as well.
        var view = Card(group);
        var special = new Widget("Special").Floating().On(SpecialCard).Hidden();
        view.Card.Add(special);
        // Index 0 draws the background first, behind the rest of the card.
        special.SetSiblingIndex(0);
        var clock = Icons.Glyph("clock", 16).Tinted(Palette.Ink);
        var limit = new Row(4, Alignment.Center)
            .Tall(24)
            .Padded(10, 0)
            .On(Surfaces.Pill(Palette.Gold))
            .With(clock, Text.Strong(size: 14).Tinted(Palette.Ink).Keep(out var label));
        // In the corner of the pictures, where the pack store's card tells its time.
        ((Widget)view.TimeLeftLabel.Parent!).Add(limit.Floating(Anchor.TopRight));
        // The limit mark now takes this corner, so the card's own time label is turned off to keep
        // the two from overlapping.
        view.TimeLeftLabel.Active = false;
        return view.Card.Attach(
            new WidgetsPackTienda
            {
                View = view,
                bkEspecial = special,
                Insignia = limit,
                lbEspecial = label,
                spRelojEspecial = clock,
            }
        );
    }

    static StorePackView Card(RadioGroup group) => Card(group, pictureSize: 76);

    static StorePackView Card(RadioGroup group, float pictureSize)
    {
        // One large picture and four small ones, five in all. Their order is the order of
        // RemoteTextures below, so the first texture is the large one. The small ones, at 36 each
        // with three gaps of 2, take up 150 across.
        Picture[] icons = [new(), .. Enumerable.Range(0, 4).Select(_ => new Picture().Sized(36))];
        var (name, discount, timeLeft) = (
            Text.Heading(size: 16).Centred().Tinted(Palette.Text),
            Text.Heading(),
            Text.Caption()
        );
        var cost = Text.Number(18).Inked();
        // Built apart from the card because the view needs it as ButtonView, to treat it
        // separately from the card's own selection.
        var buy = new Button(Surfaces.SpendButton)
            .Named("Buy")
            .Growing()
            .Tall(Metrics.SmallControl)
            .Padded(new Insets(0, 0, 0, 3))
            .With(
                new Row(6, Alignment.Center).With(
                    new Widget().Sized(26).On(Surfaces.Pill(Palette.Ink)).With(Icons.Of(Icons.Shield, 20)),
                    // The price before the discount goes beside the price, on the button, where it has room.
                    Goods.OldPrice(out var oldCost).Keep(out var before),
                    cost
                )
            );
        oldCost.Tinted(Palette.Ink.WithAlpha(0.6f));

        // The lit picture gives the block its size, and the points, the discount and the time
        // float over its corners.
        var goods = new Widget().With(
            Goods.Lit(icons[0], pictureSize),
            Goods.Points(out var points).Floating(Anchor.BottomLeft),
            Meters.Tag(discount, Palette.Go).Padded(6, 0).Floating(Anchor.BottomRight).Keep(out var tag),
            timeLeft.Floating(Anchor.TopRight)
        );
        // The buy button and the lock share the last row, and both go to StorePackView together
        // with the lock's label. The group ties the card to the others built in the same refresh.
        var card = Fields.Option(
            group,
            name,
            goods,
            new Row(2, Alignment.Center).Tall(38).On(Surfaces.Row with { Fill = Palette.Line }).With(icons[1..]),
            new Row(8).With(buy, Goods.Lock(out var level).Growing().Keep(out var locked))
        );
        return card.Attach(
            new StorePackView
            {
                Card = card,
                NameLabel = name,
                AbilityPointsLabel = points,
                RemoteTextures = [.. icons.Select(icon => icon.Attach(new UIRemoteTexture()))],
                LockedView = locked,
                LockedLabel = level,
                ButtonView = buy,
                CostLabel = cost,
                BeforeCostContainer = before,
                BeforeCostLabel = oldCost,
                DiscountView = tag,
                DiscountLabel = discount,
                TimeLeftLabel = timeLeft,
            }
        );
    }

    /// <summary>
    /// Builds the canvas of the purchase show and hands out the effect that drives it, so a counter
    /// can open it through Show.
    /// </summary>
    static Canvas Show(out EfectoPackObtenido effect)
    {
        var view = EfectoPackObtenido.View(out var stage);
        // Needs the stage from View, and must exist before the button below, whose handler is its
        // OnClose.
        effect = new() { Stage = stage, Title = Text.Title() };
        var words = new Column(24)
            .Anchored(Anchor.Bottom, 0, 56)
            .With(
                Text.Display("tienda_pack_tuyo").Centred(),
                Panels.Centred(Buttons.Main("continuar", effect.OnClose))
            );
        var name = Panels.Ribbon(effect.Title, Palette.Gold).Anchored(Anchor.Top, 0, 144);

        // The effect sits on the canvas itself, so turning its node on or off shows or hides
        // everything here. The scrims come first and lie behind the medals, with the name and the
        // words in front. The fade belongs to the PopUp group, the same one that PlaySalida plays
        // backwards and waits for on the way out.
        return new Canvas("PackShow", CanvasOrder.Notices) { Blocks = true }
            .Hidden()
            .With(Panels.Scrim(), Panels.Scrim(), view, name, words)
            .FadingIn(TweenGroups.PopUp)
            .Having(effect, new PlaysWhenShown(TweenGroups.PopUp));
    }
}
