namespace Zaltimora.Engine;

/// <summary>How one clip runs on one <see cref="ClipPlayer"/>. What is set here lasts from one play to the next.</summary>
public sealed class Playback
{
    readonly ClipPlayer player;
    float time;

    /// <summary>Set at the start, so that an event at that very time is raised too.</summary>
    bool fresh = true;

    internal Playback(ClipPlayer player, Clip clip) => (this.player, Clip, Wrap) = (player, clip, clip.Wrap);

    public Clip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    public Wrap Wrap { get; set; }

    /// <summary>Negative runs backwards, from wherever <see cref="Time"/> stands.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip. Setting it while the clip plays poses the nodes at once.</summary>
    public float Time
    {
        get => time;
        set
        {
            (time, fresh) = (Wrap is Wrap.Once or Wrap.Hold ? Math.Clamp(value, 0, Length) : value, true);
            if (IsPlaying)
                player.Pose();
        }
    }

    public float NormalisedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    /// <summary>Also true while it fades out.</summary>
    public bool IsPlaying { get; internal set; }

    internal float Weight { get; set; }

    /// <summary>The player's joint for each track, found when the clip is first played.</summary>
    internal int[]? Joints { get; set; }

    internal bool HasEnded => Wrap == Wrap.Once && (Speed < 0 ? time <= 0 : time >= Length);

    /// <summary>The time at which the keys are read.</summary>
    internal float KeyTime =>
        Wrap switch
        {
            Wrap.Loop when Length > 0 => Maths.Wrap(time, Length),
            Wrap.PingPong when Length > 0 => Length - Math.Abs(Maths.Wrap(time, 2 * Length) - Length),
            _ => Math.Clamp(time, 0, Length),
        };

    float Period =>
        Wrap switch
        {
            Wrap.Loop => Length,
            Wrap.PingPong => 2 * Length,
            _ => 0,
        };

    internal void Rewind() => (time, fresh, Weight, IsPlaying) = (0, true, 0, false);

    /// <summary>Moves on, and adds the events that it passes to <paramref name="passed"/>.</summary>
    internal void Advance(float seconds, List<ClipEvent> passed)
    {
        var (from, to) = (time, time + seconds * Speed);
        if (Period == 0)
            to = Math.Clamp(to, 0, Length);
        for (var i = 0; i < Clip.Events.Count; i++)
        {
            var at = Clip.Events[i].Time;
            if (Passes(from, to, at) || Wrap == Wrap.PingPong && Passes(from, to, 2 * Length - at))
                passed.Add(Clip.Events[i]);
        }
        (time, fresh) = (Period > 0 ? Maths.Wrap(to, Period) : to, false);
    }

    bool Passes(float from, float to, float at)
    {
        if (at == from && fresh)
            return true;
        var (before, after) = to >= from ? (from - at, to - at) : (at - from, at - to);
        return Period > 0 ? MathF.Floor(before / Period) != MathF.Floor(after / Period) : before < 0 && after >= 0;
    }
}
