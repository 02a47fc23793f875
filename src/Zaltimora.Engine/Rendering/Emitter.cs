namespace Zaltimora.Engine;

/// <summary>
/// Throws particles from its node, in the node's space: a burst when it starts, then a stream while it plays. They face
/// the camera. It starts whenever it is enabled.
/// </summary>
public sealed class Emitter(int capacity = 128) : Component
{
    readonly Particle[] particles = new Particle[capacity];
    readonly LiveMesh mesh = Quads(capacity);

    // Its own dice, so that decoration never shifts the draws that decide a game.
    readonly Random dice = new(capacity);
    MeshView? view;
    float elapsed;
    float owed;

    /// <summary>With no texture the particles are plain squares, as confetti is.</summary>
    public Material Material { get; } =
        new()
        {
            Billboard = true,
            Lit = false,
            TwoSided = true,
            Blend = Blend.Alpha,
        };

    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds until the stream ends.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How far from <see cref="Direction"/> they may fly, in degrees; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    public (float Min, float Max) Life { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; } = (1, 1);
    public (float Min, float Max) Size { get; set; } = (0.1f, 0.1f);

    /// <summary>The size at the end of a life, as a share of that at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Whether they also flip over as they spin, like paper.</summary>
    public bool Flutters { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>How fast the air slows them, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these, and fades out at the end of its life.</summary>
    public IReadOnlyList<Colour> Colours { get; set; } = [Colour.White];

    public bool DestroysNodeWhenDone { get; set; }
    public bool IsEmitting { get; private set; }
    public int Count { get; private set; }

    public void Play()
    {
        (IsEmitting, elapsed, owed) = (true, 0, 0);
        Emit(Burst);
    }

    public void Emit(int count)
    {
        for (; count > 0 && Count < particles.Length; count--)
            particles[Count++] = new()
            {
                Position = Area * new Vector3(Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f)), Between((-0.5f, 0.5f))),
                Velocity = Heading() * Between(Speed),
                Life = Between(Life),
                Size = Between(Size),
                Angle = Spin == 0 ? 0 : Between((0, MathF.Tau)),
                Spin = float.DegreesToRadians(Between((-Spin, Spin))),
                Colour = Colours[dice.Next(Colours.Count)],
            };
    }

    protected override void OnEnable()
    {
        view ??= Node.Attach(new MeshView(mesh, Material));
        Play();
    }

    protected override void OnDisable()
    {
        Count = 0;
        view?.Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.Delta;
        elapsed += seconds;
        IsEmitting &= Rate > 0 && elapsed <= Duration;
        if (IsEmitting)
        {
            owed += Rate * seconds;
            Emit((int)owed);
            owed %= 1;
        }

        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Life)
                particle = particles[--Count];
        }

        view?.Enabled = Count > 0;
        if (Count > 0)
            Shape();
        else if (DestroysNodeWhenDone && !IsEmitting)
            Node.DestroyLater();
    }

    void Shape()
    {
        var vertices = mesh.Edit();
        for (var i = 0; i < particles.Length; i++)
        {
            // Unused quads shrink to nothing on a living particle, which keeps the bounds tight.
            var particle = i < Count ? particles[i] : particles[0] with { Size = 0 };
            var age = particle.Age / particle.Life;
            var angle = particle.Angle + particle.Spin * particle.Age;
            var size = particle.Size * float.Lerp(1, EndScale, age);
            var right = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * size;
            var up = new Vector3(-right.Y, right.X, 0) * (Flutters ? MathF.Cos(angle * 2.3f) : 1);
            var colour = particle.Colour.WithAlpha(particle.Colour.A * Math.Min(1, Math.Min(age * 20, (1 - age) * 3)));
            foreach (ref var corner in vertices.Slice(i * 4, 4))
            {
                corner.Position = particle.Position;
                corner.Normal = right * (corner.Uv.X - 0.5f) + up * (0.5f - corner.Uv.Y);
                corner.Colour = colour;
            }
        }
        mesh.Apply();
    }

    Vector3 Heading()
    {
        var axis = Vector3.Normalize(Direction);
        var side = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var along = Between((MathF.Cos(float.DegreesToRadians(Spread)), 1));
        var turn = Quaternion.CreateFromAxisAngle(axis, Between((0, MathF.Tau)));
        return axis * along + Vector3.Transform(side, turn) * MathF.Sqrt(1 - along * along);
    }

    float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, dice.NextSingle());

    static LiveMesh Quads(int count)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < count; i++)
            builder.Billboard(Vector3.Zero, Vector2.Zero);
        return new(builder.Build("particles"));
    }

    record struct Particle(
        Vector3 Position,
        Vector3 Velocity,
        Colour Colour,
        float Age,
        float Life,
        float Size,
        float Angle,
        float Spin
    );
}
