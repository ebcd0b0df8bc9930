namespace Torvalline.Game.Actors;

/// <summary>One thing that a character can be doing. Each character keeps one instance of each of its states for life.</summary>
public abstract class CharState_v2
{
    /// <summary>How briskly a character turns to face what it is dealing with.</summary>
    protected const float FacingSpeed = 10;

    /// <summary>The game time at which the time limit ends; 0 without one.</summary>
    protected float finishTime;

    protected CharState_v2(Character owner)
    {
        Owner = owner;
        MyType = GetType();
        Initialize();
    }

    public Character Owner { get; }

    public Type MyType { get; }

    public InitParams Params { get; private set; } = null!;

    /// <summary>Whether the state starts an animation itself, so that the state before it need not fall back to idle.</summary>
    public abstract bool HasAnimation { get; }

    /// <summary>Whether only an attack or a forced change may replace it now.</summary>
    public abstract bool IsLocked { get; }

    /// <summary>Whether the instincts still run while it is locked, and whether it may hand back to the state it interrupted.</summary>
    public virtual bool IsChangableOnLocked => true;

    protected static CharAniHashes Animations => Character.aniHashes;

    protected bool IsOwnerIdle => Owner.IsSettledIn(Animations.idle);

    /// <summary>Forgets whatever the state would carry from one entry to the next.</summary>
    public virtual void Clear() => finishTime = 0;

    public virtual void Initialize() => Configure(new InitParams());

    /// <summary>Enters the state. Coming back from an interruption keeps the old time limit running.</summary>
    public virtual void OnStateChanged(Type? prevStateType, bool back)
    {
        if (!back)
            finishTime = Params.timeLimit > 0 ? Clock.Time + Params.timeLimit : 0;
    }

    /// <summary>Does one frame's work and tells whether the state has finished.</summary>
    public virtual bool Do() => finishTime > 0 && finishTime <= Clock.Time;

    public virtual void Stop(CharState_v2? nextState)
    {
        if (nextState is not { HasAnimation: true })
            FadeToIdle();
    }

    public virtual void OnOtherDead(Character dead)
    {
    }

    public virtual void OnDestroy() => Params = null!;

    public void RotateTo(Vector3 dir, float speed)
    {
        if (dir.X != 0 || dir.Z != 0)
            Owner.AgentTransform.Rotation = Steering.Turn(Owner.AgentTransform.Rotation, Steering.Yaw(dir), speed);
    }

    protected void Configure(InitParams parameters) => Params = parameters;

    protected void Face(Character other) => RotateTo(other.AgentTransform.Position - Owner.AgentTransform.Position, FacingSpeed);

    protected void FadeToIdle()
    {
        if (!Owner.IsDead && !Owner.IsPlayingOrEntering(Animations.idle))
            Owner.ChangeAnimation(Animations.idle, Character.SlowFade);
    }

    /// <summary>What a state is told before it is entered.</summary>
    public class InitParams
    {
        /// <summary>Seconds after which the state finishes; 0 for no limit.</summary>
        public float timeLimit;
    }
}
