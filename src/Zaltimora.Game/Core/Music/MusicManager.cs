using Zaltimora.Art;

namespace Zaltimora.Game.Core;

/// <summary>The background music: a shuffled playlist with silences between its tracks, and the player's switch.</summary>
public sealed class MusicManager : MonoSingleton<MusicManager>
{
    const string EnabledKey = "MusicManager:MusicEnabled";
    const float PlaylistFade = 1;

    SoundSource current = NewSource();
    SoundSource incoming = NewSource();
    Change? requested;
    float? stopAfterChange;
    bool changing;
    bool musicEnabled = true;
    string lastTrack = "";

    public float MusicTimeMin { get; set; } = 60;
    public float MusicTimeMax { get; set; } = 120;
    public float SilenceTimeMin { get; set; } = 120;
    public float SilenceTimeMax { get; set; } = 240;
    public List<string> BackGroundTracks { get; } = ["main", "main2", "main3"];

    /// <summary>The track that has faded in and has not been told to stop.</summary>
    public string? CurrentTrack { get; private set; }

    /// <summary>The level that later tracks fade in to; the one that is playing keeps its own.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool MusicEnabled
    {
        get => musicEnabled;
        set
        {
            if (value == musicEnabled)
                return;
            musicEnabled = value;
            Prefs.SetInt(EnabledKey, value ? 1 : 0);
            if (value)
                StartBackGroundMusic();
            else
                StopBackgroundMusic();
        }
    }

    bool PlaylistRuns => IsRoutineRunning(nameof(BackgroundMusicRoutine));
    bool IsBusy => changing || requested is { Track: null };

    /// <summary>Starts the playlist. It runs with the music switched off too, but then nothing sounds.</summary>
    public void StartBackGroundMusic()
    {
        if (!PlaylistRuns)
            StartRoutine(BackgroundMusicRoutine(), nameof(BackgroundMusicRoutine));
    }

    public void StopBackgroundMusic()
    {
        if (!PlaylistRuns)
            return;
        StopMusic(0);
        StopRoutine(nameof(BackgroundMusicRoutine));
    }

    /// <summary>Cross-fades to a track, unless another change is under way.</summary>
    public void PlayMusic(string track, float fadeTime)
    {
        lastTrack = track;
        if (!musicEnabled || IsBusy || track == CurrentTrack || track == requested?.Track?.Name)
            return;
        if (Load(track) is { } clip)
            requested = new(clip, fadeTime);
    }

    /// <summary>Fades the music out. Asked for during a change, it takes effect when that is over.</summary>
    public void StopMusic(float fadeTime)
    {
        if (requested is { Track: null })
            return;
        if (changing)
            stopAfterChange = fadeTime;
        else
            (requested, CurrentTrack) = (new(null, fadeTime), null);
    }

    public void ResumeLast() => PlayMusic(lastTrack, 0.1f);

    /// <summary>Silences both sources at once, and leaves the playlist as it is.</summary>
    public void ForceStop()
    {
        current.Stop();
        incoming.Stop();
    }

    protected override void Init()
    {
        musicEnabled = Prefs.GetInt(EnabledKey, 1) != 0;
        Node.Having(current, incoming);
        StartRoutine(TrackRoutine());
    }

    static SoundSource NewSource() => new() { Loops = true, IsMusic = true };

    static SoundClip? Load(string track)
    {
        if (AssetBundleManager.Existing?.GetAssetBundle(Music.BundleName) is { } bundle)
            return bundle.Load(track, asset => Music.Decode(track, asset));

        ZNDDebug.LogWarning("MusicManager: Audio asset bundle not found");
        return World.Assets.FindSound(track);
    }

    Routine BackgroundMusicRoutine()
    {
        var pool = new List<string>();
        while (true)
        {
            if (pool.Count == 0)
                pool.AddRange(BackGroundTracks);
            var track = Rng.Pick(pool);
            pool.Remove(track);
            PlayMusic(track, PlaylistFade);
            yield return Wait.Seconds(Rng.Range(MusicTimeMin, MusicTimeMax));

            StopMusic(PlaylistFade);
            yield return Wait.Seconds(Rng.Range(SilenceTimeMin, SilenceTimeMax));
        }
    }

    Routine TrackRoutine()
    {
        while (true)
        {
            if (requested is { } change)
                yield return StartRoutine(CarryOut(change));
            yield return Wait.Frame;
        }
    }

    Routine CarryOut(Change change)
    {
        changing = true;
        (incoming.Clip, incoming.Volume) = (change.Track, change.Fade > 0 ? 0 : Volume);
        incoming.Play();

        var outgoingVolume = current.Volume;
        for (var elapsed = 0f; elapsed < change.Fade; elapsed += Time.Delta)
        {
            var share = elapsed / change.Fade;
            (incoming.Volume, current.Volume) = (Volume * share, outgoingVolume * (1 - share));
            yield return Wait.Frame;
        }

        current.Stop();
        current.Clip = null;
        (current, incoming) = (incoming, current);
        (CurrentTrack, requested, changing) = (change.Track?.Name, null, false);

        if (stopAfterChange is { } fade)
            StopMusic(fade);
        stopAfterChange = null;
    }

    /// <summary>A fade to a track, or without one to silence.</summary>
    sealed record Change(SoundClip? Track, float Fade);
}
