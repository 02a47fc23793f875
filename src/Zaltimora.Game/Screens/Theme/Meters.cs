namespace Zaltimora.Game.Screens;

/// <summary>The theme's ways of showing an amount.</summary>
public static class Meters
{
    public static Bar Bar(Colour colour, float height = 12) =>
        new Bar(Surfaces.Pill(colour.Lighter(0.15f)) with { FillEnd = colour })
            .On(Surfaces.Pill(Palette.Ink))
            .Tall(height);

    /// <summary>A name, a bar and a number on one line, as skills are shown.</summary>
    public static Row Line(string key, Colour colour, out Bar bar, out Label number) =>
        new Row(12)
            .Tall(32)
            .With(
                Text.Body(key).Wide(104),
                Bar(colour).Growing().Keep(out bar),
                Text.Number().RightAligned().Wide(48).Keep(out number)
            );

    /// <summary>An icon and its number.</summary>
    public static Row Amount(string icon, out Label number, float size = 20) =>
        new Row(6).With(Icons.Of(icon, size * 1.3f), Text.Number(size).Keep(out number));

    /// <summary>A reward as a card: its picture on a disc, how many, and what it is.</summary>
    public static Column Reward(Widget picture, Label amount, Label name) =>
        new Column(2)
            .On(Surfaces.Card)
            .Wide(136)
            .Padded(8, 16)
            .With(Icons.OnDisc(picture).Spaced(bottom: 8), amount.Centred(), name.Centred());

    /// <summary>A count of what is new, on the corner of a button. The screen hides it at zero.</summary>
    public static Widget Badge(out Label count) =>
        new Widget { MinWidth = 22 }
            .Tall(22)
            .Padded(6, 0)
            .On(Surfaces.Pill(Palette.Bad))
            .Floating(Anchor.TopRight, -6, -6)
            .With(Text.Strong(size: 14).Centred().Keep(out count));

    /// <summary>A word or two on a small leaning band, such as "NEW" or "-20%".</summary>
    public static Widget Tag(Label text, Colour colour)
    {
        text.FontSize = 14;
        return new Widget()
            .Tall(24)
            .Padded(12, 0)
            .On(Surfaces.Slanted(colour))
            .With(text.Centred().Tinted(Palette.Ink));
    }
}
