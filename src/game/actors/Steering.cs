namespace Torvalline.Game.Actors;

/// <summary>The few pieces of geometry that all actors steer by.</summary>
public static class Steering
{
    /// <summary>The unit vector from one point toward another, or zero when they coincide.</summary>
    public static Vector3 Direction(Vector3 from, Vector3 to) => (to - from).Normalized();

    /// <summary>The level rotation that faces along a direction.</summary>
    public static Quaternion Yaw(Vector3 direction) => Mathx.Euler(0, Mathx.Yaw(direction), 0);

    /// <summary>One frame of easing from one rotation toward another.</summary>
    public static Quaternion Turn(Quaternion from, Quaternion to, float speed) =>
        Quaternion.Lerp(from, to, MathF.Min(speed * Clock.DeltaTime, 1));

    /// <summary>One frame of straight travel that ends on the target however long the frame was.</summary>
    public static Vector3 Advance(Vector3 from, Vector3 to, float speed) => Mathx.MoveTowards(from, to, speed * Clock.DeltaTime);

    /// <summary>The nearest walkable point within reach, or the point itself when there is none.</summary>
    public static Vector3 OnGround(Vector3 point, float reach) => NavSurface.TrySample(point, reach, out var found) ? found : point;
}
