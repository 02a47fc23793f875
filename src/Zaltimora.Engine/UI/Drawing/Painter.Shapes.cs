/*
 * Draws boxes and arcs by appending triangles to the mesh in paint order, so later layers cover
 * earlier ones. Box describes its outline as a Shape, and Fill, Stroke and Band ask that outline
 * for the same numbered points at different insets and join them up. Positions go through toPixels
 * and colours through tint, so Enter must have run for the widget first. All triangles sample the
 * atlas page, which lets neighbouring shapes and glyphs under one clip share a batch.
 */
namespace Zaltimora.Engine.UI;

// Shapes are fans and bands of triangles. Each edge gets a band, one pixel wide, that fades to nothing.
public sealed partial class Painter
{
    /// <summary>
    /// Reached at a radius of about 204 pixels; larger corners get no more points.
    /// </summary>
    const int MostCornerSteps = 20;

    /// <param name="surface">The paint.</param>
    /// <param name="min">The bottom left corner.</param>
    /// <param name="max">The top right corner.</param>
    /// <param name="lighten">How far the fill is taken towards white, as under the pointer.</param>
    public void Box(Surface surface, Vector2 min, Vector2 max, float lighten = 0)
    {
        Snap(ref min, ref max);
        // Snapping can round a sliver under half a pixel to nothing, and Along divides by half the
        // size, so empty boxes stop here.
        if (max.X <= min.X || max.Y <= min.Y)
            return;

        var (start, end) = (Lit(surface.Fill, lighten), Lit(surface.FillEnd ?? surface.Fill, lighten));
        var shape = new Shape(surface, min, max, Pixel);
        if (surface.HaloWidth > 0)
        {
            // The halo falls off in two slopes. With a width of 10 it is at full strength 1 unit
            // inside the edge, 30% at 4 units outside and gone at 10.
            var (near, far) = (surface.Halo, surface.Halo.WithAlpha(surface.Halo.A * 0.3f));
            Band(shape, 1, new(near), -surface.HaloWidth * 0.4f, new(far));
            Band(shape, -surface.HaloWidth * 0.4f, new(far), -surface.HaloWidth, default);
        }
        if (surface.Lip > 0)
        {
            // The whole outline is filled dark first, then the shape is replaced by one whose
            // bottom is raised. The fill and border that follow leave the dark strip showing
            // below.
            Fill(shape, new(end.Darker(0.32f)));
            shape = new(surface, min with { Y = min.Y + surface.Lip }, max, Pixel);
        }
        if (start.A > 0 || end.A > 0)
            Fill(shape, new(start, end));
        // A cover promises that nothing beneath shows through, so one soft edge, rounded corner or
        // translucent colour rules it out. It is cut to the clip because nothing is painted beyond
        // that.
        if (start.A >= 1 && end.A >= 1 && tint.A >= 1 && shape.IsPlain && IsUpright)
            mesh.Cover(Bounds(toPixels, min, max).Intersect(State.Clip));
        // The border is a whole number of pixels and at least one: a width of 0.2 with Pixel at 1
        // rounds to 0 and becomes 1.
        if (surface.BorderWidth > 0)
            Stroke(shape, MathF.Max(MathF.Round(surface.BorderWidth / Pixel), 1) * Pixel, new(surface.Border));
    }

    /// <summary>Draws a part of a ring, clockwise between two shares of a turn from the top.</summary>
    public void Arc(float radius, float thickness, float from, float to, Colour colour)
    {
        var (half, solid) = (Pixel / 2, Pack(colour * tint));
        var inner = MathF.Max(radius - thickness, 0);
        // A full turn takes 72 steps of 5 degrees, so a quarter takes 18. If to is not beyond
        // from, there are no steps and nothing is drawn.
        var steps = (int)MathF.Ceiling((to - from) * 72);
        for (var i = 0; i < steps; i++)
        {
            var (a, b) = (Direction(i), Direction(i + 1));
            Strip(a, b, radius + half, 0, radius - half, solid);
            // Without a hole the solid strip runs to the centre, where its quads narrow to
            // triangles and no inner fade is needed.
            Strip(a, b, radius - half, solid, inner > 0 ? inner + half : 0, solid);
            if (inner > 0)
                Strip(a, b, inner + half, solid, inner - half, 0);
        }

        Vector2 Direction(int step)
        {
            var (x, y) = float.SinCosPi(2 * float.Lerp(from, to, step / (float)steps));
            return new(x, y);
        }

        void Strip(Vector2 a, Vector2 b, float outer, uint outerColour, float within, uint withinColour) =>
            Quad(
                atlas.Page,
                Flat(a * outer, outerColour),
                Flat(b * outer, outerColour),
                Flat(b * within, withinColour),
                Flat(a * within, withinColour)
            );
    }

