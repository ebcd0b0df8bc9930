/*
 * Turns linear progress into eased progress, and blends numbers or vectors by it. Only some curves
 * have a formula of their own; the rest are made from those by Mirrored and Halves, which call
 * back into At with another curve.
 */
using static System.MathF;

namespace Torvalline.Host.Core;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    Linear, Spring,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo,
    OutBack, OutElastic,
    OutBounce, InOutBounce,
}

/// <summary>Evaluates an <see cref="Ease"/>. Progress is held to 0..1; the value may overshoot.</summary>
public static class Easing
{
    public static float Between(this Ease ease, float start, float end, float progress) => start + (end - start) * ease.At(progress);

    public static Vector2 Between(this Ease ease, Vector2 start, Vector2 end, float progress) => start + (end - start) * ease.At(progress);

    public static Vector3 Between(this Ease ease, Vector3 start, Vector3 end, float progress) => start + (end - start) * ease.At(progress);

    /// <summary>
    /// The ends are returned exactly because some formulas miss them: InExpo would start at 2^-10,
    /// about 0.001. Linear has no arm and takes the default one, as would an undefined value.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Spring => (Sin(t * PI * (0.2f + 2.5f * t * t * t)) * Pow(1 - t, 2.2f) + t) * (1 + 1.2f * (1 - t)),
        Ease.InSine => 1 - Cos(t * PI / 2),
        Ease.OutSine => Sin(t * PI / 2),
        Ease.InOutSine => (1 - Cos(t * PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => Halves(Ease.OutQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => Halves(Ease.OutCubic, t),
        Ease.InExpo => Pow(2, 10 * (t - 1)),
        Ease.OutExpo => Mirrored(Ease.InExpo, t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f),
        Ease.OutElastic => 1 + Pow(2, -10 * t) * Sin((t - 0.075f) * Tau / 0.3f),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.InOutBounce => Halves(Ease.OutBounce, t),
        _ => t,
    };

    /// <summary>
    /// Plays a curve backwards and upside down, so an ease-in becomes an ease-out and the reverse.
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Expects the ease-out curve: its mirror fills the first half and the curve itself the second,
    /// meeting at 0.5. InOutQuad at 0.25 is (1 - 0.75) / 2 = 0.125.
    /// </summary>
    static float Halves(Ease easeOut, float t) => t < 0.5f ? Mirrored(easeOut, 2 * t) / 2 : (1 + easeOut.At(2 * t - 1)) / 2;

    // A fall and three hops, each a quarter as high as the one before.
    static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => Pow(x - 1.5f, 2) + 0.75f,
        < 2.5f => Pow(x - 2.25f, 2) + 0.9375f,
        _ => Pow(x - 2.625f, 2) + 0.984375f,
    };
}
