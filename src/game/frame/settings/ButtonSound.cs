namespace Torvalline.Game.Frame;

/// <summary>Gives a click sound to its own button, or to all the buttons below it that have none.</summary>
public sealed class ButtonSound : Component
{
    public AudioClip? clickSound;
    public bool allButtonsInChildren = true;

    protected override void OnCreate()
    {
        foreach (var button in SceneObject.GetAllInChildren<Button>())
        {
            // First in line, so that it sounds even when the click goes on to mute the game or restart it.
            if (button.SceneObject == SceneObject || (allButtonsInChildren && button.Get<ButtonSound>() == null))
                button.Clicked = Play + button.Clicked;
        }
    }

    void Play() => AudioManager.Instance?.PlaySFX(clickSound);
}
