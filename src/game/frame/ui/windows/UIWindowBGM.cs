namespace Torvalline.Game.Frame;

/// <summary>A window's music. It plays on after the window is left, until another window brings its own.</summary>
public sealed class UIWindowBGM : Component
{
    public int group = PathManager.NoGroup;
    public string asset = "";

    AudioClip? clip;
    bool active;

    public bool IsActive
    {
        get => active;
        set
        {
            active = value;
            if (active)
                Play();
        }
    }

    public void Play()
    {
        if (clip != null && !AudioManager.Instance.IsSameBGM(clip))
            AudioManager.Instance.PlayBGM(clip);
    }

    protected override void OnCreate()
    {
        if (asset != "")
            Loader.LoadAsync<AudioClip>(PathManager.Type.BGM, asset, OnLoaded, group);
    }

    void OnLoaded(AudioClip? loaded, object? param)
    {
        clip = loaded;
        if (active)
            Play();
    }
}
