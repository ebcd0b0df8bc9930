/*
 * Carries one rock through a cycle: Prepare sets it in the hand, Fire releases it, Fly moves it
 * frame by frame, and PutAway hides it under its owner. IsAlive links the routine with the
 * collision callback: OnTrigger clears it, and Fly leaves its loop when it next resumes and puts
 * the rock away. Ready must come first, for it supplies the thrower's attack value and the hit
 * effect.
 */
namespace Torvalline.Game.Actors;

/// <summary>A thrower's rock. It flies straight, hurts only the helicopter, and goes back to its owner to be thrown again.</summary>
public sealed class CharProjectile : Component, ITriggerListener
{
    const int ImpactCount = 10;
    const float SpinDegreesPerUnit = 90;

    static readonly int helicopterLayer = Layers.Named("Helicopter");
    static readonly int myLayer = Layers.Named("Projectile");

    public CharThrowableEnemyBody owner = null!;
    public RigidBody rigidbody = null!;
    public string vfxHitName = "RockHit";
    public int vfxHitGroup = 1;

    float fly;
    int hitPoolIndex = -1;
    Character character = null!;

    /// <summary>Whether a throw is in flight.</summary>
    public new bool IsAlive { get; private set; }

    public void Ready(Character character)
    {
        this.character = character;
        hitPoolIndex = VFX.AddPool(vfxHitName, vfxHitGroup, ImpactCount);
    }

    /// <summary>Puts the rock in the thrower's hand.</summary>
    public void Prepare()
    {
        SceneObject.Layer = myLayer;
        SetFlying(false);
        Transform.SetParent(owner.Slot);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        SceneObject.Active = true;
    }

    public void Fire(Transform target)
    {
        SetFlying(true);
        Transform.SetParent(null);
        // The direction is taken once, at release, so a target that moves can be missed.
        StartRoutine(Fly(Steering.Direction(Transform.Position, target.Position)));
    }

    public void PutAway()
    {
        IsAlive = false;
        Transform.SetParent(owner.Transform);
        SceneObject.Active = false;
    }

    public void OnTrigger(Collider other)
    {
        // One throw counts one contact; later triggers find IsAlive false.
        if (!IsAlive)
            return;

        IsAlive = false;
        // Contact with anything ends the flight, but only the helicopter loses HP, and never below
        // 0: 30 HP against an attack of 50 leaves 0, not -20.
        if (other.SceneObject.Layer == helicopterLayer)
            CharStateGroundUnit_v2.OnMyHelicopterDamaged(Math.Max(Helicopter.Instance.HP - character.Attack, 0), 0);

        VFX.Play(hitPoolIndex, null, Transform.Position, Mathx.LookRotation(Transform.Position - other.Transform.Position));
    }

    void SetFlying(bool flying)
    {
        rigidbody.IsKinematic = !flying;
        rigidbody.DetectCollisions = flying;
    }

    IEnumerator Fly(Vector3 direction)
    {
        IsAlive = true;
        fly = 0;
        while (IsAlive)
        {
            var step = owner.ProjectileSpeed * Clock.DeltaTime;
            Transform.Position += direction * step;
            fly += step;
            if (fly >= owner.ProjectileFlyableDistance)
                break;

            // The spin follows distance, not time: 90 degrees a unit makes a full turn every 4
            // units.
            Transform.Rotate(step * SpinDegreesPerUnit, 0, 0);
            yield return null;
        }

        PutAway();
    }
}
