/*
 * Loads its clip on creation if an asset name is set, and Play hands it to the AudioManager,
 * staying silent without a clip.
 */
namespace Torvalline.Game.Frame;

/// <summary>One sound effect, loaded with its object.</summary>
public sealed class SoundContainer : Component
{
    public int group = PathManager.NoGroup;
    public string asset = "";

    AudioClip? clip;

    public void Play()
    {
        if (clip != null)
            AudioManager.Instance?.PlaySFX(clip);
    }

    protected override void OnCreate()
    {
        if (asset != "")
            clip = Loader.Load<AudioClip>(PathManager.Type.SFX, asset, group);
    }
}
