using Torvalline.Content.Modelling;

namespace Torvalline.Content.Aircraft;

/// <summary>A cross-section of a hull: where it lies, and its half width and half height.</summary>
public readonly record struct Station(float Z, float Y, float Width, float Height);

/// <summary>A piece of a hull's surface: from one z to another, and between two angles, in degrees from the top toward +x.</summary>
/// <param name="Roundness">0 keeps the corners, 1 makes an ellipse.</param>
/// <param name="Slant">How far its lower edge is drawn forward, as a share of its length.</param>
public readonly record struct Patch(float Back, float Front, float Top, float Bottom, float Roundness = 0, float Slant = 0);

/// <summary>A streamlined body that flows through its stations from tail to nose, and the paint and glass laid on it.</summary>
/// <param name="squareness">2 gives oval sections; more makes them boxier.</param>
public sealed class Hull(float squareness, params Station[] stations)
{
    const float LayerThickness = 0.016f, DegreesPerStep = 11, StepsPerStation = 4;

    static readonly Colour DeepGlass = 0x101C45, SkyInGlass = 0x7FD8FF;

    public Mesh Body(Colour colour) => Surface(new Patch(stations[0].Z, stations[^1].Z, -180, 180), 0, _ => colour.WithAlpha(0));

    /// <param name="layer">Higher layers lie over lower ones.</param>
    public Mesh Paint(Patch patch, Colour colour, int layer = 1, float glow = 0) => Surface(patch, layer, _ => colour.WithAlpha(glow));

    /// <summary>A framed window, which mirrors more of the sky the more it faces it.</summary>
    public Mesh Window(Patch patch, Colour frame)
    {
        const float FrameLength = 0.07f, FrameAngle = 2.6f, Layer = 4;
        var framed = new Patch(patch.Back - FrameLength, patch.Front + FrameLength, patch.Top - FrameAngle, patch.Bottom + FrameAngle);
        return new Model()
            .Add(Surface(framed with { Roundness = patch.Roundness, Slant = patch.Slant }, Layer, _ => frame.WithAlpha(0)))
            .Add(Surface(patch, Layer + 1, normal => Colour.Lerp(DeepGlass, SkyInGlass, 0.1f + normal.Y * MathF.Abs(normal.Y) * 0.8f).WithAlpha(0.45f)))
            .ToMesh();
    }

    Mesh Surface(Patch patch, float layer, Func<Vector3, Colour> shade)
    {
        float back = AlongAt(patch.Back), front = AlongAt(patch.Front);
        int rows = 2 + (int)((front - back) * StepsPerStation), columns = 1 + (int)((patch.Bottom - patch.Top) / DegreesPerStep);
        if (patch.Roundness > 0)
            (rows, columns) = (Math.Max(rows, 6), Math.Max(columns, 6));

        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var (u, v) = Rounded(2f * row / rows - 1, 2f * column / columns - 1, patch.Roundness);
                float along = float.Lerp(back, front, (u + v * patch.Slant + 1) / 2), angle = float.Lerp(patch.Top, patch.Bottom, (v + 1) / 2);
                var normal = NormalAt(along, angle);
                vertices.Add(new Vertex(PointAt(along, angle) + normal * layer * LayerThickness, normal, shade(normal)));
                int here = vertices.Count - 1, behind = here - columns - 1;
                if (row > 0 && column > 0)
                    indices.AddRange([behind - 1, here - 1, here, behind - 1, here, behind]);
            }
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    static (float U, float V) Rounded(float u, float v, float roundness) =>
        (u * MathF.Sqrt(1 - roundness * v * v / 2), v * MathF.Sqrt(1 - roundness * u * u / 2));

    /// <summary>The place of a z among the stations, counted from 0 with fractions between them.</summary>
    float AlongAt(float z)
    {
        const int Halvings = 16;
        float low = 0, high = stations.Length - 1;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (low + high) / 2;
            (low, high) = SectionAt(middle).X < z ? (middle, high) : (low, middle);
        }
        return high;
    }

    Vector4 SectionAt(float along)
    {
        along = Math.Clamp(along, 0, stations.Length - 1);
        int i = Math.Min((int)along, stations.Length - 2);
        float t = along - i;
        Vector4 a = At(i - 1), b = At(i), c = At(i + 1), d = At(i + 2);
        return b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2;

        Vector4 At(int index)
        {
            var (z, y, width, height) = stations[Math.Clamp(index, 0, stations.Length - 1)];
            return new Vector4(z, y, width, height);
        }
    }

    Vector3 PointAt(float along, float angle)
    {
        var section = SectionAt(along);
        var (sin, cos) = MathF.SinCos(angle * Mathx.DegToRad);
        float radius = MathF.Pow(MathF.Pow(MathF.Abs(sin), squareness) + MathF.Pow(MathF.Abs(cos), squareness), -1 / squareness);
        return new Vector3(sin * radius * section.Z, section.Y + cos * radius * section.W, section.X);
    }

    Vector3 NormalAt(float along, float angle)
    {
        const float Step = 0.05f;
        along = Math.Clamp(along, Step, stations.Length - 1 - Step);
        var forward = PointAt(along + Step, angle) - PointAt(along - Step, angle);
        return Vector3.Normalize(Vector3.Cross(forward, PointAt(along, angle + 2) - PointAt(along, angle - 2)));
    }
}
