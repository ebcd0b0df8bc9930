using SkiaSharp;
using Torvalline.Desktop.Gpu;

namespace Torvalline.Desktop.Painting;

/// <summary>A rectangle of a texture, in texture coordinates.</summary>
public readonly record struct Region(GpuTexture Texture, Vector2 Origin, Vector2 Size)
{
    public Vector2 At(Vector2 uv) => Origin + uv * Size;
}

/// <summary>Packs glyphs and pictures into a few shared textures, so that a whole window takes a handful of draw calls.</summary>
public sealed class Atlas
{
    const int PageSize = 2048;
    const int LargestShared = 1024 * 384;
    const int ShelfStep = 8;
    const long PixelBudget = 5L * PageSize * PageSize;

    readonly List<GpuTexture> textures = [];
    readonly List<Shelf> shelves = [];
    GpuTexture? page;
    int pageTop;
    long pixelsHeld;

    /// <summary>Raised when everything is dropped; what is still in use is then painted again on demand.</summary>
    public event Action? Emptied;

    public Region Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return Add(width, height, bitmap.GetPixelSpan());
    }

    /// <summary>Stores premultiplied RGBA pixels, top row first.</summary>
    Region Add(int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (width * height > LargestShared || Math.Max(width, height) > PageSize - ShelfStep)
        {
            var own = NewTexture(width, height);
            own.Write(0, 0, width, height, pixels);
            return new Region(own, Vector2.Zero, Vector2.One);
        }

        var shelf = ShelfFor(width + 2, height + 2);
        shelf.Page.Write(shelf.Used, shelf.Top, width + 2, height + 2, WithRepeatedEdges(width, height, pixels));
        var region = new Region(shelf.Page, new Vector2(shelf.Used + 1, shelf.Top + 1) / PageSize, new Vector2(width, height) / PageSize);
        shelf.Used += width + 2;
        return region;
    }

    /// <summary>Starts afresh when too much has piled up. Called between frames, while no region is in use.</summary>
    public void Trim()
    {
        if (pixelsHeld > PixelBudget)
            Empty();
    }

    void Empty()
    {
        textures.ForEach(texture => texture.Dispose());
        textures.Clear();
        shelves.Clear();
        (page, pixelsHeld) = (null, 0);
        Emptied?.Invoke();
    }

    // Filtering reads half a pixel past a region, where it must find the region's own edge and not a neighbour.
    static byte[] WithRepeatedEdges(int width, int height, ReadOnlySpan<byte> pixels)
    {
        const int Pixel = 4;
        int stride = width * Pixel;
        byte[] padded = new byte[(stride + 2 * Pixel) * (height + 2)];
        for (int y = 0; y < height + 2; y++)
        {
            var source = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * stride, stride);
            var row = padded.AsSpan(y * (stride + 2 * Pixel), stride + 2 * Pixel);
            source[..Pixel].CopyTo(row);
            source.CopyTo(row[Pixel..]);
            source[^Pixel..].CopyTo(row[^Pixel..]);
        }

        return padded;
    }

    Shelf ShelfFor(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= PageSize)
                return shelf;
        }

        if (page is null || pageTop + height > PageSize)
            (page, pageTop) = (NewTexture(PageSize, PageSize), 0);

        shelves.Add(new Shelf(page, pageTop, height));
        pageTop += height;
        return shelves[^1];
    }

    GpuTexture NewTexture(int width, int height)
    {
        pixelsHeld += width * height;
        textures.Add(new GpuTexture(width, height));
        return textures[^1];
    }

    sealed record Shelf(GpuTexture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
