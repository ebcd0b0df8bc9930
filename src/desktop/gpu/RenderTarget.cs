/*
 * Wraps a framebuffer together with the texture or renderbuffers attached to it. The static
 * factories make one, and Create leaves it bound because the Attach calls act on the bound
 * framebuffer. Clear, ClearDepth and Read bind their target themselves and leave it bound, so
 * drawing can follow at once. What was drawn with several samples is had by CopyTo into a picture
 * of the same size.
 */
using System.Drawing;
using Silk.NET.OpenGL;
using static Torvalline.Desktop.Gpu.Device;

namespace Torvalline.Desktop.Gpu;

/// <summary>Something to draw into: a picture off the screen, a depth map, or an area of the window.</summary>
public sealed class RenderTarget : IDisposable
{
    readonly uint framebuffer;
    readonly List<uint> renderbuffers = [];

    RenderTarget(uint framebuffer, Rectangle area) => (this.framebuffer, Area) = (framebuffer, area);

    /// <summary>The pixels drawn to, counted from the bottom left.</summary>
    public Rectangle Area { get; }

    public int Width => Area.Width;

    public int Height => Area.Height;

    /// <summary>What was drawn; the window and multisampled targets have none.</summary>
    public GpuTexture? Texture { get; private set; }

    /// <summary>
    /// Framebuffer 0 is the window's own; Dispose leaves it alone, as OpenGL ignores a request to
    /// delete 0.
    /// </summary>
    public static RenderTarget Window(Rectangle area) => new(0, area);

    public static RenderTarget Picture(int width, int height, bool withDepth)
    {
        var target = Create(width, height);
        target.Attach(FramebufferAttachment.ColorAttachment0, new GpuTexture(width, height));
        if (withDepth)
            target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples: 0);

        return target;
    }

    public static RenderTarget Multisampled(int width, int height, uint samples)
    {
        var target = Create(width, height);
        target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return target;
    }

    public static RenderTarget DepthMap(int size)
    {
        var target = Create(size, size);
        target.Attach(FramebufferAttachment.DepthAttachment, new GpuTexture(size, size, depth: true));
        // Without a colour attachment the framebuffer must neither draw nor read colours, or a
        // driver may call it incomplete.
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(Area);
        // The viewport does not limit clears but the scissor does, so this keeps Clear from
        // spilling over the rest of the window.
        Clip(Area);
    }

    public void Clear(Vector4 colour)
    {
        Bind();
        Gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void ClearDepth()
    {
        Bind();
        // The depth mask gates clears too; after a pass without depth writes the clear would do
        // nothing. It stays on until the next SetState.
        Gl.DepthMask(true);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies an area to the same place in a target of the same size, resolving samples on the way.</summary>
    public void CopyTo(RenderTarget other, Rectangle area, ClearBufferMask buffers)
    {
        other.Bind();
        // Bind sets both the drawing and the reading framebuffer, so the source has to be bound
        // for reading afterwards. It stays so until the next Bind.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // Resolving samples demands rectangles of equal size, and depth allows no filter but
        // Nearest.
        Gl.BlitFramebuffer(
            area.Left, area.Top, area.Right, area.Bottom, area.Left, area.Top, area.Right, area.Bottom, buffers, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The target's RGBA pixels, bottom row first.</summary>
    public byte[] Read()
    {
        Bind();
        // Rows need no padding at four bytes a pixel: 100 by 50 gives 20,000 bytes.
        byte[] pixels = new byte[Width * Height * 4];
        Gl.ReadPixels(Area.X, Area.Y, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        Texture?.Dispose();
        renderbuffers.ForEach(Gl.DeleteRenderbuffer);
        Gl.DeleteFramebuffer(framebuffer);
    }

    static RenderTarget Create(int width, int height)
    {
        var target = new RenderTarget(Gl.GenFramebuffer(), new Rectangle(0, 0, width, height));
        target.Bind();
        return target;
    }

    void Attach(FramebufferAttachment slot, GpuTexture texture)
    {
        Texture = texture;
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, slot, TextureTarget.Texture2D, texture.Handle, 0);
    }

    void Attach(FramebufferAttachment slot, InternalFormat format, uint samples)
    {
        uint buffer = Gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so Picture and Multisampled can share this path.
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
    }
}
