namespace Torvalline.Host.Navigation;

/// <summary>Ground that agents can walk on while it is enabled. It lies at height zero in world space, whatever its transform.</summary>
public sealed class NavSurface : Listed<NavSurface>
{
    NavArea? area;

    public NavPlan? Plan { get; set; }

    /// <summary>Builds the surface from its plan as that is now. One that was never baked is, when it is first needed.</summary>
    public void Bake() => area = Plan is null ? null : new NavArea(Plan);

    /// <summary>Finds the nearest walkable point within a distance.</summary>
    public static bool TrySample(Vector3 near, float maxDistance, out Vector3 point) => Find(near, maxDistance, out point) is not null;

    /// <summary>The area that holds the nearest walkable point within a distance.</summary>
    internal static NavArea? Find(Vector3 near, float maxDistance, out Vector3 point)
    {
        NavArea? found = null;
        point = default;
        foreach (var surface in All)
        {
            if (surface.area is null)
                surface.Bake();
            if (surface.area is null)
                continue;

            var candidate = Lift(surface.area.Nearest(Flatten(near)));
            float distance = Vector3.Distance(candidate, near);
            if (distance <= maxDistance)
                (found, point, maxDistance) = (surface.area, candidate, distance);
        }

        return found;
    }

    internal static bool IsOpen(NavArea area)
    {
        foreach (var surface in All)
        {
            if (surface.area == area)
                return true;
        }

        return false;
    }

    internal static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    internal static Vector3 Lift(Vector2 point) => new(point.X, 0, point.Y);
}
