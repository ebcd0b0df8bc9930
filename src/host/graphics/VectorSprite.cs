namespace Torvalline.Host.Graphics;

/// <summary>A drawing: shapes painted in order, measured from the top left with y down.</summary>
public sealed class VectorSprite(float width, float height, params IReadOnlyList<Shape> shapes) : Sprite(width, height)
{
    public IReadOnlyList<Shape> Shapes { get; } = shapes;
}

/// <summary>An outline in SVG path data, filled by the even-odd rule, or stroked with round ends when it has a stroke width.</summary>
public sealed record Shape(string Path, Paint Paint)
{
    public float Stroke { get; init; }
    public float Blur { get; init; }
    public Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;

    /// <summary>Rubs out what is already drawn instead of painting over it.</summary>
    public bool Erases { get; init; }

    public static Shape Box(float x, float y, float width, float height, float radius, Paint paint)
    {
        float r = MathF.Min(radius, MathF.Min(width, height) / 2), w = width - 2 * r, h = height - 2 * r;
        string corner = FormattableString.Invariant($"a{r} {r} 0 0 1");
        return new(FormattableString.Invariant(
            $"M{x + r} {y}h{w}{corner} {r} {r}v{h}{corner} {-r} {r}h{-w}{corner} {-r} {-r}v{-h}{corner} {r} {-r}Z"), paint);
    }

    public static Shape Circle(float x, float y, float radius, Paint paint) => Box(x - radius, y - radius, 2 * radius, 2 * radius, radius, paint);
}

/// <summary>One colour, or evenly spaced colours that run from one point to another, along the line or outward in rings.</summary>
public sealed record Paint(IReadOnlyList<Colour> Colours, Vector2 From = default, Vector2 To = default, bool IsRadial = false)
{
    public static implicit operator Paint(Colour colour) => new([colour]);

    public static implicit operator Paint(int rgb) => Colour.Hex(rgb);

    public static Paint Vertical(float top, float bottom, params Colour[] colours) => new(colours, new(0, top), new(0, bottom));

    public static Paint Radial(float x, float y, float radius, params Colour[] colours) => new(colours, new(x, y), new(x + radius, y), true);
}
