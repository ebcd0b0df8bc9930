namespace Torvalline.Services;

/// <summary>The phone's motion on a desktop: the mouse points it, for the gyroscope and for tracking alike, and keys carry it about.</summary>
public sealed class MouseMotion : ITrackingService
{
    /// <summary>At the widest zoom. A closer zoom turns more slowly, so the picture always moves as far as the mouse.</summary>
    public const float DegreesPerPixel = 0.07f;

    const float HighestPitch = -20, LowestPitch = 85;

    /// <summary>The near half of a field fills more of the view than the far half, so the view opens a little below its centre.</summary>
    const float OpeningDip = 4;

    /// <summary>A defense map is anchored along the unnormalised view, which shortens its distance by about this much.</summary>
    const float DefenseForeshortening = 0.85f;

    // In metres. They are small because the view multiplies every step about a hundredfold.
    const float WalkSpeed = 0.14f, WalkAcceleration = 0.9f;
    static readonly Vector3 Reach = new(0.8f, 0.09f, 0.8f);

    /// <summary>Beyond half a turn, the way round would be the other one.</summary>
    const float LongestLead = 170;

    float yaw, pitch;
    Vector3 velocity;
    bool tracking, steered;

    static MouseMotion() => Engine.AddSystem(FramePhase.Input, () => (PlatformServices.Tracking as MouseMotion)?.Step());

    public Vector3 Position { get; private set; }

    public Quaternion Rotation => Mathx.Euler(pitch, yaw, 0);

    public Task<bool> CheckSupportAsync() => Task.FromResult(true);

    public void StartSession() => tracking = true;

    public void StopSession() => tracking = false;

    static float OpeningPitch()
    {
        float height = GameARFoundation.MIN_SCALE;
        if (BakedMapInfo.Instance is { MapHeights.Length: > 0 } map)
            height = MathF.Max(height, map.MapHeights[BakedMapInfo.WaveSector].MaxHeight);
        float distance = NetworkInfo.IsDefenseMode ? GameARFoundation.DefenseFarDistance * DefenseForeshortening : GameARFoundation.AnchorDistance;
        return MathF.Atan2(height, distance) * Mathx.RadToDeg + OpeningDip;
    }

    static float Axis(Key plus, Key minus) => (Input.Held(plus) ? 1 : 0) - (Input.Held(minus) ? 1 : 0);

    void Step()
    {
        if (GameARFoundation.Instance is not { } view)
        {
            (yaw, steered, Position, velocity) = (0, false, Vector3.Zero, Vector3.Zero);
            return;
        }

        Turn(view.ARCamera);
        if (tracking)
            Walk();
        else if (Input.Gyro.Enabled)
            Input.Gyro.Attitude = Quaternion.Conjugate(GyroAR.ContainerRotation) * Lead(view.ARCamera) * Quaternion.Conjugate(GyroAR.rotationFixer);
    }

    void Turn(Camera camera)
    {
        // Until there is a HUD to aim with, the phone is held on the spot where the field is going to rise.
        steered |= Input.PointerCaptured;
        if (!steered)
        {
            pitch = OpeningPitch();
        }
        else if (Input.PointerCaptured && Input.Touch == null)
        {
            var turn = Input.MouseDelta * DegreesPerPixel * camera.FieldOfView / UIWinGameHUDFoundation.ZOOM_FOVS[0];
            yaw = Mathx.Repeat(yaw + turn.X, 360);
            pitch = Math.Clamp(pitch - turn.Y, HighestPitch, LowestPitch);
        }
    }

    void Walk()
    {
        var keys = Input.PointerCaptured ? new Vector3(Axis(Key.D, Key.A), Axis(Key.E, Key.C), Axis(Key.W, Key.S)) : Vector3.Zero;
        var wanted = Mathx.Euler(0, yaw, 0).Rotate(keys.Normalized()) * WalkSpeed;
        velocity = Mathx.MoveTowards(velocity, wanted, WalkAcceleration * Clock.DeltaTime);
        Position = Vector3.Clamp(Position + velocity * Clock.DeltaTime, -Reach, Reach);
    }

    /// <summary>
    /// The gyro view follows its sensor with a lag, which steadies a hand but makes a mouse feel like treacle.
    /// So the reading runs ahead by just as much as the view falls behind.
    /// </summary>
    Quaternion Lead(Camera camera)
    {
        float share = GyroAR.FollowRate * Clock.DeltaTime;
        if (!steered || share is <= 0 or >= 1)
            return Rotation;
        var shown = camera.Transform.Rotation;
        float stretch = MathF.Min(1 / share, LongestLead / Mathx.Angle(shown, Rotation));
        return Quaternion.Normalize(Quaternion.Slerp(shown, Rotation, stretch));
    }
}
