namespace Torvalline.Game.Battle;

/// <summary>A camera rig's hold on the field: it anchors the field ahead of and below the camera, at a height that suits the sector.</summary>
public class GameARFoundation : SimpleMonoSingleton<GameARFoundation>
{
    public const float MIN_SCALE = 15;

    /// <summary>How far ahead of the camera the field's centre lies, outside defense.</summary>
    public const float AnchorDistance = 35;

    /// <summary>The same for a defense map seen along its length.</summary>
    public const float DefenseFarDistance = 80;

    const float DefenseNearDistance = 30;
    const float SettleSeconds = 5;

    /// <summary>Whether the device can track; taken on trust until the lobby has checked.</summary>
    public static bool arSupported = true;

    public Camera camera = null!;
    public Transform arScaler = null!;
    public PostProcessingSwitch ppSwitch = null!;
    public bool gyroMode;

    Vector3 cameraPosition;
    Vector3 cameraOffsetXZ;
    Vector3 defenseCameraForward;
    Vector3 cameraMoveApplier;
    Vector3 lastCameraPos;
    float checkCameraMoveTime = float.PositiveInfinity;

    public Camera ARCamera => camera;

    public Transform ARScaler => arScaler;

    public Vector3 Anchor { get; private set; }

    /// <summary>Field units to a metre of the room, and also the camera's height above the field.</summary>
    public float Scale
    {
        get => arScaler.LocalScale.X;
        set => arScaler.LocalScale = new Vector3(value);
    }

    public virtual MobileTouch? TouchSystem => null;

    public virtual void SetPlaygroundOnSurface()
    {
        checkCameraMoveTime = Clock.Time + SettleSeconds;
        SetAnchor(recenter: true);
    }

    public void SetAnchor(bool recenter)
    {
        var forward = camera.Transform.Forward.Flat();
        if (recenter)
        {
            cameraMoveApplier = Vector3.Zero;
            defenseCameraForward = forward;
            cameraPosition = camera.Transform.Position;
        }

        cameraOffsetXZ = NetworkInfo.IsDefenseMode ? defenseCameraForward * DefenseDistance() : forward.Normalized() * AnchorDistance;
        SetScaledAnchor();
    }

    public void SetScaledAnchor()
    {
        Anchor = cameraPosition + cameraOffsetXZ - Vector3.UnitY * Scale + cameraMoveApplier;
        Playground.Instance?.AnchorPivot.Position = Anchor;
    }

    public void ChangeScaleForWave(float targetScale)
    {
        var (start, target) = (Scale, MathF.Max(MIN_SCALE, targetScale));
        StartRoutine(Tween.Run(1, progress =>
        {
            Scale = Ease.OutCubic.Between(start, target, progress);
            SetScaledAnchor();
        }));
    }

    /// <summary>Moves the field against each step of the phone, so that a few steps across a room cross the whole map.</summary>
    protected override void OnLateFrame()
    {
        if (!Settings.SixDof)
            return;

        var position = camera.Transform.Position;
        if (Playground.Instance is not null && Clock.Time >= checkCameraMoveTime)
        {
            cameraMoveApplier -= (position - lastCameraPos) * ((100 - Scale) / 25 + 0.5f);
            SetScaledAnchor();
        }

        lastCameraPos = position;
    }

    /// <summary>A defense map is long and narrow, so it stands further off when seen along its length.</summary>
    static float DefenseDistance()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(BakedMapInfo.Instance.rotY));
        return new Vector2(DefenseNearDistance * cos, DefenseFarDistance * sin).Length();
    }
}
