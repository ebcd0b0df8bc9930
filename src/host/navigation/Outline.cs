/*
 * Turns an obstacle, grown by a margin or shrunk by a negative one, into corners, outward unit
 * normals and a bounding box. Contains and Cuts reject what they can by the box, then measure
 * signed distances from the edges, which are positive outside. The normals point outward only
 * because the constructor lists the corners counter-clockwise, with x to the right and y up.
 */
namespace Torvalline.Host.Navigation;

/// <summary>A convex polygon on the ground. Its border counts as outside, so a path may run along it.</summary>
internal sealed class Outline
{
    const float Tolerance = 1e-4f;
    const float OctagonSide = 0.41421357f;

    readonly Vector2[] normals;
    readonly Vector2 min = new(float.MaxValue);
    readonly Vector2 max = new(float.MinValue);

    public Outline(NavObstacle obstacle, float margin)
    {
        var half = obstacle.Size / 2 + new Vector2(margin);
        // An oval becomes the octagon around it. For half sizes of 1 the corners are (1, ±0.414),
        // (0.414, ±1) and their mirror images, which makes all sides about 0.828 long.
        var cut = half * OctagonSide;
        Corners = obstacle.IsRound
            ? [new(half.X, -cut.Y), new(half.X, cut.Y), new(cut.X, half.Y), new(-cut.X, half.Y),
               new(-half.X, cut.Y), new(-half.X, -cut.Y), new(-cut.X, -half.Y), new(cut.X, -half.Y)]
            : [new(half.X, -half.Y), half, new(-half.X, half.Y), -half];

        // The minus sign makes a positive yaw turn z towards x: 90 degrees takes (0, 1) to (1, 0).
        var placement = Matrix3x2.CreateRotation(-float.DegreesToRadians(obstacle.Yaw)) * Matrix3x2.CreateTranslation(obstacle.Centre);
        for (int i = 0; i < Corners.Length; i++)
        {
            Corners[i] = Vector2.Transform(Corners[i], placement);
            min = Vector2.Min(min, Corners[i]);
            max = Vector2.Max(max, Corners[i]);
        }

        normals = new Vector2[Corners.Length];
        for (int i = 0; i < Corners.Length; i++)
        {
            var edge = Corner(i + 1) - Corners[i];
            normals[i] = Vector2.Normalize(new(edge.Y, -edge.X));
        }
    }

    public Vector2[] Corners { get; }

    /// <summary>The corner at an index that may have run one lap over or under.</summary>
    public Vector2 Corner(int index) => Corners[(index + Corners.Length) % Corners.Length];

    public bool Contains(Vector2 point)
    {
        if (point.X < min.X || point.X > max.X || point.Y < min.Y || point.Y > max.Y)
            return false;

        for (int i = 0; i < normals.Length; i++)
        {
            // A point less than the tolerance inside an edge still counts as outside.
            if (Vector2.Dot(point - Corners[i], normals[i]) > -Tolerance)
                return false;
        }

        return true;
    }

    /// <summary>Finds the stretch of the line from a to b, as fractions of it, that lies inside.</summary>
    public bool Cuts(Vector2 a, Vector2 b, out float enter, out float leave)
    {
        (enter, leave) = (0, 1);
        if ((a.X < min.X && b.X < min.X) || (a.X > max.X && b.X > max.X) || (a.Y < min.Y && b.Y < min.Y) || (a.Y > max.Y && b.Y > max.Y))
            return false;

        for (int i = 0; i < normals.Length; i++)
        {
            float fromA = Vector2.Dot(a - Corners[i], normals[i]) + Tolerance;
            float fromB = Vector2.Dot(b - Corners[i], normals[i]) + Tolerance;
            // A line that stays on the outer side of one edge, or runs along it, cannot enter a
            // convex polygon.
            if (fromA >= 0 && fromB >= 0)
                return false;

            // The signs differ here, so the divisor is not zero: from 3 outside to 1 inside, the
            // line enters at 3 / 4.
            if (fromA > 0)
                enter = MathF.Max(enter, fromA / (fromA - fromB));
            else if (fromB > 0)
                leave = MathF.Min(leave, fromA / (fromA - fromB));
        }

        return enter < leave;
    }
}
