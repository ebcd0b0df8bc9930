namespace Torvalline.Game.Actors;

/// <summary>What a character looks like, where it can be hit, and the effects that it gives and takes.</summary>
public sealed class CharBody : Component
{
    const int HitEffectCount = 20;

    // Bodies share a pool by effect, and a squad that spawns together fires together.
    const int AttackEffectCount = 10;

    const float HitJitter = 0.5f;

    public CapsuleCollider bodyCollider = null!;
    public float healthBarHeight = 3;
    public string vfxHitName = "HeroHit";
    public int vfxHitGroup = 1;
    public Vector3 vfxHitOffset = new(0, 1.5f, 0);
    public string vfxAttackName = "";
    public int vfxAttackGroup = -1;
    public Transform attackEffectSlot = null!;
    public Collider[] colliders = [];
    public CharThrowableEnemyBody? throwable;
    public CharBodyDetail detail = null!;

    float[] colliderRadiuses = [];
    Character character = null!;

    public int HitPoolIndex { get; private set; } = -1;

    public int AttackPoolIndex { get; private set; } = -1;

    /// <summary>Shows an attacker's hit effect near a point in character-holder space.</summary>
    public static void ShowHit(IAttackable? attacker, Vector3 point)
    {
        if (attacker is not null)
            VFX.Play(attacker.HitPoolIndex, Playground.Instance.Characters, point + new Vector3(Jitter(), Jitter(), Jitter()));

        static float Jitter() => Rng.Range(-HitJitter, HitJitter);
    }

    public void Prepare(Character character)
    {
        this.character = character;
        HitPoolIndex = VFX.AddPool(vfxHitName, vfxHitGroup, HitEffectCount);
        AttackPoolIndex = VFX.AddPool(vfxAttackName, vfxAttackGroup, AttackEffectCount);
        if (colliders.Length == 0)
            colliders = [.. SceneObject.GetAllInChildren<Collider>()];

        colliderRadiuses = Array.ConvertAll(colliders, collider => collider switch
        {
            SphereCollider sphere => sphere.Radius,
            CapsuleCollider capsule => capsule.Radius,
            _ => 0,
        });
        throwable?.Ready(character);
    }

    /// <summary>Undoes what the body's last life did to it.</summary>
    public void Restore()
    {
        Transform.LocalRotation = Quaternion.Identity;
        detail.Bomb?.Active = true;
        throwable?.Projectile.PutAway();
    }

    public void OnHit(IAttackable? attacker) => ShowHit(attacker, character.Transform.LocalPosition + vfxHitOffset);

    public void OnAttack() => VFX.Play(AttackPoolIndex, attackEffectSlot, Vector3.Zero);

    /// <summary>Sets every round collider to a multiple of its own first radius, which is how a weapon's accuracy works.</summary>
    public void SetColliderRadius(float scale)
    {
        for (var i = 0; i < colliders.Length; i++)
        {
            var radius = colliderRadiuses[i] * scale;
            (colliders[i] as SphereCollider)?.Radius = radius;
            (colliders[i] as CapsuleCollider)?.Radius = radius;
        }
    }
}
