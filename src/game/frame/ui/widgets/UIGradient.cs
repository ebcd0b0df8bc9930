/*
 * Modify measures how far the vertices reach along one axis, then blends each vertex's colour by
 * its place in that range, with both end colours first multiplied by the graphic's own.
 */
namespace Torvalline.Game.Frame;

/// <summary>Colours a graphic from <see cref="start"/> at its top or right edge to <see cref="end"/> at the opposite one.</summary>
public sealed class UIGradient : Component, IVertexEffect
{
    public Type type;
    public float offset;
    public Colour32 start = Colour.White, end = Colour.Black;

    public enum Type { Vertical, Horizontal }

    public void Modify(Span<UIVertex> vertices)
    {
        if (vertices.IsEmpty)
            return;

        int axis = type == Type.Horizontal ? 0 : 1;
        float min = float.MaxValue, max = float.MinValue;
        foreach (var vertex in vertices)
            (min, max) = (MathF.Min(min, vertex.Position[axis]), MathF.Max(max, vertex.Position[axis]));

        // Read before the loop below overwrites it; the first vertex's colour is applied to the
        // whole graphic.
        Colour32 tint = vertices[0].Colour;
        Colour from = Tinted(end, tint), to = Tinted(start, tint);
        // A positive offset favours end: halfway along, an offset of 0.2 gives 0.5 - 0.2 = 0.3.
        foreach (ref var vertex in vertices)
            vertex.Colour = Colour.Lerp(from, to, Mathx.InverseLerp(min, max, vertex.Position[axis]) - offset);
    }

    /// <summary>
    /// Treats channels as fractions of 255, rounding down: 128 with 128 gives 64.
    /// </summary>
    static Colour32 Tinted(Colour32 a, Colour32 b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));
}
