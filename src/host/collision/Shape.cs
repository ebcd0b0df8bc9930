/*
 * Finds how far along a ray a sphere, capsule or box is first met. Collider classes such as
 * SphereCollider pass in the geometry and get a distance back, in the same units as the
 * unit-length direction. The capsule test is built from the others: a sphere at each end and a
 * tube between them, which is itself reduced to a sphere test in a plane. Use a distance only when
 * the method returns true, since a miss writes one too.
 */
namespace Torvalline.Host.Collision;

/// <summary>Ray tests against the basic shapes. Directions are unit vectors, and a ray that starts inside misses.</summary>
internal static class Shape
{
    const float Parallel = 1e-8f;

    public static bool CastSphere(Vector3 origin, Vector3 direction, Vector3 centre, float radius, out float distance)
    {
        var toCentre = centre - origin;
        float along = Vector3.Dot(toCentre, direction);
        // Pythagoras at the point of the ray nearest the centre; negative means that the ray
        // passes outside. With radius 1 and the centre 5 straight ahead, this is 1 and the
        // distance is 5 - 1 = 4.
        float halfChordSquared = radius * radius - (toCentre - direction * along).LengthSquared();
        distance = along - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        return halfChordSquared >= 0 && distance >= 0;
    }

    /// <summary>A capsule is everything within a radius of the line from a to b.</summary>
    public static bool CastCapsule(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, out float distance)
    {
        distance = float.PositiveInfinity;
        // Without this, a ray starting between the ends could report the far cap's sphere, which
        // lies inside the capsule.
        if (Vector3.DistanceSquared(origin, NearestOnLine(a, b, origin)) < radius * radius)
            return false;

        if (CastSphere(origin, direction, a, radius, out float toCap))
            distance = toCap;
        if (CastSphere(origin, direction, b, radius, out toCap))
            distance = MathF.Min(distance, toCap);
        if (CastTube(origin, direction, a, b, radius, out float toSide))
            distance = MathF.Min(distance, toSide);
        return float.IsFinite(distance);
    }

    /// <summary>The box is centred on zero and lies along the axes.</summary>
    public static bool CastBox(Vector3 origin, Vector3 direction, Vector3 half, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < Parallel)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return false;
                // The ray stays between these two faces for its whole length, so this axis sets no
                // limit.
                continue;
            }

            float nearSide = -MathF.Sign(direction[axis]);
            float enter = (nearSide * half[axis] - origin[axis]) / direction[axis];
            leave = MathF.Min(leave, (-nearSide * half[axis] - origin[axis]) / direction[axis]);
            if (enter > distance)
                (distance, normal) = (enter, Vector3.Zero.WithElement(axis, nearSide));
        }

        // The ray is inside only after entering the last pair of faces and before leaving the
        // first. A start inside makes every entry negative, hence a miss.
        return distance >= 0 && distance <= leave;
    }

    public static Vector3 NearestOnLine(Vector3 a, Vector3 b, Vector3 point)
    {
        var along = b - a;
        float lengthSquared = along.LengthSquared();
        // Points beyond an end are held to that end, and a line of almost no length counts as its
        // start, which avoids dividing by zero.
        return lengthSquared < Parallel ? a : a + along * Math.Clamp(Vector3.Dot(point - a, along) / lengthSquared, 0, 1);
    }

    static bool CastTube(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, float radius, out float distance)
    {
        distance = 0;
        float length = Vector3.Distance(a, b);
        if (length < Parallel)
            return false;

        // Seen along its axis, the tube is a circle.
        var axis = (b - a) / length;
        var flatOrigin = origin - a - axis * Vector3.Dot(origin - a, axis);
        var flatDirection = direction - axis * Vector3.Dot(direction, axis);
        float pace = flatDirection.Length();
        if (pace < Parallel || !CastSphere(flatOrigin, flatDirection / pace, Vector3.Zero, radius, out float flatDistance))
            return false;

        // The flat ray covers only pace units per unit of the real one: 3 flat units at pace 0.6
        // are 5 along the ray.
        distance = flatDistance / pace;
        float height = Vector3.Dot(origin + direction * distance - a, axis);
        return height >= 0 && height <= length;
    }
}
