using SkiaSharp;

namespace Torvalline.Desktop.Rendering;

/// <summary>The host's colours as the device and the painter take them.</summary>
static class Conversions
{
    public static Vector3 Rgb(this Colour colour) => new(colour.R, colour.G, colour.B);

    public static Vector4 Premultiplied(this Colour colour) => new(colour.Rgb() * colour.A, colour.A);

    /// <summary>A premultiplied colour that covers nothing only adds its light.</summary>
    public static Colour32 Premultiplied(this Colour colour, bool additive) =>
        new Colour(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, additive ? 0 : colour.A);

    public static SKColor ToSkia(this Colour colour)
    {
        Colour32 bytes = colour;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }
}
