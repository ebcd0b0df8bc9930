/*
 * Hands the destination to the owner on entry, lets it advance each frame, and halts it on
 * leaving. It is not locked, so it gives way to another state at any time.
 */
namespace Torvalline.Game.Actors;

/// <summary>Walks or runs to a point or to another character.</summary>
public class CharStateMove_v2(Character owner) : CharState_v2(owner)
{
    public static readonly Type type = typeof(CharStateMove_v2);

    public new InitParams_Move Params => (InitParams_Move)base.Params;

    public override bool HasAnimation => true;

    public override bool IsLocked => false;

    public override void Initialize() => Configure(new InitParams_Move());

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        base.OnStateChanged(prevStateType, back: false);
        if (Params.character is { } character)
        {
            Owner.SetTarget(character, Params.run);
        }
        else
        {
            Owner.SetTarget(Params.point, Params.run);
        }
    }

    /// <summary>
    /// OnMove has to come first: this way it runs every frame, and the time limit is looked at only
    /// while it returns false.
    /// </summary>
    public override bool Do() => Owner.OnMove() || base.Do();

    public override void Stop(CharState_v2? nextState)
    {
        base.Stop(nextState);
        // The base has already seen to the fade to idle if the next state brings no animation, so
        // only the movement is halted here.
        Owner.Stop(stopAnimation: false, networkSync: true);
    }

    /// <summary>Where to go: to the character when there is one, else to the point.</summary>
    public class InitParams_Move : InitParams
    {
        public Vector3 point;
        public Character? character;
        public bool run;

        public void Set(Vector3 point, Character? character, bool run, float timeLimit) =>
            (this.point, this.character, this.run, this.timeLimit) = (point, character, run, timeLimit);
    }
}
