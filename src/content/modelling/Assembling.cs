namespace Torvalline.Content.Modelling;

/// <summary>Short forms for putting templates together.</summary>
public static class Assembling
{
    /// <summary>An empty child at a local position.</summary>
    public static SceneObject Child(this SceneObject parent, string name, Vector3 at = default) =>
        new(name, parent.Transform) { Transform = { LocalPosition = at } };

    /// <summary>A child that shows a mesh.</summary>
    public static SceneObject Child(this SceneObject parent, string name, Mesh mesh, Vector3 at = default, Material? material = null)
    {
        var child = parent.Child(name, at);
        child.Add(new MeshRenderer { Mesh = mesh, Material = material ?? new Material() });
        return child;
    }

    /// <summary>The meshes of an object and its active children as they stand, for a picture.</summary>
    public static List<PlacedMesh> Meshes(this SceneObject root) =>
    [
        .. root.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer is { Mesh: not null, Enabled: true, SceneObject.ActiveInScene: true, Shadows: not ShadowMode.ShadowsOnly })
            .Select(renderer => new PlacedMesh(renderer.Mesh!, renderer.Transform.LocalToWorld)),
    ];
}
