/*
 * Places the glyphs of a label, shrinking the text if the request allows it. Update compares the
 * request with the last one and, when they differ, calls Arrange at smaller and smaller sizes
 * until the text fits or reaches the least size. Arrange parses the text afresh, then LineLength
 * cuts off one line at a time and Place positions it, adding to Size. Place depends on Lines and
 * Size as the earlier lines left them.
 */
using System.Runtime.InteropServices;

namespace Torvalline.Host.UI;

/// <summary>Everything that decides where the characters of a label go. A width or height of infinity sets no limit.</summary>
readonly record struct TextRequest(
    string Text, Font Font, float Size, float MinSize, float LineSpacing, float Tracking, bool Wrap, bool Tags, Vector2 Room)
{
    /// <summary>
    /// Taken when the request is made and compared with the rest, so replacing the font metrics
    /// forces a new layout.
    /// </summary>
    public IFontMetrics Metrics { get; } = Font.Metrics;
}

/// <summary>Breaks text into lines and places its glyphs; the result is kept until the request changes.</summary>
sealed class TextLayout
{
    const float Tolerance = 0.01f;
    const string NeverFirst = "、。，．！？：；）」』》〉…%,.!?:;)";
    const string NeverLast = "（「『《〈(";

    readonly List<Glyph> glyphs = [];
    TextRequest request;

    public Span<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public Vector2 Size { get; private set; }

    public TextLayout Update(in TextRequest wanted)
    {
        // Fonts compare by reference; this works because Font.WithWeight returns the same instance
        // for the same weight.
        if (wanted == request) return this;

        request = wanted;
        float size = request.Size;
        Arrange(size);
        while (request.MinSize > 0 && size > request.MinSize && Overflows) Arrange(size = Math.Max(size - 1, request.MinSize));
        return this;
    }

    /// <summary>
    /// Height counts only from the second line on, so a single line that is too tall does not
    /// shrink.
    /// </summary>
    bool Overflows => Size.X > request.Room.X + Tolerance || (Lines > 1 && Size.Y > request.Room.Y + Tolerance);
    int Lines { get; set; }

    void Arrange(float size)
    {
        glyphs.Clear();
        // Scaling keeps tagged sizes in proportion: text of 20 shrunk to 15 turns a tagged 40 into
        // 30.
        RichText.Parse(request.Text, new Glyph(0, request.Font, request.Size, null), size / request.Size, request.Tags, glyphs);

        (Size, Lines) = (Vector2.Zero, 0);
        for (var rest = Glyphs; !rest.IsEmpty; Lines++)
        {
            int length = LineLength(rest);
            Place(rest[..length]);
            rest = rest[length..];
        }
        // Empty text still takes the height of one line.
        if (Lines == 0) Size = new Vector2(0, size * Font.LineHeight);
    }

    int LineLength(ReadOnlySpan<Glyph> text)
    {
        float x = 0;
        int lastBreak = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i].CodePoint == '\n') return i + 1;
            if (i > 0 && MayBreak(text[i - 1].CodePoint, text[i].CodePoint)) lastBreak = i;

            bool overflows = x + text[i].Advance > request.Room.X + Tolerance;
            // A blank may hang over the edge, and the first character stays even if too wide, so a
            // line is never empty and Arrange's loop ends. A word with no earlier break is cut
            // where it overflows.
            if (request.Wrap && overflows && i > 0 && !text[i].IsBlank) return lastBreak > 0 ? lastBreak : i;
            x += Step(text[i]);
        }
        return text.Length;
    }

    void Place(Span<Glyph> line)
    {
        float tallest = 0;
        foreach (var glyph in line) tallest = Math.Max(tallest, glyph.Size);
        // Only the gap above later lines is stretched: at size 20 a line is 25 high, and a
        // combined spacing of 1.2 adds 5.
        float top = Size.Y + (Lines > 0 ? tallest * Font.LineHeight * (request.Font.Leading * request.LineSpacing - 1) : 0);

        float x = 0, width = 0;
        foreach (ref var glyph in line)
        {
            glyph.Pen = new Vector2(x, -top - tallest * Font.Ascent);
            if (!glyph.IsBlank) width = x + glyph.Advance;
            x += Step(glyph);
        }
        foreach (ref var glyph in line) glyph.LineWidth = width;
        Size = new Vector2(Math.Max(Size.X, width), top + tallest * Font.LineHeight);
    }

    float Step(in Glyph glyph) => glyph.Advance + request.Tracking * glyph.Size;

    // Chinese has no spaces and breaks between any two characters; Korean has them and keeps its words whole.
    static bool MayBreak(int before, int after)
    {
        if (after == ' ' || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before)) return false;
        return before == ' ' || IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>
    /// Hangul syllables lie between the two ranges, which is what keeps Korean words whole.
    /// </summary>
    static bool IsIdeographic(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF);
}
