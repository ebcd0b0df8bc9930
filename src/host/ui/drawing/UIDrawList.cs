/*
 * Walks each canvas from the root down and turns its graphics into a flat list of quads in screen
 * space, with y pointing down. On the way, matrix, clipping and alpha are passed from parent to
 * child. Each graphic fills the shared builder in its own space, vertex effects alter the corners
 * there, and only then are they transformed, tinted and copied to the list with their clip.
 * Finally the list is searched for a quad that hides all before it.
 */
using System.Runtime.InteropServices;

namespace Torvalline.Host.UI;

/// <summary>Flattens every canvas into quads, back to front. It allocates nothing once its buffers have grown.</summary>
public sealed class UIDrawList
{
    /// <summary>
    /// Compared with the product of the group alphas along the path: two nested groups at 0.04 give
    /// 0.0016, and the subtree is skipped.
    /// </summary>
    const float Invisible = 0.002f;

    readonly List<UIQuad> quads = [];
    readonly QuadBuilder builder = new();
    /// <summary>
    /// Set by Build before it visits a canvas and read by Emit, which needs it to turn densities
    /// from canvas units into logical pixels.
    /// </summary>
    float canvasScale;

    /// <summary>The quads of the last <see cref="Build"/>, valid until the next.</summary>
    public ReadOnlySpan<UIQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>
    /// The last quad that paints the whole screen in an opaque colour, as the loading panel does, or -1. Neither the quads before
    /// it nor the scene behind can be seen.
    /// </summary>
    public int Cover { get; private set; } = -1;

    /// <summary>The quads of this frame, valid until the next call.</summary>
    public ReadOnlySpan<UIQuad> Build()
    {
        quads.Clear();
        // Turns y upside down, as the canvases count from the lower left and the quads from the
        // upper left: on a screen 720 high, y = 700 becomes 20.
        var flip = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        var canvases = UISystem.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            canvasScale = canvases[i].ScaleFactor;
            Visit(canvases[i].RectTransform, flip, Clipping.WholeScreen, 1);
        }

        // Runs from the end so that the last cover is found, and stops at -1 if there is none.
        Cover = Quads.Length - 1;
        while (Cover >= 0 && !CoversScreen(Quads[Cover]))
            Cover--;
        return Quads;
    }

    static bool CoversScreen(in UIQuad quad)
    {
        // An additive quad lets what is behind it shine through, so it never counts as a cover,
        // however opaque its corners are.
        if (quad is not { Kind: UIQuadKind.Solid, Additive: false } || !IsOpaque(quad.A) || !IsOpaque(quad.B) || !IsOpaque(quad.C)
            || !IsOpaque(quad.D))
            return false;

        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));

        // Every corner on a corner of the bounds, and the opposite ones apart, make an upright rectangle: the bounds themselves.
        bool isUpright = IsCorner(a, min, max) && IsCorner(b, min, max) && IsCorner(c, min, max) && IsCorner(d, min, max)
            && a.X != c.X && a.Y != c.Y && b.X != d.X && b.Y != d.Y;
        // The clip must span the screen as well, since a mask can cut a large quad down to a small
        // area.
        return isUpright && ReachesEdges(min, max) && ReachesEdges(quad.Clip.Min, quad.Clip.Max);
    }

    static bool IsOpaque(in UIVertex vertex) => vertex.Colour.A >= 1;

    static bool IsCorner(Vector2 point, Vector2 min, Vector2 max) => (point.X == min.X || point.X == max.X) && (point.Y == min.Y || point.Y == max.Y);

    static bool ReachesEdges(Vector2 min, Vector2 max) => min.X <= 0 && min.Y <= 0 && max.X >= Screen.Width && max.Y >= Screen.Height;

    void Visit(RectTransform node, in Matrix3x2 parentMatrix, Clipping clipping, float alpha)
    {
        var sceneObject = node.SceneObject;
        // The clamp keeps the product from rising again further down, so a subtree that is left
        // out here could not have held anything visible.
        if (sceneObject.Get<CanvasGroup>() is { Enabled: true } group) alpha *= Math.Clamp(group.Alpha, 0, 1);
        if (alpha < Invisible) return;

        var matrix = node.ToParent * parentMatrix;
        if (sceneObject.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic) Draw(graphic, node.Rect, matrix, clipping, alpha);
        // Comes after Draw, so that the mask's own graphic is not cut by it. The parameter is a
        // copy, so siblings of this node keep the wider clipping.
        if (sceneObject.Get<Mask>() is { Enabled: true }) clipping = clipping.Within(node.Rect.Transformed(matrix));

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is RectTransform { SceneObject.Active: true } child) Visit(child, matrix, clipping, alpha);
        }
    }

    void Draw(Graphic graphic, Rect rect, in Matrix3x2 matrix, Clipping clipping, float alpha)
    {
        builder.Clear();
        graphic.Build(builder, rect);
        if (builder.Vertices.IsEmpty) return;

        var components = graphic.SceneObject.Components;
        // Effects expect the object's own space, so they must run before the loop below moves the
        // corners to the screen. They run in component order, each on the result of the one
        // before.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IVertexEffect effect and Component { Enabled: true }) effect.Modify(builder.Vertices);
        }

        // The group alpha goes in through the tint: a tint alpha of 0.5 under a group of 0.5
        // leaves a quarter of the vertex alpha.
        var tint = graphic.Tint with { A = graphic.Tint.A * alpha };
        foreach (ref var vertex in builder.Vertices)
        {
            vertex.Position = Vector2.Transform(vertex.Position, matrix);
            vertex.Colour *= tint;
        }

        bool additive = graphic.RenderMaterial.Additive;
        if (!graphic.IsOutsideMask)
        {
            Emit(clipping.Inside, additive);
            return;
        }
        // The area around a mask is not one rectangle, so the same quads are emitted once for each
        // strip and differ only in their clip. As the strips do not overlap, no pixel is blended
        // twice.
        for (int side = 0; side < Clipping.Sides; side++) Emit(clipping.Outside(side), additive);
    }

    /// <summary>
    /// Relies on the builder adding four corners with each filling: the span moves on by four for
    /// each quad, which keeps the two runs in step.
    /// </summary>
    void Emit(Rect clip, bool additive)
    {
        if (clip.IsEmpty) return;

        var vertices = builder.Vertices;
        foreach (var filling in builder.Fillings)
        {
            quads.Add(filling with
            {
                A = vertices[0],
                B = vertices[1],
                C = vertices[2],
                D = vertices[3],
                Clip = clip,
                Density = filling.Density * canvasScale,
                Additive = additive,
            });
            vertices = vertices[4..];
        }
    }
}
