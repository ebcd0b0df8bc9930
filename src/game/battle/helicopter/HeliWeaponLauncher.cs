namespace Torvalline.Game.Battle;

/// <summary>What the grenade and the rocket share: a projectile that leaves the weapon, flies to the aimed point and explodes there.</summary>
public abstract class HeliWeaponLauncher : HeliWeapon
{
    public Transform body = null!;

    /// <summary>The projectile's speed in field units a second.</summary>
    public float speed;
    public SoundContainer? explosion;

    Transform rest = null!;
    (Vector3 Position, Quaternion Rotation, Vector3 Scale) restPose;

    /// <summary>The part that flies.</summary>
    protected abstract Transform Projectile { get; }

    public override bool Shoot(Transform? hit, Vector3 point)
    {
        if (!base.Shoot(hit, point))
            return false;

        var target = Field.InverseTransformPoint(point);
        if (NetworkInfo.IsMultiplay && !IsNetworkWeapon)
            ReportGroundShot(target);

        // Another player's next shot can be reported while the last one is still in the air here.
        Retrieve();
        RegisterCoroutine(this, Flying(target));
        return true;
    }

    public override void ReloadMagazie()
    {
        base.ReloadMagazie();
        Projectile.SceneObject.Active = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rest = Projectile.Parent!;
        restPose = (Projectile.LocalPosition, Projectile.LocalRotation, Projectile.LocalScale);
        Retrieve();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (SceneObject.IsAlive && Projectile.Parent != rest)
            Retrieve();
    }

    protected virtual void OnLaunch()
    {
    }

    /// <summary>Puts the projectile where it is at a progress of its flight.</summary>
    protected abstract void Fly(Vector3 start, Vector3 target, float progress);

    /// <summary>Readies the player's own weapon for its next shot, and returns what that has to wait for.</summary>
    protected virtual Routine? Rearm() => null;

    /// <summary>Puts the projectile back on the weapon.</summary>
    protected virtual void Retrieve()
    {
        Projectile.SetParent(rest, keepWorldPose: false);
        (Projectile.LocalPosition, Projectile.LocalRotation, Projectile.LocalScale) = restPose;
    }

    IEnumerator Flying(Vector3 target)
    {
        OnLaunch();
        Projectile.SetParent(Field, keepWorldPose: true);
        var start = Projectile.LocalPosition;
        var rate = speed / Vector3.Distance(start, target);
        for (var progress = 0f; progress < 1;)
        {
            progress = Tween.Advance(progress, rate);
            Fly(start, target, progress);
            yield return null;
        }

        Explode(Projectile.LocalPosition);
        Retrieve();
        if (!IsNetworkWeapon && Amount == 0)
        {
            Projectile.SceneObject.Active = false;
        }
        else if (!IsNetworkWeapon && Rearm() is { } rearming)
        {
            yield return rearming;
        }

        ClearCoroutine();
    }

    void Explode(Vector3 centre)
    {
        VFX.Play(RangeHitEffectPoolIndex, Field, centre);

        // Another player's blast is reported by that player.
        if (!IsNetworkWeapon)
        {
            var weapons = HeliWeaponSystem.Instance;
            var (seat, slot) = NetworkInfo.IsMultiplay ? (NetworkInfo.myIndex, weapons.CurrentIndex) : (0, 0);
            CharManager.Instance.OnRangeHit(weapons, Record, centre, (byte)seat, (byte)slot);
        }

        explosion?.Play();
    }
}
