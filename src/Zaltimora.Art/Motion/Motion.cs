namespace Zaltimora.Art;

/// <summary>The moment at which a part of the body meets the ball, and where the ball's centre is then.</summary>
public readonly record struct BallContact(float Time, Bone Bone, Vector3 Ball);

/// <summary>
/// One movement of a figure, with the facts that a scene is built on. Places are in the figure's own space: his node
/// stays where it is, and he sets off from it towards +z.
/// </summary>
public sealed record Motion
{
    const float BakeRate = 60;

    readonly Func<float, Posture> posture;

    internal Motion(string name, float length, Func<float, Posture> posture) =>
        (Name, Length, this.posture) = (name, length, posture);

    public string Name { get; init; }

    /// <summary>In seconds.</summary>
    public float Length { get; }
    public bool Loops { get; init; }

    /// <summary>For a gait, which runs on the spot: the metres a second at which its node must move.</summary>
    public float Speed { get; init; }
    public IReadOnlyList<BallContact> Contacts { get; init; } = [];

    /// <summary>The last touch of the ball.</summary>
    public BallContact Contact => Contacts[^1];

    /// <summary>Where a joint is at a time, or a point that lies <paramref name="offset"/> from it at rest.</summary>
    public Vector3 BoneAt(Bone bone, float time, Vector3 offset = default) => posture(time).Point(bone, offset);

    public Motion Named(string name) => this with { Name = name };

    /// <summary>With the other foot, to the other side.</summary>
    public Motion Mirrored() =>
        new(Name, Length, time => posture(time).Mirrored())
        {
            Loops = Loops,
            Speed = Speed,
            Contacts = [.. Contacts.Select(c => new BallContact(c.Time, Rig.Mirror(c.Bone), Posture.Mirror(c.Ball)))],
        };

    /// <summary>
    /// Made to last that long. A loop repeats and ends with a whole cycle, and a gait then covers its ground; any other
    /// motion is cut short, or holds its last pose.
    /// </summary>
    public Motion For(float seconds)
    {
        if (!Loops)
            return new(Name, seconds, posture) { Contacts = [.. Contacts.Where(contact => contact.Time <= seconds)] };
        var velocity = new Vector3(0, 0, Speed);
        var contacts =
            from cyclesLeft in Enumerable.Range(1, (int)(seconds / Length) + 1).Reverse()
            from contact in Contacts
            let time = seconds - cyclesLeft * Length + contact.Time
            where time >= 0
            select contact with
            {
                Time = time,
                Ball = contact.Ball + velocity * time,
            };
        return new(Name, seconds, time => posture(Maths.Wrap(time - seconds, Length)).Moved(velocity * time))
        {
            Contacts = [.. contacts],
        };
    }

    /// <summary>A new clip for a player on the node above the root bone. Keep it: it is baked when first played.</summary>
    public Clip ToClip() => new(Name, Length, Bake) { Wrap = Loops ? Wrap.Loop : Wrap.Once };

    IEnumerable<Track> Bake()
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(Length * BakeRate));
        var frames = Enumerable
            .Range(0, steps + 1)
            .Select(step => Length * step / steps)
            .Select(time => (Time: time, Posture: posture(time)))
            .ToList();
        return Rig.Bones.Select(bone => new Track(
            Rig.Path(bone),
            bone == Bone.Root ? Keys.Of([.. frames.Select(frame => (frame.Time, frame.Posture.Root))]) : null,
            Keys.Of([.. frames.Select(frame => (frame.Time, frame.Posture.Rotations[(int)bone]))])
        ));
    }
}
