namespace Torvalline.Game.Actors;

/// <summary>Anyone on the battlefield: its numbers, its AI, its body and its life from spawn to the battle's end.</summary>
public abstract partial class Character : Component, IAttackable
{
    public const float MAX_SAMPLE_POSITION_DISTANCE = 30;

    /// <summary>Passed for a unique id to draw the next local one.</summary>
    public const int NextId = -1;

    /// <summary>Passed for hit points to spawn unhurt.</summary>
    public const int FullHealth = -1;

    /// <summary>Seconds of cross-fade for a change of pace.</summary>
    public const float QuickFade = 0.15f;

    /// <summary>Seconds of cross-fade for a change of activity.</summary>
    public const float SlowFade = 0.3f;

    public static readonly CharAniHashes aniHashes = new();

    static int uniqueIdPicker;

    public ARNavMeshAgent navMeshAgent = null!;
    public Colour healthBarColor = Colour.Blue;
    public SceneObject indicator = null!;

    Animator? animator;

    public enum CharType
    {
        Hero,
        Enemy,
        Civilian,
    }

    public AISystem_v2 AI { get; protected set; } = null!;

    public CharStatus Status { get; private set; } = null!;

    public CharBody Body { get; private set; } = null!;

    public HealthBar HealthBar { get; private set; } = null!;

    public bool AIStarted { get; set; }

    public MissionActor_v2? Actor { get; set; }

    public int UniqueId { get; private set; }

    public ARNavMeshAgent NavMeshAgent => navMeshAgent;

    public Animator? Animator => animator;

    public SceneObject Indicator => indicator;

    public bool IsDead => Status.HP <= 0;

    public virtual int Attack => Status.Attack;

    public virtual int HitPoolIndex => Body.HitPoolIndex;

    public virtual bool IsCharacter => true;

    /// <summary>The identifier of its table row.</summary>
    public abstract int Id { get; }

    public abstract CharacterRecord CharRecord { get; }

    public abstract CharType MyType { get; }

    public abstract PathManager.Type BodyPathType { get; }

    /// <summary>The animation of the next attack. Reading it may draw one at random, which <see cref="AttackTime"/> then times.</summary>
    public abstract int AttackAniStateHash { get; }

    /// <summary>Seconds from the start of the attack animation until the blow lands.</summary>
    public abstract float AttackTime { get; }

    static bool IsMissionPlaying => MissionManager_v2.Instance is { IsPlaying: true };

    public static HealthBar CreateHealthBar(Transform parent, float y, Colour color, string? rank)
    {
        var name = string.IsNullOrEmpty(rank) ? "HealthBar" : "EnemyHealthBar";
        var bar = Loader.LoadFromResources<Template>($"Character/{name}")!.Instantiate(parent).Get<HealthBar>()!;
        bar.SetParent(parent, new Vector3(0, y, 0));
        bar.Fillrate = 1;
        bar.BarColor = color;
        bar.SceneObject.Active = false;
        (bar as EnemyHealthBar)?.SetRank(rank!);
        return bar;
    }

    public abstract void SetTableRecord(int id);

    public virtual void LoadBody(string asset, int group, string? rank)
    {
        navMeshAgent.Initialize(Playground.Instance.NavMeshAgents);
        var body = Loader.LoadAndInstantiate(BodyPathType, asset, Transform, group);
        animator = body.GetInChildren<Animator>();
        Body = body.Get<CharBody>()!;
        Body.Prepare(this);
        HealthBar = CreateHealthBar(Transform, Body.healthBarHeight, healthBarColor, rank);
        indicator.Transform.LocalScale = body.Transform.LocalScale;
        AI.OnBodyLoaded();
    }

