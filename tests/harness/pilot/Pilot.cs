using Torvalline.Services;

namespace Torvalline.Harness;

/// <summary>Flies a battle with a player's inputs alone: it moves the mouse, presses the HUD's keys and drags the map round.</summary>
public sealed class Pilot
{
    /// <summary>Sees at once, turns at once and never misses.</summary>
    public static readonly PilotLimits Perfect = new(ReactionTime: 0, TurnSpeed: float.PositiveInfinity, AimError: 0);

    /// <summary>About as good as someone who has played for an evening.</summary>
    public static readonly PilotLimits Human = new(ReactionTime: 0.35f, TurnSpeed: 90, AimError: 1.3f);

    const float OnTargetDegrees = 1.5f;
    const float WobbleSeconds = 0.3f;

    /// <summary>How long every enemy has to stay behind something before the map is turned, and how fast, in pixels a second.</summary>
    const float Patience = 0.6f, DragSpeed = 160;

    /// <summary>Friends keep walking while a grenade is in the air.</summary>
    const float BlastMargin = 2.5f;

    readonly HashSet<Key> held = [];
    readonly Random random = new(1);
    Collider? target;
    Vector2 wobble;
    float noticedAt, wobbledAt, lastSightAt;

    public PilotLimits Limits { get; init; } = Perfect;

    /// <summary>Aims as ever, but never pulls the trigger.</summary>
    public bool HoldsFire { get; set; }

    static Transform Eye => Playground.Instance.MainCamera.Transform;

    /// <summary>Call once before every frame. Outside a running wave it only lets go of its keys.</summary>
    public void Step()
    {
        bool flying = MissionManager_v2.Instance is { IsPlaying: true } && Input.PointerCaptured;
        if (flying)
            Look();
        else
            (target, lastSightAt) = (null, Clock.Time);

        bool drags = Clock.Time > lastSightAt + Patience;
        Hold(Key.MouseRight, drags);
        if (drags)
            Input.SendMotion(new Vector2(DragSpeed * Clock.UnscaledDeltaTime, 0));

        var weapon = HeliWeaponSystem.Instance?.Current;
        bool engages = target != null && weapon != null && Clock.Time >= noticedAt + Limits.ReactionTime;
        bool aimed = engages && TurnTo(target!.WorldCentre);
        bool usable = engages && weapon!.Amount > 0 && !EndangersFriends(weapon.Record.attackRange);
        Tap(Key.Q, engages && !usable);
        if (weapon is { Record.autoShoot: true })
            Hold(Key.MouseLeft, aimed && usable && !HoldsFire);
        else
            Tap(Key.MouseLeft, aimed && usable && !HoldsFire && HeliWeaponSystem.Instance!.IsShootable);
    }

    /// <summary>The degrees to the right and upward that would bring a world point under the aim.</summary>
    internal static Vector2 TurnToward(Vector3 point)
    {
        var (now, wanted) = (Eye.EulerAngles, Mathx.LookRotation(point - Eye.Position).ToEuler());
        return new Vector2(Mathx.DeltaAngle(now.Y, wanted.Y), Mathx.DeltaAngle(wanted.X, now.X));
    }

    internal static Vector2 MouseMotionFor(Vector2 turn) =>
        turn / MouseMotion.DegreesPerPixel * UIWinGameHUDFoundation.ZOOM_FOVS[0] / Playground.Instance.MainCamera.FieldOfView;

    void Look()
    {
        if (target == null || !Lookout.IsInSight(target, Eye.Position))
        {
            target = Lookout.MostUrgent(Eye.Position);
            noticedAt = Clock.Time;
        }

        if (target != null || !Lookout.Threats().Any())
            lastSightAt = Clock.Time;
    }

    /// <summary>Moves the mouse toward a point, and tells whether the shot is worth taking once it has.</summary>
    bool TurnTo(Vector3 point)
    {
        if (Clock.Time >= wobbledAt + WobbleSeconds)
            (wobble, wobbledAt) = (new Vector2(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * Limits.AimError, Clock.Time);

        var gap = TurnToward(point) + wobble;
        var turn = gap.Normalized() * MathF.Min(gap.Length(), Limits.TurnSpeed * Clock.UnscaledDeltaTime);
        Input.SendMotion(MouseMotionFor(turn));

        var now = Eye.EulerAngles;
        var aim = Mathx.Euler(now.X - turn.Y, now.Y + turn.X, 0).Rotate(Vector3.UnitZ);
        bool friendInTheWay = Physics.Raycast(Eye.Position, aim, out var hit) && Lookout.IsFriend(hit.SceneObject.GetInParent<Character>());
        return Vector2.Distance(gap, turn) < OnTargetDegrees && !friendInTheWay;
    }

    bool EndangersFriends(float blast) =>
        blast > 0 && Lookout.Friends().Any(friend => Vector3.Distance(friend.Transform.Position, target!.WorldCentre) < blast + BlastMargin);

    void Tap(Key key, bool wanted) => Hold(key, wanted && !held.Contains(key));

    void Hold(Key key, bool down)
    {
        if (down ? held.Add(key) : held.Remove(key))
            Input.SendKey(key, down);
    }
}

/// <summary>How far a pilot falls short of perfect.</summary>
/// <param name="ReactionTime">Seconds from one target to noticing the next.</param>
/// <param name="TurnSpeed">Degrees a second.</param>
/// <param name="AimError">The most that the aim strays, in degrees.</param>
public sealed record PilotLimits(float ReactionTime, float TurnSpeed, float AimError);
