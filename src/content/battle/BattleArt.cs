/*
 * Draws the sights, buttons and glass effects of a battle as vector sprites, made once when the
 * class is first used. Shapes are listed from back to front, so a dark or wide one comes before
 * the bright one that it frames. The bullet holes are worked out from seeded random numbers, so
 * each of the three keeps its look from run to run.
 */
using Torvalline.Content.Theme;

namespace Torvalline.Content.Battle;

/// <summary>The drawings that only a battle shows.</summary>
static class BattleArt
{
    /// <summary>
    /// This must stay above the sprites: static initialisers run in textual order, and a sprite
    /// placed before it would take an unset colour.
    /// </summary>
    static readonly Colour Shade = Colour.Hex(0x10142B, alpha: 0.6f);

    const string Ticks = "M36 5V20M36 52V67M5 36H20M52 36H67";
    const string Corners = "M16.2 28.8A21 21 0 0 1 28.8 16.2M43.2 16.2A21 21 0 0 1 55.8 28.8M55.8 43.2A21 21 0 0 1 43.2 55.8M28.8 55.8A21 21 0 0 1 16.2 43.2";

    /// <summary>
    /// Each mark is drawn dark and then again in white, thinner by about 1.5 on either side. The
    /// dark edge keeps the sight readable against a bright scene.
    /// </summary>
    public static Sprite Reticle { get; } = new VectorSprite(72, 72,
        new Shape(Ticks, Shade) { Stroke = 6 },
        new Shape(Corners, Shade) { Stroke = 5 },
        Shape.Circle(36, 36, 3.8f, Shade),
        new Shape(Ticks, Colour.White) { Stroke = 3 },
        new Shape(Corners, Colour.White) { Stroke = 2 },
        Shape.Circle(36, 36, 2.2f, Colour.White));

    /// <summary>
    /// Both rings share a radius, and the gold is narrower, so 1.25 of the dark track shows on
    /// either side of it.
    /// </summary>
    public static Sprite ReloadRing { get; } = new VectorSprite(88, 88,
        Shape.Circle(44, 44, 39, Shade.WithAlpha(0.35f)) with { Stroke = 6 },
        Shape.Circle(44, 44, 39, Palette.Gold) with { Stroke = 3.5f });

    /// <summary>
    /// The dark red disc sits 4 lower than the face of the same size, leaving a crescent below that
    /// reads as the button's thickness.
    /// </summary>
    public static Sprite FireButton { get; } = new VectorSprite(140, 140,
        Shape.Circle(70, 70, 68, Palette.Navy.WithAlpha(0.75f)),
        Shape.Circle(70, 70, 67, Colour.White.WithAlpha(0.22f)) with { Stroke = 1.5f },
        Shape.Circle(70, 73, 57, 0xB4232F),
        Shape.Circle(70, 69, 57, Paint.Vertical(12, 126, 0xFFA84A, 0xF2473F)),
        Shape.Circle(70, 69, 55.5f, Paint.Vertical(12, 100, Colour.White.WithAlpha(0.6f), Colour.White.WithAlpha(0))) with { Stroke = 2.5f });

    /// <summary>White and clear in the middle, so that a tinted screen still shows what is being aimed at.</summary>
    public static Sprite Vignette { get; } = new VectorSprite(100, 100, Shape.Box(0, 0, 100, 100, 0,
        Paint.Radial(50, 50, 70, Colour.White.WithAlpha(0.05f), Colour.White.WithAlpha(0.1f), Colour.White.WithAlpha(0.7f), Colour.White)));

    /// <summary>
    /// The rays are 25.7 degrees apart and each is about 13.7 wide, so clear gaps remain. They fade
    /// to nothing at radius 100, which hides their cut ends.
    /// </summary>
    public static Sprite Sunburst { get; } = new VectorSprite(200, 200, [.. Enumerable.Range(0, 14).Select(ray =>
        new Shape("M100 100L88 0H112Z", Paint.Radial(100, 100, 100, Colour.White, Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0)))
        {
            Placement = Matrix3x2.CreateRotation(ray * MathF.Tau / 14, new Vector2(100)),
        })]);

    public static Sprite[] BulletHoles { get; } = [BulletHole(seed: 3), BulletHole(seed: 8), BulletHole(seed: 21)];

    /// <summary>A dark pit in a frosted patch, with cracks running out from it and a web of smaller ones between them.</summary>
    static VectorSprite BulletHole(int seed)
    {
        const int Cracks = 9;
        // The draws come in a fixed order: angles, cracks, web, pit. Moving one of these steps
        // changes every hole.
        var random = new Random(seed);
        // Each angle strays by less than 0.7 of a 40 degree step, so neighbours stay over 12
        // degrees apart and in order, and the loops never cross themselves. The array matters too:
        // a lazy sequence would draw new angles at each use.
        float[] angles = [.. Enumerable.Range(0, Cracks).Select(i => (i + random.NextSingle() * 0.7f) * MathF.Tau / Cracks)];
        // A crack bends by 0.09 radians, about 5 degrees, on its way out. Its farthest end is 60 +
        // 58 = 118, inside the 120 canvas.
        string cracks = string.Concat(angles.Select(angle => $"M{Point(angle, 7, 7)}L{Point(angle + 0.09f, 20, 30)}L{Point(angle, 36, 58)}"));
        string web = Loop(17, 25), pit = Loop(6, 10);
        return new(120, 120,
            Shape.Circle(60, 60, 30, Paint.Radial(60, 60, 30, Colour.White.WithAlpha(0.85f), Colour.White.WithAlpha(0))),
            new Shape(cracks, Shade.WithAlpha(0.35f)) { Stroke = 3 },
            new Shape(cracks + web, Colour.White.WithAlpha(0.9f)) { Stroke = 1.2f },
            new Shape(pit, Palette.Ink),
            new Shape(pit, Colour.White) { Stroke = 1.5f });

        string Loop(float near, float far) => $"M{string.Join('L', angles.Select(angle => Point(angle, near, far)))}Z";

        string Point(float angle, float near, float far)
        {
            float radius = float.Lerp(near, far, random.NextSingle());
            // Path data needs a point as its decimal mark, which a local culture might replace
            // with a comma.
            return FormattableString.Invariant($"{60 + MathF.Cos(angle) * radius:F1} {60 + MathF.Sin(angle) * radius:F1}");
        }
    }
}
