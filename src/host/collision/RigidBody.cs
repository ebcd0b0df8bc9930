namespace Torvalline.Host.Collision;

/// <summary>A component that wants to know what the rigid body on its object runs into.</summary>
public interface ITriggerListener
{
    void OnTrigger(Collider other);
}

/// <summary>
/// Reports what its object runs into. Others move the object; the body sweeps its sphere along the whole way that it came
/// each frame, so no speed lets it pass through anything.
/// </summary>
public sealed class RigidBody : Component
{
    readonly List<Collider> touching = [];
    SphereCollider? sphere;
    Vector3 lastPosition;

    /// <summary>A body that is not kinematic is put back to where it made contact.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Whatever the body overlaps when this is switched on does not count until the two have parted.</summary>
    public bool DetectCollisions
    {
        get;
        set
        {
            if (value && !field && IsActiveAndEnabled)
                BeginSweeping();
            field = value;
        }
    } = true;

    Vector3 Position => sphere?.WorldCentre ?? Transform.Position;

    float Radius => sphere?.WorldRadius ?? 0;

    protected override void OnEnable() => BeginSweeping();

    protected override void OnLateFrame()
    {
        if (!DetectCollisions)
            return;

        var other = Sweep(lastPosition, Position, out var contact);
        if (other is not null && !IsKinematic)
            Transform.Position += contact - Position;

        lastPosition = Position;
        for (int i = touching.Count - 1; i >= 0; i--)
        {
            if (!touching[i].IsAlive || !touching[i].Contains(lastPosition, Radius))
                touching.RemoveAt(i);
        }

        if (other is null)
            return;

        touching.Add(other);
        foreach (var listener in SceneObject.Components.OfType<ITriggerListener>().ToArray())
            listener.OnTrigger(other);
    }

    void BeginSweeping()
    {
        sphere = SceneObject.Get<SphereCollider>();
        lastPosition = Position;
        touching.Clear();
        foreach (var collider in Collider.All)
        {
            if (collider.Contains(lastPosition, Radius))
                touching.Add(collider);
        }
    }

    Collider? Sweep(Vector3 from, Vector3 to, out Vector3 contact)
    {
        float reach = Vector3.Distance(from, to);
        var direction = reach > 0 ? (to - from) / reach : Vector3.UnitZ;
        float radius = Radius;
        Collider? first = null;
        foreach (var collider in Collider.All)
        {
            if (collider.SceneObject == SceneObject || touching.Contains(collider))
                continue;

            // A collider may also have moved onto the body since the last frame.
            float distance = 0;
            if ((collider.Contains(from, radius) || collider.Cast(from, direction, radius, out distance, out _)) && distance <= reach)
                (first, reach) = (collider, distance);
        }

        contact = from + direction * reach;
        return first;
    }
}
