/*
 * Describes one airframe by its hull shapes, rotor mounts, liveries and a recipe for each level.
 * Build models what lies on the centre line and passes Side to Mirrored, so paired parts are
 * written once, for positive x. Paint and windows are cut from the Cabin hull by a range of z and
 * a range of angles, and so follow its shape. The propellers are not in this mesh: Build makes
 * just the mast and the tail shaft that they sit on.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Aircraft.Fittings;

namespace Torvalline.Content.Aircraft;

/// <summary>The little scout: a glass egg on skids.</summary>
sealed class Wren : Airframe
{
    /// <summary>
    /// The sections run from tail to nose by z, each with the height of its centre and two radii.
    /// The radii are zero at both ends, which closes the hull to a point.
    /// </summary>
    static readonly Hull Cabin = new(2.2f,
        new(-5.5f, 2.8f, 0, 0), new(-5.3f, 2.8f, 0.2f, 0.22f), new(-3.9f, 2.72f, 0.27f, 0.3f), new(-2.5f, 2.62f, 0.4f, 0.48f),
        new(-1.4f, 2.38f, 0.95f, 1.1f), new(-0.3f, 2.25f, 1.45f, 1.52f), new(1, 2.2f, 1.6f, 1.6f), new(2.3f, 2.05f, 1.38f, 1.38f),
        new(3.2f, 1.85f, 0.78f, 0.82f), new(3.45f, 1.75f, 0, 0));

    static readonly Hull Cowling = new(2.6f,
        new(-2.1f, 3.25f, 0, 0), new(-1.9f, 3.3f, 0.4f, 0.36f), new(-0.8f, 3.55f, 0.66f, 0.6f), new(0.4f, 3.65f, 0.6f, 0.55f),
        new(1, 3.6f, 0.36f, 0.34f), new(1.15f, 3.6f, 0, 0));

    /// <summary>
    /// These positions must agree with Build: the mast ends at y 4.1 + 0.7 = 4.8, just under the
    /// main rotor, and the tail shaft ends exactly at the second mount.
    /// </summary>
    public override IReadOnlyList<RotorMount> Mounts { get; } =
        [new(new(0, 4.85f, 0), Vector3.UnitY, 4.7f), new(new(0.42f, 2.95f, -5.1f), Vector3.UnitX, 1.15f)];

    protected override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Body: 0xFFC22E, Belly: 0xFFF6E4, Stripe: 0xF2572B, Trim: 0x353C57, Glow: 0xFFF3C4),
        new(Body: 0x1FC2B0, Belly: 0xF2FAFF, Stripe: 0xFF8A34, Trim: 0x25406B, Glow: 0xFFF3C4),
        new(Body: 0x2B2F52, Belly: 0xFFC22E, Stripe: 0xFFC22E, Trim: 0x171A2B, Glow: 0x4FE3F0),
    ];

    protected override int Blades => 3;

    /// <summary>
    /// Level 3 alone gets the gun under the nose and a cowling in the stripe colour. The remaining
    /// differences between levels are in Side.
    /// </summary>
    protected override Model Build(int level, Livery livery)
    {
        var model = new Model()
            .Add(Cabin.Body(livery.Body))
            .Add(Cabin.Paint(new(-2, 3.45f, 112, 248), livery.Belly))
            .Add(Cabin.Paint(new(-4.3f, -3.8f, -180, 180), livery.Stripe))
            .Add(Cabin.Paint(new(-3.6f, -3.4f, -180, 180), livery.Belly))
            .Add(Cowling.Body(level == 3 ? livery.Stripe : livery.Belly))
            .Barrel(0, 3.35f, 0.26f, -2.6f, -1.8f, Steel)
            .Smooth(m => m.Lathe(0, 4.1f, 0, 12, Gunmetal, (0.4f, 0), (0.3f, 0.25f), (0.14f, 0.3f), (0.14f, 0.7f)))
            .TippedWing(new(0, 2.8f, -5), 1.1f, new(0, 4.35f, -5.7f), 0.6f, livery.Body, livery.Stripe)
            .Wing(new(0, 2.8f, -5), 0.9f, new(0, 1.9f, -5.4f), 0.45f, livery.Body)
            .Rod(new(0, 2.95f, -5.1f), new(0.42f, 2.95f, -5.1f), 0.09f, Steel)
            .Lamp(0, 4.42f, -5.7f, 0.11f, Warhead)
            .Searchlight(0, 1.25f, 3.32f, 0.24f)
            .Mirrored(side => Side(side, level, livery));
        return level == 3 ? model.Gatling(0, 0.72f, 2.3f, 1.6f, livery.Stripe) : model;
    }

    /// <summary>
    /// The skids have radius 0.11 and their centres at y 0.11, so they rest on y = 0. A change to
    /// either number lifts or sinks the whole craft.
    /// </summary>
    static void Side(Model side, int level, Livery livery)
    {
        // Angles are measured from the top of the hull, with 180 at the bottom. This stripe ends
        // at 112, where the belly paint begins, and the front window starts at 3 so that its
        // mirror image leaves a 6 degree bar between the panes.
        side.Add(Cabin.Paint(new(-2, 3.45f, 103, 112), livery.Stripe, glow: 0))
            .Add(Cabin.Window(new(1.3f, 3.27f, 3, 90, Roundness: 0.12f), livery.Trim))
            .Add(Cabin.Window(new(-0.3f, 1.05f, 42, 92, Roundness: 0.3f), livery.Trim))
            .Pipe(0.11f, livery.Trim, new(1.55f, 0.11f, -1.3f), new(1.55f, 0.11f, 2.3f), new(1.55f, 0.24f, 2.75f), new(1.55f, 0.55f, 3.05f))
            .Pipe(0.085f, Steel, new(0.7f, 1, 1.8f), new(1.35f, 0.68f, 1.85f), new(1.55f, 0.15f, 1.9f))
            .Pipe(0.085f, Steel, new(0.7f, 1.1f, -0.4f), new(1.35f, 0.68f, -0.5f), new(1.55f, 0.15f, -0.6f))
            .TippedWing(new(0, 4.25f, -5.65f), 0.65f, new(1.05f, 4.3f, -5.8f), 0.45f, livery.Belly, livery.Stripe);
        // Level 1 carries a gun on a strut and stops here. Higher levels have a stub wing and
        // rocket pod in its place, so the gun is not carried upwards.
        if (level == 1)
        {
            side.Pipe(0.07f, Steel, new(1.2f, 1.35f, 0.6f), new(1.8f, 1.2f, 0.6f)).Gatling(1.85f, 1.2f, 0.4f, 1.5f, livery.Stripe);
            return;
        }

        side.Wing(new(1.1f, 1.55f, 0), 1.3f, new(2.7f, 1.55f, -0.1f), 0.9f, livery.Body)
            .RocketPod(2.2f, 1.1f, 0.2f, 0.95f, livery.Belly, livery.Stripe);
        if (level == 3)
        {
            // The lit line crosses the coloured bands on the tail boom, so it takes layer 2 to lie
            // over them. Its angles, 97 to 100.5, pass between the windows, which end at 92, and
            // the stripe, which starts at 103.
            side.Add(Cabin.Paint(new(-5.2f, 3.4f, 97, 100.5f), livery.Glow, layer: 2, glow: 1))
                .At(1.05f, 3.3f, -1.1f, m => m.Turbine(livery.Body, livery.Stripe, livery.Glow), scale: 0.42f)
                .Missile(2.85f, 1.55f, 0.2f, 2.2f, livery.Stripe);
        }
    }
}
