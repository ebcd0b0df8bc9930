/*
 * Describes the battle's particle effects as recipes, which EffectContent turns into templates.
 * Each recipe mixes layers from the Emitters helpers, mostly through the builders below, which
 * scale a whole group of layers from one size or radius. GroundBurst and AirBurst add their own
 * surroundings to the Blaze that they share.
 */
using static Torvalline.Content.Effects.Emitters;

namespace Torvalline.Content.Effects;

/// <summary>An effect: the layers that it is mixed from, and the sound that it makes if whoever plays it makes none.</summary>
public sealed record EffectRecipe(string Name, Func<ParticleEmitter[]> Layers, string Sound = "");

/// <summary>Every particle effect of a battle.</summary>
public static class EffectLibrary
{
    static readonly Colour Plasma = 0x4FE3F0, Hostile = 0xFF4A3A, Stone = 0x9A94A6, Scrap = 0x3B4258, Earth = 0x6B4A3A;

    /// <summary>
    /// Layers is a function because the emitters become part of the scene object that they are
    /// added to, so each build needs a fresh set. The name becomes part of the template's path, so
    /// renaming a recipe changes where it is found. One endless layer, as in PickUp, makes
    /// EffectContent set the playtime to 0 in place of a computed length.
    /// </summary>
    public static IReadOnlyList<EffectRecipe> All { get; } =
    [
        // The player's own muzzles, seen from an arm's length.
        new("HeliShot", () => MuzzleFlash(0.55f, Flame)),
        new("PlasmaShot", () => [.. MuzzleFlash(0.5f, Plasma), Shockwave(0.5f, Plasma, 0.12f, ParticleFacing.Camera)]),
        new("CannonShot", () => [.. MuzzleFlash(0.95f, Flame), GunSmoke(0.2f)]),
        new("RocketShot", () => [.. MuzzleFlash(0.8f, Hostile), GunSmoke(0.26f)]),

        // Muzzles on the field.
        new("HeroShot", () => MuzzleFlash(1.1f, Flame), "Pistol"),
        new("EnemyShot", () => MuzzleFlash(1.1f, Hostile), "EnemyGun"),
        new("DroneFire", () => [.. MuzzleFlash(1.3f, Hostile), Tracer(0.4f)]),
        new("TankShot", () => [.. MuzzleFlash(2.2f, Flame), Tracer(0.8f), GunSmoke(0.8f)]),

        new("BulletHit", () => Impact(1.3f, Flame)),
        new("HeroHit", () => Impact(1, Flame)),
        new("EnemyHit", () => Impact(1.1f, Hostile)),
        new("CannonHit", () => [.. Impact(2.6f, Flame), Shockwave(2.4f, WhiteHot, 0.25f, ParticleFacing.Camera),
            Debris(5, 13, 0.3f, Scrap, 0.5f, null)]),
        new("PlasmaHit", () => [.. Impact(1.4f, Plasma), Shockwave(1.3f, Plasma, 0.22f, ParticleFacing.Camera)]),
        new("BlowHit", () => [Pow(2, Hostile, 0.2f), Pow(1.2f, Colour.White, 0.16f), Sparks(5, 12, 0.3f, Hostile)], "Punch"),
        // A rock breaks on the helicopter, a hand's breadth from the eye: a few grains, not boulders, or they would hide the field.
        new("RockHit", () => [Debris(7, 5, 0.05f, Stone, 0.4f, null), Smoke(3, 1.5f, 0.1f, Dust, 0.3f)], "HitGround"),

        new("RocketExplosion", () => GroundBurst(4.4f)),
        new("GrenadeExplosion", () => GroundBurst(5)),
        new("BigExplosion", () => GroundBurst(7.2f)),
        new("BombExplosion", () => [.. GroundBurst(5.2f), Debris(7, 22, 0.7f, 0xF5222D, 1.5f)], "Explosion"),
        new("VehicleExplosion", () => [.. GroundBurst(5.5f), Debris(8, 22, 1, 0xC22A38, 1.7f), Debris(5, 18, 1.1f, Scrap, 1.7f)]),
        new("DroneExplosion", () => AirBurst(3.2f)),
        new("HelicopterExplosion", () => AirBurst(6), "ExplosionBig"),

        new("PickUp", () => [Motes(ParticleShapes.Twinkle, 1, 0xFFD24A).Endless(16), Shockwave(2.2f, 0xFFE98A, 0.8f).Endless(2)]),
        new("Heal", () => [Motes(ParticleShapes.Cross, 0.7f, 0x4FD166).Times(8), Shockwave(2, 0x9CFFB0, 0.6f)], "Heal"),
    ];

