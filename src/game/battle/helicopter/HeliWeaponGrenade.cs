namespace Torvalline.Game.Battle;

/// <summary>A grenade, thrown spinning in an arc. Its whole body flies, and the next one slides into its place.</summary>
public class HeliWeaponGrenade : HeliWeaponLauncher
{
    const float SpinSpeed = 720;

    public HeliWeaponGrenade() => speed = 45;

    protected override Transform Projectile => body;

    protected override void Fly(Vector3 start, Vector3 target, float progress)
    {
        body.LocalPosition = Vector3.Lerp(start, target, progress) with { Y = Ease.InSine.Between(start.Y, target.Y, progress) };
        body.Rotate(0, SpinSpeed * Clock.DeltaTime, 0);
    }

    protected override Routine Rearm() => Appear(SlideSpeed);
}
