/*
 * Turns a mission actor's type into behaviour whenever the base system calls CheckAI, which is
 * when no instinct has acted or a state has just finished. A route is walked as a loop:
 * SetNextWaypoint advances waypointIndex and starts the move, ResumeRoute looks at the finished
 * state, and Arrive starts whatever the waypoint asks for. The index moves on at departure, so a
 * fight on the way leaves it pointing at the waypoint still to be reached.
 */
namespace Torvalline.Game.Actors;

/// <summary>Acts out a character's mission record: it wanders, charges the hero, or walks a route of waypoints.</summary>
public sealed class AISystemScenario_v2(Character owner, IEnumerable<Type> types, int waypointDir = 1) : AISystemFreeMove_v2(owner, types)
{
    const float HuntSeconds = 20;

    /// <summary>The waypoint that the character is heading for or standing at.</summary>
    public int waypointIndex;

    /// <summary>1 forward along the route, -1 backward.</summary>
    public int waypointDir = waypointDir;

    /// <summary>Whether the current leg is one to hurry along.</summary>
    public bool IsRun => waypointIndex > 0 && Route.list[waypointIndex - 1]
        is MissionWaypointWait_v2 or MissionWaypointHunt_v2 or MissionWaypointNoEnemy_v2 or MissionWaypointEscape_v2;

    /// <summary>
    /// Needs an actor with a route: CheckAI comes here only for FollowWaypoint, and
    /// SetWaypointIndex does its own null check.
    /// </summary>
    MissionWaypoints_v2 Route => Owner.Actor!.waypoints!;

    MissionWaypoint_v2 Waypoint => Route.list[waypointIndex];

    public override bool CheckAI(bool over)
    {
        switch (Owner.Actor?.type)
        {
            case null or MissionActor_v2.Type.FreeWill:
                return base.CheckAI(over);
            case MissionActor_v2.Type.Charge:
                Charge(CharManager.Instance.Hero);
                break;
            // The finished state is still Current here, so ResumeRoute can tell by its type what
            // has just ended. While a state is running neither route case matches, and it is left
            // alone.
            case MissionActor_v2.Type.FollowWaypoint when over:
                ResumeRoute();
                break;
            case MissionActor_v2.Type.FollowWaypoint when Current is null:
                SetNextWaypoint(run: false);
                break;
        }

        return true;
    }

    public override void OnWaveChanged()
    {
        base.OnWaveChanged();
        waypointIndex = 0;
    }

    /// <summary>
    /// Ignores an index outside the route. With four waypoints, 3 marks the destination as reached
    /// and 1 clears the mark.
    /// </summary>
    public override void SetWaypointIndex(int waypointIndex)
    {
        if (Owner.Actor?.waypoints is { } route && waypointIndex >= 0 && waypointIndex < route.list.Count)
        {
            this.waypointIndex = waypointIndex;
            reachedDestination = waypointIndex == route.list.Count - 1;
        }
    }

    public void SetNextWaypoint(bool run)
    {
        var next = Route.GetNextIndex(waypointIndex, waypointDir);
        if (next == waypointIndex)
        {
            // Also when it comes back here after a fight, or it would go on walking on the spot.
            reachedDestination = true;
            stateManager.ChangeState(null);
            return;
        }

        // Read before waypointIndex changes, since Waypoint follows the index: the waypoint being
        // left decides between escaping and moving, and the new one gives the position.
        var escaping = Waypoint is MissionWaypointEscape_v2;
        waypointDir = Route.GetDir(waypointIndex, next);
        waypointIndex = next;
        if (escaping)
        {
            stateManager.ChangeToEscape(Waypoint.position, run);
        }
        else
        {
            stateManager.ChangeToMove(Waypoint.position, run);
        }
    }

    void ResumeRoute()
    {
        switch (Current)
        {
            // A trace also matches CharStateMove_v2, but it chases a target and its end is no
            // arrival, so it falls to the default case, which heads for the same waypoint again
            // unless an instinct acts.
            case CharStateMove_v2 and not CharStateTrace_v2:
                Arrive();
                break;
            case CharStateHunt_v2 or CharStateWaitNoEnemy_v2 or CharStateWait_v2:
                SetNextWaypoint(run: true);
                break;
            case CharStatePickUp_v2:
                SetNextWaypoint(run: false);
                break;
            default:
                if (!CheckInstinct())
                    stateManager.ChangeToMove(Waypoint.position, IsRun);

                break;
        }
    }

    void Arrive()
    {
        // Others may patrol a route too, but only the hero's arrivals move the mission on.
        if (Owner is CharHero)
            MissionManager_v2.Instance.OnHeroArrivedToWaypoint(Waypoint);

        switch (Waypoint)
        {
            case MissionWaypointWait_v2 wait:
                stateManager.ChangeToWait(wait.duration);
                break;
            case MissionWaypointHunt_v2 hunt:
                stateManager.ChangeToHunt(hunt.huntCount, HuntSeconds);
                break;
            case MissionWaypointNoEnemy_v2 noEnemy:
                stateManager.ChangeToWaitNoEnemy(noEnemy.noEnemyRadius);
                break;
            case MissionWaypointPickUp_v2 pickUp:
                stateManager.ChangeToPickUp(pickUp, forced: true);
                break;
            case MissionWaypointCarEscape_v2:
                stateManager.ChangeToCarEscape(waypointIndex, forced: true);
                break;
            default:
                SetNextWaypoint(run: Waypoint is MissionWaypointEscape_v2);
                break;
        }
    }
}
