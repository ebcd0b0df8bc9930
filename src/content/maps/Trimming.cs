/*
 * Reduces meshes by dropping whole triangles. Bulk first finds which triangles hang together,
 * measures each connected part and then passes its choice to Keep, which copies the surviving
 * triangles into a new, compact mesh. The mesh given is left unchanged.
 */
namespace Torvalline.Content.Maps;

/// <summary>Takes from a mesh what would never be noticed.</summary>
static class Trimming
{
    /// <summary>The triangles whose first corner, by its index, passes a test.</summary>
    public static Mesh Keep(Mesh mesh, Func<int, bool> keeps)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Dictionary<int, int> renumbered = [];
        foreach (int corner in mesh.Indices.Chunk(3).Where(triangle => keeps(triangle[0])).SelectMany(triangle => triangle))
        {
            // The count before adding is the index the vertex is about to get. Shared corners are
            // copied once, and vertices that no kept triangle uses disappear.
            if (renumbered.TryAdd(corner, vertices.Count))
                vertices.Add(mesh.Vertices[corner]);
            indices.Add(renumbered[corner]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>The connected parts whose bounding box holds at least a volume, without their undersides.</summary>
    public static Mesh Bulk(Mesh mesh, float leastVolume)
    {
        // Each entry points to another corner of the same part, or to itself at the part's root;
        // at first every vertex is a part of its own.
        int[] parts = [.. Enumerable.Range(0, mesh.Vertices.Length)];
        Dictionary<Vector3, int> firstAt = [];
        foreach (int[] triangle in mesh.Indices.Chunk(3))
        {
            foreach (int corner in triangle)
            {
                firstAt.TryAdd(mesh.Vertices[corner].Position, corner);
                parts[PartOf(corner)] = PartOf(triangle[0]);
                // Corners at exactly the same position are joined even when they are separate
                // vertices. Without this, a hard-edged box would fall into six flat faces, each of
                // zero volume, and vanish.
                parts[PartOf(firstAt[mesh.Vertices[corner].Position])] = PartOf(corner);
            }
        }

        var bulky = mesh.Indices.GroupBy(PartOf, corner => mesh.Vertices[corner].Position)
            .Where(part => Volume(part.Aggregate(Vector3.Max) - part.Aggregate(Vector3.Min)) >= leastVolume)
            .Select(part => part.Key).ToHashSet();
        return Keep(mesh, corner => bulky.Contains(PartOf(corner)) && mesh.Vertices[corner].Normal.Y > -0.9f);

        int PartOf(int corner)
        {
            // Each step also shortens the chain, which keeps later searches fast.
            while (parts[corner] != corner)
                corner = parts[corner] = parts[parts[corner]];
            return corner;
        }

        static float Volume(Vector3 size) => size.X * size.Y * size.Z;
    }
}
