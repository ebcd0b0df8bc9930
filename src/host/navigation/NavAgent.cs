using System.Diagnostics.CodeAnalysis;

namespace Torvalline.Host.Navigation;

/// <summary>Walks its object to a destination over the enabled surfaces. With no surface under it, it stands still.</summary>
public sealed partial class NavAgent : Listed<NavAgent>
{
    const float SnapDistance = 3;

    /// <summary>Room for the bends of a long path, so that finding one in battle does not have to grow the list.</summary>
    const int LongPath = 16;

    readonly List<Vector2> path = new(LongPath);
    NavArea? area;
    Vector2 position;
    Vector3 destination;
    float pace;

    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float Acceleration { get; set; } = 30;

    /// <summary>How much room it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>A stopped agent keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The end of the path, or the agent's own position when it has none.</summary>
    public Vector3 Destination => HasPath ? destination : Transform.Position;

    public bool HasPath => path.Count > 0;

    /// <summary>Never true: a path is found before <see cref="SetDestination"/> returns.</summary>
    public bool PathPending => false;

    public bool IsOnSurface => IsActiveAndEnabled && FindFooting();

    public Vector3 Velocity { get; private set; }

    bool IsWalking => HasPath && !IsStopped;

    /// <summary>Sets off for the walkable point nearest to a target.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsOnSurface)
            return false;

        IsStopped = false;
        destination = NavSurface.Lift(area!.Nearest(NavSurface.Flatten(target)));
        return FindPath(area);
    }

    public void ResetPath() => path.Clear();

    /// <summary>Puts the agent somewhere else and drops its path. False when there is no surface there.</summary>
    public bool Warp(Vector3 target)
    {
        ResetPath();
        Transform.Position = target;
        area = null;
        return FindFooting();
    }

    /// <summary>Moves by an offset without leaving the surface.</summary>
    public void Move(Vector3 offset)
    {
        if (IsOnSurface)
            StandAt(area!.Slide(position, NavSurface.Flatten(offset)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        area = null;
        FindFooting();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetPath();
        (pace, Velocity) = (0, Vector3.Zero);
    }

    bool FindPath(NavArea ground) => ground.FindPath(position, NavSurface.Flatten(destination), path);

    /// <summary>Finds the surface anew when it was switched or something else has moved the object.</summary>
    [MemberNotNullWhen(true, nameof(area))]
    bool FindFooting()
    {
        var actual = Transform.Position;
        if (area is not null && NavSurface.IsOpen(area) && Vector3.DistanceSquared(actual, NavSurface.Lift(position)) < Touching)
            return true;

        var before = area;
        area = NavSurface.Find(actual, SnapDistance, out var footing);
        if (area != before)
            ResetPath();
        if (area is null)
            return false;

        StandAt(NavSurface.Flatten(footing));
        return true;
    }

    void StandAt(Vector2 point)
    {
        position = point;
        Transform.Position = NavSurface.Lift(point);
    }
}
