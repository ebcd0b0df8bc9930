using SkiaSharp;
using Torvalline.Desktop.Rendering;

namespace Torvalline.Desktop.Painting;

/// <summary>Paints each sprite at the sizes that it is shown at.</summary>
public sealed class SpriteCache
{
    const float LongestSide = 3840;

    readonly Dictionary<Sprite, List<(float Density, Region Region)>> painted = [];
    readonly Photographer photographer;
    readonly Atlas atlas;

    public SpriteCache(Photographer photographer, Atlas atlas)
    {
        (this.photographer, this.atlas) = (photographer, atlas);
        atlas.Emptied += painted.Clear;
    }

    /// <param name="density">Pixels for each of the sprite's units.</param>
    public Region Get(Sprite sprite, float density)
    {
        float longest = MathF.Max(sprite.Size.X, sprite.Size.Y);
        density = Math.Clamp(density, 2 / longest, LongestSide / longest);
        if (!painted.TryGetValue(sprite, out var sizes))
            painted[sprite] = sizes = [];

        // A near miss will do, or something that grows would be painted anew in every frame. Photographs cost the most.
        var (least, most) = sprite is ModelSprite ? (0.85f, 1.7f) : (0.95f, 1.2f);
        foreach (var size in sizes)
        {
            if (size.Density >= density * least && size.Density <= density * most)
                return size.Region;
        }

        sizes.Add((density, Paint(sprite, density)));
        return sizes[^1].Region;
    }

    /// <summary>Paints the sprite over the whole of a canvas of this size.</summary>
    public void Paint(SKCanvas canvas, Sprite sprite, int width, int height)
    {
        if ((sprite as VectorSprite ?? (sprite as ModelSprite)?.Backdrop) is { } drawing)
            VectorPainter.Paint(canvas, drawing, width, height);
        if (sprite is ModelSprite model)
            photographer.Paint(canvas, model, width, height);
    }

    Region Paint(Sprite sprite, float density)
    {
        var pixels = Vector2.Max(Vector2.Round(sprite.Size * density), Vector2.One);
        (int width, int height) = ((int)pixels.X, (int)pixels.Y);
        return atlas.Paint(width, height, canvas => Log.Guard(() => Paint(canvas, sprite, width, height)));
    }
}
