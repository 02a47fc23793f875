/*
 * Lays out the building blocks of the interface on three pages: colours, type, buttons and kit
 * cards; fields, meters and a table; and a pop-up. `Page` turns a function that builds widgets
 * into a stop, which puts the result on a bare canvas and photographs it after half a second. The
 * widgets are filled with fixed sample values and their buttons are given no action, so a page
 * depends on the theme and not on a player's state.
 */
namespace Zaltimora.Tools;

/// <summary>The pieces that every layout is made from.</summary>
sealed class ThemeTour : ITourArea
{
    public IEnumerable<Stop> Stops =>
        [Page("theme-kit", Kit), Page("theme-controls", Controls), Page("theme-popup", Popup)];

    /// <summary>
    /// The function is called while the stop plays, after `Connect`, and not when the list of stops
    /// is read, so reading `Stops` builds no widgets.
    /// </summary>
    static Stop Page(string name, Func<Widget> build) =>
        Stop.Play(
            name,
            (game, tour) =>
            {
                game.Connect();
                Scenes.Add(new Canvas().On(new(Palette.Ink)).Padded(Metrics.Edge).With(build()));
                game.Pass(0.5f);
                tour.Shot(name);
            }
        );

    static Widget Kit()
    {
        // Made ahead of the layout because both need a change after they are built: one button is
        // switched off, and the other's price label comes back through `out` and is filled on the
        // next line.
        var (disabled, spend) = (
            Buttons.Main("comprar", null),
            Buttons.Spend("comprar", null).WithPrice(Icons.Shield, out var price)
        );
        (disabled.Enabled, price.Text) = (false, "12");
        (string Name, Colour Colour)[] swatches =
        [
            ("Ink", Palette.Ink),
            ("Panel", Palette.Panel),
            ("Row", Palette.Row),
            ("Line", Palette.Line),
            ("Text", Palette.Text),
            ("Muted", Palette.Muted),
            ("Go", Palette.Go),
            ("Gold", Palette.Gold),
            ("Bad", Palette.Bad),
            ("Sky", Palette.Sky),
        ];

        return Panels.Plain(
            new Row(12).With(swatches.Select(swatch => Swatch(swatch.Name, swatch.Colour))),
            new Row(32).With(
                Text.Display().Saying("Display 44"),
                Text.Title().Saying("Title 30"),
                Text.Heading().Saying("Button 20"),
                Text.Body().Saying("Body 18: ¡Qué golazo!"),
                Text.Caption().Saying("Caption 14")
            ),
            new Row(12).With(
                Buttons.Main("jugar", null),
                Buttons.Back(null),
                spend,
                Buttons.Danger("salir", null),
                disabled
            ),
            new Row(32)
                .Growing()
                .With(
                    new Column(16, Alignment.Center)
                        .Growing()
                        .With(
                            Skill("ataque", Palette.Attack, 32),
                            Skill("defensa", Palette.Defence, 28),
                            Skill("tecnica", Palette.Technique, 24),
                            Skill("velocidad", Palette.Speed, 20),
                            Skill("moral", Palette.Morale, 16)
                        ),
                    Shirts().Growing(1.2f).Tall(272)
                )
        );
    }

    /// <summary>
    /// The code under the name is worked out from the colour itself, so it follows a change of
    /// palette without being edited here.
    /// </summary>
    static Column Swatch(string name, Colour colour) =>
        new Column(2)
            .Growing()
            .With(
                new Widget().Tall(40).On(new(colour, 10) { Border = Palette.Line, BorderWidth = 1 }),
                Text.Strong(size: 14).Saying(name),
                Text.Caption().Tinted(Palette.Faint).Saying($"#{Hex(colour.R)}{Hex(colour.G)}{Hex(colour.B)}")
            );

    /// <summary>
    /// Turns a channel from 0 to 1 into two hexadecimal digits: 0.2 gives 51 and "33", 0.5 gives
    /// 127.5, which rounds to the even 128 and "80". Small values keep their leading zero; a
    /// channel above 1 could come out with three digits.
    /// </summary>
    static string Hex(float channel) => $"{(int)MathF.Round(channel * 255):x2}";

    /// <summary>
    /// The bar is filled on a scale of 40 points, so 32 points show as 0.8 and 16 as 0.4, while the
    /// number beside it shows the points as they are.
    /// </summary>
    static Row Skill(string key, Colour colour, int points)
    {
        var line = Meters.Line(key, colour, out var bar, out var number);
        (bar.Value, number.Text) = (points / 40f, $"{points}");
        return line;
    }

    /// <summary>Cards of kit as the shop and the locker show them: worn, for sale, and waiting for a level.</summary>
    static Row Shirts()
    {
        // Shared by the three cards, which makes them alternatives: one is picked at a time.
        var group = new RadioGroup();
        var worn = Buttons.Other("tienda_puesto", null).Small();
        var sale = Buttons.Main(null, null).Small().WithPrice(Icons.Cash, out var price);
        // The lock, like the price above, hands its label back through `out`, so both texts can be
        // set together once the two exist.
        var locked = Goods.Lock(out var level).Anchored(Anchor.Center);
        (price.Text, level.Text) = ("2,400", "12");
        (KitDesign Design, string Name, Widget Foot)[] shirts =
        [
            (Shirt(KitPattern.Stripes, Palette.Defence, Palette.Sky, Palette.Text), "Stripes", worn),
            (Shirt(KitPattern.Hoops, Palette.Bad, Palette.Text, Palette.Ink), "Hoops", sale),
            (Shirt(KitPattern.Sash, Palette.Muted, Palette.Line, Palette.Text), "Sash", locked),
        ];
        // `ToList` matters here. `Select` would otherwise build new cards each time it is read,
        // and the card checked below would not be the one placed in the row.
        var cards = shirts
            .Select(shirt =>
                Fields
                    .Option(
                        group,
                        Goods.Lit(new Picture(KitPictures.Paint(shirt.Design.IconName)), 112).Anchored(Anchor.Center),
                        Text.Body().Centred().Saying(shirt.Name),
                        shirt.Foot
                    )
                    .Growing()
            )
            .ToList();
        cards[0].IsChecked = true;
        return new Row(12).With(cards);

        // Fixes the garment, so the rows above differ just in pattern and colours.
        static KitDesign Shirt(KitPattern pattern, Colour main, Colour second, Colour trim) =>
            new(Garment.Shirt, pattern, main, second, trim);
    }

