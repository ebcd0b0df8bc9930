namespace Torvalline.Catalog.Reading;

/// <summary>A place on the ground, written [x, z].</summary>
public readonly record struct Point(float X, float Z)
{
    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Z + b.Z);

    public Vector3 AtHeight(float y = 0) => new(X, y, Z);

    public override string ToString() => $"[{X:0.#}, {Z:0.#}]";
}
