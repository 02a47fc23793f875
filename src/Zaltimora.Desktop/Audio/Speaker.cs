using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zaltimora.Desktop;

/// <summary>The sound device. It draws on a <see cref="Engine.Mixer"/> from its own thread, so a slow frame is never heard.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;

    readonly AudioStream stream;

    // Held so that it is not collected while the device calls it.
    readonly Feed feed;

    Speaker()
    {
        feed = (samples, frames) => Mixer.Fill(new Span<float>(samples, (int)frames * Channels));
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed)
        );
        Raylib.PlayAudioStream(stream);
        _ = Art.Sounds.Warm();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Feed(void* samples, uint frames);

    public Mixer Mixer { get; } = new();

    /// <summary>Opens the default device, or gives null if there is none.</summary>
    public static Speaker? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new() : null;
    }

    public void Pause() => Raylib.PauseAudioStream(stream);

    public void Resume() => Raylib.ResumeAudioStream(stream);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // On a machine without a sound card it would print some forty lines of complaints.
    static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }
}
