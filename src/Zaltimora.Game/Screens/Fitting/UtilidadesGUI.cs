using System.Drawing;

namespace Zaltimora.Game.Screens;

/// <summary>
/// Pixels to and from shares of the window, rectangles within rectangles, and the pointer's drag within one. Here y
/// grows downwards, from the top left of the display. Also rows and columns built by calls, with their pieces held to
/// one side, the middle or the other by flexible room.
/// </summary>
public static class UtilidadesGUI
{
    /// <summary>Makes one piece of a group: adds its widgets to <see cref="LayoutGroup.Current"/>.</summary>
    public delegate void DibujaCallback();

    /// <summary>The nine places of <see cref="GetAlignedRect(RectangleF, float, float, Anchor9)"/>.</summary>
    public enum Anchor9
    {
        UpperLeft,
        UpperCenter,
        UpperRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        LowerLeft,
        LowerCenter,
        LowerRight,
    }

    static RectangleF Display => new(0, 0, App.DisplaySize.X, App.DisplaySize.Y);

    public static Vector2 GetCoordenadasNormalizadas(Vector2 point) => point / App.DisplaySize;

    public static RectangleF GetCoordenadasNormalizadas(RectangleF rect) =>
        GetInsideRect(new(0, 0, 1 / Display.Width, 1 / Display.Height), rect);

    public static RectangleF GetCoordenadasAbsolutas(RectangleF rect) => GetInsideRect(Display, rect);

    public static RectangleF GetCoordenadasAbsolutas(float x, float y, float w, float h) =>
        GetCoordenadasAbsolutas(new RectangleF(x, y, w, h));

    public static float GetAnchoAbsoluto(float w) => Display.Width * w;

    public static float GetAltoAbsoluto(float h) => Display.Height * h;

    /// <summary>The largest rectangle of a shape that fits in the middle of the limits.</summary>
    public static RectangleF CalcularAreaMaximaRatio(RectangleF limites, float ratioAMantener)
    {
        var width = MathF.Min(limites.Height * ratioAMantener, limites.Width);
        return GetAlignedRect(
            limites,
            width / limites.Width,
            width / ratioAMantener / limites.Height,
            Anchor9.MiddleCenter
        );
    }

    /// <summary>A share of a rectangle, placed within it from the top left, (0, 0), to the bottom right, (1, 1).</summary>
    public static RectangleF GetAlignedRect(RectangleF whole, float w, float h, Vector2 anchor) =>
        GetInsideRect(whole, new((1 - w) * anchor.X, (1 - h) * anchor.Y, w, h));

    /// <summary>A share of a rectangle in one of nine places within it; any other place is its top left corner.</summary>
    public static RectangleF GetAlignedRect(RectangleF whole, float w, float h, Anchor9 anchor) =>
        GetAlignedRect(
            whole,
            w,
            h,
            anchor is >= Anchor9.UpperLeft and <= Anchor9.LowerRight
                ? new Vector2((int)anchor % 3, (int)anchor / 3) / 2
                : Vector2.Zero
        );

    public static RectangleF GetInsideRect(RectangleF whole, RectangleF normalized, RectangleF offset = default) =>
        new(
            whole.X + normalized.X * whole.Width + offset.X,
            whole.Y + normalized.Y * whole.Height + offset.Y,
            normalized.Width * whole.Width + offset.Width,
            normalized.Height * whole.Height + offset.Height
        );

    /// <summary>How far the held pointer moved this frame inside the rectangle, x turned round; nothing elsewhere.</summary>
    public static Vector2 GetDeltaPositionRect(RectangleF rect) =>
        IsHeldIn(rect) && Input.PointerDelta != Vector2.Zero
            ? new(-Input.PointerDelta.X, Input.PointerDelta.Y)
            : Vector2.Zero;

    /// <summary>
    /// As <see cref="GetDeltaPositionRect"/> while the pointer drags inside the rectangle; otherwise the last value dies
    /// away over a second, and ten times faster while the pointer is held still inside.
    /// </summary>
    public static Vector2 GetDeltaPositionRectInercia(RectangleF rect, Vector2 valorPrevio)
    {
        if (IsHeldIn(rect) && Input.PointerDelta != Vector2.Zero)
            return GetDeltaPositionRect(rect);
        var brake = IsHeldIn(rect) ? 10 : 1;
        return Vector2.Lerp(valorPrevio, Vector2.Zero, Maths.Clamp01(brake * Time.Delta));
    }

    static bool IsHeldIn(RectangleF rect) =>
        Input.IsHeld() && rect.Contains(Input.Pointer.X, App.DisplaySize.Y - Input.Pointer.Y);

    /// <summary>
    /// A row of <paramref name="izq"/>, room, <paramref name="centro"/>, room and <paramref name="der"/>, each piece
    /// made while the row is the current group. A piece that is absent takes no place, and no room of its own.
    /// </summary>
    public static Row AlineaHorizontal(
        GroupLook style,
        DibujaCallback? izq,
        DibujaCallback? centro,
        DibujaCallback? der
    ) => Aligned(style.Row(), izq, centro, der);

    public static Row AlineaIzquierda(GroupLook style, DibujaCallback cb) => AlineaHorizontal(style, cb, null, null);

    public static Row AlineaCentro(GroupLook style, DibujaCallback cb) => AlineaHorizontal(style, null, cb, null);

    public static Row AlineaDerecha(GroupLook style, DibujaCallback cb) => AlineaHorizontal(style, null, null, cb);

    /// <summary>As <see cref="AlineaHorizontal"/>, from the top down.</summary>
    public static Column AlineaVertical(
        GroupLook style,
        DibujaCallback? arr,
        DibujaCallback? centro,
        DibujaCallback? abajo
    ) => Aligned(style.Column(), arr, centro, abajo);

    public static Column AlineaArriba(GroupLook style, DibujaCallback cb) => AlineaVertical(style, cb, null, null);

    public static Column AlineaCentroVertical(GroupLook style, DibujaCallback cb) =>
        AlineaVertical(style, null, cb, null);

    public static Column AlineaAbaj(GroupLook style, DibujaCallback cb) => AlineaVertical(style, null, null, cb);

    /// <summary>
    /// Reserves in the current group a slot as wide as <paramref name="w"/> of <paramref name="r"/>'s width and as tall
    /// as <paramref name="h"/> of its height, in the layout's units; its place is known once the layout has run.
    /// </summary>
    public static Widget GetLayoutRect(RectangleF r, float w, float h) =>
        LayoutGroup.Reserve(new(r.Width * w, r.Height * h));

    // Two spaces side by side would add a gap for a piece that is not there, so the middle's absence leaves one.
    static T Aligned<T>(T group, DibujaCallback? first, DibujaCallback? middle, DibujaCallback? last)
        where T : Widget =>
        LayoutGroup.Build(
            group,
            () =>
            {
                first?.Invoke();
                LayoutGroup.FlexibleSpace();
                if (middle is not null)
                {
                    middle();
                    LayoutGroup.FlexibleSpace();
                }
                last?.Invoke();
            }
        );
}
