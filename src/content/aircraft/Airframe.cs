using Torvalline.Content.Modelling;

namespace Torvalline.Content.Aircraft;

/// <summary>The colours of one jacket.</summary>
public sealed record Livery(Colour Body, Colour Belly, Colour Stripe, Colour Trim, Colour Glow);

/// <summary>Where a propeller goes: its hub, the axis that it turns about and its radius.</summary>
public readonly record struct RotorMount(Vector3 Hub, Vector3 Axis, float Radius);

/// <summary>A kind of helicopter, standing on y = 0 with its nose toward +z. Its jackets and propellers have levels from 1 to 3.</summary>
public abstract class Airframe
{
    public const int Levels = 3;

    readonly Mesh?[] jackets = new Mesh?[Levels], propellers = new Mesh?[Levels];

    public static IReadOnlyList<Airframe> All { get; } = [new Wren(), new Heron(), new Falcon(), new Condor()];

    public string Name => GetType().Name;

    public abstract IReadOnlyList<RotorMount> Mounts { get; }

    protected abstract IReadOnlyList<Livery> Liveries { get; }

    /// <summary>The blades of its first propeller.</summary>
    protected abstract int Blades { get; }

    public Mesh Jacket(int level) => jackets[level - 1] ??= Build(level, Liveries[level - 1]).ToMesh();

    /// <summary>A propeller of unit radius that turns about z.</summary>
    public Mesh Propeller(int level) => propellers[level - 1] ??= Rotor.Build(Blades + level - 1, level);

    /// <summary>Puts the jacket under the parent, with an empty slot for each propeller.</summary>
    public (Transform Body, Transform[] Slots) Assemble(SceneObject parent, int level)
    {
        var body = parent.Child("Body", Jacket(level), material: new Material { Gloss = 1 });
        return (body.Transform, [.. Mounts.Select(mount =>
        {
            var slot = body.Child("Propeller", mount.Hub).Transform;
            (slot.LocalRotation, slot.LocalScale) = (Mathx.LookRotation(mount.Axis), new Vector3(mount.Radius));
            return slot;
        })]);
    }

    /// <summary>The whole machine, for a picture.</summary>
    public IEnumerable<PlacedMesh> Posed(int level, Matrix4x4 pose) =>
    [
        new(Jacket(level), pose),
        .. Mounts.Select(mount => new PlacedMesh(
            Propeller(level),
            Matrix4x4.CreateRotationZ(0.6f + mount.Hub.Z) * Matrix4x4.CreateScale(mount.Radius)
            * Matrix4x4.CreateFromQuaternion(Mathx.LookRotation(mount.Axis)) * Matrix4x4.CreateTranslation(mount.Hub) * pose)),
    ];

    protected abstract Model Build(int level, Livery livery);
}
