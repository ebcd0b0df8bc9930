namespace Torvalline.Game.Actors;

/// <summary>A flying enemy that drifts about inside a box of the battlefield and fires bursts at a helicopter.</summary>
public sealed partial class Drone : SingleCoroutineOwner
{
    public const string DRONE_TAG = "Drone";

    const float GrowthPerLevel = 0.1f;

    public readonly MuzzleFlashes vfxFires = new();

    public float speed = 4;
    public string vfxExplosion = "DroneExplosion";
    public int explosionGroup = 1;
    public Transform[] guns = [];
    public string vfxFire = "DroneFire";
    public int fireGroup = 1;
    public float healthBarHeight = 2.5f;
    public Colour healthBarColor = Colour.Red;
    public SoundContainer fireSound = null!;
    public SoundContainer explosionSound = null!;

    /// <summary>Which of its force's hover boxes it holds in a defense match.</summary>
    public int defenseLayerIndex;

    int explosionIndex = -1;
    int fireIndex = -1;
    MissionDrone info = null!;
    int maxHP;

    public int CurrentHP { get; private set; }

    public DroneRecord Record { get; private set; } = null!;

    public HealthBar HealthBar { get; private set; } = null!;

    public int UniqueId { get; private set; }

    /// <summary>The force that sent it in a defense match, otherwise -1.</summary>
    public int ForceIndex { get; private set; }

    public static Drone Load(int tableId, MissionDrone? info, Transform parent)
    {
        var record = Tables.Instance.Drone[tableId]!;
        var drone = Loader.LoadAndInstantiate(PathManager.Type.Drone, record.asset, parent, record.group).Get<Drone>()!;
        drone.Set(info, record);
        return drone;
    }

    /// <summary>Readies a new drone. A defense drone gets its hover box only when it is started.</summary>
    public void Set(MissionDrone? info, DroneRecord record)
    {
        this.info = info!;
        Record = record;
        explosionIndex = VFX.AddPool(vfxExplosion, explosionGroup, DroneManager.FullSky);
        fireIndex = MuzzleFlashes.AddPool(vfxFire, fireGroup, guns.Length, DroneManager.FullSky);
        HealthBar = Character.CreateHealthBar(Transform, healthBarHeight, healthBarColor, null);
    }

    /// <summary>Launches it: a fresh one drops in from above, and one whose hit points are known goes on from the position.</summary>
    public void StartAI(int id, Vector3 position, int hp, int forceIndex, MissionDrone? missionDrone, int level)
    {
        info = missionDrone ?? info;
        UniqueId = id;
        ForceIndex = forceIndex;
        if (level == DroneManager.Unspecified)
            level = StageManager.Instance.StageRecord!.enemyLevel;

        var fresh = hp < 0;
        maxHP = (int)((1 + (GrowthPerLevel * level)) * Record.hp);
        CurrentHP = fresh ? maxHP : hp;
        newMovePointNeeded = true;

        SceneObject.Active = true;
        HealthBar.SceneObject.Active = true;
        HealthBar.Fillrate = 1;
        Transform.SetParent(Playground.Instance.Characters);
        Transform.LocalPosition = position;
        RegisterCoroutine(this, fresh ? Appear() : Do());
    }

    /// <summary>Takes it out of the air together with everything that shows on it.</summary>
    public void Withdraw()
    {
        vfxFires.Recall();
        HealthBar.SceneObject.Active = false;
        SceneObject.Active = false;
    }

    public void OnHit(IAttackable attacker)
    {
        if (CurrentHP > 0)
        {
            // Only single play decides a hit here, so it pays here as the game server's verdict does in co-op.
            var damage = Math.Clamp(attacker.Attack - Record.defense, 1, CurrentHP);
            Helicopter.Instance.OnScore(Character.CharType.Enemy, damage, headshot: false, CurrentHP - damage);
            OnNetworkHit(attacker, damage, CurrentHP - damage);
        }
    }

    /// <summary>Applies a hit whose outcome is already decided.</summary>
    public void OnNetworkHit(IAttackable? attacker, int damage, int hp)
    {
        CurrentHP = hp;
        Damage.Create(damage, Transform.Position);
        maxHP = Math.Max(maxHP, hp);
        HealthBar.Fillrate = (float)CurrentHP / maxHP;
        if (CurrentHP > 0)
        {
            CharBody.ShowHit(attacker, Transform.LocalPosition);
            return;
        }

        explosionSound.Play();
        VFX.Play(explosionIndex, Playground.Instance.Characters, Transform.LocalPosition);
        DroneManager.Instance.Return(this);
        MissionManager_v2.Instance.OnDroneDead(info);
    }
}
