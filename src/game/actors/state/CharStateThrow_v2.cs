/*
 * Runs a throw as a sequence of steps, advancing at most one per call of Do: settle into idle,
 * wait out the delay since the last rock, wind up, show and fire the rock, then wait for the
 * animation and the rock to end. Each entry begins again at the first step, but the delay carries
 * over from the throw before.
 */
namespace Torvalline.Game.Actors;

/// <summary>Hurls a rock at the player's helicopter.</summary>
public sealed class CharStateThrow_v2(Character owner) : CharState_v2(owner)
{
    public static readonly Type type = typeof(CharStateThrow_v2);

    State state;
    float projectileAppearTime;
    float projectileFireTime;
    /// <summary>
    /// OnStateChanged leaves this alone, so entering again early does not shorten the delay; Clear
    /// drops it.
    /// </summary>
    float delayDestTime;
    Transform? target;

    public enum State
    {
        WaitIdle,
        WaitDelay,
        Throw,
        WaitProjectile,
        WaitFire,
        WaitFinish,
        WaitProjectileFinish,
        /// <summary>
        /// Must stay last, as IsLocked counts every earlier step as locked.
        /// </summary>
        Finished,
    }

    public override bool HasAnimation => false;

    public override bool IsLocked => state < State.Finished;

    public override bool IsChangableOnLocked => false;

    CharThrowableEnemyBody Throwable => Owner.Body.throwable!;

    public override void Clear()
    {
        base.Clear();
        delayDestTime = 0;
    }

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        base.OnStateChanged(prevStateType, back);
        state = State.WaitIdle;
        target = null;
    }

    public override bool Do()
    {
        if (target is not null)
        {
            // The helicopter's position is brought into the characters' space, the one the agent's
            // position is in.
            var aim = Playground.Instance.Characters.InverseTransformPoint(target.Position);
            RotateTo(aim - Owner.AgentTransform.Position, FacingSpeed);
        }

        var rock = Throwable.Projectile;
        switch (state)
        {
            case State.WaitIdle when IsOwnerIdle:
                state = State.WaitDelay;
                break;
            // Reached while the guard above fails; FadeToIdle does nothing once idle is playing or
            // on its way.
            case State.WaitIdle:
                FadeToIdle();
                break;

            // A throw that was cut short by a knock-back may have left the only rock in the air.
            case State.WaitDelay when Clock.Time >= delayDestTime && !rock.IsAlive:
                state = State.Throw;
                break;
            case State.Throw:
                WindUp();
                state = State.WaitProjectile;
                break;
            case State.WaitProjectile when Clock.Time >= projectileAppearTime:
                rock.Prepare();
                state = State.WaitFire;
                break;
            case State.WaitFire when Clock.Time >= projectileFireTime:
                rock.Fire(target!);
                state = State.WaitFinish;
                break;
            case State.WaitFinish when IsOwnerIdle:
                state = State.WaitProjectileFinish;
                break;
            case State.WaitProjectileFinish when !rock.SceneObject.Active:
                // The delay counts from the rock's end: with the rock gone at 20 s and a delay of
                // 3, the next wind-up starts no earlier than 23 s.
                delayDestTime = Clock.Time + Owner.Status.AttackDelay;
                state = State.Finished;
                break;
        }

        return state == State.Finished;
    }

    void WindUp()
    {
        Throwable.Projectile.Prepare();
        Owner.ChangeAnimation(Animations.throwRock, Character.SlowFade);
        // Both times run from the wind-up, not from each other.
        projectileAppearTime = Clock.Time + Throwable.ProjectileAddTime;
        projectileFireTime = Clock.Time + Throwable.ProjectileFireTime;
        target = Helicopter.Instance.Transform;
    }
}
