/*
 * Builds both stages from one source, links them, and passes uniforms to the result. The
 * constructor throws with the driver's log when a stage does not compile or the pair does not
 * link. Set writes to whichever program is in use, so Use must come first.
 */
using Silk.NET.OpenGL;
using static Torvalline.Desktop.Gpu.Device;

namespace Torvalline.Desktop.Gpu;

/// <summary>A linked pair of shaders, read from the GLSL files embedded in this assembly.</summary>
public sealed unsafe class ShaderProgram
{
    readonly uint handle = Gl.CreateProgram();
    readonly Dictionary<string, int> locations = [];

    /// <param name="name">The file that holds both stages, told apart by the symbol VERTEX.</param>
    /// <param name="symbols">Further preprocessor symbols, which pick a variant.</param>
    public ShaderProgram(string name, params string[] symbols)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        string source = string.Concat(symbols.Select(symbol => $"#define {symbol}\n")) + reader.ReadToEnd();
        // GLSL wants the version first. Defining varying as out here and as in below lets one
        // declaration serve both ends of the link between the stages.
        Attach(ShaderType.VertexShader, $"#version 330\n#define VERTEX\n#define varying out\n{source}");
        Attach(ShaderType.FragmentShader, $"#version 330\n#define varying in\n{source}");
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {name} does not link: {Gl.GetProgramInfoLog(handle)}");
    }

    public ShaderProgram Use()
    {
        Gl.UseProgram(handle);
        return this;
    }

    public void Set(string uniform, float value) => Gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => Gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => Gl.Uniform3(Locate(uniform), value);

    public void Set(string uniform, Vector4 value) => Gl.Uniform4(Locate(uniform), value);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads it column by column, so matrix * vector
    /// in a shader gives what Vector4.Transform gives here.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4(Locate(uniform), 1, false, (float*)&value);

    public void Set(string uniform, GpuTexture texture, int unit = 0)
    {
        texture.Bind(unit);
        Gl.Uniform1(Locate(uniform), unit);
    }

    int Locate(string uniform)
    {
        // Names that are not found are kept too, as -1, which OpenGL ignores when it is set.
        if (!locations.TryGetValue(uniform, out int location))
            locations[uniform] = location = Gl.GetUniformLocation(handle, uniform);

        return location;
    }

    void Attach(ShaderType stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {Gl.GetShaderInfoLog(shader)}");

        Gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives as long as it is attached to the program.
        Gl.DeleteShader(shader);
    }
}