    /// <summary>
    /// Size scales the shapes but not the times, so a tank's flash is as brief as a pistol's. At
    /// 2.2 the glow gets 4.84 and the white core 1.32. The core is smaller than the coloured burst,
    /// which leaves a coloured rim around it.
    /// </summary>
    static ParticleEmitter[] MuzzleFlash(float size, Colour colour) =>
    [
        Glow(2.2f * size, colour.WithAlpha(0.7f), 0.09f), Jet(4, size, colour, 0.08f), Pow(size, colour, 0.07f),
        Pow(0.6f * size, WhiteHot, 0.07f),
    ];

    /// <summary>
    /// The smoke is sent along +Z, the way the Tracer below flies, so an effect has to be placed
    /// with its Z axis along the barrel. Its second value grows with size too: 0.2 gives 1.8.
    /// </summary>
    static ParticleEmitter GunSmoke(float size) => Smoke(4, 9 * size, size, Dust, 0.35f).Toward(Vector3.UnitZ, 45);

    /// <summary>The shot itself, on its way to the helicopter.</summary>
    static ParticleEmitter Tracer(float size) => new()
    {
        Burst = 1,
        Lifetime = 0.2f,
        Direction = Vector3.UnitZ,
        Speed = 110,
        StartSize = size,
        ColourOverLife = [WhiteHot, Flame, Hostile],
        Sprite = ParticleShapes.Streak,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.02f,
    };

    /// <summary>
    /// As with the muzzle flash, size leaves the number of particles and the times alone. At 2.6,
    /// for the cannon, the glow gets 5.72 and the sparks 28.6. Callers add a shock wave or debris
    /// to it where a hit should look heavier.
    /// </summary>
    static ParticleEmitter[] Impact(float size, Colour colour) =>
    [
        Smoke(2, 3 * size, 0.5f * size, Dust, 0.36f),
        Glow(2.2f * size, colour.WithAlpha(0.6f), 0.14f),
        Pow(size, colour, 0.14f),
        Pow(0.6f * size, WhiteHot, 0.11f),
        Sparks(5, 11 * size, 0.2f * size, colour),
    ];

    /// <summary>A blast on the ground. Its shock wave stops at the radius, so the player learns how far the weapon reaches.</summary>
    static ParticleEmitter[] GroundBurst(float radius) =>
    [
        Stain(1.15f * radius, Colour.Hex(0x1A1424, 0.55f), 2),
        Shockwave(1.1f * radius, WhiteHot, 0.38f),
        DustRing(14, 0.9f * radius, 0.24f * radius, Dust, 0.75f),
        Debris(9, 4.2f * radius, 0.085f * radius, Earth, 1.3f),
        .. Blaze(radius, spread: 85),
    ];

    /// <summary>
    /// With no ground near, this leaves out the stain and the dust ring of GroundBurst, turns the
    /// shock wave to the camera and gives the debris no floor. The spread of 180, against 85 on the
    /// ground, lets the fire and sparks go downwards too.
    /// </summary>
    static ParticleEmitter[] AirBurst(float radius) =>
    [
        Shockwave(1.4f * radius, WhiteHot, 0.3f, ParticleFacing.Camera),
        Debris(10, 4 * radius, 0.16f * radius, Scrap, 1, floor: null).Toward(Vector3.UnitY, 120),
        .. Blaze(radius, spread: 180),
    ];

    /// <summary>
    /// Spread shapes the fireball and the sparks, while the other layers depend on the radius
    /// alone. At a radius of 7.2 the glow gets 20.16 and the white flash 10.8.
    /// </summary>
    static ParticleEmitter[] Blaze(float radius, float spread) =>
    [
        Fireball(radius, spread),
        Smoke(7, 1.3f * radius, 0.42f * radius, Soot, 1.45f, delay: 0.25f),
        Glow(2.8f * radius, Flame.WithAlpha(0.6f), 0.2f),
        Pow(1.5f * radius, WhiteHot, 0.09f),
        Sparks(14, 7 * radius, 0.11f * radius, Flame, 0.6f).Toward(Vector3.UnitY, spread),
    ];
}
