using System.Diagnostics.CodeAnalysis;

namespace Torvalline.Host.UI;

/// <summary>Text in a rectangle.</summary>
public class Label : Graphic
{
    readonly TextLayout shown = new(), natural = new();

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = Font.Bold;

    /// <summary>When set, the weight to use whatever the font, so that a change of typeface keeps headings heavy.</summary>
    public int? Weight { get; set; }

    public float FontSize { get; set; } = 22;

    /// <summary>When above 0, text that overflows the rectangle shrinks, but no further than this size.</summary>
    public float MinFontSize { get; set; }

    public Alignment Alignment { get; set; } = Alignment.MiddleCentre;
    public bool Wrap { get; set; }
    public bool RichText { get; set; } = true;

    /// <summary>The distance between baselines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>Extra room after each character, in ems.</summary>
    public float Tracking { get; set; }

    public float Outline { get; set; }
    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>How far below the text its shadow falls; 0 for none.</summary>
    public float Shadow { get; set; }

    public Colour ShadowColour { get; set; } = Colour.Black;

    /// <summary>Whether the rectangle's width follows the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The width that the text asks for at its full size.</summary>
    public float PreferredWidth => Arrange(natural, new Vector2(MaxWidth, float.PositiveInfinity)).Size.X;

    /// <summary>The height of the text at the rectangle's present width.</summary>
    public float PreferredHeight => Shown.Size.Y;

    /// <summary>The room that the text takes as it is drawn, after wrapping and shrinking.</summary>
    public Vector2 TextSize => Shown.Size;

    TextLayout Shown => Arrange(shown, new Vector2(this.RectTransform.Width, FitHeight ? float.PositiveInfinity : this.RectTransform.Height));

    /// <summary>The distance from the start of the line to the character at the index, or to the end of the text.</summary>
    public float OffsetOf(int index)
    {
        var glyphs = Shown.Glyphs;
        if (glyphs.IsEmpty) return 0;
        return index < glyphs.Length ? glyphs[index].Pen.X : glyphs[^1].Pen.X + glyphs[^1].Advance;
    }

    internal void Fit(Axes given)
    {
        if (FitWidth && (given & Axes.Width) == 0) this.RectTransform.Width = Math.Min(PreferredWidth, MaxWidth);
        if (FitHeight && (given & Axes.Height) == 0) this.RectTransform.Height = PreferredHeight;
    }

    internal override void Build(QuadBuilder quads, Rect rect)
    {
        if (Shadow > 0) BuildGlyphs(quads, rect with { Y = rect.Y - Shadow }, Outline, ShadowColour);
        if (Outline > 0) BuildGlyphs(quads, rect, Outline, OutlineColour);
        BuildGlyphs(quads, rect, 0, null);
    }

    void BuildGlyphs(QuadBuilder quads, Rect rect, float outline, Colour? flat)
    {
        var layout = Shown;
        var fraction = Alignment.ToFraction();
        float top = rect.Y + layout.Size.Y + (rect.Height - layout.Size.Y) * fraction.Y;
        foreach (ref var glyph in layout.Glyphs)
        {
            if (glyph.IsBlank) continue;
            var colour = flat ?? glyph.Colour ?? Colour with { A = 1 };
            var pen = glyph.Pen + new Vector2(rect.X + (rect.Width - glyph.LineWidth) * fraction.X, top);
            quads.AddGlyph(glyph, pen, outline, colour with { A = colour.A * Alpha });
        }
    }

    TextLayout Arrange(TextLayout layout, Vector2 room)
    {
        var font = Font.WithWeight(Weight ?? Font.Weight);
        return layout.Update(new TextRequest(Text, font, FontSize, MinFontSize, LineSpacing, Tracking, Wrap, RichText, room));
    }
}
