namespace Torvalline.Game.Actors;

/// <summary>
/// Stands in for a character's navigation agent. The agent walks in the unmoved navigation space; this copies its pose into the
/// character's local pose, so the character shows in the right place however the field is anchored or turned.
/// </summary>
public sealed class ARNavMeshAgent : Component
{
    const float OriginReach = 100;

    public static Vector3 sampledPosition;
    public static bool positionSampled;

    public Template navMeshAgentPrefab = null!;

    public NavAgent Agent { get; private set; } = null!;

    public bool isStopped
    {
        get => Agent.IsStopped;
        set => Agent.IsStopped = value;
    }

    public float speed
    {
        get => Agent.Speed;
        set => Agent.Speed = value;
    }

    public bool pathPending => Agent.PathPending;

    /// <summary>Switches the agent and this proxy together.</summary>
    public bool enabled
    {
        get => Agent.Enabled;
        set => Agent.Enabled = Enabled = value;
    }

    public void Initialize(Transform navMeshTransform)
    {
        if (!positionSampled)
        {
            positionSampled = true;
            sampledPosition = Steering.OnGround(Vector3.Zero, OriginReach);
        }

        Agent = navMeshAgentPrefab.Instantiate(navMeshTransform).Get<NavAgent>()!;
        Agent.Transform.Position = sampledPosition;
        Agent.Transform.Rotation = Quaternion.Identity;
    }

    public bool SetDestination(Vector3 target) => Agent.SetDestination(target);

    public void Move(Vector3 offset) => Agent.Move(offset);

    public void ResetPath() => Agent.ResetPath();

    public bool Warp(Vector3 position)
    {
        if (!Agent.Warp(position))
            return false;

        Transform.LocalPosition = Agent.Transform.Position;
        return true;
    }

    /// <summary>Puts the agent down with no path, off the surface if need be, and shows the character there at once.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        if (!Warp(position))
            Agent.Transform.Position = position;

        Agent.ResetPath();
        Agent.Transform.Rotation = rotation;
        CopyPose();
    }

    protected override void OnEnable() => SetAgentActive(true);

    protected override void OnDisable() => SetAgentActive(false);

    protected override void OnFrame() => CopyPose();

    void CopyPose()
    {
        if (Agent is not null)
        {
            Transform.LocalPosition = Agent.Transform.Position;
            Transform.LocalRotation = Agent.Transform.Rotation;
        }
    }

    void SetAgentActive(bool active)
    {
        if (Agent is { IsAlive: true })
            Agent.SceneObject.Active = active;
    }
}
