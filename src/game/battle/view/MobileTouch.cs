namespace Torvalline.Game.Battle;

/// <summary>Turns the map under a one-finger drag.</summary>
public class MobileTouch : Component
{
    public const float MIN_FOV = 15;

    public GameARFoundation ar = null!;

    /// <summary>Degrees for each pixel that the finger moves sideways.</summary>
    public float rotationSpeed = 0.5f;
    public float pinchToZoomSpeed = 0.5f;
    public float maxFov;

    protected override void OnCreate()
    {
        maxFov = ar.ARCamera.FieldOfView;
        Enabled = false;
    }

    protected override void OnFrame()
    {
        var map = BakedMapInfo.Instance;
        if (Input.Touch is not { } touch || map.IsMapRotating || UISystem.IsPointerOverWidget)
            return;

        var turn = -touch.Delta.X * rotationSpeed;
        Playground.Instance.Pivot.Rotate(0, turn, 0);
        map.rotY += turn;
    }
}
