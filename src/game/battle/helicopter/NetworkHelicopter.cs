/*
 * Shows a helicopter from poses and shots handed to it by others. SetMember builds the weapons and
 * has to run before a shot can select one by slot. SetTarget only stores a pose, which OnFrame
 * then approaches frame by frame. Both shooting methods select the weapon first, and Attack and
 * HitPoolIndex answer for whichever weapon was selected last.
 */
namespace Torvalline.Game.Battle;

/// <summary>A helicopter model: it spins its propellers, eases toward the last pose it was given and replays its pilot's shots.</summary>
public class NetworkHelicopter : Component, IAttackable
{
    const float FollowRate = 5;
    const int ExplosionGroup = 1;
    const int Explosions = 4;
    const float VanishDelay = 0.1f;

    public Transform[] propellers = [];
    public float propellerRotationSpeed = 18000;
    public Transform[] changableSlots = [];
    public Vector3 lobbyLookOffset = new(0, 1.5f, 0);

    int explosionPoolIndex = VFX.NoPool;
    bool firstUpdate = true;
    Vector3 targetPosition;
    Quaternion targetRotation = Quaternion.Identity;
    HeliWeapon[] weapons = [];
    HeliWeapon? currentWeapon;

    public Transform[] ChangableSlots => changableSlots;

    public NetworkInfo.Member? Member { get; private set; }

    /// <summary>
    /// Without a selected weapon the attack is 0, and the value changes as soon as another slot is
    /// selected.
    /// </summary>
    public int Attack => currentWeapon?.Record.attack ?? 0;

    public int HitPoolIndex => currentWeapon?.HitEffectPoolIndex ?? VFX.NoPool;

    public bool IsCharacter => false;

    public void SetMember(NetworkInfo.Member member)
    {
        Member = member;
        // The weapons keep the order of the member's records, because the slot number in a shot
        // message indexes this array directly.
        weapons = [.. member.weaponRecords.Select(record => HeliWeapon.Create(record!, Transform, this))];
    }

    /// <summary>Gives the pose to ease toward. The model stays level, however its pilot tilts the phone.</summary>
    public void SetTarget(Vector3 position, Quaternion rotation)
    {
        targetPosition = position;
        targetRotation = Mathx.Euler(0, rotation.ToEuler().Y, 0);
        // The first pose is taken over at once and makes the model visible; easing would show it
        // flying in from wherever it was created. Later poses leave the active state alone.
        if (firstUpdate)
        {
            firstUpdate = false;
            SceneObject.Active = true;
            Transform.LocalPosition = targetPosition;
            Transform.LocalRotation = targetRotation;
        }
    }

    /// <summary>The slot comes from the network, so one that this helicopter does not have leaves it without a weapon.</summary>
    public void SetCurrentWeapon(int index) => currentWeapon = weapons.ElementAtOrDefault(index);

    public void Shoot(SCMultiplayHeliAttack data)
    {
        SetCurrentWeapon(data.weapon);
        currentWeapon?.NetworkShoot(Vector3.Zero, showEffect: false);
    }

    public void ShootToGround(CSMultiplayHeliAttackGround data)
    {
        SetCurrentWeapon(data.weapon);
        var point = ProtocolHelper.ProtocolToVector3(data.position);
        // The pattern fails for a null weapon too, which then falls to the other branch and does
        // nothing there. A weapon with a range gets the point converted out of the space of
        // Characters; the other branch passes it on unconverted.
        if (currentWeapon is { Record.attackRange: > 0 })
        {
            StartRoutine(Replaying(currentWeapon, Playground.Instance.Characters.TransformPoint(point)));
        }
        else
        {
            currentWeapon?.NetworkShoot(point, showEffect: true);
        }
    }

    public void SetPropellerRotationSpeed(float speed) => propellerRotationSpeed = speed;

    public void OnDead() => StartRoutine(DoingDead());

    public IEnumerator DoingDead()
    {
        VFX.Play(explosionPoolIndex, Playground.Instance.Pivot, Transform.LocalPosition);
        // The routine holds the model in view briefly after the explosion starts, then hides it.
        yield return Wait.Seconds(VanishDelay);
        SceneObject.Active = false;
    }

    protected override void OnCreate()
    {
        if (GoPool.Instance is not null)
            explosionPoolIndex = VFX.AddPool("HelicopterExplosion", ExplosionGroup, Explosions);
    }

    protected override void OnFrame()
    {
        foreach (var propeller in propellers)
            propeller.Rotate(0, 0, propellerRotationSpeed * Clock.DeltaTime);

        // The share of the remaining way covered in this frame: at 0.02 s it is 5 * 0.02 = 0.1.
        // The cap makes any frame of 0.2 s or longer land on the target instead of passing it.
        var follow = MathF.Min(FollowRate * Clock.DeltaTime, 1);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, targetPosition, follow);
        Transform.LocalRotation = Quaternion.Lerp(Transform.LocalRotation, targetRotation, follow);
    }

    /// <summary>
    /// Clears the member's reference to this model, so that it does not outlive it; nothing happens
    /// if no member was set.
    /// </summary>
    protected override void OnDestroy() => Member?.helicopter = null;

    static IEnumerator Replaying(HeliWeapon weapon, Vector3 point)
    {
        weapon.SceneObject.Active = true;
        weapon.Shoot(null, point);
        yield return weapon.CurrentCoroutine;

        // A newer shot may have replaced this one, and hides the weapon when it lands.
        if (weapon.CurrentCoroutine is null)
            weapon.SceneObject.Active = false;
    }
}
