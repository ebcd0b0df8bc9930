namespace Torvalline.Game.Actors;

/// <summary>Decides each frame which state a character should be in: by instinct first, then by its kind's plan.</summary>
public abstract partial class AISystem_v2
{
    const float StaggerSeconds = 0.75f;
    const float FatalSlideSeconds = 1.2f;

    public readonly CharStateManager_v2 stateManager;

    /// <summary>The end of a route with a destination has been reached.</summary>
    public bool reachedDestination;

    // What a bomb zombie or a ground unit does each frame in place of instincts and plans.
    Action? onAIExtension;

    protected AISystem_v2(Character owner, IEnumerable<Type> types)
    {
        Owner = owner;
        stateManager = new CharStateManager_v2(owner, types);
    }

    public Character Owner { get; private set; }

    /// <summary>The character that the instincts pursue, in sight or not.</summary>
    public Character? Target { get; protected set; }

    public bool IsFollower { get; private set; }

    public bool IsKnockDownState => Current is CharStateKnockBack_v2;

    protected CharState_v2? Current => stateManager.Current;

    bool IsLocked => Current is { IsLocked: true };

    /// <summary>Follows the kind's plan; <paramref name="over"/> is true right after the current state has finished.</summary>
    public abstract bool CheckAI(bool over);

    public void OnBodyLoaded()
    {
        if (Owner.Body.throwable is not null)
            stateManager.AddState(Owner, CharStateThrow_v2.type);

        if (Owner.Body.detail.IsBomber)
        {
            stateManager.AddState(Owner, CharStateBomber_v2.type);
            onAIExtension = () => stateManager.ChangeToBomber();
        }
        else if (Owner.Body.detail.IsGroundUnit)
        {
            stateManager.AddState(Owner, CharStateGroundUnit_v2.type);
            onAIExtension = () => stateManager.ChangeToGroundUnit();
            MirrorGroundUnit();
        }
    }

    /// <summary>Readies the states for a new life: a pooled character must not go on where its last one ended.</summary>
    public void Rearm()
    {
        stateManager.ResetStates();
        MirrorGroundUnit();
    }

    public void Do()
    {
        if (onAIExtension is not null)
        {
            onAIExtension();
        }
        else if (!CheckInstinct())
        {
            CheckAI(over: false);
        }

        if (Current?.Do() == true)
            OnStateFinished();
    }

    public void OnHit(IAttackable? attacker, bool headshot)
    {
        if (attacker is Character striker && Target is null)
        {
            if (Owner.MyType != Character.CharType.Civilian)
                Target = striker;

            CheckInstinct();
        }

        if (Authority.IsMirror || Owner.MyType != Character.CharType.Enemy || Owner.Body.detail.IsGroundUnit)
            return;

        if (Current is CharStateHit_v2 hit)
        {
            hit.Flinch(headshot);
        }
        else if (Current is not CharStateAttack_v2)
        {
            stateManager.ChangeToHit(headshot);
        }
    }

    /// <summary>Knocks the character away from a blast at a point in character-holder space.</summary>
    public void OnGrenadeHit(Vector3 point)
    {
        var agent = Owner.AgentTransform;
        var direction = Steering.Direction(point, agent.Position);
        if (direction == Vector3.Zero)
            direction = -agent.Forward;

        var time = Owner.IsDead ? FatalSlideSeconds : StaggerSeconds;
        if (Authority.Decides)
        {
            stateManager.ChangeToKnockBack(direction, time);
        }
        else if (stateManager.GetState<CharStateKnockBack_v2>(CharStateKnockBack_v2.type) is { } knockBack)
        {
            knockBack.Params.Set(direction, time);
            Owner.SetNetLocalState(knockBack);
        }
    }

    public virtual void OnOtherDead(Character dead)
    {
        if (Target == dead)
            Target = null;

        stateManager.OnOtherDead(dead);
    }

    public virtual void OnWaveChanged() => reachedDestination = false;

    public virtual void SetWaypointIndex(int waypointIndex)
    {
    }

    public void ClearState()
    {
        // Clearing skips the current state's exit, which is where a follower gives up its place.
        LeaveFollowers();
        stateManager.Clear();
        Target = null;
    }

    public void OnSpawn() => stateManager.ChangeState(null);

    public void ChangeTarget(Character c) => Target = c;

    public void ClearTarget() => Target = null;

    /// <summary>Where this follower belongs when the hero stands at the target and faces forward.</summary>
    public Vector3 GetFollowPosition(Vector3 target, Vector3 forward)
    {
        // Not the current state: a follower may be in the middle of a knock-back.
        var follow = stateManager.Find<CharStateFollow_v2>()!;
        follow.OnWaveChanged();
        return target - (forward * follow.FollowMeters);
    }

    public void OnNetworkFollow() => stateManager.ChangeToFollow(forced: true);

    public void SetFollowState() => IsFollower = true;

    public void LeaveFollowers() => stateManager.Find<CharStateFollow_v2>()?.LeaveLine();

    public CharStateGroundUnit_v2? GetStateGroundUnit() => stateManager.GetState<CharStateGroundUnit_v2>(CharStateGroundUnit_v2.type);

    public void OnNetworkGroundUnit()
    {
        if (stateManager.ChangeToGroundUnit(forced: true))
            Owner.SetNetLocalState(Current!);
    }

    public void OnDestroy()
    {
        stateManager.OnDestroy();
        Owner = null!;
        Target = null;
    }

    /// <summary>Sends an idle enemy after a living hero, whom the instincts then pursue; otherwise ends the current state.</summary>
    protected void Charge(CharHero? hero)
    {
        if (Current is null && hero is { IsDead: false })
        {
            Target = hero;
        }
        else
        {
            stateManager.ChangeState(null);
        }
    }

    void OnStateFinished()
    {
        if (MissionManager_v2.Instance is not { IsPlaying: true })
        {
            ClearState();
            return;
        }

        if (Current is null || stateManager.Return())
            return;

        if (Owner.IsDead)
        {
            // A bomb zombie finishes by blowing itself into a knock-back, and that fall has yet to play.
            if (!IsKnockDownState)
                stateManager.ChangeState(null);
        }
        else if (IsFollower)
        {
            stateManager.ChangeToFollow();
        }
        else if (onAIExtension is not null)
        {
            onAIExtension();
        }
        else
        {
            CheckAI(over: true);
        }
    }

    void MirrorGroundUnit()
    {
        if (Authority.IsMirror && Owner.Body.detail.IsGroundUnit)
            OnNetworkGroundUnit();
    }
}
