/*
 * Describes a vertex layout and keeps a vertex array with its two buffers on the device. The
 * constructor records the layout once, Upload replaces the contents of both buffers, and Draw
 * binds just the vertex array because that remembers the rest. The device must be attached first,
 * since the field initialisers already call it.
 */
using Silk.NET.OpenGL;
using static Torvalline.Desktop.Gpu.Device;

namespace Torvalline.Desktop.Gpu;

/// <summary>One input of a vertex shader. Inputs are packed in the order of their locations; integers are read as fractions.</summary>
public readonly record struct VertexField(int Components, VertexAttribPointerType Type)
{
    public static VertexField Floats(int count) => new(count, VertexAttribPointerType.Float);

    public static VertexField Colour => new(4, VertexAttribPointerType.UnsignedByte);

    public int Bytes => Components * (Type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));
}

/// <summary>Indexed triangles held by the device.</summary>
public sealed unsafe class Geometry<TVertex> : IDisposable where TVertex : unmanaged
{
    readonly uint array = Gl.GenVertexArray();
    readonly uint vertexBuffer = Gl.GenBuffer();
    readonly uint indexBuffer = Gl.GenBuffer();

    public Geometry(VertexField[] fields)
    {
        Bind();
        // Has to follow Bind: the index buffer is recorded in whichever vertex array is bound.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        uint location = 0;
        int offset = 0;
        foreach (var field in fields)
        {
            Gl.EnableVertexAttribArray(location);
            // The stride is the struct's size and the offsets add up the fields, so the fields
            // must match TVertex in order, without gaps between them: two floats and a colour lie
            // at 0 and 8. Bytes are normalised, 255 reading as 1.
            Gl.VertexAttribPointer(location++, field.Components, field.Type, true, (uint)sizeof(TVertex), (void*)offset);
            offset += field.Bytes;
        }
    }

    public int IndexCount { get; private set; }

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        Bind();
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        IndexCount = indices.Length;
    }

    public void Draw() => Draw(0, IndexCount);

    public void Draw(int firstIndex, int count)
    {
        if (count == 0)
            return;

        Gl.BindVertexArray(array);
        // The device wants a byte offset: index 6 starts at byte 24.
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        DrawCalls++;
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(array);
        Gl.DeleteBuffer(vertexBuffer);
        Gl.DeleteBuffer(indexBuffer);
    }

    void Bind()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }
}
