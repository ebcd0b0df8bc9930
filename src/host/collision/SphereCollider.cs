/*
 * Answers ray and overlap queries for a ball by adding the caller's margin to its world radius.
 * That turns a ray cast into the sweep of a sphere, which is how RigidBody uses it.
 */
namespace Torvalline.Host.Collision;

/// <summary>A ball. Under an uneven scale it grows with the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal float WorldRadius
    {
        get
        {
            // A mirrored object has negative scale factors, which must not shrink the radius.
            var scale = Vector3.Abs(Transform.WorldScale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    internal override bool Cast(Vector3 origin, Vector3 direction, float margin, out float distance, out Vector3 normal)
    {
        var centre = WorldCentre;
        bool isHit = Shape.CastSphere(origin, direction, centre, WorldRadius + margin, out distance);
        normal = isHit ? Vector3.Normalize(origin + direction * distance - centre) : default;
        return isHit;
    }

    internal override bool Contains(Vector3 point, float margin) => Vector3.Distance(point, WorldCentre) <= WorldRadius + margin;
}
