namespace Torvalline.Game.Battle;

/// <summary>A rocket launcher, whose rocket flies straight and leaves a trail.</summary>
public class HeliWeaponRPG : HeliWeaponLauncher
{
    const float RecoilDepth = -0.3f;
    const float TurnRate = 5;

    public Transform projectile = null!;
    public Trail trailer = null!;

    /// <summary>
    /// Smoke left in the world along the way. It rides on the rocket only while it flies, and waits on the launcher
    /// otherwise, so that what is still in the air thins out by itself even when the empty rocket is hidden.
    /// </summary>
    public ParticleEmitter? smoke;

    public HeliWeaponRPG() => speed = 150;

    protected override Transform Projectile => projectile;

    protected override void OnLaunch()
    {
        StartRoutine(Recoiling(RecoilDepth, SlideSpeed));
        trailer.Enabled = trailer.Emitting = true;
        if (smoke is not null)
        {
            var exhaust = smoke.Transform;
            exhaust.SetParent(projectile, keepWorldPose: false);
            (exhaust.LocalPosition, exhaust.LocalRotation, exhaust.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            smoke.Play();
        }
    }

    protected override void Fly(Vector3 start, Vector3 target, float progress)
    {
        projectile.LocalPosition = Vector3.Lerp(start, target, progress);
        if (progress < 1)
        {
            var heading = Mathx.LookRotation(target - projectile.LocalPosition);
            projectile.LocalRotation = Quaternion.Lerp(projectile.LocalRotation, heading, MathF.Min(TurnRate * Clock.DeltaTime, 1));
        }
    }

    protected override void Retrieve()
    {
        trailer.Enabled = trailer.Emitting = false;
        trailer.Clear();
        if (smoke is not null)
        {
            smoke.Stop();
            smoke.Transform.SetParent(Transform, keepWorldPose: true);
        }

        base.Retrieve();
    }
}
