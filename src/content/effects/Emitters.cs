namespace Torvalline.Content.Effects;

/// <summary>
/// The layers that effects are mixed from. Smoke and fire are solid balls that swell and shrink, to suit a world of toys.
/// </summary>
static class Emitters
{
    public static readonly Colour Flame = 0xFFB627, WhiteHot = 0xFFF9D6, Soot = 0x4A4558, Dust = 0xE4D8C4;

    // A light, faintly cool grey, so that rocket smoke reads against grass, sand and snow alike.
    static readonly Colour Exhaust = 0xCFCBD4;

    static readonly float[] SwellAndShrink = [0.35f, 1, 1, 0.85f, 0.55f, 0];
    static readonly float[] HoldAndShrink = [1, 1, 1, 0.8f, 0];

    /// <summary>A soft ball of light.</summary>
    public static ParticleEmitter Glow(float size, Colour colour, float seconds) => new()
    {
        Burst = 1,
        Lifetime = seconds,
        StartSize = size,
        SizeOverLife = [0.8f, 1, 0.9f],
        ColourOverLife = Fading(colour),
        Additive = true,
        OnTop = true,
    };

    /// <summary>A comic-strip star. Like the glow it is drawn over everything, or the ground or the victim would cut it in half.</summary>
    public static ParticleEmitter Pow(float size, Colour colour, float seconds) => new()
    {
        Burst = 1,
        Lifetime = seconds,
        StartSize = size,
        SizeVariation = 0.15f,
        SizeOverLife = [0.8f, 1, 0.75f, 0.2f],
        ColourOverLife = [colour],
        Sprite = ParticleShapes.Star,
        OnTop = true,
        RandomRotation = true,
    };

    public static ParticleEmitter Sparks(int count, float speed, float size, Colour colour, float seconds = 0.3f) => new()
    {
        Burst = count,
        Lifetime = (0.6f * seconds, seconds),
        Speed = (speed / 2, speed),
        Spread = 110,
        Drag = 3,
        Gravity = speed,
        StartSize = size,
        SizeOverLife = [1, 0.8f, 0],
        ColourOverLife = [colour.Lighter(0.7f), colour, colour],
        Sprite = ParticleShapes.Streak,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.05f,
    };

    /// <summary>Chunks that are thrown up and fall back.</summary>
    public static ParticleEmitter Debris(int count, float speed, float size, Colour colour, float seconds, float? floor = 0.15f) => new()
    {
        Burst = count,
        Lifetime = (0.7f * seconds, seconds),
        Speed = (speed / 2, speed),
        Spread = 50,
        Gravity = 34,
        Floor = floor,
        Spin = (300, 700),
        StartSize = size,
        SizeVariation = 0.4f,
        SizeOverLife = HoldAndShrink,
        ColourOverLife = [colour],
        Mesh = ParticleShapes.Chip,
    };

    public static ParticleEmitter Smoke(int count, float speed, float size, Colour colour, float seconds, float delay = 0) => new()
    {
        Burst = count,
        Delay = delay,
        Lifetime = (0.65f * seconds, seconds),
        Speed = (speed / 3, speed),
        Spread = 70,
        Radius = size / 2,
        Drag = 2.5f,
        Gravity = -3 * size,
        Spin = (-70, 70),
        RandomRotation = true,
        StartSize = size,
        SizeVariation = 0.35f,
        SizeOverLife = SwellAndShrink,
        ColourOverLife = [colour, colour.Lighter(0.3f)],
        Mesh = ParticleShapes.Puff,
        Glow = 0.25f,
    };

    /// <summary>Puffs that roll outward along the ground.</summary>
    public static ParticleEmitter DustRing(int count, float reach, float size, Colour colour, float seconds)
    {
        var ring = Smoke(count, 0, size, colour, seconds);
        (ring.Flat, ring.Spread, ring.Drag, ring.Gravity) = (true, 8, 5, -size);
        ring.Speed = (4.2f * reach, 5 * reach);
        return ring;
    }

    public static ParticleEmitter Fireball(float radius, float spread) => new()
    {
        Burst = 16,
        Lifetime = (0.42f, 0.85f),
        Speed = (1.5f * radius, 5 * radius),
        Spread = spread,
        Radius = 0.15f * radius,
        Drag = 7,
        Gravity = -4.5f * radius,
        Spin = (-120, 120),
        RandomRotation = true,
        StartSize = 0.62f * radius,
        SizeVariation = 0.35f,
        SizeOverLife = [0.5f, 1, 1, 0.85f, 0.5f, 0],
        ColourOverLife = [WhiteHot, 0xFFD93B, 0xFF9A1F, 0xFF6A24, 0xB8402E, Soot],
        Mesh = ParticleShapes.Puff,
        Glow = 0.8f,
    };

