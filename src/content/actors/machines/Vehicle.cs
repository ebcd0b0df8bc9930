/*
 * Describes two vehicles as data and assembles either into objects that can move separately.
 * Assemble turns the Hull, Gun and Axle recipes into meshes through Build, once for each vehicle,
 * and reuses them for later copies. The gun hangs on the hull and so follows its rocking, while
 * the axles hang on the parent and stay level. Posed assembles a temporary copy, raises the gun
 * and collects the meshes.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Actors.Anatomy;

namespace Torvalline.Content.Actors;

/// <summary>An armed vehicle's model, standing at the origin and facing +z: a sprung hull, wheels on axles, and a gun that tilts.</summary>
public sealed class Vehicle
{
    /// <summary>
    /// Names both the hull object and the joint that VehicleMotions animates, so the two cannot
    /// drift apart.
    /// </summary>
    public const string HullJoint = "Hull";

    static readonly Colour Rust = 0xC22A38, Plate = 0x9AA3BA, Tyre = 0x22222E, Lamp = 0xFFF0A8, Armour = 0x4A5068;

    /// <summary>
    /// Empty until the first Assemble, then shared by every copy of this vehicle. One axle mesh
    /// serves all of its axles.
    /// </summary>
    Mesh? hull, axle, gun;

    /// <summary>
    /// A Box starts at its y and grows upwards, so the hull's top is at 0.55 + 0.85 = 1.4 and the
    /// tiles at 1.41 lie just above it. The post at z -1.2 rises to 2.5, and the gun's body starts
    /// at 2.7 - 0.25 = 2.45, so they overlap; move the post and Mount together. The axle height of
    /// 0.62 equals the wheels' radius, which puts them on the ground.
    /// </summary>
    public static Vehicle GunTruck { get; } = new()
    {
        Name = nameof(GunTruck),
        Speed = 4,
        Hull = m => m
            .Box(0, 0.55f, 0, 2.3f, 0.85f, 4.7f, Rust, bevel: 0.16f)
            .Slab(0, 2.05f, Rust, (-0.1f, 1.35f), (1.45f, 1.35f), (0.95f, 2.25f), (-0.1f, 2.25f))
            .Slab(0, 1.75f, 0x1B2340, (0.9f, 1.5f), (1.4f, 1.5f), (1.03f, 2.15f), (0.9f, 2.15f))
            .Slab(0, 2.09f, 0x1B2340, (0.1f, 1.55f), (1.1f, 1.55f), (0.82f, 2.1f), (0.1f, 2.1f))
            .Tile(0, 1.41f, 1.85f, 0.6f, 0.7f, Bone).Tile(0, 2.26f, 0.42f, 0.6f, 1.04f, Bone).Tile(0, 1.41f, -1.2f, 1.8f, 1.9f, Ink)
            .Box(0, 0.4f, 2.4f, 2.5f, 0.42f, 0.3f, Plate).Cylinder(0, 1.4f, -1.2f, 0.28f, 1.1f, Steel, 6)
            .Mirrored(_ => m
                .Box(1.02f, 1.35f, -1.2f, 0.2f, 0.42f, 2.1f, Armour)
                .Rod(new(0.4f, 0.6f, 2.5f), new(0.4f, 0.65f, 3.05f), 0.16f, Bone, 4, 0)
                .Rod(new(1, 0.6f, 2.5f), new(1.1f, 0.65f, 3), 0.16f, Bone, 4, 0)
                .Glowing(_ => m.Spot(0.72f, 1.03f, 2.36f, 0.2f, Lamp))),
        Axle = m => m.Wheels(1.02f, 0.62f, 0.45f),
        Axles = [new(0, 0.62f, 1.45f), new(0, 0.62f, -1.4f)],
        Gun = m => m.Box(0, -0.25f, 0, 0.55f, 0.55f, 1.1f, Steel, bevel: 0.1f).Box(0, -0.4f, 0.55f, 1.4f, 0.95f, 0.12f, Gold, taper: 0.04f)
            .Rod(new(0, 0, 0.5f), new(0, 0, 1.9f), 0.13f, Ink).Rod(new(0, 0, 1.65f), new(0, 0, 2), 0.2f, Plate),
        Mount = new(0, 2.7f, -1.2f),
        Muzzles = [new(0, 0, 2)],
    };

    /// <summary>
    /// Slab outlines are pairs of z and y, so the tracks run from the ground up to 1.25. The turret
    /// starts at 1.7, the hull's top, and the hatch sits on its own top at 1.7 + 1.1 = 2.8. One
    /// barrel is drawn at x 0.38 and mirrored; Muzzles repeats both ends by hand, so a change in
    /// the barrels' spacing or length must be made there too.
    /// </summary>
    public static Vehicle Tank { get; } = new()
    {
        Name = nameof(Tank),
        Speed = 2.5f,
        Hull = m => m
            .Slab(0, 2.4f, Armour, (-2.3f, 0.5f), (2.1f, 0.5f), (2.55f, 1.05f), (1.6f, 1.7f), (-2.3f, 1.7f))
            .Smooth(_ => m.Lathe(0, 1.7f, -0.3f, 10, Rust, (1.3f, 0), (1.4f, 0.4f), (1.05f, 1.1f)), crease: 40)
            .Cylinder(0.3f, 2.8f, -0.6f, 0.45f, 0.16f, Plate).Rod(new(-0.65f, 2.7f, -0.9f), new(-0.7f, 4.1f, -1.05f), 0.04f, Ink, 4)
            .Slab(-0.7f, 0.05f, Gold, (-1.05f, 4.1f), (-1.02f, 3.6f), (-1.8f, 3.85f))
            .Mirrored(_ => m
                .Slab(1.45f, 0.8f, Tyre, (-2, 0), (2, 0), (2.6f, 0.65f), (2.3f, 1.25f), (-2.3f, 1.25f), (-2.6f, 0.65f))
                .Box(1.45f, 1.25f, 0, 0.95f, 0.22f, 4.6f, Armour.Lighter(0.15f)).Tile(1.45f, 1.48f, 1.7f, 0.9f, 0.35f, Gold)
                .Cylinder(0.7f, 1.7f, -2, 0.28f, 0.6f, Steel, 6)
                .Glowing(_ => m.Box(0.75f, 1.25f, 2.15f, 0.45f, 0.25f, 0.25f, 0xFF4A3A))),
        Axle = m => m.Wheels(1.75f, 0.48f, 0.2f),
        Axles = [new(0, 0.62f, 1.7f), new(0, 0.62f, 0.57f), new(0, 0.62f, -0.57f), new(0, 0.62f, -1.7f)],
        Gun = m => m.Box(0, -0.38f, 0.2f, 1.4f, 0.76f, 0.9f, Steel, bevel: 0.14f).Mirrored(_ => m
            .Rod(new(0.38f, 0, 0.5f), new(0.38f, 0, 2.6f), 0.17f, Plate).Rod(new(0.38f, 0, 2.3f), new(0.38f, 0, 2.8f), 0.26f, Ink)),
        Mount = new(0, 2.3f, 0.7f),
        Muzzles = [new(-0.38f, 0, 2.8f), new(0.38f, 0, 2.8f)],
    };

    public required string Name { get; init; }
    public required float Speed { get; init; }

    /// <summary>Where each axle's middle is. Its height is the wheels' radius.</summary>
    public required Vector3[] Axles { get; init; }

    /// <summary>Where the gun pivots on the hull.</summary>
    public required Vector3 Mount { get; init; }

    /// <summary>The ends of the barrels, measured from the mount.</summary>
    public required Vector3[] Muzzles { get; init; }

    /// <summary>
    /// A recipe in the vehicle's space, with the ground at y 0. It can be set only at construction
    /// and is run by Assemble alone, which is why the getter is private.
    /// </summary>
    public required Action<Model> Hull { private get; init; }
    /// <summary>
    /// Drawn around the axle's middle, so that turning the object rolls the wheels in place.
    /// </summary>
    public required Action<Model> Axle { private get; init; }
    /// <summary>
    /// Drawn with the pivot at the origin, since Assemble puts the object at Mount and tilting
    /// turns it about that point.
    /// </summary>
    public required Action<Model> Gun { private get; init; }

    /// <summary>Builds the model under an object, and returns the parts that move.</summary>
    public (SceneObject Gun, Transform[] Axles) Assemble(SceneObject parent, Material material)
    {
        // The hull comes first because the gun needs it as a parent. It is placed without an
        // offset, so Mount can be read in the vehicle's space.
        var body = parent.Child(HullJoint, hull ??= Build(Hull), material: material);
        // RollingWheels divides the distance covered by an axle's height, so Y must not be 0; at
        // 0.62, one unit of travel is a turn of about 92 degrees.
        return (
            body.Child("Gun", gun ??= Build(Gun), Mount, material),
            Array.ConvertAll(Axles, at => parent.Child("Axle", axle ??= Build(Axle), at, material).Transform));
    }

    /// <summary>The whole vehicle with its gun raised, for a picture.</summary>
    public List<PlacedMesh> Posed(Vector3 at = default, float yaw = 0, float elevation = 20)
    {
        var stand = new SceneObject(Name) { Transform = { Position = at, Rotation = Mathx.Euler(0, yaw, 0) } };
        // A negative pitch lifts the barrels, hence the minus sign.
        Assemble(stand, new Material()).Gun.Transform.Rotate(-elevation, 0, 0);
        // Has to come before DestroyNow, while the objects still exist.
        var meshes = stand.Meshes();
        stand.DestroyNow();
        return meshes;
    }

    /// <summary>
    /// At with the identity matrix moves nothing; it lets a recipe run in the middle of the call
    /// chain that ends in ToMesh.
    /// </summary>
    static Mesh Build(Action<Model> parts) => new Model().At(Matrix4x4.Identity, parts).ToMesh();
}

/// <summary>Parts that vehicles share.</summary>
file static class VehicleParts
{
    /// <summary>A wheel on each side, with a cornered hub that shows it turning.</summary>
    public static Model Wheels(this Model model, float x, float radius, float width) => model.Mirrored(_ => model
        .Rod(new(x - width / 2, 0, 0), new(x + width * 0.7f, 0, 0), radius, 0x2E2E3D, 8)
        .At(x + width * 0.7f + 0.01f, 0, 0, _ => model.Disc(0, 0, 0, radius * 0.6f, 0xC9D2E6, 5), roll: -90));
}
