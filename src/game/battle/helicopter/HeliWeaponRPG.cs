namespace Torvalline.Game.Battle;

/// <summary>A rocket launcher, whose rocket flies straight and leaves a trail.</summary>
public class HeliWeaponRPG : HeliWeaponLauncher
{
    const float RecoilDepth = -0.3f;
    const float TurnRate = 5;

    public Transform projectile = null!;
    public Trail trailer = null!;

    public HeliWeaponRPG() => speed = 150;

    protected override Transform Projectile => projectile;

    protected override void OnLaunch()
    {
        StartRoutine(Recoiling(RecoilDepth, SlideSpeed));
        trailer.Enabled = trailer.Emitting = true;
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
        base.Retrieve();
    }
}
