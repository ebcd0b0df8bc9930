namespace Torvalline.Host.Collision;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;

    public SceneObject SceneObject => Collider.SceneObject;
}

/// <summary>Questions about all colliders at once.</summary>
public static class Physics
{
    public const int AllLayers = Layers.Everything;

    /// <summary>Finds the nearest collider along a ray, leaving out any that the ray starts inside.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        if (direction == Vector3.Zero)
            return false;

        direction = Vector3.Normalize(direction);
        foreach (var collider in Collider.All)
        {
            if ((layerMask & (1 << collider.SceneObject.Layer)) != 0
                && collider.Cast(origin, direction, 0, out float distance, out var normal)
                && distance <= maxDistance)
            {
                maxDistance = distance;
                hit = new RaycastHit(collider, origin + direction * distance, normal, distance);
            }
        }

        return hit.Collider is not null;
    }
}
