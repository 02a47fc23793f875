using System.Drawing;

namespace Zaltimora.Game.Screens;

/// <summary>Pixels to and from shares of the window, and rectangles within rectangles. Here y grows downwards.</summary>
public static class UtilidadesGUI
{
    static RectangleF Display => new(0, 0, App.DisplaySize.X, App.DisplaySize.Y);

    public static Vector2 GetCoordenadasNormalizadas(Vector2 point) => point / App.DisplaySize;

    public static RectangleF GetCoordenadasNormalizadas(RectangleF rect) =>
        GetInsideRect(new(0, 0, 1 / Display.Width, 1 / Display.Height), rect);

    public static RectangleF GetCoordenadasAbsolutas(RectangleF rect) => GetInsideRect(Display, rect);

    /// <summary>The largest rectangle of a shape that fits in the middle of the limits.</summary>
    public static RectangleF CalcularAreaMaximaRatio(RectangleF limites, float ratioAMantener)
    {
        var width = MathF.Min(limites.Height * ratioAMantener, limites.Width);
        return GetAlignedRect(limites, width / limites.Width, width / ratioAMantener / limites.Height, new(0.5f));
    }

    /// <summary>A share of a rectangle, placed within it from the top left, (0, 0), to the bottom right, (1, 1).</summary>
    public static RectangleF GetAlignedRect(RectangleF whole, float w, float h, Vector2 anchor) =>
        GetInsideRect(whole, new((1 - w) * anchor.X, (1 - h) * anchor.Y, w, h));

    public static RectangleF GetInsideRect(RectangleF whole, RectangleF normalized, RectangleF offset = default) =>
        new(
            whole.X + normalized.X * whole.Width + offset.X,
            whole.Y + normalized.Y * whole.Height + offset.Y,
            normalized.Width * whole.Width + offset.Width,
            normalized.Height * whole.Height + offset.Height
        );
}
