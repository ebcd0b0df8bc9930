namespace Torvalline.Host.Collision;

/// <summary>A solid shape that follows its transform and can be hit while it is enabled and active.</summary>
public abstract class Collider : Listed<Collider>
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Marks a volume that is only there to be touched. Rays and rigid bodies meet it like any other.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 WorldCentre => Transform.TransformPoint(Centre);

    /// <summary>Casts a ray along a unit direction at the shape, grown on all sides by a margin.</summary>
    internal abstract bool Cast(Vector3 origin, Vector3 direction, float margin, out float distance, out Vector3 normal);

    internal abstract bool Contains(Vector3 point, float margin);
}
