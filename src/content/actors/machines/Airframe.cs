/*
 * Describes two drones as data and turns either into a hull with separate rotor objects. Assemble
 * builds each mesh on first use, keeps it for later copies, and hangs the rotors on the scaled
 * hull. Hubs gives the rotor places to both Assemble and BuildHull, so the blades stay over their
 * motors. Posed runs the same path on a temporary object.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Actors.Anatomy;

namespace Torvalline.Content.Actors;

/// <summary>A drone's model, centred on the origin and facing +z: a striped insect with a red eye, ringed by rotors.</summary>
public sealed class Airframe
{
    /// <summary>
    /// Filled by the first Assemble and shared by later copies of this drone, so a change to one
    /// mesh would show on them all.
    /// </summary>
    Mesh? hull, rotor;

    public static Airframe Wasp { get; } = new()
    {
        Name = nameof(Wasp),
        Colour = 0xFFC61A,
        Size = 1,
        RotorCount = 4,
        Reach = 1.5f,
        Muzzles = [new(0, -0.55f, 1.35f)],
    };

    public static Airframe Hornet { get; } = new()
    {
        Name = nameof(Hornet),
        Colour = 0xF0402E,
        Size = 1.3f,
        RotorCount = 6,
        Reach = 1.65f,
        Muzzles = [new(-0.45f, -0.55f, 1.45f), new(0.45f, -0.55f, 1.45f)],
    };

    public required string Name { get; init; }
    public required Colour Colour { get; init; }
    public required float Size { get; init; }
    public required int RotorCount { get; init; }

    /// <summary>How far each rotor is from the middle, at size 1.</summary>
    public required float Reach { get; init; }

    /// <summary>
    /// In the hull's own space, before Size: the Hornet's z of 1.45 ends up at 1.45 * 1.3 = 1.885.
    /// BuildHull ends the barrels exactly here.
    /// </summary>
    public required Vector3[] Muzzles { get; init; }

    /// <summary>
    /// The last argument turns the ring by half a step. Four rotors are 90 degrees apart and start
    /// at 45, so they sit on the diagonals.
    /// </summary>
    IEnumerable<Vector3> Hubs => Model.Circle(new(0, 0.35f, 0), Reach, RotorCount, MathF.PI / RotorCount);

    /// <summary>Builds the model under an object, and returns its hull and its rotors.</summary>
    public (SceneObject Hull, SceneObject[] Rotors) Assemble(SceneObject parent, Material material)
    {
        var body = parent.Child("Hull", hull ??= BuildHull(), material: material);
        // Scaling the hull also scales the rotors' places and blades, since they are its children.
        body.Transform.LocalScale = new Vector3(Size);
        // Centred on its own origin, so the blade spins about its hub.
        rotor ??= new Model().Box(0, 0.08f, 0, 1.15f, 0.04f, 0.2f, Bone).ToMesh();
        return (body, [.. Hubs.Select(hub => body.Child("Rotor", rotor, hub, material))]);
    }

    /// <summary>The whole drone, for a picture.</summary>
    public List<PlacedMesh> Posed(Vector3 at = default, float yaw = 0, float pitch = 10)
    {
        var stand = new SceneObject(Name) { Transform = { Position = at, Rotation = Mathx.Euler(pitch, yaw, 0) } };
        Assemble(stand, new Material());
        // Collected before the temporary object is destroyed.
        var meshes = stand.Meshes();
        stand.DestroyNow();
        return meshes;
    }

    /// <summary>
    /// Works at size 1. The body is built standing along y and laid down by the pitch of -90, which
    /// sends the pointed end at 1.7 to the tail.
    /// </summary>
    Mesh BuildHull()
    {
        (float Radius, float Along)[] waist =
            [(0.4f, -0.95f), (0.68f, -0.55f), (0.74f, -0.1f), (0.66f, 0.3f), (0.52f, 0.7f), (0.34f, 1.05f), (0, 1.7f)];
        var model = new Model();
        model.Smooth(_ => model.At(0, 0, 0, _ =>
        {
            // Seven rings make six bands, so the loop starts at 1. Odd bands are Ink, which puts
            // Ink at the front and Colour on the sting.
            for (int i = 1; i < waist.Length; i++)
                model.Skin(i % 2 == 0 ? Colour : Ink, Ring(waist[i - 1]), Ring(waist[i]));
        }, pitch: -90));
        // The eye also covers the open front ring: its radius is 0.42 against the ring's 0.4.
        model.Glowing(_ => model.Smooth(_ => model.Egg(0, 0, 0.9f, new(0.42f, 0.42f, 0.25f), 0xFF2A3C), crease: 80));
        foreach (var hub in Hubs)
        {
            model.Rod(new(0, 0.1f, 0), hub, 0.11f, Steel, 4).Cylinder(hub.X, hub.Y - 0.2f, hub.Z, 0.17f, 0.3f, Ink, 5)
                .Torus(hub.X, hub.Y + 0.08f, hub.Z, 0.66f, 0.1f, Colour, 8, 3);
        }
        // The housing ends at z 0.75 and the barrel starts at 0.7, so they overlap; a muzzle needs
        // a z above 0.7 to point forwards.
        foreach (var muzzle in Muzzles)
            model.Box(muzzle.X, muzzle.Y - 0.17f, 0.35f, 0.34f, 0.34f, 0.8f, Steel)
                .Rod(muzzle with { Z = 0.7f }, muzzle, 0.1f, 0x9AA3BA, 5);
        return model.ToMesh();

        static Vector3[] Ring((float Radius, float Along) step) => Model.Circle(new(0, step.Along, 0), step.Radius, 8);
    }
}
