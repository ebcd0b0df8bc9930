using Torvalline.Content.Modelling;

namespace Torvalline.Content.Actors;

/// <summary>The joints of a figure, which are also the names of their objects.</summary>
public enum Joint { Root, Torso, Head, LeftArm, RightArm, LeftLeg, RightLeg, Gun, Load }

/// <summary>How a figure carries itself.</summary>
public enum Stance { Unarmed, Armed, Undead }

/// <summary>A jointed toy person, about three units tall at size 1, standing at the origin and facing +z.</summary>
public sealed class Figure(string name, Stance stance, float walk, float run, params Costume[] costumes)
{
    public static readonly Vector3 HandPosition = new(0, -0.8f, 0);

    const float HipHeight = 0.8f;

    public string Name { get; } = name;
    public Stance Stance { get; } = stance;

    /// <summary>Units a second; a figure that cannot run has a run speed of 0.</summary>
    public float WalkSpeed { get; } = walk;

    /// <inheritdoc cref="WalkSpeed"/>
    public float RunSpeed { get; } = run;

    public IReadOnlyList<Costume> Costumes { get; } = costumes;
    public float Size { get; init; } = 1;

    /// <summary>How far each shoulder is from the spine.</summary>
    public float Shoulders { get; init; } = 0.68f;

    public float HeadScale { get; init; } = 1;
    public Vector3 Neck { get; init; } = new(0, 0.95f, 0);

    /// <summary>Carries a shield, which the left arm keeps up whatever the rest does.</summary>
    public bool Guards { get; init; }

    public AnimatorController Controller => field ??= new Choreography(this).Build();

    /// <summary>Builds the joints and their meshes under an object, at size 1, and returns them.</summary>
    public Dictionary<Joint, SceneObject> Assemble(SceneObject parent, Material material, int costume = 0)
    {
        Dictionary<Joint, SceneObject> joints = [];
        var root = Attach(parent, Joint.Root, Vector3.Zero);
        var torso = Attach(root, Joint.Torso, new(0, HipHeight, 0));
        Attach(root, Joint.LeftLeg, new(-0.26f, HipHeight, 0));
        Attach(root, Joint.RightLeg, new(0.26f, HipHeight, 0));
        Attach(torso, Joint.Head, Neck).Transform.LocalScale = new Vector3(HeadScale);
        Attach(torso, Joint.LeftArm, new(-Shoulders, 0.8f, 0));
        Attach(torso, Joint.RightArm, new(Shoulders, 0.8f, 0));
        Attach(torso, Joint.Gun, new(0.3f, 0.5f, 0.6f));
        Attach(torso, Joint.Load, new(0, 1.05f, -1.05f));
        return joints;

        SceneObject Attach(SceneObject to, Joint joint, Vector3 at) => joints[joint] = Costumes[costume][joint] is { } mesh
            ? to.Child(joint.ToString(), mesh, at, material)
            : to.Child(joint.ToString(), at);
    }

    /// <summary>The figure caught at a moment of one of its animations, for a picture.</summary>
    public List<PlacedMesh> Posed(string state, float progress, Vector3 at = default, float yaw = 0, int costume = 0)
    {
        var stand = new SceneObject(Name) { Transform = { Position = at, Rotation = Mathx.Euler(0, yaw, 0) } };
        stand.Transform.LocalScale = new Vector3(Size);
        Assemble(stand, new Material(), costume % Costumes.Count);
        stand.Add(new Animator { Controller = Controller }).Show(state, progress);
        var meshes = stand.Meshes();
        stand.DestroyNow();
        return meshes;
    }
}
