/*
 * Supplies particle effects as actions on a SceneObject, each of which adds one looping emitter to
 * it. Smoke, Flames and Petals take settings and return such an action, while Spray and Snow
 * already have that shape and can be passed as they are. The emitters share two meshes built once,
 * and Snow and Petals start from the same Falling settings.
 */
using Torvalline.Content.Modelling;
using Torvalline.Host.Effects;

namespace Torvalline.Content.Maps;

/// <summary>The smoke, flames, spray and weather that keep a map alive.</summary>
static class Plumes
{
    static readonly Mesh Puff = new Model().Ball(0, 0, 0, 0.5f, Colour.White, 6).ToMesh();
    /// <summary>
    /// Four sides give two bands, so this is a flattened solid of only eight triangles.
    /// </summary>
    static readonly Mesh Petal = new Model().Egg(0, 0, 0, new(0.35f, 0.06f, 0.6f), Colour.White, 4).ToMesh();

    /// <summary>
    /// The emitter is created when the action runs, not here, so one action can serve several
    /// holders and give each its own.
    /// </summary>
    public static Action<SceneObject> Smoke(Colour colour, float size) => holder => holder.Add(new ParticleEmitter
    {
        Mesh = Puff,
        Loops = true,
        Rate = 3,
        Lifetime = (2, 2.6f),
        Speed = (1.2f, 1.6f),
        Spread = 14,
        Radius = size / 4,
        Spin = (-50, 50),
        RandomRotation = true,
        StartSize = size,
        SizeVariation = 0.25f,
        SizeOverLife = [0.4f, 0.9f, 1, 0.7f, 0],
        ColourOverLife = [colour, colour.Lighter(0.3f)],
        Glow = 0.2f,
    });

    /// <summary>
    /// Speed, Radius and Gravity grow with size, so a larger fire keeps its proportions: size 2
    /// gives a radius of 1 and a gravity of -10. The negative sign pulls the opposite way to the
    /// one in Spray.
    /// </summary>
    public static Action<SceneObject> Flames(float size) => holder => holder.Add(new ParticleEmitter
    {
        Mesh = Puff,
        Loops = true,
        Rate = 16,
        Lifetime = (0.5f, 0.8f),
        Speed = (0.2f * size, 0.7f * size),
        Spread = 70,
        Radius = size / 2,
        Gravity = -5 * size,
        Spin = (-200, 200),
        StartSize = size,
        SizeVariation = 0.3f,
        SizeOverLife = [0.6f, 1, 0.6f, 0],
        ColourOverLife = [0xFFE566, 0xFFA02E, 0xF2542A, 0xB8322A],
        Glow = 1,
    });

    public static void Spray(SceneObject holder) => holder.Add(new ParticleEmitter
    {
        Mesh = Puff,
        Loops = true,
        Rate = 26,
        Lifetime = 1.15f,
        Speed = (4, 4.8f),
        Spread = 18,
        Gravity = 10,
        StartSize = 0.3f,
        SizeVariation = 0.3f,
        ColourOverLife = [Colour.White, Hues.Spray],
        Glow = 0.6f,
    });

    public static void Snow(SceneObject holder) => holder.Add(Falling(rate: 34, size: 0.42f, Colour.White));

    public static Action<SceneObject> Petals(Colour colour) => holder =>
    {
        // Falling sets neither mesh nor glow, so petals override those on the emitter that Add
        // returns; snow keeps the defaults.
        var petals = holder.Add(Falling(rate: 6, size: 0.36f, colour));
        (petals.Mesh, petals.Glow, petals.Spin, petals.RandomRotation) = (Petal, 0.4f, (-200, 200), true);
    };

    /// <summary>
    /// The size curve starts and ends at zero, so flakes grow in and shrink away instead of
    /// popping. The speed range spans zero, which sends them both ways.
    /// </summary>
    static ParticleEmitter Falling(float rate, float size, Colour colour) => new()
    {
        Loops = true,
        Rate = rate,
        Lifetime = 6,
        Flat = true,
        Radius = 25,
        Speed = (-2, 2),
        Gravity = 1.4f,
        Drag = 0.65f,
        StartSize = size,
        SizeVariation = 0.3f,
        SizeOverLife = [0, 1, 1, 1, 1, 1, 0],
        ColourOverLife = [colour],
    };
}
