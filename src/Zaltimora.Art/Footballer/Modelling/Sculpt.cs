namespace Zaltimora.Art;

/// <summary>The soft curves that shapes are modelled with.</summary>
static class Sculpt
{
    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, in either direction.</summary>
    public static float Ramp(float value, float from, float to) => Maths.SmoothStep(from, to, value);

    public static float Bump(float value, float centre, float width) =>
        MathF.Exp(-(value - centre) * (value - centre) / (width * width));

    public static float Bump(Vector2 point, float x, float y, float width, float height) =>
        Bump(point.X, x, width) * Bump(point.Y, y, height);

    /// <summary>The value at <paramref name="x"/> of the broken line through the keys, which ascend.</summary>
    public static float Graph(float x, params ReadOnlySpan<(float X, float Y)> keys)
    {
        if (x <= keys[0].X)
            return keys[0].Y;
        for (var i = 1; i < keys.Length; i++)
            if (x <= keys[i].X)
                return float.Lerp(keys[i - 1].Y, keys[i].Y, (x - keys[i - 1].X) / (keys[i].X - keys[i - 1].X));
        return keys[^1].Y;
    }

    /// <summary>The smooth curve through the points, at an index that may lie between two of them.</summary>
    public static Vector3 Spline(float index, params ReadOnlySpan<Vector3> points)
    {
        var i = Math.Clamp((int)index, 0, points.Length - 2);
        var t = index - i;
        var (b, c) = (points[i], points[i + 1]);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return Maths.CatmullRom(a, b, c, d, t);
    }

    /// <summary>A number from 0 to 1 that looks random and is always the same for the same seed.</summary>
    public static float Scatter(int seed)
    {
        var bits = (uint)seed * 747796405 + 2891336453;
        bits = ((bits >> (int)((bits >> 28) + 4)) ^ bits) * 277803737;
        return ((bits >> 22) ^ bits) / (float)uint.MaxValue;
    }

    public static (float Sin, float Cos) SinCos(float degrees) => float.SinCosPi(degrees / 180);
}
