/*
 * Reduces a capsule to a world-space core segment and a radius, worked out afresh from the
 * transform for each query. The ray and point tests both start from that, and a margin only widens
 * the radius.
 */
namespace Torvalline.Host.Collision;

/// <summary>One of an object's own three axes.</summary>
public enum Axis
{
    /// <summary>
    /// The values index vector components, so X, Y and Z must stay 0, 1 and 2.
    /// </summary>
    X,
    Y,
    Z,
}

/// <summary>A tube with round ends. One that is no taller than it is wide is a ball.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    public Axis Axis { get; set; } = Axis.Y;

    internal override bool Cast(Vector3 origin, Vector3 direction, float margin, out float distance, out Vector3 normal)
    {
        var (a, b, radius) = InWorld();
        normal = default;
        if (!Shape.CastCapsule(origin, direction, a, b, radius + margin, out distance))
            return false;

        var point = origin + direction * distance;
        normal = Vector3.Normalize(point - Shape.NearestOnLine(a, b, point));
        return true;
    }

    internal override bool Contains(Vector3 point, float margin)
    {
        var (a, b, radius) = InWorld();
        return Vector3.Distance(point, Shape.NearestOnLine(a, b, point)) <= radius + margin;
    }

    (Vector3 A, Vector3 B, float Radius) InWorld()
    {
        int axis = (int)Axis;
        var scale = Vector3.Abs(Transform.WorldScale);
        // The larger of the two crosswise scales wins, which keeps the tube round under uneven
        // scaling.
        float radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        // Height 2 and radius 0.5 at scale 1 reach 0.5 each way; height 1 reaches 0, a ball.
        float reach = MathF.Max(Height * scale[axis] / 2 - radius, 0);
        var half = Vector3.Transform(Vector3.Zero.WithElement(axis, reach), Transform.Rotation);
        var centre = WorldCentre;
        return (centre - half, centre + half, radius);
    }
}
