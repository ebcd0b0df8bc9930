/*
 * Holds an axis-aligned box with the operations that culling, shadows and sorting need. Boxes are
 * gathered by starting from Empty and joining others with With.
 */
namespace Torvalline.Desktop.Rendering;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Minimum and maximum are swapped to the extremes, so joining any real box gives exactly that
    /// box. Its Size overflows, so test IsEmpty before measuring.
    /// </summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 extent) => new(centre - extent, centre + extent);

    public Bounds With(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(in Bounds other) => With(other) == this;

    /// <summary>
    /// Zero for a point inside, which the clamp leaves unmoved.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Min, Max));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each turned axis adds its absolute reach, so the result encloses the turned box. A unit
        // cube turned 45° about Z gets a half-width of 0.354 + 0.354 = 0.707.
        var half = Size / 2;
        var extent = Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        return Around(Vector3.Transform(Centre, matrix), extent);
    }

    /// <summary>The parallel projection that sees exactly this box.</summary>
    public Matrix4x4 ToClipSpace() =>
        Matrix4x4.CreateTranslation(-Centre) * Matrix4x4.CreateScale(new Vector3(2) / Vector3.Max(Size, new Vector3(0.01f)));
}
