namespace Zaltimora.Engine;

/// <summary>Plays one clip under the game's control. It falls silent when it is disabled or its node goes.</summary>
public sealed class SoundSource : Component
{
    Voice? voice;
    float played;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; init; }
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Music does not follow <see cref="Sound.Volume"/>.</summary>
    public bool IsMusic { get; init; }

    /// <summary>Follows the world's clock, so it is the same with and without a sound device.</summary>
    public bool IsPlaying { get; private set; }

    float Level => Maths.Clamp01(Volume) * (IsMusic ? 1 : Sound.Volume);

    /// <summary>A source that loops a packed sound for as long as its node is active.</summary>
    public static SoundSource Ambience(string name, float volume = 1) =>
        new()
        {
            Clip = Sound.Named(name),
            Volume = volume,
            Loops = true,
            PlaysWhenEnabled = true,
        };

    /// <summary>Plays the clip from its start. A source that is not running stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        IsPlaying = true;
        played = 0;
        voice = World.OptionalService<Mixer>()?.Start(Clip, Level, Pitch, Loops);
    }

    public void Stop()
    {
        IsPlaying = false;
        voice?.Stop();
        voice = null;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;
        voice?.Volume = Level;
        voice?.Pitch = Pitch;
        played += Time.RealDelta * Pitch;
        IsPlaying = Loops || played < Clip?.Seconds;
    }

    protected override void OnPause(bool paused) => voice?.Volume = paused ? 0 : Level;
}
