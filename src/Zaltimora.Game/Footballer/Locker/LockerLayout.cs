/*
 * Builds the locker's widgets and joins the GUILocker screen, the LockerViewController that fills
 * the list, and a LockerItem for each card. Build follows a fixed order because the parts refer to
 * one another: the tabs come first as the screen requires them, the view is then given the screen,
 * and the screen is given the view and its close button. Card is handed to the page controller as
 * a factory, and the cards it makes get their texts and looks later, from LockerItem.Configure.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The look of <see cref="GUILocker"/>: the footballer beside the cards of one slot, a page at a time.</summary>
public static class LockerLayout
{
    /// <summary>
    /// Three columns by two lines make a page of six cards, the span that LockerViewController also
    /// uses to work out which shop items to fetch.
    /// </summary>
    const int Columns = 3,
        Lines = 2;

    /// <summary>
    /// The order matters: Build adds one badge per slot in this order, and LockerViewController
    /// finds them by fixed indices, from Camiseta at 0 to Botas at 4.
    /// </summary>
    static readonly EInventarioSlot[] Slots =
    [
        EInventarioSlot.Camiseta,
        EInventarioSlot.Pantalon,
        EInventarioSlot.Medias,
        EInventarioSlot.Balon,
        EInventarioSlot.Botas,
    ];

    /// <summary>
    /// LockerItem.Configure looks these names up directly, so a missing or renamed key would make
    /// it throw.
    /// </summary>
    static readonly IReadOnlyDictionary<string, ControlLook> Backgrounds = new Dictionary<string, ControlLook>
    {
        ["bg_equipado"] = new(
            Surfaces.ChosenCard with
            {
                FillEnd = Colour.Lerp(Palette.Row, Palette.Go, 0.16f),
            },
            Palette.Text
        ),
        ["bg_item"] = new(Surfaces.Card, Palette.Text),
        ["bg_limitado"] = new(
            Surfaces.Card with
            {
                FillEnd = Colour.Lerp(Palette.Row, Palette.Gold, 0.18f),
                Border = Palette.Gold.WithAlpha(0.8f),
                BorderWidth = 2,
            },
            Palette.Text
        ),
    };

    public static Widget Build()
    {
        var group = new RadioGroup();
        var badges = new List<Widget>();
        var tabs = new Dictionary<EInventarioSlot, Checkbox>();
        foreach (var slot in Slots)
        {
            // Stays hidden until BeginState, through EnableNewForCategory, finds new items in the
            // slot.
            var badge = NewBadge().Floating(Anchor.TopRight, -4, -4).Hidden();
            badges.Add(badge);
            tabs[slot] = Fields.Tab(null, group, Icons.SlotGlyph(slot)).Named($"{slot}");
            tabs[slot].Add(badge);
        }

        var screen = new GUILocker { Tabs = tabs }.AsMenu();
        var player = FootballerView.Own();
        // ShowModel swaps this with the footballer: while he is being dressed the spinner is on
        // and his alpha is 0.
        var spinner = Icons.Spinner(64).Floating(Anchor.Center).Hidden();
        // The view controller shows this in OnEnable and hides it again in OnDisable.
        var turn = new Row(6)
            .Tall(28)
            .Padded(12, 0)
            .On(Surfaces.Pill(Palette.Ink.WithAlpha(0.7f)))
            .Anchored(Anchor.BottomLeft)
            .With(Icons.Glyph("rotate", 18).Tinted(Palette.Muted), Text.Caption().Saying("360°"))
            .Hidden();
        var view = new LockerViewController
        {
            Controller = screen,
            Spinner = spinner,
            Player = player,
            Flecha360 = turn,
            PageController = new()
            {
                ElementsPerPage = Columns * Lines,
                PageTable = () => new Grid(Columns, 10) { Lines = Lines }.Padded(6),
                ElementPrefab = Card,
            },
            TitleLabel = Text.Heading(size: 24),
            NewCheckboxSprites = badges,
        };
        // The view requires the screen as its Controller, so the screen had to exist first and
        // this half of the link can only be set now. BeginState relies on it.
        screen.ViewController = view;

        // Swipes go through PrevPage and NextPage, so RequestPage's checks on range and on a fetch
        // under way apply to them too.
        var pages = Pagers.Swiped(view.PageController, view.PrevPage, view.NextPage);
        // Each handler ends in ChangeFilter, which fetches the slot's shop items first when none
        // are held.
        var tabBar = new Row(4)
            .Wide(290)
            .With(
                tabs[EInventarioSlot.Camiseta].WhenClicked(screen.OnActivateShirts),
                tabs[EInventarioSlot.Pantalon].WhenClicked(screen.OnActivatePants),
                tabs[EInventarioSlot.Medias].WhenClicked(screen.OnActivateSocks),
                tabs[EInventarioSlot.Balon].WhenClicked(screen.OnActivateBalls),
                tabs[EInventarioSlot.Botas].WhenClicked(screen.OnActivateBoots)
            );
        var subject = new Widget("Locker figure").With(player, spinner, turn);
        // The close button is stored on the screen in passing, because BeginState looks for it
        // there.
        var panel = Panels
            .Side(
                Panels.Heading(view.TitleLabel, tabBar),
                pages,
                Panels.Actions(screen.btnCerrar = Buttons.Back(screen.OnCerrar, "cerrar"), view.ViewControls)
            )
            .Wide(540);
        return Screen.Of(screen, Panels.Split(subject, panel).Having(view)).Named(ScreenNames.GUILocker);
    }

    /// <summary>A small leaning band that says the kit is new, clear of the card's picture.</summary>
    static Widget NewBadge() =>
        new Widget()
            .Tall(20)
            .Padded(8, 0)
            .On(Surfaces.Slanted(Palette.Go))
            .With(Text.Strong("tienda_nuevo", 12).Centred().Tinted(Palette.Ink));

    /// <summary>
    /// Makes a blank card. The parts that change with the item are kept in locals and handed to the
    /// LockerItem, which fills, shows and hides them.
    /// </summary>
    static Widget Card()
    {
        var (icon, name) = (new Picture(), Text.Strong(size: 15).Centred());
        var newBadge = NewBadge().Floating(Anchor.TopLeft, 4, 4);
        var discount = Meters
            .Tag(Text.Strong().Keep(out var discountLabel), Palette.Bad)
            .Floating(Anchor.TopRight, -8, 40);
        // What the footballer has on: a glow, and a tick in the corner.
        var selected = new Widget("Selected")
            .On(Surfaces.None with { Radius = 12, Halo = Palette.Sky.WithAlpha(0.8f), HaloWidth = 12 })
            .Floating(Anchor.Fill)
            .With(
                new Widget()
                    .Sized(26)
                    .On(Surfaces.Pill(Palette.Sky))
                    .Floating(Anchor.TopRight, -8, 8)
                    .With(Icons.Glyph("check", 16).Tinted(Palette.Ink).Anchored(Anchor.Center))
            );

        // The sprite here and the look of the button around it are set for each item, by whether
        // its price is in shields or cash.
        var currency = new Picture().Sized(20);
        var price = Text.Number(17).Inked();
        var buy = new Button(Surfaces.MainButton)
            .Named("Buy")
            .Tall(Metrics.SmallControl)
            .Padded(new Insets(10, 0, 10, 3))
            .With(
                new Row(6, Alignment.Center).With(
                    new Widget().Sized(26).On(Surfaces.Pill(Palette.Ink)).With(currency),
                    price
                )
            );
        var worn = Meters.Tag(Text.Strong("tienda_puesto"), Palette.Go).Anchored(Anchor.Center);
        var owned = Text.Caption("tienda_ponerselo").Centred();
        var points = Goods.Points(out var pointsLabel);
        var locked = Goods.Lock(out var level).Anchored(Anchor.Center);
        // Kept apart from the label, since an edition limited by stock hides the clock and shows
        // only the units left.
        var clock = Icons.Glyph("clock", 14).Tinted(Palette.Gold);
        var edition = new Row(4, Alignment.Center)
            .Tall(18)
            .With(clock, Text.Caption().Tinted(Palette.Gold).Keep(out var editionLabel));

        // The look given here lasts only until Configure picks one by state. The widgets buy,
        // locked, worn and owned share one place at the foot, and Configure shows the one that
        // fits the state.
        var card = new Button(Backgrounds["bg_item"]).With(
            new Column(2, Alignment.Center)
                .Padded(8, 8)
                .With(
                    Goods.Lit(icon, 60),
                    name,
                    new Row(10, Alignment.Center).Tall(20).Anchored(Anchor.Center).With(points, edition),
                    new Widget().Growing(),
                    new Widget().Tall(Metrics.SmallControl).With(buy, locked, worn, owned)
                ),
            newBadge,
            discount,
            selected
        );
        var item = new LockerItem
        {
            Background = card,
            Backgrounds = Backgrounds,
            SpriteNew = newBadge,
            SelectedSprite = selected,
            RemoteTexture = icon.Attach(new UIRemoteTexture()),
            NameLabel = name,
            WornView = worn,
            OwnedView = owned,
            AbilitiesView = new(points, pointsLabel),
            LockedView = new(locked, level),
            BuyView = new(buy, price, currency, Surfaces.MainButton, Surfaces.SpendButton),
            SpecialEdView = new(edition, editionLabel, clock),
            DiscountView = new(discount, discountLabel),
        };
        // The buy button has its own handler, which asks to buy at once, while a tap on the card
        // selects first.
        card.WhenClicked(item.OnClick);
        buy.WhenClicked(item.BuyButtonClicked);
        // FillElementForIndex looks for the LockerItem on this widget, and hides an element that
        // has none.
        return card.Having(item);
    }
}
