/*
 * Builds the ground of a pitch as two meshes, grass and markings, plus the grain texture that both
 * map by position on the ground. Colour is worked out per vertex, and the caller passes the light
 * as a function of the point; Floodlit can serve inside such a function. The meshes must therefore
 * be cut finely enough for the light to show, as it is only sampled at their vertices.
 */
namespace Zaltimora.Art;

/// <summary>The grass and its markings. Stripes, wear and the fall of the light are all in the vertex colours.</summary>
static class Turf
{
    const float LineWidth = 0.15f;
    /// <summary>
    /// Ten stripes of 5.25 fit each half of the length, so stripe edges fall on the halfway line
    /// and the goal lines.
    /// </summary>
    const float Stripe = Pitch.HalfLength / 10;
    const float Lane = Pitch.HalfWidth / 7;
    const int GrainSize = 256;
    const float GrainMetres = 3.2f;

    public static Texture Grain { get; } = PaintGrain();

    /// <param name="light">What falls on a point of the ground.</param>
    /// <param name="checks">How plainly it is mown lengthways too.</param>
    /// <param name="wear">How bare the goalmouths are.</param>
    public static Mesh Grass(Colour green, Func<Vector3, Colour> light, float checks, float wear)
    {
        const int Cells = 2;

        var grass = new MeshBuilder();
        // Runs past the lines on all sides: 12 stripes reach z = 63, which is 10.5 beyond the goal
        // line, and 9 lanes reach about 43.7, some 9.7 beyond the touchline.
        for (var stripe = -12; stripe < 12; stripe++)
        for (var lane = -9; lane < 9; lane++)
        {
            // The & 1 also alternates for negative numbers, where % 2 would give -1.
            var mown = green.Darker((stripe & 1) * 0.13f + (lane & 1) * checks);
            var corner = new Vector3(lane * Lane, 0, (stripe + 1) * Stripe);
            // Each tile is a surface of its own, so the mown colour changes sharply at its edge
            // instead of blending into the next.
            grass.Surface(Cells, Cells, (u, v) => Blade(corner + new Vector3(u * Lane, 0, -v * Stripe), mown));
        }
        return grass.Build("Grass");

        Vertex Blade(Vector3 point, Colour mown)
        {
            // Distance from a spot 2.4 in front of the goal line, scaled so that the worn patch is
            // an oval. The absolute z makes it serve both goals.
            var fromKeeper = new Vector2(point.X / 4.5f, (Math.Abs(point.Z) - Pitch.HalfLength + 2.4f) / 2.6f);
            // Both sines together range from -2 to 2, so the patch stays between 0 and 1.
            var patch =
                0.5f
                + 0.25f
                    * (
                        MathF.Sin(point.X * 0.31f + MathF.Sin(point.Z * 0.23f) * 3)
                        + MathF.Sin(point.Z * 0.43f + point.X * 0.17f)
                    );
            // With a wear of 0.5 and a patch of 0.5, the middle of the goalmouth is 0.5 * (1 +
            // 0.09) = 0.545 bare, while far from goal only 0.045 remains.
            var bare = wear * (MathF.Exp(-fromKeeper.LengthSquared()) + 0.18f * patch);
            var colour = Colour.Lerp(mown, Colour.Hex(0xb7a468), bare).Darker(0.05f * patch) * light(point);
            return new(point, Vector3.UnitY, new Vector2(point.X, point.Z) / GrainMetres, colour);
        }
    }

    /// <summary>A pool of light that is brightest in the middle, and has lost <paramref name="falloff"/> by the corners.</summary>
    public static Colour Floodlit(Vector3 point, float falloff)
    {
        // Halving the sum makes the reach 1 at a corner of the pitch and 0.5 at the middle of a
        // side.
        var reach = new Vector2(point.X / Pitch.HalfWidth, point.Z / Pitch.HalfLength).LengthSquared() / 2;
        return Colour.Lerp(new(1.08f, 1.04f, 1), new(0, 0.1f, 0.3f), falloff * reach);
    }

