namespace Torvalline.Game.Battle;

/// <summary>Turns the camera with the phone's gyroscope, in front of the back camera's picture if there is one.</summary>
public class GyroAR : Component
{
    /// <summary>How fast the camera catches up with the phone. The lag steadies a shaky hand.</summary>
    public const float FollowRate = 15;

    /// <summary>These two take the gyroscope's axes to the scene's: the first from outside, the second from inside.</summary>
    public static readonly Quaternion ContainerRotation = Mathx.Euler(90, 90, 0);
    public static readonly Quaternion rotationFixer = new(0, 0, 1, 0);

    public Transform cameraContainer = null!;
    public SceneObject backgroundSet = null!;
    public CameraPicture backgroundImage = null!;

    bool firstTime = true;

    protected virtual float Rate => FollowRate;

    protected override void OnFirstFrame()
    {
        if (!Settings.BackCamera || !backgroundImage.Open(Screen.Width, Screen.Height))
            backgroundSet.Destroy();

        Begin(ContainerRotation);
    }

    protected override void OnFrame()
    {
        var attitude = Input.Gyro.Attitude * rotationFixer;
        Transform.LocalRotation = firstTime ? attitude : Mathx.Slerp(Transform.LocalRotation, attitude, Rate * Clock.DeltaTime);
        firstTime = false;
    }

    protected override void OnDestroy() => Input.Gyro.Enabled = false;

    protected void Begin(Quaternion containerRotation)
    {
        Input.Gyro.Enabled = true;
        cameraContainer.Rotation = containerRotation;
        GameARFoundation.Instance?.gyroMode = true;
    }
}
