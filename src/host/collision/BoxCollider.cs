/*
 * Tests rays and points by turning them into the box's own axes, where the box is centred on zero.
 * Scale goes into the half extents instead, so distances stay in world units.
 */
namespace Torvalline.Host.Collision;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override bool Cast(Vector3 origin, Vector3 direction, float margin, out float distance, out Vector3 normal)
    {
        var rotation = Transform.Rotation;
        var toBox = Quaternion.Conjugate(rotation);
        bool isHit = Shape.CastBox(
            Vector3.Transform(origin - WorldCentre, toBox), Vector3.Transform(direction, toBox), Half(margin), out distance, out normal);
        normal = Vector3.Transform(normal, rotation);
        return isHit;
    }

    internal override bool Contains(Vector3 point, float margin) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Transform(point - WorldCentre, Quaternion.Conjugate(Transform.Rotation))), Half(margin));

    /// <summary>
    /// The margin is added after scaling: size 2, scale -3 and margin 0.5 give 3.5.
    /// </summary>
    Vector3 Half(float margin) => Vector3.Abs(Size * Transform.WorldScale) / 2 + new Vector3(margin);
}
