namespace Torvalline.Host.Core;

/// <summary>What System.Numerics lacks. Angles are in degrees, and positive yaw turns z toward x.</summary>
public static class Mathx
{
    public const float DegToRad = MathF.PI / 180, RadToDeg = 180 / MathF.PI;
    const float Tiny = 1e-10f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)) + Tiny;

    /// <summary>Stops at the ends, unlike <see cref="float.Lerp"/>.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps into 0 up to, but not including, <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(from - to + 180, 360);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
    {
        float angle = Angle(from, to);
        return angle <= degrees ? to : Slerp(from, to, degrees / angle);
    }

    /// <summary>Zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The vector with its height dropped.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadToDeg;

    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * RadToDeg;

    /// <summary>The heading of a direction, from -180 to 180.</summary>
    public static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * RadToDeg;

    public static Quaternion AngleAxis(float degrees, Vector3 axis) => Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * DegToRad);

    /// <summary>Turns about z, then x, then y.</summary>
    /// <remarks>
    /// Most turns of a posed joint are about one axis, and one sine and cosine give the same quaternion as three.
    /// </remarks>
    public static Quaternion Euler(float x, float y, float z) => (x, y, z) switch
    {
        (_, 0, 0) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * DegToRad),
        (0, _, 0) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * DegToRad),
        (0, 0, _) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * DegToRad),
        _ => Quaternion.CreateFromYawPitchRoll(y * DegToRad, x * DegToRad, z * DegToRad),
    };

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Each angle from 0 to 360. Straight up or down, the roll is counted as yaw.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(m.M31, m.M33);
        var radians = level > 1e-4f
            ? new Vector3(MathF.Atan2(-m.M32, level), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(radians.X), Wrap(radians.Y), Wrap(radians.Z));

        // Rounding must not turn 0 into 359.9999.
        static float Wrap(float angle) => MathF.Abs(angle) < 1e-6f ? 0 : Repeat(angle * RadToDeg, 360);
    }

    /// <summary>The rotation without roll whose z axis points along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z)), 0);

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return LookRotation(forward);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
