namespace Torvalline.Host.Graphics;

/// <summary>Whether a renderer casts a shadow, and whether it is seen itself.</summary>
public enum ShadowMode { On, Off, ShadowsOnly }

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Listed<MeshRenderer>
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = new();
    public ShadowMode Shadows { get; set; }
}
