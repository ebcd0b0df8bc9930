/*
 * Renders a sprite's meshes off screen and paints the result onto a Skia canvas. Take fills the
 * queue, prepares the maps, draws into a multisampled target, resolves that into a plain one and
 * reads it back. The meshes are let go after each picture.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Torvalline.Desktop.Gpu;

namespace Torvalline.Desktop.Rendering;

/// <summary>Takes the pictures that model sprites describe.</summary>
public sealed class Photographer(Filters filters)
{
    const uint Samples = 4;

    /// <summary>Pictures of fewer pixels are taken at twice their size, because thin parts break up in them.</summary>
    const int SmallPicture = 400 * 400;

    /// <summary>
    /// Relative to the camera: Take turns it by the view's rotation when the sprite names no sun
    /// direction.
    /// </summary>
    static readonly Vector3 OverTheShoulder = new(-0.55f, 0.62f, -0.55f);

    readonly SurfaceRenderer surfaces = new(filters, forStills: true);

    /// <summary>Paints the sprite over the whole of a canvas of this size.</summary>
    public void Paint(SKCanvas canvas, ModelSprite sprite, int width, int height)
    {
        // 300 x 300 is 90,000 pixels, under the limit of 160,000, so it is taken at 600 x 600 and
        // scaled down; 400 x 400 is taken as it is.
        int scale = width * height < SmallPicture ? 2 : 1;
        using var photograph = Take(sprite, width * scale, height * scale);
        using var paint = new SKPaint { ColorFilter = sprite.Whitened ? Whitening() : null };
        canvas.DrawImage(photograph, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    static SKColorFilter Whitening()
    {
        // Black comes out at 0.58 and white at 1.24, which is cut to 1, so only light greys
        // remain. The last matrix row leaves alpha alone.
        const float Red = 0.2f, Green = 0.36f, Blue = 0.1f, Lift = 0.58f;
        float[] grey = [Red, Green, Blue, 0, Lift];
        return SKColorFilter.CreateColorMatrix([.. grey, .. grey, .. grey, 0, 0, 0, 1, 0]);
    }

    SKImage Take(ModelSprite sprite, int width, int height)
    {
        var rotation = Mathx.LookRotation(sprite.Target - sprite.Eye);
        float distance = Vector3.Distance(sprite.Eye, sprite.Target);
        // The clip planes follow the distance, so small and large subjects get the same depth
        // precision: at distance 6 they lie at 0.2 and 240.
        var view = new View(sprite.Eye, rotation, sprite.FieldOfView, (float)width / height, distance / 30, distance * 40);
        var material = new Material { Gloss = sprite.Gloss };
        surfaces.Queue.Begin(view, withShadows: true);
        foreach (var (mesh, pose) in sprite.Subject())
            surfaces.Queue.Add(new Surface(mesh, pose, material, ShadowMode.On));
        // Has to come before the samples are cleared, because it leaves another target bound.
        surfaces.Prepare(view, Sunlight.From(sprite.ToSun ?? rotation.Rotate(OverTheShoulder)));

        using var samples = RenderTarget.Multisampled(width, height, Samples);
        using var resolved = RenderTarget.Picture(width, height, withDepth: false);
        samples.Clear(sprite.Background.Premultiplied());
        samples.ClearDepth();
        surfaces.DrawSolid();
        samples.CopyTo(resolved, resolved.Area, ClearBufferMask.ColorBufferBit);
        surfaces.Forget();
        return Snapshot.Of(resolved, SKAlphaType.Premul);
    }
}
