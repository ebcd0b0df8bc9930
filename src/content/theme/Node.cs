namespace Torvalline.Content.Theme;

/// <summary>A child in a layout. Whatever a field of a window holds converts to one, so the field can be assigned in place.</summary>
public readonly record struct Node(Transform Transform)
{
    public static implicit operator Node(Transform transform) => new(transform);

    public static implicit operator Node(Component component) => new(component.Transform);

    public static implicit operator Node(SceneObject sceneObject) => new(sceneObject.Transform);
}

/// <summary>A rectangle that only holds its children.</summary>
public sealed class Group : Component;
