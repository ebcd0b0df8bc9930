namespace Torvalline.Host.UI;

/// <summary>A transform with a rectangle, placed by anchors in its parent's rectangle.</summary>
public class RectTransform : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as fractions of the parent. Anchors that differ stretch the rectangle between them.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point about which the rectangle is placed, turned and scaled, as fractions of itself.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>In a <see cref="Stack"/>, this child's share of the spare length; 0 keeps its own.</summary>
    public float Grow { get; set; }

    /// <summary>In a <see cref="Stack"/>, whether this child is left where its anchors put it.</summary>
    public bool Floats { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The bounds in logical screen pixels, from the lower left corner.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreen);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            var right = Vector3.Transform(Vector3.UnitX, LocalRotation) * LocalScale.X;
            var up = Vector3.Transform(Vector3.UnitY, LocalRotation) * LocalScale.Y;
            var origin = LocalPosition;
            return new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        }
    }

    internal Matrix3x2 ToScreen => Parent is RectTransform parent ? ToParent * parent.ToScreen : ToParent;

    Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;
    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);
    Vector2 AnchorPoint => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Makes the rectangle follow its parent's, less the insets.</summary>
    public void Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -insets.Total;
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - insets.Total * Pivot;
    }

    /// <summary>A screen point in this rectangle's own space; not a number when the rectangle is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value) return;
        stored = value;
        Invalidate();
    }
}
