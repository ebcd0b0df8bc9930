namespace Torvalline.Game.Frame;

/// <summary>Plays the one music track and all sound effects, and hears them from the main camera.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    readonly SingleCoroutineManager changeBGMCoroutineManager = new();
    AudioSource bgmSource = null!, sfxSource = null!;
    bool bgmMute, sfxMute;
    Transform? leader;

    public DefaultAudioClips? DefaultAudioClips { get; set; }

    public bool BGMMute
    {
        set
        {
            bgmMute = value;
            if (value)
                bgmSource.Stop();
            else
                PlayBGM(null);
        }
    }

    public bool SFXMute
    {
        set
        {
            sfxMute = value;
            if (value)
                sfxSource.Stop();
        }
    }

    /// <summary>A transform to follow. Null goes back to the origin.</summary>
    public Transform? Leader
    {
        set
        {
            leader = value;
            if (value == null)
                (Transform.Position, Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    public override void Initialize()
    {
        SceneObject.Add<AudioListener>();
        bgmSource = SceneObject.Add(new AudioSource { Loop = true });
        sfxSource = SceneObject.Add<AudioSource>();
    }

    /// <summary>Starts a track from its beginning; null restarts the current one.</summary>
    public void PlayBGM(AudioClip? clip)
    {
        bgmSource.Clip = clip ?? bgmSource.Clip;
        if (!bgmMute)
            bgmSource.Play();
    }

    public void StopBGM()
    {
        bgmSource.Stop();
        bgmSource.Clip = null;
    }

    public bool IsSameBGM(AudioClip? clip) => bgmSource.Clip == clip;

    public void PlaySFX(AudioClip? clip)
    {
        if (!sfxMute && clip != null)
            sfxSource.PlayOneShot(clip);
    }

    public void PlayDefaultButtonClickSound() => PlaySFX(DefaultAudioClips?.buttonClick);

    /// <summary>Gets off the old scene's camera, which is about to be destroyed.</summary>
    public void PrepareToChangeScene() => Transform.SetParent(null);

    public void OnSceneChanged(Transform? listener)
    {
        Transform.SetParent(listener);
        Transform.LocalPosition = Vector3.Zero;
    }

    /// <param name="speed">Volume per second.</param>
    public void ChangeBGMVolume(float volume, float speed, bool immediately)
    {
        changeBGMCoroutineManager.StopCoroutineIfDoing();
        if (immediately)
            bgmSource.Volume = volume;
        else
            changeBGMCoroutineManager.StartCoroutine(this, Fading(volume, speed));
    }

    protected override void OnLateFrame()
    {
        if (leader != null)
            (Transform.Position, Transform.Rotation) = (leader.Position, leader.Rotation);
    }

    IEnumerator Fading(float volume, float speed)
    {
        while (bgmSource.Volume != volume)
        {
            bgmSource.Volume = Mathx.MoveTowards(bgmSource.Volume, volume, speed * Clock.DeltaTime);
            yield return null;
        }
    }
}

/// <summary>Sounds that are not tied to a window.</summary>
public sealed record DefaultAudioClips(AudioClip buttonClick);
