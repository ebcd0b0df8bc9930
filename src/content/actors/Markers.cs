/*
 * Builds the ground rings and the floating health bars out of world sprites on child objects. The
 * three indicators go through Ring and differ in size, colour and opacity, with an arrow added for
 * the hero. Both health bars go through Furnish, which takes the bar component ready made, so that
 * the enemy's variant can bring its rank badge along. The Order values stack the pieces: frame 1,
 * fill 2, badge 3.
 */
using Torvalline.Content.Effects;
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Actors;

/// <summary>What tells the sides apart at a glance: rings on the ground and health bars, in one colour for each side.</summary>
static class Markers
{
    public static readonly Colour Friendly = 0x35D6FF, Innocent = 0xFFDD4A, Hostile = 0xFF4655;

    const float BarWidth = 1.7f, BarHeight = 0.2f, Rim = 0.07f, BadgeSize = 0.68f;
    const float RingHeight = 0.22f, ArrowHeight = 4.55f;

    /// <summary>
    /// Drawn at 50 pixels to the unit: BarWidth and BarHeight with a Rim on each side make 1.84 by
    /// 0.34, hence 92 by 17. Change these together, or the rounded corners are stretched.
    /// </summary>
    static readonly Sprite Frame = new VectorSprite(92, 17, Shape.Box(0, 0, 92, 17, 6, Colour.Hex(0x0E1330, 0.85f)));

    static readonly Sprite Arrow = new VectorSprite(64, 64,
        new Shape("M10 12H54L32 54Z", Colour.White) { Stroke = 12 },
        new Shape("M10 12H54L32 54Z", Paint.Vertical(12, 54, 0x6FEBFF, 0x1F8BFF)));

    public static void HeroIndicator(SceneObject indicator)
    {
        Ring(indicator, 3.3f, Friendly);
        var arrow = indicator.Child("Arrow", Vector3.UnitY * ArrowHeight);
        arrow.Add(new WorldSprite { Sprite = Arrow, Size = new(1.05f), FacesCamera = true, OnTop = true });
        arrow.Add(new Hovering());
    }

    public static void CivilianIndicator(SceneObject indicator) => Ring(indicator, 2.3f, Innocent.WithAlpha(0.9f));

    public static void EnemyIndicator(SceneObject indicator) => Ring(indicator, 2.1f, Hostile.WithAlpha(0.55f));

    public static void HealthBar(SceneObject root) => Furnish(root, new HealthBar());

    /// <summary>
    /// The badge's centre lies at -(1.7 + 0.544) / 2 = -1.122, so its right edge at -0.782 laps
    /// over the bar's left end at -0.85.
    /// </summary>
    public static void EnemyHealthBar(SceneObject root) => Furnish(root, new EnemyHealthBar
    {
        rank = root.Child("Rank", -Vector3.UnitX * (BarWidth + BadgeSize * 0.8f) / 2)
            .Add(new WorldSprite { Size = new(BadgeSize), OnTop = true, Order = 3 }),
    });

    static void Furnish(SceneObject root, HealthBar bar)
    {
        root.Add(bar);
        root.Add(new WorldSprite { Sprite = Frame, Size = new(BarWidth + 2 * Rim, BarHeight + 2 * Rim), OnTop = true, Order = 1 });
        // The fill starts at the bar's left end and has its pivot on that edge, so scaling this
        // transform along x shortens it from the right.
        var fill = root.Child("Fill", -Vector3.UnitX * BarWidth / 2);
        bar.bar = fill.Transform;
        bar.spr = fill.Add(new WorldSprite { Size = new(BarWidth, BarHeight), Pivot = new(0, 0.5f), OnTop = true, Order = 2 });
    }

    static void Ring(SceneObject indicator, float size, Colour colour)
    {
        var ring = indicator.Child("Ring", Vector3.UnitY * RingHeight);
        // Lays the upright sprite flat on the ground.
        ring.Transform.LocalRotation = Mathx.Euler(90, 0, 0);
        ring.Add(new WorldSprite { Sprite = ParticleShapes.Ring, Size = new(size), Colour = colour });
    }
}
