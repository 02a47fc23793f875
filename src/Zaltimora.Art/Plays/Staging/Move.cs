namespace Zaltimora.Art;

/// <summary>A motion, with either foot, read from its baked clip so that posing a figure allocates nothing.</summary>
sealed class Move(string name, bool mirrored)
{
    readonly IReadOnlyList<Track> tracks = Motions.Clips.First(clip => clip.Name == name).Tracks;

    public Motion Motion { get; } = Motions.Get(name);
    public bool IsMirrored => mirrored;
    public bool HasContact => Motion.Contacts.Count > 0;

    /// <summary>Where it meets the ball, in the figure's space.</summary>
    public Vector3 BallPoint => Sided(Motion.Contact.Ball);

    /// <summary>A cue's verb: "~" before it misses the ball, and "'" after it changes feet.</summary>
    public static Move Of(Cue cue) => new(cue.Verb.Trim('~', '\''), cue.Verb.EndsWith('\'') != cue.Side < 0);

    public Vector3 Hips(float time) => Sided(tracks[(int)Bone.Root].Position!.At(Wrapped(time)));

    public Quaternion Turn(Bone bone, float time)
    {
        var turn = tracks[(int)(mirrored ? Rig.Mirror(bone) : bone)].Rotation!.At(Wrapped(time));
        return mirrored ? Posture.Mirror(turn) : turn;
    }

    float Wrapped(float time) => Motion.Loops ? Maths.Wrap(time, Motion.Length) : time;

    Vector3 Sided(Vector3 point) => mirrored ? Posture.Mirror(point) : point;
}

/// <summary>A move that is made once, at a time and a place.</summary>
sealed record Deed(Move Move, float Start, Vector3 Origin, float Heading)
{
    const float FadeIn = 0.12f;
    const float FadeOut = 0.22f;
    const float Instant = 0.05f;

    public Quaternion Facing { get; } = Maths.Euler(0, Heading, 0);

    /// <summary>When he goes back to standing or running.</summary>
    public float End { get; set; } = float.MaxValue;

    public float Finish => Start + Move.Motion.Length;
    public Vector3 EntryVelocity => Velocity(Start + Instant);

    public Vector3 Ground(float time) => Origin + Facing.Apply(Move.Hips(time - Start)) with { Y = 0 };

    public Vector3 Velocity(float time) => (Ground(time) - Ground(time - Instant)) / Instant;

    public float Weight(float time) =>
        Maths.SmoothStep(0, FadeIn, time - Start) * (1 - Maths.SmoothStep(0, FadeOut, time - End));
}
