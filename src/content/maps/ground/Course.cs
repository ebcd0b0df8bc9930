/*
 * Holds a smoothed line and answers questions about places along it. The constructor rounds the
 * bends and measures the result; after that nothing changes. Band covers the whole line with a
 * strip, while Mark uses At to lay a single rectangle at a given distance.
 */
namespace Torvalline.Content.Maps;

/// <summary>The middle line of a road or a river, with its bends rounded off.</summary>
sealed class Course
{
    const int Smoothings = 3;

    readonly Vector2[] points;

    public Course(IEnumerable<Vector2> bends)
    {
        points = [.. bends];
        // Each pass replaces every inner point by two and keeps both ends, so three points become
        // 4, 6 and then 10. A straight line of two points stays as it is.
        for (int pass = 0; pass < Smoothings; pass++)
            points = [points[0], .. points.Skip(1).SkipLast(1).SelectMany(CutCorner), points[^1]];
        Length = Legs.Sum(leg => Vector2.Distance(leg.From, leg.To));

        // The index counts from the second point, so before is the previous neighbour and before +
        // 2 the next.
        IEnumerable<Vector2> CutCorner(Vector2 corner, int before) =>
            [Vector2.Lerp(corner, points[before], 0.25f), Vector2.Lerp(corner, points[before + 2], 0.25f)];
    }

    public float Length { get; }

    IEnumerable<(Vector2 From, Vector2 To)> Legs => points.Zip(points.Skip(1));

    /// <summary>Four-sided pieces that together cover a band, which may run to one side of the line.</summary>
    public IEnumerable<Vector2[]> Band(float width, float aside = 0)
    {
        for (int i = 1; i < points.Length; i++)
            yield return [Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1)];

        // Neighbouring pieces get the same corners from here, so the band has no gaps at bends. At
        // either end the clamped index leaves a leg of zero length, so only the other leg is meant
        // to set the direction.
        Vector2 Edge(int index, int side)
        {
            var before = (points[index] - points[Math.Max(index - 1, 0)]).Normalized();
            var after = (points[Math.Min(index + 1, points.Length - 1)] - points[index]).Normalized();
            return points[index] + Left((before + after).Normalized()) * (aside + side * width / 2);
        }
    }

    /// <summary>A rectangle that lies along the line, a distance from its start.</summary>
    public Vector2[] Mark(float distance, float length, float width, float aside = 0)
    {
        var (point, heading) = At(distance);
        var (along, across) = (heading * length / 2, Left(heading) * width / 2);
        point += Left(heading) * aside;
        return [point - along - across, point + along - across, point + along + across, point - along + across];
    }

    public (Vector2 Point, Vector2 Heading) At(float distance)
    {
        // The last leg takes whatever remains, so a distance beyond Length runs straight on past
        // the end.
        for (int i = 1; ; i++)
        {
            var leg = points[i] - points[i - 1];
            if (distance <= leg.Length() || i == points.Length - 1)
                return (points[i - 1] + leg.Normalized() * distance, leg.Normalized());
            distance -= leg.Length();
        }
    }

    static Vector2 Left(Vector2 heading) => new(-heading.Y, heading.X);
}
