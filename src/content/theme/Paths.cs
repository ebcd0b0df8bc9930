/*
 * Builds closed SVG outlines as strings that can be joined into larger drawings. Circle and Box
 * write relative arcs and lines after one absolute move. Star, Polygon and Cog each give Polar a
 * rule that places their corners around a centre.
 */
using System.Text;

namespace Torvalline.Content.Theme;

/// <summary>Common outlines as SVG path data, with y pointing down.</summary>
public static class Paths
{
    /// <summary>
    /// Two half circles, since an arc that ends where it starts draws nothing.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z";

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        string arc = $"a{radius} {radius} 0 0 1";
        // The straight parts between the corners: a 16 by 12 box with radius 3 leaves 10 and 6. A
        // radius over half the shorter side would make one negative.
        float across = width - 2 * radius, down = height - 2 * radius;
        return $"M{x + radius} {y}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}"
            + $"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}Z";
    }

    public static string Star(float x, float y, float inner, float outer, int points = 5) =>
        Polar(x, y, 2 * points, corner => (corner % 2 == 0 ? outer : inner, corner));

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static string Polygon(float x, float y, float radius, int corners) => Polar(x, y, corners, corner => (radius, corner));

    /// <summary>
    /// The first tooth's steps are -0.7, 0.7, 1.25 and 2.75, and the next tooth starts at 3.3: a
    /// tip of 1.4 steps, a slope, then a valley of 1.5.
    /// </summary>
    public static string Cog(float x, float y, float inner, float outer, int teeth) => Polar(x, y, 4 * teeth, corner => (corner % 4) switch
    {
        0 => (outer, corner - 0.7f),
        1 => (outer, corner - 0.3f),
        2 => (inner, corner - 0.75f),
        _ => (inner, corner - 0.25f),
    });

    static string Polar(float x, float y, int corners, Func<int, (float Radius, float Step)> place)
    {
        var path = new StringBuilder();
        for (int corner = 0; corner < corners; corner++)
        {
            var (radius, step) = place(corner);
            // Step 0 points straight up and the steps run clockwise; a fraction falls between the
            // even places.
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / corners);
            path.Append($"{(corner == 0 ? 'M' : 'L')}{x + radius * sin:F2} {y - radius * cos:F2}");
        }
        return path.Append('Z').ToString();
    }
}
