namespace Zaltimora.Art;

/// <summary>The pale streak behind a ball that is hit hard, which tells the eye where it is and which way it goes.</summary>
static class BallTrail
{
    const string Name = "estela";
    const float Seconds = 0.13f;

    /// <summary>One metre long, from the ball back along -z.</summary>
    static readonly Mesh Streak = new MeshBuilder()
        .Surface(
            8,
            4,
            (u, v) =>
            {
                var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                var outwards = new Vector3(sin, cos, 0);
                var place = outwards * Ball.Radius * 0.95f * (1 - v * v) - Vector3.UnitZ * v;
                return new Vertex(place, outwards, default, Colour.White.WithAlpha(0.42f * (1 - v)));
            }
        )
        .Build(Name);

    public static Node Build() =>
        Streak.ToNode(
            new()
            {
                Blend = Blend.Alpha,
                Lit = false,
                TwoSided = true,
            }
        );

    /// <param name="ball">What it follows.</param>
    /// <param name="clock">The time of the action at a time on screen.</param>
    /// <param name="script">The scene.</param>
    public static Track Follow(BallFlight ball, Func<float, float> clock, PlayScript script)
    {
        return new(
            Name,
            Keys.Bake(script.Length, time => ball.At(clock(time)) + script.Origin, Production.BallRate),
            Keys.Bake(script.Length, time => Maths.LookRotation(Path(clock(time))), Production.BallRate),
            Keys.Bake(script.Length, time => Size(clock(time)), Production.BallRate)
        );

        // It never reaches back round the corner of the last touch.
        Vector3 Path(float time)
        {
            var touched = ball.Marks.LastOrDefault(mark => mark.Time <= time)?.Time ?? time;
            return ball.At(time) - ball.At(Math.Max(time - Seconds, touched));
        }

        Vector3 Size(float time)
        {
            var speed = Vector3.Distance(ball.At(time), ball.At(time - 0.02f)) / 0.02f;
            return Vector3.Max(new Vector3(1, 1, Path(time).Length()) * Maths.SmoothStep(7, 11, speed), new(0.001f));
        }
    }
}
