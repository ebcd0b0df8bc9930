/*
 * Aims a ground unit's guns, shows and sounds their fire, and plays its explosion. OnCreate
 * registers both effect pools and keeps their indices, which OnFire and OnExplosion then play
 * from. IsAIExtension is true and there is no bomb, so the base class reports IsGroundUnit and the
 * AI system runs that state in place of instincts.
 */
namespace Torvalline.Game.Actors;

/// <summary>The body of an armed vehicle: guns that rise toward a helicopter, their flashes, and its explosion.</summary>
public sealed class CharBodyDetail_GroundUnit : CharBodyDetail
{
    const int ExplosionCount = 5;
    const int LargestConvoy = 6;
    const float AimSpeed = 3;

    public readonly MuzzleFlashes vfxFires = new();

    public int shotCount = 3;
    public float shotWaitTime = 0.5f;
    public string vfxExplosion = "DroneExplosion";
    public int explosionGroup = 1;
    public Transform[] guns = [];
    public Transform[] shotEffectSlots = [];
    public string vfxFire = "HeliShot";
    public int fireGroup = 1;
    public SoundContainer fireSound = null!;
    public SoundContainer explosionSound = null!;

    int explosionIndex = -1;
    int fireIndex = -1;

    public override bool IsAIExtension => true;

    public int ShotCount => shotCount;

    public float ShotWaitTime => shotWaitTime;

    /// <summary>Raises the guns a little further toward the target. Turning to it is the whole body's job.</summary>
    public void Aim(Transform target)
    {
        var direction = Steering.Direction(Transform.Position, target.Position);
        // A direction.Y of 0.5 gives a pitch of -30 degrees, negative because a positive turn
        // about X tips +Z down. The clamp keeps a rounding excess over 1 from making Asin return
        // NaN.
        var pitch = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.Asin(Math.Clamp(direction.Y, -1, 1)));
        foreach (var gun in guns)
            gun.LocalRotation = Steering.Turn(gun.LocalRotation, pitch, AimSpeed);
    }

    public void OnFire()
    {
        vfxFires.Show(fireIndex, shotEffectSlots);
        fireSound.Play();
    }

    public void OnFireVFXReturnToPool(VFX vfx) => vfxFires.Forget(vfx);

    public void OnExplosion()
    {
        vfxFires.Recall();
        explosionSound.Play();
        // Played under the map, not the vehicle, so the world position is first turned into the
        // map's space.
        var map = Playground.Instance.Characters.Parent!;
        VFX.Play(explosionIndex, map, map.InverseTransformPoint(Transform.Position));
    }

    protected override void OnCreate()
    {
        explosionIndex = VFX.AddPool(vfxExplosion, explosionGroup, ExplosionCount);
        fireIndex = MuzzleFlashes.AddPool(vfxFire, fireGroup, guns.Length, LargestConvoy);
    }
}
