namespace Zaltimora.Game.Footballer;

/// <summary>Every head, hair style, beard, hair colour and skin tone, as portraits to click.</summary>
public sealed class LookPicker : Column
{
    readonly Shelf heads,
        hairs,
        beards,
        colours,
        skins;
    Character.SkinOptions look = new();

    /// <param name="onRandom">What the button beside the hair styles does.</param>
    public LookPicker(Action onRandom)
        : base(8)
    {
        heads = new("creador_cabeza", FigureLooks.Heads, head => Choose(look with { head = head }));
        hairs = new("creador_pelo", FigureLooks.HairsPerHead, hair => Choose(look with { hair = hair }));
        beards = new("creador_barba", FigureLooks.Beards, beard => Choose(look with { beard = beard }));
        skins = new("creador_piel", FigureLooks.Skins, skin => Choose(look with { skin = skin }));
        colours = new(
            "creador_color_pelo",
            FigureLooks.HairColours,
            colour => Choose(look with { haircolor = colour, beardcolor = colour })
        );

        // Every style is on one shelf across the panel, with the button for a random look at its end.
        var random = Buttons.Other("creador_aleatorio", onRandom).Small().WithGlyph("refresh");
        hairs.Heading.With(random.Anchored(Anchor.Right));
        this.Growing().With(Line(heads, skins), new Row().Growing().With(hairs.Growing()), Line(beards, colours));
    }

    /// <summary>The player has clicked a portrait. A hair colour is also the beard's.</summary>
    public event Action<Character.SkinOptions>? Changed;

    public Character.SkinOptions Look
    {
        get => look;
        set
        {
            // Each portrait is of him as he is, with only that one choice changed.
            look = value;
            var (head, hair, skin, colour, beard) = (look.head, look.hair, look.skin, look.haircolor, look.beard);
            heads.Show(head, each => LookIcons.Of(each, hair, skin, colour, beard));
            hairs.Show(hair, each => LookIcons.Of(head, each, skin, colour, beard));
            beards.Show(beard, each => LookIcons.Of(head, hair, skin, colour, each));
            // A shaven head has no colour to show, so its colours are shown on the first style.
            var styled = hair == FigureLooks.ShavenHair ? 0 : hair;
            colours.Show(colour, each => LookIcons.Of(head, styled, skin, each, beard));
            skins.Show(skin, each => LookIcons.Of(head, hair, each, colour, beard));
        }
    }

    static Row Line(Widget left, Widget right) => new Row(24).Growing().With(Share(left, 4), Share(right, 3));

    static Widget Share(Widget part, int tiles) =>
        new Widget { AlignY = Alignment.Stretch }
            .Growing(tiles)
            .With(part);

    void Choose(Character.SkinOptions chosen)
    {
        Look = chosen;
        Changed?.Invoke(chosen);
    }

    sealed class Shelf : Column
    {
        static readonly ControlLook Idle = new(new(Palette.Line, 12) { FillEnd = Palette.Row }, Palette.Text);
        static readonly ControlLook Chosen = new(
            new(Palette.Sky.Darker(0.25f), 12)
            {
                FillEnd = Palette.Highlight,
                Border = Palette.Go,
                BorderWidth = 3,
            },
            Palette.Text
        );

        readonly List<(Checkbox Tile, Picture Icon)> tiles = [];

        /// <summary>The line of its name, which has room on the right.</summary>
        public Widget Heading { get; }

        public Shelf(string key, int count, Action<int> chosen)
            : base(4)
        {
            var group = new RadioGroup();
            foreach (var index in Enumerable.Range(0, count))
            {
                var icon = new Picture { Fit = PictureFit.Cover }.Floating(Anchor.Fill, 3, 3);
                var tile = new Checkbox(Idle, Chosen, group).Named($"{key}_{index}").With(icon);
                tiles.Add((tile.WhenClicked(() => chosen(index)), icon));
            }

            Heading = new Widget().With(Text.Overline(key).Anchored(Anchor.Left));
            this.With(
                Heading,
                new Grid(count, 6) { Lines = 1 }
                    .Growing()
                    .With(tiles.Select(each => each.Tile))
            );
        }

        public void Show(int chosen, Func<int, string> portrait)
        {
            foreach (var (index, (tile, icon)) in tiles.Index())
            {
                icon.Sprite = portrait(index);
                if (index == chosen)
                    tile.IsChecked = true;
            }
        }
    }
}
