/*
 * Draws the settled scenery from straight above into a square depth picture and blurs it, doing so
 * again only when Scenery.Version has changed. Update has to succeed before Texture, ToClipSpace
 * and Range are read, and a redraw leaves another target bound.
 */
using Torvalline.Desktop.Gpu;

namespace Torvalline.Desktop.Rendering;

/// <summary>A blurred picture of the scenery's heights from above, which darkens the foot of walls and the ground beside them.</summary>
public sealed class HeightMap(MeshCache meshes, Filters filters)
{
    const int Size = 512;
    const float BlurRadius = 1.3f;

    static readonly Matrix4x4 LookingDown = Matrix4x4.CreateRotationX(-MathF.PI / 2);

    readonly RenderTarget heights = RenderTarget.Picture(Size, Size, withDepth: true);
    readonly RenderTarget halfBlurred = RenderTarget.Picture(Size, Size, withDepth: false);
    readonly ShaderProgram shader = new("Depth", "AS_COLOUR");
    int keptVersion;

    public GpuTexture Texture => heights.Texture!;
    public Matrix4x4 ToClipSpace { get; private set; }

    /// <summary>The height that the map's values span.</summary>
    public float Range { get; private set; }

    /// <summary>False when there is no scenery.</summary>
    public bool Update(DrawQueue queue, Scenery scenery)
    {
        if (scenery.Bounds.IsEmpty)
            return false;
        // Both versions start at 0, but the bounds are still empty then, so the check above
        // returns before an undrawn map could pass for a kept one.
        if (keptVersion == scenery.Version)
            return true;

        keptVersion = scenery.Version;
        // Each side gets a margin of two blur radii, so scenery 20 wide covers 20 + 2 * 2.6 =
        // 25.2. The rotation turns the scene's height into Z, which is why Range is Size.Z.
        var covered = Bounds.Around(scenery.Bounds.Centre, scenery.Bounds.Size / 2 + new Vector3(2 * BlurRadius)).Transformed(LookingDown);
        (ToClipSpace, Range) = (LookingDown * covered.ToClipSpace(), covered.Size.Z);
        heights.Clear(Vector4.One);
        heights.ClearDepth();
        Device.SetState(depthTest: true, depthWrite: true, cull: true);
        shader.Use();
        foreach (ref readonly var caster in queue.Casters)
        {
            if (!scenery.Contains(caster))
                continue;

            shader.Set("transform", caster.World * ToClipSpace);
            meshes.Draw(caster);
        }

        var radius = new Vector2(BlurRadius / covered.Size.X, BlurRadius / covered.Size.Y);
        // A pass can't read the picture it draws into, so the blur goes out to the second target
        // and back, ending in the one that Texture gives.
        filters.Defocus(heights, halfBlurred, radius);
        filters.Defocus(halfBlurred, heights, radius * 0.6f);
        return true;
    }
}
