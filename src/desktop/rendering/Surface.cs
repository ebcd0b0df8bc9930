/*
 * Describes one mesh to draw and derives what sorting, shadows and culling ask of it.
 */
namespace Torvalline.Desktop.Rendering;

/// <summary>A mesh to draw in this frame, with all that it takes.</summary>
public readonly record struct Surface(Mesh Mesh, Matrix4x4 World, Material Material, ShadowMode Shadows)
{
    /// <summary>
    /// Worked out at construction; a with-expression that changes World doesn't renew it.
    /// </summary>
    public Bounds Bounds { get; } = new Bounds(Mesh.Min, Mesh.Max).Transformed(World);
    public Colour Tint { get; init; } = Material.Colour;
    public float Glow { get; init; } = Material.Unlit ? 1 : 0;

    public bool IsOpaque => Material.Blend == Blend.Opaque;
    public bool CastsShadow => Shadows == ShadowMode.ShadowsOnly || (Shadows == ShadowMode.On && IsOpaque);
    /// <summary>
    /// A negative determinant: scale (-1, 1, 1) mirrors, (-1, -1, 1) doesn't.
    /// </summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(World.X.AsVector3(), World.Y.AsVector3()), World.Z.AsVector3()) < 0;
    public PlacedMesh Placed => new(Mesh, World);
}
