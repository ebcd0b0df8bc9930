namespace Torvalline.Host.UI;

/// <summary>The way in which <see cref="Image.FillAmount"/> uncovers an image.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite, or a plain colour. A sprite with a border is sliced, so that only its middle stretches.</summary>
public class Image : Graphic
{
    const int RadialSteps = 8;

    public Sprite? Sprite { get; set; }
    public ImageFill Fill { get; set; }
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
    public bool PreserveAspect { get; set; }

    /// <summary>How far a sliced picture reaches beyond the rectangle on every side: room for its shadow or its glow.</summary>
    public float Bleed { get; set; }

    public void SetNativeSize()
    {
        if (Sprite != null) this.RectTransform.Size = Sprite.Size;
    }

    internal override void Build(QuadBuilder quads, Rect rect)
    {
        if (rect.IsEmpty || (Fill != ImageFill.None && FillAmount <= 0)) return;

        bool sliced = Sprite != null && Sprite.Border != default && Fill != ImageFill.Radial;
        var shown = Fill switch
        {
            ImageFill.Horizontal => new Vector2(FillAmount, 1),
            ImageFill.Vertical => new Vector2(1, FillAmount),
            _ => Vector2.One,
        };
        if (sliced)
        {
            // A sliced bar is shortened and not cut, so that it keeps its rounded end.
            BuildSliced(quads, new Rect(rect.Min, rect.Size * shown), Sprite!);
            return;
        }

        if (Sprite != null)
        {
            var scale = rect.Size / Sprite.Size;
            if (PreserveAspect) scale = new Vector2(Math.Min(scale.X, scale.Y));
            rect = new Rect(rect.Centre - Sprite.Size * scale / 2, Sprite.Size * scale);
            quads.Use(Sprite, Math.Max(scale.X, scale.Y));
        }
        if (Fill == ImageFill.Radial && FillAmount < 1) BuildRadial(quads, rect);
        else quads.Add(new Rect(rect.Min, rect.Size * shown), new Rect(Vector2.Zero, shown), Colour);
    }

    void BuildSliced(QuadBuilder quads, Rect rect, Sprite sprite)
    {
        var (lower, upper) = (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));

        // Borders that do not fit shrink alike on both axes, so that round corners stay round.
        var room = rect.Size / Vector2.Max(lower + upper - new Vector2(2 * Bleed), Vector2.One);
        float scale = Math.Min(1, Math.Min(room.X, room.Y));
        rect = rect.Inflate(new Vector2(Bleed * scale));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + lower * scale, rect.Max - upper * scale, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, lower / sprite.Size, Vector2.One - upper / sprite.Size, Vector2.One];

        quads.Use(sprite, scale);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = Cell(cuts, column, row);
                if (!cell.IsEmpty) quads.Add(cell, Cell(parts, column, row), Colour);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    // A fan of triangles whose spokes fall on the corners, so that each outer edge lies along the rectangle.
    void BuildRadial(QuadBuilder quads, Rect rect)
    {
        var hub = Vertex(new Vector2(0.5f));
        for (int step = 0; step < FillAmount * RadialSteps; step++)
        {
            var end = Spoke(Math.Min((step + 1f) / RadialSteps, FillAmount));
            quads.Add(hub, Spoke((float)step / RadialSteps), end, end);
        }

        UIVertex Vertex(Vector2 fraction) => new(rect.At(fraction), new Vector2(fraction.X, 1 - fraction.Y), Colour);

        UIVertex Spoke(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return Vertex(new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }
}
