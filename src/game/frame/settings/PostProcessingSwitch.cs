namespace Torvalline.Game.Frame;

/// <summary>Keeps a camera's post-processing as the player has set it.</summary>
public sealed class PostProcessingSwitch : Component
{
    public PostProcessLayer layer = null!;
    public PostProcessVolume volume = null!;
    public Camera camera = null!;

    /// <summary>Whether the camera exists only for the effect, and so is switched with it.</summary>
    public bool cameraOnOff = true;

    public bool Enable
    {
        set
        {
            volume.Enabled = layer.Enabled = value;
            if (cameraOnOff)
                camera.Enabled = value;
        }
    }

    public void ApplySetting() => StartRoutine(Applying());

    protected override void OnEnable() => ApplySetting();

    IEnumerator Applying()
    {
        while (!Settings.IsLoaded)
            yield return null;
        Enable = Settings.EnablePostProcessing;
    }
}
