namespace Torvalline.Host.Audio;

/// <summary>A device that sounds clips. Each voice takes its volume from its source for as long as it sounds.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip, bool loop);

    /// <summary>Ends every voice of the source.</summary>
    void Stop(AudioSource source);

    bool IsSounding(AudioSource source);
}
