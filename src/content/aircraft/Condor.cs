/*
 * Models a heavy helicopter from three hulls, a long fuselage and a pylon under each of its two
 * rotors, dressed with paint, glass and fittings. The base class picks the livery for a level,
 * calls Build when that jacket is first wanted and keeps the mesh. Build lays down the centre line
 * and hands Side, which places its parts at +x, to Mirrored. Higher levels add guns, wings and
 * missiles to the same hulls.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Aircraft.Fittings;

namespace Torvalline.Content.Aircraft;

/// <summary>The heavy one: an armoured hull slung between two rotors.</summary>
sealed class Condor : Airframe
{
    /// <summary>
    /// Stations must run in rising z, because the hull finds a z among them by halving. Zero width
    /// and height at both ends close the body. Squareness 3.3 makes it boxy: at 45 degrees the skin
    /// reaches 0.81 of the half width, where an oval reaches 0.71.
    /// </summary>
    static readonly Hull Fuselage = new(3.3f,
        new(-5.5f, 2.9f, 0, 0), new(-5.3f, 2.9f, 1, 0.6f), new(-4.2f, 2.55f, 1.5f, 1.2f), new(-2.6f, 2.25f, 1.65f, 1.5f),
        new(0, 2.25f, 1.65f, 1.5f), new(2.6f, 2.25f, 1.65f, 1.5f), new(4, 2.15f, 1.5f, 1.38f), new(5, 1.75f, 1.15f, 0.88f),
        new(5.7f, 1.58f, 0.62f, 0.5f), new(5.9f, 1.55f, 0, 0));

    static readonly Hull ForePylon = new(3,
        new(0.8f, 3.7f, 0, 0), new(1.1f, 3.7f, 0.4f, 0.35f), new(2.2f, 3.75f, 0.75f, 0.8f), new(3.3f, 3.7f, 0.72f, 0.8f),
        new(3.9f, 3.6f, 0.45f, 0.45f), new(4.05f, 3.55f, 0, 0));

    /// <summary>
    /// The tail end has no width but a half height of 0.7, so it closes in an upright edge, not in
    /// a point.
    /// </summary>
    static readonly Hull AftPylon = new(3.6f,
        new(-5.5f, 4.5f, 0, 0.7f), new(-5.3f, 4.4f, 0.32f, 1.1f), new(-4.3f, 4.25f, 0.62f, 1.35f), new(-3.1f, 4.2f, 0.58f, 1.3f),
        new(-2.3f, 3.9f, 0.36f, 0.7f), new(-1.6f, 3.7f, 0, 0));

    /// <summary>
    /// The hubs lie 6.8 apart in z, less than the two radii together, so the rotor circles overlap
    /// from above; the 1.05 between their heights keeps them apart.
    /// </summary>
    public override IReadOnlyList<RotorMount> Mounts { get; } =
        [new(new(0, 5.05f, 2.9f), Vector3.UnitY, 4.5f), new(new(0, 6.1f, -3.9f), Vector3.UnitY, 4.5f)];

    protected override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Body: 0xDDB678, Belly: 0x7A5A3A, Stripe: 0xE8562E, Trim: 0x4A3A30, Glow: 0xFFF3C4),
        new(Body: 0xE6EDF9, Belly: 0x3F5E94, Stripe: 0x2FA8FF, Trim: 0x23356B, Glow: 0xFFF3C4),
        new(Body: 0x30344C, Belly: 0xB8202E, Stripe: 0xFFC23A, Trim: 0x171A2B, Glow: 0xFF8A34),
    ];

    protected override int Blades => 3;

    protected override Model Build(int level, Livery livery)
    {
        var model = new Model()
            .Add(Fuselage.Body(livery.Body))
            .Add(Fuselage.Paint(new(-5.4f, 5.9f, 110, 250), livery.Belly))
            .Add(Fuselage.Paint(new(2.3f, 2.85f, -110, 110), livery.Stripe))
            .Add(Fuselage.Paint(new(5.55f, 5.9f, -180, 180), livery.Trim, layer: 3))
            .Add(ForePylon.Body(livery.Belly))
            .Add(AftPylon.Body(livery.Body))
            .Add(AftPylon.Paint(new(-5.45f, -2.6f, -32, 32), livery.Stripe, layer: 2))
            .Box(0, 3.7f, -0.5f, 0.7f, 0.3f, 3.6f, livery.Belly, 0.12f)
            .Lamp(0, 4.05f, -0.5f, 0.14f, Warhead)
            .Mirrored(side => Side(side, level, livery));
        // Each mast starts 0.65 below its hub, sunk in the pylon, and rises 0.62, so it ends 0.03
        // short of the hub and follows Mounts if a rotor is moved.
        foreach (var (hub, _, _) in Mounts)
            model.Smooth(m => m.Lathe(0, hub.Y - 0.65f, hub.Z, 12, Gunmetal, (0.45f, 0), (0.36f, 0.28f), (0.17f, 0.33f), (0.17f, 0.62f)));
        return level == 1 ? model : model.Smooth(m => m.Ball(0, 0.85f, 4.9f, 0.48f, Gunmetal, 12)).Gatling(0, 0.72f, 5.2f, 1.6f, livery.Stripe, 6);
    }

    static void Side(Model side, int level, Livery livery)
    {
        side.Add(Fuselage.Window(new(4.05f, 5, 3, 44, Roundness: 0.1f), livery.Trim))
            .Add(Fuselage.Window(new(3.3f, 4.5f, 54, 88, Roundness: 0.2f, Slant: 0.14f), livery.Trim))
            .Turned(1.6f, 1.25f, livery.Belly, (0, -3.9f), (0.45f, -3.5f), (0.62f, -2.8f), (0.62f, 1.9f), (0.45f, 2.7f), (0, 3.1f))
            .Sleeve(1.6f, 1.25f, 0.64f, 1.3f, 1.7f, livery.Stripe)
            .At(1.25f, 4.05f, -3.7f, m => m.Turbine(livery.Belly, livery.Stripe, level == 3 ? livery.Glow : null), scale: 0.52f + level * 0.05f)
            .Searchlight(0.72f, 1.3f, 5.6f, 0.2f)
            .Badge(1.66f, 2.65f, -2.9f, 0.48f, livery.Trim, Chrome);
        foreach (float z in (float[])[1.45f, 0.25f, -0.95f])
            side.Add(Fuselage.Window(new(z - 0.33f, z + 0.33f, 62, 85, Roundness: 1), livery.Trim));
        foreach (float z in (float[])[2, 1.05f, -2.8f])
            side.Wheel(1.7f, z, 0.44f, livery.Stripe);
        if (level == 1)
            return;

        side.TippedWing(new(1.5f, 1.95f, -0.4f), 2, new(2.9f + level * 0.3f, 2.15f, -0.6f), 1.3f, livery.Body, livery.Stripe)
            .RocketPod(2.85f, 1.52f, -0.2f, 1.25f, livery.Trim, livery.Stripe);
        if (level == 3)
        {
            // The glowing line needs layer 2 because it crosses the stripe on layer 1. The outer
            // missile has a radius of 0.075 * 3 = 0.225, so at x = 3.95 it touches the wing tip at
            // 2.9 + 3 * 0.3 = 3.8.
            side.Add(Fuselage.Paint(new(-5.2f, 5.5f, 94, 97), livery.Glow, layer: 2, glow: 1))
                .Missile(3.95f, 2.15f, -0.2f, 3, livery.Belly)
                .Barrel(1.6f, 1.25f, 0.17f, 2.8f, 5, Steel)
                .Barrel(1.6f, 1.25f, 0.25f, 4.7f, 5.2f, livery.Stripe)
                .TippedWing(new(0.4f, 4.9f, -4.7f), 1.3f, new(2.2f, 5.3f, -5.4f), 0.6f, livery.Body, livery.Belly);
        }
    }
}
