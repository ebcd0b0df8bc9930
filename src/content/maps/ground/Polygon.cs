/*
 * Builds, tests and cuts the convex outlines that the ground is made of. Rectangle produces them
 * in anticlockwise order, and Contains and Clip rely on that order, taking the left of each edge
 * as the inside. Cut runs Clip along each edge of a cutter in turn, which keeps every piece convex
 * and fit to be cut again.
 */
using static System.MathF;

namespace Torvalline.Content.Maps;

/// <summary>Convex outlines of (x, z) points, anticlockwise as seen from above.</summary>
static class Polygon
{
    const float Sliver = 1e-4f;

    public static Vector2[] Rectangle(Vector2 centre, Vector2 size, float yaw = 0, float round = 0)
    {
        var half = size / 2;
        // Negative rounding becomes 0, and too much becomes half the shorter side. The size must
        // not be negative, or Clamp throws.
        float radius = Math.Clamp(round, 0, Min(half.X, half.Y));
        int steps = radius > 0 ? Math.Clamp((int)Ceiling(radius * 1.2f), 3, 8) : 0;
        var placement = Placement(centre, yaw);
        List<Vector2> corners = [];
        foreach (var (quarter, signs) in new Vector2[] { new(1, 1), new(-1, 1), new(-1, -1), new(1, -1) }.Index())
        {
            for (int i = 0; i <= steps; i++)
            {
                var (sin, cos) = SinCos(PI / 2 * (quarter + (float)i / Math.Max(steps, 1)));
                corners.Add(Vector2.Transform(signs * (half - new Vector2(radius)) + new Vector2(cos, sin) * radius, placement));
            }
        }
        // Drops a corner that nearly coincides with the next, as where two full arcs meet; an edge
        // without length would give Clip no direction.
        return [.. corners.Where((corner, i) => Vector2.DistanceSquared(corner, corners[(i + 1) % corners.Count]) > Sliver)];
    }

    public static Matrix3x2 Placement(Vector2 centre, float yaw) =>
        Matrix3x2.CreateRotation(-yaw * Mathx.DegToRad) * Matrix3x2.CreateTranslation(centre);

    /// <summary>
    /// A point on an edge counts as inside, so neighbouring outlines both contain the points they
    /// share.
    /// </summary>
    public static bool Contains(Vector2[] outline, Vector2 point)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            if (Vector2.Cross(outline[(i + 1) % outline.Length] - outline[i], point - outline[i]) < 0)
                return false;
        }
        return true;
    }

    /// <summary>The part to the left of the line from a to b, or null when next to nothing is.</summary>
    public static Vector2[]? Clip(Vector2[] outline, Vector2 a, Vector2 b)
    {
        var along = Vector2.Normalize(b - a);
        var (least, most) = (float.MaxValue, float.MinValue);
        foreach (var corner in outline)
            (least, most) = (Min(least, Side(corner)), Max(most, Side(corner)));
        // An outline wholly on the left comes back as the same array, which is how Cut knows that
        // nothing was cut off.
        if (most < Sliver || least > -Sliver)
            return most < Sliver ? null : outline;

        List<Vector2> kept = [];
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (Side(from) > -Sliver)
                kept.Add(from);
            // Sides of 3 and -1 put the crossing at 3 / (3 + 1), three quarters of the way along.
            if (Min(Side(from), Side(to)) <= -Sliver && Max(Side(from), Side(to)) >= Sliver)
                kept.Add(Vector2.Lerp(from, to, Side(from) / (Side(from) - Side(to))));
        }
        return kept.Count >= 3 ? [.. kept] : null;

        float Side(Vector2 point) => Vector2.Cross(along, point - a);
    }

    /// <summary>The part that lies within a cutter, or null. What is left over is added to a list, in convex pieces.</summary>
    public static Vector2[]? Cut(Vector2[] outline, Vector2[] cutter, List<Vector2[]> rest)
    {
        for (int i = 0; i < cutter.Length; i++)
        {
            var (a, b) = (cutter[i], cutter[(i + 1) % cutter.Length]);
            // Earlier edges may already have added to rest, so a caller that gets null must ignore
            // the list and keep its own outline.
            if (Clip(outline, a, b) is not { } inside)
                return null;
            if (inside != outline && Clip(outline, b, a) is { } outside)
                rest.Add(outside);
            outline = inside;
        }
        return outline;
    }

    public static Vector2 Middle(Vector2[] outline) => outline.Aggregate(Vector2.Add) / outline.Length;
}
