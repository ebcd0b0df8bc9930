/*
 * Builds the van as a scene object: a body that carries the beacon, four wheels in hubs, an
 * animator and the vehicle component. Motion is split in two. The Running clip sways the body and
 * turns the beacon, while the wheels are handed to MissionVehicle_v2 as its tiers and have no part
 * in the clip.
 */
using Torvalline.Content.Modelling;

namespace Torvalline.Content.Battle;

/// <summary>The yellow rescue van, with a bull bar for whatever is in the road.</summary>
static class EscapeCar
{
    public const string Asset = "EscapeCar";

    const float WheelRadius = 0.68f;
    /// <summary>
    /// These are positions in the list of names given to the controller in Running, so the two must
    /// change together.
    /// </summary>
    const int BodyJoint = 0, BeaconJoint = 1;

    static readonly Colour Paintwork = 0xFFC42E, Trim = 0x2B3150, Glass = 0x35568F, Chrome = 0xDDE3F0, Stripe = 0xE8483F;

    public static SceneObject Build()
    {
        var root = new SceneObject();
        // The beacon hangs from the body, not the root, so it sways along with it.
        var body = root.Child("Body", Body());
        body.Child("Beacon", Beacon(), new Vector3(0, 3.05f, 0.5f));

        // A wheel spins about its own z axis, so it sits in a hub that is turned across the car.
        var wheel = Wheel();
        List<Transform> wheels = [];
        foreach (var (x, z) in new[] { (-1.3f, -1.7f), (1.3f, -1.7f), (-1.3f, 1.75f), (1.3f, 1.75f) })
        {
            // Placing the hub at the wheel's own radius sets the tyre on y = 0.
            var hub = root.Child("Hub", new Vector3(x, WheelRadius, z));
            hub.Transform.LocalEulerAngles = new Vector3(0, -90, 0);
            wheels.Add(hub.Child("Wheel", wheel).Transform);
        }

        // The same animator is added to the root and given to the vehicle, which therefore
        // controls the one that plays Running.
        root.Add(new MissionVehicle_v2 { animator = root.Add(new Animator { Controller = Running() }), tiers = [.. wheels], colliderZ = 1.5f });
        return root;
    }

    /// <summary>
    /// The names are those of the children made in Build. Bob, roll and beacon go through 5, 3 and
    /// 1 whole cycles as t runs from 0 to 1, so the last pose equals the first and the loop has no
    /// jump.
    /// </summary>
    static AnimatorController Running() => new(["Body", "Beacon"], new AnimationClip("Running", 0.6f, (pose, t) =>
    {
        pose.Move(BodyJoint, 0, MathF.Sin(5 * t * MathF.Tau) * 0.035f, 0);
        pose.Turn(BodyJoint, 0, 0, MathF.Sin(3 * t * MathF.Tau) * 0.7f);
        pose.Turn(BeaconJoint, 0, t * 360);
    })
    {
        Loops = true,
    });

    /// <summary>
    /// Overlaid parts stand slightly clear of what they cover so that the surfaces don't fight: the
    /// stripe is 2.74 wide on a body of 2.7, and the roof's cross lies at 2.93 over a top at 2.92.
    /// </summary>
    static Mesh Body() => new Model()
        .Box(0, 0.5f, 0, 2.6f, 0.35f, 5.6f, Trim, bevel: 0.1f)
        .Box(0, 0.8f, 0, 2.7f, 1.05f, 5.5f, Paintwork, bevel: 0.16f)
        .Box(0, 1.3f, -0.2f, 2.74f, 0.24f, 4.8f, Stripe)
        .Slab(0, 2.4f, Glass, (-2.6f, 1.8f), (1.75f, 1.8f), (1.1f, 2.7f), (-2.55f, 2.7f))
        .Box(0, 2.68f, -0.72f, 2.55f, 0.24f, 3.9f, 0xFFF7E6, bevel: 0.1f)
        .Tile(0, 2.93f, -1.4f, 1.4f, 0.45f, Stripe)
        .Tile(0, 2.93f, -1.4f, 0.45f, 1.4f, Stripe)
        .Rod(new(-1.1f, 0.85f, 3.05f), new(1.1f, 0.85f, 3.05f), 0.12f, Chrome)
        .Rod(new(-0.7f, 1.55f, 2.95f), new(0.7f, 1.55f, 2.95f), 0.1f, Chrome)
        .Mirrored(side => side
            .Box(1.15f, 1.8f, -2.45f, 0.24f, 0.9f, 0.4f, Paintwork)
            .Box(1.15f, 1.8f, -0.4f, 0.24f, 0.9f, 0.3f, Paintwork)
            .Rod(new(0.7f, 0.7f, 3.05f), new(0.7f, 1.6f, 2.95f), 0.1f, Chrome)
            .Glowing(lamps => lamps.Box(1, 1.2f, 2.72f, 0.45f, 0.35f, 0.14f, 0xFFF6C8).Box(1.05f, 1.2f, -2.72f, 0.35f, 0.45f, 0.14f, 0xFF4438)))
        .ToMesh();

    /// <summary>
    /// The two lamps lie evenly about the origin, which is the axis they turn on. Their base is at
    /// 3.05 - 0.15 = 2.9, sunk 0.02 into the roof.
    /// </summary>
    static Mesh Beacon() => new Model()
        .Glowing(lamps => lamps.Box(-0.3f, -0.15f, 0, 0.55f, 0.4f, 0.4f, 0xFF4438, bevel: 0.08f).Box(0.3f, -0.15f, 0, 0.55f, 0.4f, 0.4f, 0x3FA9FF, bevel: 0.08f))
        .ToMesh();

    /// <summary>
    /// The axle lies along z, as the hubs expect. The chrome cap is 0.03 longer at either end than
    /// the tyre, so it shows on both faces, and its five sides make the spin visible.
    /// </summary>
    static Mesh Wheel() => new Model()
        .Rod(new(0, 0, -0.26f), new(0, 0, 0.26f), WheelRadius, 0x23263A, sides: 10)
        .Rod(new(0, 0, -0.29f), new(0, 0, 0.29f), 0.34f, Chrome, sides: 5)
        .ToMesh();
}
