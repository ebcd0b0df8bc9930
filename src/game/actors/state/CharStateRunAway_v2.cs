/*
 * Picks one ground point on entry, runs to it, and keeps the lock until the owner's move ends or
 * the time limit runs out.
 */
namespace Torvalline.Game.Actors;

/// <summary>A civilian bolts from an enemy.</summary>
public sealed class CharStateRunAway_v2(Character owner) : CharState_v2(owner)
{
    const float RefugeReach = 120;

    public static readonly Type type = typeof(CharStateRunAway_v2);

    Vector3 target;
    bool over;

    public new InitParams_RunAway Params => (InitParams_RunAway)base.Params;

    public override bool HasAnimation => true;

    public override bool IsLocked => !over;

    public override void Initialize() => Configure(new InitParams_RunAway());

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        // A return after an interruption is a fresh start: the time limit is set anew and the
        // target is measured from where the owner now stands.
        base.OnStateChanged(prevStateType, back: false);
        over = false;
        // The distance holds for a direction of length 1; a length of 2 would double the run.
        target = Steering.OnGround(Owner.AgentTransform.Position + (Params.dir * Params.distance), RefugeReach);
        Owner.SetTarget(target, run: true);
    }

    public override bool Do() => over = Owner.OnMove() || base.Do();

    public override void Stop(CharState_v2? nextState)
    {
        base.Stop(nextState);
        Owner.Stop(stopAnimation: false, networkSync: true);
    }

    /// <summary>Which way to run, in character-holder space, and how far.</summary>
    public sealed class InitParams_RunAway : InitParams
    {
        public Vector3 dir;
        public float distance;
    }
}
