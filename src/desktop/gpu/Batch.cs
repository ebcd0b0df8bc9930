/*
 * Collects vertices and indices in two growing arrays, which a frame takes through a fixed order:
 * Clear, any number of Add calls, Upload, then Draw for ranges of indices. Clear only resets the
 * counts, so the arrays keep the size they have reached.
 */
using Silk.NET.OpenGL;

namespace Torvalline.Desktop.Gpu;

/// <summary>Triangles gathered anew each frame, to be sent to the device in one piece.</summary>
public sealed class Batch<TVertex>(VertexField[] fields) where TVertex : unmanaged
{
    const int InitialCapacity = 4096;

    readonly Geometry<TVertex> geometry = new(fields);
    TVertex[] vertices = new TVertex[InitialCapacity];
    int[] indices = new int[InitialCapacity];
    int vertexCount;

    public int IndexCount { get; private set; }

    public void Clear() => (vertexCount, IndexCount) = (0, 0);

    /// <summary>Adds triangles, and gives the room for their vertices, which the caller fills.</summary>
    public Span<TVertex> Add(int count, ReadOnlySpan<int> triangles)
    {
        var added = Extend(ref indices, IndexCount, triangles.Length);
        // Callers number a shape's vertices from 0; with 8 vertices already held, 0, 1, 2 becomes
        // 8, 9, 10.
        for (int i = 0; i < added.Length; i++)
            added[i] = triangles[i] + vertexCount;

        // To be filled before the next Add, which may move the vertices to a larger array and
        // leave this span on the old one.
        var room = Extend(ref vertices, vertexCount, count);
        IndexCount += triangles.Length;
        vertexCount += count;
        return room;
    }

    public Span<TVertex> AddQuad() => Add(4, [0, 1, 2, 0, 2, 3]);

    public void Upload() => geometry.Upload(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, IndexCount), BufferUsageARB.StreamDraw);

    public void Draw(int firstIndex, int count) => geometry.Draw(firstIndex, count);

    static Span<T> Extend<T>(ref T[] array, int used, int count)
    {
        if (used + count > array.Length)
            Array.Resize(ref array, Math.Max(used + count, array.Length * 2));

        return array.AsSpan(used, count);
    }
}
