/*
 * Owns the one atlas that glyphs, sprites, a white pixel and a soft dot are painted into. The two
 * caches and the two regions here fill on first use. When a trim empties the atlas, its event
 * makes them all forget their regions, whose textures are disposed by then.
 */
using SkiaSharp;
using Torvalline.Desktop.Rendering;

namespace Torvalline.Desktop.Painting;

/// <summary>Everything flat that the renderer draws, painted on demand into one atlas.</summary>
public sealed class Pictures
{
    const int DotSize = 64;

    readonly Atlas atlas = new();
    Region? white, dot;

    public Pictures(Typefaces typefaces, Photographer photographer)
    {
        Glyphs = new GlyphCache(typefaces, atlas);
        Sprites = new SpriteCache(photographer, atlas);
        atlas.Emptied += () => white = dot = null;
    }

    public GlyphCache Glyphs { get; }
    public SpriteCache Sprites { get; }

    public Region White => white ??= atlas.Paint(1, 1, static canvas => canvas.Clear(SKColors.White));

    /// <summary>A soft round spot.</summary>
    public Region Dot => dot ??= atlas.Paint(DotSize, DotSize, PaintDot);

    /// <inheritdoc cref="Atlas.Trim"/>
    public void Trim() => atlas.Trim();

    static void PaintDot(SKCanvas canvas)
    {
        const int Rings = 16;
        // Seventeen evenly spaced stops follow (1 - r²)², so alpha is 1 at the centre, 0.5625 at
        // ring 8 and 0 at the rim.
        var falloff = Enumerable.Range(0, Rings + 1).Select(ring => Colour.White.WithAlpha(MathF.Pow(1 - MathF.Pow((float)ring / Rings, 2), 2)));
        const float Radius = DotSize / 2f;
        var dot = new VectorSprite(DotSize, DotSize, Shape.Circle(Radius, Radius, Radius, Paint.Radial(Radius, Radius, Radius, [.. falloff])));
        VectorPainter.Paint(canvas, dot, DotSize, DotSize);
    }
}
