/*
 * Carries out one attack as a chain of steps, of which Do takes at most one per call: stand idle,
 * wait out the last attack's delay, start the animation, strike, and stand idle again.
 * OnStateChanged puts the chain back to its start, but the deadline carries over until Clear. The
 * target must be in Params before the state is entered, as it is used without a null check.
 */
namespace Torvalline.Game.Actors;

/// <summary>Strikes or shoots another character once.</summary>
public sealed class CharStateAttack_v2(Character owner) : CharState_v2(owner)
{
    public static readonly Type type = typeof(CharStateAttack_v2);

    State state;

    // Outlives the state, so that the delay after one attack holds back the next.
    float currentDestTime;

    public enum State
    {
        WaitIdle,
        WaitDelay,
        Attack,
        Hit,
        WaitFinish,
        Finished,
    }

    public new InitParams_Attack Params => (InitParams_Attack)base.Params;

    public Character? Target => Params.target;

    public override bool HasAnimation => false;

    /// <summary>
    /// Relies on the order of the enum: a new step has to stand before Finished, or the state would
    /// unlock during it.
    /// </summary>
    public override bool IsLocked => state < State.Finished;

    public override bool IsChangableOnLocked => false;

    public override void Initialize() => Configure(new InitParams_Attack());

    public override void Clear()
    {
        base.Clear();
        currentDestTime = 0;
    }

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        // Passes false whatever it was given, since an attack that is come back to starts over.
        base.OnStateChanged(prevStateType, back: false);
        state = State.WaitIdle;
        if (Authority.IsHost)
        {
            var position = Owner.AgentTransform.Position;
            ActorMessages.RotateTo(Owner.UniqueId, position, Mathx.LookRotation(Target!.AgentTransform.Position - position));
        }
    }

    public override bool Do()
    {
        Face(Target!);
        switch (state)
        {
            case State.WaitIdle when IsOwnerIdle:
                state = State.WaitDelay;
                break;
            case State.WaitIdle:
                // A mirror that has just become the host's own may be in mid-stride, with no state before this one to stop it.
                FadeToIdle();
                break;
            // The deadline is 0 before the first attack and after Clear, so that attack is not
            // held back.
            case State.WaitDelay when Clock.Time >= currentDestTime:
                state = State.Attack;
                break;
            case State.Attack:
                Owner.ChangeAnimation(Owner.AttackAniStateHash, Character.SlowFade);
                currentDestTime = Clock.Time + Owner.AttackTime;
                state = State.Hit;
                break;
            case State.Hit when Clock.Time >= currentDestTime:
                Strike();
                state = State.WaitFinish;
                break;
            case State.WaitFinish when IsOwnerIdle:
                // The same field has timed the strike and now times the pause. With an attack time
                // of 0.6 and a delay of 2, an animation begun at 10 strikes at 10.6, and if the
                // owner is idle at 11, the next begins no earlier than 13.
                currentDestTime = Clock.Time + Owner.Status.AttackDelay;
                state = State.Finished;
                break;
        }

        return state == State.Finished;
    }

    void Strike()
    {
        Owner.Body.OnAttack();
        if (Authority.Decides)
            Target!.OnHit(Owner, headshot: false);
    }

    /// <summary>Whom to attack.</summary>
    public sealed class InitParams_Attack : InitParams
    {
        public Character? target;
    }
}
