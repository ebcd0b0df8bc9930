/*
 * Turns the flattened quads of the canvases into textured quads in target pixels and draws them as
 * one ordered batch. Gather has to run first in a frame, because Draw reads the list it builds.
 * Draw then sets the scale that the helpers share, cuts each quad's clip to the screen and passes
 * it on as a glyph or a picture.
 */
using System.Drawing;
using Torvalline.Desktop.Gpu;
using Torvalline.Desktop.Painting;
using Torvalline.Host.UI;
using Region = Torvalline.Desktop.Painting.Region;

namespace Torvalline.Desktop.Rendering;

/// <summary>Draws the canvases at the target's real pixels.</summary>
public sealed class InterfaceRenderer(Pictures pictures)
{
    readonly UIDrawList drawList = new();
    readonly FlatBatch batch = new();
    float scale;

    /// <summary>Flattens this frame's canvases, and tells whether they hide the whole scene, so that it need not be drawn.</summary>
    public bool Gather()
    {
        drawList.Build();
        return drawList.Cover >= 0;
    }

    /// <summary>Draws what <see cref="Gather"/> found, from the quad that hides all before it, if there is one.</summary>
    public void Draw(RenderTarget target)
    {
        scale = (float)target.Height / Screen.Height;
        batch.Clear();
        // Cover is the index of the quad that hides the rest, or negative if there is none, in
        // which case drawing starts at 0.
        foreach (ref readonly var quad in drawList.Quads[Math.Max(drawList.Cover, 0)..])
        {
            var clip = ClipOf(quad.Clip, target.Area);
            // Quads clipped away entirely must stop here, since the batch takes an all-zero
            // rectangle to mean no clip.
            if (clip.Width <= 0 || clip.Height <= 0)
                continue;

            if (quad.Kind == UIQuadKind.Glyph)
                AddGlyph(quad, clip);
            else
                AddPicture(quad, clip);
        }
        batch.Draw(target, Matrix4x4.CreateOrthographicOffCenter(0, target.Width, target.Height, 0, -1, 1));
    }

    Rectangle ClipOf(Rect clip, Rectangle area)
    {
        // Canvas Y runs down but the device's clip runs up, so the edges swap: in a target 1080
        // high at scale 1, Y 100 to 300 becomes 780 to 980. Rounding edges rather than sizes lets
        // neighbouring clips meet without a gap.
        Vector2 min = Vector2.Round(Vector2.Max(clip.Min, Vector2.Zero) * scale), max = Vector2.Round(Vector2.Min(clip.Max, Screen.Size) * scale);
        return Rectangle.FromLTRB(area.Left + (int)min.X, area.Bottom - (int)max.Y, area.Left + (int)max.X, area.Bottom - (int)min.Y);
    }

    void AddPicture(in UIQuad quad, Rectangle clip)
    {
        var region = quad.Kind == UIQuadKind.Sprite ? pictures.Sprites.Get(quad.Sprite!, quad.Density * scale) : pictures.White;
        var corners = batch.Add(region.Texture, clip);
        corners[0] = Corner(quad.A, region, quad.Additive);
        corners[1] = Corner(quad.B, region, quad.Additive);
        corners[2] = Corner(quad.C, region, quad.Additive);
        corners[3] = Corner(quad.D, region, quad.Additive);
    }

    FlatVertex Corner(in UIVertex vertex, in Region region, bool additive) =>
        new(new Vector3(vertex.Position * scale, 0), region.At(vertex.Uv), vertex.Colour.Premultiplied(additive));

    /// <summary>
    /// Takes the quad as a parallelogram of one colour: A is the origin, B and D give the axes, and
    /// neither C nor the other corners' colours are read.
    /// </summary>
    void AddGlyph(in UIQuad quad, Rectangle clip)
    {
        const float Tolerance = 0.05f;
        Vector2 pen = quad.A.Position * scale, right = quad.B.Position * scale - pen, down = quad.D.Position * scale - pen;
        float size = quad.Density * scale;
        int phase = 0;

        // Upright text at rest is laid on whole pixels; text that turns or swells is left to the filter.
        if (MathF.Abs(right.X - size) < Tolerance && MathF.Abs(down.Y - size) < Tolerance && MathF.Abs(right.Y) < Tolerance)
        {
            // The pen snaps to a fraction of a pixel. With 4 phases, 10.3 becomes 41 quarters:
            // whole 10, phase 1. Floor keeps the phase from going negative left of zero: -0.3
            // gives whole -1, phase 3.
            float x = MathF.Round(pen.X * GlyphCache.Phases), whole = MathF.Floor(x / GlyphCache.Phases), painted = GlyphCache.PaintedSize(size);
            phase = (int)(x - whole * GlyphCache.Phases);
            pen = new Vector2(whole, MathF.Round(pen.Y));
            if (MathF.Abs(painted - size) < 1)
                (right, down) = (Vector2.UnitX * painted, Vector2.UnitY * painted);
        }

        var glyph = pictures.Glyphs.Get(quad.CodePoint, quad.Font!.Weight, size, quad.Outline, phase);
        var colour = quad.A.Colour.Premultiplied(quad.Additive);
        var corners = batch.Add(glyph.Region.Texture, clip);
        for (int i = 0; i < corners.Length; i++)
        {
            // Goes round the corners in the order A, B, C, D: (0,0), (1,0), (1,1), (0,1).
            var uv = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            var ems = glyph.Offset + glyph.Size * uv;
            corners[i] = new FlatVertex(new Vector3(pen + right * ems.X + down * ems.Y, 0), glyph.Region.At(uv), colour);
        }
    }
}
