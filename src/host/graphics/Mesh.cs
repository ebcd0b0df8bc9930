namespace Torvalline.Host.Graphics;

/// <summary>A corner of a mesh. The colour's alpha is how much it glows: 0 is lit by the scene, 255 shines by itself.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Colour32 Colour);

/// <summary>Vertex-coloured triangles that never change. A triangle a, b, c faces along (b - a) × (c - a).</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        if (vertices.Length > 0)
            Min = Max = vertices[0].Position;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public int TriangleCount => Indices.Length / 3;
}
