/*
 * Models a slim gunship from two hulls, a fuselage and a canopy sunk into its back, with a turret,
 * a tail fin and wings that carry weapons. Build joins the centre-line parts and passes Side to
 * Mirrored for what lies at +x; the base class keeps the finished mesh for each level. Levels 1
 * and 2 wear the face from SharkFace, while level 3 has glowing lines and winglets instead. Some
 * parts repeat numbers from Mounts and have to move with them.
 */
using Torvalline.Content.Modelling;
using static Torvalline.Content.Aircraft.Fittings;

namespace Torvalline.Content.Aircraft;

/// <summary>The gunship: a slim hull, two seats in line, a chin turret and loaded wings.</summary>
sealed class Falcon : Airframe
{
    static readonly Hull Fuselage = new(2.8f,
        new(-6.8f, 2.45f, 0, 0), new(-6.6f, 2.45f, 0.22f, 0.28f), new(-4.6f, 2.35f, 0.34f, 0.42f), new(-2.6f, 2.3f, 0.62f, 0.8f),
        new(-0.8f, 2.25f, 1, 1.2f), new(1.2f, 2.1f, 1.05f, 1.1f), new(3.2f, 1.85f, 0.92f, 0.82f), new(4.8f, 1.65f, 0.6f, 0.52f),
        new(5.75f, 1.52f, 0.24f, 0.22f), new(6, 1.5f, 0, 0));

    /// <summary>
    /// The lower part of this hull lies inside the fuselage and only the top shows: at z = 1.2 it
    /// reaches 2.95 + 1.02 = 3.97, against 3.2 for the fuselage.
    /// </summary>
    static readonly Hull Canopy = new(2.7f,
        new(-2.6f, 3, 0, 0), new(-2.2f, 3.05f, 0.4f, 0.4f), new(-0.6f, 3.15f, 0.7f, 0.95f), new(1.2f, 2.95f, 0.8f, 1.02f),
        new(2.6f, 2.6f, 0.76f, 0.92f), new(3.8f, 2.2f, 0.58f, 0.66f), new(4.5f, 1.95f, 0.3f, 0.3f), new(4.65f, 1.9f, 0, 0));

    /// <summary>
    /// The main hub sits 0.05 above the mast in Build, which rises from 4 to 4.7. The tail rotor
    /// turns about x, and the short steel rod in Build ends exactly at its hub. Both parts are
    /// placed by their own numbers, so change them together with these.
    /// </summary>
    public override IReadOnlyList<RotorMount> Mounts { get; } =
        [new(new(0, 4.75f, -0.2f), Vector3.UnitY, 5.6f), new(new(0.36f, 3.75f, -6.95f), Vector3.UnitX, 1.3f)];

    protected override IReadOnlyList<Livery> Liveries { get; } =
    [
        new(Body: 0x6E9A45, Belly: 0xD9E3C2, Stripe: 0xFFC83D, Trim: 0x2C3F2B, Glow: 0xFFF3C4),
        new(Body: 0xE0303C, Belly: 0x2B2F45, Stripe: 0xFFFFFF, Trim: 0x171A2B, Glow: 0xFFF3C4),
        new(Body: 0x4B34A8, Belly: 0x1D1B3A, Stripe: 0xE9EEF9, Trim: 0x171A2B, Glow: 0xFF5CD6),
    ];

    protected override int Blades => 4;

    protected override Model Build(int level, Livery livery)
    {
        // Belly and tail bands share layer 1 without overlapping, since they meet at 122 degrees
        // and at 238, which is -122. The nose cap covers the belly paint and so takes layer 2. The
        // two canopy windows leave 0.17 between them, of which their frames use 0.07 each.
        var model = new Model()
            .Add(Fuselage.Body(livery.Body))
            .Add(Fuselage.Paint(new(-6.7f, 6, 122, 238), livery.Belly))
            .Add(Fuselage.Paint(new(5.55f, 6, -180, 180), livery.Stripe, layer: 2))
            .Add(Fuselage.Paint(new(-4.6f, -4, -122, 122), livery.Stripe))
            .Add(Fuselage.Paint(new(-3.8f, -3.6f, -122, 122), livery.Stripe))
            .Add(Canopy.Body(livery.Body))
            .Add(Canopy.Window(new(0.95f, 2.35f, -82, 82, Roundness: 0.08f), livery.Trim))
            .Add(Canopy.Window(new(2.52f, 4.2f, -82, 82, Roundness: 0.08f), livery.Trim))
            .Smooth(m => m
                .Lathe(0, 4, -0.2f, 12, Gunmetal, (0.42f, 0), (0.32f, 0.25f), (0.16f, 0.3f), (0.16f, 0.7f))
                .Ball(0, 0.98f, 4.1f, 0.44f, Gunmetal, 12))
            .Gatling(0, 0.82f, 4.4f, 1.1f + level * 0.25f, livery.Stripe, barrels: level == 1 ? 3 : 6)
            .TippedWing(new(0, 2.4f, -6.1f), 1.6f, new(0, 4.7f, -7.35f), 0.75f, livery.Body, livery.Stripe)
            .Rod(new(0, 3.75f, -6.95f), new(0.36f, 3.75f, -6.95f), 0.1f, Steel)
            .Lamp(0, 4.78f, -7.35f, 0.11f, Warhead)
            .Pipe(0.07f, Steel, new(0, 1.8f, -3), new(0, 0.3f, -3.6f))
            .Wheel(0, -3.6f, 0.3f, livery.Stripe)
            .Mirrored(side => Side(side, level, livery));
        return level == 1 ? model : model.Pipe(0.035f, Chrome, new(0, 1.5f, 5.9f), new(0, 1.5f, 6.7f));
    }

