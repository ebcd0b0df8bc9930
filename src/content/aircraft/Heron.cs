/*
 * Models a rescue helicopter from a cabin hull that narrows into the tail and a cowling hull on
 * its roof. Build adds the paint, mast, fin and hoist, then gives Side to Mirrored for the parts
 * at +x; the base class keeps the mesh for each level. Side chooses between skids at level 1 and
 * floats above it, and both hang on the same struts. Weapons come with levels 2 and 3.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Aircraft.Fittings;

namespace Torvalline.Content.Aircraft;

/// <summary>The rescue machine: a roomy cabin with sliding doors, twin engines and a winch.</summary>
sealed class Heron : Airframe
{
    static readonly Hull Cabin = new(2.9f,
        new(-6.5f, 3.05f, 0, 0), new(-6.3f, 3.05f, 0.24f, 0.28f), new(-4.6f, 2.9f, 0.34f, 0.4f), new(-3, 2.7f, 0.6f, 0.68f),
        new(-1.8f, 2.3f, 1.3f, 1.25f), new(-0.4f, 2.15f, 1.52f, 1.42f), new(1.6f, 2.15f, 1.52f, 1.42f), new(2.9f, 2.02f, 1.38f, 1.26f),
        new(3.95f, 1.62f, 1.05f, 0.78f), new(4.85f, 1.42f, 0.55f, 0.44f), new(5.1f, 1.38f, 0, 0));

    static readonly Hull Cowling = new(3,
        new(-2.9f, 3.3f, 0, 0), new(-2.6f, 3.35f, 0.36f, 0.3f), new(-1.2f, 3.6f, 0.7f, 0.68f), new(0.8f, 3.65f, 0.72f, 0.66f),
        new(1.9f, 3.5f, 0.5f, 0.34f), new(2.2f, 3.45f, 0, 0));

    /// <summary>
    /// The mast in Build rises from 4.2 to 4.9, just under the main hub, and the steel rod there
    /// ends at the tail hub. Neither reads these values, so move them together.
    /// </summary>
    public override IReadOnlyList<RotorMount> Mounts { get; } =
        [new(new(0, 4.95f, 0.2f), Vector3.UnitY, 5.5f), new(new(0.36f, 4.3f, -6.75f), Vector3.UnitX, 1.3f)];

    /// <summary>
    /// The base class reads the entry at level - 1, so the list needs one for each of the three
    /// levels, in order.
    /// </summary>
    protected override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Body: 0xF4F7FF, Belly: 0xEE3B3B, Stripe: 0xEE3B3B, Trim: 0x353C57, Glow: 0xFFF3C4),
        new(Body: 0xFF7A26, Belly: 0x23356B, Stripe: 0xFFFFFF, Trim: 0x23356B, Glow: 0xFFF3C4),
        new(Body: 0x2A62E8, Belly: 0xF4F7FF, Stripe: 0xFFC83D, Trim: 0x171A2B, Glow: 0x7DF3FF),
    ];

    /// <summary>
    /// The base class adds level - 1 to this, which gives 4, 5 and 6 blades. The tail propeller
    /// uses the same mesh, scaled to its own radius.
    /// </summary>
    protected override int Blades => 4;

    protected override Model Build(int level, Livery livery)
    {
        // The nose cap is on layer 3 because the side stripe on layer 2 runs on to 4.8, past the
        // cap's edge at 4.72. The hoist, from its arm to the brass ball, is added outside Side and
        // so stands only at +x.
        var model = new Model()
            .Add(Cabin.Body(livery.Body))
            .Add(Cabin.Paint(new(-6.4f, 5.1f, 112, 248), livery.Belly))
            .Add(Cabin.Paint(new(-4.3f, -3.3f, -112, 112), livery.Stripe))
            .Add(Cabin.Paint(new(-4.75f, -4.5f, -112, 112), livery.Stripe))
            .Add(Cabin.Paint(new(4.72f, 5.1f, -180, 180), livery.Trim, layer: 3))
            .Add(Cowling.Body(livery.Belly))
            .Smooth(m => m.Lathe(0, 4.2f, 0.2f, 12, Gunmetal, (0.45f, 0), (0.35f, 0.25f), (0.16f, 0.3f), (0.16f, 0.7f)))
            .TippedWing(new(0, 3, -6), 1.4f, new(0, 5.1f, -7.1f), 0.75f, livery.Belly, livery.Stripe)
            .Rod(new(0, 4.3f, -6.75f), new(0.36f, 4.3f, -6.75f), 0.1f, Steel)
            .Lamp(0, 5.18f, -7.1f, 0.12f, Warhead)
            .Searchlight(0, 0.62f, 4.2f, 0.3f)
            .Pipe(0.08f, Steel, new(1.1f, 3.3f, 1.3f), new(1.45f, 3.75f, 1.3f), new(2, 3.75f, 1.3f))
            .Turned(2, 3.68f, livery.Stripe, (0.1f, 0.85f), (0.22f, 1), (0.22f, 1.6f), (0.1f, 1.75f))
            .Pipe(0.025f, Black, new(2, 3.6f, 1.3f), new(2, 3.1f, 1.3f))
            .Ball(2, 3.05f, 1.3f, 0.11f, Brass)
            .Mirrored(side => Side(side, level, livery));
        return level == 3 ? model.Smooth(m => m.Egg(0, 3.75f, 2, new(0.42f, 0.3f, 0.42f), livery.Stripe, 12)) : model;
    }

    static void Side(Model side, int level, Livery livery)
    {
        // The windscreen starts at 3 degrees and its frame reaches 2.6 further, to 0.4 degrees
        // from the centre line. A smaller start would push the frame over the middle and into its
        // mirror image.
        side.Add(Cabin.Paint(new(-2.2f, 4.8f, 104, 108), livery.Stripe, layer: 2))
            .Add(Cabin.Window(new(2.75f, 3.95f, 3, 46, Roundness: 0.12f), livery.Trim))
            .Add(Cabin.Window(new(2.05f, 3.3f, 55, 92, Roundness: 0.2f, Slant: 0.14f), livery.Trim))
            .Add(Cabin.Window(new(0.75f, 1.65f, 58, 90, Roundness: 0.3f), livery.Trim))
            .Add(Cabin.Window(new(-0.4f, 0.5f, 58, 90, Roundness: 0.3f), livery.Trim))
            .Pipe(0.035f, Steel, new(1.34f, 3.14f, -1.2f), new(1.4f, 3.14f, 1.8f))
            .Badge(1.5f, 2.35f, -1.1f, 0.38f, livery.Trim, Brass)
            .At(0.85f, 3.78f, -0.5f, m => m.Turbine(livery.Body, livery.Stripe, level == 3 ? livery.Glow : null), scale: 0.44f + level * 0.04f)
            .TippedWing(new(0, 2.95f, -5.2f), 0.95f, new(1.6f, 2.95f, -5.35f), 0.65f, livery.Body, livery.Stripe);
        if (level == 1)
        {
            // The skid lies on the ground: its radius of 0.12 equals its height. Its front points
            // then curve up.
            side.Pipe(0.12f, livery.Trim, new(1.6f, 0.12f, -1.6f), new(1.6f, 0.12f, 2.9f), new(1.6f, 0.25f, 3.35f), new(1.6f, 0.55f, 3.65f));
        }
        else
        {
            // The float's axis is as high as its widest radius, 0.42, so its hull meets the ground
            // at y = 0.
            side.Turned(1.7f, 0.42f, livery.Stripe, (0, -2.1f), (0.3f, -1.85f), (0.42f, -1.3f), (0.42f, 2.7f), (0.3f, 3.3f), (0, 3.6f))
                .Sleeve(1.7f, 0.42f, 0.44f, 2.1f, 2.4f, livery.Trim)
                .Sleeve(1.7f, 0.42f, 0.44f, -1, -0.7f, livery.Trim)
                .Wing(new(1.3f, 1.75f, -0.9f), 1.3f, new(2.6f + level * 0.2f, 1.85f, -1), 0.9f, livery.Body)
                .RocketPod(2.5f, 1.38f, -0.7f, 1, livery.Belly, livery.Stripe)
                .Wing(new(1.6f, 2.55f, -5.3f), 0.8f, new(1.6f, 3.7f, -5.6f), 0.5f, livery.Belly, 0.06f);
        }

        // The struts end at (1.6, 0.15), which lies inside the skid and also inside the float,
        // 0.29 from its axis against a radius of 0.42. Moving either landing gear means checking
        // that point again.
        side.Pipe(0.09f, Steel, new(0.8f, 1, 2.25f), new(1.45f, 0.72f, 2.25f), new(1.6f, 0.15f, 2.25f))
            .Pipe(0.09f, Steel, new(0.8f, 1, -0.85f), new(1.45f, 0.72f, -0.85f), new(1.6f, 0.15f, -0.85f));
        if (level == 3)
        {
            // The glowing line stops at 4.7, just behind the nose cap, and its 98 to 101 degrees
            // keep it clear of the stripe that starts at 104. The missile sits at the wing tip,
            // which is at 2.6 + 3 * 0.2 = 3.2.
            side.Add(Cabin.Paint(new(-6.2f, 4.7f, 98, 101), livery.Glow, layer: 2, glow: 1))
                .Missile(3.35f, 1.85f, -0.7f, 2.4f, livery.Stripe)
                .Gatling(1.25f, 1.2f, 3.2f, 1.7f, livery.Stripe);
        }
    }
}
