/*
 * Creates one device texture with storage for RGBA bytes or 16-bit depths, and fixes how it is
 * sampled. Pixels arrive later, through Write or by rendering into it.
 */
using Silk.NET.OpenGL;
using static Torvalline.Desktop.Gpu.Device;

namespace Torvalline.Desktop.Gpu;

/// <summary>A bilinear, clamped texture of premultiplied colours, or of depths to compare against.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(int width, int height, bool depth = false)
    {
        (Width, Height) = (width, height);
        // Handle is already there, as property initialisers run before the constructor's body.
        Bind(0);
        var (stored, format, type) = depth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        // Null reserves the storage without filling it; the pixels are undefined until written.
        Gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, type, null);
        // The default minifying filter reads mipmaps, and with only level 0 the texture would
        // count as incomplete.
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        // Sampling now yields the result of a comparison with a reference depth instead of the
        // depth itself.
        if (depth)
            Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
    }

    public uint Handle { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// Leaves the unit active, so later texture calls act on it.
    /// </summary>
    public void Bind(int unit)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind(0);
        Gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => Gl.DeleteTexture(Handle);

    static void Set(TextureParameterName parameter, GLEnum value) => Gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
