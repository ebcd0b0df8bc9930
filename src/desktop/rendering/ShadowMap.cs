using System.Drawing;
using Silk.NET.OpenGL;
using Torvalline.Desktop.Gpu;

namespace Torvalline.Desktop.Rendering;

/// <summary>
/// The scene's depths as the sun sees them. The scenery is drawn once into a map of its own; each frame only the patch
/// where something moved is copied back from it.
/// </summary>
public sealed class ShadowMap(MeshCache meshes)
{
    /// <summary>Things out of view and farther from the eye than this cast no shadow.</summary>
    public const float Reach = 150;

    public const int Size = 2048;
    const float Slack = 1.06f, MostSlack = 1.3f;

    static readonly Rectangle Whole = new(0, 0, Size, Size);

    // Nothing is drawn on the rim, which is what every point beyond the map reads.
    static readonly Rectangle Inside = Rectangle.Inflate(Whole, -2, -2);

    readonly RenderTarget still = RenderTarget.DepthMap(Size), current = RenderTarget.DepthMap(Size);
    readonly ShaderProgram shader = new("Depth");
    Bounds covered = Bounds.Empty;
    Rectangle disturbed;
    (int Scenery, Matrix4x4 Matrix) kept;

    public GpuTexture Texture => current.Texture!;
    public Matrix4x4 ToClipSpace { get; private set; }

    /// <summary>The width of a texel in the scene.</summary>
    public float Texel => MathF.Max(covered.Size.X, covered.Size.Y) / Size;

    /// <summary>False when nothing casts a shadow.</summary>
    public bool Update(DrawQueue queue, Scenery scenery, Vector3 toSun)
    {
        if (!Fit(queue, Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Mathx.LookRotation(-toSun)))))
            return false;

        Device.SetState(depthTest: true, depthWrite: true, cull: true);
        Device.Switch(EnableCap.DepthClamp, true);
        shader.Use();
        if (kept != (scenery.Version, ToClipSpace))
        {
            kept = (scenery.Version, ToClipSpace);
            still.ClearDepth();
            DrawCasters(queue, scenery, ofScenery: true);
            disturbed = Whole;
        }

        still.CopyTo(current, disturbed, ClearBufferMask.DepthBufferBit);
        current.Bind();
        disturbed = Rectangle.Empty;
        DrawCasters(queue, scenery, ofScenery: false);
        shader.Set("transform", ToClipSpace);
        queue.DrawBatchedCasters();
        Disturb(queue.BatchedCasters);
        Device.Switch(EnableCap.DepthClamp, false);
        return true;
    }

    // The map keeps its place for as long as it fits: moving it would make every shadow's edge crawl.
    bool Fit(DrawQueue queue, in Matrix4x4 toSunSpace)
    {
        var needed = Bounds.Empty;
        foreach (ref readonly var caster in queue.Casters)
        {
            if (caster.Shadows != ShadowMode.ShadowsOnly)
                needed = needed.With(caster.Bounds.Transformed(toSunSpace));
        }
        if (needed.IsEmpty && queue.BatchedCasters.IsEmpty)
            return false;
        if (needed.IsEmpty)
            needed = queue.BatchedCasters.Transformed(toSunSpace);

        if (!covered.Contains(needed) || covered.Size.Length() > needed.Size.Length() * MostSlack)
            covered = Bounds.Around(needed.Centre, needed.Size * Slack / 2);
        ToClipSpace = toSunSpace * covered.ToClipSpace();
        return true;
    }

    void DrawCasters(DrawQueue queue, Scenery scenery, bool ofScenery)
    {
        Device.Clip(Inside);
        foreach (ref readonly var caster in queue.Casters)
        {
            if (scenery.Contains(caster) != ofScenery)
                continue;

            shader.Set("transform", caster.World * ToClipSpace);
            meshes.Draw(caster);
            Disturb(caster.Bounds);
        }
    }

    void Disturb(in Bounds bounds)
    {
        if (bounds.IsEmpty)
            return;

        var seen = bounds.Transformed(ToClipSpace);
        var (min, max) = (ToTexels(seen.Min), ToTexels(seen.Max));
        var patch = Rectangle.Intersect(Whole, Rectangle.FromLTRB((int)min.X - 1, (int)min.Y - 1, (int)max.X + 2, (int)max.Y + 2));
        disturbed = disturbed.IsEmpty ? patch : Rectangle.Union(disturbed, patch);

        static Vector3 ToTexels(Vector3 clip) => (Vector3.Clamp(clip, -Vector3.One, Vector3.One) + Vector3.One) * (Size / 2);
    }
}
