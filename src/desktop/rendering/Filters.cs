using Silk.NET.OpenGL;
using Torvalline.Desktop.Gpu;

namespace Torvalline.Desktop.Rendering;

/// <summary>Passes that draw one whole picture into another.</summary>
public sealed class Filters
{
    readonly Geometry<Vector3> screen = new([VertexField.Floats(3)]);
    readonly ShaderProgram copy = new("Filter"), defocus = new("Filter", "DEFOCUS");
    readonly ShaderProgram finish = Device.IsSoftware ? new("Filter", "FINISH", "SMOOTH_EDGES") : new("Filter", "FINISH");

    public Filters() => screen.Upload([new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)], [0, 1, 2], BufferUsageARB.StaticDraw);

    public void Copy(RenderTarget from, RenderTarget to) => Run(copy.Use(), from, to);

    /// <summary>Fills in only where nothing has been drawn yet.</summary>
    public void CopyBehind(RenderTarget from, RenderTarget to) => Run(copy.Use(), from, to, depthTest: true);

    /// <param name="radius">In widths and heights of the picture.</param>
    public void Defocus(RenderTarget from, RenderTarget to, Vector2 radius)
    {
        defocus.Use().Set("radius", radius);
        Run(defocus, from, to);
    }

    public void Finish(RenderTarget from, RenderTarget to, PostProcessVolume volume)
    {
        finish.Use().Set("texel", Vector2.One / from.Texture!.Size);
        finish.Set("tiltShift", volume.TiltShift);
        finish.Set("vignette", volume.Vignette);
        finish.Set("saturation", volume.Saturation);
        Run(finish, from, to);
    }

    void Run(ShaderProgram shader, RenderTarget from, RenderTarget to, bool depthTest = false)
    {
        to.Bind();
        Device.SetState(depthTest: depthTest);
        shader.Set("picture", from.Texture!);
        screen.Draw();
    }
}
