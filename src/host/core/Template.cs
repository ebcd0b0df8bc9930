namespace Torvalline.Host.Core;

/// <summary>
/// A recipe for a scene object. No hook runs while the recipe does, so it may set fields in any order.
/// A template instantiated inside another's recipe wakes with the outer one.
/// </summary>
public sealed class Template(string name, Func<SceneObject> recipe)
{
    static List<SceneObject>? held;

    /// <summary>A recipe that furnishes a plain, empty root.</summary>
    public Template(string name, Action<SceneObject> furnish) : this(name, () =>
    {
        var root = new SceneObject();
        furnish(root);
        return root;
    })
    {
    }

    public string Name { get; } = name;

    /// <summary>Makes the object, named as the template, with the local pose that the recipe gave it.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Make(parent, null);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) => Make(parent, (position, rotation));

    /// <summary>Holds back the hooks of every object that <paramref name="build"/> makes until it returns.</summary>
    public static void Assemble(Action build)
    {
        if (held != null)
        {
            build();
            return;
        }

        List<SceneObject> made = held = [];
        try
        {
            build();
        }
        catch
        {
            made.ForEach(sceneObject => sceneObject.DestroyNow());
            throw;
        }
        finally
        {
            held = null;
        }
        Wake(made);
    }

    internal static bool Hold(SceneObject sceneObject)
    {
        held?.Add(sceneObject);
        return held != null;
    }

    static void Wake(List<SceneObject> made)
    {
        var tops = made.FindAll(sceneObject => sceneObject.Transform.Parent is not { SceneObject.Dormant: true });
        made.ForEach(sceneObject => sceneObject.Dormant = false);
        tops.ForEach(top => top.RefreshComponents());
    }

    SceneObject Make(Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        SceneObject root = null!;
        Assemble(() =>
        {
            root = recipe();
            root.Name = Name;
            root.Source = this;
            root.Transform.SetParent(parent, keepWorldPose: false);
            if (pose.HasValue)
                (root.Transform.Position, root.Transform.Rotation) = pose.Value;
        });
        return root;
    }
}
