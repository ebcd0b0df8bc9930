/*
 * Reads a target's pixels into a Skia image, or through that into a PNG file.
 */
using SkiaSharp;
using Torvalline.Desktop.Gpu;

namespace Torvalline.Desktop.Rendering;

/// <summary>Brings a drawn picture back from the device.</summary>
public static class Snapshot
{
    public static SKImage Of(RenderTarget target, SKAlphaType alpha)
    {
        var info = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, alpha);
        byte[] bottomUp = target.Read(), pixels = new byte[info.BytesSize];
        // The device's rows start at the bottom and Skia's at the top: of 4 rows, row 0 goes to
        // row 3.
        for (int row = 0; row < info.Height; row++)
            bottomUp.AsSpan(row * info.RowBytes, info.RowBytes).CopyTo(pixels.AsSpan((info.Height - 1 - row) * info.RowBytes));
        return SKImage.FromPixelCopy(info, pixels);
    }

    public static void Save(RenderTarget target, string path)
    {
        // Opaque makes the file ignore whatever alpha the target holds.
        using var image = Of(target, SKAlphaType.Opaque);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
