namespace Zaltimora.Game.Match;

/// <summary>A band in the widget's colour that fades away at both ends.</summary>
public sealed class FadingBand : Widget
{
    const float WingShare = 0.22f;

    static readonly Surface Middle = new(Colour.White);
    static readonly Surface LeftWing = new(Colour.White.WithAlpha(0)) { FillEnd = Colour.White, Sideways = true };
    static readonly Surface RightWing = Middle with { FillEnd = LeftWing.Fill, Sideways = true };

    public FadingBand(Colour colour) => Colour = colour;

    protected override void Draw(Painter painter)
    {
        // Each piece is a whole number of pixels wide, or a seam would show between them.
        var (outer, inner, height) = (Snapped(Size.X / 2), Snapped(Size.X * (0.5f - WingShare)), Size.Y / 2);
        painter.Box(LeftWing, new(-outer, -height), new(-inner, height));
        painter.Box(Middle, new(-inner, -height), new(inner, height));
        painter.Box(RightWing, new(inner, -height), new(outer, height));

        static float Snapped(float units) => MathF.Round(units * Canvas.Scale) / Canvas.Scale;
    }
}
