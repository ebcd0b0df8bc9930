using SkiaSharp;

namespace Torvalline.Desktop.Painting;

/// <summary>A painted character and where it lies from the pen, in ems with y down.</summary>
public readonly record struct Glyph(Region Region, Vector2 Offset, Vector2 Size);

/// <summary>Paints each character once for every size that it is shown at.</summary>
public sealed class GlyphCache
{
    /// <summary>Small text is painted at this many offsets within a pixel, which keeps letters both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    const float SizeSteps = 4;
    const float LargestSize = 256;
    const int HeaviestFace = 700;

    // Inter comes no heavier than bold, so weight beyond that is added as a stroke.
    const float EmsPerWeight = 0.016f / 200;

    readonly Dictionary<Key, Glyph> glyphs = [];
    readonly Typefaces typefaces;
    readonly Atlas atlas;

    public GlyphCache(Typefaces typefaces, Atlas atlas)
    {
        (this.typefaces, this.atlas) = (typefaces, atlas);
        atlas.Emptied += glyphs.Clear;
    }

    /// <summary>The size that text of so many pixels per em is painted at.</summary>
    public static float PaintedSize(float pixelsPerEm) => Math.Clamp(MathF.Round(pixelsPerEm * SizeSteps) / SizeSteps, 1, LargestSize);

    /// <param name="outline">How far the glyph is grown, in ems.</param>
    public Glyph Get(int codePoint, int weight, float pixelsPerEm, float outline, int phase = 0)
    {
        float size = PaintedSize(pixelsPerEm);
        var key = new Key(codePoint, weight, size, MathF.Round(outline * size * SizeSteps) / SizeSteps, phase);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Paint(key);

        return glyph;
    }

    Glyph Paint(Key key)
    {
        string text = char.ConvertFromUtf32(key.CodePoint);
        float growth = key.Growth + Math.Max(0, key.Weight - HeaviestFace) * EmsPerWeight * key.Size;
        using var font = typefaces.Sized(key.Weight, key.CodePoint, key.Size);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        if (growth > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, growth * 2);

        font.MeasureText(text, out var ink);
        ink.Inflate(growth + 1.5f, growth + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);
        var region = atlas.Paint(box.Width, box.Height, canvas => canvas.DrawText(text, (float)key.Phase / Phases - box.Left, -box.Top, font, paint));
        return new Glyph(region, new Vector2(box.Left, box.Top) / key.Size, new Vector2(box.Width, box.Height) / key.Size);
    }

    readonly record struct Key(int CodePoint, int Weight, float Size, float Growth, int Phase);
}
