namespace Torvalline.Host.UI;

/// <summary>Something drawn in a rectangle of a canvas.</summary>
public abstract class Graphic : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the colour, so that a state can be shown without losing the graphic's own.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Whether the rectangle stops the pointer.</summary>
    public bool TakesInput { get; set; }

    public UIMaterial Material { get; set; } = UIMaterial.Standard;
    public virtual UIMaterial RenderMaterial => Material;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    internal bool IsOutsideMask => RenderMaterial.StencilComparison == StencilComparison.NotEqual;

    internal abstract void Build(QuadBuilder quads, Rect rect);
}
