namespace Torvalline.Host.UI;

/// <summary>One styled character. Its pen position is relative to the start of its line and to the top of the text.</summary>
record struct Glyph(int CodePoint, Font Font, float Size, Colour? Colour)
{
    public Vector2 Pen { get; set; }
    public float LineWidth { get; set; }

    public readonly bool IsBlank => CodePoint is ' ' or '\n';
    public readonly float Advance => CodePoint == '\n' ? 0 : Font.Advance(CodePoint) * Size;
}
