using System.Runtime.InteropServices;

namespace Zaltimora.Engine;

/// <summary>
/// Plays one clip at a time on the nodes under it, and fades from one to the next. Poses are set after the frame's
/// routines and before its late updates. Deactivating the node stops it; disabling the player only pauses it.
/// </summary>
public sealed class ClipPlayer : Component
{
    readonly OrderedDictionary<string, Playback> playbacks = [];
    readonly List<Playback> playing = [];
    readonly List<Joint> joints = [];
    readonly List<ClipEvent> passed = [];
    Playback? current;
    float fadeLeft;

    public ClipPlayer(params IEnumerable<Clip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    /// <summary>The clip that was added first.</summary>
    public Playback? Default => playbacks.Count > 0 ? playbacks.GetAt(0).Value : null;

    /// <summary>Whether the default clip starts whenever the player is enabled with nothing playing.</summary>
    public bool AutoPlay { get; set; }

    public IReadOnlyList<Playback> Playbacks => playbacks.Values;

    /// <summary>Null when there is no clip of that name.</summary>
    public Playback? this[string name] => playbacks.GetValueOrDefault(name);

    public Playback Add(Clip clip)
    {
        Stop(clip.Name);
        return playbacks[clip.Name] = new(this, clip);
    }

    public bool IsPlaying() => playing.Count > 0;

    public bool IsPlaying(string name) => this[name]?.IsPlaying == true;

    /// <summary>Plays the default clip.</summary>
    public Playback? Play() => Default is { } first ? Play(first.Name) : null;

    /// <summary>Plays a clip from its <see cref="Playback.Time"/> and stops the others. A running clip just goes on.</summary>
    public Playback? Play(string name) => CrossFade(name, 0);

    /// <summary>As <see cref="Play(string)"/>, with the others fading out. A clip that it lacks is a logged error.</summary>
    public Playback? CrossFade(string name, float seconds)
    {
        if (this[name] is not { } next)
        {
            Log.Missing("clip", name);
            return null;
        }
        next.Joints ??= JointsOf(next.Clip);
        if (!next.IsPlaying)
            playing.Add(next);
        (current, fadeLeft, next.IsPlaying) = (next, playing.Count > 1 ? seconds : 0, true);
        Fade(0);
        Pose();
        return next;
    }

    /// <summary>Stops and rewinds every clip. The nodes keep their pose.</summary>
    public void Stop()
    {
        while (playing.Count > 0)
            Stop(playing[^1]);
    }

    public void Stop(string name)
    {
        if (this[name] is { } playback)
            Stop(playback);
    }

    /// <summary>Holds a clip still at a time.</summary>
    public void Freeze(string name, float time)
    {
        if (Play(name) is { } playback)
            (playback.Speed, playback.Wrap, playback.Time) = (0, Wrap.Hold, time);
    }

    protected override void OnEnable()
    {
        if (AutoPlay && !IsPlaying())
            Play();
    }

    protected override void OnDisable()
    {
        if (!Node.IsActiveInTree)
            Stop();
    }

    protected override void OnAnimate()
    {
        if (playing.Count == 0)
            return;
        foreach (var playback in playing)
            playback.Advance(Time.Delta, passed);
        Fade(Time.Delta);
        Pose();
        if (current is { HasEnded: true })
            Stop();

        // Last, because a handler may play another clip or destroy the node.
        try
        {
            foreach (var clipEvent in passed)
                clipEvent.Raise(Node);
        }
        finally
        {
            passed.Clear();
        }
    }

    internal void Pose()
    {
        var mixed = CollectionsMarshal.AsSpan(joints);
        foreach (ref var joint in mixed)
            joint.Weights = Vector3.Zero;
        foreach (var playback in playing)
        {
            if (playback.Weight <= 0)
                continue;
            var (tracks, time) = (playback.Clip.Tracks, playback.KeyTime);
            for (var i = 0; i < tracks.Count; i++)
                if (playback.Joints![i] is >= 0 and var joint)
                    mixed[joint].Mix(tracks[i], time, playback.Weight);
        }
        foreach (ref var joint in mixed)
            joint.Apply();
        current?.Clip.Drive?.Invoke(Node, current.KeyTime);
    }

    void Stop(Playback playback)
    {
        playback.Rewind();
        playing.Remove(playback);
        if (playback == current)
            Stop();
        if (playing.Count == 0)
            current = null;
    }

    void Fade(float seconds)
    {
        var share = fadeLeft > seconds ? seconds / fadeLeft : 1;
        fadeLeft -= seconds;
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var playback = playing[i];
            playback.Weight = float.Lerp(playback.Weight, playback == current ? 1 : 0, share);
            if (share == 1 && playback != current)
                Stop(playback);
        }
    }

    // Apart from the cross-fade, which would otherwise capture its clip in a closure made at every call.
    int[] JointsOf(Clip clip)
    {
        var found = new int[clip.Tracks.Count];
        for (var i = 0; i < found.Length; i++)
            found[i] = JointAt(clip.Tracks[i].Path, clip);
        return found;
    }

    int JointAt(string path, Clip clip)
    {
        if (Node.Child(path) is not { } node)
        {
            Log.Error($"The clip '{clip.Name}' moves '{path}', which '{Node.Name}' lacks.");
            return -1;
        }
        for (var i = 0; i < joints.Count; i++)
            if (joints[i].Node == node)
                return i;
        joints.Add(new(node));
        return joints.Count - 1;
    }

    /// <summary>A running mean of what the playing clips ask of one node.</summary>
    struct Joint(Node node)
    {
        /// <summary>The weight gathered so far for position, rotation and scale.</summary>
        public Vector3 Weights;
        Vector3 position;
        Quaternion rotation;
        Vector3 scale;

        public readonly Node Node => node;

        public void Mix(Track track, float time, float weight)
        {
            if (track.Position is { } positions)
                position = Vector3.Lerp(position, positions.At(time), weight / (Weights.X += weight));
            if (track.Rotation is { } rotations)
                rotation = Quaternion.Lerp(rotation, rotations.At(time), weight / (Weights.Y += weight));
            if (track.Scale is { } scales)
                scale = Vector3.Lerp(scale, scales.At(time), weight / (Weights.Z += weight));
        }

        public readonly void Apply()
        {
            if (Weights.X > 0)
                node.LocalPosition = position;
            if (Weights.Y > 0)
                node.LocalRotation = rotation;
            if (Weights.Z > 0)
                node.LocalScale = scale;
        }
    }
}
