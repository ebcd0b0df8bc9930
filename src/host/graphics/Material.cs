namespace Torvalline.Host.Graphics;

/// <summary>How a surface mixes with what is behind it.</summary>
public enum Blend { Opaque, Transparent, Additive }

/// <summary>How a mesh is shaded. Renderers may share one.</summary>
public sealed class Material
{
    /// <summary>Multiplies the mesh's own colours. Its alpha counts unless the material is opaque.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Added after lighting.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>From 0, matt, to 1, lacquered.</summary>
    public float Gloss { get; set; }

    public Blend Blend { get; set; }
    public bool Unlit { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
