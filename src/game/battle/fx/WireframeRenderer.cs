/*
 * On creation, turns each index triple of the object's mesh into its own Line, tinted and blended
 * from a material copy that is loaded once and kept in a static field until OnDestroyCompletely
 * clears it.
 */
namespace Torvalline.Game.Battle;

/// <summary>Draws its object's mesh as lines, one closed strip to a triangle.</summary>
public class WireframeRenderer : Component
{
    const string MaterialPath = "Pemberquist/Wireframe";
    const float LineWidth = 0.03f;

    static Material? sharedMaterial;

    public Colour lineColor = Colour.White;

    /// <summary>Lets go of the material that all wireframes share.</summary>
    public static void OnDestroyCompletely() => sharedMaterial = null;

    protected override void OnCreate()
    {
        sharedMaterial ??= Resources.Load<Material>(MaterialPath)?.Copy() ?? new Material();
        if (Get<MeshRenderer>()?.Mesh is not { } mesh)
            return;

        // A leftover group of one or two indices is dropped, so 7 indices give two strips.
        foreach (var corners in mesh.Indices.Chunk(3).Where(corners => corners.Length == 3))
        {
            var strip = SceneObject.Add<Line>();
            strip.InWorldSpace = false;
            strip.Width = LineWidth;
            strip.Colour = lineColor * sharedMaterial.Colour;
            strip.Additive = sharedMaterial.Blend == Blend.Additive;
            // Corners 4, 5, 6 become points 4, 5, 6, 4.
            strip.Points.AddRange(corners.Append(corners[0]).Select(index => mesh.Vertices[index].Position));
        }
    }
}
