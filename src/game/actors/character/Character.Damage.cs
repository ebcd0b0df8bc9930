namespace Torvalline.Game.Actors;

// Being hurt and dying. Each kind of hit has a network twin, which applies the game server's verdict.
public abstract partial class Character
{
    const float CorpseSeconds = 3;
    const float FuseSeconds = 0.5f;

    /// <summary>
    /// This player's own shot set this bomb zombie off. Every player hears of every blast, so without it each of them would be paid
    /// for the others' blasts, and for those that nobody caused.
    /// </summary>
    public bool SetOffHere { get; set; }

    /// <summary>Takes a bullet or a blow and tells whether it was fatal.</summary>
    public virtual bool OnHit(IAttackable? attacker, bool headshot)
    {
        if (attacker is null || IsDead)
            return false;

        Body.OnHit(attacker);
        var dead = Status.OnHit(attacker, headshot);
        AfterHit(attacker, dead, network: false, headshot);
        return dead;
    }

    public virtual void OnNetworkHit(IAttackable? attacker, int damage, int hp, bool headshot)
    {
        Body.OnHit(attacker);
        if (!IsDead)
            AfterHit(attacker, Status.OnHit(damage, headshot, hp), network: true, headshot);
    }

    /// <summary>Takes a blast thrown from a seat and a weapon slot, and tells whether it was fatal.</summary>
    public virtual bool OnGrenadeHit(IAttackable? attacker, Vector3 point, byte index, byte weapon)
    {
        if (attacker is null || IsDead)
            return false;

        if (NetworkInfo.IsMultiplay && Authority.IsMine(index))
        {
            ActorMessages.GrenadeHit(index, weapon, UniqueId, point);
            return false;
        }

        Body.OnHit(attacker);
        var before = Status.HP;
        var dead = Status.OnHit(attacker, headshot: false);
        ReportScore(before - Status.HP);
        AfterGrenadeHit(attacker, point, dead);
        return dead;
    }

    public virtual void OnNetworkGrenadeHit(IAttackable? attacker, Vector3 point, int damage, int hp)
    {
        if (!IsDead)
        {
            Body.OnHit(attacker);
            AfterGrenadeHit(attacker, point, Status.OnHit(damage, headshot: false, hp));
        }
    }

    /// <summary>Takes a bomb zombie's blast, which reaches the bomber too and lights the fuse of any other.</summary>
    public void OnBombHit(Character? attacker)
    {
        if (attacker is null || IsDead)
            return;

        if (attacker != this && Body.detail.IsBomber)
        {
            SetOffHere |= attacker.SetOffHere;
            StartRoutine(WaitForExplosion());
        }
        else if (NetworkInfo.IsMultiplay)
        {
            Status.OnHit(attacker, headshot: false);
        }
        else
        {
            var before = Status.HP;
            var dead = attacker == this ? Status.OnHit(before, headshot: false, hp: 0) : Status.OnHit(attacker, headshot: false);
            AfterBombHit(attacker, before - Status.HP, dead);
        }
    }

    public void OnNetworkBombHit(Character? attacker, int hp, int damage) =>
        AfterBombHit(attacker, damage, Status.OnHit(damage, headshot: false, hp), credited: attacker is { SetOffHere: true });

    public void AfterHit(IAttackable? attacker, bool dead, bool network, bool headshot)
    {
        if (dead)
        {
            ChangeAnimation(aniHashes.dead, QuickFade);
            indicator.Active = false;
            ShutDown();
            Die();
            return;
        }

        if (network && attacker is Character striker)
            striker.AI.ChangeTarget(this);

        AI.OnHit(attacker, headshot);
    }

    public void AfterGrenadeHit(IAttackable? attacker, Vector3 point, bool dead)
    {
        AI.OnGrenadeHit(point);
        if (dead)
        {
            AI.ClearTarget();
            Die();
        }
    }

    public void AfterBombHit(Character? attacker, int damage, bool dead, bool credited = true)
    {
        if (attacker == this)
        {
            Body.detail.Bomb?.Active = false;
            VFX.Play(Body.AttackPoolIndex, Playground.Instance.Characters, AgentTransform.Position);
        }

        Body.OnHit(attacker);
        if (credited)
            ReportScore(damage);
        AfterGrenadeHit(attacker, (attacker ?? this).AgentTransform.Position, dead);
    }

    /// <summary>Leaves the corpse lying for a while; a vehicle blows up and is gone at once.</summary>
    public void CheckCompleteDead()
    {
        if (this is CharEnemy enemy && Body.detail is CharBodyDetail_GroundUnit vehicle)
        {
            vehicle.OnExplosion();
            CharManager.Instance.OnEnemyDeadCompletely(enemy);
        }
        else if (SceneObject.ActiveInScene)
        {
            StartRoutine(WaitForCompleteDead());
        }
    }

    public virtual void OnCompleteDead()
    {
    }

    public void OnOtherDead(Character c) => AI.OnOtherDead(c);

    /// <summary>Stops thinking and moving for good, leaving the animation as it is.</summary>
    public void ShutDown()
    {
        AI.ClearState();
        AIStarted = false;
        navMeshAgent.enabled = false;
    }

    void Die()
    {
        HealthBar.SceneObject.Active = false;
        AI.LeaveFollowers();
        CharManager.Instance.OnDead(this);
        CheckCompleteDead();
    }

    void ReportScore(int damage) => Helicopter.Instance.OnScore(MyType, damage, headshot: false, Status.HP);

    IEnumerator WaitForCompleteDead()
    {
        yield return Wait.Seconds(CorpseSeconds);
        OnCompleteDead();
    }

    IEnumerator WaitForExplosion()
    {
        yield return Wait.Seconds(FuseSeconds);
        if (!IsDead)
            CharManager.Instance.OnBomberHit(this);
    }
}
