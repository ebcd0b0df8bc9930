namespace Torvalline.Host.Core;

/// <summary>An object's place in the hierarchy and in space: x right, y up, z forward.</summary>
public class Transform
{
    readonly List<Transform> children = [];
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity, worldRotation;
    Matrix4x4 world;
    bool stale = true;
    int version;

    public SceneObject SceneObject { get; private set; } = null!;
    public string Name => SceneObject.Name;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    /// <summary>Changes whenever the world pose may have, so that what is derived from it can be kept until then.</summary>
    public int Version
    {
        get
        {
            Settle();
            return version;
        }
    }

    // The local setters leave the branch settled when the value is the one it had: canvases and skeletons set theirs every frame,
    // mostly to what they already were.
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;

            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;

            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;

            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Mathx.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Mathx.Euler(value);
    }

    /// <summary>Exact unless an ancestor is both turned against this object and scaled unevenly.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => TransformDirection(Vector3.UnitX);
    public Vector3 Up => TransformDirection(Vector3.UnitY);

    public Vector3 Forward
    {
        get => TransformDirection(Vector3.UnitZ);
        set => Rotation = Mathx.LookRotation(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Settle();
            return world;
        }
    }

    /// <summary>All zero when some scale is zero.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<Transform> Siblings => Parent?.children ?? Scenes.RootList;

    public Transform GetChild(int index) => children[index];

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !SceneObject.IsAlive)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new ArgumentException($"\"{Name}\" cannot be its own ancestor.", nameof(parent));

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Link(parent);
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var inherited = parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = scale / inherited;
        }
        SceneObject.RefreshActivity();
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    /// <summary>Turns a direction into world space. Scale does not apply.</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Mathx.Euler(x, y, z));

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Forward = point - Position;
    }

    /// <summary>Marks the world pose of this branch as out of date. For subclasses that work out their own local position.</summary>
    protected void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    protected virtual void OnParentChanged() { }

    internal void Attach(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Link(parent);
        owner.RefreshActivity();
    }

    internal void Unlink()
    {
        int index = Siblings.LastIndexOf(this);
        if (index >= 0)
            Siblings.RemoveAt(index);
    }

    void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        OnParentChanged();
    }

    void Settle()
    {
        if (!stale)
            return;

        world = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            world = Matrix4x4.CreateScale(localScale) * world;
        world.Translation = LocalPosition;
        worldRotation = localRotation;
        if (Parent != null)
        {
            Parent.Settle();
            world *= Parent.world;
            worldRotation = Parent.worldRotation * localRotation;
        }
        stale = false;
        version++;
    }
}
