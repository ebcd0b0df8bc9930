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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Mixer.Channels));
}
