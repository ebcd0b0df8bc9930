namespace Torvalline.Game.Actors;

/// <summary>The part of a body that throws rocks: its one rock, the hand that holds it, and the timing of the throw.</summary>
public sealed class CharThrowableEnemyBody : Component
{
    public CharProjectile projectile = null!;
    public Transform slot = null!;
    public float projectileAddTime;
    public float projectileFireTime;
    public float projectileSpeed = 50;
    public float projectileFlyableDistance = 300;

    public CharProjectile Projectile => projectile;

    public Transform Slot => slot;

    public float ProjectileAddTime => projectileAddTime;

    public float ProjectileFireTime => projectileFireTime;

    public float ProjectileSpeed => projectileSpeed;

    public float ProjectileFlyableDistance => projectileFlyableDistance;

    public void Ready(Character character)
    {
        projectile.Ready(character);
        projectile.SceneObject.Active = false;
    }
}
