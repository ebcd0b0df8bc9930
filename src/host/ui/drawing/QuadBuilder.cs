using System.Runtime.InteropServices;

namespace Torvalline.Host.UI;

/// <summary>Collects the quads of one graphic in its own space, with their corners in one run for vertex effects to work on.</summary>
sealed class QuadBuilder
{
    readonly List<UIQuad> fillings = [];
    readonly List<UIVertex> vertices = [];
    UIQuad filling;

    public ReadOnlySpan<UIQuad> Fillings => CollectionsMarshal.AsSpan(fillings);
    public Span<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear()
    {
        fillings.Clear();
        vertices.Clear();
        filling = default;
    }

    public void Use(Sprite sprite, float density) => filling = new UIQuad { Kind = UIQuadKind.Sprite, Sprite = sprite, Density = density };

    /// <summary>Adds a rectangle that shows a part of the sprite, given in fractions from its lower left corner.</summary>
    public void Add(Rect rect, Rect part, Colour colour)
    {
        Add(Corner(0, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0));

        UIVertex Corner(float x, float y)
        {
            var uv = part.At(new Vector2(x, y));
            return new UIVertex(rect.At(new Vector2(x, y)), uv with { Y = 1 - uv.Y }, colour);
        }
    }

    public void Add(UIVertex a, UIVertex b, UIVertex c, UIVertex d)
    {
        fillings.Add(filling);
        vertices.AddRange(a, b, c, d);
    }

    public void AddGlyph(in Glyph glyph, Vector2 pen, float outline, Colour colour)
    {
        filling = new UIQuad
        {
            Kind = UIQuadKind.Glyph,
            Font = glyph.Font,
            CodePoint = glyph.CodePoint,
            Density = glyph.Size,
            Outline = outline / glyph.Size,
        };
        Add(new Rect(pen.X, pen.Y - glyph.Size, glyph.Size, glyph.Size), default, colour);
    }
}