    /// <summary>Puts the character on the field and tells whether it found walkable ground there.</summary>
    public bool Spawn(Vector3 position, Quaternion rotation, int uniqueId, bool start, int hp = FullHealth)
    {
        UniqueId = uniqueId == NextId ? uniqueIdPicker++ : uniqueId;
        if (NetworkInfo.IsMultiplay)
            CharManager.Instance.SpawnedCharacters[UniqueId] = this;

        Show();
        SetOffHere = false;
        Status.HP = hp == FullHealth ? Status.MaxHP : hp;
        SetHealthBar();
        navMeshAgent.enabled = true;
        if (start)
        {
            AI.ClearState();
            ResetMirror();
            AIStarted = true;
        }

        var onSurface = NavSurface.TrySample(position, MAX_SAMPLE_POSITION_DISTANCE, out var ground);
        navMeshAgent.Place(onSurface ? ground : position, rotation);
        HealthBar.SetPosition();
        Body.Restore();
        AI.Rearm();

        if (MyType == CharType.Enemy && HeliWeaponSystem.Instance?.Current is { } weapon)
            Body.SetColliderRadius(weapon.Record.accuracy);

        if (Body.detail.IsAIExtension)
            Announce();

        return onSurface;
    }

    public void SetHealthBar()
    {
        HealthBar.Fillrate = (float)Status.HP / Status.MaxHP;

        // The defense heroes are rows 1 and 2 of their table, for forces 0 and 1.
        if (MyType == CharType.Hero && NetworkInfo.IsDefenseMode && UIWinGameHUDFoundation.Current is UIWinGameHUDDefense hud)
            hud.GetForceInfo(Id - 1).HeroHP.SetHP(Status.HP);
    }

    public bool IsMyEnemy(Character other) => (MyType == CharType.Enemy) != (other.MyType == CharType.Enemy);

    public void ChangeAnimation(int hash, float fadeTime)
    {
        if (animator is null)
            return;

        animator.CrossFade(hash, fadeTime);

        // Every player plays deaths and victories from the server's verdicts.
        if (Authority.IsHost && IsMissionPlaying && hash != aniHashes.dead && hash != aniHashes.victory)
            ActorMessages.Animation(UniqueId, aniHashes.HashIndexMap[hash], fadeTime);
    }

    public void ChangeAnimation(string name, float fadeTime) => animator?.CrossFade(name, fadeTime);

    /// <summary>Whether the animation plays, with no cross-fade into or out of it under way.</summary>
    public bool IsSettledIn(int hash) => animator is not null && AnimatorHelper.IsCurrentAnimation(animator, hash);

    public bool IsPlayingOrEntering(int hash) => animator is not null && AnimatorHelper.IsAnimationPlayingOrWillPlaying(animator, hash);

    /// <summary>Ends its part in the battle. A character that is being knocked back is left to finish its fall.</summary>
    public void PrepareFinish(bool toIdle)
    {
        HealthBar.SceneObject.Active = false;
        if (AI.IsKnockDownState || (Authority.IsMirror && netLocalState is CharStateKnockBack_v2))
            return;

        AIStarted = false;
        AI.ClearState();
        if (!navMeshAgent.isStopped)
            Stop(stopAnimation: false, networkSync: true);

        navMeshAgent.enabled = false;
        if (toIdle)
            animator?.CrossFade(aniHashes.idle, SlowFade);
    }

    public void Hide() => SetVisible(false);

    public void Show() => SetVisible(true);

    protected override void OnCreate() => Status = new CharStatus(this);

    protected override void OnFrame()
    {
        if (Authority.IsMirror)
        {
            UpdateNetwork();
        }
        else if (AIStarted)
        {
            AI.Do();
        }
    }

    protected override void OnDisable()
    {
        AIStarted = false;
        waveChangeMoveCoroutine = null;
    }

    protected override void OnDestroy()
    {
        if (!MonoSingletonManager.willBeTerminated)
            AI.OnDestroy();
    }

    protected void SetLayer(string name) => LayerSetter.SetLayerRecursively(Layers.Named(name), Transform);

    void SetVisible(bool visible)
    {
        SceneObject.Active = visible;
        HealthBar.SceneObject.Active = visible;
        indicator.Active = visible;
    }

    void Announce()
    {
        var manager = CharManager.Instance;
        var text = Body.detail.IsBomber ? manager.BombZombieAppearText : manager.GroundUnitAppearText;
        var ours = NetworkInfo.IsDefenseMode && this is CharEnemy enemy && !Authority.IsMine(enemy.EnemyHeroIndex);
        UISystemMessage.Instance?.Show(text, ours ? Colour.Green : Colour.Red);
    }
}
