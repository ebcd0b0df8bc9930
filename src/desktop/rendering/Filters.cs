using Silk.NET.OpenGL;
using Torvalline.Desktop.Gpu;

namespace Torvalline.Desktop.Rendering;

/// <summary>Passes that draw one whole picture into another.</summary>
public sealed class Filters
{
    readonly Geometry<Vector3> screen = new([VertexField.Floats(3)]);
    readonly ShaderProgram copy = new("Filter"), defocus = new("Filter", "DEFOCUS"), finish = new("Filter", "FINISH");
    readonly ShaderProgram finishMarkingEdges = new("Filter", "FINISH", "MARK_EDGES"), smoothEdges = new("Filter", "SMOOTH_EDGES");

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

    public void Finish(RenderTarget from, RenderTarget to, PostProcessVolume volume) => Run(Graded(finish, from, volume), from, to);

    /// <summary>
    /// Finishes a picture that was drawn without multisampling. Software shaders take every branch, so the edges are first
    /// marked in the depth buffer, which then spares all other pixels the costly pass.
    /// </summary>
    public void FinishAndSmooth(RenderTarget from, RenderTarget to, PostProcessVolume volume)
    {
        to.ClearDepth();
        Run(Graded(finishMarkingEdges, from, volume), from, to, depthTest: true, depthWrite: true);
        Run(Graded(smoothEdges, from, volume), from, to, depthTest: true);
    }

    static ShaderProgram Graded(ShaderProgram shader, RenderTarget from, PostProcessVolume volume)
    {
        shader.Use().Set("texel", Vector2.One / from.Texture!.Size);
        shader.Set("tiltShift", volume.TiltShift);
        shader.Set("vignette", volume.Vignette);
        shader.Set("saturation", volume.Saturation);
        return shader;
    }

    void Run(ShaderProgram shader, RenderTarget from, RenderTarget to, bool depthTest = false, bool depthWrite = false)
    {
        to.Bind();
        Device.SetState(depthTest: depthTest, depthWrite: depthWrite);
        shader.Set("picture", from.Texture!);
        screen.Draw();
    }
}
