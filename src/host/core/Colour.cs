/*
 * Holds colours as floats for arithmetic and as bytes for compact storage, with implicit
 * conversions between the two. Going to bytes clamps and rounds, so values outside 0 to 1 are lost
 * there, while the float form keeps them.
 */
namespace Torvalline.Host.Core;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1. A literal 0xRRGGBB converts to an opaque one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Grey = new(0.5f, 0.5f, 0.5f), Clear = new(0, 0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), Yellow = new(1, 0.92f, 0.016f);

    public static implicit operator Colour(int rgb) => Hex(rgb);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Bits above the lowest 24 are ignored. 0xFF8000 gives red 255/255 = 1, green 128/255, about
    /// 0.502, and blue 0.
    /// </summary>
    public static Colour Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(Mathx.Lerp(from.R, to.R, t), Mathx.Lerp(from.G, to.G, t), Mathx.Lerp(from.B, to.B, t), Mathx.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so that the blend leaves transparency alone.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Colour Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
}

/// <summary>A colour in four bytes.</summary>
public readonly record struct Colour32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Colour32(Colour colour) => new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public static implicit operator Colour(Colour32 colour) => new(colour.R / 255f, colour.G / 255f, colour.B / 255f, colour.A / 255f);

    /// <summary>
    /// Adding a half makes the cast round to nearest instead of down: 0.5 becomes 127.5 + 0.5 =
    /// 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Mathx.Clamp01(channel) * 255 + 0.5f);
}
