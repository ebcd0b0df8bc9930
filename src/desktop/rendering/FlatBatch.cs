using System.Drawing;
using Torvalline.Desktop.Gpu;

namespace Torvalline.Desktop.Rendering;

/// <summary>A corner of an unlit quad; its colour is premultiplied.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, Colour32 Colour);

/// <summary>Unlit, textured quads in the order they were added, drawn with one call for each change of texture or clip.</summary>
public sealed class FlatBatch
{
    readonly Batch<FlatVertex> batch = new([VertexField.Floats(3), VertexField.Floats(2), VertexField.Colour]);
    readonly List<(GpuTexture Texture, Rectangle Clip, int Start)> runs = [];
    readonly ShaderProgram shader = new("Flat");

    public void Clear()
    {
        batch.Clear();
        runs.Clear();
    }

    /// <param name="clip">In the target's pixels; left out, the quad is not clipped.</param>
    public Span<FlatVertex> Add(GpuTexture texture, Rectangle clip = default)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != clip)
            runs.Add((texture, clip, batch.IndexCount));
        return batch.AddQuad();
    }

    public void Draw(RenderTarget target, in Matrix4x4 toClipSpace, bool depthTest = false)
    {
        if (runs.Count == 0)
            return;

        target.Bind();
        batch.Upload();
        Device.SetState(blend: true, depthTest);
        shader.Use().Set("transform", toClipSpace);
        for (int i = 0; i < runs.Count; i++)
        {
            var (texture, clip, start) = runs[i];
            Device.Clip(clip.IsEmpty ? target.Area : clip);
            shader.Set("picture", texture);
            batch.Draw(start, (i + 1 < runs.Count ? runs[i + 1].Start : batch.IndexCount) - start);
        }
    }
}
