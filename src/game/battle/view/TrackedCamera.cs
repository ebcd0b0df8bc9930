namespace Torvalline.Game.Battle;

/// <summary>Runs a tracking session and gives the camera the phone's pose, with the room's metres scaled to the field.</summary>
public class TrackedCamera : Component
{
    public Transform arScaler = null!;

    protected override void OnEnable() => PlatformServices.Tracking.StartSession();

    protected override void OnFrame()
    {
        var phone = PlatformServices.Tracking;
        Transform.Position = arScaler.TransformPoint(phone.Position);
        Transform.Rotation = phone.Rotation;
    }

    protected override void OnDisable() => PlatformServices.Tracking.StopSession();
}

/// <summary>Shows the back camera's picture in the tracked view, unless it is disabled before its first frame.</summary>
public class TrackedCameraBackground : CameraPicture
{
    protected override void OnFirstFrame() => Open(Screen.Width, Screen.Height);
}
