/*
 * Passes playback to one output shared by all sources, and remembers only whether a loop was
 * started. With no output, a looping source therefore still reports that it is playing, while a
 * single play does not.
 */
namespace Torvalline.Host.Audio;

/// <summary>Plays its own clip, and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    bool looping;

    /// <summary>Null runs silently.</summary>
    public static IAudioOutput? Output { get; set; }

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Volume { get; set; } = 1;
    public bool IsPlaying => looping || Output?.IsSounding(this) == true;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        // This ends running one-shots too, because the output stops every voice of the source.
        Stop();
        if (Clip == null)
            return;

        looping = Loop;
        Output?.Play(this, Clip, Loop);
    }

    public void PlayOneShot(AudioClip clip) => Output?.Play(this, clip, loop: false);

    public void Stop()
    {
        looping = false;
        Output?.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
