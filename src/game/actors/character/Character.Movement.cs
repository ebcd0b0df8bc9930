/*
 * Steers a character towards either a fixed point or another character. SetTarget records the goal
 * and how near counts as reached; OnMove is then called repeatedly, refreshes the path to a moving
 * target and reports arrival. The host sends moves and stops to the other players while the
 * mission plays. Crossing between sectors bypasses navigation and runs as a routine that moves the
 * agent's transform itself.
 */
namespace Torvalline.Game.Actors;

// Walking, stopping, and telling the other players about both.
public abstract partial class Character
{
    /// <summary>Seconds between two looks at where a followed character has got to.</summary>
    public const float RETRACKING_GAP = 2;

    const float TargetReach = 50;
    const float TouchingGap = 0.1f;
    const float WaveChangeTurnSpeed = 3;

    /// <summary>
    /// Null when the goal is a fixed point; OnMove then leaves targetPosition alone.
    /// </summary>
    Character? targetCharacter;
    Vector3 targetPosition;
    float sqrNearDistance;
    float retrackingTime;
    Routine? waveChangeMoveCoroutine;

    /// <summary>The character's true pose, in character-holder space.</summary>
    public Transform AgentTransform => navMeshAgent.Agent.Transform;

    public Character? TargetCharacter => targetCharacter;

    public bool IsRun { get; private set; }

    public bool IsWaveChangeMoveDone => waveChangeMoveCoroutine is null;

    float BodyRadius => Body.bodyCollider.Radius;

    public float SqrDistanceTo(Vector3 point) => Vector3.DistanceSquared(AgentTransform.Position, point);

    public float SqrDistanceTo(Character other) => SqrDistanceTo(other.AgentTransform.Position);

    /// <summary>Heads for a point. It counts as reached within the radius, or within the body's own when none is given.</summary>
    public void SetTarget(Vector3 position, bool run, float radius = 0, bool testPosition = true)
    {
        // A guest's mirror passes false, so the host's point is used exactly as received.
        targetPosition = testPosition ? Steering.OnGround(position, TargetReach) : position;
        targetCharacter = null;
        SetNearDistance(radius > 0 ? radius : BodyRadius);
        navMeshAgent.SetDestination(targetPosition);
        SetSpeed(run);
        if (Authority.IsHost)
            SendMove();
    }

    public void SetTarget(Character character, bool run)
    {
        targetCharacter = character;
        // Distance between centres when the bodies nearly touch: radii of 0.5 and 0.5 give 1.1,
        // kept squared as 1.21.
        SetNearDistance(BodyRadius + character.BodyRadius + TouchingGap);
        // Zero makes the path stale at once, so the next OnMove sets the destination and sends the
        // move; nothing is sent here.
        retrackingTime = 0;
        SetSpeed(run);
    }

    /// <summary>Keeps up with a followed character, and tells whether the target has been reached.</summary>
    public bool OnMove()
    {
        if (targetCharacter is not null)
        {
            targetPosition = targetCharacter.AgentTransform.Position;
            // Also stale on nearing the old destination, since the target may have walked on
            // before the gap is over.
            var stale = Clock.Time >= retrackingTime || SqrDistanceTo(navMeshAgent.Agent.Destination) <= sqrNearDistance;
            // A path still being computed is left to finish; replacing it on each call could keep
            // it from ever being ready.
            if (stale && !navMeshAgent.pathPending)
            {
                navMeshAgent.SetDestination(targetPosition);
                retrackingTime = Clock.Time + RETRACKING_GAP;
                if (Authority.IsHost)
                    SendMove();
            }
        }

        // For a followed character this measures to where it is now, not to the last destination
        // sent.
        return SqrDistanceTo(targetPosition) <= sqrNearDistance;
    }

    public void SetSpeed(bool run)
    {
        IsRun = run && Body.detail.IsRunnable;
        navMeshAgent.speed = IsRun ? Body.detail.RunSpeed : Body.detail.WalkSpeed;
        var gait = IsRun ? aniHashes.run : aniHashes.walk;
        // Skips a gait already playing or fading in, which would otherwise start over on each
        // call.
        if (!IsPlayingOrEntering(gait))
            ChangeAnimation(gait, QuickFade);
    }

    public void Stop(bool stopAnimation, bool networkSync)
    {
        if (networkSync)
            SendStop();

        if (stopAnimation && !IsDead)
            ChangeAnimation(aniHashes.idle, QuickFade);

        navMeshAgent.isStopped = true;
        navMeshAgent.ResetPath();
    }

    public void StopCompletely()
    {
        if (!IsDead)
        {
            Stop(stopAnimation: true, networkSync: true);
            AIStarted = false;
        }
    }

    public void SendMove()
    {
        if (IsMissionPlaying)
            ActorMessages.Move(UniqueId, targetPosition, IsRun);
    }

    public void SendStop()
    {
        if (Authority.IsHost && IsMissionPlaying)
            ActorMessages.Stop(UniqueId, AgentTransform.Position, AgentTransform.Rotation);
    }

    /// <summary>Runs to the next sector in a straight line, since no navigation surface spans two sectors.</summary>
    public void MoveOnWaveChanging(Vector3 target)
    {
        if (!IsDead && SceneObject.ActiveInScene)
        {
            // Drops an unfinished crossing, so two routines never pull the agent towards different
            // points.
            StopRoutine(waveChangeMoveCoroutine);
            waveChangeMoveCoroutine = StartRoutine(CrossSectors(Steering.OnGround(target, TargetReach)));
        }
    }

    IEnumerator CrossSectors(Vector3 target)
    {
        var detail = Body.detail;
        var speed = detail.IsRunnable ? detail.RunSpeed : detail.WalkSpeed;
        var facing = Steering.Yaw(target - AgentTransform.Position);
        // Switches off the agent alone. Going through navMeshAgent.enabled would disable the proxy
        // too, and the character would no longer copy the agent's pose as it crosses.
        navMeshAgent.Agent.Enabled = false;
        ChangeAnimation(aniHashes.run, QuickFade);
        SetNearDistance(BodyRadius);
        // Takes one step before the first test, even when the target is already within reach.
        do
        {
            AgentTransform.Position = Steering.Advance(AgentTransform.Position, target, speed);
            AgentTransform.Rotation = Steering.Turn(AgentTransform.Rotation, facing, WaveChangeTurnSpeed);
            yield return null;
        }
        while (!IsDead && SqrDistanceTo(target) > sqrNearDistance);

        // A character that died on the way keeps its death animation and its agent stays off.
        if (!IsDead)
        {
            navMeshAgent.Agent.Enabled = true;
            ChangeAnimation(aniHashes.idle, QuickFade);
        }

        // Cleared after a death as well, so whoever waits on IsWaveChangeMoveDone is not held up
        // by a corpse.
        waveChangeMoveCoroutine = null;
    }

    void SetNearDistance(float distance) => sqrNearDistance = distance * distance;
}
