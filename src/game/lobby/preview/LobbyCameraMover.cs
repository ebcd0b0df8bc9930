/*
 * Runs the camera as coroutines: a command strings flight legs together and ends in an endless
 * swing round the helicopter or the map. Each leg is a coroutine of its own in move, which the
 * command waits for, while the swing takes over command itself. Both loops read the shared speed
 * every frame, so Fly and Swing set it before they start one. A swing takes the camera's offset on
 * arrival as its reference, and the prepare callbacks then scale that to the subject.
 */
namespace Torvalline.Game.Lobby;

/// <summary>Flies the lobby's camera between the hangar and the preview table, and swings it slowly round either.</summary>
public sealed class LobbyCameraMover : SimpleMonoSingleton<LobbyCameraMover>
{
    // Speeds are progress per second.
    const float EntrySpeed = 0.5f, HangarLegSpeed = 3, TableLegSpeed = 1.5f, SwingSpeed = 0.05f;
    const float HangarSwingDegrees = 75, TableSwingDegrees = 90;
    const float OrbitApproachRate = 3, LookApproachRate = 5;

    // What the distances of arrival were chosen for.
    const float FullHelicopterSize = 20, HelicopterMargin = 1.5f, FullMapWidth = 150;

    public Transform camera = null!;
    public LobbyCameraWaypoints waypoints = null!;
    public Transform stageSlot = null!;
    public Transform helicopterSlot = null!;
    public Light mainLight = null!;
    public float speed = 3;

    /// <summary>
    /// Holds one flight leg, apart from command, so that a sequence running there can start a leg
    /// and wait for it.
    /// </summary>
    readonly SingleCoroutineManager move = new();
    readonly SingleCoroutineManager command = new();
    Vector3 defaultOrbitUnit, currentOrbitUnit, currentOrbitLookOffset;

    /// <summary>Whether the camera is at the preview table or on its way there.</summary>
    public bool StageView { get; private set; }

    public bool IsMoving => move.IsDoing || command.IsDoing;

    /// <summary>Flies in from the start pose to the hangar.</summary>
    public Routine? ToReady()
    {
        (camera.Position, camera.Rotation) = (waypoints.start.Position, waypoints.start.Rotation);
        return Fly(waypoints.helicopter, EntrySpeed);
    }

    /// <param name="speed">Not used: each leg of the flight has a speed of its own.</param>
    public void MoveToStageSelect(float speed)
    {
        if (!StageView)
            command.StartCoroutine(this, MovingToStageSelect());
    }

    public void BackToHelicopter()
    {
        if (StageView)
            command.StartCoroutine(this, MovingToHelicopter());
    }

    public void PlayHelicopterIdle() => Swing(helicopterSlot, HangarSwingDegrees, OnHelicopterIdlePrepare);

    public void PlayStageSelectIdle() => Swing(stageSlot, TableSwingDegrees, OnStageSelectPrepare);

    /// <summary>Fits the swing to the helicopter on the stage: a small one is seen from closer.</summary>
    public void OnHelicopterIdlePrepare()
    {
        // Radius 2 and height 8 give 10 * 1.5 / 20 = 0.75 of the arrival distance; the cap of 1
        // keeps a large hull from pushing the camera farther out.
        if (helicopterSlot.SceneObject.GetInChildren<CapsuleCollider>() is { } hull)
            currentOrbitUnit = defaultOrbitUnit * MathF.Min((hull.Radius + hull.Height) * HelicopterMargin / FullHelicopterSize, 1);
        if (helicopterSlot.SceneObject.GetInChildren<NetworkHelicopter>() is { } model)
            currentOrbitLookOffset = model.lobbyLookOffset;
    }

    public void OnStageSelectPrepare()
    {
        // LoadMap returns at once while the object is inactive, so this comes first. LoadMap in
        // turn calls SetStageOrbitUnit.
        LobbyMapLoader.Instance.SceneObject.Active = true;
        LobbyMapLoader.Instance.LoadMap();
    }

    /// <summary>Fits the swing to a preview map of the given size.</summary>
    public void SetStageOrbitUnit(Vector3 size)
    {
        // A longer side of 75 halves the arrival distance. Nothing caps the factor, so a map wider
        // than 150 moves the camera back.
        currentOrbitUnit = defaultOrbitUnit * MathF.Max(size.X, size.Z) / FullMapWidth;
        currentOrbitLookOffset = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _ = new SceneObject("StageSecondPose", Transform);
    }

    Routine? Fly(Transform target, float flightSpeed)
    {
        speed = flightSpeed;
        return move.StartCoroutine(this, MoveTo(target));
    }

    void Swing(Transform center, float degrees, Action onPrepare)
    {
        speed = SwingSpeed;
        command.StartCoroutine(this, DoOrbitMove(center, degrees, onPrepare));
    }

    IEnumerator MovingToStageSelect()
    {
        StageView = true;
        yield return Fly(waypoints.readyToStageSelect, HangarLegSpeed);
        yield return Fly(waypoints.stageSelect, TableLegSpeed);
        mainLight.Enabled = false;
        PlayStageSelectIdle();
    }

    IEnumerator MovingToHelicopter()
    {
        StageView = false;
        // Hidden before the flight, the preview ignores LoadMap until the next arrival switches it
        // on again.
        LobbyMapLoader.Instance.SceneObject.Active = false;
        mainLight.Enabled = true;
        yield return Fly(waypoints.readyToStageSelect, TableLegSpeed);
        yield return Fly(waypoints.helicopter, HangarLegSpeed);
        PlayHelicopterIdle();
    }

    IEnumerator MoveTo(Transform target)
    {
        var (position, rotation) = (camera.Position, camera.Rotation);
        for (float progress = 0; progress < 1;)
        {
            yield return null;
            // The cap ends the flight exactly on the target. At the entry speed of 0.5 that takes
            // two seconds.
            progress = MathF.Min(progress + Clock.DeltaTime * speed, 1);
            camera.Position = Mathx.Lerp(position, target.Position, progress);
            camera.Rotation = Mathx.Slerp(rotation, target.Rotation, progress);
        }
        move.ClearCoroutine();
    }

    IEnumerator DoOrbitMove(Transform center, float maxYRotation, Action onPrepare)
    {
        // Must be set before onPrepare, which scales defaultOrbitUnit into currentOrbitUnit.
        var offset = defaultOrbitUnit = currentOrbitUnit = camera.Position - center.Position;
        onPrepare();

        float progress = 0, direction = 1;
        while (true)
        {
            yield return null;
            // At 0.05 per second one sweep takes 20 seconds. Clamping makes the ends exactly 0 or
            // 1, on which the turning round below relies.
            progress = Mathx.Clamp01(progress + Clock.DeltaTime * direction * speed);
            if (progress is 0 or 1)
                direction = progress == 0 ? 1 : -1;

            // The offset stays unrotated and the yaw is applied afresh each frame, so only the
            // change of distance is eased here.
            offset = Mathx.Lerp(offset, currentOrbitUnit, Clock.DeltaTime * OrbitApproachRate);
            camera.Position = center.Position + Mathx.Euler(0, Ease.InOutQuad.Between(0, maxYRotation, progress), 0).Rotate(offset);
            var look = Mathx.LookRotation(center.Position + currentOrbitLookOffset - camera.Position);
            camera.Rotation = Mathx.Slerp(camera.Rotation, look, Clock.DeltaTime * LookApproachRate);
        }
    }
}