    public static Mesh Markings(Func<Vector3, Colour> light)
    {
        const float Goal = Pitch.HalfLength;
        const float Spot = Goal - Pitch.PenaltyDistance;

        var chalk = new MeshBuilder();
        Line(new(-Pitch.HalfWidth, 0), new(Pitch.HalfWidth, 0));
        Arc(default, Pitch.CircleRadius, 0, 360, 72);
        chalk.Disc(default, 0.2f, 14);
        // Everything in the loop is drawn for the +z end, then again after half a turn. That is
        // also how the one touchline becomes two.
        foreach (var turn in (float[])[0, 180])
        {
            using var end = chalk.At(default, new(0, turn, 0));
            Line(new(Pitch.HalfWidth, -Goal), new(Pitch.HalfWidth, Goal));

            // The goal line is mostly seen edge on, where a single width breaks up into dashes.
            foreach (var z in (float[])[Goal, Goal + LineWidth])
                Line(new(-Pitch.HalfWidth, z), new(Pitch.HalfWidth, z));
            Box(Pitch.BoxHalfWidth, Pitch.BoxDepth);
            Box(Pitch.GoalAreaHalfWidth, Pitch.GoalAreaDepth);
            chalk.Disc(new(0, 0, Spot), 0.14f, 14);
            // The angle at which the circle around the spot crosses the edge of the box: acos(5.5
            // / 9.15) is about 53 degrees, so the arc runs from 127 to 233, where 180 points to
            // the centre of the pitch.
            var opening = MathF.Acos((Pitch.BoxDepth - Pitch.PenaltyDistance) / Pitch.CircleRadius) * Maths.Radian;
            Arc(new(0, Spot), Pitch.CircleRadius, 180 - opening, 180 + opening, 24);
            chalk.BothSides(() => Arc(new(Pitch.HalfWidth, Goal), 1, 180, 270, 8));
        }
        // Done last, when positions are final and the turned end has its true place, so that light
        // and grain are read where the chalk really lies.
        return chalk
            .Change(vertex =>
                vertex with
                {
                    Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / GrainMetres,
                    Colour = new Colour(1.12f, 1.12f, 1.2f) * light(vertex.Position),
                }
            )
            .Build("Markings");

        void Box(float half, float depth)
        {
            Line(new(-half, Goal - depth), new(half, Goal - depth));
            chalk.BothSides(() => Line(new(half, Goal - depth), new(half, Goal)));
        }

        void Line(Vector2 from, Vector2 to)
        {
            // Half a line width is added at both ends, so that lines meeting at a corner fill it.
            // The two points must differ, or there is no direction.
            var along = Vector2.Normalize(to - from) * LineWidth;
            var (start, stop, left) = (from - along / 2, to + along / 2, new Vector2(-along.Y, along.X));
            // Cuts long lines about every 4 so that they follow the light: 68 gives 18 pieces.
            var pieces = 1 + (int)(Vector2.Distance(from, to) / 4);
            chalk.Surface(pieces, 1, (u, v) => Flat(Vector2.Lerp(start, stop, u) + left * (0.5f - v)));
        }

        // Angles are in degrees from +z towards +x, and the radius is that of the middle of the
        // line.
        void Arc(Vector2 centre, float radius, float from, float to, int pieces) =>
            chalk.Surface(
                pieces,
                1,
                (u, v) =>
                {
                    var (sin, cos) = MathF.SinCos(float.Lerp(from, to, u) * Maths.Degree);
                    return Flat(centre + new Vector2(sin, cos) * (radius + LineWidth * (0.5f - v)));
                }
            );

        static Vector3 Flat(Vector2 point) => new(point.X, 0, point.Y);
    }

    // Thousands of short strokes, some in tufts, that wrap at the edges.
    static Texture PaintGrain()
    {
        var dice = new Random(7);
        var shade = new float[GrainSize * GrainSize];
        for (var blade = 0; blade < 26_000; blade++)
        {
            var (x, y) = (dice.Next(GrainSize), dice.Next(GrainSize));
            // One stroke in 24 is a tuft, 4 to 13 on each side and fainter; the others are one
            // texel wide and 2 to 5 long. Tones run from -0.5 to 0.5, so overlapping strokes
            // partly cancel out.
            var (isTuft, tone) = (blade % 24 == 0, dice.NextSingle() - 0.5f);
            var (width, length) = isTuft ? (dice.Next(4, 14), dice.Next(4, 14)) : (1, dice.Next(2, 6));
            for (var i = 0; i < width * length; i++)
                shade[(y + i / width) % GrainSize * GrainSize + (x + i % width) % GrainSize] +=
                    tone * (isTuft ? 0.07f : 0.17f);
        }

        return Texels.Fill(
            "grass",
            GrainSize,
            GrainSize,
            (u, v) =>
            {
                // Needs u and v below 1, as 1 would index past the row or the array. Red moves
                // most with the tone and blue least, so bright blades turn yellowish.
                var tone = shade[(int)(v * GrainSize) * GrainSize + (int)(u * GrainSize)];
                return new(0.84f + tone * 1.2f, 0.86f + tone * 0.8f, 0.82f + tone * 0.5f);
            },
            repeats: true
        );
    }
}
