using Torvalline.Desktop.Gpu;
using Torvalline.Desktop.Painting;
using Torvalline.Host.Effects;

namespace Torvalline.Desktop.Rendering;

/// <summary>Draws particles, trails, lines, and the sprites and text that stand in the scene.</summary>
public sealed class EffectRenderer(Pictures pictures)
{
    // Their distance changes all the time, so they are painted once, at a size that suits most.
    const float SpriteWidth = 96, TextSize = 40;

    static readonly Material Chunk = new();

    // A chunk that fades, such as a puff of smoke thinning out, stays lit like a solid one.
    static readonly Material FadingChunk = new() { Blend = Blend.Transparent };

    readonly EffectDrawList effects = new();
    readonly FlatBatch inScene = new(), onTop = new();
    Matrix4x4 toClipSpace;

    public void Gather(Camera camera, in View view, DrawQueue queue)
    {
        toClipSpace = view.ToClipSpace;
        effects.Build(view.Eye, camera.Transform.Rotation);
        foreach (ref readonly var chunk in effects.Meshes)
            queue.Add(new Surface(chunk.Mesh, chunk.World, chunk.Colour.A < 1 ? FadingChunk : Chunk, ShadowMode.Off) { Tint = chunk.Colour, Glow = chunk.Glow });
        foreach (ref readonly var quad in effects.Quads)
            Add(quad);
    }

    public void Clear()
    {
        inScene.Clear();
        onTop.Clear();
    }

    public void DrawInScene(RenderTarget target) => inScene.Draw(target, toClipSpace, depthTest: true);

    /// <summary>Bars and numbers are drawn after the picture is finished, which keeps them sharp.</summary>
    public void DrawOnTop(RenderTarget target) => onTop.Draw(target, toClipSpace);

    void Add(in EffectQuad quad)
    {
        if (quad.Kind != EffectQuadKind.Glyph)
        {
            var region = quad.Kind switch
            {
                EffectQuadKind.Dot => pictures.Dot,
                EffectQuadKind.Sprite => pictures.Sprites.Get(quad.Sprite!, SpriteWidth / MathF.Min(quad.Sprite!.Size.X, quad.Sprite.Size.Y * 2)),
                _ => pictures.White,
            };
            Add(quad, region, quad.A, quad.B, quad.C, quad.D, quad.EndColour);
            return;
        }

        var glyph = pictures.Glyphs.Get(quad.CodePoint, quad.Font!.Weight, TextSize, quad.Outline);
        Vector3 right = quad.B - quad.A, down = quad.D - quad.A;
        var corner = quad.A + right * glyph.Offset.X + down * glyph.Offset.Y;
        (right, down) = (right * glyph.Size.X, down * glyph.Size.Y);
        Add(quad, glyph.Region, corner, corner + right, corner + right + down, corner + down, quad.Colour);
    }

    void Add(in EffectQuad quad, in Region region, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour endColour)
    {
        Colour32 start = quad.Colour.Premultiplied(quad.Additive), end = endColour.Premultiplied(quad.Additive);
        var corners = (quad.OnTop ? onTop : inScene).Add(region.Texture);
        corners[0] = new FlatVertex(a, region.At(Vector2.Zero), start);
        corners[1] = new FlatVertex(b, region.At(Vector2.UnitX), end);
        corners[2] = new FlatVertex(c, region.At(Vector2.One), end);
        corners[3] = new FlatVertex(d, region.At(Vector2.UnitY), start);
    }
}
