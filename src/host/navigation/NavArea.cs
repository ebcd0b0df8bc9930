namespace Torvalline.Host.Navigation;

/// <summary>
/// The walkable part of a plan, held as exact polygons. Ground that obstacles cut off from the main part is not walkable,
/// so there is a path between any two walkable points.
/// </summary>
public sealed partial class NavArea
{
    // Borders and corners lie this far outside the outlines that block, so that rounding never puts a walker inside one.
    const float Skin = 0.02f;

    // Far thinner than any obstacle with its clearance, so that a slide cannot come out on the other side.
    const float SlideStep = 0.25f;

    readonly Outline ground;
    readonly Outline[] obstacles;
    readonly Border[] borders;
    readonly Border[] pocketBorders;
    readonly Corner[] corners;

    /// <summary>Whether a point is on the ground and clear of every obstacle.</summary>
    public bool IsClear(Vector2 point) => ground.Contains(point) && !AnyContains(obstacles, point);

    /// <summary>Whether the straight line between two clear points stays clear.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Cuts(from, to, out _, out _))
                return false;
        }

        return true;
    }

    /// <summary>The point itself when it is walkable, else the nearest one that is.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        if (!IsClear(point))
            return NearestOn(borders, point);
        if (pocketBorders.Length == 0)
            return point;

        // A clear point is cut off only when some pocket's border is nearer than every border of the main ground, and on open ground
        // one nearer border soon turns up, so the whole of them is searched only for a point that is in a pocket.
        float pocket = Vector2.DistanceSquared(NearestOn(pocketBorders, point), point);
        return !float.IsFinite(pocket) || AnyWithin(borders, point, pocket) ? point : NearestOn(borders, point);
    }

    /// <summary>Where a walker ends up that is moved by an offset, sliding along whatever is in the way.</summary>
    public Vector2 Slide(Vector2 from, Vector2 offset)
    {
        int steps = (int)MathF.Ceiling(offset.Length() / SlideStep);
        for (int i = 0; i < steps; i++)
        {
            from += offset / steps;
            if (!IsClear(from))
                from = NearestOn(borders, from);
        }

        return from;
    }

    static bool AnyContains(Outline[] outlines, Vector2 point)
    {
        foreach (var outline in outlines)
        {
            if (outline.Contains(point))
                return true;
        }

        return false;
    }

    static Vector2 NearestOn(Border[] lines, Vector2 point)
    {
        var nearest = new Vector2(float.PositiveInfinity);
        float least = float.PositiveInfinity;
        foreach (var line in lines)
        {
            var candidate = line.Nearest(point);
            float distance = Vector2.DistanceSquared(candidate, point);
            if (distance < least)
                (nearest, least) = (candidate, distance);
        }

        return nearest;
    }

    static bool AnyWithin(Border[] lines, Vector2 point, float squaredDistance)
    {
        foreach (var line in lines)
        {
            if (Vector2.DistanceSquared(line.Nearest(point), point) <= squaredDistance)
                return true;
        }

        return false;
    }

    /// <summary>A straight piece of the edge of the clear ground.</summary>
    readonly record struct Border(Vector2 From, Vector2 To)
    {
        public Vector2 Middle => (From + To) / 2;

        public Vector2 Nearest(Vector2 point)
        {
            var along = To - From;
            return From + along * Math.Clamp(Vector2.Dot(point - From, along) / along.LengthSquared(), 0, 1);
        }
    }

    /// <summary>A jutting corner of an obstacle: shortest paths bend nowhere else.</summary>
    sealed class Corner(Vector2 point, Vector2 before, Vector2 after)
    {
        const float Tolerance = 1e-3f;

        public Vector2 Point { get; } = point;

        public List<int> Neighbours { get; } = [];

        /// <summary>A line that would run on into the obstacle cannot be part of a shortest path round it.</summary>
        public bool IsTangent(Vector2 other) =>
            Vector2.Cross(other - Point, before - Point) * Vector2.Cross(other - Point, after - Point) >= -Tolerance;
    }
}
