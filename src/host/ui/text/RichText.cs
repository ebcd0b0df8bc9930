/*
 * Turns a string into styled glyphs in one pass, without placing them. Parse keeps a current
 * style, lets Apply change it for each tag it recognises, and stamps it on the characters that
 * follow. Styles do not nest: a closing tag goes back to the plain style, not to the one before.
 */
using System.Globalization;
using System.Text;

namespace Torvalline.Host.UI;

/// <summary>Reads the tags <c>size</c>, <c>color</c> and <c>b</c>. Anything else in angle brackets is ordinary text.</summary>
static class RichText
{
    /// <summary>Appends the characters of the text in the given style; every size is multiplied by the scale.</summary>
    public static void Parse(ReadOnlySpan<char> text, Glyph plain, float scale, bool tags, List<Glyph> glyphs)
    {
        var style = plain;
        while (!text.IsEmpty)
        {
            int close = tags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (close > 0 && Apply(text[1..close], plain, ref style))
            {
                text = text[(close + 1)..];
                continue;
            }
            // A refused tag arrives here too, so its '<' is added as a character and reading goes
            // on just after it. An unpaired surrogate decodes to the replacement character.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            // The style keeps its unscaled size, so the scale is applied once to each glyph.
            // Control characters other than a newline are dropped.
            if (rune.Value == '\n' || !Rune.IsControl(rune)) glyphs.Add(style with { CodePoint = rune.Value, Size = style.Size * scale });
        }
    }

    static bool Apply(ReadOnlySpan<char> tag, in Glyph plain, ref Glyph style)
    {
        const string Size = "size=", Color = "color=#";
        if (tag is "b") style.Font = plain.Font.WithWeight(Font.Black.Weight);
        else if (tag is "/b") style.Font = plain.Font;
        else if (tag is "/size") style.Size = plain.Size;
        else if (tag is "/color") style.Colour = null;
        else if (tag.StartsWith(Size) && ReadSize(tag[Size.Length..], plain.Size) is { } size) style.Size = size;
        else if (tag.StartsWith(Color) && ReadColour(tag[Color.Length..]) is { } colour) style.Colour = colour;
        else return false;
        return true;
    }

    static float? ReadSize(ReadOnlySpan<char> value, float plain)
    {
        const float Largest = 400;
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number)) return null;
        // Empty input has already failed to parse, so the last character exists. With a plain size
        // of 22, "150%" gives 33.
        float size = value[^1] == '%' ? plain * number / 100 : number;
        return size is > 0 and <= Largest ? size : null;
    }

    static Colour? ReadColour(ReadOnlySpan<char> hex) =>
        hex.Length == 6 && int.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb) ? Colour.Hex(rgb) : null;
}