    static void Side(Model side, int level, Livery livery)
    {
        // The wing tip lies at 2.9, 3.3 or 3.7 by level. The winglet of level 3 starts from the
        // same point and chord, so the two stay joined.
        float span = 2.5f + level * 0.4f;
        side.At(1.08f, 3.05f, -0.9f, m => m.Turbine(livery.Body, livery.Stripe, level == 3 ? livery.Glow : null), scale: 0.52f + level * 0.03f)
            .TippedWing(new(0.8f, 2.1f, 0.3f), 1.9f, new(span, 1.85f, -0.1f), 1.1f, livery.Body, livery.Stripe)
            .RocketPod(1.85f, 1.45f, 0.5f, 1.1f, livery.Belly, livery.Stripe)
            .TippedWing(new(0, 2.4f, -5.7f), 1.1f, new(1.6f, 2.45f, -6.1f), 0.6f, livery.Body, livery.Stripe)
            .Pipe(0.09f, Steel, new(0.6f, 1.3f, 2.7f), new(1.15f, 0.42f, 2.2f))
            .Wheel(1.3f, 2.2f, 0.42f, livery.Stripe)
            .Badge(0.78f, 2.3f, -2.45f, 0.34f, livery.Trim, livery.Stripe);
        // The mouth covers 88 to 136 degrees on layer 2, the same layer as the glowing line that
        // level 3 draws at 112 to 117, so a jacket gets one or the other.
        if (level < 3)
            SharkFace(side);
        if (level > 1)
        {
            side.Missile(2.75f, 1.55f, 0.3f, 2.3f, level == 3 ? livery.Glow : Brass)
                .Wing(new(1.6f, 2, -6.1f), 0.8f, new(1.75f, 3.3f, -6.5f), 0.45f, livery.Belly, 0.06f);
        }
        if (level == 3)
        {
            side.Add(Fuselage.Paint(new(-6.5f, 5.5f, 112, 117), livery.Glow, layer: 2, glow: 1))
                .Add(Fuselage.Paint(new(2.4f, 5.2f, 76, 88, Slant: 0.2f), livery.Stripe))
                .Missile(3.35f, 1.52f, 0.1f, 2.3f, livery.Glow)
                .Glowing(m => m.Wing(new(span, 1.85f, -0.1f), 1.1f, new(span + 0.35f, 2.7f, -0.7f), 0.4f, livery.Glow, 0.05f));
        }
    }

    /// <summary>
    /// Paints a mouth and an eye on the +x side of the nose. Layers set what covers what: the mouth
    /// and the white of the eye on 2, over the belly, then the teeth and the pupil on 3.
    /// </summary>
    static void SharkFace(Model side)
    {
        const int Teeth = 6;
        const float Back = 3.45f, Pitch = 0.32f;
        side.Add(Fuselage.Paint(new(Back - 0.15f, 5.5f, 88, 136, Roundness: 0.3f), 0x7A1226, layer: 2))
            .Add(Fuselage.Paint(new(4.3f, 4.75f, 54, 78, Roundness: 1), Colour.White, layer: 2))
            .Add(Fuselage.Paint(new(4.5f, 4.7f, 60, 74, Roundness: 1), Black, layer: 3));
        // Each tooth fills 0.8 of its pitch, leaving a gap of 0.064. The last one starts at 3.45 +
        // 5 * 0.32 = 5.05 and ends near 5.31, within the mouth that ends at 5.5; more teeth or a
        // wider pitch would need a longer mouth. The rows leave 108 to 118 degrees open between
        // them.
        for (int i = 0; i < Teeth; i++)
        {
            float z = Back + i * Pitch;
            side.Add(Fuselage.Paint(new(z, z + Pitch * 0.8f, 90, 108, Roundness: 0.5f), Colour.White, layer: 3))
                .Add(Fuselage.Paint(new(z, z + Pitch * 0.8f, 118, 134, Roundness: 0.5f), Colour.White, layer: 3));
        }
    }
}
