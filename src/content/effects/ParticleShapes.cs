using Torvalline.Content.Modelling;
using Torvalline.Content.Theme;

namespace Torvalline.Content.Effects;

/// <summary>What particles are made of. All are white and one unit across, to be tinted and sized by their emitters.</summary>
static class ParticleShapes
{
    const float Span = 128, Middle = Span / 2;

    public static Mesh Puff { get; } = Solid(model => model.Smooth(_ => model.Blob(0, 0, 0, 0.5f, Colour.White, 6), crease: 70));

    public static Mesh Chip { get; } = Solid(model => model.Box(0, -0.4f, 0, 1, 0.8f, 0.9f, Colour.White, taper: 0.15f));

    public static Sprite Star { get; } = Flat(new Shape(Paths.Star(Middle, Middle, 28, 62, 7), Colour.White));

    public static Sprite Twinkle { get; } = Flat(new Shape(Paths.Star(Middle, Middle, 15, 62, 4), Colour.White));

    public static Sprite Streak { get; } = Flat(new Shape("M64 2L104 34L64 126L24 34Z", Colour.White));

    public static Sprite Cross { get; } = Flat(new Shape("M44 8h40v36h36v40h-36v36h-40v-36h-36v-40h36Z", Colour.White));

    public static Sprite Ring { get; } = Flat(Shape.Circle(Middle, Middle, 56, Colour.White) with { Stroke = 7, Blur = 1 });

    /// <summary>A wave front: sharp at the rim and fading toward the middle.</summary>
    public static Sprite Wave { get; } = Flat(Shape.Circle(Middle, Middle, 62,
        Paint.Radial(Middle, Middle, 62, [.. new[] { 0, 0, 0, 0.05f, 0.3f, 1 }.Select(Colour.White.WithAlpha)])));

    public static Sprite Splat { get; } = Flat(new Shape(Paths.Star(Middle, Middle, 38, 58, 11), Colour.White) { Blur = 4 });

    static Mesh Solid(Func<Model, Model> build) => build(new Model()).ToMesh();

    static VectorSprite Flat(Shape shape) => new(Span, Span, shape);
}