    /// <summary>
    /// A fill that is nearly clear has no colour to lighten, so it becomes faint white instead: an
    /// amount of 0.2 gives white at alpha 0.1.
    /// </summary>
    static Colour Lit(Colour colour, float amount) =>
        amount == 0 ? colour
        : colour.A < 0.01f ? Colour.White.WithAlpha(amount / 2)
        : Colour.Lerp(colour, Colour.White, amount);

    void Fill(in Shape shape, Gradient paint)
    {
        // Snap has put the edges of a plain upright box on pixel boundaries, so it needs no fade.
        // Other shapes are filled half a pixel short, and a band fades across the true edge.
        var inset = shape.IsPlain && IsUpright ? 0 : Pixel / 2;
        var first = Vertex(shape, 0, inset, paint);
        var previous = Vertex(shape, 1, inset, paint);
        for (var i = 2; i < shape.Points; i++)
        {
            var next = Vertex(shape, i, inset, paint);
            mesh.Add(atlas.Page, State.Clip, first, previous, next);
            previous = next;
        }
        if (inset > 0)
            Band(shape, inset, paint, -inset, default);
    }

    /// <summary>
    /// The width must be at least a pixel, or the middle band would turn inside out; at exactly one
    /// pixel it has no width and only the two fades remain.
    /// </summary>
    void Stroke(in Shape shape, float width, Gradient paint)
    {
        var half = Pixel / 2;
        Band(shape, -half, default, half, paint);
        Band(shape, half, paint, width - half, paint);
        Band(shape, width - half, paint, width + half, default);
    }

    void Band(in Shape shape, float insetA, Gradient paintA, float insetB, Gradient paintB)
    {
        // Starting from the last point makes the first quad close the loop.
        var (a, b) = (Vertex(shape, shape.Points - 1, insetA, paintA), Vertex(shape, shape.Points - 1, insetB, paintB));
        for (var i = 0; i < shape.Points; i++)
        {
            var (nextA, nextB) = (Vertex(shape, i, insetA, paintA), Vertex(shape, i, insetB, paintB));
            Quad(atlas.Page, a, nextA, nextB, b);
            (a, b) = (nextA, nextB);
        }
    }

    UiVertex Vertex(in Shape shape, int index, float inset, Gradient paint)
    {
        var point = shape.Point(index, inset);
        // The gradient is read at the moved point; Along clamps, so points pushed outside keep the
        // end colours.
        var colour = paint.Start == paint.End ? paint.Start : Colour.Lerp(paint.Start, paint.End, shape.Along(point));
        return Flat(point, Pack(colour * tint));
    }

    UiVertex Flat(Vector2 point, uint colour) => new(Vector2.Transform(point, toPixels), atlas.White, colour);

    readonly record struct Gradient(Colour Start, Colour End)
    {
        public Gradient(Colour colour)
            : this(colour, colour) { }
    }

    /// <summary>The outline of a rounded, leaning rectangle, as points that can be moved inwards or outwards.</summary>
    readonly struct Shape
    {
        readonly Surface surface;
        readonly Vector2 centre;
        readonly Vector2 half;
        readonly float radius;
        readonly int cornerPoints;

        public Shape(Surface surface, Vector2 min, Vector2 max, float pixel)
        {
            (this.surface, centre, half) = (surface, (min + max) / 2, (max - min) / 2);
            // Limiting the radius to half the shorter side turns a huge one into a pill: 10,000 on
            // a 200 by 40 box becomes 20.
            radius = MathF.Min(surface.Radius, MathF.Min(half.X, half.Y));
            // Steps grow with the square root of the radius in pixels: 16 gives 5 steps, hence 6
            // points. A square corner is a single point.
            cornerPoints =
                radius == 0 ? 1 : Math.Clamp((int)(MathF.Sqrt(radius / pixel) * 1.4f), 2, MostCornerSteps) + 1;
        }

        public int Points => cornerPoints * 4;
        public bool IsPlain => radius == 0 && surface.Slant == 0;

        public Vector2 Point(int index, float inset)
        {
            // Corners run anticlockwise from the top right, as y is up.
            var (corner, step) = Math.DivRem(index, cornerPoints);
            var outwards = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            var point = outwards * (half - new Vector2(inset));
            if (cornerPoints > 1)
            {
                var (sine, cosine) = float.SinCosPi((corner + step / (cornerPoints - 1f)) / 2);
                // The arc's centre stays put while its radius shrinks by the inset, so bands keep
                // an even width round corners. An inset beyond the radius leaves a square corner.
                point += (new Vector2(cosine, sine) - outwards) * MathF.Max(radius - inset, 0);
            }
            return centre + point with { X = point.X + point.Y * surface.Slant };
        }

        /// <summary>How far along the gradient a point lies.</summary>
        public float Along(Vector2 point) =>
            Maths.Clamp01(
                0.5f + (surface.Sideways ? (point.X - centre.X) / half.X : (centre.Y - point.Y) / half.Y) / 2
            );
    }
}
