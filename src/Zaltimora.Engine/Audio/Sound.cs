namespace Zaltimora.Engine;

/// <summary>Plays sound effects, each once and to its end. For one that loops or is stopped, see <see cref="SoundSource"/>.</summary>
public static class Sound
{
    /// <summary>The level of everything but music, from 0 to 1.</summary>
    public static float Volume
    {
        get => Effects.Volume;
        set => Effects.Volume = Maths.Clamp01(value);
    }

    /// <summary>Raised in this world for each effect that sounds, with or without a device to hear it.</summary>
    public static event Action<SoundClip>? Started
    {
        add => Effects.Started += value;
        remove => Effects.Started -= value;
    }

    static EffectsState Effects => World.State<EffectsState>();

    /// <summary>The packed sound of that name; a missing one is logged as an error.</summary>
    public static SoundClip? Named(string name)
    {
        var clip = World.Assets.FindSound(name);
        if (clip is null)
            Log.Missing("sound", name);
        return clip;
    }

    public static void Play(string name, float volume = 1, float pitch = 1) => Play(Named(name), volume, pitch);

    public static void Play(SoundClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is null || volume * Volume <= 0)
            return;
        Effects.Started?.Invoke(clip);
        World.OptionalService<Mixer>()?.Start(clip, volume * Volume, pitch, loops: false);
    }

    sealed class EffectsState
    {
        public float Volume = 1;
        public Action<SoundClip>? Started;
    }
}
