using System.Drawing;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Torvalline.Desktop.Gpu;

/// <summary>The window's OpenGL context. Colours are premultiplied throughout.</summary>
public static unsafe class Device
{
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static GL Gl { get; private set; } = null!;

    public static string Name { get; private set; } = "";

    /// <summary>True without a graphics card, where multisampling costs more than the rest of the frame.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Draw calls since the counter was last reset.</summary>
    public static int DrawCalls { get; set; }

    /// <summary>Binds to the context that the window made current.</summary>
    public static void Attach()
    {
        Gl = GL.GetApi(FunctionFinder());
        Name = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.FrontFace(FrontFaceDirection.CW);
        Gl.Enable(EnableCap.ScissorTest);
    }

    public static void Clip(Rectangle area) => Gl.Scissor(area.X, area.Y, (uint)Math.Max(area.Width, 0), (uint)Math.Max(area.Height, 0));

    /// <summary>Sets the whole fixed-function state of a pass, so that no pass depends on the one before it.</summary>
    public static void SetState(bool blend = false, bool depthTest = false, bool depthWrite = false, bool cull = false)
    {
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.DepthTest, depthTest);
        Switch(EnableCap.CullFace, cull);
        Gl.DepthMask(depthWrite);
    }

    public static void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    static Func<string, nint> FunctionFinder()
    {
        (string file, string? lookup) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        nint finder = lookup is null ? 0 : NativeLibrary.GetExport(library, lookup);
        return name =>
        {
            if (NativeLibrary.TryGetExport(library, name, out nint function) || finder == 0)
                return function;

            nint text = Marshal.StringToHGlobalAnsi(name);
            function = ((delegate* unmanaged<nint, nint>)finder)(text);
            Marshal.FreeHGlobal(text);
            return function;
        };
    }
}