    /// <summary>A ring that races outward, along the ground unless it faces the camera.</summary>
    public static ParticleEmitter Shockwave(float radius, Colour colour, float seconds, ParticleFacing facing = ParticleFacing.Ground) => new()
    {
        Burst = 1,
        Lifetime = seconds,
        StartSize = 2 * radius,
        SizeOverLife = [0.15f, 0.65f, 0.88f, 0.97f, 1],
        ColourOverLife = Fading(colour),
        Sprite = ParticleShapes.Wave,
        Facing = facing,
        OnTop = facing == ParticleFacing.Camera,
    };

    /// <summary>A mark on the ground that fades.</summary>
    public static ParticleEmitter Stain(float size, Colour colour, float seconds) => new()
    {
        Burst = 1,
        Lifetime = seconds,
        StartSize = size,
        ColourOverLife = [colour, colour, colour, colour.WithAlpha(0)],
        Sprite = ParticleShapes.Splat,
        Facing = ParticleFacing.Ground,
        RandomRotation = true,
    };

    /// <summary>Tongues of flame out of a barrel that points along +z.</summary>
    public static ParticleEmitter Jet(int count, float size, Colour colour, float seconds) => new()
    {
        Burst = count,
        Lifetime = seconds,
        Direction = Vector3.UnitZ,
        Spread = 22,
        Radius = size,
        Speed = (9 * size, 16 * size),
        StartSize = 0.45f * size,
        SizeOverLife = [1, 0.9f, 0.2f],
        ColourOverLife = [WhiteHot, colour],
        Sprite = ParticleShapes.Streak,
        Facing = ParticleFacing.Velocity,
        Stretch = 0.06f,
    };

    /// <summary>
    /// The smoke that a rocket leaves along its way: puffs that start thin and warm behind the motor, swell and billow as they
    /// cool to grey, and thin out, so that the plume tapers toward the rocket and fades from its far end. It waits for
    /// <see cref="ParticleEmitter.Play"/>, and a little longer, so that the first puffs are not blown into the shooter's face.
    /// </summary>
    public static ParticleEmitter Plume(float size, float seconds, float rate) => new()
    {
        PlayOnEnable = false,
        Delay = 0.02f,
        Rate = rate,
        Loops = true,
        LeavesBehind = true,
        Lifetime = (0.7f * seconds, seconds),
        Speed = (0.5f * size, 2.2f * size),
        Spread = 180,
        Drag = 3,
        Gravity = -0.9f * size,
        Spin = (-80, 80),
        RandomRotation = true,
        StartSize = size,
        SizeVariation = 0.3f,
        SizeOverLife = [0.3f, 1, 1.5f, 1.85f, 2.1f, 2.25f, 2.35f],
        ColourOverLife =
        [
            WhiteHot.WithAlpha(0.95f), Exhaust.WithAlpha(0.9f), Exhaust.WithAlpha(0.8f),
            Exhaust.WithAlpha(0.62f), Exhaust.Darker(0.06f).WithAlpha(0.4f), Exhaust.Darker(0.1f).WithAlpha(0.18f),
            Exhaust.Darker(0.12f).WithAlpha(0),
        ],
        Mesh = ParticleShapes.Puff,
        Glow = 0.08f,
    };

    /// <summary>Little shapes that drift upward.</summary>
    public static ParticleEmitter Motes(Sprite shape, float size, Colour colour) => new()
    {
        Lifetime = (0.6f, 0.9f),
        Flat = true,
        Radius = 1.4f,
        Gravity = -8,
        StartSize = size,
        SizeVariation = 0.3f,
        SizeOverLife = SwellAndShrink,
        ColourOverLife = [colour.Lighter(0.6f), colour],
        Sprite = shape,
    };

    /// <summary>Makes an emitter send out so many particles a second until it is stopped.</summary>
    public static ParticleEmitter Endless(this ParticleEmitter emitter, float rate)
    {
        (emitter.Burst, emitter.Rate, emitter.Loops) = (0, rate, true);
        return emitter;
    }

    public static ParticleEmitter Toward(this ParticleEmitter emitter, Vector3 direction, float spread)
    {
        (emitter.Direction, emitter.Spread) = (direction, spread);
        return emitter;
    }

    public static ParticleEmitter Times(this ParticleEmitter emitter, int count)
    {
        emitter.Burst = count;
        return emitter;
    }

    static Colour[] Fading(Colour colour) => [colour, colour.WithAlpha(0.7f * colour.A), colour.WithAlpha(0)];
}
