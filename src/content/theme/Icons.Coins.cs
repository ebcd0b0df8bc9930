/*
 * Draws the two coins in fixed colours and gives the rest of the icon set Make, which wraps white
 * fill and stroke paths in a sprite on the shared grid.
 */
namespace Torvalline.Content.Theme;

public static partial class Icons
{
    const float Grid = 24;

    /// <summary>
    /// The dark disc sits 1.4 lower than the face, so its edge shows below as the coin's thickness.
    /// </summary>
    public static Sprite Coin { get; } = new VectorSprite(Grid, Grid,
        Shape.Circle(12, 12.8f, 11, 0xB96A0E),
        Shape.Circle(12, 11.4f, 11, Paint.Vertical(0, 22, 0xFFEC8A, 0xFFAE1F)),
        Shape.Circle(12, 11.4f, 8.2f, Paint.Vertical(3, 20, 0xF29A14, 0xFFC93C)),
        new Shape(Paths.Star(12, 11.9f, 2.7f, 5.6f), 0xFFF6C2),
        new Shape(Paths.Star(12, 11.9f, 2.7f, 5.6f), 0xFFF6C2) { Stroke = 1.2f });

    public static Sprite HCoin { get; } = new VectorSprite(Grid, Grid,
        new Shape(Paths.Polygon(12, 12.7f, 9.6f, 6), 0x1450B8) { Stroke = 3.4f },
        new Shape(Paths.Polygon(12, 11.4f, 9.6f, 6), Paint.Vertical(0, 22, 0xB8F8FF, 0x35B4F5)) { Stroke = 3.4f },
        new Shape(Paths.Polygon(12, 11.4f, 8.6f, 6), Paint.Vertical(3, 20, 0x1C86E8, 0x45CCFA)),
        new Shape("M9 7.6V15.2M15 7.6V15.2M9 11.4H15", Colour.White) { Stroke = 2.3f });

    /// <summary>An icon from the outline to fill, the lines to stroke, or both.</summary>
    public static Sprite Make(string? fill = null, string? stroke = null, float width = 2.6f)
    {
        // The stroke follows the fill as its own shape, so it does not cut into it. With neither
        // given the list stays empty.
        List<Shape> shapes = [];
        if (fill != null) shapes.Add(new Shape(fill, Colour.White));
        if (stroke != null) shapes.Add(new Shape(stroke, Colour.White) { Stroke = width });
        return new VectorSprite(Grid, Grid, shapes);
    }
}
