/*
 * Turns a request with plain arguments into a state change: it looks the state up by its type,
 * fills in its parameters and hands it to ChangeState through Enter. The parameters come first
 * because a state reads them while it is being entered, for its deadline, target or speed. They
 * are written before the lock is checked, and a character has one instance of each state, so they
 * stay written even when the change is then refused.
 */
namespace Torvalline.Game.Actors;

// One way into each state. Each stores the state's parameters first, and answers false when the change is refused or the
// character has no such state.
public sealed partial class CharStateManager_v2
{
    /// <summary>
    /// ChangeState lets an attack through a lock even when it is not forced.
    /// </summary>
    public bool ChangeToAttack(Character target, bool forced = false)
    {
        var state = State<CharStateAttack_v2>();
        state?.Params.target = target;
        return Enter(state, forced);
    }

    public bool ChangeToTrace(Character target, float distance, bool run, bool forced = false)
    {
        var state = State<CharStateTrace_v2>();
        // There is no time limit: the chase ends when the move is done, the owner is close enough,
        // or the target is dead or gone. The distance is squared on entry, so it must be set
        // before Enter.
        state?.Params.Set(default, target, run, timeLimit: 0);
        state?.Params.distance = distance;
        return Enter(state, forced);
    }

    public bool ChangeToMove(Vector3 point, bool run, float timeLimit = 0, bool forced = false)
    {
        var state = State<CharStateMove_v2>();
        // The null clears a character left by an earlier call, which the move would otherwise
        // prefer to the point.
        state?.Params.Set(point, null, run, timeLimit);
        return Enter(state, forced);
    }

    public bool ChangeToMove(Character character, bool run, float timeLimit = 0, bool forced = false)
    {
        var state = State<CharStateMove_v2>();
        state?.Params.Set(default, character, run, timeLimit);
        return Enter(state, forced);
    }

    public bool ChangeToEscape(Vector3 point, bool run, float timeLimit = 0, bool forced = false)
    {
        var state = State<CharStateEscape_v2>();
        state?.Params.Set(point, null, run, timeLimit);
        return Enter(state, forced);
    }

    public bool ChangeToRunAway(Vector3 dir, float distance, float timeLimit, bool forced = false)
    {
        var state = State<CharStateRunAway_v2>();
        state?.Params.dir = dir;
        state?.Params.distance = distance;
        state?.Params.timeLimit = timeLimit;
        return Enter(state, forced);
    }

    public bool ChangeToWait(float duration, bool forced = false)
    {
        var state = State<CharStateWait_v2>();
        state?.Params.timeLimit = duration;
        return Enter(state, forced);
    }

    public bool ChangeToWaitNoEnemy(float radius, float timeLimit = 0, bool forced = false)
    {
        var state = State<CharStateWaitNoEnemy_v2>();
        state?.Params.radius = radius;
        state?.Params.timeLimit = timeLimit;
        return Enter(state, forced);
    }

    public bool ChangeToHunt(int count, float timeLimit, bool forced = false)
    {
        var state = State<CharStateHunt_v2>();
        // A count of 0 or less leaves the hunt unlocked and finishes it at its first Do.
        state?.Params.count = count;
        state?.Params.timeLimit = timeLimit;
        return Enter(state, forced);
    }

    public bool ChangeToPickUp(MissionWaypointPickUp_v2 waypoint, bool forced = false)
    {
        var state = State<CharStatePickUp_v2>();
        state?.Params.waypoint = waypoint;
        // A pick-up finishes by this limit alone; at 0 there is no limit and the state stays
        // locked.
        state?.Params.timeLimit = waypoint.duration;
        return Enter(state, forced);
    }

    public bool ChangeToCarEscape(int waypointIndex, bool forced = false)
    {
        var state = State<CharStateCarEscape_v2>();
        state?.Params.waypointIndex = waypointIndex;
        return Enter(state, forced);
    }

    public bool ChangeToKnockBack(Vector3 dir, float time)
    {
        var state = State<CharStateKnockBack_v2>();
        state?.Params.Set(dir, time);
        // A blast has to get through any lock. ChangeState keeps an interrupted locked state in
        // Prev, so that Return can go back to it.
        return Enter(state, forced: true);
    }

    public bool ChangeToHit(bool headshot, bool forced = false)
    {
        var state = State<CharStateHit_v2>();
        state?.Params.headshot = headshot;
        return Enter(state, forced);
    }

    public bool ChangeToFollow(bool forced = false) => Enter(State<CharStateFollow_v2>(), forced);

    public bool ChangeToThrow(bool forced = false) => Enter(State<CharStateThrow_v2>(), forced);

    public bool ChangeToBomber(bool forced = false) => Enter(State<CharStateBomber_v2>(), forced);

    public bool ChangeToGroundUnit(bool forced = false) => Enter(State<CharStateGroundUnit_v2>(), forced);

    public bool ChangeToHeroDefense(bool forced = false) => Enter(State<CharStateHeroDefense_v2>(), forced);

    T? State<T>()
        where T : CharState_v2 => GetState<T>(typeof(T));

    /// <summary>
    /// ChangeState takes null as a request to leave the current state for none, so a missing state
    /// has to be stopped here.
    /// </summary>
    bool Enter(CharState_v2? state, bool forced) => state is not null && ChangeState(state, forced);
}