    static Widget Controls()
    {
        // Two groups, so that choosing a tab does not clear the choice between the radio buttons.
        var (tabs, radios) = (new RadioGroup(), new RadioGroup());
        var (name, password, choice) = (Fields.Input(), Fields.Input(password: true), Fields.Choice());
        var mail = Fields.Input("login_usuario");
        var (slider, table) = (Fields.Slider(Palette.Sky), Lists.Scrolling());
        (name.Text, password.Text, choice.Options, slider.Value) = ("Alex Rivera", "secret", ["English"], 0.6f);
        // Comes after the options are set, since index 0 needs an option to point at.
        choice.Selected = 0;
        string[] clubs =
        [
            "Port Avelar",
            "Northmoor Town",
            "Sierra Alta",
            "Kestrel Bay",
            "Union Varda",
            "Larkhaven",
            "Eastmarch",
            "Pro Cervara",
            "Bahía Serena",
            "Kingsmere United",
        ];
        // `Select` passes each club with its position, which `TableRow` turns into rank, points
        // and colours.
        table.Items.With(clubs.Select(TableRow));

        // The left panel pairs states where it can: a tick without a group, then two that share
        // `radios` with the first chosen, then a switch that is on beside one that is off. The
        // right panel holds the tabs, the table and the actions.
        var page = Panels.Split(
            Panels.Plain(
                Fields.Labelled("settings_nombre", name),
                Fields.Labelled("login_pass", password),
                mail,
                Fields.Labelled("settings_idioma", choice),
                slider,
                new Row().With(On(Fields.Tick("si")), On(Fields.Tick("si", radios)), Fields.Tick("no", radios)),
                new Row().With(
                    On(Fields.Switch()),
                    Fields.Switch(),
                    Buttons.Round("mail", null).With(Meters.Badge(out var count))
                ),
                new Row(16).With(
                    new Ring(10) { Fill = 0.7f }
                        .Sized(72)
                        .Tinted(Palette.Speed),
                    new Picture(Icons.Fame) { Fill = 0.7f, FillDirection = FillDirection.Clockwise }.Sized(72),
                    new Picture(Icons.Energy) { Fill = 0.6f, FillDirection = FillDirection.Up }
                        .Sized(72)
                        .Turned(0, 0, 20)
                )
            ),
            Panels.Side(
                "ligas_tab_clasificacion",
                new Row().With(
                    On(Fields.Tab("ligas_tab_jornada", tabs, "calendar")),
                    Fields.Tab("ligas_tab_clasificacion", tabs, "ranking"),
                    Fields.Tab("ligas_tab_temporada", tabs, "trophy")
                ),
                table,
                Panels.Actions(Buttons.Back(null), Buttons.Main("jugar", null).WithGlyph("play"))
            )
        );
        // The badge's label comes into being in the middle of the expression above, through `out
        // count`, so its text can be set only now.
        count.Text = "3";
        return page;

        // Hands back the box it was given, so that a tick, a switch or a tab can be checked in the
        // middle of a layout.
        static Checkbox On(Checkbox box)
        {
            box.IsChecked = true;
            return box;
        }
    }

    /// <summary>
    /// Rank and points both follow from the position: index 0 is rank 1 with 30 points, index 9 is
    /// rank 10 with 3. The first two ranks are tinted `Go`, and index 1 also gets the surface of
    /// the player's own row, so the second row shows both marks at once. The points reach 0 at an
    /// eleventh club and would be negative after it.
    /// </summary>
    static Row TableRow(string club, int index) =>
        Lists
            .Row(
                Text.Number().Wide(28).Tinted(index < 2 ? Palette.Go : Palette.Muted).Saying($"{index + 1}"),
                Text.Body().Growing().Saying(club),
                Text.Number().RightAligned().Wide(40).Saying($"{30 - 3 * index}")
            )
            .On(index == 1 ? Surfaces.OwnRow : Surfaces.Row);

    /// <summary>
    /// The title, the paragraph and the amounts are written out here, while the captions and the
    /// button's label are given as text keys.
    /// </summary>
    static Widget Popup() =>
        Panels.Popup(
            Text.Title().Saying("Day complete"),
            528,
            Text.Paragraph().Centred().Saying("Four jobs done. Tomorrow is match day."),
            Panels.Centred(
                Reward(Icons.Cash, "+1,200", "dinero"),
                Reward(Icons.Shield, "+4", "escudos"),
                Reward(Icons.Energy, "+6", "energia")
            ),
            Panels.Actions(Buttons.Back(null), Buttons.Main("recoger", null))
        );

    /// <summary>
    /// The amount is shown as given, sign and separator included; `key` names the caption's text.
    /// </summary>
    static Column Reward(string icon, string amount, string key) =>
        Meters.Reward(Icons.Of(icon), Text.Number(26).Saying(amount), Text.Caption(key));
}
