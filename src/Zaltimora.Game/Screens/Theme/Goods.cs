namespace Zaltimora.Game.Screens;

/// <summary>The pieces of a card of goods, which the shop, the locker, the workshop and the other kit screens share.</summary>
public static class Goods
{
    /// <summary>Goods in a pool of light, which sets dark kit off from a dark card.</summary>
    public static Widget Lit(Widget goods, float size) =>
        new Widget()
            .Sized(size)
            .With(
                Icons.Of("effect-glow", size * 1.25f).Tinted(Palette.Sky.WithAlpha(0.45f)).Floating(Anchor.Center),
                goods.Sized(size)
            );

    /// <summary>A price that no longer holds, struck through.</summary>
    public static Widget OldPrice(out Label price) =>
        new Widget()
            .Anchored(Anchor.Center)
            .With(
                Text.Number(16).Tinted(Palette.Muted).Keep(out price),
                new Widget().Tall(2).On(new(Palette.Bad)).Floating(Anchor.MiddleBand, -2).Turned(0, 0, 12)
            );

    /// <summary>The skill points that kit brings.</summary>
    public static Row Points(out Label number) => Meters.Amount(Icons.SkillPoint, out number, 16);

    /// <summary>The level that something waits for, in the place of its button.</summary>
    public static Row Lock(out Label level) =>
        new Row(6, Alignment.Center)
            .Tall(Metrics.SmallControl)
            .Padded(12, 0)
            .On(Surfaces.Well)
            .With(Icons.Of("icon-lock", 20), Text.Heading(size: 16).Tinted(Palette.Muted).Keep(out level));
}
