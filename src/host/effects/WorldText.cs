using Torvalline.Host.UI;

namespace Torvalline.Host.Effects;

/// <summary>One line of text that stands in the world, centred on its object.</summary>
public sealed class WorldText : FlatEffect
{
    /// <summary>Half the height of a capital letter, in ems.</summary>
    const float BaselineDrop = 0.36f;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Black;

    /// <summary>The em, in the object's own units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>In ems.</summary>
    public float Outline { get; set; }

    /// <summary>It fades with the text.</summary>
    public Colour OutlineColour { get; set; } = Colour.Black;

    internal override void Draw(EffectDrawList list)
    {
        if (Outline > 0)
            DrawLetters(list, OutlineColour with { A = OutlineColour.A * Colour.A }, Outline);
        DrawLetters(list, Colour, 0);
    }

    void DrawLetters(EffectDrawList list, Colour colour, float outline)
    {
        float width = 0;
        foreach (var letter in Text.EnumerateRunes())
            width += Font.Advance(letter.Value);

        var (right, up) = Axes(list);
        var (across, down) = (right * Size, -up * Size);
        var pen = Transform.Position - across * width / 2 + down * BaselineDrop;
        var quad = new EffectQuad { Kind = EffectQuadKind.Glyph, Font = Font, Colour = colour, Outline = outline };
        foreach (var letter in Text.EnumerateRunes())
        {
            list.Add(quad with { CodePoint = letter.Value }, pen, across, down);
            pen += across * Font.Advance(letter.Value);
        }
    }
}
