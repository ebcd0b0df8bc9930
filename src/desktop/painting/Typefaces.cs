/*
 * Picks a typeface by weight and character, for measuring text and for painting it. Inter is
 * loaded once per style; characters that it lacks go to system fonts, remembered by script and
 * boldness. The typefaces stay cached here, while each font made from them belongs to the caller,
 * who disposes it.
 */
using SkiaSharp;
using Torvalline.Host.UI;

namespace Torvalline.Desktop.Painting;

/// <summary>Finds the typeface for a character: Inter where it has one, else one of the system's.</summary>
public sealed class Typefaces : IFontMetrics
{
    const float MeasuringSize = 256;
    const int BoldFrom = 600;

    readonly Dictionary<string, SKTypeface> inter = [];
    readonly Dictionary<(bool Korean, bool Bold), List<SKTypeface>> fallbacks = [];
    bool reportedMissing;

    public float Advance(Font font, int codePoint)
    {
        using var sized = Sized(font.Weight, codePoint, MeasuringSize);
        // Measured at 256 pixels per em and divided by that, so the advance comes back in ems and
        // suits any size.
        return sized.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize;
    }

    public SKFont Sized(int weight, int codePoint, float size) =>
        new(Find(weight, codePoint), size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight };

    static bool IsHangul(int codePoint) => codePoint is (>= 0xAC00 and <= 0xD7FF) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    SKTypeface Find(int weight, int codePoint)
    {
        string style = weight switch { < 450 => "Regular", < 550 => "Medium", < 650 => "SemiBold", _ => "Bold" };
        if (!inter.TryGetValue(style, out var latin))
            inter[style] = latin = InterFont.Load(style);

        // ASCII skips the glyph lookup. If no fallback is found either, Inter is returned all the
        // same, so callers always have a typeface to draw with.
        return codePoint < 0x80 || latin.ContainsGlyph(codePoint) ? latin : Fallback(weight >= BoldFrom, codePoint) ?? latin;
    }

    SKTypeface? Fallback(bool bold, int codePoint)
    {
        bool korean = IsHangul(codePoint);
        if (!fallbacks.TryGetValue((korean, bold), out var known))
            fallbacks[(korean, bold)] = known = [];

        // Faces found earlier are tried first, which spares a system search for each new character
        // of the same script.
        if (known.Find(face => face.ContainsGlyph(codePoint)) is { } seen)
            return seen;

        // The language alone can yield Japanese glyph forms; a family that is not installed is simply skipped.
        var (family, language) = korean ? ("Noto Sans CJK KR", "ko") : ("Noto Sans CJK TC", "zh-TW");
        var found = SKFontManager.Default.MatchCharacter(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal, [language], codePoint);
        if (found is not null)
            known.Add(found);
        else if (!reportedMissing)
        {
            // The warning is given once, for the first missing character, and not for those that
            // follow.
            reportedMissing = true;
            Log.Warning($"No installed font has the character U+{codePoint:X4}. Korean and Chinese need one such as Noto Sans CJK.");
        }

        return found;
    }
}
