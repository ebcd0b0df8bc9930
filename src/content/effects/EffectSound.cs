namespace Torvalline.Content.Effects;

/// <summary>Plays a sound each time its object is put on show.</summary>
sealed class EffectSound(SoundContainer sound) : Component
{
    bool due;

    // A pool switches its new elements on and off again within one frame, and that must be silent.
    protected override void OnEnable() => due = true;

    protected override void OnLateFrame()
    {
        if (due)
            sound.Play();
        due = false;
    }
}
