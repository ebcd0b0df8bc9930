namespace Torvalline.Host.Core;

/// <summary>A named node of the scene: a transform and the components on it.</summary>
public sealed class SceneObject
{
    readonly List<Component> components = [];

    /// <param name="transform">A transform of a special kind, such as a UI rectangle. A plain one by default.</param>
    public SceneObject(string name = "", Transform? parent = null, Transform? transform = null)
    {
        Name = name;
        Dormant = Template.Hold(this);
        Transform = transform ?? new Transform();
        Transform.Attach(this, parent);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public int Layer { get; set; }
    public string Tag { get; set; } = "";
    public bool IsAlive { get; private set; } = true;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The template that made this object, when it is the root of one.</summary>
    public Template? Source { get; internal set; }

    /// <summary>This object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>True while a template is still being built round this object. No hook runs until it is finished.</summary>
    internal bool Dormant { get; set; }

    internal bool Kept { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first T on this object or below it, depth first, inactive objects included.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < Transform.ChildCount; i++)
            found = Transform.GetChild(i).SceneObject.GetInChildren<T>();
        return found;
    }

    /// <summary>Every T on this object and below it, depth first, inactive objects included.</summary>
    public List<T> GetAllInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The nearest T on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary>Makes another object from this one's template. Changes made to this one since are not carried over.</summary>
    public SceneObject Copy(Transform? parent) =>
        (Source ?? throw new InvalidOperationException($"\"{Name}\" cannot be copied: no template made it.")).Instantiate(parent);

    /// <summary>Lets this object and its children outlive their scene. It holds whenever the object has no parent.</summary>
    public void KeepAcrossScenes() => Kept = true;

    /// <summary>Destroys this object and its children when the frame ends.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        // The whole branch is disabled before any of it is destroyed, so a disable hook still finds its neighbours.
        IsAlive = false;
        RefreshActivity();
        for (int i = 0; i < components.Count; i++)
            components[i].Dismantle();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();
        Transform.Unlink();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Forget(Component component) => components.Remove(component);

    internal void Collect<T>(List<T> found) where T : class
    {
        found.AddRange(components.OfType<T>());
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.Collect(found);
    }

    internal void RefreshActivity()
    {
        if (SpreadActivity())
            RefreshComponents();
    }

    internal void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();

        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SceneObject.RefreshComponents();
            // A hook may have moved the child elsewhere, and its sibling into its place.
            if (i >= children.Count || children[i] != child)
                i--;
        }
    }

    /// <summary>Settles the flag in the whole branch before any hook can read it. Answers whether it changed.</summary>
    bool SpreadActivity()
    {
        bool active = IsAlive && Active && (Transform.Parent?.SceneObject.ActiveInScene ?? true);
        if (active == ActiveInScene)
            return false;

        ActiveInScene = active;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.SpreadActivity();
        return true;
    }
}
