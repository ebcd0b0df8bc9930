namespace Torvalline.Host.UI;

/// <summary>What a <see cref="UIQuad"/> is filled with.</summary>
public enum UIQuadKind
{
    Solid,
    Sprite,
    Glyph,
}

/// <summary>One thing to draw, in logical screen pixels from the top left corner.</summary>
public struct UIQuad
{
    public UIQuadKind Kind;

    /// <summary>The corners, clockwise from the top left. For a glyph, A is the pen, B is an em to its right and D an em below.</summary>
    public UIVertex A, B, C, D;

    public Rect Clip;
    public Sprite? Sprite;
    public Font? Font;
    public int CodePoint;

    /// <summary>How far a glyph is grown on every side, in ems.</summary>
    public float Outline;

    /// <summary>Logical pixels to a sprite unit or an em. It ignores animated scaling, so that a picture is rasterised once.</summary>
    public float Density;

    public bool Additive;
}
