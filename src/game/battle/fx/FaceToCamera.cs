namespace Torvalline.Game.Battle;

/// <summary>Keeps an object turned flat to the main camera.</summary>
public class FaceToCamera : Component
{
    public bool lockZRotation = true;

    Camera? mainCamera;

    protected override void OnFirstFrame() => mainCamera = Camera.Main;

    protected override void OnFrame()
    {
        if (mainCamera?.Transform is not { } eye)
            return;

        Transform.Rotation = lockZRotation ? Mathx.LookRotation(eye.Forward) : eye.Rotation;
    }
}
