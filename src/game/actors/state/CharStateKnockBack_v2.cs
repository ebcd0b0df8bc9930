/*
 * Pushes the owner along at a speed that a constant deceleration brings to zero, then holds the
 * lock until the animation picked on entry has ended and a minimum time has passed. An owner that
 * is dead at that moment is shut down.
 */
namespace Torvalline.Game.Actors;

/// <summary>Slides away from a blast, and stays down when it was fatal.</summary>
public sealed class CharStateKnockBack_v2(Character owner) : CharState_v2(owner)
{
    const float decel = 8;
    const float MinSeconds = 1;

    public static readonly Type type = typeof(CharStateKnockBack_v2);

    float speed;
    bool over;
    int aniHash;
    float waitDestTime;

    public new InitParams_KnockBack Params => (InitParams_KnockBack)base.Params;

    public override bool HasAnimation => true;

    public override bool IsLocked => !over;

    public override bool IsChangableOnLocked => false;

    public override void Initialize() => Configure(new InitParams_KnockBack());

    public override void OnStateChanged(Type? prevStateType, bool back)
    {
        base.OnStateChanged(prevStateType, back);
        over = false;
        // Speed falls by decel each second, so this start value makes the slide last Params.time:
        // 0.5 s gives 4 units a second and about 1 unit of travel. A time of 0 skips the slide but
        // not the wait.
        speed = decel * Params.time;
        Owner.Stop(stopAnimation: false, networkSync: true);
        aniHash = Owner.IsDead ? Animations.knockDown : Animations.hit;
        waitDestTime = Clock.Time + MinSeconds;
        Owner.ChangeAnimation(aniHash, Character.QuickFade);
    }

    public override bool Do()
    {
        RotateTo(-Params.dir, FacingSpeed);
        if (speed > 0)
        {
            Owner.NavMeshAgent.Move(Params.dir * speed * Clock.DeltaTime);
            speed = MathF.Max(speed - (decel * Clock.DeltaTime), 0);
            return false;
        }

        // The minimum counts from entry, not from the end of the slide, so after a longer slide
        // only the animation is left to wait for.
        over = Clock.Time >= waitDestTime && !Owner.IsPlayingOrEntering(aniHash);
        if (over && Owner.IsDead)
            Owner.ShutDown();

        return over;
    }

    /// <summary>Which way to slide, in character-holder space, and for how many seconds.</summary>
    public sealed class InitParams_KnockBack : InitParams
    {
        public Vector3 dir;
        public float time;

        public void Set(Vector3 dir, float time) => (this.dir, this.time) = (dir, time);
    }
}
