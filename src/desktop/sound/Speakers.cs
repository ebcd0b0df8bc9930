using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvalline.Desktop.Sound;

/// <summary>The audio device, fed by a <see cref="Mixer"/>.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const int BitsPerSample = 32;

    readonly AudioStream stream;

    Speakers()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        AudioSource.Output = Mixer;
    }

    public static Mixer Mixer { get; } = new();

    public bool Paused
    {
        get;
        set
        {
            if (value && !field)
                Raylib.PauseAudioStream(stream);
            else if (field && !value)
                Raylib.ResumeAudioStream(stream);
            field = value;
        }
    }

    /// <summary>Null when there is no device; the game then runs silently.</summary>
    public static Speakers? Open()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speakers();

        Log.Info("There is no audio device, so the game runs silently.");
        return null;
    }

    public void Dispose()
    {
        AudioSource.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // On Linux the sound library prints a dozen lines to the console while it looks for a device that is not there.
    // The game says in one line of its own log that it runs silently, so those lines are dropped.
    static void SilenceAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&IgnoreAlsaError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsaError(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Mixer.Channels));
}
